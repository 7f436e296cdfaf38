using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level11.Level11Constants;

namespace TwelveDoors.scenes.game.level11;

/// <summary>
/// Level 11's ten pictures as data: the wall rows (circles, key, sprites, lamp), the differences and search layouts
/// (circles first, then the points the art is drawn from) and the two grid pictures' start patterns. The puzzle and
/// element classes read their rows from here, and so does the art.
/// </summary>
public static class Level11Pictures
{
    // ---- On the wall ----

    private static WallPicture still(int n, (int, int, int)[] circles, float keyY, float px, float py, float lx, float ly) =>
        new(n, circles, C.keyTakenState(n), keyY, "pic" + n, new Vector2(px, py), new Vector2(lx, ly));

    /// <summary>Picture N is entry N − 1. Pictures 5 and 9 draw their live tiles under a frame of their own.</summary>
    public static readonly WallPicture[] WALLS =
    {
        still(1, new[] { (3, 288, 152) }, 324, -132, 122, -17, 405),
        still(2, new[] { (0, 337, 131), (0, 247, 131) }, 330, -132, 134, -17, 417),
        still(3, new[] { (-49, 285, 116), (52, 285, 116) }, 330, -159, 166, -12, 362),
        still(4, new[] { (4, 281, 148) }, 331, -132, 115, -17, 398),
        new(5, new[] { (0, 292, 135) }, C.keyTakenState(5), 330, "pic5", new Vector2(-100, 193), default, "pic5_frame", new Vector2(-131, 160)),
        still(6, new[] { (1, 280, 143) }, 310, -132, 135, -17, 379),
        still(7, new[] { (-58, 280, 129), (62, 280, 129) }, 310, -178, 157, -9, 371),
        still(8, new[] { (0, 287, 139) }, 350, -132, 134, -17, 395),
        new(9, new[] { (-5, 282, 118) }, C.keyTakenState(9), 330, "pic9", new Vector2(-90, 203), default, "pic9_frame", new Vector2(-125, 172)),
        still(10, new[] { (71, 292, 119), (-60, 292, 119) }, 330, -178, 165, -9, 380),
    };

    public static WallPicture wall(int picture) => WALLS[picture - 1];

    // ---- Differences (x from the canvas middle, y from the top; the left copy's circles, moved by the shift onto the right) ----

    private static DifferencesLayout sideBySide(int n, string frame, Vector2 left, Vector2 right, Vector2 counter,
        (int id, int x, int y, int r)[] circles, (int id, int x, int y) patch)
    {
        int count = circles.Select(c => c.id).Distinct().Count();
        Vector2[] patches = DifferenceSpots.patchCorners(circles, count, 0, 4, patch);
        return new DifferencesLayout("pic" + n, frame, new[] { left, right }, new Vector2(-355, frame == "frame2" ? 110 : 87), counter, circles, patches);
    }

    private static readonly Vector2 WIDE_COUNTER = new(2, 513), LOW_COUNTER = new(2, 486);

    public static readonly DifferencesLayout PIC1 = sideBySide(1, "frame3", new(-311, 124), new(8, 124), WIDE_COUNTER, DifferenceSpots.sideBySide(new[]
    {
        (0, -259, 237, 19), (1, -150, 180, 22), (2, -60, 210, 18), (3, -210, 320, 23), (4, -100, 300, 20), (5, -40, 380, 16),
        (6, -270, 420, 17), (7, -170, 440, 21), (8, -80, 470, 15), (9, -230, 160, 14), (10, -130, 380, 18),
    }, 319), (0, 44, 222));

    /// <summary>Difference 5's circles differ in place and size between the copies; difference 3's right circle stands 1 higher.</summary>
    public static readonly DifferencesLayout PIC2 = sideBySide(2, "frame3", new(-311, 124), new(8, 124), WIDE_COUNTER, DifferenceSpots.sideBySide(new[]
    {
        (0, -144, 193, 22), (1, -250, 170, 18), (2, -50, 170, 17), (3, -230, 290, 20), (4, -130, 300, 21),
        (6, -260, 420, 16), (7, -150, 450, 22), (8, -50, 460, 18),
    }, 320, (3, 319, -1)).Concat(new[] { (5, 268, 346, 16), (5, -47, 325, 19) }).ToArray(), (0, 156, 176));

    public static readonly DifferencesLayout PIC4 = sideBySide(4, "frame3", new(-309, 125), new(3, 125), WIDE_COUNTER, DifferenceSpots.sideBySide(new[]
    {
        (0, -252, 222, 27), (1, -150, 170, 18), (2, -50, 200, 22), (3, -190, 300, 16), (4, -90, 310, 24), (5, -260, 380, 20),
        (6, -160, 410, 14), (7, -50, 420, 19), (8, -230, 480, 17), (9, -110, 480, 21),
    }, 312), (0, 25, 195));

    /// <summary>Difference 10 has two small circles on the left copy and one larger on the right; 4 and 7 pair up by their own shifts.</summary>
    public static readonly DifferencesLayout PIC6 = sideBySide(6, "frame2", new(-312, 148), new(3, 148), LOW_COUNTER, DifferenceSpots.sideBySide(new[]
    {
        (0, -223, 171, 16), (1, -130, 175, 18), (2, -45, 190, 20), (3, -270, 240, 15), (4, -170, 255, 22), (5, -70, 280, 17),
        (6, -260, 330, 19), (7, -150, 345, 23), (8, -50, 370, 16), (9, -280, 430, 18), (11, -110, 450, 21),
    }, 315, (4, 316, -2), (7, 318, 0)).Concat(new[] { (10, 106, 436, 22), (10, -212, 444, 14), (10, -208, 424, 14) }).ToArray(), (0, 78, 150));

    public static readonly DifferencesLayout PIC8 = sideBySide(8, "frame2", new(-311, 146), new(8, 146), LOW_COUNTER, DifferenceSpots.sideBySide(new[]
    {
        (0, -226, 222, 17), (1, -130, 180, 14), (2, -45, 210, 19), (3, -280, 300, 12), (4, -160, 290, 21), (5, -60, 310, 15),
        (6, -250, 390, 18), (7, -140, 400, 11), (8, -40, 420, 20), (9, -270, 465, 13), (10, -150, 465, 16),
    }, 320), (0, 83, 207));

    public static readonly DifferencesLayout[] DIFFERENCES = { PIC1, PIC2, PIC4, PIC6, PIC8 };

    // ---- Search (x from the canvas middle, y from the top; object i under circle i, found in that order) ----

    public const int SEARCH_RADIUS = 34;

    private static SearchLayout search(int n, params (int x, int y)[] objects) =>
        new("pic" + n, "frame4", objects.Select((o, i) => (i, o.x, o.y, SEARCH_RADIUS)).ToArray(), new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public static readonly SearchLayout PIC3 = search(3, (31, 227), (-200, 120), (180, 110), (-120, 300), (200, 300), (-250, 410), (100, 400), (-30, 400), (-240, 250), (120, 190));

    public static readonly SearchLayout PIC7 = search(7, (-248, 107), (60, 130), (220, 200), (-100, 220), (150, 330), (-200, 340), (0, 410), (240, 420), (-60, 320), (-150, 440));

    public static readonly SearchLayout PIC10 = search(10, (-166, 150), (40, 110), (230, 140), (-40, 250), (160, 270), (-250, 300), (90, 400), (-120, 410), (250, 380), (-20, 360));

    // ---- The grid pictures ----

    /// <summary>Picture 5: the quarter turns of its 5 x 5 tiles at the start, row by row from the top; solved when all are 0.</summary>
    public static readonly int[] PIC5_START = { 1, 2, 2, 3, 0, 1, 3, 2, 0, 1, 1, 1, 2, 1, 0, 3, 0, 0, 2, 3, 2, 3, 0, 3, 1 };

    /// <summary>Picture 9: the tile in each cell of its 4 x 4 grid at the start, row by row; solved when cell (col, row) holds 4 · row + col.</summary>
    public static readonly int[] PIC9_START = { 5, 11, 6, 8, 3, 13, 15, 14, 7, 0, 1, 10, 4, 2, 9, 12 };

    /// <summary>The grids' top-left corners and their frames' ("frame5"), x from the canvas middle.</summary>
    public static readonly Vector2 PIC5_AT = new(-250, 70), PIC9_AT = new(-252, 71), GRID_FRAME_AT = new(-296, 30);
}

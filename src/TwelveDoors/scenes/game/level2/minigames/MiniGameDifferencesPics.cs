/*
 * Sets up seven spot-the-difference close-ups of level 2, numbers 1 to 3 and 6 to 9, from fixed
 * coordinate tables. Each class pairs one static table with a constructor that picks the help id,
 * takes the puzzle's model from the level and hands two atlases and the table to setupFromTable in
 * the base class. The wall picture of the same number takes its model from the same level
 * property, so the solved state reaches the wall through the model. Differences are numbered from
 * 0, and that number ties a circle to its entry in the patch list; circles may stand in any order,
 * patches may not.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.minigames;

// Level 2's differences pictures, two copies side by side in a shared frame. The art is drawn to these tables:
// the patch "picK_" + (i + 1) of difference i is drawn over the right copy at its point, and the left copy shows
// the unaltered picture there. Circles are (difference, x, y, radius), x from the canvas middle: the right copy's,
// then the left copy's, each left circle the picture's shift to the left of its right twin.

/// <summary>Picture 1: 11 differences.</summary>
public sealed class MiniGamePic1 : MiniGameDifferencesPic
{
    /// <summary>
    /// Difference 0 shows the numbering: its right circle is centred at (119, 233), and patch entry
    /// 0, "pic1_1", goes at (105, 212). Difference 5 is tall, so two circles on each side carry its
    /// number, together spanning y 386 to 456. The left circles lie 315 to the left of the right
    /// ones, except those of difference 2 (312) and difference 3 (314), so one side cannot be
    /// recomputed from the other with a single shift. Patch points here are not derived from the
    /// circles either; move both when a difference moves.
    /// </summary>
    public static readonly DifferencesLayout TABLE = new("pic1", "frame2",
        new Vector2[] { new(-311, 151), new(3, 151) }, new(-355, 110), new(2, 486),
        new (int, int, int, int)[]
        {
            // right
            (6, 250, 178, 25), (1, 178, 199, 23), (0, 119, 233, 23), (9, 124, 330, 23), (10, 187, 310, 19),
            (3, 282, 280, 16), (2, 259, 324, 20), (8, 181, 387, 23), (5, 81, 406, 20), (5, 81, 436, 20),
            (4, 237, 413, 20), (7, 86, 259, 23),
            // left
            (6, -65, 178, 25), (1, -137, 199, 23), (0, -196, 233, 23), (9, -191, 330, 23), (10, -128, 310, 19),
            (3, -32, 280, 16), (2, -53, 324, 20), (8, -134, 387, 23), (5, -234, 406, 20), (5, -234, 436, 20),
            (4, -78, 413, 20), (7, -229, 259, 23),
        },
        new Vector2[]
        {
            new(105, 212), new(167, 178), new(253, 310), new(273, 273), new(225, 401), new(68, 384), new(232, 151),
            new(73, 246), new(164, 373), new(109, 316), new(179, 301),
        });

    /// <summary>
    /// TABLE without a qualifier means this class's own table, so a picture copied from this one
    /// needs its table, help id and model changed together.
    /// </summary>
    public MiniGamePic1(Level2 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_1;
        model = level.modelPic1;
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, TABLE);
    }
}

/// <summary>Picture 2: 10 differences.</summary>
public sealed class MiniGamePic2 : MiniGameDifferencesPic
{
    /// <summary>
    /// Patch points follow from the right circles: centre minus radius on both axes, so difference
    /// 0 at (174, 286) with radius 18 gives (156, 268). Difference 9 is wide and has two circles
    /// per side; its patch takes the smallest left edge, 100 - 17 = 83, and the smallest top, 253 -
    /// 27 = 226. Left circles are shifted by 316, one more than the 315 between the two copies'
    /// corners.
    /// </summary>
    public static readonly DifferencesLayout TABLE = new("pic2", "frame2",
        new Vector2[] { new(-312, 145), new(3, 145) }, new(-355, 110), new(2, 486),
        new (int, int, int, int)[]
        {
            // right
            (8, 272, 355, 16), (4, 135, 353, 21), (6, 64, 209, 25), (2, 250, 198, 17), (1, 68, 343, 19),
            (0, 174, 286, 18), (5, 239, 444, 25), (7, 119, 201, 15), (9, 100, 253, 17), (9, 125, 253, 27),
            (3, 181, 228, 20),
            // left
            (8, -44, 355, 16), (4, -181, 353, 21), (6, -252, 209, 25), (2, -66, 198, 17), (1, -248, 343, 19),
            (0, -142, 286, 18), (5, -77, 444, 25), (7, -197, 201, 15), (9, -216, 253, 17), (9, -191, 253, 27),
            (3, -135, 228, 20),
        },
        new Vector2[]
        {
            new(156, 268), new(49, 324), new(233, 181), new(161, 208), new(114, 332), new(214, 419), new(39, 184),
            new(104, 186), new(256, 339), new(83, 226),
        });

    public MiniGamePic2(Level2 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_2;
        // The model belongs to the level, not to this close-up, and Level2Pictures.settings gives
        // the same one to wall picture 2.
        model = level.modelPic2;
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, TABLE);
    }
}

/// <summary>Picture 3: 13 differences.</summary>
public sealed class MiniGamePic3 : MiniGameDifferencesPic
{
    /// <summary>
    /// All 13 differences have one circle per side, the left ones shifted by 317. The patch is
    /// again the circle's centre minus its radius: difference 12 at (99, 400), radius 21, gives the
    /// last entry, (78, 379), drawn with "pic3_13".
    /// </summary>
    public static readonly DifferencesLayout TABLE = new("pic3", "frame2",
        new Vector2[] { new(-315, 149), new(3, 149) }, new(-355, 110), new(2, 486),
        new (int, int, int, int)[]
        {
            // right
            (4, 240, 456, 17), (7, 124, 462, 15), (3, 91, 351, 17), (1, 53, 276, 17), (12, 99, 400, 21),
            (10, 168, 309, 16), (5, 281, 308, 18), (2, 192, 218, 16), (0, 244, 249, 22), (11, 151, 196, 19),
            (6, 198, 273, 19), (8, 172, 455, 18), (9, 144, 360, 21),
            // left
            (4, -77, 456, 17), (7, -193, 462, 15), (3, -226, 351, 17), (1, -264, 276, 17), (12, -218, 400, 21),
            (10, -149, 309, 16), (5, -36, 308, 18), (2, -125, 218, 16), (0, -73, 249, 22), (11, -166, 196, 19),
            (6, -119, 273, 19), (8, -145, 455, 18), (9, -173, 360, 21),
        },
        new Vector2[]
        {
            new(222, 227), new(36, 259), new(176, 202), new(74, 334), new(223, 439), new(263, 290), new(179, 254),
            new(109, 447), new(154, 437), new(123, 339), new(152, 293), new(132, 177), new(78, 379),
        });

    public MiniGamePic3(Level2 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, TABLE);
    }
}

/// <summary>Picture 6: 14 differences.</summary>
public sealed class MiniGamePic6 : MiniGameDifferencesPic
{
    /// <summary>
    /// Differences 13 and 6 each use two circles per side, which makes 16 circles a side for 14
    /// patches. The patch of 13 starts at the pair's outer edges: x is 104 - 20 = 84 and y is 223 -
    /// 18 = 205. The shift between the sides is 318, equal to the distance between the copies'
    /// corners.
    /// </summary>
    public static readonly DifferencesLayout TABLE = new("pic6", "frame2",
        new Vector2[] { new(-312, 148), new(6, 148) }, new(-355, 110), new(2, 486),
        new (int, int, int, int)[]
        {
            // right
            (13, 104, 223, 18), (13, 104, 246, 20), (12, 281, 412, 21), (10, 188, 195, 24), (3, 106, 452, 17),
            (4, 212, 326, 15), (6, 180, 278, 18), (6, 204, 278, 14), (7, 276, 199, 13), (5, 145, 307, 15),
            (2, 57, 365, 19), (9, 109, 176, 14), (0, 81, 304, 16), (1, 115, 346, 22), (11, 268, 268, 13),
            (8, 206, 438, 20),
            // left
            (13, -214, 223, 18), (13, -214, 246, 20), (12, -37, 412, 21), (10, -130, 195, 24), (3, -212, 452, 17),
            (4, -106, 326, 15), (6, -138, 278, 18), (6, -114, 278, 14), (7, -42, 199, 13), (5, -173, 307, 15),
            (2, -261, 365, 19), (9, -209, 176, 14), (0, -237, 304, 16), (1, -203, 346, 22), (11, -50, 268, 13),
            (8, -112, 438, 20),
        },
        new Vector2[]
        {
            new(65, 288), new(93, 324), new(38, 346), new(89, 435), new(197, 311), new(130, 292), new(162, 260),
            new(263, 186), new(186, 418), new(95, 162), new(164, 171), new(255, 255), new(260, 391), new(84, 205),
        });

    public MiniGamePic6(Level2 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_6;
        model = level.modelPic6;
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, TABLE);
    }
}

/// <summary>Picture 7: 12 differences.</summary>
public sealed class MiniGamePic7 : MiniGameDifferencesPic
{
    /// <summary>
    /// The two sides differ in number here: difference 5 has one circle on the right, spanning y
    /// 323 to 379, but two on the left, spanning 312 to 394. Code or edits that pair left and right
    /// circles by position would go wrong from there on. The shift is 321.
    /// </summary>
    public static readonly DifferencesLayout TABLE = new("pic7", "frame2",
        new Vector2[] { new(-314, 149), new(6, 149) }, new(-355, 110), new(2, 486),
        new (int, int, int, int)[]
        {
            // right
            (0, 197, 352, 13), (6, 164, 418, 15), (9, 268, 265, 23), (4, 161, 255, 31), (4, 161, 290, 17),
            (7, 62, 249, 23), (2, 112, 320, 22), (1, 83, 406, 27), (5, 255, 351, 28), (11, 91, 185, 15),
            (8, 205, 208, 23), (3, 209, 300, 13), (10, 262, 436, 19),
            // left
            (0, -124, 352, 13), (6, -157, 418, 15), (9, -53, 265, 23), (4, -160, 255, 31), (4, -160, 290, 17),
            (7, -259, 249, 23), (2, -209, 320, 22), (1, -238, 406, 27), (5, -66, 335, 23), (5, -66, 367, 27),
            (11, -230, 185, 15), (8, -116, 208, 23), (3, -112, 300, 13), (10, -59, 436, 19),
        },
        new Vector2[]
        {
            new(184, 339), new(56, 379), new(90, 298), new(196, 287), new(130, 224), new(227, 323), new(149, 403),
            new(39, 226), new(182, 185), new(245, 242), new(243, 417), new(76, 170),
        });

    public MiniGamePic7(Level2 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_7;
        model = level.modelPic7;
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, TABLE);
    }
}

/// <summary>Picture 8: 13 differences.</summary>
public sealed class MiniGamePic8 : MiniGameDifferencesPic
{
    /// <summary>
    /// "frame3" comes with its own last two points, (-355, 87) and (3, 513), which picture 9
    /// shares; the "frame2" pictures use (-355, 110) and (2, 486). Change frame and points
    /// together. Differences 8 and 1 have two circles per side.
    /// </summary>
    public static readonly DifferencesLayout TABLE = new("pic8", "frame3",
        new Vector2[] { new(-313, 124), new(4, 124) }, new(-355, 87), new(3, 513),
        new (int, int, int, int)[]
        {
            // right
            (6, 90, 179, 20), (9, 230, 222, 15), (5, 233, 361, 16), (11, 169, 208, 23), (10, 175, 276, 23),
            (3, 98, 480, 21), (7, 101, 250, 21), (0, 193, 439, 20), (2, 266, 181, 21), (12, 279, 317, 21),
            (8, 238, 478, 15), (8, 259, 478, 19), (4, 189, 359, 18), (1, 44, 204, 19), (1, 44, 229, 17),
            // left
            (6, -227, 179, 20), (9, -87, 222, 15), (5, -84, 361, 16), (11, -148, 208, 23), (10, -142, 276, 23),
            (3, -219, 480, 21), (7, -216, 250, 21), (0, -124, 439, 20), (2, -51, 181, 21), (12, -38, 317, 21),
            (8, -79, 478, 15), (8, -58, 478, 19), (4, -128, 359, 18), (1, -273, 204, 19), (1, -273, 229, 17),
        },
        new Vector2[]
        {
            new(173, 419), new(25, 185), new(245, 160), new(77, 459), new(171, 341), new(217, 345), new(70, 159),
            new(80, 229), new(223, 459), new(215, 207), new(152, 253), new(146, 185), new(258, 296),
        });

    public MiniGamePic8(Level2 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_8;
        model = level.modelPic8;
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, TABLE);
    }
}

/// <summary>Picture 9: 11 differences.</summary>
public sealed class MiniGamePic9 : MiniGameDifferencesPic
{
    /// <summary>
    /// One circle per side for each of the 11 differences, shifted by 316. Adding a difference
    /// takes a right circle, a left circle and a patch appended at the end, since inserting one
    /// earlier would renumber those after it.
    /// </summary>
    public static readonly DifferencesLayout TABLE = new("pic9", "frame3",
        new Vector2[] { new(-311, 126), new(4, 126) }, new(-355, 87), new(3, 513),
        new (int, int, int, int)[]
        {
            // right
            (3, 136, 318, 22), (0, 119, 216, 21), (10, 63, 300, 22), (6, 91, 378, 22), (9, 213, 232, 18),
            (7, 166, 361, 16), (2, 241, 399, 21), (8, 189, 415, 19), (4, 258, 301, 21), (5, 261, 181, 19),
            (1, 132, 432, 19),
            // left
            (3, -180, 318, 22), (0, -197, 216, 21), (10, -253, 300, 22), (6, -225, 378, 22), (9, -103, 232, 18),
            (7, -150, 361, 16), (2, -75, 399, 21), (8, -127, 415, 19), (4, -58, 301, 21), (5, -55, 181, 19),
            (1, -184, 432, 19),
        },
        new Vector2[]
        {
            new(98, 195), new(113, 413), new(220, 378), new(114, 296), new(237, 280), new(242, 162), new(69, 356),
            new(150, 345), new(170, 396), new(195, 214), new(41, 278),
        });

    public MiniGamePic9(Level2 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, TABLE);
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>
/// The nine wall pictures in the room, picture K in entry K − 1: the touch circles, the height its key falls
/// from, where the picture is drawn (for picture 7 its live tile grid) and its lamp (picture 7 has none: it shows
/// its frame over the tiles). Picture K's key opens lock K.
/// </summary>
public static class WallPictures
{
    public sealed record Row((int x, int y, int radius)[] circles, float keyStartY, Vector2 picturePosition, Vector2 lampPosition);

    public static readonly Row[] ROWS =
    {
        new(new[] { (-68, 290, 170), (72, 290, 170) }, 330, new(-227, 120), new(-9, 415)),
        new(new[] { (-1, 296, 159) }, 330, new(-151, 140), new(-17, 412)),
        new(new[] { (0, 296, 159) }, 330, new(-151, 140), new(-17, 412)),
        new(new[] { (0, 258, 129), (0, 338, 129) }, 340, new(-132, 135), new(-17, 419)),
        new(new[] { (0, 307, 112) }, 330, new(-113, 200), new(-13, 381)),
        new(new[] { (-69, 297, 166), (81, 297, 166) }, 330, new(-227, 131), new(-9, 426)),
        new(new[] { (2, 300, 163) }, 330, new(-116, 180), Vector2.Zero),
        new(new[] { (0, 292, 157) }, 330, new(-151, 137), new(-17, 410)),
        new(new[] { (-166, 300, 149), (171, 300, 149), (0, 300, 149) }, 330, new(-310, 147), new(-16, 412)),
    };

    /// <summary>The turning picture: its number, and the wall frame drawn over its tiles.</summary>
    public const int ROTATE_PICTURE = 7;

    public static readonly Vector2 ROTATE_FRAME_POSITION = new(-151, 143);

    /// <summary>Picture K's settings, with its model.</summary>
    public static PicSettings settings(int picture, IPuzzleModel model)
    {
        Row row = ROWS[picture - 1];
        bool turning = picture == ROTATE_PICTURE;
        return new PicSettings
        {
            model = model,
            miniGameId = C.MINI_GAME_PIC_1 + picture - 1,
            keyTakenState = C.STATE_PIC_1_KEY_TAKEN + picture - 1,
            inventoryKey = C.INVENTORY_KEY_1 + picture - 1,
            ddKey = C.DD_KEY_1 + picture - 1,
            keyStartY = row.keyStartY,
            circles = row.circles,
            picture = "pic" + picture,
            picturePosition = row.picturePosition,
            lampPosition = row.lampPosition,
            frame = turning ? "pic7_frame" : null,
            framePosition = turning ? ROTATE_FRAME_POSITION : Vector2.Zero,
        };
    }
}

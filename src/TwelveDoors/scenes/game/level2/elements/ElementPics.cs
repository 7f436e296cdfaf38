using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.elements;

/// <summary>Where level 2's still wall pictures stand and how each one's key comes: the data behind ElementPic1 .. ElementPic10.</summary>
public static class Level2Pictures
{
    /// <summary>Picture K: its touch circles, the picture's top-left corner and its lamp's, from the element's point.</summary>
    public static readonly Dictionary<int, ((int x, int y, int radius)[] circles, Vector2 picture, Vector2 lamp)> STILL = new()
    {
        [1] = (new (int, int, int)[] { (2, 285, 191) }, new(-172, 90), new(-18, 433)),
        [2] = (new (int, int, int)[] { (2, 291, 156) }, new(-150, 130), new(-16, 402)),
        [3] = (new (int, int, int)[] { (0, 301, 145) }, new(-140, 150), new(-10, 401)),
        [6] = (new (int, int, int)[] { (0, 349, 127), (0, 249, 127) }, new(-132, 131), new(-17, 414)),
        [7] = (new (int, int, int)[] { (2, 296, 157) }, new(-151, 140), new(-17, 413)),
        [8] = (new (int, int, int)[] { (2, 290, 141) }, new(-132, 127), new(-17, 410)),
        [9] = (new (int, int, int)[] { (2, 290, 141) }, new(-132, 127), new(-16, 412)),
        [10] = (new (int, int, int)[] { (170, 294, 149), (-177, 294, 149), (-1, 294, 149) }, new(-310, 140), new(-16, 406)),
    };

    /// <summary>Picture 5: its circle, the tile grid's top-left corner and the wall frame's over it.</summary>
    public static readonly (int x, int y, int radius)[] PIC5_CIRCLES = { (0, 291, 217) };
    public static readonly Vector2 PIC5_GRID_POSITION = new(-169, 117);
    public static readonly Vector2 PIC5_FRAME_POSITION = new(-215, 76);

    /// <summary>A key falls from this height above the floor line 630 of every picture.</summary>
    public const int KEY_START_Y = 330;

    /// <summary>Picture K's key: picture 10's is key 13, the others key K.</summary>
    public static int keyOf(int picture) => picture == 10 ? 13 : picture;

    public static PicSettings settings(Level2 level, int picture)
    {
        int key = keyOf(picture);
        IPuzzleModel model = picture switch
        {
            1 => level.modelPic1, 2 => level.modelPic2, 3 => level.modelPic3, 5 => level.modelPic5, 6 => level.modelPic6,
            7 => level.modelPic7, 8 => level.modelPic8, 9 => level.modelPic9, _ => level.modelPic10,
        };
        var s = new PicSettings
        {
            model = model,
            miniGameId = picture,
            keyTakenState = C.STATE_PIC_1_KEY_TAKEN + picture - 1,
            inventoryKey = C.keyItem(key),
            ddKey = C.keyItem(key),
            keyStartY = KEY_START_Y,
            picture = "pic" + picture,
        };
        if (picture == 5)
        {
            s.circles = PIC5_CIRCLES;
            s.picturePosition = PIC5_GRID_POSITION;
            s.frame = "pic5_frame";
            s.framePosition = PIC5_FRAME_POSITION;
            return s;
        }
        (s.circles, s.picturePosition, s.lampPosition) = STILL[picture];
        return s;
    }
}

/// <summary>Wall picture 5, the swap picture, showing its puzzle's live tiles and no lamp; its key opens lock 5.</summary>
public sealed class ElementPic5(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 5));

/// <summary>Wall picture 1 (differences); its key opens lock 1.</summary>
public sealed class ElementPic1(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 1));
/// <summary>Wall picture 2 (differences); its key opens lock 2.</summary>
public sealed class ElementPic2(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 2));
/// <summary>Wall picture 3 (differences); its key opens lock 3.</summary>
public sealed class ElementPic3(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 3));
/// <summary>Wall picture 6 (differences); its key opens lock 6.</summary>
public sealed class ElementPic6(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 6));
/// <summary>Wall picture 7 (differences); its key opens lock 7.</summary>
public sealed class ElementPic7(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 7));
/// <summary>Wall picture 8 (differences); its key opens lock 8.</summary>
public sealed class ElementPic8(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 8));
/// <summary>Wall picture 9 (differences); its key opens lock 9.</summary>
public sealed class ElementPic9(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 9));
/// <summary>Wall picture 10 (search); its key opens lock 13.</summary>
public sealed class ElementPic10(Level2 level, int kind, int x, int y) : SElementPic(level, kind, x, y, Level2Pictures.settings(level, 10));

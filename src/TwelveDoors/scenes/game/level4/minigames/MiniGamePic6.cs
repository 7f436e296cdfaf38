using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 6: an airfield, ten objects hidden in it and found in a fixed order. Object i ("pic6_" + (i + 1), its
/// image in the icon row) stands in the picture centred on its point.
/// </summary>
public sealed class MiniGamePic6 : MiniGameSearchPic
{
    public const string FRAME = "frame4";

    /// <summary>The picture's and the frame's top-left corners and the icon row's middle.</summary>
    public static readonly Vector2 PIC_POSITION = new(-312, 51);
    public static readonly Vector2 FRAME_POSITION = new(-355, 12);
    public static readonly Vector2 ICONS_POSITION = new(0, 522);

    /// <summary>Each object's point (object, x, y), in the order they are added.</summary>
    public static readonly (int id, int x, int y)[] OBJECTS =
    {
        (0, -180, 344), (9, 103, 397), (1, 5, 114), (2, -262, 170), (3, 219, 287), (4, 17, 346), (5, -166, 194),
        (6, 108, 305), (7, -57, 431), (8, 253, 110),
    };

    public MiniGamePic6(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_6;
        model = level.modelPic6;
        MiniGamePics.setupSearch(this, level, "pic6", FRAME, OBJECTS, PIC_POSITION, FRAME_POSITION, ICONS_POSITION);
    }
}

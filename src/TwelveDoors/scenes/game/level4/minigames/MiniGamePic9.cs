using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 9: a wide street with a painted wall, ten objects hidden in it and found in a fixed order. Object i ("pic9_" + (i + 1), its
/// image in the icon row) stands in the picture centred on its point.
/// </summary>
public sealed class MiniGamePic9 : MiniGameSearchPic
{
    public const string FRAME = "frame6";

    /// <summary>The picture's and the frame's top-left corners and the icon row's middle.</summary>
    public static readonly Vector2 PIC_POSITION = new(-309, 126);
    public static readonly Vector2 FRAME_POSITION = new(-354, 92);
    public static readonly Vector2 ICONS_POSITION = new(0, 460);

    /// <summary>Each object's point (object, x, y), in the order they are added.</summary>
    public static readonly (int id, int x, int y)[] OBJECTS =
    {
        (0, 212, 326), (9, -206, 176), (1, 120, 238), (2, -121, 217), (3, -256, 256), (4, -221, 356), (5, -53, 342),
        (6, 11, 223), (7, 241, 205), (8, 112, 342),
    };

    public MiniGamePic9(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_9;
        model = level.modelPic9;
        MiniGamePics.setupSearch(this, level, "pic9", FRAME, OBJECTS, PIC_POSITION, FRAME_POSITION, ICONS_POSITION);
    }
}

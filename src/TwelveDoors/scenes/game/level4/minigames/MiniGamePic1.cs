using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>
/// Picture 1: a toy shop's shelves, ten objects hidden in it and found in a fixed order. Object i ("pic1_" + (i + 1), its
/// image in the icon row) stands in the picture centred on its point.
/// </summary>
public sealed class MiniGamePic1 : MiniGameSearchPic
{
    public const string FRAME = "frame4";

    /// <summary>The picture's and the frame's top-left corners and the icon row's middle.</summary>
    public static readonly Vector2 PIC_POSITION = new(-310, 51);
    public static readonly Vector2 FRAME_POSITION = new(-355, 12);
    public static readonly Vector2 ICONS_POSITION = new(0, 522);

    /// <summary>Each object's point (object, x, y), in the order they are added.</summary>
    public static readonly (int id, int x, int y)[] OBJECTS =
    {
        (0, -229, 176), (9, -26, 176), (1, -242, 364), (2, 100, 424), (3, 148, 212), (4, 110, 116), (5, 211, 182),
        (6, -129, 226), (7, 251, 223), (8, 59, 280),
    };

    public MiniGamePic1(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_1;
        model = level.modelPic1;
        MiniGamePics.setupSearch(this, level, "pic1", FRAME, OBJECTS, PIC_POSITION, FRAME_POSITION, ICONS_POSITION);
    }
}

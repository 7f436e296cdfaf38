using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>
/// Picture 7: ten objects hidden in one picture, found in a fixed order. Object i ("pic7_" + (i + 1), its image in
/// the icon row) stands in the picture under its circle.
/// </summary>
public sealed class MiniGamePic7 : MiniGameSearchPic
{
    public const string PICTURE = "pic7";
    public const string FRAME = "frame4";
    public const int RADIUS = 32;

    /// <summary>The picture's top-left corner; it is 628 x 430.</summary>
    public static readonly Vector2 PIC_POSITION = new(-314, 48);

    public static readonly Vector2 FRAME_POSITION = new(-355, 12);
    public static readonly Vector2 ICONS_POSITION = new(0, 522);
    public const int ICONS_WIDTH = 500;

    /// <summary>Each object's circle (object, x, y, radius), in the order they are added.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (3, -35, 98, RADIUS), (1, -127, 162, RADIUS), (6, -38, 232, RADIUS), (5, 53, 288, RADIUS), (2, 120, 263, RADIUS),
        (8, 259, 407, RADIUS), (0, 17, 399, RADIUS), (7, -65, 384, RADIUS), (9, -178, 386, RADIUS), (4, -176, 90, RADIUS),
    };

    public MiniGamePic7(Level1 level) : base(level.game)
    {
        helpSettingsId = Level1Constants.HELP_PIC_7;
        model = level.modelPic7;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME, CIRCLES,
            PIC_POSITION, FRAME_POSITION, ICONS_POSITION, ICONS_WIDTH);
    }
}

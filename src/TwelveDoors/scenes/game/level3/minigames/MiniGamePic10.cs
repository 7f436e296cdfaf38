using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 10: ten objects hidden in one picture, found in a fixed order. Object i ("pic10_" + (i + 1), its image
/// in the icon row) stands in the picture under its circle.
/// </summary>
public sealed class MiniGamePic10 : MiniGameSearchPic
{
    public const string PICTURE = "pic10";
    public const string FRAME = "frame4";
    public const int RADIUS = 35;

    /// <summary>The picture's top-left corner; it is 620 x 428.</summary>
    public static readonly Vector2 PIC_POSITION = new(-310, 51);

    public static readonly Vector2 FRAME_POSITION = new(-355, 12);
    public static readonly Vector2 ICONS_POSITION = new(0, 522);
    public const int ICONS_WIDTH = 500;

    /// <summary>Each object's circle (object, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, -178, 98, RADIUS), (1, 149, 134, RADIUS), (2, 100, 431, RADIUS), (3, -254, 411, RADIUS), (4, 216, 118, RADIUS),
        (5, 47, 232, RADIUS), (6, -130, 317, RADIUS), (7, -26, 348, RADIUS), (8, 251, 403, RADIUS), (9, -103, 258, RADIUS),
    };

    public MiniGamePic10(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_10;
        model = level.modelPic10;
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME, CIRCLES,
            PIC_POSITION, FRAME_POSITION, ICONS_POSITION, ICONS_WIDTH);
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2.minigames;

/// <summary>
/// Picture 10: ten objects hidden in one wide picture, found in a fixed order. Object i ("pic10_" + (i + 1), its
/// image in the icon row) stands in the picture under its circle.
/// </summary>
public sealed class MiniGamePic10 : MiniGameSearchPic
{
    public const string PICTURE = "pic10";
    public const string FRAME = "frame6";
    public const int RADIUS = 34;

    /// <summary>The picture's top-left corner; it is 620 x 292.</summary>
    public static readonly Vector2 PIC_POSITION = new(-310, 125);

    public static readonly Vector2 FRAME_POSITION = new(-356, 87);
    public static readonly Vector2 ICONS_POSITION = new(0, 460);
    public const int ICONS_WIDTH = 500;

    /// <summary>Each object's circle (object, x, y, radius), in the order they are added.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (3, -179, 204, RADIUS), (8, -68, 161, RADIUS), (5, 30, 174, RADIUS), (0, 46, 224, RADIUS), (1, 20, 275, RADIUS),
        (4, -263, 314, RADIUS), (9, -281, 351, RADIUS), (6, 150, 351, RADIUS), (2, 255, 194, RADIUS), (7, -282, 165, 32),
    };

    public MiniGamePic10(Level2 level) : base(level.game)
    {
        helpSettingsId = Level2Constants.HELP_PIC_10;
        model = level.modelPic10;
        setupSprites(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, PICTURE, FRAME);
        addCircles(CIRCLES);
        (picPosition, framePosition, iconsPosition, iconsWidth) = (PIC_POSITION, FRAME_POSITION, ICONS_POSITION, ICONS_WIDTH);
        initialize();
    }
}

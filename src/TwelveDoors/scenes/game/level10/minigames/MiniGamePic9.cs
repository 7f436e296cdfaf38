using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>
/// Picture 9: 10 differences between two copies one above the other (turtles hatching on a beach at night). A
/// difference's circles stand 280 apart in y, three a little more; patch "pic9_" + (i + 1) is drawn over the lower copy at its corner.
/// </summary>
public sealed class MiniGamePic9 : MiniGameDifferencesPic
{
    public const int SHIFT = 280;

    /// <summary>The line between the two copies: hint stars of the upper copy stand above it, the lower copy's below.</summary>
    public const int SPLIT_Y = 305;

    /// <summary>Each difference's circles on the upper copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] TOP =
    {
        (0, -25, 139, 13), (1, -150, 80, 16), (2, 80, 70, 14), (3, 160, 150, 18), (4, -130, 190, 20), (5, 60, 200, 15),
        (6, -60, 260, 17), (7, 150, 260, 19), (8, -160, 270, 13), (9, 10, 60, 16),
    };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES = DifferenceSpots.stacked(TOP, SHIFT, (0, -4, 281), (2, 0, 281), (4, 0, 282));

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCornersBelow(CIRCLES, ModelPic9.COUNT, SPLIT_Y, 4, (0, -44, 411));

    public static readonly DifferencesLayout LAYOUT = new("pic9", "frame1", CIRCLES, new[] { new Vector2(-196, 33), new Vector2(-196, 312) },
        PATCHES, new Vector2(-235, 0), new Vector2(2, 574));

    public MiniGamePic9(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        setupFromLayout(level, LAYOUT);
    }

    /// <summary>Hint stars by half: the first copy's below the split, the other's above it.</summary>
    public override bool validateHelpPoint(int picIndex, Vector2 point) => picIndex == 0 ? point.Y > SPLIT_Y : point.Y < SPLIT_Y;
}

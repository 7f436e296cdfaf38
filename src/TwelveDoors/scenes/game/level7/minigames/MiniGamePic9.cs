using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>
/// Picture 9: 12 differences between two copies one above the other (a hayloft with owls). A difference's circles
/// stand 278 apart in y; patch "pic9_" + (i + 1) is drawn over the lower copy at its corner.
/// </summary>
public sealed class MiniGamePic9 : MiniGameDifferencesPic
{
    public const int SHIFT = 278;

    /// <summary>The line between the two copies: hint stars of the upper copy stand above it, the lower copy's below.</summary>
    public const int SPLIT_Y = 305;

    /// <summary>Each difference's circles on the upper copy (difference, x, y, radius).</summary>
    public static readonly (int id, int x, int y, int radius)[] TOP =
    {
        (0, -81, 261, 22), (1, -150, 80, 18), (2, -30, 90, 14), (3, 90, 75, 20), (4, 160, 120, 16), (5, -160, 170, 24),
        (6, 20, 160, 12), (7, 120, 200, 19), (8, -100, 150, 15), (9, 60, 250, 21), (10, -170, 260, 17), (11, 160, 250, 23),
    };

    /// <summary>Difference 9 shows as two small spots side by side on the lower copy.</summary>
    public static readonly (int id, int x, int y, int radius)[] BOTTOM_OWN = { (9, 48, 528, 17), (9, 72, 528, 17) };

    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
        DifferenceSpots.stacked(TOP.Where(c => c.id != 9).ToArray(), SHIFT, (5, 0, 270), (8, 5, 275))
            .Concat(BOTTOM_OWN).Concat(TOP.Where(c => c.id == 9)).ToArray();

    public static readonly Vector2[] PATCHES = DifferenceSpots.patchCornersBelow(CIRCLES, ModelPic9.COUNT, SPLIT_Y, 4, (0, -103, 527));

    public static readonly DifferencesLayout LAYOUT = new("pic9", "frame1", CIRCLES, new[] { new Vector2(-200, 34), new Vector2(-200, 313) },
        PATCHES, new Vector2(-235, 0), new Vector2(2, 574));

    public MiniGamePic9(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        setupFromLayout(level, LAYOUT);
    }

    /// <summary>Hint stars by half: the first copy's below the split, the other's above it.</summary>
    public override bool validateHelpPoint(int picIndex, Vector2 point) => picIndex == 0 ? point.Y > SPLIT_Y : point.Y < SPLIT_Y;
}

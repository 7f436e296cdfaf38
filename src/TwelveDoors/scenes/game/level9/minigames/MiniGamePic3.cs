using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 3: ten objects hidden in a toy shop's shelves before the party, found in a fixed order; object i ("pic3_" + (i + 1)) stands under circle i.</summary>
public sealed class MiniGamePic3 : MiniGameSearchPic
{
    public const int RADIUS = 34;

    /// <summary>Each object's circle (finding order, x from the canvas middle, y, radius); the picture is 620 x 430.</summary>
    public static readonly (int id, int x, int y, int radius)[] CIRCLES =
    {
        (0, 220, 106, RADIUS), (1, -28, 395, RADIUS), (2, -138, 281, RADIUS), (3, 214, 412, RADIUS), (4, -204, 402, RADIUS),
        (5, -32, 190, RADIUS), (6, 216, 295, RADIUS), (7, -206, 173, RADIUS), (8, 103, 141, RADIUS), (9, 37, 307, RADIUS),
    };

    public static readonly SearchLayout LAYOUT = new("pic3", "frame4", CIRCLES, new Vector2(-315, 48), new Vector2(-355, 12), new Vector2(0, 522), 500);

    public MiniGamePic3(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_3;
        model = level.modelPic3;
        setupFromLayout(level, LAYOUT);
    }
}

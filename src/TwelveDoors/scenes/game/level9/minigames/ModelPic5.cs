using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>
/// Picture 5's ten pieces: where each lies at the start and where it belongs (centres, x from the canvas middle). A
/// stack of three presents on the left (pieces 7 .. 9 from the bottom), a cake of four tiers in the middle (pieces
/// 0 .. 3 from the bottom) and an ice cream of a cone and two scoops on the right (pieces 4 .. 6).
/// </summary>
public sealed class ModelPic5(Game game) : ModelDragPic(game)
{
    public static readonly Vector2[] INITIAL =
    {
        new(-190, 247), new(207, 186), new(-189, 133), new(147, 531), new(-151, 525),
        new(3, 462), new(206, 111), new(243, 532), new(-140, 466), new(239, 493),
    };

    public static readonly Vector2[] TARGET =
    {
        new(0, 439), new(-1, 321), new(7, 235), new(-8, 172), new(174, 415),
        new(182, 344), new(182, 291), new(-197, 466), new(-206, 421), new(-216, 387),
    };

    public override void initialize() => setup(C.STATE_PIC_5_COMPLETED, C.ARR_STATE_PIC_5, INITIAL, TARGET);
}

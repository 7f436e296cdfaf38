/*
 * Binds the shared search model to picture 7: setup gets one state id, which holds a count, and no
 * array state.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 7's objects found, in order (10).</summary>
public sealed class ModelPic7(Game game) : ModelSearchPic(game)
{
    public const int COUNT = 10;

    public override void initialize() => setup(COUNT, C.STATE_PIC_7_SEARCHES);
}

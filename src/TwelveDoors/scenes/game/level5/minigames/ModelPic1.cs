using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 1: how many of its ten objects are found.</summary>
public sealed class ModelPic1(Game game) : ModelSearchPic(game)
{
    public override void initialize() => setup(10, C.STATE_PIC_1_SEARCHES);
}

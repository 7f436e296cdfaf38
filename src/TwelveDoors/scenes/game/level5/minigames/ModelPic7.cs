using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 7: how many of its ten objects are found.</summary>
public sealed class ModelPic7(Game game) : ModelSearchPic(game)
{
    public override void initialize() => setup(10, C.STATE_PIC_7_SEARCHES);
}

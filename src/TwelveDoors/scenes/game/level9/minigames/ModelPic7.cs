using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>Picture 7: how many of its ten objects are found.</summary>
public sealed class ModelPic7(Game game) : ModelSearchPic(game)
{
    public const int COUNT = 10;

    public override void initialize() => setup(COUNT, C.STATE_PIC_7_SEARCHES);
}

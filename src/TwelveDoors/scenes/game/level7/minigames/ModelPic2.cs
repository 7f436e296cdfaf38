using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>Picture 2: how many of its ten objects are found.</summary>
public sealed class ModelPic2(Game game) : ModelSearchPic(game)
{
    public const int COUNT = 10;

    public override void initialize() => setup(COUNT, C.STATE_PIC_2_SEARCHES);
}

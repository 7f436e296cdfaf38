using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 6's found differences (12); its solved flag lives in the slot named for searches.</summary>
public sealed class ModelPic6(Game game) : ModelDifferencesPic(game)
{
    public const int COUNT = 12;

    public override void initialize() => setup(COUNT, C.STATE_PIC_6_SEARCHES, C.ARR_STATE_PIC_6);
}

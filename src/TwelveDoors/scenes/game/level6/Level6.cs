using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6.minigames;
using K = TwelveDoors.scenes.game.level6.Level6Elements;

namespace TwelveDoors.scenes.game.level6;

/// <summary>
/// Level 6: a children's space room 5070 long with the girl, the exit door, the boy, nine wall pictures, a toy
/// rocket on its launch pad and a planet hanging on a rope. Keys 1 to 9 come from the pictures, key 10 falls from
/// the sky once the rocket has lifted off; lock 11 takes the code written behind the planet, and the door's screw
/// then turns it open.
/// </summary>
public sealed class Level6 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0). The planet comes after picture 7, so it is drawn over both its neighbours.</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 150, 0),
        (K.KIND_DOOR, 550, 0),
        (K.KIND_GORBLE, 950, 0),
        (K.KIND_PIC_1, 1250, 0),
        (K.KIND_PIC_2, 1690, 0),
        (K.KIND_ROCKET, 2100, 0),
        (K.KIND_PIC_3, 2490, 0),
        (K.KIND_PIC_4, 2850, 0),
        (K.KIND_PIC_5, 3210, 0),
        (K.KIND_PIC_6, 3570, 0),
        (K.KIND_PIC_7, 4170, 0),
        (K.KIND_PLANET, 3870, 0),
        (K.KIND_PIC_8, 4530, 0),
        (K.KIND_PIC_9, 4890, 0),
    };

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!; public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!; public ModelPic9 modelPic9 = null!;

    public Level6(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level6Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level6Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level6MiniGames(this);

    /// <summary>The nine models in picture order; each reads its saved state as it is built.</summary>
    protected override void createModels()
    {
        (modelPic1, modelPic2, modelPic3) = (new ModelPic1(game), new ModelPic2(game), new ModelPic3(game));
        (modelPic4, modelPic5, modelPic6) = (new ModelPic4(game), new ModelPic5(game), new ModelPic6(game));
        (modelPic7, modelPic8, modelPic9) = (new ModelPic7(game), new ModelPic8(game), new ModelPic9(game));
    }

    protected override ElementsList createElements() => new Level6Elements(this);
    protected override SLevelHelp createHelp() => new Level6Help(this);

    /// <summary>The nine models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9 };
}

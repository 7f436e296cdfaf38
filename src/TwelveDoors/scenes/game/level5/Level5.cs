using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5.minigames;
using K = TwelveDoors.scenes.game.level5.Level5Elements;

namespace TwelveDoors.scenes.game.level5;

/// <summary>
/// Level 5: a barn 5530 long with the girl, the exit door, the boy, ten wall pictures, a mother pig with her straw
/// bed and a picture hanging on a string. Keys 1 to 10 come from the pictures, key 11 from the mother once her three
/// piglets are home and their hopping order is repeated; lock 12 takes the code written behind the hanging picture.
/// </summary>
public sealed class Level5 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 150, 0), (K.KIND_DOOR, 500, 0), (K.KIND_GORBLE, 840, 0), (K.KIND_PIC_1, 1180, 0), (K.KIND_PIC_2, 1580, 0),
        (K.KIND_PIGS, 2020, 0), (K.KIND_PIC_3, 2480, 0), (K.KIND_PIC_4, 2840, 0), (K.KIND_PIC_5, 3180, 0), (K.KIND_PIC_6, 3520, 0),
        (K.KIND_PIC_11, 3800, 0), (K.KIND_PIC_7, 4170, 0), (K.KIND_PIC_8, 4610, 0), (K.KIND_PIC_9, 4950, 0), (K.KIND_PIC_10, 5320, 0),
    };

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!; public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!; public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;

    public Level5(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level5Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level5Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level5MiniGames(this);

    /// <summary>The ten models in picture order; each reads its saved state as it is built.</summary>
    protected override void createModels()
    {
        (modelPic1, modelPic2, modelPic3) = (new ModelPic1(game), new ModelPic2(game), new ModelPic3(game));
        (modelPic4, modelPic5, modelPic6) = (new ModelPic4(game), new ModelPic5(game), new ModelPic6(game));
        (modelPic7, modelPic8, modelPic9, modelPic10) = (new ModelPic7(game), new ModelPic8(game), new ModelPic9(game), new ModelPic10(game));
    }

    protected override ElementsList createElements() => new Level5Elements(this);
    protected override SLevelHelp createHelp() => new Level5Help(this);

    /// <summary>The ten models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9, modelPic10 };
}

using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11.minigames;
using K = TwelveDoors.scenes.game.level11.Level11Elements;

namespace TwelveDoors.scenes.game.level11;

/// <summary>
/// Level 11: a castle hall 5190 long with the girl, the exit door, the boy, ten wall pictures, a rock with a key
/// stuck in it between pictures 3 and 4 and an old lamp between pictures 9 and 10. Keys 1 to 10 come from the
/// pictures, key 11 is pulled up out of the rock; lock 12 takes the code that rises beside the rubbed lamp.
/// </summary>
public sealed class Level11 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS = new (int kind, int x)[]
    {
        (K.KIND_TANSY, 150), (K.KIND_DOOR, 480), (K.KIND_GORBLE, 810), (K.KIND_PIC_1, 1090), (K.KIND_PIC_2, 1410), (K.KIND_PIC_3, 1790),
        (K.KIND_STONE, 2170), (K.KIND_PIC_4, 2510), (K.KIND_PIC_5, 2870), (K.KIND_PIC_6, 3230), (K.KIND_PIC_7, 3600), (K.KIND_PIC_8, 3970),
        (K.KIND_PIC_9, 4280), (K.KIND_LAMP, 4650), (K.KIND_PIC_10, 4990),
    }.Select(e => (e.kind, e.x, 0)).ToArray();

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!; public ModelPic4 modelPic4 = null!;
    public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!; public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!;
    public ModelPic9 modelPic9 = null!; public ModelPic10 modelPic10 = null!;

    public Level11(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level11Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level11Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level11MiniGames(this);
    protected override ElementsList createElements() => new Level11Elements(this);
    protected override SLevelHelp createHelp() => new Level11Help(this);

    /// <summary>The ten models, in picture order; each reads its saved state as it is built.</summary>
    protected override void createModels()
    {
        modelPic1 = new ModelPic1(game); modelPic2 = new ModelPic2(game); modelPic3 = new ModelPic3(game); modelPic4 = new ModelPic4(game);
        modelPic5 = new ModelPic5(game); modelPic6 = new ModelPic6(game); modelPic7 = new ModelPic7(game); modelPic8 = new ModelPic8(game);
        modelPic9 = new ModelPic9(game); modelPic10 = new ModelPic10(game);
    }

    /// <summary>The ten models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9, modelPic10 };
}

using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9.minigames;
using K = TwelveDoors.scenes.game.level9.Level9Elements;

namespace TwelveDoors.scenes.game.level9;

/// <summary>
/// Level 9: a party room 5000 long with the girl, the exit door, the boy (both in party hats), ten wall pictures, a
/// pile of five gift boxes and a table with three rockets. Keys 1 to 10 come from the pictures, key 11 falls once the
/// three rockets, lit with the lighter out of gift 2, have burst; lock 12 takes the code on the paper out of gift 4.
/// </summary>
public sealed class Level9 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 150, 0), (K.KIND_DOOR, 480, 0), (K.KIND_GORBLE, 810, 0), (K.KIND_PIC_1, 1090, 0), (K.KIND_PIC_2, 1410, 0),
        (K.KIND_GIFTS, 1730, 0), (K.KIND_PIC_3, 2070, 0), (K.KIND_PIC_4, 2450, 0), (K.KIND_PIC_5, 2810, 0), (K.KIND_PIC_6, 3170, 0),
        (K.KIND_PIC_7, 3540, 0), (K.KIND_ROCKETS, 3850, 0), (K.KIND_PIC_8, 4100, 0), (K.KIND_PIC_9, 4430, 0), (K.KIND_PIC_10, 4800, 0),
    };

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!; public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!; public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;

    public Level9(Game game) : base(game) => startLoading();

    public Level9Resources resources => (Level9Resources)levelResources;

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level9Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level9Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level9MiniGames(this);
    protected override ElementsList createElements() => new Level9Elements(this);
    protected override SLevelHelp createHelp() => new Level9Help(this);

    /// <summary>The ten models in picture order; each reads its saved state as it is built (picture 5's lays out its pieces on a first visit).</summary>
    protected override void createModels()
    {
        modelPic1 = new ModelPic1(game); modelPic2 = new ModelPic2(game); modelPic3 = new ModelPic3(game); modelPic4 = new ModelPic4(game);
        modelPic5 = new ModelPic5(game); modelPic6 = new ModelPic6(game); modelPic7 = new ModelPic7(game); modelPic8 = new ModelPic8(game);
        modelPic9 = new ModelPic9(game); modelPic10 = new ModelPic10(game);
    }

    /// <summary>The ten models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9, modelPic10 };
}

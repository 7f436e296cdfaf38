using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level4.minigames;
using K = TwelveDoors.scenes.game.level4.Level4Elements;

namespace TwelveDoors.scenes.game.level4;

/// <summary>
/// Level 4: a toy garage 5620 long with the girl, the exit door with its wheel, the boy with a crank at his feet,
/// nine wall pictures, a toy car and a plane hanging from the ceiling. Keys 1 to 9 come from the pictures, key 10
/// from the car once its engine is cranked, key 11 from the plane once its propeller spins fast; lock 12 takes
/// the code painted into picture 9.
/// </summary>
public sealed class Level4 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 150, 0),
        (K.KIND_DOOR, 500, 0),
        (K.KIND_GORBLE, 840, 0),
        (K.KIND_PIC_1, 1220, 0),
        (K.KIND_PIC_2, 1660, 0),
        (K.KIND_CAR, 2110, 0),
        (K.KIND_PIC_3, 2560, 0),
        (K.KIND_PIC_4, 2900, 0),
        (K.KIND_PIC_5, 3200, 0),
        (K.KIND_PIC_6, 3610, 0),
        (K.KIND_PLANE, 4040, 0),
        (K.KIND_PIC_7, 4440, 0),
        (K.KIND_PIC_8, 4800, 0),
        (K.KIND_PIC_9, 5300, 0),
    };

    public ModelPic1 modelPic1 = null!;
    public ModelPic2 modelPic2 = null!;
    public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!;
    public ModelPic5 modelPic5 = null!;
    public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!;
    public ModelPic8 modelPic8 = null!;
    public ModelPic9 modelPic9 = null!;
    public ModelCarHand modelCarHand = null!;

    public Level4(Game game) : base(game) => startLoading();

    /// <summary>The nine pictures' models, picture K in entry K − 1.</summary>
    public IPuzzleModel[] pictureModels => new IPuzzleModel[]
    {
        modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9,
    };

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level4Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level4Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level4MiniGames(this);

    protected override void createModels()
    {
        modelPic1 = new ModelPic1(game);
        modelPic2 = new ModelPic2(game);
        modelPic3 = new ModelPic3(game);
        modelPic4 = new ModelPic4(game);
        modelPic5 = new ModelPic5(game);
        modelPic6 = new ModelPic6(game);
        modelPic7 = new ModelPic7(game);
        modelPic8 = new ModelPic8(game);
        modelPic9 = new ModelPic9(game);
        modelCarHand = new ModelCarHand(game);
    }

    protected override ElementsList createElements() => new Level4Elements(this);
    protected override SLevelHelp createHelp() => new Level4Help(this);
}

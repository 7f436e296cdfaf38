using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2.minigames;
using K = TwelveDoors.scenes.game.level2.Level2Elements;

namespace TwelveDoors.scenes.game.level2;

/// <summary>
/// Level 2: a dinosaur hall 5840 long with the girl, the exit door of thirteen locks, the boy, a dinosaur skeleton,
/// nine wall pictures, a box with a clock, a code paper and a little door, and a dinosaur head on a table. Keys 1 to
/// 9 and 13 come from the pictures and the clock, key 10 from the head's mouth and key 11 from the skeleton's jaw;
/// lock 12 takes the code on the paper in the box.
/// </summary>
public sealed class Level2 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 100, 0),
        (K.KIND_DOOR, 510, 0),
        (K.KIND_GORBLE, 870, 0),
        (K.KIND_DINO_SKULL, 1270, 0),
        (K.KIND_PIC_1, 1780, 0),
        (K.KIND_PIC_2, 2140, 0),
        (K.KIND_PIC_3, 2480, 0),
        (K.KIND_PIC_4, 2820, 0),
        (K.KIND_PIC_5, 3230, 0),
        (K.KIND_PIC_6, 3640, 0),
        (K.KIND_DINO_HEAD, 3955, 0),
        (K.KIND_PIC_7, 4290, 0),
        (K.KIND_PIC_8, 4620, 0),
        (K.KIND_PIC_9, 4940, 0),
        (K.KIND_PIC_10, 5470, 0),
    };

    public ModelPic1 modelPic1 = null!;
    public ModelPic2 modelPic2 = null!;
    public ModelPic3 modelPic3 = null!;
    public ModelPic5 modelPic5 = null!;
    public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!;
    public ModelPic8 modelPic8 = null!;
    public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;
    public ModelClocks modelClocks = null!;

    public Level2(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level2Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level2Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level2MiniGames(this);

    protected override void createModels()
    {
        modelPic1 = new ModelPic1(game);
        modelPic2 = new ModelPic2(game);
        modelPic3 = new ModelPic3(game);
        modelPic5 = new ModelPic5(game);
        modelPic6 = new ModelPic6(game);
        modelPic7 = new ModelPic7(game);
        modelPic8 = new ModelPic8(game);
        modelPic9 = new ModelPic9(game);
        modelPic10 = new ModelPic10(game);
        modelClocks = new ModelClocks(game);
    }

    protected override ElementsList createElements() => new Level2Elements(this);
    protected override SLevelHelp createHelp() => new Level2Help(this);
}

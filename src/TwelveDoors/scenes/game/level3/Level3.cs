using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level3.minigames;
using K = TwelveDoors.scenes.game.level3.Level3Elements;

namespace TwelveDoors.scenes.game.level3;

/// <summary>
/// Level 3: a castle hall 5510 long with the boy, the exit door, the girl, ten wall pictures, a table with a sword
/// and a box, and a headless statue. Keys 1 to 10 come from the pictures (picture 7 is turned on the wall by its
/// handles), key 11 from the statue once it holds the sword and its head; lock 12 takes the code on the statue.
/// </summary>
public sealed class Level3 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_GORBLE, 100, 0),
        (K.KIND_DOOR, 470, 0),
        (K.KIND_TANSY, 820, 0),
        (K.KIND_PIC_1, 1230, 0),
        (K.KIND_PIC_2, 1670, 0),
        (K.KIND_TABLE, 2050, 0),
        (K.KIND_PIC_3, 2410, 0),
        (K.KIND_PIC_4, 2770, 0),
        (K.KIND_PIC_5, 3140, 0),
        (K.KIND_STATUE, 3430, 0),
        (K.KIND_PIC_6, 3710, 0),
        (K.KIND_PIC_7, 4080, 0),
        (K.KIND_PIC_8, 4450, 0),
        (K.KIND_PIC_9, 4770, 0),
        (K.KIND_PIC_10, 5220, 0),
    };

    public ModelPic1 modelPic1 = null!;
    public ModelPic2 modelPic2 = null!;
    public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!;
    public ModelPic5 modelPic5 = null!;
    public ModelPic6 modelPic6 = null!;
    public ModelPic8 modelPic8 = null!;
    public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;

    public Level3(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level3Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level3Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level3MiniGames(this);

    protected override void createModels()
    {
        modelPic1 = new ModelPic1(game);
        modelPic2 = new ModelPic2(game);
        modelPic3 = new ModelPic3(game);
        modelPic4 = new ModelPic4(game);
        modelPic5 = new ModelPic5(game);
        modelPic6 = new ModelPic6(game);
        modelPic8 = new ModelPic8(game);
        modelPic9 = new ModelPic9(game);
        modelPic10 = new ModelPic10(game);
    }

    protected override ElementsList createElements() => new Level3Elements(this);
    protected override SLevelHelp createHelp() => new Level3Help(this);
}

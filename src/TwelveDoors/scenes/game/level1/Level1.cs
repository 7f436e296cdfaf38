using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level1.minigames;
using K = TwelveDoors.scenes.game.level1.Level1Elements;

namespace TwelveDoors.scenes.game.level1;

/// <summary>
/// Level 1: a room 5110 long with the boy, the exit door, the girl, ten wall pictures and a table with two vases.
/// Keys 1 to 10 come from the pictures, key 11 from the vases; lock 12 takes the code printed in the box under
/// picture 4.
/// </summary>
public sealed class Level1 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_GORBLE, 100, 0),
        (K.KIND_DOOR, 470, 0),
        (K.KIND_TANSY, 800, 0),
        (K.KIND_PIC_1, 1185, 0),
        (K.KIND_PIC_2, 1600, 0),
        (K.KIND_PIC_3, 1835, 0),
        (K.KIND_TABLE, 2110, 0),
        (K.KIND_PIC_4, 2410, 0),
        (K.KIND_PIC_5, 2790, 0),
        (K.KIND_PIC_6, 3175, 0),
        (K.KIND_PIC_7, 3670, 0),
        (K.KIND_PIC_8, 4190, 0),
        (K.KIND_PIC_9, 4540, 0),
        (K.KIND_PIC_10, 4890, 0),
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
    public ModelPic10 modelPic10 = null!;
    public ModelVase modelVase = null!;

    public Level1(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level1Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level1Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level1MiniGames(this);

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
        modelPic10 = new ModelPic10(game);
        modelVase = new ModelVase(game);
    }

    protected override ElementsList createElements() => new Level1Elements(this);
    protected override SLevelHelp createHelp() => new Level1Help(this);
}

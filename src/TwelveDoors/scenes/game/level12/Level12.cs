using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12.minigames;
using K = TwelveDoors.scenes.game.level12.Level12Elements;

namespace TwelveDoors.scenes.game.level12;

/// <summary>
/// Level 12, the last room: a golden sculpture hall 4770 long with the girl, the exit door, the boy, ten wall
/// pictures and a statue on its pedestal. Keys 1 to 10 come from the pictures, key 11 from the statue once its five
/// parts stand in order; lock 12 takes the code on the paper tucked behind picture 3.
/// </summary>
public sealed class Level12 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0). Picture 10 hangs between 7 and 8.</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 150, 0), (K.KIND_DOOR, 480, 0), (K.KIND_GORBLE, 810, 0), (K.KIND_PIC_1, 1090, 0), (K.KIND_PIC_2, 1410, 0),
        (K.KIND_STATUE, 1730, 0), (K.KIND_PIC_3, 2070, 0), (K.KIND_PIC_4, 2450, 0), (K.KIND_PIC_5, 2810, 0), (K.KIND_PIC_6, 3170, 0),
        (K.KIND_PIC_7, 3540, 0), (K.KIND_PIC_10, 3930, 0), (K.KIND_PIC_8, 4270, 0), (K.KIND_PIC_9, 4600, 0),
    };

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!; public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!; public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;
    public ModelStatue modelStatue = null!;

    public Level12(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level12Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level12Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level12MiniGames(this);

    /// <summary>The ten picture models in order, then the statue's; each reads its saved state as it is built.</summary>
    protected override void createModels()
    {
        (modelPic1, modelPic2, modelPic3, modelPic4, modelPic5) = (new ModelPic1(game), new ModelPic2(game), new ModelPic3(game), new ModelPic4(game), new ModelPic5(game));
        (modelPic6, modelPic7, modelPic8, modelPic9, modelPic10) = (new ModelPic6(game), new ModelPic7(game), new ModelPic8(game), new ModelPic9(game), new ModelPic10(game));
        modelStatue = new ModelStatue(game);
    }

    protected override ElementsList createElements() => new Level12Elements(this);
    protected override SLevelHelp createHelp() => new Level12Help(this);

    /// <summary>The ten picture models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9, modelPic10 };
}

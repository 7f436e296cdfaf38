using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8.minigames;
using K = TwelveDoors.scenes.game.level8.Level8Elements;

namespace TwelveDoors.scenes.game.level8;

/// <summary>
/// Level 8: a cellar 4930 long with ten spiders that hide in a pumpkin, the girl, the exit door, the boy, ten wall
/// pictures, a jar on a table and a code picture hung upside down on two handles. Keys 1 to 10 come from the
/// pictures, key 11 out of the jar once all ten spiders are in it; lock 12 takes the code the picture shows upright.
/// </summary>
public sealed class Level8 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0; the spiders start at 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
        Enumerable.Range(K.KIND_SPIDER_1, 10).Select(k => (k, 0, 0)).Concat(new[]
        {
            (K.KIND_TANSY, 150, 0), (K.KIND_DOOR, 500, 0), (K.KIND_GORBLE, 850, 0), (K.KIND_PIC_1, 1150, 0), (K.KIND_PIC_2, 1450, 0),
            (K.KIND_JAR, 1710, 0), (K.KIND_PIC_3, 2110, 0), (K.KIND_PIC_4, 2550, 0), (K.KIND_PIC_5, 2880, 0), (K.KIND_PIC_CODE, 3160, 0),
            (K.KIND_PIC_6, 3450, 0), (K.KIND_PIC_7, 3810, 0), (K.KIND_PIC_8, 4110, 0), (K.KIND_PUMPKIN, 4330, 0), (K.KIND_PIC_9, 4430, 0),
            (K.KIND_PIC_10, 4780, 0),
        }).ToArray();

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!; public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!; public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;

    public Level8(Game game) : base(game) => startLoading();

    public Level8Resources resources => (Level8Resources)levelResources;

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level8Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level8Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level8MiniGames(this);

    /// <summary>The ten models in picture order; each reads its saved state as it is built.</summary>
    protected override void createModels()
    {
        (modelPic1, modelPic2, modelPic3, modelPic4, modelPic5) = (new ModelPic1(game), new ModelPic2(game), new ModelPic3(game), new ModelPic4(game), new ModelPic5(game));
        (modelPic6, modelPic7, modelPic8, modelPic9, modelPic10) = (new ModelPic6(game), new ModelPic7(game), new ModelPic8(game), new ModelPic9(game), new ModelPic10(game));
    }

    protected override ElementsList createElements() => new Level8Elements(this);
    protected override SLevelHelp createHelp() => new Level8Help(this);

    /// <summary>The ten models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9, modelPic10 };
}

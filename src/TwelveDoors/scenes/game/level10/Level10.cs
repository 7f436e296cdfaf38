using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level10.minigames;
using K = TwelveDoors.scenes.game.level10.Level10Elements;

namespace TwelveDoors.scenes.game.level10;

/// <summary>
/// Level 10: a beach hut 5440 long with the girl, the exit door, the boy, ten wall pictures, a palm tree that throws
/// its three coconuts when it is bent and let go, and a sun hanging on a rope. Keys 1 to 10 come from the pictures,
/// key 11 out of the third coconut; lock 12 takes the code written on the wall behind the sun.
/// </summary>
public sealed class Level10 : SLevel
{
    /// <summary>
    /// The elements in add order: kind and strip x (every element stands at y 0). The palm is added after picture 3
    /// and the sun after picture 8, so taps reach them before those pictures.
    /// </summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 150, 0), (K.KIND_DOOR, 480, 0), (K.KIND_GORBLE, 810, 0), (K.KIND_PIC_1, 1090, 0), (K.KIND_PIC_2, 1410, 0),
        (K.KIND_PIC_3, 2290, 0), (K.KIND_PALM, 1820, 0), (K.KIND_PIC_4, 2670, 0), (K.KIND_PIC_5, 3030, 0), (K.KIND_PIC_6, 3390, 0),
        (K.KIND_PIC_7, 3760, 0), (K.KIND_PIC_8, 4490, 0), (K.KIND_SUN, 4150, 0), (K.KIND_PIC_9, 4870, 0), (K.KIND_PIC_10, 5240, 0),
    };

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!; public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!; public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;

    public Level10(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level10Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level10Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level10MiniGames(this);

    /// <summary>The ten models in picture order; each reads its saved state as it is built.</summary>
    protected override void createModels()
    {
        (modelPic1, modelPic2, modelPic3, modelPic4, modelPic5) = (new ModelPic1(game), new ModelPic2(game), new ModelPic3(game), new ModelPic4(game), new ModelPic5(game));
        (modelPic6, modelPic7, modelPic8, modelPic9, modelPic10) = (new ModelPic6(game), new ModelPic7(game), new ModelPic8(game), new ModelPic9(game), new ModelPic10(game));
    }

    protected override ElementsList createElements() => new Level10Elements(this);
    protected override SLevelHelp createHelp() => new Level10Help(this);

    /// <summary>The ten models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9, modelPic10 };
}

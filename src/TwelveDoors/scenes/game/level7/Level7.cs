using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7.minigames;
using K = TwelveDoors.scenes.game.level7.Level7Elements;

namespace TwelveDoors.scenes.game.level7;

/// <summary>
/// Level 7: a harvest loft 4890 long behind a picket fence, with the girl, the exit door, the boy, ten wall pictures
/// and a corn cob on its stand. Keys 1 to 10 come from the pictures, key 11 from inside the cob once all its kernels
/// are popped; lock 12 takes the code on the paper hidden behind picture 6.
/// </summary>
public sealed class Level7 : SLevel
{
    /// <summary>The elements in add order: kind and strip x (every element stands at y 0).</summary>
    public static readonly (int kind, int x, int y)[] ELEMENTS =
    {
        (K.KIND_TANSY, 150, 0), (K.KIND_DOOR, 470, 0), (K.KIND_GORBLE, 770, 0), (K.KIND_PIC_1, 1070, 0), (K.KIND_PIC_2, 1510, 0),
        (K.KIND_PIC_3, 1950, 0), (K.KIND_PIC_4, 2280, 0), (K.KIND_PIC_5, 2610, 0), (K.KIND_CORN, 2950, 0), (K.KIND_PIC_6, 3290, 0),
        (K.KIND_PIC_7, 3650, 0), (K.KIND_PIC_8, 4010, 0), (K.KIND_PIC_9, 4390, 0), (K.KIND_PIC_10, 4740, 0),
    };

    /// <summary>The fence band's top: it is tiled in front of the backdrop, scrolling with the room.</summary>
    public const int FENCE_Y = 430;

    public ModelPic1 modelPic1 = null!; public ModelPic2 modelPic2 = null!; public ModelPic3 modelPic3 = null!;
    public ModelPic4 modelPic4 = null!; public ModelPic5 modelPic5 = null!; public ModelPic6 modelPic6 = null!;
    public ModelPic7 modelPic7 = null!; public ModelPic8 modelPic8 = null!; public ModelPic9 modelPic9 = null!;
    public ModelPic10 modelPic10 = null!;

    public Level7(Game game) : base(game) => startLoading();

    protected override (int kind, int x, int y)[] elementsTable => ELEMENTS;
    protected override int stripLength => Level7Constants.STRIP_LENGTH;
    protected override SLevelResources createResources() => new Level7Resources(game.resourcesManager);
    protected override SLevelMiniGames createMiniGames() => new Level7MiniGames(this);

    /// <summary>The ten models in picture order; each reads its saved state as it is built.</summary>
    protected override void createModels()
    {
        (modelPic1, modelPic2, modelPic3) = (new ModelPic1(game), new ModelPic2(game), new ModelPic3(game));
        (modelPic4, modelPic5, modelPic6) = (new ModelPic4(game), new ModelPic5(game), new ModelPic6(game));
        (modelPic7, modelPic8, modelPic9, modelPic10) = (new ModelPic7(game), new ModelPic8(game), new ModelPic9(game), new ModelPic10(game));
    }

    protected override ElementsList createElements() => new Level7Elements(this);
    protected override SLevelHelp createHelp() => new Level7Help(this);

    /// <summary>The ten models in picture order (picture K is entry K − 1).</summary>
    public IPuzzleModel[] models => new IPuzzleModel[] { modelPic1, modelPic2, modelPic3, modelPic4, modelPic5, modelPic6, modelPic7, modelPic8, modelPic9, modelPic10 };

    /// <summary>The backdrop, then the fence band in front of it, both scrolling with the room.</summary>
    public override void drawBackground(GameCanvas canvas)
    {
        drawTiledBg(canvas, levelResources?.background, 0, 1);
        drawTiledBg(canvas, levelResources?.sprite(Level7AtlasRegions.LEVEL7_BG_FENCE.name), FENCE_Y, 1);
    }

    /// <summary>A sprite tiled across the canvas at a height, moving with the room by the parallax factor.</summary>
    public void drawTiledBg(GameCanvas canvas, SimpleSprite? sprite, int y, float parralax)
    {
        int w = sprite?.width ?? 0;
        if (w <= 0) return;
        int start = Common.mod((int)(-game.levelX * parralax), w);
        int last = GameManager.GAME_WIDTH / w;
        for (int c = -1; c <= last; c++) sprite!.draw(canvas, start + w * c, y, 0);
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Find the hidden objects of a picture in a fixed order: only the object sought now counts, and a wrong tap has no
/// penalty. The row of icons shows the objects with the current one large; after each find it shrinks and grows
/// back over 12 frames, switching to the next object when it is smallest. With the hint counter above 0, stars
/// ring the current object. A tap outside the frame closes it; solved, it closes on the 41st frame counting the
/// solving find. Circles and positions are relative to (cx, 0).
/// </summary>
public class MiniGameSearchPic : SMiniGame
{
    public const int HIT_P1 = 0, HIT_P2 = 1, HIT_P3 = 2, HIT_P4 = 3, HIT_P5 = 4, HIT_P6 = 5, HIT_P7 = 6, HIT_P8 = 7,
        HIT_P9 = 8, HIT_P10 = 9, HIT_P11 = 10, HIT_P12 = 11, HIT_P13 = 12, HIT_P14 = 13, HIT_P15 = 14;

    public const int FINISH_TIME = 40;
    public const int SWAP_TIME = 60;

    public ModelSearchPic model = null!;

    /// <summary>One or more circles per object, id = the object's place in the finding order.</summary>
    public readonly HitAreasList hitAreasList = new();

    public SimpleSprite? background, picSprite, frameSprite;

    /// <summary>Frame 0 the current object's plate, 1 a found object, 2 an object still to find.</summary>
    public SimpleSprite? iconSprite;

    /// <summary>The image of each object, shown in the icon row.</summary>
    public SimpleSprite?[] pSprite = Array.Empty<SimpleSprite?>();

    public SimpleSprite? helpStarSprite;

    public int gameFinishTime;

    /// <summary>The count shown; it follows the model's half way through the icon row's change.</summary>
    public int searchesCount;

    /// <summary>Frames of the icon row's change, 60 down to 0 in steps of 5.</summary>
    public int swapTime;

    public float helpAnimation;
    public int helpPicIndex;
    public Vector2 helpPicPosition;

    // ---- Layout data for the standard redraw (x from cx, y absolute, top-left corners) ----

    public Vector2 backgroundPosition;
    public Vector2 picPosition;
    public Vector2 framePosition;

    /// <summary>Centre of the icon row and its width.</summary>
    public Vector2 iconsPosition = new(0, 522);

    public int iconsWidth = 500;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    private static readonly Vector2 ONE = Vector2.One;
    private const float SMALL_ICON = 0.2f;

    public MiniGameSearchPic(Game game) : base(game)
    {
        helpStarSprite = Sprites.cut(game.resourcesManager.commonAtlas, AtlasRegions.HELP_STAR);
        helpPicIndex = -1;
        gameFinishTime = 0;
        swapTime = 0;
    }

    /// <summary>
    /// The picture and the object images from the level's puzzle atlas ("pic1", "pic1_1" .. "pic1_n"), the frame and
    /// the icon plates from the shared puzzle atlas. Needs the model.
    /// </summary>
    public void setupSprites(TexturesAtlas? puzzleAtlas, TexturesAtlas? sharedAtlas, string picName, string frameName)
    {
        picSprite = new SimpleSprite(puzzleAtlas, picName, 1, 1);
        frameSprite = new SimpleSprite(sharedAtlas, frameName, 1, 1);
        iconSprite = Sprites.cut(sharedAtlas, AtlasRegions.PIC_ELEMENT_ICON);
        pSprite = new SimpleSprite?[model.totalCount];
        for (int i = 0; i < pSprite.Length; i++) pSprite[i] = new SimpleSprite(puzzleAtlas, picName + "_" + (i + 1), 1, 1);
    }

    /// <summary>Touch circles (id = the object's place in the order, centre from (cx, 0), radius).</summary>
    public void addCircles((int id, int x, int y, int radius)[] circles)
    {
        foreach (var (id, x, y, radius) in circles) hitAreasList.add(id, new Vector2(x, y), radius);
    }

    /// <summary>Sprites, circles and layout from a level's tables in one step, then <see cref="initialize"/>. Needs the model.</summary>
    public void setupFromTables(TexturesAtlas? puzzleAtlas, TexturesAtlas? sharedAtlas, string picName, string frameName,
        (int id, int x, int y, int radius)[] circles, Vector2 picPosition, Vector2 framePosition, Vector2 iconsPosition, int iconsWidth)
    {
        setupSprites(puzzleAtlas, sharedAtlas, picName, frameName);
        addCircles(circles);
        this.picPosition = picPosition;
        this.framePosition = framePosition;
        this.iconsPosition = iconsPosition;
        this.iconsWidth = iconsWidth;
        initialize();
    }

    /// <summary>Sprites, circles and layout from a level's layout record, then <see cref="initialize"/>. Needs the model.</summary>
    public void setupFromLayout(SLevel level, SearchLayout layout) =>
        setupFromTables(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, layout.picture, layout.frame,
            layout.circles, layout.picPosition, layout.framePosition, layout.iconsPosition, layout.iconsWidth);

    public virtual void initialize() => searchesCount = model.searchesCount;

    private static int centreX => GameManager.GAME_WIDTH / 2;

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        int[] ids = hitAreasList.hitTest(hitX, hitY, centreX, 0);
        if (release && !model.gameCompleted && swapTime == 0 && Array.IndexOf(ids, searchesCount) >= 0)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.powerup, false);
            model.incCounter();
            if (helpPicIndex >= 0)
            {
                helpPicIndex = -1;
                if (!model.gameCompleted) game.help?.resetPuzzleStep();
            }
            swapTime = SWAP_TIME;
            if (model.gameCompleted && game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.complete, false);
        }
        if (frameSprite == null) return true;
        int fw = frameSprite.width, fh = frameSprite.height;
        return Common.checkPointCollision(hitX, hitY, centreX - fw / 2 - 25, 295 - fh / 2, fw + 50, fh + 50);
    }

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        if (swapTime > 0)
        {
            swapTime -= 5;
            if (swapTime == 30) searchesCount = model.searchesCount;
        }
        helpAnimation += 0.03f;
        if (!model.gameCompleted && helpPicIndex == -1 && helpSettingsId >= 0 && game.getState(helpSettingsId) > 0)
        {
            helpPicIndex = model.searchesCount;
            helpPicPosition = calcHelpPicPosition();
        }
    }

    public Vector2 calcHelpPicPosition() => hitAreasList.getMiddle(helpPicIndex);

    /// <summary>The icon row centred on (x, y) across width units, the object sought now drawn large on its plate.</summary>
    public void drawIcons(GameCanvas canvas, int x, int y, int width)
    {
        int n = model.totalCount;
        if (n <= 0) return;
        float s = MathF.Abs(swapTime - 30) / 30f;
        float a = searchesCount < n ? 80 * s : 0;
        float b = n > 1 ? (width - a) / (n - 1) : 0;
        float c = -width / 2;
        for (int i = 0; i < n; i++)
        {
            if (i == searchesCount)
            {
                float centre = x + c + a * 0.5f;
                var size = new Vector2(s);
                if (i < pSprite.Length) pSprite[i]?.draw(canvas, centre, y, 0, size, 0f, CENTRE);
                iconSprite?.draw(canvas, centre, y, 0, size, 0f, CENTRE);
                c += a;
            }
            else
            {
                iconSprite?.draw(canvas, x + c, y, i < searchesCount ? 1 : 2, new Vector2(SMALL_ICON), 0f, CENTRE);
            }
            c += b;
        }
    }

    /// <summary>Twelve stars round the object sought, when a hint marks it.</summary>
    public void drawHelp(GameCanvas canvas, float x, float y)
    {
        if (helpPicIndex < 0 || helpStarSprite == null) return;
        float cx = helpPicPosition.X + x, cy = helpPicPosition.Y + y;
        for (int k = 0; k < 12; k++)
        {
            float angle = k * MathF.PI / 6 + helpAnimation;
            helpStarSprite.draw(canvas, cx + MathF.Cos(angle) * 35, cy + MathF.Sin(angle) * 35, 0, ONE, 0f, CENTRE);
        }
    }

    /// <summary>The standard picture: backdrop, picture, frame, icon row and hint stars.</summary>
    public override void redraw(GameCanvas canvas)
    {
        int cx = centreX;
        background?.draw(canvas, cx + backgroundPosition.X, backgroundPosition.Y, 0);
        picSprite?.draw(canvas, cx + picPosition.X, picPosition.Y, 0);
        frameSprite?.draw(canvas, cx + framePosition.X, framePosition.Y, 0);
        drawIcons(canvas, cx + (int)iconsPosition.X, (int)iconsPosition.Y, iconsWidth);
        drawHelp(canvas, cx, 0);
    }
}

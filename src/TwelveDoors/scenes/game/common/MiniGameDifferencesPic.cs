using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Spot the differences between two copies of a picture. Each difference is a patch drawn over the second copy
/// until it is found, and has touch circles on both copies (id = the difference's index). The view zooms to 1.6
/// about (cx, 320) and pans while zoomed; three misses within 30 frames of each other start a 60-frame penalty
/// clock during which taps are ignored; with the hint counter above 0, stars ring the lowest-numbered difference
/// still to find. It covers the whole canvas, so only the back action and its own completion close it: on the 41st
/// frame counting the solving find.
/// <para>
/// Layout coordinates: x from the canvas middle cx, y absolute; a layout point (x, y) shows at
/// (cx + xOffset + scale · x, 320 + yOffset + scale · (y − 320)). A level's subclass sets the model, the sprites
/// (<see cref="setupSprites"/>), the circles and the layout points, then calls <see cref="initialize"/>; the
/// standard <see cref="redraw"/> draws from those points.
/// </para>
/// </summary>
public class MiniGameDifferencesPic : SMiniGame
{
    public const int HIT_P1 = 0, HIT_P2 = 1, HIT_P3 = 2, HIT_P4 = 3, HIT_P5 = 4, HIT_P6 = 5, HIT_P7 = 6, HIT_P8 = 7,
        HIT_P9 = 8, HIT_P10 = 9, HIT_P11 = 10, HIT_P12 = 11, HIT_P13 = 12, HIT_P14 = 13, HIT_P15 = 14, HIT_P16 = 15;

    public const float ZOOM_SCALE = 1.6f;

    /// <summary>Frames after the solving find at which the puzzle closes (on the frame the count passes it).</summary>
    public const int FINISH_TIME = 40;

    public const int MISS_WINDOW = 30;
    public const int MISSES_FOR_PENALTY = 3;
    public const int PENALTY_TIME = 60;

    /// <summary>A release farther than this from its press is a pan, neither a find nor a miss.</summary>
    public const float FIND_DISTANCE = 30f;

    public const int ZOOM_BUTTON_RADIUS = 50;

    public ModelDifferencesPic model = null!;
    public readonly HitAreasList hitAreasList = new();
    public SimpleSprite? background, picSprite, frameSprite;
    public SimpleSprite? helpStarSprite, zoomIconSprite, clocksSprite, arrowSprite;

    /// <summary>The patch that makes difference i, drawn over the second copy until found.</summary>
    public SimpleSprite?[] pSprite = Array.Empty<SimpleSprite?>();

    /// <summary>Each patch's show-and-blink state.</summary>
    public ItemLock[] itemP = Array.Empty<ItemLock>();

    public bool zoomEnabled;

    /// <summary>Pan of the zoomed view.</summary>
    public float xOffset, yOffset;

    /// <summary>Current zoom, easing between 1 and 1.6.</summary>
    public float scale;

    public int gameFinishTime;

    /// <summary>Turning angle of the hint stars, radians.</summary>
    public float helpAnimation;

    /// <summary>The difference the hint marks, -1 none.</summary>
    public int helpPicIndex;

    /// <summary>Where the stars stand in the first and in the second copy, in layout coordinates.</summary>
    public Vector2 helpPic1Position, helpPic2Position;

    public float zoomButtonScale;
    public bool zoomButtonClicked;
    public bool dragged;
    public float startDragX, startDragY;

    /// <summary>Penalty frames left; taps are ignored while above 0.</summary>
    public int clocksTime;

    public float clocksScale;
    public int missClicks;
    public int missTime;

    // ---- Layout data for the standard redraw (layout coordinates, top-left corners) ----

    public Vector2 backgroundPosition;

    /// <summary>The two copies of the picture: the first (left or upper) and the second.</summary>
    public Vector2[] picPositions = Array.Empty<Vector2>();

    /// <summary>Where each difference's patch is drawn on the second copy.</summary>
    public Vector2[] patchPositions = Array.Empty<Vector2>();

    public Vector2 framePosition;

    /// <summary>Centre of the count of differences left.</summary>
    public Vector2 counterPosition;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    private static readonly Vector2 HAND_PIVOT = new(0.5f, 0.9f);
    private static readonly Vector2 ORIGIN = Vector2.Zero;

    public MiniGameDifferencesPic(Game game) : base(game)
    {
        TexturesAtlas? common = game.resourcesManager.commonAtlas;
        helpStarSprite = Sprites.cut(common, AtlasRegions.HELP_STAR);
        zoomIconSprite = Sprites.cut(common, AtlasRegions.ZOOM_ICON);
        clocksSprite = Sprites.cut(common, AtlasRegions.PUZZLE_CLOCKS);
        arrowSprite = Sprites.cut(common, AtlasRegions.PUZZLE_CLOCKS_ARROW);
        hitAreasList.extraRadius = 5;
        zoomEnabled = false;
        xOffset = 0;
        yOffset = 0;
        scale = 1f;
        helpPicIndex = -1;
        zoomButtonScale = 1f;
        clocksTime = 0;
    }

    /// <summary>
    /// The picture and its patches from the level's puzzle atlas ("pic2", "pic2_1" .. "pic2_n" for a picture
    /// named "pic2" with n differences), the frame from the shared puzzle atlas. Needs the model.
    /// </summary>
    public void setupSprites(TexturesAtlas? puzzleAtlas, TexturesAtlas? sharedAtlas, string picName, string frameName)
    {
        picSprite = new SimpleSprite(puzzleAtlas, picName, 1, 1);
        frameSprite = new SimpleSprite(sharedAtlas, frameName, 1, 1);
        pSprite = new SimpleSprite?[model.totalCount];
        for (int i = 0; i < pSprite.Length; i++) pSprite[i] = new SimpleSprite(puzzleAtlas, picName + "_" + (i + 1), 1, 1);
    }

    /// <summary>
    /// A level's picture from its tables in one step: sprites, touch circles, the two copies' and the patches'
    /// points, the frame and the counter, then <see cref="initialize"/>. Needs the model.
    /// </summary>
    protected void setupFromTables(TexturesAtlas? puzzleAtlas, TexturesAtlas? sharedAtlas, string picName, string frameName,
        (int id, int x, int y, int radius)[] circles, Vector2[] pictures, Vector2[] patches, Vector2 frame, Vector2 counter)
    {
        setupSprites(puzzleAtlas, sharedAtlas, picName, frameName);
        addCircles(circles);
        picPositions = pictures;
        patchPositions = patches;
        framePosition = frame;
        counterPosition = counter;
        initialize();
    }

    /// <summary>The same from one layout record (see <see cref="DifferencesLayout"/>).</summary>
    protected void setupFromTable(TexturesAtlas? puzzleAtlas, TexturesAtlas? sharedAtlas, DifferencesLayout table) =>
        setupFromTables(puzzleAtlas, sharedAtlas, table.picture, table.frame, table.circles, table.copies, table.patches, table.framePosition,
            table.counterPosition);

    /// <summary>The same from a level's layout record, with the level's puzzle atlases.</summary>
    protected void setupFromLayout(SLevel level, DifferencesLayout layout) =>
        setupFromTable(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, layout);

    /// <summary>Touch circles (id = the difference's index, centre in layout coordinates, radius).</summary>
    public void addCircles((int id, int x, int y, int radius)[] circles)
    {
        foreach (var (id, x, y, radius) in circles) hitAreasList.add(id, new Vector2(x, y), radius);
    }

    /// <summary>One blinking patch per difference; patches of differences already found are not shown.</summary>
    public virtual void initialize()
    {
        itemP = new ItemLock[model.totalCount];
        for (int i = 0; i < itemP.Length; i++)
        {
            SimpleSprite? patch = i < pSprite.Length ? pSprite[i] : null;
            itemP[i] = new ItemLock(patch, 1, model.state[i]);
        }
        updateHitAreas();
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    public Vector2 toScreen(float x, float y) =>
        new(centreX + xOffset + scale * x, 320 + yOffset + scale * (y - 320));

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        int[] ids = hitAreasList.hitTest(hitX, hitY, centreX, 0);
        bool zoomToggled = false;
        GameAction action = game.gameAction;
        if (!release)
        {
            zoomButtonClicked = Common.distance(action.currentPosition.X, action.currentPosition.Y,
                GameManager.GAME_WIDTH - 60, 580) < ZOOM_BUTTON_RADIUS;
        }
        else if (zoomButtonClicked && inTouchDistance)
        {
            zoomButtonClicked = false;
            playSound(zoomEnabled ? game.gameSounds?.swap1 : game.gameSounds?.swap2);
            zoomEnabled = !zoomEnabled;
            zoomToggled = true;
        }
        if (release && !zoomToggled && !model.gameCompleted && action.touchDistance() < FIND_DISTANCE && clocksTime == 0)
        {
            tryFind(ids);
            if (model.gameCompleted) playSound(game.gameSounds?.complete);
        }
        dragged = !release && !zoomButtonClicked && zoomEnabled;
        if (dragged)
        {
            startDragX = xOffset;
            startDragY = yOffset;
        }
        return true;
    }

    private void tryFind(int[] ids)
    {
        for (int i = 0; i < model.totalCount; i++)
        {
            if (model.state[i] || Array.IndexOf(ids, i) < 0) continue;
            playSound(game.gameSounds?.powerup);
            model.setSearched(i);
            if (i == helpPicIndex)
            {
                helpPicIndex = -1;
                if (!model.gameCompleted) game.help?.resetPuzzleStep();
            }
            missClicks = 0;
            itemP[i].unlock();
            return;
        }
        missClicks++;
        missTime = MISS_WINDOW;
        if (missClicks >= MISSES_FOR_PENALTY)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.error, false);
            clocksTime = PENALTY_TIME;
        }
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        if (dragged)
        {
            GameAction action = game.gameAction;
            int fw = (frameSprite?.width ?? 0) / 2, fh = (frameSprite?.height ?? 0) / 2;
            xOffset = MathF.Min(MathF.Max(startDragX + action.currentPosition.X - action.startPosition.X, 200 - scale * fw), scale * fw - 200);
            yOffset = MathF.Min(MathF.Max(startDragY + action.currentPosition.Y - action.startPosition.Y, 200 - scale * fh), scale * fh - 200);
        }
        helpAnimation += 0.03f;
        if (!model.gameCompleted && helpPicIndex == -1 && helpSettingsId >= 0 && game.getState(helpSettingsId) > 0)
        {
            helpPicIndex = model.getNextUnsearched();
            helpPic1Position = calcHelpPicPosition(0);
            helpPic2Position = calcHelpPicPosition(1);
        }
        foreach (ItemLock item in itemP) item.update();
        float target = zoomEnabled ? ZOOM_SCALE : 1f;
        scale += (target - scale) * 0.5f;
        if (!zoomEnabled)
        {
            xOffset *= 0.7f;
            yOffset *= 0.7f;
        }
        if (missTime > 0)
        {
            missTime--;
            if (missTime == 0) missClicks = 0;
        }
        if (clocksTime > 0)
        {
            clocksTime--;
            clocksScale += (1 - clocksScale) * 0.5f;
        }
        else
        {
            clocksScale *= 0.6f;
        }
        updateHitAreas();
        zoomButtonScale += ((zoomButtonClicked ? 0.9f : 1f) - zoomButtonScale) * 0.3f;
    }

    private void updateHitAreas()
    {
        hitAreasList.scale = scale;
        hitAreasList.xOffset = xOffset;
        hitAreasList.yOffset = yOffset + 320 - 320 * scale;
    }

    /// <summary>The middle of the marked difference's circles on one copy; (0, 0) when none lies there.</summary>
    public Vector2 calcHelpPicPosition(int picIndex)
    {
        bool any = false;
        float left = 0, top = 0, right = 0, bottom = 0;
        for (int i = 0; i < HitAreasList.MAX_POINTS_COUNT; i++)
        {
            int r = hitAreasList.radiuses[i];
            Vector2 p = hitAreasList.points[i];
            if (r == 0 || hitAreasList.ids[i] != helpPicIndex || !validateHelpPoint(picIndex, p)) continue;
            if (!any)
            {
                (left, top, right, bottom) = (p.X - r, p.Y - r, p.X + r, p.Y + r);
                any = true;
                continue;
            }
            left = MathF.Min(left, p.X - r);
            top = MathF.Min(top, p.Y - r);
            right = MathF.Max(right, p.X + r);
            bottom = MathF.Max(bottom, p.Y + r);
        }
        return any ? new Vector2((left + right) / 2, (top + bottom) / 2) : Vector2.Zero;
    }

    /// <summary>Whether a circle centre lies on copy picIndex: copy 0 left of the middle, copy 1 right of it.</summary>
    public virtual bool validateHelpPoint(int picIndex, Vector2 point) => picIndex == 0 ? point.X < 0 : point.X > 0;

    // ---- Drawing, in layout coordinates through the zoom ----

    public void drawSprite(GameCanvas canvas, SimpleSprite? sprite, float x, float y, int frame)
    {
        Vector2 p = toScreen(x, y);
        sprite?.draw(canvas, p.X, p.Y, frame, new Vector2(scale), 0f, ORIGIN);
    }

    /// <summary>A difference's patch, while it is not found yet or blinks away.</summary>
    public void drawPicItem(GameCanvas canvas, int picIndex, float x, float y)
    {
        if (picIndex < 0 || picIndex >= itemP.Length || !itemP[picIndex].allowShowLock()) return;
        drawSprite(canvas, itemP[picIndex].sprite, x, y, 0);
    }

    /// <summary>The number of differences still to find.</summary>
    public void drawCounter(GameCanvas canvas, float x, float y)
    {
        Vector2 p = toScreen(x, y);
        game.resourcesManager.defaultFont?.textOut(canvas, p.X, p.Y, Numbers.text(model.totalCount - model.searchedCount),
            0, 0, DrawFont.ALIGN_CENTER, 0.5f * scale);
    }

    public void drawHelp(GameCanvas canvas)
    {
        if (helpPicIndex < 0) return;
        Vector2 first = toScreen(helpPic1Position.X, helpPic1Position.Y);
        Vector2 second = toScreen(helpPic2Position.X, helpPic2Position.Y);
        drawHelpStars(canvas, first.X, first.Y);
        drawHelpStars(canvas, second.X, second.Y);
    }

    /// <summary>Twelve stars on a circle of radius 35 (zoomed) round a screen point.</summary>
    public void drawHelpStars(GameCanvas canvas, float x, float y)
    {
        if (helpStarSprite == null) return;
        var size = new Vector2(scale);
        for (int k = 0; k < 12; k++)
        {
            float angle = k * MathF.PI / 6 + helpAnimation;
            helpStarSprite.draw(canvas, x + MathF.Cos(angle) * 35 * scale, y + MathF.Sin(angle) * 35 * scale, 0, size, 0f, CENTRE);
        }
    }

    /// <summary>The penalty clock and the zoom button, unzoomed.</summary>
    public void drawPuzzleUI(GameCanvas canvas)
    {
        if (clocksScale > 0)
        {
            var size = new Vector2(clocksScale);
            clocksSprite?.draw(canvas, centreX, 320, 0, size, 0f, CENTRE);
            arrowSprite?.draw(canvas, centreX, 320, 0, size, clocksTime * 360 / PENALTY_TIME, HAND_PIVOT);
        }
        zoomIconSprite?.draw(canvas, GameManager.GAME_WIDTH - 60, 580, zoomEnabled ? 1 : 0, new Vector2(zoomButtonScale), 0f, CENTRE);
    }

    /// <summary>The standard picture: both copies, the patches, the frame, the counter, the hint stars and the controls.</summary>
    public override void redraw(GameCanvas canvas)
    {
        if (background != null) drawSprite(canvas, background, backgroundPosition.X, backgroundPosition.Y, 0);
        foreach (Vector2 p in picPositions) drawSprite(canvas, picSprite, p.X, p.Y, 0);
        for (int i = 0; i < patchPositions.Length; i++) drawPicItem(canvas, i, patchPositions[i].X, patchPositions[i].Y);
        drawSprite(canvas, frameSprite, framePosition.X, framePosition.Y, 0);
        drawCounter(canvas, counterPosition.X, counterPosition.Y);
        drawHelp(canvas);
        drawPuzzleUI(canvas);
    }
}

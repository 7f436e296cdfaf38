using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>A paper tucked behind an element, as level data (points relative to the element's screen point).</summary>
public sealed class TuckedPaperSettings
{
    /// <summary>The touch circle of the corner that shows, in the paper's own list.</summary>
    public required (int x, int y, int radius) circle;

    /// <summary>The room sprite of the paper on the wall, by its top-left corner; drawn before its element.</summary>
    public required string wallSprite;

    public required Vector2 wallPosition;

    /// <summary>Where it starts to fall, its sideways drift and its first upward speed.</summary>
    public required Vector2 start;

    public float speedX, speedY = -3, floorY = 630;

    /// <summary>The fallen paper's frame in the sheet of items lying on the floor.</summary>
    public required int ddFrame;

    /// <summary>The level state that is 1 once it has been knocked down.</summary>
    public required int searchedState;

    /// <summary>The puzzle factory's id of its close-up.</summary>
    public required int closeUpGameId;
}

/// <summary>
/// A paper tucked behind a picture with a corner showing: a tap on the corner knocks it down, it drifts to the floor
/// and stays there (also across visits), and a tap on it opens its close-up, as often as the player likes. Its
/// carrier asks <see cref="hitTest"/> where its tap order says and draws it on the wall and on the floor.
/// </summary>
public sealed class TuckedPaper
{
    public const int HIT_PAPER = 0;

    public readonly SLevel level;
    public readonly TuckedPaperSettings settings;
    public readonly HitAreasList paperArea = new();
    public readonly ItemDropDown itemPaper;
    public readonly SimpleSprite? wallSprite;

    /// <summary>It has been knocked down.</summary>
    public bool paperSearched;

    public TuckedPaper(SLevel level, TuckedPaperSettings settings)
    {
        this.level = level;
        this.settings = settings;
        paperArea.add(HIT_PAPER, new Vector2(settings.circle.x, settings.circle.y), settings.circle.radius);
        itemPaper = new ItemDropDown(level.levelResources.dd_items, settings.start.X, settings.start.Y, settings.floorY, settings.speedX, settings.speedY);
        wallSprite = level.levelResources.sprite(settings.wallSprite);
        paperSearched = level.game.getState(settings.searchedState) == 1;
        if (paperSearched) itemPaper.setActiveFast();
    }

    /// <summary>The fallen paper opens its close-up; else the corner on the wall knocks it down. True when the tap was used.</summary>
    public bool hitTest(int hitX, int hitY, int sx, int y)
    {
        Game game = level.game;
        if (itemPaper.hitTest(hitX, hitY, sx, y))
        {
            play(game.gameSounds?.click);
            level.openMiniGame(settings.closeUpGameId);
            return true;
        }
        if (paperSearched || Common.findArrayValue(paperArea.hitTest(hitX, hitY, sx, y), HIT_PAPER) < 0) return false;
        play(game.gameSounds?.itemDropDown);
        paperSearched = true;
        itemPaper.setActive(true);
        game.setState(settings.searchedState, 1);
        game.saveState(true);
        return true;
    }

    private void play(string? id)
    {
        if (id != null) level.game.gameSounds!.playSound(id, false);
    }

    public void update() => itemPaper.update();

    /// <summary>The paper on the wall while it is still there (before its carrier is drawn over it).</summary>
    public void drawOnWall(GameCanvas canvas, float sx, float y)
    {
        if (!paperSearched) wallSprite?.draw(canvas, sx + settings.wallPosition.X, y + settings.wallPosition.Y, 0);
    }

    public void drawFallen(GameCanvas canvas, float sx, float y) => itemPaper.draw(canvas, sx, y, settings.ddFrame);

    /// <summary>"HIT_PAPER": the corner on the wall; "itemPaper": just above the fallen paper (from the carrier's strip point).</summary>
    public Vector2? position(string id, Vector2 origin) => id switch
    {
        "HIT_PAPER" => origin + paperArea.getMiddle(HIT_PAPER),
        "itemPaper" => itemPaper.hintPoint(origin),
        _ => null,
    };
}

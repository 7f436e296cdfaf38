using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Base of every level class. It loads the level's files through its resources gate, then sets the level up in a
/// fixed order: the inventory sheet, the puzzle factory, the puzzle models, the elements of its table, the strip
/// length and the hint script; then it reports itself to the level scene. A level supplies these as data and
/// calls <see cref="startLoading"/> at the end of its constructor.
/// </summary>
public abstract class SLevel : ILevel
{
    public readonly Game game;
    public SLevelResources levelResources = null!;
    public SLevelMiniGames miniGames = null!;
    public ElementsList elementsList = null!;

    protected SLevel(Game game)
    {
        this.game = game;
        game.levelXStartOffset = 500;
    }

    /// <summary>The level's element table in add order: kind and strip position.</summary>
    protected abstract (int kind, int x, int y)[] elementsTable { get; }

    /// <summary>The strip length.</summary>
    protected abstract int stripLength { get; }

    protected abstract SLevelResources createResources();

    protected abstract SLevelMiniGames createMiniGames();

    /// <summary>Builds the puzzle models (each reads its saved state); they exist before the elements and the hints that read them.</summary>
    protected abstract void createModels();

    /// <summary>The level's element factory.</summary>
    protected abstract ElementsList createElements();

    protected abstract SLevelHelp createHelp();

    /// <summary>Starts loading; the set-up follows when the gate opens, possibly within this call.</summary>
    protected void startLoading()
    {
        levelResources = createResources();
        levelResources.onResourcesLoaded += onLevelResourcesLoaded;
        levelResources.load();
    }

    public void onLevelResourcesLoaded()
    {
        levelResources.onResourcesLoaded -= onLevelResourcesLoaded;
        game.inventory.setItemsSprite(levelResources.inventory);
        miniGames = createMiniGames();
        createModels();
        elementsList = createElements();
        foreach (var (kind, x, y) in elementsTable) elementsList.add(kind, x, y);
        game.totalLength = stripLength;
        game.help = createHelp();
        foreach (SElement? element in elementsList.elementsList)
        {
            if (element is not SElementDoor door) continue;
            game.help.addHeldKeySteps(door);
            break;
        }
        game.onLevelInitialized();
    }

    /// <summary>Where an element at strip x stands on the canvas: up to 600 units left of it, else wrapped to the right.</summary>
    public int screenX(int x) => game.screenX(x);

    public void openMiniGame(int gameId) => miniGames.openGame(gameId);

    public virtual void playMusic()
    {
        if (game.gameSounds != null) game.gameSounds.playMusic(game.gameSounds.musicLevel1);
    }

    public virtual void touchElements(int x, int y) => elementsList?.hitTest(x, y);

    public virtual void update() => elementsList?.update();

    public virtual Vector2 getElementPosition(int elementId, string positionId) =>
        elementsList?.getElementPosition(elementId, positionId) ?? Vector2.Zero;

    public virtual void redraw(GameCanvas canvas)
    {
        drawBackground(canvas);
        if (elementsList == null) return;
        elementsList.redraw(canvas, 0);
        elementsList.redraw(canvas, 1);
    }

    /// <summary>The backdrop tiled across the canvas with the strip.</summary>
    public virtual void drawBackground(GameCanvas canvas)
    {
        SimpleSprite? background = levelResources?.background;
        int w = background?.width ?? 0;
        if (w <= 0) return;
        int x0 = Common.mod((int)-game.levelX, w);
        int last = GameManager.GAME_WIDTH / w;
        for (int c = -1; c <= last; c++) background!.draw(canvas, x0 + c * w, 0, 0);
    }

    public virtual void destroy() => levelResources?.destroy();
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game;

/// <summary>
/// The level scene: hosts the active level and owns what every level shares: the wrapping strip and its
/// scrolling, the level clock, the inventory bar, the puzzle host, the hint button and arrows, the back button, the
/// completion countdown and the level's stored states. Every tap in a level passes through here, in a fixed order:
/// the back button, the hint button, an open puzzle, the inventory bar, the level's elements.
/// </summary>
public class Game : SScene
{
    /// <summary>Frames from the door's opening to leaving the scene.</summary>
    public const int GAME_COMPLETE_TIME = 50;

    /// <summary>Frames at rest before the strip position is stored.</summary>
    public const int SAVE_LEVEL_X_TIME = 30;

    public const int MAX_SWIPE_SPEED = 20;

    public SceneResources sceneResources;
    public MainControls mainControls = null!;
    public Inventory inventory = null!;
    public MiniGameManager miniGameManager = null!;
    public ILevel? level;

    /// <summary>1 to 12; every state access uses it.</summary>
    public int levelId;

    /// <summary>The strip position used for drawing and the elements' hit tests; copied from <see cref="levelBaseX"/> at the start of every redraw.</summary>
    public float levelX;

    /// <summary>The live strip position: strip x at the canvas's left edge, unbounded, never wrapped itself.</summary>
    public float levelBaseX;

    /// <summary>Length of the level's strip; set by the level before it reports itself initialised.</summary>
    public int totalLength;

    /// <summary>How far left of the canvas an element's screen x may lie before it wraps to the right.</summary>
    public int elementsModOffset;

    /// <summary>Strip x that a first visit centres on the canvas.</summary>
    public int levelXStartOffset;

    /// <summary>The level clock runs; the door clears it when its last lock opens.</summary>
    public bool gameTimerEnabled;

    /// <summary>The strip follows drags; a level clears it while the player holds one of its props.</summary>
    public bool swipeAllowed = true;

    /// <summary>The level's hint script; set by the level before it reports itself initialised.</summary>
    public SLevelHelp? help;

    /// <summary>Frames played in this level, all visits together.</summary>
    public int gameTime;

    /// <summary>Frames until the strip position is stored; 0 = idle.</summary>
    public int saveLevelXTime;

    public float startTouchLevelX;

    /// <summary>Glide speed after a swipe, canvas units per frame.</summary>
    public float levelSpeedX;

    /// <summary>Frames from completion to leaving the scene; 0 = not completing.</summary>
    public int gameCompleteTime;

    /// <summary>A press on the level is being dragged.</summary>
    public bool dragged;

    // The strip moved on the previous frame (followed the finger or glided).
    private bool stripMoved;

    public Game(ScenesManager scenesManager) : base(scenesManager)
    {
        sceneResources = new SceneResources(resourcesManager);
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    private SettingsManager settings => settingsManager!;

    /// <summary>
    /// Builds the hosted level. It does not mark the scene initialised: the level does that through
    /// <see cref="onLevelInitialized"/> once its files are in.
    /// </summary>
    public override void onInitialized()
    {
        sceneResources.onResourcesLoaded -= onInitialized;
        inventory = new Inventory(this);
        miniGameManager = new MiniGameManager(this);
        mainControls = new MainControls(this, resourcesManager.controlsMain ?? Sprites.cut(resourcesManager.commonAtlas, AtlasRegions.CONTROLS_MAIN),
            new[] { MainControls.NONE, MainControls.BUTTON_BACK, MainControls.NONE, MainControls.NONE, MainControls.NONE });
        gameTimerEnabled = true;
        elementsModOffset = 600;
        levelXStartOffset = 250;
        levelId = checkedLevelId(settings.activeLevel);
        gameTime = getState(SettingsManager.STATE_GAME_TIME);
        setState(SettingsManager.STATE_LEVEL_STARTED, 2);
        level = createLevel(levelId);
        if (level == null)
        {
            // Nothing to play: back to the level selection rather than a black screen that takes no input.
            Log.write("No level " + levelId);
            close(ScenesCodes.SCENE_MENU_CHAPTERS, true);
            return;
        }
        playGameMusic();
        analyticsManager?.startLevel(levelId, gameTime == 0);
    }

    /// <summary>The active level when it is one of the twelve, else level 1.</summary>
    public static int checkedLevelId(int activeLevel)
    {
        if (activeLevel >= 1 && activeLevel <= SettingsManager.LEVELS_COUNT - 1) return activeLevel;
        Log.write("Active level " + activeLevel + " is not a level; level 1 opens");
        return 1;
    }

    /// <summary>The level class of an id; null for an id without one.</summary>
    protected virtual ILevel? createLevel(int id)
    {
        switch (id)
        {
            case 1: return new level1.Level1(this);
            case 2: return new level2.Level2(this);
            case 3: return new level3.Level3(this);
            case 4: return new level4.Level4(this);
            case 5: return new level5.Level5(this);
            case 6: return new level6.Level6(this);
            case 7: return new level7.Level7(this);
            case 8: return new level8.Level8(this);
            case 9: return new level9.Level9(this);
            case 10: return new level10.Level10(this);
            case 11: return new level11.Level11(this);
            case 12: return new level12.Level12(this);
            default:
                return null;
        }
    }

    /// <summary>The level is loaded and set up: the strip position is restored and the scene starts.</summary>
    public void onLevelInitialized()
    {
        int p = getState(SettingsManager.STATE_LEVEL_X);
        levelBaseX = p != 0 ? p : levelXStartOffset - GameManager.GAME_WIDTH / 2;
        levelX = levelBaseX;
        saveLevelXTime = 0;
        saveLevelState();
        // Sheets the story read ahead that this level did not take.
        resourcesManager.texturesProvider.releaseReadAhead();
        base.onInitialized();
    }

    /// <summary>
    /// Where an element at strip x stands on the canvas: the strip repeats every <see cref="totalLength"/>, and an
    /// element up to <see cref="elementsModOffset"/> units left of the canvas keeps a negative x instead of jumping
    /// to the far right.
    /// </summary>
    public int screenX(int x) => Common.mod((int)(x - levelX + elementsModOffset), totalLength) - elementsModOffset;

    // ---- The level's stored states ----

    public int getState(int id) => settings.getState(levelId, id);

    public void setState(int id, int value) => settings.setState(levelId, id, value);

    /// <summary>The level's array state; empty when never written.</summary>
    public int[] getArrState(int id) => settings.getArrState(levelId, id);

    public void setArrState(int id, int[] value) => settings.setArrState(levelId, id, value);

    /// <summary>Requests the delayed save of everything, after letting the hint script re-read its conditions.</summary>
    public void saveState(bool updateHelp)
    {
        if (updateHelp) help?.updateState();
        settings.saveState();
    }

    /// <summary>Stores the play time and the strip position and requests a save.</summary>
    public void saveLevelState()
    {
        setState(SettingsManager.STATE_GAME_TIME, gameTime);
        setState(SettingsManager.STATE_LEVEL_X, Common.mod((int)levelBaseX, totalLength));
        settings.saveState();
    }

    // ---- Puzzles, music, completion, back ----

    public void openMiniGame(SMiniGame? miniGame, bool toggleMusic) => miniGameManager.openGame(miniGame, toggleMusic);

    public void closeMiniGame() => miniGameManager.closeGame();

    public void playGameMusic() => level?.playMusic();

    /// <summary>The door reports the level won: the best time is kept and the scene leaves 50 frames later.</summary>
    public void setGameCompleted()
    {
        gameCompleteTime = GAME_COMPLETE_TIME;
        settings.setBestTime(levelId, gameTime);
        saveLevelState();
    }

    /// <summary>
    /// The back action: closes an open puzzle, or leaves for the level selection. While the completion counts down
    /// the level is being finished and is not left half way.
    /// </summary>
    public void closeGame()
    {
        if (isAnimated()) return;
        if (miniGameManager.isActive())
        {
            playClick();
            miniGameManager.closeGame();
            return;
        }
        if (gameCompleteTime > 0) return;
        playClick();
        saveLevelState();
        close(ScenesCodes.SCENE_MENU_CHAPTERS, false);
    }

    public bool backPressed()
    {
        closeGame();
        return false;
    }

    // ---- Input ----

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.BACK_BUTTON_PRESSED:
                closeGame();
                break;
            case GameAction.TOUCH_UP:
                touchUp(action);
                break;
            case GameAction.TOUCH_DOWN:
            case GameAction.TOUCH_MOVE:
                touchDownOrMove(action);
                break;
        }
    }

    private void touchUp(GameAction action)
    {
        bool tap = action.inTouchDistance();
        int x = (int)action.currentPosition.X, y = (int)action.currentPosition.Y;
        if (tap && mainControls.isButtonClicked(MainControls.BUTTON_BACK))
        {
            analyticsManager?.clickLevelBack(levelId);
            closeGame();
        }
        else if (tap && help != null && help.buttonClicked)
        {
            analyticsManager?.clickHelpButton(levelId, help.activeHelp);
            help.triggerHelp();
        }
        else if (miniGameManager.isActive())
        {
            miniGameManager.hitTest(x, y, true, tap);
        }
        else if (tap)
        {
            if (!inventory.hitTest(x, y)) level?.touchElements(x, y);
        }
        else if (dragged && swipeAllowed)
        {
            levelSpeedX = System.Math.Clamp(action.flingSpeedX(), -MAX_SWIPE_SPEED, MAX_SWIPE_SPEED) * 2;
        }
        dragged = false;
        mainControls.reset();
        action.resetTouch();
    }

    private void touchDownOrMove(GameAction action)
    {
        mainControls.checkTouch();
        help?.checkTouch(action.inTouchDistance(), action.currentPosition.X, action.currentPosition.Y);
        if ((help != null && help.buttonClicked) || mainControls.isAnyButtonClicked() || action.action == GameAction.TOUCH_MOVE) return;
        if (miniGameManager.isActive())
        {
            miniGameManager.hitTest((int)action.currentPosition.X, (int)action.currentPosition.Y, false, false);
            return;
        }
        dragged = true;
        startTouchLevelX = levelBaseX;
        // The finger stops a gliding strip; a tap must not let the old glide carry on after it.
        levelSpeedX = 0;
    }

    // ---- Frame ----

    public override void update()
    {
        if (gameTimerEnabled) gameTime++;
        if (miniGameManager.isActive())
        {
            miniGameManager.update();
        }
        else
        {
            updateStrip();
            if (saveLevelXTime > 0)
            {
                saveLevelXTime--;
                if (saveLevelXTime == 0) saveLevelState();
            }
            inventory.update();
            level?.update();
            if (gameCompleteTime > 0)
            {
                gameCompleteTime--;
                if (gameCompleteTime == 0) completeLevel();
            }
        }
        mainControls.update();
        help?.update();
        base.update();
    }

    private void updateStrip()
    {
        bool moved;
        if (dragged && swipeAllowed)
        {
            levelBaseX = startTouchLevelX + (gameAction.startPosition.X - gameAction.currentPosition.X);
            moved = true;
        }
        else
        {
            levelSpeedX *= 0.9f;
            levelBaseX -= levelSpeedX;
            moved = levelSpeedX != 0;
            if (MathF.Abs(levelSpeedX) < 1) levelSpeedX = 0;
            if (!moved && stripMoved) saveLevelXTime = SAVE_LEVEL_X_TIME;
        }
        stripMoved = moved;
    }

    private void completeLevel()
    {
        int completedBefore = getState(SettingsManager.STATE_COMPLETE_TIMES);
        setState(SettingsManager.STATE_COMPLETE_TIMES, completedBefore + 1);
        settings.saveState();
        analyticsManager?.completeLevel(levelId, gameTime, completedBefore);
        close(ScenesCodes.SCENE_INTRO_END, false);
    }

    public override void redraw(GameCanvas canvas)
    {
        levelX = levelBaseX;
        level?.redraw(canvas);
        inventory.redraw(canvas);
        miniGameManager.redraw(canvas);
        help?.redraw(canvas);
        mainControls.redraw(canvas);
        base.redraw(canvas);
    }

    public override void onRewarded(bool skipped)
    {
        base.onRewarded(skipped);
        help?.onRewarded();
        miniGameManager.onRewarded();
    }

    /// <summary>
    /// Leaving the scene, also by quitting the game inside the level: the play time and the strip position up to
    /// this frame are stored first, then the level releases its files.
    /// </summary>
    public override void destroy()
    {
        if (isInitialized()) saveLevelState();
        level?.destroy();
        base.destroy();
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.physics;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>
/// The scene of the three coin games around their own rules: a spoken intro, a 60-second clock, waves of balloons
/// that slide in (every third a boss wave), bonuses that fly to the score box, the pause menu, the sky and ground,
/// and the end, which hands the coins won to the result screen. Game objects use centred coordinates: x from the
/// canvas middle, y from the top.
/// </summary>
public class SCoinGame : SScene
{
    public const int TIME = 60;
    public const int TEXTURE_SIZE = CoinGameLayout.TEXTURE_SIZE;
    public const float PARALLAX = 0.8f;
    public const int MAX_BONUSES = 50;

    /// <summary>Frames the game goes on after the clock reaches 0 before it closes.</summary>
    public const int FINISH_FRAMES = 90;

    public int SET_OFFSET;
    public readonly SceneResources sceneResources;
    public GameControls? gameControls;
    public SimplePhysics? simplePhysics;
    public MainControls? mainControls;
    public PauseMenu? pauseMenu;
    public readonly int gameId;
    public int coins;
    public int time;
    public int multiplierTime;
    public float multiplierScale;
    public int gameFinishTime;
    public int timeToBonus;
    public Bonus?[] bonuses = new Bonus?[MAX_BONUSES];
    public SBaloonsSet? baloonsSet;
    public SBaloonsSet? prevSet;
    public float levelX;
    public int nextSetTime;
    public float setOffset;
    public int setId;
    public bool allowShowMiddle;
    public bool active;
    public int activationState;
    public int activationTime;

    /// <summary>The game has handed its coins over and is closing.</summary>
    public bool finished;

    public SCoinGame(ScenesManager manager, int gameId) : base(manager)
    {
        SET_OFFSET = 800;
        allowShowMiddle = true;
        this.gameId = gameId;
        sceneResources = new SceneResources(resourcesManager);
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load(gameId);
    }

    // ---- What a game supplies ----

    /// <summary>Builds the game's figures, first wave and projectiles.</summary>
    public virtual void initialize()
    {
    }

    /// <summary>The game's two figures, as they are made; the scene releases them with itself.</summary>
    public readonly List<CoinGameCharacter> figures = new();

    /// <summary>Character 0 is the boy, any other the girl.</summary>
    public virtual void startSpeech(int characterId, string soundId, string text, int duration) =>
        figures.FirstOrDefault(f => f.bubble.boy == (characterId == 0))?.startSpeech(soundId, text, duration);

    /// <summary>Both figures stop talking.</summary>
    public virtual void stopSpeech()
    {
        foreach (CoinGameCharacter figure in figures) figure.stopSpeech();
    }

    /// <summary>Binds each figure to its skeleton loader: the boy's and the girl's of this game.</summary>
    protected void bindFigures()
    {
        foreach (CoinGameCharacter figure in figures)
            figure.bind(figure.bubble.boy ? sceneResources.gorbleAnimationLoader : sceneResources.tansyAnimationLoader);
    }

    /// <summary>One frame of both figures.</summary>
    protected void updateFigures()
    {
        foreach (CoinGameCharacter figure in figures) figure.update();
    }

    /// <summary>The game's shot or tap, on a press while play runs, at the centred point.</summary>
    protected virtual void makeShoot(float x, float y)
    {
    }

    public virtual void openPauseMenu()
    {
        pauseMenu?.activate();
        gameSounds?.setMusicVolume(0.5f);
    }

    public virtual void onPauseMenuClosed() => gameSounds?.setMusicVolume(1f);

    /// <summary>The game's own step, once per frame of play.</summary>
    public virtual void updateInternal()
    {
    }

    public virtual void drawBackground(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int w = GameManager.GAME_WIDTH;
        int c = (int)((w / 2 - levelX) * PARALLAX);
        int b = Common.mod(c, TEXTURE_SIZE);
        for (int i = -1; i <= w / TEXTURE_SIZE; i++)
        {
            for (int row = 0; row <= 600; row += TEXTURE_SIZE) r.background?.draw(canvas, b + i * TEXTURE_SIZE, row, 0);
        }
        foreach (var (k, y, frame) in CoinGameLayout.CLOUDS)
            r.cloud?.draw(canvas, Common.mod(c + k, CoinGameLayout.CLOUDS_WRAP) - CoinGameLayout.CLOUDS_SHIFT, y, frame);
    }

    public virtual void drawGround(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int a = GameManager.GAME_WIDTH / 2;
        for (int i = 0; i < CoinGameLayout.GROUND_ITEMS.Length; i++)
        {
            if (i == CoinGameLayout.MIDDLE_GROUND_ITEM && !allowShowMiddle) continue;
            Vector2 p = CoinGameLayout.GROUND_ITEMS[i];
            r.bgItems[i]?.draw(canvas, a + p.X, p.Y, 0);
        }
        SimpleSprite? ground = r.ground;
        if (ground == null || ground.width <= 0) return;
        int start = Common.mod(a, ground.width);
        for (int j = -1; j <= GameManager.GAME_WIDTH / ground.width; j++)
            ground.draw(canvas, start + ground.width * j, GameManager.GAME_HEIGHT - ground.height, 0);
    }

    public virtual void drawCharacters(GameCanvas canvas)
    {
    }

    /// <summary>The wave before the current one where it stands, then the current one shifted by its slide.</summary>
    public virtual void drawBaloons(GameCanvas canvas)
    {
        int a = GameManager.GAME_WIDTH / 2;
        prevSet?.draw(canvas, a, 0);
        baloonsSet?.draw(canvas, a + setOffset, 0);
    }

    // ---- Waves, coins and bonuses ----

    protected void setActiveBaloonsSet(SBaloonsSet set)
    {
        prevSet = baloonsSet;
        baloonsSet = set;
    }

    protected void upbateBaloons()
    {
        baloonsSet?.update();
        if (prevSet == null) return;
        prevSet.update();
        if (prevSet.isReadyToDestroy()) prevSet = null;
    }

    /// <summary>Whether the current wave has slid into place: only then do hits count.</summary>
    public bool isSetInPlace => setOffset < 20;

    /// <summary>
    /// The wave rule: 30 frames after the current wave is found cleared a new one slides in from the right, a boss
    /// wave every third time. Returns the new wave's boss flag through the factory; true when a wave was made.
    /// </summary>
    protected bool updateWaves(Func<bool, SBaloonsSet> newSet)
    {
        if (baloonsSet == null || !baloonsSet.isCompleted()) return false;
        if (nextSetTime == 0)
        {
            nextSetTime = 30;
            return false;
        }
        if (--nextSetTime > 0) return false;
        playSound(gameSounds?.swap1);
        setId++;
        setActiveBaloonsSet(newSet(setId % 3 == 0));
        setOffset = SET_OFFSET;
        return true;
    }

    public void takeCoin(int amount)
    {
        if (amount > 5) playSound(gameSounds?.powerup);
        else playSound(gameSounds?.coin);
        coins += amount;
    }

    public void takeMultiplier()
    {
        playSound(gameSounds?.powerup);
        multiplierTime += 150;
    }

    public void takeTime()
    {
        playSound(gameSounds?.powerup);
        gameFinishTime = 0;
        time += 600;
    }

    /// <summary>Releases count bonuses at (x, y) into the free slots; after every 50 to 69 plain coins a special one.</summary>
    public void addBonus(int count, float x, float y)
    {
        for (int i = 0; i < bonuses.Length && count > 0; i++)
        {
            if (bonuses[i] != null) continue;
            int kind = Bonus.KIND_COIN;
            if (timeToBonus <= 0)
            {
                timeToBonus = (int)(M.random() * 20 + 50);
                int k = (int)(M.random() * 6);
                kind = k < 4 ? Bonus.KIND_COIN_10 : k == 4 ? Bonus.KIND_MULTIPLIER : Bonus.KIND_TIME;
            }
            else
            {
                timeToBonus--;
            }
            bonuses[i] = new Bonus(this, kind, x, y);
            count--;
        }
    }

    /// <summary>
    /// The end of the game (clock or home button): coins still flying to the score box are counted at once, the
    /// total goes to the result screen (or, with nothing won, straight back to the selection), and play stops.
    /// </summary>
    public void finishGame()
    {
        if (finished) return;
        finished = true;
        for (int i = 0; i < bonuses.Length; i++)
        {
            Bonus? bonus = bonuses[i];
            if (bonus == null || !bonus.isCoin) continue;
            bonus.collect();
            bonuses[i] = null;
        }
        if (settingsManager != null) settingsManager.ingameCoinsCollected = coins;
        close(coins > 0 ? ScenesCodes.SCENE_INTRO_GAME_OVER : ScenesCodes.SCENE_MENU_MINI_GAMES, false);
    }

    public void playSound(string? id)
    {
        if (id != null) gameSounds?.playSound(id, false);
    }

    public void playSound(string[]? ids)
    {
        if (ids != null && ids.Length > 0) gameSounds?.playSound(ids, false);
    }

    // ---- The scene ----

    public override void playFadeOutSound() => playSound(gameSounds?.transitionOut);

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.BUTTON_PAUSE, MainControls.NONE, MainControls.NONE });
        gameControls = new GameControls();
        pauseMenu = new PauseMenu(this);
        simplePhysics = new SimplePhysics(null, null, 0, 0);
        bonuses = new Bonus?[MAX_BONUSES];
        coins = 0;
        multiplierTime = 0;
        multiplierScale = 0;
        time = TIME * 30;
        levelX = 0;
        setOffset = 0;
        active = false;
        activationState = 0;
        activationTime = 0;
        timeToBonus = (int)(M.random() * 20 + 30);
        initialize();
        if (gameSounds != null) gameSounds.playMusic(gameSounds.musicMiniGame);
    }

    /// <summary>A shot is taken on a press while play runs, off the pause button.</summary>
    public bool isPlayOpen(GameAction action) =>
        active && !isAnimated() && !finished && mainControls?.clickedButtonId == -1 && pauseMenu?.active == false && time > 0
        && action.action == GameAction.TOUCH_DOWN;

    public override void makeAction(GameAction action)
    {
        if (isAnimated() || pauseMenu == null || mainControls == null) return;
        if (action.action == GameAction.BACK_BUTTON_PRESSED)
        {
            if (pauseMenu.active) pauseMenu.close();
            else openPauseMenu();
            return;
        }
        if (pauseMenu.active)
        {
            pauseMenu.makeAction(action);
            return;
        }
        if (action.action == GameAction.TOUCH_UP)
        {
            if (action.inTouchDistance()) releaseTouch();
            gameControls!.buttonDown = false;
            mainControls.reset();
            action.resetTouch();
        }
        else if (action.action == GameAction.TOUCH_DOWN || action.action == GameAction.TOUCH_MOVE)
        {
            mainControls.checkTouch();
            gameControls!.buttonDown = mainControls.clickedButtonId == -1 && action.touchDown;
        }
        if (isPlayOpen(action)) makeShoot(action.currentPosition.X - GameManager.GAME_WIDTH / 2, action.currentPosition.Y);
    }

    private void releaseTouch()
    {
        if (mainControls!.isButtonClicked(MainControls.BUTTON_PAUSE)) openPauseMenu();
        else if (activationState <= 2 && activationTime > 0) activationTime = 1;
    }

    public override void update()
    {
        base.update();
        if (pauseMenu == null) return;
        if (pauseMenu.active) pauseMenu.update();
        else if (!finished) updatePlay();
        simplePhysics!.update();
        mainControls!.update();
    }

    private void updatePlay()
    {
        if (setOffset > 0)
        {
            levelX += setOffset * 0.2f;
            setOffset *= 0.75f;
        }
        if (setOffset < 20 && baloonsSet != null && !baloonsSet.active) baloonsSet.setActive();
        if (active) updateClock();
        else updateIntro();
        multiplierScale += ((multiplierTime > 0 ? 1 : 0) - multiplierScale) * 0.3f;
        for (int i = 0; i < bonuses.Length; i++)
        {
            Bonus? bonus = bonuses[i];
            if (bonus == null) continue;
            bonus.update();
            if (bonus.collected) bonuses[i] = null;
        }
        if (multiplierTime > 0) multiplierTime--;
        updateInternal();
        upbateBaloons();
    }

    private void updateClock()
    {
        if (time > 0)
        {
            if (isAnimated()) return;
            time--;
            if (time == 0) playSound(gameSounds?.alarmClock);
            else if (time < 180 && time % 30 == 0) playSound(gameSounds?.tick);
            return;
        }
        gameFinishTime++;
        if (gameFinishTime > FINISH_FRAMES && !isAnimated()) finishGame();
    }

    // The boy's line, "ready", "go", then play.
    private void updateIntro()
    {
        if (activationTime > 0) activationTime--;
        if (activationTime > 0 || isAnimated()) return;
        switch (activationState)
        {
            case 0:
                startSpeech(0, gameSounds?.gorbleSpeech1 ?? "", getText(TextKeys.MINI_GAME_PREFIX + (gameId + 1)), 105);
                activationTime = 105;
                break;
            case 1:
                stopSpeech();
                if (gameSounds != null) gameSounds.stopSound(gameSounds.gorbleSpeech1);
                startSpeech(1, gameSounds?.tansyReady ?? "", getText(TextKeys.MINI_GAME_READY), 35);
                activationTime = 33;
                break;
            case 2:
                stopSpeech();
                if (gameSounds != null) gameSounds.stopSound(gameSounds.tansyReady);
                startSpeech(1, gameSounds?.tansyGo ?? "", getText(TextKeys.MINI_GAME_GO), 33);
                activationTime = 33;
                break;
            default:
                active = true;
                break;
        }
        activationState++;
    }

    private string getText(string key) => resourcesManager.getText(key, null);

    public override void redraw(GameCanvas canvas)
    {
        if (pauseMenu != null)
        {
            drawBackground(canvas);
            drawGround(canvas);
            drawBaloons(canvas);
            drawCharacters(canvas);
            int a = GameManager.GAME_WIDTH / 2;
            foreach (Bonus? bonus in bonuses) bonus?.draw(canvas, a, 0);
            drawScoreBox(canvas);
            mainControls!.redraw(canvas);
            if (pauseMenu.active) pauseMenu.redraw(canvas);
        }
        base.redraw(canvas);
    }

    private void drawScoreBox(GameCanvas canvas)
    {
        SimpleSprite? icons = sceneResources.bonuses;
        float k = CoinGameLayout.SCORE_SCALE;
        var scale = new Vector2(k, k);
        icons?.draw(canvas, CoinGameLayout.SCORE_COIN.X, CoinGameLayout.SCORE_COIN.Y, Bonus.KIND_COIN, scale, 0, Vector2.Zero);
        string count = MenuPattern.number(coins);
        DrawFont? gold = resourcesManager.goldFont;
        gold?.textOut(canvas, CoinGameLayout.SCORE_COUNT.X, CoinGameLayout.SCORE_COUNT.Y, count, 0, 0, DrawFont.ALIGN_LEFT, k);
        if (multiplierScale > 0.1f)
        {
            float t = gold?.getTotalWidth(count, k) ?? 0;
            float s = multiplierScale * k;
            icons?.draw(canvas, t + CoinGameLayout.MULTIPLIER_X, CoinGameLayout.MULTIPLIER_Y, Bonus.KIND_MULTIPLIER, new Vector2(s, s), 0,
                MenuPattern.CENTRE);
        }
        icons?.draw(canvas, CoinGameLayout.SCORE_CLOCK.X, CoinGameLayout.SCORE_CLOCK.Y, Bonus.KIND_TIME, scale, 0, Vector2.Zero);
        MenuPattern.drawString(canvas, resourcesManager, MenuPattern.number(time / 30), CoinGameLayout.SCORE_SECONDS.X,
            CoinGameLayout.SCORE_SECONDS.Y, k, 0, 0, DrawFont.ALIGN_LEFT);
    }

    public override void destroy()
    {
        foreach (CoinGameCharacter figure in figures) figure.destroy();
        sceneResources.destroy();
        base.destroy();
    }
}

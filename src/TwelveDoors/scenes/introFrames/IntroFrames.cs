using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.introFrames;

/// <summary>
/// A short picture story with a caption under each picture, before a level (it leads into the level) or after it
/// (it moves the active level on and leads to the level bonus). A tap anywhere shows the next picture.
/// </summary>
public class IntroFrames : SScene
{
    public const int KIND_INTRO = SceneResources.KIND_INTRO;
    public const int KIND_END = SceneResources.KIND_END;

    /// <summary>The bonus every completed level pays.</summary>
    public const int LEVEL_BONUS = 100;

    public readonly SceneResources sceneResources;
    public MainControls? mainControls;

    /// <summary>"level" + N + "_intro_" or "_end_": the captions' key without the picture number.</summary>
    public string textsPrefix = "";

    public readonly int kind;

    /// <summary>The picture shown, from 0.</summary>
    public int frame;

    /// <summary>The level's play time so far, in frames.</summary>
    public int gameTime;

    public IntroFrames(ScenesManager manager, int kind) : base(manager)
    {
        this.kind = kind == KIND_END ? KIND_END : KIND_INTRO;
        sceneResources = new SceneResources(resourcesManager, activeLevel(settingsManager), this.kind);
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    /// <summary>The active level, or level 1 when it is not one of the twelve.</summary>
    public static int activeLevel(SettingsManager? settings)
    {
        int level = settings?.activeLevel ?? 1;
        return level >= 1 && level < SettingsManager.LEVELS_COUNT ? level : 1;
    }

    public int level => sceneResources.level;

    public override void onInitialized()
    {
        base.onInitialized();
        mainControls = new MainControls(this, resourcesManager.controlsMain!,
            new[] { MainControls.NONE, MainControls.NONE, MainControls.NONE, MainControls.BUTTON_NEXT });
        gameTime = settingsManager?.getState(level, SettingsManager.STATE_GAME_TIME) ?? 0;
        textsPrefix = "level" + level + (kind == KIND_END ? "_end_" : "_intro_");
        frame = 0;
        gameSounds?.playMusic(gameSounds.musicIntro);
        if (kind != KIND_INTRO) return;
        analyticsManager?.viewLevelIntro(level);
        // The level's sheets load while the story is read, so that the level opens without a wait.
        resourcesManager.texturesProvider.readAheadAtlases(SLevelResources.atlasesOf(level));
        int n = level;
        resourcesManager.activity.warmUp(() => CodeWarmUp.prepare(typeof(SLevel).Assembly,
            typeof(SLevel).Namespace!, typeof(game.Game).Namespace + ".level" + n, typeof(GameCanvas).Namespace!));
    }

    // Set when the story leads into its level; any other way out releases what was read ahead.
    private bool toLevel;

    private void openLevel()
    {
        toLevel = true;
        close(ScenesCodes.SCENE_GAME, false);
    }

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                if (action.inTouchDistance()) releaseTouch();
                mainControls!.reset();
                action.resetTouch();
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                if (kind == KIND_END) nextLevel();
                else close(ScenesCodes.SCENE_INTRO_MAIN, false);
                break;
            default:
                mainControls!.checkTouch();
                break;
        }
    }

    /// <summary>A tap anywhere: the next picture, or after the last one the level (before it) or the bonus (after it).</summary>
    public void releaseTouch()
    {
        playClick();
        if (frame >= sceneResources.picturesCount - 1)
        {
            if (kind == KIND_END) nextLevel();
            else openLevel();
            return;
        }
        frame++;
    }

    /// <summary>
    /// The hand-over at the end of a level: the next level of the order becomes active (after the last, the first
    /// again), the finished one and its bonus go to the bonus screen, which saves them when it pays.
    /// </summary>
    public void nextLevel()
    {
        SettingsManager? s = settingsManager;
        if (s != null)
        {
            int[] order = SettingsManager.LEVELS_ORDER_MAPPING;
            int finished = s.activeLevel;
            int p = Array.IndexOf(order, finished);
            s.activeLevel = p < order.Length - 1 ? order[p + 1] : order[0];
            s.lastCompletedLevel = finished;
            s.levelBonus = LEVEL_BONUS;
        }
        close(ScenesCodes.SCENE_INTRO_LEVEL_BONUS, false);
    }

    /// <summary>The caption of the picture shown; "$time" is the whole minutes of play, at least 1.</summary>
    public string caption() =>
        resourcesManager.getText(textsPrefix + frame, new[] { "time", MenuPattern.number(System.Math.Max(1, gameTime / 1800)) });

    /// <summary>On the last picture after a level, the play time line; else null.</summary>
    public string? playTime() =>
        kind == KIND_END && frame == sceneResources.picturesCount - 1
            ? resourcesManager.getText(TextKeys.LEVEL_TIME, new[] { "time", Common.secToTime(gameTime) })
            : null;

    public override void update()
    {
        base.update();
        mainControls!.update();
    }

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int w = GameManager.GAME_WIDTH;
        int a = w / 2 - (r.border?.width ?? 0) / 2;
        MenuPattern.drawBackdrop(canvas, r.background, w);
        r.introFrames?.draw(canvas, a + 30, 130, frame);
        r.border?.draw(canvas, a, 100, 0);
        MenuPattern.drawString(canvas, resourcesManager, caption(), w / 2, (r.introFrames?.height ?? 0) + 175, 0.6f, 790, -10f);
        string? time = playTime();
        if (time != null) MenuPattern.drawString(canvas, resourcesManager, time, w / 2, 570, 0.6f);
        mainControls!.redraw(canvas);
        base.redraw(canvas);
    }

    public override void destroy()
    {
        sceneResources.destroy();
        if (!toLevel) resourcesManager.texturesProvider.releaseReadAhead();
    }
}

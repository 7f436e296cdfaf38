using System.Numerics;
using TwelveDoors.ad;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.sounds;

namespace TwelveDoors.scenes;

/// <summary>
/// Base of every scene: the managers' links, the fade in and out (a black disc by default, or a black veil), and
/// <see cref="close"/> with the next scene code.
/// </summary>
public class SScene : IScene
{
    public const int STATE_INIT = 0;
    public const int STATE_NORMAL = 1;
    public const int STATE_HIDE_ANIMATION = 2;

    public const int FADE_MODE_CIRCLE = 0;
    public const int FADE_MODE_ALPHA = 1;

    public readonly ScenesManager scenesManager;
    public readonly ResourcesManager resourcesManager;
    public readonly SettingsManager? settingsManager;
    public readonly RemoteSettingsManager? remoteSettingsManager;
    public readonly VideoAdManager? videoAdManager;
    public readonly AnalyticsManager? analyticsManager;
    public readonly GameSounds? gameSounds;
    public readonly GameAction gameAction;

    public int state = STATE_INIT;
    public int nextSceneCode;

    /// <summary>Circle fade: the disc's radius as a fraction of 0.9 × the canvas diagonal.</summary>
    public float hideRadius;

    /// <summary>Alpha fade: the veil's opacity.</summary>
    public float overlayAlpha;

    /// <summary><see cref="GameManager.GAME_WIDTH"/> when the fade-in started.</summary>
    public int canvasWidth;

    public int fadeMode = FADE_MODE_CIRCLE;
    public bool initialized;

    public SScene(ScenesManager scenesManager)
    {
        this.scenesManager = scenesManager;
        resourcesManager = scenesManager.resourcesManager;
        settingsManager = scenesManager.settingsManager;
        remoteSettingsManager = scenesManager.remoteSettingsManager;
        videoAdManager = scenesManager.videoAdManager;
        analyticsManager = scenesManager.analyticsManager;
        gameSounds = scenesManager.gameSounds;
        gameAction = scenesManager.gameAction;
    }

    public virtual void playFadeOutSound()
    {
        if (gameSounds != null) gameSounds.playSound(gameSounds.swap1, false);
    }

    /// <summary>The button click.</summary>
    protected void playClick() => gameSounds?.playSound(gameSounds.click, false);

    /// <summary>From now on the scene receives input, updates and drawing.</summary>
    public virtual void onInitialized() => initialized = true;

    public virtual bool isInitialized() => initialized;

    /// <summary>A fade runs: scenes ignore input while it does, and close only when it does not.</summary>
    public bool isAnimated() => state != STATE_NORMAL || overlayAlpha > 0 || hideRadius > 0.3f;

    /// <summary>Leaves for the scene of the code, after the fade-out or (skipping it) at once.</summary>
    public virtual void close(int nextSceneCode, bool skipAnimation)
    {
        this.nextSceneCode = nextSceneCode;
        if (skipAnimation)
        {
            scenesManager.setScene(nextSceneCode);
            return;
        }
        playFadeOutSound();
        state = STATE_HIDE_ANIMATION;
    }

    public virtual void makeAction(GameAction action)
    {
    }

    public virtual void onRewarded(bool skipped)
    {
    }

    public virtual void initFadeAnimation()
    {
        canvasWidth = GameManager.GAME_WIDTH;
        if (fadeMode == FADE_MODE_CIRCLE) hideRadius = GameManager.GAME_WIDTH;
        else overlayAlpha = 1f;
        state = STATE_NORMAL;
    }

    /// <summary>Advances the fade; at the end of a fade-out the scene is replaced.</summary>
    public virtual void update()
    {
        if (fadeMode == FADE_MODE_CIRCLE) updateCircleFade();
        else updateAlphaFade();
    }

    /// <summary>A fading-in disc smaller than this (canvas units) turns transparent as it shrinks, so no dot stays behind.</summary>
    public const float DOT_FADE_RADIUS = 40f;

    /// <summary>The fade disc's radius on the canvas.</summary>
    public float discRadius()
    {
        int width = GameManager.GAME_WIDTH;
        return hideRadius * MathF.Sqrt((float)width * width + GameManager.GAME_HEIGHT * GameManager.GAME_HEIGHT) * 0.9f;
    }

    private void updateCircleFade()
    {
        float target = state == STATE_HIDE_ANIMATION ? 0.7f : 0f;
        hideRadius += (target - hideRadius) * 0.25f;
        // The easing never reaches 0: a fading-in disc under one unit is gone.
        if (state != STATE_HIDE_ANIMATION && hideRadius > 0 && discRadius() < 1f) hideRadius = 0f;
        if (state == STATE_HIDE_ANIMATION && hideRadius > target - 0.1f)
        {
            hideRadius = 0.7f;
            scenesManager.setScene(nextSceneCode);
        }
    }

    // Twenty steps of 0.05 are 1 up to rounding; within this of an end the veil is at that end.
    private const float ALPHA_EPSILON = 1e-4f;

    private void updateAlphaFade()
    {
        if (state != STATE_HIDE_ANIMATION)
        {
            if (overlayAlpha > 0)
            {
                overlayAlpha -= 0.05f;
                if (overlayAlpha < ALPHA_EPSILON) overlayAlpha = 0f;
            }
            return;
        }
        if (overlayAlpha < 1f) overlayAlpha += 0.05f;
        if (overlayAlpha >= 1f - ALPHA_EPSILON)
        {
            overlayAlpha = 1f;
            scenesManager.setScene(nextSceneCode);
        }
    }

    /// <summary>Starts the fade-in on the first drawn frame, then draws the fade over the scene.</summary>
    public virtual void redraw(GameCanvas canvas)
    {
        if (state == STATE_INIT) initFadeAnimation();
        int width = GameManager.GAME_WIDTH;
        if (hideRadius > 0)
        {
            float radius = discRadius();
            float alpha = state != STATE_HIDE_ANIMATION && radius < DOT_FADE_RADIUS ? radius / DOT_FADE_RADIUS : 1f;
            canvas.drawColorCircle(new Color(0f, 0f, 0f, alpha), new Vector2(width / 2, GameManager.GAME_HEIGHT / 2), radius);
        }
        if (overlayAlpha > 0)
            canvas.drawColorRectangle(new Color(0f, 0f, 0f, overlayAlpha), Vector2.Zero, new Vector2(width, GameManager.GAME_HEIGHT));
    }

    public virtual void destroy()
    {
    }
}

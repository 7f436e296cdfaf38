/*
 * Runs a round touch button on behalf of a host scene, which must forward its touches, updates and
 * redraws. Touch checks record whether the finger is on the circle, and the release acts on that
 * stored flag. The per-frame update turns the flag and the due state into a scale, which the
 * redraw then uses.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.introMain;

/// <summary>
/// The gift in the top-left corner: it pulses and opens the daily bonus while one is due, and otherwise shows the
/// time left until the next one.
/// </summary>
public class DailyBonusIcon
{
    public const float RADIUS = 60f;

    public readonly SScene main;
    public readonly SimpleSprite buttonSprite;
    public readonly SimpleSprite buttonEffectSprite;
    public int buttonBlinkTime;
    public bool buttonClicked;
    public float buttonScale = 1f;
    public readonly Vector2 buttonPosition = new(70, 75);

    public DailyBonusIcon(SScene main)
    {
        this.main = main;
        buttonSprite = ResourcesManager.cut(main.resourcesManager.commonAtlas, AtlasRegions.DAILY_BONUS_ICON);
        buttonEffectSprite = ResourcesManager.cut(main.resourcesManager.commonAtlas, AtlasRegions.DAILY_BONUS_EFFECT);
    }

    /// <summary>
    /// Asked afresh on each use, so the icon changes between countdown and collect with no event;
    /// without settings no bonus counts as due.
    /// </summary>
    private bool ready => main.settingsManager?.isDailyBonusReady() ?? false;

    public void checkTouch()
    {
        GameAction a = main.gameAction;
        buttonClicked = a.touchDown && Vector2.Distance(buttonPosition, a.currentPosition) < RADIUS;
    }

    /// <summary>A release on the icon is taken (true) even when no bonus is due; with one due it opens the bonus.</summary>
    public bool releaseTouch()
    {
        // The flag comes from the last checkTouch, so that must run before the release. False lets
        // IntroMain offer the tap to its other targets.
        if (!buttonClicked || !main.gameAction.inTouchDistance())
        {
            buttonClicked = false;
            return false;
        }
        if (ready)
        {
            main.gameSounds?.playSound(main.gameSounds.click, false);
            main.close(ScenesCodes.SCENE_INTRO_DAILY_BONUS, false);
        }
        buttonClicked = false;
        return true;
    }

    public void update()
    {
        int t = ++buttonBlinkTime;
        float target = 1f;
        // Integer division makes this (t / 5) % 10, so the blink scale holds for the first 10 of
        // every 50 frames: t = 53 gives 10 - 10 = 0, t = 60 gives 12 - 10 = 2.
        if (ready) target = buttonClicked ? MainControls.PRESSED_SCALE : t / 5 - t / 50 * 10 < 2 ? MainControls.BLINK_SCALE : 1f;
        // Closes 30% of the remaining gap each frame, so changes ease in.
        buttonScale += (target - buttonScale) * 0.3f;
    }

    public void redraw(GameCanvas canvas)
    {
        MenuPattern.drawCentred(canvas, buttonSprite, buttonPosition.X, buttonPosition.Y, 0, buttonScale);
        string text = ready
            ? main.resourcesManager.getText(TextKeys.DAILY_BONUS_COLLECT, null)
            : main.resourcesManager.getText(TextKeys.DAILY_BONUS_SHORT, null) + "\n" + timeLeft();
        MenuPattern.drawString(canvas, main.resourcesManager, text, buttonPosition.X, 120, 0.4f, 0, -10f);
        if (buttonScale > 1.05f) MenuPattern.drawCentred(canvas, buttonEffectSprite, buttonPosition.X, buttonPosition.Y, 0, 1f);
    }

    /// <summary>The time until the next bonus, as hours:mm:ss.</summary>
    public string timeLeft()
    {
        SettingsManager? s = main.settingsManager;
        if (s == null) return "";
        TimeSpan left = SettingsManager.dayStart(s.nextDailyBonusDay) - s.now;
        // Once the day has begun the difference is negative; zero keeps minus signs out of the
        // text.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        long seconds = (long)left.TotalSeconds;
        // 3725 seconds split into 1 hour, 2 minutes and 5 seconds.
        return MenuPattern.number((int)(seconds / 3600)) + ":" + Common.seroFormat((int)(seconds / 60 % 60), 2) + ":"
            + Common.seroFormat((int)(seconds % 60), 2);
    }
}

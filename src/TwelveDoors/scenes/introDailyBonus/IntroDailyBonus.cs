/*
 * Pays the daily bonus and shows it counting up. Once the sprites are loaded, onInitialized
 * settles the streak and fixes today's and tomorrow's amounts. update() then raises shownCoins
 * towards targetCoins, and completeCount() ends the count. A release on the button and the back
 * key both reach collectBonus(), which pays targetCoins whatever the count shows, then closes the
 * scene.
 */
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.scenes.introGameOver;

namespace TwelveDoors.scenes.introDailyBonus;

/// <summary>
/// The daily bonus: it grows on consecutive calendar days (50 to 300 coins), counts up, shows tomorrow's amount and
/// pays when collected; every way out (the collect button, the back key) pays and returns to the title screen.
/// </summary>
public class IntroDailyBonus : SScene
{
    public const int BUTTON_COLLECT = 1;
    public const int BUTTON_Y = 410;

    public readonly SceneResources sceneResources;
    public float animationTime;
    /// <summary>
    /// A float, so that it can grow by stepCoins; redraw() cuts it to whole coins.
    /// </summary>
    public float shownCoins;
    public float stepCoins;
    public int coinsUpdateFrame;
    public int targetCoins;

    /// <summary>Tomorrow's bonus, shown as a hint.</summary>
    public int nextBonus;

    public int collectButtonBlinkTime;
    public float collectButtonScale;
    public int clickedButton = MainControls.NONE;

    public IntroDailyBonus(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        // Subscribed before load(), so that an event raised during loading still reaches
        // onInitialized.
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    public override void onInitialized()
    {
        base.onInitialized();
        SettingsManager? s = settingsManager;
        int index = 0;
        if (s != null)
        {
            // A whole calendar day passed without collecting (or the clock went back): the streak starts again.
            if (s.now > SettingsManager.dayStart(s.nextDailyBonusDay + 1) || s.isDailyBonusClockBehind())
            {
                // Reset before the index is read below, so this visit already pays the table's
                // first entry.
                s.dailyBonusIndex = 0;
                s.saveState();
            }
            index = s.dailyBonusIndex;
        }
        int[] table = SettingsManager.DAILY_BONUS;
        int last = table.Length - 1;
        // An index past the end keeps paying the last entry. With six entries, index 4 pays entry
        // 4 and announces entry 5, while index 7 pays and announces entry 5.
        targetCoins = table[System.Math.Min(index, last)];
        nextBonus = table[index >= last ? last : index + 1];
        shownCoins = 0f;
        // At least 10 coins a step: a target of 50 gives 10 rather than 1.67, 300 gives exactly
        // 10, and larger targets take bigger steps.
        stepCoins = System.Math.Max(10f, targetCoins / 30f);
        coinsUpdateFrame = 30;
        animationTime = 0f;
        clickedButton = MainControls.NONE;
        gameSounds?.playMusic(gameSounds.musicIntro);
    }

    private bool counting => shownCoins < targetCoins;

    public override void update()
    {
        base.update();
        if (MenuPattern.countCoins(ref coinsUpdateFrame, ref shownCoins, stepCoins, targetCoins, gameSounds)) completeCount();
        // The exact comparison works because completeCount() assigns the target itself; the button
        // starts blinking only after the count is over.
        if (shownCoins == targetCoins) collectButtonBlinkTime++;
        animationTime += 0.02f;
        collectButtonScale = MainControls.easeScale(collectButtonScale,
            MainControls.pressedLookTarget(clickedButton == BUTTON_COLLECT, MainControls.isBlinkPhase(collectButtonBlinkTime)));
    }

    /// <summary>
    /// Reached from update() when the count ends, or from collectBonus() when it is cut short; the
    /// counting check there keeps the sound from playing twice.
    /// </summary>
    private void completeCount()
    {
        shownCoins = targetCoins;
        gameSounds?.playSound(gameSounds.kidsWoah1, false);
    }

    public override void makeAction(GameAction action)
    {
        // Input is ignored during an animation, which matters because each collectBonus() call
        // pays the full amount.
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                // Must run before clickedButton is cleared, since releaseTouch() reads it to see
                // whether the button was held.
                if (action.inTouchDistance()) releaseTouch();
                clickedButton = MainControls.NONE;
                action.resetTouch();
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                collectBonus();
                break;
            default:
                // The press is worked out afresh on each such action, so sliding off the button
                // drops it and the release then pays nothing.
                clickedButton = MainControls.NONE;
                SimpleSprite? button = sceneResources.collectButton;
                if (MenuPattern.pressHeld(action) && button != null
                    && Common.checkButtonCollision(GameManager.GAME_WIDTH / 2, BUTTON_Y, button.width, button.height,
                        action.currentPosition.X, action.currentPosition.Y))
                    clickedButton = BUTTON_COLLECT;
                break;
        }
    }

    public void releaseTouch()
    {
        if (clickedButton != BUTTON_COLLECT) return;
        if (gameSounds != null)
        {
            gameSounds.playSound(gameSounds.stars, false);
            gameSounds.playSound(gameSounds.click, false);
        }
        collectBonus();
    }

    /// <summary>Pays the whole bonus (the count may still be running) and returns to the title screen.</summary>
    public void collectBonus()
    {
        if (counting) completeCount();
        SettingsManager? s = settingsManager;
        if (s != null)
        {
            s.collectDailyBonus();
            // targetCoins was fixed in onInitialized, so the sum paid does not depend on what
            // collectDailyBonus() does to the streak. Without settings nothing is paid, but the
            // scene still closes.
            s.setCoins(s.coins + targetCoins);
        }
        close(ScenesCodes.SCENE_INTRO_MAIN, false);
    }

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int x = GameManager.GAME_WIDTH / 2;
        MenuPattern.drawBackdrop(canvas, r.background, GameManager.GAME_WIDTH);
        BonusClouds.draw(canvas, r.clouds, x, animationTime);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.DAILY_BONUS_TITLE, x, MenuPattern.TITLE_Y, 1f);
        string amount = MenuPattern.number((int)shownCoins);
        // Left edge that centres coin and amount together: a text width of 50 and a coin width of
        // 80 give (60 + 104) / 2 = 82 left of the middle. A missing font or coin counts as 0.
        float b = x - ((resourcesManager.defaultFont?.getTotalWidth(amount, 1f) ?? 0f) * 1.2f + (r.coin?.width ?? 0) * 1.3f) * 0.5f;
        r.coin?.draw(canvas, b, 220, 0);
        MenuPattern.drawString(canvas, resourcesManager, amount, b + 90, 225, 1.1f, align: DrawFont.ALIGN_LEFT);
        MenuPattern.drawCentred(canvas, r.collectButton, x, BUTTON_Y, 0, collectButtonScale);
        // The label grows with the button and rises slightly: scale 1 puts it at 385 with size
        // 0.6.
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.BTN_COLLECT, x, 390 - 5 * collectButtonScale, 0.6f * collectButtonScale);
        MenuPattern.drawText(canvas, resourcesManager, TextKeys.DAILY_BONUS_NEXT, x, 500, 0.6f,
            new[] { "amount", MenuPattern.number(nextBonus) }, 760, -10f);
        base.redraw(canvas);
    }

    public override void destroy() => sceneResources.destroy();
}

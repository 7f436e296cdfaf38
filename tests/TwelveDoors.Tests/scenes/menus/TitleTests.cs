/*
 * Exercises the title screen: its layout formulas, the two animated characters, the corner
 * buttons, the taps that start a game, and the promotion popup. Most tests open the screen through
 * title(), which lets a caller change the run after it is ready but before the scene opens, the
 * moment that decides whether a promotion appears. Input is sent through the host as real taps,
 * drags and back keys, except for the last test, which feeds a popup directly. Opened links are
 * recorded by the headless platform and compared with LinkSettings.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introMain;
using TwelveDoors.scenes.menuGameMode;
using TwelveDoors.scenes.menuSettings;
using TwelveDoors.Tests.graphics;

namespace TwelveDoors.Tests.scenes.menus;

public class TitleScreenTests
{
    private const int M = MenuRun.MIDDLE;
    /// <summary>
    /// A point that hits no corner button; with the popup open it falls inside the panel.
    /// </summary>
    private static readonly (int x, int y) SKY = (M, 300);

    private static (MenuRun run, IntroMain title) title(MemoryPreferenceStore? store = null, string language = "en",
        Action<MenuRun>? beforeOpening = null)
    {
        var run = new MenuRun(store, language).ready();
        beforeOpening?.Invoke(run);
        return (run, run.open<IntroMain>(ScenesCodes.SCENE_INTRO_MAIN));
    }

    /// <summary>
    /// At the usual 0.6 a line of 600 takes 360 units and fits. A line of 1000 would take 600 where
    /// 500 are free, so the scale becomes 500 / 1000 = 0.5. An empty line keeps 0.6.
    /// </summary>
    [Theory]
    [InlineData(600f, 1137, 0.6f)] // room to spare: the usual scale
    [InlineData(1000f, 800, 0.5f)] // a 5:4 screen: 500 between the bonus gift and the more-games icon
    [InlineData(0f, 800, 0.6f)]
    public void TheSubtitleShrinksOnlyWhereItWouldReachTheSideIcons(float lineWidth, int width, float scale)
    {
        Assert.Equal(scale, IntroMain.subTitleScale(lineWidth, width), 4);
    }

    /// <summary>
    /// On a canvas of 800 there is no extra shift: 400 - 230 = 170 and 400 + 230 = 630.
    /// </summary>
    [Theory]
    [InlineData(800, 170, 630)]
    [InlineData(1137, 254, 882)] // a = 84: 568 - 84 - 230 and 568 + 84 + 230
    public void TheCharactersStand230FromTheMiddleAndMoveApartOnWiderCanvases(int width, float gorble, float tansy)
    {
        Assert.Equal((gorble, tansy), IntroMain.characterPositions(width));
    }

    [Fact]
    public void BothCharactersAreDrawnFromTheirPartsAndIdleThenActThenIdle()
    {
        var (run, screen) = title();
        run.host.step();
        List<string> regions = run.drawnRegions();
        foreach (string part in new[] { "gorble_head", "gorble_body", "gorble_eye", "gorble_mouth", "tansy_head", "tansy_body", "tansy_eye" })
            Assert.Contains(part, regions);
        List<Vector2> heads = run.drawnCentres("gorble_head");
        // 254 and 882 are the characters' places on a canvas 1137 wide. The 150 units either way
        // leave room for the head's offset from the figure and for its movement.
        Assert.InRange(Assert.Single(heads).X, 254 - 150, 254 + 150);
        Assert.InRange(Assert.Single(run.drawnCentres("tansy_head")).X, 882 - 150, 882 + 150);

        GorbleAnimation gorble = screen.gorbleAnimation!;
        Assert.Equal("idle", gorble.animation.lastAnimationName);
        // The idle animation repeats a random number of times, so only the range can be checked.
        Assert.InRange(gorble.animation.lastAnimationState!.playTimes, 1, 5);
        // Calling the handler by hand stands for the end of the idle animation and saves waiting
        // for its repeats. From idle it picks one of actions 1 to 3; called again, it goes back to
        // idle, which is action 0.
        gorble.onComplete("complete", new TwelveDoors.graphics.skeleton.EventObject());
        Assert.InRange(gorble.actionId, 1, 3);
        Assert.Equal("action" + gorble.actionId, gorble.animation.lastAnimationName);
        gorble.onComplete("complete", new TwelveDoors.graphics.skeleton.EventObject());
        Assert.Equal(0, gorble.actionId);
        Assert.Equal("idle", gorble.animation.lastAnimationName);

        Assert.Equal(GorbleAnimation.PUPIL_PLACES, gorble.eyeAnimation.pointTargetPositions);
        Assert.Equal(new[] { Vector2.Zero, new Vector2(-8, -3) }, screen.tansyAnimation!.eyeAnimation.pointTargetPositions);
    }

    [Fact]
    public void TheMouthsOpenAndCloseAsIfTalking()
    {
        var (run, screen) = title();
        GorbleAnimation gorble = screen.gorbleAnimation!;
        var frames = new HashSet<int>();
        bool opened = false;
        // mouthTime stays between 1 and 180, so 400 steps are more than twice its longest value,
        // enough to see the mouth open and all three frames appear.
        for (int i = 0; i < 400; i++)
        {
            run.host.step();
            frames.Add(gorble.mouthAnimation.currentFrame);
            opened |= gorble.mouthOpened;
            Assert.InRange(gorble.mouthTime, 1, 180);
        }
        Assert.True(opened);
        Assert.Equal(new[] { 0, 1, 2 }, frames.Order());
    }

    [Fact]
    public void ATapOnTheSkyOpensTheGameModeMenuButNotWithinTenFramesOfACornerButtonsRelease()
    {
        var (run, screen) = title();
        // Slot 2 opens the social page without leaving the title, so the same screen can be tapped
        // again straight away.
        Vector2 social = screen.mainControls!.buttonsPositions[2];
        run.tap(social);
        Assert.Equal(new[] { LinkSettings.SOCIAL_PAGE }, run.platform.deviceState.openedUrls);
        // Comes right after the button's release and must be ignored. The tap below hits the same
        // point after ten more steps and works, so only the time between them makes the
        // difference.
        run.tap(SKY.x, SKY.y);
        Assert.Equal(SScene.STATE_NORMAL, screen.state);
        run.host.step(10);
        run.tapAndSettle(SKY.x, SKY.y);
        run.current<MenuGameMode>();
    }

    [Fact]
    public void ADragThatEndsFarFromItsStartDoesNothing()
    {
        var (run, screen) = title();
        // The drag starts where a tap would open the game mode menu, so it is the 150 units of
        // travel that stop it.
        run.host.drag(SKY.x, SKY.y, SKY.x + 150, SKY.y);
        run.host.step(5);
        Assert.Same(screen, run.scene);
        Assert.Equal(SScene.STATE_NORMAL, screen.state);
    }

    /// <summary>
    /// The numbers are slots in buttonsPositions. Slot 9, the book, has a link only in languages
    /// that have a book, which is why these cases run in English.
    /// </summary>
    public static TheoryData<int, string> Links => new()
    {
        { 2, LinkSettings.SOCIAL_PAGE },
        { 3, LinkSettings.PRIVACY_POLICY },
        { 8, LinkSettings.VIDEO_CHANNEL },
        { 9, LinkSettings.BOOK_EN },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void TheCornerButtonsOpenTheirWebLinksAndTheTitleStays(int slot, string url)
    {
        var (run, screen) = title();
        run.tap(screen.mainControls!.buttonsPositions[slot]);
        Assert.Equal(new[] { url }, run.platform.deviceState.openedUrls);
        Assert.All(run.platform.deviceState.openedUrls, u => Assert.StartsWith("https://", u));
        Assert.Same(screen, run.scene);
        Assert.Equal(SScene.STATE_NORMAL, screen.state);
    }

    [Fact]
    public void TheBookButtonIsOnlyThereForALanguageWithABookAndTheSettingsButtonOpensTheSettings()
    {
        var (run, screen) = title(language: "ru");
        // The slot remains in the array with the code NONE, so the other buttons keep their
        // numbers in a language without a book.
        Assert.Equal(MainControls.NONE, screen.mainControls!.buttonsCodes[9]);
        run.tapAndSettle(screen.mainControls.buttonsPositions[1].X, screen.mainControls.buttonsPositions[1].Y);
        run.current<MenuSettings>();
    }

    [Fact]
    public void TheMoreGamesIconOpensTheMakersGamesInTheStore()
    {
        var (run, screen) = title();
        run.tap(MenuRun.WIDTH - 60, 180);
        Assert.Equal(new[] { LinkSettings.makerGamesPage() }, run.platform.deviceState.openedUrls);
        run.host.step(5);
        Assert.Same(screen, run.scene);
    }

    /// <summary>A player who has finished a level, with the book promotion switched on.</summary>
    private static (MenuRun run, IntroMain title) withBookPromotion()
    {
        // The finished level has to be in the store before the run is built on it, and the
        // promotion flag has to be set before the title opens.
        var store = new MemoryPreferenceStore();
        store.setInt("level_1_bestTime", 3000);
        store.setInt("level_1_state0", 1);
        return title(store, beforeOpening: r => r.game.remoteSettingsManager!.bookPromoAvailable = true);
    }

    [Fact]
    public void ThePromotionOpensOnceFreezesTheFiguresAndTheBackKeyClosesItBeforeItQuits()
    {
        var (run, screen) = withBookPromotion();
        PromoPopup popup = screen.promoPopup!;
        Assert.True(popup.isActive());
        Assert.Equal(SettingsManager.PROMO_BOOK, popup.kind);
        // Music plays at half volume while the popup is open and returns to full when it closes.
        Assert.Equal(0.5f, run.resources.musicLoader.volume);
        // Ten steps without a change in the prompt's frame show that the screen behind the popup
        // stands still.
        float prompt = screen.textAnimation.frame;
        run.host.step(10);
        Assert.Equal(prompt, screen.textAnimation.frame);
        run.tap(SKY.x, SKY.y); // inside the panel, on no button: the popup stays
        Assert.True(popup.isActive());
        Assert.Same(screen, run.scene);

        // The popup takes the first back key for itself; only the second one reaches the title and
        // quits.
        run.host.pressBack();
        Assert.False(popup.isActive());
        Assert.False(run.host.exited);
        Assert.Equal(1f, run.resources.musicLoader.volume);
        Assert.Equal(LinkSettings.BOOK_EN, run.settings.lastBookPromo);
        run.host.pressBack();
        Assert.True(run.host.exited);
        // Read straight after the exit, without the wait for a later save, so quitting must leave
        // the settings stored.
        Assert.Equal(LinkSettings.BOOK_EN, run.store.getString("lastBookPromo", null));

        // A second run on the same stored data finds this book's link recorded as shown, so the
        // popup stays closed although the promotion is still switched on.
        var (again, screen2) = title(run.store.reopen(), beforeOpening: r => r.game.remoteSettingsManager!.bookPromoAvailable = true);
        Assert.False(screen2.promoPopup!.isActive());
    }

    [Fact]
    public void ATapOutsideThePanelClosesThePromotionAndRecordsItAsShown()
    {
        var (run, screen) = withBookPromotion();
        // Closing by a tap outside counts as having seen the promotion, just like the back key,
        // but opens no link.
        run.tap(M - 360, 620);
        Assert.False(screen.promoPopup!.isActive());
        Assert.Equal(LinkSettings.BOOK_EN, run.settings.lastBookPromo);
        Assert.Empty(run.platform.deviceState.openedUrls);
    }

    [Theory]
    [InlineData(SettingsManager.PROMO_BOOK, LinkSettings.BOOK_EN)]
    [InlineData(SettingsManager.PROMO_NEW_APP, LinkSettings.STORE_APP_PAGE + LinkSettings.NEW_APP_PACKAGE_ID)]
    public void ThePromotionsButtonOpensItsLinkAndItsCloseButtonOpensNothing(int kind, string url)
    {
        var (run, screen) = title();
        // A small atlas made by hand fixes the sizes of the two buttons to be pressed. The other
        // regions only have to exist under their names, so 10 by 10 is enough.
        var atlas = new TexturesAtlas("promo", run.platform.graphics);
        atlas.setTextureAtlas(run.platform.graphics.createTexture(TestPng.make(400, 200))!);
        atlas.addTextureSettings("promo_close", 0, 0, 60, 60);
        atlas.addTextureSettings("promo_button", 100, 0, 240, 90);
        foreach (string name in new[] { "promo_bg", "promo_level_border", "promo_app_icon", "promo_book", "promo_gorble", "promo_baloon" })
            atlas.addTextureSettings(name, 0, 100, 10, 10);

        foreach (bool onButton in new[] { false, true })
        {
            // The popup closes at the end of a round, so each round needs a new one and a new
            // count.
            var popup = new PromoPopup(screen, atlas);
            int closed = 0;
            popup.onPopupClosed += () => closed++;
            popup.activate(kind);
            GameAction a = run.scenes.gameAction;
            var at = onButton ? new Vector2(M, 517) : new Vector2(M + 274, 103);
            // Start and current position are the same, so the gesture has no travel and counts as
            // a tap. The press only selects a button; the release acts on it and closes the popup.
            a.startPosition = a.currentPosition = at;
            a.touchDown = true;
            a.action = GameAction.TOUCH_DOWN;
            popup.makeAction(a);
            Assert.Equal(onButton ? PromoPopup.BUTTON_MAIN : PromoPopup.BUTTON_CLOSE, popup.clickedButtonId);
            a.touchDown = false;
            a.action = GameAction.TOUCH_UP;
            popup.makeAction(a);
            Assert.False(popup.isActive());
            Assert.Equal(1, closed);
        }
        // Checked after both rounds: the single link comes from the main button, so the close
        // button opened none.
        Assert.Equal(new[] { url }, run.platform.deviceState.openedUrls);
    }
}

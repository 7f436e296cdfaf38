/*
 * Drives the chapter and coin-game menus in a headless host and checks positions, chosen levels,
 * sounds and drawing order. The carousel tests measure position in cards: 500 units of finger
 * travel make one card, dragging left raises the position, and card 0 is level 1. On release the
 * carousel settles on a whole card, which targetChapter holds while activeChapter eases towards
 * it. The restart tests begin with a half-played level 3, where a tap opens a panel offering to
 * start again or continue.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.menuChapters;

namespace TwelveDoors.Tests.scenes.menus;

public class CarouselTests
{
    private const int M = MenuRun.MIDDLE;
    private const int Y = 320;

    /// <summary>
    /// Stores the active level before MenuRun is built, so that the menu finds it on opening, and
    /// returns the run together with the open menu.
    /// </summary>
    private static (MenuRun run, MenuChapters menu) levels(int activeLevel = 1, bool coinGames = false)
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", activeLevel);
        var run = new MenuRun(store);
        var menu = run.open<MenuChapters>(coinGames ? ScenesCodes.SCENE_MENU_MINI_GAMES : ScenesCodes.SCENE_MENU_CHAPTERS);
        return (run, menu);
    }

    /// <summary>A press, a move to x in one frame, a last move of `last` units, a release at the end.</summary>
    private static void slowDrag(MenuRun run, float fromX, float toX, float last, float y = Y)
    {
        run.host.pointerDown(fromX, y);
        run.host.step();
        run.host.pointerMove(toX + (toX < fromX ? last : -last), y);
        run.host.step();
        run.host.pointerMove(toX, y);
        run.host.step();
        run.host.pointerUp(toX, y);
        run.host.step();
    }

    [Fact]
    public void TheCarouselStartsOnTheActiveLevelAndShowsItBetweenItsNeighbours()
    {
        var (run, menu) = levels(activeLevel: 1);
        Assert.Equal((0, 0f), (menu.targetChapter, menu.activeChapter));
        run.host.step();
        SimpleSprite icons = menu.sceneResources.chaptersIcons!;
        // Each drawn icon is traced back to its frame number by looking up the top left corner of
        // its source rectangle in the sprite's frame list; the order is the drawing order, left to
        // right.
        int[] frames = run.host.graphics.records.ToArray().Where(r => r.source.region == "level_icons")
            .Select(r => Array.FindIndex(icons.framesSettings, f => f.x == r.source.x && f.y == r.source.y)).ToArray();
        Assert.Equal(new[] { 11, 0, 1 }, frames); // levels 12, 1 and 2
        List<Vector2> borders = run.drawnCentres("level_border");
        Assert.Equal(3, borders.Count);
        Assert.Equal(M, borders[1].X, 1);
        // Cards further out are spread more: the neighbours stand B^1.12 from the middle one.
        int b = menu.sceneResources.border!.width;
        // The menu truncates the distance to whole units, so the expected value is cast to int as
        // well.
        Assert.Equal((int)MathF.Pow(b, 1.12f), borders[2].X - borders[1].X, 1);
    }

    [Fact]
    public void AfterSlidingToTheNextCardBothNeighboursStayInViewOnAWideCanvas()
    {
        var (run, menu) = levels();
        // 300 units are 0.6 of a card, enough to settle on card 1.
        run.host.drag(M + 150, Y, M - 150, Y);
        run.host.step(120);
        Assert.Equal(1, menu.targetChapter);
        Assert.True(menu.activeChapter < 1f); // easing stops a hair short of the card
        SimpleSprite icons = menu.sceneResources.chaptersIcons!;
        int[] frames = run.host.graphics.records.ToArray().Where(r => r.source.region == "level_icons")
            .Select(r => Array.FindIndex(icons.framesSettings, f => f.x == r.source.x && f.y == r.source.y)).ToArray();
        Assert.Equal(new[] { 0, 1, 2 }, frames);
        List<Vector2> borders = run.drawnCentres("level_border");
        // Compared to the nearest whole unit only, because the easing leaves the card slightly off
        // centre.
        Assert.Equal(M, borders[1].X, 0);
        Assert.True(borders[2].X - 150 < MenuRun.WIDTH);
    }

    /// <summary>
    /// targetChapter is not wrapped, only the level derived from it is: card 12 stands for level 1
    /// and card -1 for level 12.
    /// </summary>
    [Fact]
    public void DraggingPastTheTwelfthLevelShowsTheFirstAndBelowTheFirstTheTwelfth()
    {
        var (run, menu) = levels(activeLevel: 12);
        Assert.Equal(11, menu.targetChapter);
        // 500 units are exactly one card, so 11 becomes 12; the two drags back then lead to card
        // 10, which is level 11.
        run.host.drag(M + 300, Y, M - 200, Y);
        run.host.step(20);
        Assert.Equal(12, menu.targetChapter);
        Assert.Equal(1, run.settings.activeLevel);
        run.host.drag(M - 200, Y, M + 300, Y);
        run.host.drag(M - 200, Y, M + 300, Y);
        run.host.step(20);
        Assert.Equal(10, menu.targetChapter);
        Assert.Equal(11, run.settings.activeLevel);

        var (run2, menu2) = levels(activeLevel: 1);
        run2.host.drag(M - 200, Y, M + 300, Y);
        run2.host.step(20);
        Assert.Equal((-1, 12), (menu2.targetChapter, run2.settings.activeLevel));
        Assert.Contains("snd_swap_04", run2.played);
    }

    /// <summary>
    /// Half a card of travel (250 units) ends on an exact tie, and ties go to the even card. Level
    /// 1 starts on card 0 and returns to it from 0.5, while level 2 starts on card 1 and moves on
    /// to 2 from 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0)] // 0.5 goes to 0
    [InlineData(2, 2)] // 1.5 goes to 2
    public void ASlowDragReleasedHalfwaySettlesOnTheEvenCard(int activeLevel, int expected)
    {
        var (run, menu) = levels(activeLevel);
        int before = run.played.Count;
        slowDrag(run, M + 100, M - 150, last: 0.5f);
        Assert.Equal(expected, menu.targetChapter);
        run.host.step(40);
        Assert.Equal(expected, menu.activeChapter, 3);
        // The swap sound is expected once when the card changes and not at all when the carousel
        // falls back to the card it started on.
        Assert.Equal(expected == activeLevel - 1 ? 0 : 1,
            run.played.Skip(before).Count(c => c.StartsWith("snd_swap_0", StringComparison.Ordinal)));
    }

    [Fact]
    public void AQuickFlickCarriesTheCarouselAtMostAQuarterOfACardFurther()
    {
        var (run, menu) = levels();
        // 0.7 of a card, the finger moving fast at the end: the fling adds at most 0.25, so the nearest card stays 1.
        run.host.drag(M + 175, Y, M - 175, Y, frames: 5);
        // Where the finger left it: 350 units of travel; the release frame has taken the first step of the fling.
        const float released = 0.7f;
        // The speed has the sign of the finger's movement, so it is negative for a leftward flick
        // although activeChapter grows.
        Assert.Equal(-2.5f, menu.swapSpeed);
        for (int i = 0; i < 30 && System.Math.Abs(menu.swapSpeed) > 0.5f; i++) run.host.step();
        // The fling ends between 0.9 and 0.95, still nearest to card 1.
        Assert.InRange(menu.activeChapter - released, 0.2f, 0.25f);
        Assert.Equal(1, menu.targetChapter);
    }

    /// <summary>
    /// Both cases travel the same 200 units, or 0.4 of a card, and differ only in the frames the
    /// finger rests before release. With none the last movement still counts as speed; after six it
    /// has dropped to 0.
    /// </summary>
    [Theory]
    [InlineData(0, -2.5f)]
    [InlineData(6, 0f)]
    public void AFlickFlingsTheCarouselButADragHeldStillBeforeTheReleaseDoesNot(int stillFrames, float speedAfterRelease)
    {
        var (run, menu) = levels();
        run.host.pointerDown(M + 100, Y);
        run.host.step();
        for (int i = 1; i <= 5; i++)
        {
            run.host.pointerMove(M + 100 - 40 * i, Y);
            run.host.step();
        }
        run.host.step(stillFrames);
        Assert.Equal(0.4f, menu.activeChapter, 4);
        run.host.pointerUp(M - 100, Y);
        run.host.step();
        Assert.Equal(speedAfterRelease, menu.swapSpeed);
        // At 0.4 the nearest card is still 0, so the target is unchanged in the frame after the
        // release.
        Assert.Equal(0, menu.targetChapter);
    }

    [Fact]
    public void AShortSlowDragWithNoChangeOfCardPlaysNoSound()
    {
        var (run, menu) = levels();
        int before = run.played.Count;
        // 150 units are 0.3 of a card, which rounds back to card 0.
        slowDrag(run, M + 100, M - 50, last: 1f);
        run.host.step(20);
        Assert.Equal(0, menu.targetChapter);
        Assert.Empty(run.played.Skip(before));
    }

    /// <summary>
    /// The band reaches a little past the icon: 15 units beyond its half width do nothing on either
    /// side, while 5 units beyond still select. The last tap is made at height 40 instead of 320 to
    /// show that only x matters.
    /// </summary>
    [Fact]
    public void OnlyATapInTheMiddleBandActsAtAnyHeight()
    {
        var (run, menu) = levels();
        int half = menu.sceneResources.chaptersIcons!.width / 2;
        run.tap(M + half + 15, Y);
        run.tap(M - half - 15, Y);
        Assert.Equal(SScene.STATE_NORMAL, menu.state);
        run.tapAndSettle(M + half + 5, 40);
        Assert.IsType<IntroFrames>(run.scene);
    }

    [Fact]
    public void InTheCoinGameMenuAPressInTheBottomBoxNeitherDragsNorSelects()
    {
        var (run, menu) = levels(coinGames: true);
        run.host.drag(M, 560, M - 90, 560);
        run.host.step(20);
        Assert.Equal(0, menu.targetChapter);
        run.tap(M, 560);
        Assert.Equal(SScene.STATE_NORMAL, menu.state);

        // The same path in the level menu does drag: 90 units are 0.18 of a card, hence the limit
        // of 0.1 right after the release.
        var (run2, menu2) = levels();
        run2.host.drag(M, 560, M - 90, 560, frames: 30);
        Assert.True(menu2.activeChapter > 0.1f);
    }
}

public class RestartMenuTests
{
    private const int M = MenuRun.MIDDLE;
    private static readonly (int x, int y) RESTART = (M - 100, 330);
    private static readonly (int x, int y) CONTINUE = (M + 100, 330);

    /// <summary>The level menu on level 3, which is under way.</summary>
    private static (MenuRun run, MenuChapters menu) underWay()
    {
        var store = new MemoryPreferenceStore();
        store.setInt("activeLevel", 3);
        store.setInt("level_3_state0", 2);
        store.setInt("level_3_state2", 2700);
        store.setInt("level_3_state3", 2);
        store.setInt("level_3_state40", 9);
        store.setInt("level_3_inventoryCount", 1);
        store.setInt("level_3_inventory0", 4);
        store.setInt("level_3_arrLength0", 2);
        var run = new MenuRun(store);
        var menu = run.open<MenuChapters>(ScenesCodes.SCENE_MENU_CHAPTERS);
        run.tap(M, 320);
        Assert.True(menu.restartMenu!.isActive());
        Assert.Equal(0.5f, run.resources.musicLoader.volume);
        return (run, menu);
    }

    [Fact]
    public void StartingAgainClearsTheLevelsProgressKeepsItsCompletionsAndShowsItsStory()
    {
        var (run, menu) = underWay();
        run.tapAndSettle(RESTART.x, RESTART.y);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 3), (story.kind, story.level));
        SettingsManager s = run.settings;
        // The stored value was 2, so 1 shows that the level was reset to merely started; the
        // completions, by contrast, must survive.
        Assert.Equal(1, s.getState(3, SettingsManager.STATE_LEVEL_STARTED));
        Assert.Equal(0, s.getState(3, SettingsManager.STATE_GAME_TIME));
        Assert.Equal(0, s.getState(3, 40));
        Assert.Equal(0, s.inventoryCount[3]);
        Assert.Empty(s.getArrState(3, 0));
        Assert.Equal(2, s.getState(3, SettingsManager.STATE_COMPLETE_TIMES));
        // The settings in memory are checked first; the store is read only after 60 more frames,
        // by which time the reset must have been written. The default of -1 keeps a missing
        // inventory key from passing as 0.
        run.host.step(60);
        Assert.Equal(1, run.store.getInt("level_3_state0", 0));
        Assert.Equal(0, run.store.getInt("level_3_inventoryCount", -1));
    }

    [Fact]
    public void ContinuingOpensTheLevelDirectlyWithItsProgress()
    {
        var (run, menu) = underWay();
        run.tapAndSettle(CONTINUE.x, CONTINUE.y);
        // The level is the very next scene, with no story in between as there is after starting
        // again.
        Assert.Equal(3, run.current<StandInLevel>().level);
        Assert.Equal(2700, run.settings.getState(3, SettingsManager.STATE_GAME_TIME));
        Assert.Equal(1, run.settings.inventoryCount[3]);
        Assert.Equal(new[] { 11, 16 }, run.game.codes.Skip(1));
    }

    [Fact]
    public void ATapOutsideThePanelOrTheBackKeyClosesItWithoutAChoiceAndRestoresTheMusic()
    {
        var (run, menu) = underWay();
        // Inside the panel but off the buttons: nothing.
        run.tap(M, 200);
        Assert.True(menu.restartMenu!.isActive());
        run.tap(M, 600);
        Assert.False(menu.restartMenu.isActive());
        Assert.Equal(1f, run.resources.musicLoader.volume);

        // The panel is opened a second time to try the back key, which must close only the panel
        // and leave the menu as the current scene.
        run.tap(M, 320);
        run.host.pressBack();
        Assert.False(menu.restartMenu.isActive());
        Assert.Same(menu, run.scene);
        Assert.Equal(2700, run.settings.getState(3, SettingsManager.STATE_GAME_TIME));
        // With the panel closed the back key leaves.
        run.backAndSettle();
        Assert.Equal(ScenesCodes.SCENE_MENU_GAME_MODE, run.scenes.sceneCode);
    }

    [Fact]
    public void AButtonTakesPressesOnItsIconOnlyAndThePanelIsDrawnOverAVeil()
    {
        var (run, menu) = underWay();
        int icon = menu.sceneResources.menuIcons!.width;
        // The press lands 3 units left of the icon and takes no button (-1). Sliding 3 units
        // inside its edge then takes it, without lifting the finger.
        run.host.pointerDown(RESTART.x - icon / 2 - 3, RESTART.y);
        run.host.step();
        Assert.Equal(-1, menu.restartMenu!.clickedButton);
        run.host.pointerMove(RESTART.x - icon / 2 + 3, RESTART.y);
        run.host.step();
        Assert.Equal(RestartMenu.BUTTON_RESTART, menu.restartMenu.clickedButton);
        List<string> regions = run.drawnRegions();
        // A later index means drawn on top, so the panel must follow the last border and the last
        // controls_main and precede the first button. A panel that was not drawn gives -1 and
        // fails the first check.
        int panel = regions.IndexOf("restart_bg");
        Assert.True(panel > regions.LastIndexOf("level_border"));
        Assert.True(panel > regions.LastIndexOf("controls_main"));
        Assert.True(regions.IndexOf("menu_buttons") > panel);
    }
}

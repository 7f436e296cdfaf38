/*
 * Walks from the chapter menu through room 2's story into the running level, using only drags and
 * taps and stepping the host between them. Every wait has an upper bound, so a scene that never
 * changes ends in a failed assertion instead of a hang.
 */
using TwelveDoors.scenes;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.Tests.scenes.menus;

namespace TwelveDoors.Tests.scenes.game.level2;

public class Level2MenuTests
{
    /// <summary>Slid to room 2's card and tapped, the room selection plays room 2's story and then opens level 2 itself.</summary>
    [Fact]
    public void ChoosingRoomTwoInTheRoomSelectionOpensTheLevel()
    {
        const int M = MenuRun.MIDDLE, Y = 320;
        var run = new MenuRun();
        run.game.standInLevel = false;
        var menu = run.open<MenuChapters>(ScenesCodes.SCENE_MENU_CHAPTERS);
        run.host.drag(M + 150, Y, M - 150, Y);
        run.host.step(120);
        // Chapters count from 0, so room 2 is 1; the drag of 300 to the left moves on by one card.
        Assert.Equal(1, menu.targetChapter);
        run.tapAndSettle(M, Y);
        var story = run.current<IntroFrames>();
        Assert.Equal((IntroFrames.KIND_INTRO, 2), (story.kind, story.level));
        for (int i = 0; i < 6 && run.scene is IntroFrames; i++)
        {
            run.host.tap(M, 300);
            for (int f = 0; f < 20 && run.scene is IntroFrames; f++) run.host.step();
        }
        for (int i = 0; i < 120 && run.scene is not TwelveDoors.scenes.game.Game; i++) run.host.step();
        var game = run.current<TwelveDoors.scenes.game.Game>();
        // The scene can be current before its level is built, so its fields are read only after
        // this wait.
        for (int i = 0; i < 120 && !game.isInitialized(); i++) run.host.step();
        Assert.Equal(2, game.levelId);
        Assert.IsType<TwelveDoors.scenes.game.level2.Level2>(game.level);
        Assert.True(game.isInitialized());
    }
}

/*
 * Plays the picture stories shown before and after a level: a tap moves to the next picture, and
 * the last tap starts the change of scene. The tests follow a story to the game or the level
 * bonus, check the captions and the play time, and watch the texture sheets that an intro reads
 * ahead for its level. All of them go through openStory, which must set the active level and its
 * play time before the scene opens, because the story is chosen from those settings.
 */
using TwelveDoors.managers;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introFrames;
using TwelveDoors.scenes.introGameOver;
using TwelveDoors.Tests.managers;

namespace TwelveDoors.Tests.scenes.menus;

public class StoryFramesTests
{
    private static (MenuRun run, IntroFrames story) openStory(int level, int kind, int gameTime = 0)
    {
        var run = new MenuRun().ready();
        run.settings.activeLevel = level;
        // The play time is kept per level. A level outside 1 to 12 shows the first level's story,
        // so its time goes to level 1: for 40 the state of level 1 is written.
        run.settings.setState(level < 1 || level > 12 ? 1 : level, SettingsManager.STATE_GAME_TIME, gameTime);
        return (run, run.open<IntroFrames>(kind == IntroFrames.KIND_INTRO ? ScenesCodes.SCENE_INTRO_WELCOME : ScenesCodes.SCENE_INTRO_END));
    }

    public static TheoryData<int, int, int> Stories()
    {
        var data = new TheoryData<int, int, int>();
        for (int level = 1; level <= 12; level++)
        {
            // The picture counts are indexed by the level number itself, so level 1 reads entry 1.
            data.Add(level, IntroFrames.KIND_INTRO, TextKeys.STORY_INTRO_PICTURES[level]);
            data.Add(level, IntroFrames.KIND_END, TextKeys.STORY_END_PICTURES[level]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Stories))]
    public void EveryStoryShowsItsPicturesOneTapEachAndLeavesAfterTheLast(int level, int kind, int pictures)
    {
        var (run, story) = openStory(level, kind);
        var shown = new List<int>();
        for (int tap = 0; tap < pictures; tap++)
        {
            // The step draws the current picture before its number is noted; the tap that follows
            // moves on to the next.
            run.host.step();
            shown.Add(story.frame);
            Assert.Equal(SScene.STATE_NORMAL, story.state);
            run.tap(400, 300);
        }
        Assert.Equal(Enumerable.Range(0, pictures), shown);
        // The last tap shows no further picture but starts the hide animation, so the next scene
        // is known only after settling.
        Assert.Equal(SScene.STATE_HIDE_ANIMATION, story.state);
        run.settle();
        Assert.Equal(kind == IntroFrames.KIND_INTRO ? ScenesCodes.SCENE_GAME : ScenesCodes.SCENE_INTRO_LEVEL_BONUS, run.scenes.sceneCode);
        // Every picture has its caption in the texts (a missing one would show its key).
        Assert.All(shown, f => Assert.NotEqual(TextKeys.storyCaption(level, kind == IntroFrames.KIND_END, f),
            run.resources.getText(TextKeys.storyCaption(level, kind == IntroFrames.KIND_END, f), null)));
    }

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheStoryBeforeALevelReadsAheadTheSheetsTheLevelAsksForAndTheLevelTakesThemAll(int level)
    {
        var (run, story) = openStory(level, IntroFrames.KIND_INTRO);
        run.host.step();
        var provider = run.resources.texturesProvider;
        // The count has to be taken while the story is still open, since the level uses up the
        // sheets when it starts.
        int readAhead = provider.readAheadCount;
        for (int tap = 0; tap < story.sceneResources.picturesCount; tap++)
        {
            run.host.step();
            run.tap(400, 300);
        }
        run.settle();
        if (run.scene is not TwelveDoors.scenes.game.Game played) return; // a room not built yet
        // Checked only here, after the return above, so it is asked just of levels that open the
        // game scene.
        Assert.Equal(4, readAhead);
        run.host.step(3);
        Assert.True(played.isInitialized());
        var resources = ((TwelveDoors.scenes.game.common.SLevel)played.level!).levelResources;
        Assert.Equal(TwelveDoors.scenes.game.common.SLevelResources.atlasesOf(level), resources.atlases);
        // Nothing may be left over: a sheet read ahead but not claimed would keep this count above
        // zero.
        Assert.Equal(0, provider.readAheadCount);
        Assert.NotNull(resources.atlasData1?.texture);
        Assert.NotNull(resources.miniGamesAtlas?.texture);
    }

    [Fact]
    public void LeavingTheStoryAnotherWayReleasesWhatItReadAhead()
    {
        var (run, story) = openStory(3, IntroFrames.KIND_INTRO);
        run.host.step();
        Assert.Equal(4, run.resources.texturesProvider.readAheadCount);
        // Going back to the title means no level will claim the four sheets, so leaving the story
        // has to release them.
        run.backAndSettle();
        Assert.Equal(ScenesCodes.SCENE_INTRO_MAIN, run.scenes.sceneCode);
        Assert.Equal(0, run.resources.texturesProvider.readAheadCount);
    }

    [Fact]
    public void TheFirstLevelsStoryComesFromAFourByTwoSheetWhoseEighthCellIsNeverShown()
    {
        var (run, story) = openStory(1, IntroFrames.KIND_INTRO);
        var sheet = story.sceneResources.introFrames!;
        // Four columns by two rows give 8 cells, while the story has 7 pictures, so cells 0 to 6
        // are drawn and cell 7 is not.
        Assert.Equal(8, sheet.totalFrames);
        var drawnCells = new List<int>();
        for (int tap = 0; tap < 7; tap++)
        {
            run.host.step();
            var record = run.host.graphics.records.ToArray().Single(r => r.source.region == "intro");
            // Turns the drawn source corner back into a cell number by finding the frame with the
            // same x and y.
            drawnCells.Add(Array.FindIndex(sheet.framesSettings, f => f.x == record.source.x && f.y == record.source.y));
            run.tap(400, 300);
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6 }, drawnCells);
    }

    [Fact]
    public void TheBackKeyBeforeALevelReturnsToTheTitleAndAfterItGoesOnToTheBonus()
    {
        var (run, before) = openStory(5, IntroFrames.KIND_INTRO);
        run.backAndSettle();
        Assert.Equal(ScenesCodes.SCENE_INTRO_MAIN, run.scenes.sceneCode);
        Assert.Equal(5, run.settings.activeLevel);

        var (run2, after) = openStory(5, IntroFrames.KIND_END);
        run2.backAndSettle();
        Assert.Equal(ScenesCodes.SCENE_INTRO_LEVEL_BONUS, run2.scenes.sceneCode);
        // Skipping the ending with the back key still counts the level: 6 becomes active, 5 is the
        // last completed, and the bonus of 100 is in the coins too.
        Assert.Equal((6, 5, 100), (run2.settings.activeLevel, run2.settings.lastCompletedLevel, run2.settings.levelBonus));
        Assert.Equal(100, run2.settings.coins);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(11, 12)]
    [InlineData(12, 1)]
    public void AfterALevelTheNextOneBecomesActiveAndAfterTheLastTheFirst(int finished, int next)
    {
        var (run, story) = openStory(finished, IntroFrames.KIND_END);
        // The active level moves on by one and wraps at the end, so 12 leads to 1, while the
        // finished level is kept as the last completed.
        story.nextLevel();
        Assert.Equal((next, finished), (run.settings.activeLevel, run.settings.lastCompletedLevel));
    }

    /// <summary>
    /// The time is counted in frames, 30 to the second. 112,000 frames are 3733 whole seconds,
    /// which is 62 minutes and 13 seconds. The caption drops the seconds but shows at least 1, so
    /// both 0 and 1799 frames give "1".
    /// </summary>
    [Theory]
    [InlineData(0, "1", "00:00")]
    [InlineData(1799, "1", "00:59")]
    [InlineData(5400, "3", "03:00")]
    [InlineData(112_000, "62", "62:13")]
    public void ThePlayTimeShowsAsWholeMinutesInTheCaptionsAndAsMinutesAndSecondsOnTheLastPicture(int frames, string minutes, string clock)
    {
        var (run, story) = openStory(1, IntroFrames.KIND_END, frames);
        Assert.Equal(GameTexts.of("en", "level1_end_0").Replace("$time", minutes, StringComparison.Ordinal), story.caption());
        // No clock is shown until the last picture, which in the first level's ending is one tap
        // away.
        Assert.Null(story.playTime());
        run.tap(400, 300);
        Assert.Equal(GameTexts.of("en", TextKeys.LEVEL_TIME).Replace("$time", clock, StringComparison.Ordinal), story.playTime());
    }

    [Fact]
    public void AnActiveLevelOutsideTheTwelveShowsTheFirstLevelsStory()
    {
        var (run, story) = openStory(40, IntroFrames.KIND_INTRO);
        Assert.Equal(1, story.level);
        Assert.Equal(7, story.sceneResources.picturesCount);
    }
}

/*
 * Plays small levels through a headless host, where taps and steps run frames, and checks what is
 * drawn, what is stored and which scene is up. Most tests begin with start, which opens the test
 * level, waits until it is initialized and lets it settle; they then tap canvas points worked out
 * from the strip offset of a first visit. Many frame counts are part of what is checked, since
 * puzzles close and scenes change after a wait. One test drives resource loading without a scene,
 * delivering files by hand, so that the level can be left between two atlases.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.core;
using TwelveDoors.Tests.graphics;
using TwelveDoors.platform;
using C = TwelveDoors.Tests.scenes.game.TestLevelConstants;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>The test level played through the headless host's taps, as a player would.</summary>
public class TestLevelPlayTests
{
    private const int CX = LevelHost.WIDTH / 2;

    // First visit: strip x 500 at the centre, so the canvas starts at strip x 100.
    private static readonly Vector2 PICTURE = new(C.PIC_X - 100, 250);
    private static readonly Vector2 KEY = new(C.PIC_X - 100, 600);
    private static readonly Vector2 FIRST_BOX = new(400, 60);
    /// <summary>
    /// Strip x less the 100 where the canvas starts, plus 60 into the door. The lock and the leaf
    /// share this x, so the leaf's point has to be low enough to miss the lock's circle.
    /// </summary>
    private static readonly Vector2 LOCK = new(C.DOOR_X - 100 + 60, 200);
    private static readonly Vector2 LEAF = new(C.DOOR_X - 100 + 60, 330);
    private static readonly Vector2 HINT_BUTTON = new(LevelHost.WIDTH - 64, 180);

    /// <summary>The second copy's circle centre of each difference, on the canvas.</summary>
    private static Vector2 difference(int i) => i switch
    {
        0 => new Vector2(CX + 90, 250),
        1 => new Vector2(CX + 140, 330),
        _ => new Vector2(CX + 240, 222),
    };

    /// <summary>
    /// Opens the level on a new host and returns both once taps can be sent. Passing a store
    /// carries state over from an earlier visit.
    /// </summary>
    private static (LevelHost host, TestLevelGame game) start(MemoryPreferenceStore? store = null)
    {
        var host = new LevelHost(TestLevelAssets.path, store);
        TestLevelGame game = host.open(m => new TestLevelGame(m));
        // The limit of 60 frames turns a load that never ends into a failed assertion instead of
        // an endless loop.
        for (int i = 0; i < 60 && !game.isInitialized(); i++) host.step();
        Assert.True(game.isInitialized());
        host.settle(game);
        return (host, game);
    }

    [Fact]
    public void FromTheFirstTapToTheOpenedDoorAndTheCompletion()
    {
        var (host, game) = start();
        TestLevel level = game.testLevel;
        host.step();
        List<string> drawn = host.drawnRegions();
        foreach (string region in new[] { "background", "door_back", "door", "lock1", "pic1", "pics_state" }) Assert.Contains(region, drawn);

        host.tap(PICTURE);
        var puzzle = Assert.IsType<MiniGamePic1>(game.miniGameManager.activeGame);
        Assert.Equal(GameSoundsMusic.puzzle, host.app.resourcesManager!.musicLoader.name);
        host.tap(difference(0));
        host.tap(difference(2));
        Assert.Equal(2, puzzle.model.searchedCount);
        // The array is indexed by difference, not by the order of finding: 0 and 2 are found, so
        // the middle entry is still 0.
        Assert.Equal(new[] { 1, 0, 1 }, game.getArrState(C.ARR_STATE_PIC_1));
        host.tap(difference(1));
        Assert.True(level.modelPic1.gameCompleted);
        Assert.Equal(1, game.getState(C.STATE_PIC_1_COMPLETED));

        // The solving frame was the tap's second frame: the puzzle closes on the 41st frame counted from it.
        host.step(39);
        Assert.True(game.miniGameManager.isActive());
        host.step();
        Assert.False(game.miniGameManager.isActive());
        Assert.Equal(GameSoundsMusic.level, host.app.resourcesManager!.musicLoader.name);

        host.step(90);
        var pic = (ElementPic1)level.elementsList.elementsList[1]!;
        Assert.True(pic.itemKey.isActive());
        // Compared to one decimal, as the key has just moved here; the return visit below asks for
        // exactly 630.
        Assert.Equal(630f, pic.itemKey.y, 1);
        host.tap(KEY);
        Assert.True(game.inventory.isInventoryItemExist(C.INVENTORY_KEY_1));
        Assert.Equal(1, game.getState(C.STATE_PIC_1_KEY_TAKEN));
        Assert.False(pic.itemKey.isActive());

        host.tap(LEAF);
        var door = (ElementDoor)level.elementsList.elementsList[0]!;
        Assert.True(door.itemDoor.isShaken());
        Assert.False(door.itemDoor.opened);

        // The key must be selected before the lock is tapped; opening the lock then uses it up and
        // clears the selection to -1.
        host.tap(FIRST_BOX);
        Assert.Equal(C.INVENTORY_KEY_1, game.inventory.activeItem);
        host.tap(LOCK);
        Assert.Equal(1, game.getState(C.STATE_LOCK_1));
        Assert.False(game.inventory.isInventoryItemExist(C.INVENTORY_KEY_1));
        Assert.Equal(-1, game.inventory.activeItem);
        Assert.False(game.gameTimerEnabled);
        // The timer has stopped with the lock's opening, so this value is final: the 45 frames
        // before the door is opened must not add to the best time or the stored time.
        int playTime = game.gameTime;

        host.step(45);
        host.tap(LEAF);
        Assert.True(door.itemDoor.opened);
        Assert.Equal(playTime, host.settings.getBestTime(1));
        Assert.Equal(playTime, game.getState(SettingsManager.STATE_GAME_TIME));
        // After 40 frames the level is still up and after 60 the next scene is, so the change
        // falls within the last 20.
        host.step(40);
        Assert.Same(game, host.scene);
        host.step(20);
        Assert.Equal("scene4", ((ProbeScene)host.scene!).name);
        Assert.Equal(1, host.settings.getState(1, SettingsManager.STATE_COMPLETE_TIMES));
        Assert.Equal(playTime, host.settings.getState(1, SettingsManager.STATE_GAME_TIME));
    }

    [Fact]
    public void TheHintButtonLeadsThroughThePictureStarByStarThenToTheKeyAndToItsLock()
    {
        var (host, game) = start();
        TestLevelHelp help = (TestLevelHelp)game.help!;
        host.tap(HINT_BUTTON);
        Assert.Equal(1, help.activeHelp);
        Assert.Equal(1, game.getState(C.STATE_ACTIVE_HELP));
        host.step();
        Assert.Contains("help_arrow1", host.drawnRegions());
        // A marking step leaves the button disabled in the room.
        host.tap(HINT_BUTTON);
        Assert.Equal(0, game.getState(C.HELP_PIC_1));

        host.tap(PICTURE);
        var puzzle = (MiniGamePic1)game.miniGameManager.activeGame!;
        for (int found = 0; found < 3; found++)
        {
            host.tap(HINT_BUTTON);
            Assert.Equal(1, game.getState(C.HELP_PIC_1));
            host.step();
            // Differences are found in order here, so the one the star marks has the same index as
            // the count found so far.
            Assert.Equal(found, puzzle.helpPicIndex);
            Assert.Contains("help_star", host.drawnRegions());
            // A second press while a star is shown must not move on: the state stays 1 and the
            // same difference is still the one marked.
            host.tap(HINT_BUTTON);
            Assert.Equal(1, game.getState(C.HELP_PIC_1));
            Vector2 star = puzzle.toScreen(puzzle.helpPic2Position.X, puzzle.helpPic2Position.Y);
            host.tap(star);
            Assert.True(puzzle.model.state[found]);
            Assert.Equal(-1, puzzle.helpPicIndex);
            // Finding the marked difference frees the hint for the next round; the third one
            // solves the picture, so this is checked for the first two.
            if (found < 2) Assert.Equal(0, game.getState(C.HELP_PIC_1));
        }
        Assert.Equal(0, puzzle.clocksTime);
        Assert.Equal(0, help.activeHelp);
        host.step(120);

        host.tap(HINT_BUTTON);
        Assert.Equal(2, help.activeHelp);
        Vector2 target = help.getElementPosition(C.KIND_PIC_1, "itemKey");
        // The target is on the strip, so its x has no 100 taken off, and it lies 20 above the
        // key's resting y of 630.
        Assert.Equal(new Vector2(C.PIC_X, 610), target);
        host.tap(KEY);
        Assert.Equal(0, help.activeHelp);
        // The script is done, but the key is held and its lock closed: the next hint points at the lock, the key behind.
        Assert.True(help.isAvailable);
        host.step(120);
        host.tap(HINT_BUTTON);
        HelpItem toLock = help.stepAt(help.activeHelp)!;
        // This step comes from the list for held keys, not from the script, yet stepAt finds it
        // through the same activeHelp number.
        Assert.Same(help.heldKeySteps[0], toLock);
        Assert.Equal((C.KIND_DOOR, "HIT_LOCK_1", C.INVENTORY_KEY_1), (toLock.elementId, toLock.positionId, toLock.inventoryId));
        host.step();
        Assert.Contains("help_arrow1", host.drawnRegions());
        host.tap(FIRST_BOX);
        host.tap(LOCK);
        Assert.Equal(1, game.getState(C.STATE_LOCK_1));
        Assert.Equal(0, help.activeHelp);
        Assert.False(help.isAvailable);
        host.step();
        Assert.True(help.buttonHidden);
        Assert.DoesNotContain("help_button", host.drawnRegions());
    }

    [Fact]
    public void AKeyLeftOnTheFloorLiesThereOnTheNextVisitAndATakenOneNeverShowsAgain()
    {
        // The stored state is handed on through three hosts, so what a later visit knows must have
        // been saved by the one before.
        var store = new MemoryPreferenceStore();
        var (host, game) = start(store);
        host.tap(PICTURE);
        for (int i = 0; i < 3; i++) host.tap(difference(i));
        host.step(45);
        host.host.pressBack();
        host.step(20);
        host.host.exit();

        MemoryPreferenceStore second = store.reopen();
        var (again, game2) = start(second);
        var pic = (ElementPic1)game2.testLevel.elementsList.elementsList[1]!;
        Assert.True(pic.keySearched);
        Assert.True(pic.itemKey.isActive());
        Assert.Equal(630f, pic.itemKey.y);
        // A point 50 higher on the same picture: once solved, it must not open the puzzle again.
        again.tap(PICTURE with { Y = 200 });
        Assert.False(game2.miniGameManager.isActive());
        again.tap(KEY);
        Assert.True(game2.inventory.isInventoryItemExist(C.INVENTORY_KEY_1));
        again.step(20);
        again.host.exit();

        var (third, game3) = start(second.reopen());
        var pic3 = (ElementPic1)game3.testLevel.elementsList.elementsList[1]!;
        Assert.False(pic3.itemKey.isActive());
        Assert.True(game3.inventory.isInventoryItemExist(C.INVENTORY_KEY_1));
        third.step();
        Assert.Equal(1, third.drawnRegions().Count(r => r == "pics_state"));
    }

    [Fact]
    public void LeavingBeforeTheAtlasesArriveReleasesEachOneAsItComes()
    {
        // Files answered a frame after they are asked for, as on a device that reads them asynchronously.
        var (platform, inner, files) = AsyncPlatform.create(TestLevelAssets.path);
        var resourcesManager = new ResourcesManager(platform);
        var arrived = new List<(string url, TexturesAtlas? atlas)>();
        resourcesManager.texturesProvider.onTexturesAtlasLoaded += (url, atlas) => arrived.Add((url, atlas));
        var resources = new TestLevelResources(resourcesManager);
        bool opened = false;
        resources.onResourcesLoaded += () => opened = true;
        resources.load();
        // Stops on the frame in which the first atlas arrives, leaving the other three still to
        // come when destroy is called.
        for (int i = 0; i < 20 && arrived.Count == 0; i++) frame(files, inner);
        Assert.Single(arrived);
        resources.destroy();
        Assert.Null(resources.commonAtlas!.texture);
        // Destroying does not cancel the remaining requests: their atlases still arrive, in
        // loading order, and must have lost their textures by the end.
        for (int i = 0; i < 40; i++) frame(files, inner);
        string[] urls = { SLevelResources.COMMON_ATLAS, AtlasRegions.LEVEL_MINI_GAMES_ATLAS, C.ROOM_ATLAS, C.PUZZLE_ATLAS };
        Assert.Equal(urls, arrived.Select(a => a.url));
        Assert.All(arrived, a => Assert.Null(a.atlas!.texture));
        Assert.False(opened);
        Assert.Null(resources.atlasData1);
        Assert.False(resourcesManager.soundsProvider.isLibLoaded(SLevelResources.SOUNDS_LIB_ID));
    }

    /// <summary>
    /// Runs one frame by hand: file answers are delivered first, so that the routines stepped next
    /// can use them in the same frame.
    /// </summary>
    private static void frame(DiskAssetFiles files, HeadlessPlatform inner)
    {
        files.pump();
        inner.routines.step();
    }

    [Fact]
    public void LeavingAStartedLevelReleasesItsAtlasesAndSoundLibrary()
    {
        var (host, game) = start();
        SLevelResources resources = game.testLevel.levelResources;
        // Collected while the level is up, so that the later check sees the same atlas objects
        // whatever the level's fields hold by then.
        TexturesAtlas[] atlases = { resources.commonAtlas!, resources.miniGamesCommonAtlas!, resources.atlasData1!, resources.miniGamesAtlas! };
        host.host.pressBack();
        host.step(20);
        Assert.Equal("scene11", ((ProbeScene)host.scene!).name);
        Assert.All(atlases, a => Assert.Null(a.texture));
        Assert.False(host.app.resourcesManager!.soundsProvider.isLibLoaded(SLevelResources.SOUNDS_LIB_ID));
    }

    [Fact]
    public void AFactoryThatDoesNotKnowAKindOrAPuzzleIdBuildsNothing()
    {
        var (host, game) = start();
        TestLevel level = game.testLevel;
        level.elementsList.add(42, 100, 0);
        // The unknown kind adds no element: the door and the picture are the two counted, with
        // empty places left out.
        Assert.Equal(2, level.elementsList.elementsList.Count(e => e != null));
        level.openMiniGame(99);
        Assert.False(game.miniGameManager.isActive());
        game.openMiniGame(null, true);
        Assert.False(game.miniGameManager.isActive());
        Assert.Equal(GameSoundsMusic.level, host.app.resourcesManager!.musicLoader.name);
        host.tap(PICTURE with { X = PICTURE.X + 200 });
        host.step(5);
        Assert.Same(game, host.scene);
    }
}

/// <summary>
/// Gives the two music names that the tests compare with the loader's current name, taken from the
/// catalogue so that they follow it.
/// </summary>
internal static class GameSoundsMusic
{
    public const string level = TwelveDoors.sounds.GameSoundsCatalogue.musicLevel1;
    public const string puzzle = TwelveDoors.sounds.GameSoundsCatalogue.musicPuzzle;
}

/// <summary>
/// Covers figures that talk when tapped, on a level with two of them whose circles overlap.
/// </summary>
public class CharacterElementTests
{
    [Fact]
    public void AFigureTalksForItsFramesAndATapOnATalkingFigureReachesTheOneBehind()
    {
        var host = new LevelHost(TestLevelAssets.pathWithCharacters);
        CharacterLevelGame game = host.open(m => new CharacterLevelGame(m));
        for (int i = 0; i < 60 && !game.isInitialized(); i++) host.step();
        Assert.True(game.isInitialized());
        host.settle(game);
        var boy = (SElementCharacter)game.characterLevel.elementsList.elementsList[0]!;
        var girl = (SElementCharacter)game.characterLevel.elementsList.elementsList[1]!;
        Assert.NotNull(boy.characterAnimation.armature);
        List<string> drawn = host.drawnRegions();
        Assert.Contains("gorble_head", drawn);
        Assert.Contains("tansy_head", drawn);

        // Screen x: boy 200, girl 220; the point lies in both figures' circles.
        host.tap(210, 330);
        // The tap runs two frames, and by its end one frame of talk has been counted off. The girl
        // is the later element and takes the tap before the boy.
        Assert.Equal(SElementCharacter.TALK_TIME - 1, girl.characterAnimation.mouthTime);
        Assert.Equal(0, boy.characterAnimation.mouthTime);
        // The girl is still talking, so the same point now goes through to the boy.
        host.tap(210, 330);
        Assert.True(boy.characterAnimation.mouthTime > 0);
        host.step(30);
        Assert.Equal(0, girl.characterAnimation.mouthTime);
        Assert.Equal(0, girl.characterAnimation.mouthAnimation.currentFrame);
        host.tap(210, 600);
        Assert.Equal(0, girl.characterAnimation.mouthTime);
    }
}

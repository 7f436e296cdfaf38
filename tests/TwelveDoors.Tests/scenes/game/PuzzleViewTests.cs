/*
 * Drives a keypad lock and four kinds of picture puzzle through a headless host, touch by touch
 * and frame by frame, and checks what they accept and when a solved one closes. Small helpers
 * supply a lock with a chosen code and plain sprites whose tile sizes set the puzzle grids. A test
 * opens a stub level, lets it settle, opens the puzzle through the game and only then touches it.
 * Results are read from the puzzle or its model and from the game's stored states. Closing times
 * include the solving frame, which the last tap has already run, so closing on frame 51 means
 * fifty further steps.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// A keypad lock whose code comes from the test. Completing it sets STATE_LOCK to 1 in the game, so
/// a test can check the stored result as well as the pad itself.
/// </summary>
public sealed class CodeLock : MiniGameElock
{
    public const int STATE_LOCK = 16;

    public CodeLock(Game game, string code) : base(game)
    {
        targetCode = code;
        helpSettingsId = 87;
    }

    public override void setupGame()
    {
        buttonsColor = 0;
        // The lock reads this state as well as writing it: setting it to 1 from outside completes
        // the pad without a digit being typed.
        settingsStateId = STATE_LOCK;
    }
}

/// <summary>Sprites of a given size on a sheet of their own.</summary>
internal static class TileSprites
{
    /// <summary>
    /// The region starts at the sheet's corner and is split into cols by rows tiles, so 300 × 200
    /// with 3 and 2 gives tiles of 100 × 100. Width and height have to stay within the 1024 × 1024
    /// texture.
    /// </summary>
    public static SimpleSprite sheet(Game game, int width, int height, int cols, int rows)
    {
        var atlas = new TexturesAtlas("tiles", game.resourcesManager.activity.graphics);
        atlas.setTextureAtlas(new HeadlessTexture(1024, 1024, 999));
        atlas.addTextureSettings("sheet", 0, 0, width, height);
        return new SimpleSprite(atlas, "sheet", cols, rows);
    }

    /// <summary>A grid of cols × rows tiles of 100 × 100.</summary>
    public static SimpleSprite grid(Game game, int cols, int rows) => sheet(game, cols * 100, rows * 100, cols, rows);
}

public class KeypadTests
{
    private const int CX = LevelHost.WIDTH / 2;

    private static Vector2 key(int k) => MiniGameElock.buttonBox(k) + new Vector2(46, 46);

    /// <summary>
    /// Buttons count from 0, so '1' to '9' become 0 to 8 ('7' gives 6). The zero has an index of
    /// its own, because '0' - '1' would give -1.
    /// </summary>
    private static int keyOf(char digit) => digit == '0' ? MiniGameElock.BUTTON_ZERO : digit - '1';

    private static (LevelHost host, HostGame game, CodeLock pad) open(string code)
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        host.settle(game);
        // The panel reaches below the "0" key: the lock takes touches from (193, 100) to (607, 590).
        var pad = new CodeLock(game, code) { background = TileSprites.sheet(game, 414, 470, 1, 1) };
        game.openMiniGame(pad, false);
        return (host, game, pad);
    }

    private static void type(LevelHost host, string digits)
    {
        foreach (char d in digits) host.tap(key(keyOf(d)));
    }

    [Fact]
    public void TheRightCodeOpensTheLockAndTheKeypadClosesOnThe51stFrame()
    {
        var (host, game, pad) = open("2885");
        type(host, "288");
        Assert.False(pad.gameCompleted);
        Assert.Equal("288", pad.enteredCode);
        type(host, "5");
        Assert.True(pad.gameCompleted);
        Assert.Equal(1, game.getState(CodeLock.STATE_LOCK));
        // With the solving frame these 49 steps make 50, the last frame on which the keypad is
        // still open.
        host.step(49);
        Assert.True(game.miniGameManager.isActive());
        host.step();
        Assert.False(game.miniGameManager.isActive());
    }

    [Fact]
    public void TwoWrongDigitsThenTheCodeOpensOnTheSixthDigit()
    {
        var (host, game, pad) = open("2885");
        type(host, "77288");
        // The pad keeps as many digits as the code has and drops the oldest: 7, 7, 2, 8, 8 leaves
        // 7288, and the 5 then pushes out the last wrong 7.
        Assert.Equal("7288", pad.enteredCode);
        Assert.False(pad.gameCompleted);
        Assert.Equal(0, game.getState(CodeLock.STATE_LOCK));
        type(host, "5");
        Assert.Equal("2885", pad.enteredCode);
        Assert.True(pad.gameCompleted);
    }

    [Theory]
    [InlineData("2450")]
    [InlineData("0273")]
    [InlineData("0297")]
    [InlineData("8709")]
    public void TheZeroKeyBelowTheGridTypesTheCodesThatHoldAZero(string code)
    {
        var (host, game, pad) = open(code);
        Vector2 zero = MiniGameElock.buttonCentre(MiniGameElock.BUTTON_ZERO);
        Assert.Equal(new Vector2(CX + 1, 535), zero);
        // Button 1 is the "2" key in the middle column, so an equal X puts the zero straight below
        // that column.
        Assert.Equal(MiniGameElock.buttonCentre(1).X, zero.X);
        type(host, code);
        Assert.True(pad.gameCompleted);
        Assert.Equal(1, game.getState(CodeLock.STATE_LOCK));
    }

    [Fact]
    public void AKeyPressedAndDraggedAwayEntersNothingButALongTapOutsideEntersItsDigitAndCloses()
    {
        var (host, game, pad) = open("2885");
        Vector2 two = key(1);
        host.host.pointerDown(two.X, two.Y);
        host.step();
        Assert.Equal(0.9f, pad.buttonsScaleTarget[1]);
        // A release 110 away from the press is no longer a tap, so no digit is entered. It still
        // lands on the lock, which is why the keypad stays open.
        host.host.pointerMove(two.X, two.Y + 110);
        host.step();
        host.host.pointerUp(two.X, two.Y + 110);
        host.step();
        Assert.Equal("", pad.enteredCode);
        Assert.Equal(1f, pad.buttonsScaleTarget[1]);
        Assert.True(game.miniGameManager.isActive());

        // Pressed on "0", let go 86 lower, below the lock: still a tap, so the digit counts and the keypad closes.
        Vector2 zero = key(MiniGameElock.BUTTON_ZERO);
        host.host.pointerDown(zero.X, zero.Y);
        host.step();
        host.host.pointerMove(zero.X, 620);
        host.step();
        host.host.pointerUp(zero.X, 620);
        host.step();
        Assert.Equal("0", pad.enteredCode);
        Assert.False(game.miniGameManager.isActive());
    }

    [Fact]
    public void AKeypadOpenedOnAnOpenLockClosesByItselfAndOneWithoutACodeNeverOpens()
    {
        var (host, game, pad) = open("2885");
        // The state changes while the pad is already open, so the pad has to notice it during its
        // own updates. The closing delay is the same as after typing: open after 50 steps, gone on
        // the next.
        game.setState(CodeLock.STATE_LOCK, 1);
        host.step(50);
        Assert.True(pad.gameCompleted);
        Assert.True(game.miniGameManager.isActive());
        host.step();
        Assert.False(game.miniGameManager.isActive());

        var (host2, game2, empty) = open("");
        // The state is put to 0 first, so finding 0 at the end shows that the five digits wrote
        // nothing.
        game2.setState(CodeLock.STATE_LOCK, 0);
        type(host2, "12345");
        Assert.False(empty.gameCompleted);
        Assert.Equal(0, game2.getState(CodeLock.STATE_LOCK));
    }

    [Fact]
    public void TheLampWaitsThenFlickersTenFramesAndStaysOpened()
    {
        var (host, _, pad) = open("1111");
        Assert.Equal(1, pad.lightFrame());
        type(host, "1111");
        var frames = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            // Read before the step, so the first entry is the lamp as the solving tap left it, and
            // the twelfth is read after eleven steps.
            frames.Add(pad.lightFrame());
            host.step();
        }
        // The solving frame's update already counted 1.
        Assert.Equal(new[] { 0, 1, 1, 0, 0, 1, 1, 0, 0, 1, 0, 0 }, frames);
    }
}

public class PuzzleClosingTests
{
    private const int CX = LevelHost.WIDTH / 2;

    /// <summary>Steps until the puzzle closes; the count includes the solving frame.</summary>
    private static int framesToClose(LevelHost host, HostGame game)
    {
        // Starts at 1 for the solving frame: a puzzle that closes after 40 steps gives 41. The
        // limit of 200 turns a puzzle that never closes into a failed comparison instead of an
        // endless loop.
        int frames = 1;
        while (game.miniGameManager.isActive() && frames < 200)
        {
            host.step();
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// The test level's differences puzzle without its sprites or level. It borrows the same
    /// circles and model, so a change to either moves the taps and the number of finds needed here.
    /// The model and circles are in place before initialize() is called.
    /// </summary>
    private sealed class Differences : MiniGameDifferencesPic
    {
        public Differences(Game game) : base(game)
        {
            model = new ModelPic1(game);
            addCircles(MiniGamePic1.CIRCLES);
            initialize();
        }
    }

    /// <summary>
    /// Two objects, id 0 on the left and id 1 on the right, to be found in that order. totalCount
    /// has to match the number of ids, or the second find would not complete the puzzle.
    /// </summary>
    private sealed class Search : MiniGameSearchPic
    {
        public Search(Game game) : base(game)
        {
            model = new SearchModel(game);
            model.totalCount = 2;
            addCircles(new[] { (0, -200, 300, 30), (1, 200, 300, 30) });
            initialize();
        }
    }

    [Fact]
    public void ADifferencesPictureClosesOnThe41stFrameCountingTheSolvingFind()
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        host.settle(game);
        game.openMiniGame(new Differences(game), true);
        // Circle positions count from the middle of the screen, so x 90 is touched at CX + 90. One
        // tap per difference is enough, on either copy: the first lands on the right-hand copy,
        // the other two on the left.
        host.tap(CX + 90, 250);
        host.tap(CX - 200, 330);
        host.tap(CX - 120, 200);
        Assert.Equal(41, framesToClose(host, game));
    }

    [Fact]
    public void ASearchPictureClosesOnThe41stFrameAndOnlyTheObjectSoughtNowCounts()
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        host.settle(game);
        var search = new Search(game);
        game.openMiniGame(search, true);
        // Object 1 is touched while object 0 is being sought, so the count stays at 0. The same
        // spot counts later, once object 0 has been found.
        host.tap(CX + 200, 300);
        Assert.Equal(0, search.model.searchesCount);
        host.tap(CX - 200, 300);
        Assert.Equal(1, search.model.searchesCount);
        // The icon row changes for 12 frames; taps in it are ignored.
        host.tap(CX + 200, 300);
        Assert.Equal(1, search.model.searchesCount);
        host.step(10);
        host.tap(CX + 200, 300);
        Assert.True(search.model.gameCompleted);
        Assert.Equal(41, framesToClose(host, game));
    }

    [Fact]
    public void ARotatePictureClosesOnThe51stFrameAndTurnsNoOtherTileDuringATurn()
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        host.settle(game);
        var rotate = new MiniGameRotatePic(game) { model = new RotateModel(game), picPosition = new Vector2(-100, 100) };
        rotate.picSprite = TileSprites.grid(game, 2, 2);
        game.openMiniGame(rotate, true);
        // Cells: (0, 0) at x 300 .. 400, y 100 .. 200; (1, 1) at 400 .. 500, 200 .. 300.
        host.tap(350, 150);
        Assert.Equal(2, rotate.model.field[0][0]);
        // This tap comes while the tile is still turning and is dropped. The pauses of five steps
        // between the later taps let each turn finish first.
        host.tap(350, 150);
        Assert.Equal(2, rotate.model.field[0][0]);
        host.step(5);
        host.tap(350, 150);
        host.step(5);
        host.tap(350, 150);
        // The turn goes 2, 3, 0: after three quarter turns it wraps round to 0, the upright
        // position.
        Assert.Equal(0, rotate.model.field[0][0]);
        host.step(5);
        // The lower left tile needs one turn and the lower right one two. The upper right is never
        // touched, so it has to start upright.
        host.tap(350, 250);
        host.step(5);
        host.tap(450, 250);
        host.step(5);
        host.tap(450, 250);
        Assert.True(rotate.model.gameCompleted);
        Assert.Equal(51, framesToClose(host, game));
    }

    [Fact]
    public void ASwapPictureSwapsPastHalfATileWhileHeldNotBelow20AndClosesOnThe51stFrame()
    {
        var host = new LevelHost();
        HostGame game = host.openStub();
        host.settle(game);
        var swap = new MiniGameSwapPic(game) { model = new SwapModel(game), picPosition = new Vector2(-150, 100) };
        swap.picSprite = TileSprites.grid(game, 3, 2);
        game.openMiniGame(swap, true);
        // Cells 100 square from (250, 100). Tiles: 1 0 2 / 3 5 4.
        host.drag(300, 150, 318, 150, 3);
        // The drag of 18 stays under the threshold of 20, so tile 1 keeps its cell even after the
        // release.
        Assert.Equal(1, swap.model.field[0][0]);
        host.host.pointerDown(300, 150);
        host.step();
        // 55 is more than half of a 100 wide tile, so the swap happens before the finger lifts.
        host.host.pointerMove(355, 150);
        host.step();
        Assert.Equal(0, swap.model.field[0][0]);
        // Dragging on by another 95 in the same press must not swap again. The stored array, read
        // row by row, shows just the first two tiles exchanged.
        host.host.pointerMove(450, 150);
        host.step();
        host.host.pointerUp(450, 150);
        host.step();
        Assert.Equal(new[] { 0, 1, 2, 3, 5, 4 }, game.getArrState(5));
        // A drag towards the grid's edge swaps nothing; a diagonal counts as vertical.
        host.drag(300, 250, 200, 250, 3);
        Assert.Equal(3, swap.model.field[0][1]);
        // Moved 50 left and 50 down. Taken as vertical it points out of the bottom row and does
        // nothing; taken as horizontal it would have swapped 4 with 5 and solved the picture too
        // early.
        host.drag(500, 250, 450, 300, 2);
        Assert.Equal(4, swap.model.field[2][1]);
        // Let go 40 to the left: the swap happens on the release, the solving frame.
        host.drag(500, 250, 460, 255, 2);
        // 40 lies between the threshold of 20 and the half tile of 50, so nothing moves until the
        // release, which puts 4 and 5 in order.
        Assert.True(swap.model.gameCompleted);
        Assert.Equal(51, framesToClose(host, game));
    }
}

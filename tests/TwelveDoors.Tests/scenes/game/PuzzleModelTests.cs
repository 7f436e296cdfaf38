/*
 * Checks how the picture puzzle models keep their progress in the game's stored states, and how
 * they read it back. Three small models set up a rotate, a swap and a search puzzle; the
 * differences tests use ModelPic1. A typical test builds a model on a stub game, makes moves, then
 * reads the stored values or builds a second model on the same game to see it resume. Others store
 * values first, since a model reads them while it is being constructed. The literal state numbers
 * in the tests must match those set in the small models' initialize methods.
 */
using TwelveDoors.scenes.game;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// A 2 by 2 picture whose cells hold quarter turns from 0 to 3, with 0 as upright.
/// </summary>
public sealed class RotateModel : ModelRotatePic
{
    public RotateModel(Game game) : base(game)
    {
    }

    /// <summary>
    /// The base constructor reaches this override, as the pattern is already stored when the
    /// constructor returns. The settings therefore belong here: set in the constructor body, they
    /// would come too late.
    /// </summary>
    public override void initialize()
    {
        settingsStateId = 21;
        settingsArrStateId = 4;
        // Laid out row by row, while field is indexed by column and then row: field[0][1] is entry
        // 1 * 2 + 0 = 2, which is 3.
        initialPattern = new[] { 1, 0, 3, 2 };
        width = 2;
        height = 2;
        // Comes last because the base reads the ids, the pattern and the size set above to load or
        // store the grid.
        base.initialize();
    }
}

/// <summary>
/// A 3 by 2 picture whose cells hold tile numbers; a tile is home when its number equals its index
/// counted row by row.
/// </summary>
public sealed class SwapModel : ModelSwapPic
{
    public SwapModel(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        settingsStateId = 22;
        settingsArrStateId = 5;
        // Two pairs are exchanged, 0 with 1 and 4 with 5, so two swaps solve it.
        initialPattern = new[] { 1, 0, 2, 3, 5, 4 };
        width = 3;
        height = 2;
        base.initialize();
    }
}

public sealed class SearchModel : ModelSearchPic
{
    public SearchModel(Game game) : base(game)
    {
    }

    /// <summary>
    /// Sets just the id of the stored count; the total of 10 objects comes from the base class.
    /// </summary>
    public override void initialize()
    {
        settingsStateId = 23;
        base.initialize();
    }
}

public class DifferencesModelTests
{
    [Fact]
    public void FindsAreStoredAfterEachOneAndTheLastSolvesThePicture()
    {
        HostGame game = new LevelHost().openStub();
        var model = new ModelPic1(game);
        // Building this model stores nothing; the array first appears with the first find, unlike
        // the grid models, which store their pattern at once.
        Assert.Empty(game.getArrState(TestLevelConstants.ARR_STATE_PIC_1));
        model.setSearched(1);
        Assert.Equal(new[] { 0, 1, 0 }, game.getArrState(TestLevelConstants.ARR_STATE_PIC_1));
        // A repeated find and indexes outside the three flags must leave the count at 1, or the
        // picture could be solved with differences still unfound.
        model.setSearched(1);
        model.setSearched(7);
        model.setSearched(-1);
        Assert.Equal(1, model.searchedCount);
        // The lowest index not yet found is returned, and -1 once none is left.
        Assert.Equal(0, model.getNextUnsearched());
        model.setSearched(0);
        Assert.False(model.gameCompleted);
        model.setSearched(2);
        Assert.True(model.gameCompleted);
        Assert.Equal(-1, model.getNextUnsearched());
        Assert.Equal(1, game.getState(TestLevelConstants.STATE_PIC_1_COMPLETED));
        Assert.Equal(new[] { 1, 1, 1 }, game.getArrState(TestLevelConstants.ARR_STATE_PIC_1));
        // A new model on the same game has to come up solved from the stored values alone.
        Assert.True(new ModelPic1(game).gameCompleted);
    }

    [Fact]
    public void AModelBuiltLaterContinuesFromTheStoredFlags()
    {
        HostGame game = new LevelHost().openStub();
        new ModelPic1(game).setSearched(2);
        var again = new ModelPic1(game);
        Assert.Equal(new[] { false, false, true }, again.state);
        Assert.Equal(1, again.searchedCount);
        Assert.False(again.gameCompleted);
    }

    [Fact]
    public void EveryDifferenceStoredFoundIsASolvedPictureThoughTheFlagIsNotStored()
    {
        HostGame game = new LevelHost().openStub();
        // Stores all the finds but not the solved flag; building the model has to notice this and
        // write the flag itself.
        game.setArrState(TestLevelConstants.ARR_STATE_PIC_1, new[] { 1, 1, 1 });
        var model = new ModelPic1(game);
        Assert.True(model.gameCompleted);
        Assert.Equal(1, game.getState(TestLevelConstants.STATE_PIC_1_COMPLETED));
    }

    /// <summary>
    /// The cases are too short, too long, a value of 2 and a value of -1. One bad entry drops the
    /// whole array: in 1, 2, 0 the valid first find is lost too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0 })]
    [InlineData(new[] { 1, 0, 1, 0 })]
    [InlineData(new[] { 1, 2, 0 })]
    [InlineData(new[] { 0, -1, 1 })]
    public void ASavedArrayOfTheWrongLengthOrWithOtherValuesCountsAsNoProgress(int[] saved)
    {
        HostGame game = new LevelHost().openStub();
        game.setArrState(TestLevelConstants.ARR_STATE_PIC_1, saved);
        var model = new ModelPic1(game);
        Assert.Equal(new[] { false, false, false }, model.state);
        Assert.Equal(0, model.searchedCount);
        // The next find writes a fresh array of the right length over the bad one.
        model.setSearched(0);
        Assert.Equal(new[] { 1, 0, 0 }, game.getArrState(TestLevelConstants.ARR_STATE_PIC_1));
    }
}

public class SearchModelTests
{
    [Fact]
    public void TheCountIsStoredAfterEveryFindAndStopsAtTheTotal()
    {
        HostGame game = new LevelHost().openStub();
        var model = new SearchModel(game);
        Assert.Equal(10, model.totalCount);
        // Nine of ten finds is the last unsolved count, and it must already be stored for a second
        // model to resume from it.
        for (int i = 0; i < 9; i++) model.incCounter();
        Assert.False(model.gameCompleted);
        Assert.Equal(9, game.getState(23));
        Assert.Equal(9, new SearchModel(game).searchesCount);
        model.incCounter();
        // An eleventh find on a solved picture changes nothing, so the stored count stays at 10.
        model.incCounter();
        Assert.True(model.gameCompleted);
        Assert.Equal(10, game.getState(23));
    }

    /// <summary>
    /// The stored count is held between 0 and 10, so -3 reads as 0, and 14 reads as 10 and
    /// therefore as solved.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, false)]
    [InlineData(4, 4, false)]
    [InlineData(14, 10, true)]
    public void AStoredCountOutsideTheObjectsIsHeldToThem(int stored, int expected, bool solved)
    {
        HostGame game = new LevelHost().openStub();
        game.setState(23, stored);
        var model = new SearchModel(game);
        Assert.Equal(expected, model.searchesCount);
        Assert.Equal(solved, model.gameCompleted);
    }

    [Fact]
    public void SolvingForThePlayerFindsEverything()
    {
        HostGame game = new LevelHost().openStub();
        var model = new SearchModel(game);
        // One object is found first, so that solving starts from a partly finished count and still
        // ends at 10, not 11.
        model.incCounter();
        model.setGameComplete();
        Assert.True(model.gameCompleted);
        Assert.Equal(10, model.searchesCount);
        Assert.Equal(10, game.getState(23));
    }
}

public class GridModelTests
{
    [Fact]
    public void ARotatePictureSeenFirstStoresItsPatternAndASolvedOneIsAllUpright()
    {
        HostGame game = new LevelHost().openStub();
        var model = new RotateModel(game);
        Assert.Equal(new[] { 1, 0, 3, 2 }, game.getArrState(4));
        Assert.Equal(3, model.field[0][1]);
        // Four quarter turns bring a cell back to where it was, so the value wraps from 3 to 0.
        for (int i = 0; i < 4; i++) model.rotateCell(0, 1);
        Assert.Equal(3, model.field[0][1]);
        // Each cell is turned up to 4, which wraps to 0: 1 + 3 for this one, 3 + 1 for (0, 1) and
        // 2 + 2 for (1, 1). Cell (1, 0) is upright from the start.
        model.rotateCell(0, 0);
        model.rotateCell(0, 0);
        model.rotateCell(0, 0);
        model.rotateCell(0, 1);
        model.rotateCell(1, 1);
        model.rotateCell(1, 1);
        model.checkGameComplete();
        Assert.True(model.gameCompleted);
        Assert.Equal(new[] { 0, 0, 0, 0 }, game.getArrState(4));
        Assert.Equal(1, game.getState(21));
    }

    [Fact]
    public void ARotatePictureVisitedBeforeReadsItsGridAndIgnoresThePattern()
    {
        HostGame game = new LevelHost().openStub();
        // Differs from the pattern in all four cells, so a model that started from the pattern
        // would be caught.
        game.setArrState(4, new[] { 2, 2, 0, 1 });
        var model = new RotateModel(game);
        Assert.Equal(2, model.field[1][0]);
        Assert.Equal(1, model.field[1][1]);
        model.setGameComplete();
        Assert.Equal(new[] { 0, 0, 0, 0 }, game.getArrState(4));
    }

    /// <summary>
    /// The cases are too short, too long, a turn of 4 and a turn of -1. The pattern also replaces
    /// the bad grid in the store, so the next visit reads a valid one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 3 })]
    [InlineData(new[] { 1, 0, 3, 2, 0 })]
    [InlineData(new[] { 1, 0, 4, 2 })]
    [InlineData(new[] { -1, 0, 3, 2 })]
    public void ARotateGridOfTheWrongSizeOrWithOtherTurnsStartsFromThePattern(int[] saved)
    {
        HostGame game = new LevelHost().openStub();
        game.setArrState(4, saved);
        var model = new RotateModel(game);
        Assert.Equal(new[] { 1, 0, 3, 2 }, game.getArrState(4));
        Assert.Equal(1, model.field[0][0]);
    }

    [Fact]
    public void ASwapPictureIsSolvedWhenEveryTileIsHomeAndStoresEveryMove()
    {
        HostGame game = new LevelHost().openStub();
        var model = new SwapModel(game);
        Assert.Equal(new[] { 1, 0, 2, 3, 5, 4 }, game.getArrState(5));
        // The arguments are column and row of one cell, then of the other, so this exchanges
        // entries 0 and 1.
        model.swapCells(0, 0, 1, 0);
        Assert.Equal(new[] { 0, 1, 2, 3, 5, 4 }, game.getArrState(5));
        model.checkGameComplete();
        Assert.False(model.gameCompleted);
        // Row 1 starts at entry 3, so these cells are entries 5 and 4, the last pair out of place.
        model.swapCells(2, 1, 1, 1);
        model.checkGameComplete();
        Assert.True(model.gameCompleted);
        Assert.Equal(1, game.getState(22));
        var again = new SwapModel(game);
        Assert.True(again.gameCompleted);
        Assert.Equal(4, again.field[1][1]);
    }

    /// <summary>
    /// The cases are too short, a tile 6 that does not exist, tile 0 twice with tile 1 missing, and
    /// a negative tile. A grid without every tile once could never be solved by swapping.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 6 })]
    [InlineData(new[] { 0, 0, 2, 3, 4, 5 })]
    [InlineData(new[] { 0, 1, -2, 3, 4, 5 })]
    public void ASwapGridOfTheWrongSizeOrNotHoldingEveryTileOnceStartsFromThePattern(int[] saved)
    {
        HostGame game = new LevelHost().openStub();
        game.setArrState(5, saved);
        var model = new SwapModel(game);
        Assert.Equal(new[] { 1, 0, 2, 3, 5, 4 }, game.getArrState(5));
        Assert.Equal(1, model.field[0][0]);
    }

    /// <summary>The grid and the solved flag read as one: whole but unmarked is solved; marked solved shows whole; else as stored.</summary>
    [Theory]
    [InlineData(true, new[] { 0, 0, 0, 0 }, 0, true, new[] { 0, 0, 0, 0 })]
    [InlineData(true, new[] { 1, 2, 0, 0 }, 1, true, new[] { 0, 0, 0, 0 })]
    [InlineData(true, new[] { 1, 2, 0, 0 }, 0, false, new[] { 1, 2, 0, 0 })]
    [InlineData(false, new[] { 0, 1, 2, 3, 4, 5 }, 0, true, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(false, new[] { 1, 0, 2, 3, 4, 5 }, 1, true, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(false, new[] { 1, 0, 2, 3, 4, 5 }, 0, false, new[] { 1, 0, 2, 3, 4, 5 })]
    public void AStoredGridAndItsSolvedFlagAreReadAsOneState(bool rotate, int[] stored, int flag, bool solved, int[] read)
    {
        HostGame game = new LevelHost().openStub();
        // These ids have to equal the ones set in RotateModel and SwapModel, or the model would
        // not see the stored values.
        int stateId = rotate ? 21 : 22, arrStateId = rotate ? 4 : 5;
        game.setState(stateId, flag);
        game.setArrState(arrStateId, stored);
        // Built after both values are stored, because the constructor is what brings them into
        // line.
        SModelGridPic model = rotate ? new RotateModel(game) : new SwapModel(game);
        Assert.Equal(solved, model.gameCompleted);
        // The agreed result is written back as well: a whole grid gains its flag, and a flagged
        // grid is stored whole.
        Assert.Equal(solved ? 1 : 0, game.getState(stateId));
        Assert.Equal(read, game.getArrState(arrStateId));
    }

    [Fact]
    public void SolvingASwapPictureForThePlayerPutsEveryTileHome()
    {
        HostGame game = new LevelHost().openStub();
        var model = new SwapModel(game);
        model.setGameComplete();
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, game.getArrState(5));
        Assert.True(model.gameCompleted);
    }
}

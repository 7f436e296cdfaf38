using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// Level 3's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them).
/// </summary>
public static class Level3Puzzles
{
    /// <summary>
    /// Differences whose small spots would show too little as the picture chooses them, drawn as a plain change of
    /// a bold object instead (picture, difference counted from 1, look).
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (2, 3, new(Change.SHAPE, Props.BIRD, Props.KITE, grow: 1)),
        (2, 7, new(Change.SHAPE, Props.MUSHROOM, Props.FLOWER, grow: 1)),
        (3, 5, new(Change.SHAPE, Props.MUSHROOM, Props.BALL, grow: 1.5f)),
        (3, 6, new(Change.SHAPE, Props.HEART, Props.STAR, grow: 1.5f)),
        (3, 9, new(Change.SHAPE, Props.STAR, Props.BIRD, grow: 1)),
        (3, 10, new(Change.SHAPE, Props.BALLOON, Props.STAR, grow: 1.5f)),
        (5, 11, new(Change.SHAPE, Props.PLANET, Props.MOON, grow: 1)),
        (5, 12, new(Change.SHAPE, Props.SHELL, Props.STAR, grow: 1)),
        (8, 4, new(Change.SHAPE, Props.BIRD, Props.BALLOON, grow: 1)),
        (8, 8, new(Change.SHAPE, Props.SNAIL, Props.FLOWERPOT, grow: 0.5f)),
        (9, 10, new(Change.SHAPE, Props.TULIP, Props.BUTTERFLY, grow: 1)),
    };

    /// <summary>The differences pictures: number, size of one copy, and the puzzle's copies, circles and patch points.</summary>
    public static readonly DiffLayout[] DIFFERENCES =
    {
        layout(2, 345, MiniGamePic2.PIC_POSITIONS, MiniGamePic2.CIRCLES, MiniGamePic2.PATCHES),
        layout(3, 390, MiniGamePic3.PIC_POSITIONS, MiniGamePic3.CIRCLES, MiniGamePic3.PATCHES),
        layout(5, 390, MiniGamePic5.PIC_POSITIONS, MiniGamePic5.CIRCLES, MiniGamePic5.PATCHES),
        layout(6, 390, MiniGamePic6.PIC_POSITIONS, MiniGamePic6.CIRCLES, MiniGamePic6.PATCHES),
        layout(8, 390, MiniGamePic8.PIC_POSITIONS, MiniGamePic8.CIRCLES, MiniGamePic8.PATCHES),
        layout(9, 390, MiniGamePic9.PIC_POSITIONS, MiniGamePic9.CIRCLES, MiniGamePic9.PATCHES),
    };

    /// <summary>A picture's layout, each copy 315 wide, its patches sized by level 3's rule.</summary>
    private static DiffLayout layout(int picture, int height, System.Numerics.Vector2[] copies, (int id, int x, int y, int radius)[] circles,
        System.Numerics.Vector2[] patches) =>
        new(picture, 315, height, copies, circles, patches, i => Level3AtlasRegions.patchSize(circles, i, patches[i]), SpotLook.of(LOOKS, picture));

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        2 => new CourtyardTheme(l.width, l.height),
        3 => new TournamentTheme(l.width, l.height),
        5 => new CaveTheme(l.width, l.height),
        6 => new MoatTheme(l.width, l.height),
        8 => new MarketTheme(l.width, l.height),
        _ => new RoyalGardenTheme(l.width, l.height),
    };

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built = new(() => DIFFERENCES.Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    public static BuiltDifferences differencesOf(int picture) => differences.First(d => d.picture.layout.picture == picture);

    private static readonly Lazy<Level3Search> searchPicture = new(() => new Level3Search());

    public static Level3Search search => searchPicture.Value;

    /// <summary>The turning tiles' size in the puzzle and on the wall.</summary>
    public const int ROTATE_TILE = 101, ROTATE_WALL_TILE = 70;

    /// <summary>Picture 1 whole at a tile size (it is cut into the model's grid).</summary>
    public static SKBitmap rotate(int tile)
    {
        int size = tile * ModelPic1.WIDTH;
        return Level.PuzzleArt.render(size, tile * ModelPic1.HEIGHT, canvas => Level3Scenes.castleHill(canvas, size));
    }

    private static readonly Lazy<SKBitmap> tapestry =
        new(() => Level.PuzzleArt.render(Level3Pictures.SORT_WIDTH, Level3Pictures.SORT_HEIGHT, Level3Pictures.sortingPicture));

    /// <summary>The colour-sorting tapestry at its puzzle size.</summary>
    public static SKBitmap sorting => tapestry.Value;

    /// <summary>Fails when a tile looks nearly the same turned, so that nobody could tell its right way up.</summary>
    public static void checkTilesShowWhichWayIsUp(SKBitmap tiles) =>
        RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic1.WIDTH, ModelPic1.HEIGHT, ROTATE_TILE, Level1MiniGamesAtlasRecipe.MIN_TURN_DISTINCTNESS);
}

/*
 * Turns the level's tables into painted puzzles: layouts become differences pictures through a
 * theme for each picture number, search tables become scenes, and two grid paintings are cut into
 * tiles. Layouts are worked out when the class is first used, while the costly pictures and scenes
 * wait behind Lazy values and are then shared by later callers. The grid bitmaps are not kept
 * here.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11;
using TwelveDoors.scenes.game.level11.minigames;
using P = TwelveDoors.AssetGen.Atlas.Level11.Level11Props;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>
/// Level 11's puzzle pictures, built once from the level's tables (Level11Pictures) and shared by both atlases:
/// the wall pictures are small copies of them.
/// </summary>
public static class Level11Puzzles
{
    /// <summary>A copy's size under its frame ("frame2" is lower); a patch reaches from its point to the far edges of its circles on the right copy.</summary>
    private static DiffLayout layout(DifferencesLayout l)
    {
        // Drops a three-letter prefix and reads the rest as the number, so "pic10" gives 10. A
        // name without digits there throws while the class is being set up.
        int picture = int.Parse(l.picture[3..], System.Globalization.CultureInfo.InvariantCulture);
        // The copies' distance apart less a 2-pixel gap, later capped at 315: 300 apart gives 298,
        // 400 apart gives 315. The second copy must lie to the right of the first.
        int width = (int)(l.copies[1].X - l.copies[0].X) - 2;
        return new DiffLayout(picture, Math.Min(315, width), l.frame == "frame2" ? 345 : 390, l.copies, l.circles, l.patches,
            d => AtlasRegions.differencePatchReach(l.circles, d, l.patches[d], (x, _) => x > 0));
    }

    public static readonly DiffLayout[] DIFFERENCES = Level11Pictures.DIFFERENCES.Select(layout).ToArray();

    /// <summary>
    /// Any number without its own arm gets the tower at night, so a new picture needs an arm here
    /// to have its own theme.
    /// </summary>
    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        1 => new KnightsCampTheme(l.width, l.height),
        2 => new DragonHoardTheme(l.width, l.height),
        4 => new CastleKitchenTheme(l.width, l.height),
        6 => new JoustingTheme(l.width, l.height),
        _ => new TowerNightTheme(l.width, l.height),
    };

    /// <summary>
    /// Pictures are built in parallel, each with its own theme, so themes must not share changing
    /// state. AsOrdered keeps the table's order, and ToList finishes the work inside the Lazy.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => DIFFERENCES.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    /// <summary>
    /// Asking for one picture builds them all, and an unknown number throws.
    /// </summary>
    public static BuiltDifferences differencesOf(int picture) => differences.First(d => d.picture.layout.picture == picture);

    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    private static SearchScene scene(Theme theme, SearchLayout l, PropKind[] flying, PropKind[] ground) =>
        new(theme, l.circles, l.picPosition, flying, ground);

    /// <summary>
    /// Each scene has its own Lazy, so asking for one does not build the others.
    /// </summary>
    private static readonly Lazy<SearchScene> search3 = new(() => scene(new WizardRoomTheme(SEARCH_WIDTH, SEARCH_HEIGHT), Level11Pictures.PIC3,
        new[] { Props.MOON, Props.BIRD, Props.BUTTERFLY },
        new[] { P.POTION, P.SCROLL, P.CANDLE, P.GEM, P.CROWN, Props.CUP, Props.MUSHROOM }));

    private static readonly Lazy<SearchScene> search7 = new(() => scene(new GardenMazeTheme(SEARCH_WIDTH, SEARCH_HEIGHT), Level11Pictures.PIC7,
        new[] { Props.BIRD, Props.BUTTERFLY, Props.BALLOON },
        new[] { Props.SNAIL, Props.LADYBUG, P.SHIELD, Props.APPLE, Props.BUCKET, P.HELMET, Props.BALL }));

    private static readonly Lazy<SearchScene> search10 = new(() => scene(new TreasureVaultTheme(SEARCH_WIDTH, SEARCH_HEIGHT), Level11Pictures.PIC10,
        new[] { Props.STAR, Props.HEART, Props.BUTTERFLY },
        new[] { P.CROWN, P.GOBLET, P.SHIELD, P.SCROLL, P.POTION, Props.PRESENT, P.HELMET }));

    /// <summary>
    /// Every number but 3 and 7 gives picture 10's scene.
    /// </summary>
    public static SearchScene searchOf(int picture) => picture switch { 3 => search3.Value, 7 => search7.Value, _ => search10.Value };

    public static readonly int[] SEARCHES = { 3, 7, 10 };

    /// <summary>
    /// The caller disposes the bitmap, and must draw from it with the same tile size and column
    /// count used here.
    /// </summary>
    public static SKBitmap rotate(int tile) => Level5Puzzles.grid(Level11Grids.drawbridge, Level11Grids.SIZE, tile, ModelPic5.WIDTH);

    public static SKBitmap swap(int tile) => Level5Puzzles.grid(Level11Grids.coach, Level11Grids.SIZE, tile, ModelPic9.WIDTH);
}

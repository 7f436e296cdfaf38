/*
 * Supplies the artwork of the level 10 puzzles, taking positions, circles and patches from the
 * puzzle classes so that the art follows the game's own tables. The differences pictures pass from
 * a layout through `layout` into `DIFFERENCES`, and `built` pairs each with the theme `themeFor`
 * picks. The two search scenes are created on first request and then shared by later callers. The
 * swapping and turning pictures are plain drawing routines on a 500-unit square, handed to
 * `Level5Puzzles.grid` with a tile size and the puzzle model's width.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level10.minigames;
using S = TwelveDoors.AssetGen.Atlas.Level10.Level10Style;

namespace TwelveDoors.AssetGen.Atlas.Level10;

/// <summary>The beach puzzles' pictures: drawn from the puzzle classes' tables, once, for the puzzle atlas and for their small copies on the hut's wall.</summary>
public static class Level10Puzzles
{
    /// <summary>Copy sizes: 400 x 279 one above the other ("frame1"), else side by side, as wide as the copies stand apart (at most 315), 390 high.</summary>
    private static DiffLayout layout(int picture, DifferencesLayout l)
    {
        // The frame name decides the arrangement, not the picture number, so another layout using
        // "frame1" would also be stacked and split at picture 9's `SPLIT_Y`.
        bool stacked = l.frame == "frame1";
        // Side by side, the width leaves 2 units between the copies: X positions 300 apart give
        // 298, while 330 apart give 328, cut to 315. The second copy must therefore lie to the
        // right of the first.
        int width = stacked ? 400 : (int)Math.Min(315, l.copies[1].X - l.copies[0].X - 2), height = stacked ? 279 : 390;
        // Tells whether a point belongs to the second copy: below `SPLIT_Y` when stacked, right of
        // x = 0 otherwise. A point exactly on the split counts as the first copy.
        Func<int, int, bool> second = stacked ? (_, y) => y > MiniGamePic9.SPLIT_Y : (x, _) => x > 0;
        // The patch reach is passed as a function of the patch index `d`, worked out when it is
        // called; `d` must be a valid index into `l.patches`.
        return new(picture, width, height, l.copies, l.circles, l.patches, d => AtlasRegions.differencePatchReach(l.circles, d, l.patches[d], second));
    }

    /// <summary>
    /// Static initialisers run in textual order, so this array must stay above `built`, which
    /// receives it. Pictures 3, 5, 7 and 10 are absent because they are search or grid puzzles.
    /// </summary>
    public static readonly DiffLayout[] DIFFERENCES =
    {
        layout(1, MiniGamePic1.LAYOUT), layout(2, MiniGamePic2.LAYOUT), layout(4, MiniGamePic4.LAYOUT), layout(6, MiniGamePic6.LAYOUT),
        layout(8, MiniGamePic8.LAYOUT), layout(9, MiniGamePic9.LAYOUT),
    };

    /// <summary>
    /// Picture 9 is served by the default arm, so a picture added to `DIFFERENCES` without its own
    /// case gets the moonlit beach without any error. The theme takes the layout's size, so it fits
    /// one copy.
    /// </summary>
    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        1 => new LighthouseTheme(l.width, l.height),
        2 => new RockPoolTheme(l.width, l.height),
        4 => new HarbourTheme(l.width, l.height),
        6 => new SurfSunsetTheme(l.width, l.height),
        8 => new VolcanoIslandTheme(l.width, l.height),
        _ => new MoonBeachTheme(l.width, l.height),
    };

    private static readonly Level.BuiltPictures built = new(DIFFERENCES, themeFor);

    public static IReadOnlyList<BuiltDifferences> differences => built.all;

    public static BuiltDifferences differencesOf(int picture) => built.of(picture);

    /// <summary>The search pictures' size under "frame4".</summary>
    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    /// <summary>
    /// Circles and picture position come from the puzzle class, so moving an object there moves it
    /// in the art. `Lazy` delays the scene until `searchOf(3)` first asks for it.
    /// </summary>
    private static readonly Lazy<SearchScene> search3 = new(() => new SearchScene(new SandcastleBeachTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic3.CIRCLES, MiniGamePic3.LAYOUT.picPosition,
        new[] { Props.BIRD, Props.BUTTERFLY, Props.BALLOON },
        new[] { Props.BUCKET, Props.SHELL, Props.CRAB, Props.STARFISH, Props.BALL, Props.CUP, Props.BOAT }));

    private static readonly Lazy<SearchScene> search7 = new(() => new SearchScene(new BoardwalkTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic7.CIRCLES, MiniGamePic7.LAYOUT.picPosition,
        new[] { Props.BUTTERFLY, Props.BALLOON, Props.STAR, Props.HEART },
        new[] { Props.CUP, Props.BALL, Props.FLOWERPOT, Props.PRESENT, Props.APPLE, Props.BUCKET }));

    /// <summary>
    /// Any number other than 3 yields picture 7, with no check. Repeated calls return the same
    /// instance, so a change made to it would reach other callers.
    /// </summary>
    public static SearchScene searchOf(int picture) => picture == 3 ? search3.Value : search7.Value;

    /// <summary>
    /// Side of the square that `ship` and `hut` draw in; their coordinates are literal, so changing
    /// this alone would not rescale them.
    /// </summary>
    public const float GRID_DESIGN = 500;

    /// <summary>The swapping picture: a tall ship with striped sails on a bay, a dolphin leaping, an island with one palm and gulls, balloons above and sea creatures below.</summary>
    public static void ship(SKCanvas c)
    {
        const float size = GRID_DESIGN, horizon = 300;
        // The sky runs 4 units past the horizon, to 304, so the sea painted next overlaps it and
        // leaves no seam.
        Scenery.vertical(c, new SKRect(0, 0, size, horizon + 4), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, 420, 70, 34);
        Scenery.softCloud(c, 110, 60, 26);
        Coast.sea(c, size, horizon, size, S.SEA, S.SEA_DARK, 5);
        using (SKPath island = Shapes.oval(new SKRect(350, horizon - 26, 500, horizon + 16))) Coast.sand(c, island);
        using (var palm = Kit.strokePaint(S.BARK, 8)) c.DrawLine(430, horizon - 18, 450, horizon - 110, palm);
        Scenery.crown(c, 452, horizon - 116, 30, S.PALM_GREEN);
        // Hull, mast and sail go on in this order: the sail covers the mast from 140 to 300,
        // leaving its tip and foot visible.
        using (SKPath hull = Shapes.polygon(8, new SKPoint(70, 330), new SKPoint(320, 330), new SKPoint(280, 390), new SKPoint(110, 390))) Scenery.paint(c, hull, S.DRIFTWOOD_DARK);
        using (var mast = Kit.strokePaint(S.BARK_DARK, 7)) c.DrawLine(195, 330, 195, 110, mast);
        using (SKPath sail = Shapes.polygon(6, new SKPoint(120, 140), new SKPoint(270, 140), new SKPoint(285, 300), new SKPoint(105, 300)))
        {
            Scenery.paint(c, sail, Palette.WHITE);
            c.Save();
            // The stripes span x 90 to 300, wider than the sail, and start at y 160, 210 and 260;
            // the clip trims them to its slanted sides. Without the matching `Restore`, everything
            // painted later would be cut to the sail too.
            c.ClipPath(sail);
            using var stripe = Kit.fillPaint(Palette.RED);
            for (float y = 160; y < 300; y += 50) c.DrawRect(90, y, 210, 22, stripe);
            c.Restore();
        }
        using (SKPath flag = Shapes.polygon(2, new SKPoint(195, 100), new SKPoint(240, 112), new SKPoint(195, 124))) Scenery.paint(c, flag, Palette.YELLOW);
        using (SKPath dolphin = Shapes.union(Shapes.oval(new SKRect(330, 380, 430, 420)), Shapes.polygon(2, new SKPoint(370, 384), new SKPoint(390, 360), new SKPoint(396, 386))))
            Scenery.paint(c, dolphin, new SKColor(0x78, 0x90, 0xB0));
        foreach (var (x, y) in new[] { (300f, 60f), (340f, 100f), (60f, 180f) }) Coast.gull(c, x, y, 30);
        // Something of its own in every cell of the sky and the sea.
        Props.STARFISH.paint(c, 40, 460, 34, S.CORAL);
        Props.FISH.paint(c, 205, 415, 32, Palette.ORANGE);
        Props.JELLYFISH.paint(c, 318, 464, 32, Palette.PINK);
        Props.FISH.paint(c, 468, 440, 26, Palette.PURPLE);
        Props.BALLOON.paint(c, 300, 52, 36, Palette.RED);
        SpotProps.HOT_AIR_BALLOON.paint(c, 48, 62, 40, Palette.YELLOW);
        SpotProps.PLUMP_BIRD.paint(c, 156, 100, 24, Palette.WHITE);
    }

    /// <summary>The turning picture: a beach hut on the sand with a kite high in the sky, a parasol, a bucket and waves behind.</summary>
    public static void hut(SKCanvas c)
    {
        const float size = GRID_DESIGN, shore = 290;
        Scenery.vertical(c, new SKRect(0, 0, size, 220), new SKColor(0x4F, 0xB8, 0xEE), Palette.SKY_BOTTOM);
        Scenery.sun(c, 80, 70, 36);
        Scenery.softCloud(c, 300, 50, 24);
        Coast.sea(c, size, 220, shore, S.SEA, S.SEA_DARK, 9);
        // The sand crests at 280 in the middle, above the sea's lower edge at 290, so it has to be
        // painted after the sea.
        using (SKPath beach = Scenery.hill(size, size, (0, shore), (250, shore - 10), (500, shore + 6))) Coast.sand(c, beach);
        // The roof's base at 304 dips below the wall top at 300, so the union is a single shape
        // with no line between them.
        using (SKPath hut = Shapes.union(Shapes.roundRect(new SKRect(40, 300, 200, 450), 3), Shapes.polygon(3, new SKPoint(25, 304), new SKPoint(120, 230), new SKPoint(215, 304))))
        {
            Scenery.paint(c, hut, Palette.YELLOW);
        }
        using (SKPath door = Shapes.roundRect(new SKRect(95, 360, 145, 450), 4)) Scenery.paint(c, door, S.SEA);
        // The string starts at the kite's middle and is drawn first, so the kite hides its upper
        // end.
        using (var line = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(360, 140, 300, 440, line);
        using (SKPath kite = Shapes.polygon(2, new SKPoint(360, 90), new SKPoint(400, 140), new SKPoint(360, 200), new SKPoint(320, 140))) Scenery.paint(c, kite, Palette.RED);
        using (var tail = Kit.strokePaint(Palette.PURPLE, 3)) c.DrawLine(360, 200, 340, 250, tail);
        using (SKPath parasol = Shapes.polygon(2, new SKPoint(300, 360), new SKPoint(380, 320), new SKPoint(460, 360))) Scenery.paint(c, parasol, S.CORAL);
        using (var pole = Kit.strokePaint(Palette.INK, 4)) c.DrawLine(380, 320, 380, 470, pole);
        Props.BUCKET.paint(c, 260, 460, 26, Palette.BLUE);
        Props.CRAB.paint(c, 440, 455, 22, Palette.RED);
        Coast.gull(c, 220, 120, 34);
        // Something to tell up from down in every cell of the sky and the sand, large enough to show turned.
        Props.BALLOON.paint(c, 128, 138, 34, Palette.GREEN);
        Props.BALLOON.paint(c, 232, 44, 30, Palette.ORANGE);
        SpotProps.HOT_AIR_BALLOON.paint(c, 46, 150, 40, Palette.RED);
        SpotProps.PLUMP_BIRD.paint(c, 446, 52, 34, Palette.WHITE);
        Props.BIRD.paint(c, 262, 168, 26, Palette.BLUE);
        Props.KITE.paint(c, 446, 136, 34, Palette.YELLOW);
        Props.SHELL.paint(c, 274, 352, 22, Palette.PINK);
        Coast.sandcastle(c, 226, 396, 56);
        Coast.towel(c, new SKRect(404, 370, 492, 396));
        Coast.spade(c, 486, 492, 60, Palette.RED);
        Props.BALL.paint(c, 330, 445, 22, Palette.RED);
        Props.STARFISH.paint(c, 455, 415, 20, Palette.ORANGE);
        Props.BOAT.paint(c, 460, 250, 24, Palette.WHITE);
    }

    /// <summary>
    /// The column count comes from the game's model, so the cut follows the puzzle's grid; `tile`
    /// sets only the size of a piece.
    /// </summary>
    public static SKBitmap swap(int tile) => Level5Puzzles.grid(ship, GRID_DESIGN, tile, ModelPic5.WIDTH);

    public static SKBitmap rotate(int tile) => Level5Puzzles.grid(hut, GRID_DESIGN, tile, ModelPic10.WIDTH);
}

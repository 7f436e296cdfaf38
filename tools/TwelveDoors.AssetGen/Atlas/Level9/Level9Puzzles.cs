using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9.minigames;
using P = TwelveDoors.AssetGen.Atlas.Level9.PartyProps;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>
/// Level 9's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them).
/// </summary>
public static class Level9Puzzles
{
    public const int DIFF_HEIGHT = 390;

    /// <summary>A copy is as wide as the step between the two copies, at most 315; a patch reaches from its point to its circles' far edges.</summary>
    private static DiffLayout layout(int picture, DifferencesLayout l) =>
        new(picture, (int)Math.Min(315, l.copies[1].X - l.copies[0].X), DIFF_HEIGHT, l.copies, l.circles, l.patches,
            d => AtlasRegions.differencePatchReach(l.circles, d, l.patches[d], (x, _) => x > 0));

    public static readonly DiffLayout[] DIFFERENCES =
    {
        layout(1, MiniGamePic1.LAYOUT), layout(2, MiniGamePic2.LAYOUT), layout(4, MiniGamePic4.LAYOUT),
        layout(6, MiniGamePic6.LAYOUT), layout(8, MiniGamePic8.LAYOUT),
    };

    /// <summary>Each differences picture's scene.</summary>
    private static readonly Dictionary<int, Func<int, int, Theme>> THEMES = new()
    {
        [1] = (w, h) => new TeaTableTheme(w, h), [2] = (w, h) => new GardenPartyTheme(w, h), [4] = (w, h) => new PuppetStageTheme(w, h),
        [6] = (w, h) => new DanceFloorTheme(w, h), [8] = (w, h) => new BouncyCastleTheme(w, h),
    };

    /// <summary>The five pictures with their patches, built together once (in parallel, kept in picture order).</summary>
    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built = new(() =>
        DIFFERENCES.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, THEMES[l.picture](l.width, l.height))).ToList());

    public static BuiltDifferences differencesOf(int picture) => differences.Single(d => d.picture.layout.picture == picture);

    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    private static readonly Lazy<SearchScene> search3 = new(() => new SearchScene(new ToyShopTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic3.CIRCLES, MiniGamePic3.LAYOUT.picPosition,
        new[] { Props.STAR, Props.BALLOON },
        new[] { P.DRUM, Props.BOAT, P.PARTY_HAT, Props.BALL, P.HORN, Props.SNOWMAN, P.ROSETTE, Props.BUCKET }));

    private static readonly Lazy<SearchScene> search7 = new(() => new SearchScene(new FairgroundTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic7.CIRCLES, MiniGamePic7.LAYOUT.picPosition,
        new[] { P.LANTERN, Props.MOON, Props.BIRD },
        new[] { P.ICE_LOLLY, P.LOLLIPOP, P.CANDY, Props.HEART, P.DONUT, Props.FLOWER, Props.PRESENT }));

    private static readonly Lazy<SearchScene> search10 = new(() => new SearchScene(new CircusTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic10.CIRCLES, MiniGamePic10.LAYOUT.picPosition,
        new[] { Props.STAR, Props.BUTTERFLY, P.NOTE },
        new[] { Props.FISH, P.CUPCAKE, Props.CUP, Props.CHICK, Props.APPLE, Props.CRAB, P.DONUT }));

    public static SearchScene searchOf(int picture) => picture switch { 3 => search3.Value, 7 => search7.Value, _ => search10.Value };

    public const float SWAP_DESIGN_WIDTH = 400, SWAP_DESIGN_HEIGHT = 500;

    /// <summary>The swapping picture: a birthday parade: a hot-air balloon, a dog in a party hat pulling a cart with a cake, bunting and a sun.</summary>
    public static void parade(SKCanvas c)
    {
        const float w = SWAP_DESIGN_WIDTH, h = SWAP_DESIGN_HEIGHT, horizon = 330;
        Scenery.vertical(c, new SKRect(0, 0, w, horizon + 10), new SKColor(0x6E, 0xC6, 0xF6), new SKColor(0xFF, 0xE8, 0xC8));
        // A rainbow over the right half, so that no two patches of sky look alike.
        SKColor[] bands = { Palette.RED, Palette.ORANGE, Palette.YELLOW, Palette.GREEN, Palette.BLUE, Palette.PURPLE };
        for (int i = 0; i < bands.Length; i++)
        {
            using var band = Kit.strokePaint(Palette.withAlpha(bands[i], 0.75f), 12);
            c.DrawArc(SKRect.Create(300 - 170 + i * 12, horizon - 170 + i * 12, 2 * (170 - i * 12), 2 * (170 - i * 12)), 180, 180, false, band);
        }
        Scenery.sun(c, 330, 70, 34);
        PartyScenery.garland(c, -10, 6, w + 10, 30, 22, 2);
        // The balloon on the left with its basket, high up.
        using (SKPath envelope = Shapes.union(Shapes.circle(110, 140, 62), Shapes.polygon(6, new SKPoint(62, 175), new SKPoint(158, 175), new SKPoint(124, 225), new SKPoint(96, 225))))
        {
            Scenery.paint(c, envelope, Palette.RED);
        }
        using (var band = Kit.strokePaint(Palette.YELLOW, 12)) c.DrawLine(52, 140, 168, 140, band);
        using (var rope = Kit.strokePaint(Palette.INK, 2))
        {
            c.DrawLine(98, 224, 96, 250, rope);
            c.DrawLine(122, 224, 124, 250, rope);
        }
        using (SKPath basket = Shapes.roundRect(new SKRect(90, 248, 130, 276), 4)) Scenery.paint(c, basket, Level9Style.WOOD);
        Props.CLOUD.paint(c, 250, 170, 34, Palette.WHITE);
        Props.KITE.paint(c, 262, 262, 30, Palette.ORANGE);
        Props.STAR.paint(c, 30, 220, 16, Palette.GOLD);
        Props.BIRD.paint(c, 220, 110, 18, Palette.BLUE);
        using (SKPath hill = Scenery.hill(w, h, (0, horizon), (200, horizon - 26), (w, horizon + 6))) Scenery.paint(c, hill, Palette.GREEN);
        using (SKPath road = Shapes.polygon(6, new SKPoint(-10, 430), new SKPoint(w + 10, 410), new SKPoint(w + 10, 470), new SKPoint(-10, 490))) Scenery.paint(c, road, Palette.SAND, 2);
        // The cart with the cake, pulled to the right by the dog.
        using (SKPath cart = Shapes.roundRect(new SKRect(60, 380, 210, 430), 6)) Scenery.paint(c, cart, Palette.BLUE);
        foreach (float x in new[] { 90f, 180f })
        {
            using SKPath wheel = Shapes.circle(x, 436, 20);
            Scenery.paint(c, wheel, Palette.INK);
            using SKPath hub = Shapes.circle(x, 436, 7);
            Scenery.paint(c, hub, Palette.YELLOW, 1.5f);
        }
        Story.Props.cake(c, 135, 380, 100);
        using (var pole = Kit.strokePaint(Palette.BROWN, 5)) c.DrawLine(210, 405, 262, 410, pole);
        using (SKPath dog = Shapes.union(Shapes.oval(new SKRect(255, 380, 335, 420)), Shapes.circle(338, 370, 22)))
        {
            Scenery.paint(c, dog, new SKColor(0xE8, 0xB0, 0x6A));
        }
        using (SKPath ear = Shapes.oval(new SKRect(322, 356, 336, 386))) Scenery.paint(c, ear, new SKColor(0x9A, 0x5C, 0x30), 2);
        using (var leg = Kit.strokePaint(new SKColor(0x9A, 0x5C, 0x30), 7))
        {
            foreach (float x in new[] { 268f, 286f, 308f, 324f }) c.DrawLine(x, 414, x + 3, 446, leg);
        }
        using (var eye = Kit.fillPaint(Palette.INK)) c.DrawCircle(346, 366, 3.5f, eye);
        Story.Props.partyHat(c, 338, 350, 26, Palette.PURPLE, 12);
        foreach (var (x, y, col) in new[] { (30f, 470f, Palette.PINK), (370f, 470f, Palette.YELLOW), (230f, 480f, Palette.PURPLE) }) Props.FLOWER.paint(c, x, y, 18, col);
        P.LOLLIPOP.paint(c, 40, 360, 24, Palette.PURPLE);
        Props.BALLOON.paint(c, 370, 250, 26, Palette.TEAL);
    }

    /// <summary>The swapping picture whole, at a tile size (four tiles across, five down).</summary>
    public static SKBitmap swap(int tile) => Level.PuzzleArt.render(tile * ModelPic9.WIDTH, tile * ModelPic9.HEIGHT, c =>
    {
        c.Scale(tile * ModelPic9.WIDTH / SWAP_DESIGN_WIDTH);
        parade(c);
    });
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level4.minigames;
using P = TwelveDoors.AssetGen.Atlas.Level1.Pictures.Props;
using T = TwelveDoors.AssetGen.Atlas.Level4.ToyProps;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// Level 4's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them): five differences scenes, three search scenes and the turning picture.
/// </summary>
public static class Level4Puzzles
{
    /// <summary>One copy of a differences picture: it reaches a little under the rails of "frame2".</summary>
    public const int COPY_WIDTH = 315, COPY_HEIGHT = 345;

    private static readonly PropKind WIDE_PLANE = T.stretched(T.AIRPLANE, 1, 0.75f), TALL_CONE = T.stretched(T.CONE, 1, 1.6f);

    /// <summary>
    /// Differences that would be specks as the picture chooses them, drawn as whole objects instead (picture,
    /// difference counted from 1, look). The race track: two red planes, a hot-air balloon, a banner and a board in
    /// the stands, a tall cone. The night street, in place of two stars turning purple: a lit window on the green
    /// house, a flowerpot on the lilac one. The building site, in place of a kite, a bird and a recoloured stone: a
    /// hot-air balloon, a truck and a tyre. The balloon meadow, in place of a tulip, a kite and a recoloured bird: a
    /// mushroom, a cloud, a bird that is a balloon.
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (2, 2, new(Change.ADDED, WIDE_PLANE, colour: Palette.RED, at: new[] { (102f, 69f, 10f), (128f, 69f, 10f) })),
        (2, 3, new(Change.MISSING, T.HOT_AIR, colour: Palette.RED, fills: true)),
        (2, 4, new(Change.ADDED, T.BANNER, at: new[] { (171f, 134f, 15f) })),
        (2, 5, new(Change.ADDED, T.BOARD, at: new[] { (140f, 136f, 6.3f) })),
        (2, 7, new(Change.MISSING, TALL_CONE, at: new[] { (243f, 324f, 12f) })),
        (4, 4, new(Change.ADDED, P.WINDOW, fills: true)),
        (4, 9, new(Change.MISSING, P.FLOWERPOT, fills: true)),
        (5, 3, new(Change.ADDED, T.HOT_AIR, colour: Palette.PURPLE, fills: true)),
        (5, 8, new(Change.MISSING, T.TRUCK, fills: true)),
        (5, 10, new(Change.MISSING, T.TYRE, fills: true)),
        (8, 7, new(Change.MISSING, P.MUSHROOM, fills: true)),
        (8, 12, new(Change.ADDED, P.CLOUD, fills: true)),
        (8, 13, new(Change.SHAPE, P.BIRD, P.BALLOON, otherColour: Palette.YELLOW, fills: true)),
    };

    public static readonly DiffLayout[] DIFFERENCES = new DiffLayout[]
    {
        new(2, COPY_WIDTH, COPY_HEIGHT, MiniGamePic2.PIC_POSITIONS, MiniGamePic2.CIRCLES, MiniGamePic2.PATCHES),
        new(3, COPY_WIDTH, COPY_HEIGHT, MiniGamePic3.PIC_POSITIONS, MiniGamePic3.CIRCLES, MiniGamePic3.PATCHES),
        new(4, COPY_WIDTH, COPY_HEIGHT, MiniGamePic4.PIC_POSITIONS, MiniGamePic4.CIRCLES, MiniGamePic4.PATCHES),
        new(5, COPY_WIDTH, COPY_HEIGHT, MiniGamePic5.PIC_POSITIONS, MiniGamePic5.CIRCLES, MiniGamePic5.PATCHES),
        new(8, COPY_WIDTH, COPY_HEIGHT, MiniGamePic8.PIC_POSITIONS, MiniGamePic8.CIRCLES, MiniGamePic8.PATCHES),
    }.Select(l => l with { look = SpotLook.of(LOOKS, l.picture) }).ToArray();

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        2 => new RaceTrackTheme(l.width, l.height),
        3 => new RailwayTheme(l.width, l.height),
        4 => new NightStreetTheme(l.width, l.height),
        5 => new BuildingSiteTheme(l.width, l.height),
        _ => new BalloonMeadowTheme(l.width, l.height),
    };

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => DIFFERENCES.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    public static BuiltDifferences differencesOf(int picture) => differences.First(d => d.picture.layout.picture == picture);

    /// <summary>The search pictures' sizes: 1 and 6 fill "frame4", 9 the shallower "frame6".</summary>
    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 426, WIDE_SEARCH_WIDTH = 616, WIDE_SEARCH_HEIGHT = 290;

    private static readonly Lazy<HiddenThings> toyShop = new(() => new HiddenThings(SEARCH_WIDTH, SEARCH_HEIGHT, MiniGamePic1.OBJECTS,
        MiniGamePic1.PIC_POSITION,
        new[] { T.ROBOT, T.DRUM, T.TOP, T.DICE, T.ROCKET, T.TEDDY, T.YOYO, T.TRUMPET, T.CAR, T.BUS },
        new[] { P.BALL, P.PRESENT, P.STAR, P.HEART, P.CUP }, c => shopScenery(c, SEARCH_WIDTH, SEARCH_HEIGHT), 1));

    private static readonly Lazy<HiddenThings> airfield = new(() => new HiddenThings(SEARCH_WIDTH, SEARCH_HEIGHT, MiniGamePic6.OBJECTS,
        MiniGamePic6.PIC_POSITION,
        new[] { T.WINDSOCK, T.SUITCASE, T.HELMET, T.AIRPLANE, T.HOT_AIR, T.KITE, T.CONE, T.FLAG, T.TRUCK, T.TYRE },
        new[] { P.CLOUD, P.BIRD, P.BUSH, P.FLOWER, P.STONE }, c => airfieldScenery(c, SEARCH_WIDTH, SEARCH_HEIGHT), 6));

    private static readonly Lazy<HiddenThings> street = new(() => new HiddenThings(WIDE_SEARCH_WIDTH, WIDE_SEARCH_HEIGHT, MiniGamePic9.OBJECTS,
        MiniGamePic9.PIC_POSITION,
        new[] { T.BICYCLE, T.MAILBOX, T.LIGHTS, T.SIGN, T.BUS, T.TRUCK, P.BALL, P.FLOWERPOT, P.BALLOON, P.CUP },
        new[] { P.STONE, P.BUSH, P.FLOWER, P.WINDOW }, c => streetScenery(c, WIDE_SEARCH_WIDTH, WIDE_SEARCH_HEIGHT), 9));

    public static HiddenThings search(int picture) => picture switch
    {
        1 => toyShop.Value,
        6 => airfield.Value,
        _ => street.Value,
    };

    private static void shopScenery(SKCanvas c, int w, int h)
    {
        Paint.band(c, 0, h, w, new SKColor(0xFF, 0xE6, 0xF0), new SKColor(0xF6, 0xC8, 0xDC));
        using (var dots = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.6f)))
        {
            for (int i = 0; i < 60; i++) c.DrawCircle(Theme.hash(i, 11) * w, Theme.hash(i, 12) * h, 4, dots);
        }
        foreach (float y in new[] { 0.28f, 0.56f, 0.84f })
        {
            Paint.rect(c, new SKRect(-4, h * y, w + 4, h * y + 14), new SKColor(0xC2, 0x7E, 0x48));
        }
    }

    private static void airfieldScenery(SKCanvas c, int w, int h)
    {
        float ground = h * 0.55f;
        Paint.band(c, 0, ground, w, Palette.SKY_TOP, Palette.SKY_BOTTOM);
        using (SKPath hangar = Shapes.roundRect(new SKRect(w * 0.58f, ground - 110, w * 0.98f, ground + 4), 50)) Scenery.paint(c, hangar, Palette.GREY);
        using (var door = Kit.fillPaint(Palette.darker(Palette.GREY, 0.4f))) c.DrawRect(w * 0.66f, ground - 64, w * 0.24f, 68, door);
        Paint.band(c, ground, h, w, Palette.lighter(Palette.GREEN, 0.2f), Palette.GREEN);
        var runway = new SKRect(-4, h * 0.72f, w + 4, h * 0.9f);
        Paint.rect(c, runway, new SKColor(0x70, 0x74, 0x86));
        Paint.dashes(c, runway.MidY, w, Palette.WHITE, 5);
    }

    private static void streetScenery(SKCanvas c, int w, int h)
    {
        float pavement = h * 0.7f;
        Paint.band(c, 0, pavement, w, new SKColor(0xFF, 0xE8, 0xC8), new SKColor(0xFF, 0xD6, 0xA0));
        SKColor[] walls = { new(0x9C, 0xC8, 0xE8), new(0xF2, 0xA6, 0x8C), new(0xC8, 0xE0, 0x98), new(0xD8, 0xB8, 0xE8) };
        float bw = w / 4f;
        for (int i = 0; i < 4; i++) Paint.rect(c, new SKRect(i * bw - 2, h * (0.08f + 0.05f * (i % 2)), (i + 1) * bw + 2, pavement + 2), walls[i]);
        Paint.band(c, pavement, h * 0.8f, w, Palette.lighter(Palette.GREY, 0.3f), Palette.GREY);
        Paint.band(c, h * 0.8f, h, w, new SKColor(0x5A, 0x5E, 0x70), new SKColor(0x44, 0x48, 0x5A));
        Paint.dashes(c, h * 0.9f, w, Palette.WHITE);
    }

    /// <summary>The turning picture's tile in the puzzle and on the wall.</summary>
    public const int ROTATE_TILE = 101, ROTATE_WALL_TILE = 46;

    /// <summary>The turning picture at a tile size, whole: a red car on a country road under a sun, a plane, hills with a fence and a town.</summary>
    public static SKBitmap rotate(int tile)
    {
        int size = tile * ModelPic7.WIDTH;
        var bitmap = new SKBitmap(new SKImageInfo(size, tile * ModelPic7.HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        c.Scale(size / 505f);
        const int S = 505;
        Paint.band(c, 0, S * 0.5f, S, new SKColor(0x3E, 0x9E, 0xF0), new SKColor(0xCC, 0xEE, 0xFF));
        Scenery.sun(c, 90, 80, 42);
        Scenery.softCloud(c, 300, 70, 30);
        Scenery.softCloud(c, 430, 150, 22);
        T.AIRPLANE.paint(c, 230, 170, 44, Palette.WHITE);
        T.HOT_AIR.paint(c, 420, 60, 40, Palette.PURPLE);
        P.KITE.paint(c, 350, 150, 30, Palette.ORANGE);
        using (SKPath hills = Scenery.hill(S, S, (0, S * 0.52f), (S * 0.3f, S * 0.4f), (S * 0.62f, S * 0.54f), (S, S * 0.42f))) Scenery.paint(c, hills, Palette.GREEN);
        P.HOUSE.paint(c, 60, 238, 40, Palette.RED);
        P.PINE.paint(c, 150, 228, 36, Palette.GREEN);
        // A white fence along the foot of the hills, so that the pine's grass tile reads upright.
        using (var fence = Kit.strokePaint(Palette.WHITE, 5))
        using (var edge = Kit.strokePaint(Palette.INK, 8))
        {
            foreach (SKPaint p in new[] { edge, fence })
            {
                c.DrawLine(96, 284, 236, 284, p);
                c.DrawLine(96, 298, 236, 298, p);
                for (float x = 100; x <= 232; x += 22) c.DrawLine(x, 272, x, 312, p);
            }
        }
        P.HOUSE.paint(c, 340, 262, 34, Palette.BLUE);
        P.PINE.paint(c, 455, 232, 40, Palette.GREEN);
        var road = new SKRect(-4, S * 0.64f, S + 4, S * 0.86f);
        Paint.rect(c, road, new SKColor(0x6E, 0x72, 0x86));
        Paint.dashes(c, road.MidY, S, Palette.YELLOW, 6);
        T.CAR.paint(c, 150, 368, 60, Level4Style.CAR_RED);
        T.TRUCK.paint(c, 390, 372, 52, Palette.BLUE);
        Paint.band(c, S * 0.86f, S, S, Palette.lighter(Palette.GREEN, 0.2f), Palette.GREEN);
        for (int i = 0; i < 6; i++) P.FLOWER.paint(c, 40 + i * 86, 470 + (i % 2) * 12, 18, i % 2 == 0 ? Palette.YELLOW : Palette.PINK);
        T.SIGN.paint(c, 265, 280, 30, Palette.RED);
        T.CONE.paint(c, 30, 300, 22, Palette.ORANGE);
        T.LIGHTS.paint(c, 480, 300, 28, new SKColor(0x4A, 0x46, 0x58));
        c.Flush();
        return bitmap;
    }

    /// <summary>Tile f of the whole turning picture into its frame: the same 5 x 5 cut as level 1's turning picture.</summary>
    public static void drawTile(SKCanvas c, SKBitmap whole, int f, int tile) => Level1.Level1Puzzles.drawTile(c, whole, f, tile);
}

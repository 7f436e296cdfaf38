using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8.minigames;
using S = TwelveDoors.AssetGen.Atlas.Level8.Level8Style;

namespace TwelveDoors.AssetGen.Atlas.Level8;

/// <summary>
/// Level 8's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them).
/// </summary>
public static class Level8Puzzles
{
    /// <summary>
    /// Differences whose spots would show too little as the picture chooses them, drawn as a plain change of a bold
    /// object instead (picture, difference counted from 1, look).
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (1, 8, new(Change.SHAPE, Props.APPLE, Props.MUSHROOM)),
        (4, 11, new(Change.MISSING, Props.MUSHROOM)),
        (6, 1, new(Change.MISSING, Props.STAR)),
        (6, 2, new(Change.ADDED, CaveProps.BAT)),
        (6, 10, new(Change.ADDED, Props.MUSHROOM)),
        (8, 4, new(Change.MISSING, Props.BUCKET)),
        (8, 7, new(Change.MISSING, Props.MUSHROOM)),
        (8, 12, new(Change.ADDED, Level7.FarmProps.LANTERN)),
        (10, 3, new(Change.SHAPE, Props.CARROT, Level7.FarmProps.PUMPKIN)),
    };

    private static DiffLayout layout(int picture, DifferencesLayout l) => Level.BuiltPictures.sideBySide(picture, l) with { look = SpotLook.of(LOOKS, picture) };

    public static readonly DiffLayout[] DIFFERENCES =
    {
        layout(1, MiniGamePic1.LAYOUT), layout(4, MiniGamePic4.LAYOUT), layout(6, MiniGamePic6.LAYOUT),
        layout(7, MiniGamePic7.LAYOUT), layout(8, MiniGamePic8.LAYOUT), layout(10, MiniGamePic10.LAYOUT),
    };

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        1 => new CellarShelfTheme(l.width, l.height),
        4 => new OwlTreeTheme(l.width, l.height),
        6 => new BatCaveTheme(l.width, l.height),
        7 => new MushroomGladeTheme(l.width, l.height),
        8 => new GardenShedTheme(l.width, l.height),
        _ => new WitchKitchenTheme(l.width, l.height),
    };

    private static readonly Level.BuiltPictures built = new(DIFFERENCES, themeFor);

    public static IReadOnlyList<BuiltDifferences> differences => built.all;

    public static BuiltDifferences differencesOf(int picture) => built.of(picture);

    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    private static readonly Lazy<SearchScene> search3 = new(() => new SearchScene(new AtticTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic3.CIRCLES, MiniGamePic3.LAYOUT.picPosition,
        new[] { Props.BALLOON, Props.STAR, Props.HEART },
        new[] { Props.PRESENT, Props.BOAT, Props.SNOWMAN, Props.CUP, Props.HOUSE, Props.BUCKET, Props.FLOWERPOT }));

    private static readonly Lazy<SearchScene> search9 = new(() => new SearchScene(new PumpkinPatchTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic9.CIRCLES, MiniGamePic9.LAYOUT.picPosition,
        new[] { Props.BIRD, Props.BUTTERFLY, Props.HEART },
        new[] { Props.CARROT, Props.APPLE, Props.SNAIL, Props.LADYBUG, Props.EGG, Props.MUSHROOM, Props.CHICK }));

    public static SearchScene searchOf(int picture) => picture == 3 ? search3.Value : search9.Value;

    public const float GRID_DESIGN = 500;

    /// <summary>The turning picture: a black cat on a broom flying past a moonlit castle, bats and a lit window.</summary>
    public static void castle(SKCanvas c)
    {
        const float size = GRID_DESIGN, horizon = 380;
        Scenery.vertical(c, new SKRect(0, 0, size, horizon + 10), NightScenery.NIGHT_TOP, NightScenery.DUSK_BOTTOM);
        NightScenery.stars(c, size, horizon * 0.6f, 17, 30);
        NightScenery.moon(c, 380, 110, 62);
        nightCloud(c, 262, 40, 24);
        using (SKPath hill = Scenery.hill(size, size, (0, horizon), (250, horizon - 30), (500, horizon + 10))) Scenery.paint(c, hill, new SKColor(0x3E, 0x5E, 0x3A));
        // The castle on the left with two towers of different heights.
        using (SKPath keep = Shapes.roundRect(new SKRect(40, 230, 210, horizon), 4)) Scenery.paint(c, keep, S.STONE_LIGHT);
        using (SKPath tower = Shapes.roundRect(new SKRect(30, 150, 90, horizon), 4)) Scenery.paint(c, tower, S.STONE);
        using (SKPath tower2 = Shapes.roundRect(new SKRect(170, 190, 220, horizon), 4)) Scenery.paint(c, tower2, S.STONE);
        // A pennant flying from the tall tower's tip.
        using (var flagPole = Kit.strokePaint(Palette.INK, 4)) c.DrawLine(60, 84, 60, 24, flagPole);
        using (SKPath flag = Shapes.polygon(2, new SKPoint(61, 24), new SKPoint(96, 36), new SKPoint(61, 50))) Scenery.paint(c, flag, Palette.GOLD, 2);
        using (SKPath roof = Shapes.polygon(3, new SKPoint(22, 152), new SKPoint(60, 80), new SKPoint(98, 152))) Scenery.paint(c, roof, Palette.RED);
        using (SKPath roof2 = Shapes.polygon(3, new SKPoint(164, 192), new SKPoint(195, 140), new SKPoint(226, 192))) Scenery.paint(c, roof2, Palette.PURPLE);
        using (SKPath win = Shapes.roundRect(new SKRect(110, 270, 140, 310), 12)) Scenery.paint(c, win, Palette.GOLD_LIGHT);
        using (SKPath door = Shapes.roundRect(new SKRect(105, 330, 145, horizon + 2), 16)) Scenery.paint(c, door, S.OAK_DARK);
        // The cat on its broom, flying right across the moon.
        using (var stick = Kit.strokePaint(S.OAK, 7)) c.DrawLine(260, 150, 420, 120, stick);
        using (SKPath bristles = Shapes.polygon(3, new SKPoint(240, 140), new SKPoint(270, 150), new SKPoint(240, 172))) Scenery.paint(c, bristles, Palette.GOLD);
        using (SKPath cat = Shapes.union(Shapes.oval(new SKRect(320, 100, 380, 140)), Shapes.circle(392, 104, 18))) Scenery.paint(c, cat, Palette.lighter(Palette.INK, 0.15f));
        using (SKPath ear = Shapes.polygon(1, new SKPoint(380, 92), new SKPoint(386, 74), new SKPoint(394, 90))) Scenery.paint(c, ear, Palette.lighter(Palette.INK, 0.15f));
        using (var eye = Kit.fillPaint(Palette.GOLD)) c.DrawCircle(398, 102, 4, eye);
        // Bats flapping over the hill, and a ghost by the tree.
        foreach (var (x, y, w) in new[] { (150f, 40f, 44f), (340f, 250f, 50f), (440f, 225f, 40f), (252f, 262f, 44f) }) bat(c, x, y, w);
        Story.Props.ghost(c, 470, 300, 40);
        using (var trail = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.8f), 4)) c.DrawLine(112, 14, 196, 88, trail);
        using (SKPath shooting = Shapes.star(198, 90, 12, 5, 5, 1)) Scenery.paint(c, shooting, Palette.GOLD_LIGHT, 2);
        using (var branch = Kit.strokePaint(new SKColor(0x3A, 0x26, 0x1A), 7))
        {
            c.DrawLine(390, horizon, 385, 230, branch);
            c.DrawLine(387, 280, 350, 255, branch);
            c.DrawLine(386, 250, 415, 222, branch);
        }
        // Pumpkins and a path at the bottom.
        foreach (var (x, w) in new[] { (300f, 70f), (420f, 50f), (250f, 40f) }) Story.Props.pumpkin(c, x, 470, w, lit: true);
        using (SKPath path = Shapes.polygon(6, new SKPoint(110, horizon), new SKPoint(140, horizon), new SKPoint(200, size), new SKPoint(60, size))) Scenery.paint(c, path, Palette.SAND);
    }

    /// <summary>A pale night cloud: round tops, a flat bottom.</summary>
    private static void nightCloud(SKCanvas c, float x, float y, float s)
    {
        using SKPath p = Shapes.union(Shapes.circle(x - s * 0.9f, y + s * 0.2f, s * 0.6f), Shapes.circle(x, y - s * 0.25f, s * 0.85f),
            Shapes.circle(x + s * 0.9f, y + s * 0.2f, s * 0.55f), Shapes.roundRect(new SKRect(x - s * 1.4f, y + s * 0.1f, x + s * 1.4f, y + s * 0.75f), s * 0.3f));
        Kit.fillVertical(c, p, new SKColor(0xD8, 0xD0, 0xF0), new SKColor(0x8A, 0x80, 0xB4));
    }

    /// <summary>A bat's spread wings and body, w across, centred on (x, y).</summary>
    public static SKPath batWings(float x, float y, float w) =>
        Shapes.polygon(2, new SKPoint(x - w / 2, y - w * 0.3f), new SKPoint(x - w * 0.25f, y - w * 0.05f), new SKPoint(x - w * 0.1f, y + w * 0.08f),
            new SKPoint(x, y - w * 0.08f), new SKPoint(x + w * 0.1f, y + w * 0.08f), new SKPoint(x + w * 0.25f, y + w * 0.02f), new SKPoint(x + w / 2, y - w * 0.12f),
            new SKPoint(x + w * 0.2f, y + w * 0.22f), new SKPoint(x, y + w * 0.16f), new SKPoint(x - w * 0.2f, y + w * 0.22f));

    /// <summary>A bat with spread wings, its left wing raised.</summary>
    public static void bat(SKCanvas c, float x, float y, float w)
    {
        using SKPath wings = batWings(x, y, w);
        Scenery.paint(c, wings, S.STONE_DARK, 2);
        using var eye = Kit.fillPaint(Palette.GOLD);
        c.DrawCircle(x - w * 0.04f, y + w * 0.02f, w * 0.03f, eye);
        c.DrawCircle(x + w * 0.04f, y + w * 0.02f, w * 0.03f, eye);
    }

    /// <summary>The swapping picture: a spider spinning a web between a lamp post and a signpost in a lane at night.</summary>
    public static void lane(SKCanvas c)
    {
        const float size = GRID_DESIGN, horizon = 330;
        Scenery.vertical(c, new SKRect(0, 0, size, horizon + 10), new SKColor(0x24, 0x30, 0x6E), new SKColor(0x9A, 0x7E, 0xC8));
        NightScenery.stars(c, size, horizon * 0.5f, 23, 26);
        NightScenery.moon(c, 90, 80, 40);
        using (SKPath ground = Scenery.hill(size, size, (0, horizon), (500, horizon - 20))) Scenery.paint(c, ground, new SKColor(0x5A, 0x7A, 0x44));
        using (SKPath lanePath = Shapes.polygon(6, new SKPoint(220, horizon), new SKPoint(280, horizon), new SKPoint(420, size), new SKPoint(120, size))) Scenery.paint(c, lanePath, Palette.SAND);
        using (var post = Kit.strokePaint(S.IRON, 10)) c.DrawLine(70, 200, 70, 470, post);
        Kit.glow(c, 70, 185, 50, 50, Palette.GOLD_LIGHT, 0.6f);
        using (SKPath lamp = Shapes.roundRect(new SKRect(50, 160, 90, 205), 8)) Scenery.paint(c, lamp, Palette.GOLD_LIGHT);
        using (var sign = Kit.strokePaint(S.OAK_DARK, 10)) c.DrawLine(430, 160, 430, 460, sign);
        using (SKPath board = Shapes.polygon(3, new SKPoint(370, 170), new SKPoint(470, 170), new SKPoint(490, 195), new SKPoint(470, 220), new SKPoint(370, 220)))
            Scenery.paint(c, board, S.OAK);
        using (var web = Kit.strokePaint(Palette.withAlpha(S.WEB, 0.9f), 2.5f))
        {
            for (int i = 0; i <= 8; i++) c.DrawLine(250, 210, 75 + i * 44, i % 2 == 0 ? 120 : 300, web);
            for (int ring = 1; ring <= 4; ring++) c.DrawOval(250, 210, ring * 40, ring * 26, web);
        }
        nightCloud(c, 186, 70, 36);
        bat(c, 190, 62, 96);
        using (var twig = Kit.strokePaint(new SKColor(0x3A, 0x26, 0x1A), 8))
        {
            c.DrawLine(505, 30, 410, 95, twig);
            c.DrawLine(460, 62, 450, 20, twig);
        }
        foreach (var (lx, ly, a) in new[] { (412f, 114f, 0f), (440f, 96f, -30f), (486f, 52f, 20f) })
        {
            using SKPath leafShape = Shapes.rotated(Shapes.oval(new SKRect(lx - 15, ly - 10, lx + 15, ly + 10)), a, lx, ly);
            Scenery.paint(c, leafShape, Palette.ORANGE, 2);
        }
        // An owl on the branch, a big shooting star.
        Level7.FarmProps.OWL.paint(c, 452, 44, 38, Level7.FarmProps.OWL.colour);
        using (var trail = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.8f), 9)) c.DrawLine(258, 14, 326, 64, trail);
        using (SKPath shooting = Shapes.star(330, 70, 30, 13, 5, 2)) Scenery.paint(c, shooting, Palette.GOLD_LIGHT, 2.5f);
        using (var spiderCanvas = new SKAutoCanvasRestore(c))
        {
            c.Translate(218, 180);
            S.spider(c, 64, 1);
        }
        foreach (var (x, y, r, col) in new[] { (170f, 420f, 22f, Palette.RED), (330f, 440f, 18f, Palette.YELLOW), (460f, 400f, 20f, Palette.PINK) })
            Props.FLOWER.paint(c, x, y, r, col);
        // A ghost peeping by the lamp, a leaf caught in the web, a crow on the signpost, a lit pumpkin and toadstools at the lane's feet.
        Story.Props.ghost(c, 34, 314, 48);
        using (SKPath caught = Shapes.rotated(Shapes.oval(new SKRect(310, 160, 346, 184)), 30, 328, 172)) Scenery.paint(c, caught, Palette.RED, 2);
        Story.Props.pumpkin(c, 58, 488, 78, lit: true);
        Props.MUSHROOM.paint(c, 470, 462, 28, Palette.RED);
        Props.MUSHROOM.paint(c, 430, 482, 16, Palette.RED);
        Props.BIRD.paint(c, 450, 304, 30, S.STONE_DARK);
    }

    public static SKBitmap rotate(int tile) => Level5Puzzles.grid(castle, GRID_DESIGN, tile, ModelPic5.WIDTH);

    public static SKBitmap swap(int tile) => Level5Puzzles.grid(lane, GRID_DESIGN, tile, ModelPic2.WIDTH);
}

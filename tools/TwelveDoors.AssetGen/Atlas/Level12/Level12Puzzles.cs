/*
 * Supplies level 12's puzzle pictures from the layouts and circles of its mini games. The
 * differences pictures and the two search scenes are held in static fields, so every user gets the
 * same objects. The turning and swapping pictures are instead drawing methods on a 500 by 500
 * design square, which rotate and swap pass to Level5Puzzles.grid together with a tile size. Both
 * drawings paint from back to front, and most of their coordinates are plain numbers in that
 * square.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level10;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level12.minigames;
using S = TwelveDoors.AssetGen.Atlas.Level12.Level12Style;

namespace TwelveDoors.AssetGen.Atlas.Level12;

/// <summary>
/// Level 12's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them).
/// </summary>
public static class Level12Puzzles
{
    /// <summary>The six differences pictures and the themes they are painted in.</summary>
    public static readonly Level.BuiltPictures DIFFERENCES = new(new[]
    {
        (1, MiniGamePic1.LAYOUT), (2, MiniGamePic2.LAYOUT), (4, MiniGamePic4.LAYOUT), (6, MiniGamePic6.LAYOUT), (7, MiniGamePic7.LAYOUT), (8, MiniGamePic8.LAYOUT),
    }, l => l.picture switch
    {
        1 => new SculptureParkTheme(l.width, l.height),
        2 => new GlasshouseTheme(l.width, l.height),
        4 => new StudioTheme(l.width, l.height),
        6 => new MountainLakeTheme(l.width, l.height),
        7 => new LighthouseTheme(l.width, l.height),
        _ => new OasisTheme(l.width, l.height),
    });

    /// <summary>
    /// Both search themes are built at this size, so changing it affects pictures 3 and 10
    /// together, while their circles come from the mini games' own tables.
    /// </summary>
    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    /// <summary>
    /// Built at the first read of Value and then kept, so a user who needs only the other pictures
    /// does not pay for it. Lazy also keeps an exception thrown while building and throws it again
    /// at later reads.
    /// </summary>
    private static readonly Lazy<SearchScene> search3 = new(() => new SearchScene(new StoreRoomTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic3.CIRCLES, MiniGamePic3.LAYOUT.picPosition,
        new[] { Props.HEART, Props.BUTTERFLY, Props.CLOUD },
        new[] { Props.PRESENT, Props.SHELL, Props.BUCKET, Props.FISH, Props.APPLE, Props.SNAIL, Props.BALL }));

    /// <summary>
    /// Held apart from picture 3, so that asking for one scene does not build the other.
    /// </summary>
    private static readonly Lazy<SearchScene> search10 = new(() => new SearchScene(new BallroomTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic10.CIRCLES, MiniGamePic10.LAYOUT.picPosition,
        new[] { Props.BALLOON, Props.STAR, Props.BIRD },
        new[] { Props.FLOWER, Props.CUP, Props.BALL, Props.STARFISH, Props.CHICK, Props.LADYBUG, Props.HEART }));

    /// <summary>
    /// Only 3 is tested, so any other number gives picture 10. Callers must pass 3 or 10. The scene
    /// is shared and must not be disposed by whoever receives it.
    /// </summary>
    public static SearchScene searchOf(int picture) => picture == 3 ? search3.Value : search10.Value;

    /// <summary>
    /// The side of the square in which carriage and peacock are drawn. Many of their coordinates
    /// are literals laid out for 500, so another value would stretch backgrounds but leave the
    /// figures where they are.
    /// </summary>
    public const float GRID_DESIGN = 500;

    /// <summary>The turning picture: a golden carriage drawn by a white horse along a road, banners and a sunny sky above.</summary>
    public static void carriage(SKCanvas c)
    {
        // The recipe checks that the tiles cut from this picture show which way is up. Birds,
        // clouds, bunting and flowers break up areas that would otherwise look alike when turned,
        // so take care when removing any of them.
        const float size = GRID_DESIGN, horizon = 300;
        Scenery.vertical(c, new SKRect(0, 0, size, horizon + 10), new SKColor(0x3E, 0x8E, 0xE8), new SKColor(0xDC, 0xF2, 0xFF));
        Scenery.sun(c, 70, 70, 36);
        Scenery.softCloud(c, 260, 60, 26);
        Scenery.softCloud(c, 430, 130, 20);
        Scenery.softCloud(c, 330, 175, 18);
        foreach (var (bx, by) in new[] { (350f, 120f), (385f, 150f), (120f, 130f) }) Props.BIRD.paint(c, bx, by, 14, Palette.INK);
        SpotProps.HOT_AIR_BALLOON.paint(c, 48, 148, 38, Palette.RED);
        Props.KITE.paint(c, 240, 150, 26, Palette.ORANGE);
        // The tail begins at 176, which is the kite's centre at 150 plus its size of 26.
        using (var tail = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(240, 176, 212, 226, tail);
        Props.BALLOON.paint(c, 60, 215, 18, Palette.PINK);
        // Bunting across the top right.
        using (var string1 = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(150, 10, 500, 40, string1);
        // The flags follow the cord by their own arithmetic. The cord falls 30 over 350, about 4.1
        // for each step of 48, and the flags drop 4.2 per step: the first hangs at (170, 12) and
        // the last at (458, 37.2). Moving the cord means changing both formulas.
        for (int i = 0; i < 7; i++)
        {
            float x = 170 + i * 48, y = 12 + i * 4.2f;
            using SKPath flag = Shapes.polygon(1, new SKPoint(x, y), new SKPoint(x + 26, y + 2), new SKPoint(x + 12, y + 30));
            Scenery.paint(c, flag, i % 3 == 0 ? Palette.RED : i % 3 == 1 ? Palette.YELLOW : Palette.PURPLE, 1.5f);
        }
        // Extends to horizon + 30, well below the meadow's edge, so no sky shows between the two
        // hills.
        using (SKPath far = Scenery.hill(size, horizon + 30, (0, horizon - 20), (180, horizon - 60), (380, horizon - 10), (500, horizon - 40))) Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.3f));
        // A tower on the far hill.
        using (SKPath tower = Shapes.roundRect(new SKRect(160, horizon - 130, 200, horizon - 50), 2)) Scenery.paint(c, tower, S.MARBLE_SHADE);
        // The roof overlaps the tower's top by 2 and juts out 8 on each side.
        using (SKPath roof = Shapes.polygon(2, new SKPoint(152, horizon - 128), new SKPoint(180, horizon - 170), new SKPoint(208, horizon - 128))) Scenery.paint(c, roof, Palette.BLUE);
        using (SKPath meadow = Scenery.hill(size, size, (0, horizon), (250, horizon - 12), (500, horizon + 6))) Scenery.paint(c, meadow, Palette.GREEN);
        // The road's ends lie 10 outside the square, which keeps its short sides out of view.
        using (SKPath road = Shapes.polygon(6, new SKPoint(-10, 390), new SKPoint(510, 370), new SKPoint(510, 450), new SKPoint(-10, 470))) Scenery.paint(c, road, HallScenery.SAND);
        // The horse on the left, facing left.
        using (SKPath horse = Shapes.union(Shapes.oval(new SKRect(40, 320, 140, 370)), Shapes.roundRect(new SKRect(30, 280, 60, 340), 10), Shapes.oval(new SKRect(8, 272, 56, 298))))
            Scenery.paint(c, horse, Palette.WHITE);
        using (var legs = Kit.strokePaint(Palette.INK, 6))
        {
            // Legs start at 362, inside the body that ends at 370, so they look attached. The
            // front pair leans left and the rear pair right: 55 goes to 49 and 115 to 121.
            foreach (float x in new[] { 55f, 75f, 115f, 130f }) c.DrawLine(x, 362, x + (x < 100 ? -6 : 6), 410, legs);
        }
        using (SKPath mane = Shapes.polygon(3, new SKPoint(44, 276), new SKPoint(70, 300), new SKPoint(60, 330))) Scenery.paint(c, mane, Palette.GOLD, 2);
        // The golden carriage with red wheels.
        using (SKPath body = Shapes.roundRect(new SKRect(190, 250, 400, 370), 40)) Scenery.paint(c, body, S.GILT);
        using (SKPath window = Shapes.roundRect(new SKRect(230, 270, 290, 320), 14)) Scenery.paint(c, window, new SKColor(0xA8, 0xDC, 0xFF));
        using (SKPath door = Shapes.roundRect(new SKRect(310, 270, 370, 350), 10)) Scenery.paint(c, door, S.PLUM);
        // The crown's foot at y 250 is the carriage's top edge, and its points are mirrored about
        // x 295, the middle of the carriage.
        using (SKPath crown = Shapes.polygon(2, new SKPoint(260, 250), new SKPoint(266, 222), new SKPoint(282, 238), new SKPoint(295, 210), new SKPoint(308, 238), new SKPoint(324, 222), new SKPoint(330, 250)))
            Scenery.paint(c, crown, Palette.GOLD_LIGHT);
        // Joins the horse's rear edge at 140 to the carriage, running 5 into the body so that no
        // gap shows.
        using (var shaft = Kit.strokePaint(Palette.BROWN, 6)) c.DrawLine(140, 345, 195, 345, shaft);
        foreach (float x in new[] { 230f, 360f })
        {
            using SKPath wheel = Shapes.ring(x, 390, 36, 26);
            Scenery.paint(c, wheel, Palette.RED);
            using var spoke = Kit.strokePaint(Palette.RED, 4);
            // Each line crosses the whole wheel, so four lines at steps of 45 degrees give eight
            // spokes; further turns would only repeat them. The radius of 26 meets the rim's inner
            // edge.
            for (int k = 0; k < 4; k++)
            {
                // The added 0.3 radians, about 17 degrees, keeps the spokes from standing exactly
                // level and upright.
                float a = k * MathF.PI / 4 + 0.3f;
                c.DrawLine(x - MathF.Cos(a) * 26, 390 - MathF.Sin(a) * 26, x + MathF.Cos(a) * 26, 390 + MathF.Sin(a) * 26, spoke);
            }
        }
        // Flowers along the bottom and a tree on the right.
        Scenery.trunk(c, 460, 220, 330, 22);
        // The crown comes after the trunk and covers its upper end: with radius 56 around y 210 it
        // reaches down to 266.
        Scenery.crown(c, 460, 210, 56, Palette.darker(Palette.GREEN, 0.15f));
        foreach (var (x, y, col) in new[] { (40f, 480f, Palette.RED), (150f, 490f, Palette.PINK), (270f, 485f, Palette.YELLOW), (420f, 475f, Palette.PURPLE), (480f, 490f, Palette.ORANGE) })
            Props.FLOWER.paint(c, x, y, 16, col);
    }

    /// <summary>The swapping picture: a peacock fanning its tail on a palace terrace, a fountain and a starry dusk.</summary>
    public static void peacock(SKCanvas c)
    {
        const float size = GRID_DESIGN, terrace = 360;
        Scenery.vertical(c, new SKRect(0, 0, size, terrace + 4), new SKColor(0x4A, 0x3A, 0x9E), new SKColor(0xFF, 0xB8, 0xC8));
        // The stars' places and sizes come from hashes of the index, so no random state is
        // involved. The third argument separates the uses: 7 for x, 8 for y within the top 200, 9
        // for the radius.
        for (int i = 0; i < 26; i++)
        {
            using var dot = Kit.fillPaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.9f));
            c.DrawCircle(Theme.hash(i, 7) * size, Theme.hash(i, 8) * 200, 2 + Theme.hash(i, 9) * 2, dot);
        }
        using (SKPath moon = Shapes.circle(420, 70, 30)) Scenery.paint(c, moon, new SKColor(0xFF, 0xF4, 0xC2));
        // Something of its own in each cell of the top row: a shooting star, a cloud, a balloon, a lantern.
        using (SKPath shooting = Shapes.star(56, 46, 34, 15, 5, 2)) Scenery.paint(c, shooting, Palette.GOLD_LIGHT, 2);
        using (var trail = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.8f), 4)) c.DrawLine(10, 90, 40, 58, trail);
        Scenery.softCloud(c, 150, 36, 22);
        Props.HEART.paint(c, 132, 76, 20, Palette.PINK);
        Props.BALLOON.paint(c, 232, 52, 40, Palette.ORANGE);
        using (var cord = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(345, 0, 345, 40, cord);
        using (SKPath lantern = Shapes.roundRect(new SKRect(330, 40, 360, 80), 10)) Scenery.paint(c, lantern, Palette.RED);
        // The glow follows the lantern, so its light also falls on the red paper.
        Kit.glow(c, 345, 60, 30, 30, Palette.GOLD_LIGHT, 0.5f);
        // Palace towers behind the terrace.
        foreach (var (x, w, h) in new[] { (30f, 60f, 200f), (400f, 70f, 170f) })
        {
            using SKPath tower = Shapes.roundRect(new SKRect(x, terrace - h, x + w, terrace), 3);
            Scenery.paint(c, tower, S.MARBLE_SHADE);
            using SKPath dome = Shapes.oval(new SKRect(x - 6, terrace - h - 36, x + w + 6, terrace - h + 20));
            // The dome reaches 20 below the tower's top and 6 past each side, hiding the flat
            // upper edge. For the left tower, topped at 160, it spans 124 to 180.
            Scenery.paint(c, dome, S.GILT);
        }
        using (SKPath terraceTiles = Shapes.roundRect(new SKRect(-6, terrace, size + 6, size + 6), 0)) Scenery.paint(c, terraceTiles, S.FLOOR_DARK);
        using (var joint = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 3))
        {
            // Joints spread away from x 250 as they come nearer: the one at 480 ends at 595, the
            // one at 0 at -125. Extended upwards, they would meet at (250, 80). Starting at -60
            // and going past the right edge keeps the outer floor from being bare.
            for (float x = -60; x < size + 60; x += 60) c.DrawLine(x, terrace, x + (x - 250) * 0.5f, size, joint);
            c.DrawLine(0, terrace + 60, size, terrace + 60, joint);
        }
        // The tail's fan of feathers, their eyes in turn blue, purple, gold and pink, so that no two cells of the fan look alike.
        SKColor[] irises = { Palette.BLUE, Palette.PURPLE, Palette.GOLD, Palette.PINK };
        for (int i = 0; i < 11; i++)
        {
            // The angles run from 9 to 171 degrees in steps of 16.2, so the fan is symmetrical and
            // feather 5 points straight up, to (250, 130). Subtracting the cosine makes the
            // feathers go from left to right.
            float a = MathF.PI * (0.05f + i * 0.09f);
            float x = 250 - MathF.Cos(a) * 170, y = 320 - MathF.Sin(a) * 190;
            using var feather = Kit.strokePaint(new SKColor(0x2E, 0x9A, 0x5E), 8);
            // Every stem starts at (250, 320), a point the body covers afterwards. The eye is
            // painted over the stem's outer end.
            c.DrawLine(250, 320, x, y, feather);
            using SKPath eye = Shapes.oval(new SKRect(x - 20, y - 26, x + 20, y + 26));
            Scenery.paint(c, eye, new SKColor(0x1E, 0xA8, 0x78), 2);
            using SKPath iris = Shapes.circle(x, y, 11);
            // The index wraps round the four colours, so the eleventh feather, at index 10, is
            // gold.
            Scenery.paint(c, iris, irises[i % irises.Length], 1.5f);
            using SKPath centre = Shapes.circle(x, y, 4);
            Kit.fill(c, centre, Palette.GOLD_LIGHT);
        }
        // The bird itself.
        using (SKPath bodyPath = Shapes.union(Shapes.oval(new SKRect(222, 280, 280, 370)), Shapes.roundRect(new SKRect(240, 220, 262, 300), 10), Shapes.circle(252, 214, 16)))
            Scenery.paint(c, bodyPath, Palette.BLUE);
        // The beak's base at 266 lies just inside the head, whose circle ends at 268.
        using (SKPath beak = Shapes.polygon(1, new SKPoint(266, 210), new SKPoint(284, 216), new SKPoint(266, 222))) Scenery.paint(c, beak, Palette.GOLD, 1.5f);
        using (var eyeDot = Kit.fillPaint(Palette.INK)) c.DrawCircle(256, 210, 3, eyeDot);
        using (var crest = Kit.strokePaint(Palette.BLUE, 3))
        {
            // The three crest lines share one root at the top of the head, 214 - 16 = 198, and end
            // at x 242, 252 and 262.
            for (int k = -1; k <= 1; k++) c.DrawLine(252, 198, 252 + k * 10, 180, crest);
        }
        // The fountain on the left and pots of flowers on the terrace.
        using (SKPath basin = Shapes.roundRect(new SKRect(40, 400, 170, 440), 14)) Scenery.paint(c, basin, S.MARBLE);
        using (var spout = Kit.strokePaint(new SKColor(0xA8, 0xDC, 0xFF), 6))
        {
            // Skia measures arc angles clockwise from the right, so 200 plus a sweep of 140 passes
            // over the top and ends at 340. Both ends hang at the same height, like falling water.
            c.DrawArc(new SKRect(70, 340, 140, 420), 200, 140, false, spout);
            // The jet rises from the basin's rim at 400, at x 105, the middle of both basin and
            // arc.
            c.DrawLine(105, 400, 105, 350, spout);
        }
        foreach (var (x, col) in new[] { (320f, Palette.RED), (400f, Palette.YELLOW), (470f, Palette.PINK) })
        {
            using SKPath pot = Shapes.roundRect(new SKRect(x - 20, 440, x + 20, 480), 6);
            Scenery.paint(c, pot, Palette.ORANGE);
            Props.FLOWER.paint(c, x, 425, 16, col);
        }
        foreach (var (x, y) in new[] { (60f, 470f), (200f, 480f), (250f, 440f) }) Props.STONE.paint(c, x, y, 10, Palette.GREY);
        // On the floor, each cell a thing of its own: a cushion on the bench, a bowl of grain, a ball, a cat asleep, a dropped feather.
        using (SKPath cushion = Shapes.roundRect(new SKRect(56, 384, 104, 404), 8)) Scenery.paint(c, cushion, Palette.RED);
        using (SKPath bowl = Shapes.union(Shapes.oval(new SKRect(128, 448, 186, 466)), Shapes.roundRect(new SKRect(134, 456, 180, 482), 10))) Scenery.paint(c, bowl, S.GILT);
        Props.BALL.paint(c, 262, 474, 20, Palette.BLUE);
        SpotProps.PLUMP_BIRD.paint(c, 352, 382, 24, Palette.WHITE);
        // The oval is turned about (175, 380), its own centre, so it tilts without moving.
        using (SKPath feather = Shapes.rotated(Shapes.oval(new SKRect(150, 372, 200, 388)), -20, 175, 380)) Scenery.paint(c, feather, new SKColor(0x1E, 0xA8, 0x78), 2);
    }

    /// <summary>
    /// Makes a new call to grid each time and caches nothing. The recipe disposes the bitmap it
    /// receives, so a shared, stored one would be unusable after its first use.
    /// </summary>
    public static SKBitmap rotate(int tile) => Level5Puzzles.grid(carriage, GRID_DESIGN, tile, ModelPic5.WIDTH);

    /// <summary>
    /// Works like rotate, with the peacock and picture 9's own grid width, and the caller likewise
    /// disposes the result.
    /// </summary>
    public static SKBitmap swap(int tile) => Level5Puzzles.grid(peacock, GRID_DESIGN, tile, ModelPic9.WIDTH);
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level6;

/// <summary>
/// Level 6's puzzle pictures, built once from the level's puzzle tables and shared by both atlases (the wall
/// pictures are small copies of them).
/// </summary>
public static class Level6Puzzles
{
    /// <summary>
    /// Differences drawn as whole objects instead of the picture's choice (picture, difference counted from 1, look):
    /// on the launch field, in place of a carrot turning teal, a ball as large as its spot, gone.
    /// </summary>
    private static readonly (int picture, int difference, SpotLook look)[] LOOKS =
    {
        (7, 6, new(Change.MISSING, Props.BALL, colour: Palette.RED, fills: true)),
    };

    /// <summary>The copies under the shared "frame3" are 315 x 390.</summary>
    private static DiffLayout layout(int picture, DifferencesLayout l) => new(picture, 315, 390, l.copies, l.circles, l.patches,
        i => TwelveDoors.graphics.Level6AtlasRegions.patchSize(l.circles, i, l.patches[i]), SpotLook.of(LOOKS, picture));

    public static readonly DiffLayout[] DIFFERENCES =
    {
        layout(1, MiniGamePic1.LAYOUT), layout(3, MiniGamePic3.LAYOUT), layout(4, MiniGamePic4.LAYOUT), layout(6, MiniGamePic6.LAYOUT),
        layout(7, MiniGamePic7.LAYOUT), layout(8, MiniGamePic8.LAYOUT), layout(9, MiniGamePic9.LAYOUT),
    };

    private static Theme themeFor(DiffLayout l) => l.picture switch
    {
        1 => new MoonGardenTheme(l.width, l.height),
        3 => new SpaceStationTheme(l.width, l.height),
        4 => new ObservatoryTheme(l.width, l.height),
        6 => new AlienVillageTheme(l.width, l.height),
        7 => new LaunchFieldTheme(l.width, l.height),
        8 => new FrozenSeaTheme(l.width, l.height),
        _ => new WorkshopTheme(l.width, l.height),
    };

    private static readonly Lazy<IReadOnlyList<BuiltDifferences>> built =
        new(() => DIFFERENCES.AsParallel().AsOrdered().Select(l => BuiltDifferences.build(l, themeFor(l))).ToList());

    public static IReadOnlyList<BuiltDifferences> differences => built.Value;

    public static BuiltDifferences differencesOf(int picture) => differences.First(d => d.picture.layout.picture == picture);

    public const int SEARCH_WIDTH = 620, SEARCH_HEIGHT = 430;

    private static readonly Lazy<SearchScene> search2 = new(() => new SearchScene(new NightRoofsTheme(SEARCH_WIDTH, SEARCH_HEIGHT),
        MiniGamePic2.CIRCLES, MiniGamePic2.LAYOUT.picPosition,
        new[] { Props.MOON, Props.PLANET, Props.BALLOON, Props.STAR },
        new[] { Props.PRESENT, Props.CUP, Props.BALL, Props.HEART, Props.APPLE, Props.FLOWERPOT }));

    public static SearchScene search => search2.Value;

    /// <summary>Tile sizes of the turning picture: in the puzzle (101, under "frame5") and on the wall (39).</summary>
    public const int ROTATE_TILE = 101, ROTATE_WALL_TILE = 39;

    public static SKBitmap rotate(int tile) => Level5Puzzles.grid(Level6GridPicture.launch, Level6GridPicture.SIZE, tile, ModelPic5.WIDTH);
}

/// <summary>
/// The turning picture, designed on a 500 x 500 canvas: a rocket lifting off from its pad at sunset, an astronaut
/// waving beside it, planets and stars above. Every tile shows which way is up: the sky darkens upwards, the
/// ground lies at the foot, the rocket points up, the smoke billows sideways from its base.
/// </summary>
public static class Level6GridPicture
{
    public const float SIZE = 500;

    public static void launch(SKCanvas c)
    {
        float ground = 400;
        Scenery.vertical(c, new SKRect(0, 0, SIZE, ground + 10), new SKColor(0x0E, 0x12, 0x48), new SKColor(0xFF, 0x9A, 0x5C));
        SpaceScenery.starField(c, SIZE, 200, 71);
        SpaceScenery.bigPlanet(c, 90, 80, 46, Palette.PURPLE, true);
        Props.MOON.paint(c, 420, 70, 34, Palette.GOLD_LIGHT);
        // Something bright off the middle of every sky tile: stars, a comet, a balloon, a red planet, a satellite, a ringed planet.
        Props.STAR.paint(c, 268, 34, 22, Palette.YELLOW);
        Props.STAR.paint(c, 200, 150, 12, Palette.YELLOW);
        SpaceScenery.comet(c, 128, 122, 26);
        Props.BALLOON.paint(c, 328, 130, 34, Palette.RED);
        SpaceScenery.bigPlanet(c, 460, 136, 25, Palette.RED, false);
        Props.PLANET.paint(c, 446, 226, 28, Palette.TEAL);
        SpaceScenery.satellite(c, 336, 228, 26);
        using (SKPath hills = Scenery.hill(SIZE, SIZE, (0, ground - 20), (180, ground - 50), (500, ground - 10))) Scenery.paint(c, hills, new SKColor(0x5A, 0x3C, 0x7A));
        using (SKPath field = Scenery.hill(SIZE, SIZE, (0, ground), (500, ground + 6))) Scenery.paint(c, field, new SKColor(0x4C, 0x9A, 0x5A));
        // Smoke clouds from the rocket's base, then the rocket rising with its flame.
        foreach (var (sx, sy, s) in new[] { (150f, 420f, 30f), (330f, 425f, 32f), (240f, 440f, 36f) }) Scenery.softCloud(c, sx, sy, s, 0.95f);
        using (SKPath flame = Shapes.polygon(6, new SKPoint(215, 330), new SKPoint(240, 410), new SKPoint(265, 330))) Scenery.paint(c, flame, Palette.ORANGE);
        using (SKPath body = Shapes.union(Shapes.roundRect(new SKRect(205, 160, 275, 330), 24),
                   Shapes.polygon(4, new SKPoint(205, 180), new SKPoint(240, 95), new SKPoint(275, 180))))
            Scenery.paint(c, body, Level6Style.HULL);
        using (SKPath finL = Shapes.polygon(3, new SKPoint(205, 270), new SKPoint(175, 335), new SKPoint(208, 320))) Scenery.paint(c, finL, Palette.RED);
        using (SKPath finR = Shapes.polygon(3, new SKPoint(275, 270), new SKPoint(305, 335), new SKPoint(272, 320))) Scenery.paint(c, finR, Palette.RED);
        using (SKPath window = Shapes.circle(240, 210, 18)) Scenery.paint(c, window, Palette.BLUE);
        // The astronaut waving on the right, the launch tower on the left.
        using (SKPath suit = Shapes.union(Shapes.roundRect(new SKRect(370, 330, 420, 400), 14), Shapes.circle(395, 310, 24))) Scenery.paint(c, suit, Palette.WHITE);
        using (SKPath visor = Shapes.roundRect(new SKRect(382, 300, 410, 318), 8)) Scenery.paint(c, visor, Palette.GOLD);
        using (SKPath arm = Shapes.bar(new SKPoint(418, 345), new SKPoint(448, 300), 12)) Scenery.paint(c, arm, Palette.WHITE);
        using (var tower = Kit.strokePaint(Palette.RED, 8))
        {
            c.DrawLine(60, 400, 60, 200, tower);
            c.DrawLine(110, 400, 110, 200, tower);
            for (float y = 220; y < 400; y += 45) c.DrawLine(60, y, 110, y + 30, tower);
            // The tower's arm reaching to the rocket near its top, and a flag on a pole beside it.
            c.DrawLine(110, 222, 204, 222, tower);
        }
        // A lamp under the arm, its light falling on the pad.
        using (SKPath beam = Shapes.polygon(2, new SKPoint(146, 232), new SKPoint(178, 300), new SKPoint(124, 300), new SKPoint(138, 232)))
        using (var light = Kit.fillPaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.45f)))
        {
            c.DrawPath(beam, light);
        }
        using (SKPath lamp = Shapes.roundRect(new SKRect(132, 224, 152, 236), 4)) Scenery.paint(c, lamp, Palette.YELLOW, 1.5f);
        using (SKPath pole = Shapes.roundRect(new SKRect(22, 214, 28, 400), 2)) Scenery.paint(c, pole, Palette.GREY, 1.5f);
        using (SKPath flag = Shapes.polygon(2, new SKPoint(28, 216), new SKPoint(78, 230), new SKPoint(28, 246))) Scenery.paint(c, flag, Palette.YELLOW);
        Props.FLOWER.paint(c, 460, 460, 18, Palette.PINK);
        Props.MUSHROOM.paint(c, 424, 444, 22, Palette.RED);
        Props.STONE.paint(c, 40, 470, 20, Palette.GREY);
        Props.FLOWER.paint(c, 74, 436, 24, Palette.YELLOW);
    }
}

using System.Numerics;
using System.Text;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.Tests.core;
using TwelveDoors.Tests.graphics;
using static TwelveDoors.graphics.SpriteFontTables;

namespace TwelveDoors.Tests.misc;

/// <summary>
/// A scene with the common managers on a headless platform: a fixture common atlas read from a temporary asset folder
/// (button faces 100 x 100, so that the layout's frame height differs from the real art's), the two sprite fonts,
/// settings, and readers for what a frame drew.
/// </summary>
internal sealed class WidgetFixture : IDisposable
{
    public const int BUTTON_SIZE = 100;
    public const int COIN_SIZE = 80;
    public const string EYE = "eye", PUPIL = "pupil";
    public const int EYE_SIZE = 20, PUPIL_SIZE = 10;

    public readonly FontFixture fonts = new();
    public readonly TexturesAtlas common;
    public readonly SimpleSprite controls;
    public readonly SimpleSprite coin;
    public readonly SimpleSprite eye, pupil;
    public readonly ResourcesManager resources;
    public readonly SettingsManager settings;
    public readonly ProbeScene scene;

    public WidgetFixture()
    {
        AtlasRegion c = AtlasRegions.CONTROLS_MAIN;
        fonts.folder.atlas(AtlasRegions.COMMON_ATLAS, 1400, 200,
            (c.name, 0, 0, c.cols * BUTTON_SIZE, c.rows * BUTTON_SIZE),
            (AtlasRegions.COIN.name, 0, 100, COIN_SIZE, COIN_SIZE),
            (EYE, 0, 180, 6 * EYE_SIZE, EYE_SIZE), (PUPIL, 200, 180, PUPIL_SIZE, PUPIL_SIZE),
            (AtlasRegions.CAPTION_PLATE_LEFT.name, 600, 100, PLATE_TILE, PLATE_HEIGHT),
            (AtlasRegions.CAPTION_PLATE_MIDDLE.name, 630, 100, PLATE_TILE, PLATE_HEIGHT),
            (AtlasRegions.CAPTION_PLATE_RIGHT.name, 660, 100, PLATE_TILE, PLATE_HEIGHT));
        var loader = new TexturesAtlasLoader(platform);
        loader.load(AtlasRegions.COMMON_ATLAS);
        common = loader.texturesAtlas!;
        controls = new SimpleSprite(common, c.name, c.cols, c.rows);
        coin = new SimpleSprite(common, AtlasRegions.COIN.name, 1, 1);
        eye = new SimpleSprite(common, EYE, 6, 1);
        pupil = new SimpleSprite(common, PUPIL, 1, 1);

        resources = new ResourcesManager(platform);
        resources.defaultFont = fonts.defaultFont();
        resources.goldFont = fonts.goldFont();
        resources.captionPlate = CaptionPlate.cut(common);
        settings = new SettingsManager(platform, new RemoteSettingsManager(platform), resources);
        var manager = new TableScenesManager(platform, resources, new GameAction(), new());
        manager.settingsManager = settings;
        scene = new ProbeScene(manager, "widgets", new List<string>());
        beginFrame(800, 640);
    }

    public HeadlessPlatform platform => fonts.platform;
    public GameCanvas canvas => fonts.canvas;
    public HeadlessGraphics g => fonts.g;
    public GameAction action => scene.gameAction;

    public void Dispose() => fonts.Dispose();

    /// <summary>A new drawing pass on a screen of this size: the canvas width follows it.</summary>
    public void beginFrame(int screenWidth, int screenHeight)
    {
        platform.screenWidth = screenWidth;
        platform.screenHeight = screenHeight;
        g.beginFrame();
        canvas.beginDraw();
    }

    // ---- input, as the game fills the record ----

    public void down(float x, float y)
    {
        action.action = GameAction.TOUCH_DOWN;
        action.currentPosition = action.lastPosition = action.startPosition = new Vector2(x, y);
        action.touchDown = true;
    }

    public void move(float x, float y)
    {
        action.action = GameAction.TOUCH_MOVE;
        action.lastPosition = action.currentPosition;
        action.currentPosition = new Vector2(x, y);
    }

    public void up()
    {
        action.action = GameAction.TOUCH_UP;
        action.touchDown = false;
    }

    // ---- what was drawn ----

    /// <summary>A drawn picture: its region, frame column, bounding box centre and size on the canvas.</summary>
    public readonly record struct Picture(string region, int column, Vector2 centre, Vector2 size, Vector2 topLeft);

    /// <summary>The pictures of one region drawn this frame, in order.</summary>
    public List<Picture> pictures(string region, int cellWidth)
    {
        var list = new List<Picture>();
        foreach (DrawRecord quad in Drawn.quads(g))
        {
            if (quad.source.region != region) continue;
            Vector2[] points = Drawn.onCanvas(canvas.renderTextureDraw, g, quad);
            Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max);
            list.Add(new Picture(region, quad.source.x / cellWidth, (min + max) / 2, max - min, min));
        }
        return list;
    }

    public List<Picture> buttons() => pictures(AtlasRegions.CONTROLS_MAIN.name, BUTTON_SIZE);

    public List<Picture> coins() => pictures(AtlasRegions.COIN.name, COIN_SIZE);

    public const int PLATE_TILE = 24, PLATE_HEIGHT = 48;

    /// <summary>The caption plates drawn this frame, each as the box its three tiles cover.</summary>
    public List<(Vector2 topLeft, Vector2 bottomRight)> plates()
    {
        var lefts = pictures(AtlasRegions.CAPTION_PLATE_LEFT.name, 1);
        var rights = pictures(AtlasRegions.CAPTION_PLATE_RIGHT.name, 1);
        return lefts.Zip(rights, (l, r) => (l.topLeft, r.topLeft + r.size)).ToList();
    }

    /// <summary>The lines of text drawn this frame with the fonts: each line's text and its first pen position.</summary>
    public List<(string text, Vector2 at)> texts()
    {
        var lines = new List<(StringBuilder text, Vector2 at)>();
        Vector2 last = new(float.NaN);
        foreach (DrawRecord quad in Drawn.quads(g))
        {
            DrawSource s = quad.source;
            Vector2 topLeft = Drawn.topLeft(canvas.renderTextureDraw, g, quad);
            char ch;
            Vector2 at;
            if (s.region == DEFAULT_REGION)
            {
                int glyph = (s.x - DEFAULT_X_OFFSET) / DEFAULT_CELL_WIDTH + (s.y - DEFAULT_Y_OFFSET) / DEFAULT_CELL_HEIGHT * DEFAULT_COLS;
                ch = DEFAULT_MAPPING[glyph];
                at = topLeft - new Vector2(DEFAULT_X_OFFSET, DEFAULT_Y_OFFSET);
            }
            else if (s.region == GOLD_REGION)
            {
                ch = GOLD_MAPPING[s.x / GOLD_CELL_WIDTH];
                at = topLeft;
            }
            else continue;
            // The next glyph of a line: same top, a little to the right of the previous one.
            bool sameLine = MathF.Abs(last.Y - at.Y) < 0.01f && at.X > last.X && at.X - last.X < 60f;
            if (sameLine) lines[^1].text.Append(ch);
            else lines.Add((new StringBuilder().Append(ch), at));
            last = at;
        }
        return lines.Select(l => (l.text.ToString(), l.at)).ToList();
    }
}

/*
 * Shows one skeleton's animations one after another in a window, for looking at it outside the
 * game. start asks for the atlases and the skeleton file, and their callbacks may arrive in either
 * order. Both callbacks end in build, which makes the figure once the last of them is in. From
 * then on Figure drives itself: each finished animation starts the next. update and onPostRender
 * work from the first frame, with or without a figure or font.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.misc;
using TwelveDoors.platform;

namespace TwelveDoors.Desktop;

/// <summary>
/// Plays one skeleton file in the window, cycling through its animations. A character's parts are cut from the
/// atlases of its first scene; any other skeleton takes its parts from every atlas the game knows. A tool for looking
/// at the characters: --skeleton &lt;name&gt; [--animation &lt;name&gt;].
/// </summary>
public sealed class SkeletonViewerApp : IGameApp
{
    private readonly string skeletonName;
    private readonly string? onlyAnimation;
    private readonly Dictionary<string, SimpleSprite> sprites = new();
    private IPlatform platform = null!;
    private GameCanvas canvas = null!;
    private TexturesProvider provider = null!;
    private OsteonLoader loader = null!;
    private Figure? figure;
    /// <summary>
    /// Atlas requests not yet answered; build waits for it to reach zero.
    /// </summary>
    private int atlasesPending;
    private bool skeletonArrived;
    private DrawFont? font;
    private List<(string atlas, AtlasRegion region)> parts = new();

    public SkeletonViewerApp(string skeletonName, string? onlyAnimation)
    {
        this.skeletonName = skeletonName;
        this.onlyAnimation = onlyAnimation;
    }

    /// <summary>The animation on screen, or empty before the figure is built.</summary>
    public string currentAnimation => figure?.animation.lastAnimationName ?? "";

    public void start(IPlatform p)
    {
        platform = p;
        canvas = new GameCanvas(p, GameManager.GAME_WIDTH, GameManager.GAME_HEIGHT);
        provider = new TexturesProvider(p);
        provider.onTexturesAtlasLoaded += onAtlas;
        loader = new OsteonLoader(p);
        // Runs on failure as well, which is why skeletonArrived and loader.loaded are separate:
        // after a failed load build returns early, and the window keeps showing the background and
        // the label.
        loader.onLoaded += () =>
        {
            skeletonArrived = true;
            if (!loader.loaded) Log.write("No skeleton " + OsteonLoader.pathOf(skeletonName));
            build();
        };
        CharacterSpriteMap? map = CharacterSkeletons.find(skeletonName)?.spriteMaps.FirstOrDefault();
        parts = map?.parts.Select(p => (p.atlas, p.region)).ToList()
            ?? AtlasRegions.ALL.SelectMany(a => a.regions.Select(r => (a.name, r))).ToList();
        // Many parts share an atlas, so Distinct keeps each one to a single request. The font's
        // atlas is added for the label, whatever the skeleton uses.
        var atlases = parts.Select(p => p.atlas).Append(AtlasRegions.FONTS_ATLAS).Distinct().ToList();
        // The full count is set before the first request, so a callback that came at once could
        // not bring it to zero too early.
        atlasesPending = atlases.Count;
        foreach (string atlas in atlases) provider.loadTexturesAtlas(atlas, false);
        loader.load(skeletonName);
    }

    private void onAtlas(string url, TexturesAtlas? data)
    {
        if (data != null)
        {
            foreach (var (atlas, r) in parts)
            {
                if (atlas != url) continue;
                // The first region of a given name wins; a later one with the same name, perhaps
                // from another atlas, is ignored instead of throwing.
                sprites.TryAdd(r.name, new SimpleSprite(data, r.name, r.cols, r.rows, r.xOffset, r.yOffset, r.wOffset, r.hOffset));
            }
            if (url == AtlasRegions.FONTS_ATLAS)
            {
                font = new DrawFont(SpriteFontTables.DEFAULT_MAPPING, SpriteFontTables.DEFAULT_CHARS_DISTANCE,
                    SpriteFontTables.DEFAULT_SPACE_WIDTH, SpriteFontTables.DEFAULT_EXTRA_MAPPING,
                    SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE, true);
                font.setSprite(new SimpleSprite(data, SpriteFontTables.DEFAULT_REGION, SpriteFontTables.DEFAULT_COLS,
                    SpriteFontTables.DEFAULT_ROWS, SpriteFontTables.DEFAULT_X_OFFSET, SpriteFontTables.DEFAULT_Y_OFFSET,
                    SpriteFontTables.DEFAULT_W_OFFSET, SpriteFontTables.DEFAULT_H_OFFSET), SpriteFontTables.DEFAULT_WIDTHS);
            }
        }
        // A failed atlas (null data) counts as answered too. The figure is then built without that
        // atlas's sprites rather than never.
        atlasesPending--;
        build();
    }

    private void build()
    {
        // Called after each arrival; the calls before the last one fall out here, and the figure
        // check keeps a second figure from being made.
        if (figure != null || atlasesPending > 0 || !skeletonArrived || !loader.loaded) return;
        loader.init("", 1f, sprites);
        figure = new Figure(onlyAnimation);
        loader.initArmatureComponent(figure, "Armature", "", "");
    }

    public void update() => figure?.update();

    public void onPostRender()
    {
        canvas.beginDraw();
        int w = GameManager.GAME_WIDTH;
        canvas.drawColorRectangle(new Color(0.55f, 0.8f, 0.95f, 1f), Vector2.Zero, new Vector2(w, 640));
        canvas.drawColorRectangle(new Color(0.45f, 0.75f, 0.4f, 1f), new Vector2(0, 520), new Vector2(w, 120));
        // Drawn after the two rectangles so that it covers them. Its origin lies 20 units inside
        // the ground strip, which starts at 520.
        figure?.draw(canvas, w / 2f, 540f, Vector2.One);
        font?.textOut(canvas, 20, 20, skeletonName + "  " + currentAnimation, 0, 0, DrawFont.ALIGN_LEFT, 0.5f);
        canvas.endDraw();
    }

    public void exit()
    {
        figure?.destroy();
        loader.destroy();
    }

    private sealed class Figure : ArmatureComponent
    {
        private readonly string? only;
        private readonly List<string> names = new();
        private int next;

        public Figure(string? only) => this.only = only;

        public override void initialize()
        {
            // The base class goes first, and only then are the animation names read.
            base.initialize();
            names.AddRange(only != null ? new[] { only } : animation.animationNames);
            playNext();
        }

        public override void onComplete(string type, EventObject eventObject) => playNext();

        private void playNext()
        {
            if (names.Count == 0) return;
            // The remainder wraps the list: with three names, next = 0, 1, 2, 3 plays entries 0,
            // 1, 2, 0. A single name is simply played again each time it completes.
            animation.play(names[next % names.Count], 1);
            next++;
        }
    }
}

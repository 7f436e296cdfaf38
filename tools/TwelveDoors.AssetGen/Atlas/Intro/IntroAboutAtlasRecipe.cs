using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Menus;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// "introAbout/images": six pictures that sway round the about texts: Gorble and Tansy waving from round badges
/// at the top, a magnifier and a balloon bunch beside the middle, and a golden key and three little doors at the foot.
/// Each keeps clear of the texts at its place, also when it sways 15 to either side.
/// </summary>
public sealed class IntroAboutAtlasRecipe : AtlasRecipe
{
    public const int BADGE_SIZE = 150;
    public const int SIDE_WIDTH = 120, SIDE_HEIGHT = 150;
    public const int FOOT_WIDTH = 150, FOOT_HEIGHT = 110;

    /// <summary>The places of the six pictures (x from the middle of the canvas, y) as the about screen puts them.</summary>
    public static readonly (float x, float y)[] POSITIONS = { (-264, 90), (275, 100), (-196, 515), (230, 510), (-330, 270), (330, 280) };

    public IntroAboutAtlasRecipe() : base(AtlasRegions.INTRO_ABOUT_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.ABOUT_ITEMS[0], BADGE_SIZE, BADGE_SIZE, (c, _) => badge(c, true));
        b.frames(AtlasRegions.ABOUT_ITEMS[1], BADGE_SIZE, BADGE_SIZE, (c, _) => badge(c, false));
        b.frames(AtlasRegions.ABOUT_ITEMS[2], FOOT_WIDTH, FOOT_HEIGHT, (c, _) =>
        {
            // The key and its glow stay inside the frame, outline, shadow and all.
            Fx.light(c, FOOT_WIDTH / 2f, 58, 46, Palette.GOLD_LIGHT, 0.6f);
            Props.key(c, FOOT_WIDTH / 2f, 56, 100, -12);
            Fx.twinkle(c, 22, 46, 8);
            Fx.twinkle(c, FOOT_WIDTH - 22, FOOT_HEIGHT - 18, 7);
        });
        b.frames(AtlasRegions.ABOUT_ITEMS[3], FOOT_WIDTH, FOOT_HEIGHT, (c, _) =>
        {
            // Three little doors in a row, the middle one ajar.
            Props.door(c, 32, FOOT_HEIGHT - 10, 30, 56, Palette.RED);
            Props.door(c, FOOT_WIDTH - 32, FOOT_HEIGHT - 10, 30, 56, Palette.BLUE);
            Props.door(c, FOOT_WIDTH / 2f, FOOT_HEIGHT - 10, 34, 62, Palette.GREEN, ajar: 0.5f);
            Fx.twinkle(c, FOOT_WIDTH / 2f + 24, 36, 7);
        });
        b.frames(AtlasRegions.ABOUT_ITEMS[4], SIDE_WIDTH, SIDE_HEIGHT, (c, _) => magnifier(c));
        b.frames(AtlasRegions.ABOUT_ITEMS[5], SIDE_WIDTH, SIDE_HEIGHT, (c, _) =>
        {
            var knot = new SKPoint(SIDE_WIDTH / 2f + 2, SIDE_HEIGHT - 12);
            Props.balloon(c, 38, 50, 24, Palette.RED, knot.X, knot.Y, -10);
            Props.balloon(c, 84, 56, 24, Palette.BLUE, knot.X, knot.Y, 10);
            Props.balloon(c, 60, 34, 26, Palette.YELLOW, knot.X, knot.Y);
        });
    }

    /// <summary>A round badge with the boy or the girl waving from it, seen from the waist up.</summary>
    private static void badge(SKCanvas canvas, bool boy)
    {
        // Its centre a little above the frame's, so that the shadow below fades out inside the frame.
        const float c = BADGE_SIZE / 2f, r = 62, cy = c - 5;
        SKColor ring = boy ? Palette.BLUE : Palette.PINK;
        using (SKPath disc = Shapes.circle(c, cy, r)) Kit.body(canvas, disc, ring, 5, withGloss: false);
        using SKPath inner = Shapes.circle(c, cy, r - 10);
        Kit.outline(canvas, inner, 4);
        Kit.fillVertical(canvas, inner, Palette.lighter(Palette.SKY_TOP, 0.35f), Palette.SKY_BOTTOM);
        canvas.Save();
        canvas.ClipPath(inner, SKClipOperation.Intersect, true);
        Kit.rays(canvas, c, cy + 12, 10, r, 10, 14, Palette.WHITE, 0.45f);
        var figure = new Cast.Figure(c + (boy ? -4 : 4), boy ? cy + 111 : cy + 106, boy ? 0.72f : 0.8f)
        {
            pose = Pose.Wave, face = Face.Grin, side = boy ? 1 : -1, shadow = false, lookX = boy ? 0.3f : -0.3f,
        };
        if (boy) Cast.gorble(canvas, figure);
        else Cast.tansy(canvas, figure);
        canvas.Restore();
        using (var edge = Kit.strokePaint(Palette.INK, 4)) canvas.DrawCircle(c, cy, r - 10, edge);
        using SKPath sheen = Shapes.oval(new SKRect(c - r * 0.7f, cy + 2 - r * 0.95f, c + r * 0.7f, cy + 2 - r * 0.3f));
        Kit.fill(canvas, sheen, Palette.withAlpha(Palette.WHITE, 0.22f));
    }

    /// <summary>A big magnifying glass with a twinkle in its lens.</summary>
    private static void magnifier(SKCanvas canvas)
    {
        const float cx = 52, cy = 56, r = 36;
        using (SKPath handle = Shapes.bar(new SKPoint(cx + r * 0.7f, cy + r * 0.7f), new SKPoint(SIDE_WIDTH - 24, SIDE_HEIGHT - 26), 16)) Kit.body(canvas, handle, Palette.BROWN, 4);
        using (SKPath rim = Shapes.ring(cx, cy, r + 8, r)) Kit.body(canvas, rim, Palette.GOLD, 4);
        using SKPath glass = Shapes.circle(cx, cy, r);
        Kit.fill(canvas, glass, Palette.withAlpha(Palette.lighter(Palette.SKY_TOP, 0.6f), 0.75f));
        using (var shine = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.9f), 5)) canvas.DrawArc(new SKRect(cx - r * 0.7f, cy - r * 0.7f, cx + r * 0.7f, cy + r * 0.7f), 200, 60, false, shine);
        Fx.star(canvas, cx + 4, cy + 4, 14, Palette.YELLOW, 8);
    }

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ScreenMock m = ScreenMock.load(output);
        using ReviewAtlas atlas = ScreenMock.atlas(output, AtlasRegions.INTRO_ABOUT_ATLAS);
        yield return ("mock_about.png", mock(m, atlas, ScreenMock.WIDTH, 0.3f));
        yield return ("mock_about_800.png", mock(m, atlas, 800, 2.2f));
    }

    private static byte[] mock(ScreenMock m, ReviewAtlas atlas, int width, float time)
    {
        using MockScreen s = m.screen(width);
        for (int i = 0; i < 6; i++)
        {
            var (x, y) = POSITIONS[i];
            s.sprite(atlas, AtlasRegions.ABOUT_ITEMS[i], 0, width / 2f + x + 15 * MathF.Cos(time + i), y, pivotX: 0.5f, pivotY: 0.5f);
        }
        s.text(m["about_title"], width / 2f, 40, 2, 1);
        s.textBlock(m["about_text1"], width / 2f, 170, 2, 0.7f);
        s.textBlock(m["about_text2"], width / 2f, 370, 2, 0.55f);
        m.corner(s, 2, 2);
        return s.png();
    }
}

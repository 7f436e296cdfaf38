/*
 * Paints the regions of one atlas, then lays them out as sample screens for review. draw gives the
 * builder one painter per region; reviewPictures opens the same atlas through the output, so it
 * must be written first. result and daily take the same path: open a MockScreen, lay the clouds,
 * centre the coin with its number, add text and a button, and return the PNG bytes.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Common;
using TwelveDoors.AssetGen.Atlas.Menus;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Intro;

/// <summary>
/// "introBonus/images", shared by the result screen and the daily bonus: a big coin for the counted amount, three
/// drifting clouds, the video button that offers twice the coins (a screen with a play sign and "x2" on a coin)
/// and the collect button, an empty golden pill on which the screen writes its caption.
/// </summary>
public sealed class IntroBonusAtlasRecipe : AtlasRecipe
{
    /// <summary>
    /// Each size is both the frame given to the atlas and the box its painter works in. COIN_SIZE
    /// also enters the centring sums in result and daily, where the number starts a fixed 90 after
    /// the coin's position.
    /// </summary>
    public const int COIN_SIZE = 86;
    public const int CLOUD_WIDTH = 230, CLOUD_HEIGHT = 112;
    public const int VIDEO_WIDTH = 250, VIDEO_HEIGHT = 134;
    public const int COLLECT_WIDTH = 290, COLLECT_HEIGHT = 104;

    public IntroBonusAtlasRecipe() : base(AtlasRegions.INTRO_BONUS_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.BONUS_VIDEO_BUTTON, VIDEO_WIDTH, VIDEO_HEIGHT, (c, _) => videoButton(c));
        b.frames(AtlasRegions.BONUS_COIN, COIN_SIZE, COIN_SIZE, (c, _) => CommonAtlasRecipe.coin(c, COIN_SIZE));
        b.frames(AtlasRegions.BONUS_CLOUDS, CLOUD_WIDTH, CLOUD_HEIGHT, (c, frame) => Fx.skyCloud(c, new SKRect(0, 0, CLOUD_WIDTH, CLOUD_HEIGHT), frame));
        b.frames(AtlasRegions.BONUS_COLLECT_BUTTON, COLLECT_WIDTH, COLLECT_HEIGHT, (c, _) => collectButton(c));
    }

    private static void videoButton(SKCanvas canvas)
    {
        // At 250 by 134 the pill runs from 8 to 242 across and 8 to 120 down, so it is 112 high
        // and a corner radius of 56 turns its ends into half circles.
        var pill = new SKRect(8, 8, VIDEO_WIDTH - 8, VIDEO_HEIGHT - 14);
        using (SKPath shape = Shapes.roundRect(pill, pill.Height / 2)) Kit.body(canvas, shape, Palette.PURPLE, 5);
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(Palette.PURPLE, 0.55f), 0.9f), 3))
        {
            // Taking 7 off each side needs 7 off the radius too, here 56 to 49, or the rim would
            // not run parallel to the pill's edge.
            canvas.DrawRoundRect(SKRect.Inflate(pill, -7, -7), pill.Height / 2 - 7, pill.Height / 2 - 7, rim);
        }
        // The icon, coin, lettering and twinkle stand at fixed coordinates while the pill follows
        // the constants, so resizing the button means moving them by hand.
        Icons.draw(canvas, Icon.VideoScreen, new SKRect(30, 18, 126, 114), Palette.PURPLE);
        // A coin with "x2" beside the screen.
        Props.coin(canvas, 180, 62, 78);
        using SKPath times = Lettering.path("x2", 40, 181, 76, 64);
        Lettering.paint(canvas, times, Palette.WHITE, Palette.CREAM, 3.4f, 2.5f);
        Fx.twinkle(canvas, 220, 28, 8);
    }

    private static void collectButton(SKCanvas canvas)
    {
        // At 290 by 104 the pill is 82 high, with radius 41 and a rim radius of 34.
        var pill = new SKRect(8, 8, COLLECT_WIDTH - 8, COLLECT_HEIGHT - 14);
        using (SKPath shape = Shapes.roundRect(pill, pill.Height / 2)) Kit.body(canvas, shape, Palette.GREEN, 5);
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(Palette.GREEN, 0.55f), 0.9f), 3))
        {
            canvas.DrawRoundRect(SKRect.Inflate(pill, -7, -7), pill.Height / 2 - 7, pill.Height / 2 - 7, rim);
        }
        Fx.twinkle(canvas, 34, 26, 7);
        Fx.twinkle(canvas, COLLECT_WIDTH - 36, COLLECT_HEIGHT - 34, 6);
    }

    // ---- review pictures: the result screen counting and offering, and the daily bonus ----

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ScreenMock m = ScreenMock.load(output);
        using ReviewAtlas atlas = ScreenMock.atlas(output, AtlasRegions.INTRO_BONUS_ATLAS);
        // As this is an iterator, m and atlas stay open between pictures and are disposed when the
        // enumeration ends.
        yield return ("mock_level_bonus.png", result(m, atlas, ScreenMock.WIDTH, "level_bonus", 55, 270, false));
        yield return ("mock_level_bonus_offer.png", result(m, atlas, ScreenMock.WIDTH, "level_bonus", 100, 200, true));
        yield return ("mock_coins_collected_800.png", result(m, atlas, 800, "coins_collected", 1240, 200, true));
        yield return ("mock_daily_bonus.png", daily(m, atlas, ScreenMock.WIDTH, 150, 200, 1.1f));
        yield return ("mock_daily_bonus_800.png", daily(m, atlas, 800, 300, 300, 1));
    }

    private static void clouds(MockScreen s, ReviewAtlas atlas, float t)
    {
        // The outer pair stands 390 from the centre: at width 800 that is around 790 and 10, so
        // the screen's edges cut those 230-wide clouds.
        int x = s.width / 2;
        (int frame, float cx, float cy)[] placed =
        {
            (0, x - 250 + 10 * MathF.Cos(t), 240), (2, x + 250 + 10 * MathF.Cos(t + 1), 250),
            (1, x + 390 + 10 * MathF.Cos(t + 2), 80), (2, x - 390 + 10 * MathF.Cos(t + 3), 90),
        };
        foreach (var (frame, cx, cy) in placed) s.sprite(atlas, AtlasRegions.BONUS_CLOUDS, frame, cx, cy, pivotX: 0.5f, pivotY: 0.5f);
    }

    private static byte[] result(ScreenMock m, ReviewAtlas atlas, int width, string title, int shown, int textY, bool offer)
    {
        using MockScreen s = m.screen(width);
        int x = width / 2;
        clouds(s, atlas, 0.6f);
        s.text(m[title], x, 40, 2, 1);
        string n = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Width of coin and number together. If lineWidth gives 50, this is 60 + 111.8 = 171.8; on
        // the next line the cast applies before the division, so the row starts 85 left of centre.
        float b = MockScreen.lineWidth(n, 1) * 1.2f + COIN_SIZE * 1.3f;
        float c = x - (int)b / 2;
        s.sprite(atlas, AtlasRegions.BONUS_COIN, 0, c, textY);
        s.text(n, c + 90, textY + 5, 1, 1.1f);
        if (offer)
        {
            s.textBlock(m["coins_multiply"], x, textY + 140, 2, 0.6f, -10, 760);
            s.sprite(atlas, AtlasRegions.BONUS_VIDEO_BUTTON, 0, x, textY + 310, 1.1f, 1.1f, 0.5f, 0.5f);
        }
        m.corner(s, 3, 3);
        return s.png();
    }

    private static byte[] daily(ScreenMock m, ReviewAtlas atlas, int width, int amount, int next, float buttonScale)
    {
        using MockScreen s = m.screen(width);
        int x = width / 2;
        clouds(s, atlas, 1.4f);
        s.text(m["daily_bonus_title"], x, 40, 2, 1);
        string n = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The row width is summed as in result but halved as a float, so 171.8 gives 85.9 instead
        // of 85.
        float b = x - (MockScreen.lineWidth(n, 1) * 1.2f + COIN_SIZE * 1.3f) * 0.5f;
        s.sprite(atlas, AtlasRegions.BONUS_COIN, 0, b, 220);
        s.text(n, b + 90, 225, 1, 1.1f);
        s.sprite(atlas, AtlasRegions.BONUS_COLLECT_BUTTON, 0, x, 410, buttonScale, buttonScale, 0.5f, 0.5f);
        // The caption follows the button's scale: 1.1 gives y 384.5 and text scale 0.66, while 1
        // gives 385 and 0.6. It is written after the sprite so that it lies on the pill.
        s.text(m["btn_collect"], x, 390 - 5 * buttonScale, 2, 0.6f * buttonScale);
        s.textBlock(m["daily_bonus_next"].Replace("$amount", next.ToString(System.Globalization.CultureInfo.InvariantCulture)), x, 500, 2, 0.6f, -10, 760);
        return s.png();
    }
}

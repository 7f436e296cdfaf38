using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Common;

// Menu buttons, the menu panel, the coin, the rating star and the daily-bonus gift.
public sealed partial class CommonAtlasRecipe
{
    /// <summary>Colours of the menu buttons by frame: red, green, orange, blue, and grey for a disabled button.</summary>
    public static readonly SKColor[] MENU_BUTTON_COLORS = { Palette.RED, Palette.GREEN, Palette.ORANGE, Palette.BLUE, Palette.GREY };

    /// <summary>Symbols of the menu icons by frame.</summary>
    public static readonly (Icon icon, SKColor accent)[] MENU_ICONS =
    {
        (Icon.Home, Palette.RED),       // 0 home
        (Icon.Play, Palette.GREEN),     // 1 continue
        (Icon.Replay, Palette.ORANGE),  // 2 restart
        (Icon.Next, Palette.GREEN),     // 3 next
        (Icon.SoundOn, Palette.BLUE),   // 4 sound on
        (Icon.SoundOff, Palette.BLUE),  // 5 sound off
        (Icon.Gear, Palette.PURPLE),    // 6 settings
        (Icon.Info, Palette.GREEN),     // 7 about
    };

    private static void menuButton(SKCanvas canvas, int frame) =>
        Kit.roundButton(canvas, MENU_BUTTON_SIZE / 2f, MENU_BUTTON_SIZE / 2f - 2, 66, MENU_BUTTON_COLORS[frame]);

    private static void menuIcon(SKCanvas canvas, int frame)
    {
        var (icon, accent) = MENU_ICONS[frame];
        const float c = MENU_ICON_SIZE / 2f, s = 88;
        Icons.draw(canvas, icon, new SKRect(c - s / 2, c - 2 - s / 2, c + s / 2, c - 2 + s / 2), accent);
    }

    /// <summary>The restart and pause panel: a cream card with a blue title band.</summary>
    private static void menuPanel(SKCanvas canvas)
    {
        var card = new SKRect(6, 6, PANEL_WIDTH - 6, PANEL_HEIGHT - 12);
        Kit.panel(canvas, card, 40, Palette.CREAM, Palette.SAND);
        using var band = Shapes.roundRect(new SKRect(30, 26, PANEL_WIDTH - 30, 108), 30);
        Kit.body(canvas, band, Palette.BLUE, 4, withShadow: false);
        Kit.sparkle(canvas, 58, 50, 9, Palette.withAlpha(Palette.WHITE, 0.85f));
        Kit.sparkle(canvas, PANEL_WIDTH - 58, 84, 7, Palette.withAlpha(Palette.WHITE, 0.75f));
    }

    /// <summary>A gold coin with a star, centred in a square of the given size.</summary>
    public static void coin(SKCanvas canvas, float size)
    {
        float c = size / 2f, r = size * 0.42f;
        float w = Kit.outlineFor(size);
        using (var disc = Shapes.circle(c, c - 1, r)) Kit.body(canvas, disc, Palette.GOLD, w, withGloss: false);
        using (var rim = Kit.strokePaint(Palette.GOLD_DARK, size * 0.035f)) canvas.DrawCircle(c, c - 1, r * 0.78f, rim);
        using (var star = Shapes.star(c, c, r * 0.52f, r * 0.24f, 5, size * 0.02f))
        {
            Kit.outline(canvas, star, size * 0.02f, Palette.GOLD_DARK);
            Kit.fillVertical(canvas, star, Palette.GOLD_LIGHT, Palette.GOLD);
        }
        using var sheen = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), size * 0.05f);
        canvas.DrawArc(new SKRect(c - r * 0.9f, c - 1 - r * 0.9f, c + r * 0.9f, c - 1 + r * 0.9f), 200, 60, false, sheen);
    }

    /// <summary>A green pill; the rate prompt stretches it 2 across and 1.8 down, so its outline is drawn thin.</summary>
    private static void greenButton(SKCanvas canvas)
    {
        using var pill = Shapes.roundRect(new SKRect(3, 3, GREEN_BUTTON_WIDTH - 3, GREEN_BUTTON_HEIGHT - 7), 26);
        Kit.body(canvas, pill, Palette.GREEN, 2.2f);
    }

    private static void menuStar(SKCanvas canvas)
    {
        const float c = MENU_STAR_SIZE / 2f;
        using var star = Shapes.star(c, c + 3, 44, 21, 5, 6);
        Kit.body(canvas, star, Palette.YELLOW, 4);
        using var inner = Shapes.star(c, c + 3, 26, 12.5f, 5, 3);
        Kit.fill(canvas, inner, Palette.withAlpha(Palette.lighter(Palette.YELLOW, 0.6f), 0.8f));
    }

    /// <summary>The daily-bonus gift: a red box with a golden ribbon and bow.</summary>
    private static void giftBox(SKCanvas canvas)
    {
        const float w = 4;
        using (var loopLeft = Shapes.rotated(Shapes.oval(new SKRect(26, 12, 56, 36)), 20, 41, 24))
        using (var loopRight = Shapes.rotated(Shapes.oval(new SKRect(54, 12, 84, 36)), -20, 69, 24))
        {
            Kit.body(canvas, loopLeft, Palette.YELLOW, w, withGloss: false);
            Kit.body(canvas, loopRight, Palette.YELLOW, w, withGloss: false);
            Kit.fill(canvas, Shapes.oval(new SKRect(34, 19, 50, 30)), Palette.GOLD_DARK);
            Kit.fill(canvas, Shapes.oval(new SKRect(60, 19, 76, 30)), Palette.GOLD_DARK);
        }
        using (var box = Shapes.roundRect(new SKRect(17, 50, 93, 100), 8)) Kit.body(canvas, box, Palette.RED, w);
        using (var lid = Shapes.roundRect(new SKRect(10, 34, 100, 54), 7)) Kit.body(canvas, lid, Palette.lighter(Palette.RED, 0.1f), w);
        using (var band = Shapes.roundRect(new SKRect(47, 54, 63, 100), 2))
        {
            Kit.outline(canvas, band, 2.5f);
            Kit.fillVertical(canvas, band, Palette.YELLOW, Palette.GOLD);
        }
        using (var lidBand = Shapes.roundRect(new SKRect(46, 34, 64, 54), 2))
        {
            Kit.outline(canvas, lidBand, 2.5f);
            Kit.fillVertical(canvas, lidBand, Palette.lighter(Palette.YELLOW, 0.3f), Palette.YELLOW);
        }
        using (var knot = Shapes.roundRect(new SKRect(46, 20, 64, 36), 6)) Kit.body(canvas, knot, Palette.YELLOW, 3, withShadow: false);
    }

    /// <summary>Glow and twinkles drawn centred over the gift while it pulses.</summary>
    private static void giftSparkles(SKCanvas canvas)
    {
        const float c = DAILY_EFFECT_SIZE / 2f;
        Kit.glow(canvas, c, c, 72, 72, Palette.YELLOW, 0.55f);
        Kit.rays(canvas, c, c, 36, 74, 10, 10, Palette.WHITE, 0.65f, 18);
        for (int i = 0; i < 6; i++)
        {
            float a = (i * 60 - 60) * MathF.PI / 180;
            float r = i % 2 == 0 ? 60 : 54;
            Kit.sparkle(canvas, c + r * MathF.Cos(a), c + r * MathF.Sin(a), i % 2 == 0 ? 10 : 7, Palette.WHITE);
        }
    }
}

/*
 * Paints a chosen language's flag on a rounded card inside one atlas cell. draw builds the card,
 * lays shadow and outline under it, then clips to it and moves the origin to its corner, so that
 * paint and the small shape helpers work from 0 to w and 0 to h. Overshoot at the card's edges is
 * cut by that clip. A new language needs both an entry in LANGUAGES and a case in paint.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Common;

/// <summary>
/// Simplified flags for the language menu, one per language in the settings' order (en, ru, it, es, ar, hi, vi,
/// tr, fr, zh, pt, id), each on a rounded card with the house outline, shadow and gloss.
/// </summary>
public static class Flags
{
    /// <summary>
    /// The position in this array is the flag's frame number in the atlas, so reordering it moves
    /// the pictures to other frames.
    /// </summary>
    public static readonly string[] LANGUAGES = { "en", "ru", "it", "es", "ar", "hi", "vi", "tr", "fr", "zh", "pt", "id" };

    /// <summary>
    /// index must be from 0 to 11; the LANGUAGES lookup throws for other values, by which time the
    /// shadow and outline are already on the canvas.
    /// </summary>
    public static void draw(SKCanvas canvas, int index, SKRect cell)
    {
        // A 170 x 120 cell gives a card from (8, 7) to (162, 107), thus 154 x 100. The deeper
        // margin at the bottom leaves room for the shadow.
        var card = new SKRect(cell.Left + 8, cell.Top + 7, cell.Right - 8, cell.Bottom - 13);
        const float radius = 14, w = 3.5f;
        using var shape = Shapes.roundRect(card, radius);
        Kit.shadow(canvas, shape, w, 4, 2.5f);
        Kit.outline(canvas, shape, w);
        // Save and Restore confine the clip and the shifted origin to the flag itself.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        canvas.Translate(card.Left, card.Top);
        paint(canvas, LANGUAGES[index], card.Width, card.Height);
        canvas.Restore();
        // Comes after Restore because shape is in cell coordinates, and after the flag because the
        // gloss must lie over it.
        Kit.gloss(canvas, shape, 0.35f);
    }

    private static void rect(SKCanvas canvas, float x, float y, float w, float h, SKColor color)
    {
        using var paint = Kit.fillPaint(color);
        canvas.DrawRect(SKRect.Create(x, y, w, h), paint);
    }

    /// <summary>
    /// Stripes run from top to bottom in argument order. Each is half a pixel too high, so the next
    /// one covers the join and no gap shows: at h = 100 three stripes start at 0, 33.3 and 66.7 and
    /// are 33.8 high.
    /// </summary>
    private static void horizontal(SKCanvas canvas, float w, float h, params SKColor[] stripes)
    {
        for (int i = 0; i < stripes.Length; i++) rect(canvas, 0, h * i / stripes.Length, w, h / stripes.Length + 0.5f, stripes[i]);
    }

    /// <summary>
    /// The same from left to right; at w = 154 three stripes start at 0, 51.3 and 102.7.
    /// </summary>
    private static void vertical(SKCanvas canvas, float w, float h, params SKColor[] stripes)
    {
        for (int i = 0; i < stripes.Length; i++) rect(canvas, w * i / stripes.Length, 0, w / stripes.Length + 0.5f, h, stripes[i]);
    }

    /// <summary>
    /// 0.382 is the ratio of inner to outer radius in a regular five-pointed star, which makes its
    /// edges line up. The rotation is in degrees, and at 0 a point faces up.
    /// </summary>
    private static void star(SKCanvas canvas, float cx, float cy, float r, SKColor color, float rotation = 0)
    {
        using var path = Shapes.star(cx, cy, r, r * 0.382f, 5, 0, rotation);
        Kit.fill(canvas, path, color);
    }

    /// <summary>
    /// Sizes are fractions of w and h, so the flag follows the card. Later shapes cover earlier
    /// ones, which makes the order within each case part of the picture.
    /// </summary>
    private static void paint(SKCanvas canvas, string language, float w, float h)
    {
        var white = new SKColor(0xFF, 0xFF, 0xFF);
        switch (language)
        {
            case "en":
            {
                rect(canvas, 0, 0, w, h, new SKColor(0x1F, 0x3E, 0x8C));
                var red = new SKColor(0xD8, 0x1E, 0x2C);
                using (var diagonal = Kit.strokePaint(white, h * 0.2f))
                {
                    diagonal.StrokeCap = SKStrokeCap.Butt;
                    canvas.DrawLine(0, 0, w, h, diagonal);
                    canvas.DrawLine(w, 0, 0, h, diagonal);
                    // The same paint is narrowed and recoloured, so the red lies along the middle
                    // of the white: 7 within 20 at h = 100.
                    diagonal.Color = red;
                    diagonal.StrokeWidth = h * 0.07f;
                    canvas.DrawLine(0, 0, w, h, diagonal);
                    canvas.DrawLine(w, 0, 0, h, diagonal);
                }
                // The upright cross must follow the diagonals to hide their crossing. At h = 100
                // its white arms are 33.3 wide and the red ones 20, leaving 6.7 of white on each
                // side.
                rect(canvas, w / 2 - h / 6, 0, h / 3, h, white);
                rect(canvas, 0, h / 2 - h / 6, w, h / 3, white);
                rect(canvas, w / 2 - h / 10, 0, h / 5, h, red);
                rect(canvas, 0, h / 2 - h / 10, w, h / 5, red);
                break;
            }
            case "ru":
                horizontal(canvas, w, h, white, new SKColor(0x1C, 0x57, 0xB8), new SKColor(0xD5, 0x2B, 0x1E));
                break;
            case "it":
                vertical(canvas, w, h, new SKColor(0x00, 0x92, 0x46), white, new SKColor(0xCE, 0x2B, 0x37));
                break;
            case "es":
            {
                var red = new SKColor(0xC6, 0x0B, 0x1E);
                rect(canvas, 0, 0, w, h, red);
                rect(canvas, 0, h / 4, w, h / 2, new SKColor(0xFF, 0xC4, 0x00));
                break;
            }
            case "ar":
            {
                // The dark ground is left visible only in the lowest third. The red band goes last
                // because it crosses the stripes.
                rect(canvas, 0, 0, w, h, new SKColor(0x22, 0x22, 0x22));
                rect(canvas, 0, 0, w, h / 3, new SKColor(0x00, 0x84, 0x3D));
                rect(canvas, 0, h / 3, w, h / 3, white);
                rect(canvas, 0, 0, w / 4, h, new SKColor(0xE0, 0x24, 0x2E));
                break;
            }
            case "hi":
            {
                horizontal(canvas, w, h, new SKColor(0xFF, 0x99, 0x33), white, new SKColor(0x13, 0x88, 0x08));
                var navy = new SKColor(0x00, 0x00, 0x80);
                // Half the height of the middle stripe, reduced by 0.85 to keep the wheel off its
                // edges: 14.2 against 16.7 at h = 100.
                float r = h / 6 * 0.85f;
                using var wheel = Kit.strokePaint(navy, 2);
                canvas.DrawCircle(w / 2, h / 2, r, wheel);
                wheel.StrokeWidth = 1;
                for (int i = 0; i < 24; i++)
                {
                    // 24 spokes, 15 degrees apart.
                    float a = i * MathF.PI / 12;
                    canvas.DrawLine(w / 2, h / 2, w / 2 + r * MathF.Cos(a), h / 2 + r * MathF.Sin(a), wheel);
                }
                Kit.fill(canvas, Shapes.circle(w / 2, h / 2, 2.2f), navy);
                break;
            }
            case "vi":
                rect(canvas, 0, 0, w, h, new SKColor(0xDA, 0x25, 0x1D));
                // A star pointing up reaches its full radius above the centre but only about 0.81
                // of it below, so it is lowered by 2 percent of the height to look centred.
                star(canvas, w / 2, h / 2 + h * 0.02f, h * 0.32f, new SKColor(0xFF, 0xDD, 0x00));
                break;
            case "tr":
            {
                rect(canvas, 0, 0, w, h, new SKColor(0xE3, 0x0A, 0x17));
                // At h = 100 the outer circle spans 30 to 80 and the removed one 41.25 to 81.25.
                // That leaves 11.25 at the left and nothing at the right, where the crescent
                // opens.
                using var crescent = Shapes.subtract(Shapes.circle(h * 0.55f, h / 2, h * 0.25f), Shapes.circle(h * 0.6125f, h / 2, h * 0.2f));
                Kit.fill(canvas, crescent, white);
                // -90 turns a point to the left, towards the crescent.
                star(canvas, h * 0.95f, h / 2, h * 0.125f, white, -90);
                break;
            }
            case "fr":
                vertical(canvas, w, h, new SKColor(0x00, 0x55, 0xA4), white, new SKColor(0xEF, 0x41, 0x35));
                break;
            case "zh":
            {
                rect(canvas, 0, 0, w, h, new SKColor(0xEE, 0x1C, 0x25));
                var yellow = new SKColor(0xFF, 0xDE, 0x00);
                // Star positions and radii below are in units of a twentieth of the height.
                float u = h / 20;
                star(canvas, 5 * u, 5 * u, 3 * u, yellow);
                foreach (var (x, y) in new[] { (10f, 2f), (12f, 4f), (12f, 7f), (10f, 9f) })
                {
                    // Turns a point of each small star to the large one at (5, 5). Atan2 measures
                    // from the right while an unturned star faces up, hence the added 90: for (10,
                    // 2) it is 149 + 90 = 239 degrees.
                    float toward = MathF.Atan2(5 - y, 5 - x) * 180 / MathF.PI + 90;
                    star(canvas, x * u, y * u, u, yellow, toward);
                }
                break;
            }
            case "pt":
            {
                rect(canvas, 0, 0, w, h, new SKColor(0xFF, 0x00, 0x00));
                rect(canvas, 0, 0, w * 0.4f, h, new SKColor(0x00, 0x66, 0x00));
                float cx = w * 0.4f, cy = h / 2, r = h * 0.28f;
                using (var ring = Kit.strokePaint(new SKColor(0xFF, 0xE0, 0x00), h * 0.07f)) canvas.DrawCircle(cx, cy, r, ring);
                using (var band = Kit.strokePaint(new SKColor(0xFF, 0xE0, 0x00), h * 0.035f))
                {
                    canvas.DrawLine(cx - r, cy, cx + r, cy, band);
                }
                // Painted after the ring and band so that it covers the band's middle.
                using var shield = Shapes.roundRect(new SKRect(cx - r * 0.5f, cy - r * 0.55f, cx + r * 0.5f, cy + r * 0.6f), r * 0.35f);
                Kit.fill(canvas, shield, white);
                using var inner = Shapes.roundRect(new SKRect(cx - r * 0.32f, cy - r * 0.38f, cx + r * 0.32f, cy + r * 0.42f), r * 0.25f);
                Kit.fill(canvas, inner, new SKColor(0x00, 0x33, 0x99));
                break;
            }
            case "id":
                horizontal(canvas, w, h, new SKColor(0xCE, 0x11, 0x26), white);
                break;
            default:
                // Stops the run when a language has been listed without a drawing, instead of
                // leaving an empty card.
                throw new ArgumentOutOfRangeException(nameof(language), language, null);
        }
    }
}

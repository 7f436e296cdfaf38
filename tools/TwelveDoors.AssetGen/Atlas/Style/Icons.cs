/*
 * Draws one button symbol onto a Skia canvas as a stack of flat layers. The public draw asks build
 * for the layers of the wanted icon, recolours them if it is disabled, maps the 100-unit design
 * box onto the target box, and paints one common shadow followed by the layers in list order. The
 * private helpers below build only trace geometry in design units; colours are chosen where a
 * layer is added. The paths pass from build to draw, which disposes them after painting. No state
 * is kept between calls.
 */
using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Style;

/// <summary>The simple symbols of the game's buttons. Each is our own drawing, in a design box of 100 x 100.</summary>
public enum Icon
{
    /// <summary>
    /// A new name also needs a case in build, or draw throws for it.
    /// </summary>
    Pause, Play, Gear, Back, Next, Info, Shield, VideoScreen, Photo, Book, Question, Close, Home, Replay,
    SoundOn, SoundOff, ZoomIn, ZoomOut, Bulb, Wand, Star, SearchStar, StarsRing, Check,
}

/// <summary>
/// Draws an icon: a white (or given) silhouette with the ink outline and a small shadow, and details in the
/// accent colour (normally the colour of the button it sits on).
/// </summary>
public static class Icons
{
    /// <summary>
    /// Side of the design box. The coordinates below are literals written for 100, so changing this
    /// alone would shift mirrored shapes and rescale the rest.
    /// </summary>
    private const float SIZE = 100;
    /// <summary>
    /// In design units, so it scales with the icon: a 50-pixel box gives a 3-pixel outline. It adds
    /// to the shape's extent. The gear spans y 6 to 94, so its ink reaches 0 and 100 and its shadow
    /// falls below the box; nothing clips it.
    /// </summary>
    private const float OUTLINE = 6;

    /// <summary>
    /// Only outlined layers get ink and count towards the shadow.
    /// </summary>
    private sealed record Layer(SKPath path, SKColor color, bool outlined);

    /// <summary>The fill of a disabled icon.</summary>
    public static readonly SKColor DISABLED_FILL = new(0xE2, 0xE3, 0xEA);

    /// <summary>Draws the icon centred in box (its smaller side sets the size); a disabled icon is drawn in greys.</summary>
    public static void draw(SKCanvas canvas, Icon icon, SKRect box, SKColor accent, SKColor? fill = null, bool disabled = false)
    {
        // Runs before the canvas is touched, so an unknown icon throws without leaving an
        // unbalanced Save.
        List<Layer> layers = build(icon, accent, fill ?? Palette.WHITE);
        // Layers are matched by colour, not by role: a white detail on a default white icon also
        // turns into DISABLED_FILL, while on an icon with another fill it is greyed to (200, 200,
        // 208). Greyed red and green lie between 120 and 200, below the fill's 226, so details
        // stay visible. The copies share the paths of the first list, so disposing through the new
        // list is enough.
        if (disabled) layers = layers.Select(l => l with { color = l.color == (fill ?? Palette.WHITE) ? DISABLED_FILL : Palette.greyed(l.color) }).ToList();
        float s = Math.Min(box.Width, box.Height) / SIZE;
        canvas.Save();
        // Centres the scaled square: a box of 200 x 100 at the origin gives s = 1 and a shift of
        // (50, 0).
        canvas.Translate(box.MidX - SIZE * s / 2, box.MidY - SIZE * s / 2);
        canvas.Scale(s);
        // One shadow for all outlined layers, painted first. A shadow per layer would fall on the
        // layers already drawn.
        using (var silhouette = new SKPath())
        {
            foreach (Layer layer in layers.Where(l => l.outlined)) silhouette.AddPath(layer.path);
            Kit.shadow(canvas, silhouette, OUTLINE, 4, 3);
        }
        // A later layer's ink covers the fill of an earlier one. Parts that should look joined are
        // therefore merged with Shapes.union, and parts that should seem to lie behind are added
        // first.
        foreach (Layer layer in layers)
        {
            if (layer.outlined) Kit.outline(canvas, layer.path, OUTLINE);
            Kit.fillVertical(canvas, layer.path, layer.color, Palette.darker(layer.color, 0.06f));
        }
        canvas.Restore();
        foreach (Layer layer in layers) layer.path.Dispose();
    }

    private static List<Layer> build(Icon icon, SKColor accent, SKColor fill)
    {
        var layers = new List<Layer>();
        // The three ways to add a layer: main has the icon's fill and ink, detail its own colour
        // without ink, part its own colour with ink.
        void main(SKPath p) => layers.Add(new Layer(p, fill, true));
        void detail(SKPath p, SKColor c) => layers.Add(new Layer(p, c, false));
        void part(SKPath p, SKColor c) => layers.Add(new Layer(p, c, true));

        switch (icon)
        {
            case Icon.Pause:
                main(Shapes.roundRect(24, 18, 19, 64, 8));
                main(Shapes.roundRect(57, 18, 19, 64, 8));
                break;
            case Icon.Play:
                main(Shapes.polygon(9, new SKPoint(30, 15), new SKPoint(85, 50), new SKPoint(30, 85)));
                break;
            case Icon.Next:
                main(Shapes.arrowRight(new SKRect(12, 16, 88, 84), 30, 38, 7));
                break;
            case Icon.Back:
                main(Shapes.transformed(Shapes.arrowRight(new SKRect(12, 16, 88, 84), 30, 38, 7), mirror()));
                break;
            case Icon.Gear:
                main(gear());
                break;
            case Icon.Info:
                main(Shapes.circle(50, 23, 11));
                main(Shapes.roundRect(39, 40, 22, 48, 9));
                break;
            case Icon.Shield:
                main(shield());
                detail(polyline(13, new SKPoint(33, 52), new SKPoint(45, 64), new SKPoint(68, 38)), accent);
                break;
            case Icon.VideoScreen:
                // Antennae and feet come before the screen, which then covers their inner ends.
                main(Shapes.bar(new SKPoint(40, 22), new SKPoint(30, 9), 7));
                main(Shapes.bar(new SKPoint(60, 22), new SKPoint(70, 9), 7));
                main(Shapes.bar(new SKPoint(28, 78), new SKPoint(22, 90), 8));
                main(Shapes.bar(new SKPoint(72, 78), new SKPoint(78, 90), 8));
                main(Shapes.roundRect(8, 22, 84, 60, 16));
                detail(Shapes.roundRect(17, 31, 66, 42, 10), Palette.lighter(accent, 0.15f));
                detail(Shapes.polygon(4, new SKPoint(42, 39), new SKPoint(64, 52), new SKPoint(42, 65)), Palette.WHITE);
                break;
            case Icon.Photo:
                main(Shapes.roundRect(10, 17, 80, 66, 12));
                detail(Shapes.roundRect(19, 26, 62, 48, 6), Palette.lighter(Palette.BLUE, 0.55f));
                detail(Shapes.circle(66, 40, 7), Palette.YELLOW);
                detail(hills(), Palette.GREEN);
                break;
            case Icon.Book:
                main(page(false));
                main(page(true));
                detail(Shapes.bar(new SKPoint(50, 30), new SKPoint(50, 82), 4), Palette.INK);
                for (int i = 0; i < 3; i++)
                {
                    // Text lines at y 40, 51 and 62. Each left bar drops 3 units towards the
                    // spine, and the right one mirrors it about x = 50.
                    float y = 40 + i * 11;
                    detail(Shapes.bar(new SKPoint(20, y - 2), new SKPoint(40, y + 1), 3.5f), Palette.lighter(accent, 0.2f));
                    detail(Shapes.bar(new SKPoint(60, y + 1), new SKPoint(80, y - 2), 3.5f), Palette.lighter(accent, 0.2f));
                }
                break;
            case Icon.Question:
                main(question());
                main(Shapes.circle(51, 82, 9));
                break;
            case Icon.Close:
                // As two layers, the second bar's ink would cut across the first.
                main(Shapes.union(Shapes.bar(new SKPoint(27, 27), new SKPoint(73, 73), 20), Shapes.bar(new SKPoint(73, 27), new SKPoint(27, 73), 20)));
                break;
            case Icon.Home:
                main(Shapes.union(
                    Shapes.polygon(6, new SKPoint(8, 50), new SKPoint(50, 13), new SKPoint(92, 50)),
                    Shapes.roundRect(21, 42, 58, 44, 6),
                    Shapes.roundRect(64, 18, 12, 26, 3)));
                // The door ends at 58 + 28 = 86, level with the bottom of the walls (42 + 44).
                detail(Shapes.roundRect(41, 58, 18, 28, 5), accent);
                break;
            case Icon.Replay:
                main(replay());
                break;
            case Icon.SoundOn:
                main(speaker());
                main(Shapes.arcBand(46, 50, 17, -48, 96, 9));
                main(Shapes.arcBand(46, 50, 33, -48, 96, 9));
                break;
            case Icon.SoundOff:
                main(speaker());
                main(Shapes.union(Shapes.bar(new SKPoint(64, 38), new SKPoint(88, 62), 10), Shapes.bar(new SKPoint(88, 38), new SKPoint(64, 62), 10)));
                break;
            case Icon.ZoomIn:
            case Icon.ZoomOut:
                // The local functions are passed as delegates, so the magnifier's layers go into
                // this same list, below the sign or star added next.
                magnifier(main, detail);
                detail(Shapes.bar(new SKPoint(30, 42), new SKPoint(54, 42), 8), accent);
                if (icon == Icon.ZoomIn) detail(Shapes.bar(new SKPoint(42, 30), new SKPoint(42, 54), 8), accent);
                break;
            case Icon.SearchStar:
                magnifier(main, detail);
                detail(Shapes.star(42, 43, 14, 6, 5, 1.5f), Palette.YELLOW);
                break;
            case Icon.Bulb:
                main(Shapes.roundRect(37, 70, 26, 17, 6));
                // The glass is tinted only for a white fill; any other fill colours it like the
                // base. It reaches y 71 and the base starts at 70, so the two overlap.
                part(bulbGlass(), fill == Palette.WHITE ? Palette.lighter(Palette.YELLOW, 0.45f) : fill);
                detail(polyline(4.5f, new SKPoint(43, 60), new SKPoint(43, 48), new SKPoint(50, 42), new SKPoint(57, 48), new SKPoint(57, 60)),
                    Palette.darker(Palette.ORANGE, 0.15f));
                detail(Shapes.bar(new SKPoint(40, 77), new SKPoint(60, 77), 3), Palette.GREY);
                break;
            case Icon.Wand:
                main(Shapes.bar(new SKPoint(20, 84), new SKPoint(58, 46), 13));
                detail(Shapes.bar(new SKPoint(24, 80), new SKPoint(32, 72), 9), accent);
                part(Shapes.star(66, 34, 25, 11, 5, 3), Palette.YELLOW);
                detail(Shapes.star(24, 28, 8, 2.5f, 4), Palette.WHITE);
                detail(Shapes.star(86, 68, 7, 2.2f, 4), Palette.WHITE);
                break;
            case Icon.Star:
                main(Shapes.star(50, 53, 44, 20, 5, 5));
                break;
            case Icon.StarsRing:
                // These stars are yellow whatever fill or accent is given.
                part(Shapes.star(50, 52, 20, 9, 5, 2), Palette.YELLOW);
                for (int i = 0; i < 6; i++)
                {
                    // Starts at -90 degrees, which is straight up as y grows downwards: i = 0
                    // gives the centre (50, 16), i = 1 about (81, 34).
                    float a = (i * 60 - 90) * MathF.PI / 180;
                    part(Shapes.star(50 + 36 * MathF.Cos(a), 52 + 36 * MathF.Sin(a), 10, 4.5f, 5, 1), Palette.YELLOW);
                }
                break;
            case Icon.Check:
                main(polyline(18, new SKPoint(22, 52), new SKPoint(42, 72), new SKPoint(78, 32)));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
        }
        return layers;
    }

    /// <summary>
    /// Maps x to 100 - x and keeps y, so 30 becomes 70 and the axis x = 50 stays in place.
    /// </summary>
    private static SKMatrix mirror() => new(-1, 0, SIZE, 0, 1, 0, 0, 0, 1);

    /// <summary>
    /// Turns an open line into the area its stroke covers, so that it can be filled and outlined
    /// like any other shape.
    /// </summary>
    private static SKPath polyline(float width, params SKPoint[] points)
    {
        using var line = new SKPath();
        line.AddPoly(points, false);
        return Shapes.stroked(line, width);
    }

    private static SKPath gear()
    {
        var parts = new List<SKPath> { Shapes.circle(50, 50, 31) };
        for (int i = 0; i < 8; i++)
        {
            // The upright tooth spans y 6 to 30 and the disc's top is at 19, so 11 units overlap
            // and 13 stick out. Eight turns of 45 degrees close the circle.
            parts.Add(Shapes.rotated(Shapes.roundRect(42, 6, 16, 24, 5), i * 45, 50, 50));
        }
        // The hole is cut last, from the merged shape, so its edge is inked too.
        return Shapes.subtract(Shapes.union(parts.ToArray()), Shapes.circle(50, 50, 13));
    }

    /// <summary>
    /// Symmetric about x = 50: each point on the right has a partner at 100 - x on the left, so
    /// change them in pairs.
    /// </summary>
    private static SKPath shield()
    {
        var path = new SKPath();
        path.MoveTo(50, 9);
        path.CubicTo(62, 18, 74, 21, 86, 21);
        path.LineTo(86, 47);
        path.CubicTo(86, 70, 70, 84, 50, 92);
        path.CubicTo(30, 84, 14, 70, 14, 47);
        path.LineTo(14, 21);
        path.CubicTo(26, 21, 38, 18, 50, 9);
        path.Close();
        return path;
    }

    /// <summary>
    /// The sides (19 and 81) and the base (74) match the edges of the photo's sky rectangle; move
    /// them together.
    /// </summary>
    private static SKPath hills()
    {
        var path = new SKPath();
        path.MoveTo(19, 74);
        path.LineTo(19, 62);
        path.CubicTo(28, 50, 36, 48, 46, 58);
        path.CubicTo(54, 50, 66, 48, 81, 60);
        path.LineTo(81, 74);
        path.Close();
        return path;
    }

    /// <summary>
    /// The spine edge lies on the mirror axis, so both pages meet exactly at x = 50.
    /// </summary>
    private static SKPath page(bool right)
    {
        var path = new SKPath();
        path.MoveTo(50, 28);
        path.CubicTo(40, 19, 24, 17, 9, 21);
        path.LineTo(9, 78);
        path.CubicTo(24, 74, 40, 76, 50, 85);
        path.Close();
        if (right) path.Transform(mirror());
        return path;
    }

    private static SKPath question()
    {
        using var hook = new SKPath();
        hook.MoveTo(32, 34);
        hook.CubicTo(32, 20, 42, 13, 52, 13);
        hook.CubicTo(63, 13, 71, 21, 71, 32);
        hook.CubicTo(71, 45, 52, 47, 52, 64);
        return Shapes.stroked(hook, 15);
    }

    private static SKPath replay()
    {
        var band = Shapes.arcBand(50, 54, 27, -20, 285, 14, SKStrokeCap.Butt);
        // The arc runs from -20 through 285 degrees to 265, just short of the top, near (48, 27).
        // The head's base at x = 44 covers that flat end, and its tip at (70, 27) continues the
        // clockwise turn.
        var head = Shapes.polygon(3, new SKPoint(44, 8), new SKPoint(70, 27), new SKPoint(44, 44));
        return Shapes.union(band, head);
    }

    private static SKPath speaker() =>
        Shapes.polygon(4, new SKPoint(10, 37), new SKPoint(26, 37), new SKPoint(48, 18), new SKPoint(48, 82), new SKPoint(26, 63), new SKPoint(10, 63));

    private static void magnifier(Action<SKPath> main, Action<SKPath, SKColor> detail)
    {
        // The handle starts about 31 units from the lens centre, between the ring's radii of 22
        // and 33, so the ring, drawn last, hides its end. The ring must also follow the glass: its
        // inner ink covers the glass from radius 16 to 22, and the glass would paint over it
        // otherwise.
        main(Shapes.bar(new SKPoint(64, 64), new SKPoint(86, 86), 17));
        detail(Shapes.circle(42, 42, 22), Palette.lighter(Palette.BLUE, 0.75f));
        main(Shapes.ring(42, 42, 33, 22));
    }

    /// <summary>
    /// Also symmetric about x = 50. The open neck, x 38 to 62, is closed by a straight line and
    /// fits the base, x 37 to 63.
    /// </summary>
    private static SKPath bulbGlass()
    {
        var path = new SKPath();
        path.MoveTo(38, 71);
        path.CubicTo(38, 62, 22, 54, 22, 38);
        path.CubicTo(22, 22, 35, 11, 50, 11);
        path.CubicTo(65, 11, 78, 22, 78, 38);
        path.CubicTo(78, 54, 62, 62, 62, 71);
        path.Close();
        return path;
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// The wall pictures: each puzzle's picture small, in a frame whose lower rail is wide enough for the picture's
/// lamp, which the game draws over it. The turning picture's tiles get a frame of their own with a window over
/// them and a turning-arrow badge on its lower rail.
/// </summary>
public static class Level1WallPictures
{
    /// <summary>Frame colours by picture, so that neighbouring pictures are easy to tell apart.</summary>
    private static SKColor frameColour(int picture) => picture switch
    {
        1 => Level1Style.FRAME_GOLD,
        2 => Level1Style.WOOD,
        3 => Palette.TEAL,
        4 => Level1Style.FRAME_GOLD,
        6 => Palette.lighter(Palette.GREEN, 0.05f),
        7 => Level1Style.WOOD,
        8 => Palette.PINK,
        9 => Palette.BLUE,
        _ => Level1Style.FRAME_GOLD,
    };

    /// <summary>A framed picture of width x height; lamp is the lamp's top-left corner in the frame.</summary>
    public static void framed(SKCanvas c, int picture, int width, int height, Vector2 lamp, SKBitmap image)
    {
        float border = width > 400 ? 18 : 14;
        float railTop = lamp.Y - 8;
        var outer = new SKRect(3, 3, width - 3, height - 5);
        var window = new SKRect(border, border, width - border, railTop - 4);
        SKColor colour = frameColour(picture);
        using (SKPath frame = Shapes.roundRect(outer, 8))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level1Style.flat(c, frame, colour, 3.5f);
        }
        // The picture, scaled to cover the window.
        Level.PuzzleArt.drawCovering(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3))
        {
            edge.StrokeJoin = SKStrokeJoin.Miter;
            c.DrawRect(window, edge);
        }
        using (var bevel = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.45f), 2))
        {
            c.DrawRoundRect(SKRect.Inflate(outer, -5, -5), 5, 5, bevel);
        }
        // The lamp's plaque on the lower rail.
        using SKPath plaque = Shapes.roundRect(new SKRect(lamp.X - 10, railTop, lamp.X + 42, Math.Min(height - 9, lamp.Y + 40)), 8);
        Level1Style.flat(c, plaque, Palette.darker(colour, 0.3f), 2.5f);
    }

    /// <summary>The turning picture's frame: a window of window's size at its top-left corner, a badge below it.</summary>
    public static void rotateFrame(SKCanvas c, int width, int height, SKRect window)
    {
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(new SKRect(3, 3, width - 3, height - 5), 10), Shapes.roundRect(window, 2)))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level1Style.flat(c, frame, Level1Style.FRAME_GOLD, 3.5f, true);
        }
        using (var inner = Kit.strokePaint(Palette.INK, 3))
        {
            inner.StrokeJoin = SKStrokeJoin.Miter;
            c.DrawRect(window, inner);
        }
        float bx = width / 2f, by = (window.Bottom + height - 5) / 2f;
        using (SKPath badge = Shapes.circle(bx, by, Math.Min(16, (height - 5 - window.Bottom) / 2f - 2)))
        {
            Level1Style.flat(c, badge, Palette.darker(Level1Style.FRAME_GOLD, 0.3f), 2.5f);
        }
        // A turning arrow: a three-quarter circle with its head.
        using SKPath arc = Shapes.arcBand(bx, by, 8, -60, 270, 3.5f, SKStrokeCap.Butt);
        Kit.fill(c, arc, Palette.WHITE);
        float a = (-60 + 270) * MathF.PI / 180;
        var tip = new SKPoint(bx + MathF.Cos(a) * 8, by + MathF.Sin(a) * 8);
        using SKPath head = Shapes.polygon(0.5f, new SKPoint(tip.X + 5, tip.Y - 1), new SKPoint(tip.X - 5, tip.Y - 1), new SKPoint(tip.X, tip.Y + 6));
        head.Transform(SKMatrix.CreateRotationDegrees(-60 + 270 + 90 - 90, tip.X, tip.Y));
        Kit.fill(c, head, Palette.WHITE);
    }

    /// <summary>The search picture, or a differences picture, as its wall copy shows it.</summary>
    public static SKBitmap imageOf(int picture) =>
        picture == 7 ? Level1Puzzles.search.image : Level1Puzzles.differencesOf(picture).image;
}

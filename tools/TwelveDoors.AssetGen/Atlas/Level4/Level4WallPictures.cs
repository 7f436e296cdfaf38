using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using S = TwelveDoors.AssetGen.Atlas.Level4.Level4Style;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// The garage's wall pictures: each a small copy of its puzzle in a chunky painted toy frame of its own colour,
/// bolted at the corners, with a plaque for its lamp on the lower rail; picture 9 carries the keypad's code on a
/// sign; picture 7's frame is drawn over its live tiles.
/// </summary>
public static class Level4WallPictures
{
    private static SKColor frameColour(int picture) => picture switch
    {
        1 => Palette.BLUE,
        2 => Palette.GREEN,
        3 => Palette.PURPLE,
        4 => Palette.TEAL,
        5 => Palette.ORANGE,
        6 => Palette.RED,
        7 => Palette.YELLOW,
        8 => Palette.PINK,
        _ => Palette.NAVY,
    };

    /// <summary>The puzzle picture a wall picture copies: the base picture of a differences puzzle, or a search picture.</summary>
    public static SKBitmap imageOf(int picture) => picture is 1 or 6 or 9
        ? Level4Puzzles.search(picture).image
        : Level4Puzzles.differencesOf(picture).image;

    private static void bolts(SKCanvas c, SKRect r)
    {
        using var bolt = Kit.fillPaint(S.STEEL);
        using var rim = Kit.strokePaint(Palette.INK, 2);
        foreach (var (x, y) in new[] { (r.Left + 9, r.Top + 9), (r.Right - 9, r.Top + 9), (r.Left + 9, r.Bottom - 9), (r.Right - 9, r.Bottom - 9) })
        {
            c.DrawCircle(x, y, 4.5f, bolt);
            c.DrawCircle(x, y, 4.5f, rim);
        }
    }

    /// <summary>A framed picture of width x height; lamp is the lamp's top-left corner in the frame.</summary>
    public static void framed(SKCanvas c, int picture, int width, int height, Vector2 lamp, SKBitmap image)
    {
        float border = 16;
        float railTop = lamp.Y - 8;
        var outer = new SKRect(3, 3, width - 3, height - 5);
        var window = new SKRect(border, border, width - border, railTop - 4);
        SKColor colour = frameColour(picture);
        using (SKPath frame = Shapes.roundRect(outer, 14))
        {
            Kit.shadow(c, frame, 4, 4, 4);
            S.paint(c, frame, colour, 4, true);
        }
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3.5f)) c.DrawRoundRect(window, 3, 3, edge);
        bolts(c, outer);
        using SKPath plaque = Shapes.circle(lamp.X + 16, lamp.Y + 16, 22);
        S.paint(c, plaque, Palette.darker(colour, 0.3f), 3);
    }

    /// <summary>The keypad's code on a sign centred at the point: white digits on a dark blue plate.</summary>
    public static void code(SKCanvas c, Vector2 at, string digits)
    {
        var plate = new SKRect(at.X - 78, at.Y - 30, at.X + 78, at.Y + 30);
        using (SKPath p = Shapes.roundRect(plate, 10))
        {
            Kit.shadow(c, p, 3, 3, 2);
            S.paint(c, p, Palette.NAVY, 3.5f);
        }
        using (var rim = Kit.strokePaint(Palette.WHITE, 2.5f)) c.DrawRoundRect(SKRect.Inflate(plate, -6, -6), 6, 6, rim);
        S.printNumber(c, digits, at.X, at.Y, 30, Palette.NAVY);
    }

    /// <summary>The turning picture's frame: a yellow toy frame round a window of the grid's size, with a little arrow badge below.</summary>
    public static void rotateFrame(SKCanvas c, int width, int height, SKRect window)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(outer, 14), Shapes.roundRect(window, 2)))
        {
            Kit.shadow(c, frame, 4, 4, 4);
            S.paint(c, frame, frameColour(7), 4, true);
        }
        using (var edge = Kit.strokePaint(Palette.INK, 3.5f)) c.DrawRoundRect(window, 2, 2, edge);
        bolts(c, outer);
        // A curved arrow on the lower rail: the tiles turn.
        float cx = width / 2f, cy = (window.Bottom + outer.Bottom) / 2f;
        using SKPath arc = Shapes.arcBand(cx, cy + 2, 10, 200, 250, 5);
        S.paint(c, arc, Palette.INK, 0);
    }
}

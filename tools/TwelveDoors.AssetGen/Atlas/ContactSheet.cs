/*
 * Makes two pictures for checking an atlas by eye. sheet keeps the packed positions and marks
 * regions and frames on them, while gallery arranges the regions anew, each from its own image, on
 * a light and a dark ground. Both draw on a premultiplied bitmap and turn it into an RgbaImage
 * once the canvas is closed. They share the checkerboard and label helpers, and frame numbers
 * count from 0 along each row.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas;

/// <summary>Review pictures of an atlas (never shipped): the sheet with every region outlined and named, and a gallery.</summary>
public static class ContactSheet
{
    private static readonly SKColor OUTLINE = new(0xFF, 0x20, 0x60);
    /// <summary>
    /// Partly transparent, so the art under a grid line can still be made out.
    /// </summary>
    private static readonly SKColor GRID = new(0x00, 0xB0, 0xFF, 0x90);

    /// <summary>The sheet over a checkerboard, regions outlined in red, frame grids in blue, names on labels.</summary>
    public static RgbaImage sheet(RgbaImage sheet, IReadOnlyList<PlacedRegion> placed)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(sheet.width, sheet.height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            checkerboard(canvas, new SKRect(0, 0, sheet.width, sheet.height), 16);
            using (SKBitmap art = sheet.toBitmap()) canvas.DrawBitmap(art, 0, 0);
            using var outline = Kit.strokePaint(OUTLINE, 1);
            outline.StrokeCap = SKStrokeCap.Butt;
            using var grid = Kit.strokePaint(GRID, 1);
            grid.StrokeCap = SKStrokeCap.Butt;
            foreach (PlacedRegion p in placed)
            {
                var r = p.rect;
                // Starts at 1 because the outline already marks the outer edge; a region with one
                // column gets no line here.
                for (int c = 1; c < p.region.cols; c++)
                {
                    // The half pixel centres a line of width 1 on a pixel column. With r.x = 10
                    // and frames 50 wide, the first line is at 60.5 and fills column 60 instead of
                    // smearing over two.
                    float x = r.x + c * p.region.frameWidth + 0.5f;
                    canvas.DrawLine(x, r.y, x, r.y + r.height, grid);
                }
                for (int row = 1; row < p.region.rows; row++)
                {
                    float y = r.y + row * p.region.frameHeight + 0.5f;
                    canvas.DrawLine(r.x, y, r.x + r.width, y, grid);
                }
                // Drawn half a pixel inside the rectangle, so the outline covers the region's own
                // border pixels and not those of a neighbour.
                canvas.DrawRect(new SKRect(r.x + 0.5f, r.y + 0.5f, r.x + r.width - 0.5f, r.y + r.height - 0.5f), outline);
                label(canvas, $"{p.region.name} {r.width}x{r.height} ({p.region.cols}x{p.region.rows})", r.x + 2, r.y + 2, 13);
            }
        }
        return RgbaImage.fromBitmap(bitmap);
    }

    /// <summary>Every region on a light and on a dark ground, each frame numbered, at most 1600 pixels wide.</summary>
    public static RgbaImage gallery(IReadOnlyList<PlacedRegion> placed)
    {
        // The work takes two passes: boxes are placed first, because the bitmap's height is known
        // only when the last row is.
        const int maxWidth = 1600, pad = 12, labelHeight = 22;
        var layout = new List<(PlacedRegion p, float scale, SKRect box)>();
        float x = pad, y = pad, rowHeight = 0;
        foreach (PlacedRegion p in placed)
        {
            // Allows each of the two copies (1600 / 2 - 36) = 764 pixels and never enlarges: a
            // region 1528 wide is halved, one of 257 stays as it is.
            float scale = Math.Min(1f, (maxWidth / 2f - 3 * pad) / p.region.image.width);
            float w = p.region.image.width * scale * 2 + pad, h = p.region.image.height * scale + labelHeight;
            // Starts a new row when the box would pass the right margin. The test x > pad keeps a
            // box that is already first in its row from leaving an empty row behind.
            if (x + w > maxWidth - pad && x > pad)
            {
                x = pad;
                y += rowHeight + pad;
                rowHeight = 0;
            }
            layout.Add((p, scale, new SKRect(x, y, x + w, y + h)));
            x += w + pad;
            rowHeight = Math.Max(rowHeight, h);
        }
        // An empty list still gives a valid picture, 12 + 0 + 12 = 24 pixels high.
        int height = (int)MathF.Ceiling(y + rowHeight + pad);
        using var bitmap = new SKBitmap(new SKImageInfo(maxWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0xEE, 0xEE, 0xF2));
            foreach (var (p, scale, box) in layout)
            {
                label(canvas, $"{p.region.name}  {p.region.image.width}x{p.region.image.height}  {p.region.cols}x{p.region.rows}", box.Left, box.Top, 14);
                float iw = p.region.image.width * scale, ih = p.region.image.height * scale;
                var light = new SKRect(box.Left, box.Top + labelHeight, box.Left + iw, box.Top + labelHeight + ih);
                // The dark copy stands one pad to the right at the same height, which is why the
                // box width counts the image twice plus pad.
                var dark = SKRect.Create(light.Right + pad, light.Top, iw, ih);
                checkerboard(canvas, light, 8);
                using (var paint = Kit.fillPaint(new SKColor(0x30, 0x36, 0x48))) canvas.DrawRect(dark, paint);
                using SKBitmap art = p.region.image.toBitmap();
                using var sampling = new SKPaint { IsAntialias = true };
                var options = new SKSamplingOptions(SKFilterMode.Linear);
                using SKImage image = SKImage.FromBitmap(art);
                canvas.DrawImage(image, light, options, sampling);
                canvas.DrawImage(image, dark, options, sampling);
                // A single frame needs no number.
                if (p.region.cols * p.region.rows > 1)
                {
                    for (int f = 0; f < p.region.cols * p.region.rows; f++)
                    {
                        // % and * have equal rank and go from left to right, so this is the column
                        // times the scaled frame width, and the next line does the same with the
                        // row. With 4 columns, frame 6 is in column 2 of row 1. Only the light
                        // copy is numbered.
                        float fx = light.Left + f % p.region.cols * p.region.frameWidth * scale;
                        float fy = light.Top + f / p.region.cols * p.region.frameHeight * scale;
                        small(canvas, f.ToString(), fx + 1, fy + 1);
                    }
                }
            }
        }
        return RgbaImage.fromBitmap(bitmap);
    }

    /// <summary>
    /// cell must be above zero, or the loops would not advance.
    /// </summary>
    public static void checkerboard(SKCanvas canvas, SKRect rect, int cell)
    {
        using var a = Kit.fillPaint(new SKColor(0xFF, 0xFF, 0xFF));
        using var b = Kit.fillPaint(new SKColor(0xD8, 0xDA, 0xE0));
        canvas.Save();
        // Squares at the right and bottom may reach past the rectangle: with a width of 100 and
        // cells of 16 the seventh starts at 96 and would end at 112.
        canvas.ClipRect(rect);
        canvas.DrawRect(rect, a);
        for (float y = rect.Top; y < rect.Bottom; y += cell)
        {
            for (float x = rect.Left; x < rect.Right; x += cell)
            {
                // Column plus row is odd for every other square; the rest keep the white laid down
                // before.
                if (((int)((x - rect.Left) / cell) + (int)((y - rect.Top) / cell)) % 2 == 1) canvas.DrawRect(SKRect.Create(x, y, cell, cell), b);
            }
        }
        canvas.Restore();
    }

    /// <summary>
    /// x and y are the top left corner of the backing plate, which is as wide as the measured text
    /// plus 3 at each end.
    /// </summary>
    public static void label(SKCanvas canvas, string text, float x, float y, float size)
    {
        using var font = new SKFont(Typefaces.label, size);
        float w = font.MeasureText(text);
        using (var back = Kit.fillPaint(new SKColor(0xFF, 0xFF, 0xE0, 0xE0))) canvas.DrawRect(SKRect.Create(x, y, w + 6, size + 5), back);
        using var ink = Kit.fillPaint(new SKColor(0x20, 0x10, 0x30));
        // DrawText takes the baseline, not the top, so the font size is added to y.
        canvas.DrawText(text, x + 3, y + size, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// A tighter label for frame numbers, with a fixed font size of 10 and white on a translucent
    /// dark plate, so that it stays readable on pale art.
    /// </summary>
    private static void small(SKCanvas canvas, string text, float x, float y)
    {
        using var font = new SKFont(Typefaces.label, 10);
        float w = font.MeasureText(text);
        using (var back = Kit.fillPaint(new SKColor(0x00, 0x00, 0x00, 0x90))) canvas.DrawRect(SKRect.Create(x, y, w + 4, 12), back);
        using var ink = Kit.fillPaint(SKColors.White);
        canvas.DrawText(text, x + 2, y + 10, SKTextAlign.Left, font, ink);
    }
}

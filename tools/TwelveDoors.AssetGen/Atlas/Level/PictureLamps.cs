/*
 * Draws both states of the lamp into the shared level atlas through one callback, called with the
 * frame number. The layers build up from back to front: glow, socket, rim, glass, highlight,
 * sparkle, so their order matters.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Shared;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>
/// "pics_state" of "level_common/images": the little lamp under a wall picture, drawn by its top-left corner.
/// Frame 0 unsolved: a dark glass bead in a brass socket; frame 1 solved: the bead lit bright green and glowing.
/// </summary>
public sealed class PictureLamps : IAtlasContribution
{
    public const int SIZE = 32;

    public void draw(AtlasBuilder builder) => builder.frames(AtlasRegions.PICS_STATE, SIZE, SIZE, lamp);

    /// <summary>
    /// Only frame 1 is lit; another number gives the dark lamp. The centre is (16, 15), one pixel
    /// above the middle of the cell.
    /// </summary>
    private static void lamp(SKCanvas canvas, int frame)
    {
        bool lit = frame == 1;
        const float c = SIZE / 2f, cy = c - 1, socket = 11.5f, bead = 8.5f;
        if (lit) Kit.glow(canvas, c, cy, 15, 15, new SKColor(0xC8, 0xFF, 0x6A), 0.9f);

        using (SKPath ring = Shapes.circle(c, cy, socket))
        {
            Kit.body(canvas, ring, lit ? Palette.GOLD : Palette.GOLD_DARK, 2.5f);
        }
        // At radius 9.5 and 1.5 thick, the rim covers 8.75 to 10.25, just clear of the bead's 8.5.
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.9f), 1.5f)) canvas.DrawCircle(c, cy, socket - 2, rim);

        using SKPath glass = Shapes.circle(c, cy, bead);
        Kit.outline(canvas, glass, 1.5f);
        SKColor[] colours = lit
            ? new[] { Palette.WHITE, new SKColor(0xD4, 0xFF, 0x8A), new SKColor(0x5A, 0xE0, 0x30), new SKColor(0x2E, 0xA8, 0x22) }
            : new[] { new SKColor(0x8A, 0x90, 0xA8), new SKColor(0x5C, 0x62, 0x7E), new SKColor(0x44, 0x46, 0x62), new SKColor(0x30, 0x2C, 0x4A) };
        // The gradient's centre sits 2.5 pixels up and left of the bead's, so the far edge of the
        // glass is 11 away while the radius is 10; clamping fills that sliver with the last,
        // darkest colour.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(c - 1.5f, cy - 2), bead + 1.5f, colours,
                   new[] { 0f, 0.3f, 0.7f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(glass, paint);
        }
        using var shine = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, lit ? 0.95f : 0.55f));
        canvas.DrawOval(new SKRect(c - 5.5f, cy - 6.5f, c - 1, cy - 3.5f), shine);
        if (lit) Kit.sparkle(canvas, c + 9, cy - 9, 4.5f, Palette.WHITE);
    }
}

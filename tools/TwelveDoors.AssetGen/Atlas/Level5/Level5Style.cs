using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level5;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// Level 5's barn: red-brown boards, honey straw, weathered grey iron and the evening light of a hanging lantern;
/// the key colours (key K and lock K share the colour and the number K, from the level's table).
/// </summary>
public static class Level5Style
{
    public static readonly SKColor BOARD = new(0xB8, 0x5A, 0x3C), BOARD_LIGHT = new(0xCF, 0x74, 0x4E), BOARD_DARK = new(0x8A, 0x3E, 0x2A);
    public static readonly SKColor BEAM = new(0x6B, 0x43, 0x2A), FRAME_WOOD = new(0x9C, 0x6B, 0x3F), FLOOR = new(0xA7, 0x7B, 0x4F);
    public static readonly SKColor STRAW = new(0xF2, 0xC8, 0x5B), STRAW_DARK = new(0xD6, 0xA2, 0x3A), IRON = new(0x5F, 0x66, 0x70);
    public static readonly SKColor PIG = new(0xFF, 0xB3, 0xC1), PIG_DARK = new(0xF0, 0x86, 0x9E), SPOT = new(0x8A, 0x5A, 0x44);

    public static SKColor keyColour(int number)
    {
        foreach (var (n, colour, _) in Level5Constants.KEY_MARKS)
        {
            if (n == number) return new SKColor((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);
        }
        throw new ArgumentOutOfRangeException(nameof(number), "No key " + number);
    }

    public static int keyCount => Level5Constants.KEY_MARKS.Length;

    /// <summary>Outline and a vertical run of the colour.</summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 2.5f, bool gloss = false) =>
        Level1Style.flat(c, path, colour, outline, gloss);

    /// <summary>
    /// An old barn key: an iron shaft with a bit, and a round coloured tag tied to its bow carrying the number K.
    /// (cx, cy) is the tag's centre, r its radius; the key runs to the right for length, turned by angle.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float r, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        float t = r * 0.34f;
        using (SKPath iron = Shapes.union(
                   Shapes.ring(cx + r * 1.35f, cy, r * 0.55f, r * 0.55f - t * 0.9f),
                   Shapes.roundRect(new SKRect(cx + r * 1.85f, cy - t / 2, cx + length, cy + t / 2), t * 0.3f),
                   Shapes.roundRect(new SKRect(cx + length - t * 2.6f, cy, cx + length - t * 1.5f, cy + t * 1.9f), t * 0.2f),
                   Shapes.roundRect(new SKRect(cx + length - t * 1.1f, cy, cx + length, cy + t * 2.4f), t * 0.2f)))
        {
            Kit.shadow(c, iron, outline, outline, outline);
            paint(c, iron, Palette.mix(colour, IRON, 0.35f), outline, true);
        }
        using (SKPath tag = Shapes.circle(cx, cy, r))
        {
            Kit.shadow(c, tag, outline, outline, outline);
            paint(c, tag, colour, outline, true);
        }
        using (var hole = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.55f))) c.DrawCircle(cx + r * 0.72f, cy, r * 0.1f, hole);
        c.Restore();
        Level1Style.printNumber(c, number, cx, cy, r * 0.95f, colour);
    }

    /// <summary>A round barn padlock K in a frame of width x height, centred: closed, or open with its hasp swung out.</summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float cx = width / 2f, cy = height / 2f;
        float size = Math.Min(width, height) - 8;
        float bodyR = size * 0.36f;
        float bodyY = cy + size * 0.14f;
        float hasp = bodyR * 0.62f, t = Math.Max(4, bodyR * 0.28f);
        c.Save();
        if (open) c.RotateDegrees(-35, cx + hasp, bodyY - bodyR * 0.5f);
        using (var arch = new SKPath())
        {
            float top = bodyY - bodyR - hasp * 0.9f + (open ? -6 : 0);
            arch.MoveTo(cx - hasp, bodyY - bodyR * 0.4f);
            arch.LineTo(cx - hasp, top + hasp);
            arch.ArcTo(new SKRect(cx - hasp, top, cx + hasp, top + 2 * hasp), 180, 180, false);
            arch.LineTo(cx + hasp, bodyY - bodyR * 0.4f);
            using SKPath band = Shapes.stroked(arch, t, SKStrokeCap.Butt);
            paint(c, band, Palette.lighter(IRON, 0.25f), 2, true);
        }
        c.Restore();
        using (SKPath body = Shapes.circle(cx, bodyY, bodyR))
        {
            Kit.shadow(c, body, 3, 3, 2.5f);
            paint(c, body, colour, 3, true);
        }
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.5f), 2)) c.DrawCircle(cx, bodyY, bodyR * 0.8f, rim);
        Level1Style.printNumber(c, number, cx, bodyY - bodyR * 0.08f, bodyR * 0.8f, colour);
    }

    /// <summary>The code lock on the leaf: a wooden box with a little keypad and a lamp, red while locked, green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        // The iron plate it is screwed to: it goes with the lock once the code is in.
        using (SKPath plate = Shapes.roundRect(new SKRect(2, 2, width - 2, height - 2), 12)) paint(c, plate, IRON, 3, true);
        var box = new SKRect(6, 6, width - 6, height - 8);
        using (SKPath casing = Shapes.roundRect(box, 10))
        {
            Kit.shadow(c, casing, 3, 3, 3);
            paint(c, casing, BEAM, 3, true);
        }
        using (SKPath lamp = Shapes.circle(box.MidX, box.Top + 16, 8))
        {
            paint(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        }
        float top = box.Top + 30, cell = Math.Min((box.Width - 20) / 3, (box.Bottom - 8 - top) / 4);
        float left = box.MidX - cell * 1.5f;
        for (int k = 0; k < 10; k++)
        {
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            var r = new SKRect(left + col * cell + 2, top + row * cell + 2, left + (col + 1) * cell - 2, top + (row + 1) * cell - 2);
            using SKPath key = Shapes.roundRect(r, 3);
            paint(c, key, Palette.CREAM, 1.5f);
        }
    }

    /// <summary>A piglet facing right, in a box of width x height: pink, or with brown spots.</summary>
    public static void piglet(SKCanvas c, float width, float height, bool spotted) =>
        pig(c, new SKRect(3, 3, width - 3, height - 3), spotted, false);

    /// <summary>A pig filling the box, facing right: body, head with snout and ears, legs, curly tail; a sitting mother has a kinder, larger face.</summary>
    public static void pig(SKCanvas c, SKRect box, bool spotted, bool mother)
    {
        float w = box.Width, h = box.Height;
        float line = Math.Clamp(w * 0.025f, 1.8f, 4f);
        var bodyRect = new SKRect(box.Left + w * 0.08f, box.Top + h * 0.28f, box.Left + w * 0.72f, box.Top + h * 0.86f);
        float headR = h * (mother ? 0.3f : 0.32f);
        var head = new SKPoint(box.Left + w * 0.72f, box.Top + h * 0.42f);
        // Legs under the body.
        foreach (float lx in new[] { 0.16f, 0.3f, 0.5f, 0.62f })
        {
            using SKPath leg = Shapes.roundRect(new SKRect(box.Left + w * lx, box.Top + h * 0.72f, box.Left + w * (lx + 0.09f), box.Bottom), w * 0.03f);
            paint(c, leg, PIG_DARK, line);
        }
        // The curly tail.
        using (var tail = new SKPath())
        {
            tail.MoveTo(bodyRect.Left + 2, bodyRect.Top + bodyRect.Height * 0.35f);
            tail.CubicTo(bodyRect.Left - w * 0.09f, bodyRect.Top, bodyRect.Left - w * 0.02f, bodyRect.Top - h * 0.12f, bodyRect.Left - w * 0.06f, bodyRect.Top + h * 0.02f);
            using SKPath band = Shapes.stroked(tail, line * 1.4f);
            paint(c, band, PIG_DARK, line * 0.6f);
        }
        using (SKPath body = Shapes.oval(bodyRect))
        {
            Kit.shadow(c, body, line, line, line);
            paint(c, body, PIG, line, true);
        }
        if (spotted)
        {
            using var spot = Kit.fillPaint(SPOT);
            c.DrawOval(new SKRect(bodyRect.Left + w * 0.1f, bodyRect.Top + h * 0.1f, bodyRect.Left + w * 0.26f, bodyRect.Top + h * 0.3f), spot);
            c.DrawOval(new SKRect(bodyRect.Left + w * 0.34f, bodyRect.Top + h * 0.22f, bodyRect.Left + w * 0.46f, bodyRect.Top + h * 0.38f), spot);
        }
        // Ears, head, snout, eyes.
        using (SKPath ear = Shapes.polygon(line, new SKPoint(head.X - headR * 0.7f, head.Y - headR * 0.4f), new SKPoint(head.X - headR * 0.55f, head.Y - headR * 1.25f),
                   new SKPoint(head.X - headR * 0.05f, head.Y - headR * 0.75f)))
        {
            paint(c, ear, PIG_DARK, line);
        }
        using (SKPath face = Shapes.circle(head.X, head.Y, headR)) paint(c, face, PIG, line, true);
        using (SKPath ear2 = Shapes.polygon(line, new SKPoint(head.X + headR * 0.1f, head.Y - headR * 0.7f), new SKPoint(head.X + headR * 0.55f, head.Y - headR * 1.25f),
                   new SKPoint(head.X + headR * 0.75f, head.Y - headR * 0.35f)))
        {
            paint(c, ear2, PIG_DARK, line);
        }
        var snout = new SKRect(head.X + headR * 0.35f, head.Y + headR * 0.05f, head.X + headR * 1.15f, head.Y + headR * 0.65f);
        using (SKPath s = Shapes.oval(snout)) paint(c, s, PIG_DARK, line);
        using (var nostril = Kit.fillPaint(Palette.darker(PIG_DARK, 0.45f)))
        {
            c.DrawCircle(snout.MidX - snout.Width * 0.18f, snout.MidY, Math.Max(1, snout.Height * 0.12f), nostril);
            c.DrawCircle(snout.MidX + snout.Width * 0.18f, snout.MidY, Math.Max(1, snout.Height * 0.12f), nostril);
        }
        using (var eye = Kit.fillPaint(Palette.INK))
        {
            c.DrawCircle(head.X - headR * 0.05f, head.Y - headR * 0.2f, Math.Max(1.5f, headR * 0.11f), eye);
            c.DrawCircle(head.X + headR * 0.42f, head.Y - headR * 0.25f, Math.Max(1.5f, headR * 0.1f), eye);
        }
        if (mother)
        {
            using var cheek = Kit.fillPaint(Palette.withAlpha(Palette.RED, 0.25f));
            c.DrawCircle(head.X - headR * 0.35f, head.Y + headR * 0.3f, headR * 0.18f, cheek);
            using var smile = Kit.strokePaint(Palette.INK, line * 0.7f);
            c.DrawArc(new SKRect(head.X - headR * 0.05f, head.Y + headR * 0.35f, head.X + headR * 0.5f, head.Y + headR * 0.75f), 20, 120, false, smile);
        }
    }
}

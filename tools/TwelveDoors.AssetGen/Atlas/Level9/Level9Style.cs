using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level9;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>Level 9's look: a lemon party room with confetti, pastel checks, a teal door under a balloon arch; its star keys and locks.</summary>
public static class Level9Style
{
    public static readonly SKColor WALL_TOP = new(0xFF, 0xF3, 0xA8), WALL = new(0xFF, 0xE0, 0x70), WALL_DARK = new(0xF2, 0xC8, 0x4E);
    public static readonly SKColor FLOOR_BLUE = new(0x7C, 0xD0, 0xF0), FLOOR_PINK = new(0xFF, 0x9C, 0xC8);
    public static readonly SKColor DOOR = new(0x1F, 0xA8, 0x9A), DOOR_DARK = new(0x14, 0x7A, 0x70), FRAME = new(0xF5, 0xF0, 0xFF);
    public static readonly SKColor RIBBON = new(0xE8, 0x3E, 0x8C), RIBBON_LIGHT = new(0xFF, 0x8C, 0xC0);
    public static readonly SKColor CLOTH = new(0x5E, 0x9C, 0xF5), WOOD = new(0xC9, 0x8A, 0x52), METAL = new(0xB8, 0xC2, 0xD0);
    public static readonly SKColor[] PARTY = { Palette.RED, Palette.ORANGE, Palette.YELLOW, Palette.GREEN, Palette.TEAL, Palette.BLUE, Palette.PURPLE, Palette.PINK };

    public static SKColor keyColour(int number) => Level.PuzzleArt.keyColour(Level9Constants.KEY_MARKS, number);

    public static int keyCount => Level9Constants.KEY_MARKS.Length;

    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline = 2.5f, bool gloss = false) => Level1Style.flat(c, path, colour, outline, gloss);

    /// <summary>A five-pointed star centred on (cx, cy), outer radius r, rounded at its tips.</summary>
    public static SKPath starShape(float cx, float cy, float r) => Shapes.star(cx, cy, r, r * 0.52f, 5, r * 0.12f);

    /// <summary>
    /// A party key: a star bow in the key's colour carrying its number, a gold shaft with two teeth and a curl of
    /// ribbon at the collar. (cx, cy) is the star's centre, r its radius; the key runs right for length, turned by angle.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float r, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        c.Save();
        c.RotateDegrees(angle, cx, cy);
        float t = r * 0.34f;
        using (SKPath shaft = Shapes.union(
                   Shapes.roundRect(new SKRect(cx + r * 0.6f, cy - t / 2, cx + length, cy + t / 2), t * 0.4f),
                   Shapes.roundRect(new SKRect(cx + length - t * 3f, cy, cx + length - t * 1.9f, cy + t * 1.9f), t * 0.25f),
                   Shapes.roundRect(new SKRect(cx + length - t * 1.3f, cy, cx + length, cy + t * 1.5f), t * 0.25f)))
        {
            Kit.shadow(c, shaft, outline, outline, outline);
            paint(c, shaft, Palette.mix(colour, Palette.GOLD, 0.5f), outline, true);
        }
        using (SKPath curl = Shapes.union(Shapes.oval(new SKRect(cx + r * 0.75f, cy - t * 1.6f, cx + r * 1.35f, cy - t * 0.2f)),
                   Shapes.oval(new SKRect(cx + r * 0.75f, cy + t * 0.2f, cx + r * 1.35f, cy + t * 1.6f))))
        {
            paint(c, curl, RIBBON_LIGHT, outline * 0.7f);
        }
        using (SKPath star = starShape(cx, cy, r))
        {
            Kit.shadow(c, star, outline, outline, outline);
            paint(c, star, colour, outline, true);
        }
        c.Restore();
        Level1Style.printNumber(c, number, cx, cy + r * 0.05f, r * 0.62f, colour);
    }

    /// <summary>
    /// Padlock K as a round party lock centred in width x height: a ring shackle on top (lifted and swung right when
    /// open) over a disc in the key's colour with a white rim of dots and the number in the middle.
    /// </summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float r = Math.Min(width, height * 0.78f) / 2 - 5;
        var centre = new SKPoint(width / 2f, height - 5 - r);
        float ring = r * 0.62f, thick = Math.Max(4, r * 0.24f);
        var hinge = new SKPoint(centre.X + ring, centre.Y - r * 0.55f);
        using (SKPath shackle = Shapes.arcBand(centre.X, centre.Y - r * 0.55f, ring, 180, 180, thick, SKStrokeCap.Butt))
        {
            c.Save();
            if (open) c.RotateDegrees(38, hinge.X, hinge.Y);
            paint(c, shackle, METAL, 2, true);
            c.Restore();
        }
        using (SKPath disc = Shapes.circle(centre.X, centre.Y, r))
        {
            Kit.shadow(c, disc, 3, 3, 2.5f);
            paint(c, disc, colour, 3, true);
        }
        using (var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.8f)))
        {
            for (int i = 0; i < 12; i++)
            {
                double a = i * Math.PI / 6;
                c.DrawCircle(centre.X + (float)Math.Cos(a) * r * 0.8f, centre.Y + (float)Math.Sin(a) * r * 0.8f, Math.Max(1.2f, r * 0.06f), dot);
            }
        }
        Level1Style.printNumber(c, number, centre.X, centre.Y, r * 0.8f, colour);
    }

    /// <summary>
    /// The code lock on the leaf: a white cake-board plate with a round lamp (red shut, green open) over a phone-style
    /// pad of coloured buttons, 1 to 9 in three rows and 0 alone below.
    /// </summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        var plate = new SKRect(8, 6, width - 8, height - 8);
        using (SKPath board = Shapes.roundRect(plate, 16))
        {
            Kit.shadow(c, board, 3, 3, 3);
            paint(c, board, FRAME, 3, true);
        }
        using (SKPath lamp = Shapes.circle(plate.MidX, plate.Top + 15, 8)) paint(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        float padTop = plate.Top + 28, step = Math.Min((plate.Width - 24) / 3, (plate.Bottom - 8 - padTop) / 4);
        var centres = new List<SKPoint>();
        for (int row = 0; row < 3; row++)
        {
            for (int col = -1; col <= 1; col++) centres.Add(new SKPoint(plate.MidX + col * step, padTop + (row + 0.5f) * step));
        }
        centres.Add(new SKPoint(plate.MidX, padTop + 3.5f * step));
        for (int i = 0; i < centres.Count; i++)
        {
            using SKPath button = Shapes.circle(centres[i].X, centres[i].Y, step * 0.38f);
            paint(c, button, PARTY[i % PARTY.Length], 1.5f);
        }
    }

    /// <summary>A wrapped box filling the rectangle: body, lid, a ribbon both ways and a bow on top (the bow reaches into the top quarter).</summary>
    public static void giftBox(SKCanvas c, SKRect r, SKColor colour, SKColor ribbon, float outline = 3)
    {
        float bowH = r.Height * 0.24f, lidH = r.Height * 0.16f;
        var lid = new SKRect(r.Left, r.Top + bowH, r.Right, r.Top + bowH + lidH);
        var body = new SKRect(r.Left + r.Width * 0.05f, lid.Bottom - 2, r.Right - r.Width * 0.05f, r.Bottom);
        using (SKPath b = Shapes.roundRect(body, 4))
        {
            paint(c, b, colour, outline);
        }
        using (SKPath dots = new())
        {
            for (int i = 0; i < 6; i++)
            {
                float x = body.Left + body.Width * (0.12f + 0.16f * i), y = body.Top + body.Height * (i % 2 == 0 ? 0.3f : 0.7f);
                dots.AddCircle(x, y, Math.Max(2, body.Width * 0.04f));
            }
            Kit.fill(c, dots, Palette.withAlpha(Palette.WHITE, 0.55f));
        }
        float band = Math.Max(6, r.Width * 0.13f);
        using (SKPath v = Shapes.roundRect(new SKRect(r.MidX - band / 2, lid.Bottom - 2, r.MidX + band / 2, r.Bottom), 1)) paint(c, v, ribbon, outline * 0.7f);
        using (SKPath l = Shapes.roundRect(lid, 4)) paint(c, l, Palette.lighter(colour, 0.12f), outline);
        using (SKPath lb = Shapes.roundRect(new SKRect(r.MidX - band / 2, lid.Top, r.MidX + band / 2, lid.Bottom), 1)) paint(c, lb, ribbon, outline * 0.7f);
        float bw = Math.Min(r.Width * 0.34f, bowH * 1.6f);
        using SKPath bow = Shapes.union(
            Shapes.rotated(Shapes.oval(new SKRect(r.MidX - bw, lid.Top - bowH * 0.95f, r.MidX - 1, lid.Top + 2)), 22, r.MidX - bw / 2, lid.Top - bowH / 2),
            Shapes.rotated(Shapes.oval(new SKRect(r.MidX + 1, lid.Top - bowH * 0.95f, r.MidX + bw, lid.Top + 2)), -22, r.MidX + bw / 2, lid.Top - bowH / 2));
        paint(c, bow, ribbon, outline * 0.8f);
        using SKPath knot = Shapes.circle(r.MidX, lid.Top - bowH * 0.2f, Math.Max(3, band * 0.55f));
        paint(c, knot, Palette.lighter(ribbon, 0.25f), outline * 0.7f);
    }
}

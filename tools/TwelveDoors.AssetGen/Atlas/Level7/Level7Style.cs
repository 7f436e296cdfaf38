/*
 * Holds level 7's palette and paints its keys, locks, corn and paper straight onto a canvas. Both
 * of the level's atlas recipes and Level7Room draw with it. Nearly all shapes go through paint,
 * which gives them the same outline and shading, and keys and padlocks take their colour from
 * Level7Constants.KEY_MARKS by number, so a key matches its lock. The only state is the constant
 * colours, so the painters can be called in any order.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level7;

namespace TwelveDoors.AssetGen.Atlas.Level7;

/// <summary>Level 7's colours and the painted things of its room: the harvest loft's wood, the keys and locks, the corn.</summary>
public static class Level7Style
{
    public static readonly SKColor PLANK = new(0xC9, 0x8A, 0x4E);
    public static readonly SKColor PLANK_DARK = new(0x9A, 0x5E, 0x2E);
    public static readonly SKColor PLANK_LIGHT = new(0xE0, 0xA8, 0x6A);
    public static readonly SKColor RAFTER = new(0x6B, 0x3E, 0x1E);
    public static readonly SKColor STRAW = new(0xF2, 0xD0, 0x6B);
    public static readonly SKColor STRAW_DARK = new(0xC9, 0x9C, 0x3A);
    public static readonly SKColor PICKET = new(0xF7, 0xF1, 0xE3);
    public static readonly SKColor PICKET_SHADE = new(0xD8, 0xCF, 0xBC);
    public static readonly SKColor KERNEL = new(0xFF, 0xC8, 0x2E);
    public static readonly SKColor KERNEL_DARK = new(0xE0, 0x98, 0x10);
    public static readonly SKColor HUSK = new(0x8B, 0xB8, 0x4A);
    public static readonly SKColor IRON = new(0x55, 0x5B, 0x6E);
    public static readonly SKColor FRAME_RED = new(0xB2, 0x3A, 0x2A);
    public static readonly SKColor PAPER = new(0xFF, 0xF8, 0xE1);

    /// <summary>
    /// The room recipe gives locks numbered above this count the code lock instead of a padlock.
    /// </summary>
    public static int keyCount => Level7Constants.KEY_MARKS.Length;

    /// <summary>
    /// Numbers count from 1, so 0 or a number above keyCount throws. The colour is packed as
    /// 0xRRGGBB and each cast keeps the low byte: 0xB23A2A gives B2, 3A, 2A.
    /// </summary>
    public static SKColor keyColour(int number)
    {
        uint rgb = Level7Constants.KEY_MARKS[number - 1].colour;
        return new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    /// <summary>
    /// The outline goes down first, so the fill lies on top wherever the two overlap.
    /// </summary>
    public static void paint(SKCanvas c, SKPath path, SKColor colour, float outline, bool gloss = false)
    {
        Kit.outline(c, path, outline);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.22f), Palette.darker(colour, 0.12f));
        if (gloss) Kit.gloss(c, path, 0.3f);
    }

    /// <summary>
    /// A key with a square bow holding its number, pointing right from the bow's centre (cx, cy): a shaft with three
    /// notched teeth; bow is half the bow's side.
    /// </summary>
    public static void key(SKCanvas c, int number, float cx, float cy, float bow, float length, float angle, float outline)
    {
        SKColor colour = keyColour(number);
        // Lengths run from the bow's centre, and the parts overlap so that the union is one
        // outline. With bow 20 and length 80 the shaft is 9.2 thick and starts at cx + 16, inside
        // the bow; the teeth hang from its middle line, the longest reaching cy + 17.5.
        float shaft = bow * 0.46f;
        using SKPath shape = Shapes.union(
            Shapes.roundRect(new SKRect(cx - bow, cy - bow, cx + bow, cy + bow), bow * 0.35f),
            Shapes.roundRect(new SKRect(cx + bow * 0.8f, cy - shaft / 2, cx + length, cy + shaft / 2), shaft * 0.3f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 3.4f, cy, cx + length - shaft * 2.6f, cy + shaft * 1.5f), shaft * 0.2f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 2.1f, cy, cx + length - shaft * 1.3f, cy + shaft * 1.9f), shaft * 0.2f),
            Shapes.roundRect(new SKRect(cx + length - shaft * 0.8f, cy, cx + length, cy + shaft * 1.5f), shaft * 0.2f));
        // Only the silhouette turns, about the bow's centre, so the face and number drawn later
        // stay upright. The face's rounded corners reach about 0.91 of bow from the centre, so it
        // fits inside the bow at any angle.
        shape.Transform(SKMatrix.CreateRotationDegrees(angle, cx, cy));
        Kit.shadow(c, shape, outline, outline * 0.8f + 1, outline * 0.6f + 0.5f);
        paint(c, shape, colour, outline, true);
        using SKPath face = Shapes.roundRect(new SKRect(cx - bow * 0.72f, cy - bow * 0.72f, cx + bow * 0.72f, cy + bow * 0.72f), bow * 0.25f);
        Kit.fill(c, face, Palette.lighter(colour, 0.15f));
        Level1Style.printNumber(c, number, cx, cy, bow * 0.95f, colour);
    }

    /// <summary>A lock K: an iron hasp over a square body in its key's colour with its number; open, the hasp swings up and aside.</summary>
    public static void padlock(SKCanvas c, int number, int width, int height, bool open)
    {
        SKColor colour = keyColour(number);
        float cx = width / 2f, cy = height / 2f;
        float half = Math.Min(width, height) * 0.36f;
        var body = new SKRect(cx - half, cy - half * 0.55f, cx + half, cy + half * 1.15f);
        using (var hasp = new SKPath())
        {
            // The arc's box is 2r high and centred 0.6r above the body, just where the legs end,
            // so they join smoothly. Shut, the feet reach 2 into the body, which is painted later
            // and covers them; open, with half 40, the hasp moves up 18 and right 22.
            float r = half * 0.62f, lift = open ? half * 0.45f : 0, shift = open ? half * 0.55f : 0;
            hasp.MoveTo(cx - r + shift, body.Top + 2 - lift);
            hasp.LineTo(cx - r + shift, body.Top - r * 0.6f - lift);
            hasp.ArcTo(new SKRect(cx - r + shift, body.Top - r * 1.6f - lift, cx + r + shift, body.Top + r * 0.4f - lift), 180, 180, false);
            hasp.LineTo(cx + r + shift, body.Top + 2 - lift);
            using SKPath band = Shapes.stroked(hasp, half * 0.24f, SKStrokeCap.Butt);
            paint(c, band, IRON, 2, true);
        }
        using (SKPath box = Shapes.roundRect(body, half * 0.3f))
        {
            Kit.shadow(c, box, 2.5f, 3, 2.5f);
            paint(c, box, colour, 2.5f, true);
        }
        Level1Style.printNumber(c, number, cx, body.MidY, half * 0.9f, colour);
    }

    /// <summary>The code lock on the leaf: a brass plate with a little keypad and a lamp, red while locked, green open.</summary>
    public static void codeLock(SKCanvas c, int width, int height, bool open)
    {
        var box = new SKRect(8, 8, width - 8, height - 10);
        using (SKPath plate = Shapes.roundRect(box, 14))
        {
            Kit.shadow(c, plate, 3, 3, 3);
            paint(c, plate, Palette.GOLD, 3, true);
        }
        using (SKPath lamp = Shapes.circle(box.MidX, box.Top + 15, 8)) paint(c, lamp, open ? Palette.GREEN : Palette.RED, 2, true);
        // Square cells, sized by the tighter of three columns and four rows. At 100 x 140 that is
        // min(64 / 3, 88 / 4), about 21.3. The width must exceed 36 and the height 52, or the cell
        // is not positive.
        float top = box.Top + 28, cell = Math.Min((box.Width - 20) / 3, (box.Bottom - 6 - top) / 4);
        float left = box.MidX - cell * 1.5f;
        for (int k = 0; k < 10; k++)
        {
            // The tenth key goes alone under the middle column; k % 3 would put it on the left.
            int col = k < 9 ? k % 3 : 1, row = k < 9 ? k / 3 : 3;
            using SKPath key = Shapes.circle(left + (col + 0.5f) * cell, top + (row + 0.5f) * cell, cell * 0.38f);
            paint(c, key, Palette.CREAM, 1.5f);
        }
    }

    /// <summary>One corn kernel, a rounded yellow tooth with a shine, filling a box of size.</summary>
    public static void kernel(SKCanvas c, float size)
    {
        using SKPath k = Shapes.roundRect(new SKRect(2, 2, size - 2, size - 2), size * 0.38f);
        Kit.outline(c, k, 1.6f);
        // Kit is called directly because paint derives both ends of its gradient from one colour,
        // and this one ends in KERNEL_DARK.
        Kit.fillVertical(c, k, Palette.lighter(KERNEL, 0.25f), KERNEL_DARK);
        using var shine = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.7f));
        c.DrawOval(new SKRect(size * 0.25f, size * 0.2f, size * 0.5f, size * 0.4f), shine);
    }

    /// <summary>The corn key: the cob's pale core with key 11 lying inside it, bow up.</summary>
    public static void cornKey(SKCanvas c, int width, int height)
    {
        Level.ItemFrames.sticker(c, width, height, cob =>
        {
            using (SKPath core = Shapes.roundRect(new SKRect(width * 0.2f, 8, width * 0.8f, height - 4), width * 0.28f))
            {
                paint(cob, core, new SKColor(0xF4, 0xE6, 0xB8), 2.5f);
            }
            // Drawn after the core so that the key lies on it. Turning by 90 degrees points the
            // shaft down: at 116 x 320 the bow's centre is at y 64 and the tip at 281.6, short of
            // the core's end at 316.
            Level.ItemFrames.sticker(cob, width, height, k => key(k, 11, width / 2f, height * 0.2f, width * 0.2f, height * 0.68f, 90, 2.5f));
        });
    }

    /// <summary>The paper: cream with a folded corner and ruled lines.</summary>
    public static void paper(SKCanvas c, SKRect r, float tilt, float outline)
    {
        // The tilt turns the whole canvas, so Restore must follow the last line drawn or later
        // drawing would be tilted too.
        c.Save();
        c.RotateDegrees(tilt, r.MidX, r.MidY);
        float fold = Math.Min(r.Width, r.Height) * 0.22f;
        using SKPath sheet = Shapes.polygon(2, new SKPoint(r.Left, r.Top), new SKPoint(r.Right - fold, r.Top), new SKPoint(r.Right, r.Top + fold),
            new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom));
        Kit.shadow(c, sheet, outline, outline + 1, outline);
        paint(c, sheet, PAPER, outline);
        // The flap shares the sheet's cut diagonal as its long edge, so both must use the same
        // fold.
        using (SKPath corner = Shapes.polygon(1, new SKPoint(r.Right - fold, r.Top), new SKPoint(r.Right - fold, r.Top + fold), new SKPoint(r.Right, r.Top + fold)))
        {
            paint(c, corner, PICKET_SHADE, outline * 0.6f);
        }
        using var rule = Kit.strokePaint(Palette.withAlpha(Palette.BLUE, 0.35f), Math.Max(1, outline * 0.5f));
        // The minimum step of 6 keeps lines apart on small sheets: the floor paper, 36 high from y
        // 20, gets five, from 27.2 to 51.2.
        for (float y = r.Top + r.Height * 0.2f; y < r.Bottom - 4; y += Math.Max(6, r.Height * 0.14f)) c.DrawLine(r.Left + 4, y, r.Right - 4, y, rule);
        c.Restore();
    }
}

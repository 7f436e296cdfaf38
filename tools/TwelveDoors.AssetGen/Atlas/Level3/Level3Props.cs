using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// The hall's props: the marble knight on his plinth (headless, an empty fist held before his chest), his helmeted
/// head and his fist gripping the sword, the oak table with the sword lying on it and the chest beneath with its
/// hopping lid; and the items as the inventory and the floor show them.
/// </summary>
public static class Level3Props
{
    public const int STATUE_WIDTH = 220, STATUE_HEIGHT = 357;
    public const int HEAD_WIDTH = 122, HEAD_HEIGHT = 136;
    public const int HAND_WIDTH = 84, HAND_HEIGHT = 60;
    public const int STATUE_SWORD_WIDTH = 84, STATUE_SWORD_HEIGHT = 262;
    public const int TABLE_WIDTH = 390, TABLE_HEIGHT = 250;
    public const int TABLE_SWORD_WIDTH = 330, TABLE_SWORD_HEIGHT = 70;
    public const int BOX_WIDTH = 154, BOX_HEIGHT = 97;
    public const int LID_WIDTH = 164, LID_HEIGHT = 40;
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;

    /// <summary>The blank plaque on the plinth where the game writes the code, in the statue's coordinates.</summary>
    public static SKRect plaque(float codeX, float codeY) => new(codeX - 64, codeY - 10, codeX + 64, codeY + 44);

    /// <summary>The headless knight; the code's top centre lies at (codeX, codeY) and the fist's middle at fist.</summary>
    public static void statue(SKCanvas c, float codeX, float codeY, SKPoint fist)
    {
        float mid = codeX + 2;
        // The plinth: a cap, a block with the plaque, a base.
        using (SKPath baseBlock = Shapes.roundRect(new SKRect(6, 325, STATUE_WIDTH - 6, STATUE_HEIGHT - 3), 5)) Level3Style.raised(c, baseBlock, Level3Style.MARBLE_DARK, 3);
        using (SKPath block = Shapes.roundRect(new SKRect(20, 250, STATUE_WIDTH - 20, 330), 4)) Level3Style.paint(c, block, Level3Style.MARBLE, 3);
        using (SKPath cap = Shapes.roundRect(new SKRect(10, 232, STATUE_WIDTH - 10, 254), 5)) Level3Style.paint(c, cap, Level3Style.MARBLE_DARK, 3);
        using (SKPath sign = Shapes.roundRect(plaque(codeX, codeY), 8))
        {
            // Dark slate in a gilt rim, so that the light code written on it reads.
            Kit.outline(c, sign, 3);
            Kit.fill(c, sign, Palette.GOLD);
            using SKPath slate = Shapes.roundRect(SKRect.Inflate(plaque(codeX, codeY), -5, -5), 5);
            Kit.fillVertical(c, slate, new SKColor(0x3A, 0x3F, 0x55), new SKColor(0x2A, 0x2E, 0x40));
        }
        // Legs in greaves, feet on the cap.
        foreach (float dx in new[] { -26f, 26f })
        {
            using SKPath leg = Shapes.roundRect(new SKRect(mid + dx - 18, 150, mid + dx + 18, 226), 8);
            Level3Style.paint(c, leg, Level3Style.MARBLE, 3);
            using SKPath foot = Shapes.roundRect(new SKRect(mid + dx - 24, 214, mid + dx + 24, 234), 8);
            Level3Style.paint(c, foot, Level3Style.MARBLE_DARK, 3);
        }
        // The tunic's skirt, the breastplate, shoulders and the neck's empty collar.
        using (SKPath skirt = Shapes.polygon(6, new SKPoint(mid - 46, 120), new SKPoint(mid + 46, 120), new SKPoint(mid + 60, 196), new SKPoint(mid - 60, 196)))
        {
            Level3Style.paint(c, skirt, Level3Style.MARBLE_DARK, 3);
        }
        using (SKPath chest = Shapes.roundRect(new SKRect(mid - 50, 14, mid + 50, 130), 22)) Level3Style.paint(c, chest, Level3Style.MARBLE, 3, true);
        using (var line = Kit.strokePaint(Palette.withAlpha(Level3Style.MARBLE_DARK, 0.9f), 2.5f))
        {
            c.DrawLine(mid, 30, mid, 118, line);
            c.DrawArc(new SKRect(mid - 36, 40, mid + 36, 100), 20, 140, false, line);
        }
        using (SKPath belt = Shapes.roundRect(new SKRect(mid - 52, 112, mid + 52, 126), 4)) Level3Style.paint(c, belt, Level3Style.MARBLE_DARK, 2.5f);
        foreach (float dx in new[] { -56f, 56f })
        {
            using SKPath shoulder = Shapes.circle(mid + dx, 28, 20);
            Level3Style.paint(c, shoulder, Level3Style.MARBLE, 3, true);
        }
        using (SKPath collar = Shapes.oval(new SKRect(mid - 24, 2, mid + 24, 20))) Level3Style.paint(c, collar, Level3Style.MARBLE_DARK, 3);
        using (SKPath stump = Shapes.oval(new SKRect(mid - 14, 5, mid + 14, 15))) Kit.fill(c, stump, Palette.darker(Level3Style.MARBLE_DARK, 0.25f));
        // The left arm hangs at his side; the right one is bent, its fist before the chest.
        using (SKPath left = Shapes.bar(new SKPoint(mid + 60, 36), new SKPoint(mid + 66, 128), 24)) Level3Style.paint(c, left, Level3Style.MARBLE, 3);
        using (SKPath leftHand = Shapes.circle(mid + 66, 134, 13)) Level3Style.paint(c, leftHand, Level3Style.MARBLE, 3);
        using (SKPath upper = Shapes.bar(new SKPoint(mid - 60, 36), new SKPoint(mid - 62, 86), 24)) Level3Style.paint(c, upper, Level3Style.MARBLE, 3);
        using (SKPath fore = Shapes.bar(new SKPoint(mid - 62, 86), new SKPoint(fist.X + 6, fist.Y), 22)) Level3Style.paint(c, fore, Level3Style.MARBLE, 3);
    }

    /// <summary>A marble fist seen from the front, its hole for a grip at (cx, cy); empty, or closed round a sword's grip.</summary>
    public static void fist(SKCanvas c, float cx, float cy, bool gripping)
    {
        using SKPath shape = Shapes.roundRect(new SKRect(cx - 20, cy - 18, cx + 20, cy + 18), 12);
        Level3Style.paint(c, shape, Level3Style.MARBLE, 3, true);
        using var knuckles = Kit.strokePaint(Palette.withAlpha(Level3Style.MARBLE_DARK, 0.9f), 2);
        for (int i = -1; i <= 1; i++) c.DrawLine(cx + 9, cy + i * 9 - 3, cx + 17, cy + i * 9 - 3, knuckles);
        if (gripping) return;
        using SKPath hole = Shapes.oval(new SKRect(cx - 7, cy - 12, cx + 5, cy + 12));
        Kit.fill(c, hole, Palette.darker(Level3Style.MARBLE_DARK, 0.35f));
    }

    /// <summary>The statue's empty fist, in its own frame (the statue's forearm ends under it).</summary>
    public static void hand(SKCanvas c) => fist(c, HAND_WIDTH / 2f, HAND_HEIGHT / 2f, false);

    /// <summary>The fist gripping the sword, the blade pointing down to the plinth; the grip's middle lies at grip.</summary>
    public static void statueSword(SKCanvas c, SKPoint grip)
    {
        c.Save();
        c.RotateDegrees(90, grip.X, grip.Y);
        // Rotated: the blade runs to the right of the grip, which is down in the frame.
        Level3Style.sword(c, grip.X + 30, grip.X + STATUE_SWORD_HEIGHT - grip.Y - 6, grip.Y, 16, 3);
        c.Restore();
        fist(c, grip.X, grip.Y, true);
    }

    /// <summary>The knight's helmeted head in the statue's marble, with a crimson plume; drawn to fill a w x h box.</summary>
    public static void head(SKCanvas c, float w, float h, float outline)
    {
        float s = w / HEAD_WIDTH;
        float cx = w / 2, cy = h * 0.62f;
        using (var plume = new SKPath())
        {
            plume.MoveTo(cx - 6 * s, cy - 52 * s);
            plume.CubicTo(cx - 10 * s, cy - 90 * s, cx + 30 * s, cy - 96 * s, cx + 42 * s, cy - 72 * s);
            plume.CubicTo(cx + 24 * s, cy - 78 * s, cx + 12 * s, cy - 66 * s, cx + 8 * s, cy - 52 * s);
            plume.Close();
            Level3Style.paint(c, plume, Level3Style.CRIMSON, outline);
        }
        using (SKPath helm = Shapes.union(Shapes.roundRect(new SKRect(cx - 46 * s, cy - 56 * s, cx + 46 * s, cy + 40 * s), 40 * s),
                   Shapes.roundRect(new SKRect(cx - 30 * s, cy + 20 * s, cx + 30 * s, cy + 50 * s), 8 * s)))
        {
            Level3Style.raised(c, helm, Level3Style.MARBLE, outline, true);
        }
        using (SKPath visor = Shapes.roundRect(new SKRect(cx - 36 * s, cy - 12 * s, cx + 36 * s, cy + 2 * s), 5 * s))
        {
            Kit.fill(c, visor, Palette.darker(Level3Style.MARBLE_DARK, 0.4f));
        }
        using var ridge = Kit.strokePaint(Palette.withAlpha(Level3Style.MARBLE_DARK, 0.9f), Math.Max(1.5f, 2.5f * s));
        c.DrawLine(cx, cy - 54 * s, cx, cy - 14 * s, ridge);
        for (int i = -2; i <= 2; i++) c.DrawCircle(cx + i * 11 * s, cy + 18 * s, 2.5f * s, ridge);
    }

    /// <summary>The oak table: a thick top and four turned legs, the chest stands between the front ones.</summary>
    public static void table(SKCanvas c)
    {
        foreach (float x in new[] { 26f, TABLE_WIDTH - 26f, 70f, TABLE_WIDTH - 70f })
        {
            bool back = x == 70f || x == TABLE_WIDTH - 70f;
            using SKPath leg = Shapes.union(Shapes.roundRect(new SKRect(x - 11, 28, x + 11, TABLE_HEIGHT - 4), 6), Shapes.oval(new SKRect(x - 17, 110, x + 17, 140)));
            Level3Style.paint(c, leg, back ? Level3Style.OAK_DARK : Level3Style.OAK, 3);
        }
        using (SKPath apron = Shapes.roundRect(new SKRect(16, 22, TABLE_WIDTH - 16, 56), 4)) Level3Style.paint(c, apron, Level3Style.OAK_DARK, 3);
        using SKPath top = Shapes.roundRect(new SKRect(3, 4, TABLE_WIDTH - 3, 30), 8);
        Level3Style.raised(c, top, Level3Style.OAK_LIGHT, 3, true);
        using var grain = Kit.strokePaint(Palette.withAlpha(Level3Style.OAK_DARK, 0.35f), 2);
        c.DrawLine(30, 14, 160, 14, grain);
        c.DrawLine(210, 20, 360, 20, grain);
    }

    /// <summary>The sword lying on the table, its hilt on the left; (y) is the blade's middle line.</summary>
    public static void tableSword(SKCanvas c, float guardX, float y) => Level3Style.sword(c, guardX, TABLE_SWORD_WIDTH - 6, y, 18, 3);

    /// <summary>The chest under the table, its lid drawn separately.</summary>
    public static void box(SKCanvas c)
    {
        using SKPath body = Shapes.roundRect(new SKRect(3, 3, BOX_WIDTH - 3, BOX_HEIGHT - 3), 8);
        Level3Style.raised(c, body, Level3Style.OAK, 3);
        foreach (float x in new[] { 30f, BOX_WIDTH - 30f })
        {
            using SKPath band = Shapes.roundRect(new SKRect(x - 8, 3, x + 8, BOX_HEIGHT - 3), 3);
            Level3Style.paint(c, band, Level3Style.IRON, 2.5f);
        }
        using SKPath hasp = Shapes.roundRect(new SKRect(BOX_WIDTH / 2f - 12, 6, BOX_WIDTH / 2f + 12, 30), 5);
        Level3Style.paint(c, hasp, Palette.GOLD, 2.5f, true);
    }

    /// <summary>The chest's domed lid.</summary>
    public static void lid(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(4, LID_HEIGHT - 4);
        p.LineTo(4, 18);
        p.QuadTo(LID_WIDTH / 2f, -6, LID_WIDTH - 4, 18);
        p.LineTo(LID_WIDTH - 4, LID_HEIGHT - 4);
        p.Close();
        Level3Style.raised(c, p, Level3Style.OAK_LIGHT, 3, true);
        foreach (float x in new[] { 35f, LID_WIDTH - 35f })
        {
            using SKPath band = Shapes.roundRect(new SKRect(x - 8, 8, x + 8, LID_HEIGHT - 4), 3);
            Level3Style.paint(c, band, Level3Style.IRON, 2.5f);
        }
    }

    /// <summary>Inventory frame: keys 1 .. 11, then the sword and the head.</summary>
    public static void inventory(SKCanvas c, int frame)
    {
        if (frame <= 10)
        {
            Level1Style.key(c, frame + 1, 33, 33, 24, 74, 45, 3.5f);
            return;
        }
        if (frame == 11)
        {
            c.Save();
            c.RotateDegrees(-45, 50, 50);
            Level3Style.sword(c, 30, 98, 50, 10, 2.5f);
            c.Restore();
            return;
        }
        if (frame == 12)
        {
            c.Save();
            c.Translate(14, 8);
            head(c, 72, 84, 3);
            c.Restore();
        }
    }

    /// <summary>Floor frame: keys 1 .. 11 lying flat, the head on its chin, a fallen pennant.</summary>
    public static void dropped(SKCanvas c, int frame)
    {
        if (frame <= 10)
        {
            Level1Style.key(c, frame + 1, 17, DROP_SIZE - 17, 13, 33, 0, 2.5f);
            return;
        }
        if (frame == 11)
        {
            c.Save();
            c.Translate(8, 2);
            head(c, 44, 56, 2.5f);
            c.Restore();
            return;
        }
        if (frame == 12)
        {
            using SKPath flag = Shapes.polygon(2, new SKPoint(6, 40), new SKPoint(54, 40), new SKPoint(30, 56));
            Level3Style.paint(c, flag, Level3Style.CRIMSON, 2.5f);
        }
    }
}

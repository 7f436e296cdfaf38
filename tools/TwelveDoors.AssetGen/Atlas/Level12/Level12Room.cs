using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level12.elements;
using S = TwelveDoors.AssetGen.Atlas.Level12.Level12Style;

namespace TwelveDoors.AssetGen.Atlas.Level12;

/// <summary>
/// Level 12's sculpture hall: the lilac wall with its gold lattice and gilded frieze, white marble pilasters and a
/// chequered marble floor; the golden door in its marble doorway; gilt frames; the statue's pedestal and parts.
/// </summary>
public static class Level12Room
{
    public const int WIDTH = 954, HEIGHT = 640, FLOOR_TOP = 560;

    /// <summary>The lattice's diamonds: 9 across the tile so that it repeats seamlessly.</summary>
    private const float DIAMOND_W = WIDTH / 9f, DIAMOND_H = 84;

    public static void paint(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, WIDTH, FLOOR_TOP), S.WALL_TOP, S.WALL_BOTTOM);
        using (var lattice = Kit.strokePaint(Palette.withAlpha(S.LATTICE, 0.55f), 3))
        {
            for (float y = 40; y < FLOOR_TOP; y += DIAMOND_H)
            {
                for (int i = 0; i <= 9; i++)
                {
                    float x = i * DIAMOND_W;
                    using var d = new SKPath();
                    d.MoveTo(x, y);
                    d.LineTo(x + DIAMOND_W / 2, y + DIAMOND_H / 2);
                    d.LineTo(x, y + DIAMOND_H);
                    d.LineTo(x - DIAMOND_W / 2, y + DIAMOND_H / 2);
                    d.Close();
                    c.DrawPath(d, lattice);
                }
            }
        }
        using (var dot = Kit.fillPaint(Palette.withAlpha(S.GILT_LIGHT, 0.8f)))
        {
            for (float y = 40; y < FLOOR_TOP; y += DIAMOND_H)
            {
                for (int i = 0; i <= 9; i++) c.DrawCircle(i * DIAMOND_W, y + DIAMOND_H / 2 + DIAMOND_H / 2, 4, dot);
            }
        }
        // Two marble pilasters a tile, with gilded capitals.
        foreach (float x in new[] { WIDTH * 0.25f, WIDTH * 0.75f }) pilaster(c, x);
        // The gilded frieze along the top with its scalloped edge.
        using (SKPath frieze = Shapes.roundRect(new SKRect(-10, 0, WIDTH + 10, 30), 0)) S.paint(c, frieze, S.GILT, 3);
        using (var scallop = Kit.fillPaint(S.GILT_DARK))
        {
            for (int i = 0; i < 18; i++) c.DrawCircle(i * WIDTH / 18f + WIDTH / 36f, 30, 9, scallop);
        }
        // The skirting, then the chequered floor: a row of big squares going back and a row of small ones.
        using (SKPath skirting = Shapes.roundRect(new SKRect(-10, FLOOR_TOP - 22, WIDTH + 10, FLOOR_TOP + 2), 0)) S.paint(c, skirting, S.PLUM, 3);
        using (var trim = Kit.strokePaint(S.GILT, 3)) c.DrawLine(0, FLOOR_TOP - 16, WIDTH, FLOOR_TOP - 16, trim);
        float[] rows = { FLOOR_TOP, FLOOR_TOP + 30, HEIGHT };
        for (int row = 0; row < 2; row++)
        {
            int count = row == 0 ? 18 : 10;
            float w = WIDTH / (float)count;
            for (int i = 0; i < count; i++)
            {
                using var tile = new SKPath();
                tile.AddRect(new SKRect(i * w, rows[row], (i + 1) * w, rows[row + 1]));
                Kit.fill(c, tile, (i + row) % 2 == 0 ? S.FLOOR_LIGHT : S.FLOOR_DARK);
            }
        }
        using (var joint = Kit.strokePaint(Palette.withAlpha(S.VEIN, 0.8f), 2)) c.DrawLine(0, FLOOR_TOP + 30, WIDTH, FLOOR_TOP + 30, joint);
    }

    private static void pilaster(SKCanvas c, float x)
    {
        const float w = 56;
        using (SKPath shaft = Shapes.roundRect(new SKRect(x - w / 2, 40, x + w / 2, FLOOR_TOP - 20), 3))
        {
            Kit.fillVertical(c, shaft, S.MARBLE, S.MARBLE_SHADE);
            Kit.outline(c, shaft, 2.5f, Palette.withAlpha(Palette.INK, 0.5f));
        }
        using (var flute = Kit.strokePaint(Palette.withAlpha(S.VEIN, 0.7f), 3))
        {
            for (int i = -1; i <= 1; i++) c.DrawLine(x + i * 14, 70, x + i * 14, FLOOR_TOP - 40, flute);
        }
        using (SKPath capital = Shapes.roundRect(new SKRect(x - w / 2 - 8, 30, x + w / 2 + 8, 52), 6)) S.paint(c, capital, S.GILT, 2.5f, true);
        using (SKPath foot = Shapes.roundRect(new SKRect(x - w / 2 - 8, FLOOR_TOP - 40, x + w / 2 + 8, FLOOR_TOP - 20), 4)) S.paint(c, foot, S.GILT, 2.5f);
    }

    /// <summary>The golden leaf with two lilac panels, a sun boss between them and a round handle on the left.</summary>
    public static void leaf(SKCanvas c, int w, int h)
    {
        var box = new SKRect(3, 3, w - 3, h - 3);
        using (SKPath slab = Shapes.roundRect(box, 10))
        {
            Kit.shadow(c, slab, 3, 3, 3);
            S.paint(c, slab, S.DOOR, 3.5f, true);
        }
        foreach (var r in new[] { new SKRect(24, 30, w - 24, h * 0.44f), new SKRect(24, h * 0.56f, w - 24, h - 30) })
        {
            using SKPath panel = Shapes.roundRect(r, 8);
            S.paint(c, panel, Palette.lighter(S.WALL_BOTTOM, 0.1f), 3);
            using var rim = Kit.strokePaint(S.GILT_LIGHT, 3);
            c.DrawRoundRect(SKRect.Inflate(r, -7, -7), 5, 5, rim);
        }
        float cy = h * 0.5f;
        Kit.rays(c, w / 2f, cy, 10, 30, 12, 12, S.GILT_LIGHT, 0.9f);
        using (SKPath boss = Shapes.circle(w / 2f, cy, 14)) S.paint(c, boss, S.GILT, 2.5f, true);
        using (SKPath handle = Shapes.circle(24, cy + 40, 10)) S.paint(c, handle, S.GILT_DARK, 2.5f, true);
    }

    /// <summary>The marble doorway round the opening, bright daylight beyond it, a gilded keystone and two steps.</summary>
    public static void doorway(SKCanvas c, int w, int h, SKRect opening)
    {
        var outer = new SKRect(4, 4, w - 4, h - 4);
        var hole = SKRect.Inflate(opening, 2, 2);
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(outer, 18), Shapes.roundRect(hole, 4)))
        {
            Kit.shadow(c, frame, 3, 4, 4);
            Kit.fillVertical(c, frame, S.MARBLE, S.MARBLE_SHADE);
            Kit.outline(c, frame, 3);
        }
        using (var vein = Kit.strokePaint(Palette.withAlpha(S.VEIN, 0.6f), 2))
        {
            for (int i = 0; i < 9; i++)
            {
                float y = 30 + Theme.hash(i, 12) * (h - 60);
                float x = Theme.hash(i, 13) < 0.5f ? 14 : w - 40;
                c.DrawLine(x, y, x + 22, y + 30, vein);
            }
        }
        // Daylight and a garden beyond the doorway, seen once the door opens.
        using (SKPath light = Shapes.roundRect(hole, 4))
        {
            c.Save();
            c.ClipPath(light);
            Scenery.vertical(c, hole, new SKColor(0x8E, 0xD8, 0xFF), new SKColor(0xFF, 0xF0, 0xB8));
            Scenery.sun(c, hole.MidX, hole.Top + hole.Height * 0.3f, 34);
            using (SKPath lawn = Scenery.hill(w, hole.Bottom, (hole.Left, hole.Top + hole.Height * 0.72f), (hole.Right, hole.Top + hole.Height * 0.68f)))
                Scenery.paint(c, lawn, Palette.GREEN);
            c.Restore();
        }
        using (var rim = Kit.strokePaint(Palette.INK, 3)) c.DrawRoundRect(hole, 4, 4, rim);
        using (SKPath key = Shapes.polygon(3, new SKPoint(w / 2f - 26, 6), new SKPoint(w / 2f + 26, 6), new SKPoint(w / 2f + 16, opening.Top - 2), new SKPoint(w / 2f - 16, opening.Top - 2)))
            S.paint(c, key, S.GILT, 2.5f, true);
    }

    /// <summary>A gilded rail with round ends (wide) or an upright post with knobs (tall).</summary>
    public static void rail(SKCanvas c, int w, int h)
    {
        bool upright = h > w;
        float t = upright ? w * 0.5f : h * 0.3f;
        SKRect bar = upright ? new SKRect(w / 2f - t / 2, 8, w / 2f + t / 2, h - 8) : new SKRect(8, h / 2f - t / 2, w - 8, h / 2f + t / 2);
        using (SKPath rod = Shapes.roundRect(bar, t / 2))
        {
            Kit.shadow(c, rod, 2.5f, 3, 3);
            S.paint(c, rod, S.GILT, 2.5f, true);
        }
        foreach (SKPoint p in upright ? new[] { new SKPoint(w / 2f, 9), new SKPoint(w / 2f, h - 9) } : new[] { new SKPoint(9, h / 2f), new SKPoint(w - 9, h / 2f) })
        {
            using SKPath knob = Shapes.circle(p.X, p.Y, upright ? w * 0.4f : h * 0.22f);
            S.paint(c, knob, S.GILT_DARK, 2, true);
        }
    }

    /// <summary>A gilt frame with rosettes at its corners round the picture, and a lamp plaque under it when the picture has one.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, float lampX, float lampY, SKColor mat)
    {
        var outer = new SKRect(4, 4, width - 4, height - 5);
        float border = 14;
        var window = new SKRect(border, border, width - border, Math.Min(height - border, lampY - 8));
        using (SKPath frame = Shapes.roundRect(outer, 6))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            S.paint(c, frame, S.GILT, 3.5f, true);
        }
        using (var mount = Kit.fillPaint(mat)) c.DrawRect(SKRect.Inflate(window, 4, 4), mount);
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        foreach (SKPoint p in new[] { new SKPoint(outer.Left + 6, outer.Top + 6), new SKPoint(outer.Right - 6, outer.Top + 6), new SKPoint(outer.Left + 6, outer.Bottom - 6), new SKPoint(outer.Right - 6, outer.Bottom - 6) })
        {
            using SKPath rosette = Shapes.star(p.X, p.Y, 10, 5, 6, 1);
            S.paint(c, rosette, S.GILT_LIGHT, 1.5f);
        }
        using (SKPath plaque = Shapes.roundRect(new SKRect(lampX - 8, lampY - 5, lampX + 40, Math.Min(height - 6, lampY + 38)), 8)) S.paint(c, plaque, S.PLUM, 2.5f);
    }

    /// <summary>A gilt frame round a live grid's window, with a tab below showing how its tiles move (turn, or swap).</summary>
    public static void windowFrame(SKCanvas c, int width, int height, SKRect window, bool turning)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        using (SKPath gilt = Shapes.subtract(Shapes.roundRect(outer, 6), Shapes.roundRect(window, 1)))
        {
            Kit.shadow(c, gilt, 3.5f, 4, 4);
            S.paint(c, gilt, S.GILT, 3.5f, true);
        }
        using (var rim = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, rim);
        foreach (SKPoint p in new[] { new SKPoint(outer.Left + 9, outer.Top + 9), new SKPoint(outer.Right - 9, outer.Top + 9) })
        {
            using SKPath rosette = Shapes.star(p.X, p.Y, 9, 4.5f, 6, 1);
            S.paint(c, rosette, S.GILT_LIGHT, 1.5f);
        }
        Level.PuzzleArt.gridTab(c, width, height, window, S.PLUM, turning);
    }

    /// <summary>The marble pedestal: its top face from y 5 (where the stack stands), a gilded band and a wider foot.</summary>
    public static void pedestal(SKCanvas c, int w, int h)
    {
        using (SKPath foot = Shapes.roundRect(new SKRect(4, h - 26, w - 4, h - 4), 6))
        {
            Kit.shadow(c, foot, 3, 3, 3);
            Kit.fillVertical(c, foot, S.MARBLE, S.MARBLE_SHADE);
            Kit.outline(c, foot, 3);
        }
        using (SKPath block = Shapes.roundRect(new SKRect(22, 5, w - 22, h - 24), 6))
        {
            Kit.fillVertical(c, block, S.MARBLE, S.MARBLE_SHADE);
            Kit.outline(c, block, 3);
        }
        using (SKPath band = Shapes.roundRect(new SKRect(22, 20, w - 22, 34), 2)) S.paint(c, band, S.GILT, 2, true);
    }

    /// <summary>The statue's colours by part index: the plinth, the legs, the belly, the head, the crown.</summary>
    public static SKColor partColour(int part) => Story.Props.TOTEM[part];

    /// <summary>
    /// Statue part p centred in its w x h frame, drawn to the part's height (its slot's height): 0 a plinth block,
    /// 1 two legs, 2 a round belly with a heart, 3 the head (asleep when frame 1, awake and smiling when frame 0),
    /// 4 a crown with a jewel.
    /// </summary>
    public static void statuePart(SKCanvas c, int part, int w, int h, int frame)
    {
        float cx = w / 2f, top = 3, bottom = h - 3, lw = 3;
        SKColor colour = partColour(part);
        switch (part)
        {
            case 0:
                using (SKPath block = Shapes.polygon(5, new SKPoint(6, bottom), new SKPoint(16, top), new SKPoint(w - 16, top), new SKPoint(w - 6, bottom)))
                {
                    Kit.body(c, block, colour, lw);
                }
                using (var line = Kit.strokePaint(Palette.darker(colour, 0.25f), 3)) c.DrawLine(20, h * 0.55f, w - 20, h * 0.55f, line);
                break;
            case 1:
                foreach (float side in new[] { -1f, 1f })
                {
                    using SKPath leg = Shapes.roundRect(new SKRect(cx + side * w * 0.2f - w * 0.15f, top, cx + side * w * 0.2f + w * 0.15f, bottom), 8);
                    Kit.body(c, leg, colour, lw);
                }
                break;
            case 2:
                using (SKPath belly = Shapes.roundRect(new SKRect(6, top, w - 6, bottom), (bottom - top) * 0.45f)) Kit.body(c, belly, colour, lw);
                Story.Fx.heart(c, cx, h / 2f, h * 0.42f, Palette.RED);
                break;
            case 3:
                using (SKPath head = Shapes.roundRect(new SKRect(12, top, w - 12, bottom), 18)) Kit.body(c, head, colour, lw);
                face(c, cx, h / 2f, w, frame == 0);
                break;
            default:
                using (SKPath crown = Shapes.polygon(3, new SKPoint(14, bottom), new SKPoint(14, top + h * 0.25f), new SKPoint(cx - w * 0.18f, top + h * 0.5f),
                           new SKPoint(cx, top), new SKPoint(cx + w * 0.18f, top + h * 0.5f), new SKPoint(w - 14, top + h * 0.25f), new SKPoint(w - 14, bottom)))
                {
                    Kit.body(c, crown, colour, lw);
                }
                using (SKPath jewel = Shapes.circle(cx, h * 0.66f, 9)) Kit.body(c, jewel, Palette.RED, 2, withShadow: false);
                foreach (float side in new[] { -1f, 1f })
                {
                    using SKPath gem = Shapes.circle(cx + side * w * 0.26f, h * 0.72f, 5);
                    Kit.body(c, gem, Palette.BLUE, 1.5f, withShadow: false);
                }
                break;
        }
    }

    /// <summary>The head's face: awake (round eyes and a smile) or asleep (shut eyes and a little "z").</summary>
    private static void face(SKCanvas c, float cx, float cy, float w, bool awake)
    {
        using var ink = Kit.strokePaint(Palette.INK, 3.5f);
        if (awake)
        {
            using (var eye = Kit.fillPaint(Palette.INK))
            {
                c.DrawCircle(cx - w * 0.15f, cy - 8, 6, eye);
                c.DrawCircle(cx + w * 0.15f, cy - 8, 6, eye);
            }
            using (var shine = Kit.fillPaint(Palette.WHITE))
            {
                c.DrawCircle(cx - w * 0.15f + 2, cy - 10, 2, shine);
                c.DrawCircle(cx + w * 0.15f + 2, cy - 10, 2, shine);
            }
            c.DrawArc(new SKRect(cx - 16, cy - 6, cx + 16, cy + 18), 15, 150, false, ink);
            return;
        }
        c.DrawArc(new SKRect(cx - w * 0.15f - 8, cy - 14, cx - w * 0.15f + 8, cy - 2), 20, 140, false, ink);
        c.DrawArc(new SKRect(cx + w * 0.15f - 8, cy - 14, cx + w * 0.15f + 8, cy - 2), 20, 140, false, ink);
        c.DrawLine(cx - 8, cy + 12, cx + 8, cy + 12, ink);
        using var z = Kit.strokePaint(Palette.WHITE, 3);
        using var zp = new SKPath();
        zp.MoveTo(cx + w * 0.28f, cy - 26);
        zp.LineTo(cx + w * 0.36f, cy - 26);
        zp.LineTo(cx + w * 0.28f, cy - 16);
        zp.LineTo(cx + w * 0.36f, cy - 16);
        c.DrawPath(zp, z);
    }

    /// <summary>A soft oval shadow filling its frame.</summary>
    public static void shadow(SKCanvas c, int w, int h)
    {
        using var p = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.28f));
        c.DrawOval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4, p);
    }

    /// <summary>The statue's key standing upright: key 11 with its bow at the top, a sparkle beside it.</summary>
    public static void statueKey(SKCanvas c, int w, int h)
    {
        float r = w * 0.36f;
        S.key(c, S.keyCount, w / 2f, r + 12, r, h - r - 18, 90, 2.2f);
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level11;
using S = TwelveDoors.AssetGen.Atlas.Level11.Level11Style;

namespace TwelveDoors.AssetGen.Atlas.Level11;

/// <summary>
/// The castle hall's painting: its wall tile (ashlar stone, crimson banners, torches, an oak wainscot and a red
/// runner on the flagstones), the oak door in its arch of great stones with iron straps, the wall frames, the rock
/// with its key and the lamp on its wall shelf.
/// </summary>
public static class Level11Room
{
    /// <summary>Five tiles make the strip.</summary>
    public const int TILES = 5, WIDTH = Level11Constants.STRIP_LENGTH / TILES, HEIGHT = 640;

    /// <summary>The wainscot's top, and where the wall meets the floor.</summary>
    public const float WAINSCOT_TOP = 470, FLOOR_TOP = 540;

    public static void paint(SKCanvas c)
    {
        wall(c);
        // A frieze of darker stone under the ceiling, with a row of crenel notches.
        using (SKPath frieze = Shapes.roundRect(new SKRect(-10, 0, WIDTH + 10, 30), 0)) S.paint(c, frieze, S.STONE_DARK, 3);
        for (float x = 12; x < WIDTH; x += 42)
        {
            using SKPath notch = Shapes.roundRect(new SKRect(x, 30, x + 20, 40), 2);
            S.paint(c, notch, S.STONE_DARK, 2);
        }
        // Banners and torches between them; seamless because each stands well inside the tile.
        foreach (float x in new[] { WIDTH * 0.12f, WIDTH * 0.62f }) banner(c, x, 40);
        foreach (float x in new[] { WIDTH * 0.37f, WIDTH * 0.87f }) torch(c, x, 70);
        // The oak wainscot with its panels.
        using (SKPath panel = Shapes.roundRect(new SKRect(-10, WAINSCOT_TOP, WIDTH + 10, FLOOR_TOP), 0)) S.paint(c, panel, S.OAK, 3);
        using (var groove = Kit.strokePaint(Palette.withAlpha(S.OAK_DARK, 0.9f), 3))
        {
            for (int i = 0; i < 12; i++)
            {
                float x = i * WIDTH / 12f;
                c.DrawRoundRect(new SKRect(x + 8, WAINSCOT_TOP + 12, x + WIDTH / 12f - 8, FLOOR_TOP - 12), 4, 4, groove);
            }
        }
        using (SKPath rail = Shapes.roundRect(new SKRect(-10, WAINSCOT_TOP - 6, WIDTH + 10, WAINSCOT_TOP + 6), 3)) S.paint(c, rail, S.OAK_DARK, 2.5f);
        // Grey flagstones and the crimson runner with gold edges along the hall.
        using (SKPath floor = Shapes.roundRect(new SKRect(-10, FLOOR_TOP, WIDTH + 10, HEIGHT + 10), 0)) Kit.fillVertical(c, floor, S.STONE_DARK, S.STONE);
        using (var joint = Kit.strokePaint(Palette.withAlpha(S.MORTAR, 0.8f), 3))
        {
            for (int i = 0; i < 10; i++) c.DrawLine(i * WIDTH / 10f + 30, FLOOR_TOP, i * WIDTH / 10f, HEIGHT, joint);
        }
        using (SKPath runner = Shapes.roundRect(new SKRect(-10, 572, WIDTH + 10, 618), 0)) Kit.fillVertical(c, runner, S.CRIMSON, S.CRIMSON_DARK);
        using (var trim = Kit.strokePaint(Palette.GOLD, 4))
        {
            c.DrawLine(-10, 576, WIDTH + 10, 576, trim);
            c.DrawLine(-10, 614, WIDTH + 10, 614, trim);
        }
        using var dots = Kit.fillPaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.8f));
        for (float x = 20; x < WIDTH; x += 52) c.DrawCircle(x, 595, 4, dots);
    }

    /// <summary>Ashlar blocks in offset courses, a whole number of blocks across the tile so that the strip joins itself.</summary>
    private static void wall(SKCanvas c)
    {
        using (var mortar = Kit.fillPaint(S.MORTAR)) c.DrawRect(0, 0, WIDTH, WAINSCOT_TOP, mortar);
        const int across = 11;
        const float rowH = 46;
        float bw = WIDTH / (float)across;
        for (int row = 0; row * rowH < WAINSCOT_TOP; row++)
        {
            float off = row % 2 == 0 ? 0 : bw / 2;
            for (int i = -1; i <= across; i++)
            {
                float x = off + i * bw;
                var r = new SKRect(x + 3, row * rowH + 3, x + bw - 3, Math.Min(WAINSCOT_TOP, (row + 1) * rowH) - 3);
                if (r.Height <= 2) continue;
                int block = ((i % across) + across) % across;
                SKColor col = Palette.mix(S.STONE_DARK, S.STONE_LIGHT, 0.35f + 0.5f * Theme.hash(block, row, 11));
                using SKPath stone = Shapes.roundRect(r, 5);
                Kit.fillVertical(c, stone, Palette.lighter(col, 0.06f), Palette.darker(col, 0.06f));
            }
        }
    }

    /// <summary>A crimson banner with a gold crown, hanging from a pole under the frieze.</summary>
    public static void banner(SKCanvas c, float x, float top)
    {
        const float w = 64, h = 104;
        using (SKPath cloth = Shapes.polygon(3, new SKPoint(x - w / 2, top), new SKPoint(x + w / 2, top), new SKPoint(x + w / 2, top + h), new SKPoint(x, top + h - 22), new SKPoint(x - w / 2, top + h)))
        {
            Kit.shadow(c, cloth, 3, 3, 3);
            S.paint(c, cloth, S.CRIMSON, 3);
        }
        using (var edge = Kit.strokePaint(Palette.GOLD, 3)) c.DrawLine(x - w / 2 + 6, top + 4, x - w / 2 + 6, top + h - 8, edge);
        Level11Props.CROWN.paint(c, x, top + 40, 20, Palette.GOLD);
        using SKPath pole = Shapes.roundRect(new SKRect(x - w / 2 - 8, top - 5, x + w / 2 + 8, top + 5), 4);
        S.paint(c, pole, S.OAK_DARK, 2);
    }

    public static void torch(SKCanvas c, float x, float y)
    {
        Kit.glow(c, x, y, 80, 70, S.FLAME, 0.4f);
        using (SKPath bracket = Shapes.polygon(2, new SKPoint(x - 12, y + 10), new SKPoint(x + 12, y + 10), new SKPoint(x + 6, y + 60), new SKPoint(x - 6, y + 60))) S.paint(c, bracket, S.IRON, 2.5f);
        using (SKPath cup = Shapes.roundRect(new SKRect(x - 16, y + 2, x + 16, y + 14), 4)) S.paint(c, cup, S.IRON, 2.5f);
        using SKPath flame = Shapes.union(Shapes.oval(new SKRect(x - 13, y - 18, x + 13, y + 6)), Shapes.polygon(2, new SKPoint(x - 11, y - 6), new SKPoint(x, y - 40), new SKPoint(x + 11, y - 6)));
        Kit.outline(c, flame, 2.5f);
        Kit.fillVertical(c, flame, Palette.YELLOW, Palette.ORANGE);
    }

    /// <summary>The oak leaf under a round top, with three iron bands, nail heads and a ring pull.</summary>
    public static void leaf(SKCanvas c, int w, int h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        using SKPath board = Shapes.union(Shapes.roundRect(new SKRect(r.Left, r.Top + r.Width / 2, r.Right, r.Bottom), 4), Shapes.oval(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width)));
        Kit.shadow(c, board, 3, 4, 4);
        S.paint(c, board, S.OAK, 3.5f);
        c.Save();
        c.ClipPath(board);
        using (var plank = Kit.strokePaint(Palette.withAlpha(S.OAK_DARK, 0.85f), 3))
        {
            for (int i = 1; i < 5; i++) c.DrawLine(r.Left + i * r.Width / 5, r.Top, r.Left + i * r.Width / 5, r.Bottom, plank);
        }
        foreach (float y in new[] { r.Top + 120, r.Top + 300, r.Bottom - 50 })
        {
            using SKPath band = Shapes.roundRect(new SKRect(r.Left - 4, y, r.Right + 4, y + 20), 3);
            S.paint(c, band, S.IRON, 2.5f);
            for (int i = 0; i < 6; i++)
            {
                using SKPath nail = Shapes.circle(r.Left + 14 + i * (r.Width - 28) / 5, y + 10, 3.5f);
                S.paint(c, nail, Palette.lighter(S.IRON, 0.35f), 1.2f);
            }
        }
        c.Restore();
        using SKPath ring = Shapes.ring(r.Left + 28, r.Top + 250, 15, 10);
        S.paint(c, ring, S.IRON, 2);
    }

    /// <summary>The arch of great grey stones round the doorway; the opening (the leaf's size and place) is dark, a stone step under it.</summary>
    public static void arch(SKCanvas c, int w, int h, SKRect opening)
    {
        var outer = new SKRect(4, 4, w - 4, h - 4);
        using SKPath hole = Shapes.union(Shapes.roundRect(new SKRect(opening.Left, opening.Top + opening.Width / 2, opening.Right, opening.Bottom + 2), 2),
            Shapes.oval(new SKRect(opening.Left, opening.Top, opening.Right, opening.Top + opening.Width)));
        using SKPath frame = Shapes.union(Shapes.roundRect(new SKRect(outer.Left, outer.Top + outer.Width / 2, outer.Right, outer.Bottom), 6),
            Shapes.oval(new SKRect(outer.Left, outer.Top, outer.Right, outer.Top + outer.Width)));
        Kit.shadow(c, frame, 3, 4, 5);
        S.paint(c, frame, S.STONE_LIGHT, 3.5f);
        // The stones of the arch: spokes from the opening's round top, courses down the jambs.
        c.Save();
        c.ClipPath(frame);
        using (var joint = Kit.strokePaint(S.STONE_DARK, 3))
        {
            float cx = opening.MidX, cy = opening.Top + opening.Width / 2;
            for (int i = 0; i <= 8; i++)
            {
                float a = MathF.PI + i * MathF.PI / 8;
                c.DrawLine(cx + MathF.Cos(a) * opening.Width / 2, cy + MathF.Sin(a) * opening.Width / 2, cx + MathF.Cos(a) * w, cy + MathF.Sin(a) * w, joint);
            }
            for (float y = cy + 50; y < h; y += 56)
            {
                c.DrawLine(outer.Left, y, opening.Left, y, joint);
                c.DrawLine(opening.Right, y, outer.Right, y, joint);
            }
        }
        c.Restore();
        using (var dark = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, opening.Top), new SKPoint(0, opening.Bottom),
                new[] { new SKColor(0x1E, 0x16, 0x2E), new SKColor(0x3A, 0x2C, 0x44) }, SKShaderTileMode.Clamp);
            dark.Shader = shader;
            c.DrawPath(hole, dark);
        }
        Kit.outline(c, hole, 3);
        Level11Props.SHIELD.paint(c, opening.MidX, outer.Top + 30, 24, S.CRIMSON);
    }

    /// <summary>An iron strap with a hinge plate at each end and rivets.</summary>
    public static void strap(SKCanvas c, int w, int h)
    {
        bool upright = h > w;
        var bar = upright ? new SKRect(w * 0.2f, 4, w * 0.8f, h - 4) : new SKRect(4, h * 0.38f, w - 4, h * 0.62f);
        using (SKPath p = Shapes.roundRect(bar, 4))
        {
            Kit.shadow(c, p, 2.5f, 3, 3);
            S.paint(c, p, S.IRON, 2.5f, true);
        }
        int rivets = upright ? 5 : 6;
        for (int i = 0; i < rivets; i++)
        {
            float t = (i + 0.5f) / rivets;
            float x = upright ? bar.MidX : bar.Left + t * bar.Width, y = upright ? bar.Top + t * bar.Height : bar.MidY;
            using SKPath rivet = Shapes.circle(x, y, 3.5f);
            S.paint(c, rivet, Palette.lighter(S.IRON, 0.35f), 1.2f);
        }
    }

    /// <summary>A carved gilt frame with the picture in its window and a dark plaque for the lamp.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, float lampX, float lampY, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        const float border = 14;
        var window = new SKRect(border, border, width - border, lampY - 8);
        using (SKPath frame = Shapes.roundRect(outer, 6))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            S.paint(c, frame, colour, 3.5f, true);
        }
        using (var inner = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_LIGHT, 0.8f), 2)) c.DrawRoundRect(SKRect.Inflate(outer, -6, -6), 4, 4, inner);
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        using SKPath plaque = Shapes.roundRect(new SKRect(lampX - 10, lampY - 5, lampX + 42, Math.Min(height - 7, lampY + 38)), 8);
        S.paint(c, plaque, Palette.darker(colour, 0.45f), 2.5f);
    }

    /// <summary>A frame round a grid window with a tab under it whose sign tells tap-to-turn (a round arrow) from drag-to-swap (two arrows).</summary>
    public static void windowFrame(SKCanvas c, int width, int height, SKRect window, SKColor colour, bool turning)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        using (SKPath wood = Shapes.subtract(Shapes.roundRect(outer, 6), Shapes.roundRect(window, 1)))
        {
            Kit.shadow(c, wood, 3.5f, 4, 4);
            S.paint(c, wood, colour, 3.5f, true);
        }
        using (var rim = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, rim);
        // Under the window a little round shield says what to do: a turning arrow (tap to turn) or two opposed arrows (drag to swap).
        float below = outer.Bottom - window.Bottom;
        if (below < 14) return;
        float size = Math.Min(13, below / 2 - 2), mx = width / 2f, my = window.Bottom + below / 2f;
        using (SKPath badge = Shapes.circle(mx, my, size)) S.paint(c, badge, S.ROYAL, 2.5f, true);
        using var white = Kit.strokePaint(Palette.WHITE, 2.4f);
        if (turning)
        {
            var ring = new SKRect(mx - size * 0.55f, my - size * 0.55f, mx + size * 0.55f, my + size * 0.55f);
            using var curve = new SKPath();
            curve.AddArc(ring, 200, 280);
            c.DrawPath(curve, white);
            using SKPath head = Shapes.polygon(0.5f, new SKPoint(mx - size * 0.75f, my - size * 0.05f), new SKPoint(mx - size * 0.2f, my - size * 0.05f), new SKPoint(mx - size * 0.5f, my + size * 0.4f));
            Kit.fill(c, head, Palette.WHITE);
            return;
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float y = my + side * size * 0.3f, tip = mx + side * size * 0.65f;
            c.DrawLine(mx - side * size * 0.6f, y, tip, y, white);
            c.DrawLine(tip, y, tip - side * size * 0.3f, y - size * 0.25f, white);
            c.DrawLine(tip, y, tip - side * size * 0.3f, y + size * 0.25f, white);
        }
    }

    /// <summary>How deep the notch in the rock's top runs, where the key's shaft shows going in.</summary>
    public const float SLOT_DEPTH = 40;

    /// <summary>The rock's front: a grey boulder whose top dips to a crack in the middle (at slotX), drawn over the key's lower part.</summary>
    public static void stone(SKCanvas c, int w, int h, float slotX)
    {
        using SKPath rock = Shapes.polygon(14, new SKPoint(4, h - 4), new SKPoint(10, h * 0.45f), new SKPoint(w * 0.2f, h * 0.18f), new SKPoint(slotX - 34, 8),
            new SKPoint(slotX - 6, SLOT_DEPTH), new SKPoint(slotX + 6, SLOT_DEPTH), new SKPoint(slotX + 34, 8), new SKPoint(w * 0.82f, h * 0.2f), new SKPoint(w - 8, h * 0.5f),
            new SKPoint(w - 4, h - 4));
        Kit.shadow(c, rock, 3, 4, 4);
        S.paint(c, rock, Palette.GREY, 3.5f, true);
        using (var crack = Kit.strokePaint(Palette.darker(Palette.GREY, 0.4f), 2.5f))
        {
            c.DrawLine(w * 0.25f, h * 0.5f, w * 0.35f, h * 0.7f, crack);
            c.DrawLine(w * 0.72f, h * 0.4f, w * 0.8f, h * 0.62f, crack);
        }
        using (SKPath moss = Shapes.oval(new SKRect(w * 0.08f, h - 26, w * 0.4f, h - 6))) Kit.fill(c, moss, Palette.withAlpha(Palette.GREEN, 0.6f));
        // Two little up arrows carved on the rock's face: the key goes up.
        foreach (float x in new[] { w * 0.22f, w * 0.78f })
        {
            using SKPath arrow = Shapes.polygon(2, new SKPoint(x, h * 0.46f), new SKPoint(x + 10, h * 0.62f), new SKPoint(x + 4, h * 0.62f), new SKPoint(x + 4, h * 0.78f),
                new SKPoint(x - 4, h * 0.78f), new SKPoint(x - 4, h * 0.62f), new SKPoint(x - 10, h * 0.62f));
            Kit.fill(c, arrow, Palette.withAlpha(Palette.GOLD_LIGHT, 0.85f));
        }
    }

    /// <summary>The slot behind the key: the dark inside of the crack.</summary>
    public static void stoneBack(SKCanvas c, int w, int h)
    {
        using SKPath slot = Shapes.oval(new SKRect(4, 4, w - 4, h - 4));
        S.paint(c, slot, Palette.darker(Palette.GREY, 0.55f), 2);
    }

    /// <summary>Key 11 standing upright, bow at the top (its middle at bowY), the bit at the bottom.</summary>
    public static void stoneKey(SKCanvas c, int w, int h, float bowX, float bowY)
    {
        Level.ItemFrames.sticker(c, w, h, k => S.key(k, 11, bowX, bowY, 32, h - bowY - 8, 90, 3));
        Kit.sparkle(c, bowX + 30, bowY - 26, 7, Palette.WHITE);
    }

    /// <summary>The old brass lamp, spout to the left (its tip at spout), a lid on top and a handle on the right.</summary>
    public static void lamp(SKCanvas c, int w, int h, SKPoint spout)
    {
        float cx = w * 0.53f, cy = h * 0.64f;
        using (SKPath handle = Shapes.arcBand(cx + 50, cy - 4, 18, -100, 220, 7)) S.paint(c, handle, S.BRASS, 2.5f);
        using (SKPath nose = Shapes.polygon(4, new SKPoint(cx - 30, cy - 8), new SKPoint(spout.X, spout.Y - 5), new SKPoint(spout.X + 4, spout.Y + 6), new SKPoint(cx - 24, cy + 14)))
        {
            S.paint(c, nose, S.BRASS, 2.5f, true);
        }
        using (SKPath body = Shapes.oval(new SKRect(cx - 50, cy - 24, cx + 50, cy + 24)))
        {
            Kit.shadow(c, body, 2.5f, 3, 3);
            S.paint(c, body, S.BRASS, 2.5f, true);
        }
        using (SKPath foot = Shapes.roundRect(new SKRect(cx - 26, cy + 18, cx + 26, h - 4), 5)) S.paint(c, foot, Palette.darker(S.BRASS, 0.2f), 2.5f);
        using (SKPath lid = Shapes.oval(new SKRect(cx - 20, cy - 36, cx + 20, cy - 18))) S.paint(c, lid, S.BRASS, 2.5f, true);
        using (SKPath knob = Shapes.circle(cx, cy - 40, 6)) S.paint(c, knob, Palette.GOLD, 2);
        using (var band = Kit.strokePaint(Palette.withAlpha(S.CRIMSON, 0.8f), 4)) c.DrawLine(cx - 44, cy + 2, cx + 44, cy + 2, band);
        Kit.sparkle(c, cx + 20, cy - 12, 6, Palette.WHITE);
    }

    /// <summary>The wall shelf the lamp stands on: a stone slab on a carved bracket.</summary>
    public static void lampBase(SKCanvas c, int w, int h)
    {
        using (SKPath bracket = Shapes.polygon(6, new SKPoint(w * 0.3f, 16), new SKPoint(w * 0.7f, 16), new SKPoint(w * 0.56f, h - 4), new SKPoint(w * 0.44f, h - 4)))
        {
            Kit.shadow(c, bracket, 2.5f, 3, 3);
            S.paint(c, bracket, S.STONE_DARK, 2.5f);
        }
        using SKPath slab = Shapes.roundRect(new SKRect(4, 6, w - 4, 22), 5);
        Kit.shadow(c, slab, 2.5f, 3, 3);
        S.paint(c, slab, S.STONE_LIGHT, 2.5f, true);
    }

    /// <summary>
    /// A puff of steam, painted along the frame's x from its left middle (the spout end). It is drawn turned almost
    /// half round, so the puffs grow towards the bottom of the frame to rise on the screen. Frames 0 .. 2 swell.
    /// </summary>
    public static void steam(SKCanvas c, int w, int h, int frame)
    {
        for (int i = 0; i < 5; i++)
        {
            float t = (i + 0.3f * frame) / 5f, x = 14 + t * (w - 40), y = h / 2f + t * t * (h * 0.35f), r = 8 + t * 16 + frame * 2;
            using SKPath puff = Shapes.union(Shapes.circle(x, y, r), Shapes.circle(x + r * 0.7f, y + r * 0.3f, r * 0.7f), Shapes.circle(x - r * 0.5f, y + r * 0.4f, r * 0.6f));
            Kit.outline(c, puff, 2, Palette.withAlpha(Palette.PURPLE, 0.6f));
            Kit.fill(c, puff, Palette.withAlpha(Palette.lighter(Palette.PURPLE, 0.78f), 0.9f));
        }
        Kit.sparkle(c, w * 0.6f, h * 0.75f, 6, Palette.GOLD_LIGHT);
    }
}

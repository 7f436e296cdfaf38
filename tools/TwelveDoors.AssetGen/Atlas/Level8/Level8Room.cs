using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level8;
using S = TwelveDoors.AssetGen.Atlas.Level8.Level8Style;

namespace TwelveDoors.AssetGen.Atlas.Level8;

/// <summary>The cellar's painting: its wall tile, the oak door in its stone arch, the bolts, the door's crest, the props.</summary>
public static class Level8Room
{
    public const int WIDTH = Level8Constants.STRIP_LENGTH / 5, HEIGHT = 640;

    /// <summary>Where the wall meets the floor.</summary>
    public const float FLOOR_TOP = 520;

    /// <summary>Violet stone blocks in offset rows, a dark plum flagstone floor, candles in iron sconces and cobwebs under the beams; seamless left to right.</summary>
    public static void paint(SKCanvas c)
    {
        using (var mortar = Kit.fillPaint(S.MORTAR)) c.DrawRect(0, 0, WIDTH, FLOOR_TOP, mortar);
        const float rowH = 52;
        for (int row = 0; row * rowH < FLOOR_TOP; row++)
        {
            float w = WIDTH / 9f, off = row % 2 == 0 ? 0 : w / 2;
            for (int i = -1; i < 10; i++)
            {
                float x = off + i * w;
                var r = new SKRect(x + 3, row * rowH + 3, x + w - 3, Math.Min(FLOOR_TOP, (row + 1) * rowH) - 3);
                if (r.Height <= 2) continue;
                float shade = Theme.hash(i + 20, row, 8);
                SKColor col = Palette.mix(S.STONE_DARK, S.STONE_LIGHT, 0.25f + 0.6f * shade);
                using SKPath block = Shapes.roundRect(r, 7);
                Kit.fillVertical(c, block, Palette.lighter(col, 0.08f), Palette.darker(col, 0.08f));
            }
        }
        // Beams across the top, with cobwebs hanging under them.
        using (SKPath beam = Shapes.roundRect(new SKRect(-10, 0, WIDTH + 10, 34), 4)) S.paint(c, beam, S.OAK_DARK, 3);
        foreach (float x in new[] { WIDTH * 0.18f, WIDTH * 0.66f }) cobweb(c, x, 34, 70);
        // Candles in sconces.
        foreach (float x in new[] { WIDTH * 0.42f, WIDTH * 0.92f }) sconce(c, x, 120);
        // Moss creeping up from the floor.
        using (var moss = Kit.fillPaint(Palette.withAlpha(S.MOSS, 0.55f)))
        {
            for (int i = 0; i < 14; i++)
            {
                float x = Theme.hash(i, 3) * WIDTH, r = 8 + Theme.hash(i, 4) * 14;
                c.DrawOval(x, FLOOR_TOP - 2, r * 1.6f, r * 0.7f, moss);
            }
        }
        // The floor: flagstones going back to the wall.
        using (SKPath floor = Shapes.roundRect(new SKRect(-10, FLOOR_TOP, WIDTH + 10, HEIGHT + 10), 0))
            Kit.fillVertical(c, floor, S.FLOOR_DARK, S.FLOOR);
        using (var joint = Kit.strokePaint(Palette.withAlpha(S.MORTAR, 0.8f), 3))
        {
            c.DrawLine(0, FLOOR_TOP + 2, WIDTH, FLOOR_TOP + 2, joint);
            c.DrawLine(0, FLOOR_TOP + 48, WIDTH, FLOOR_TOP + 48, joint);
            for (int i = 0; i < 8; i++)
            {
                float x = i * WIDTH / 8f;
                c.DrawLine(x + 20, FLOOR_TOP + 2, x, FLOOR_TOP + 48, joint);
                c.DrawLine(x + WIDTH / 16f, FLOOR_TOP + 48, x + WIDTH / 16f - 30, HEIGHT, joint);
            }
        }
    }

    public static void cobweb(SKCanvas c, float x, float top, float size)
    {
        using var web = Kit.strokePaint(Palette.withAlpha(S.WEB, 0.55f), 1.6f);
        for (int i = 0; i < 6; i++)
        {
            float a = (20 + i * 28) * MathF.PI / 180;
            c.DrawLine(x, top, x + size * MathF.Cos(a), top + size * MathF.Sin(a) * 0.8f, web);
        }
        for (int ring = 1; ring <= 3; ring++)
        {
            using var path = new SKPath();
            for (int i = 0; i < 6; i++)
            {
                float a = (20 + i * 28) * MathF.PI / 180, d = size * ring / 3.4f;
                var p = new SKPoint(x + d * MathF.Cos(a), top + d * MathF.Sin(a) * 0.8f);
                if (i == 0) path.MoveTo(p);
                else path.QuadTo(x + (d * 0.8f) * MathF.Cos(a - 0.25f), top + d * 0.8f * MathF.Sin(a - 0.25f) * 0.8f, p.X, p.Y);
            }
            c.DrawPath(path, web);
        }
    }

    public static void sconce(SKCanvas c, float x, float y)
    {
        Kit.glow(c, x, y - 30, 70, 70, S.FLAME, 0.35f);
        using (SKPath arm = Shapes.roundRect(new SKRect(x - 20, y, x + 20, y + 10), 4)) S.paint(c, arm, S.IRON, 2.5f);
        using (SKPath wax = Shapes.roundRect(new SKRect(x - 7, y - 36, x + 7, y), 3)) S.paint(c, wax, S.CANDLE, 2.5f);
        using (SKPath flame = Shapes.oval(new SKRect(x - 6, y - 56, x + 6, y - 36))) Kit.body(c, flame, S.FLAME, 2, withShadow: false);
    }

    /// <summary>The oak leaf with iron bands; frame 1 is the leaf seen swinging (darker, narrower look from its edge).</summary>
    public static void leaf(SKCanvas c, int w, int h, int frame)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        using (SKPath board = Shapes.polygon(10, new SKPoint(r.Left, r.Top + 60), new SKPoint(r.MidX, r.Top), new SKPoint(r.Right, r.Top + 60),
                   new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom)))
        {
            Kit.shadow(c, board, 3, 4, 4);
            S.paint(c, board, frame == 0 ? S.OAK : Palette.darker(S.OAK, 0.25f), 3.5f);
            c.Save();
            c.ClipPath(board);
            using var plank = Kit.strokePaint(Palette.withAlpha(S.OAK_DARK, 0.8f), 3);
            for (int i = 1; i < 5; i++) c.DrawLine(r.Left + i * r.Width / 5, r.Top, r.Left + i * r.Width / 5, r.Bottom, plank);
            c.Restore();
        }
        foreach (float y in new[] { r.Top + 110, r.Bottom - 80 })
        {
            using SKPath band = Shapes.roundRect(new SKRect(r.Left - 2, y, r.Right + 2, y + 22), 4);
            S.paint(c, band, S.IRON, 2.5f);
            for (int i = 0; i < 5; i++)
            {
                using SKPath rivet = Shapes.circle(r.Left + 16 + i * (r.Width - 32) / 4, y + 11, 4);
                S.paint(c, rivet, Palette.lighter(S.IRON, 0.3f), 1.2f);
            }
        }
        using (SKPath ring = Shapes.ring(r.Left + 30, r.MidY + 40, 16, 11)) S.paint(c, ring, S.IRON, 2);
    }

    /// <summary>The stone arch round the doorway, peaked over the opening (leaf size and place, as the leaf is drawn); the opening is dark, steps lead down into it.</summary>
    public static void arch(SKCanvas c, int w, int h, SKRect opening)
    {
        using (SKPath stones = Shapes.polygon(20, new SKPoint(4, h - 4), new SKPoint(4, 110), new SKPoint(opening.MidX, 4), new SKPoint(w - 4, 110), new SKPoint(w - 4, h - 4)))
        {
            Kit.shadow(c, stones, 3, 4, 5);
            S.paint(c, stones, Palette.lighter(S.STONE, 0.12f), 3.5f);
            c.Save();
            c.ClipPath(stones);
            using var joint = Kit.strokePaint(S.STONE_DARK, 3);
            for (int i = 0; i < 14; i++)
            {
                float a = MathF.PI * (i + 0.5f) / 14;
                c.DrawLine(opening.MidX, opening.Top + 60, opening.MidX - MathF.Cos(a) * w, opening.Top + 60 - MathF.Sin(a) * w, joint);
            }
            for (float y = opening.Top + 120; y < h; y += 60)
            {
                c.DrawLine(0, y, opening.Left, y, joint);
                c.DrawLine(opening.Right, y, w, y, joint);
            }
            c.Restore();
        }
        using (SKPath hole = Shapes.polygon(10, new SKPoint(opening.Left, opening.Bottom), new SKPoint(opening.Left, opening.Top + 60), new SKPoint(opening.MidX, opening.Top),
                   new SKPoint(opening.Right, opening.Top + 60), new SKPoint(opening.Right, opening.Bottom)))
        {
            Kit.fillVertical(c, hole, new SKColor(0x14, 0x0E, 0x24), new SKColor(0x2A, 0x1E, 0x40));
            Kit.outline(c, hole, 3);
        }
    }

    /// <summary>The door's crest: a bat flying across a crescent moon, both of carved and painted wood.</summary>
    public static void head(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h * 0.46f, r = Math.Min(w, h) * 0.4f;
        using (SKPath moon = Shapes.subtract(Shapes.circle(cx, cy, r), Shapes.circle(cx + r * 0.42f, cy - r * 0.22f, r * 0.78f)))
        {
            Kit.shadow(c, moon, 3, 3, 3);
            S.paint(c, moon, Palette.GOLD_LIGHT, 3, true);
        }
        float bw = w - 12, by = cy + r * 0.35f;
        using SKPath wings = Level8Puzzles.batWings(cx, by, bw);
        Kit.shadow(c, wings, 3, 3, 3);
        S.paint(c, wings, S.STONE_DARK, 3, true);
        using (SKPath ears = Shapes.polygon(1, new SKPoint(cx - bw * 0.08f, by - bw * 0.02f), new SKPoint(cx - bw * 0.06f, by - bw * 0.16f), new SKPoint(cx, by - bw * 0.07f),
            new SKPoint(cx + bw * 0.06f, by - bw * 0.16f), new SKPoint(cx + bw * 0.08f, by - bw * 0.02f)))
        {
            S.paint(c, ears, S.STONE_DARK, 2.5f);
        }
        using var eye = Kit.fillPaint(Palette.GOLD);
        c.DrawCircle(cx - bw * 0.04f, by + bw * 0.02f, bw * 0.028f, eye);
        c.DrawCircle(cx + bw * 0.04f, by + bw * 0.02f, bw * 0.028f, eye);
    }

    public static void bolt(SKCanvas c, int w, int h)
    {
        using SKPath bar = Shapes.roundRect(new SKRect(3, 3, w - 3, h - 5), Math.Min(w, h) * 0.3f);
        Kit.shadow(c, bar, 2.5f, 3, 3);
        S.paint(c, bar, S.IRON, 3, true);
        bool across = w > h;
        for (int i = 0; i < 3; i++)
        {
            float t = (i + 0.5f) / 3;
            using SKPath rivet = Shapes.circle(across ? w * t : w / 2f, across ? h / 2f : h * t, Math.Min(w, h) * 0.12f);
            S.paint(c, rivet, Palette.lighter(S.IRON, 0.35f), 1.2f);
        }
    }

    /// <summary>A glass jar with a cork, drawn see-through so the key and spiders inside show; its foot hides under the table top.</summary>
    public static void jar(SKCanvas c, int w, int h)
    {
        var body = new SKRect(8, 38, w - 8, h - 4);
        using (SKPath glass = Shapes.roundRect(body, 40))
        {
            Kit.fill(c, glass, Palette.withAlpha(S.GLASS, 0.35f));
            Kit.outline(c, glass, 3.5f);
            using var shine = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 6);
            c.DrawLine(body.Left + 22, body.Top + 40, body.Left + 22, body.Bottom - 50, shine);
        }
        using (SKPath neck = Shapes.roundRect(new SKRect(w * 0.28f, 18, w * 0.72f, 44), 6))
        {
            Kit.fill(c, neck, Palette.withAlpha(S.GLASS, 0.4f));
            Kit.outline(c, neck, 3);
        }
        using (SKPath cork = Shapes.roundRect(new SKRect(w * 0.32f, 2, w * 0.68f, 24), 5)) S.paint(c, cork, new SKColor(0xC8, 0x9A, 0x62), 2.5f);
    }

    /// <summary>The jar's key lying on its side, silver with key 11's number.</summary>
    public static void jarKey(SKCanvas c, int w, int h) => S.key(c, 11, h * 0.45f + 4, h * 0.5f, h * 0.42f, w - h * 0.45f - 10, 0, 2.2f);

    /// <summary>A small round table with a plum cloth; its top covers the jar's foot.</summary>
    public static void table(SKCanvas c, int w, int h)
    {
        using (SKPath leg = Shapes.roundRect(new SKRect(w / 2f - 12, 30, w / 2f + 12, h - 24), 6)) S.paint(c, leg, S.OAK_DARK, 3);
        using (SKPath foot = Shapes.oval(new SKRect(w * 0.25f, h - 34, w * 0.75f, h - 6))) S.paint(c, foot, S.OAK_DARK, 3);
        using (SKPath top = Shapes.polygon(8, new SKPoint(4, 18), new SKPoint(w - 4, 18), new SKPoint(w - 14, 74), new SKPoint(14, 74)))
        {
            Kit.shadow(c, top, 3, 4, 4);
            S.paint(c, top, S.PLUM, 3);
        }
        using (SKPath edge = Shapes.roundRect(new SKRect(2, 6, w - 2, 26), 8)) S.paint(c, edge, Palette.lighter(S.PLUM, 0.2f), 3);
    }

    /// <summary>The pumpkin: shut (its lid on) or open (lid tipped off, a spider leg peeking out).</summary>
    public static void pumpkin(SKCanvas c, int w, int h, bool open)
    {
        float cx = w / 2f, foot = h - 4, bw = w - 14;
        // Unlit: the glow of a lit pumpkin would reach past the frame and show its edge.
        Story.Props.pumpkin(c, cx, foot, bw, lit: false, openMouth: open);
        float lidY = foot - bw * 0.78f;
        if (!open)
        {
            using var cut = Kit.strokePaint(Palette.darker(Palette.ORANGE, 0.45f), 3);
            c.DrawArc(new SKRect(cx - bw * 0.24f, lidY - 4, cx + bw * 0.24f, lidY + bw * 0.2f), 10, 160, false, cut);
        }
        else
        {
            using var dark = Kit.fillPaint(new SKColor(0x30, 0x12, 0x08));
            c.DrawOval(cx, lidY + bw * 0.08f, bw * 0.22f, bw * 0.07f, dark);
            using var legInk = Kit.strokePaint(Palette.INK, 3);
            c.DrawLine(cx - 8, lidY + 6, cx - 22, lidY - 10, legInk);
            c.DrawLine(cx + 6, lidY + 6, cx + 20, lidY - 12, legInk);
        }
    }

    public static void shadow(SKCanvas c, int w, int h)
    {
        using var paint = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.35f));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        c.DrawOval(w / 2f, h / 2f, w / 2f - 10, h / 2f - 10, paint);
    }

    /// <summary>
    /// The code picture, upright: a gold frame with a round knob at each side where the handles are, and the code
    /// in big digits on a candle-lit card. The knobs sit where the handles' circles are when the picture stands
    /// upright: knob 1 at the offset from the middle, knob 2 opposite.
    /// </summary>
    public static void codePicture(SKCanvas c, int w, int h, string code, SKPoint knob1)
    {
        float cx = w / 2f, cy = h / 2f, knobDistance = MathF.Abs(knob1.X);
        var frame = new SKRect(cx - knobDistance - 18, 10, cx + knobDistance + 18, h - 10);
        using (SKPath outer = Shapes.roundRect(frame, 12))
        {
            Kit.shadow(c, outer, 3, 4, 4);
            S.paint(c, outer, Palette.GOLD, 3, true);
        }
        var card = SKRect.Inflate(frame, -26, -14);
        using (SKPath inner = Shapes.roundRect(card, 6))
        {
            Kit.fillVertical(c, inner, S.CANDLE, Palette.lighter(S.FLAME, 0.45f));
            Kit.outline(c, inner, 2.5f);
        }
        using var font = new SKFont(Typefaces.bold, card.Height * 0.62f) { Edging = SKFontEdging.Antialias };
        using SKPath digits = font.GetTextPath(code, new SKPoint(0, 0));
        SKRect b = digits.TightBounds;
        // The digits keep clear of the knobs, which reach over the card's sides.
        float scale = Math.Min(1f, Math.Min(card.Width - 16, 2 * (knobDistance - 22)) / b.Width);
        digits.Transform(SKMatrix.CreateTranslation(-b.MidX, -b.MidY).PostConcat(SKMatrix.CreateScale(scale, scale)).PostConcat(SKMatrix.CreateTranslation(card.MidX, card.MidY + 2)));
        Kit.fill(c, digits, S.STONE_DARK);
        // A spider hangs from the top edge: it hangs down only when the picture is upright.
        using (var thread = Kit.strokePaint(Palette.INK, 1.5f)) c.DrawLine(card.Left + 14, card.Top, card.Left + 14, card.Top + 14, thread);
        using (SKPath dot = Shapes.circle(card.Left + 14, card.Top + 18, 5)) S.paint(c, dot, S.SPIDER, 1.5f);
        foreach (float side in new[] { 1f, -1f })
        {
            using SKPath knob = Shapes.circle(cx + side * knob1.X, cy + side * knob1.Y, 16);
            Kit.shadow(c, knob, 2.5f, 3, 3);
            S.paint(c, knob, S.PLUM, 3, true);
            using SKPath grip = Shapes.circle(cx + side * knob1.X, cy + side * knob1.Y, 6);
            Kit.fill(c, grip, Palette.lighter(S.PLUM, 0.45f));
        }
    }

    /// <summary>A wall picture's frame: dark oak with iron corners, the picture covering its window, a plaque for the lamp.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, float? lampX, float? lampY, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        float border = 13;
        var window = lampY.HasValue ? new SKRect(border, border, width - border, lampY.Value - 10) : SKRect.Inflate(outer, -border + 3, -border + 3);
        using (SKPath frame = Shapes.roundRect(outer, 4))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            S.paint(c, frame, colour, 3.5f);
        }
        Level.PuzzleArt.cover(c, image, window);
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, edge);
        foreach (var (nx, ny, sx, sy) in new[] { (outer.Left, outer.Top, 1, 1), (outer.Right, outer.Top, -1, 1) })
        {
            using SKPath corner = Shapes.polygon(2, new SKPoint(nx, ny), new SKPoint(nx + sx * 22, ny), new SKPoint(nx, ny + sy * 22));
            S.paint(c, corner, S.IRON, 1.5f);
        }
        if (lampX.HasValue && lampY.HasValue)
        {
            using SKPath plaque = Shapes.roundRect(new SKRect(lampX.Value - 8, lampY.Value - 6, lampX.Value + 42, Math.Min(height - 7, lampY.Value + 40)), 6);
            S.paint(c, plaque, Palette.darker(colour, 0.35f), 2.5f);
        }
    }

    /// <summary>
    /// A frame round a grid window: oak with iron corner plates and a web in the top corner, and a plum tab under
    /// the window whose sign tells tap-to-turn (a turning arrow) from drag-to-swap (two arrows).
    /// </summary>
    public static void windowFrame(SKCanvas c, int width, int height, SKRect window, SKColor colour, bool turning)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        using (SKPath wood = Shapes.subtract(Shapes.roundRect(outer, 5), Shapes.roundRect(window, 1)))
        {
            Kit.shadow(c, wood, 3.5f, 4, 4);
            S.paint(c, wood, colour, 3.5f);
        }
        using (var rim = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, rim);
        float plate = Math.Min(26, (window.Left - outer.Left) + 12);
        foreach (var (px, py, dx, dy) in new[] { (outer.Left, outer.Top, 1f, 1f), (outer.Right, outer.Top, -1f, 1f), (outer.Left, outer.Bottom, 1f, -1f), (outer.Right, outer.Bottom, -1f, -1f) })
        {
            using SKPath corner = Shapes.polygon(2, new SKPoint(px, py), new SKPoint(px + dx * plate, py), new SKPoint(px, py + dy * plate));
            S.paint(c, corner, S.IRON, 1.5f);
        }
        cobweb(c, window.Right - 2, window.Top + 2, Math.Min(40, window.Width * 0.2f));
        float room = height - 5 - window.Bottom;
        if (room < 14) return;
        float tabH = Math.Min(26, room - 4), tabW = tabH * 1.8f, cx = width / 2f, cy = window.Bottom + room / 2f;
        using (SKPath tab = Shapes.roundRect(new SKRect(cx - tabW / 2, cy - tabH / 2, cx + tabW / 2, cy + tabH / 2), tabH * 0.4f)) S.paint(c, tab, S.PLUM, 2.5f);
        float r = tabH * 0.42f;
        if (turning)
        {
            using SKPath arc = Shapes.arcBand(cx, cy, r * 0.75f, -60, 270, 2.6f, SKStrokeCap.Round);
            Kit.fill(c, arc, Palette.WHITE);
            return;
        }
        using SKPath top = Shapes.arrowRight(new SKRect(cx - r * 1.4f, cy - r, cx + r * 1.4f, cy - r * 0.1f), 2.6f, 4.5f, 1);
        using SKPath bottom = Shapes.rotated(Shapes.arrowRight(new SKRect(cx - r * 1.4f, cy + r * 0.1f, cx + r * 1.4f, cy + r), 2.6f, 4.5f, 1), 180, cx, cy + r * 0.55f);
        Kit.fill(c, top, Palette.WHITE);
        Kit.fill(c, bottom, Palette.WHITE);
    }
}

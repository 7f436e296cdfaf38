using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level2.elements;
using TwelveDoors.scenes.game.level2.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level2;

/// <summary>
/// The hall's props: the box with its little dinosaur, clock, code paper, little door and the skeleton hand in its
/// compartment; the picture above the box with a clock at 9:20; the dinosaur head on its table; the skeleton with
/// its jaw and its hand; and the clock and paper close-ups. Sizes are this art's, listed with the regions.
/// </summary>
public static class Level2Props
{
    private const float INK = 3;

    // ---- bones ----

    /// <summary>A bone from a to b: a shaft of the thickness with a pair of knobs at each end.</summary>
    public static SKPath boneShape(SKPoint a, SKPoint b, float thick, bool knobA = true, bool knobB = true)
    {
        var parts = new List<SKPath> { Shapes.bar(a, b, thick) };
        float dx = b.X - a.X, dy = b.Y - a.Y, len = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
        float nx = -dy / len * thick * 0.45f, ny = dx / len * thick * 0.45f;
        if (knobA) { parts.Add(Shapes.circle(a.X + nx, a.Y + ny, thick * 0.55f)); parts.Add(Shapes.circle(a.X - nx, a.Y - ny, thick * 0.55f)); }
        if (knobB) { parts.Add(Shapes.circle(b.X + nx, b.Y + ny, thick * 0.55f)); parts.Add(Shapes.circle(b.X - nx, b.Y - ny, thick * 0.55f)); }
        return Shapes.union(parts.ToArray());
    }

    private static void bone(SKCanvas c, SKPoint a, SKPoint b, float thick, bool knobA = true, bool knobB = true)
    {
        using SKPath p = boneShape(a, b, thick, knobA, knobB);
        Level2Style.flat(c, p, Level2Style.BONE, 2.5f);
    }

    /// <summary>A bony hand hanging from (cx, top): wrist bones, a palm and three long clawed fingers whose tips end at top + length.</summary>
    public static void hand(SKCanvas c, float cx, float top, float length, float scale)
    {
        float w = 2.2f * scale;
        bone(c, new SKPoint(cx, top + 6 * scale), new SKPoint(cx, top + length * 0.42f), 14 * scale);
        using (SKPath palm = Shapes.oval(new SKRect(cx - 20 * scale, top + length * 0.4f, cx + 20 * scale, top + length * 0.62f))) Level2Style.flat(c, palm, Level2Style.BONE, w);
        for (int f = -1; f <= 1; f++)
        {
            var from = new SKPoint(cx + f * 12 * scale, top + length * 0.58f);
            var to = new SKPoint(cx + f * 18 * scale, top + length * 0.9f);
            bone(c, from, to, 8 * scale, false, true);
            using SKPath claw = Shapes.polygon(1, new SKPoint(to.X - 5 * scale, to.Y), new SKPoint(to.X + 5 * scale, to.Y),
                new SKPoint(to.X + f * 3 * scale, top + length));
            Level2Style.flat(c, claw, Level2Style.BONE_DARK, w);
        }
    }

    // ---- the box ----

    public const int BOX_WIDTH = 210, BOX_HEIGHT = 190;
    public const int BOX_DOOR_WIDTH = 110, BOX_DOOR_HEIGHT = 120;

    /// <summary>The box, its top where key 4 lands at y (428 − 410), its compartment (the closed door's rectangle) dark.</summary>
    public static void box(SKCanvas c, SKRect compartment)
    {
        float top = ElementPic4.KEY_FLOOR_Y - ElementPic4.BOX_POSITION.Y;
        var body = new SKRect(4, top, BOX_WIDTH - 4, BOX_HEIGHT - 6);
        using (SKPath lid = Shapes.roundRect(new SKRect(0, top - 12, BOX_WIDTH, top + 8), 5))
        {
            Kit.shadow(c, lid, INK, 3, 3);
            Level2Style.flat(c, lid, Level2Style.WOOD_LIGHT, INK);
        }
        using (SKPath front = Shapes.roundRect(body, 6))
        {
            Kit.outline(c, front, INK);
            Kit.fillVertical(c, front, Level2Style.WOOD_LIGHT, Level2Style.WOOD);
        }
        using (SKPath hole = Shapes.roundRect(SKRect.Inflate(compartment, 3, 3), 5))
        {
            Kit.outline(c, hole, 2.5f);
            Kit.fillVertical(c, hole, new SKColor(0x2B, 0x1C, 0x16), new SKColor(0x45, 0x2E, 0x22));
        }
        using var studs = Kit.fillPaint(Level2Style.BRONZE);
        foreach (float x in new[] { 14f, BOX_WIDTH - 14f }) foreach (float y in new[] { top + 18, BOX_HEIGHT - 20f }) c.DrawCircle(x, y, 4, studs);
    }

    /// <summary>The little door: frame 0 its face (planks, a bone knob), frame 1 its inside seen as it swings open.</summary>
    public static void boxDoor(SKCanvas c, int frame)
    {
        var r = new SKRect(3, 3, BOX_DOOR_WIDTH - 3, BOX_DOOR_HEIGHT - 3);
        using SKPath d = Shapes.roundRect(r, 5);
        Level2Style.flat(c, d, frame == 0 ? Level2Style.TEAL_PAINT : Palette.darker(Level2Style.WOOD, 0.1f), INK);
        using (var planks = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.35f), 2))
        {
            for (int i = 1; i < 3; i++) c.DrawLine(r.Left + i * r.Width / 3, r.Top + 4, r.Left + i * r.Width / 3, r.Bottom - 4, planks);
        }
        if (frame != 0) return;
        Level2Room.ammonite(c, r.MidX, r.MidY - 10, 16, Palette.darker(Level2Style.TEAL_PAINT, 0.35f));
        bone(c, new SKPoint(r.Right - 18, r.MidY + 16), new SKPoint(r.Right - 18, r.MidY + 40), 8);
    }

    /// <summary>The hand as it lies in the compartment, on its side.</summary>
    public static void lyingHand(SKCanvas c, int w, int h)
    {
        c.Save();
        c.Translate(w / 2f, h / 2f);
        c.RotateDegrees(-90);
        c.Translate(-h / 2f, -w / 2f);
        hand(c, h / 2f, 2, w - 4, 0.42f);
        c.Restore();
    }

    /// <summary>A little green dinosaur (a long-neck) standing on the box, feet on the frame's bottom.</summary>
    public static void toyDino(SKCanvas c, int w, int h)
    {
        SKColor green = Palette.lighter(Palette.GREEN, 0.05f);
        using SKPath body = Shapes.union(Shapes.oval(new SKRect(24, h - 58, 96, h - 18)),
            Shapes.bar(new SKPoint(80, h - 44), new SKPoint(96, 18), 16), Shapes.oval(new SKRect(86, 6, 114, 26)),
            Shapes.bar(new SKPoint(34, h - 36), new SKPoint(4, h - 22), 10));
        Kit.shadow(c, body, INK, 2, 2);
        using (SKPath legs = Shapes.union(Shapes.roundRect(new SKRect(34, h - 30, 48, h - 3), 4), Shapes.roundRect(new SKRect(70, h - 30, 84, h - 3), 4)))
        {
            Level2Style.flat(c, legs, Palette.darker(green, 0.15f), INK);
        }
        Level2Style.flat(c, body, green, INK, true);
        using SKPath eye = Shapes.circle(104, 14, 2.5f);
        Kit.fill(c, eye, Palette.INK);
        using var spots = Kit.fillPaint(Palette.withAlpha(Palette.YELLOW, 0.8f));
        c.DrawCircle(50, h - 44, 5, spots);
        c.DrawCircle(68, h - 40, 4, spots);
    }

    /// <summary>The small clock: a round face (its centre at the hands' point) on two feet, twelve marks and no hands.</summary>
    public static void smallClock(SKCanvas c, int w, int h)
    {
        float cx = ElementPic4.HANDS_POSITION.X - ElementPic4.CLOCKS_POSITION.X, cy = ElementPic4.HANDS_POSITION.Y - ElementPic4.CLOCKS_POSITION.Y;
        float r = w / 2f - 2;
        using (SKPath feet = Shapes.union(Shapes.bar(new SKPoint(cx - 8, cy + r - 2), new SKPoint(cx - 12, h - 3), 5), Shapes.bar(new SKPoint(cx + 8, cy + r - 2), new SKPoint(cx + 12, h - 3), 5)))
        {
            Level2Style.flat(c, feet, Level2Style.BRONZE_DARK, 2);
        }
        using (SKPath bell = Shapes.circle(cx, cy - r - 1, 5)) Level2Style.flat(c, bell, Level2Style.BRONZE, 2);
        dial(c, cx, cy, r, 2, false);
    }

    /// <summary>A clock face: rim, cream face, twelve marks (numbers when large), a centre pin.</summary>
    public static void dial(SKCanvas c, float cx, float cy, float r, float ink, bool numbers)
    {
        using (SKPath rim = Shapes.circle(cx, cy, r))
        {
            Kit.shadow(c, rim, ink, ink, ink);
            Level2Style.flat(c, rim, Level2Style.BRONZE, ink, true);
        }
        using (SKPath face = Shapes.circle(cx, cy, r * 0.84f)) Level2Style.flat(c, face, Palette.CREAM, Math.Max(1, ink * 0.6f));
        for (int h = 0; h < 12; h++)
        {
            float a = (h - 3) * MathF.PI / 6;
            float inner = numbers ? r * 0.74f : r * 0.6f, outer = r * 0.8f;
            using var tick = Kit.strokePaint(Palette.INK, h % 3 == 0 ? ink * 1.2f : ink * 0.7f);
            c.DrawLine(cx + MathF.Cos(a) * inner, cy + MathF.Sin(a) * inner, cx + MathF.Cos(a) * outer, cy + MathF.Sin(a) * outer, tick);
            if (!numbers) continue;
            string text = (h == 0 ? 12 : h).ToString(System.Globalization.CultureInfo.InvariantCulture);
            using var font = new SKFont(Typefaces.bold, r * 0.17f);
            using SKPath glyphs = font.GetTextPath(text, new SKPoint(0, 0));
            SKRect b = glyphs.TightBounds;
            glyphs.Transform(SKMatrix.CreateTranslation(cx + MathF.Cos(a) * r * 0.58f - b.MidX, cy + MathF.Sin(a) * r * 0.58f - b.MidY));
            Kit.fill(c, glyphs, Palette.INK);
        }
        for (int m = 0; m < 60 && numbers; m++)
        {
            if (m % 5 == 0) continue;
            float a = m * MathF.PI / 30;
            using var dot = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.5f));
            c.DrawCircle(cx + MathF.Cos(a) * r * 0.78f, cy + MathF.Sin(a) * r * 0.78f, ink * 0.45f, dot);
        }
    }

    /// <summary>
    /// A clock hand pointing up in a frame of w x h with the pivot at (0.5, 0.9); its tip reach from the pivot.
    /// The minute hand is long and thin, the hour hand short and broad with a round end, so that they are told apart.
    /// </summary>
    public static void clockHand(SKCanvas c, int w, int h, float reach, bool minute, float ink)
    {
        float px = w / 2f, py = h * MiniGameClocks.HAND_PIVOT.Y;
        float half = minute ? w * 0.2f : w * 0.34f;
        var p = new SKPath();
        // The tip, outline included, ends at the reach.
        float tip = py - reach + ink;
        p.MoveTo(px - half, py);
        p.LineTo(px - half * 0.7f, tip + half);
        p.LineTo(px, tip);
        p.LineTo(px + half * 0.7f, tip + half);
        p.LineTo(px + half, py);
        p.Close();
        using SKPath handPath = Shapes.union(p, Shapes.circle(px, py, half * 1.3f));
        SKColor colour = minute ? Palette.NAVY : Palette.RED;
        Level2Style.flat(c, handPath, colour, ink, true);
        using SKPath pin = Shapes.circle(px, py, half * 0.6f);
        Kit.fill(c, pin, Level2Style.BRONZE);
    }

    /// <summary>The code paper leaning on the box: a folded note with scribbled lines.</summary>
    public static void smallPaper(SKCanvas c, int w, int h)
    {
        using SKPath sheet = Shapes.polygon(2, new SKPoint(4, 8), new SKPoint(w - 6, 3), new SKPoint(w - 3, h - 4), new SKPoint(7, h - 2));
        Kit.shadow(c, sheet, 2, 2, 2);
        Level2Style.flat(c, sheet, Palette.CREAM, 2);
        using var ink = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.7f), 2.5f);
        for (int i = 0; i < 2; i++) c.DrawLine(11, 15 + i * 9, w - 12, 12 + i * 9, ink);
        using var red = Kit.strokePaint(Palette.RED, 2);
        c.DrawCircle(w - 14, h - 11, 5, red);
    }

    /// <summary>The picture above the box: an evening town clock reading 9:20 (hour hand on 9, minute hand on 4) round the time point.</summary>
    public static void timePicture(SKCanvas c, int w, int h, SKPoint clock)
    {
        var outer = new SKRect(3, 3, w - 3, h - 5);
        using (SKPath frame = Shapes.roundRect(outer, 7))
        {
            Kit.shadow(c, frame, INK, 4, 4);
            Level2Style.flat(c, frame, Level2Style.BRONZE, INK, true);
        }
        var window = SKRect.Inflate(outer, -12, -12);
        c.Save();
        c.ClipRect(window);
        Level1.Pictures.Scenery.vertical(c, window, new SKColor(0x4E, 0x3D, 0x8C), new SKColor(0xF2, 0x9E, 0x6B));
        using (SKPath tower = Shapes.roundRect(new SKRect(clock.X - 34, clock.Y - 40, clock.X + 34, window.Bottom + 10), 4))
        {
            Level2Style.flat(c, tower, Level2Style.STONE_DARK, 2.5f);
        }
        using (SKPath roof = Shapes.polygon(2, new SKPoint(clock.X - 40, clock.Y - 38), new SKPoint(clock.X, clock.Y - 78), new SKPoint(clock.X + 40, clock.Y - 38)))
        {
            Level2Style.flat(c, roof, Palette.RED, 2.5f);
        }
        // A long-neck dinosaur peeks round the tower.
        using (SKPath neck = Shapes.union(Shapes.bar(new SKPoint(window.Right - 10, window.Bottom), new SKPoint(window.Right - 36, clock.Y - 20), 18),
                   Shapes.oval(new SKRect(window.Right - 58, clock.Y - 36, window.Right - 22, clock.Y - 12))))
        {
            Level2Style.flat(c, neck, Palette.GREEN, 2.5f, true);
        }
        using (SKPath eye = Shapes.circle(window.Right - 46, clock.Y - 27, 2.5f)) Kit.fill(c, eye, Palette.INK);
        c.Restore();
        dial(c, clock.X, clock.Y, 30, 2.5f, false);
        drawTime(c, clock.X, clock.Y, 30, ModelClocks.TARGET_HOURS, ModelClocks.TARGET_MINUTES);
        using var edge = Kit.strokePaint(Palette.INK, 3);
        c.DrawRect(window, edge);
    }

    /// <summary>Hands for a time, the hour hand on its hour as the game's clock shows it.</summary>
    private static void drawTime(SKCanvas c, float cx, float cy, float r, int hours, int minutes)
    {
        void arm(float angle, float length, float width, SKColor colour)
        {
            float a = (angle - 90) * MathF.PI / 180;
            using SKPath p = Shapes.bar(new SKPoint(cx, cy), new SKPoint(cx + MathF.Cos(a) * length, cy + MathF.Sin(a) * length), width);
            Level2Style.flat(c, p, colour, 1.5f);
        }
        arm(minutes * 6, r * 0.72f, 3.5f, Palette.NAVY);
        arm(hours * 30, r * 0.46f, 5.5f, Palette.RED);
        using SKPath pin = Shapes.circle(cx, cy, 3);
        Kit.fill(c, pin, Level2Style.BRONZE_DARK);
    }

    // ---- the close-ups ----

    public const int BIG_CLOCKS_WIDTH = 400, BIG_CLOCKS_HEIGHT = 500;
    public const int BIG_HAND_WIDTH = 34, BIG_HAND_HEIGHT = 150;
    public const int BIG_PAPER_WIDTH = 280, BIG_PAPER_HEIGHT = 240;

    /// <summary>The clock close-up: a bronze mantel clock with the dial round the hands' centre, no hands.</summary>
    public static void bigClock(SKCanvas c)
    {
        float cx = -MiniGameClocks.DIAL_POSITION.X, cy = MiniGameClocks.DIAL_CENTRE_Y - MiniGameClocks.DIAL_POSITION.Y;
        using (SKPath casing = Shapes.union(Shapes.circle(cx, cy, 194), Shapes.roundRect(new SKRect(40, cy + 120, BIG_CLOCKS_WIDTH - 40, BIG_CLOCKS_HEIGHT - 8), 20)))
        {
            Kit.shadow(c, casing, 4, 5, 5);
            Level2Style.flat(c, casing, Level2Style.WOOD, 4, true);
        }
        dial(c, cx, cy, 176, 4, true);
        using (SKPath plate = Shapes.roundRect(new SKRect(120, BIG_CLOCKS_HEIGHT - 52, BIG_CLOCKS_WIDTH - 120, BIG_CLOCKS_HEIGHT - 20), 8))
        {
            Level2Style.flat(c, plate, Level2Style.BRONZE, 2.5f, true);
        }
        Level2Room.ammonite(c, cx, BIG_CLOCKS_HEIGHT - 36, 11, Level2Style.BRONZE_DARK);
        for (int i = -1; i <= 1; i += 2)
        {
            using SKPath foot = Shapes.roundRect(new SKRect(cx + i * 130 - 20, BIG_CLOCKS_HEIGHT - 14, cx + i * 130 + 20, BIG_CLOCKS_HEIGHT - 2), 4);
            Level2Style.flat(c, foot, Level2Style.BRONZE_DARK, 2.5f);
        }
    }

    /// <summary>The paper close-up: a torn note with a dinosaur doodle in its corner, blank where the code is printed.</summary>
    public static void bigPaper(SKCanvas c)
    {
        int w = BIG_PAPER_WIDTH, h = BIG_PAPER_HEIGHT;
        using var sheet = new SKPath();
        sheet.MoveTo(8, 10);
        for (int i = 0; i <= 10; i++) sheet.LineTo(8 + i * (w - 16) / 10f, 10 + (i % 2 == 0 ? 0 : 5));
        sheet.LineTo(w - 6, h - 12);
        sheet.LineTo(10, h - 8);
        sheet.Close();
        Kit.shadow(c, sheet, 3, 4, 4);
        Level2Style.flat(c, sheet, Palette.CREAM, 3);
        using (var lines = Kit.strokePaint(Palette.withAlpha(Palette.BLUE, 0.25f), 2))
        {
            // Ruled lines, none across the band where the code is printed.
            float codeTop = MiniGamePaperCode.CODE_Y - MiniGamePaperCode.PAPER_POSITION.Y;
            for (float y = 50; y < h - 20; y += 26)
            {
                if (y > codeTop - 8 && y < codeTop + 56) continue;
                c.DrawLine(20, y, w - 20, y, lines);
            }
        }
        using var doodle = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.6f), 2.5f);
        c.DrawOval(new SKRect(w - 80, h - 60, w - 40, h - 36), doodle);
        c.DrawLine(w - 44, h - 52, w - 30, h - 74, doodle);
        c.DrawCircle(w - 28, h - 77, 5, doodle);
        c.DrawLine(w - 72, h - 38, w - 72, h - 26, doodle);
        c.DrawLine(w - 50, h - 38, w - 50, h - 26, doodle);
        using var red = Kit.strokePaint(Palette.RED, 3);
        c.DrawLine(34, 40, 100, 40, red);
    }

    // ---- the dinosaur head ----

    public const int HEAD_WIDTH = 250, HEAD_HEIGHT = 230;
    public const int TABLE_WIDTH = 92, TABLE_HEIGHT = 280;
    public const int HEAD_KEY_WIDTH = 56, HEAD_KEY_HEIGHT = 30;

    /// <summary>The head of a big orange meat-eater seen from the side, facing left, on a stand: frame 0 mouth shut, 1 open wide with the key's place dark.</summary>
    public static void dinoHead(SKCanvas c, int frame)
    {
        bool open = frame == 1;
        // The key lies in the mouth round (0, 223) of the element: (125, 133) here.
        float mx = ElementDinoHead.KEY_CIRCLE.x - ElementDinoHead.HEAD_POSITION.X, my = ElementDinoHead.KEY_CIRCLE.y - ElementDinoHead.HEAD_POSITION.Y;
        SKColor skin = new(0xE8, 0x7A, 0x3A);
        // The neck rises from the stand (under the middle of the head) to the back of the skull, with a bronze
        // collar where it sits on the stand.
        using (SKPath neck = Shapes.polygon(18, new SKPoint(mx + 20, my - 30), new SKPoint(mx + 112, my - 70), new SKPoint(mx + 52, HEAD_HEIGHT - 2),
                   new SKPoint(mx - 42, HEAD_HEIGHT - 2)))
        {
            Level2Style.flat(c, neck, Palette.darker(skin, 0.1f), INK);
        }
        using (SKPath collar = Shapes.roundRect(new SKRect(mx - 48, HEAD_HEIGHT - 20, mx + 58, HEAD_HEIGHT - 3), 6))
        {
            Level2Style.flat(c, collar, Level2Style.BRONZE, 2.5f, true);
        }
        if (open)
        {
            using SKPath mouth = Shapes.polygon(6, new SKPoint(8, my - 46), new SKPoint(mx + 66, my - 8), new SKPoint(mx + 66, my + 22), new SKPoint(14, my + 62));
            Level2Style.flat(c, mouth, new SKColor(0x7A, 0x1F, 0x2A), INK);
            using SKPath tongue = Shapes.oval(new SKRect(mx - 50, my + 6, mx + 40, my + 30));
            Kit.fill(c, tongue, new SKColor(0xE0, 0x5A, 0x6A));
        }
        float jawTurn = open ? -24 : 0;
        c.Save();
        c.RotateDegrees(jawTurn, mx + 60, my + 12);
        using (SKPath jaw = Shapes.roundRect(new SKRect(16, my + 6, mx + 80, my + 34), 14)) Level2Style.flat(c, jaw, Palette.lighter(skin, 0.12f), INK);
        teeth(c, 26, mx + 40, my + 8, false);
        c.Restore();
        c.Save();
        c.RotateDegrees(open ? 16 : 0, mx + 60, my);
        using (SKPath skull = Shapes.union(Shapes.roundRect(new SKRect(6, my - 56, mx + 90, my + 10), 30), Shapes.circle(mx + 56, my - 44, 46)))
        {
            Kit.shadow(c, skull, INK, 4, 4);
            Level2Style.flat(c, skull, skin, INK, true);
        }
        teeth(c, 22, mx + 44, my + 8, true);
        using (SKPath eye = Shapes.circle(mx + 40, my - 58, 14)) Level2Style.flat(c, eye, Palette.WHITE, 2.5f);
        using (SKPath pupil = Shapes.circle(mx + 36, my - 58, 6)) Kit.fill(c, pupil, Palette.INK);
        using (SKPath nostril = Shapes.oval(new SKRect(20, my - 46, 32, my - 38))) Kit.fill(c, nostril, Palette.darker(skin, 0.45f));
        using var stripes = Kit.strokePaint(Palette.withAlpha(Palette.darker(skin, 0.35f), 0.7f), 5);
        for (int i = 0; i < 3; i++) c.DrawLine(mx + 70 + i * 16, my - 84 + i * 4, mx + 62 + i * 16, my - 60 + i * 4, stripes);
        c.Restore();
    }

    private static void teeth(SKCanvas c, float from, float to, float y, bool down)
    {
        for (float x = from; x < to; x += 14)
        {
            float tip = down ? y + 12 : y - 10;
            using SKPath t = Shapes.polygon(1, new SKPoint(x, y), new SKPoint(x + 10, y), new SKPoint(x + 5, tip));
            Level2Style.flat(c, t, Palette.WHITE, 1.5f);
        }
    }

    /// <summary>The stand under the head: a plinth top with a blank plate for the name, a column and a foot on the floor.</summary>
    public static void headTable(SKCanvas c)
    {
        int w = TABLE_WIDTH, h = TABLE_HEIGHT;
        using (SKPath column = Shapes.roundRect(new SKRect(22, 36, w - 22, h - 20), 6))
        {
            Kit.outline(c, column, INK);
            Kit.fillVertical(c, column, Level2Style.BASALT, Palette.darker(Level2Style.BASALT, 0.1f));
        }
        using (SKPath foot = Shapes.roundRect(new SKRect(6, h - 26, w - 6, h - 3), 5)) Level2Style.flat(c, foot, Palette.lighter(Level2Style.BASALT, 0.15f), INK);
        using (SKPath top = Shapes.roundRect(new SKRect(2, 2, w - 2, 42), 6))
        {
            Kit.shadow(c, top, INK, 3, 3);
            Level2Style.flat(c, top, Palette.lighter(Level2Style.BASALT, 0.2f), INK);
        }
        // The plate: the name is printed over it from y 320 − 308 = 12.
        using SKPath plate = Shapes.roundRect(new SKRect(10, 8, w - 10, 36), 5);
        Level2Style.flat(c, plate, Level2Style.BRONZE, 2, true);
    }

    // ---- the skeleton ----

    public const int SKULL_WIDTH = 460, SKULL_HEIGHT = 508;
    public const int JAW_WIDTH = 128, JAW_HEIGHT = 52;
    public const int HAND_WIDTH = 64, HAND_HEIGHT = 210;

    /// <summary>
    /// The skeleton of a meat-eater standing on a plinth, facing left: skull without its lower jaw, neck, spine,
    /// ribs, legs, tail, and one short arm that ends bare at the hand's pivot. Points from the element's point.
    /// </summary>
    public static void skeleton(SKCanvas c)
    {
        SKPoint p(float x, float y) => new(x - ElementDinoSkull.SKULL_POSITION.X, y - ElementDinoSkull.SKULL_POSITION.Y);
        // The plinth on the floor.
        using (SKPath plinth = Shapes.roundRect(new SKRect(p(-250, 588).X, p(0, 588).Y, p(150, 0).X, SKULL_HEIGHT - 2), 6))
        {
            Level2Style.flat(c, plinth, Level2Style.BASALT, INK);
        }
        // Legs and feet.
        bone(c, p(60, 360), p(40, 470), 22);
        bone(c, p(40, 470), p(60, 580), 18);
        bone(c, p(100, 360), p(110, 470), 22);
        bone(c, p(110, 470), p(96, 580), 18);
        foreach (float fx in new[] { 60f, 96f })
        {
            using SKPath foot = Shapes.roundRect(new SKRect(p(fx - 34, 0).X, p(0, 576).Y, p(fx + 10, 0).X, p(0, 590).Y), 6);
            Level2Style.flat(c, foot, Level2Style.BONE_DARK, 2.5f);
        }
        // The tail, rising to the right, and the spine to the neck.
        SKPoint[] spine = { p(160, 250), p(130, 300), p(90, 340), p(40, 340), p(-10, 300), p(-40, 240), p(-60, 190), p(-80, 165) };
        for (int i = 0; i < spine.Length - 1; i++) bone(c, spine[i], spine[i + 1], 20 - i * 0.8f);
        for (int i = 0; i < 5; i++)
        {
            // Ribs hang from the back.
            SKPoint top = p(50 - i * 22, 336 - i * 16 + (i > 2 ? (i - 2) * -10 : 0));
            SKPoint bottom = p(40 - i * 26, 420 - i * 22);
            using SKPath rib = Shapes.bar(top, bottom, 11);
            Level2Style.flat(c, rib, Level2Style.BONE, 2.2f);
        }
        // The short arm: upper arm and forearm from the chest to the bare wrist at the hand's pivot, where a
        // dashed outline shows the hand that is missing.
        SKPoint wrist = p(ElementDinoSkull.HAND_PIVOT.X, ElementDinoSkull.HAND_PIVOT.Y);
        SKPoint elbow = p(ElementDinoSkull.HAND_PIVOT.X + 40, ElementDinoSkull.HAND_PIVOT.Y + 34);
        bone(c, p(-10, 262), elbow, 14);
        bone(c, elbow, wrist, 12);
        using (SKPath socket = Shapes.ring(wrist.X, wrist.Y, 9, 4)) Level2Style.flat(c, socket, Level2Style.BONE_DARK, 2);
        using (var ghost = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.45f), 3))
        {
            ghost.PathEffect = SKPathEffect.CreateDash(new[] { 9f, 7f }, 0);
            float len = ElementDinoSkull.HAND_LENGTH;
            using var outlinePath = new SKPath();
            outlinePath.AddRoundRect(new SKRect(wrist.X - 12, wrist.Y + 10, wrist.X + 12, wrist.Y + len * 0.42f), 8, 8);
            outlinePath.AddOval(new SKRect(wrist.X - 26, wrist.Y + len * 0.4f, wrist.X + 26, wrist.Y + len * 0.64f));
            for (int f = -1; f <= 1; f++)
            {
                outlinePath.MoveTo(wrist.X + f * 15, wrist.Y + len * 0.6f);
                outlinePath.LineTo(wrist.X + f * 22, wrist.Y + len - 4);
            }
            c.DrawPath(outlinePath, ghost);
        }
        // The skull: upper jaw with teeth; the lower jaw is its own sprite, hinged at its top-right corner.
        SKPoint hinge = p(ElementDinoSkull.JAW_POSITION.X + JAW_WIDTH, ElementDinoSkull.JAW_POSITION.Y);
        using (SKPath skull = Shapes.union(Shapes.roundRect(new SKRect(p(-288, 0).X, 8, hinge.X + 14, hinge.Y + 4), 24),
                   Shapes.roundRect(new SKRect(hinge.X - 80, 4, hinge.X + 22, hinge.Y + 4), 34)))
        {
            Kit.shadow(c, skull, INK, 4, 4);
            Level2Style.flat(c, skull, Level2Style.BONE, INK, true);
        }
        for (float x = p(-280, 0).X; x < hinge.X - 30; x += 16)
        {
            using SKPath t = Shapes.polygon(1, new SKPoint(x, hinge.Y + 2), new SKPoint(x + 11, hinge.Y + 2), new SKPoint(x + 5, hinge.Y + 16));
            Level2Style.flat(c, t, Palette.WHITE, 1.5f);
        }
        var dark = new SKColor(0x3A, 0x2A, 0x30);
        using (SKPath eye = Shapes.circle(hinge.X - 34, hinge.Y - 34, 14)) Kit.fill(c, eye, dark);
        using (SKPath hole = Shapes.oval(new SKRect(hinge.X - 112, hinge.Y - 36, hinge.X - 70, hinge.Y - 16))) Kit.fill(c, hole, dark);
        using (SKPath nose = Shapes.oval(new SKRect(p(-276, 0).X, hinge.Y - 44, p(-256, 0).X, hinge.Y - 34))) Kit.fill(c, nose, dark);
    }

    /// <summary>The lower jaw, hinged at its top-right corner, with its teeth along the top; a glint of key 11 shows inside at its front.</summary>
    public static void jaw(SKCanvas c)
    {
        using (SKPath j = Shapes.polygon(8, new SKPoint(4, 4), new SKPoint(JAW_WIDTH - 2, 2), new SKPoint(JAW_WIDTH - 16, JAW_HEIGHT - 4), new SKPoint(20, JAW_HEIGHT - 14)))
        {
            Level2Style.flat(c, j, Level2Style.BONE, INK, true);
        }
        for (float x = 10; x < JAW_WIDTH - 30; x += 16)
        {
            using SKPath t = Shapes.polygon(1, new SKPoint(x, 6), new SKPoint(x + 11, 6), new SKPoint(x + 5, -6 + 10));
            Level2Style.flat(c, t, Palette.WHITE, 1.5f);
        }
        using var hole = Kit.fillPaint(new SKColor(0x3A, 0x2A, 0x30));
        c.DrawOval(new SKRect(60, 18, 92, 34), hole);
        using var glint = Kit.fillPaint(Level2Style.keyColour(11));
        c.DrawCircle(76, 26, 5, glint);
    }

    /// <summary>The skeleton's hand, hanging from its top centre with the fingertips 180 below.</summary>
    public static void skullHand(SKCanvas c) => hand(c, HAND_WIDTH / 2f, 0, ElementDinoSkull.HAND_LENGTH, 1.25f);
}

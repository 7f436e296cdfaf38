using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>How a frame is painted: its wood (or paint), the gilded lip round its windows and its accent colour.</summary>
public sealed record FrameLook(SKColor wood, SKColor lip, SKColor accent, bool painted);

/// <summary>
/// One shared puzzle frame and the layout it is drawn to. Every point is in the puzzles' own coordinates: x from
/// the canvas middle, y from the canvas top. <paramref name="windows"/> are the openings the pictures show through
/// (left to right, or top to bottom); they stay transparent. <paramref name="counter"/> is where the count of a
/// differences puzzle is written (the top centre of its text); <paramref name="iconRow"/> the centre of a search
/// puzzle's icon row.
/// </summary>
public sealed record PuzzleFrame(AtlasRegion region, int width, int height, int x, int y, SKRectI[] windows, FrameLook look,
    SKPoint? counter = null, SKPoint? iconRow = null)
{
    /// <summary>A rectangle of the puzzle's coordinates in the frame's own pixels.</summary>
    public SKRect local(SKRect r) => new(r.Left - x, r.Top - y, r.Right - x, r.Bottom - y);

    public SKPoint local(SKPoint p) => new(p.X - x, p.Y - y);
}

/// <summary>
/// The frames of the picture puzzles: wooden or painted frames with a thick ink edge, a gilded lip round every
/// window, mitred corners and painted studs. A differences frame carries a round-ended plate where the game writes
/// the number still to find; a search frame a deep lower rail with a cream track for the icon row.
/// </summary>
public static class PuzzleFrames
{
    /// <summary>The counter's text is the default font at half size: 35 units high, the digits' ink about 5 .. 31 of it.</summary>
    public const float COUNTER_TEXT_MIDDLE = 18;

    public const float PLATE_WIDTH = 86, PLATE_HEIGHT = 40;
    private const float PLATE_OUTLINE = 4;

    /// <summary>The icon row's track: the row spans 500 plus the current object's 80-unit plate.</summary>
    public const float TRACK_HALF_WIDTH = 272, TRACK_HALF_HEIGHT = 36;

    private const float OUTLINE = 5;
    private const float EDGE = 5;            // distance of the outer edge from the region's sides
    private const float SHADOW_ROOM = 3;     // further room below for the drop shadow
    private const float LIP = 11;            // width of the gilded lip round a window
    private const float WINDOW_RADIUS = 7;
    private const float OUTER_RADIUS = 20;

    private static readonly FrameLook HONEY = new(new SKColor(0xD6, 0x8A, 0x3E), Palette.GOLD, Palette.RED, false);
    private static readonly FrameLook HONEY_GREEN = new(new SKColor(0xD6, 0x8A, 0x3E), Palette.GOLD, Palette.GREEN, false);
    private static readonly FrameLook PAINTED_BLUE = new(new SKColor(0x4A, 0x8C, 0xE8), Palette.GOLD, Palette.ORANGE, true);
    private static readonly FrameLook PAINTED_TEAL = new(new SKColor(0x2F, 0xB5, 0xA4), Palette.GOLD, Palette.PINK, true);

    private static SKRectI box(int left, int top, int right, int bottom) => new(left, top, right, bottom);

    /// <summary>
    /// The six frames. Pictures sit a few pixels under the rails on every side, so the windows are a little smaller
    /// than the pictures the levels place in them:
    /// frame1: two copies 400 x 279 at (-200 .. -195, 33 .. 34) and (-200 .. -195, 312 .. 314);
    /// frame2: two copies 315 wide and at least 345 high at (-316 .. -310, 145 .. 151) and (1 .. 8, 145 .. 151);
    /// frame3: the same, at least 390 high, at y 122 .. 128;
    /// frame4: one picture 620 x 430 at (-315 .. -310, 48 .. 51);
    /// frame6: one picture 620 x 296 at (-310 .. -309, 125 .. 126), the frame at (-356 .. -354, 87 .. 92);
    /// frame5: a square grid of 505 .. 514 with its corner at (-259 .. -250, 66 .. 71).
    /// </summary>
    public static readonly PuzzleFrame[] ALL =
    {
        new(AtlasRegions.FRAME1, 470, 624, -235, 0,
            new[] { box(-189, 42, 193, 305), box(-189, 321, 193, 584) }, HONEY, counter: new SKPoint(2, 574)),
        new(AtlasRegions.FRAME2, 710, 416, -355, 110,
            new[] { box(-304, 154, -4, 486), box(10, 154, 310, 486) }, HONEY, counter: new SKPoint(2, 486)),
        new(AtlasRegions.FRAME3, 710, 470, -355, 87,
            new[] { box(-304, 131, -4, 509), box(10, 131, 310, 509) }, HONEY, counter: new SKPoint(3, 513)),
        new(AtlasRegions.FRAME4, 710, 566, -355, 12,
            new[] { box(-305, 54, 300, 474) }, HONEY_GREEN, iconRow: new SKPoint(0, 522)),
        new(AtlasRegions.FRAME5, 592, 590, -296, 30,
            new[] { box(-246, 74, 243, 567) }, PAINTED_TEAL),
        new(AtlasRegions.FRAME6, 710, 426, -355, 87,
            new[] { box(-305, 129, 300, 412) }, PAINTED_BLUE, iconRow: new SKPoint(0, 460)),
    };

    public static PuzzleFrame of(AtlasRegion region) => ALL.First(f => f.region.name == region.name);

    /// <summary>Paints the frame with its origin at the region's top-left corner.</summary>
    public static void draw(SKCanvas canvas, PuzzleFrame frame)
    {
        FrameLook look = frame.look;
        var outer = new SKRect(EDGE, EDGE, frame.width - EDGE, frame.height - EDGE - SHADOW_ROOM);
        SKRect[] windows = frame.windows.Select(w => frame.local(new SKRect(w.Left, w.Top, w.Right, w.Bottom))).ToArray();
        var opening = new SKRect(windows.Min(w => w.Left), windows.Min(w => w.Top), windows.Max(w => w.Right), windows.Max(w => w.Bottom));

        canvas.Save();
        // Nothing at all is painted into a window: the pictures show through them untouched.
        foreach (SKRect w in windows) canvas.ClipRect(w, SKClipOperation.Difference, true);

        using SKPath body = framePath(outer, windows);
        Kit.shadow(canvas, body, OUTLINE, 3, 3);
        Kit.outline(canvas, body, OUTLINE);
        Kit.fillVertical(canvas, body, Palette.lighter(look.wood, 0.14f), Palette.darker(look.wood, 0.12f));

        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        grain(canvas, frame, outer, opening, windows);
        mitres(canvas, outer, opening);
        moulding(canvas, outer, look);
        canvas.Restore();

        Kit.gloss(canvas, body, look.painted ? 0.3f : 0.22f);
        lips(canvas, windows, look);
        studs(canvas, outer, opening, look);
        if (frame.iconRow is SKPoint row) iconTrack(canvas, frame.local(row), look);
        SKRect? plate = frame.counter is SKPoint counter ? counterRect(frame, counter) : null;
        if (plate is SKRect shadowed)
        {
            using SKPath outline = Shapes.roundRect(shadowed, PLATE_HEIGHT / 2);
            Kit.shadow(canvas, outline, PLATE_OUTLINE, PLATE_OUTLINE * 0.8f + 1, PLATE_OUTLINE * 0.6f + 0.5f);
        }
        canvas.Restore();

        // The count's plate sits on the rail and may reach over the foot of a picture, like a name plate (its
        // shadow stays off the pictures).
        if (plate is SKRect rect) counterPlate(canvas, rect, look);
    }

    /// <summary>Where the count's plate lies, in the frame's own pixels.</summary>
    public static SKRect counterRect(PuzzleFrame frame, SKPoint textTop)
    {
        SKPoint p = frame.local(textTop);
        float cy = p.Y + COUNTER_TEXT_MIDDLE;
        return new SKRect(p.X - PLATE_WIDTH / 2, cy - PLATE_HEIGHT / 2, p.X + PLATE_WIDTH / 2, cy + PLATE_HEIGHT / 2);
    }

    /// <summary>The outer rounded box less the windows.</summary>
    private static SKPath framePath(SKRect outer, SKRect[] windows)
    {
        SKPath path = Shapes.roundRect(outer, OUTER_RADIUS);
        foreach (SKRect w in windows) path = Shapes.subtract(path, Shapes.roundRect(SKRect.Inflate(w, 0.5f, 0.5f), 1));
        return path;
    }

    /// <summary>
    /// Wood grain (or, on painted wood, faint brush strokes) along each piece: across the rails above and below
    /// the windows and along the side rails and an upright divider.
    /// </summary>
    private static void grain(SKCanvas canvas, PuzzleFrame frame, SKRect outer, SKRect opening, SKRect[] windows)
    {
        var random = new Lcg((ulong)(frame.width * 7919 + frame.height));
        SKColor streak = Palette.withAlpha(Palette.darker(frame.look.wood, 0.45f), frame.look.painted ? 0.13f : 0.3f);
        SKColor light = Palette.withAlpha(Palette.lighter(frame.look.wood, 0.6f), frame.look.painted ? 0.16f : 0.2f);

        using SKPath sides = new();
        // Left and right pieces, mitred from the outer corners to the opening's corners.
        sides.AddPoly(new[] { new SKPoint(outer.Left, outer.Top), new SKPoint(opening.Left, opening.Top),
            new SKPoint(opening.Left, opening.Bottom), new SKPoint(outer.Left, outer.Bottom) }, true);
        sides.AddPoly(new[] { new SKPoint(outer.Right, outer.Top), new SKPoint(opening.Right, opening.Top),
            new SKPoint(opening.Right, opening.Bottom), new SKPoint(outer.Right, outer.Bottom) }, true);
        for (int i = 0; i + 1 < windows.Length; i++)
        {
            bool upright = windows[i + 1].Left > windows[i].Right;
            if (upright) sides.AddRect(new SKRect(windows[i].Right, opening.Top, windows[i + 1].Left, opening.Bottom));
        }

        // Across-streaks everywhere but the upright pieces.
        canvas.Save();
        canvas.ClipPath(sides, SKClipOperation.Difference, true);
        for (float y = outer.Top + 4; y < outer.Bottom; y += random.next(5, 9))
        {
            float x = outer.Left + random.next(-40, 40);
            while (x < outer.Right)
            {
                float length = random.next(60, 220);
                wavyLine(canvas, new SKPoint(x, y), new SKPoint(x + length, y + random.next(-1.5f, 1.5f)), random.next(0.8f, 2f),
                    random.next(0, 1) < 0.75f ? streak : light);
                x += length + random.next(10, 70);
            }
        }
        canvas.Restore();

        // Along-streaks on the upright pieces.
        canvas.Save();
        canvas.ClipPath(sides, SKClipOperation.Intersect, true);
        for (float x = outer.Left + 4; x < outer.Right; x += random.next(5, 9))
        {
            float y = outer.Top + random.next(-40, 40);
            while (y < outer.Bottom)
            {
                float length = random.next(60, 220);
                wavyLine(canvas, new SKPoint(x, y), new SKPoint(x + random.next(-1.5f, 1.5f), y + length), random.next(0.8f, 2f),
                    random.next(0, 1) < 0.75f ? streak : light);
                y += length + random.next(10, 70);
            }
        }
        canvas.Restore();
    }

    private static void wavyLine(SKCanvas canvas, SKPoint a, SKPoint b, float width, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(a);
        var mid = new SKPoint((a.X + b.X) / 2 + (b.Y - a.Y) * 0.02f, (a.Y + b.Y) / 2 + (a.X - b.X) * 0.02f);
        path.QuadTo(mid, b);
        using var paint = Kit.strokePaint(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The joints of the four pieces: faint lines from the outer corners to the opening's corners.</summary>
    private static void mitres(SKCanvas canvas, SKRect outer, SKRect opening)
    {
        using var paint = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.35f), 2);
        float inset = OUTER_RADIUS * 0.3f;
        canvas.DrawLine(outer.Left + inset, outer.Top + inset, opening.Left, opening.Top, paint);
        canvas.DrawLine(outer.Right - inset, outer.Top + inset, opening.Right, opening.Top, paint);
        canvas.DrawLine(outer.Left + inset, outer.Bottom - inset, opening.Left, opening.Bottom, paint);
        canvas.DrawLine(outer.Right - inset, outer.Bottom - inset, opening.Right, opening.Bottom, paint);
    }

    /// <summary>A light bead just inside the outer edge and a darker groove inside that.</summary>
    private static void moulding(SKCanvas canvas, SKRect outer, FrameLook look)
    {
        var bead = SKRect.Inflate(outer, -OUTLINE - 2, -OUTLINE - 2);
        using (var paint = Kit.strokePaint(Palette.withAlpha(Palette.lighter(look.wood, 0.7f), 0.7f), 3))
        {
            canvas.DrawRoundRect(bead, OUTER_RADIUS - 6, OUTER_RADIUS - 6, paint);
        }
        var groove = SKRect.Inflate(outer, -OUTLINE - 7, -OUTLINE - 7);
        using (var paint = Kit.strokePaint(Palette.withAlpha(Palette.darker(look.wood, 0.35f), 0.55f), 2.5f))
        {
            canvas.DrawRoundRect(groove, OUTER_RADIUS - 10, OUTER_RADIUS - 10, paint);
        }
    }

    /// <summary>
    /// The gilded lip round the windows (one piece, so that between two windows it makes a gilded bar), with the
    /// ink line on its outer side and the windows' own ink edges.
    /// </summary>
    private static void lips(SKCanvas canvas, SKRect[] windows, FrameLook look)
    {
        const float radius = WINDOW_RADIUS + LIP * 0.6f;
        using SKPath area = Shapes.union(windows.Select(w => Shapes.roundRect(SKRect.Inflate(w, LIP, LIP), radius)).ToArray());
        using SKPath band = new SKPath(area);
        using (SKPath openings = Shapes.union(windows.Select(w => Shapes.roundRect(SKRect.Inflate(w, 0.5f, 0.5f), 1)).ToArray()))
        using (SKPath cut = band.Op(openings, SKPathOp.Difference))
        {
            Kit.shadow(canvas, cut, 0, 2, 2);
            Kit.fillVertical(canvas, cut, Palette.GOLD_LIGHT, look.lip);
        }
        using (var shine = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.5f), 1.5f))
        {
            foreach (SKRect w in windows) canvas.DrawRoundRect(SKRect.Inflate(w, LIP - 4, LIP - 4), WINDOW_RADIUS, WINDOW_RADIUS, shine);
        }
        using (var edge = Kit.strokePaint(Palette.INK, 3.5f))
        {
            canvas.DrawPath(area, edge);
        }
        using (var edge = Kit.strokePaint(Palette.INK, 4f))
        {
            foreach (SKRect w in windows) canvas.DrawRect(SKRect.Inflate(w, 1, 1), edge);
        }
    }

    /// <summary>Round painted studs at the outer corners.</summary>
    private static void studs(SKCanvas canvas, SKRect outer, SKRect opening, FrameLook look)
    {
        float dx = Math.Min(opening.Left - outer.Left, outer.Right - opening.Right) / 2;
        float dy = Math.Min(opening.Top - outer.Top, outer.Bottom - opening.Bottom) / 2;
        float d = Math.Min(dx, dy) + 2;
        float r = Math.Clamp(d * 0.42f, 6, 10);
        foreach (var (x, y) in new[] { (outer.Left + d, outer.Top + d), (outer.Right - d, outer.Top + d),
                     (outer.Left + d, outer.Bottom - d), (outer.Right - d, outer.Bottom - d) })
        {
            stud(canvas, x, y, r, look.accent);
        }
    }

    private static void stud(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using SKPath disc = Shapes.circle(x, y, r);
        Kit.body(canvas, disc, color, 3);
        using var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.85f));
        canvas.DrawCircle(x - r * 0.35f, y - r * 0.38f, r * 0.22f, dot);
    }

    /// <summary>The plate the count is written on: a round-ended bar in the accent colour with a light rim and two studs.</summary>
    private static void counterPlate(SKCanvas canvas, SKRect rect, FrameLook look)
    {
        float cy = rect.MidY;
        using SKPath plate = Shapes.roundRect(rect, PLATE_HEIGHT / 2);
        Kit.body(canvas, plate, look.accent, PLATE_OUTLINE, withShadow: false, withGloss: false);
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(look.accent, 0.55f), 0.9f), 2.5f))
        {
            var inner = SKRect.Inflate(rect, -6, -6);
            canvas.DrawRoundRect(inner, inner.Height / 2, inner.Height / 2, rim);
        }
        // A darker well behind the digits, so the font's white reads clearly.
        using (var well = Kit.fillPaint(Palette.withAlpha(Palette.darker(look.accent, 0.3f), 0.55f)))
        {
            var inner = SKRect.Inflate(rect, -15, -9);
            canvas.DrawRoundRect(inner, inner.Height / 2, inner.Height / 2, well);
        }
        foreach (float sx in new[] { rect.Left + 11, rect.Right - 11 })
        {
            using SKPath nail = Shapes.circle(sx, cy, 4);
            Kit.body(canvas, nail, Palette.GOLD, 2, withShadow: false);
        }
    }

    /// <summary>The recessed cream track the icon row stands on, with a small stud at either end.</summary>
    private static void iconTrack(SKCanvas canvas, SKPoint centre, FrameLook look)
    {
        var rect = new SKRect(centre.X - TRACK_HALF_WIDTH, centre.Y - TRACK_HALF_HEIGHT, centre.X + TRACK_HALF_WIDTH, centre.Y + TRACK_HALF_HEIGHT);
        using SKPath track = Shapes.roundRect(rect, 16);
        Kit.outline(canvas, track, 4);
        Kit.fillVertical(canvas, track, Palette.SAND, Palette.CREAM);
        // The track is sunk into the rail: a shadow under its upper edge.
        canvas.Save();
        canvas.ClipPath(track, SKClipOperation.Intersect, true);
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Top + 14),
                   new[] { Palette.withAlpha(Palette.INK, 0.28f), Palette.withAlpha(Palette.INK, 0) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shade })
        {
            canvas.DrawRect(rect, paint);
        }
        canvas.Restore();
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(look.wood, 0.75f), 0.8f), 2))
        {
            canvas.DrawRoundRect(SKRect.Inflate(rect, 4, 4), 19, 19, rim);
        }
    }

    /// <summary>A small deterministic random sequence (the same numbers on every machine and run).</summary>
    internal sealed class Lcg
    {
        private ulong state;

        public Lcg(ulong seed)
        {
            state = seed;
        }

        public float next(float min, float max)
        {
            state = state * 6364136223846793005UL + 1442695040888963407UL;
            float unit = (state >> 40) / (float)(1UL << 24);
            return min + (max - min) * unit;
        }
    }
}

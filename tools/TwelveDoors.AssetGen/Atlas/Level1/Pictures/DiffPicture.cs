using System.Numerics;
using SkiaSharp;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level1.Pictures;

/// <summary>How the second copy differs at one spot.</summary>
public enum Change
{
    /// <summary>The object has another colour.</summary>
    COLOUR,

    /// <summary>The object is missing.</summary>
    MISSING,

    /// <summary>An object is there that the first copy lacks.</summary>
    ADDED,

    /// <summary>Another object stands in its place.</summary>
    SHAPE,
}

/// <summary>
/// How a level draws one difference instead of the picture's own choice: the change, the object (and for a changed
/// shape the one in its place), their colours (by default their kinds' own; a recoloured object takes
/// <see cref="Props.contrast"/>), and where the objects stand: by default one at each circle's best place, as large
/// as its part of the spot allows; with fills, one object as large as the whole spot allows round its middle; with
/// at, at the given places (centre and radius in the copy's coordinates). grow adds to every object's radius (the
/// patch still fails to build if it spills out of its spot).
/// </summary>
public sealed record SpotLook(Change change, PropKind kind, PropKind? other = null, SKColor? colour = null, SKColor? otherColour = null,
    float grow = 0, bool fills = false, (float x, float y, float r)[]? at = null)
{
    /// <summary>A picture's looks from a level's table of (picture, difference counted from 1, look); null where the table has none.</summary>
    public static Func<int, SpotLook?> of(IEnumerable<(int picture, int difference, SpotLook look)> table, int picture)
    {
        var own = table.Where(t => t.picture == picture).ToDictionary(t => t.difference - 1, t => t.look);
        return i => own.GetValueOrDefault(i);
    }
}

/// <summary>
/// The layout data of one differences puzzle, as the level's puzzle class declares it. patchSize gives a patch's
/// size by difference when the level sizes its patches by a rule of its own (by default a patch is centred on its
/// difference's circles, <see cref="AtlasRegions.differencePatchSize"/>); look gives the differences a level
/// draws its own way (null for the picture's own choice).
/// </summary>
public sealed record DiffLayout(int picture, int width, int height, Vector2[] copies, (int id, int x, int y, int radius)[] circles, Vector2[] patches,
    Func<int, (int width, int height)>? patchSize = null, Func<int, SpotLook?>? look = null);

/// <summary>
/// A spot-the-differences picture built from its puzzle's data. The picture shows its theme's scenery and small
/// objects; under every difference's circles stands an object (or a place for one) that the second copy shows
/// changed. The patch of difference i is the second copy's look cut to the part of its rectangle that lies inside
/// the difference's circles on both copies (and outside every other difference's circles): opaque there,
/// transparent elsewhere, so drawn over the picture it changes exactly that spot. Building fails when a change
/// would spill out of its spot or show too little.
/// </summary>
public sealed class DiffPicture
{
    /// <summary>One object of the picture: its kind, centre, radius and colour.</summary>
    public sealed record Placed(PropKind kind, float x, float y, float r, SKColor colour)
    {
        public void paint(SKCanvas canvas) => kind.paint(canvas, x, y, r, colour);
    }

    /// <summary>One difference: its objects as the first copy shows them and as the second copy does.</summary>
    public sealed class Spot
    {
        public required int index;
        public required Change change;
        public required SKRectI patch;
        public required bool[] mask;
        public List<Placed> before = new(), after = new();

        public bool inMask(int x, int y) =>
            x >= patch.Left && x < patch.Right && y >= patch.Top && y < patch.Bottom && mask[(y - patch.Top) * patch.Width + x - patch.Left];
    }

    /// <summary>The place of one object as large as the spot allows round its deepest point near the patch's middle.</summary>
    private static (float x, float y, float r) filling(Spot spot)
    {
        SKRectI p = spot.patch;
        return inscribed(spot, (p.Left + p.Right) / 2f, (p.Top + p.Bottom) / 2f, Math.Max(p.Width, p.Height) / 2f);
    }

    /// <summary>Least number of clearly changed pixels in a spot.</summary>
    public const int MIN_CHANGED_PIXELS = 40;

    private static readonly Change[] CHANGES =
    {
        Change.COLOUR, Change.MISSING, Change.SHAPE, Change.ADDED, Change.COLOUR, Change.SHAPE,
        Change.MISSING, Change.COLOUR, Change.ADDED, Change.SHAPE, Change.MISSING, Change.COLOUR,
    };

    public readonly DiffLayout layout;
    public readonly Theme theme;
    public readonly List<Spot> spots = new();
    public readonly List<Placed> decor = new();

    public DiffPicture(DiffLayout layout, Theme theme)
    {
        this.layout = layout;
        this.theme = theme;
        var local = localCircles();
        int count = layout.patches.Length;
        for (int i = 0; i < count; i++) spots.Add(makeSpot(i, local));
        placeDecor(local);
    }

    public int width => layout.width;
    public int height => layout.height;

    /// <summary>Which copy holds a circle's centre: 0 the first (left or upper), 1 the second.</summary>
    public int copyOf(int x, int y)
    {
        for (int c = 0; c < layout.copies.Length; c++)
        {
            Vector2 o = layout.copies[c];
            if (x >= o.X && x < o.X + layout.width && y >= o.Y && y < o.Y + layout.height) return c;
        }
        throw new InvalidOperationException($"Picture {layout.picture}: circle at ({x}, {y}) lies on neither copy.");
    }

    /// <summary>Every circle in picture coordinates with its copy: (difference, copy, x, y, radius).</summary>
    private List<(int id, int copy, float x, float y, float r)> localCircles()
    {
        var list = new List<(int, int, float, float, float)>();
        foreach (var (id, x, y, r) in layout.circles)
        {
            int copy = copyOf(x, y);
            list.Add((id, copy, x - layout.copies[copy].X, y - layout.copies[copy].Y, r));
        }
        return list;
    }

    /// <summary>The patch's rectangle on the picture, from its point and the size the atlas table gives it.</summary>
    public SKRectI patchRect(int index)
    {
        Vector2 point = layout.patches[index];
        var (w, h) = layout.patchSize?.Invoke(index) ?? AtlasRegions.differencePatchSize(layout.circles, index, point, (x, y) => copyOf(x, y) == 1);
        if (w <= 0 || h <= 0) throw new InvalidOperationException($"Picture {layout.picture}: difference {index} has no circle on the second copy.");
        Vector2 o = layout.copies[1];
        return SKRectI.Create((int)(point.X - o.X), (int)(point.Y - o.Y), w, h);
    }

    private Spot makeSpot(int index, List<(int id, int copy, float x, float y, float r)> circles)
    {
        SKRectI rect = patchRect(index);
        var mask = new bool[rect.Width * rect.Height];
        var own = circles.Where(c => c.id == index).ToList();
        var others = circles.Where(c => c.id != index).ToList();
        for (int y = 0; y < rect.Height; y++)
        {
            for (int x = 0; x < rect.Width; x++)
            {
                float px = rect.Left + x + 0.5f, py = rect.Top + y + 0.5f;
                if (px < 0 || py < 0 || px > layout.width || py > layout.height) continue;
                bool inside(IEnumerable<(int id, int copy, float x, float y, float r)> set, float shrink) =>
                    set.Any(c => (px - c.x) * (px - c.x) + (py - c.y) * (py - c.y) <= (c.r - shrink) * (c.r - shrink));
                mask[y * rect.Width + x] = inside(own.Where(c => c.copy == 1), 1) && inside(own.Where(c => c.copy == 0), 1)
                    && !inside(others, -2);
            }
        }
        var spot = new Spot
        {
            index = index,
            change = CHANGES[(index + layout.picture * 5) % CHANGES.Length],
            patch = rect,
            mask = mask,
        };

        SpotLook? look = layout.look?.Invoke(index);
        var centres = look?.at?.ToList() ?? (look is { fills: true } ? new() { filling(spot) } : circlePlaces(spot, own));
        if (centres.Count == 0) throw new InvalidOperationException($"Picture {layout.picture}: difference {index} leaves no room for an object.");
        if (look != null)
        {
            spot.change = look.change;
            foreach (var (x, y, r) in centres) place(spot, look.change, look.kind, look.colour ?? look.kind.colour, look.other ?? Props.STAR,
                look.otherColour ?? (look.change == Change.COLOUR ? Props.contrast(look.colour ?? look.kind.colour) : (look.other ?? Props.STAR).colour),
                x, y, r + look.grow);
            return spot;
        }
        float smallest = centres.Min(p => p.r);
        // A tiny spot shows best as an object that is simply gone.
        if (smallest < 9) spot.change = Change.MISSING;

        PropKind[] kinds = theme.kindsAt(centres[0].x, centres[0].y);
        int pick = (int)(Theme.hash(layout.picture, index, 11) * kinds.Length);
        PropKind kind = kinds[pick % kinds.Length];
        if (spot.change == Change.COLOUR || smallest < 9)
        {
            // A kind whose look is mostly its colour.
            for (int k = 0; k < kinds.Length && !recolours(kind); k++) kind = kinds[(pick + k + 1) % kinds.Length];
        }
        PropKind other = kinds.Length > 1 ? kinds[(pick + 1) % kinds.Length] : Props.STAR;
        if (other == kind) other = Props.STAR;
        foreach (var (x, y, r) in centres)
        {
            place(spot, spot.change, kind, kind.colour, other, spot.change == Change.COLOUR ? Props.contrast(kind.colour) : other.colour, x, y, r);
        }
        return spot;
    }

    /// <summary>
    /// One place per circle of the second copy, each as large as its part of the spot allows; circles whose best
    /// place falls on an earlier one share it.
    /// </summary>
    private static List<(float x, float y, float r)> circlePlaces(Spot spot, IEnumerable<(int id, int copy, float x, float y, float r)> own)
    {
        var centres = new List<(float x, float y, float r)>();
        foreach (var c in own.Where(c => c.copy == 1))
        {
            var (bx, by, br) = inscribed(spot, c.x, c.y, c.r);
            if (br < 3) continue;
            if (centres.Any(p => MathF.Sqrt((p.x - bx) * (p.x - bx) + (p.y - by) * (p.y - by)) < (p.r + br) * 0.75f)) continue;
            centres.Add((bx, by, Math.Min(br, 34)));
        }
        return centres;
    }

    /// <summary>One object of a spot as each copy shows it: the second copy's is the same kind recoloured, or the other kind.</summary>
    private static void place(Spot spot, Change change, PropKind kind, SKColor colour, PropKind other, SKColor otherColour, float x, float y, float r)
    {
        switch (change)
        {
            case Change.COLOUR:
                spot.before.Add(new Placed(kind, x, y, r, colour));
                spot.after.Add(new Placed(kind, x, y, r, otherColour));
                break;
            case Change.MISSING:
                spot.before.Add(new Placed(kind, x, y, r, colour));
                break;
            case Change.ADDED:
                spot.after.Add(new Placed(kind, x, y, r, colour));
                break;
            case Change.SHAPE:
                spot.before.Add(new Placed(kind, x, y, r, colour));
                spot.after.Add(new Placed(other, x, y, r, otherColour));
                break;
        }
    }

    private static bool recolours(PropKind kind) =>
        kind != Props.BUSH && kind != Props.BUBBLE && kind != Props.WINDOW && kind != Props.HOUSE && kind != Props.PINE
        && kind != Props.BALL && kind != Props.SNOWMAN && kind != Props.FLOWERPOT && kind != Props.BOAT && kind != Props.CLOUD && kind != Props.SNOWFLAKE && kind != Props.KITE && kind != Props.FLOWER && kind != Props.TULIP;

    /// <summary>The point in the circle that lies deepest inside the spot, and its distance to the spot's edge.</summary>
    public static (float x, float y, float r) inscribed(Spot spot, float cx, float cy, float radius)
    {
        SKRectI rect = spot.patch;
        var edge = new List<(int x, int y)>();
        for (int y = rect.Top - 1; y <= rect.Bottom; y++)
        {
            for (int x = rect.Left - 1; x <= rect.Right; x++)
            {
                if (spot.inMask(x, y)) continue;
                bool touches = spot.inMask(x - 1, y) || spot.inMask(x + 1, y) || spot.inMask(x, y - 1) || spot.inMask(x, y + 1);
                if (touches) edge.Add((x, y));
            }
        }
        float bestX = cx, bestY = cy, best = -1;
        for (int y = (int)(cy - radius); y <= (int)(cy + radius); y++)
        {
            for (int x = (int)(cx - radius); x <= (int)(cx + radius); x++)
            {
                if (!spot.inMask(x, y)) continue;
                float d = float.MaxValue;
                foreach (var (ex, ey) in edge) d = Math.Min(d, (ex - x) * (ex - x) + (ey - y) * (ey - y));
                d = MathF.Sqrt(d);
                // Prefer the circle's middle a little, so that objects stand where the circles say.
                float score = d - 0.08f * MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
                if (score > best)
                {
                    best = score;
                    bestX = x + 0.5f;
                    bestY = y + 0.5f;
                }
            }
        }
        float dist = float.MaxValue;
        foreach (var (ex, ey) in edge) dist = Math.Min(dist, MathF.Sqrt((ex + 0.5f - bestX) * (ex + 0.5f - bestX) + (ey + 0.5f - bestY) * (ey + 0.5f - bestY)));
        return (bestX, bestY, dist - 1.5f);
    }

    /// <summary>Objects that stay the same on both copies, in free places away from every difference.</summary>
    private void placeDecor(List<(int id, int copy, float x, float y, float r)> circles)
    {
        const int step = 34;
        for (int gy = 0; gy * step < layout.height; gy++)
        {
            for (int gx = 0; gx * step < layout.width; gx++)
            {
                float h = Theme.hash(layout.picture, gx, gy * 31 + 7);
                if (h > 0.5f) continue;
                float r = 9 + Theme.hash(layout.picture, gx * 3, gy) * 8;
                float x = gx * step + step * Theme.hash(gx, gy, layout.picture);
                float y = gy * step + step * Theme.hash(gy, gx, layout.picture + 99);
                if (x < r + 4 || y < r + 4 || x > layout.width - r - 4 || y > layout.height - r - 4) continue;
                bool free = circles.All(c => MathF.Sqrt((c.x - x) * (c.x - x) + (c.y - y) * (c.y - y)) > c.r + r + 4)
                    && decor.All(d => MathF.Sqrt((d.x - x) * (d.x - x) + (d.y - y) * (d.y - y)) > d.r + r + 6);
                if (!free) continue;
                PropKind[] kinds = theme.decorAt(x, y);
                if (kinds.Length == 0) continue;
                PropKind kind = kinds[(int)(Theme.hash(gx, gy, 5) * kinds.Length) % kinds.Length];
                decor.Add(new Placed(kind, x, y, r, kind.colour));
            }
        }
    }

    /// <summary>Paints the picture as the first copy shows it, or with one difference as the second copy shows it.</summary>
    public void paint(SKCanvas canvas, int altered = -1)
    {
        theme.scenery(canvas);
        foreach (Placed d in decor) d.paint(canvas);
        foreach (Spot s in spots)
        {
            foreach (Placed p in s.index == altered ? s.after : s.before) p.paint(canvas);
        }
    }

    public SKBitmap render(int altered = -1)
    {
        var bitmap = new SKBitmap(new SKImageInfo(layout.width, layout.height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas, altered);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// The patch of difference index: the second copy's pixels inside its spot, transparent elsewhere. Checks that
    /// the change stays inside the spot and shows enough.
    /// </summary>
    public SKBitmap patch(SKBitmap basePicture, int index)
    {
        Spot spot = spots[index];
        using SKBitmap altered = render(index);
        ReadOnlySpan<byte> a = basePicture.GetPixelSpan(), b = altered.GetPixelSpan();
        int changed = 0;
        for (int y = 0; y < layout.height; y++)
        {
            for (int x = 0; x < layout.width; x++)
            {
                int o = (y * layout.width + x) * 4;
                int d = Math.Abs(a[o] - b[o]) + Math.Abs(a[o + 1] - b[o + 1]) + Math.Abs(a[o + 2] - b[o + 2]) + Math.Abs(a[o + 3] - b[o + 3]);
                if (d == 0) continue;
                if (!spot.inMask(x, y))
                {
                    throw new InvalidOperationException(
                        $"Picture {layout.picture}: difference {index} ({spot.change}) changes ({x}, {y}) outside its spot {spot.patch}.");
                }
                if (d >= 90) changed++;
            }
        }
        if (changed < MIN_CHANGED_PIXELS)
        {
            throw new InvalidOperationException($"Picture {layout.picture}: difference {index} changes only {changed} pixels clearly.");
        }
        SKRectI r = spot.patch;
        var result = new SKBitmap(new SKImageInfo(r.Width, r.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Span<byte> t = result.GetPixelSpan();
        t.Clear();
        for (int y = 0; y < r.Height; y++)
        {
            for (int x = 0; x < r.Width; x++)
            {
                int px = r.Left + x, py = r.Top + y;
                if (!spot.inMask(px, py)) continue;
                int s = (py * layout.width + px) * 4, d = (y * r.Width + x) * 4;
                for (int k = 0; k < 4; k++) t[d + k] = b[s + k];
            }
        }
        return result;
    }
}

/// <summary>A differences picture rendered once with its base look and its patches, as a level's atlases draw it.</summary>
public sealed class BuiltDifferences
{
    public required DiffPicture picture;
    public required SKBitmap image;
    public required SKBitmap[] patches;

    public static BuiltDifferences build(DiffLayout layout, Theme theme)
    {
        var picture = new DiffPicture(layout, theme);
        SKBitmap image = picture.render();
        var patches = Enumerable.Range(0, layout.patches.Length).Select(i => picture.patch(image, i)).ToArray();
        return new BuiltDifferences { picture = picture, image = image, patches = patches };
    }

    /// <summary>The picture as "picK" and its patches as "picK_1" .. "picK_n".</summary>
    public void drawInto(AtlasBuilder b)
    {
        int n = picture.layout.picture;
        b.picture("pic" + n, image.Width, image.Height, c => c.DrawBitmap(image, 0, 0));
        for (int i = 0; i < patches.Length; i++)
        {
            SKBitmap patch = patches[i];
            b.picture("pic" + n + "_" + (i + 1), patch.Width, patch.Height, c => c.DrawBitmap(patch, 0, 0));
        }
    }
}

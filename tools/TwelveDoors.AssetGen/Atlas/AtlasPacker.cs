namespace TwelveDoors.AssetGen.Atlas;

/// <summary>Where the packer put one picture: its top-left corner on the sheet.</summary>
public readonly record struct PackedRect(int x, int y, int width, int height);

/// <summary>
/// Lays pictures out on a sheet whose width is a power of two and whose height is what the pictures take (a
/// multiple of four): a sheet's memory is its area, and the rows below the last picture would hold nothing. Every picture is surrounded by a ring of
/// <see cref="BORDER"/> pixels that repeat its edge (filled in by the writer) and then by <see cref="GAP"/>
/// transparent pixels, also along the sheet's own edges: the texture wraps, so a picture on the sheet's edge would
/// be filtered together with the opposite edge.
/// </summary>
public static class AtlasPacker
{
    public const int BORDER = 2;
    public const int GAP = 2;
    public const int MAX_SIDE = 4096;

    /// <summary>Packs the sizes in a fixed order and picks the sheet of least area that holds them (the squarer of two equal ones).</summary>
    public static (int width, int height, PackedRect[] rects) pack(IReadOnlyList<(int width, int height)> sizes)
    {
        if (sizes.Count == 0) throw new ArgumentException("Nothing to pack.", nameof(sizes));
        (int width, int height, PackedRect[] rects)? best = null;
        for (int sheetWidth = 64; sheetWidth <= MAX_SIDE; sheetWidth *= 2)
        {
            PackedRect[]? rects = tryPack(sizes, sheetWidth, out int usedHeight);
            if (rects == null) continue;
            int sheetHeight = (usedHeight + GAP + 3) / 4 * 4;
            if (sheetHeight > MAX_SIDE) continue;
            if (best == null || isBetter(sheetWidth, sheetHeight, best.Value.width, best.Value.height))
            {
                best = (sheetWidth, sheetHeight, rects);
            }
        }
        return best ?? throw new InvalidOperationException($"The pictures do not fit on a {MAX_SIDE} x {MAX_SIDE} sheet.");
    }

    private static bool isBetter(int w, int h, int bestW, int bestH)
    {
        long area = (long)w * h, bestArea = (long)bestW * bestH;
        if (area != bestArea) return area < bestArea;
        return Math.Max(w, h) < Math.Max(bestW, bestH);
    }

    // Skyline, bottom-left: tallest pictures first; each goes where its top edge is highest, then leftmost.
    private static PackedRect[]? tryPack(IReadOnlyList<(int width, int height)> sizes, int sheetWidth, out int usedHeight)
    {
        usedHeight = 0;
        int span = sheetWidth - GAP;
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].height).ThenByDescending(i => sizes[i].width).ThenBy(i => i)
            .ToArray();
        var skyline = new List<(int x, int y, int width)> { (0, 0, span) };
        var rects = new PackedRect[sizes.Count];
        foreach (int i in order)
        {
            int blockW = sizes[i].width + 2 * BORDER + GAP;
            int blockH = sizes[i].height + 2 * BORDER + GAP;
            if (blockW > span) return null;
            int bestY = int.MaxValue, bestX = 0;
            for (int s = 0; s < skyline.Count; s++)
            {
                int x = skyline[s].x;
                if (x + blockW > span) break;
                int y = 0;
                for (int t = s; t < skyline.Count && skyline[t].x < x + blockW; t++) y = Math.Max(y, skyline[t].y);
                if (y < bestY || (y == bestY && x < bestX))
                {
                    bestY = y;
                    bestX = x;
                }
            }
            if (bestY == int.MaxValue) return null;
            place(skyline, bestX, bestY + blockH, blockW);
            rects[i] = new PackedRect(GAP + bestX + BORDER, GAP + bestY + BORDER, sizes[i].width, sizes[i].height);
            usedHeight = Math.Max(usedHeight, bestY + blockH);
        }
        return rects;
    }

    private static void place(List<(int x, int y, int width)> skyline, int x, int top, int width)
    {
        var next = new List<(int x, int y, int width)>();
        foreach (var segment in skyline)
        {
            int end = segment.x + segment.width;
            if (end <= x || segment.x >= x + width)
            {
                next.Add(segment);
                continue;
            }
            if (segment.x < x) next.Add((segment.x, segment.y, x - segment.x));
            if (end > x + width) next.Add((x + width, segment.y, end - x - width));
        }
        next.Add((x, top, width));
        next.Sort((a, b) => a.x.CompareTo(b.x));
        skyline.Clear();
        foreach (var segment in next)
        {
            if (skyline.Count > 0 && skyline[^1].y == segment.y && skyline[^1].x + skyline[^1].width == segment.x)
            {
                var last = skyline[^1];
                skyline[^1] = (last.x, last.y, last.width + segment.width);
            }
            else
            {
                skyline.Add(segment);
            }
        }
    }
}

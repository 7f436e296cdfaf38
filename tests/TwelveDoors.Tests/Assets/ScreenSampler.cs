using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// The screen of the headless host's last frame rebuilt point by point from its recorded draws: each textured
/// triangle samples its sheet's PNG (nearest texel) tinted by its vertex colour, each colour triangle its colour, in
/// draw order with plain alpha blending. Draws on sheets it was not given (fonts, menus) are left out. Masks are
/// not applied; the room's floors and walls are drawn without them.
/// </summary>
public sealed class ScreenSampler
{
    private readonly DrawRecord[] records;
    private readonly Vertex[][] vertices;
    private readonly PngPixels?[] sheets;
    // Each draw's bounds in unit-square coordinates, to pass over the draws far from a point at once.
    private readonly (float minX, float minY, float maxX, float maxY)[] boxes;
    private readonly int width, height;

    /// <param name="sheets">The PNG behind each texture the frame may use.</param>
    public ScreenSampler(HeadlessGraphics graphics, int width, int height, IReadOnlyDictionary<ITexture, PngPixels> sheets)
    {
        this.width = width;
        this.height = height;
        records = graphics.records.ToArray();
        vertices = records.Select(r => graphics.verticesOf(r).ToArray()).ToArray();
        this.sheets = records.Select(r => r.texture != null && sheets.TryGetValue(r.texture, out PngPixels? p) ? p : null).ToArray();
        boxes = vertices.Select(vs => vs.Length == 0 ? (1f, 1f, 0f, 0f)
            : (vs.Min(p => p.x), vs.Min(p => p.y), vs.Max(p => p.x), vs.Max(p => p.y))).ToArray();
    }

    public int count => records.Length;

    public DrawRecord record(int index) => records[index];

    /// <summary>Whether a draw's triangles cover the pixel's centre.</summary>
    public bool covers(int index, float x, float y) => hit(index, (x + 0.5f) / width, 1f - (y + 0.5f) / height, out _, out _);

    /// <summary>The draw's own colour at the pixel, straight alpha; transparent where it does not reach.</summary>
    public (float r, float g, float b, float a) ownColour(int index, int x, int y)
    {
        float ux = (x + 0.5f) / width, uy = 1f - (y + 0.5f) / height;
        return hit(index, ux, uy, out float u, out float v) ? colourOf(index, u, v) : (0, 0, 0, 0);
    }

    /// <summary>Whether a later draw hides the pixel behind something at least half opaque.</summary>
    public bool hiddenAfter(int index, int x, int y)
    {
        for (int i = index + 1; i < records.Length; i++)
        {
            if (records[i].kind != DrawKind.TRIANGLES || (records[i].texture != null && sheets[i] == null)) continue;
            if (ownColour(i, x, y).a >= 0.5f) return true;
        }
        return false;
    }

    /// <summary>The screen's colour at the pixel (0..255), leaving out the draws <paramref name="skip"/> names.</summary>
    public (float r, float g, float b) colour(int x, int y, Func<int, bool>? skip = null)
    {
        float ux = (x + 0.5f) / width, uy = 1f - (y + 0.5f) / height;
        float r = 0, g = 0, b = 0;
        for (int i = 0; i < records.Length; i++)
        {
            DrawRecord rec = records[i];
            if (rec.kind == DrawKind.CLEAR)
            {
                (r, g, b) = (rec.color.r * 255, rec.color.g * 255, rec.color.b * 255);
                continue;
            }
            if (rec.kind != DrawKind.TRIANGLES || (skip != null && skip(i))) continue;
            if (rec.texture != null && sheets[i] == null) continue;
            if (!hit(i, ux, uy, out float u, out float v)) continue;
            var c = colourOf(i, u, v);
            r = c.r * c.a + r * (1 - c.a);
            g = c.g * c.a + g * (1 - c.a);
            b = c.b * c.a + b * (1 - c.a);
        }
        return (r, g, b);
    }

    private (float r, float g, float b, float a) colourOf(int index, float u, float v)
    {
        Color tint = vertices[index][0].color;
        PngPixels? sheet = sheets[index];
        if (sheet == null) return (tint.r * 255, tint.g * 255, tint.b * 255, tint.a);
        // u runs right from the sheet's left edge, v up from its top edge (rows below it are negative); both wrap.
        int col = (int)(frac(u) * sheet.width) % sheet.width;
        int row = (int)(frac(-v) * sheet.height) % sheet.height;
        uint p = sheet.pixel(col, row);
        return ((p >> 24) * tint.r, ((p >> 16) & 255) * tint.g, ((p >> 8) & 255) * tint.b, (p & 255) / 255f * tint.a);
    }

    private static float frac(float f) => f - MathF.Floor(f);

    // The triangle of the draw that holds the unit-square point, and the texture coordinates there.
    private bool hit(int index, float px, float py, out float u, out float v)
    {
        var box = boxes[index];
        u = v = 0;
        if (px < box.minX || px > box.maxX || py < box.minY || py > box.maxY) return false;
        Vertex[] vs = vertices[index];
        for (int t = 0; t + 2 < vs.Length; t += 3)
        {
            Vertex a = vs[t], b = vs[t + 1], c = vs[t + 2];
            float d = (b.y - c.y) * (a.x - c.x) + (c.x - b.x) * (a.y - c.y);
            if (MathF.Abs(d) < 1e-12f) continue;
            float wa = ((b.y - c.y) * (px - c.x) + (c.x - b.x) * (py - c.y)) / d;
            float wb = ((c.y - a.y) * (px - c.x) + (a.x - c.x) * (py - c.y)) / d;
            float wc = 1 - wa - wb;
            const float EDGE = -1e-5f;
            if (wa < EDGE || wb < EDGE || wc < EDGE) continue;
            u = wa * a.u + wb * b.u + wc * c.u;
            v = wa * a.v + wb * b.v + wc * c.v;
            return true;
        }
        u = v = 0;
        return false;
    }

    /// <summary>The draw's bounds on the screen in pixels (left, top, right, bottom), clipped to the screen.</summary>
    public (int left, int top, int right, int bottom) bounds(int index)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (Vertex p in vertices[index])
        {
            minX = MathF.Min(minX, p.x * width);
            maxX = MathF.Max(maxX, p.x * width);
            minY = MathF.Min(minY, (1 - p.y) * height);
            maxY = MathF.Max(maxY, (1 - p.y) * height);
        }
        return (Math.Max(0, (int)MathF.Floor(minX)), Math.Max(0, (int)MathF.Floor(minY)),
            Math.Min(width, (int)MathF.Ceiling(maxX)), Math.Min(height, (int)MathF.Ceiling(maxY)));
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// A search picture over a theme's scenery: each object's icon is painted once and laid into the picture centred
/// on its circle, so the player looks for exactly what the icon row shows; the theme's small decor fills the rest
/// without touching an object and without sharing an object's kind. Things that fly take the highest circles.
/// </summary>
public sealed class SearchScene
{
    public const int ICON_SIZE = SearchPicture.ICON_SIZE;

    public readonly int width, height;
    public readonly Vector2[] centres;
    public readonly PropKind[] things;
    public readonly SKBitmap[] icons;
    public readonly SKBitmap image;

    /// <param name="circles">The puzzle's circles (object, x, y, radius), x from the canvas middle.</param>
    /// <param name="picturePosition">The picture's top-left corner in the same coordinates.</param>
    /// <param name="flying">Things that belong in the sky, given to the highest circles; ground things take the rest in order.</param>
    public SearchScene(Theme theme, (int id, int x, int y, int radius)[] circles, Vector2 picturePosition, PropKind[] flying, PropKind[] ground)
    {
        width = theme.width;
        height = theme.height;
        int count = circles.Max(c => c.id) + 1;
        centres = new Vector2[count];
        foreach (var (id, x, y, _) in circles) centres[id] = new Vector2(x - picturePosition.X, y - picturePosition.Y);
        things = new PropKind[count];
        int[] byHeight = Enumerable.Range(0, count).OrderBy(i => centres[i].Y).ToArray();
        var queue = new Queue<PropKind>(ground);
        for (int k = 0; k < count; k++) things[byHeight[k]] = k < flying.Length ? flying[k] : queue.Dequeue();
        icons = things.Select(t => SearchPicture.icon((t.name, t.paint, t.colour))).ToArray();
        image = render(theme);
    }

    private SKBitmap render(Theme theme)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        theme.scenery(c);
        decor(c, theme);
        for (int i = 0; i < centres.Length; i++) c.DrawBitmap(icons[i], MathF.Round(centres[i].X) - ICON_SIZE / 2, MathF.Round(centres[i].Y) - ICON_SIZE / 2);
        c.Flush();
        return bitmap;
    }

    /// <summary>The theme's decor scattered on a 40-unit grid, each piece at a point of its cell and clear of the objects and of each other.</summary>
    private void decor(SKCanvas c, Theme theme)
    {
        const int step = 40;
        var candidates =
            from gy in Enumerable.Range(0, height / step + 1)
            from gx in Enumerable.Range(0, width / step + 1)
            where Theme.hash(gx, gy, 90) <= 0.6f
            select (gx, gy, r: 10 + Theme.hash(gx, gy, 91) * 9, at: new Vector2(gx * step + step * Theme.hash(gx, gy, 92), gy * step + step * Theme.hash(gx, gy, 93)));
        var placed = new List<(Vector2 at, float r)>();
        foreach (var (gx, gy, r, at) in candidates)
        {
            bool inside = at.X >= r + 3 && at.Y >= r + 3 && at.X <= width - r - 3 && at.Y <= height - r - 3;
            if (!inside || centres.Any(p => Vector2.Distance(p, at) < ICON_SIZE / 2f + r + 4) || placed.Any(p => Vector2.Distance(p.at, at) < p.r + r + 4)) continue;
            PropKind[] kinds = theme.decorAt(at.X, at.Y).Where(k => things.All(t => t.name != k.name)).ToArray();
            if (kinds.Length == 0) continue;
            PropKind kind = kinds[(int)(Theme.hash(gx, gy, 94) * kinds.Length) % kinds.Length];
            kind.paint(c, at.X, at.Y, r, kind.colour);
            placed.Add((at, r));
        }
    }

    /// <summary>The picture as "picK" and the icons of its things as "picK_1" .. "picK_n".</summary>
    public void drawInto(AtlasBuilder b, int picture)
    {
        b.picture("pic" + picture, width, height, c => c.DrawBitmap(image, 0, 0));
        Level.PuzzleArt.searchIcons(b, "pic" + picture, icons);
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.scenes.game.level4.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// A search picture of the garage: a scene with ten things hidden in it, one centred on each object's point of the
/// puzzle's table. Each thing is painted once into its icon and that same icon is laid into the picture, so the
/// player looks for exactly what the icon row shows; the clutter round them is of other kinds.
/// </summary>
public sealed class HiddenThings
{
    public const int ICON_SIZE = 68;

    /// <summary>How far a thing may reach from its centre: inside its touch circle.</summary>
    public const float REACH = MiniGamePics.SEARCH_RADIUS - 3;

    public readonly int width, height;
    public readonly Vector2[] centres;
    public readonly PropKind[] things;
    public readonly SKBitmap[] icons;
    public readonly SKBitmap image;

    public HiddenThings(int width, int height, (int id, int x, int y)[] objects, Vector2 picturePosition, PropKind[] things,
        PropKind[] clutter, Action<SKCanvas> scenery, int seed)
    {
        this.width = width;
        this.height = height;
        this.things = things;
        centres = new Vector2[objects.Length];
        foreach (var (id, x, y) in objects) centres[id] = new Vector2(x - picturePosition.X, y - picturePosition.Y);
        if (things.Length != centres.Length) throw new InvalidOperationException($"{centres.Length} objects but {things.Length} things.");
        if (clutter.Any(things.Contains)) throw new InvalidOperationException("Clutter shares a kind with a thing to find.");
        icons = things.Select(icon).ToArray();
        image = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(image);
        c.Clear(SKColors.Transparent);
        scenery(c);
        placeClutter(c, clutter, seed);
        for (int i = 0; i < centres.Length; i++)
        {
            var (x, y) = iconCorner(i);
            c.DrawBitmap(icons[i], x, y);
        }
        c.Flush();
    }

    /// <summary>Where object i's icon lies in the picture (its top-left corner).</summary>
    public (int x, int y) iconCorner(int index) =>
        ((int)MathF.Round(centres[index].X) - ICON_SIZE / 2, (int)MathF.Round(centres[index].Y) - ICON_SIZE / 2);

    /// <summary>The thing as large as it goes while every painted pixel stays within <see cref="REACH"/> of the centre.</summary>
    private static SKBitmap icon(PropKind thing) => IconFit.fitted(thing.paint, thing.colour, ICON_SIZE, REACH, REACH);

    /// <summary>Smaller things of other kinds scattered where no object stands, placed by a fixed hash.</summary>
    private void placeClutter(SKCanvas c, PropKind[] clutter, int seed)
    {
        var placed = new List<(float x, float y, float r)>();
        for (int i = 0; i < 400 && placed.Count < 26; i++)
        {
            float r = 11 + Theme.hash(seed, i, 1) * 9;
            float x = r + 4 + Theme.hash(seed, i, 2) * (width - 2 * r - 8);
            float y = r + 4 + Theme.hash(seed, i, 3) * (height - 2 * r - 8);
            bool free = centres.All(p => Vector2.Distance(p, new Vector2(x, y)) > MiniGamePics.SEARCH_RADIUS + r + 6)
                && placed.All(p => MathF.Sqrt((p.x - x) * (p.x - x) + (p.y - y) * (p.y - y)) > p.r + r + 8);
            if (!free) continue;
            PropKind kind = clutter[(int)(Theme.hash(seed, i, 4) * clutter.Length) % clutter.Length];
            kind.paint(c, x, y, r, kind.colour);
            placed.Add((x, y, r));
        }
    }
}

/*
 * Builds a search picture together with an icon for each thing hidden in it. The constructor does
 * all the work, in a fixed order: circles become centres, the spacing of the centres limits each
 * thing's radius, the icons are painted at that radius, and render lays them over scenery and
 * clutter. One index ties centres, icons and THINGS together, so the order of the circles decides
 * which thing lies where. The thing painters at the end share one signature and are reached only
 * through THINGS.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level2.Pictures;

/// <summary>
/// Picture 10, the search picture: a cliff at a fossil dig, its rock in coloured layers full of stones, bones and
/// ferns, with ten things to find, one under each circle of the puzzle. Each thing is painted once as its icon and
/// that very icon is laid into the picture centred on its circle; no clutter shares a thing's kind.
/// </summary>
public sealed class DigSiteSearch
{
    /// <summary>
    /// The side of the square icon. A thing is painted round its middle, so twice THING_RADIUS has
    /// to fit within it.
    /// </summary>
    public const int ICON_SIZE = SearchPicture.ICON_SIZE;
    /// <summary>
    /// The largest radius a thing may have, and also the radius that clutter keeps clear of, even
    /// round things that were drawn smaller.
    /// </summary>
    private const float THING_RADIUS = 28;

    /// <summary>
    /// Set first in the constructor, because render, scenery and clutter read them.
    /// </summary>
    public readonly int width, height;

    /// <summary>By object: its centre in the picture, its icon; and the whole picture.</summary>
    public readonly Vector2[] centres;

    /// <summary>
    /// Indexed like centres and THINGS; render draws these same bitmaps into the picture, so both
    /// show a thing at the same size.
    /// </summary>
    public readonly SKBitmap[] icons;
    public readonly SKBitmap image;

    /// <summary>The things by object; the two objects whose circles nearly touch (4 and 9) get the fullest shapes, drawn smaller.</summary>
    private static readonly PropKind[] THINGS =
    {
        new("magnifier", magnifier, Palette.BLUE),
        new("brush", brush, Palette.RED),
        new("shovel", shovel, Palette.GREY),
        new("lantern", lantern, Palette.YELLOW),
        DinoProps.DINO_EGG,
        new("camera", camera, Palette.NAVY),
        DinoProps.AMMONITE,
        new("hat", hat, Palette.SAND),
        DinoProps.TOOTH,
        Props.BUCKET,
    };

    /// <summary>
    /// Takes the circles in object order, with picturePosition used to turn them into centres in
    /// the picture. Either no circles or at least two are needed, as radiusOf measures to another
    /// centre.
    /// </summary>
    public DigSiteSearch(int width, int height, (int id, int x, int y, int radius)[] circles, Vector2 picturePosition)
    {
        this.width = width;
        this.height = height;
        centres = SearchPicture.centresOf(circles, picturePosition);
        int count = centres.Length;
        // Fewer circles than things is fine, and the first things are then used; more would run
        // past the end of THINGS, so that stops here with a clear message.
        if (count > THINGS.Length) throw new InvalidOperationException($"The search picture has {count} objects but only {THINGS.Length} things.");
        // ToArray paints the icons at once, which render on the next line depends on.
        icons = Enumerable.Range(0, count).Select(i => icon(THINGS[i], radiusOf(i))).ToArray();
        image = render();
    }

    /// <summary>
    /// Accepts an index into THINGS, even one beyond the number of circles.
    /// </summary>
    public string thingName(int index) => THINGS[index].name;

    /// <summary>A thing reaches at most half way to the nearest other thing, so that no thing covers another.</summary>
    private float radiusOf(int index)
    {
        // The thing itself is left out, or the nearest distance would be 0. With a single centre
        // nothing remains and Min throws.
        float nearest = centres.Where((_, j) => j != index).Min(p => Vector2.Distance(p, centres[index]));
        // Centres 40 apart give 40 / 2 - 1 = 19, leaving a gap of 2 between the two circles;
        // centres 80 apart would give 39 and are held to 28.
        return Math.Min(THING_RADIUS, nearest / 2 - 1);
    }

    private static SKBitmap icon(PropKind thing, float radius)
    {
        var bitmap = new SKBitmap(new SKImageInfo(ICON_SIZE, ICON_SIZE, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        // The clear ground matters when the icon is laid into the picture: only the painted thing
        // covers the rock, not its whole square.
        c.Clear(SKColors.Transparent);
        thing.paint(c, ICON_SIZE / 2f, ICON_SIZE / 2f, radius, thing.colour);
        c.Flush();
        // Only the canvas is disposed here; the bitmap lives on in icons.
        return bitmap;
    }

    private SKBitmap render()
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        // Painted from back to front: rock, then clutter, then the things, so that nothing hides a
        // thing to be found.
        scenery(c);
        clutter(c);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < centres.Length; i++)
        {
            using SKImage img = SKImage.FromBitmap(icons[i]);
            // The thing sits in the middle of its icon, so half the icon's side is taken off to
            // bring it onto its centre.
            c.DrawImage(img, centres[i].X - ICON_SIZE / 2f, centres[i].Y - ICON_SIZE / 2f, paint);
        }
        c.Flush();
        return bitmap;
    }

    private void scenery(SKCanvas c)
    {
        SKColor[] layers =
        {
            new(0xE9, 0xB9, 0x84), new(0xD6, 0x9A, 0x68), new(0xC4, 0x84, 0x5A), new(0xAF, 0x70, 0x4E), new(0x94, 0x5E, 0x44),
        };
        // The sky goes down to 30 because the first band's top edge, set around 20, dips to 30 at
        // its third point; a shorter strip would leave clear pixels there.
        Scenery.vertical(c, new SKRect(0, 0, width, 30), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        for (int i = 0; i < layers.Length; i++)
        {
            // Spaces the tops evenly from 20 downwards: a height of 270 gives 20, 70, 120, 170 and
            // 220. The cast to float keeps the fraction for heights that do not divide by five.
            float top = 20 + i * (height - 20) / (float)layers.Length;
            using SKPath band = Scenery.hill(width, height, (0, top + Theme.hash(i, 1) * 10), (width * 0.3f, top - 8), (width * 0.65f, top + 10), (width, top));
            Scenery.paint(c, band, layers[i], 1.5f);
        }
        using var crack = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.25f), 2);
        for (int i = 0; i < 12; i++)
        {
            // Each crack runs 18 right and 8 down from here. The span of height - 50 from 40 lets
            // a hash of 1 start it at height - 10 and end it 2 above the bottom edge.
            float x = Theme.hash(i, 5) * width, y = 40 + Theme.hash(i, 6) * (height - 50);
            c.DrawLine(x, y, x + 18, y + 8, crack);
        }
    }

    /// <summary>Stones, bones and ferns in the rock, kept clear of the things' circles.</summary>
    private void clutter(SKCanvas c)
    {
        // The stone is listed twice, so half of the tries are stones.
        PropKind[] kinds = { Props.STONE, DinoProps.BONE, DinoProps.FERN, Props.STONE };
        var placed = new List<(float x, float y, float r)>();
        // These are tries, not pieces: one that lands too close to something is dropped and not
        // repeated, so the number drawn depends on the size and the centres.
        for (int i = 0; i < 140; i++)
        {
            float r = 9 + Theme.hash(i, 21) * 9;
            // The radius is kept off each side, and 34 more at the top to stay below the sky. At a
            // width of 600, a radius of 13.5 and a hash of 0.5, x is 13.5 + 0.5 * 573 = 300.
            float x = r + Theme.hash(i, 22) * (width - 2 * r), y = 34 + r + Theme.hash(i, 23) * (height - 34 - 2 * r);
            // A piece of radius 12 must be at least 28 + 12 + 10 = 50 from each thing's centre.
            if (centres.Any(p => Vector2.Distance(p, new Vector2(x, y)) < THING_RADIUS + r + 10)) continue;
            // Pieces keep a gap of 4, so radii 12 and 15 need 31 between their centres. Only
            // pieces really drawn are in the list.
            if (placed.Any(p => MathF.Sqrt((p.x - x) * (p.x - x) + (p.y - y) * (p.y - y)) < p.r + r + 4)) continue;
            placed.Add((x, y, r));
            PropKind kind = kinds[i % kinds.Length];
            kind.paint(c, x, y, r, kind.colour);
        }
    }

    /// <summary>
    /// The outline goes down first, then the fill, lighter at the top, and the gloss over it.
    /// Callers paint parts from back to front, each hiding the joint with the one before.
    /// </summary>
    private static void shape(SKCanvas c, SKPath p, SKColor colour, float w)
    {
        Kit.outline(c, p, w);
        Kit.fillVertical(c, p, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.08f));
        Kit.gloss(c, p, 0.3f);
    }

    private static void magnifier(SKCanvas c, float x, float y, float r, SKColor col)
    {
        // The radius less the outline's width and one unit more, so that the outline has room; the
        // parts are placed in fractions of s. With r = 28 and w = 2, s is 25. The other things
        // here do the same.
        float w = Props.ink(r), s = r - w - 1;
        using SKPath handle = Shapes.bar(new SKPoint(x + s * 0.25f, y + s * 0.25f), new SKPoint(x + s * 0.85f, y + s * 0.85f), s * 0.22f);
        // The handle starts about 0.64 s from the ring's centre, within the ring's band of 0.5 to
        // 0.68, so the rim painted next covers its end.
        shape(c, handle, Palette.BROWN, w);
        using SKPath rim = Shapes.ring(x - s * 0.2f, y - s * 0.2f, s * 0.68f, s * 0.5f);
        shape(c, rim, col, w);
        using SKPath glass = Shapes.circle(x - s * 0.2f, y - s * 0.2f, s * 0.5f);
        Kit.fill(c, glass, Palette.withAlpha(Palette.lighter(Palette.BLUE, 0.7f), 0.7f));
    }

    private static void brush(SKCanvas c, float x, float y, float r, SKColor col)
    {
        float w = Props.ink(r), s = r - w - 1;
        using SKPath stick = Shapes.bar(new SKPoint(x - s * 0.85f, y + s * 0.85f), new SKPoint(x + s * 0.1f, y - s * 0.1f), s * 0.2f);
        // The thing's own colour goes to the stick; the bristles are sand whatever colour is
        // passed.
        shape(c, stick, col, w);
        using SKPath bristles = Shapes.polygon(s * 0.1f, new SKPoint(x, y - s * 0.25f), new SKPoint(x + s * 0.25f, y), new SKPoint(x + s * 0.9f, y - s * 0.55f), new SKPoint(x + s * 0.55f, y - s * 0.9f));
        shape(c, bristles, Palette.SAND, w);
    }

    private static void shovel(SKCanvas c, float x, float y, float r, SKColor col)
    {
        float w = Props.ink(r), s = r - w - 1;
        using SKPath shaft = Shapes.bar(new SKPoint(x, y - s * 0.85f), new SKPoint(x, y + s * 0.1f), s * 0.18f);
        shape(c, shaft, Palette.BROWN, w);
        using SKPath grip = Shapes.roundRect(new SKRect(x - s * 0.3f, y - s * 0.95f, x + s * 0.3f, y - s * 0.75f), s * 0.08f);
        shape(c, grip, Palette.BROWN, w);
        using SKPath blade = Shapes.polygon(s * 0.15f, new SKPoint(x - s * 0.45f, y), new SKPoint(x + s * 0.45f, y), new SKPoint(x + s * 0.4f, y + s * 0.6f), new SKPoint(x, y + s * 0.92f), new SKPoint(x - s * 0.4f, y + s * 0.6f));
        // Painted last, the blade covers the foot of the shaft, which runs 0.1 s into it.
        shape(c, blade, col, w);
    }

    private static void lantern(SKCanvas c, float x, float y, float r, SKColor col)
    {
        float w = Props.ink(r), s = r - w - 1;
        using SKPath ring = Shapes.ring(x, y - s * 0.62f, s * 0.3f, s * 0.16f);
        shape(c, ring, Palette.GREY, w * 0.8f);
        using SKPath glass = Shapes.roundRect(new SKRect(x - s * 0.45f, y - s * 0.45f, x + s * 0.45f, y + s * 0.6f), s * 0.15f);
        shape(c, glass, col, w);
        using SKPath cap = Shapes.roundRect(new SKRect(x - s * 0.6f, y - s * 0.55f, x + s * 0.6f, y - s * 0.35f), s * 0.08f);
        // The cap hides the top of the glass and most of the ring's lower part, so the ring looks
        // like a carrying handle fixed to it.
        shape(c, cap, Palette.darker(Palette.GREY, 0.2f), w);
        using SKPath foot = Shapes.roundRect(new SKRect(x - s * 0.6f, y + s * 0.55f, x + s * 0.6f, y + s * 0.78f), s * 0.08f);
        shape(c, foot, Palette.darker(Palette.GREY, 0.2f), w);
        using SKPath flame = Shapes.oval(new SKRect(x - s * 0.14f, y - s * 0.2f, x + s * 0.14f, y + s * 0.3f));
        // Comes after the glass, which is filled solid and would otherwise hide it.
        Kit.fill(c, flame, Palette.ORANGE);
    }

    private static void camera(SKCanvas c, float x, float y, float r, SKColor col)
    {
        float w = Props.ink(r), s = r - w - 1;
        using SKPath bodyPath = Shapes.roundRect(new SKRect(x - s * 0.9f, y - s * 0.45f, x + s * 0.9f, y + s * 0.6f), s * 0.15f);
        shape(c, bodyPath, col, w);
        using SKPath top = Shapes.roundRect(new SKRect(x - s * 0.35f, y - s * 0.7f, x + s * 0.3f, y - s * 0.35f), s * 0.08f);
        // Overlaps the body by 0.1 s, so the hump joins it without a gap.
        shape(c, top, Palette.darker(col, 0.15f), w);
        using SKPath lens = Shapes.circle(x, y + s * 0.07f, s * 0.36f);
        shape(c, lens, Palette.GREY, w);
        using SKPath glass = Shapes.circle(x, y + s * 0.07f, s * 0.2f);
        Kit.fill(c, glass, Palette.lighter(Palette.BLUE, 0.4f));
    }

    private static void hat(SKCanvas c, float x, float y, float r, SKColor col)
    {
        float w = Props.ink(r), s = r - w - 1;
        using SKPath brim = Shapes.oval(new SKRect(x - s * 0.95f, y + s * 0.05f, x + s * 0.95f, y + s * 0.45f));
        shape(c, brim, col, w);
        using SKPath crown = Shapes.roundRect(new SKRect(x - s * 0.5f, y - s * 0.6f, x + s * 0.5f, y + s * 0.25f), s * 0.35f);
        // The crown ends at the middle of the brim's height, covering its back edge and leaving
        // the front in view.
        shape(c, crown, col, w);
        using SKPath band = Shapes.roundRect(new SKRect(x - s * 0.5f, y - s * 0.02f, x + s * 0.5f, y + s * 0.14f), 1);
        Kit.fill(c, band, Palette.BROWN);
    }
}

/*
 * Builds the search picture when an instance is constructed and keeps the finished bitmaps in
 * public fields. The constructor turns the puzzle's circles into centres, matches each centre to a
 * thing from the table, paints one icon per object, and then renders scenery, clutter and icons in
 * that order, back to front. Object index ties the centres, icons and names together. The
 * positions of the tree and the pond are shared by the scenery, the clutter and the matching of
 * things to places, so these three agree on where they stand. The thing painters draw round a
 * given centre at a given radius and share one helper for outline, shading and gloss.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1.Pictures;

/// <summary>
/// The search picture: a park on a sunny day, busy with flowers, bushes, stones and butterflies, with ten things
/// to find, one under each circle of the puzzle. Each thing is painted once into an icon (the picture the icon row
/// shows) and that very icon is laid into the picture centred on its circle, so the player looks for exactly what
/// the row shows. No clutter shares a thing's kind.
/// </summary>
public sealed class SearchPicture
{
    /// <summary>
    /// Twice the circle radius of 32, so an icon laid centred on its circle spans exactly the
    /// circle's width. Half of it is also used as the clearance that clutter keeps from a centre.
    /// </summary>
    public const int ICON_SIZE = 64;

    /// <summary>How far a thing reaches from its centre: inside the circle of radius 32.</summary>
    private const float THING_RADIUS = 27;

    /// <summary>
    /// Size of the picture in pixels; the tree, the pond and the horizon are placed as fractions of
    /// it.
    /// </summary>
    public readonly int width, height;

    /// <summary>Each object's centre in the picture, by object index.</summary>
    public readonly Vector2[] centres;

    /// <summary>
    /// Icons by object index. render() draws these same bitmaps into the image, so an icon and its
    /// place in the picture cannot differ.
    /// </summary>
    public readonly SKBitmap[] icons;
    public readonly SKBitmap image;

    /// <summary>
    /// The height where sky meets meadow, measured down from the top edge. It also decides whether
    /// a clutter prop is of a sky or a ground kind.
    /// </summary>
    private readonly float horizon;

    /// <param name="circles">The puzzle's circles (object, x, y, radius), x from the canvas middle.</param>
    /// <param name="picturePosition">The picture's top-left corner in the same coordinates.</param>
    public SearchPicture(int width, int height, (int id, int x, int y, int radius)[] circles, Vector2 picturePosition)
    {
        // The order of these steps matters: matching things to objects reads width, height and
        // centres, and render() also needs horizon and the finished icons.
        this.width = width;
        this.height = height;
        centres = centresOf(circles, picturePosition);
        int count = centres.Length;
        horizon = height * 0.48f;
        // This has to come before the first icon, because an eleventh object would push
        // assignment() past the end of THINGS.
        if (count > THINGS.Length) throw new InvalidOperationException($"The search picture has {count} objects but only {THINGS.Length} kinds of thing.");
        icons = new SKBitmap[count];
        for (int i = 0; i < count; i++) icons[i] = icon(thingFor(i));
        image = render();
    }

    /// <summary>Each object's centre in the picture, by object index, from the puzzle's circles and the picture's corner.</summary>
    public static Vector2[] centresOf((int id, int x, int y, int radius)[] circles, Vector2 picturePosition)
    {
        // Sized by the highest id, not by the number of circles: ids 0, 1 and 3 give four entries,
        // and entry 2 stays at (0, 0) yet counts as an object. An empty array makes Max throw, and
        // when an id occurs twice the later circle wins.
        var centres = new Vector2[circles.Max(c => c.id) + 1];
        // Moves from puzzle to picture coordinates: a circle at x = -100 in a picture whose left
        // edge is at -250 lands at x = 150.
        foreach (var (id, x, y, _) in circles) centres[id] = new Vector2(x - picturePosition.X, y - picturePosition.Y);
        return centres;
    }

    /// <summary>
    /// The order is part of the logic: assignment() refers to the pear, plane, owl and duck by
    /// their positions 1, 3, 4 and 8. Moving an entry means changing those numbers as well, and the
    /// length is the upper limit on objects.
    /// </summary>
    private static readonly (string name, PropPainter paint, SKColor colour)[] THINGS =
    {
        ("teapot", teapot, Palette.BLUE),
        ("pear", pear, Palette.lighter(Palette.GREEN, 0.2f)),
        ("umbrella", umbrella, Palette.RED),
        ("plane", paperPlane, Palette.WHITE),
        ("owl", owl, Palette.BROWN),
        ("boot", boot, Palette.PURPLE),
        ("ball", (c, x, y, r, col) => Props.BALL.paint(c, x, y, r, col), Palette.ORANGE),
        ("can", wateringCan, Palette.TEAL),
        ("duck", duck, Palette.YELLOW),
        ("hat", hat, Palette.SAND),
    };

    /// <summary>Object i is the thing that suits its place: a plane in the sky, a duck on the pond.</summary>
    private (string name, PropPainter paint, SKColor colour) thingFor(int index) => THINGS[assignment()[index]];

    /// <summary>
    /// Null until assignment() first runs. Later calls return the same array, so icons and names
    /// stay matched.
    /// </summary>
    private int[]? assigned;

    /// <summary>
    /// Which thing each object shows: things that fly go to the highest objects, the duck to the object nearest
    /// the pond's middle, the rest in order.
    /// </summary>
    private int[] assignment()
    {
        if (assigned != null) return assigned;
        int n = centres.Length;
        var result = Enumerable.Repeat(-1, n).ToArray();
        var free = Enumerable.Range(0, n).ToList();
        // Gives a thing to the free object with the lowest score and takes that object out of the
        // running. On a tie the lower index wins, since the sort is stable and free stays in
        // ascending order. With no object left it does nothing, so a puzzle with fewer than four
        // objects simply lacks the later things.
        void give(int thing, Func<Vector2, float> score)
        {
            if (free.Count == 0) return;
            int best = free.OrderBy(i => score(centres[i])).First();
            result[best] = thing;
            free.Remove(best);
        }
        // The order of these calls is the priority: the plane chooses first and takes the highest
        // object even if that one lies in the tree. The owl then gets the nearest remaining object
        // to the crown and the pear the next nearest. A small y is high up, because y grows
        // downwards.
        give(3, p => p.Y);                                             // the plane: highest
        give(4, p => Vector2.Distance(p, treeCrown) );                 // the owl: in the tree
        give(1, p => Vector2.Distance(p, treeCrown));                  // the pear: in the tree too
        give(8, p => Vector2.Distance(p, pondCentre));                 // the duck: on the pond
        // The remaining objects take the remaining things in index order, skipping the four placed
        // above. With ten objects the six left over get 0, 2, 5, 6, 7 and 9, so next stays inside
        // THINGS.
        int next = 0;
        foreach (int i in free.ToList())
        {
            while (result.Contains(next) || next == 3 || next == 4 || next == 1 || next == 8) next++;
            result[i] = next++;
        }
        assigned = result;
        return result;
    }

    /// <summary>
    /// Scenery draws the crown here, clutter stays away from it and assignment() measures the owl
    /// and the pear against it, so moving this point can also change which object shows which
    /// thing.
    /// </summary>
    private Vector2 treeCrown => new(width * 0.33f, height * 0.17f);
    private Vector2 pondCentre => new(width * 0.86f, height * 0.84f);

    /// <summary>
    /// The thing painted centred in an icon, as large as it can be while every pixel of it stays inside the circle
    /// of <see cref="REACH"/> round the centre (its circle in the puzzle is a little larger).
    /// </summary>
    internal static SKBitmap icon((string name, PropPainter paint, SKColor colour) thing) =>
        IconFit.fitted(thing.paint, thing.colour, ICON_SIZE, THING_RADIUS, REACH);

    /// <summary>A thing painted into an icon by the same rule, for another picture's own things.</summary>
    public static SKBitmap iconOf(PropPainter paint, SKColor colour) => icon(("", paint, colour));

    /// <summary>How far an icon's painted pixels reach from its centre.</summary>
    private const float REACH = 30;

    /// <summary>The name of object i's thing (for the review pictures).</summary>
    public string nameOf(int index) => thingFor(index).name;

    /// <summary>
    /// Paints the layers from back to front. The icons come last so that no scenery or clutter can
    /// cover a thing the player has to find.
    /// </summary>
    private SKBitmap render()
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        scenery(c);
        clutter(c);
        for (int i = 0; i < centres.Length; i++)
        {
            // Rounding puts the icon on whole pixels, so it is not blurred by falling between
            // them. A centre at (100.4, 57.6) gives the corner (68, 26). iconCorner repeats this
            // sum and must change together with it.
            c.DrawBitmap(icons[i], MathF.Round(centres[i].X) - ICON_SIZE / 2, MathF.Round(centres[i].Y) - ICON_SIZE / 2);
        }
        c.Flush();
        return bitmap;
    }

    /// <summary>Where object i's icon lies in the picture (its top-left corner).</summary>
    public (int x, int y) iconCorner(int index) => ((int)MathF.Round(centres[index].X) - ICON_SIZE / 2, (int)MathF.Round(centres[index].Y) - ICON_SIZE / 2);

    private void scenery(SKCanvas c)
    {
        // The sky runs 40 below the horizon, behind the hills, so no transparent strip is left
        // where the meadow's edge dips to horizon + 10.
        Scenery.vertical(c, new SKRect(0, 0, width, horizon + 40), Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Scenery.sun(c, width * 0.9f, height * 0.12f, 24);
        Scenery.softCloud(c, width * 0.62f, height * 0.1f, 18);
        Scenery.softCloud(c, width * 0.74f, height * 0.3f, 12);
        using (SKPath far = Scenery.hill(width, horizon + 40, (0, horizon - 10), (width * 0.4f, horizon - 30), (width * 0.75f, horizon - 6), (width, horizon - 24)))
        {
            Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.32f));
        }
        using (SKPath meadow = Scenery.hill(width, height, (0, horizon + 4), (width * 0.5f, horizon - 4), (width, horizon + 10)))
        {
            Scenery.paint(c, meadow, Palette.GREEN);
        }
        // A path winding down from the far hill.
        using (var path = new SKPath())
        {
            path.MoveTo(width * 0.47f, horizon);
            // The path ends 10 below the picture, which keeps its cut end out of sight.
            path.CubicTo(width * 0.55f, horizon + 60, width * 0.35f, horizon + 120, width * 0.5f, height + 10);
            using SKPath band = Shapes.stroked(path, 34, SKStrokeCap.Butt);
            Scenery.paint(c, band, Palette.SAND, 2);
        }
        // The pond.
        using (SKPath pond = Shapes.oval(new SKRect(pondCentre.X - 110, pondCentre.Y - 48, pondCentre.X + 110, pondCentre.Y + 56)))
        {
            Scenery.paint(c, pond, Palette.lighter(Palette.BLUE, 0.25f));
            using var ripple = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 2);
            c.DrawArc(new SKRect(pondCentre.X - 70, pondCentre.Y + 10, pondCentre.X - 30, pondCentre.Y + 20), 200, 140, false, ripple);
            c.DrawArc(new SKRect(pondCentre.X + 30, pondCentre.Y + 30, pondCentre.X + 70, pondCentre.Y + 40), 200, 140, false, ripple);
        }
        // The big tree on the left.
        Scenery.trunk(c, treeCrown.X, treeCrown.Y + 40, horizon + 60, 36);
        Scenery.crown(c, treeCrown.X, treeCrown.Y, 104, Palette.darker(Palette.GREEN, 0.05f));
        Scenery.crown(c, width * 0.04f, horizon - 30, 44, Palette.GREEN);
    }

    /// <summary>
    /// Walks a grid of 34-pixel cells and tries one prop in each, at a shifted place inside the
    /// cell. A prop that fails a test is dropped, not moved, so the density varies. Cells are
    /// visited row by row, and an earlier prop keeps its place against a later one.
    /// </summary>
    private void clutter(SKCanvas c)
    {
        PropKind[] ground = { Props.FLOWER, Props.TULIP, Props.BUSH, Props.STONE, Props.MUSHROOM, Props.LADYBUG, Props.SNAIL };
        PropKind[] sky = { Props.CLOUD, Props.BIRD, Props.BUTTERFLY };
        const int step = 34;
        var placed = new List<(float x, float y, float r)>();
        for (int gy = 0; gy * step < height; gy++)
        {
            for (int gx = 0; gx * step < width; gx++)
            {
                // The last argument differs for each quantity (70 to 74), so that skipping, size,
                // place and kind do not follow one another. For a hash between 0 and 1 the radius
                // runs from 11 to 22.
                if (Theme.hash(gx, gy, 70) > 0.72f) continue;
                float r = 11 + Theme.hash(gx, gy, 71) * 11;
                float x = gx * step + step * Theme.hash(gx, gy, 72), y = gy * step + step * Theme.hash(gx, gy, 73);
                // Keeps the prop's circle at least 3 pixels inside the edges: with r = 15 in a
                // picture 500 wide, x must lie from 18 to 482.
                if (x < r + 3 || y < r + 3 || x > width - r - 3 || y > height - r - 3) continue;
                // Keep every object wholly visible, and leave the pond, the path and the tree's crown to the scenery.
                if (centres.Any(p => Vector2.Distance(p, new Vector2(x, y)) < ICON_SIZE / 2f + r)) continue;
                // Leaves a gap of at least 4 between two props' circles: radii 12 and 15 need
                // centres 31 or more apart.
                if (placed.Any(p => MathF.Sqrt((p.x - x) * (p.x - x) + (p.y - y) * (p.y - y)) < p.r + r + 4)) continue;
                if (Vector2.Distance(new Vector2(x, y), pondCentre) < 118) continue;
                // The horizon test limits this zone to the sky side, so ground props at or below
                // the horizon may stand close to the tree.
                if (Vector2.Distance(new Vector2(x, y), treeCrown) < 125 && y < horizon) continue;
                PropKind[] kinds = y < horizon - 8 ? sky : ground;
                // The remainder guards the end of the range: a hash of exactly 1 would otherwise
                // index one past the last kind.
                PropKind kind = kinds[(int)(Theme.hash(gx, gy, 74) * kinds.Length) % kinds.Length];
                kind.paint(c, x, y, r, kind.colour);
                placed.Add((x, y, r));
            }
        }
    }

    // ---- the things to find ----

    private static void body(SKCanvas c, SKPath path, SKColor colour, float w)
    {
        // The outline goes down first, so the fill covers whatever part of it falls inside the
        // shape. Painters therefore call this from the rearmost part to the foremost, and each
        // part hides the joints of those behind it.
        Kit.outline(c, path, w);
        Kit.fillVertical(c, path, Palette.lighter(colour, 0.3f), Palette.darker(colour, 0.1f));
        Kit.gloss(c, path, 0.3f);
    }

    /// <summary>
    /// As in the other painters, positions are fractions of r round (x, y), so the thing scales
    /// with the radius, while outline widths are fixed. A corner can lie beyond r: the spout's tip
    /// at (0.98r, -0.45r) is about 1.08r from the centre, which is why the icon is fitted to REACH
    /// and not just painted at a radius.
    /// </summary>
    private static void teapot(SKCanvas c, float x, float y, float r, SKColor col)
    {
        float w = 2.4f;
        using SKPath spout = Shapes.polygon(2, new SKPoint(x + r * 0.5f, y + r * 0.1f), new SKPoint(x + r * 0.98f, y - r * 0.45f),
            new SKPoint(x + r * 0.98f, y - r * 0.3f), new SKPoint(x + r * 0.55f, y + r * 0.45f));
        body(c, spout, col, w);
        using SKPath handle = Shapes.ring(x - r * 0.68f, y + r * 0.1f, r * 0.32f, r * 0.16f);
        // The ring is centred almost on the pot's left edge (-0.68r against -0.7r), so the pot
        // painted next hides roughly its inner half and leaves a handle.
        body(c, handle, col, w);
        using SKPath pot = Shapes.oval(new SKRect(x - r * 0.7f, y - r * 0.45f, x + r * 0.65f, y + r * 0.8f));
        body(c, pot, col, w);
        using SKPath lid = Shapes.union(Shapes.oval(new SKRect(x - r * 0.4f, y - r * 0.62f, x + r * 0.35f, y - r * 0.35f)), Shapes.circle(x - r * 0.02f, y - r * 0.7f, r * 0.12f));
        body(c, lid, Palette.lighter(col, 0.2f), w);
        foreach (float dx in new[] { -0.3f, 0.05f, 0.38f })
        {
            using SKPath dot = Shapes.circle(x + r * dx, y + r * 0.2f, r * 0.08f);
            Kit.fill(c, dot, Palette.WHITE);
        }
    }

    private static void pear(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using var stalk = Kit.strokePaint(Palette.BROWN, 3);
        // The stalk starts at -0.6r, right at the top of the fruit (-0.25r - 0.34r = -0.59r), so
        // the two meet.
        c.DrawLine(x, y - r * 0.6f, x + r * 0.12f, y - r * 0.95f, stalk);
        using SKPath fruit = Shapes.union(Shapes.circle(x, y + r * 0.35f, r * 0.55f), Shapes.circle(x, y - r * 0.25f, r * 0.34f));
        body(c, fruit, col, 2.4f);
        using SKPath leaf = Shapes.rotated(Shapes.oval(new SKRect(x + r * 0.1f, y - r * 0.98f, x + r * 0.62f, y - r * 0.74f)), -18, x + r * 0.1f, y - r * 0.86f);
        body(c, leaf, Palette.darker(Palette.GREEN, 0.1f), 1.8f);
    }

    private static void umbrella(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using var stick = new SKPath();
        stick.MoveTo(x, y - r * 0.3f);
        stick.LineTo(x, y + r * 0.72f);
        // The arc begins at the right end of its box, at y + 0.73r, practically where the stick
        // ends. It sweeps through the bottom to the left and makes the hook of the handle.
        stick.ArcTo(new SKRect(x - r * 0.3f, y + r * 0.56f, x, y + r * 0.9f), 0, 180, false);
        using SKPath s = Shapes.stroked(stick, 4);
        body(c, s, Palette.BROWN, 1.8f);
        using var canopy = new SKPath();
        canopy.MoveTo(x - r * 0.98f, y - r * 0.15f);
        canopy.CubicTo(x - r * 0.9f, y - r * 1.05f, x + r * 0.9f, y - r * 1.05f, x + r * 0.98f, y - r * 0.15f);
        // Closes the canopy's lower edge from right to left in four scallops of 0.49r, which add
        // up to its width of 1.96r. At i = 3 the scallop runs from x + 0.98r to x + 0.49r, and at
        // i = 0 it ends at the starting point x - 0.98r. Counting upwards would make the outline
        // cross itself.
        for (int i = 3; i >= 0; i--)
        {
            float x0 = x - r * 0.98f + (i + 1) * r * 0.49f, x1 = x - r * 0.98f + i * r * 0.49f;
            canopy.QuadTo((x0 + x1) / 2, y - r * 0.35f, x1, y - r * 0.15f);
        }
        canopy.Close();
        // Painted after the stick, whose top at -0.3r disappears under the canopy, so the stick
        // seems to come out at the middle cusp at -0.15r.
        body(c, canopy, col, 2.4f);
        using var ribs = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 2);
        c.DrawLine(x, y - r * 0.78f, x, y - r * 0.28f, ribs);
    }

    private static void paperPlane(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath top = Shapes.polygon(1.5f, new SKPoint(x - r * 0.95f, y - r * 0.05f), new SKPoint(x + r * 0.95f, y - r * 0.55f), new SKPoint(x - r * 0.1f, y + r * 0.2f));
        using SKPath under = Shapes.polygon(1.5f, new SKPoint(x - r * 0.1f, y + r * 0.2f), new SKPoint(x + r * 0.95f, y - r * 0.55f), new SKPoint(x + r * 0.05f, y + r * 0.7f));
        // Both faces share the edge from (-0.1r, 0.2r) to (0.95r, -0.55r). The lower face is
        // tinted towards the sky colour so that a white plane still shows two sides, and the
        // crease is drawn along that edge.
        body(c, under, Palette.mix(col, Palette.SKY_TOP, 0.4f), 2.2f);
        body(c, top, col, 2.2f);
        using var crease = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.5f), 1.5f);
        c.DrawLine(x - r * 0.1f, y + r * 0.2f, x + r * 0.9f, y - r * 0.52f, crease);
    }

    private static void owl(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath ears = Shapes.union(
            Shapes.polygon(2, new SKPoint(x - r * 0.6f, y - r * 0.45f), new SKPoint(x - r * 0.55f, y - r * 0.95f), new SKPoint(x - r * 0.15f, y - r * 0.6f)),
            Shapes.polygon(2, new SKPoint(x + r * 0.6f, y - r * 0.45f), new SKPoint(x + r * 0.55f, y - r * 0.95f), new SKPoint(x + r * 0.15f, y - r * 0.6f)));
        // The ears go first, so the body covers their bases and leaves the tips showing above its
        // top at -0.72r.
        body(c, ears, col, 2.2f);
        using SKPath b = Shapes.oval(new SKRect(x - r * 0.68f, y - r * 0.72f, x + r * 0.68f, y + r * 0.95f));
        body(c, b, col, 2.4f);
        using SKPath belly = Shapes.oval(new SKRect(x - r * 0.4f, y + r * 0.05f, x + r * 0.4f, y + r * 0.82f));
        Kit.fill(c, belly, Palette.lighter(col, 0.5f));
        foreach (float dx in new[] { -0.28f, 0.28f })
        {
            using SKPath eye = Shapes.circle(x + r * dx, y - r * 0.28f, r * 0.24f);
            Kit.outline(c, eye, 1.6f);
            Kit.fill(c, eye, Palette.WHITE);
            using SKPath pupil = Shapes.circle(x + r * dx, y - r * 0.26f, r * 0.1f);
            Kit.fill(c, pupil, Palette.INK);
        }
        using SKPath beak = Shapes.polygon(1, new SKPoint(x - r * 0.1f, y - r * 0.08f), new SKPoint(x + r * 0.1f, y - r * 0.08f), new SKPoint(x, y + r * 0.12f));
        body(c, beak, Palette.ORANGE, 1.4f);
    }

    private static void boot(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath b = Shapes.polygon(r * 0.15f, new SKPoint(x - r * 0.55f, y - r * 0.9f), new SKPoint(x + r * 0.15f, y - r * 0.9f),
            new SKPoint(x + r * 0.15f, y + r * 0.25f), new SKPoint(x + r * 0.95f, y + r * 0.45f), new SKPoint(x + r * 0.95f, y + r * 0.85f),
            new SKPoint(x - r * 0.6f, y + r * 0.85f));
        body(c, b, col, 2.4f);
        using SKPath cuff = Shapes.roundRect(new SKRect(x - r * 0.62f, y - r * 0.95f, x + r * 0.22f, y - r * 0.7f), 3);
        // Cuff and sole are each a little wider than the boot beneath them (the cuff by 0.07r on
        // either side), so they cover its edges and read as separate parts.
        body(c, cuff, Palette.lighter(col, 0.35f), 2);
        using SKPath sole = Shapes.roundRect(new SKRect(x - r * 0.64f, y + r * 0.7f, x + r * 0.98f, y + r * 0.92f), 3);
        body(c, sole, Palette.INK, 1.2f);
    }

    private static void wateringCan(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath spout = Shapes.polygon(2, new SKPoint(x + r * 0.35f, y + r * 0.2f), new SKPoint(x + r * 0.9f, y - r * 0.55f),
            new SKPoint(x + r * 0.98f, y - r * 0.45f), new SKPoint(x + r * 0.45f, y + r * 0.45f));
        body(c, spout, col, 2.2f);
        using SKPath rose = Shapes.rotated(Shapes.roundRect(new SKRect(x + r * 0.78f, y - r * 0.72f, x + r * 0.98f, y - r * 0.42f), 2), 35, x + r * 0.88f, y - r * 0.57f);
        // Turned by 35 degrees round its own centre (0.88r, -0.57r), so it tilts in place at the
        // spout's tip.
        body(c, rose, Palette.lighter(col, 0.2f), 1.6f);
        using SKPath handle = Shapes.arcBand(x - r * 0.2f, y - r * 0.35f, r * 0.38f, 180, 180, 5);
        body(c, handle, col, 1.8f);
        using SKPath tank = Shapes.roundRect(new SKRect(x - r * 0.75f, y - r * 0.3f, x + r * 0.45f, y + r * 0.8f), r * 0.15f);
        // The tank comes last because its right edge at 0.45r has to cover the root of the spout,
        // which begins at 0.35r.
        body(c, tank, col, 2.4f);
    }

    private static void duck(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath b = Shapes.union(Shapes.oval(new SKRect(x - r * 0.9f, y - r * 0.05f, x + r * 0.6f, y + r * 0.75f)),
            Shapes.polygon(2, new SKPoint(x - r * 0.9f, y + r * 0.2f), new SKPoint(x - r * 0.98f, y - r * 0.25f), new SKPoint(x - r * 0.6f, y + r * 0.1f)));
        body(c, b, col, 2.4f);
        using SKPath head = Shapes.circle(x + r * 0.35f, y - r * 0.35f, r * 0.4f);
        // The head reaches down to 0.05r and the body up to -0.05r, so they overlap. Painting the
        // head separately, not in the union with the tail, keeps its outline visible across the
        // body.
        body(c, head, col, 2.4f);
        using SKPath beak = Shapes.roundRect(new SKRect(x + r * 0.6f, y - r * 0.38f, x + r * 0.98f, y - r * 0.16f), r * 0.1f);
        body(c, beak, Palette.ORANGE, 1.8f);
        using SKPath eye = Shapes.circle(x + r * 0.42f, y - r * 0.45f, r * 0.08f);
        Kit.fill(c, eye, Palette.INK);
        using SKPath wing = Shapes.oval(new SKRect(x - r * 0.5f, y + r * 0.12f, x + r * 0.2f, y + r * 0.5f));
        body(c, wing, Palette.darker(col, 0.08f), 1.6f);
    }

    private static void hat(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath brim = Shapes.oval(new SKRect(x - r * 0.98f, y + r * 0.05f, x + r * 0.98f, y + r * 0.6f));
        body(c, brim, col, 2.4f);
        using var crownPath = new SKPath();
        crownPath.MoveTo(x - r * 0.55f, y + r * 0.3f);
        // The control points at -0.75r pull the crown's top up to only about -0.49r. Its base at
        // 0.3r lies within the brim, which is painted before it so that the crown stands on top.
        crownPath.CubicTo(x - r * 0.55f, y - r * 0.75f, x + r * 0.55f, y - r * 0.75f, x + r * 0.55f, y + r * 0.3f);
        crownPath.Close();
        body(c, crownPath, col, 2.4f);
        using SKPath band = Shapes.roundRect(new SKRect(x - r * 0.56f, y - r * 0.05f, x + r * 0.56f, y + r * 0.18f), 2);
        Kit.fill(c, band, Palette.RED);
        using SKPath bloom = Shapes.star(x + r * 0.38f, y + r * 0.02f, r * 0.2f, r * 0.1f, 5, 1);
        body(c, bloom, Palette.YELLOW, 1.2f);
    }
}

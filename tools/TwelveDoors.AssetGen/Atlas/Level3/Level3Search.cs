/*
 * Builds the search puzzle's picture together with the icons of the things hidden in it. The
 * constructor does all the work in a fixed order: it reads the circle centres from MiniGamePic10,
 * paints one icon per entry of THINGS, then renders the picture from both. Rendering lays down the
 * scenery, then clutter that avoids the centres, then the icons on top, so nothing covers a thing
 * to find. The painters at the end draw each thing around a centre (x, y) with nearly all measures
 * as fractions of r, so they scale with it.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// Picture 10, the castle's armoury: arched windows over shelves and a red carpet, with ten things to find, one
/// under each circle. Each thing is painted once into its icon and that icon is laid into the picture centred on
/// its circle, so the player looks for exactly what the row shows; the clutter shares no kind with them.
/// </summary>
public sealed class Level3Search
{
    /// <summary>
    /// Size of the picture in pixels. Floor, windows and carpet follow from it, while the shelf
    /// heights and the clutter's starting x are fixed numbers.
    /// </summary>
    public const int WIDTH = 620, HEIGHT = 428;

    /// <summary>
    /// Circle centres in the picture's own coordinates, indexed by object id.
    /// </summary>
    public readonly Vector2[] centres;
    /// <summary>
    /// One bitmap per entry of THINGS, in the same order, so icons[i] belongs at centres[i].
    /// </summary>
    public readonly SKBitmap[] icons;
    public readonly SKBitmap image;

    /// <summary>The things, in object order.</summary>
    public static readonly (string name, PropPainter paint, SKColor colour)[] THINGS =
    {
        ("crown", crown, Palette.GOLD),
        ("shield", shield, Level3Style.ROYAL),
        ("goblet", goblet, Palette.GOLD_DARK),
        ("drum", drum, Level3Style.CRIMSON),
        ("candle", candle, Palette.CREAM),
        ("bell", bell, Palette.YELLOW),
        ("horseshoe", horseshoe, Level3Style.IRON_LIGHT),
        ("scroll", scroll, Palette.SAND),
        ("lantern", lantern, Palette.ORANGE),
        ("book", book, Palette.GREEN),
    };

    /// <summary>
    /// The order matters: render reads both centres and icons, so they must be filled before it
    /// runs.
    /// </summary>
    public Level3Search()
    {
        var circles = MiniGamePic10.CIRCLES;
        centres = new Vector2[circles.Length];
        // Stored by id, not by table position, so the table may be in any order, but its ids must
        // run from 0 to Length - 1 without repeats. A larger id throws, and a missing one would
        // leave its centre at (0, 0). Subtracting PIC_POSITION moves the origin to the picture's
        // corner.
        foreach (var (id, x, y, _) in circles) centres[id] = new Vector2(x - MiniGamePic10.PIC_POSITION.X, y - MiniGamePic10.PIC_POSITION.Y);
        icons = THINGS.Select(t => SearchPicture.iconOf(t.paint, t.colour)).ToArray();
        image = render();
    }

    /// <summary>
    /// Top-left corner at which an icon is centred on its circle. The centre is rounded to whole
    /// pixels first, so the icon sits at most half a pixel off along each axis: a centre at x =
    /// 100.6 counts as 101.
    /// </summary>
    public (int x, int y) iconCorner(int index) =>
        ((int)MathF.Round(centres[index].X) - SearchPicture.ICON_SIZE / 2, (int)MathF.Round(centres[index].Y) - SearchPicture.ICON_SIZE / 2);

    private SKBitmap render()
    {
        return Level.PuzzleArt.render(WIDTH, HEIGHT, c =>
        {
            scenery(c);
            clutter(c);
            // Loops over centres, so THINGS needs at least as many entries as there are circles,
            // or icons[i] throws.
            for (int i = 0; i < centres.Length; i++)
            {
                var (x, y) = iconCorner(i);
                c.DrawBitmap(icons[i], x, y);
            }
        });
    }

    /// <summary>
    /// The y where wall meets floor: 428 * 0.7 = 299.6.
    /// </summary>
    private const float FLOOR = HEIGHT * 0.7f;

    /// <summary>
    /// Upper edges of the shelves, shared by scenery, which draws the boards, and clutter, which
    /// stands things on them.
    /// </summary>
    private static readonly float[] SHELF_TOPS = { 170, 240 };

    private static void scenery(SKCanvas c)
    {
        // Runs 4 pixels below FLOOR, so the floor painted later overlaps it and no gap can show.
        Scenery.vertical(c, new SKRect(0, 0, WIDTH, FLOOR + 4), Level3Style.STONE_DARK, Level3Style.STONE_LIGHT);
        using (var joint = Kit.strokePaint(Palette.withAlpha(Level3Style.MORTAR, 0.6f), 2))
        {
            for (float y = 30; y < FLOOR; y += 34)
            {
                c.DrawLine(0, y, WIDTH, y, joint);
                // The division numbers the courses: 30 / 34 gives 0, 64 / 34 gives 1, 98 / 34
                // gives 2. Odd courses start at 40, half a stone along. The last joints reach y =
                // 302, just past FLOOR, and the floor hides their ends.
                for (float x = (int)(y / 34) % 2 == 0 ? 0 : 40; x < WIDTH; x += 80) c.DrawLine(x, y, x, y + 34, joint);
            }
        }
        foreach (float x in new[] { WIDTH * 0.22f, WIDTH * 0.78f })
        {
            using SKPath win = Level3Door.arch(new SKRect(x - 34, 20, x + 34, 150));
            Kit.outline(c, win, 3);
            Kit.fillVertical(c, win, Palette.SKY_TOP, Palette.SKY_BOTTOM);
        }
        foreach (float y in SHELF_TOPS)
        {
            using SKPath shelf = Shapes.roundRect(new SKRect(20, y, WIDTH - 20, y + 12), 3);
            Level3Style.paint(c, shelf, Level3Style.OAK, 2.5f);
        }
        using (SKPath floor = new SKPath()) { floor.AddRect(new SKRect(0, FLOOR, WIDTH, HEIGHT)); Level3Style.paint(c, floor, Level3Style.FLAG, 0); }
        // Widens from 124 pixels at the wall to about 273 at the front, for depth. Its front edge
        // lies 4 pixels below the picture, so the near outline stays out of sight.
        using (SKPath carpet = Shapes.polygon(4, new SKPoint(WIDTH * 0.4f, FLOOR), new SKPoint(WIDTH * 0.6f, FLOOR), new SKPoint(WIDTH * 0.72f, HEIGHT + 4), new SKPoint(WIDTH * 0.28f, HEIGHT + 4)))
        {
            Level3Style.paint(c, carpet, Level3Style.CRIMSON, 2.5f);
        }
    }

    /// <summary>Odds and ends standing along the two shelves and strewn on the floor, kept clear of the things to find.</summary>
    private void clutter(SKCanvas c)
    {
        // Placement uses Theme.hash of the row, the x and a number of its own for each use: 95 for
        // the step, 96 for size, 97 for height, 98 for kind. Changing the step moves the later
        // things in the row and so changes their other values too.
        PropKind[] kinds = { Props.STONE, Props.APPLE, Props.BALL, Props.PRESENT, Props.FLOWERPOT, Props.STAR };
        var rows = new List<(float y, bool standing)> { (SHELF_TOPS[0], true), (SHELF_TOPS[1], true) };
        // Adds floor rows at y = 321.6, 355.6 and 389.6; the next, 423.6, would be too near the
        // bottom edge.
        for (float y = FLOOR + 22; y < HEIGHT - 14; y += 34) rows.Add((y, false));
        var placed = new List<(float x, float y, float r)>();
        for (int row = 0; row < rows.Count; row++)
        {
            for (float x = 26; x < WIDTH - 20; x += 30 + 40 * Theme.hash(row, (int)x, 95))
            {
                float r = 10 + Theme.hash(row, (int)x, 96) * 7;
                // On a shelf the centre is raised by r so the thing rests on the board: r = 12 on
                // the upper shelf gives y = 158. On the floor the hash shifts it around the row's
                // line instead, so the rows look strewn.
                float y = rows[row].standing ? rows[row].y - r : rows[row].y + 10 * (Theme.hash(row, (int)x, 97) - 0.5f);
                var at = new Vector2(x, y);
                // Leaves the spot empty if the thing would come within 2 pixels of the circle of
                // half an icon's size around any centre. The loop still steps on, so a rejected
                // spot is not retried.
                if (centres.Any(p => Vector2.Distance(p, at) < SearchPicture.ICON_SIZE / 2f + r + 2)) continue;
                // Checks things from earlier rows too, since floor rows are only 34 apart: two of
                // radius 17 need 38 between their centres.
                if (placed.Any(p => Vector2.Distance(new Vector2(p.x, p.y), at) < p.r + r + 4)) continue;
                // The remainder guards the top end: a hash of exactly 1 would give index 6, one
                // past the last kind, and wraps to 0.
                PropKind kind = kinds[(int)(Theme.hash(row, (int)x, 98) * kinds.Length) % kinds.Length];
                kind.paint(c, x, y, r, kind.colour);
                placed.Add((x, y, r));
            }
        }
    }

    // ---- the things ----

    private static void body(SKCanvas c, SKPath path, SKColor colour) => Level3Style.paint(c, path, colour, 2.4f, true);

    /// <summary>
    /// One outline of seven points: the base at 0.55r below the centre, the outer tips at 0.45r
    /// above, the middle tip at 0.7r and the two notches level with it. With r = 20 it is 36 wide.
    /// </summary>
    private static void crown(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath p = Shapes.polygon(2, new SKPoint(x - r * 0.9f, y + r * 0.55f), new SKPoint(x - r * 0.9f, y - r * 0.45f), new SKPoint(x - r * 0.45f, y),
            new SKPoint(x, y - r * 0.7f), new SKPoint(x + r * 0.45f, y), new SKPoint(x + r * 0.9f, y - r * 0.45f), new SKPoint(x + r * 0.9f, y + r * 0.55f));
        body(c, p, col);
        foreach (float dx in new[] { -0.5f, 0f, 0.5f })
        {
            using SKPath gem = Shapes.circle(x + r * dx, y + r * 0.3f, r * 0.12f);
            Kit.fill(c, gem, Level3Style.CRIMSON);
        }
    }

    private static void shield(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using var p = new SKPath();
        p.MoveTo(x - r * 0.8f, y - r * 0.8f);
        p.LineTo(x + r * 0.8f, y - r * 0.8f);
        // The two curves mirror each other about x and meet in the point at the bottom, so a
        // change to one needs the same change, with the x offsets negated, in the other.
        p.CubicTo(x + r * 0.8f, y + r * 0.2f, x + r * 0.4f, y + r * 0.7f, x, y + r * 0.95f);
        p.CubicTo(x - r * 0.4f, y + r * 0.7f, x - r * 0.8f, y + r * 0.2f, x - r * 0.8f, y - r * 0.8f);
        p.Close();
        body(c, p, col);
        using var cross = Kit.strokePaint(Palette.GOLD, r * 0.2f);
        c.DrawLine(x, y - r * 0.7f, x, y + r * 0.75f, cross);
        c.DrawLine(x - r * 0.7f, y - r * 0.15f, x + r * 0.7f, y - r * 0.15f, cross);
    }

    private static void goblet(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath cup = Shapes.union(Shapes.polygon(r * 0.2f, new SKPoint(x - r * 0.6f, y - r * 0.8f), new SKPoint(x + r * 0.6f, y - r * 0.8f), new SKPoint(x + r * 0.15f, y + r * 0.05f), new SKPoint(x - r * 0.15f, y + r * 0.05f)),
            Shapes.roundRect(new SKRect(x - r * 0.1f, y, x + r * 0.1f, y + r * 0.7f), 2), Shapes.oval(new SKRect(x - r * 0.5f, y + r * 0.6f, x + r * 0.5f, y + r * 0.9f)));
        // Bowl, stem and foot are joined into one path, so they share a single outline without
        // lines across the joins. The pieces must overlap for that: the stem starts at y, above
        // the bowl's end at 0.05r.
        body(c, cup, col);
    }

    private static void drum(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath side = Shapes.roundRect(new SKRect(x - r * 0.8f, y - r * 0.4f, x + r * 0.8f, y + r * 0.7f), r * 0.2f);
        body(c, side, col);
        using (var zig = Kit.strokePaint(Palette.WHITE, 2))
        {
            for (int i = 0; i < 4; i++) c.DrawLine(x - r * 0.8f + i * r * 0.4f, y - r * 0.35f, x - r * 0.6f + i * r * 0.4f, y + r * 0.65f, zig);
        }
        using SKPath top = Shapes.oval(new SKRect(x - r * 0.8f, y - r * 0.65f, x + r * 0.8f, y - r * 0.15f));
        // The skin goes on after the side, whose top edge runs through the middle of this oval, so
        // the drum looks round from above. It stays cream whatever col is.
        body(c, top, Palette.CREAM);
    }

    /// <summary>
    /// Works from back to front: handle, dish, stick, flame. The dish covers part of the handle and
    /// the stick stands in the dish; col tints only the stick.
    /// </summary>
    private static void candle(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath handle = Shapes.ring(x + r * 0.72f, y + r * 0.55f, r * 0.24f, r * 0.1f);
        body(c, handle, Palette.GOLD);
        using SKPath dish = Shapes.oval(new SKRect(x - r * 0.85f, y + r * 0.5f, x + r * 0.85f, y + r * 0.95f));
        body(c, dish, Palette.GOLD);
        using SKPath stick = Shapes.roundRect(new SKRect(x - r * 0.34f, y - r * 0.3f, x + r * 0.34f, y + r * 0.7f), 3);
        body(c, stick, col);
        Level3Style.flame(c, x, y - r * 0.3f, r * 0.6f);
    }

    private static void bell(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using var p = new SKPath();
        p.MoveTo(x - r * 0.8f, y + r * 0.5f);
        // Both curves have a control point level with the top of the dome, so they join there
        // smoothly instead of in a peak. Close then draws the straight rim.
        p.CubicTo(x - r * 0.6f, y + r * 0.2f, x - r * 0.6f, y - r * 0.75f, x, y - r * 0.75f);
        p.CubicTo(x + r * 0.6f, y - r * 0.75f, x + r * 0.6f, y + r * 0.2f, x + r * 0.8f, y + r * 0.5f);
        p.Close();
        body(c, p, col);
        using SKPath clapper = Shapes.circle(x, y + r * 0.62f, r * 0.17f);
        body(c, clapper, Palette.GOLD_DARK);
        using SKPath loop = Shapes.ring(x, y - r * 0.85f, r * 0.18f, r * 0.08f);
        body(c, loop, col);
    }

    private static void horseshoe(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath shoe = Shapes.arcBand(x, y, r * 0.6f, 160, 220, r * 0.32f, SKStrokeCap.Butt);
        // Half a turn about (x, y) carries the band to the opposite side of the centre. It changes
        // the path in place, so it must come before body draws it, and the nails below are placed
        // for the turned shoe.
        shoe.Transform(SKMatrix.CreateRotationDegrees(180, x, y));
        body(c, shoe, col);
        using var nail = Kit.fillPaint(Palette.INK);
        for (int i = 0; i < 5; i++)
        {
            float a = (200 + i * 35) * MathF.PI / 180;
            // Subtracting the sine makes angles run anticlockwise, as y grows downwards. For i = 2
            // the angle is 270 degrees, which lands at (x, y + 0.6r), the bottom of the shoe. The
            // nails' 1.8 radius does not scale with r.
            c.DrawCircle(x + MathF.Cos(a) * r * 0.6f, y - MathF.Sin(a) * r * 0.6f, 1.8f, nail);
        }
    }

    private static void scroll(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath sheet = Shapes.roundRect(new SKRect(x - r * 0.6f, y - r * 0.6f, x + r * 0.6f, y + r * 0.6f), 3);
        body(c, sheet, col);
        // The rolls are centred at 0.65r, just beyond the sheet's ends at 0.6r, and drawn after
        // it, so they hide its top and bottom edges.
        foreach (float dy in new[] { -0.65f, 0.65f })
        {
            using SKPath roll = Shapes.roundRect(new SKRect(x - r * 0.8f, y + r * dy - r * 0.16f, x + r * 0.8f, y + r * dy + r * 0.16f), r * 0.15f);
            body(c, roll, Palette.darker(col, 0.1f));
        }
        using var lines = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.6f), 1.5f);
        for (int i = -1; i <= 1; i++) c.DrawLine(x - r * 0.4f, y + i * r * 0.22f, x + r * 0.4f, y + i * r * 0.22f, lines);
    }

    private static void lantern(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath glass = Shapes.roundRect(new SKRect(x - r * 0.45f, y - r * 0.45f, x + r * 0.45f, y + r * 0.65f), 4);
        Kit.outline(c, glass, 2.4f);
        // Filled directly instead of through body, because the glass needs a gradient; the 2.4
        // outline matches the one body uses. The flame must follow this fill to be seen, and roof
        // and foot then cover the ends of the glass.
        Kit.fillVertical(c, glass, Palette.GOLD_LIGHT, col);
        Level3Style.flame(c, x, y + r * 0.35f, r * 0.55f);
        using SKPath roof = Shapes.polygon(2, new SKPoint(x - r * 0.6f, y - r * 0.4f), new SKPoint(x, y - r * 0.85f), new SKPoint(x + r * 0.6f, y - r * 0.4f));
        body(c, roof, Level3Style.IRON);
        using SKPath foot = Shapes.roundRect(new SKRect(x - r * 0.55f, y + r * 0.6f, x + r * 0.55f, y + r * 0.8f), 2);
        body(c, foot, Level3Style.IRON);
    }

    private static void book(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using SKPath cover = Shapes.roundRect(new SKRect(x - r * 0.65f, y - r * 0.8f, x + r * 0.65f, y + r * 0.8f), 4);
        body(c, cover, col);
        using SKPath pages = Shapes.roundRect(new SKRect(x + r * 0.45f, y - r * 0.7f, x + r * 0.6f, y + r * 0.7f), 1);
        // The strip stops 0.05r short of the cover's right edge, leaving a rim of cover around the
        // pages.
        Kit.fill(c, pages, Palette.CREAM);
        using SKPath badge = Shapes.star(x - r * 0.05f, y, r * 0.32f, r * 0.15f, 5);
        Kit.fill(c, badge, Palette.GOLD);
    }
}

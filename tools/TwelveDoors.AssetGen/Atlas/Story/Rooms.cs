/*
 * Keeps the colours and surface kinds of the twelve level rooms as data and paints such a room
 * onto a SkiaSharp canvas. A caller fetches a theme by level number and hands it to the painter
 * with a box and a floor line; the box is split there into wall and floor, each given a base coat
 * and then clipped detail, and the skirting goes on last to cover the join. The theme's pattern
 * and floor kinds pick the branch that draws the detail. A separate painter lays down an outdoor
 * backdrop without a theme. Nothing is kept between calls, so the order of drawing within a call
 * is what matters.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

/// <summary>
/// Each value except Plain has a case in the wall switch. Plain matches none, so the wall keeps its
/// bare gradient, and a value added here without a case would look the same.
/// </summary>
public enum WallPattern { Stripes, Dots, Stones, Stars, Bricks, Diamonds, Waves, Leaves, Webs, Confetti, Clouds, Plain }

/// <summary>
/// The kind also decides what floorColor2 means: seams for boards, stone and metal, the alternate
/// tiles for checks, grains for sand, blades for grass, and the runner's second gradient colour for
/// carpet.
/// </summary>
public enum FloorKind { Boards, Checks, Sand, Stone, Metal, Carpet, Grass }

/// <summary>The look of one room of the museum: its walls, its floor and the colour of its exit door.</summary>
public sealed record RoomTheme(SKColor wallTop, SKColor wallBottom, WallPattern pattern, SKColor patternColor,
    FloorKind floor, SKColor floorColor, SKColor floorColor2, SKColor door)
{
    /// <summary>Dark rooms (space, the pumpkin's room) get light outlines on their wall pattern.</summary>
    public bool dark => (wallTop.Red + wallTop.Green + wallTop.Blue) / 3 < 90;
}

/// <summary>The rooms of the twelve levels, and how to paint a room's walls and floor.</summary>
public static class Rooms
{
    /// <summary>
    /// Position is the level number minus one, so inserting or reordering entries moves rooms to
    /// other levels. Arguments are positional: wall top, wall bottom, pattern and its colour, floor
    /// kind and its two colours, then the door. Several neighbours share the type SKColor, so the
    /// compiler will not notice a swap.
    /// </summary>
    public static readonly RoomTheme[] LEVELS =
    {
        // 1: the museum's first gallery, in its room's colours. Its story pictures and card paint the room and its
        // walnut door themselves (Level1Miniature); red stays its colour in the storybook frame and the last room's
        // row of doors.
        new(Palette.lighter(Level1.Level1Style.WALL, 0.25f), Level1.Level1Style.WALL, WallPattern.Stripes, Level1.Level1Style.WALL_STRIPE, FloorKind.Boards, Level1.Level1Style.FLOOR, Level1.Level1Style.FLOOR_DARK, Palette.RED),
        // 2: dinosaur bones: the hall's terracotta sandstone blocks, slate flagstones and teal door.
        new(new SKColor(0xF2, 0xC4, 0x9C), new SKColor(0xE6, 0xA8, 0x7C), WallPattern.Bricks, new SKColor(0xC9, 0x85, 0x5E), FloorKind.Stone, new SKColor(0x7C, 0x8C, 0x94), new SKColor(0x61, 0x70, 0x79), new SKColor(0x3F, 0x8F, 0x88)),
        // 3: the knight's hall.
        new(new SKColor(0xC9, 0xD6, 0xEE), new SKColor(0xA3, 0xB4, 0xD8), WallPattern.Stones, new SKColor(0x8E, 0xA0, 0xC8), FloorKind.Stone, new SKColor(0xC9, 0xA8, 0x7C), new SKColor(0x9E, 0x7F, 0x5A), Palette.BLUE),
        // 4: cars and planes.
        new(new SKColor(0xB8, 0xE6, 0xFF), new SKColor(0x86, 0xCE, 0xF6), WallPattern.Clouds, Palette.WHITE, FloorKind.Checks, new SKColor(0x8A, 0x90, 0xA6), new SKColor(0x70, 0x76, 0x8E), Palette.ORANGE),
        // 5: the piglets' barn: red-brown upright boards over a plank floor, a barn-red door.
        new(new SKColor(0xCF, 0x74, 0x4E), new SKColor(0xB8, 0x5A, 0x3C), WallPattern.Stripes, new SKColor(0x8A, 0x3E, 0x2A), FloorKind.Boards, new SKColor(0xA7, 0x7B, 0x4F), new SKColor(0x8F, 0x66, 0x40), new SKColor(0xC0, 0x39, 0x2B)),
        // 6: space.
        new(new SKColor(0x12, 0x1A, 0x4A), new SKColor(0x2A, 0x3A, 0x8C), WallPattern.Stars, Palette.YELLOW, FloorKind.Metal, new SKColor(0x1F, 0x7A, 0x82), new SKColor(0x15, 0x55, 0x5C), new SKColor(0xB8, 0xC4, 0xD6)),
        // 7: the harvest loft: upright honey planks, a straw floor and the barn-red door (Level7Style's colours).
        new(Level7.Level7Style.PLANK_LIGHT, Level7.Level7Style.PLANK, WallPattern.Stripes, Level7.Level7Style.PLANK_DARK, FloorKind.Sand, Level7.Level7Style.STRAW, Level7.Level7Style.STRAW_DARK, Level7.Level7Style.FRAME_RED),
        // 8: the pumpkin's cellar: violet stone blocks, dark plum flagstones, an oak door.
        new(new SKColor(0x4A, 0x3A, 0x6B), new SKColor(0x5B, 0x4A, 0x82), WallPattern.Stones, new SKColor(0x3E, 0x30, 0x5E), FloorKind.Stone, new SKColor(0x4A, 0x3B, 0x5C), new SKColor(0x38, 0x2C, 0x48), new SKColor(0xA8, 0x6A, 0x3A)),
        // 9: the party.
        new(new SKColor(0xFF, 0xF3, 0xA8), new SKColor(0xFF, 0xE0, 0x70), WallPattern.Confetti, Palette.PINK, FloorKind.Checks, new SKColor(0x7C, 0xD0, 0xF0), new SKColor(0xFF, 0x9C, 0xC8), Palette.TEAL),
        // 10: the beach hut: pale blue upright boards, warm sand, the white door with its blue bands (Level10Style's colours).
        new(Level10.Level10Style.BOARD_LIGHT, Level10.Level10Style.BOARD, WallPattern.Stripes, Level10.Level10Style.BOARD_DARK, FloorKind.Sand, Level10.Level10Style.SAND, Level10.Level10Style.SAND_DARK, new SKColor(0xF4, 0xF8, 0xFA)),
        // 11: the castle.
        new(new SKColor(0xC8, 0xC0, 0xB4), new SKColor(0xA8, 0x9E, 0x92), WallPattern.Bricks, new SKColor(0x8E, 0x84, 0x78), FloorKind.Stone, new SKColor(0x9A, 0x90, 0x84), new SKColor(0x84, 0x7A, 0x6E), Palette.BROWN),
        // 12: the last, golden room.
        new(new SKColor(0xC8, 0x9C, 0xF0), new SKColor(0x9C, 0x6A, 0xDC), WallPattern.Diamonds, new SKColor(0xFF, 0xD2, 0x5A), FloorKind.Checks, new SKColor(0xFF, 0xF6, 0xE6), new SKColor(0xC8, 0xB8, 0xE8), Palette.GOLD),
    };

    /// <summary>
    /// Levels count from 1, so of(1) gives LEVELS[0] and of(12) the last entry; 0 or 13 throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static RoomTheme of(int level) => LEVELS[level - 1];

    /// <summary>Paints the wall of the box above floorY and the floor below it.</summary>
    public static void paint(SKCanvas canvas, SKRect box, RoomTheme theme, float floorY)
    {
        // floorY is a canvas coordinate, not a height, and should lie between box.Top and
        // box.Bottom. With a box from 0 to 200 and floorY 150, the wall is 150 high and the floor
        // 50.
        var wall = new SKRect(box.Left, box.Top, box.Right, floorY);
        // The base coat has to come before the pattern, because many pattern paints are partly
        // transparent and let this gradient show through.
        Props.fillRect(canvas, wall, theme.wallTop, theme.wallBottom);
        // Patterns start and finish outside the wall so that no gap shows at its edges, and the
        // clip trims them. A clip can only shrink until it is restored, so without the Restore the
        // floor's clip would be cut down to its overlap with the wall, and no floor detail would
        // appear.
        canvas.Save();
        canvas.ClipRect(wall);
        pattern(canvas, wall, theme);
        canvas.Restore();
        var floor = new SKRect(box.Left, floorY, box.Right, box.Bottom);
        // The floor needs its own clip too: board seams, for example, end 20 below the box and can
        // fan out far past its sides.
        canvas.Save();
        canvas.ClipRect(floor);
        paintFloor(canvas, floor, theme);
        canvas.Restore();
        // Skirting board between wall and floor.
        using SKPath skirting = Shapes.roundRect(new SKRect(box.Left - 4, floorY - 6, box.Right + 4, floorY + 2), 1);
        // Drawn after both clips are lifted, since the board spans 6 above to 2 below floorY and
        // sticks out 4 on either side of the box. The fill follows the outline and so lies on top
        // of it.
        Kit.outline(canvas, skirting, 1.8f);
        Kit.fillVertical(canvas, skirting, Palette.lighter(theme.wallBottom, 0.5f), Palette.darker(theme.wallBottom, 0.1f));
    }

    /// <summary>
    /// Adds only the detail over the base coat and relies on the caller's clip, since most cases
    /// draw past r.
    /// </summary>
    private static void pattern(SKCanvas canvas, SKRect r, RoomTheme theme)
    {
        SKColor c = theme.patternColor;
        switch (theme.pattern)
        {
            case WallPattern.Stripes:
            {
                using var paint = Kit.fillPaint(Palette.withAlpha(c, 0.55f));
                // Stripes are 14 wide with gaps of 22. From a left edge of 0, a wall 100 wide gets
                // them at 8, 44 and 80.
                for (float x = r.Left + 8; x < r.Right; x += 36) canvas.DrawRect(x, r.Top, 14, r.Height, paint);
                break;
            }
            case WallPattern.Dots:
            {
                using var paint = Kit.fillPaint(Palette.withAlpha(c, 0.7f));
                // The extra 26 in the limit adds a row so the bottom edge is covered: a height of
                // 100 gives rows 0 to 4, centred at 12, 38, 64, 90 and 116. Odd rows move by 15,
                // half the column step.
                for (int row = 0; row * 26 < r.Height + 26; row++)
                    for (float x = r.Left + (row % 2) * 15; x < r.Right + 15; x += 30) canvas.DrawCircle(x, r.Top + 12 + row * 26, 5, paint);
                break;
            }
            case WallPattern.Stones:
            case WallPattern.Bricks:
            {
                // Both kinds share one layout of staggered courses and differ only in block size,
                // 54 by 26 for bricks and 70 by 40 for stones.
                bool bricks = theme.pattern == WallPattern.Bricks;
                float bw = bricks ? 54 : 70, bh = bricks ? 26 : 40;
                using var seam = Kit.strokePaint(Palette.withAlpha(c, 0.9f), 2);
                for (int row = 0; row * bh < r.Height + bh; row++)
                {
                    float y = r.Top + row * bh;
                    canvas.DrawLine(r.Left, y, r.Right, y, seam);
                    // Odd courses start half a block to the left, so their first joint falls
                    // outside the wall and the next lands mid-block: for bricks at -27, then 27
                    // from the left edge.
                    float shift = (row % 2) * bw / 2;
                    for (float x = r.Left - shift; x < r.Right; x += bw) canvas.DrawLine(x, y, x, y + bh, seam);
                }
                break;
            }
            case WallPattern.Stars:
            {
                var dice = new Fx.Dice(66);
                // The count follows the area, so density stays even across sizes: 280 by 150 gives
                // 30 stars, and an area under 1400 gives none.
                for (int i = 0; i < (int)(r.Width * r.Height / 1400); i++)
                {
                    // All three values are drawn before the branch, so a large star and a small
                    // dot use up the same number of dice calls. Adding or reordering a call shifts
                    // the values that later stars receive.
                    float x = dice.next(r.Left, r.Right), y = dice.next(r.Top, r.Bottom), size = dice.next(1.5f, 4.5f);
                    // Only sizes above 3.6 become twinkles in a lightened pattern colour. The rest
                    // are white dots whatever the theme, with a radius of half the size.
                    if (size > 3.6f) Fx.twinkle(canvas, x, y, size * 1.5f, Palette.lighter(c, 0.4f));
                    else
                    {
                        using var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.8f));
                        canvas.DrawCircle(x, y, size * 0.5f, dot);
                    }
                }
                break;
            }
            case WallPattern.Diamonds:
            {
                using var paint = Kit.fillPaint(Palette.withAlpha(c, 0.45f));
                for (int row = 0; row * 30 < r.Height + 30; row++)
                {
                    // Odd rows shift by 20, half the column step. The first row is centred on the
                    // top edge, so the clip leaves just the lower halves of its diamonds.
                    for (float x = r.Left + (row % 2) * 20; x < r.Right + 20; x += 40)
                    {
                        float y = r.Top + row * 30;
                        using SKPath d = Shapes.polygon(1, new SKPoint(x, y - 7), new SKPoint(x + 6, y), new SKPoint(x, y + 7), new SKPoint(x - 6, y));
                        canvas.DrawPath(d, paint);
                    }
                }
                break;
            }
            case WallPattern.Waves:
            {
                // A painted sea: horizon band and waves in the lower half of the wall.
                float horizon = r.Top + r.Height * 0.55f;
                using (SKPath sea = Shapes.roundRect(new SKRect(r.Left - 4, horizon, r.Right + 4, r.Bottom + 4), 0))
                {
                    Kit.fillVertical(canvas, sea, Palette.lighter(c, 0.2f), Palette.darker(c, 0.1f));
                }
                using var wave = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 2.4f);
                // The rows sit at fixed distances of 8, 22, 36 and 50 below the horizon, whatever
                // the wall height. A low wall clips the last ones, and a tall one has plain sea
                // beneath them.
                for (int row = 0; row < 4; row++)
                {
                    float y = horizon + 8 + row * 14;
                    // Skia measures angles clockwise from the right, so 200 to 340 degrees passes
                    // over the top of the oval and draws a crest. Passing false leaves out the
                    // lines to the centre.
                    for (float x = r.Left + (row % 2) * 20; x < r.Right; x += 40) canvas.DrawArc(new SKRect(x, y - 5, x + 18, y + 5), 200, 140, false, wave);
                }
                // Cloud positions scale with the wall but their sizes are fixed, 70 by 30 here and
                // 56 by 24 for the next.
                Fx.cloud(canvas, new SKRect(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.1f, r.Left + r.Width * 0.08f + 70, r.Top + r.Height * 0.1f + 30), 1.6f);
                Fx.cloud(canvas, new SKRect(r.Right - r.Width * 0.3f, r.Top + r.Height * 0.2f, r.Right - r.Width * 0.3f + 56, r.Top + r.Height * 0.2f + 24), 1.6f);
                break;
            }
            case WallPattern.Leaves:
            {
                var dice = new Fx.Dice(22);
                using var paint = Kit.fillPaint(Palette.withAlpha(c, 0.8f));
                for (int row = 0; row * 34 < r.Height + 34; row++)
                {
                    for (float x = r.Left + (row % 2) * 22; x < r.Right + 22; x += 44)
                    {
                        // Each leaf takes one dice value for its tilt, so changing the grid also
                        // changes which tilt later leaves get.
                        float y = r.Top + 14 + row * 34, turn = dice.next(-40, 40);
                        using SKPath leaf = Shapes.rotated(Shapes.oval(new SKRect(x - 9, y - 4, x + 9, y + 4)), turn, x, y);
                        canvas.DrawPath(leaf, paint);
                    }
                }
                break;
            }
            case WallPattern.Webs:
            {
                using var thread = Kit.strokePaint(Palette.withAlpha(c, 0.55f), 1.4f);
                // The same web is drawn from both top corners; flipX of -1 mirrors the right one
                // so that it grows inwards.
                foreach (var (cx, cy, flipX) in new[] { (r.Left, r.Top, 1f), (r.Right, r.Top, -1f) })
                {
                    for (int k = 0; k <= 4; k++)
                    {
                        // Steps of 22.5 degrees from 0 to 90 give five threads, from along the top
                        // edge to straight down the side.
                        float a = k * MathF.PI / 8;
                        canvas.DrawLine(cx, cy, cx + flipX * MathF.Cos(a) * 90, cy + MathF.Sin(a) * 90, thread);
                    }
                    for (int ring = 1; ring <= 3; ring++)
                    {
                        // Rings at 26, 52 and 78 stay within the 90-long threads. Their corners
                        // use the same angles as the threads, so both loops must change together
                        // for the web to join up.
                        float rr = ring * 26;
                        using var path = new SKPath();
                        for (int k = 0; k <= 4; k++)
                        {
                            float a = k * MathF.PI / 8;
                            var p = new SKPoint(cx + flipX * MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
                            if (k == 0) path.MoveTo(p);
                            else path.LineTo(p);
                        }
                        canvas.DrawPath(path, thread);
                    }
                }
                var dice = new Fx.Dice(8);
                using var dot = Kit.fillPaint(Palette.withAlpha(c, 0.35f));
                for (int i = 0; i < 18; i++) canvas.DrawCircle(dice.next(r.Left, r.Right), dice.next(r.Top, r.Bottom), 2, dot);
                break;
            }
            case WallPattern.Confetti:
                // One piece per 1600 square units, so 400 by 200 asks for 50. The theme's
                // patternColor is not passed on, and changing it does not affect this wall; the
                // same holds for Clouds.
                Fx.confetti(canvas, r, (int)(r.Width * r.Height / 1600), 91, 8);
                break;
            case WallPattern.Clouds:
            {
                var dice = new Fx.Dice(41);
                // Clouds start 20 left of the wall and step by 120. As they are at most 80 wide,
                // at least 40 stays free between neighbours.
                for (float x = r.Left - 20; x < r.Right; x += 120)
                {
                    float y = r.Top + dice.next(0.1f, 0.5f) * r.Height, w = dice.next(56, 80);
                    Fx.cloud(canvas, new SKRect(x, y, x + w, y + w * 0.45f), 1.6f);
                }
                break;
            }
        }
    }

    /// <summary>
    /// Lays the base coat, then the detail of the chosen kind over it, relying on the caller's clip
    /// as the wall pattern does.
    /// </summary>
    private static void paintFloor(SKCanvas canvas, SKRect r, RoomTheme theme)
    {
        Props.fillRect(canvas, r, theme.floorColor, Palette.darker(theme.floorColor, 0.08f));
        switch (theme.floor)
        {
            case FloorKind.Boards:
            {
                using var seam = Kit.strokePaint(Palette.withAlpha(theme.floorColor2, 0.9f), 2);
                float mid = r.MidX;
                // Seams fan out from the middle to suggest depth, 30 apart at the top and 58 apart
                // 20 below the floor. Seam 2 runs from mid + 60 to mid + 116. The 25 seams span
                // 720 at the top edge.
                for (int i = -12; i <= 12; i++) canvas.DrawLine(mid + i * 30, r.Top, mid + i * 58, r.Bottom + 20, seam);
                break;
            }
            case FloorKind.Checks:
            {
                using var paint = Kit.fillPaint(theme.floorColor2);
                float rowH = 14;
                for (int row = 0; row * rowH < r.Height; row++)
                {
                    float y0 = r.Top + row * rowH, y1 = y0 + rowH;
                    // Tiles widen by 0.18 of a cell per row. A row's lower spread equals the next
                    // row's upper one, so edges meet: row 0 goes from 26 to 30.68 wide, and row 1
                    // starts at 30.68.
                    float spread0 = 1 + row * 0.18f, spread1 = 1 + (row + 1) * 0.18f, cell = 26;
                    for (int i = -14; i <= 14; i++)
                    {
                        // Skips every other tile to leave the base colour showing. The test is
                        // against 0 because C# gives -1, not 1, for a negative odd number, and i
                        // starts at -14.
                        if ((i + row) % 2 != 0) continue;
                        using SKPath tile = Shapes.polygon(0,
                            new SKPoint(r.MidX + i * cell * spread0, y0), new SKPoint(r.MidX + (i + 1) * cell * spread0, y0),
                            new SKPoint(r.MidX + (i + 1) * cell * spread1, y1), new SKPoint(r.MidX + i * cell * spread1, y1));
                        canvas.DrawPath(tile, paint);
                    }
                }
                break;
            }
            case FloorKind.Sand:
            {
                var dice = new Fx.Dice(5);
                using var dot = Kit.fillPaint(Palette.withAlpha(theme.floorColor2, 0.9f));
                // One grain per 120 square units, so 360 by 60 gets 180. C# evaluates arguments
                // left to right, so the dice yield x, y and then radius.
                for (int i = 0; i < (int)(r.Width * r.Height / 120); i++) canvas.DrawCircle(dice.next(r.Left, r.Right), dice.next(r.Top, r.Bottom), dice.next(0.8f, 1.8f), dot);
                break;
            }
            case FloorKind.Stone:
            {
                using var seam = Kit.strokePaint(Palette.withAlpha(theme.floorColor2, 0.95f), 2);
                // Four courses of 16 cover the top 64 units; a deeper floor stays plain below
                // that.
                for (int row = 0; row < 4; row++)
                {
                    float y = r.Top + row * 16;
                    canvas.DrawLine(r.Left, y, r.Right, y, seam);
                    // Joints lean 6 to the left as they go down, and odd courses start 30 in, half
                    // a slab, so joints do not line up between courses.
                    for (float x = r.Left + (row % 2) * 30; x < r.Right; x += 60) canvas.DrawLine(x, y, x - 6, y + 16, seam);
                }
                break;
            }
            case FloorKind.Metal:
            {
                using var seam = Kit.strokePaint(Palette.withAlpha(theme.floorColor2, 0.95f), 2);
                using var rivet = Kit.fillPaint(Palette.lighter(theme.floorColor, 0.5f));
                for (float x = r.Left; x < r.Right; x += 70)
                {
                    // Plate seams lean 10 to the left over the full depth, each with a rivet near
                    // its top, and one cross seam at half height divides the plates.
                    canvas.DrawLine(x, r.Top, x - 10, r.Bottom, seam);
                    canvas.DrawCircle(x + 8, r.Top + 8, 2, rivet);
                }
                canvas.DrawLine(r.Left, r.Top + r.Height * 0.5f, r.Right, r.Top + r.Height * 0.5f, seam);
                break;
            }
            case FloorKind.Carpet:
            {
                // A red runner over stone.
                Props.fillRect(canvas, r, new SKColor(0xB4, 0xAC, 0xA0), new SKColor(0x98, 0x90, 0x84));
                using SKPath runner = Shapes.polygon(0, new SKPoint(r.MidX - r.Width * 0.22f, r.Top), new SKPoint(r.MidX + r.Width * 0.22f, r.Top),
                    new SKPoint(r.MidX + r.Width * 0.36f, r.Bottom + 2), new SKPoint(r.MidX - r.Width * 0.36f, r.Bottom + 2));
                // The runner widens from 44% of the floor's width at the back to 72% at the front.
                // Its colours come from the theme, while the stone around it is fixed.
                Kit.fillVertical(canvas, runner, theme.floorColor, theme.floorColor2);
                using var hem = Kit.strokePaint(Palette.GOLD, 2.4f);
                // The runner's front edge lies 2 below the floor and the hem reaches only 1.2 to
                // either side of its line, so the clip hides the front hem and the runner seems to
                // continue out of view.
                canvas.DrawPath(runner, hem);
                break;
            }
            case FloorKind.Grass:
            {
                using var blade = Kit.strokePaint(Palette.withAlpha(theme.floorColor2, 0.9f), 2);
                var dice = new Fx.Dice(3);
                // The count depends on width alone, one blade per 6 units, so a deeper floor has
                // sparser grass.
                for (int i = 0; i < (int)(r.Width / 6); i++)
                {
                    // Blades rise 6 from their foot, so one rooted at the minimum of 4 below the
                    // top edge loses its tip to the clip.
                    float x = dice.next(r.Left, r.Right), y = dice.next(r.Top + 4, r.Bottom);
                    canvas.DrawLine(x, y, x + dice.next(-3, 3), y - 6, blade);
                }
                break;
            }
        }
    }

    /// <summary>An outdoor view: sky, sun and clouds above a green meadow at groundY.</summary>
    public static void outdoors(SKCanvas canvas, SKRect box, float groundY, bool evening = false)
    {
        // evening changes only the two sky colours; the meadow keeps the same green.
        Props.fillRect(canvas, new SKRect(box.Left, box.Top, box.Right, groundY),
            evening ? new SKColor(0xFF, 0xA8, 0x6A) : Palette.SKY_TOP, evening ? new SKColor(0xFF, 0xE0, 0xA0) : Palette.SKY_BOTTOM);
        using SKPath meadow = Shapes.roundRect(new SKRect(box.Left - 10, groundY, box.Right + 10, box.Bottom + 10), 0);
        // No clip is set here, so the meadow spills 10 past the box at the left, right and bottom.
        // A caller that needs clean edges has to clip to the box first.
        Kit.fillVertical(canvas, meadow, Palette.lighter(Palette.GREEN, 0.15f), Palette.darker(Palette.GREEN, 0.1f));
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// The room's furniture: the walnut table that carries the two small vases, the close-up's table top, the little
/// cabinet under picture 4 with the dark recess where the code is printed, and its little door.
/// </summary>
public static class Level1Furniture
{
    public const int TABLE_WIDTH = 254, TABLE_HEIGHT = 218;
    public const int VASE_TABLE_WIDTH = 512, VASE_TABLE_HEIGHT = 90;
    public const int BOX_WIDTH = 192, BOX_HEIGHT = 200;
    public const int BOX_DOOR_WIDTH = 100, BOX_DOOR_HEIGHT = 136;

    private const float LINE = 3.5f;

    /// <summary>The room's table: a top whose upper face is the frame's top edge, an apron with a drawer and four turned legs.</summary>
    public static void table(SKCanvas c)
    {
        const float w = TABLE_WIDTH, h = TABLE_HEIGHT;
        // The back legs, shorter and darker, then the front ones.
        foreach (float x in new[] { 34f, w - 48 })
        {
            using SKPath leg = Shapes.roundRect(new SKRect(x, 40, x + 14, h - 36), 4);
            Level1Style.flat(c, leg, Level1Style.WOOD_DARK, 3);
        }
        foreach (float x in new[] { 14f, w - 36 })
        {
            using SKPath leg = Shapes.union(Shapes.roundRect(new SKRect(x, 40, x + 22, h - 10), 6),
                Shapes.oval(new SKRect(x - 4, 86, x + 26, 106)), Shapes.roundRect(new SKRect(x - 2, h - 18, x + 24, h - 4), 5));
            Kit.shadow(c, leg, 3, 3, 3);
            Level1Style.flat(c, leg, Level1Style.WOOD, LINE, true);
        }
        using (SKPath apron = Shapes.roundRect(new SKRect(10, 18, w - 10, 58), 6))
        {
            Level1Style.flat(c, apron, Level1Style.WOOD, LINE);
        }
        using (SKPath drawer = Shapes.roundRect(new SKRect(w / 2 - 50, 26, w / 2 + 50, 50), 4))
        {
            Level1Style.flat(c, drawer, Level1Style.WOOD_LIGHT, 2.5f);
        }
        using (SKPath knob = Shapes.circle(w / 2, 38, 5)) Level1Style.flat(c, knob, Palette.GOLD, 2);
        using (SKPath top = Shapes.roundRect(new SKRect(3, 2, w - 3, 22), 7))
        {
            Kit.shadow(c, top, LINE, 4, 3);
            Level1Style.flat(c, top, Level1Style.WOOD_LIGHT, LINE, true);
        }
    }

    /// <summary>
    /// The close-up's table top under the two vases: a light wooden board whose upper edge is the frame's top. A gold
    /// star under the goal vase (centre goalX) and an arrow pointing from it to the player's vase (centre playerX).
    /// </summary>
    public static void vaseTable(SKCanvas c, float goalX, float playerX)
    {
        const float w = VASE_TABLE_WIDTH, h = VASE_TABLE_HEIGHT;
        using (SKPath board = Shapes.roundRect(new SKRect(4, 2, w - 4, h - 10), 12))
        {
            Kit.shadow(c, board, LINE, 4, 4);
            Level1Style.flat(c, board, Level1Style.WOOD_LIGHT, LINE, true);
        }
        using (SKPath edge = Shapes.roundRect(new SKRect(4, 30, w - 4, h - 10), 10)) Level1Style.flat(c, edge, Level1Style.WOOD, LINE);
        using (SKPath star = Shapes.star(goalX, 52, 17, 8, 5, 2))
        {
            Kit.shadow(c, star, 2.5f, 2, 2);
            Level1Style.flat(c, star, Palette.GOLD, 2.5f, true);
        }
        using (SKPath arrow = Shapes.arrowRight(new SKRect(goalX + 40, 40, playerX - 40, 64), 10, 20, 2))
        {
            Level1Style.flat(c, arrow, Palette.CREAM, 2.5f);
        }
        using (SKPath hand = Shapes.circle(playerX, 52, 13))
        {
            Level1Style.flat(c, hand, Palette.GREEN, 2.5f, true);
        }
        using var tick = Kit.strokePaint(Palette.WHITE, 3.5f);
        using var path = new SKPath();
        path.MoveTo(playerX - 6, 52);
        path.LineTo(playerX - 1, 57);
        path.LineTo(playerX + 7, 46);
        c.DrawPath(path, tick);
    }

    /// <summary>
    /// The little cabinet: a walnut body on short feet with a dark recess behind its door; the door covers
    /// doorRect (box coordinates), the code's middle is at (codeX, codeY).
    /// </summary>
    public static void box(SKCanvas c, SKRect doorRect, float codeX, float codeY)
    {
        const float w = BOX_WIDTH, h = BOX_HEIGHT;
        foreach (float x in new[] { 16f, w - 34 })
        {
            using SKPath foot = Shapes.roundRect(new SKRect(x, h - 22, x + 18, h - 3), 4);
            Level1Style.flat(c, foot, Level1Style.WOOD_DARK, 3);
        }
        using (SKPath cabinet = Shapes.roundRect(new SKRect(6, 18, w - 6, h - 16), 8))
        {
            Kit.shadow(c, cabinet, LINE, 4, 4);
            Level1Style.flat(c, cabinet, Level1Style.WOOD, LINE);
        }
        using (SKPath top = Shapes.roundRect(new SKRect(2, 6, w - 2, 26), 7)) Level1Style.flat(c, top, Level1Style.WOOD_LIGHT, LINE, true);
        // The recess behind the little door, slightly smaller than the door, deep plum so the white code reads.
        var recess = SKRect.Inflate(doorRect, -6, -6);
        using (SKPath hole = Shapes.roundRect(recess, 6))
        {
            Kit.outline(c, hole, 3);
            Kit.fillVertical(c, hole, Palette.darker(Palette.PURPLE, 0.55f), Palette.darker(Palette.NAVY, 0.45f));
        }
        using (SKPath plate = Shapes.roundRect(new SKRect(codeX - 38, codeY - 22, codeX + 38, codeY + 22), 6))
        {
            Kit.fill(c, plate, Palette.withAlpha(Palette.NAVY, 0.9f));
            using var rim = Kit.strokePaint(Palette.withAlpha(Palette.GOLD, 0.8f), 2);
            c.DrawPath(plate, rim);
        }
        // Side panels beside the door.
        foreach (var r in new[] { new SKRect(14, 34, doorRect.Left - 8, h - 26), new SKRect(doorRect.Right + 8, 34, w - 14, h - 26) })
        {
            if (r.Width < 8) continue;
            using SKPath panel = Shapes.roundRect(r, 4);
            Kit.fill(c, panel, Level1Style.WOOD_DARK);
            using SKPath inner = Shapes.roundRect(SKRect.Inflate(r, -3, -3), 3);
            Kit.fill(c, inner, Level1Style.WOOD_LIGHT);
        }
    }

    /// <summary>The little door: frame 0 its face with a knob on the free (right) side, frame 1 its plain inside.</summary>
    public static void boxDoor(SKCanvas c, int frame)
    {
        const float w = BOX_DOOR_WIDTH, h = BOX_DOOR_HEIGHT;
        var slab = new SKRect(4, 3, w - 4, h - 5);
        using SKPath door = Shapes.roundRect(slab, 8);
        Kit.shadow(c, door, LINE, 3, 3);
        Level1Style.flat(c, door, frame == 0 ? Level1Style.WOOD_LIGHT : Level1Style.WOOD, LINE);
        using (SKPath panel = Shapes.roundRect(SKRect.Inflate(slab, -12, -14), 6))
        {
            Kit.fill(c, panel, frame == 0 ? Level1Style.WOOD : Level1Style.WOOD_DARK);
            using SKPath inner = Shapes.roundRect(SKRect.Inflate(slab, -16, -18), 5);
            Kit.fill(c, inner, frame == 0 ? Level1Style.WOOD_LIGHT : Palette.darker(Level1Style.WOOD, 0.05f));
        }
        if (frame == 0)
        {
            using (SKPath heart = heartShape(w / 2, h / 2 - 4, 14)) Level1Style.flat(c, heart, Palette.RED, 2.5f, true);
            using SKPath knob = Shapes.circle(w - 16, h / 2 + 24, 7);
            Level1Style.flat(c, knob, Palette.GOLD, 2.5f, true);
        }
        // Hinges on the left edge.
        foreach (float y in new[] { 16f, h - 34 })
        {
            using SKPath hinge = Shapes.roundRect(new SKRect(2, y, 12, y + 18), 2);
            Level1Style.flat(c, hinge, Palette.GOLD_DARK, 1.5f);
        }
    }

    private static SKPath heartShape(float x, float y, float s)
    {
        var p = new SKPath();
        p.MoveTo(x, y + s * 0.85f);
        p.CubicTo(x - s * 1.3f, y - s * 0.05f, x - s * 0.55f, y - s * 1.05f, x, y - s * 0.42f);
        p.CubicTo(x + s * 0.55f, y - s * 1.05f, x + s * 1.3f, y - s * 0.05f, x, y + s * 0.85f);
        p.Close();
        return p;
    }
}

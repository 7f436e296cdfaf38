using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level4.elements;
using TwelveDoors.scenes.game.level4.minigames;
using S = TwelveDoors.AssetGen.Atlas.Level4.Level4Style;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// The room's toys: the red car facing right (its exhaust at the rear left, the crank's socket in its nose), its
/// wheels, chassis shadow and smoke puff; the starting crank lying, fitted and seen close; the yellow plane on its
/// string and its propeller. Points come from the car's, the plane's and the close-up's tables.
/// </summary>
public static class Level4Toys
{
    public const int CAR_WIDTH = 420, CAR_HEIGHT = 250;
    public const int WHEEL_SIZE = 124;
    public const int BOTTOM_WIDTH = 530, BOTTOM_HEIGHT = 70;
    public const int DUST_SIZE = 100;
    public const int HAND_SIZE = 86;
    public const int HAND_ITEM_WIDTH = 136, HAND_ITEM_HEIGHT = 36;
    public const int PLANE_WIDTH = 280, PLANE_HEIGHT = 330;
    public const int VINT_SIZE = 104;
    public const int BIG_CAR_WIDTH = 488, BIG_CAR_HEIGHT = 420;
    public const int ARM_WIDTH = 212, ARM_HEIGHT = 40;
    public const int KNOB_SIZE = 64;

    /// <summary>A room point of the car in the body sprite's own pixels.</summary>
    public static SKPoint onBody(System.Numerics.Vector2 p) => new(p.X - ElementCar.BODY_POSITION.X, p.Y - ElementCar.BODY_POSITION.Y);

    public static void carBody(SKCanvas c)
    {
        SKPoint exhaust = onBody(ElementCar.EXHAUST);
        var socket = onBody(new System.Numerics.Vector2(ElementCar.HAND_CIRCLE.x, ElementCar.HAND_CIRCLE.y));
        // The exhaust pipe sticks out at the rear, under the boot.
        using (SKPath pipe = Shapes.roundRect(new SKRect(exhaust.X - 10, exhaust.Y - 9, exhaust.X + 36, exhaust.Y + 9), 5))
        {
            S.paint(c, pipe, S.STEEL_DARK, 3);
        }
        using (var mouth = Kit.fillPaint(Palette.INK)) c.DrawOval(new SKRect(exhaust.X - 12, exhaust.Y - 7, exhaust.X - 4, exhaust.Y + 7), mouth);
        // Cabin, then the body with two wheel arches.
        using (SKPath cabin = Shapes.polygon(14, new SKPoint(110, 118), new SKPoint(140, 22), new SKPoint(290, 22), new SKPoint(330, 118)))
        {
            S.paint(c, cabin, S.CAR_RED, 4);
        }
        foreach (var (l, r) in new[] { (152f, 214f), (226f, 306f) })
        {
            using SKPath window = Shapes.polygon(8, new SKPoint(l, 110), new SKPoint(l + 12, 38), new SKPoint(r - 12, 38), new SKPoint(r, 110));
            Kit.outline(c, window, 3);
            Kit.fillVertical(c, window, Palette.lighter(Palette.SKY_TOP, 0.55f), Palette.SKY_TOP);
        }
        using (SKPath body = Shapes.subtract(Shapes.roundRect(new SKRect(16, 106, CAR_WIDTH - 6, 236), 34),
            Shapes.union(Shapes.circle(101, 262, 66), Shapes.circle(321, 262, 66))))
        {
            Kit.shadow(c, body, 4, 4, 3);
            S.paint(c, body, S.CAR_RED, 4, true);
        }
        using (var stripe = Kit.fillPaint(Palette.WHITE)) c.DrawRect(40, 150, CAR_WIDTH - 70, 10, stripe);
        // The racing number on the door.
        using (SKPath disc = Shapes.circle(211, 185, 26)) S.paint(c, disc, Palette.WHITE, 3);
        S.printNumber(c, "4", 211, 185, 28, Palette.WHITE);
        // Headlamp at the front, rear lamp at the back.
        using (SKPath lamp = Shapes.circle(CAR_WIDTH - 26, 140, 14)) S.paint(c, lamp, Palette.YELLOW, 3, true);
        using (SKPath rear = Shapes.roundRect(new SKRect(14, 124, 30, 150), 5)) S.paint(c, rear, Palette.ORANGE, 3);
        // The crank's socket in the nose: a steel ring round a dark hole.
        using (SKPath ring = Shapes.circle(Math.Min(socket.X, CAR_WIDTH - 18), socket.Y - 20, 13)) S.paint(c, ring, S.STEEL, 3);
        using (var hole = Kit.fillPaint(Palette.INK)) c.DrawCircle(Math.Min(socket.X, CAR_WIDTH - 18), socket.Y - 20, 5, hole);
    }

    public static void wheel(SKCanvas c)
    {
        float m = WHEEL_SIZE / 2f;
        using (SKPath tyre = Shapes.circle(m, m, m - 6)) S.paint(c, tyre, new SKColor(0x3A, 0x36, 0x48), 4);
        using (SKPath rim = Shapes.circle(m, m, m * 0.52f)) S.paint(c, rim, S.STEEL, 3, true);
        using var bolt = Kit.fillPaint(S.STEEL_DARK);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI * 2 / 5;
            c.DrawCircle(m + MathF.Cos(a) * m * 0.3f, m + MathF.Sin(a) * m * 0.3f, 4, bolt);
        }
    }

    public static void bottom(SKCanvas c)
    {
        using var shadow = Kit.fillPaint(Palette.withAlpha(Palette.INK, 0.28f));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        c.DrawOval(new SKRect(20, 14, BOTTOM_WIDTH - 20, 50), shadow);
    }

    public static void dust(SKCanvas c)
    {
        float m = DUST_SIZE / 2f;
        using SKPath puff = Shapes.union(Shapes.circle(m, m + 6, 30), Shapes.circle(m - 20, m - 6, 20), Shapes.circle(m + 18, m - 10, 22),
            Shapes.circle(m + 4, m - 24, 16));
        Kit.outline(c, puff, 3, Palette.withAlpha(Palette.GREY, 0.8f));
        Kit.fillVertical(c, puff, Palette.WHITE, new SKColor(0xD0, 0xD4, 0xE0));
    }

    /// <summary>The crank's shape: a shaft from (x, y) along +x for length, bent down by drop, its red grip along +x.</summary>
    private static void crankShape(SKCanvas c, float x, float y, float shaft, float drop, float grip, float t)
    {
        using SKPath steel = Shapes.union(Shapes.bar(new SKPoint(x, y), new SKPoint(x + shaft, y), t),
            Shapes.bar(new SKPoint(x + shaft, y), new SKPoint(x + shaft, y + drop), t));
        S.paint(c, steel, S.STEEL, Math.Max(2f, t * 0.3f), true);
        using SKPath g = Shapes.roundRect(new SKRect(x + shaft - t * 0.2f, y + drop - t * 0.8f, x + shaft + grip, y + drop + t * 0.8f), t * 0.8f);
        S.paint(c, g, Palette.RED, Math.Max(2f, t * 0.3f), true);
    }

    /// <summary>The crank lying at the boy's feet.</summary>
    public static void handItem(SKCanvas c) => crankShape(c, 8, 11, 84, 12, 36, 9);

    /// <summary>The crank as the inventory shows it.</summary>
    public static void handIcon(SKCanvas c) => crankShape(c, 10, 34, 58, 30, 26, 11);

    /// <summary>The crank fitted in the car's nose: its shaft comes out of the socket (at the frame's left), its grip hangs down.</summary>
    public static void handFitted(SKCanvas c)
    {
        float socketY = ElementCar.HAND_CIRCLE.y - 20 - ElementCar.HAND_POSITION.Y;
        crankShape(c, 4, socketY, 46, 40, 28, 10);
    }

    /// <summary>The plane hanging from the middle of the top edge: string, fuselage facing right, wings, tail and a pilot's cap.</summary>
    public static void plane(SKCanvas c)
    {
        float cx = PLANE_WIDTH / 2f;
        float bodyY = ElementPlane.PLANE_CIRCLE.y - ElementPlane.HANG_POINT.Y;
        float noseX = cx + MathF.Cos(ElementPlane.VINT_ANGLE) * ElementPlane.VINT_DISTANCE - 8;
        float hubY = MathF.Sin(ElementPlane.VINT_ANGLE) * ElementPlane.VINT_DISTANCE - ElementPlane.HANG_POINT.Y;
        using (var str = Kit.strokePaint(Palette.INK, 3)) c.DrawLine(cx, 0, cx, bodyY - 52, str);
        using (SKPath upper = Shapes.roundRect(new SKRect(cx - 80, bodyY - 60, cx + 70, bodyY - 42), 9)) S.paint(c, upper, Palette.BLUE, 3.5f, true);
        using (var strut = Kit.strokePaint(Palette.INK, 4))
        {
            c.DrawLine(cx - 50, bodyY - 44, cx - 50, bodyY - 10, strut);
            c.DrawLine(cx + 40, bodyY - 44, cx + 40, bodyY - 10, strut);
        }
        using (SKPath tail = Shapes.polygon(8, new SKPoint(14, bodyY - 70), new SKPoint(48, bodyY - 70), new SKPoint(84, bodyY - 8), new SKPoint(20, bodyY)))
        {
            S.paint(c, tail, Palette.BLUE, 3.5f);
        }
        using (SKPath body = Shapes.union(Shapes.oval(new SKRect(18, bodyY - 26, noseX, bodyY + 30)),
            Shapes.roundRect(new SKRect(noseX - 30, bodyY - 22, noseX + 4, bodyY + 24), 10)))
        {
            Kit.shadow(c, body, 3.5f, 4, 3);
            S.paint(c, body, S.PLANE_YELLOW, 3.5f, true);
        }
        using (SKPath nose = Shapes.roundRect(new SKRect(noseX - 14, bodyY - 20, noseX + 6, bodyY + 22), 8)) S.paint(c, nose, Palette.RED, 3);
        using (SKPath lower = Shapes.roundRect(new SKRect(cx - 86, bodyY + 8, cx + 66, bodyY + 26), 9)) S.paint(c, lower, Palette.BLUE, 3.5f, true);
        using (SKPath cockpit = Shapes.oval(new SKRect(cx - 20, bodyY - 46, cx + 34, bodyY - 16)))
        {
            Kit.outline(c, cockpit, 3);
            Kit.fillVertical(c, cockpit, Palette.lighter(Palette.SKY_TOP, 0.6f), Palette.SKY_TOP);
        }
        using (SKPath wheelA = Shapes.circle(cx - 10, bodyY + 50, 14)) S.paint(c, wheelA, new SKColor(0x3A, 0x36, 0x48), 3);
        using (var leg = Kit.strokePaint(Palette.INK, 4)) c.DrawLine(cx - 10, bodyY + 26, cx - 10, bodyY + 40, leg);
        // A star on the tail, and a hook where the propeller's shaft goes.
        using (SKPath star = Shapes.star(40, bodyY - 46, 12, 5)) S.paint(c, star, Palette.WHITE, 2);
        using (var shaft = Kit.fillPaint(S.STEEL_DARK)) c.DrawCircle(noseX + 4, hubY, 6, shaft);
    }

    /// <summary>The propeller: two long red blades with white tips round a steel hub.</summary>
    public static void vint(SKCanvas c)
    {
        float m = VINT_SIZE / 2f;
        using SKPath blades = Shapes.union(Shapes.oval(new SKRect(m - 12, 4, m + 12, m + 4)), Shapes.oval(new SKRect(m - 12, m - 4, m + 12, VINT_SIZE - 4)));
        S.paint(c, blades, Palette.RED, 3, true);
        using (var tips = Kit.fillPaint(Palette.WHITE))
        {
            c.Save();
            c.ClipPath(blades, SKClipOperation.Intersect, true);
            c.DrawRect(0, 0, VINT_SIZE, 16, tips);
            c.DrawRect(0, VINT_SIZE - 16, VINT_SIZE, 16, tips);
            c.Restore();
        }
        using (SKPath hub = Shapes.circle(m, m, 12)) S.paint(c, hub, S.STEEL, 3, true);
    }

    /// <summary>The close-up of the car's nose, the crank's socket under the pivot and a dashed circle with arrows round it: turn here.</summary>
    public static void bigCar(SKCanvas c)
    {
        float px = -MiniGameCarHand.CAR_POSITION.X, py = MiniGameCarHand.PIVOT.Y - MiniGameCarHand.CAR_POSITION.Y;
        using (SKPath hood = Shapes.roundRect(new SKRect(24, 40, BIG_CAR_WIDTH - 24, BIG_CAR_HEIGHT - 30), 60))
        {
            Kit.shadow(c, hood, 5, 5, 4);
            S.paint(c, hood, S.CAR_RED, 5, true);
        }
        using (SKPath grille = Shapes.roundRect(new SKRect(px - 110, py - 150, px + 110, py - 40), 24)) S.paint(c, grille, S.STEEL, 4);
        using (var bars = Kit.strokePaint(S.STEEL_DARK, 5))
        {
            for (float x = px - 90; x <= px + 90; x += 22) c.DrawLine(x, py - 138, x, py - 52, bars);
        }
        foreach (float lx in new[] { 80f, BIG_CAR_WIDTH - 80f })
        {
            using SKPath lamp = Shapes.circle(lx, py - 100, 40);
            S.paint(c, lamp, Palette.YELLOW, 4, true);
        }
        using (SKPath bumper = Shapes.roundRect(new SKRect(36, py + 60, BIG_CAR_WIDTH - 36, py + 100), 20)) S.paint(c, bumper, S.STEEL, 4, true);
        using (SKPath socket = Shapes.circle(px, py, 30)) S.paint(c, socket, S.STEEL, 4, true);
        using (var hole = Kit.fillPaint(Palette.INK)) c.DrawCircle(px, py, 11, hole);
        // The way round: a dashed circle of the knob's path with two arrowheads going the same way.
        float r = MiniGameCarHand.HAND_LENGTH;
        using (var dash = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.85f), 5))
        {
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 16f, 12f }, 0);
            c.DrawCircle(px, py, r, dash);
        }
        foreach (float deg in new[] { -40f, 140f })
        {
            float a = deg * MathF.PI / 180;
            var tip = new SKPoint(px + MathF.Cos(a) * r, py + MathF.Sin(a) * r);
            var along = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
            var side = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            using var head = new SKPath();
            head.MoveTo(tip.X + along.X * 18, tip.Y + along.Y * 18);
            head.LineTo(tip.X - along.X * 6 + side.X * 14, tip.Y - along.Y * 6 + side.Y * 14);
            head.LineTo(tip.X - along.X * 6 - side.X * 14, tip.Y - along.Y * 6 - side.Y * 14);
            head.Close();
            Kit.outline(c, head, 3);
            Kit.fill(c, head, Palette.WHITE);
        }
    }

    /// <summary>The crank's arm pointing right from its pivot hub.</summary>
    public static void arm(SKCanvas c)
    {
        float pivot = ARM_WIDTH * MiniGameCarHand.ARM_PIVOT.X, m = ARM_HEIGHT / 2f;
        using SKPath bar = Shapes.union(Shapes.roundRect(new SKRect(pivot - 10, m - 9, ARM_WIDTH - 4, m + 9), 9), Shapes.circle(pivot, m, 17));
        S.paint(c, bar, S.STEEL, 3.5f, true);
        using var bolt = Kit.fillPaint(S.STEEL_DARK);
        c.DrawCircle(pivot, m, 6, bolt);
    }

    /// <summary>The knob: a round red grip with a light ring, big enough to catch with a finger.</summary>
    public static void knob(SKCanvas c)
    {
        float m = KNOB_SIZE / 2f;
        using SKPath grip = Shapes.circle(m, m, m - 6);
        Kit.shadow(c, grip, 3.5f, 3, 2);
        S.paint(c, grip, Palette.RED, 3.5f, true);
        using var ring = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 3);
        c.DrawCircle(m, m, m * 0.5f, ring);
    }
}

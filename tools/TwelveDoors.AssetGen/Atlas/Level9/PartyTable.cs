/*
 * Paints the ten loose pieces of a stacking puzzle and the board they belong on. PIECES gives each
 * piece its size and painter, and its index is also the index into ModelPic5.TARGET, so both lists
 * must keep the same order. piece renders one sprite, flat or loose; board paints the scene and
 * then calls hollow for each index, which recolours the flat sprite, so a hollow has the piece's
 * exact shape. Targets and TABLE_Y are in puzzle points, and origin is subtracted from them to get
 * board pixels.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.level9.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>
/// Picture 5, a party table whose ten things lie about: a stack of three presents, a cake of four tiers with a
/// candle on top and an ice cream of a cone and two scoops. The board shows each piece's place as a pale hollow of
/// its shape with a dashed rim (at ModelPic5.TARGET); a loose piece has a light rim and a shadow so that it looks
/// like something to pick up.
/// </summary>
public static class PartyTable
{
    /// <summary>
    /// Size of the board's bitmap in its own pixels; positions in puzzle points have to be shifted
    /// by origin before they fit in it.
    /// </summary>
    public const int WIDTH = 704, HEIGHT = 600;

    /// <summary>The table top the stacks stand on, in puzzle points.</summary>
    public const float TABLE_Y = 497;

    /// <summary>Space round a piece's shape inside its sprite (for its rim and shadow).</summary>
    public const int MARGIN = 8;

    /// <summary>
    /// The board's place in puzzle points, read from the game's own class, so the art follows if
    /// the game moves the picture.
    /// </summary>
    public static Vector2 origin => MiniGamePic5.PIC_POSITION;

    /// <summary>Piece i's shape size (its sprite adds MARGIN a side) and how it is painted into its box.</summary>
    public static readonly (int width, int height, Action<SKCanvas, SKRect> paint)[] PIECES =
    {
        (200, 116, (c, r) => tier(c, r, new SKColor(0xFF, 0x9C, 0xC8), Palette.WHITE)),
        (160, 118, (c, r) => tier(c, r, new SKColor(0xFF, 0xE6, 0x9A), new SKColor(0x8E, 0x5A, 0x3A))),
        (110, 54, (c, r) => tier(c, r, new SKColor(0xB8, 0x8C, 0xF0), Palette.WHITE)),
        (60, 72, candle),
        (70, 90, cone),
        (76, 52, (c, r) => scoop(c, r, new SKColor(0x9A, 0xE8, 0xC0))),
        (66, 54, (c, r) => scoop(c, r, new SKColor(0xFF, 0x7A, 0x9A))),
        (110, 56, (c, r) => present(c, r, Palette.BLUE, Palette.YELLOW)),
        (84, 34, (c, r) => present(c, r, Palette.GREEN, Palette.RED)),
        (64, 34, (c, r) => present(c, r, Palette.ORANGE, Palette.PURPLE)),
    };

    /// <summary>
    /// Adds the margin on both sides: piece 0, at 200 by 116, gets a sprite of 216 by 132. The
    /// shape's centre stays the sprite's centre, which hollow relies on.
    /// </summary>
    public static (int width, int height) spriteSize(int i) => (PIECES[i].width + 2 * MARGIN, PIECES[i].height + 2 * MARGIN);

    private static void tier(SKCanvas c, SKRect r, SKColor sponge, SKColor icing)
    {
        using (SKPath cakeBody = Shapes.roundRect(r, 8)) Level9Style.paint(c, cakeBody, sponge, 2.5f);
        // The icing is 18 deep at most, so tall tiers do not get a heavy lid: a height of 116
        // gives 18, one of 54 gives 16.2.
        float drip = Math.Min(18, r.Height * 0.3f);
        using var top = new SKPath();
        top.AddRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Top + drip), 8, 8);
        // One drip for each full 26 of width: 7 for the widest tier, 6 and 4 for the others. Below
        // 26 there are none and both loops are skipped.
        int drops = (int)(r.Width / 26);
        for (int i = 0; i < drops; i++)
        {
            float x = r.Left + (i + 0.5f) * r.Width / drops;
            // The drips sit in the middle of equal cells and alternate in size, starting with the
            // larger. Joining them with the band afterwards gives the icing one outline.
            top.AddCircle(x, r.Top + drip, drip * (i % 2 == 0 ? 0.45f : 0.32f));
        }
        using SKPath icingPath = Shapes.union(top);
        Level9Style.paint(c, icingPath, icing, 2);
        using var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.8f));
        for (int i = 0; i < drops; i++) c.DrawCircle(r.Left + (i + 0.5f) * r.Width / drops, r.Top + r.Height * 0.68f, 3, dot);
    }

    private static void candle(SKCanvas c, SKRect r)
    {
        // The stick takes the middle 44 percent of the width and starts 42 percent down, which
        // leaves the upper part of the box to the flame.
        var stick = new SKRect(r.MidX - r.Width * 0.22f, r.Top + r.Height * 0.42f, r.MidX + r.Width * 0.22f, r.Bottom);
        using (SKPath body = Shapes.roundRect(stick, 4)) Level9Style.paint(c, body, Palette.TEAL, 2.5f);
        using (var stripe = Kit.strokePaint(Palette.WHITE, 4))
        {
            for (float y = stick.Top + 8; y < stick.Bottom; y += 11) c.DrawLine(stick.Left + 2, y + 4, stick.Right - 2, y - 2, stripe);
        }
        using SKPath flame = Shapes.union(Shapes.circle(r.MidX, r.Top + r.Height * 0.28f, r.Width * 0.2f),
            Shapes.polygon(1, new SKPoint(r.MidX - r.Width * 0.19f, r.Top + r.Height * 0.26f), new SKPoint(r.MidX, r.Top + 2), new SKPoint(r.MidX + r.Width * 0.19f, r.Top + r.Height * 0.26f)));
        // The glow has to come before the flame to lie behind it. In a box of 60 by 72 the flame's
        // foot at 32.2 overlaps the stick's top at 30.2, so the two join up.
        Kit.glow(c, r.MidX, r.Top + r.Height * 0.22f, r.Width * 0.5f, r.Width * 0.5f, Palette.GOLD_LIGHT, 0.5f);
        Level9Style.paint(c, flame, Palette.ORANGE, 2);
    }

    private static void cone(SKCanvas c, SKRect r)
    {
        using SKPath waffle = Shapes.polygon(4, new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top), new SKPoint(r.MidX, r.Bottom));
        Level9Style.paint(c, waffle, new SKColor(0xE0, 0xA8, 0x5C), 2.5f);
        c.Save();
        // The waffle lines span the whole box and beyond; the clip trims them to the triangle.
        c.ClipPath(waffle, SKClipOperation.Intersect, true);
        using (var grid = Kit.strokePaint(Palette.withAlpha(Palette.BROWN, 0.7f), 2))
        {
            // Each line shifts sideways by the full height, so it runs at 45 degrees. Starting at
            // -Height fills the box for lines leaning right, and going on to Width + Height does
            // so for those leaning left; for 70 by 90 that is -90 to 160.
            for (float d = -r.Height; d < r.Width + r.Height; d += 14)
            {
                c.DrawLine(r.Left + d, r.Top, r.Left + d - r.Height, r.Bottom, grid);
                c.DrawLine(r.Left + d, r.Top, r.Left + d + r.Height, r.Bottom, grid);
            }
        }
        c.Restore();
    }

    private static void scoop(SKCanvas c, SKRect r, SKColor colour)
    {
        using var blob = new SKPath();
        blob.AddOval(new SKRect(r.Left + 2, r.Top, r.Right - 2, r.Bottom - r.Height * 0.18f));
        // Four bumps make the melting rim. Their centres lie 0.2 of the height above the bottom
        // and that is also their radius, so they just touch the box's lower edge. At 76 by 52 they
        // spread from 0.2 to 75.8 across.
        for (int i = 0; i < 4; i++) blob.AddCircle(r.Left + r.Width * (0.14f + 0.24f * i), r.Bottom - r.Height * 0.2f, r.Height * 0.2f);
        using SKPath shape = Shapes.union(blob);
        Level9Style.paint(c, shape, colour, 2.5f, true);
        using var chip = Kit.fillPaint(Palette.darker(colour, 0.5f));
        c.DrawCircle(r.MidX - r.Width * 0.15f, r.MidY - 4, 3, chip);
        c.DrawCircle(r.MidX + r.Width * 0.18f, r.MidY - 8, 3, chip);
    }

    private static void present(SKCanvas c, SKRect r, SKColor colour, SKColor ribbon)
    {
        using (SKPath box = Shapes.roundRect(r, 5)) Level9Style.paint(c, box, colour, 2.5f);
        // The ribbon is 12 percent of the width but at least 7, which takes effect below a width
        // of about 58. A present 110 wide gets 13.2.
        float band = Math.Max(7, r.Width * 0.12f);
        using (SKPath v = Shapes.roundRect(new SKRect(r.MidX - band / 2, r.Top, r.MidX + band / 2, r.Bottom), 1)) Level9Style.paint(c, v, ribbon, 1.8f);
        using (SKPath h = Shapes.roundRect(new SKRect(r.Left, r.MidY - band / 2, r.Right, r.MidY + band / 2), 1)) Level9Style.paint(c, h, ribbon, 1.8f);
        using SKPath knot = Shapes.circle(r.MidX, r.MidY, band * 0.75f);
        // The knot is 1.5 bands across and is painted last, so it covers the spot where the
        // ribbons cross.
        Level9Style.paint(c, knot, Palette.lighter(ribbon, 0.3f), 1.8f);
    }

    /// <summary>Piece i painted into its sprite (shape in the middle), at a scale: placed flat, or loose with a light rim and a shadow.</summary>
    public static SKBitmap piece(int i, float scale, bool loose)
    {
        var (w, h) = spriteSize(i);
        // Rounded up so that a fractional size does not cut off the last row or column: piece 4,
        // at 86 by 106 with its margin, becomes 65 by 80 at scale 0.75.
        int sw = (int)MathF.Ceiling(w * scale), sh = (int)MathF.Ceiling(h * scale);
        using SKBitmap flat = Level.PuzzleArt.render(sw, sh, c =>
        {
            // The painters work in unscaled units; scaling the canvas, rather than a finished
            // bitmap, keeps their edges sharp.
            c.Scale(scale);
            PIECES[i].paint(c, SKRect.Create(MARGIN, MARGIN, PIECES[i].width, PIECES[i].height));
        });
        // A second canvas is needed because the rim and shadow are made from the finished
        // silhouette. The caller owns the bitmap returned, as hollow does when it disposes of it.
        return Level.PuzzleArt.render(sw, sh, c =>
        {
            if (loose)
            {
                // This filter draws only the shadow, not the picture itself. With no offset and in
                // white, it becomes a soft rim on all sides.
                using var rim = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, 2f * scale + 0.6f, 2f * scale + 0.6f, Palette.WHITE), IsAntialias = true };
                c.DrawBitmap(flat, 0, 0, rim);
                // This canvas is not scaled, so offset and blur carry the scale themselves. At
                // scale 1 the shadow falls 4 lower with a blur of 2, which MARGIN has to leave
                // room for.
                using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 3 * scale + 1, 2 * scale, 2 * scale, Palette.withAlpha(Palette.INK, 0.45f)), IsAntialias = true };
                c.DrawBitmap(flat, 0, 0, shadow);
            }
            // Comes last, so that rim and shadow show only around the piece.
            c.DrawBitmap(flat, 0, 0);
        });
    }

    /// <summary>The colour of a place waiting for its piece.</summary>
    public static readonly SKColor HOLLOW = new(0xC9, 0xB8, 0xE8);

    /// <summary>The table with every piece's place, in the board's own pixels.</summary>
    public static SKBitmap board() => Level.PuzzleArt.render(WIDTH, HEIGHT, c =>
    {
        using SKPath edge = Shapes.roundRect(new SKRect(2, 2, WIDTH - 2, HEIGHT - 2), 18);
        c.Save();
        // Stripes, garland and cloth are drawn past the board's edges on purpose; the clip cuts
        // them to the rounded frame.
        c.ClipPath(edge, SKClipOperation.Intersect, true);
        // The table top in board pixels; the scenery below is placed by this value and not by
        // TABLE_Y.
        float table = TABLE_Y - origin.Y;
        PartyScenery.stripes(c, new SKRect(0, 0, WIDTH, table), new SKColor(0xFF, 0xF6, 0xD0), new SKColor(0xFF, 0xEC, 0xA8), 34);
        PartyScenery.garland(c, -10, 20, WIDTH + 10, 20, 26, 4);
        PartyScenery.confetti(c, WIDTH, table - 20, 59, 60);
        using (SKPath cloth = Shapes.roundRect(new SKRect(-8, table, WIDTH + 8, HEIGHT + 8), 6)) Scenery.paint(c, cloth, Level9Style.CLOTH);
        using (var lace = Kit.fillPaint(Palette.WHITE))
        {
            for (float x = 10; x < WIDTH; x += 26) c.DrawCircle(x, table + 5, 7, lace);
        }
        // The ice cream's glass stand under its cone.
        float coneBottom = ModelPic5.TARGET[4].Y + PIECES[4].height / 2f - origin.Y, coneX = ModelPic5.TARGET[4].X - origin.X;
        // The stand starts 6 above the cone's tip, so a piece put in place overlaps it, narrows to
        // a stem and widens to a foot 60 across on the table.
        using (SKPath stand = Shapes.polygon(3, new SKPoint(coneX - 14, coneBottom - 6), new SKPoint(coneX + 14, coneBottom - 6), new SKPoint(coneX + 6, table - 10),
                   new SKPoint(coneX + 30, table), new SKPoint(coneX - 30, table), new SKPoint(coneX - 6, table - 10)))
        {
            Scenery.paint(c, stand, new SKColor(0xD8, 0xF0, 0xFF), 2);
        }
        // The plate is 240 wide and centred on the target of piece 0, so it shows 20 on either
        // side of that tier of 200.
        using (SKPath plate = Shapes.oval(new SKRect(ModelPic5.TARGET[0].X - origin.X - 120, table - 8, ModelPic5.TARGET[0].X - origin.X + 120, table + 10)))
        {
            Scenery.paint(c, plate, Palette.WHITE, 2);
        }
        // The clip ends before the frame is drawn, since it would cut away the outer half of the
        // frame's line.
        c.Restore();
        using (var frame = Kit.strokePaint(Palette.INK, 4)) c.DrawPath(edge, frame);
        // The hollows come last so that no scenery covers them. TARGET needs an entry for every
        // index in PIECES.
        for (int i = 0; i < PIECES.Length; i++) hollow(c, i);
    });

    /// <summary>Piece i's place: its shape in a pale tone with a dashed white rim.</summary>
    private static void hollow(SKCanvas c, int i)
    {
        // The target is the piece's centre; it is turned into board pixels here and into the
        // sprite's upper left corner below.
        Vector2 at = ModelPic5.TARGET[i] - origin;
        using SKBitmap p = piece(i, 1, false);
        float left = at.X - p.Width / 2f, top = at.Y - p.Height / 2f;
        // SrcIn keeps the sprite's transparency and replaces its colours with HOLLOW, which turns
        // the painted piece into a plain silhouette with smooth edges.
        using (var tone = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(HOLLOW, SKBlendMode.SrcIn), IsAntialias = true })
        {
            c.DrawBitmap(p, left, top, tone);
        }
        using var dash = Kit.strokePaint(Palette.WHITE, 2.5f);
        // Dashes of 7 with gaps of 5.
        dash.PathEffect = SKPathEffect.CreateDash(new[] { 7f, 5f }, 0);
        var box = SKRect.Create(left + MARGIN, top + MARGIN, PIECES[i].width, PIECES[i].height);
        // The dashed line follows the piece's box grown by 1 on each side, not its outline: the
        // cone of 70 by 90 gets a rounded rectangle of 72 by 92.
        c.DrawRoundRect(SKRect.Inflate(box, 1, 1), 6, 6, dash);
    }
}

using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level5.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// Picture 10, a farm meadow whose twelve things have fallen out: the backdrop shows a sunken, dashed recess the
/// shape of each piece at its place (ModelPic10.TARGET), and each piece is that thing. A loose piece casts a
/// shadow and has a light rim, so it looks like something to pick up; placed, it sits flat in its recess.
/// </summary>
public static class DragPicture
{
    public const int WIDTH = 704, HEIGHT = 600;

    /// <summary>The backdrop's top-left corner in puzzle points.</summary>
    public static Vector2 origin => MiniGamePic10.PIC_POSITION;

    /// <summary>Piece i: its thing, drawn at radius r (its sprite is a little larger than 2r).</summary>
    public static readonly (PropPainter paint, SKColor colour, float r)[] PIECES =
    {
        ((c, x, y, r, _) => Scenery.sun(c, x, y, r * 0.62f), Palette.YELLOW, 38),
        (Props.BALLOON.paint, Palette.RED, 36),
        (Props.KITE.paint, Palette.BLUE, 36),
        (Props.BIRD.paint, Palette.INK, 28),
        (Props.CLOUD.paint, Palette.WHITE, 32),
        (Props.HOUSE.paint, Palette.CREAM, 40),
        (Props.BUCKET.paint, Palette.TEAL, 32),
        (Props.PINE.paint, Palette.GREEN, 40),
        (Props.BUSH.paint, Palette.GREEN, 34),
        (Props.CHICK.paint, Palette.YELLOW, 28),
        (Props.FLOWERPOT.paint, Palette.ORANGE, 36),
        (Props.CARROT.paint, Palette.ORANGE, 30),
    };

    public static int pieceSize(int i) => (int)MathF.Ceiling(PIECES[i].r * 2 + 16);

    /// <summary>Piece i as a picture of its own (centred), at a scale.</summary>
    public static SKBitmap piece(int i, float scale)
    {
        int size = (int)MathF.Ceiling(pieceSize(i) * scale);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        c.Scale(scale);
        var (paint, colour, r) = PIECES[i];
        paint(c, pieceSize(i) / 2f, pieceSize(i) / 2f, r, colour);
        c.Flush();
        return bitmap;
    }

    /// <summary>Draws a piece centred in its frame: placed flat, or loose with a rim of light and a shadow.</summary>
    public static void drawPiece(SKCanvas c, int i, float scale, bool loose)
    {
        using SKBitmap p = piece(i, scale);
        if (loose)
        {
            using var rim = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, 2.5f * scale + 1, 2.5f * scale + 1, Palette.WHITE), IsAntialias = true };
            c.DrawBitmap(p, 0, 0, rim);
            using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 4 * scale + 1, 2 * scale, 2 * scale, Palette.withAlpha(Palette.INK, 0.45f)), IsAntialias = true };
            c.DrawBitmap(p, 0, 0, shadow);
        }
        c.DrawBitmap(p, 0, 0);
    }

    /// <summary>The meadow with every recess, in the backdrop's own pixels.</summary>
    public static SKBitmap backdrop()
    {
        var bitmap = new SKBitmap(new SKImageInfo(WIDTH, HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        float horizon = 280;
        using (SKPath board = Shapes.roundRect(new SKRect(0, 0, WIDTH, HEIGHT), 16))
        {
            c.Save();
            c.ClipPath(board, SKClipOperation.Intersect, true);
            Scenery.vertical(c, new SKRect(0, 0, WIDTH, horizon + 10), Palette.SKY_TOP, Palette.SKY_BOTTOM);
            using (SKPath hills = Scenery.hill(WIDTH, horizon + 40, (0, horizon - 20), (300, horizon - 50), (704, horizon - 10))) Scenery.paint(c, hills, Palette.lighter(Palette.GREEN, 0.3f));
            using (SKPath meadow = Scenery.hill(WIDTH, HEIGHT, (0, horizon + 10), (350, horizon), (704, horizon + 14))) Scenery.paint(c, meadow, Palette.GREEN);
            FarmScenery.grassBlades(c, WIDTH, horizon + 30, HEIGHT, Palette.darker(Palette.GREEN, 0.25f), 70);
            FarmScenery.fence(c, 0, 230, horizon + 20, Palette.CREAM);
            c.Restore();
            using var edge = Kit.strokePaint(Palette.INK, 4);
            c.DrawPath(board, edge);
        }
        for (int i = 0; i < PIECES.Length; i++) recess(c, i);
        c.Flush();
        return bitmap;
    }

    /// <summary>The colour of a place waiting for its piece: a shaded hollow, darker than the meadow and the sky.</summary>
    public static readonly SKColor RECESS = Palette.mix(Palette.INK, Palette.SKY_BOTTOM, 0.42f);

    /// <summary>Piece i's place: its silhouette sunk into the picture, with a light rim round it.</summary>
    private static void recess(SKCanvas c, int i)
    {
        Vector2 at = ModelPic10.TARGET[i] - origin;
        using SKBitmap p = piece(i, 1);
        float left = at.X - p.Width / 2f, top = at.Y - p.Height / 2f;
        using (var glow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, 1.5f, 1.5f, Palette.withAlpha(Palette.WHITE, 0.9f)), IsAntialias = true })
        {
            c.DrawBitmap(p, left, top, glow);
        }
        using var hollow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(RECESS, SKBlendMode.SrcIn), IsAntialias = true };
        c.DrawBitmap(p, left, top, hollow);
    }

    /// <summary>Frames of piece i in a region: one frame (loose look, also fine placed), or two (0 placed, 1 loose).</summary>
    public static void pieceFrames(AtlasBuilder b, AtlasRegion region, int i, float scale)
    {
        int size = (int)MathF.Ceiling(pieceSize(i) * scale) + (region.rows > 1 ? 2 : 0);
        b.frames(region, size, size, (c, f) =>
        {
            if (region.rows > 1) c.Translate(1, 1);
            drawPiece(c, i, scale, region.rows == 1 || f == 1);
        });
    }
}

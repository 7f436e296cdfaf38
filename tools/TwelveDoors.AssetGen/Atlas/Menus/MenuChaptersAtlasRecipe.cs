using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Intro;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Menus;

/// <summary>
/// "menuChapters/images": the cards of the level and coin-game carousels. A card is a golden doorway
/// (<see cref="AtlasRegions.LEVEL_BORDER"/>, 300 x 360) drawn over a picture seen through it: a glimpse of each room
/// with its number on a badge, or one of the three coin games. The pictures are 214 x 280 and sit 43 in from the
/// doorway's left and 40 down from its top, where the carousel draws them.
/// </summary>
public sealed partial class MenuChaptersAtlasRecipe : AtlasRecipe
{
    public const int BORDER_WIDTH = 300, BORDER_HEIGHT = 360;
    public const int ICON_WIDTH = 214, ICON_HEIGHT = 280;
    public const int ICON_X = 43, ICON_Y = 40;

    /// <summary>The doorway's opening in the picture's own coordinates: a little inside the picture on every side.</summary>
    private static readonly SKRect WINDOW = new(6, 6, ICON_WIDTH - 6, ICON_HEIGHT - 6);
    private const float WINDOW_TOP_RADIUS = 64, WINDOW_BOTTOM_RADIUS = 14;

    public MenuChaptersAtlasRecipe() : base(AtlasRegions.MENU_CHAPTERS_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.LEVEL_ICONS, ICON_WIDTH, ICON_HEIGHT, (c, frame) => levelIcon(c, frame + 1));
        b.frames(AtlasRegions.MINIGAMES_ICONS, ICON_WIDTH, ICON_HEIGHT, coinGameIcon);
        b.frames(AtlasRegions.LEVEL_BORDER, BORDER_WIDTH, BORDER_HEIGHT, (c, _) => doorway(c));
    }

    /// <summary>A door-shaped outline: straight sides and bottom, the top corners rounded by a big radius.</summary>
    public static SKPath doorwayShape(SKRect r, float top, float bottom)
    {
        var rr = new SKRoundRect();
        rr.SetRectRadii(r, new[] { new SKPoint(top, top), new SKPoint(top, top), new SKPoint(bottom, bottom), new SKPoint(bottom, bottom) });
        var path = new SKPath();
        path.AddRoundRect(rr);
        return path;
    }

    /// <summary>The card's frame: a golden doorway with a keystone, studs and an empty opening.</summary>
    private static void doorway(SKCanvas canvas)
    {
        var outer = new SKRect(8, 6, BORDER_WIDTH - 8, BORDER_HEIGHT - 12);
        var hole = new SKRect(ICON_X + WINDOW.Left, ICON_Y + WINDOW.Top, ICON_X + WINDOW.Right, ICON_Y + WINDOW.Bottom);
        using SKPath frame = Shapes.subtract(doorwayShape(outer, 112, 22), doorwayShape(hole, WINDOW_TOP_RADIUS, WINDOW_BOTTOM_RADIUS));
        Kit.shadow(canvas, frame, 6, 6, 5);
        Kit.outline(canvas, frame, 6);
        Kit.fillVertical(canvas, frame, Palette.GOLD_LIGHT, Palette.GOLD_DARK);
        // A raised inner moulding round the opening and a bright bevel along the outer edge.
        using (var moulding = Kit.strokePaint(Palette.lighter(Palette.GOLD, 0.45f), 5))
        using (SKPath ring = doorwayShape(SKRect.Inflate(hole, 9, 9), WINDOW_TOP_RADIUS + 9, WINDOW_BOTTOM_RADIUS + 9))
        {
            canvas.DrawPath(ring, moulding);
        }
        using (var groove = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_INK, 0.55f), 2.5f))
        using (SKPath ring = doorwayShape(SKRect.Inflate(hole, 15, 15), WINDOW_TOP_RADIUS + 15, WINDOW_BOTTOM_RADIUS + 15))
        {
            canvas.DrawPath(ring, groove);
        }
        Kit.gloss(canvas, frame, 0.4f);
        using (var edge = Kit.strokePaint(Palette.INK, 5))
        using (SKPath inner = doorwayShape(hole, WINDOW_TOP_RADIUS, WINDOW_BOTTOM_RADIUS))
        {
            canvas.DrawPath(inner, edge);
        }
        // Keystone at the top of the arch and studs down the sides.
        using (SKPath keystone = Shapes.polygon(4, new SKPoint(BORDER_WIDTH / 2f - 20, 4), new SKPoint(BORDER_WIDTH / 2f + 20, 4), new SKPoint(BORDER_WIDTH / 2f + 13, 42), new SKPoint(BORDER_WIDTH / 2f - 13, 42)))
        {
            Kit.body(canvas, keystone, Palette.RED, 4, withShadow: false);
        }
        Fx.star(canvas, BORDER_WIDTH / 2f, 22, 10, Palette.YELLOW);
        foreach (float x in new[] { 24f, BORDER_WIDTH - 24f })
        {
            for (int i = 0; i < 3; i++)
            {
                using SKPath stud = Shapes.circle(x, 150 + i * 76, 6);
                Kit.body(canvas, stud, Palette.GOLD, 2.5f, withShadow: false);
            }
        }
    }

    /// <summary>Clips to the doorway's opening, paints the scene and puts the number badge at the foot.</summary>
    private static void card(SKCanvas canvas, Action<SKCanvas> scene, string? number)
    {
        using SKPath window = doorwayShape(SKRect.Inflate(WINDOW, 4, 4), WINDOW_TOP_RADIUS + 4, WINDOW_BOTTOM_RADIUS + 4);
        canvas.Save();
        canvas.ClipPath(window, SKClipOperation.Intersect, true);
        scene(canvas);
        canvas.Restore();
        if (number == null) return;
        const float bx = ICON_WIDTH / 2f, by = ICON_HEIGHT - 36, br = 24;
        using (SKPath badge = Shapes.circle(bx, by, br)) Kit.body(canvas, badge, Palette.NAVY, 4);
        using (var rim = Kit.strokePaint(Palette.GOLD, 3)) canvas.DrawCircle(bx, by, br - 4, rim);
        using SKPath digits = Lettering.path(number, number.Length > 1 ? 28 : 32, bx, by + (number.Length > 1 ? 10 : 11.5f), br * 1.5f);
        Lettering.paint(canvas, digits, Palette.WHITE, Palette.CREAM, 2.6f, 0, gloss: 0.3f);
    }

    private static void levelIcon(SKCanvas canvas, int level)
    {
        card(canvas, c =>
        {
            var box = new SKRect(0, 0, ICON_WIDTH, ICON_HEIGHT);
            RoomTheme theme = Rooms.of(level);
            const float floor = 206;
            Rooms.paint(c, box, theme, floor);
            RoomIcons.paint(c, level, ICON_WIDTH / 2f, floor);
        }, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void coinGameIcon(SKCanvas canvas, int game)
    {
        card(canvas, c => CoinGameIcons.paint(c, game, new SKRect(0, 0, ICON_WIDTH, ICON_HEIGHT)), null);
    }
}

/*
 * Paints the two round buttons of the game mode menu and mocks up the menu that shows them. draw
 * hands medallion a set of colours and a picture callback, rooms or coinGames; medallion paints
 * the rim and backdrop, runs the callback inside a circular clip, then lays the inner line and
 * gloss over the result. The callbacks may therefore paint past the disc, and they share its
 * centre, CX and CY. reviewPictures places both finished buttons on a wide and a narrow screen.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Menus;

/// <summary>
/// "menuGameMode/images": the two big round buttons of the game mode menu. The rooms button shows a door ajar with
/// light behind it and its golden key; the coin-games button shows balloons, a dart on its way and a heap of coins.
/// Each is a medallion with a thick coloured rim, 320 across, so that the circle of 175 the menu presses covers it.
/// </summary>
public sealed class MenuGameModeAtlasRecipe : AtlasRecipe
{
    public const int SIZE = 320;
    /// <summary>
    /// The centre is (160, 156), 4 above the middle of the square, so a rim of 146 leaves 10 free
    /// above and 18 below.
    /// </summary>
    private const float CX = SIZE / 2f, CY = SIZE / 2f - 4, RIM = 146, INNER = 126;

    public MenuGameModeAtlasRecipe() : base(AtlasRegions.MENU_GAME_MODE_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.MODE_ROOMS, SIZE, SIZE, (c, _) => medallion(c, Palette.ORANGE, Palette.lighter(Palette.PURPLE, 0.25f), Palette.NAVY, rooms));
        b.frames(AtlasRegions.MODE_COIN_GAMES, SIZE, SIZE, (c, _) => medallion(c, Palette.GREEN, Palette.lighter(Palette.SKY_TOP, 0.1f), Palette.lighter(Palette.PINK, 0.25f), coinGames));
    }

    /// <summary>The round button: shadow, rim, inner picture clipped to the inner disc, and a gloss over the top.</summary>
    private static void medallion(SKCanvas canvas, SKColor rim, SKColor top, SKColor bottom, Action<SKCanvas> picture)
    {
        using (SKPath outer = Shapes.circle(CX, CY, RIM)) Kit.body(canvas, outer, rim, 6, withGloss: false);
        using (var light = Kit.strokePaint(Palette.withAlpha(Palette.lighter(rim, 0.6f), 0.9f), 4)) canvas.DrawCircle(CX, CY, RIM - 8, light);
        using SKPath inner = Shapes.circle(CX, CY, INNER);
        Kit.outline(canvas, inner, 5);
        Kit.fillVertical(canvas, inner, top, bottom);
        canvas.Save();
        // The clip lets the pictures overrun: the floor in rooms spans the full 320, yet at its
        // top edge, y = 232, the disc shows about 201 of it. Save and Restore keep the clip off
        // the line and gloss that follow.
        canvas.ClipPath(inner, SKClipOperation.Intersect, true);
        Kit.rays(canvas, CX, CY - 10, 20, INNER * 1.3f, 12, 12, Palette.WHITE, 0.22f, 4);
        picture(canvas);
        canvas.Restore();
        // Drawn after Restore because the stroke straddles the clip's edge, from 123.5 to 128.5;
        // inside the clip its outer half would be lost. It also covers the picture's cut edge.
        using (var rimLine = Kit.strokePaint(Palette.INK, 5)) canvas.DrawCircle(CX, CY, INNER, rimLine);
        // Gloss across the top of the rim and picture.
        using SKPath sheen = Shapes.oval(new SKRect(CX - RIM * 0.72f, CY - RIM * 0.93f, CX + RIM * 0.72f, CY - RIM * 0.2f));
        // The gradient runs between the oval's own top and bottom, about y = 20 to 127, so the
        // white has faded to nothing where the oval ends and leaves no hard lower edge.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, CY - RIM * 0.93f), new SKPoint(0, CY - RIM * 0.2f),
            new[] { Palette.withAlpha(Palette.WHITE, 0.42f), Palette.withAlpha(Palette.WHITE, 0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(sheen, paint);
    }

    private static void rooms(SKCanvas canvas)
    {
        // Floor boards below the door.
        using (SKPath floor = Shapes.roundRect(new SKRect(0, 232, SIZE, SIZE), 0))
        {
            Kit.fillVertical(canvas, floor, Palette.lighter(Palette.BROWN, 0.25f), Palette.BROWN);
        }
        using (var seams = Kit.strokePaint(Palette.withAlpha(Palette.darker(Palette.BROWN, 0.3f), 0.8f), 2.5f))
        {
            // Seven seams fan out from 12 apart at the back to 46 apart at the front, which makes
            // the boards recede towards the door.
            for (int i = -3; i <= 3; i++) canvas.DrawLine(CX + i * 12, 232, CX + i * 46, SIZE, seams);
            canvas.DrawLine(0, 232, SIZE, 232, seams);
        }
        // Painted before the door so that the glow stays behind it. The beam follows the door and
        // starts at y = 236, the door's own foot, so the two must move together.
        Fx.light(canvas, CX - 6, 160, 120, Palette.GOLD_LIGHT, 0.55f);
        Props.door(canvas, CX - 8, 236, 112, 170, Palette.RED, ajar: 0.55f);
        // Light falling through the doorway onto the floor.
        using (SKPath beam = Shapes.polygon(4, new SKPoint(CX - 38, 236), new SKPoint(CX + 40, 236), new SKPoint(CX + 80, 290), new SKPoint(CX - 40, 290)))
        {
            Kit.fill(canvas, beam, Palette.withAlpha(Palette.GOLD_LIGHT, 0.55f));
        }
        Props.key(canvas, CX + 52, 238, 118, -32);
        Fx.twinkle(canvas, CX - 88, 118, 11);
        Fx.twinkle(canvas, CX + 78, 92, 14);
        Fx.twinkle(canvas, CX + 96, 176, 8);
        Fx.twinkle(canvas, CX - 70, 214, 7);
    }

    private static void coinGames(SKCanvas canvas)
    {
        // The three balloons share this point as the end of their strings; moving it moves all
        // three strings.
        var knot = new SKPoint(CX - 4, 244);
        Props.balloon(canvas, CX - 62, 122, 36, Palette.RED, knot.X, knot.Y, -12);
        Props.balloon(canvas, CX + 64, 132, 36, Palette.BLUE, knot.X, knot.Y, 12);
        Props.balloon(canvas, CX + 4, 88, 42, Palette.YELLOW, knot.X, knot.Y);
        // The dart and the motion streaks take the same angle, 215, and must be turned together.
        Props.dart(canvas, CX - 30, 168, 86, 215);
        Fx.motion(canvas, CX + 44, 214, 215, 30, 3, 11);
        (float x, float y, float size)[] heap = { (CX - 86, 248, 46), (CX + 86, 250, 46), (CX - 40, 262, 50), (CX + 40, 262, 50), (CX, 246, 54) };
        // The heap runs from the outer coins inwards, so the middle coin is painted last and lies
        // in front. At (CX, 246) it falls almost on the knot at (CX - 4, 244), where the strings
        // meet.
        foreach (var (x, y, size) in heap) Props.coin(canvas, x, y, size);
        Fx.twinkle(canvas, CX - 100, 70, 12);
        Fx.twinkle(canvas, CX + 104, 70, 10);
        Fx.twinkle(canvas, CX + 108, 206, 9);
    }

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ScreenMock m = ScreenMock.load(output);
        using ReviewAtlas atlas = ScreenMock.atlas(output, AtlasRegions.MENU_GAME_MODE_ATLAS);
        foreach (int width in new[] { ScreenMock.WIDTH, 800 })
        {
            using MockScreen s = m.screen(width);
            int x = width / 2;
            s.text(m["select_game_mode_title"], x, 40, 2, 1);
            // The order matters: the index also picks the side, the scale and the text key,
            // game_mode_0 for the rooms and game_mode_1 for the coin games.
            AtlasRegion[] icons = { AtlasRegions.MODE_ROOMS, AtlasRegions.MODE_COIN_GAMES };
            for (int i = 0; i < 2; i++)
            {
                float bx = x + (i == 0 ? -180 : 180), scale = i == 0 ? 0.9f : 1;
                s.sprite(atlas, icons[i], 0, bx, 330, scale, scale, 0.5f, 0.5f);
                s.text(m["game_mode_" + i], bx, 330 + 175, 2, 0.8f);
            }
            m.corner(s, 2, 2);
            // The standard width gets the plain name; 800 gives mock_game_mode_800.png, so the two
            // pictures don't share a file name.
            yield return (width == ScreenMock.WIDTH ? "mock_game_mode.png" : $"mock_game_mode_{width}.png", s.png());
        }
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>
/// "level_miniGames/images": what every level's picture puzzles share: the six frames (<see cref="PuzzleFrames"/>)
/// and the plates of the search puzzle's icon row.
/// </summary>
public sealed partial class LevelMiniGamesAtlasRecipe : AtlasRecipe
{
    /// <summary>An icon plate's frame; found and still-to-find marks are drawn at a fifth of it.</summary>
    public const int ICON_SIZE = 80;

    /// <summary>The clear middle of the current object's plate, through which the object's image shows.</summary>
    public const float PLATE_OPENING = 58;

    public LevelMiniGamesAtlasRecipe() : base(AtlasRegions.LEVEL_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        foreach (PuzzleFrame frame in PuzzleFrames.ALL)
        {
            b.frames(frame.region, frame.width, frame.height, (c, _) => PuzzleFrames.draw(c, frame));
        }
        b.frames(AtlasRegions.PIC_ELEMENT_ICON, ICON_SIZE, ICON_SIZE, iconPlate);
    }

    private static void iconPlate(SKCanvas canvas, int frame)
    {
        switch (frame)
        {
            case 0:
                currentPlate(canvas);
                break;
            case 1:
                mark(canvas, Palette.GREEN, true);
                break;
            default:
                mark(canvas, Palette.mix(Palette.GREY, Palette.WHITE, 0.45f), false);
                break;
        }
    }

    /// <summary>
    /// The plate round the object sought now: a gilded rounded-square bezel with an open middle, drawn over the
    /// object's image, with two twinkles on its rim.
    /// </summary>
    private static void currentPlate(SKCanvas canvas)
    {
        const float c = ICON_SIZE / 2f, outer = 35.5f, half = PLATE_OPENING / 2;
        var outerRect = new SKRect(c - outer, c - outer, c + outer, c + outer);
        var openRect = new SKRect(c - half, c - half, c + half, c + half);
        using SKPath bezel = Shapes.subtract(Shapes.roundRect(outerRect, 16), Shapes.roundRect(openRect, 9));
        using SKPath opening = Shapes.roundRect(openRect, 9);
        canvas.Save();
        canvas.ClipPath(opening, SKClipOperation.Difference, true);
        Kit.shadow(canvas, bezel, 3.5f, 2, 2);
        Kit.outline(canvas, bezel, 3.5f);
        Kit.fillVertical(canvas, bezel, Palette.GOLD_LIGHT, Palette.GOLD_DARK);
        Kit.gloss(canvas, bezel, 0.55f);
        using (var line = Kit.strokePaint(Palette.withAlpha(Palette.GOLD_INK, 0.45f), 1.5f))
        {
            canvas.DrawRoundRect(SKRect.Inflate(openRect, 4.5f, 4.5f), 12, 12, line);
        }
        using (var edge = Kit.strokePaint(Palette.INK, 3))
        {
            canvas.DrawRoundRect(SKRect.Inflate(openRect, 1.5f, 1.5f), 10.5f, 10.5f, edge);
        }
        Kit.sparkle(canvas, c - 14, c - 32, 6, Palette.WHITE);
        Kit.sparkle(canvas, c + 32, c + 13, 4.5f, Palette.withAlpha(Palette.WHITE, 0.9f));
        canvas.Restore();
    }

    /// <summary>
    /// The small mark of an object in the row, shown at a fifth of its size: a found one a green disc with a white
    /// tick, one still to find a pale disc with a dimple. The outlines are thick so they still read at 16 pixels.
    /// </summary>
    private static void mark(SKCanvas canvas, SKColor color, bool found)
    {
        const float c = ICON_SIZE / 2f, r = 33;
        using SKPath disc = Shapes.circle(c, c, r);
        Kit.body(canvas, disc, color, 8, withShadow: false);
        if (found)
        {
            using var tick = new SKPath();
            tick.MoveTo(c - 16, c + 1);
            tick.LineTo(c - 5, c + 13);
            tick.LineTo(c + 17, c - 12);
            using SKPath shape = Shapes.stroked(tick, 14);
            Kit.outline(canvas, shape, 4);
            Kit.fill(canvas, shape, Palette.WHITE);
        }
        else
        {
            using var dimple = Kit.fillPaint(Palette.mix(Palette.GREY, Palette.INK, 0.15f));
            canvas.DrawCircle(c, c + 1, 11, dimple);
        }
    }
}

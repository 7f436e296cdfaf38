using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level12.minigames;
using A = TwelveDoors.graphics.Level12AtlasRegions;

namespace TwelveDoors.AssetGen.Atlas.Level12;

/// <summary>
/// "level12_miniGames/images": level 12's puzzle art: six differences pictures with their patches, two search
/// pictures with their objects, the turning and the swapping pictures cut 5 x 5, the paper's close-up and the keypad.
/// Everything is drawn from the level's puzzle tables.
/// </summary>
public sealed class Level12MiniGamesAtlasRecipe : AtlasRecipe
{
    public const int BIG_PAPER_WIDTH = 280, BIG_PAPER_HEIGHT = 240;

    public Level12MiniGamesAtlasRecipe() : base(A.LEVEL12_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level12Puzzles.DIFFERENCES.all);
        foreach (int n in new[] { 3, 10 })
        {
            SearchScene search = Level12Puzzles.searchOf(n);
            b.picture("pic" + n, search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
            Level.PuzzleArt.searchIcons(b, "pic" + n, search.icons);
        }
        using (SKBitmap tiles = Level12Puzzles.rotate(A.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic5.WIDTH, ModelPic5.HEIGHT, A.ROTATE_TILE, Level.PuzzleArt.MIN_TURN_DISTINCTNESS);
            b.frames(A.LEVEL12_PUZZLE_PIC5, A.ROTATE_TILE, A.ROTATE_TILE, (c, f) => Level5Puzzles.drawTile(c, tiles, f, A.ROTATE_TILE, ModelPic5.WIDTH, true));
        }
        using (SKBitmap tiles = Level12Puzzles.swap(A.SWAP_TILE))
        {
            b.frames(A.LEVEL12_PUZZLE_PIC9, A.SWAP_TILE, A.SWAP_TILE, (c, f) => Level5Puzzles.drawTile(c, tiles, f, A.SWAP_TILE, ModelPic9.WIDTH, true));
        }
        b.frames(A.LEVEL12_BIG_PAPER, BIG_PAPER_WIDTH, BIG_PAPER_HEIGHT, (c, _) => bigPaper(c));

        AtlasRegion[] keypad = A.LEVEL12_ELOCK;
        Level.PuzzleArt.keypad(b, keypad[0], keypad[1], keypad[2], keypad[3]);
    }

    /// <summary>The paper up close: a cream sheet with a gilt border, clear in the middle where the code is written.</summary>
    private static void bigPaper(SKCanvas c)
    {
        var sheet = new SKRect(8, 8, BIG_PAPER_WIDTH - 8, BIG_PAPER_HEIGHT - 10);
        using (SKPath p = Style.Shapes.roundRect(sheet, 6))
        {
            Style.Kit.shadow(c, p, 4, 4, 4);
            Level12Style.paint(c, p, new SKColor(0xFF, 0xF8, 0xE4), 4);
        }
        using (var border = Style.Kit.strokePaint(Level12Style.GILT, 4)) c.DrawRoundRect(SKRect.Inflate(sheet, -12, -12), 4, 4, border);
        using (SKPath pin = Style.Shapes.circle(sheet.MidX, sheet.Top + 14, 7)) Level12Style.paint(c, pin, Style.Palette.RED, 2, true);
    }
}

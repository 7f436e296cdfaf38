using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level9.minigames;
using R = TwelveDoors.graphics.Level9AtlasRegions;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>
/// "level9_miniGames/images": level 9's puzzle art: five differences pictures with their patches, three search
/// pictures with their objects, the drag picture's board and pieces, the swapping picture cut 4 x 5 with its tall
/// frame, the paper's close-up and the keypad. Everything is drawn from the level's puzzle tables.
/// </summary>
public sealed class Level9MiniGamesAtlasRecipe : AtlasRecipe
{
    public Level9MiniGamesAtlasRecipe() : base(R.LEVEL9_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level9Puzzles.differences);
        foreach (int n in new[] { 3, 7, 10 })
        {
            SearchScene search = Level9Puzzles.searchOf(n);
            b.picture("pic" + n, search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
            Level.PuzzleArt.searchIcons(b, "pic" + n, search.icons);
        }

        using (SKBitmap board = PartyTable.board()) b.frames(R.LEVEL9_PUZZLE_PIC5, PartyTable.WIDTH, PartyTable.HEIGHT, (c, _) => c.DrawBitmap(board, 0, 0));
        for (int i = 0; i < R.LEVEL9_PUZZLE_PIECES.Length; i++)
        {
            SKBitmap p = PartyTable.piece(i, 1, true);
            b.frames(R.LEVEL9_PUZZLE_PIECES[i], p.Width, p.Height, (c, _) => c.DrawBitmap(p, 0, 0));
        }

        using (SKBitmap tiles = Level9Puzzles.swap(R.SWAP_TILE))
        {
            b.frames(R.LEVEL9_PUZZLE_PIC9, R.SWAP_TILE, R.SWAP_TILE, (c, f) => Level5Puzzles.drawTile(c, tiles, f, R.SWAP_TILE, ModelPic9.WIDTH, true));
        }
        var corner = MiniGamePic9.PIC_POSITION - MiniGamePic9.FRAME_POSITION;
        b.frames(R.LEVEL9_PUZZLE_FRAME8, R.FRAME8_WIDTH, R.FRAME8_HEIGHT, (c, _) => Level9Room.windowFrame(c, R.FRAME8_WIDTH, R.FRAME8_HEIGHT,
            SKRect.Create(corner.X, corner.Y, R.SWAP_TILE * ModelPic9.WIDTH, R.SWAP_TILE * ModelPic9.HEIGHT), Style.Palette.PURPLE));
        b.frames(R.LEVEL9_BIG_PAPER, R.BIG_PAPER_WIDTH, R.BIG_PAPER_HEIGHT, (c, _) => Level9Room.bigPaper(c, R.BIG_PAPER_WIDTH, R.BIG_PAPER_HEIGHT));

        AtlasRegion[] keypad = R.LEVEL9_ELOCK;
        Level.PuzzleArt.keypad(b, keypad[0], keypad[1], keypad[2], keypad[3]);
    }

}

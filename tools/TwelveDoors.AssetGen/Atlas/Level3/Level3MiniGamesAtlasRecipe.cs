using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level3;

/// <summary>
/// "level3_miniGames/images": level 3's puzzle art: the six differences pictures with their patches, the armoury
/// with its ten things, the castle cut into 5 x 5 turning tiles, the colour-sorting tapestry and its tokens, and the
/// keypad. Everything is drawn from the level's puzzle tables.
/// </summary>
public sealed class Level3MiniGamesAtlasRecipe : AtlasRecipe
{
    public Level3MiniGamesAtlasRecipe() : base(Level3AtlasRegions.MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level3Puzzles.differences);
        Level3Search search = Level3Puzzles.search;
        b.picture("pic10", Level3Search.WIDTH, Level3Search.HEIGHT, c => c.DrawBitmap(search.image, 0, 0));
        Level.PuzzleArt.searchIcons(b, "pic10", search.icons);
        using (SKBitmap tiles = Level3Puzzles.rotate(Level3Puzzles.ROTATE_TILE))
        {
            Level3Puzzles.checkTilesShowWhichWayIsUp(tiles);
            b.frames(Level3AtlasRegions.PUZZLE_PIC1, Level3Puzzles.ROTATE_TILE, Level3Puzzles.ROTATE_TILE, (c, f) => Level1Puzzles.drawTile(c, tiles, f, Level3Puzzles.ROTATE_TILE));
        }
        SKBitmap tapestry = Level3Puzzles.sorting;
        b.picture("pic4", tapestry.Width, tapestry.Height, c => c.DrawBitmap(tapestry, 0, 0));
        b.frames(Level3AtlasRegions.PIC4_ITEMS, Level3Pictures.ITEM_SIZE, Level3Pictures.ITEM_SIZE, (c, f) => Level3Pictures.token(c, f, Level3Pictures.ITEM_SIZE));

        Level.PuzzleArt.keypad(b, Level3AtlasRegions.ELOCK_BG, Level3AtlasRegions.ELOCK_BUTTONS, Level3AtlasRegions.ELOCK_LIGHTS,
            Level3AtlasRegions.ELOCK_LIGHT_BG);
    }
}

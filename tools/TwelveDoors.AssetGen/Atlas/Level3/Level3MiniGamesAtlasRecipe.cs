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
        foreach (Level1Puzzles.BuiltDifferences d in Level3Puzzles.differences)
        {
            int n = d.picture.layout.picture;
            b.picture("pic" + n, d.image.Width, d.image.Height, c => c.DrawBitmap(d.image, 0, 0));
            for (int i = 0; i < d.patches.Length; i++)
            {
                SKBitmap patch = d.patches[i];
                b.picture("pic" + n + "_" + (i + 1), patch.Width, patch.Height, c => c.DrawBitmap(patch, 0, 0));
            }
        }
        Level3Search search = Level3Puzzles.search;
        b.picture("pic10", Level3Search.WIDTH, Level3Search.HEIGHT, c => c.DrawBitmap(search.image, 0, 0));
        for (int i = 0; i < search.icons.Length; i++)
        {
            SKBitmap icon = search.icons[i];
            b.picture("pic10_" + (i + 1), SearchPicture.ICON_SIZE, SearchPicture.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
        }
        using (SKBitmap tiles = Level3Puzzles.rotate(Level3Puzzles.ROTATE_TILE))
        {
            Level3Puzzles.checkTilesShowWhichWayIsUp(tiles);
            b.frames(Level3AtlasRegions.PUZZLE_PIC1, Level3Puzzles.ROTATE_TILE, Level3Puzzles.ROTATE_TILE, (c, f) => Level1Puzzles.drawTile(c, tiles, f, Level3Puzzles.ROTATE_TILE));
        }
        SKBitmap tapestry = Level3Puzzles.sorting;
        b.picture("pic4", tapestry.Width, tapestry.Height, c => c.DrawBitmap(tapestry, 0, 0));
        b.frames(Level3AtlasRegions.PIC4_ITEMS, Level3Pictures.ITEM_SIZE, Level3Pictures.ITEM_SIZE, (c, f) => Level3Pictures.token(c, f, Level3Pictures.ITEM_SIZE));

        b.frames(Level3AtlasRegions.ELOCK_BG, Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(Level3AtlasRegions.ELOCK_BUTTONS, Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        b.frames(Level3AtlasRegions.ELOCK_LIGHTS, Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(Level3AtlasRegions.ELOCK_LIGHT_BG, Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }
}

/*
 * Fills one atlas by handing an AtlasBuilder a name or region, a size and a drawing callback for
 * each entry. Level2Puzzles supplies the finished pictures, Level2Props the clock and paper, and
 * Level1Keypad the keypad, so this class mainly pairs art with regions. The swap picture is also
 * checked before its tiles are added, and a failure stops the rest of draw.
 */
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level2.minigames;

namespace TwelveDoors.AssetGen.Atlas.Level2;

/// <summary>
/// "level2_miniGames/images": level 2's puzzle art: the seven differences pictures with their patches, the search
/// picture with its ten things, the swap picture cut 4 x 4, the clock and paper close-ups and the keypad.
/// </summary>
public sealed class Level2MiniGamesAtlasRecipe : AtlasRecipe
{
    /// <summary>Least mean colour difference (0 .. 255) between two tiles of the swap picture, so that each tile tells its place.</summary>
    public const float MIN_TILE_DIFFERENCE = 12;

    public Level2MiniGamesAtlasRecipe() : base(AtlasRegions.LEVEL2_MINI_GAMES_ATLAS) { }

    protected override void draw(AtlasBuilder b)
    {
        foreach (BuiltDifferences d in Level2Puzzles.differences) d.drawInto(b);
        var search = Level2Puzzles.search;
        b.picture("pic10", search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
        for (int i = 0; i < search.icons.Length; i++)
        {
            // A fresh local for each round: the callback would otherwise capture i, which the
            // whole loop shares. The names count from 1, the array from 0.
            SKBitmap icon = search.icons[i];
            b.picture("pic10_" + (i + 1), Pictures.DigSiteSearch.ICON_SIZE, Pictures.DigSiteSearch.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
        }
        // The tile callback reads this bitmap, so it has to run before the block disposes of it.
        using (SKBitmap tiles = Level2Puzzles.swap(Level2Puzzles.SWAP_TILE))
        {
            float least = Level2Puzzles.leastTileDifference(tiles, Level2Puzzles.SWAP_TILE);
            // Exactly 12 passes; 11.9 throws.
            if (least < MIN_TILE_DIFFERENCE) throw new InvalidOperationException($"Swap tiles too alike: {least:0.0}");
            b.frames(AtlasRegions.LEVEL2_PUZZLE_PIC5, Level2Puzzles.SWAP_TILE, Level2Puzzles.SWAP_TILE,
                (c, f) => Level2Puzzles.drawTile(c, tiles, f, Level2Puzzles.SWAP_TILE));
        }
        b.frames(AtlasRegions.LEVEL2_BIG_CLOCKS, Level2Props.BIG_CLOCKS_WIDTH, Level2Props.BIG_CLOCKS_HEIGHT, (c, _) => Level2Props.bigClock(c));
        // The frame number picks both reach and shape: FRAME_MINUTE_HAND gets the long thin hand,
        // another frame the hour hand.
        b.frames(AtlasRegions.LEVEL2_BIG_CLOCKS_ARROWS, Level2Props.BIG_HAND_WIDTH, Level2Props.BIG_HAND_HEIGHT,
            (c, f) => Level2Props.clockHand(c, Level2Props.BIG_HAND_WIDTH, Level2Props.BIG_HAND_HEIGHT,
                f == MiniGameClocks.FRAME_MINUTE_HAND ? MiniGameClocks.MINUTE_TIP : MiniGameClocks.HOUR_TIP, f == MiniGameClocks.FRAME_MINUTE_HAND, 3));
        b.frames(AtlasRegions.LEVEL2_BIG_PAPER, Level2Props.BIG_PAPER_WIDTH, Level2Props.BIG_PAPER_HEIGHT, (c, _) => Level2Props.bigPaper(c));

        b.frames(AtlasRegions.LEVEL2_ELOCK_BG, Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(AtlasRegions.LEVEL2_ELOCK_BUTTONS, Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        // Only the lights differ from frame to frame; the other keypad parts ignore the number.
        b.frames(AtlasRegions.LEVEL2_ELOCK_LIGHTS, Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(AtlasRegions.LEVEL2_ELOCK_LIGHT_BG, Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level4.minigames;
using R = TwelveDoors.graphics.Level4AtlasRegions;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// "level4_miniGames/images": level 4's puzzle art: five differences pictures with their patches, three search
/// pictures with their objects, the turning picture cut 5 x 5, the crank close-up and the keypad (the keypad as
/// every level lays it out). Everything is drawn from the level's puzzle tables.
/// </summary>
public sealed class Level4MiniGamesAtlasRecipe : AtlasRecipe
{
    public Level4MiniGamesAtlasRecipe() : base(R.MINI_GAMES_ATLAS) { }

    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies.</summary>
    public const float MIN_TURN_DISTINCTNESS = 20;

    protected override void draw(AtlasBuilder b)
    {
        Level.PuzzleArt.differences(b, Level4Puzzles.differences);
        foreach (int n in new[] { 1, 6, 9 })
        {
            HiddenThings search = Level4Puzzles.search(n);
            b.picture("pic" + n, search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
            for (int i = 0; i < search.icons.Length; i++)
            {
                SKBitmap icon = search.icons[i];
                b.picture("pic" + n + "_" + (i + 1), HiddenThings.ICON_SIZE, HiddenThings.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
            }
        }
        using (SKBitmap tiles = Level4Puzzles.rotate(Level4Puzzles.ROTATE_TILE))
        {
            RotatePicture.checkShowsWhichWayIsUp(tiles, ModelPic7.WIDTH, ModelPic7.HEIGHT, Level4Puzzles.ROTATE_TILE, MIN_TURN_DISTINCTNESS);
            b.frames(R.PUZZLE_PIC7, Level4Puzzles.ROTATE_TILE, Level4Puzzles.ROTATE_TILE, (c, f) => Level4Puzzles.drawTile(c, tiles, f, Level4Puzzles.ROTATE_TILE));
        }
        b.frames(R.BIG_CAR, Level4Toys.BIG_CAR_WIDTH, Level4Toys.BIG_CAR_HEIGHT, (c, _) => Level4Toys.bigCar(c));
        b.frames(R.BIG_CAR_HAND1, Level4Toys.ARM_WIDTH, Level4Toys.ARM_HEIGHT, (c, _) => Level4Toys.arm(c));
        b.frames(R.BIG_CAR_HAND2, Level4Toys.KNOB_SIZE, Level4Toys.KNOB_SIZE, (c, _) => Level4Toys.knob(c));

        b.frames(R.ELOCK_BG, Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(R.ELOCK_BUTTONS, Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        b.frames(R.ELOCK_LIGHTS, Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(R.ELOCK_LIGHT_BG, Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }
}

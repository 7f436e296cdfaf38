using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>The pieces every level's puzzle atlas is made of: a differences picture with its patches, a search picture with its icons, turning tiles that must show which way is up, the keypad.</summary>
public static class PuzzleAtlasParts
{
    /// <summary>"picK" and its patches "picK_1" .. "picK_n".</summary>
    public static void differences(AtlasBuilder b, int picture, SKBitmap image, IReadOnlyList<SKBitmap> patches)
    {
        b.picture("pic" + picture, image.Width, image.Height, c => c.DrawBitmap(image, 0, 0));
        for (int i = 0; i < patches.Count; i++)
        {
            SKBitmap patch = patches[i];
            b.picture("pic" + picture + "_" + (i + 1), patch.Width, patch.Height, c => c.DrawBitmap(patch, 0, 0));
        }
    }

    /// <summary>"picK" and the icons of its things "picK_1" .. "picK_n".</summary>
    public static void search(AtlasBuilder b, int picture, SearchScene scene)
    {
        b.picture("pic" + picture, scene.width, scene.height, c => c.DrawBitmap(scene.image, 0, 0));
        for (int i = 0; i < scene.icons.Length; i++)
        {
            SKBitmap icon = scene.icons[i];
            b.picture("pic" + picture + "_" + (i + 1), SearchScene.ICON_SIZE, SearchScene.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
        }
    }

    /// <summary>Fails when a tile of a turning picture (cols x rows tiles of one size) looks nearly the same turned.</summary>
    public static void requireUprightTiles(SKBitmap tiles, int cols, int rows, int tile, float least)
    {
        var weak = Enumerable.Range(0, cols * rows)
            .Select(i => (col: i % cols, row: i / cols, d: RotatePicture.turnDistinctness(tiles, i % cols, i / cols, tile)))
            .Where(t => t.d < least)
            .Select(t => $"({t.col}, {t.row}): {t.d:0.0}")
            .ToList();
        if (weak.Count > 0) throw new InvalidOperationException("Turning tiles that look alike turned: " + string.Join(", ", weak));
    }

    /// <summary>The keypad's panel, key face, lamps and socket, in the order of the level's keypad regions.</summary>
    public static void keypad(AtlasBuilder b, AtlasRegion[] regions)
    {
        b.frames(regions[0], Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(regions[1], Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        b.frames(regions[2], Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(regions[3], Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }
}

/*
 * Passes level 4's picture, key and tile tables on to LevelArt, which does the checking. Its check
 * methods settle the argument order and add the counts expected here, so a failing count stops a
 * test before any pixel is looked at.
 */
using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>The art checks of <see cref="LevelArt"/> in the shape level 4's tables give them.</summary>
public static class PictureArt
{
    public static (int r, int g, int b, int a) rgba(PngPixels px, int x, int y) => LevelArt.rgba(px, x, y);

    public static float turnDistinctness(LoadedAtlas atlas, AtlasRegion region, int frame) => LevelArt.turnDistinctness(atlas, region, frame);

    public static int pixelsNear(LoadedAtlas atlas, AtlasRegion region, int frame, uint colour) => LevelArt.pixelsNear(atlas, region, frame, colour);

    /// <summary>A picture of <paramref name="count"/> differences whose patch sizes follow the shared rule.</summary>
    public static void checkDifferences(LoadedAtlas atlas, int picture, int count, Vector2[] copies, (int id, int x, int y, int radius)[] circles,
        Vector2[] patches, Func<Vector2, int> copyOf)
    {
        // Comes first because the patch size callback below indexes patches by difference number.
        Assert.Equal(count, patches.Length);
        // Each patch size is worked out from the circles, with a predicate that is true for points
        // copyOf assigns to copy 1.
        LevelArt.differencesShowUnderTheirCircles(atlas, new LevelArt.Differences(picture, copies, circles, patches, copyOf,
            i => AtlasRegions.differencePatchSize(circles, i, patches[i], (x, y) => copyOf(new Vector2(x, y)) == 1)));
    }

    /// <summary>A search picture of ten objects.</summary>
    public static void checkSearch(LoadedAtlas atlas, string picture, (int id, int x, int y, int radius)[] circles, Vector2 picPosition)
    {
        // Ids count from 0, so ten objects end at id 9. The highest id is compared, not the number
        // of circles, which lets several circles share an object.
        Assert.Equal(10, circles.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(atlas, picture, circles, picPosition);
    }

    public static void checkKeysAndLocks(LoadedAtlas atlas, (int number, uint colour, string name)[] marks, AtlasRegion inventory, AtlasRegion dropped,
        AtlasRegion[] locks) => LevelArt.keysShareTheirLocksColour(atlas, inventory, dropped, locks, marks);

    public static void checkTurningTiles(LoadedAtlas atlas, string picture, int cols, int rows) =>
        LevelArt.turningTilesLookWrongTurned(atlas, picture, cols, rows);
}

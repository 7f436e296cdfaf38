/*
 * Hands level 2's tables to LevelArt, which holds the checks and their assertions; the methods
 * here only reorder arguments or pack them into a Differences record.
 */
using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>The art checks of <see cref="LevelArt"/> in the shape level 2's tables give them.</summary>
public static class PuzzleArtChecks
{
    public static (int r, int g, int b, int a) rgba(PngPixels px, int x, int y) => LevelArt.rgba(px, x, y);

    public static int pixelsNear(LoadedAtlas atlas, AtlasRegion region, int frame, uint colour) => LevelArt.pixelsNear(atlas, region, frame, colour);

    /// <summary>
    /// The caller supplies the patch size for each difference number, unlike
    /// PictureArt.checkDifferences, which derives it from the circles.
    /// </summary>
    public static void differencesShowOnlyUnderTheirCircles(LoadedAtlas atlas, int picture, Vector2[] copies,
        (int id, int x, int y, int radius)[] circles, Vector2[] patches, Func<Vector2, int> copyOf, Func<int, (int w, int h)> patchSize) =>
        LevelArt.differencesShowUnderTheirCircles(atlas, new LevelArt.Differences(picture, copies, circles, patches, copyOf, patchSize));

    public static void searchObjectsLieUnderTheirCirclesAsTheirIcons(LoadedAtlas atlas, string picture, (int id, int x, int y, int radius)[] circles,
        Vector2 picturePosition) => LevelArt.searchObjectsLookLikeTheirIcons(atlas, picture, circles, picturePosition);

    /// <summary>
    /// Frames and locks come from functions of the caller, so this reaches the LevelArt overload
    /// that takes frameOf and lockOf instead of an array of lock regions.
    /// </summary>
    public static void keysAndTheirLocksShareTheirColour(LoadedAtlas atlas, (int number, uint colour, string name)[] marks, AtlasRegion inventory,
        AtlasRegion dropped, Func<int, int> frameOf, Func<int, AtlasRegion> lockOf) =>
        LevelArt.keysShareTheirLocksColour(atlas, inventory, dropped, marks, frameOf, lockOf);
}

using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Checks of a level's puzzle art against its tables, read back from the committed atlases: differences that show
/// only under their circles, search objects under their circles looking like their icons, keys sharing their
/// locks' colours. Each level's art tests call them with its own tables.
/// </summary>
public static class PuzzleArtChecks
{
    public static (int r, int g, int b, int a) rgba(PngPixels px, int x, int y)
    {
        uint p = px.pixel(x, y);
        return ((int)(p >> 24), (int)(p >> 16) & 255, (int)(p >> 8) & 255, (int)p & 255);
    }

    /// <summary>The picture's colour at (x, y) once the patch pixel is drawn over it (plain alpha blending).</summary>
    public static (float r, float g, float b) over((int r, int g, int b, int a) top, (int r, int g, int b, int a) under)
    {
        float t = top.a / 255f;
        return (top.r * t + under.r * (1 - t), top.g * t + under.g * (1 - t), top.b * t + under.b * (1 - t));
    }

    /// <summary>
    /// Each patch, drawn over the second copy at its point, changes the picture clearly inside the difference's
    /// circles (on the second copy and, at the same spot of the art, on the first) and leaves every other pixel as
    /// it was; both copies are the same picture, so that is the only place the two differ. patchSize gives each
    /// patch's expected size.
    /// </summary>
    public static void differencesShowOnlyUnderTheirCircles(LoadedAtlas atlas, int picture, Vector2[] copies,
        (int id, int x, int y, int radius)[] circles, Vector2[] patches, Func<Vector2, int> copyOf, Func<int, (int w, int h)> patchSize)
    {
        var pic = atlas.frame("pic" + picture);
        for (int i = 0; i < patches.Length; i++)
        {
            var patch = atlas.frame("pic" + picture + "_" + (i + 1));
            Assert.Equal(patchSize(i), (patch.w, patch.h));
            Vector2 second = copies[1];
            var own = circles.Where(c => c.id == i).ToList();
            bool under(float x, float y, int copy, float slack) => own.Where(c => copyOf(new Vector2(c.x, c.y)) == copy).Any(c =>
                (x - (c.x - copies[copy].X)) * (x - (c.x - copies[copy].X)) + (y - (c.y - copies[copy].Y)) * (y - (c.y - copies[copy].Y))
                <= (c.radius + slack) * (c.radius + slack));
            int clear = 0;
            for (int y = 0; y < patch.h; y++)
            {
                for (int x = 0; x < patch.w; x++)
                {
                    // The patch pixel's place in the picture.
                    int px = (int)(patches[i].X - second.X) + x, py = (int)(patches[i].Y - second.Y) + y;
                    var top = rgba(atlas.pixels, patch.x + x, patch.y + y);
                    if (top.a == 0) continue;
                    Assert.True(px >= 0 && py >= 0 && px < pic.w && py < pic.h, $"pic{picture}_{i + 1} reaches outside the picture at ({px}, {py})");
                    var below = rgba(atlas.pixels, pic.x + px, pic.y + py);
                    var seen = over(top, below);
                    float change = Math.Abs(seen.r - below.r) + Math.Abs(seen.g - below.g) + Math.Abs(seen.b - below.b);
                    if (change <= 3) continue;
                    float cx = px + 0.5f, cy = py + 0.5f;
                    Assert.True(under(cx, cy, 1, 1), $"pic{picture}_{i + 1} changes ({px}, {py}) outside its circles on the second copy");
                    Assert.True(under(cx, cy, 0, 2), $"pic{picture}_{i + 1} changes ({px}, {py}) outside its circles on the first copy");
                    if (change >= 90) clear++;
                }
            }
            Assert.True(clear >= 40, $"pic{picture}_{i + 1}: only {clear} pixels change clearly");
        }
    }

    /// <summary>Each object's icon, centred on its circle, is what the picture shows there, and stays inside the circle.</summary>
    public static void searchObjectsLieUnderTheirCirclesAsTheirIcons(LoadedAtlas atlas, string picture, (int id, int x, int y, int radius)[] circles,
        Vector2 picturePosition)
    {
        var pic = atlas.frame(picture);
        foreach (var (id, x, y, radius) in circles)
        {
            var icon = atlas.frame(picture + "_" + (id + 1));
            // The icon centred on the circle's centre, in picture coordinates.
            int left = (int)(x - picturePosition.X) - icon.w / 2, top = (int)(y - picturePosition.Y) - icon.h / 2;
            int solid = 0, same = 0;
            for (int iy = 0; iy < icon.h; iy++)
            {
                for (int ix = 0; ix < icon.w; ix++)
                {
                    var p = rgba(atlas.pixels, icon.x + ix, icon.y + iy);
                    if (p.a < 255) continue;
                    float dx = ix + 0.5f - icon.w / 2f, dy = iy + 0.5f - icon.h / 2f;
                    Assert.True(dx * dx + dy * dy <= radius * radius, $"object {id}'s picture reaches outside its circle at ({ix}, {iy})");
                    solid++;
                    var q = rgba(atlas.pixels, pic.x + left + ix, pic.y + top + iy);
                    if (Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b) <= 6) same++;
                }
            }
            Assert.True(solid > 600, $"object {id}'s icon is nearly empty ({solid} pixels)");
            Assert.True(same >= solid * 0.98, $"object {id}: only {same} of {solid} icon pixels are found at its circle");
        }
    }

    public static int pixelsNear(LoadedAtlas atlas, AtlasRegion region, int frame, uint colour)
    {
        var f = atlas.frame(region.name);
        int fw = f.w / region.cols, fh = f.h / region.rows;
        int x0 = f.x + frame % region.cols * fw, y0 = f.y + frame / region.cols * fh, count = 0;
        int cr = (int)(colour >> 16) & 255, cg = (int)(colour >> 8) & 255, cb = (int)colour & 255;
        for (int y = 0; y < fh; y++)
        {
            for (int x = 0; x < fw; x++)
            {
                var p = rgba(atlas.pixels, x0 + x, y0 + y);
                if (p.a == 255 && Math.Abs(p.r - cr) + Math.Abs(p.g - cg) + Math.Abs(p.b - cb) <= 45) count++;
            }
        }
        return count;
    }

    /// <summary>
    /// Key K, in the inventory (frame f) and on the floor (frame f), and lock K are painted in key K's colour,
    /// which no other lock has.
    /// </summary>
    public static void keysAndTheirLocksShareTheirColour(LoadedAtlas atlas, (int number, uint colour, string name)[] marks, AtlasRegion inventory,
        AtlasRegion dropped, Func<int, int> frameOf, Func<int, AtlasRegion> lockOf)
    {
        foreach (var (number, colour, name) in marks)
        {
            int frame = frameOf(number);
            Assert.True(pixelsNear(atlas, inventory, frame, colour) >= 150, $"inventory key {number} is not {name}");
            Assert.True(pixelsNear(atlas, dropped, frame, colour) >= 40, $"dropped key {number} is not {name}");
            int own = pixelsNear(atlas, lockOf(number), 0, colour);
            Assert.True(own >= 150, $"lock {number} is not {name}");
            foreach (var (other, _, _) in marks.Where(m => m.number != number))
            {
                Assert.True(pixelsNear(atlas, lockOf(other), 0, colour) < own / 3, $"lock {other} looks {name} like lock {number}");
            }
        }
    }
}

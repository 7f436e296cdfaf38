using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Checks that hold a level's committed art against its tables, shared by the levels' art tests: differences
/// visible under their circles and nowhere else, search objects under their circles looking like their icons,
/// turning tiles that look wrong turned, and keys sharing their lock's colour.
/// </summary>
public static class LevelArt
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

    /// <summary>A differences picture: copies, circles, patch points, which copy a point lies on, and each patch's size by its level's rule.</summary>
    public sealed record Differences(int picture, Vector2[] copies, (int id, int x, int y, int radius)[] circles, Vector2[] patches,
        Func<Vector2, int> copyOf, Func<int, (int w, int h)> patchSize)
    {
        /// <summary>A picture whose patches are centred on their difference's circles on the second copy.</summary>
        public static Differences centred(int picture, Vector2[] copies, (int id, int x, int y, int radius)[] circles, Vector2[] patches,
            Func<Vector2, int> copyOf) =>
            new(picture, copies, circles, patches, copyOf,
                i => AtlasRegions.differencePatchSize(circles, i, patches[i], (x, y) => copyOf(new Vector2(x, y)) == 1));
    }

    /// <summary>Which copy a point of copies side by side lies on.</summary>
    public static int sideBySide(Vector2 p) => p.X > 0 ? 1 : 0;

    /// <summary>
    /// Each patch, drawn over the second copy at its point, changes the picture clearly inside the difference's
    /// circles (on the second copy and, at the same spot of the art, on the first) and leaves every other pixel as
    /// it was; both copies are the same picture, so that is the only place the two differ.
    /// </summary>
    public static void differencesShowUnderTheirCircles(LoadedAtlas atlas, Differences d)
    {
        int picture = d.picture;
        var pic = atlas.frame("pic" + picture);
        for (int i = 0; i < d.patches.Length; i++)
        {
            var patch = atlas.frame("pic" + picture + "_" + (i + 1));
            Assert.Equal(d.patchSize(i), (patch.w, patch.h));
            Vector2 second = d.copies[1];
            var own = d.circles.Where(c => c.id == i).ToList();
            bool under(float x, float y, int copy, float slack) => own.Where(c => d.copyOf(new Vector2(c.x, c.y)) == copy).Any(c =>
                (x - (c.x - d.copies[copy].X)) * (x - (c.x - d.copies[copy].X)) + (y - (c.y - d.copies[copy].Y)) * (y - (c.y - d.copies[copy].Y))
                <= (c.radius + slack) * (c.radius + slack));
            int clear = 0;
            for (int y = 0; y < patch.h; y++)
            {
                for (int x = 0; x < patch.w; x++)
                {
                    // The patch pixel's place in the picture.
                    int px = (int)(d.patches[i].X - second.X) + x, py = (int)(d.patches[i].Y - second.Y) + y;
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
            Assert.True(clear >= 120, $"pic{picture}_{i + 1}: only {clear} pixels change clearly");
        }
    }

    /// <summary>Each object's icon lies whole inside its circle and is found, pixel for pixel, in the picture centred on it.</summary>
    public static void searchObjectsLookLikeTheirIcons(LoadedAtlas atlas, string picture, (int id, int x, int y, int radius)[] circles, Vector2 picturePosition)
    {
        var pic = atlas.frame(picture);
        foreach (var (id, x, y, radius) in circles)
        {
            var icon = atlas.frame(picture + "_" + (id + 1));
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

    /// <summary>The smallest mean colour difference between a tile and its three turned copies.</summary>
    public static float turnDistinctness(LoadedAtlas atlas, AtlasRegion region, int frame)
    {
        var f = atlas.frame(region.name);
        int fw = f.w / region.cols, fh = f.h / region.rows;
        Assert.Equal(fw, fh);
        int x0 = f.x + frame % region.cols * fw, y0 = f.y + frame / region.cols * fh;
        float least = float.MaxValue;
        for (int turn = 1; turn < 4; turn++)
        {
            long sum = 0;
            for (int y = 0; y < fh; y++)
            {
                for (int x = 0; x < fw; x++)
                {
                    (int sx, int sy) = turn switch { 1 => (y, fw - 1 - x), 2 => (fw - 1 - x, fh - 1 - y), _ => (fh - 1 - y, x) };
                    var a = rgba(atlas.pixels, x0 + x, y0 + y);
                    var b = rgba(atlas.pixels, x0 + sx, y0 + sy);
                    sum += Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b);
                }
            }
            least = Math.Min(least, sum / (float)(fw * fh * 3));
        }
        return least;
    }

    /// <summary>Half the width and the height of a text printed centred by the default sprite font at a scale.</summary>
    public static (int half, int height) printedBox(string text, float scale)
    {
        float width = 0;
        foreach (char ch in text)
        {
            width += (ch == ' ' ? SpriteFontTables.DEFAULT_SPACE_WIDTH : SpriteFontTables.DEFAULT_WIDTHS[SpriteFontTables.DEFAULT_MAPPING.IndexOf(ch)])
                + SpriteFontTables.DEFAULT_CHARS_DISTANCE;
        }
        int half = (int)MathF.Ceiling(width * scale / 2);
        int height = (int)MathF.Ceiling((SpriteFontTables.DEFAULT_CELL_HEIGHT - SpriteFontTables.DEFAULT_H_OFFSET) * scale);
        return (half, height);
    }

    /// <summary>Every tile of a turning picture's region, cut into its model's grid, looks clearly different turned.</summary>
    public static void turningTilesLookWrongTurned(string atlasName, string regionName, int cols, int rows) =>
        turningTilesLookWrongTurned(LoadedAtlas.load(atlasName), regionName, cols, rows);

    public static void turningTilesLookWrongTurned(LoadedAtlas atlas, string regionName, int cols, int rows)
    {
        AtlasRegion region = atlas.catalogue.find(regionName)!;
        Assert.Equal((cols, rows), (region.cols, region.rows));
        for (int frame = 0; frame < region.totalFrames; frame++)
        {
            float d = turnDistinctness(atlas, region, frame);
            Assert.True(d >= 20, $"{atlas.catalogue.name} {regionName} tile {frame} looks nearly the same turned ({d:0.0})");
        }
    }

    /// <summary>Half the width and the height of a number printed centred by the gold sprite font at a scale.</summary>
    public static (int half, int height) goldPrintedBox(string digits, float scale)
    {
        float width = 0;
        foreach (char ch in digits) width += SpriteFontTables.GOLD_WIDTHS[SpriteFontTables.GOLD_MAPPING.IndexOf(ch)] + SpriteFontTables.GOLD_CHARS_DISTANCE;
        return ((int)MathF.Ceiling(width * scale / 2), (int)MathF.Ceiling((SpriteFontTables.GOLD_CELL_HEIGHT - SpriteFontTables.GOLD_H_OFFSET) * scale));
    }

    /// <summary>Every two tiles of a swapping picture's region (cols x rows) differ by at least a mean colour difference, so none can be mistaken for another.</summary>
    public static void swappingTilesAllDiffer(LoadedAtlas atlas, string regionName, int cols, int rows, float least = 22)
    {
        AtlasRegion region = atlas.catalogue.find(regionName)!;
        Assert.Equal((cols, rows), (region.cols, region.rows));
        var f = atlas.frame(regionName);
        int tw = f.w / cols, th = f.h / rows;
        for (int a = 0; a < region.totalFrames; a++)
        {
            for (int b = a + 1; b < region.totalFrames; b++)
            {
                long sum = 0;
                for (int y = 0; y < th; y++)
                {
                    for (int x = 0; x < tw; x++)
                    {
                        var p = rgba(atlas.pixels, f.x + a % cols * tw + x, f.y + a / cols * th + y);
                        var q = rgba(atlas.pixels, f.x + b % cols * tw + x, f.y + b / cols * th + y);
                        sum += Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b);
                    }
                }
                Assert.True(sum / (float)(tw * th * 3) >= least, $"{atlas.catalogue.name} {regionName} tiles {a} and {b} look alike");
            }
        }
    }

    /// <summary>Opaque pixels of a frame within 45 of a colour (0xRRGGBB).</summary>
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

    /// <summary>Every tile of the turning picture "picK" (cols x rows) looks unlike its own turned copies.</summary>
    public static void everyTurningTileLooksWrongWhenTurned(LoadedAtlas atlas, string region, int cols, int rows)
    {
        AtlasRegion turning = atlas.catalogue.find(region)!;
        Assert.Equal((cols, rows), (turning.cols, turning.rows));
        for (int frame = 0; frame < turning.totalFrames; frame++)
        {
            float d = turnDistinctness(atlas, turning, frame);
            Assert.True(d >= 20, $"{atlas.catalogue.name} {region} tile {frame} looks nearly the same turned ({d:0.0})");
        }
    }

    /// <summary>
    /// The code lock (its circle <paramref name="circle"/>, relative to the door) carries its plate in its own frames,
    /// which cover its circle, and leaves nothing behind on the leaf (drawn with its top-left corner at
    /// <paramref name="leafCorner"/>): there nine tenths of the pixels are the leaf's own paint.
    /// </summary>
    public static void codeLockLeavesNothingOnTheLeaf(LoadedAtlas atlas, AtlasRegion codeLock, Vector2 leafCorner, (int x, int y, int radius) circle,
        Func<(int r, int g, int b, int a), bool> isLeaf)
    {
        var leaf = atlas.frame("door");
        var frames = atlas.frame(codeLock.name);
        int fw = frames.w / codeLock.cols, r = circle.radius - 4, inside = 0, own = 0;
        int[] covered = new int[codeLock.cols];
        for (int y = -r; y <= r; y++)
        {
            for (int x = -r; x <= r; x++)
            {
                if (x * x + y * y > r * r) continue;
                inside++;
                if (isLeaf(rgba(atlas.pixels, leaf.x + (int)(circle.x - leafCorner.X + x), leaf.y + (int)(circle.y - leafCorner.Y + y)))) own++;
                for (int f = 0; f < codeLock.cols; f++)
                {
                    if (rgba(atlas.pixels, frames.x + f * fw + fw / 2 + x, frames.y + frames.h / 2 + y).a == 255) covered[f]++;
                }
            }
        }
        Assert.True(own > inside * 0.9, $"only {own} of {inside} pixels of the leaf under the code lock are the leaf's own");
        foreach (int c in covered) Assert.True(c > inside * 0.9, $"the code lock covers only {c} of {inside} pixels of its place");
    }

    /// <summary>
    /// The door's art follows the shut leaf as the game draws it (hinged pivotOffset of its width in from its right
    /// edge). In the bands 5 to 10 pixels beyond the leaf's left and right edges, down its straight sides, the doorway
    /// shows its frame, opaque and unlike the opening (the doorway at the leaf's middle in the same row), so that no
    /// strip of the opening shows beside the leaf and the leaf covers no jamb; and the code lock (its sprite among
    /// <paramref name="locks"/>) carries its plate along (see <see cref="codeLockLeavesNothingOnTheLeaf"/>).
    /// </summary>
    public static void doorFollowsTheLeafAsDrawn(LoadedAtlas atlas, AtlasRegion leafRegion, AtlasRegion[] locks, TwelveDoors.scenes.game.common.DoorSettings door,
        Func<(int r, int g, int b, int a), bool> isLeaf, int archTop = 60)
    {
        var leaf = atlas.frame(leafRegion.name);
        var back = atlas.frame(door.backSprite);
        int width = leaf.w / leafRegion.cols;
        float left = door.leafPosition.X - (1 - door.pivotOffset) * width - door.backPosition.X, top = door.leafPosition.Y - door.backPosition.Y;
        int bad = 0, all = 0;
        for (int y = (int)top + archTop; y < (int)top + leaf.h - 40; y += 4)
        {
            var inside = rgba(atlas.pixels, back.x + (int)(left + width / 2f), back.y + y);
            foreach (float edge in new[] { left - 10, left + width + 5 })
            {
                for (int x = (int)edge; x < (int)edge + 5; x++)
                {
                    all++;
                    (int r, int g, int b, int a) p = x >= 0 && x < back.w ? rgba(atlas.pixels, back.x + x, back.y + y) : (0, 0, 0, 0);
                    int distance = Math.Abs(p.r - inside.r) + Math.Abs(p.g - inside.g) + Math.Abs(p.b - inside.b);
                    if (p.a < 255 || distance < 40) bad++;
                }
            }
        }
        Assert.True(bad < all / 50, $"{bad} of {all} pixels beside the leaf as drawn show the opening or nothing, not the doorway's frame");

        var code = door.locks.Single(l => l.itemId == TwelveDoors.scenes.game.common.DoorLock.CODE_LOCK);
        codeLockLeavesNothingOnTheLeaf(atlas, locks.Single(l => l.name == code.sprite), new Vector2(left, top) + door.backPosition, code.circle, isLeaf);
    }

    /// <summary>Key K, in the inventory and on the floor, and lock K are painted in key K's colour, which no other lock has.</summary>
    public static void keysShareTheirLocksColour(LoadedAtlas atlas, AtlasRegion inventory, AtlasRegion dropped, AtlasRegion[] locks,
        (int number, uint colour, string name)[] marks) =>
        keysShareTheirLocksColour(atlas, inventory, dropped, marks, number => number - 1, number => locks[number - 1]);

    /// <summary>As above, where key K is frame <paramref name="frameOf"/>(K) of the item sheets and lock K is <paramref name="lockOf"/>(K).</summary>
    public static void keysShareTheirLocksColour(LoadedAtlas atlas, AtlasRegion inventory, AtlasRegion dropped,
        (int number, uint colour, string name)[] marks, Func<int, int> frameOf, Func<int, AtlasRegion> lockOf)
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

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1;
using TwelveDoors.scenes.game.level3.elements;
using TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 3's art read back from the committed atlases and held against the level's tables: differences under
/// their circles, search objects like their icons, turning tiles that show their top, keys matching their locks,
/// the sorting shields painted where the zones are in both atlases, the turning picture's handles where the drag
/// grabs them, the code's plaque under the code and the props under their circles.
/// </summary>
public class Level3ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(Level3AtlasRegions.MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(Level3AtlasRegions.ROOM_ATLAS);

    private static LevelArt.Differences differences(int picture)
    {
        var (copies, circles, patches) = picture switch
        {
            2 => (MiniGamePic2.PIC_POSITIONS, MiniGamePic2.CIRCLES, MiniGamePic2.PATCHES),
            3 => (MiniGamePic3.PIC_POSITIONS, MiniGamePic3.CIRCLES, MiniGamePic3.PATCHES),
            5 => (MiniGamePic5.PIC_POSITIONS, MiniGamePic5.CIRCLES, MiniGamePic5.PATCHES),
            6 => (MiniGamePic6.PIC_POSITIONS, MiniGamePic6.CIRCLES, MiniGamePic6.PATCHES),
            8 => (MiniGamePic8.PIC_POSITIONS, MiniGamePic8.CIRCLES, MiniGamePic8.PATCHES),
            _ => (MiniGamePic9.PIC_POSITIONS, MiniGamePic9.CIRCLES, MiniGamePic9.PATCHES),
        };
        return new(picture, copies, circles, patches, p => p.X > 0 ? 1 : 0, i => Level3AtlasRegions.patchSize(circles, i, patches[i]));
    }

    public static TheoryData<int> differencePictures()
    {
        var data = new TheoryData<int>();
        foreach (var (picture, _) in Level3AtlasRegions.PATCH_COUNTS) data.Add(picture);
        return data;
    }

    [Theory]
    [MemberData(nameof(differencePictures))]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture)
    {
        LevelArt.Differences d = differences(picture);
        Assert.Equal(Level3AtlasRegions.PATCH_COUNTS.Single(c => c.picture == picture).count, d.patches.Length);
        LevelArt.differencesShowUnderTheirCircles(puzzles, d);
    }

    [Fact]
    public void EveryArmouryThingLiesUnderItsCircleAndLooksLikeItsIcon()
    {
        Assert.Equal(Enumerable.Range(0, ModelPic10.OBJECTS_COUNT), MiniGamePic10.CIRCLES.Select(c => c.id).Order());
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic10", MiniGamePic10.CIRCLES, MiniGamePic10.PIC_POSITION);
    }

    [Theory]
    [InlineData(Level3AtlasRegions.MINI_GAMES_ATLAS)]
    [InlineData(Level3AtlasRegions.ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurned(string atlasName) =>
        LevelArt.turningTilesLookWrongTurned(atlasName, "pic1", ModelPic1.WIDTH, ModelPic1.HEIGHT);

    /// <summary>The keys keep the game's key colours: key K and lock K share one that no other lock has.</summary>
    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, Level3AtlasRegions.INVENTORY, Level3AtlasRegions.DD_ITEMS, Level3AtlasRegions.LOCKS,
            Level1Constants.KEY_MARKS);

    private static (float r, float g, float b) mean(LoadedAtlas atlas, string region, int frameWidth, int frame, float cx, float cy, float radius)
    {
        var f = atlas.frame(region);
        float r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = (int)(cy - radius); y <= cy + radius; y++)
        {
            for (int x = (int)(cx - radius); x <= cx + radius; x++)
            {
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) > radius * radius) continue;
                var p = LevelArt.rgba(atlas.pixels, f.x + frame * frameWidth + x, f.y + y);
                if (p.a < 255) continue;
                r += p.r;
                g += p.g;
                b += p.b;
                n++;
            }
        }
        Assert.True(n > 0, $"{region}: nothing painted round ({cx}, {cy})");
        return (r / n, g / n, b / n);
    }

    private static float distance((float r, float g, float b) a, (float r, float g, float b) b) =>
        MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);

    /// <summary>
    /// Each zone's shield is painted round the zone's centre in the colour of its tokens, in the puzzle and, at the
    /// wall's scale and place, in the room: its rim (just inside the zone's edge) is nearer its tokens' colour than
    /// any other token's, and no two tokens look alike.
    /// </summary>
    [Fact]
    public void EachZoneIsPaintedInItsTokensColourWhereTheZoneLiesInBothAtlases()
    {
        var cases = new (LoadedAtlas atlas, string region, float scale, Vector2 origin)[]
        {
            (puzzles, "pic4", 1, -MiniGamePic4.PIC_POSITION),
            (room, "pic4", ElementPic4.ITEMS_SCALE, new Vector2(0, ElementPic4.ITEMS_TOP) - ElementPic4.PICTURE_POSITION),
        };
        foreach (var (atlas, region, scale, origin) in cases)
        {
            var tokenSize = atlas.frame("pic4_items").h;
            var tokens = Enumerable.Range(0, 5).Select(k => mean(atlas, "pic4_items", atlas.frame("pic4_items").w / 5, k, tokenSize / 2f, tokenSize / 2f, tokenSize / 4f)).ToArray();
            for (int a = 0; a < 5; a++)
            {
                for (int b = a + 1; b < 5; b++) Assert.True(distance(tokens[a], tokens[b]) > 90, $"tokens {a} and {b} look alike");
            }
            for (int k = 0; k < ModelPic4.ZONES.Length; k++)
            {
                Vector3 z = ModelPic4.ZONES[k];
                // A point on the rim, below the centre, in the region's pixels.
                float rimX = origin.X + z.X * scale, rimY = origin.Y + (z.Y + z.Z - 7) * scale;
                if (scale == 1) rimX = z.X + origin.X;
                var rim = mean(atlas, region, 0, 0, rimX, rimY, 2);
                int nearest = Enumerable.Range(0, 5).OrderBy(t => distance(rim, tokens[t])).First();
                Assert.True(nearest == k, $"{atlas.catalogue.name}: zone {k}'s rim looks like token {nearest}");
            }
        }
    }

    /// <summary>Both faces of the turning picture carry a knob at each handle's grab point, 180 from the pin, and they differ.</summary>
    [Fact]
    public void TheTurningPictureHasItsKnobsWhereTheHandlesAreGrabbed()
    {
        LoadedAtlas atlas = room;
        var f = atlas.frame("pic7");
        int w = f.w / 2;
        long differ = 0;
        for (int frame = 0; frame < 2; frame++)
        {
            foreach (bool second in new[] { false, true })
            {
                Vector2 handle = ElementPic7.handlePosition(0, second) - new Vector2(0, ElementPic7.CENTRE_Y) + new Vector2(w / 2f, f.h / 2f);
                for (int dy = -20; dy <= 20; dy += 10)
                {
                    for (int dx = -20; dx <= 20; dx += 10)
                    {
                        var p = LevelArt.rgba(atlas.pixels, f.x + frame * w + (int)handle.X + dx, f.y + (int)handle.Y + dy);
                        Assert.True(p.a == 255, $"frame {frame}: the knob of handle {(second ? 2 : 1)} leaves ({dx}, {dy}) bare");
                    }
                }
            }
        }
        for (int y = 0; y < f.h; y += 3)
        {
            for (int x = 0; x < w; x += 3)
            {
                var a = LevelArt.rgba(atlas.pixels, f.x + x, f.y + y);
                var b = LevelArt.rgba(atlas.pixels, f.x + w + x, f.y + y);
                if (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) > 60) differ++;
            }
        }
        Assert.True(differ > 500, "the lit face looks like the plain one");
    }

    /// <summary>The ship hangs upside down at rest: in both faces the sea (darker) lies above the sky (lighter).</summary>
    [Fact]
    public void TheTurningPictureHangsUpsideDownAtRest()
    {
        LoadedAtlas atlas = room;
        var f = atlas.frame("pic7");
        int w = f.w / 2;
        for (int frame = 0; frame < 2; frame++)
        {
            float luma(float fy)
            {
                var m = mean(atlas, "pic7", w, frame, w / 2f - 60, f.h / 2f + fy, 8);
                return 0.3f * m.r + 0.59f * m.g + 0.11f * m.b;
            }
            Assert.True(luma(-100) + 40 < luma(100), $"frame {frame}: the top is not the sea");
        }
    }

    /// <summary>Where the code is printed on the plinth the statue is dark slate, so that the light code reads.</summary>
    [Fact]
    public void TheCodeIsPrintedOnADarkPlaqueOfThePlinth()
    {
        LoadedAtlas atlas = room;
        var statue = atlas.frame("statue");
        var (half, height) = LevelArt.printedBox(TwelveDoors.scenes.game.level3.Level3Constants.LOCK_12_CODE, ElementStatue.CODE_SCALE);
        Vector2 code = ElementStatue.CODE_POSITION - ElementStatue.STATUE_POSITION;
        for (int y = 0; y < height; y += 2)
        {
            for (int x = -half; x <= half; x += 2)
            {
                var p = LevelArt.rgba(atlas.pixels, statue.x + (int)(code.X + x), statue.y + (int)(code.Y + y));
                Assert.True(p.a == 255 && 0.3f * p.r + 0.59f * p.g + 0.11f * p.b < 110, $"the plaque at ({x}, {y}) is not dark");
            }
        }
    }

    /// <summary>The sword lies under its four circles on the table, the chest under its circle, and the head frames hold the head.</summary>
    [Fact]
    public void TheTablesSwordAndChestLieUnderTheirCircles()
    {
        LoadedAtlas atlas = room;
        void opaqueAt(string region, Vector2 position, float x, float y)
        {
            var f = atlas.frame(region);
            var p = LevelArt.rgba(atlas.pixels, f.x + (int)(x - position.X), f.y + (int)(y - position.Y));
            Assert.True(p.a == 255, $"{region} is bare at ({x}, {y})");
        }
        foreach (var (x, y, _) in ElementTable.SWORD_CIRCLES) opaqueAt("table_sword", ElementTable.SWORD_POSITION, x, y);
        opaqueAt("table_box", ElementTable.BOX_POSITION, ElementTable.BOX_CIRCLE.x, ElementTable.BOX_CIRCLE.y);
        foreach (var (x, y, _) in ElementStatue.STATUE_CIRCLES) opaqueAt("statue", ElementStatue.STATUE_POSITION, x, y);
        opaqueAt("statue_head", ElementStatue.HEAD_POSITION, ElementStatue.HEAD_CIRCLE.x, ElementStatue.HEAD_CIRCLE.y);
        Assert.True(LevelArt.pixelsNear(atlas, Level3AtlasRegions.DD_ITEMS, TwelveDoors.scenes.game.level3.Level3Constants.DD_HEAD, 0xE6E2D8) > 100);
        Assert.True(LevelArt.pixelsNear(atlas, Level3AtlasRegions.INVENTORY, TwelveDoors.scenes.game.level3.Level3Constants.INVENTORY_HEAD, 0xE6E2D8) > 300);
    }

    /// <summary>
    /// The code lock takes its iron plate along: where it rode, below the leaf's upper strap, the leaf (hinged at its
    /// right edge) shows its own oak.
    /// </summary>
    [Fact]
    public void TheCodeLockLeavesNothingOnTheLeaf()
    {
        var leaf = room.frame("door");
        var corner = new Vector2(ElementDoor.LEAF_POSITION.X - leaf.w, ElementDoor.LEAF_POSITION.Y);
        var (x, y, _) = ElementDoor.LOCKS[^1].circle;
        LevelArt.codeLockLeavesNothingOnTheLeaf(room, Level3AtlasRegions.LOCKS[^1], corner, (x, y + 14, 35), p => p.r > p.b + 40);
    }
}

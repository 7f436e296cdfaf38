using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level1;
using TwelveDoors.scenes.game.level1.elements;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 1's art read back from the committed atlases and held against the level's tables: every difference is
/// visible on the second copy exactly under its circles and nowhere else, every search object lies under its
/// circle and looks like its icon, every turning tile shows which way is up, keys and locks share their colours,
/// and the code hides behind the little door.
/// </summary>
public class Level1ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(AtlasRegions.LEVEL1_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(AtlasRegions.LEVEL1_ROOM_ATLAS);

    private static LevelArt.Differences differences(int picture) => picture switch
    {
        1 => centred(1, MiniGamePic1.PIC_POSITIONS, MiniGamePic1.CIRCLES, MiniGamePic1.PATCHES, p => p.Y > MiniGamePic1.SPLIT_Y ? 1 : 0),
        2 => centred(2, MiniGamePic2.PIC_POSITIONS, MiniGamePic2.CIRCLES, MiniGamePic2.PATCHES, sideBySide),
        3 => centred(3, MiniGamePic3.PIC_POSITIONS, MiniGamePic3.CIRCLES, MiniGamePic3.PATCHES, sideBySide),
        4 => centred(4, MiniGamePic4.PIC_POSITIONS, MiniGamePic4.CIRCLES, MiniGamePic4.PATCHES, sideBySide),
        6 => centred(6, MiniGamePic6.PIC_POSITIONS, MiniGamePic6.CIRCLES, MiniGamePic6.PATCHES, sideBySide),
        8 => centred(8, MiniGamePic8.PIC_POSITIONS, MiniGamePic8.CIRCLES, MiniGamePic8.PATCHES, sideBySide),
        9 => centred(9, MiniGamePic9.PIC_POSITIONS, MiniGamePic9.CIRCLES, MiniGamePic9.PATCHES, sideBySide),
        _ => centred(10, MiniGamePic10.PIC_POSITIONS, MiniGamePic10.CIRCLES, MiniGamePic10.PATCHES, sideBySide),
    };

    // Level 1's patches are centred on their difference's circles on the second copy.
    private static LevelArt.Differences centred(int picture, Vector2[] copies, (int id, int x, int y, int radius)[] circles, Vector2[] patches,
        Func<Vector2, int> copyOf) => LevelArt.Differences.centred(picture, copies, circles, patches, copyOf);

    private static int sideBySide(Vector2 p) => LevelArt.sideBySide(p);

    public static TheoryData<int> differencePictures()
    {
        var data = new TheoryData<int>();
        foreach (var (picture, _) in AtlasRegions.LEVEL1_PATCH_COUNTS) data.Add(picture);
        return data;
    }

    /// <summary>
    /// Each patch, drawn over the second copy at its point, changes the picture clearly inside the difference's
    /// circles (on the second copy and, at the same spot of the art, on the first) and leaves every other pixel as
    /// it was; both copies are the same picture, so that is the only place the two differ.
    /// </summary>
    [Theory]
    [MemberData(nameof(differencePictures))]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture)
    {
        LevelArt.Differences d = differences(picture);
        Assert.Equal(AtlasRegions.LEVEL1_PATCH_COUNTS.Single(c => c.picture == picture).count, d.patches.Length);
        LevelArt.differencesShowUnderTheirCircles(puzzles, d);
    }

    [Fact]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon()
    {
        Assert.Equal(10, MiniGamePic7.CIRCLES.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic7", MiniGamePic7.CIRCLES, MiniGamePic7.PIC_POSITION);
    }

    [Theory]
    [InlineData(AtlasRegions.LEVEL1_MINI_GAMES_ATLAS)]
    [InlineData(AtlasRegions.LEVEL1_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurned(string atlasName) =>
        LevelArt.turningTilesLookWrongTurned(atlasName, "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);

    /// <summary>Key K, in the inventory and on the floor, and lock K are painted in key K's colour, which no other lock has.</summary>
    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, AtlasRegions.LEVEL1_INVENTORY, AtlasRegions.LEVEL1_DD_ITEMS, AtlasRegions.LEVEL1_LOCKS,
            Level1Constants.KEY_MARKS);

    /// <summary>The little door, closed, covers the spot where the code is printed; behind it the cabinet is dark so the white code reads.</summary>
    [Fact]
    public void TheLittleDoorCoversTheCodeAndTheRecessBehindItIsDark()
    {
        LoadedAtlas atlas = room;
        var box = atlas.frame("box");
        var door = atlas.frame("box_door");
        int doorWidth = door.w / 2;
        float doorLeft = ElementPic4.BOX_DOOR_POSITION.X - 0.1f * doorWidth, doorTop = ElementPic4.BOX_DOOR_POSITION.Y;
        // Where the default font prints the code: centred on the element's x, its top at CODE_Y.
        var (half, height) = LevelArt.printedBox(Level1Constants.LOCK_12_CODE, ElementPic4.CODE_SCALE);
        for (int y = ElementPic4.CODE_Y; y < ElementPic4.CODE_Y + height; y += 2)
        {
            for (int x = -half; x <= half; x += 2)
            {
                var d = LevelArt.rgba(atlas.pixels, door.x + (int)(x - doorLeft), door.y + (int)(y - doorTop));
                Assert.True(d.a == 255, $"the closed little door leaves ({x}, {y}) of the code uncovered");
                var b = LevelArt.rgba(atlas.pixels, box.x + (int)(x - ElementPic4.BOX_POSITION.X), box.y + (int)(y - ElementPic4.BOX_POSITION.Y));
                Assert.True(b.a == 255 && 0.3f * b.r + 0.59f * b.g + 0.11f * b.b < 110, $"the recess at ({x}, {y}) is not dark");
            }
        }
    }

    /// <summary>The code lock takes its brass plate along: where it rode, the leaf (hinged at its right edge) shows its own walnut.</summary>
    [Fact]
    public void TheCodeLockLeavesNothingOnTheLeaf()
    {
        var leaf = room.frame("door");
        var corner = new Vector2(ElementDoor.LEAF_POSITION.X - leaf.w, ElementDoor.LEAF_POSITION.Y);
        LevelArt.codeLockLeavesNothingOnTheLeaf(room, AtlasRegions.LEVEL1_LOCKS[^1], corner, ElementDoor.LOCKS[^1].circle,
            p => p.r > p.b + 40 && p.g < 175 && p.r < 240);
    }
}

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

    private static LevelArtChecks.Differences differences(int picture) => picture switch
    {
        1 => new(1, MiniGamePic1.PIC_POSITIONS, MiniGamePic1.CIRCLES, MiniGamePic1.PATCHES, p => p.Y > MiniGamePic1.SPLIT_Y ? 1 : 0),
        2 => new(2, MiniGamePic2.PIC_POSITIONS, MiniGamePic2.CIRCLES, MiniGamePic2.PATCHES, sideBySide),
        3 => new(3, MiniGamePic3.PIC_POSITIONS, MiniGamePic3.CIRCLES, MiniGamePic3.PATCHES, sideBySide),
        4 => new(4, MiniGamePic4.PIC_POSITIONS, MiniGamePic4.CIRCLES, MiniGamePic4.PATCHES, sideBySide),
        6 => new(6, MiniGamePic6.PIC_POSITIONS, MiniGamePic6.CIRCLES, MiniGamePic6.PATCHES, sideBySide),
        8 => new(8, MiniGamePic8.PIC_POSITIONS, MiniGamePic8.CIRCLES, MiniGamePic8.PATCHES, sideBySide),
        9 => new(9, MiniGamePic9.PIC_POSITIONS, MiniGamePic9.CIRCLES, MiniGamePic9.PATCHES, sideBySide),
        _ => new(10, MiniGamePic10.PIC_POSITIONS, MiniGamePic10.CIRCLES, MiniGamePic10.PATCHES, sideBySide),
    };

    private static int sideBySide(Vector2 p) => LevelArtChecks.sideBySide(p);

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
        LevelArtChecks.Differences d = differences(picture);
        Assert.Equal(AtlasRegions.LEVEL1_PATCH_COUNTS.Single(c => c.picture == picture).count, d.patches.Length);
        LevelArtChecks.differencesShowOnlyUnderTheirCircles(puzzles, d);
    }

    [Fact]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon()
    {
        Assert.Equal(10, MiniGamePic7.CIRCLES.Max(c => c.id) + 1);
        LevelArtChecks.searchObjectsLieUnderTheirCircles(puzzles, 7, MiniGamePic7.CIRCLES, MiniGamePic7.PIC_POSITION);
    }

    [Theory]
    [InlineData(AtlasRegions.LEVEL1_MINI_GAMES_ATLAS)]
    [InlineData(AtlasRegions.LEVEL1_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurned(string atlasName)
    {
        LevelArtChecks.everyTurningTileLooksWrongWhenTurned(LoadedAtlas.load(atlasName), "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);
    }

    /// <summary>Key K, in the inventory and on the floor, and lock K are painted in key K's colour, which no other lock has.</summary>
    [Fact]
    public void KeysAndTheirLocksShareTheirColour()
    {
        LevelArtChecks.keysAndTheirLocksShareTheirColour(room, Level1Constants.KEY_MARKS, AtlasRegions.LEVEL1_INVENTORY, AtlasRegions.LEVEL1_DD_ITEMS,
            AtlasRegions.LEVEL1_LOCKS);
    }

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
        float width = 0;
        foreach (char ch in Level1Constants.LOCK_12_CODE)
        {
            width += SpriteFontTables.DEFAULT_WIDTHS[SpriteFontTables.DEFAULT_MAPPING.IndexOf(ch)] + SpriteFontTables.DEFAULT_CHARS_DISTANCE;
        }
        int half = (int)MathF.Ceiling(width * ElementPic4.CODE_SCALE / 2);
        int height = (int)MathF.Ceiling((SpriteFontTables.DEFAULT_CELL_HEIGHT - SpriteFontTables.DEFAULT_H_OFFSET) * ElementPic4.CODE_SCALE);
        for (int y = ElementPic4.CODE_Y; y < ElementPic4.CODE_Y + height; y += 2)
        {
            for (int x = -half; x <= half; x += 2)
            {
                var d = LevelArtChecks.rgba(atlas.pixels, door.x + (int)(x - doorLeft), door.y + (int)(y - doorTop));
                Assert.True(d.a == 255, $"the closed little door leaves ({x}, {y}) of the code uncovered");
                var b = LevelArtChecks.rgba(atlas.pixels, box.x + (int)(x - ElementPic4.BOX_POSITION.X), box.y + (int)(y - ElementPic4.BOX_POSITION.Y));
                Assert.True(b.a == 255 && 0.3f * b.r + 0.59f * b.g + 0.11f * b.b < 110, $"the recess at ({x}, {y}) is not dark");
            }
        }
    }
}

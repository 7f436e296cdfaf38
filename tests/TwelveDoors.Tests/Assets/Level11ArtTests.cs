using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11;
using TwelveDoors.scenes.game.level11.elements;
using TwelveDoors.scenes.game.level11.minigames;
using A = TwelveDoors.graphics.Level11AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 11's art held against its tables: the differences under their circles, the search objects under theirs,
/// turning tiles that show which way is up and swapping tiles that all differ, keys and locks in their colours, the
/// key in the stone whose bow stands clear of the rock while its end is hidden, and the lamp with its spout where the
/// steam starts.
/// </summary>
public class Level11ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL11_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(A.LEVEL11_ROOM_ATLAS);

    [Theory]
    [InlineData(1, 11, 22)]
    [InlineData(2, 9, 18)]
    [InlineData(4, 10, 20)]
    [InlineData(6, 12, 25)]
    [InlineData(8, 11, 22)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture, int count, int circles)
    {
        DifferencesLayout l = Level11Pictures.DIFFERENCES.Single(d => d.picture == "pic" + picture);
        Assert.Equal(count, l.patches.Length);
        Assert.Equal(circles, l.circles.Length);
        Assert.Equal(A.LEVEL11_PATCH_COUNTS.Single(c => c.picture == picture).count, count);
        LevelArt.differencesShowUnderTheirCircles(puzzles, new LevelArt.Differences(picture, l.copies, l.circles, l.patches, LevelArt.sideBySide,
            i => AtlasRegions.differencePatchReach(l.circles, i, l.patches[i], (x, _) => x > 0)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(10)]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon(int picture)
    {
        SearchLayout l = picture switch { 3 => Level11Pictures.PIC3, 7 => Level11Pictures.PIC7, _ => Level11Pictures.PIC10 };
        Assert.Equal(Enumerable.Range(0, 10), l.circles.Select(c => c.id));
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic" + picture, l.circles, l.picPosition);
    }

    [Theory]
    [InlineData(A.LEVEL11_MINI_GAMES_ATLAS)]
    [InlineData(A.LEVEL11_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurnedAndEverySwappingTileIsItsOwn(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        LevelArt.turningTilesLookWrongTurned(atlas, "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);
        LevelArt.swappingTilesAllDiffer(atlas, "pic9", ModelPic9.WIDTH, ModelPic9.HEIGHT);
    }

    /// <summary>Keys 1 .. 10 in the bar, on the floor and on their locks; the stone's key (never on the floor) in the bar, in the stone and on lock 11.</summary>
    [Fact]
    public void KeysAndTheirLocksShareTheirColour()
    {
        LoadedAtlas atlas = room;
        var marks = Level11Constants.KEY_MARKS;
        LevelArt.keysShareTheirLocksColour(atlas, A.LEVEL11_INVENTORY, A.LEVEL11_DD_ITEMS, A.LEVEL11_LOCKS, marks.Take(10).ToArray());
        var (number, colour, name) = marks[Level11Constants.INVENTORY_KEY_STONE];
        Assert.Equal(11, number);
        Assert.True(LevelArt.pixelsNear(atlas, A.LEVEL11_INVENTORY, Level11Constants.INVENTORY_KEY_STONE, colour) >= 150, "the stone's key is not " + name + " in the bar");
        Assert.True(LevelArt.pixelsNear(atlas, A.LEVEL11_STONE_KEY, 0, colour) >= 150, "the key in the stone is not " + name);
        int own = LevelArt.pixelsNear(atlas, A.LEVEL11_LOCKS[10], 0, colour);
        Assert.True(own >= 150, "lock 11 is not " + name);
        for (int k = 0; k < 10; k++) Assert.True(LevelArt.pixelsNear(atlas, A.LEVEL11_LOCKS[k], 0, colour) < own / 3, $"lock {k + 1} looks {name}");
    }

    /// <summary>
    /// At rest the key's bow stands whole above the rock, under its grab circle; the rock's front covers the rest of
    /// the key, so it looks stuck; pulled up to the take line the whole key is clear of the rock.
    /// </summary>
    [Fact]
    public void TheKeyStandsInTheStoneWithItsBowUnderTheFingersCircle()
    {
        LoadedAtlas atlas = room;
        var key = atlas.frame(A.LEVEL11_STONE_KEY.name);
        var stone = atlas.frame(A.LEVEL11_STONE.name);
        Vector2 bow = new Vector2(ElementStone.KEY_CIRCLE_X, ElementStone.KEY_CIRCLE_DROP) - new Vector2(ElementStone.KEY_X.X, 0);
        Assert.Equal(255, LevelArt.rgba(atlas.pixels, key.x + (int)bow.X, key.y + (int)bow.Y).a);
        int top = ElementStone.KEY_Y, stoneTop = (int)ElementStone.STONE_POSITION.Y;
        // Every opaque key pixel below the rock's top line at rest lies under the rock's opaque front.
        int hidden = 0, shownAbove = 0;
        for (int y = 0; y < key.h; y++)
        {
            for (int x = 0; x < key.w; x++)
            {
                if (LevelArt.rgba(atlas.pixels, key.x + x, key.y + y).a < 200) continue;
                int roomX = (int)ElementStone.KEY_X.X + x, roomY = top + y;
                if (roomY < stoneTop)
                {
                    shownAbove++;
                    continue;
                }
                int sx = roomX - (int)ElementStone.STONE_POSITION.X, sy = roomY - stoneTop;
                bool covered = sx >= 0 && sy >= 0 && sx < stone.w && sy < stone.h && LevelArt.rgba(atlas.pixels, stone.x + sx, stone.y + sy).a == 255;
                // The notch in the rock's top (40 deep) shows the shaft going in.
                bool slot = roomY < stoneTop + 44;
                if (covered) hidden++;
                else Assert.True(slot, $"the key shows below the rock at ({roomX}, {roomY})");
            }
        }
        Assert.True(shownAbove > 1500, "too little of the key stands above the rock: " + shownAbove);
        Assert.True(hidden > 500, "the rock hides too little of the key: " + hidden);
        Assert.True(ElementStone.TAKE_Y + key.h < stoneTop, "pulled to the take line, the key is not yet clear of the rock");
    }

    /// <summary>The steam starts at the lamp's spout, and the lamp is solid under its circle.</summary>
    [Fact]
    public void TheLampsSpoutIsWhereTheSteamStarts()
    {
        LoadedAtlas atlas = room;
        var lamp = atlas.frame(A.LEVEL11_LAMP.name);
        Vector2 spout = ElementLamp.STEAM_POSITION - ElementLamp.LAMP_POSITION;
        int solid = 0;
        for (int dy = -6; dy <= 6; dy++)
        {
            for (int dx = 0; dx <= 12; dx++)
            {
                if (LevelArt.rgba(atlas.pixels, lamp.x + (int)spout.X + dx, lamp.y + (int)spout.Y + dy).a == 255) solid++;
            }
        }
        Assert.True(solid > 40, "no spout where the steam starts: " + solid);
        Vector2 middle = new Vector2(ElementLamp.CIRCLE.x, ElementLamp.CIRCLE.y) - ElementLamp.LAMP_POSITION;
        Assert.Equal(255, LevelArt.rgba(atlas.pixels, lamp.x + (int)middle.X, lamp.y + (int)middle.Y).a);
    }
}

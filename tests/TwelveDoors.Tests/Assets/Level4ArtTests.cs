using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.level4;
using TwelveDoors.scenes.game.level4.elements;
using TwelveDoors.scenes.game.level4.minigames;
using R = TwelveDoors.graphics.Level4AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 4's art read back from the committed atlases and held against the level's tables: the differences, the
/// search objects, the turning tiles, the keys and their locks, the code on picture 9, and the toys drawn where
/// their circles and pivots are.
/// </summary>
public class Level4ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(R.MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(R.ROOM_ATLAS);

    private static int sideBySide(Vector2 p) => p.X > 0 ? 1 : 0;

    private static (Vector2[] copies, (int id, int x, int y, int radius)[] circles, Vector2[] patches) differences(int picture) => picture switch
    {
        2 => (MiniGamePic2.PIC_POSITIONS, MiniGamePic2.CIRCLES, MiniGamePic2.PATCHES),
        3 => (MiniGamePic3.PIC_POSITIONS, MiniGamePic3.CIRCLES, MiniGamePic3.PATCHES),
        4 => (MiniGamePic4.PIC_POSITIONS, MiniGamePic4.CIRCLES, MiniGamePic4.PATCHES),
        5 => (MiniGamePic5.PIC_POSITIONS, MiniGamePic5.CIRCLES, MiniGamePic5.PATCHES),
        _ => (MiniGamePic8.PIC_POSITIONS, MiniGamePic8.CIRCLES, MiniGamePic8.PATCHES),
    };

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture)
    {
        var (copies, circles, patches) = differences(picture);
        Assert.Equal(MiniGamePics.differencesCount(picture), patches.Length);
        LevelArt.differencesShowUnderTheirCircles(puzzles, LevelArt.Differences.centred(picture, copies, circles, patches, sideBySide));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(9)]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon(int picture)
    {
        var (objects, position) = picture switch
        {
            1 => (MiniGamePic1.OBJECTS, MiniGamePic1.PIC_POSITION),
            6 => (MiniGamePic6.OBJECTS, MiniGamePic6.PIC_POSITION),
            _ => (MiniGamePic9.OBJECTS, MiniGamePic9.PIC_POSITION),
        };
        Assert.Equal(Enumerable.Range(0, MiniGamePics.SEARCH_OBJECTS), objects.Select(o => o.id).Order());
        Assert.Equal(10, MiniGamePics.circles(objects).Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic" + picture, MiniGamePics.circles(objects), position);
    }

    [Theory]
    [InlineData(R.MINI_GAMES_ATLAS)]
    [InlineData(R.ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurned(string atlasName)
    {
        LevelArt.turningTilesLookWrongTurned(atlasName, "pic7", ModelPic7.WIDTH, ModelPic7.HEIGHT);
    }

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, R.INVENTORY, R.DD_ITEMS, R.LOCKS, Level4Constants.KEY_MARKS);

    private static (int r, int g, int b, int a) at(LoadedAtlas atlas, string region, float x, float y)
    {
        var f = atlas.frame(region);
        return LevelArt.rgba(atlas.pixels, f.x + (int)x, f.y + (int)y);
    }

    private static float light((int r, int g, int b, int a) p) => 0.3f * p.r + 0.59f * p.g + 0.11f * p.b;

    /// <summary>The leaf's top-left corner as the door draws it, hinged a twentieth of its width in from its right edge.</summary>
    private static Vector2 leafCorner(int width) =>
        new(ElementDoor.LEAF_POSITION.X - (1 - ElementDoor.LEAF_PIVOT_OFFSET) * width, ElementDoor.LEAF_POSITION.Y);

    /// <summary>Picture 9 carries the code on a dark plate round its point: white digits across it, dark between them.</summary>
    [Fact]
    public void TheCodeIsPaintedOnPicture9WhereTheHintPoints()
    {
        LoadedAtlas atlas = room;
        Vector2 code = ElementPic9.CODE_POSITION - WallPictures.ROWS[8].picturePosition;
        int white = 0, dark = 0;
        for (int y = -16; y <= 16; y++)
        {
            for (int x = -60; x <= 60; x++)
            {
                float l = light(at(atlas, "pic9", code.X + x, code.Y + y));
                if (l > 230) white++;
                else if (l < 90) dark++;
            }
        }
        Assert.True(white > 400, $"only {white} white pixels of the digits at the code's point");
        Assert.True(dark > 1200, $"only {dark} dark pixels of the plate round the digits");
        Assert.Equal("6475", Level4Constants.LOCK_12_CODE);
    }

    /// <summary>The toys stand where their touch circles are: the car's body, the plane's body, the crank at the boy's feet, the wheel on the leaf.</summary>
    [Fact]
    public void TheToysAreDrawnUnderTheirCircles()
    {
        LoadedAtlas atlas = room;
        foreach (var (x, y, _) in ElementCar.BODY_CIRCLES)
        {
            Assert.Equal(255, at(atlas, "car", x - ElementCar.BODY_POSITION.X, y - 40 - ElementCar.BODY_POSITION.Y).a);
        }
        Assert.Equal(255, at(atlas, "car", ElementCar.EXHAUST.X - ElementCar.BODY_POSITION.X + 4, ElementCar.EXHAUST.Y - ElementCar.BODY_POSITION.Y).a);
        var body = ElementPlane.PLANE_CIRCLE;
        Assert.Equal(255, at(atlas, "plane", body.x + room.frame("plane").w / 2f, body.y - ElementPlane.HANG_POINT.Y).a);
        var crank = ElementGorble.CAR_HAND_CIRCLE;
        Assert.Equal(255, at(atlas, "car_hand_item", crank.x - ElementGorble.CAR_HAND_POSITION.X - 20, crank.y - ElementGorble.CAR_HAND_POSITION.Y - 7).a);
        var leaf = room.frame("door");
        Vector2 wheel = ElementDoor.MIDDLE_CENTRE - leafCorner(leaf.w);
        Assert.True(light(at(atlas, "door", wheel.X, wheel.Y)) < 110, "the wheel's seat on the leaf is not dark");
        // The seat is centred under the wheel as the leaf is drawn: dark on both sides just beyond the wheel's rim.
        float rim = room.frame("door_middle").w / 2f + 4;
        foreach (float side in new[] { -rim, rim }) Assert.True(light(at(atlas, "door", wheel.X + side, wheel.Y)) < 110, $"the seat does not reach {side} from the wheel");
        var middle = room.frame("door_middle");
        Assert.Equal(255, at(atlas, "door_middle", middle.w / 2f, middle.h / 2f).a);
    }

    /// <summary>
    /// Through the opened door the street shows, light and with the sky above, not a dark hole; the code lock's steel
    /// plate belongs to the lock's own frames, so where the lock rode the leaf is its plain orange once the lock is gone.
    /// </summary>
    [Fact]
    public void TheDoorwayShowsTheStreetAndTheCodeLockTakesItsPlateAlong()
    {
        LoadedAtlas atlas = room;
        var leaf = atlas.frame("door");
        Vector2 opening = leafCorner(leaf.w) - ElementDoor.BACK_POSITION;
        int dark = 0, sky = 0, all = 0, top = 0;
        double sum = 0;
        for (int y = 8; y < leaf.h - 8; y++)
        {
            for (int x = 8; x < leaf.w - 8; x++)
            {
                var p = at(atlas, "door_back", opening.X + x, opening.Y + y);
                float l = light(p);
                sum += l;
                all++;
                if (l < 60) dark++;
                if (y >= leaf.h / 3) continue;
                top++;
                if (p.b > p.r + 20) sky++;
            }
        }
        Assert.True(sum / all > 120, $"the doorway is dark ({sum / all:0})");
        Assert.True(dark < all / 20, $"{dark} of {all} pixels of the doorway are nearly black");
        Assert.True(sky > top / 2, $"only {sky} of {top} pixels of the doorway's upper third are sky");

        LevelArt.codeLockLeavesNothingOnTheLeaf(atlas, R.LOCKS[^1], leafCorner(leaf.w), ElementDoor.LOCKS[^1].circle,
            p => p.r > 180 && p.r > p.g + 40 && p.g > p.b);
    }

    /// <summary>In the close-up the socket's dark hole lies under the crank's pivot, and the arm's hub on its pivot point.</summary>
    [Fact]
    public void TheCrankTurnsAboutTheSocketInTheCloseUp()
    {
        LoadedAtlas atlas = puzzles;
        Vector2 socket = MiniGameCarHand.PIVOT - MiniGameCarHand.CAR_POSITION;
        Assert.True(light(at(atlas, "big_car", socket.X, socket.Y)) < 90);
        var arm = atlas.frame("big_car_hand1");
        Assert.Equal(255, at(atlas, "big_car_hand1", arm.w * MiniGameCarHand.ARM_PIVOT.X, arm.h * MiniGameCarHand.ARM_PIVOT.Y - 10).a);
        Assert.True(arm.w * (1 - MiniGameCarHand.ARM_PIVOT.X) >= MiniGameCarHand.HAND_LENGTH, "the arm does not reach the knob");
        var knob = atlas.frame("big_car_hand2");
        Assert.True(knob.w / 2 >= MiniGameCarHand.GRAB_RADIUS - 12, "the knob is smaller than where it can be grabbed");
    }
}

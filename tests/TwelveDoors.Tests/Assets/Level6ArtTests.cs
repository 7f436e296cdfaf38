using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6;
using TwelveDoors.scenes.game.level6.elements;
using TwelveDoors.scenes.game.level6.minigames;
using A = TwelveDoors.graphics.Level6AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 6's art held against its tables: the differences under their circles, the search things under theirs,
/// turning tiles that show which way is up, keys and locks in their colours, the planet over the gold code, the
/// rocket's button under its circle and the countdown's dark window, the rope's stretch.
/// </summary>
public class Level6ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL6_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(AtlasRegions.LEVEL6_ROOM_ATLAS);

    /// <summary>The seven differences pictures' layouts by picture number.</summary>
    private static readonly Dictionary<int, DifferencesLayout> DIFFERENCES = new()
    {
        [1] = MiniGamePic1.LAYOUT, [3] = MiniGamePic3.LAYOUT, [4] = MiniGamePic4.LAYOUT, [6] = MiniGamePic6.LAYOUT,
        [7] = MiniGamePic7.LAYOUT, [8] = MiniGamePic8.LAYOUT, [9] = MiniGamePic9.LAYOUT,
    };

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture)
    {
        DifferencesLayout l = DIFFERENCES[picture];
        Assert.Equal(A.LEVEL6_PATCH_COUNTS.Single(c => c.picture == picture).count, l.patches.Length);
        LevelArt.differencesShowUnderTheirCircles(puzzles, new LevelArt.Differences(picture, l.copies, l.circles, l.patches, LevelArt.sideBySide,
            i => A.patchSize(l.circles, i, l.patches[i])));
    }

    [Fact]
    public void EverySearchThingLiesUnderItsCircleAndLooksLikeItsIcon()
    {
        SearchLayout l = MiniGamePic2.LAYOUT;
        Assert.Equal(ModelPic2.COUNT, l.circles.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic2", l.circles, l.picPosition);
    }

    [Theory]
    [InlineData(A.LEVEL6_MINI_GAMES_ATLAS)]
    [InlineData(AtlasRegions.LEVEL6_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurned(string atlasName) =>
        LevelArt.turningTilesLookWrongTurned(atlasName, "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, A.LEVEL6_INVENTORY, A.LEVEL6_DD_ITEMS, A.LEVEL6_LOCKS, Level6Constants.KEY_MARKS);

    /// <summary>At rest the planet (drawn by its pivot at (0, 190)) hides every pixel of the gold code; dragged 130 aside it leaves all of it free.</summary>
    [Fact]
    public void ThePlanetAtRestHidesTheGoldCodeAndTheWallBehindItIsDark()
    {
        LoadedAtlas atlas = room;
        var planet = atlas.frame("planet");
        var (half, height) = LevelArt.goldPrintedBox(Level6Constants.LOCK_11_CODE, ElementPlanet.CODE_SCALE);
        float left = ElementPlanet.REST.X - ElementPlanet.PLANET_PIVOT.X * planet.w, top = ElementPlanet.REST.Y - ElementPlanet.PLANET_PIVOT.Y * planet.h;
        for (int y = ElementPlanet.CODE_Y; y < ElementPlanet.CODE_Y + height; y++)
        {
            for (int x = -half; x <= half; x++)
            {
                var p = LevelArt.rgba(atlas.pixels, planet.x + (int)(x - left), planet.y + (int)(y - top));
                Assert.True(p.a == 255, $"the planet at rest leaves ({x}, {y}) of the code uncovered");
            }
        }
        Assert.True(planet.w / 2 + half < ElementPlanet.ROPE_REACH, "the rope is too short to uncover the code");
        var wall = atlas.frame("background");
        var w = LevelArt.rgba(atlas.pixels, wall.x + 300, wall.y + ElementPlanet.CODE_Y + height / 2);
        Assert.True(0.3f * w.r + 0.59f * w.g + 0.11f * w.b < 120, "the wall behind the gold code is too light");
        var rope = atlas.frame("planet_rope");
        Assert.True(rope.h > ElementPlanet.ROPE_SLACK + 100);
    }

    /// <summary>The pad's red button fills the button's circle, and the rocket has a dark window behind the countdown digit.</summary>
    [Fact]
    public void TheLaunchButtonSitsInItsCircleAndTheCountdownHasADarkWindow()
    {
        LoadedAtlas atlas = room;
        var pad = atlas.frame("rocket_bottom");
        var (bx, by, br) = ElementRocket.BUTTON_CIRCLE;
        int red = 0, all = 0;
        for (int y = -br + 6; y <= br - 6; y++)
        {
            for (int x = -br + 6; x <= br - 6; x++)
            {
                if (x * x + y * y > (br - 6) * (br - 6)) continue;
                all++;
                var p = LevelArt.rgba(atlas.pixels, pad.x + (int)(bx + x - ElementRocket.BOTTOM_POSITION.X), pad.y + (int)(by + y - ElementRocket.BOTTOM_POSITION.Y));
                if (p.a == 255 && p.r > p.g + 60 && p.r > p.b + 60) red++;
            }
        }
        Assert.True(red > all * 0.6, $"only {red} of {all} pixels of the button's circle are red");
        var body = atlas.frame("rocket");
        var (half, height) = LevelArt.printedBox("5", ElementRocket.DIGIT_SCALE);
        for (int y = 0; y < height; y += 2)
        {
            for (int x = -half; x <= half; x++)
            {
                var p = LevelArt.rgba(atlas.pixels, body.x + (int)(ElementRocket.DIGIT_POSITION.X + x - ElementRocket.ROCKET_POSITION.X),
                    body.y + (int)(ElementRocket.DIGIT_POSITION.Y + y - ElementRocket.ROCKET_POSITION.Y));
                Assert.True(p.a == 255 && 0.3f * p.r + 0.59f * p.g + 0.11f * p.b < 90, $"the countdown window is not dark at ({x}, {y})");
            }
        }
    }

    /// <summary>
    /// As the leaf is drawn (hinged a twentieth in from its right edge) its dark socket lies round the screw, and the
    /// code lock takes its plate along: where it rode, the leaf shows its own light steel.
    /// </summary>
    [Fact]
    public void TheSocketLiesUnderTheScrewAndTheCodeLockLeavesNothingOnTheLeaf()
    {
        LoadedAtlas atlas = room;
        var leaf = atlas.frame("door");
        var corner = new Vector2(ElementDoor.SETTINGS.leafPosition.X - (1 - ElementDoor.SETTINGS.pivotOffset) * leaf.w, ElementDoor.SETTINGS.leafPosition.Y);
        float light((int r, int g, int b, int a) p) => 0.3f * p.r + 0.59f * p.g + 0.11f * p.b;
        Vector2 screw = ElementDoor.SCREW.centre - corner;
        float rim = atlas.frame("door_vint").w / 2f;
        foreach (float side in new[] { -rim, rim })
        {
            var p = LevelArt.rgba(atlas.pixels, leaf.x + (int)(screw.X + side), leaf.y + (int)screw.Y);
            Assert.True(light(p) < 150, $"the socket does not reach {side} from the screw");
        }
        LevelArt.codeLockLeavesNothingOnTheLeaf(atlas, A.LEVEL6_LOCKS[^1], corner, ElementDoor.LOCKS[^1].circle, p => light(p) > 150);
    }

    /// <summary>The screw's sprite turns about its middle, so it must be round: square, and drawn within the leaf.</summary>
    [Fact]
    public void TheScrewIsRoundAndStandsOnTheLeaf()
    {
        var screw = room.frame("door_vint");
        Assert.Equal(screw.w, screw.h);
        var leaf = room.frame("door");
        Vector2 c = ElementDoor.SCREW.centre;
        float leafLeft = ElementDoor.SETTINGS.leafPosition.X - leaf.w;
        Assert.InRange(c.X - screw.w / 2f, leafLeft, ElementDoor.SETTINGS.leafPosition.X);
        Assert.InRange(c.Y + screw.h / 2f, ElementDoor.SETTINGS.leafPosition.Y, ElementDoor.SETTINGS.leafPosition.Y + leaf.h);
        Assert.True(screw.w / 2 >= ElementDoor.SCREW.circle.radius - 4);
    }
}

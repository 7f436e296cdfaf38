using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8;
using TwelveDoors.scenes.game.level8.elements;
using TwelveDoors.scenes.game.level8.minigames;
using A = TwelveDoors.graphics.Level8AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 8's art held against its tables: the differences under their circles, the search objects under theirs,
/// turning tiles that show which way is up and swapping tiles that all differ, keys and locks in their colours, the
/// code picture with its knobs where the handles are, spiders that stand out from the wall, a jar one sees into.
/// </summary>
public class Level8ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL8_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(A.LEVEL8_ROOM_ATLAS);

    private static DifferencesLayout layoutOf(int picture) => picture switch
    {
        1 => MiniGamePic1.LAYOUT, 4 => MiniGamePic4.LAYOUT, 6 => MiniGamePic6.LAYOUT, 7 => MiniGamePic7.LAYOUT, 8 => MiniGamePic8.LAYOUT, _ => MiniGamePic10.LAYOUT,
    };

    [Theory]
    [InlineData(1, 11, 22)]
    [InlineData(4, 12, 25)]
    [InlineData(6, 10, 20)]
    [InlineData(7, 11, 22)]
    [InlineData(8, 13, 26)]
    [InlineData(10, 11, 24)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture, int count, int circles)
    {
        DifferencesLayout l = layoutOf(picture);
        Assert.Equal(count, l.patches.Length);
        Assert.Equal(circles, l.circles.Length);
        Assert.Equal(A.LEVEL8_PATCH_COUNTS.Single(c => c.picture == picture).count, count);
        // Patches reach from their points to their circles' far edges on the right copy.
        LevelArt.differencesShowUnderTheirCircles(puzzles, new LevelArt.Differences(picture, l.copies, l.circles, l.patches, LevelArt.sideBySide,
            i => AtlasRegions.differencePatchReach(l.circles, i, l.patches[i], (x, _) => x > 0)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void EverySearchObjectLiesUnderItsCircleAndLooksLikeItsIcon(int picture)
    {
        SearchLayout l = picture == 3 ? MiniGamePic3.LAYOUT : MiniGamePic9.LAYOUT;
        Assert.Equal(10, l.circles.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic" + picture, l.circles, l.picPosition);
    }

    [Theory]
    [InlineData(A.LEVEL8_MINI_GAMES_ATLAS)]
    [InlineData(A.LEVEL8_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurnedAndEverySwappingTileIsItsOwn(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        LevelArt.turningTilesLookWrongTurned(atlas, "pic5", ModelPic5.WIDTH, ModelPic5.HEIGHT);
        LevelArt.swappingTilesAllDiffer(atlas, "pic2", ModelPic2.WIDTH, ModelPic2.HEIGHT);
    }

    [Fact]
    public void KeysAndTheirLocksShareTheirColour() =>
        LevelArt.keysShareTheirLocksColour(room, A.LEVEL8_INVENTORY, A.LEVEL8_DD_ITEMS, Level8Constants.KEY_MARKS, n => n - 1,
            n => A.LEVEL8_LOCKS.Single(l => l.name == "lock" + n));

    /// <summary>The knobs stand where the handles' circles are when the picture is upright, and the card between them carries dark digits.</summary>
    [Fact]
    public void TheCodePicturesKnobsSitOnTheHandlesAndItsCodeIsInked()
    {
        LoadedAtlas atlas = room;
        var f = atlas.frame("pic_code");
        var centre = new Vector2(f.w / 2f, f.h / 2f);
        foreach (bool second in new[] { false, true })
        {
            Vector2 h = ElementPicCode.handlePosition(-ElementPicCode.DRAW_TURN, second) - new Vector2(0, ElementPicCode.CENTRE_Y) + centre;
            var p = LevelArt.rgba(atlas.pixels, f.x + (int)h.X, f.y + (int)h.Y);
            Assert.True(p.a == 255, "no knob under handle " + (second ? 2 : 1));
            Assert.InRange(Vector2.Distance(h, centre), ElementPicCode.HANDLE_DISTANCE - 6, ElementPicCode.HANDLE_DISTANCE + 6);
        }
        int dark = 0, light = 0;
        for (int y = (int)centre.Y - 20; y < centre.Y + 20; y++)
        {
            for (int x = (int)centre.X - 34; x < centre.X + 34; x++)
            {
                var p = LevelArt.rgba(atlas.pixels, f.x + x, f.y + y);
                float l = 0.3f * p.r + 0.59f * p.g + 0.11f * p.b;
                if (l < 110) dark++;
                else if (l > 190) light++;
            }
        }
        Assert.True(dark > 300 && light > 300, $"the code does not stand out from its card ({dark} dark, {light} light)");
        // Upside down it does not look the same: the digits read one way only.
        long diff = 0;
        for (int y = 0; y < f.h; y++)
        {
            for (int x = 0; x < f.w; x++)
            {
                var p = LevelArt.rgba(atlas.pixels, f.x + x, f.y + y);
                var q = LevelArt.rgba(atlas.pixels, f.x + f.w - 1 - x, f.y + f.h - 1 - y);
                diff += Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b);
            }
        }
        Assert.True(diff / (float)(f.w * f.h * 3) > 10, "the code picture looks the same upside down");
    }

    /// <summary>Every spider frame is bright against the cellar wall, so a child can spot and tap it anywhere.</summary>
    [Fact]
    public void TheSpidersStandOutFromTheWall()
    {
        LoadedAtlas atlas = room;
        var wall = atlas.frame("background");
        double wallLight = 0;
        int n = 0;
        for (int y = 40; y < 500; y += 10)
        {
            for (int x = 0; x < wall.w; x += 10)
            {
                var p = LevelArt.rgba(atlas.pixels, wall.x + x, wall.y + y);
                wallLight += 0.3 * p.r + 0.59 * p.g + 0.11 * p.b;
                n++;
            }
        }
        wallLight /= n;
        var s = atlas.frame("spider");
        int w = s.w / 3;
        for (int frame = 0; frame < 3; frame++)
        {
            int bright = 0;
            for (int y = 0; y < s.h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    var p = LevelArt.rgba(atlas.pixels, s.x + frame * w + x, s.y + y);
                    if (p.a > 200 && 0.3 * p.r + 0.59 * p.g + 0.11 * p.b > wallLight + 60) bright++;
                }
            }
            Assert.True(bright > 300, $"spider frame {frame} is too dark for the wall ({bright} bright pixels)");
        }
    }

    /// <summary>The jar's glass lets the key and the spiders show through where they are drawn inside it.</summary>
    [Fact]
    public void TheJarIsSeeThroughWhereTheKeyAndSpidersAre()
    {
        LoadedAtlas atlas = room;
        var jar = atlas.frame("jar");
        Vector2 middle = ElementJar.MIDDLE - ElementJar.JAR_POSITION;
        foreach (var (dx, dy) in new[] { (0, 0), (-40, 30), (40, -40), (0, 50) })
        {
            var p = LevelArt.rgba(atlas.pixels, jar.x + (int)middle.X + dx, jar.y + (int)middle.Y + dy);
            Assert.True(p.a < 160, $"the glass is not clear at ({dx}, {dy})");
        }
    }

    /// <summary>
    /// The doorway's frame and opening follow the leaf as it is drawn, hinged a twentieth or so in from its right edge
    /// (no strip of the opening beside the leaf, no jamb under it), and the code lock carries its own plate.
    /// </summary>
    [Fact]
    public void TheDoorwayFollowsTheLeafAsDrawn() =>
        LevelArt.doorFollowsTheLeafAsDrawn(room, A.LEVEL8_DOOR, A.LEVEL8_LOCKS, ElementDoor.SETTINGS,
            p => p.r > p.b + 30);
}

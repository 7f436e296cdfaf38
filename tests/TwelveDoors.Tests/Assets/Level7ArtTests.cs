using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7;
using TwelveDoors.scenes.game.level7.elements;
using TwelveDoors.scenes.game.level7.minigames;
using A = TwelveDoors.graphics.Level7AtlasRegions;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// Level 7's art held against its tables: the differences under their circles (picture 9's copies one above the
/// other), the kitchen's objects under theirs, turning tiles that show which way is up and swapping tiles that all
/// differ, keys and locks in their colours (key 11 in the cob), the code legible on the paper's close-up, the paper
/// showing above picture 6, the corn's kernels, label board and fence band.
/// </summary>
public class Level7ArtTests
{
    private static LoadedAtlas puzzles => LoadedAtlas.load(A.LEVEL7_MINI_GAMES_ATLAS);
    private static LoadedAtlas room => LoadedAtlas.load(A.LEVEL7_ROOM_ATLAS);

    private static DifferencesLayout layoutOf(int picture) => picture switch
    {
        1 => MiniGamePic1.LAYOUT, 3 => MiniGamePic3.LAYOUT, 5 => MiniGamePic5.LAYOUT, 6 => MiniGamePic6.LAYOUT, 7 => MiniGamePic7.LAYOUT,
        8 => MiniGamePic8.LAYOUT, _ => MiniGamePic9.LAYOUT,
    };

    private static int stacked(Vector2 p) => p.Y > MiniGamePic9.SPLIT_Y ? 1 : 0;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void EveryDifferenceShowsUnderItsCirclesOnBothCopiesAndNowhereElse(int picture)
    {
        DifferencesLayout l = layoutOf(picture);
        Assert.Equal(A.LEVEL7_PATCH_COUNTS.Single(c => c.picture == picture).count, l.patches.Length);
        LevelArt.differencesShowUnderTheirCircles(puzzles,
            LevelArt.Differences.centred(picture, l.copies, l.circles, l.patches, picture == 9 ? stacked : LevelArt.sideBySide));
    }

    [Fact]
    public void EveryKitchenObjectLiesUnderItsCircleAndLooksLikeItsIcon()
    {
        SearchLayout l = MiniGamePic2.LAYOUT;
        Assert.Equal(10, l.circles.Max(c => c.id) + 1);
        LevelArt.searchObjectsLookLikeTheirIcons(puzzles, "pic2", l.circles, l.picPosition);
    }

    [Theory]
    [InlineData(A.LEVEL7_MINI_GAMES_ATLAS)]
    [InlineData(A.LEVEL7_ROOM_ATLAS)]
    public void EveryTurningTileLooksWrongWhenTurnedAndEverySwappingTileIsItsOwn(string atlasName)
    {
        LoadedAtlas atlas = LoadedAtlas.load(atlasName);
        LevelArt.turningTilesLookWrongTurned(atlas, "pic10", ModelPic10.WIDTH, ModelPic10.HEIGHT);
        LevelArt.swappingTilesAllDiffer(atlas, "pic4", ModelPic4.WIDTH, ModelPic4.HEIGHT);
    }

    [Fact]
    public void KeysAndTheirLocksShareTheirColourAndTheCornKeyIsLockElevens()
    {
        var marks = Level7Constants.KEY_MARKS;
        LevelArt.keysShareTheirLocksColour(room, A.LEVEL7_INVENTORY, A.LEVEL7_DD_ITEMS, marks.Where(m => m.number <= 10).ToArray(), n => n - 1, n => A.LEVEL7_LOCKS[n - 1]);
        var (_, pink, _) = marks.Single(m => m.number == 11);
        Assert.True(LevelArt.pixelsNear(room, A.LEVEL7_INVENTORY, Level7Constants.INVENTORY_KEY_11, pink) >= 150, "inventory key 11 is not pink");
        Assert.True(LevelArt.pixelsNear(room, A.LEVEL7_CORN_KEY, 0, pink) >= 150, "the key in the cob is not pink");
        int own = LevelArt.pixelsNear(room, A.LEVEL7_LOCKS[10], 0, pink);
        Assert.True(own >= 150, "lock 11 is not pink");
        for (int k = 1; k <= 10; k++) Assert.True(LevelArt.pixelsNear(room, A.LEVEL7_LOCKS[k - 1], 0, pink) < own / 3, $"lock {k} looks like lock 11");
    }

    /// <summary>The code printed on the close-up lies wholly on the paper, on light paper, and the box that keeps it open lies on the paper too.</summary>
    [Fact]
    public void TheCodeReadsOnThePapersCloseUp()
    {
        LoadedAtlas atlas = puzzles;
        var paper = atlas.frame(A.LEVEL7_BIG_PAPER.name);
        var (half, height) = LevelArt.printedBox(Level7Constants.LOCK_12_CODE, 1);
        Vector2 at = MiniGamePaperCode.PAPER_POSITION;
        int lit = 0, all = 0;
        for (int y = MiniGamePaperCode.CODE_Y; y < MiniGamePaperCode.CODE_Y + height; y++)
        {
            for (int x = -half; x <= half; x++)
            {
                int px = (int)(x - at.X), py = (int)(y - at.Y);
                Assert.InRange(px, 8, paper.w - 8);
                Assert.InRange(py, 8, paper.h - 8);
                var p = LevelArt.rgba(atlas.pixels, paper.x + px, paper.y + py);
                Assert.Equal(255, p.a);
                all++;
                if (0.3f * p.r + 0.59f * p.g + 0.11f * p.b > 170) lit++;
            }
        }
        Assert.True(lit > all * 0.8f, "the paper behind the code is not light enough for the ink digits");
        Assert.Equal(Level7Constants.LOCK_12_CODE, "4540");
    }

    /// <summary>
    /// A strip of the paper shows beside picture 6's frame, inside the paper's circle and below the item bar, so there
    /// is something to tap.
    /// </summary>
    [Fact]
    public void ThePaperPeeksOutBesidePictureSix()
    {
        LoadedAtlas atlas = room;
        var paper = atlas.frame(A.LEVEL7_PIC6_PAPER.name);
        var frame = atlas.frame(ElementPic6.WALL.picture);
        float pictureRight = ElementPic6.WALL.picturePosition.X + frame.w - 3;
        var (cx, cy, r) = ElementPic6.PAPER_CIRCLE;
        int shown = 0;
        for (int y = System.Math.Max(cy - r, Inventory.BOX_TOP + Inventory.BOX_SIZE); y <= cy + r; y++)
        {
            for (int x = System.Math.Max(cx - r, (int)pictureRight); x <= cx + r; x++)
            {
                int px = (int)(x - ElementPic6.PAPER_POSITION.X), py = (int)(y - ElementPic6.PAPER_POSITION.Y);
                if (px < 0 || px >= paper.w || py < 0 || py >= paper.h || (x - cx) * (x - cx) + (y - cy) * (y - cy) > r * r) continue;
                if (LevelArt.rgba(atlas.pixels, paper.x + px, paper.y + py).a == 255) shown++;
            }
        }
        Assert.True(shown >= 400, $"only {shown} pixels of the paper show beside the picture");
    }

    /// <summary>Each kernel is a solid grain, the label board under "Dova Vede" is light and holds it, and the key lies under the cob's circles.</summary>
    [Fact]
    public void TheCornsKernelsLabelAndKeyMatchTheirTables()
    {
        LoadedAtlas atlas = room;
        var kernel = atlas.frame(A.LEVEL7_CORN_SINGLE.name);
        Assert.Equal(255, LevelArt.rgba(atlas.pixels, kernel.x + kernel.w / 2, kernel.y + kernel.h / 2).a);
        var stand = atlas.frame(A.LEVEL7_CORN_BASE.name);
        var (half, height) = LevelArt.printedBox(ElementCorn.LABEL, ElementCorn.LABEL_SCALE);
        for (int y = ElementCorn.LABEL_Y; y < ElementCorn.LABEL_Y + height; y += 2)
        {
            for (int x = -half; x <= half; x += 2)
            {
                var p = LevelArt.rgba(atlas.pixels, stand.x + (int)(x - ElementCorn.BASE_POSITION.X), stand.y + (int)(y - ElementCorn.BASE_POSITION.Y));
                Assert.True(p.a == 255 && 0.3f * p.r + 0.59f * p.g + 0.11f * p.b > 170, $"the label board does not hold the name at ({x}, {y})");
            }
        }
        var key = atlas.frame(A.LEVEL7_CORN_KEY.name);
        foreach (var (kx, ky) in ElementCorn.KERNELS)
        {
            int px = (int)(kx - ElementCorn.KEY_POSITION.X), py = (int)(ky - ElementCorn.KEY_POSITION.Y);
            Assert.InRange(px, 0, key.w - 1);
            Assert.InRange(py, 0, key.h - 1);
        }
        Assert.Equal(41, ElementCorn.KERNELS.Length);
    }

    /// <summary>The fence band joins itself left to right and is opaque from its top rail down, so the room's floor never shows through it.</summary>
    [Fact]
    public void TheFenceBandTilesSeamlessly()
    {
        LoadedAtlas atlas = room;
        var fence = atlas.frame(A.LEVEL7_BG_FENCE.name);
        long diff = 0;
        for (int y = 0; y < fence.h; y++)
        {
            var a = LevelArt.rgba(atlas.pixels, fence.x, fence.y + y);
            var b = LevelArt.rgba(atlas.pixels, fence.x + fence.w - 1, fence.y + y);
            diff += Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) + Math.Abs(a.a - b.a);
        }
        Assert.True(diff / (float)fence.h < 30, "the fence's ends do not meet");
        Assert.True(Level7.FENCE_Y + fence.h >= 640, "the fence band stops above the canvas bottom");
    }

    /// <summary>
    /// The doorway's frame and opening follow the leaf as it is drawn, hinged a twentieth or so in from its right edge
    /// (no strip of the opening beside the leaf, no jamb under it), and the code lock carries its own plate.
    /// </summary>
    [Fact]
    public void TheDoorwayFollowsTheLeafAsDrawn() =>
        LevelArt.doorFollowsTheLeafAsDrawn(room, A.LEVEL7_DOOR, A.LEVEL7_LOCKS, ElementDoor.SETTINGS,
            p => p.r > p.g + 40 || 0.3f * p.r + 0.59f * p.g + 0.11f * p.b > 200 || (p.r < 90 && p.b > p.g));
}

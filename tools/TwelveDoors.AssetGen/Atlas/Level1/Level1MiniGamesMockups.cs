using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level1;

// Review pictures: every puzzle laid out as the game lays it out on the narrowest canvas (800 wide), once as the
// player sees it and once with the data drawn over it (circles, patch rectangles, object positions).
public sealed partial class Level1MiniGamesAtlasRecipe
{
    private const int MOCK_WIDTH = 800;

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ReviewAtlas atlas = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL1_MINI_GAMES_ATLAS)
            ?? throw new InvalidOperationException("The level 1 puzzle atlas was not written.");
        using ReviewAtlas? shared = ReviewAtlas.load(output.folder, AtlasRegions.LEVEL_MINI_GAMES_ATLAS);
        using ReviewAtlas? fonts = ReviewAtlas.load(output.folder, AtlasRegions.FONTS_ATLAS);
        var pictures = new List<(string, byte[])>();
        foreach (Level1Puzzles.BuiltDifferences d in Level1Puzzles.differences)
        {
            int n = d.picture.layout.picture;
            pictures.Add(($"mock_level1_pic{n}.png", differencesMock(atlas, shared, fonts, d.picture, false)));
            pictures.Add(($"mock_level1_pic{n}_data.png", differencesMock(atlas, shared, fonts, d.picture, true)));
        }
        return pictures;
    }

    private static AtlasRegion single(string name) => new(name, 1, 1);

    private static byte[] differencesMock(ReviewAtlas atlas, ReviewAtlas? shared, ReviewAtlas? fonts, DiffPicture picture, bool withData)
    {
        DiffLayout l = picture.layout;
        using var s = new MockScreen(MOCK_WIDTH, fonts);
        int cx = MOCK_WIDTH / 2;
        s.dim(0.7f);
        string name = "pic" + l.picture;
        foreach (Vector2 copy in l.copies) s.sprite(atlas, single(name), 0, cx + copy.X, copy.Y);
        for (int i = 0; i < l.patches.Length; i++) s.sprite(atlas, single(name + "_" + (i + 1)), 0, cx + l.patches[i].X, l.patches[i].Y);
        if (shared != null)
        {
            string frame = l.picture switch { 1 => "frame1", 2 or 3 => "frame2", _ => "frame3" };
            Vector2 framePosition = framePositionOf(l.picture);
            s.sprite(shared, single(frame), 0, cx + framePosition.X, framePosition.Y);
        }
        if (withData)
        {
            using var right = Kit.strokePaint(Palette.RED, 2);
            using var left = Kit.strokePaint(Palette.YELLOW, 2);
            using var box = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.8f), 1);
            box.StrokeCap = SKStrokeCap.Butt;
            foreach (var (id, x, y, r) in l.circles)
            {
                s.canvas.DrawCircle(cx + x, y, r, picture.copyOf(x, y) == 1 ? right : left);
                using var font = new SKFont(Typefaces.label, 11);
                using var ink = Kit.fillPaint(Palette.WHITE);
                s.canvas.DrawText(id.ToString(System.Globalization.CultureInfo.InvariantCulture), cx + x - 3, y + 4, font, ink);
            }
            foreach (DiffPicture.Spot spot in picture.spots)
            {
                SKRectI r = spot.patch;
                Vector2 o = l.copies[1];
                s.canvas.DrawRect(cx + o.X + r.Left, o.Y + r.Top, r.Width, r.Height, box);
            }
        }
        return s.png();
    }

    private static Vector2 framePositionOf(int picture) => picture switch
    {
        1 => scenes.game.level1.minigames.MiniGamePic1.FRAME_POSITION,
        2 => scenes.game.level1.minigames.MiniGamePic2.FRAME_POSITION,
        3 => scenes.game.level1.minigames.MiniGamePic3.FRAME_POSITION,
        4 => scenes.game.level1.minigames.MiniGamePic4.FRAME_POSITION,
        6 => scenes.game.level1.minigames.MiniGamePic6.FRAME_POSITION,
        8 => scenes.game.level1.minigames.MiniGamePic8.FRAME_POSITION,
        9 => scenes.game.level1.minigames.MiniGamePic9.FRAME_POSITION,
        _ => scenes.game.level1.minigames.MiniGamePic10.FRAME_POSITION,
    };
}

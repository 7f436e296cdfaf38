/*
 * Rebuilds moments of the logo animation as still pictures. stepped replays the updates from the
 * start and returns the animated values, and mock places the atlas sprites by them on a MockScreen
 * of the given width. reviewPictures chooses the moments and widths; it throws if the logo atlas
 * or the common atlas, which serves the backdrop, cannot be loaded.
 */
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Intro;

// Review pictures: the logo screen at moments of its animation, stepped as the screen steps it.
public sealed partial class IntroLogoAtlasRecipe
{
    private const int MOCK_WIDTH = 1137;

    /// <summary>The logo screen's animated values after a number of updates.</summary>
    private sealed record LogoState(float cloudTime, float museumY, int balloonId, float[] balloonScales);

    private static LogoState stepped(int updates)
    {
        float cloudTime = 0, museumY = 200;
        int balloonId = 0, time = 0;
        var scales = new float[3];
        for (int u = 0; u < updates; u++)
        {
            int t = time;
            cloudTime += 0.01f;
            // This runs before balloonId changes below, so a balloon starts to grow one update
            // after it is chosen. Each step closes 0.4 of the gap: balloon 1, chosen at t 49,
            // reaches 0.4 and then 0.64 by 52 updates, and about 0.994 by 60.
            for (int k = 0; k < 3; k++) scales[k] += ((balloonId == k + 1 ? 1 : 0) - scales[k]) * 0.4f;
            time = t + 1;
            if (t >= 30)
            {
                // Each update from t 30 on keeps 0.7 of the offset: 200 after 30 updates, 140
                // after 31, about 23.5 after 36.
                museumY += museumY * -0.3f;
                if (t == 49) balloonId = 1;
                else if (t == 89) balloonId = 2;
                else if (t == 129) balloonId = 3;
            }
        }
        return new LogoState(cloudTime, museumY, balloonId, scales);
    }

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ReviewAtlas atlas = ReviewAtlas.load(output.folder, AtlasRegions.INTRO_LOGO_ATLAS)
            ?? throw new InvalidOperationException("The logo atlas was not written.");
        using ReviewAtlas common = ReviewAtlas.load(output.folder, AtlasRegions.COMMON_ATLAS)
            ?? throw new InvalidOperationException("The logo screen needs the common atlas first.");
        foreach (int frame in new[] { 30, 36, 52, 60, 100, 140 }) yield return ($"mock_logo_frame{frame:000}.png", mock(atlas, common, MOCK_WIDTH, frame));
        foreach (int frame in new[] { 60, 100, 140 }) yield return ($"mock_logo_frame{frame:000}_800.png", mock(atlas, common, 800, frame));
        yield return ("mock_logo_frame140_1422.png", mock(atlas, common, 1422, 140));
    }

    private static byte[] mock(ReviewAtlas atlas, ReviewAtlas common, int width, int frame)
    {
        LogoState state = stepped(frame);
        using var s = new MockScreen(width, null);
        int x = width / 2;
        float c(int k) => MathF.Cos(state.cloudTime + k);
        s.backdrop(common);
        foreach (var (cx, cy) in new[] { (x - 262 + 10 * c(0), 96f), (x + 290 + 10 * c(1), 152f), (x - 522 + 10 * c(2), 290f), (x + 481 + 10 * c(3), 393f) })
        {
            s.sprite(atlas, AtlasRegions.LOGO_CLOUD2, 0, cx, cy, pivotX: 0.5f, pivotY: 0.5f);
        }
        foreach (var (cx, cy) in new[] { (x - 205 + 5 * c(4), 367f), (x + 180 + 5 * c(5), 306f) })
        {
            s.sprite(atlas, AtlasRegions.LOGO_CLOUD1, 0, cx, cy, pivotX: 0.5f, pivotY: 0.5f);
        }
        // Drawn after the clouds so that it covers them; 341 is half of MUSEUM_WIDTH, and the
        // offset sinks towards a resting height of 440.
        s.sprite(atlas, AtlasRegions.LOGO_MUSEUM, 0, x - 341, state.museumY + 440);
        // Only the current balloon is drawn, though the scales of earlier ones are still
        // shrinking, and id 0 draws none. Each pivot is the corner or edge point where that
        // picture's knot sits, so scaling leaves the knot nearly still.
        switch (state.balloonId)
        {
            case 1: s.sprite(atlas, AtlasRegions.LOGO_BALLOON1, 0, x + 24, 470, state.balloonScales[0], state.balloonScales[0], 0, 1); break;
            case 2: s.sprite(atlas, AtlasRegions.LOGO_BALLOON2, 0, x - 44, 480, state.balloonScales[1], state.balloonScales[1], 1, 1); break;
            case 3: s.sprite(atlas, AtlasRegions.LOGO_BALLOON3, 0, x, 455, state.balloonScales[2], state.balloonScales[2], 0.5f, 1); break;
        }
        return s.png();
    }
}

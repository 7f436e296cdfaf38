using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Intro;

// Review pictures: the preload screen at a few moments of its count-down, placed as the game places it.
public sealed partial class IntroPreloadAtlasRecipe
{
    private const int MOCK_WIDTH = 1137;

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ReviewAtlas atlas = ReviewAtlas.load(output.folder, AtlasRegions.INTRO_PRELOAD_ATLAS)
            ?? throw new InvalidOperationException("The preload atlas was not written.");
        // Frames after the start (scale and time as the screen's update steps them), and the picture at full size.
        foreach (int frames in new[] { 0, 20, 45, 60 })
        {
            float scale = 0.5f, time = 60;
            for (int i = 0; i < frames; i++)
            {
                scale += (1 - scale) * 0.02f;
                if (time > 0) time--;
            }
            yield return ($"mock_preload_frame{frames:00}.png", mock(atlas, MOCK_WIDTH, scale, time));
        }
        yield return ("mock_preload_full.png", mock(atlas, MOCK_WIDTH, 1, 30));
        yield return ("mock_preload_full_800.png", mock(atlas, 800, 1, 12));
    }

    private static byte[] mock(ReviewAtlas atlas, int width, float scale, float splashTime)
    {
        using var s = new MockScreen(width, null);
        s.sprite(atlas, AtlasRegions.PRELOAD_SPLASH, 0, width / 2f, 320, scale, scale, 0.5f, 0.5f);
        for (int i = 0; i < 5; i++)
        {
            int frame = splashTime / 60f * 5 >= 5 - i ? 1 : 0;
            s.sprite(atlas, AtlasRegions.PRELOAD_POINT, frame, width / 2f + (i - 2.5f) * 30, 600);
        }
        return s.png();
    }
}

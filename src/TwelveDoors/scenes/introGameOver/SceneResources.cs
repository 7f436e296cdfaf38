using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introGameOver;

/// <summary>The result screen's atlas (shared with the daily bonus): the video button, the big coin and three clouds.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = "introBonus/images";

    public SimpleSprite? rewardButton;
    public SimpleSprite? coin;

    /// <summary>Three cloud shapes, one column.</summary>
    public SimpleSprite? clouds;

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data)
    {
        rewardButton = cut(data, "menu_video_button", 1, 1);
        coin = cut(data, "coin", 1, 1);
        clouds = cut(data, "clouds", 1, 3);
    }
}

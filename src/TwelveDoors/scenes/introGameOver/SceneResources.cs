using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introGameOver;

/// <summary>The result screen's atlas (shared with the daily bonus): the video button, the big coin and three clouds.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = AtlasRegions.INTRO_BONUS_ATLAS;

    public SimpleSprite? rewardButton;
    public SimpleSprite? coin;

    /// <summary>Three cloud shapes, one column.</summary>
    public SimpleSprite? clouds;

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data)
    {
        rewardButton = ResourcesManager.cut(data, AtlasRegions.BONUS_VIDEO_BUTTON);
        coin = ResourcesManager.cut(data, AtlasRegions.BONUS_COIN);
        clouds = ResourcesManager.cut(data, AtlasRegions.BONUS_CLOUDS);
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introDailyBonus;

/// <summary>The daily bonus's sprites, from the atlas it shares with the result screen.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = introGameOver.SceneResources.ATLAS;

    public SimpleSprite? collectButton;
    public SimpleSprite? coin;
    public SimpleSprite? clouds;

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data)
    {
        collectButton = cut(data, "collect_button", 1, 1);
        coin = cut(data, "coin", 1, 1);
        clouds = cut(data, "clouds", 1, 3);
    }
}

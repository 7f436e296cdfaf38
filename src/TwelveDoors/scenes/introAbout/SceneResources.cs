using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introAbout;

/// <summary>The about screen's atlas: six pictures that sway round the texts.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = AtlasRegions.INTRO_ABOUT_ATLAS;

    /// <summary>"item1" .. "item6".</summary>
    public SimpleSprite[] items = Array.Empty<SimpleSprite>();

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data)
    {
        items = AtlasRegions.ABOUT_ITEMS.Select(region => ResourcesManager.cut(data, region)).ToArray();
    }
}

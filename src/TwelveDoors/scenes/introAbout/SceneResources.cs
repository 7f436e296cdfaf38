using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introAbout;

/// <summary>The about screen's atlas: six pictures that sway round the texts.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = "introAbout/images";

    /// <summary>"item1" .. "item6".</summary>
    public SimpleSprite[] items = Array.Empty<SimpleSprite>();

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data)
    {
        items = new SimpleSprite[6];
        for (int i = 0; i < items.Length; i++) items[i] = cut(data, "item" + (i + 1), 1, 1);
    }
}

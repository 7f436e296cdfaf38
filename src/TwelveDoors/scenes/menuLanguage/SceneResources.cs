using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.menuLanguage;

/// <summary>The language menu's sprites, from the common atlas: ready as soon as asked.</summary>
public class SceneResources
{
    public delegate void onResourcesLoadedAction();

    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;

    public SimpleSprite? background;

    /// <summary>Frame i is the flag of language i of the language order.</summary>
    public SimpleSprite? flagIcons;

    public SceneResources(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    public void load()
    {
        background = ResourcesManager.cut(resourcesManager.commonAtlas, AtlasRegions.BACKGROUND);
        flagIcons = ResourcesManager.cut(resourcesManager.commonAtlas, AtlasRegions.FLAG_ICONS);
        onResourcesLoaded?.Invoke();
    }

    public void destroy()
    {
    }
}

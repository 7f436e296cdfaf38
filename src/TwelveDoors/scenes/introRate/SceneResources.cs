/*
 * Cuts three sprites from the common atlas within load and raises onResourcesLoaded before load
 * returns, so a listener must subscribe first.
 */
using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introRate;

/// <summary>The rate prompt's sprites, from the common atlas: ready as soon as asked.</summary>
public class SceneResources
{
    public delegate void onResourcesLoadedAction();

    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;

    public SimpleSprite? background;
    public SimpleSprite? button;
    public SimpleSprite? star;

    public SceneResources(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    public void load()
    {
        TexturesAtlas? common = resourcesManager.commonAtlas;
        background = ResourcesManager.cut(common, AtlasRegions.BACKGROUND);
        button = ResourcesManager.cut(common, AtlasRegions.GREEN_BUTTON);
        star = ResourcesManager.cut(common, AtlasRegions.MENU_STAR);
        onResourcesLoaded?.Invoke();
    }

    /// <summary>
    /// Nothing to release: load subscribes to nothing, and the sprites come from the common atlas,
    /// which this class does not own.
    /// </summary>
    public void destroy()
    {
    }
}

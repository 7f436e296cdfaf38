using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.menuSettings;

/// <summary>The settings menu's sprites, all from the common atlas: it is ready as soon as it is asked.</summary>
public class SceneResources
{
    public delegate void onResourcesLoadedAction();

    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;

    public SimpleSprite? background;

    /// <summary>Round buttons by colour (5 x 1).</summary>
    public SimpleSprite? menuButtons;

    /// <summary>The icons over them (8 x 1).</summary>
    public SimpleSprite? menuIcons;

    /// <summary>The twelve language flags (6 x 2).</summary>
    public SimpleSprite? flagIcons;

    public SceneResources(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    public void load()
    {
        TexturesAtlas? common = resourcesManager.commonAtlas;
        background = ResourcesManager.cut(common, AtlasRegions.BACKGROUND);
        menuButtons = ResourcesManager.cut(common, AtlasRegions.MENU_BUTTONS);
        menuIcons = ResourcesManager.cut(common, AtlasRegions.MENU_ICONS);
        flagIcons = ResourcesManager.cut(common, AtlasRegions.FLAG_ICONS);
        onResourcesLoaded?.Invoke();
    }

    /// <summary>Nothing to release: the common atlas belongs to the resources manager.</summary>
    public void destroy()
    {
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game;

/// <summary>The level scene's own sprites: the inventory bar's, cut from the common atlas that is always loaded.</summary>
public class SceneResources
{
    public delegate void onResourcesLoadedAction();

    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;

    public SimpleSprite? inventory_box;
    public SimpleSprite? inventory_selected;

    /// <summary>Frame 0 the left arrow, frame 1 the right one.</summary>
    public SimpleSprite? inventory_arrow;

    public SceneResources(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    /// <summary>Cuts the sprites and reports at once: the common atlas is in before any scene is built.</summary>
    public void load()
    {
        TexturesAtlas? atlas = resourcesManager.commonAtlas;
        inventory_box = Sprites.cut(atlas, AtlasRegions.INVENTORY_BOX);
        inventory_selected = Sprites.cut(atlas, AtlasRegions.INVENTORY_SELECTED);
        inventory_arrow = Sprites.cut(atlas, AtlasRegions.INVENTORY_ARROW);
        onResourcesLoaded?.Invoke();
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.menuChapters;

/// <summary>The carousels' cards from "menuChapters/images", and the restart menu's and balance's sprites from the common atlas.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = AtlasRegions.MENU_CHAPTERS_ATLAS;

    public SimpleSprite? menuButtons;
    public SimpleSprite? menuIcons;

    /// <summary>The restart menu's panel.</summary>
    public SimpleSprite? restartMenu;

    public SimpleSprite? coin;

    /// <summary>3 x 4: frame L - 1 shows level L.</summary>
    public SimpleSprite? chaptersIcons;

    /// <summary>3 x 1: frame g shows coin game g.</summary>
    public SimpleSprite? miniGamesIcons;

    /// <summary>The card frame; its size is the card size.</summary>
    public SimpleSprite? border;

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data)
    {
        TexturesAtlas? common = resourcesManager.commonAtlas;
        menuButtons = ResourcesManager.cut(common, AtlasRegions.MENU_BUTTONS);
        menuIcons = ResourcesManager.cut(common, AtlasRegions.MENU_ICONS);
        restartMenu = ResourcesManager.cut(common, AtlasRegions.RESTART_BG);
        coin = ResourcesManager.cut(common, AtlasRegions.COIN);
        chaptersIcons = ResourcesManager.cut(data, AtlasRegions.LEVEL_ICONS);
        miniGamesIcons = ResourcesManager.cut(data, AtlasRegions.MINIGAMES_ICONS);
        border = ResourcesManager.cut(data, AtlasRegions.LEVEL_BORDER);
    }
}

using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.menuGameMode;

/// <summary>The game mode menu's atlas: the two big mode buttons.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = AtlasRegions.MENU_GAME_MODE_ATLAS;

    /// <summary>0 the rooms ("mode1"), 1 the coin games ("mode2").</summary>
    public SimpleSprite[] modeIcons = Array.Empty<SimpleSprite>();

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data) =>
        modeIcons = new[] { ResourcesManager.cut(data, AtlasRegions.MODE_ROOMS), ResourcesManager.cut(data, AtlasRegions.MODE_COIN_GAMES) };
}

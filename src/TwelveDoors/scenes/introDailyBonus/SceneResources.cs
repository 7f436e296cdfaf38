/*
 * Supplies the daily bonus screen's three sprites: the constructor names the atlas to the base
 * class, and cutSprites() fills the fields from it.
 */
using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introDailyBonus;

/// <summary>The daily bonus's sprites, from the atlas it shares with the result screen.</summary>
public class SceneResources : SceneAtlasResources
{
    public const string ATLAS = AtlasRegions.INTRO_BONUS_ATLAS;

    /// <summary>
    /// Null until cutSprites() has run; IntroDailyBonus checks for that before testing a press.
    /// </summary>
    public SimpleSprite? collectButton;
    public SimpleSprite? coin;
    public SimpleSprite? clouds;

    public SceneResources(ResourcesManager resourcesManager) : base(resourcesManager, ATLAS)
    {
    }

    protected override void cutSprites(TexturesAtlas? data)
    {
        collectButton = ResourcesManager.cut(data, AtlasRegions.BONUS_COLLECT_BUTTON);
        coin = ResourcesManager.cut(data, AtlasRegions.BONUS_COIN);
        clouds = ResourcesManager.cut(data, AtlasRegions.BONUS_CLOUDS);
    }
}

/*
 * Gathers what the title screen draws from three independent loads, which may answer in any order.
 * load subscribes and starts them; each answer sets its own flag and calls checkResourcesLoaded,
 * which does nothing until the last flag is set. It then hands the part sprites to the skeleton
 * loaders and raises onResourcesLoaded a single time. The sprite fields stay null until the atlas
 * has answered, so they are read after the event. destroy undoes the subscriptions and releases
 * the loaders and the atlas.
 */
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.introMain;

/// <summary>
/// The title screen's atlas "introMain/images" and the two characters' skeletons. It waits for all three; a
/// skeleton or atlas that failed is reported and the screen comes up without it.
/// </summary>
public class SceneResources
{
    public const string ATLAS = AtlasRegions.INTRO_MAIN_ATLAS;

    public delegate void onResourcesLoadedAction();

    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;
    public TexturesAtlas? atlasData;
    public readonly OsteonLoader gorbleAnimationLoader;
    public readonly OsteonLoader tansyAnimationLoader;

    public SimpleSprite? background;
    public SimpleSprite? title;
    public SimpleSprite? cloud;
    public SimpleSprite? museum;
    public SimpleSprite? museumGrass;
    public SimpleSprite? moreGamesLight;
    public SimpleSprite? moreGamesLabel;

    /// <summary>Six game icons, 6 x 1.</summary>
    public SimpleSprite? moreGamesIcon;

    /// <summary>The characters' part sprites by their names, as their skeletons show them.</summary>
    public readonly Dictionary<string, SimpleSprite> gorbleSprites = new(StringComparer.Ordinal);
    public readonly Dictionary<string, SimpleSprite> tansySprites = new(StringComparer.Ordinal);

    /// <summary>
    /// The answered flags mean that a load has ended, not that it succeeded; raised keeps the final
    /// step from running twice.
    /// </summary>
    private bool atlasAnswered, gorbleAnswered, tansyAnswered, raised;

    public SceneResources(ResourcesManager resourcesManager, IPlatform activity)
    {
        this.resourcesManager = resourcesManager;
        gorbleAnimationLoader = new OsteonLoader(activity);
        tansyAnimationLoader = new OsteonLoader(activity);
    }

    /// <summary>
    /// Already true while the handlers of onResourcesLoaded run, because raised is set before the
    /// event.
    /// </summary>
    public bool isLoaded => raised;

    public void load()
    {
        // All handlers are attached before any load starts, so an answer given during the load
        // call itself is not missed.
        resourcesManager.texturesProvider.onTexturesAtlasLoaded += onTexturesAtlasLoaded;
        gorbleAnimationLoader.onLoaded += onGorbleLoaded;
        tansyAnimationLoader.onLoaded += onTansyLoaded;
        resourcesManager.texturesProvider.loadTexturesAtlas(ATLAS, false);
        gorbleAnimationLoader.load(CharacterSkeletons.INTRO_GORBLE);
        tansyAnimationLoader.load(CharacterSkeletons.INTRO_TANSY);
    }

    public void onTexturesAtlasLoaded(string url, TexturesAtlas? data)
    {
        // The provider's event carries a url because it also reports other atlases; only the first
        // answer for this one is used.
        if (url == ATLAS && !atlasAnswered)
        {
            // Set for a null atlas too, otherwise a failed load would keep the screen waiting for
            // good.
            atlasAnswered = true;
            if (data == null) Log.write("Scene atlas missing: " + url);
            atlasData = data;
            cutSprites(data);
        }
        checkResourcesLoaded();
    }

    private void cutSprites(TexturesAtlas? data)
    {
        // Cut from the common atlas, not from this scene's, so it does not depend on data and
        // destroy does not release its atlas.
        background = ResourcesManager.cut(resourcesManager.commonAtlas, AtlasRegions.BACKGROUND);
        // The texts supply a region name, so the title picture can differ with them; only the name
        // is replaced in the copy of TITLE_IMAGE, whose other values stay.
        string titleRegion = resourcesManager.getText(TextKeys.BRELVIK_IMAGE, null);
        // The title picture the texts name, or the game's own when the atlas holds no region of that name.
        title = data?.getTextureSettings(titleRegion) == null
            ? ResourcesManager.cut(data, AtlasRegions.TITLE_IMAGE)
            : ResourcesManager.cut(data, AtlasRegions.TITLE_IMAGE with { name = titleRegion });
        cloud = ResourcesManager.cut(data, AtlasRegions.TITLE_CLOUD);
        museum = ResourcesManager.cut(data, AtlasRegions.TITLE_MUSEUM);
        museumGrass = ResourcesManager.cut(data, AtlasRegions.TITLE_MUSEUM_GRASS);
        moreGamesLight = ResourcesManager.cut(data, AtlasRegions.MORE_GAMES_LIGHT);
        moreGamesLabel = ResourcesManager.cut(data, AtlasRegions.MORE_GAMES_LABEL);
        moreGamesIcon = ResourcesManager.cut(data, AtlasRegions.MORE_GAMES_ICON);
        cutParts(data, CharacterSkeletons.TITLE_GORBLE, gorbleSprites);
        cutParts(data, CharacterSkeletons.TITLE_TANSY, tansySprites);
    }

    /// <summary>
    /// Fills the map from the skeleton's first sprite map; if two parts share a name, the later one
    /// replaces the earlier.
    /// </summary>
    private static void cutParts(TexturesAtlas? data, CharacterSkeleton skeleton, Dictionary<string, SimpleSprite> map)
    {
        foreach (CharacterPart part in skeleton.spriteMaps[0].parts) map[part.name] = ResourcesManager.cut(data, part.region);
    }

    private void onGorbleLoaded()
    {
        // Counts as an answer whatever the outcome; checkResourcesLoaded looks at the loader's
        // loaded before using it.
        gorbleAnswered = true;
        checkResourcesLoaded();
    }

    private void onTansyLoaded()
    {
        tansyAnswered = true;
        checkResourcesLoaded();
    }

    /// <summary>All three have answered: the loaders get their sprite maps, and the event is raised.</summary>
    public void checkResourcesLoaded()
    {
        if (raised || !atlasAnswered || !gorbleAnswered || !tansyAnswered) return;
        // Set first, so that a call arriving from init or from an event handler returns at once.
        raised = true;
        // The sprite maps are filled by now, since the atlas handler cuts the parts before it
        // calls this method. A skeleton that did not load is skipped.
        if (gorbleAnimationLoader.loaded) gorbleAnimationLoader.init("", 1f, gorbleSprites);
        if (tansyAnimationLoader.loaded) tansyAnimationLoader.init("", 1f, tansySprites);
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        onResourcesLoaded?.Invoke();
    }

    public void destroy()
    {
        // Removing a handler that is already gone does nothing, so this works both before and
        // after the loads have finished.
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        gorbleAnimationLoader.onLoaded -= onGorbleLoaded;
        tansyAnimationLoader.onLoaded -= onTansyLoaded;
        gorbleAnimationLoader.destroy();
        tansyAnimationLoader.destroy();
        atlasData?.destroy();
    }
}

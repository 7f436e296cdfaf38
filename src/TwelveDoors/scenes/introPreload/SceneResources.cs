using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introPreload;

/// <summary>The preload screen's atlas and its two sprites.</summary>
public class SceneResources
{
    public delegate void onResourcesLoadedAction();

    /// <summary>Raised once, when the atlas has answered.</summary>
    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;
    public TexturesAtlas? atlasData;

    /// <summary>The start picture.</summary>
    public SimpleSprite? splash;

    /// <summary>A progress dot: frame 1 while its share of the time is still to run, frame 0 after.</summary>
    public SimpleSprite? point;

    private bool raised;

    public SceneResources(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    public void load()
    {
        resourcesManager.texturesProvider.onTexturesAtlasLoaded += onTexturesAtlasLoaded;
        resourcesManager.texturesProvider.loadTexturesAtlas(AtlasRegions.INTRO_PRELOAD_ATLAS, false);
    }

    public void onTexturesAtlasLoaded(string url, TexturesAtlas? data)
    {
        if (url != AtlasRegions.INTRO_PRELOAD_ATLAS || raised) return;
        // An atlas that failed was reported by its loader: the screen comes up without its pictures.
        atlasData = data;
        splash = ResourcesManager.cut(data, AtlasRegions.PRELOAD_SPLASH);
        point = ResourcesManager.cut(data, AtlasRegions.PRELOAD_POINT);
        checkResourcesLoaded();
    }

    public void checkResourcesLoaded()
    {
        if (raised) return;
        raised = true;
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        onResourcesLoaded?.Invoke();
    }

    /// <summary>Stops listening and releases the atlas.</summary>
    public void destroy()
    {
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        atlasData?.destroy();
    }
}

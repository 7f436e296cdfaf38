using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.sounds;

namespace TwelveDoors.scenes.introLogo;

/// <summary>The logo scene's atlas, its sound library and its sprites (the backdrop from the common atlas).</summary>
public class SceneResources
{
    public delegate void onResourcesLoadedAction();

    /// <summary>Raised once, when the atlas and the sound library are in.</summary>
    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;
    public TexturesAtlas? atlasData;

    public SimpleSprite? background;
    public SimpleSprite? museum;
    public SimpleSprite? cloud1;
    public SimpleSprite? cloud2;
    public SimpleSprite? balloon1;
    public SimpleSprite? balloon2;
    public SimpleSprite? balloon3;

    private bool raised;
    private bool atlasAnswered;
    private bool soundsAnswered;

    public SceneResources(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    private static string libId => GameSoundsCatalogue.INTRO_LOGO.id;

    public void load()
    {
        resourcesManager.texturesProvider.onTexturesAtlasLoaded += onTexturesAtlasLoaded;
        resourcesManager.soundsProvider.onSoundsLibLoaded += onSoundsLibLoaded;
        resourcesManager.texturesProvider.loadTexturesAtlas(AtlasRegions.INTRO_LOGO_ATLAS, false);
        resourcesManager.soundsProvider.loadSoundsLib(libId, GameSoundsCatalogue.INTRO_LOGO.url);
    }

    public void onTexturesAtlasLoaded(string url, TexturesAtlas? data)
    {
        // An atlas that failed was reported by its loader: the scene comes up without its pictures.
        if (url == AtlasRegions.INTRO_LOGO_ATLAS && !atlasAnswered)
        {
            atlasAnswered = true;
            atlasData = data;
            background = ResourcesManager.cut(resourcesManager.commonAtlas, AtlasRegions.BACKGROUND);
            museum = ResourcesManager.cut(data, AtlasRegions.LOGO_MUSEUM);
            cloud1 = ResourcesManager.cut(data, AtlasRegions.LOGO_CLOUD1);
            cloud2 = ResourcesManager.cut(data, AtlasRegions.LOGO_CLOUD2);
            balloon1 = ResourcesManager.cut(data, AtlasRegions.LOGO_BALLOON1);
            balloon2 = ResourcesManager.cut(data, AtlasRegions.LOGO_BALLOON2);
            balloon3 = ResourcesManager.cut(data, AtlasRegions.LOGO_BALLOON3);
        }
        checkResourcesLoaded();
    }

    public void onSoundsLibLoaded(string id)
    {
        if (id == libId) soundsAnswered = true;
        checkResourcesLoaded();
    }

    /// <summary>
    /// Both have answered (a failed one without its pictures or sounds): stop listening to atlases and raise the
    /// event (the library subscription ends in <see cref="destroy"/>).
    /// </summary>
    public void checkResourcesLoaded()
    {
        if (raised || !atlasAnswered || !soundsAnswered) return;
        raised = true;
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        onResourcesLoaded?.Invoke();
    }

    /// <summary>Stops listening, unloads the sound library and releases the atlas.</summary>
    public void destroy()
    {
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        resourcesManager.soundsProvider.onSoundsLibLoaded -= onSoundsLibLoaded;
        resourcesManager.soundsProvider.unloadSoundsLib(libId);
        atlasData?.destroy();
    }
}

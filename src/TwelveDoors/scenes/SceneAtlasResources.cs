using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;

namespace TwelveDoors.scenes;

/// <summary>
/// The loading gate of a menu scene with one atlas of its own: it asks for the atlas, ignores every other name,
/// and when its own arrives keeps it, cuts the sprites (the backdrop from the common atlas, the rest from the
/// atlas), stops listening and raises <see cref="onResourcesLoaded"/>. An atlas that failed to load is reported and
/// the scene comes up without its pictures, so that the player is never left on a black screen with no way out.
/// </summary>
public abstract class SceneAtlasResources
{
    public delegate void onResourcesLoadedAction();

    /// <summary>Raised once, when the atlas has answered.</summary>
    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;
    public TexturesAtlas? atlasData;

    /// <summary>The tiled backdrop, from the common atlas.</summary>
    public SimpleSprite? background;

    /// <summary>The name of the scene's own atlas.</summary>
    public readonly string atlasName;

    private bool raised;

    protected SceneAtlasResources(ResourcesManager resourcesManager, string atlasName)
    {
        this.resourcesManager = resourcesManager;
        this.atlasName = atlasName;
    }

    /// <summary>True once the event has been raised.</summary>
    public bool isLoaded => raised;

    public void load()
    {
        resourcesManager.texturesProvider.onTexturesAtlasLoaded += onTexturesAtlasLoaded;
        resourcesManager.texturesProvider.loadTexturesAtlas(atlasName, false);
    }

    public void onTexturesAtlasLoaded(string url, TexturesAtlas? data)
    {
        if (url != atlasName || raised) return;
        if (data == null) Log.write("Scene atlas missing: " + url);
        atlasData = data;
        background = ResourcesManager.cut(resourcesManager.commonAtlas, AtlasRegions.BACKGROUND);
        cutSprites(data);
        raised = true;
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        onResourcesLoaded?.Invoke();
    }

    /// <summary>Cuts the scene's sprites from its atlas (null when it failed to load: the sprites then draw nothing).</summary>
    protected abstract void cutSprites(TexturesAtlas? data);

    /// <summary>Stops listening and releases the atlas.</summary>
    public virtual void destroy()
    {
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        atlasData?.destroy();
    }
}

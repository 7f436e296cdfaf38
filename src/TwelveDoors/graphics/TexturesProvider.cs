using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>Callback type of <see cref="TexturesProvider.onTexturesAtlasLoaded"/>: the atlas name and the atlas, or null when loading failed.</summary>
public delegate void TexturesAtlasLoadedAction(string url, TexturesAtlas? data);

/// <summary>An entry of the provider's cache; <see cref="data"/> is null while the atlas is loading.</summary>
public class CachedTextureElement
{
    public string url;
    public TexturesAtlas? data;

    public CachedTextureElement(string url, TexturesAtlas? data)
    {
        this.url = url;
        this.data = data;
    }
}

/// <summary>
/// Loads atlases strictly one after another from a first-in-first-out queue and reports each to every subscriber,
/// in the order requested. Subscribers subscribe before they request: the answer can come before the request call
/// returns (a cached atlas, or a platform that reads files at once).
/// </summary>
public class TexturesProvider
{
    /// <summary>Room the queue starts with; requests beyond it are held in order behind the others, never dropped.</summary>
    public const int LOADING_QUEUE_LENGTH = 10;

    public event TexturesAtlasLoadedAction? onTexturesAtlasLoaded;

    public readonly IPlatform activity;
    public readonly List<CachedTextureElement> cachedTextures = new();
    public readonly TexturesAtlasLoader texturesAtlasLoader;

    /// <summary>Pending atlas names; the head is the one in the loader.</summary>
    public string[] loadingQueue = new string[LOADING_QUEUE_LENGTH];

    /// <summary>Number of pending names.</summary>
    public int loadingQueueLength;

    public TexturesProvider(IPlatform activity)
    {
        this.activity = activity;
        texturesAtlasLoader = new TexturesAtlasLoader(activity);
        texturesAtlasLoader.onTextureAtlasDataLoaded += onTextureAtlasDataLoaded;
    }

    public void loadTexturesAtlas(string url, bool cacheEnabled)
    {
        foreach (CachedTextureElement entry in cachedTextures)
        {
            if (entry.url == url && entry.data != null)
            {
                onTexturesAtlasLoaded?.Invoke(url, entry.data);
                return;
            }
        }
        if (cacheEnabled) cachedTextures.Add(new CachedTextureElement(url, null));
        if (loadingQueueLength == loadingQueue.Length) Array.Resize(ref loadingQueue, loadingQueue.Length * 2);
        loadingQueue[loadingQueueLength++] = url;
        if (loadingQueueLength == 1) texturesAtlasLoader.load(url);
    }

    /// <summary>Drops every cache entry of the name (the atlas itself is not released).</summary>
    public void unloadCachedTexturesAtlas(string url) => cachedTextures.RemoveAll(e => e.url == url);

    private void onTextureAtlasDataLoaded(TexturesAtlasLoader loader)
    {
        string url = loader.url;
        TexturesAtlas? atlas = loader.loaded ? loader.texturesAtlas : null;
        if (atlas != null)
        {
            foreach (CachedTextureElement entry in cachedTextures)
            {
                if (entry.url == url) entry.data = atlas;
            }
        }
        else cachedTextures.RemoveAll(e => e.url == url);
        try
        {
            onTexturesAtlasLoaded?.Invoke(url, atlas);
        }
        finally
        {
            // The head leaves the queue (even when a subscriber failed, so that loading goes on); a request made by
            // a subscriber above already waits behind it.
            if (loadingQueueLength > 0)
            {
                Array.Copy(loadingQueue, 1, loadingQueue, 0, loadingQueueLength - 1);
                loadingQueue[--loadingQueueLength] = null!;
                if (loadingQueueLength > 0) texturesAtlasLoader.load(loadingQueue[0]);
            }
        }
    }
}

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

    // Atlases read ahead for a scene to come: null while in the queue, the atlas once in. A request takes an entry
    // over (the atlas is then the requester's, as if it had loaded it); entries nobody asked for are released.
    private readonly Dictionary<string, TexturesAtlas?> readAhead = new(StringComparer.Ordinal);
    // Read-ahead names a request is waiting for: their answer goes out as a load's would.
    private readonly HashSet<string> claimed = new(StringComparer.Ordinal);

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
        if (readAhead.TryGetValue(url, out TexturesAtlas? ahead) && !claimed.Contains(url))
        {
            if (cacheEnabled) cachedTextures.Add(new CachedTextureElement(url, ahead));
            if (ahead == null)
            {
                claimed.Add(url);
                unwanted.Remove(url);
                return;
            }
            readAhead.Remove(url);
            onTexturesAtlasLoaded?.Invoke(url, ahead);
            return;
        }
        if (cacheEnabled) cachedTextures.Add(new CachedTextureElement(url, null));
        enqueue(url);
    }

    /// <summary>
    /// Starts loading atlases that a scene about to come will ask for, behind what is already queued, so that their
    /// sheets are in when it does. Names already loading, read ahead or cached are skipped.
    /// </summary>
    public void readAheadAtlases(IEnumerable<string> urls)
    {
        foreach (string url in urls)
        {
            if (readAhead.ContainsKey(url))
            {
                unwanted.Remove(url);
                continue;
            }
            if (Array.IndexOf(loadingQueue, url, 0, loadingQueueLength) >= 0) continue;
            if (cachedTextures.Exists(e => e.url == url)) continue;
            readAhead.Add(url, null);
            enqueue(url);
        }
    }

    /// <summary>Releases the atlases read ahead that no request took; those still loading are released when they come.</summary>
    public void releaseReadAhead()
    {
        foreach (var (url, atlas) in readAhead.ToArray())
        {
            if (claimed.Contains(url)) continue;
            if (atlas != null)
            {
                atlas.destroy();
                readAhead.Remove(url);
            }
            else unwanted.Add(url);
        }
    }

    // Read-ahead names released while still loading.
    private readonly HashSet<string> unwanted = new(StringComparer.Ordinal);

    /// <summary>Atlases read ahead and not yet taken by a request (loaded or on their way).</summary>
    public int readAheadCount => readAhead.Count - claimed.Count;

    private void enqueue(string url)
    {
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
        if (readAhead.ContainsKey(url) && !claimed.Contains(url))
        {
            // Read ahead with no request yet: kept for the one to come, or released when nobody wants it any more.
            if (unwanted.Remove(url))
            {
                readAhead.Remove(url);
                atlas?.destroy();
            }
            else if (atlas != null) readAhead[url] = atlas;
            else readAhead.Remove(url);
            nextInQueue();
            return;
        }
        readAhead.Remove(url);
        claimed.Remove(url);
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
            nextInQueue();
        }
    }

    private void nextInQueue()
    {
        if (loadingQueueLength == 0) return;
        Array.Copy(loadingQueue, 1, loadingQueue, 0, loadingQueueLength - 1);
        loadingQueue[--loadingQueueLength] = null!;
        if (loadingQueueLength > 0) texturesAtlasLoader.load(loadingQueue[0]);
    }
}

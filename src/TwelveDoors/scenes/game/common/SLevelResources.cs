using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The loading gate of a level: the shared level atlas with the characters' parts, the shared puzzle atlas, the
/// level's room and puzzle atlases, the sound library "level" and the two characters' skeletons. It reports once,
/// when every file has answered, with whatever of them could be read. A level's resources class only names its two
/// atlases and its item sheets.
/// </summary>
public class SLevelResources
{
    public const string COMMON_ATLAS = AtlasRegions.LEVEL_COMMON_ATLAS;
    public const string SOUNDS_LIB_ID = "level";
    public const string SOUNDS_LIB_URL = "Sounds/levels";
    public const string GORBLE_SKELETON = "gorble_ske";
    public const string TANSY_SKELETON = "tansy_ske";
    public const string BACKGROUND = "background";

    public delegate void onResourcesLoadedAction();

    public event onResourcesLoadedAction? onResourcesLoaded;

    public readonly ResourcesManager resourcesManager;

    /// <summary>The room atlas with the regions the level cuts from it.</summary>
    public readonly AtlasCatalogue roomAtlas;

    /// <summary>The level's own puzzle atlas; its puzzles cut their sprites when they open.</summary>
    public readonly string miniGamesAtlasName;

    public TexturesAtlas? atlasData1, commonAtlas, miniGamesAtlas, miniGamesCommonAtlas;
    public OsteonLoader? gorbleAnimationLoader, tansyAnimationLoader;

    /// <summary>The inventory sheet (frame = item id), the sheet of items lying on the floor, and the room's backdrop.</summary>
    public SimpleSprite? inventory, dd_items, background;

    /// <summary>A wall picture's lamp: frame 0 unsolved, 1 solved.</summary>
    public SimpleSprite? pics_state;

    /// <summary>The characters' part sprites by region name, for their skeletons.</summary>
    public readonly Dictionary<string, SimpleSprite> gorbleSprites = new(StringComparer.Ordinal);
    public readonly Dictionary<string, SimpleSprite> tansySprites = new(StringComparer.Ordinal);

    private readonly string inventoryRegion, ddItemsRegion;
    private readonly Dictionary<string, SimpleSprite> roomSprites = new(StringComparer.Ordinal);

    // Atlases requested and not arrived yet; after destroy each one is released as it comes.
    private readonly HashSet<string> pendingAtlases = new(StringComparer.Ordinal);
    private bool subscribed;
    private bool soundsAnswered;
    private int skeletonsAnswered;
    private bool reported;
    private bool destroyed;

    public SLevelResources(ResourcesManager resourcesManager, AtlasCatalogue roomAtlas, string miniGamesAtlasName,
        string inventoryRegion, string ddItemsRegion)
    {
        this.resourcesManager = resourcesManager;
        this.roomAtlas = roomAtlas;
        this.miniGamesAtlasName = miniGamesAtlasName;
        this.inventoryRegion = inventoryRegion;
        this.ddItemsRegion = ddItemsRegion;
    }

    /// <summary>The four atlases level N asks for, by the names its room and puzzle atlases go by: what a story screen reads ahead.</summary>
    public static string[] atlasesOf(int level) =>
        new[] { COMMON_ATLAS, AtlasRegions.LEVEL_MINI_GAMES_ATLAS, "level" + level + "_0/images", "level" + level + "_miniGames/images" };

    /// <summary>The four atlases this level asks for, in the order it asks.</summary>
    public string[] atlases => new[] { COMMON_ATLAS, AtlasRegions.LEVEL_MINI_GAMES_ATLAS, roomAtlas.name, miniGamesAtlasName };

    /// <summary>Whether the level shows the two characters (and so waits for their skeletons).</summary>
    protected virtual bool withCharacters => true;

    /// <summary>A room sprite by region name, cut by the room atlas's table; null before the atlas is in or for a name it lacks.</summary>
    public SimpleSprite? sprite(string name) => roomSprites.TryGetValue(name, out SimpleSprite? s) ? s : null;

    public void load()
    {
        TexturesProvider textures = resourcesManager.texturesProvider;
        textures.onTexturesAtlasLoaded += onTexturesAtlasLoaded;
        subscribed = true;
        resourcesManager.soundsProvider.onSoundsLibLoaded += onSoundsLibLoaded;
        if (withCharacters)
        {
            gorbleAnimationLoader = new OsteonLoader(resourcesManager.activity);
            tansyAnimationLoader = new OsteonLoader(resourcesManager.activity);
            gorbleAnimationLoader.onLoaded += onAnimationLoaded;
            tansyAnimationLoader.onLoaded += onAnimationLoaded;
        }
        string[] names = atlases;
        foreach (string url in names) pendingAtlases.Add(url);
        foreach (string url in names) textures.loadTexturesAtlas(url, false);
        resourcesManager.soundsProvider.loadSoundsLib(SOUNDS_LIB_ID, SOUNDS_LIB_URL);
        gorbleAnimationLoader?.load(GORBLE_SKELETON);
        tansyAnimationLoader?.load(TANSY_SKELETON);
    }

    public void onTexturesAtlasLoaded(string url, TexturesAtlas? atlasData)
    {
        if (!pendingAtlases.Remove(url)) return;
        if (destroyed)
        {
            atlasData?.destroy();
            if (pendingAtlases.Count == 0) unsubscribeAtlases();
            return;
        }
        if (url == COMMON_ATLAS)
        {
            commonAtlas = atlasData;
            cutCharacters(atlasData);
            pics_state = Sprites.cut(atlasData, AtlasRegions.PICS_STATE);
        }
        else if (url == AtlasRegions.LEVEL_MINI_GAMES_ATLAS)
        {
            miniGamesCommonAtlas = atlasData;
        }
        else if (url == roomAtlas.name)
        {
            atlasData1 = atlasData;
            cutRoomSprites(atlasData);
        }
        else if (url == miniGamesAtlasName)
        {
            miniGamesAtlas = atlasData;
        }
        checkResourcesLoaded();
    }

    public void onSoundsLibLoaded(string libId)
    {
        if (libId == SOUNDS_LIB_ID) soundsAnswered = true;
        checkResourcesLoaded();
    }

    public void onAnimationLoaded()
    {
        skeletonsAnswered++;
        checkResourcesLoaded();
    }

    /// <summary>The characters' parts, by the table of the shared level atlas: the boy's "gorble_" and the girl's "tansy_" regions.</summary>
    private void cutCharacters(TexturesAtlas? atlas)
    {
        if (!withCharacters) return;
        foreach (AtlasRegion region in AtlasRegions.LEVEL_COMMON.regions)
        {
            if (region.name.StartsWith("gorble_", StringComparison.Ordinal)) gorbleSprites[region.name] = Sprites.cut(atlas, region);
            else if (region.name.StartsWith("tansy_", StringComparison.Ordinal)) tansySprites[region.name] = Sprites.cut(atlas, region);
        }
    }

    /// <summary>Cuts every region of the room atlas's table; the level's own sprites come from here.</summary>
    protected virtual void cutRoomSprites(TexturesAtlas? atlas)
    {
        foreach (AtlasRegion region in roomAtlas.regions) roomSprites[region.name] = Sprites.cut(atlas, region);
        inventory = sprite(inventoryRegion);
        dd_items = sprite(ddItemsRegion);
        background = sprite(BACKGROUND);
    }

    /// <summary>
    /// Opens the gate once the sound library, all four atlases and both skeletons have answered. A file that failed
    /// was reported by its loader; the level comes up without it (its sprites draw nothing, its sounds are silent,
    /// a character without its skeleton is not shown) rather than leaving a black screen that takes no input.
    /// </summary>
    public void checkResourcesLoaded()
    {
        if (reported || destroyed) return;
        if (!soundsAnswered || pendingAtlases.Count > 0) return;
        if (withCharacters && skeletonsAnswered < 2) return;
        reported = true;
        beforeCharactersInit();
        gorbleAnimationLoader?.init("", 1f, gorbleSprites);
        tansyAnimationLoader?.init("", 1f, tansySprites);
        unsubscribeAtlases();
        onResourcesLoaded?.Invoke();
    }

    /// <summary>Runs once every file is in, before the skeletons get their part sprites: a level that cuts some parts from its own room swaps them in here.</summary>
    protected virtual void beforeCharactersInit()
    {
    }

    private void unsubscribeAtlases()
    {
        if (!subscribed) return;
        subscribed = false;
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
    }

    /// <summary>
    /// Releases the level's files: the sound library, the atlases that have arrived, and the skeleton loaders.
    /// Atlases still on their way are released when they arrive.
    /// </summary>
    public void destroy()
    {
        if (destroyed) return;
        destroyed = true;
        resourcesManager.soundsProvider.onSoundsLibLoaded -= onSoundsLibLoaded;
        resourcesManager.soundsProvider.unloadSoundsLib(SOUNDS_LIB_ID);
        commonAtlas?.destroy();
        miniGamesCommonAtlas?.destroy();
        atlasData1?.destroy();
        miniGamesAtlas?.destroy();
        if (gorbleAnimationLoader != null) gorbleAnimationLoader.onLoaded -= onAnimationLoaded;
        if (tansyAnimationLoader != null) tansyAnimationLoader.onLoaded -= onAnimationLoaded;
        gorbleAnimationLoader?.destroy();
        tansyAnimationLoader?.destroy();
        if (pendingAtlases.Count == 0) unsubscribeAtlases();
    }
}

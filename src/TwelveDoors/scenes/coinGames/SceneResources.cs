using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.sounds;

namespace TwelveDoors.scenes.coinGames;

/// <summary>
/// What a coin game draws and plays beyond the common assets: the atlas "coinGames/images", the sound library
/// "game" and the two figures' skeletons of the game played, with their part sprites. It reports once, when all
/// four have answered; a file that failed is reported and the game comes up without it (silent, or without those
/// pictures), so the player is never left on a black screen. A file that never answers keeps the gate shut.
/// </summary>
public class SceneResources
{
    public const string ATLAS = AtlasRegions.COIN_GAMES_ATLAS;

    public delegate void onResourcesLoadedAction();

    public event onResourcesLoadedAction? onResourcesLoaded;

    public int gameId;
    public readonly ResourcesManager resourcesManager;
    public TexturesAtlas? atlasData;
    public OsteonLoader? gorbleAnimationLoader, tansyAnimationLoader;

    public SimpleSprite? restartMenu, menuButtons, menuIcons;
    public SimpleSprite? bonuses, background, ground, darts, balls;
    public SimpleSprite? baloons, baloons_mouth, baloons_eye, baloons_eyebrown;
    public SimpleSprite? speech_balloon_1, speech_balloon_2;
    public SimpleSprite? gorble_finger, gorble_arm, small_ball, cloud;
    public readonly SimpleSprite?[] explosion = new SimpleSprite?[AtlasRegions.CG_EXPLOSIONS.Length];
    public readonly SimpleSprite?[] bgItems = new SimpleSprite?[AtlasRegions.CG_BG_ITEMS.Length];

    /// <summary>The figures' part sprites by region name, as the skeletons show them.</summary>
    public readonly Dictionary<string, SimpleSprite> gorbleSprites = new(StringComparer.Ordinal);
    public readonly Dictionary<string, SimpleSprite> tansySprites = new(StringComparer.Ordinal);

    private bool atlasAnswered, soundsAnswered, gorbleAnswered, tansyAnswered, raised, destroyed;

    public SceneResources(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    public bool isLoaded => raised;

    /// <summary>The boy's and the girl's skeleton of coin game gameId (0 darts, 1 shooter, 2 colours).</summary>
    public static CharacterSkeleton gorbleSkeleton(int gameId) =>
        CharacterSkeletons.find(CharacterSkeletons.coinGameGorble(gameId + 1)) ?? CharacterSkeletons.DARTS_GORBLE;

    public static CharacterSkeleton tansySkeleton(int gameId) =>
        CharacterSkeletons.find(CharacterSkeletons.coinGameTansy(gameId + 1)) ?? CharacterSkeletons.DARTS_TANSY;

    public void load(int gameId)
    {
        this.gameId = gameId;
        gorbleAnimationLoader = new OsteonLoader(resourcesManager.activity);
        tansyAnimationLoader = new OsteonLoader(resourcesManager.activity);
        gorbleAnimationLoader.onLoaded += onGorbleLoaded;
        tansyAnimationLoader.onLoaded += onTansyLoaded;
        resourcesManager.texturesProvider.onTexturesAtlasLoaded += onTexturesAtlasLoaded;
        resourcesManager.texturesProvider.loadTexturesAtlas(ATLAS, false);
        gorbleAnimationLoader.load(gorbleSkeleton(gameId).name);
        tansyAnimationLoader.load(tansySkeleton(gameId).name);
        SoundLibraryInfo lib = GameSoundsCatalogue.GAME;
        resourcesManager.soundsProvider.onSoundsLibLoaded += onSoundsLibLoaded;
        resourcesManager.soundsProvider.loadSoundsLib(lib.id, lib.url);
    }

    public void onTexturesAtlasLoaded(string url, TexturesAtlas? data)
    {
        if (url != ATLAS || atlasAnswered) return;
        atlasAnswered = true;
        if (destroyed)
        {
            // It comes after the scene has gone: released at once.
            data?.destroy();
            resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
            return;
        }
        if (data == null) Log.write("Scene atlas missing: " + url);
        atlasData = data;
        cutSprites(data);
        checkResourcesLoaded();
    }

    private void cutSprites(TexturesAtlas? data)
    {
        TexturesAtlas? common = resourcesManager.commonAtlas;
        restartMenu = ResourcesManager.cut(common, AtlasRegions.RESTART_BG);
        menuButtons = ResourcesManager.cut(common, AtlasRegions.MENU_BUTTONS);
        menuIcons = ResourcesManager.cut(common, AtlasRegions.MENU_ICONS);
        bonuses = ResourcesManager.cut(data, AtlasRegions.CG_BONUSES);
        background = ResourcesManager.cut(data, AtlasRegions.CG_BACKGROUND);
        ground = ResourcesManager.cut(data, AtlasRegions.CG_GROUND);
        darts = ResourcesManager.cut(data, AtlasRegions.CG_DARTS);
        balls = ResourcesManager.cut(data, AtlasRegions.CG_BALLS);
        baloons = ResourcesManager.cut(data, AtlasRegions.CG_BALOONS);
        baloons_mouth = ResourcesManager.cut(data, AtlasRegions.CG_BALOONS_MOUTH);
        baloons_eye = ResourcesManager.cut(data, AtlasRegions.CG_BALOONS_EYE);
        baloons_eyebrown = ResourcesManager.cut(data, AtlasRegions.CG_BALOONS_EYEBROWN);
        speech_balloon_1 = ResourcesManager.cut(data, AtlasRegions.CG_SPEECH_BALLOON_1);
        speech_balloon_2 = ResourcesManager.cut(data, AtlasRegions.CG_SPEECH_BALLOON_2);
        gorble_finger = ResourcesManager.cut(data, AtlasRegions.GAME3_GORBLE_HAND2);
        gorble_arm = ResourcesManager.cut(data, AtlasRegions.GAME3_GORBLE_HAND3);
        small_ball = ResourcesManager.cut(data, AtlasRegions.GAME2_BALL);
        for (int k = 0; k < explosion.Length; k++) explosion[k] = ResourcesManager.cut(data, AtlasRegions.CG_EXPLOSIONS[k]);
        for (int k = 0; k < bgItems.Length; k++) bgItems[k] = ResourcesManager.cut(data, AtlasRegions.CG_BG_ITEMS[k]);
        cloud = ResourcesManager.cut(data, AtlasRegions.CG_CLOUD);
    }

    public void onSoundsLibLoaded(string libId)
    {
        if (libId == GameSoundsCatalogue.GAME.id) soundsAnswered = true;
        checkResourcesLoaded();
    }

    private void onGorbleLoaded()
    {
        gorbleAnswered = true;
        checkResourcesLoaded();
    }

    private void onTansyLoaded()
    {
        tansyAnswered = true;
        checkResourcesLoaded();
    }

    /// <summary>All four have answered: the skeleton loaders get the game's part sprites and the event is raised.</summary>
    public void checkResourcesLoaded()
    {
        if (raised || destroyed) return;
        if (!atlasAnswered || !gorbleAnswered || !tansyAnswered) return;
        if (!soundsAnswered && !resourcesManager.soundsProvider.isLibLoaded(GameSoundsCatalogue.GAME.id)) return;
        raised = true;
        cutParts(gorbleSkeleton(gameId), gorbleSprites);
        cutParts(tansySkeleton(gameId), tansySprites);
        if (gorbleAnimationLoader!.loaded) gorbleAnimationLoader.init("", 1f, gorbleSprites);
        if (tansyAnimationLoader!.loaded) tansyAnimationLoader.init("", 1f, tansySprites);
        resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        onResourcesLoaded?.Invoke();
    }

    private void cutParts(CharacterSkeleton skeleton, Dictionary<string, SimpleSprite> map)
    {
        foreach (CharacterPart part in skeleton.spriteMaps[0].parts) map[part.name] = ResourcesManager.cut(atlasData, part.region);
    }

    /// <summary>
    /// Stops listening, unloads the sound library "game", releases the atlas and the skeleton loaders; an atlas still
    /// on its way is released when it arrives.
    /// </summary>
    public void destroy()
    {
        if (destroyed) return;
        destroyed = true;
        if (atlasAnswered) resourcesManager.texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        resourcesManager.soundsProvider.onSoundsLibLoaded -= onSoundsLibLoaded;
        resourcesManager.soundsProvider.unloadSoundsLib(GameSoundsCatalogue.GAME.id);
        atlasData?.destroy();
        if (gorbleAnimationLoader != null) gorbleAnimationLoader.onLoaded -= onGorbleLoaded;
        if (tansyAnimationLoader != null) tansyAnimationLoader.onLoaded -= onTansyLoaded;
        gorbleAnimationLoader?.destroy();
        tansyAnimationLoader?.destroy();
    }
}

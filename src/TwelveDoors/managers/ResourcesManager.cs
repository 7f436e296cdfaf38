using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.platform;
using TwelveDoors.sounds;

namespace TwelveDoors.managers;

/// <summary>Callback type of <see cref="ResourcesManager.onResourcesLoaded"/>.</summary>
public delegate void ResourcesLoadedAction();

/// <summary>
/// What every scene shares for the whole run: the loaders (atlases, sound libraries, texts, music), the common
/// atlas with the corner buttons, the two sprite fonts of the fonts atlas, the three glyph fonts, and the current
/// language. One second after start <see cref="load"/> asks for the common files; <see cref="onResourcesLoaded"/>
/// fires once, when the common atlas, the fonts atlas and the three glyph fonts' glyphs are in (a glyph font's
/// picture follows when its language is linked).
/// </summary>
public class ResourcesManager
{
    public const string CHINESE_FONT = "chinese";
    public const string HINDI_FONT = "hindi";
    public const string ARABIC_FONT = "arabic";

    /// <summary>Raised once, when the common resources are in.</summary>
    public event ResourcesLoadedAction? onResourcesLoaded;

    /// <summary>The current language: the device's from construction, the stored choice once the settings are linked.</summary>
    public string langCode;

    public SettingsManager? settingsManager;

    public readonly TexturesProvider texturesProvider;
    public readonly SoundsProvider soundsProvider;
    public readonly TextsProvider textsProvider;
    public readonly MusicLoader musicLoader;

    /// <summary>The main font, from the fonts atlas; null until that atlas has answered.</summary>
    public DrawFont? defaultFont;

    /// <summary>The digits font of coin amounts; null until the fonts atlas has answered.</summary>
    public DrawFont? goldFont;

    public readonly BitmapFontLoader chineseFont;
    public readonly BitmapFontLoader hindiFont;
    public readonly BitmapFontLoader arabicFont;

    /// <summary>"common/images"; null until it has arrived.</summary>
    public TexturesAtlas? commonAtlas;

    /// <summary>The round corner buttons of the common atlas, one frame per button code.</summary>
    public SimpleSprite? controlsMain;

    /// <summary>The plate behind captions over pictures (common atlas).</summary>
    public CaptionPlate? captionPlate;

    /// <summary>Runs the loading routines; scenes hand it to the loaders they create (skeleton loaders).</summary>
    public readonly IPlatform activity;

    private bool resourcesLoaded;

    public ResourcesManager(IPlatform activity)
    {
        this.activity = activity;
        musicLoader = new MusicLoader(activity);
        texturesProvider = new TexturesProvider(activity);
        soundsProvider = new SoundsProvider(activity);
        textsProvider = new TextsProvider(activity);
        texturesProvider.onTexturesAtlasLoaded += onTexturesAtlasLoaded;
        hindiFont = glyphFont(1.4f, -21f);
        chineseFont = glyphFont(1.5f, -8f);
        arabicFont = glyphFont(1.2f, -8f);
        langCode = getLanguage();
    }

    private bool commonAtlasAnswered;
    private readonly HashSet<BitmapFontLoader> answeredGlyphFonts = new();

    private BitmapFontLoader glyphFont(float charsScale, float yOffset)
    {
        var font = new BitmapFontLoader(activity) { charsScale = charsScale, yOffset = yOffset, sheetOnDemand = true };
        font.onBitmapFontLoaded += onBitmapFontLoaded;
        return font;
    }

    /// <summary>The common resources are in (the event has fired).</summary>
    public bool isResourcesLoaded => resourcesLoaded;

    private static readonly (string name, string code)[] LANGUAGE_NAMES =
    {
        ("Russian", "ru"), ("Italian", "it"), ("Spanish", "es"), ("Arabic", "ar"), ("Hindi", "hi"),
        ("Vietnamese", "vi"), ("Turkish", "tr"), ("French", "fr"), ("ChineseSimplified", "zh"),
        ("Portuguese", "pt"), ("Indonesian", "id"),
    };

    /// <summary>The device language when it is one of the game's twelve, else "en".</summary>
    public string getLanguage()
    {
        string? code = activity.device.languageCode;
        if (code != null) return SettingsManager.isLanguage(code) ? code : "en";
        string name = activity.device.languageName;
        foreach (var (n, c) in LANGUAGE_NAMES)
        {
            if (n == name) return c;
        }
        return "en";
    }

    /// <summary>
    /// Requests the common atlas and the fonts atlas (neither cached), the common sound library and the three glyph
    /// fonts, then the texts (which wait for the settings).
    /// </summary>
    public void load()
    {
        texturesProvider.loadTexturesAtlas(AtlasRegions.COMMON_ATLAS, false);
        texturesProvider.loadTexturesAtlas(AtlasRegions.FONTS_ATLAS, false);
        soundsProvider.loadSoundsLib(GameSoundsCatalogue.COMMON.id, GameSoundsCatalogue.COMMON.url);
        chineseFont.load(CHINESE_FONT);
        hindiFont.load(HINDI_FONT);
        arabicFont.load(ARABIC_FONT);
        reloadTexts();
    }

    /// <summary>
    /// Loads the texts of the stored language, or of the current one when none is stored, and links that language's
    /// glyph font. Only the game's twelve language codes name a texts file. Nothing happens before the settings are
    /// linked.
    /// </summary>
    public void reloadTexts()
    {
        if (settingsManager == null) return;
        string? chosen = settingsManager.langCode;
        if (!string.IsNullOrEmpty(chosen) && SettingsManager.isLanguage(chosen)) langCode = chosen;
        textsProvider.load("Texts/" + langCode);
        setupFontLang();
    }

    /// <summary>
    /// Links the glyph font of the current language into the default font: Hindi, Chinese, or Arabic (which also
    /// turns the lines right to left); any other language draws with the sprite font alone.
    /// </summary>
    public void setupFontLang()
    {
        if (defaultFont == null) return;
        defaultFont.isRTL = false;
        switch (langCode)
        {
            case "hi":
                defaultFont.linkedBitmapFont = hindiFont;
                break;
            case "zh":
                defaultFont.linkedBitmapFont = chineseFont;
                break;
            case "ar":
                defaultFont.linkedBitmapFont = arabicFont;
                defaultFont.isRTL = true;
                break;
            default:
                defaultFont.linkedBitmapFont = null;
                break;
        }
        // A glyph font's picture is read the first time its language is linked; the others hold none.
        defaultFont.linkedBitmapFont?.wantSheet();
    }

    /// <summary>
    /// Until the common resources are in, every atlas of the provider passes here: the fonts atlas yields the two
    /// sprite fonts (without pictures when it failed), the common atlas is kept with its corner buttons.
    /// </summary>
    public void onTexturesAtlasLoaded(string url, TexturesAtlas? data)
    {
        if (url == AtlasRegions.FONTS_ATLAS)
        {
            defaultFont = new DrawFont(SpriteFontTables.DEFAULT_MAPPING, SpriteFontTables.DEFAULT_CHARS_DISTANCE,
                SpriteFontTables.DEFAULT_SPACE_WIDTH, SpriteFontTables.DEFAULT_EXTRA_MAPPING,
                SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE, true);
            defaultFont.setSprite(cut(data, AtlasRegions.FONT_DEFAULT), SpriteFontTables.DEFAULT_WIDTHS);
            goldFont = new DrawFont(SpriteFontTables.GOLD_MAPPING, SpriteFontTables.GOLD_CHARS_DISTANCE,
                SpriteFontTables.GOLD_SPACE_WIDTH, null, null, true);
            goldFont.setSprite(cut(data, AtlasRegions.FONT_GOLD), SpriteFontTables.GOLD_WIDTHS);
            setupFontLang();
            checkResourcesLoaded();
        }
        else if (url == AtlasRegions.COMMON_ATLAS)
        {
            // A common atlas that failed was reported by its loader; the game comes up without its pictures.
            commonAtlas = data;
            commonAtlasAnswered = true;
            controlsMain = cut(data, AtlasRegions.CONTROLS_MAIN);
            captionPlate = CaptionPlate.cut(data);
            checkResourcesLoaded();
        }
    }

    /// <summary>A sprite cut from the atlas by the region's grid and trim.</summary>
    public static SimpleSprite cut(TexturesAtlas? atlas, AtlasRegion region) =>
        new(atlas, region.name, region.cols, region.rows, region.xOffset, region.yOffset, region.wOffset, region.hOffset);

    public void onBitmapFontLoaded(BitmapFontLoader loader)
    {
        answeredGlyphFonts.Add(loader);
        checkResourcesLoaded();
    }

    /// <summary>
    /// Raises <see cref="onResourcesLoaded"/>, once, when the common atlas, the sprite fonts and the three glyph
    /// fonts have answered. One that failed does not hold the game on the preload screen for ever: its loader
    /// reported it, and the game comes up without those pictures (a language without its glyph font shows no text).
    /// </summary>
    public void checkResourcesLoaded()
    {
        if (resourcesLoaded) return;
        if (!commonAtlasAnswered || defaultFont == null || answeredGlyphFonts.Count < 3) return;
        resourcesLoaded = true;
        texturesProvider.onTexturesAtlasLoaded -= onTexturesAtlasLoaded;
        onResourcesLoaded?.Invoke();
    }

    public string getText(string key, string[]? paramPairs) => textsProvider.getText(key, paramPairs);

    public void destroy()
    {
    }
}

/*
 * Checks how ResourcesManager reads its files, announces that loading is finished, and links texts
 * and glyph fonts to a language. The loading tests drive it either directly, over a file source
 * that records requested paths, or inside the real game stepped frame by frame. The text tests
 * start from a helper that runs load, then builds a SettingsManager and links it to the resources.
 * Texts stay unread until reloadTexts runs after that link, so the order of these calls matters.
 * Expected texts come from GameTexts, which parses the language file itself and so does not depend
 * on the manager under test.
 */
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.introPreload;
using TwelveDoors.sounds;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.sounds;

namespace TwelveDoors.Tests.managers;

public class ResourcesLoadingTests
{
    [Fact]
    public void LoadReadsTheCommonFilesInOrderAndTheEventFiresOnceWhenTheLastGlyphFontIsIn()
    {
        // The recorder keeps each requested path in request order, and the assertions below slice
        // that one list by position.
        var (platform, headless, _) = CountingPlatform.create(LoadedAtlas.assetFolder, out RecordingFiles files);
        var resources = new ResourcesManager(platform);
        int events = 0, pathsAtEvent = -1;
        // The handler notes how many paths had been requested when it ran. Comparing that number
        // with the final count shows that no file was requested after the event.
        resources.onResourcesLoaded += () =>
        {
            events++;
            pathsAtEvent = files.paths.Count;
        };
        // Constructing the manager must request nothing; reading starts with load.
        Assert.Empty(files.paths);

        resources.load();
        string[] expected =
        {
            "Images/common/images.json", "Images/common/images.png", "Images/fonts/images.json", "Images/fonts/images.png",
            "Sounds/common.json",
        };
        Assert.Equal(expected, files.paths.Take(expected.Length));
        // The clips must form one block between the sound list and the glyph fonts, but their
        // order inside the block is left open, so both sides are sorted before comparing.
        var clips = GameSoundsCatalogue.soundsOf(GameSoundsCatalogue.COMMON).Select(n => "Sounds/" + n + ".ogg");
        Assert.Equal(clips.OrderBy(p => p), files.paths.Skip(expected.Length).Take(clips.Count()).OrderBy(p => p));
        // The glyph fonts' glyphs; their pictures wait until their language is linked (English links none).
        Assert.Equal(new[] { "Fonts/chinese/font.json", "Fonts/hindi/font.json", "Fonts/arabic/font.json" },
            files.paths.Skip(expected.Length + clips.Count()));
        // No texts before the settings are linked.
        Assert.DoesNotContain(files.paths, p => p.StartsWith("Texts/", StringComparison.Ordinal));

        Assert.Equal(1, events);
        Assert.Equal(files.paths.Count, pathsAtEvent);
        Assert.True(resources.isResourcesLoaded);
        Assert.NotNull(resources.commonAtlas);
        Assert.Equal(AtlasRegions.CONTROLS_MAIN.totalFrames, resources.controlsMain!.totalFrames);
        // The default font's sprite has one frame per grid cell, so its frame count must equal
        // columns times rows.
        Assert.Equal(SpriteFontTables.DEFAULT_COLS * SpriteFontTables.DEFAULT_ROWS, resources.defaultFont!.sprite!.totalFrames);
        Assert.Equal(SpriteFontTables.GOLD_CELL_HEIGHT, resources.goldFont!.charHeight);
        Assert.Equal((1.4f, -21f), (resources.hindiFont.charsScale, resources.hindiFont.yOffset));
        Assert.Equal((1.5f, -8f), (resources.chineseFont.charsScale, resources.chineseFont.yOffset));
        Assert.Equal((1.2f, -8f), (resources.arabicFont.charsScale, resources.arabicFont.yOffset));

        // Later atlases, and asking again, raise nothing more.
        resources.texturesProvider.loadTexturesAtlas(AtlasRegions.FONTS_ATLAS, false);
        resources.texturesProvider.loadTexturesAtlas(AtlasRegions.INTRO_LOGO_ATLAS, false);
        resources.checkResourcesLoaded();
        // The count is read after a pump, so that an event raised while file requests are being
        // served would be seen as well.
        headless.files.pump();
        Assert.Equal(1, events);
    }

    [Fact]
    public void TheRealGameAsksForTheCommonFilesOneSecondAfterStartAndEveryManagerExistsBeforeAnyScenesHandler()
    {
        var run = new RealGame();
        // The game must be started before the handler is attached, because the next lines use the
        // resources manager that exists after start.
        run.host.start();
        bool managersFirst = false;
        // The flag is computed while the event is being raised, not afterwards. It stays false if
        // this handler runs before the settings manager and the game sounds exist.
        run.game.resourcesManager!.onResourcesLoaded += () => managersFirst = run.game.settingsManager != null && run.game.scenesManager!.gameSounds != null;
        // Thirty frames pass with no common atlas and no settings manager; the single step that
        // follows, the 31st, brings both.
        run.host.step(30);
        Assert.Null(run.game.resourcesManager.commonAtlas);
        Assert.Null(run.game.settingsManager);
        run.host.step();
        Assert.True(run.game.resourcesManager.isResourcesLoaded);
        Assert.True(managersFirst);
        Assert.True(((IntroPreload)run.game.scenesManager!.scene!).loaded);
        // The texts of the device language were read at once, once the settings existed.
        Assert.True(run.game.resourcesManager.textsProvider.loaded);
        Assert.Equal(GameTexts.of("en", TextKeys.LEVEL_START), run.game.resourcesManager.getText(TextKeys.LEVEL_START, null));
    }

    /// <summary>
    /// Each row pairs a path to leave out with the log line expected for it; an empty line means
    /// that nothing may be reported. Leaving out the folder Fonts/hindi removes its picture too,
    /// yet just font.json is reported, since English does not request the picture.
    /// </summary>
    public static TheoryData<string, string> MissingPieces => new()
    {
        { "Fonts/hindi", "Missing font file: Fonts/hindi/font.json" },
        { "Fonts/hindi/font.png", "" }, // English never reads it
        { "Images/common/images.png", "Missing atlas picture: Images/common/images.png" },
        { "Images/common/images.json", "Missing atlas file: Images/common/images.json" },
        { "Texts/en.json", "Missing texts file: Texts/en.json" },
    };

    [Theory]
    [MemberData(nameof(MissingPieces))]
    public void AMissingCommonPieceIsReportedInOneLineAndTheGameComesUpWithoutIt(string leftOut, string line)
    {
        using var assets = new PartialAssets(leftOut);
        using var log = Log.capture();
        var run = new RealGame(assets.root);
        // The 300 frames are enough to leave the IntroPreload scene, which shows that a missing
        // piece does not hold the game there.
        run.host.step(300);
        Assert.True(run.game.resourcesManager!.isResourcesLoaded);
        Assert.NotNull(run.game.settingsManager);
        Assert.IsNotType<IntroPreload>(run.game.scenesManager!.scene);
        // Exactly one log line must equal the expected text. Unrelated lines are tolerated here,
        // while the next check rejects any other line that starts with "Missing".
        if (line != "") Assert.Single(log.lines, line);
        Assert.DoesNotContain(log.lines, l => l.StartsWith("Missing", StringComparison.Ordinal) && l != line);
    }

    [Theory]
    [InlineData("zh", "chinese")]
    [InlineData("hi", "hindi")]
    [InlineData("ar", "arabic")]
    public void OnlyTheLinkedGlyphFontReadsItsPictureAndALanguageChosenLaterReadsItsOwn(string language, string font)
    {
        var (platform, headless, _) = CountingPlatform.create(LoadedAtlas.assetFolder, out RecordingFiles files);
        // The device language has to be set before load, because no settings manager is linked yet
        // and load itself links the font for that language.
        headless.deviceState.languageCode = language;
        var resources = new ResourcesManager(platform);
        resources.load();
        var pictures = files.paths.Where(p => p.StartsWith("Fonts/", StringComparison.Ordinal) && p.EndsWith(".png", StringComparison.Ordinal));
        Assert.Equal(new[] { "Fonts/" + font + "/font.png" }, pictures);
        BitmapFontLoader linked = resources.defaultFont!.linkedBitmapFont!;
        Assert.True(linked.loaded);
        Assert.NotNull(linked.texturesAtlas!.texture);

        // Another glyph language chosen in the settings reads its picture then; the first keeps its own.
        var settings = new SettingsManager(platform, null, resources);
        resources.settingsManager = settings;
        // Picks a glyph language different from the first: zh switches to ar, while hi and ar
        // switch to zh.
        string other = language == "zh" ? "ar" : "zh";
        settings.langCode = other;
        resources.reloadTexts();
        // Two pictures in total means that the switch read one new picture and did not read the
        // first one again.
        Assert.Equal(2, files.paths.Count(p => p.StartsWith("Fonts/", StringComparison.Ordinal) && p.EndsWith(".png", StringComparison.Ordinal)));
        Assert.True(resources.defaultFont.linkedBitmapFont!.loaded);
        Assert.NotSame(linked, resources.defaultFont.linkedBitmapFont);
    }
}

public class TextsAndLanguageTests
{
    /// <summary>
    /// Returns a manager with its common files loaded and its settings linked, but with no texts,
    /// because reloadTexts has not been called. The device language is set before load so that font
    /// linking sees it.
    /// </summary>
    private static (ResourcesManager resources, SettingsManager settings) loaded(string deviceLanguage = "en")
    {
        var platform = new HeadlessPlatform(LoadedAtlas.assetFolder);
        platform.deviceState.languageCode = deviceLanguage;
        var resources = new ResourcesManager(platform);
        resources.load();
        var settings = new SettingsManager(platform, null, resources);
        resources.settingsManager = settings;
        return (resources, settings);
    }

    [Fact]
    public void BeforeAnyTextsFileEveryTextIsItsKeyWithItsParametersSubstituted()
    {
        var (resources, _) = loaded();
        Assert.Equal(TextKeys.LEVEL_START, resources.getText(TextKeys.LEVEL_START, null));
        // Parameters come as a flat list of name and value, and a placeholder is the name after a
        // dollar sign. The unknown key "level_$n" falls back to itself, then $n becomes 9.
        Assert.Equal("level_9", resources.getText("level_$n", new[] { "n", "9" }));
    }

    [Fact]
    public void ParametersAreSubstitutedIntoTheLoadedTexts()
    {
        var (resources, _) = loaded();
        resources.reloadTexts();
        Assert.Equal(GameTexts.of("en", "level_time").Replace("$time", "2:05"), resources.getText("level_time", new[] { "time", "2:05" }));
        // An unknown key is returned as it is, and a parameter without a matching placeholder
        // changes nothing.
        Assert.Equal("not_a_key", resources.getText("not_a_key", new[] { "time", "1" }));
    }

    public static TheoryData<string> Languages => new(SettingsManager.LANG_ORDER);

    [Theory]
    [MemberData(nameof(Languages))]
    public void AChosenLanguageReloadsItsTextsAndLinksItsGlyphFont(string code)
    {
        var (resources, settings) = loaded();
        // From a right-to-left language with a glyph font, so that everything must be set again.
        settings.langCode = "ar";
        resources.reloadTexts();
        Assert.True(resources.defaultFont!.isRTL);

        settings.langCode = code;
        resources.reloadTexts();
        Assert.Equal(code, resources.langCode);
        Assert.Equal(GameTexts.of(code, TextKeys.LEVEL_START), resources.getText(TextKeys.LEVEL_START, null));
        BitmapFontLoader? expected = code switch
        {
            "hi" => resources.hindiFont,
            "zh" => resources.chineseFont,
            "ar" => resources.arabicFont,
            _ => null,
        };
        // For a language without a glyph font the expected value is null, so this also proves that
        // the Arabic font linked above was unlinked again.
        Assert.Same(expected, resources.defaultFont.linkedBitmapFont);
        Assert.Equal(code == "ar", resources.defaultFont.isRTL);
        // The gold font has no linked glyph font in any language tested here, even when the
        // default font has one.
        Assert.Null(resources.goldFont!.linkedBitmapFont);
    }

    /// <summary>
    /// The first row would lead to an existing texts file if it were joined into a path unchecked.
    /// The device language is Russian, so each rejected code must end at "ru".
    /// </summary>
    [Theory]
    [InlineData("../Texts/ru")]
    [InlineData("de")]
    [InlineData("")]
    [InlineData(null)]
    public void AStoredCodeThatIsNotOneOfTheTwelveIsIgnored(string? stored)
    {
        var (resources, settings) = loaded("ru");
        settings.langCode = stored;
        resources.reloadTexts();
        Assert.Equal("ru", resources.langCode);
        Assert.Equal(GameTexts.of("ru", TextKeys.LEVEL_START), resources.getText(TextKeys.LEVEL_START, null));
    }

    [Fact]
    public void TheDeviceLanguagesFontIsLinkedAsSoonAsTheFontsAtlasArrives()
    {
        // No settings manager is built and reloadTexts is not called, so the link checked below
        // can come from load alone.
        var platform = new HeadlessPlatform(LoadedAtlas.assetFolder);
        platform.deviceState.languageCode = "zh";
        var resources = new ResourcesManager(platform);
        resources.load();
        Assert.Same(resources.chineseFont, resources.defaultFont!.linkedBitmapFont);
    }
}

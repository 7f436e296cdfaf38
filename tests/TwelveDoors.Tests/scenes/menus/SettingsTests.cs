/*
 * Drives the settings, language and about screens through taps and the back key, then checks what
 * was stored, drawn and played. A test opens a scene in a fresh MenuRun, acts on it, and lets the
 * host step until the next scene stands; a bare current<T>() call serves as the check of which
 * scene is open. Stored values are read only after 60 further steps, because a change reaches the
 * store with a later save. Button places come from the scenes where they expose them, and from
 * fixed canvas coordinates otherwise.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes;
using TwelveDoors.scenes.introAbout;
using TwelveDoors.scenes.introMain;
using TwelveDoors.scenes.menuLanguage;
using TwelveDoors.scenes.menuSettings;
using TwelveDoors.Tests.managers;

namespace TwelveDoors.Tests.scenes.menus;

public class LanguageMenuTests
{
    private const int M = MenuRun.MIDDLE;
    private static readonly (int x, int y) FLAG_BUTTON = (M, MenuSettings.BUTTONS_Y);

    /// <summary>
    /// Flags stand four to a row, 150 units apart both ways, starting at (M - 225, 200). Flag 5 has
    /// column 1 and row 1, which gives (M - 75, 350).
    /// </summary>
    private static (int x, int y) flag(int i) => (M - 225 + 150 * (i % 4), 200 + 150 * (i / 4));

    public static TheoryData<string> Languages => new() { "ar", "hi", "zh", "ru", "en" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void AFlagStoresItsLanguageReloadsTheTextsRelinksTheFontAndReturnsToTheSettings(string language)
    {
        // The run starts in a language other than the one picked, so the assertions can't pass on
        // the starting state; "en" therefore starts from "ru".
        var run = new MenuRun(language: language == "en" ? "ru" : "en");
        run.open<MenuSettings>(ScenesCodes.SCENE_MENU_SETTINGS);
        run.tapAndSettle(FLAG_BUTTON.x, FLAG_BUTTON.y);
        run.current<MenuLanguage>();
        int reloads = 0;
        // Subscribing after the menu is open leaves out the texts loaded at start-up, so the count
        // belongs to the tap alone.
        run.resources.textsProvider.onTextsLoadedAction += () => reloads++;
        // The place of a language in LANG_ORDER is both its flag's place in the menu and its frame
        // in the flag sheet, so the same index is used for the tap here and for the drawn frame
        // below.
        int index = Array.IndexOf(SettingsManager.LANG_ORDER, language);
        run.tapAndSettle(flag(index).x, flag(index).y);
        run.current<MenuSettings>();

        Assert.Equal(1, reloads);
        Assert.Equal(language, run.settings.langCode);
        Assert.Equal(language, run.resources.langCode);
        Assert.Equal(GameTexts.of(language, TextKeys.SETTINGS_TITLE), run.resources.getText(TextKeys.SETTINGS_TITLE, null));
        DrawFont font = run.resources.defaultFont!;
        // Arabic, Hindi and Chinese each link a font of their own. For "ru" and "en" the expected
        // value is null, so a linked font would fail the test.
        BitmapFontLoader? linked = language switch
        {
            "ar" => run.resources.arabicFont,
            "hi" => run.resources.hindiFont,
            "zh" => run.resources.chineseFont,
            _ => null,
        };
        Assert.Same(linked, font.linkedBitmapFont);
        Assert.Equal(language == "ar", font.isRTL);

        // Stored with the next save, and the settings show the new flag.
        run.host.step(60);
        Assert.Equal(language, run.store.getString("langCode", null));
        var settings = run.current<MenuSettings>();
        SimpleSprite flags = settings.sceneResources.flagIcons!;
        // Single also proves that the settings draw just one flag; its source corner tells which
        // frame was cut.
        var drawn = run.host.graphics.records.ToArray().Single(r => r.source.region == AtlasRegions.FLAG_ICONS.name);
        Assert.Equal(flags.framesSettings[index].x, drawn.source.x);
        Assert.Equal(flags.framesSettings[index].y, drawn.source.y);
    }

    [Fact]
    public void TheLanguageInUseStillReloadsAndTheBackKeyOrButtonReturnWithoutAChange()
    {
        var run = new MenuRun();
        run.open<MenuLanguage>(ScenesCodes.SCENE_MENU_LANGUAGE);
        int reloads = 0;
        run.resources.textsProvider.onTextsLoadedAction += () => reloads++;
        // Flag 0 is English, which this run already uses. Picking it still reloads the texts once,
        // and the count must stay at 1 through both ways of going back below.
        run.tapAndSettle(flag(0).x, flag(0).y);
        Assert.Equal(1, reloads);
        Assert.Equal("en", run.settings.langCode);

        run.open<MenuLanguage>(ScenesCodes.SCENE_MENU_LANGUAGE);
        run.backAndSettle();
        run.current<MenuSettings>();
        run.open<MenuLanguage>(ScenesCodes.SCENE_MENU_LANGUAGE);
        run.tapAndSettle(60, MenuRun.HEIGHT - 60);
        run.current<MenuSettings>();
        Assert.Equal(1, reloads);
    }

    [Fact]
    public void AFlagCountsInsideSevenTenthsOfItsFrameOnly()
    {
        var run = new MenuRun();
        var menu = run.open<MenuLanguage>(ScenesCodes.SCENE_MENU_LANGUAGE);
        SimpleSprite flags = menu.sceneResources.flagIcons!;
        // The cast cuts the scaled width to a whole number before it is halved, so the half width
        // may lie slightly under the exact one. The probes keep 2 units away from the edge on
        // either side to allow for this.
        int halfW = (int)(flags.width * MenuLanguage.FLAG_SCALE) / 2;
        var (x, y) = flag(5);
        run.host.pointerDown(x + halfW + 2, y);
        run.host.step();
        Assert.Equal(MainControls.NONE, menu.clickedButton);
        // The pointer is still down from the press outside the flag. Sliding it inside selects the
        // flag, so the choice follows the pointer and isn't fixed at the press.
        run.host.pointerMove(x + halfW - 2, y);
        run.host.step();
        Assert.Equal(5, menu.clickedButton);
    }
}

public class SettingsMenuTests
{
    private const int M = MenuRun.MIDDLE;

    [Fact]
    public void TheSoundSwitchSilencesMusicAndSoundsAtOnceIsStoredAndItsClickIsHeardBothWays()
    {
        var run = new MenuRun();
        var settings = run.open<MenuSettings>(ScenesCodes.SCENE_MENU_SETTINGS);
        Vector2 sound = settings.buttonsPositions[MenuSettings.BUTTON_SOUND];
        // Music has to be playing before the switch is tapped, so that the volume of its source
        // shows the effect.
        run.resources.musicLoader.loadMusic(run.game.scenesManager!.gameSounds!.musicIntro, true);
        int before = run.platform.audio.played.Count;
        run.tap(sound);
        Assert.False(run.settings.soundsEnabled);
        Assert.Equal(0f, run.resources.musicLoader.audioSource.volume);
        Assert.Equal(MenuSettings.ICON_SOUND_OFF, settings.buttonsIcons[MenuSettings.BUTTON_SOUND]);
        var clicks = run.platform.audio.played.Skip(before).Where(p => p.clip == "snd_click").ToList();
        // One tap plays the click twice: first at volume 1, while sound is still on, then at
        // volume 0 once the switch has turned it off.
        Assert.Equal(new[] { ("snd_click", 1f), ("snd_click", 0f) }, clicks);

        run.tap(sound);
        Assert.True(run.settings.soundsEnabled);
        Assert.Equal(1f, run.resources.musicLoader.audioSource.volume);
        Assert.Equal(("snd_click", 1f), run.platform.audio.played[^1]);
        // The third tap leaves sound off, so the stored 0 differs from the default of 1 that
        // getInt would return for a missing key.
        run.tap(sound);
        run.host.step(60);
        Assert.Equal(0, run.store.getInt("soundsEnabled", 1));
    }

    [Fact]
    public void TheButtonsStandTenUnitsApartOnTheCentreLineAndTheFlagIsTheLanguageInUse()
    {
        var run = new MenuRun(language: "tr");
        var settings = run.open<MenuSettings>(ScenesCodes.SCENE_MENU_SETTINGS);
        int w = settings.sceneResources.menuButtons!.width;
        // Neighbouring centres are w + 10 apart, which leaves a gap of 10 units between buttons of
        // width w.
        Assert.Equal(new[] { new Vector2(M - w - 10, 320), new Vector2(M, 320), new Vector2(M + w + 10, 320) }, settings.buttonsPositions);
        List<Vector2> flags = run.drawnCentres(AtlasRegions.FLAG_ICONS.name);
        graphics.Drawn.near(new Vector2(M, 320), Assert.Single(flags));
    }

    public static TheoryData<int, Type> AboutOpeners => new()
    {
        { ScenesCodes.SCENE_INTRO_MAIN, typeof(IntroMain) },
        { ScenesCodes.SCENE_MENU_SETTINGS, typeof(MenuSettings) },
    };

    [Theory]
    [MemberData(nameof(AboutOpeners))]
    public void TheAboutScreenReturnsToTheScreenThatOpenedItByTheBackButtonAndTheBackKey(int opener, Type expected)
    {
        // Each way back gets a run of its own, because the first one has already left the about
        // screen.
        foreach (bool backKey in new[] { false, true })
        {
            var run = new MenuRun();
            run.open<SScene>(opener);
            Vector2 about = opener == ScenesCodes.SCENE_MENU_SETTINGS
                ? run.current<MenuSettings>().buttonsPositions[MenuSettings.BUTTON_ABOUT]
                : run.current<IntroMain>().mainControls!.buttonsPositions[4];
            run.tapAndSettle(about.X, about.Y);
            run.current<IntroAbout>();
            // The opener is remembered in the settings, and both ways back must lead to it.
            Assert.Equal(opener, run.settings.aboutCloseScene);
            if (backKey) run.backAndSettle();
            else run.tapAndSettle(60, MenuRun.HEIGHT - 60);
            Assert.IsType(expected, run.scene);
        }
    }

    [Fact]
    public void TheAboutPicturesSwayAboutTheirPlaces()
    {
        var run = new MenuRun();
        var about = run.open<IntroAbout>(ScenesCodes.SCENE_INTRO_ABOUT);
        run.host.step();
        // The time is read after the step that drew the pictures, so it is the value their places
        // were computed from.
        float t = about.animationTime;
        for (int i = 0; i < 6; i++)
        {
            Vector2 c = Assert.Single(run.drawnCentres("item" + (i + 1)));
            Vector2 place = about.POSITIONS[i];
            // Only x sways, by up to 15 units, and each picture runs one radian ahead of the one
            // before. With t + i = 0 a picture stands 15 units right of its place.
            Assert.Equal(M + place.X + 15 * MathF.Cos(t + i), c.X, 2);
            Assert.Equal(place.Y, c.Y, 2);
        }
    }
}

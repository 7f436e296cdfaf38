using System.Globalization;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.platform;

public class DeviceLanguageTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", "fr_FR.UTF-8", "de_DE.UTF-8", "ru")]
    [InlineData(null, "pt_BR.UTF-8", "de_DE.UTF-8", "pt")]
    [InlineData("", "", "zh_CN.GB2312", "zh")]
    [InlineData(null, null, "tr_TR@euro", "tr")]
    [InlineData(null, null, "de", "de")]
    [InlineData("C", "ru_RU", "ru_RU", "it")]
    [InlineData(null, null, "POSIX", "it")]
    [InlineData(null, null, null, "it")]
    public void TheFirstSetLocaleVariableDecidesThenTheCulture(string? all, string? messages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, DeviceLanguage.fromEnvironment(n => env.GetValueOrDefault(n), new CultureInfo("it-IT")));
    }

    [Fact]
    public void TheInvariantCultureKnowsNoLanguage()
    {
        Assert.Null(DeviceLanguage.fromEnvironment(_ => null, CultureInfo.InvariantCulture));
        Assert.Equal("Unknown", DeviceLanguage.nameOf(CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("ru", "Russian")]
    public void CulturesAreNamedAsTheLanguageNameTableExpects(string culture, string name) =>
        Assert.Equal(name, DeviceLanguage.nameOf(new CultureInfo(culture)));

    [Theory]
    [InlineData("vi", "English", "vi")]
    [InlineData("de", "German", "en")]
    [InlineData(null, "Indonesian", "id")]
    [InlineData(null, "ChineseSimplified", "zh")]
    [InlineData(null, "ChineseTraditional", "en")]
    [InlineData(null, "Unknown", "en")]
    public void TheGameTakesTheDeviceLanguageWhenItIsOneOfItsTwelve(string? code, string name, string expected)
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        platform.deviceState.languageCode = code;
        platform.deviceState.languageName = name;
        Assert.Equal(expected, new ResourcesManager(platform).langCode);
    }
}

public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/twelvedoors/privacy", "https://example.org/twelvedoors/privacy")]
    [InlineData("http://example.org/a?b=c&d=e", "http://example.org/a?b=c&d=e")]
    [InlineData("HTTPS://Example.org/x", "https://example.org/x")]
    [InlineData("https://example.org/a b", null)]
    [InlineData("https://example.org/\n--help", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ftp://example.org/x", null)]
    [InlineData("market://details?id=x", null)]
    [InlineData("--version", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("example.org", null)]
    [InlineData("https://user:secret@example.org/", null)]
    [InlineData("", null)]
    public void OnlyAbsoluteWebLinksAreHandedToTheOpener(string url, string? opened) =>
        Assert.Equal(opened, UrlOpener.normalise(url));

    [Fact]
    public void EveryLinkOfTheGameIsAWebLink()
    {
        string[] links =
        {
            LinkSettings.storePage(null), LinkSettings.storePage(LinkSettings.NEW_APP_PACKAGE_ID), LinkSettings.makerGamesPage(),
            LinkSettings.SOCIAL_PAGE, LinkSettings.VIDEO_CHANNEL, LinkSettings.PRIVACY_POLICY,
            LinkSettings.BOOK_EN, LinkSettings.BOOK_IT, LinkSettings.BOOK_FR,
        };
        Assert.All(links, l => Assert.NotNull(UrlOpener.normalise(l)));
    }

    [Fact]
    public void StorePagesKeepAPackageIdInsideTheLink()
    {
        var platform = new HeadlessPlatform(Path.GetTempPath());
        var manager = new global::TwelveDoors.scenes.ScenesManager(platform, new ResourcesManager(platform), new GameAction());
        manager.openMarketPage("x/../../y?z=1 #");
        manager.openMarketPage("games");
        manager.openMarketPage(null);
        manager.openUrl("file:///etc/passwd");
        Assert.Equal(new[]
        {
            LinkSettings.STORE_APP_PAGE + "x%2F..%2F..%2Fy%3Fz%3D1%20%23",
            LinkSettings.STORE_SEARCH_PAGE + "TwelveDoors%20Studio",
            LinkSettings.STORE_APP_PAGE + LinkSettings.OWN_PACKAGE_ID,
        }, platform.deviceState.openedUrls);
    }
}

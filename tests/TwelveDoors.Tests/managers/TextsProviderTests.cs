/*
 * Checks how TextsProvider loads language files and fills parameters into their texts. xUnit
 * builds a new instance for each test case, so the constructor writes its own ru and en files into
 * a temporary folder, HeadlessPlatform is given that folder for its assets, and Dispose deletes
 * it. Paths given to load leave out the ".json" ending.
 */
using TwelveDoors.managers;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.managers;

public sealed class TextsProviderTests : IDisposable
{
    private readonly string assets = Directory.CreateTempSubdirectory("td-texts-").FullName;

    public TextsProviderTests()
    {
        Directory.CreateDirectory(Path.Combine(assets, "Texts"));
        File.WriteAllText(Path.Combine(assets, "Texts", "ru.json"), "{\"texts\":{\"a\":\"Привет\",\"only_ru\":\"да\\nнет\"}}");
        File.WriteAllText(Path.Combine(assets, "Texts", "en.json"), "{\"texts\":{\"a\":\"Hello $name\"},\"other\":1}");
    }

    public void Dispose() => Directory.Delete(assets, true);

    /// <summary>
    /// getText answers with the key itself when it has no text, which is how an absent entry shows.
    /// A lone surrogate spoils just its own entry, in a value (first row) or a key (second), while
    /// the truncated third file yields nothing, so "b" comes back as "b".
    /// </summary>
    [Theory]
    [InlineData("{\"texts\":{\"a\":\"x\\ud800\",\"b\":\"kept\"}}", "a", "kept", 1)]
    [InlineData("{\"texts\":{\"\\udc00\":\"x\",\"b\":\"kept\"}}", "a", "kept", 1)]
    [InlineData("{\"texts\":{\"b\":\"kept\"", "a", "b", 1)]
    public void ABrokenTextIsLeftOutAloneAndABrokenFileLeavesTheTextsAsTheyWere(string file, string absent, string bText, int lines)
    {
        File.WriteAllText(Path.Combine(assets, "Texts", "hi.json"), file);
        var texts = new TextsProvider(new HeadlessPlatform(assets));
        using var capture = TwelveDoors.platform.Log.capture();
        texts.load("Texts/hi");
        Assert.Equal(absent, texts.getText(absent, null));
        Assert.Equal(bText, texts.getText("b", null));
        Assert.Equal(lines, capture.lines.Count(l => l.Contains("Texts/hi.json", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The texts of successive loads merge: "en" replaces "a" but leaves "only_ru". Loading the
    /// absent "xx" clears loaded, yet still raises the action (the third count) and keeps the
    /// texts.
    /// </summary>
    [Fact]
    public void KeysOfAnEarlierLanguageStayAndMissingKeysShowThemselves()
    {
        var platform = new HeadlessPlatform(assets);
        var texts = new TextsProvider(platform);
        int loads = 0;
        texts.onTextsLoadedAction += () => loads++;
        Assert.Equal("level_start", texts.getText("level_start", null));

        texts.load("Texts/ru");
        Assert.True(texts.loaded);
        Assert.Equal("да\nнет", texts.getText("only_ru", null));
        texts.load("Texts/en");
        Assert.Equal("Hello Ann", texts.getText("a", new[] { "name", "Ann" }));
        Assert.Equal("да\nнет", texts.getText("only_ru", null));

        texts.load("Texts/xx");
        Assert.False(texts.loaded);
        Assert.Equal(3, loads);
        Assert.Equal("Hello $name", texts.getText("a", null));
    }

    /// <summary>
    /// Replacing $time first would turn "$timeBest" into "05Best". In the third row $a becomes
    /// "$b", which the later replacement of b also catches, giving "22".
    /// </summary>
    [Theory]
    [InlineData("$time / $timeBest", new[] { "time", "05", "timeBest", "03" }, "05 / 03")]
    [InlineData("$timeBest / $time", new[] { "time", "05", "x", "1", "timeBest", "03" }, "03 / 05")]
    [InlineData("$a$b", new[] { "a", "$b", "b", "2" }, "22")]
    [InlineData("$missing stays", new[] { "time", "1" }, "$missing stays")]
    public void ALongerParameterNameIsReplacedBeforeAShorterOneItStartsWith(string text, string[] pairs, string expected) =>
        Assert.Equal(expected, TextsProvider.replaceParams(text, pairs));
}

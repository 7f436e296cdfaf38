using TwelveDoors.platform;

namespace TwelveDoors.Tests.platform;

public sealed class AssetFilesTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("td-assets-").FullName;
    private readonly string outside;

    public AssetFilesTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Texts"));
        File.WriteAllText(Path.Combine(root, "Texts", "en.json"), "\uFEFF{\"texts\":{}}");
        outside = Path.Combine(Path.GetDirectoryName(root)!, Path.GetFileName(root) + "-secret.json");
        File.WriteAllText(outside, "secret");
    }

    public void Dispose()
    {
        Directory.Delete(root, true);
        File.Delete(outside);
    }

    [Theory]
    [InlineData("Texts/en.json", true)]
    [InlineData("Texts/../Texts/en.json", false)]
    [InlineData("../x.json", false)]
    [InlineData("Texts//en.json", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    [InlineData("Texts/missing.json", false)]
    public void PlainReadsStayInsideTheFolder(string path, bool found)
    {
        var files = new DiskAssetFiles(root);
        Assert.Equal(found, files.readBytes(path) != null);
    }

    [Fact]
    public void SiblingFolderWithTheSamePrefixIsOutside()
    {
        var files = new DiskAssetFiles(root);
        string sneaky = "../" + Path.GetFileName(outside);
        Assert.Null(files.resolve(sneaky));
        Assert.Null(files.readText(sneaky));
    }

    [Fact]
    public void TextDropsTheByteOrderMark()
    {
        Assert.Equal("{\"texts\":{}}", new DiskAssetFiles(root).readText("Texts/en.json"));
    }

    [Fact]
    public void RequestsAnswerOnTheNextPumpAndChainedRequestsOneLater()
    {
        var files = new DiskAssetFiles(root);
        var answers = new List<string>();
        files.request("Texts/en.json", bytes =>
        {
            answers.Add(bytes == null ? "none" : "en");
            files.request("Texts/missing.json", b => answers.Add(b == null ? "none" : "missing"));
        });
        Assert.Empty(answers);
        files.pump();
        Assert.Equal(new[] { "en" }, answers);
        files.pump();
        Assert.Equal(new[] { "en", "none" }, answers);
    }

    [Fact]
    public void LocatePrefersTheOptionThenFindsAnAssetsFolderAboveTheExecutable()
    {
        string deep = Path.Combine(root, "bin", "Debug");
        Directory.CreateDirectory(deep);
        Directory.CreateDirectory(Path.Combine(root, "assets"));
        Assert.Equal(Path.GetFullPath(root), DiskAssetFiles.locate(root, deep));
        if (Environment.GetEnvironmentVariable(DiskAssetFiles.ENVIRONMENT_VARIABLE) == null)
            Assert.Equal(Path.Combine(root, "assets"), DiskAssetFiles.locate(null, deep));
    }
}

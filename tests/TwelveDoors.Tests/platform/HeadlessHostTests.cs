using TwelveDoors.platform;
using TwelveDoors.platform.headless;

namespace TwelveDoors.Tests.platform;

public class HeadlessHostTests
{
    private sealed class ProbeApp : IGameApp
    {
        public IPlatform? platform;
        public readonly List<string> calls = new();

        public void start(IPlatform p)
        {
            platform = p;
            calls.Add("start");
        }

        public void update()
        {
            var input = platform!.input;
            calls.Add($"update {input.mousePosition.X},{input.mousePosition.Y} down={input.mouseWentDown} up={input.mouseWentUp} back={input.backWentDown}");
            if (calls.Count > 6) platform.quit();
        }

        public void onPostRender() => calls.Add("draw");
        public void exit() => calls.Add("exit");
    }

    [Fact]
    public void FramesRunUpdateThenDrawAndPointerYIsTurnedUpward()
    {
        var app = new ProbeApp();
        var host = new HeadlessHost(app, Path.GetTempPath(), 1280, 720);
        host.tap(100, 20);
        Assert.Equal(new[]
        {
            "start",
            "update 100,700 down=True up=False back=False", "draw",
            "update 100,700 down=False up=True back=False", "draw",
        }, app.calls);
        Assert.Equal(2, host.frame);
        Assert.Equal(2 / 30.0, host.platform.time, 9);
    }

    [Fact]
    public void QuitEndsTheRunThroughTheExitCallOnce()
    {
        var app = new ProbeApp();
        var host = new HeadlessHost(app, Path.GetTempPath());
        host.step(10);
        host.exit();
        Assert.Equal(1, app.calls.Count(c => c == "exit"));
        Assert.Equal("exit", app.calls[^1]);
        Assert.Equal(4, host.frame);
    }
}

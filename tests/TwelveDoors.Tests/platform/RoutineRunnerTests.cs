using System.Collections;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.platform;

public class RoutineRunnerTests
{
    private double now;

    private RoutineRunner runner() => new(() => now);

    private static IEnumerator record(List<string> log, string name, int frames)
    {
        log.Add(name + " start");
        for (int i = 1; i <= frames; i++)
        {
            yield return null;
            log.Add(name + " " + i);
        }
    }

    [Fact]
    public void RunsToFirstYieldAtOnceThenOnceAFrame()
    {
        var log = new List<string>();
        var r = runner();
        r.start(record(log, "a", 2));
        Assert.Equal(new[] { "a start" }, log);
        r.step();
        r.step();
        r.step();
        Assert.Equal(new[] { "a start", "a 1", "a 2" }, log);
        Assert.Equal(0, r.count);
    }

    [Fact]
    public void RoutineStartedDuringStepWaitsForTheNextStep()
    {
        var log = new List<string>();
        var r = runner();
        IEnumerator outer()
        {
            yield return null;
            r.start(record(log, "inner", 1));
            log.Add("outer done");
        }
        r.start(outer());
        r.step();
        Assert.Equal(new[] { "inner start", "outer done" }, log);
        r.step();
        Assert.Equal("inner 1", log[^1]);
    }

    [Fact]
    public void WaitForSecondsFollowsTheClockAndNestedRoutinesRunFirst()
    {
        var log = new List<string>();
        var r = runner();
        IEnumerator waiting()
        {
            yield return new WaitForSeconds(1.0);
            log.Add("waited");
            yield return record(log, "nested", 1);
            log.Add("after nested");
        }
        r.start(waiting());
        for (int frame = 1; frame < 30; frame++)
        {
            now = frame / 30.0;
            r.step();
        }
        Assert.Empty(log);
        now = 1.0;
        r.step();
        Assert.Equal(new[] { "waited", "nested start" }, log);
        r.step();
        Assert.Equal(new[] { "waited", "nested start", "nested 1", "after nested" }, log);
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndEndsAloneWhileOthersGoOn()
    {
        var log = new List<string>();
        var r = runner();
        IEnumerator failing()
        {
            yield return null;
            throw new InvalidOperationException("broken file");
        }
        using var capture = Log.capture();
        r.start(failing());
        r.start(record(log, "b", 2));
        r.step();
        r.step();
        Assert.Equal(new[] { "b start", "b 1", "b 2" }, log);
        Assert.Single(capture.lines);
        Assert.Contains("broken file", capture.lines[0]);
        Assert.Equal(0, r.count);
    }
}

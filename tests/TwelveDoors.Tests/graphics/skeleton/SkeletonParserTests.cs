/*
 * Checks what SkeletonParser makes of damaged or unusual skeleton files. The parse helper runs it
 * under a log capture and returns the data, the failure text and the reported lines. Two outcomes
 * are kept apart: a file with nothing usable gives null data and a failure, while a fault in a
 * single bone, slot, keyframe or mesh leaves failure null, drops or defaults that piece and logs a
 * line. The armature helper wraps JSON fragments in a minimal document named "t", the name that
 * the expected messages carry.
 */
using System.Text.Json;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.graphics.skeleton;

public class SkeletonParserTests
{
    /// <summary>
    /// With the $$ prefix only double braces insert a value, so the single JSON braces stay
    /// literal. No frameRate is written, so frames are converted at the parser's default rate of
    /// 30, as the keyframe test shows.
    /// </summary>
    private static string armature(string bones, string slots = "[]", string animations = "[]") =>
        $$"""{ "name": "t", "armatures": [ { "name": "Armature", "bones": {{bones}}, "slots": {{slots}}, "animations": {{animations}} } ] }""";

    private static (SkeletonData? data, string? failure, List<string> log) parse(string text)
    {
        // The capture spans this one parse. Its list outlives the using scope, so the tests read
        // it after capturing has ended.
        using var log = Log.capture();
        SkeletonData? data = SkeletonParser.parse(text, "t", 1f, out string? failure);
        return (data, failure, log.lines);
    }

    /// <summary>
    /// An armature without bones does not count as usable, so the last case ends with the same
    /// reason as an empty list.
    /// </summary>
    [Theory]
    [InlineData("{ \"armatures\": [ ", "not valid JSON")]
    [InlineData("", "not valid JSON")]
    [InlineData("[1, 2]", "the top level is not an object")]
    [InlineData("{ \"name\": \"x\" }", "no \"armatures\" list")]
    [InlineData("{ \"armatures\": [] }", "no usable armature")]
    [InlineData("{ \"armatures\": [ { \"name\": \"Armature\", \"bones\": [] } ] }", "no usable armature")]
    public void aFileWithoutAUsableArmatureFails(string text, string reason)
    {
        var (data, failure, _) = parse(text);
        Assert.Null(data);
        // Compares only the beginning, which leaves room for detail after the reason, such as
        // where the JSON broke.
        Assert.StartsWith(reason, failure);
    }

    /// <summary>
    /// The bones a, b and c name each other in a ring (a → c → b → a), while d merely hangs from a.
    /// Both kinds are dropped, but with different messages, so the parser has to tell ring members
    /// from their descendants. The rest of the armature survives, and failure stays null.
    /// </summary>
    [Fact]
    public void aBoneCycleIsReportedAndSkippedWithItsChildren()
    {
        var (data, failure, log) = parse(armature("""
            [ { "name": "root" },
              { "name": "a", "parent": "c" }, { "name": "b", "parent": "a" }, { "name": "c", "parent": "b" },
              { "name": "d", "parent": "a" },
              { "name": "e", "parent": "root" } ]
            """));
        Assert.Null(failure);
        Assert.Equal(new[] { "root", "e" }, data!.armatures[0].bones.Select(b => b.name));
        Assert.Equal(new[]
        {
            "Incorrect skeleton data: t: armature 'Armature': bone 'a' is in a parent cycle; skipped",
            "Incorrect skeleton data: t: armature 'Armature': bone 'b' is in a parent cycle; skipped",
            "Incorrect skeleton data: t: armature 'Armature': bone 'c' is in a parent cycle; skipped",
            "Incorrect skeleton data: t: armature 'Armature': bone 'd' hangs from the skipped bone 'a'; skipped",
        }, log);
    }

    [Fact]
    public void bonesMayComeBeforeTheirParentsAndSortParentsFirst()
    {
        // A bone that names itself as parent is treated as a cycle of one.
        var (data, _, log) = parse(armature("""[ { "name": "child", "parent": "root" }, { "name": "root" }, { "name": "self", "parent": "self" } ]"""));
        var bones = data!.armatures[0].bones;
        Assert.Equal(new[] { "root", "child" }, bones.Select(b => b.name));
        // parent is an index into the sorted list, not the file's order: root is second in the
        // file but lands at 0.
        Assert.Equal(0, bones[1].parent);
        Assert.Single(log, l => l.Contains("bone 'self' is in a parent cycle"));
    }

    [Fact]
    public void unknownParentsAndBrokenSlotsAreSkipped()
    {
        // One fault per entry: s1 hangs from a bone that was itself skipped, the second s2 repeats
        // a name, and s3 has no parent. s4 is kept although its displayIndex is 3 and it has a
        // single display.
        var (data, _, log) = parse(armature(
            """[ { "name": "root" }, { "name": "lost", "parent": "nowhere" } ]""",
            """
            [ { "name": "s1", "parent": "lost", "displays": [ { "name": "x" } ] },
              { "name": "s2", "parent": "root", "displays": [ { "name": "x" } ] },
              { "name": "s2", "parent": "root" },
              { "name": "s3" },
              { "name": "s4", "parent": "root", "displayIndex": 3, "displays": [ { "name": "x" } ] } ]
            """));
        ArmatureData a = data!.armatures[0];
        Assert.Equal(new[] { "s2", "s4" }, a.slots.Select(s => s.name));
        // −1 is the hidden state, so the index out of range becomes "show nothing" rather than
        // falling back to display 0.
        Assert.Equal(-1, a.slots[1].displayIndex);
        Assert.Contains(log, l => l.EndsWith("bone 'lost' has an unknown parent 'nowhere'; skipped"));
        Assert.Contains(log, l => l.EndsWith("slot 's1' has an unknown or skipped parent bone 'lost'; skipped"));
        Assert.Contains(log, l => l.EndsWith("slot 's2' appears twice; the second is skipped"));
        Assert.Contains(log, l => l.EndsWith("slot 's3' names no parent bone; skipped"));
        Assert.Contains(log, l => l.EndsWith("displayIndex 3 has no display; the slot starts hidden"));
    }

    [Fact]
    public void timelinesNamingMissingBonesOrSlotsAreSkipped()
    {
        // Faults are dropped one by one, so the sound timeline of root and the event "ok" remain
        // in the same animation. Frame 11 lies past the duration of 10, and the event at frame 2
        // goes because it has no name. A missing duration drops the whole animation, whereas an
        // explicit 0, as in the figure's "pose", is accepted.
        var (data, _, log) = parse(armature(
            """[ { "name": "root" } ]""",
            """[ { "name": "s", "parent": "root", "displays": [ { "name": "x" } ] } ]""",
            """
            [ { "name": "go", "duration": 10,
                "bones": [ { "name": "ghost", "rotate": [ { "frame": 0, "rotation": 5 } ] },
                           { "name": "root", "rotate": [ { "frame": 0, "rotation": 5 } ] } ],
                "slots": [ { "name": "nothing", "displayIndex": [ { "frame": 0, "index": 0 } ] } ],
                "events": [ { "frame": 11, "name": "late" }, { "frame": 2 }, { "frame": 3, "name": "ok" } ] },
              { "name": "noLength" } ]
            """));
        AnimationData go = Assert.Single(data!.armatures[0].animations);
        // 0 is the index of root in the sorted bones; timelines refer to bones by index, not by
        // name.
        Assert.Equal(0, Assert.Single(go.boneTimelines).bone);
        Assert.Empty(go.slotTimelines);
        Assert.Equal("ok", Assert.Single(go.events).name);
        Assert.Contains(log, l => l.EndsWith("animation 'go': bone 'ghost' does not exist; its timeline is skipped"));
        Assert.Contains(log, l => l.EndsWith("animation 'go': slot 'nothing' does not exist; its timeline is skipped"));
        Assert.Contains(log, l => l.EndsWith("event 'late': frame 11 is out of range"));
        Assert.Contains(log, l => l.EndsWith("animation 'noLength' has no duration; skipped"));
    }

    /// <summary>
    /// A null or a string counts as a wrong value and is reported, unlike a field that is absent.
    /// The expected texts show the number as .NET prints it, so 1e9 appears as 1000000000 and 1e300
    /// as 1E+300.
    /// </summary>
    [Theory]
    [InlineData("\"x\": 1e9", "x 1000000000 is out of range")]
    [InlineData("\"x\": \"NaN\"", "x is not a number")]
    [InlineData("\"rotation\": 1e300", "rotation 1E+300 is out of range")]
    [InlineData("\"scaleX\": -5000", "scaleX -5000 is out of range")]
    [InlineData("\"y\": null", "y is not a number")]
    public void absurdSetupNumbersAreReportedAndGetTheirDefault(string field, string problem)
    {
        var (data, _, log) = parse(armature($$"""[ { "name": "root", "transform": { {{field}} } } ]"""));
        Transform t = data!.armatures[0].bones[0].transform;
        Assert.Equal(Transform.IDENTITY, t);
        Assert.Equal("Incorrect skeleton data: t: armature 'Armature' bone 'root': " + problem, Assert.Single(log));
    }

    [Fact]
    public void keyframesWithBadNumbersAreLeftOut()
    {
        // Three of the five keys fail: x of 1e12 is out of range, frame −1 is before the start,
        // and the last key has no frame.
        var (data, _, log) = parse(armature("""[ { "name": "root" } ]""", "[]", """
            [ { "name": "go", "duration": 10, "bones": [ { "name": "root", "translate": [
                { "frame": 0, "x": 1 }, { "frame": 5, "x": 1e12 }, { "frame": -1, "x": 2 }, { "frame": 10, "x": 3 }, { "x": 4 } ] } ] } ]
            """));
        Timeline translate = data!.armatures[0].animations[0].boneTimelines[0].translate!;
        // Times are stored in seconds: frame 10 at the default 30 frames per second is 10 / 30,
        // about 0.333.
        Assert.Equal(new[] { 0f, 10f / 30f }, translate.times);
        // Values lie flat as x, y pairs, one pair per time, and a missing y reads as 0.
        Assert.Equal(new[] { 1f, 0f, 3f, 0f }, translate.values);
        Assert.Equal(3, log.Count);
    }

    /// <summary>
    /// Each case breaks one rule. Three vertices allow the indices 0 to 2, so 3 fails; four
    /// coordinates make only two vertices; four uv numbers cover two of three vertices; and two
    /// indices do not fill a triangle.
    /// </summary>
    [Theory]
    [InlineData("\"vertices\": [0, 0, 1, 0, 1, 1], \"uvs\": [0, 0, 1, 0, 1, 1], \"triangles\": [0, 1, 3]", "triangle index 3 is not a vertex")]
    [InlineData("\"vertices\": [0, 0, 1, 0], \"uvs\": [0, 0, 1, 0], \"triangles\": [0, 1, 0]", "pairs of coordinates for at least three vertices")]
    [InlineData("\"vertices\": [0, 0, 1, 0, 1, 1], \"uvs\": [0, 0, 1, 0], \"triangles\": [0, 1, 2]", "one uv pair per vertex")]
    [InlineData("\"vertices\": [0, 0, 1, 0, 1, 1], \"uvs\": [0, 0, 1, 0, 1, 1], \"triangles\": [0, 1]", "three indices per triangle")]
    [InlineData("\"vertices\": [0, 0, 1, 0, 1, 1], \"uvs\": [0, 0, 1, 0, 1, 1]", "needs vertices, uvs and triangles")]
    public void aBrokenMeshKeepsItsPlaceAndShowsNothing(string mesh, string problem)
    {
        var (data, _, log) = parse(armature("""[ { "name": "root" } ]""", $$"""
            [ { "name": "s", "parent": "root", "displayIndex": 1, "displays": [ { "name": "a" }, { "type": "mesh", "name": "m", {{mesh}} }, { "name": "b" } ] } ]
            """));
        var displays = data!.armatures[0].slots[0].displays;
        // The broken mesh turns into NONE instead of being removed, so "b" keeps index 2 and
        // display indices in the file still point at the right entry.
        Assert.Equal(new[] { DisplayType.IMAGE, DisplayType.NONE, DisplayType.IMAGE }, displays.Select(d => d.type));
        Assert.Equal("m", displays[1].name);
        // Single also shows that a displayIndex pointing at the NONE entry adds no second report.
        Assert.Contains(problem, Assert.Single(log));
    }

    [Fact]
    public void theParseNameAndScaleAreChecked()
    {
        using var log = Log.capture();
        // NaN is replaced by 1, so x stays 3. The report carries the name passed in, while the
        // resulting data carries the file's own.
        SkeletonData? data = SkeletonParser.parse(armature("""[ { "name": "root", "transform": { "x": 3 } } ]"""), "given", float.NaN, out _);
        Assert.Equal("t", data!.name);   // the file's own name wins over the one given
        Assert.Equal(3f, data.armatures[0].bones[0].transform.x);
        Assert.Equal("Incorrect skeleton data: given: scale NaN is out of range; 1 is used", Assert.Single(log.lines));
    }

    [Fact]
    public void manyProblemsAreCountedInsteadOfFloodingTheLog()
    {
        // Thirty bones with an unknown parent give thirty problems, each of which would log its
        // own line without the limit.
        string bones = "[ { \"name\": \"root\" }, " + string.Join(", ", Enumerable.Range(0, 30).Select(i => $"{{ \"name\": \"b{i}\", \"parent\": \"x\" }}")) + " ]";
        var (data, _, log) = parse(armature(bones));
        Assert.Single(data!.armatures[0].bones);
        Assert.Equal(SkeletonParser.MAX_REPORTED_PROBLEMS + 1, log.Count);
        // The 10 is 30 − MAX_REPORTED_PROBLEMS, which puts the limit at 20. Changing that constant
        // means changing this text or the number of bones above.
        Assert.Equal("Incorrect skeleton data: t: 10 more problems not listed", log[^1]);
    }

    [Fact]
    public void theFigureFixtureParsesWithoutProblems()
    {
        var (data, failure, log) = parse(SkeletonFixtures.FIGURE);
        Assert.Null(failure);
        Assert.Empty(log);
        Assert.Equal("figure", data!.name);
        ArmatureData a = data.armatures[0];
        Assert.Equal(10f, a.frameRate);
        Assert.Equal(new[] { "idle", "wave", "blink", "grow", "flap", "pose" }, a.animations.Select(x => x.name));
        // Ten frames at the figure's rate of 10 make one second.
        Assert.Equal(1f, a.getAnimation("idle")!.duration);
        Assert.Equal(0, a.getAnimation("idle")!.playTimes);
        // blink gives no playTimes and gets 1, while the written 0 of idle is kept as it is.
        Assert.Equal(1, a.getAnimation("blink")!.playTimes);
        // The file lists the events at frames 5, 0 and 10; the parser sorts them by frame.
        Assert.Equal(new[] { "begin", "mid", "end" }, a.getAnimation("idle")!.events.Select(e => e.name));
    }

    [Fact]
    public void aDeepDocumentIsRejectedAsJson()
    {
        // The outer object and 100 arrays nest 101 levels deep, beyond the 64 that
        // System.Text.Json accepts by default, so the reader refuses the text before any skeleton
        // check runs.
        string deep = new string('[', 100) + new string(']', 100);
        var (data, failure, _) = parse("{ \"armatures\": " + deep + " }");
        Assert.Null(data);
        Assert.StartsWith("not valid JSON", failure);
    }

    [Fact]
    public void aTreeCanBeParsedByTheFactoryUnderItsOwnName()
    {
        var factory = new BaseFactory();
        using JsonDocument doc = JsonDocument.Parse(SkeletonFixtures.FIGURE);
        factory.parseSkeletonData(doc.RootElement, "");
        Assert.NotNull(factory.getSkeletonData("figure"));
        // The name handed in becomes the lookup key here, unlike in SkeletonParser.parse, where
        // the file's own name won for data.name.
        factory.parseSkeletonData(doc.RootElement, "other");
        Assert.NotNull(factory.getSkeletonData("other"));
    }
}

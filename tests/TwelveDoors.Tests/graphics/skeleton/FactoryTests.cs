/*
 * Checks how a factory turns parsed skeleton data into armatures, and what happens to an
 * armature's slots after it is disposed. load parses JSON into a factory, and buildArmature then
 * creates the armature, its slots and any armature shown inside a slot. RecordingFactory overrides
 * those creation steps to log their order or to leave child armatures out. The remaining tests use
 * the plain factory for limits on nesting, unknown names and the reuse of released slots.
 */
using System.Text.Json;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.graphics.skeleton;

public class FactoryTests
{
    /// <summary>
    /// Outer shows Inner in its prop slot, next to an ordinary image slot. Self shows itself, so
    /// building it would never end without a depth limit.
    /// </summary>
    private const string NESTED = """
    { "name": "nest", "armatures": [
      { "name": "Outer", "bones": [ { "name": "root" } ],
        "slots": [ { "name": "prop", "parent": "root", "displays": [ { "type": "armature", "name": "Inner" } ] },
                   { "name": "face", "parent": "root", "displays": [ { "name": "face" } ] } ] },
      { "name": "Inner", "bones": [ { "name": "root" }, { "name": "spin", "parent": "root" } ],
        "slots": [ { "name": "wheel", "parent": "spin", "displays": [ { "name": "wheel" } ] } ],
        "animations": [ { "name": "turn", "duration": 30, "playTimes": 0,
          "bones": [ { "name": "spin", "rotate": [ { "frame": 0, "rotation": 0 }, { "frame": 30, "rotation": 90 } ] } ] } ] },
      { "name": "Self", "bones": [ { "name": "root" } ],
        "slots": [ { "name": "again", "parent": "root", "displays": [ { "type": "armature", "name": "Self" } ] } ] } ] }
    """;

    /// <summary>
    /// Notes a step before passing it to the base class, so the list gives the order in which steps
    /// begin, with nested ones after the step that caused them.
    /// </summary>
    private sealed class RecordingFactory : BaseFactory
    {
        public readonly List<string> steps = new();
        /// <summary>
        /// When false, the child step returns null, which stands for a factory that does not build
        /// child armatures. Set it before building.
        /// </summary>
        public bool childArmatures = true;

        protected override Armature? createChildArmature(BuildContext context, Slot slot, DisplayData display)
        {
            steps.Add("child " + display.name);
            return childArmatures ? base.createChildArmature(context, slot, display) : null;
        }

        protected override Armature createArmature(BuildContext context)
        {
            steps.Add("armature " + context.armature.name);
            return base.createArmature(context);
        }

        protected override Slot createSlot(BuildContext context, SlotData slotData, Armature armature)
        {
            steps.Add("slot " + slotData.name);
            return base.createSlot(context, slotData, armature);
        }
    }

    /// <summary>
    /// Returns the factory with its own type, so a test can still read RecordingFactory's list. The
    /// JSON document is disposed on return, so whatever the factory needs for later builds must
    /// have been taken out of it during parsing.
    /// </summary>
    private static T load<T>(T factory, string json) where T : BaseFactory
    {
        using JsonDocument document = JsonDocument.Parse(json);
        factory.parseSkeletonData(document.RootElement, "");
        return factory;
    }

    [Fact]
    public void aBuildRunsTheThreeStepsInOrder()
    {
        RecordingFactory factory = load(new RecordingFactory(), NESTED);
        Armature outer = factory.buildArmature("Outer", "nest", "")!;
        // The nesting is depth first: the child of prop is complete, down to its wheel slot,
        // before Outer goes on to its face slot.
        Assert.Equal(new[] { "armature Outer", "slot prop", "child Inner", "armature Inner", "slot wheel", "slot face" }, factory.steps);
        Assert.Equal("Inner", outer.getSlot("prop")!.childArmature!.name);
    }

    /// <summary>
    /// Only the outer armature is advanced. The turn animation covers 90 degrees in 30 frames, and
    /// 0.5 s reaches 45 degrees, or π/4, so the child runs at 30 frames per second and receives the
    /// parent's full step.
    /// </summary>
    [Fact]
    public void aChildArmatureAdvancesWithItsParent()
    {
        RecordingFactory factory = load(new RecordingFactory(), NESTED);
        Armature outer = factory.buildArmature("Outer")!;
        Armature inner = outer.getSlot("prop")!.childArmature!;
        inner.animation.play("turn");
        outer.advanceTime(0.5f);
        Assert.Equal(MathF.PI / 4f, inner.getBone("spin")!.pose.rotation, 4);
    }

    /// <summary>
    /// A null child is a valid answer: the build carries on, and Inner is never started.
    /// </summary>
    [Fact]
    public void aChildStepThatBuildsNothingLeavesTheSlotEmpty()
    {
        RecordingFactory factory = load(new RecordingFactory { childArmatures = false }, NESTED);
        Armature outer = factory.buildArmature("")!;
        Assert.Equal("Outer", outer.name);
        Assert.Null(outer.getSlot("prop")!.childArmature);
        Assert.DoesNotContain("armature Inner", factory.steps);
    }

    [Fact]
    public void anArmatureShowingItselfStopsNesting()
    {
        BaseFactory factory = load(new BaseFactory(), NESTED);
        using var log = Log.capture();
        Armature self = factory.buildArmature("Self")!;
        int depth = 0;
        // Follows the chain of children down to the first slot left empty. The outermost armature
        // is counted too, hence the 1 added to the limit.
        for (Armature? a = self; a != null; a = a.getSlot("again")!.childArmature) depth++;
        Assert.Equal(BaseFactory.MAX_CHILD_DEPTH + 1, depth);
        Assert.Equal(new[] { "Incorrect armature: Self nests too deep in nest" }, log.lines);
    }

    /// <summary>
    /// The message tells which name failed: the armature within known data, or the data itself.
    /// </summary>
    [Theory]
    [InlineData("Missing", "nest", "Incorrect armature: Missing in nest")]
    [InlineData("Outer", "other", "Incorrect skeleton: other")]
    public void unknownNamesBuildNothing(string armatureName, string dataName, string message)
    {
        BaseFactory factory = load(new BaseFactory(), NESTED);
        using var log = Log.capture();
        Assert.Null(factory.buildArmature(armatureName, dataName));
        Assert.Equal(new[] { message }, log.lines);
    }

    /// <summary>
    /// Covers both sides of a release: the old armature must fall silent, and its slots must be fit
    /// for the next build.
    /// </summary>
    [Fact]
    public void aReleasedArmatureGivesItsSlotsBackAndStaysQuiet()
    {
        BaseFactory factory = load(new BaseFactory(), SkeletonFixtures.FIGURE);
        Armature first = factory.buildArmature("Armature")!;
        // Copied to a separate list because the armature's own list is empty after dispose.
        var firstSlots = first.getSlots().ToList();
        var events = new List<string>();
        first.proxy!.addEventListener(EventObject.START, (t, _) => events.Add(t));
        first.animation.play("idle");
        // This leaves a start event waiting in the clock, and dispose has to drop it.
        first.advanceTime(0.1f);
        first.dispose();
        first.clock?.advanceTime(0.1f);
        first.advanceTime(0.1f);
        Assert.Empty(events);
        Assert.Empty(first.getSlots());
        Assert.Null(first.animation.play("idle"));

        Armature second = factory.buildArmature("Armature")!;
        // The second build takes its slots from the released ones, so a slot reference kept from
        // the first armature would now point into the second.
        Assert.All(second.getSlots(), s => Assert.Contains(s, firstSlots));
        Assert.Equal("body", second.getSlots()[0].name);
        // A reused slot must carry nothing over from its former owner; the mesh is back at its
        // setup place, although idle had moved the body.
        Assert.Equal(new System.Numerics.Vector2(10f, -80f), second.getSlot("cape")!.meshVertices[2]);
    }
}

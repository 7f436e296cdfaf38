/*
 * Checks the generated skeleton files, their sprite atlases and the tables in CharacterSkeletons
 * against one another, without a screen. Most tests start from a name in the table, look the
 * skeleton up again, and call load, which parses the file and builds an armature whose events land
 * in a recording factory. Some tests then read only the parsed data: slots, displays, events,
 * atlas regions and pixels. Others move the armature, either through step, frame by frame, or
 * through pose, which jumps to one moment and returns the slots' transforms. Each load call makes
 * its own factory and armature, so tests share no playback state, but within a test a later pose
 * overwrites the earlier one on the same armature.
 */
using System.Text.Json;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;

namespace TwelveDoors.Tests.Assets;

/// <summary>
/// The generated skeleton files of Gorble and Tansy against what the scenes do with them: the files they load,
/// the animations they play and the events they wait for, the part sprites they hand over (with the frames
/// their figures pick), and the points where the coin games expect a hand.
/// </summary>
public class CharacterCatalogueTests
{
    // ---- loading, as the skeleton loader does it ------------------------------------------------------------------

    /// <summary>A factory whose armatures send their events to a recorder, like the game's figure components.</summary>
    private sealed class RecordingFactory : BaseFactory
    {
        /// <summary>
        /// Filled by the listeners below in the order the events are delivered, which is what lets
        /// a test compare sequences as well as counts.
        /// </summary>
        public readonly List<(string type, string name)> events = new();

        /// <summary>
        /// One dispatcher serves both as the armature's event proxy and as the clock's, so events
        /// raised while the armature moves reach the listeners when that clock advances. Only the
        /// four listed types are recorded.
        /// </summary>
        protected override Armature createArmature(BuildContext context)
        {
            var armature = new Armature();
            var proxy = new EventDispatcher();
            foreach (string type in new[] { EventObject.START, EventObject.COMPLETE, EventObject.LOOP_COMPLETE, EventObject.FRAME_EVENT })
            {
                proxy.addEventListener(type, (t, e) => events.Add((t, e.name)));
            }
            armature.init(context.armature, proxy, new WorldClock(proxy));
            return armature;
        }
    }

    /// <summary>
    /// The skeleton's path is relative to the asset folder and already carries its Animations/
    /// prefix.
    /// </summary>
    private static string text(CharacterSkeleton skeleton) =>
        File.ReadAllText(Path.Combine(LoadedAtlas.assetFolder, skeleton.path));

    /// <summary>Reads the file as the loader does (text, JSON tree, data under its own name) and builds the armature; log lines go to lines.</summary>
    private static (RecordingFactory factory, SkeletonData data, Armature armature) load(CharacterSkeleton skeleton, List<string> lines)
    {
        // The factory goes back to the caller together with the armature, because the recorded
        // events live in it.
        var factory = new RecordingFactory();
        using Log.Capture capture = Log.capture();
        using JsonDocument doc = JsonDocument.Parse(text(skeleton));
        SkeletonData? data = factory.parseSkeletonData(doc.RootElement, "", 1f);
        // Building is skipped when parsing gave nothing, so the failure shows up as the assertion
        // on data below and not as an error from the factory.
        Armature? armature = data == null ? null : factory.buildArmature(CharacterSkeleton.ARMATURE_NAME, "", "");
        // The capture ends when this method returns. Messages logged later, during play, need a
        // capture of their own.
        lines.AddRange(capture.lines);
        Assert.NotNull(data);
        Assert.NotNull(armature);
        return (factory, data!, armature!);
    }

    /// <summary>
    /// The null-forgiving mark relies on load having asserted that an armature of this name could
    /// be built.
    /// </summary>
    private static ArmatureData armatureData(SkeletonData data) => data.getArmature(CharacterSkeleton.ARMATURE_NAME)!;

    public static TheoryData<string> skeletons()
    {
        // Rows hold plain names, which the test runner can list and show as separate cases; the
        // test looks the skeleton up again by name.
        var data = new TheoryData<string>();
        foreach (CharacterSkeleton s in CharacterSkeletons.ALL) data.Add(s.name);
        return data;
    }

    public static TheoryData<string, string> animationUses()
    {
        var data = new TheoryData<string, string>();
        foreach (CharacterSkeleton s in CharacterSkeletons.ALL)
        {
            // One row per pair of skeleton and animation, so a broken animation fails by itself
            // and not with its whole file.
            foreach (CharacterAnimationUse use in s.animations) data.Add(s.name, use.name);
        }
        return data;
    }

    /// <summary>
    /// An unknown name yields null despite the mark, and the test then fails at its first use of
    /// the result.
    /// </summary>
    private static CharacterSkeleton skeleton(string name) => CharacterSkeletons.find(name)!;

    [Fact]
    public void TheTableNamesEveryFileTheScenesLoad()
    {
        // Four fixed names and two for each of the three coin games, from game1Gorble_ske to
        // game3Tansy_ske, make ten.
        var expected = new[] { "gorble_ske", "tansy_ske", "introGorble_ske", "introTansy_ske" }
            .Concat(Enumerable.Range(1, 3).SelectMany(n => new[] { "game" + n + "Gorble_ske", "game" + n + "Tansy_ske" }));
        // Both sides are sorted, so the table's order is free, but as lists and not sets: a name
        // entered twice fails.
        Assert.Equal(expected.OrderBy(n => n, StringComparer.Ordinal), CharacterSkeletons.ALL.Select(s => s.name).OrderBy(n => n, StringComparer.Ordinal));
        // This holds in both directions: a file in the folder that the table lacks fails just like
        // a table entry without its file. The path is rebuilt with a forward slash so the
        // comparison does not depend on the platform's separator.
        Assert.Equal(CharacterSkeletons.ALL.Select(s => s.path).OrderBy(p => p, StringComparer.Ordinal),
            Directory.GetFiles(Path.Combine(LoadedAtlas.assetFolder, "Animations")).Select(f => "Animations/" + Path.GetFileName(f)).OrderBy(p => p, StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(skeletons))]
    public void EveryFileLoadsUnderItsOwnNameAndBuildsItsArmatureWithoutAReportedProblem(string name)
    {
        var lines = new List<string>();
        var (_, data, armature) = load(skeleton(name), lines);
        // Any message logged while parsing or building counts as a failure, even if an armature
        // came out.
        Assert.Empty(lines);
        Assert.Equal(name, data.name);
        Assert.Equal(CharacterSkeleton.ARMATURE_NAME, armature.name);
        Assert.Equal(30f, armatureData(data).frameRate);
        // every slot shows an image (no meshes, no armatures) on a bone of its own armature
        foreach (SlotData slot in armatureData(data).slots)
        {
            // A slot without displays passes, as there is nothing in it to check.
            Assert.All(slot.displays, d => Assert.Equal(DisplayType.IMAGE, d.type));
        }
    }

    [Theory]
    [MemberData(nameof(animationUses))]
    public void EveryAnimationTheScenesPlayExistsWithTheFrameEventsTheyWaitFor(string name, string animationName)
    {
        CharacterSkeleton s = skeleton(name);
        // Single also fails when the skeleton's table lists the same animation twice.
        CharacterAnimationUse use = s.animations.Single(a => a.name == animationName);
        var (_, data, _) = load(s, new List<string>());
        AnimationData? animation = armatureData(data).getAnimation(animationName);
        Assert.NotNull(animation);
        Assert.True(animation!.duration > 0, "a still pose would complete at once");
        // A play count of 0 in the data means endless. The figure starts such an animation without
        // giving a count, so the file itself has to say it.
        if (use.repeatsByItself) Assert.Equal(0, animation.playTimes);
        // each event the figure listens for happens once, inside the play; no other event is raised
        Assert.Equal(use.events.OrderBy(e => e, StringComparer.Ordinal), animation.events.Select(e => e.name).OrderBy(e => e, StringComparer.Ordinal));
        // The millisecond kept free at both ends keeps events off the seam between two plays.
        Assert.All(animation.events, e => Assert.InRange(e.time, 0.001f, animation.duration - 0.001f));
    }

    // ---- part sprites ---------------------------------------------------------------------------------------------

    /// <summary>Frames a part needs by the rule its figure draws it with.</summary>
    private static int framesNeeded(PartFrames frames) => frames switch
    {
        PartFrames.EYE or PartFrames.MOUTH => 3,
        PartFrames.DARTS_HAND => 2,
        PartFrames.BALL or PartFrames.SPARE_BALL => 3,
        _ => 1,
    };

    [Theory]
    [MemberData(nameof(skeletons))]
    public void EveryDisplayIsASpriteOfTheScenesWithARegionInItsAtlasCutToTheFramesItsFigureDraws(string name)
    {
        CharacterSkeleton s = skeleton(name);
        var (_, data, _) = load(s, new List<string>());
        foreach (SlotData slot in armatureData(data).slots)
        {
            foreach (DisplayData display in slot.displays)
            {
                // A part may be in several scenes' maps. Maps without it drop out, and the ones
                // that remain are all checked, since they can point to different atlases.
                var parts = s.spriteMaps.Select(m => m.find(display.name)).Where(p => p != null).Select(p => p!).ToList();
                Assert.True(parts.Count > 0, $"{name}: {display.name} is in no scene's sprite map, so it is never drawn");
                // The need depends on slot and display together, because the same sprite can be
                // drawn by different rules in different slots, as with the ball in hand and the
                // spare ball.
                int needed = framesNeeded(s.framesOf(slot.name, display.name));
                foreach (CharacterPart part in parts)
                {
                    AtlasCatalogue atlasTable = AtlasRegions.findAtlas(part.atlas)!;
                    // The part's own region and the atlas table's entry must agree in full, so
                    // that the frame arithmetic below holds for both.
                    Assert.Equal(part.region, atlasTable.find(part.name));
                    Assert.True(part.region.totalFrames >= needed, $"{name}: {part.name} has {part.region.totalFrames} frames, its figure draws {needed}");
                    LoadedAtlas atlas = LoadedAtlas.load(part.atlas);
                    var f = atlas.frame(part.name);
                    // The size drawn is one grid cell less the region's offsets. A picture 300
                    // pixels wide in 3 columns with a wOffset of 2 would give 98.
                    int fw = f.w / part.region.cols - part.region.wOffset, fh = f.h / part.region.rows - part.region.hOffset;
                    for (int frame = 0; frame < needed; frame++)
                    {
                        // Frames run row by row: the remainder picks the column and the quotient
                        // the row. With 2 columns, frame 2 is column 0 of row 1.
                        int x0 = f.x + frame % part.region.cols * (f.w / part.region.cols) + part.region.xOffset;
                        int y0 = f.y + frame / part.region.cols * (f.h / part.region.rows) + part.region.yOffset;
                        Assert.True(inked(atlas.pixels, x0, y0, fw, fh), $"{name}: frame {frame} of {part.name} in {part.atlas} is empty");
                    }
                }
            }
        }
    }

    /// <summary>
    /// One pixel that is not fully transparent is enough. A rectangle without width or height has
    /// none and gives false.
    /// </summary>
    private static bool inked(PngPixels px, int x0, int y0, int w, int h)
    {
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                if (px.alpha(x, y) > 0) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Takes the whole grid cell, without the region's offsets, row by row. Two frames of one part
    /// thus give arrays of equal length that can be compared pixel by pixel.
    /// </summary>
    private static uint[] framePixels(CharacterPart part, int frame)
    {
        LoadedAtlas atlas = LoadedAtlas.load(part.atlas);
        var f = atlas.frame(part.name);
        int cw = f.w / part.region.cols, ch = f.h / part.region.rows;
        int x0 = f.x + frame % part.region.cols * cw, y0 = f.y + frame / part.region.cols * ch;
        var list = new List<uint>();
        for (int y = y0; y < y0 + ch; y++)
        {
            for (int x = x0; x < x0 + cw; x++) list.Add(atlas.pixels.pixel(x, y));
        }
        return list.ToArray();
    }

    [Theory]
    [MemberData(nameof(skeletons))]
    public void FiguresHaveTwoBlinkingEyesATalkingMouthAndPupilsWhereTheirScenesHaveThem(string name)
    {
        CharacterSkeleton s = skeleton(name);
        var (_, data, _) = load(s, new List<string>());
        // One entry per display, not per slot, so a slot offering two eye displays would count
        // twice.
        var kinds = armatureData(data).slots.SelectMany(slot => slot.displays.Select(d => (slot: slot.name, kind: s.framesOf(slot.name, d.name), d.name))).ToList();
        Assert.Equal(2, kinds.Count(k => k.kind == PartFrames.EYE));
        Assert.Equal(1, kinds.Count(k => k.kind == PartFrames.MOUTH));
        // Whether pupils are expected is read from the first scene's sprite map, so a skeleton
        // that lacks them although its scene supplies their sprites fails.
        bool pupils = s.spriteMaps[0].parts.Any(p => p.name.Contains("_eye_point", StringComparison.Ordinal));
        Assert.Equal(pupils ? 2 : 0, kinds.Count(k => k.kind == PartFrames.PUPIL));
        // a pupil lies under its eye's lids: its slot comes before the eye's in the draw order
        var order = armatureData(data).slots.Select(slot => slot.name).ToList();
        if (pupils)
        {
            // The last pupil is compared with the first eye, so no pairing of pupils and eyes is
            // needed. Pupils at 4 and 5 with eyes at 6 and 7 pass; pupils at 4 and 6 with eyes at
            // 5 and 7 fail.
            int lastPupil = kinds.Where(k => k.kind == PartFrames.PUPIL).Max(k => order.IndexOf(k.slot));
            int firstEye = kinds.Where(k => k.kind == PartFrames.EYE).Min(k => order.IndexOf(k.slot));
            Assert.True(lastPupil < firstEye, $"{name}: a pupil is drawn over the eyelids");
        }
        // the blink and the mouth really change: shut differs from open
        foreach (var (_, kind, display) in kinds.Where(k => k.kind is PartFrames.EYE or PartFrames.MOUTH))
        {
            CharacterPart part = s.spriteMaps[0].find(display)!;
            Assert.NotEqual(framePixels(part, 0), framePixels(part, 2));
            Assert.NotEqual(framePixels(part, 0), framePixels(part, 1));
        }
    }

    [Theory]
    [InlineData("game1Gorble_ske", PartFrames.DARTS_HAND, 1)]
    [InlineData("game1Tansy_ske", PartFrames.DARTS_HAND, 1)]
    [InlineData("game2Gorble_ske", PartFrames.BALL, 1)]
    [InlineData("game2Tansy_ske", PartFrames.BALL, 1)]
    [InlineData("game2Tansy_ske", PartFrames.SPARE_BALL, 1)]
    public void TheCoinGamesFindTheHandsAndBallsTheySwitch(string name, PartFrames kind, int distinctBones)
    {
        CharacterSkeleton s = skeleton(name);
        var (_, data, _) = load(s, new List<string>());
        ArmatureData a = armatureData(data);
        var slots = a.slots.Where(slot => slot.displays.Any(d => s.framesOf(slot.name, d.name) == kind)).ToList();
        Assert.NotEmpty(slots);
        // Several slots may show the same kind as long as they hang on the expected number of
        // bones: two hand slots on one arm bone count as 1.
        Assert.Equal(distinctBones, slots.Select(slot => slot.bone).Distinct().Count());
        // the spare ball and the ball in hand are two slots showing the same sprite
        if (kind == PartFrames.SPARE_BALL)
        {
            SlotData spare = Assert.Single(slots);
            SlotData inHand = Assert.Single(a.slots, slot => slot != spare && slot.displays.Any(d => s.framesOf(slot.name, d.name) == PartFrames.BALL));
            Assert.Equal(spare.displays[0].name, inHand.displays[0].name);
            // Separate bones let the two balls be in different places while both are shown.
            Assert.NotEqual(spare.bone, inHand.bone);
        }
    }

    // ---- running ----------------------------------------------------------------------------------------------------

    private const float STEP = 0.033f;

    /// <summary>Advances as a figure does each game frame: the clock delivers last frame's events, then the armature moves.</summary>
    private static void step(Armature armature, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // An event raised by the armature in the last step stays undelivered until the clock
            // advances again, so callers need at least one step more than the animation lasts.
            armature.clock!.advanceTime(STEP);
            armature.advanceTime(STEP);
        }
    }

    [Theory]
    [MemberData(nameof(animationUses))]
    public void EachAnimationRunsHeadlessThroughSeveralPlaysWithItsEventsInOrder(string name, string animationName)
    {
        CharacterSkeleton s = skeleton(name);
        CharacterAnimationUse use = s.animations.Single(a => a.name == animationName);
        var lines = new List<string>();
        var (factory, data, armature) = load(s, lines);
        AnimationData animation = armatureData(data).getAnimation(animationName)!;
        const int plays = 3;
        // Rounded up so the steps cover the whole play. One second gives 30.3, hence 31 steps;
        // three plays and 3 spare steps make 96, or about 3.17 seconds.
        int framesPerPlay = (int)MathF.Ceiling(animation.duration / STEP);
        using (Log.Capture capture = Log.capture())
        {
            // The -1 leaves the play count to the animation's own data, which is endless for those
            // that repeat by themselves; the others get exactly three plays.
            armature.animation.play(animationName, use.repeatsByItself ? -1 : plays);
            step(armature, framesPerPlay * plays + 3);
            foreach (Slot slot in armature.getSlots())
            {
                Matrix m = slot.globalTransformMatrix;
                // Only finiteness is tested: a NaN or an infinity fails, while any finite position
                // passes.
                Assert.True(float.IsFinite(m.tx) && float.IsFinite(m.ty) && float.IsFinite(m.a) && float.IsFinite(m.d), $"{slot.name} left the canvas");
            }
            // The messages from loading are already in the list, so the assertion below covers
            // loading and playing together.
            lines.AddRange(capture.lines);
        }
        Assert.Empty(lines);

        var got = factory.events;
        Assert.Equal((EventObject.START, animationName), got[0]);
        int completes = got.Count(e => e.type == EventObject.COMPLETE);
        Assert.Equal(use.repeatsByItself ? 0 : 1, completes);
        // A counted run must report a loop end for each of its three plays. An endless one needs
        // only two, so the test does not hang on the third falling within the steps.
        Assert.True(got.Count(e => e.type == EventObject.LOOP_COMPLETE) >= plays - (use.repeatsByItself ? 1 : 0));
        var frameEvents = got.Where(e => e.type == EventObject.FRAME_EVENT).Select(e => e.name).ToList();
        var expectedOrder = animation.events.Select(e => e.name).ToList();
        // The expected sequence is cut to the number of events received, so this line checks order
        // alone. The next one sets the minimum: with two events per play, at least four must have
        // come.
        Assert.Equal(Enumerable.Repeat(expectedOrder, plays).SelectMany(x => x).Take(frameEvents.Count), frameEvents);
        Assert.True(frameEvents.Count >= expectedOrder.Count * (plays - 1));
        if (!use.repeatsByItself)
        {
            Assert.Equal((EventObject.COMPLETE, animationName), got[^1]);
            Assert.True(armature.animation.isCompleted);
        }
    }

    /// <summary>Every slot's world transform and shown display at a moment of an animation (null: the setup pose).</summary>
    private static List<(string slot, int display, float x, float y, float rotation, float sx, float sy)> pose(Armature armature, string? animation, float seconds)
    {
        if (animation == null)
        {
            // Tests ask for the setup pose first, on a freshly built armature, so the result does
            // not depend on what an earlier animation left behind. Keep that order.
            armature.animation.stop();
            armature.advanceTime(0);
        }
        else
        {
            // Starting afresh makes seconds a time from the animation's beginning, not an addition
            // to the last call. A single play lets a time equal to the duration stay on the last
            // pose and not wrap into another round.
            armature.animation.play(animation, 1);
            armature.advanceTime(seconds);
        }
        // ToList reads the numbers at once. Left lazy, a stored rest pose would be read only after
        // a later call had moved the same armature.
        return armature.getSlots().Select(slot =>
        {
            slot.updateTransformAndMatrix();
            Matrix m = slot.globalTransformMatrix;
            return (slot.name, slot.displayIndex, m.tx, m.ty, m.rotation, m.scaleX, m.scaleY);
        }).ToList();
    }

    private static void assertSamePose(List<(string slot, int display, float x, float y, float rotation, float sx, float sy)> expected,
        List<(string slot, int display, float x, float y, float rotation, float sx, float sy)> actual, string what)
    {
        // Slots are matched by index, which works because both lists come from the same armature's
        // slot order.
        Assert.Equal(expected.Count, actual.Count);
        for (int i = 0; i < expected.Count; i++)
        {
            var e = expected[i];
            var a = actual[i];
            Assert.True(e.display == a.display, $"{what}: {e.slot} shows display {a.display}, not {e.display}");
            Assert.True(MathF.Abs(e.x - a.x) < 0.05f && MathF.Abs(e.y - a.y) < 0.05f, $"{what}: {e.slot} at ({a.x}, {a.y}), not ({e.x}, {e.y})");
            // The shortest angle makes turns either side of the half circle equal: 3.1415 against
            // -3.1415 differs by 6.283 but counts as about 0.0002.
            Assert.True(MathF.Abs(Timeline.shortestAngle(e.rotation - a.rotation)) < 0.002f, $"{what}: {e.slot} turned {a.rotation}, not {e.rotation}");
            Assert.True(MathF.Abs(e.sx - a.sx) < 0.001f && MathF.Abs(e.sy - a.sy) < 0.001f, $"{what}: {e.slot} scaled ({a.sx}, {a.sy})");
        }
    }

    [Theory]
    [MemberData(nameof(animationUses))]
    public void EveryAnimationStartsAndEndsInTheRestPoseSoLoopsAndActionsJoinWithoutAJump(string name, string animationName)
    {
        var (_, data, armature) = load(skeleton(name), new List<string>());
        AnimationData animation = armatureData(data).getAnimation(animationName)!;
        // With one rest pose at both ends of all animations, any of them can follow any other,
        // itself included.
        var rest = pose(armature, null, 0);
        assertSamePose(rest, pose(armature, animationName, 0), animationName + " at its start");
        assertSamePose(rest, pose(armature, animationName, animation.duration), animationName + " at its end");
    }

    [Theory]
    [MemberData(nameof(skeletons))]
    public void IdleMovesTheFigureGentlyAndEveryActionVisibly(string name)
    {
        CharacterSkeleton s = skeleton(name);
        var (_, data, armature) = load(s, new List<string>());
        var rest = pose(armature, null, 0);
        foreach (CharacterAnimationUse use in s.animations)
        {
            AnimationData animation = armatureData(data).getAnimation(use.name)!;
            float largest = 0;
            // Eleven moments inside the animation; the ends are left out because they are the rest
            // pose.
            for (int k = 1; k < 12; k++)
            {
                var p = pose(armature, use.name, animation.duration * k / 12);
                for (int i = 0; i < rest.Count; i++)
                {
                    // the slot's place and a point 60 px along its bone (an arm's hand, a leg's foot)
                    foreach (float along in new[] { 0f, 60f })
                    {
                        // A point at distance d along the bone's +y lies at (-d sin r, d cos r)
                        // from the slot. An arm turning from 0 to 90 degrees in place leaves the
                        // slot unmoved but shifts this point by 60 on both axes, so pure rotation
                        // counts as movement.
                        float dx = p[i].x - rest[i].x - along * (MathF.Sin(p[i].rotation) - MathF.Sin(rest[i].rotation));
                        float dy = p[i].y - rest[i].y + along * (MathF.Cos(p[i].rotation) - MathF.Cos(rest[i].rotation));
                        largest = MathF.Max(largest, MathF.Max(MathF.Abs(dx), MathF.Abs(dy)));
                    }
                }
            }
            // The largest shift of any slot decides. Idle must therefore keep all slots within 12
            // pixels, whereas for an action one clearly moving limb is enough.
            if (use.name == "idle") Assert.InRange(largest, 0.5f, 12f);
            else Assert.True(largest > 10, $"{name}: {use.name} hardly moves ({largest} px)");
        }
    }

    // ---- where the coin games expect the hands ------------------------------------------------------------------

    // The coin games' own points, relative to each figure's draw point: the darts leave from (-194, 435) for the boy
    // drawn at (W/2 - 330, 640) and from (209, 461) for the girl at (W/2 + 330, 640); the shooter's ball leaves from
    // (5, 490), the boy drawn at (W/2 + 50, 590) and the girl at (W/2 - 60, 590).
    private const float SHOOTER_GAP = 110;

    /// <summary>
    /// The position is relative to the armature's origin, the figure's draw point, so points from
    /// the scene must be converted before they are compared with it.
    /// </summary>
    private static (float x, float y) slotAt(Armature armature, string slot)
    {
        Slot s = armature.getSlot(slot)!;
        s.updateTransformAndMatrix();
        Matrix m = s.globalTransformMatrix;
        return (m.tx, m.ty);
    }

    /// <summary>
    /// Seconds from the animation's start; fails if the event is missing or occurs twice.
    /// </summary>
    private static float frameOf(AnimationData animation, string eventName) => animation.events.Single(e => e.name == eventName).time;

    /// <summary>
    /// The launch points are the scene's points less the draw points: for the boy -194 + 330 = 136
    /// and 435 - 640 = -205, for the girl 209 - 330 = -121 and 461 - 640 = -179.
    /// </summary>
    [Theory]
    [InlineData("game1Gorble_ske", "arm_right_front", 136, -205)]
    [InlineData("game1Tansy_ske", "arm_left_front", -121, -179)]
    public void AtTheThrowDartsEventTheThrowingArmPointsAtTheLaunchPoint(string name, string armSlot, float launchX, float launchY)
    {
        var (_, data, armature) = load(skeleton(name), new List<string>());
        AnimationData shot = armatureData(data).getAnimation("shot")!;
        pose(armature, "shot", frameOf(shot, CharacterSkeletons.THROW_DARTS));
        Slot arm = armature.getSlot(armSlot)!;
        Assert.Equal(0, arm.displayIndex);
        var (sx, sy) = slotAt(armature, armSlot);
        // the arm hangs along its bone's +y: its direction is the matrix's second column
        Matrix m = arm.globalTransformMatrix;
        // Both angles are measured from the arm slot's own position, so the comparison asks
        // whether the launch point lies on the line of the arm, to within 6 degrees. The reach
        // below then bounds how far along that line it is.
        float pointing = MathF.Atan2(m.d, m.c), wanted = MathF.Atan2(launchY - sy, launchX - sx);
        Assert.InRange(MathF.Abs(Timeline.shortestAngle(pointing - wanted)) * 180 / MathF.PI, 0, 6);
        float reach = MathF.Sqrt((launchX - sx) * (launchX - sx) + (launchY - sy) * (launchY - sy));
        Assert.InRange(reach, 90, 160);
    }

    [Fact]
    public void TheShooterBoyHoldsHisBallWhereItIsThrownFromAndTheGirlPlacesHersThere()
    {
        var (_, boyData, boy) = load(skeleton(CharacterSkeletons.coinGameGorble(2)), new List<string>());
        pose(boy, null, 0);
        var (bx, by) = slotAt(boy, "gorble_ball");
        // The ball leaves from (5, 490) and the boy is drawn at (50, 590), both from the centre,
        // which gives (-45, -100), here with 2 pixels of play.
        Assert.InRange(bx, -45 - 2, -45 + 2);
        Assert.InRange(by, -100 - 2, -100 + 2);

        // the ball lies on the hand, drawn in front of the arm that carries it, not behind it
        List<SlotData> slots = armatureData(boyData).slots;
        int ball = slots.FindIndex(s => s.name == "gorble_ball");
        int arm = slots.FindIndex(s => s.name != "gorble_ball" && s.bone == slots[ball].bone);
        // The test for 0 or more matters: with no other slot on the ball's bone the index is -1,
        // which would pass as being before the ball.
        Assert.True(arm >= 0 && arm < ball, "the shooter boy's ball is drawn behind the arm that holds it");

        // he lets go as the ball passes that point
        AnimationData shot = armatureData(boyData).getAnimation("shot")!;
        pose(boy, "shot", frameOf(shot, CharacterSkeletons.THROW_BALL));
        var (tx, ty) = slotAt(boy, "gorble_ball");
        // Measured from the ball's place in the rest pose, which was checked against the launch
        // point above.
        Assert.InRange(MathF.Sqrt((tx - bx) * (tx - bx) + (ty - by) * (ty - by)), 0, 8);

        var (_, girlData, girl) = load(skeleton(CharacterSkeletons.coinGameTansy(2)), new List<string>());
        AnimationData give = armatureData(girlData).getAnimation("give")!;
        pose(girl, "give", frameOf(give, CharacterSkeletons.PLACE_BALL));
        var (gx, gy) = slotAt(girl, "tansy_ball");
        // The girl is drawn 60 left of the centre and the boy 50 right of it, at the same height,
        // so taking 110 from her x expresses her ball in his coordinates.
        Assert.InRange(MathF.Sqrt((gx - SHOOTER_GAP - bx) * (gx - SHOOTER_GAP - bx) + (gy - by) * (gy - by)), 0, 8);

        // and takes her next ball from her other hand: both balls at one place
        pose(girl, "give", frameOf(give, CharacterSkeletons.TAKE_BALL));
        var (hx, hy) = slotAt(girl, "tansy_ball");
        var (sx, sy) = slotAt(girl, "tansy_ball1");
        Assert.InRange(MathF.Sqrt((hx - sx) * (hx - sx) + (hy - sy) * (hy - sy)), 0, 6);
    }
}

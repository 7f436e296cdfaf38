/*
 * Turns a skeleton's JSON into the SkeletonData tree that armatures are built from. Both parse
 * overloads end in parseRoot, which calls parseArmature for each listed armature; there bones are
 * read first, then slots, which refer to bones by index, then animations, which refer to bones,
 * slots and displays by index. On the way frames become seconds, degrees become radians, and
 * lengths are multiplied by the caller's scale. Small readers near the end check single values,
 * report what is wrong and give a default or null, and their callers decide whether the part
 * survives. One Reporter per parse is handed down to collect the warnings.
 */
using System.Numerics;
using System.Text.Json;
using TwelveDoors.platform;

namespace TwelveDoors.graphics.skeleton;

/// <summary>
/// Reads the skeleton JSON of docs/skeleton-format.md. Broken parts (a bone cycle, an unknown parent, a timeline
/// naming a missing bone or slot, a number that is not finite or out of range) are reported in the log and left
/// out; only a file without one usable armature fails as a whole.
/// </summary>
public static class SkeletonParser
{
    /// <summary>
    /// This and the bone, slot, display, animation and keyframe limits go through limited, which
    /// keeps the first entries and drops the rest; a mesh over its vertex limit is refused whole
    /// instead.
    /// </summary>
    public const int MAX_ARMATURES = 16;
    public const int MAX_BONES = 1000;
    public const int MAX_SLOTS = 1000;
    public const int MAX_DISPLAYS = 64;
    /// <summary>
    /// Also bounds a triangle index and a deform offset as they are read; six times this, 24576, is
    /// the longest number list that numberList accepts.
    /// </summary>
    public const int MAX_VERTICES = 4096;
    public const int MAX_ANIMATIONS = 256;
    public const int MAX_KEYFRAMES = 10000;
    public const int MAX_EVENTS = 10000;
    /// <summary>
    /// Checked against the number in the file, before the scale is applied: 100000 at scale 2 is
    /// accepted and becomes 200000.
    /// </summary>
    public const float MAX_COORDINATE = 100000f;
    /// <summary>
    /// Bounds three things: the caller's length scale, the scale factors in the file (of either
    /// sign) and the numbers of a tween curve.
    /// </summary>
    public const float MAX_SCALE = 1000f;
    /// <summary>
    /// In degrees, as the file gives them: 100 full turns either way.
    /// </summary>
    public const float MAX_ROTATION = 36000f;
    public const float MAX_PIVOT = 100f;
    /// <summary>
    /// Counted in frames, not seconds; at 30 frames per second this is a duration of about 33333
    /// seconds.
    /// </summary>
    public const float MAX_FRAMES = 1000000f;
    /// <summary>
    /// Being above zero, this keeps the divisions that turn frames into seconds away from a zero
    /// divisor.
    /// </summary>
    public const float MIN_FRAME_RATE = 1f;
    public const float MAX_FRAME_RATE = 240f;
    public const int MAX_PLAY_TIMES = 1000000;
    /// <summary>Problems written to the log per file; the rest are counted in one closing line.</summary>
    public const int MAX_REPORTED_PROBLEMS = 20;

    private const float DEG_TO_RAD = MathF.PI / 180f;

    /// <summary>Parses JSON text; null when the text is not JSON or holds no usable armature (the reason in failure, not logged).</summary>
    public static SkeletonData? parse(string text, string name, float scale, out string? failure)
    {
        SkeletonData? data = null;
        // A lambda may not capture an out parameter, so the tree's failure lands in this local
        // first and is copied to failure after the callback has run.
        string? parsedFailure = null;
        string? problem = AssetReading.readJson(text, root =>
        {
            data = parse(root, name, scale, out parsedFailure);
            return null;
        }, maxDepth: 32);
        // A problem from readJson wins over the parser's own failure, and any data already built
        // is then dropped, so a caller gets either data or a reason.
        failure = problem != null ? "not valid JSON (" + problem + ")" : parsedFailure;
        return problem != null ? null : data;
    }

    /// <summary>Parses a JSON tree with a name (for the log, and the data's name when the file gives none) and a scale for every length.</summary>
    public static SkeletonData? parse(JsonElement root, string name, float scale, out string? failure)
    {
        var report = new Reporter(name);
        try
        {
            return parseRoot(root, name, scale, report, out failure);
        }
        finally
        {
            // In a finally block, so the closing count is written on the failure returns too, and
            // also when an exception passes through.
            report.flush();
        }
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign in the log on any machine. A float
    /// widens to double on the way in, so 0.1f is printed as 0.10000000149011612.
    /// </summary>
    private static string text(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static SkeletonData? parseRoot(JsonElement root, string name, float scale, Reporter report, out string? failure)
    {
        failure = null;
        if (root.ValueKind != JsonValueKind.Object)
        {
            failure = "the top level is not an object";
            return null;
        }
        // A bad scale does not fail the file: it is reported and lengths stay as written. The
        // finite test comes first because NaN would pass both comparisons.
        if (!float.IsFinite(scale) || scale <= 0f || scale > MAX_SCALE)
        {
            report.warn($"scale {text(scale)} is out of range; 1 is used");
            scale = 1f;
        }
        var data = new SkeletonData();
        string? ownName = optionalString(root, "name", "skeleton", report);
        // The file's own name wins; the caller's name is only the fallback when the file gives
        // none or an empty one.
        data.name = string.IsNullOrEmpty(ownName) ? name : ownName;
        // With no name from the caller, later warnings are labelled with the data's own name. The
        // ones raised above this line have already gone out with an empty label.
        if (report.source.Length == 0) report.source = data.name;
        // Frame rates fall back in steps: an armature without one takes the skeleton's, and a
        // skeleton without one takes 30.
        data.frameRate = frameRate(root, 30f, "skeleton", report);

        if (!root.TryGetProperty("armatures", out JsonElement armatures) || armatures.ValueKind != JsonValueKind.Array)
        {
            failure = "no \"armatures\" list";
            return null;
        }
        foreach (JsonElement item in limited(armatures, MAX_ARMATURES, "armatures", report))
        {
            ArmatureData? armature = parseArmature(item, data, scale, report);
            if (armature == null) continue;
            // getArmature treats an empty name as a request for the first armature, but
            // requiredName has refused empty names, so this is a true comparison of names.
            if (data.getArmature(armature.name) != null)
            {
                report.warn($"armature '{armature.name}' appears twice; the second is skipped");
                continue;
            }
            // File order is kept and matters: the first armature added is the one that an empty
            // name selects later.
            data.armatures.Add(armature);
        }
        if (data.armatures.Count == 0)
        {
            failure = "no usable armature";
            return null;
        }
        return data;
    }

    private static ArmatureData? parseArmature(JsonElement item, SkeletonData skeleton, float scale, Reporter report)
    {
        if (item.ValueKind != JsonValueKind.Object)
        {
            report.warn("an armature is not an object; skipped");
            return null;
        }
        string? name = requiredName(item, "an armature", report);
        if (name == null) return null;
        string where = $"armature '{name}'";
        var armature = new ArmatureData
        {
            name = name,
            parent = skeleton,
            frameRate = frameRate(item, skeleton.frameRate, where, report),
        };
        // Bones must be complete before the slots and animations are read, because those store
        // bone indices. Slots in turn come before animations, whose timelines look up slot
        // indices, display counts and mesh sizes.
        parseBones(item, armature, scale, where, report);
        if (armature.bones.Count == 0)
        {
            report.warn(where + " has no usable bone; skipped");
            return null;
        }
        parseSlots(item, armature, scale, where, report);
        if (item.TryGetProperty("animations", out JsonElement animations))
        {
            if (animations.ValueKind != JsonValueKind.Array)
            {
                report.warn(where + ": \"animations\" is not a list");
            }
            else
            {
                foreach (JsonElement entry in limited(animations, MAX_ANIMATIONS, where + " animations", report))
                {
                    AnimationData? animation = parseAnimation(entry, armature, scale, where, report);
                    if (animation == null) continue;
                    // The first of two animations with one name stays. The second has been parsed
                    // in full by now, so its own problems are in the log as well.
                    if (armature.getAnimation(animation.name) != null)
                    {
                        report.warn($"{where}: animation '{animation.name}' appears twice; the second is skipped");
                        continue;
                    }
                    armature.animations.Add(animation);
                }
            }
        }
        return armature;
    }

    // ---- bones ----

    private sealed class RawBone
    {
        public string name = "";
        /// <summary>
        /// Null marks a root; an empty string from the file is turned into null before the bones
        /// are placed.
        /// </summary>
        public string? parent;
        public Transform transform;
        /// <summary>
        /// Index in armature.bones once the bone is placed there, −1 while it still waits for its
        /// parent.
        /// </summary>
        public int added = -1;
    }

    /// <summary>
    /// Works in two stages, since a file may list a child before its parent: all bones are read
    /// into raw, then placed in repeated passes. With hand (parent arm), arm (parent root), root in
    /// the file, the first pass places root at 0, the second arm at 1, the third hand at 2, and a
    /// fourth finds nothing to do. The parents stored are −1, 0 and 1.
    /// </summary>
    private static void parseBones(JsonElement item, ArmatureData armature, float scale, string where, Reporter report)
    {
        if (!item.TryGetProperty("bones", out JsonElement list) || list.ValueKind != JsonValueKind.Array)
        {
            report.warn(where + ": no \"bones\" list");
            return;
        }
        var raw = new List<RawBone>();
        var byName = new Dictionary<string, RawBone>();
        foreach (JsonElement entry in limited(list, MAX_BONES, where + " bones", report))
        {
            if (entry.ValueKind != JsonValueKind.Object)
            {
                report.warn(where + ": a bone is not an object; skipped");
                continue;
            }
            string? name = requiredName(entry, where + ": a bone", report);
            if (name == null) continue;
            if (byName.ContainsKey(name))
            {
                report.warn($"{where}: bone '{name}' appears twice; the second is skipped");
                continue;
            }
            string boneWhere = $"{where} bone '{name}'";
            var bone = new RawBone
            {
                name = name,
                parent = optionalString(entry, "parent", boneWhere, report),
                transform = transform(entry, scale, boneWhere, report),
            };
            // A parent that is not a string has been reported by optionalString and arrives as
            // null too, so such a bone also becomes a root.
            if (bone.parent == "") bone.parent = null;
            raw.Add(bone);
            byName[name] = bone;
        }

        // Parents first, otherwise in file order.
        bool progress = true;
        // Each pass that goes on has placed at least one bone, so the loop must end. Bones in a
        // cycle wait for each other and are never placed, which leaves their added at −1.
        while (progress)
        {
            progress = false;
            foreach (RawBone bone in raw)
            {
                if (bone.added >= 0) continue;
                int parentIndex = -1;
                if (bone.parent != null)
                {
                    // An unknown parent and one not yet placed look the same here; the loop after
                    // the passes tells them apart once nothing more can move.
                    if (!byName.TryGetValue(bone.parent, out RawBone? parent) || parent.added < 0) continue;
                    parentIndex = parent.added;
                }
                // Taken before the Add, the count is the index this bone is about to get. The
                // parent was placed earlier, so its index is smaller, as BoneData.parent requires.
                bone.added = armature.bones.Count;
                armature.bones.Add(new BoneData { name = bone.name, parent = parentIndex, transform = bone.transform });
                progress = true;
            }
        }
        foreach (RawBone bone in raw)
        {
            if (bone.added >= 0) continue;
            string boneWhere = $"{where}: bone '{bone.name}'";
            // A bone without a parent is placed in the first pass, so a bone left over here has a
            // parent name and the null-forgiving mark holds.
            if (!byName.ContainsKey(bone.parent!))
            {
                report.warn($"{boneWhere} has an unknown parent '{bone.parent}'; skipped");
            }
            else if (inCycle(bone, byName))
            {
                report.warn($"{boneWhere} is in a parent cycle; skipped");
            }
            else
            {
                report.warn($"{boneWhere} hangs from the skipped bone '{bone.parent}'; skipped");
            }
        }
    }

    /// <summary>
    /// True only when the walk up the parents comes back to start itself, which includes a bone
    /// that names itself. With a and b as each other's parents and c under a, the answer is true
    /// for a and b. From c the walk circles between a and b without meeting c, so the step limit
    /// ends it with false and c is reported as hanging from a skipped bone.
    /// </summary>
    private static bool inCycle(RawBone start, Dictionary<string, RawBone> byName)
    {
        RawBone current = start;
        for (int steps = 0; steps <= byName.Count; steps++)
        {
            if (current.parent == null || !byName.TryGetValue(current.parent, out RawBone? parent)) return false;
            if (parent == start) return true;
            current = parent;
        }
        return false;
    }

    // ---- slots and displays ----

    private static void parseSlots(JsonElement item, ArmatureData armature, float scale, string where, Reporter report)
    {
        // An armature without slots is accepted without a warning, unlike one without bones.
        if (!item.TryGetProperty("slots", out JsonElement list)) return;
        if (list.ValueKind != JsonValueKind.Array)
        {
            report.warn(where + ": \"slots\" is not a list");
            return;
        }
        foreach (JsonElement entry in limited(list, MAX_SLOTS, where + " slots", report))
        {
            if (entry.ValueKind != JsonValueKind.Object)
            {
                report.warn(where + ": a slot is not an object; skipped");
                continue;
            }
            string? name = requiredName(entry, where + ": a slot", report);
            if (name == null) continue;
            string slotWhere = $"{where} slot '{name}'";
            if (armature.slotIndex(name) >= 0)
            {
                report.warn($"{where}: slot '{name}' appears twice; the second is skipped");
                continue;
            }
            string? boneName = optionalString(entry, "parent", slotWhere, report);
            // The search covers placed bones only, so a bone that parseBones skipped gives −1 here
            // just as an unknown one does, and takes its slots with it.
            int bone = boneName == null ? -1 : armature.boneIndex(boneName);
            if (bone < 0)
            {
                report.warn(boneName == null
                    ? slotWhere + " names no parent bone; skipped"
                    : $"{slotWhere} has an unknown or skipped parent bone '{boneName}'; skipped");
                continue;
            }
            var slot = new SlotData { name = name, bone = bone };
            if (entry.TryGetProperty("displays", out JsonElement displays))
            {
                if (displays.ValueKind != JsonValueKind.Array)
                {
                    report.warn(slotWhere + ": \"displays\" is not a list");
                }
                else
                {
                    foreach (JsonElement display in limited(displays, MAX_DISPLAYS, slotWhere + " displays", report))
                    {
                        // A broken display is added too, as an entry of kind NONE. Leaving it out
                        // would shift the later displays and make each displayIndex in the file
                        // point one place off.
                        slot.displays.Add(parseDisplay(display, scale, slotWhere, report));
                    }
                }
            }
            // −1 is allowed and means that the slot starts hidden; without the key the first
            // display is shown.
            int index = integer(entry, "displayIndex", 0, -1, MAX_DISPLAYS, slotWhere, report);
            if (index >= slot.displays.Count)
            {
                // A slot with no displays and no displayIndex gets the default 0, which has no
                // display either. That is an ordinary empty slot, so it becomes −1 without a
                // warning; only an index the file asked for is reported.
                if (entry.TryGetProperty("displayIndex", out _))
                {
                    report.warn($"{slotWhere}: displayIndex {index} has no display; the slot starts hidden");
                }
                index = -1;
            }
            slot.displayIndex = index;
            if (entry.TryGetProperty("color", out JsonElement color)) slot.color = slotColor(color, SlotColor.WHITE, slotWhere, report);
            armature.slots.Add(slot);
        }
    }

    /// <summary>
    /// Gives an entry in every case, never null, since the caller needs one per place in the list.
    /// An entry that cannot be used has the kind NONE, and keeps its name when it had one.
    /// </summary>
    private static DisplayData parseDisplay(JsonElement entry, float scale, string where, Reporter report)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            report.warn(where + ": a display is not an object; it shows nothing");
            return new DisplayData();
        }
        string? name = requiredName(entry, where + ": a display", report);
        if (name == null) return new DisplayData();
        string displayWhere = $"{where} display '{name}'";
        string type = optionalString(entry, "type", displayWhere, report) ?? "image";
        // Read before the kind is looked at, so a bad transform is reported even when the type
        // turns out to be unknown.
        Transform t = transform(entry, scale, displayWhere, report);
        switch (type)
        {
            case "image":
                return new DisplayData
                {
                    type = DisplayType.IMAGE,
                    name = name,
                    transform = t,
                    pivot = pivot(entry, displayWhere, report),
                };
            case "armature":
                return new ArmatureDisplayData { type = DisplayType.ARMATURE, name = name, transform = t };
            case "mesh":
                // parseMesh fills in the kind and the geometry; name and transform are added here.
                // When it gives null the placeholder has the kind NONE, so a deform timeline that
                // names this mesh will not find it.
                MeshDisplayData? mesh = parseMesh(entry, scale, displayWhere, report);
                if (mesh == null) return new DisplayData { name = name };
                mesh.name = name;
                mesh.transform = t;
                return mesh;
            default:
                report.warn($"{displayWhere} has an unknown type '{type}'; it shows nothing");
                return new DisplayData { name = name };
        }
    }

    private static MeshDisplayData? parseMesh(JsonElement entry, float scale, string where, Reporter report)
    {
        // The three lists are read before any is tested, so one pass reports the bad numbers of
        // all of them. Triangle indices come as floats too, which hold whole numbers of this size
        // exactly.
        float[]? vertices = numberList(entry, "vertices", MAX_COORDINATE, where, report);
        float[]? uvs = numberList(entry, "uvs", MAX_COORDINATE, where, report);
        float[]? triangles = numberList(entry, "triangles", MAX_VERTICES, where, report);
        if (vertices == null || uvs == null || triangles == null) return meshFault(where, "needs vertices, uvs and triangles", report);
        int count = vertices.Length / 2;
        if (vertices.Length % 2 != 0 || count < 3) return meshFault(where, "needs pairs of coordinates for at least three vertices", report);
        // Needed besides numberList's own limit, which lets through 24576 numbers and so up to
        // 12288 vertices.
        if (count > MAX_VERTICES) return meshFault(where, $"has more than {MAX_VERTICES} vertices", report);
        if (uvs.Length != vertices.Length) return meshFault(where, "needs one uv pair per vertex", report);
        if (triangles.Length == 0 || triangles.Length % 3 != 0) return meshFault(where, "needs three indices per triangle", report);
        var mesh = new MeshDisplayData
        {
            type = DisplayType.MESH,
            vertices = new Vector2[count],
            uvs = new Vector2[count],
            triangles = new int[triangles.Length],
        };
        for (int i = 0; i < triangles.Length; i++)
        {
            float v = triangles[i];
            // With four vertices, index 3 passes while 4, −1 and 2.5 do not. One bad index refuses
            // the whole mesh, and the test makes the cast below exact.
            if (v < 0f || v >= count || v != MathF.Floor(v)) return meshFault(where, $"triangle index {text(v)} is not a vertex", report);
            mesh.triangles[i] = (int)v;
        }
        bool uvClamped = false;
        for (int i = 0; i < count; i++)
        {
            // Only positions are lengths and take the scale; uvs are fractions of the image and
            // stay as they are.
            mesh.vertices[i] = new Vector2(vertices[2 * i] * scale, vertices[2 * i + 1] * scale);
            float u = uvs[2 * i], w = uvs[2 * i + 1];
            // The margin lets rounding noise pass quietly: 1.0005 is clamped to 1 without a word,
            // 1.01 is clamped too but raises the flag, which gives one warning for the mesh rather
            // than one per vertex.
            if (u < -0.001f || u > 1.001f || w < -0.001f || w > 1.001f) uvClamped = true;
            mesh.uvs[i] = new Vector2(System.Math.Clamp(u, 0f, 1f), System.Math.Clamp(w, 0f, 1f));
        }
        if (uvClamped) report.warn(where + ": uvs outside 0 to 1 are clamped");
        return mesh;
    }

    /// <summary>
    /// The result is null in every case, so that parseMesh can report and leave in a single return.
    /// </summary>
    private static MeshDisplayData? meshFault(string where, string problem, Reporter report)
    {
        report.warn($"{where}: the mesh {problem}; it shows nothing");
        return null;
    }

    // ---- animations ----

    private static AnimationData? parseAnimation(JsonElement entry, ArmatureData armature, float scale, string where, Reporter report)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            report.warn(where + ": an animation is not an object; skipped");
            return null;
        }
        string? name = requiredName(entry, where + ": an animation", report);
        if (name == null) return null;
        string animWhere = $"{where} animation '{name}'";
        // Tested separately because number accepts an absent key and would give the default 0.
        if (!entry.TryGetProperty("duration", out _))
        {
            report.warn(animWhere + " has no duration; skipped");
            return null;
        }
        if (!number(entry, "duration", 0f, 0f, MAX_FRAMES, animWhere, report, out float frames)) return null;
        // The armature's own rate, not the skeleton's, converts the times of this animation: 60
        // frames at 30 per second last 2 seconds.
        float rate = armature.frameRate;
        var animation = new AnimationData
        {
            name = name,
            duration = frames / rate,
            playTimes = integer(entry, "playTimes", 1, 0, MAX_PLAY_TIMES, animWhere, report),
        };
        // Gets the length in frames, since keyTime compares frame numbers before it converts them.
        var context = new KeyContext(rate, frames, animWhere, report);

        foreach (JsonElement timeline in objectList(entry, "bones", animWhere, report))
        {
            // The duplicate test looks at the timelines kept so far. A timeline without a usable
            // key is not kept, so it does not stop a later one for the same bone.
            int bone = timelineTarget(timeline, "bone", armature.boneIndex, b => animation.boneTimelines.Exists(t => t.bone == b),
                animWhere, report, out string boneName);
            if (bone < 0) continue;
            KeyContext c = context.at($"{animWhere} bone '{boneName}'");
            // The readers join x and y with & rather than &&, so a bad y is reported even after a
            // bad x. The length scale goes to translate alone; rotations and scale factors are
            // passed 1 because they are not lengths.
            var boneTimeline = new BoneTimeline
            {
                bone = bone,
                translate = keyTimeline(timeline, "translate", c, 2, false, (key, values) =>
                    number(key, "x", 0f, -MAX_COORDINATE, MAX_COORDINATE, c.where, report, out values[0])
                    & number(key, "y", 0f, -MAX_COORDINATE, MAX_COORDINATE, c.where, report, out values[1]), scale),
                rotate = keyTimeline(timeline, "rotate", c, 1, true, (key, values) =>
                {
                    bool ok = number(key, "rotation", 0f, -MAX_ROTATION, MAX_ROTATION, c.where, report, out float degrees);
                    // The angle is not wrapped here; the timeline is marked angular, and sampling
                    // takes the shortest way. Keys at 0 and 350 degrees therefore turn back by 10
                    // degrees rather than forward by 350.
                    values[0] = degrees * DEG_TO_RAD;
                    return ok;
                }, 1f),
                scale = keyTimeline(timeline, "scale", c, 2, false, (key, values) =>
                    number(key, "x", 1f, -MAX_SCALE, MAX_SCALE, c.where, report, out values[0])
                    & number(key, "y", 1f, -MAX_SCALE, MAX_SCALE, c.where, report, out values[1]), 1f),
            };
            // A null track means that the animation leaves that property alone, so a timeline with
            // three of them has nothing to say and is left out.
            if (boneTimeline.translate != null || boneTimeline.rotate != null || boneTimeline.scale != null)
            {
                animation.boneTimelines.Add(boneTimeline);
            }
        }

        foreach (JsonElement timeline in objectList(entry, "slots", animWhere, report))
        {
            int slotIndex = timelineTarget(timeline, "slot", armature.slotIndex, i => animation.slotTimelines.Exists(t => t.slot == i),
                animWhere, report, out string slotName);
            if (slotIndex < 0) continue;
            SlotData slot = armature.slots[slotIndex];
            KeyContext c = context.at($"{animWhere} slot '{slotName}'");
            var slotTimeline = new SlotTimeline
            {
                slot = slotIndex,
                displayIndex = displayIndexTimeline(timeline, slot, c),
                color = keyTimeline(timeline, "color", c, 4, false, (key, values) =>
                {
                    // The channels r, g, b and a sit directly in the keyframe object, beside
                    // frame. A bad channel falls back to 1 and the keyframe stays, which is why
                    // this reader answers true in every case.
                    SlotColor color = slotColor(key, SlotColor.WHITE, c.where, report);
                    values[0] = color.r;
                    values[1] = color.g;
                    values[2] = color.b;
                    values[3] = color.a;
                    return true;
                }, 1f),
            };
            foreach (JsonElement deform in objectList(timeline, "deform", c.where, report))
            {
                // Problems have been reported by the time null comes back, except for a deform
                // with no frames list or an empty one, which is dropped without a warning.
                DeformTimeline? parsed = deformTimeline(deform, slot, scale, c);
                if (parsed != null) slotTimeline.deforms.Add(parsed);
            }
            if (slotTimeline.displayIndex != null || slotTimeline.color != null || slotTimeline.deforms.Count > 0)
            {
                animation.slotTimelines.Add(slotTimeline);
            }
        }

        int eventCount = 0;
        foreach (JsonElement e in objectList(entry, "events", animWhere, report))
        {
            // Counts the object entries visited, including those skipped below for a missing name
            // or a bad frame, so the limit bounds the work and not just the events kept.
            if (++eventCount > MAX_EVENTS)
            {
                report.warn($"{animWhere}: more than {MAX_EVENTS} events; the rest are skipped");
                break;
            }
            string? eventName = requiredName(e, animWhere + ": an event", report);
            if (eventName == null) continue;
            if (!keyTime(e, context.at($"{animWhere} event '{eventName}'"), out float time)) continue;
            animation.events.Add(new FrameEventData { time = time, name = eventName });
        }
        // Stable: events on one frame keep their file order.
        var ordered = animation.events.Select((e, i) => (e, i)).OrderBy(p => p.e.time).ThenBy(p => p.i).Select(p => p.e).ToList();
        // The sorted list was completed by ToList, so emptying the source cannot touch it; the
        // list is refilled in place because the field is readonly.
        animation.events.Clear();
        animation.events.AddRange(ordered);
        return animation;
    }

    /// <summary>
    /// The bone or slot a timeline animates; -1, reported, when the timeline names none, names one that does not
    /// exist, or names one that already has a timeline.
    /// </summary>
    private static int timelineTarget(JsonElement timeline, string kind, Func<string, int> indexOf, Func<int, bool> animated,
        string animWhere, Reporter report, out string name)
    {
        string? named = requiredName(timeline, $"{animWhere}: a {kind} timeline", report);
        // The name is handed back for the caller's log text, and is an empty string when the
        // answer is −1 for want of a name.
        name = named ?? "";
        if (named == null) return -1;
        int index = indexOf(name);
        if (index < 0)
        {
            report.warn($"{animWhere}: {kind} '{name}' does not exist; its timeline is skipped");
            return -1;
        }
        // Relies on the caller's predicate seeing what it has added so far, so timelines must be
        // added in the same loop that calls this.
        if (animated(index))
        {
            report.warn($"{animWhere}: {kind} '{name}' has two timelines; the second is skipped");
            return -1;
        }
        return index;
    }

    /// <summary>
    /// What a keyframe reader needs besides the key itself. The duration is in frames and frameRate
    /// in frames per second, so their quotient is in seconds.
    /// </summary>
    private readonly struct KeyContext
    {
        public readonly float frameRate, duration;
        public readonly string where;
        public readonly Reporter report;

        public KeyContext(float frameRate, float duration, string where, Reporter report)
        {
            this.frameRate = frameRate;
            this.duration = duration;
            this.where = where;
            this.report = report;
        }

        /// <summary>
        /// The same limits and reporter under a more exact place for the log; the receiver is not
        /// changed.
        /// </summary>
        public KeyContext at(string place) => new(frameRate, duration, place, report);
    }

    /// <summary>
    /// Fills values, which arrive as zeros and have the timeline's stride as their length. On false
    /// the keyframe is dropped, and the reader must have reported the reason itself.
    /// </summary>
    private delegate bool KeyReader(JsonElement key, float[] values);

    /// <summary>The keyframe's time in seconds; false (reported) when its frame is missing or outside the animation.</summary>
    private static bool keyTime(JsonElement key, KeyContext c, out float seconds)
    {
        seconds = 0f;
        // An absent frame would otherwise pass as frame 0, because number treats a missing key as
        // success.
        if (!key.TryGetProperty("frame", out _))
        {
            c.report.warn(c.where + ": a keyframe has no frame; skipped");
            return false;
        }
        // Both ends count as inside, so a key may sit on the last frame. Frame 15 at 30 per second
        // gives 0.5 seconds.
        if (!number(key, "frame", 0f, 0f, c.duration, c.where, c.report, out float frame)) return false;
        seconds = frame / c.frameRate;
        return true;
    }

    /// <summary>
    /// Shared by the tracks made of floats: it checks and times each key, lets read fetch the
    /// values, then sorts and flattens them. Null means that no key was usable or the property is
    /// absent, and the caller then has no track for it.
    /// </summary>
    private static Timeline? keyTimeline(JsonElement owner, string property, KeyContext c, int stride, bool angular, KeyReader read, float scale)
    {
        if (!owner.TryGetProperty(property, out JsonElement list)) return null;
        string where = $"{c.where} {property}";
        if (list.ValueKind != JsonValueKind.Array)
        {
            c.report.warn(where + " is not a list");
            return null;
        }
        var keys = new List<(float time, float[] values, Tween tween)>();
        KeyContext kc = c.at(where);
        foreach (JsonElement key in limited(list, MAX_KEYFRAMES, where, c.report))
        {
            if (key.ValueKind != JsonValueKind.Object)
            {
                c.report.warn(where + ": a keyframe is not an object; skipped");
                continue;
            }
            if (!keyTime(key, kc, out float time)) continue;
            // A new array for each key, as the list keeps a reference to it; it also gives readers
            // the zeros they may leave in place.
            var values = new float[stride];
            // The reader has reported the bad value; the keyframe is left out.
            if (!read(key, values)) continue;
            // Applied after the reader, so the reader's limits are tested on the file's numbers
            // and not on scaled ones.
            if (scale != 1f)
            {
                for (int i = 0; i < stride; i++) values[i] *= scale;
            }
            // The tween is read last, so a key that was dropped adds no complaint about its curve.
            // It shapes the way from this key to the next one.
            keys.Add((time, values, tween(key, where, c.report)));
        }
        // Timeline.sample takes values from the first or last key when outside the range, so a
        // timeline with no keys must not be made.
        if (keys.Count == 0) return null;
        // Files may list keys in any order, but findKey searches by halving and needs rising
        // times. Keys on one frame keep their file order: frames 10, 0, 10 become 0, 10, 10 with
        // the third key last, and its values hold from frame 10 on.
        var sorted = keys.Select((k, i) => (k, i)).OrderBy(p => p.k.time).ThenBy(p => p.i).Select(p => p.k).ToArray();
        var times = new float[sorted.Length];
        var flat = new float[sorted.Length * stride];
        var tweens = new Tween[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            times[i] = sorted[i].time;
            // Key i occupies stride floats from i × stride, the layout that Timeline.sample reads.
            sorted[i].values.CopyTo(flat, i * stride);
            tweens[i] = sorted[i].tween;
        }
        return new Timeline(stride, angular, times, flat, tweens);
    }

    private static IntTimeline? displayIndexTimeline(JsonElement owner, SlotData slot, KeyContext c)
    {
        if (!owner.TryGetProperty("displayIndex", out JsonElement list)) return null;
        string where = c.where + " displayIndex";
        if (list.ValueKind != JsonValueKind.Array)
        {
            c.report.warn(where + " is not a list");
            return null;
        }
        var keys = new List<(float time, int value)>();
        KeyContext kc = c.at(where);
        foreach (JsonElement key in limited(list, MAX_KEYFRAMES, where, c.report))
        {
            if (key.ValueKind != JsonValueKind.Object)
            {
                c.report.warn(where + ": a keyframe is not an object; skipped");
                continue;
            }
            if (!keyTime(key, kc, out float time)) continue;
            // An index that is missing or malformed counts as 0 and the keyframe stays, unlike the
            // float tracks, where a bad number drops the key. −1 hides the slot.
            int value = integer(key, "index", 0, -1, MAX_DISPLAYS, where, c.report);
            // Covers a slot without displays as well, where even index 0 shows nothing.
            if (value >= slot.displays.Count)
            {
                c.report.warn($"{where}: index {value} has no display; the keyframe hides the slot");
                value = -1;
            }
            keys.Add((time, value));
        }
        if (keys.Count == 0) return null;
        // Sorted for the same search as the float tracks; of two keys on one frame the later in
        // the file wins.
        var sorted = keys.Select((k, i) => (k, i)).OrderBy(p => p.k.time).ThenBy(p => p.i).Select(p => p.k).ToArray();
        return new IntTimeline(sorted.Select(k => k.time).ToArray(), sorted.Select(k => k.value).ToArray());
    }

    private static DeformTimeline? deformTimeline(JsonElement entry, SlotData slot, float scale, KeyContext c)
    {
        string? meshName = optionalString(entry, "display", c.where + " deform", c.report);
        // The first mesh of that name is taken. The test of the kind also protects the cast below,
        // since parseDisplay gives the kind MESH only to MeshDisplayData objects.
        int display = meshName == null ? -1 : slot.displays.FindIndex(d => d.type == DisplayType.MESH && d.name == meshName);
        if (display < 0)
        {
            c.report.warn(meshName == null
                ? c.where + ": a deform timeline names no mesh; skipped"
                : $"{c.where}: deform mesh '{meshName}' is not a mesh of the slot; skipped");
            return null;
        }
        int vertexCount = ((MeshDisplayData)slot.displays[display]).vertices.Length;
        KeyContext dc = c.at($"{c.where} deform '{meshName}'");
        Timeline? timeline = keyTimeline(entry, "frames", dc, vertexCount * 2, false, (key, values) =>
        {
            // Counted in vertices, not floats. For a mesh of four vertices, offset 1 with vertices
            // 5, 0, 0, 5 fills the key as 0, 0, 5, 0, 0, 5, 0, 0. Offset 3 with the same two pairs
            // would need five vertices and is refused.
            int offset = integer(key, "offset", 0, 0, MAX_VERTICES, dc.where, dc.report);
            float[]? deltas = numberList(key, "vertices", MAX_COORDINATE, dc.where, dc.report);
            if (deltas == null || deltas.Length % 2 != 0 || offset + deltas.Length / 2 > vertexCount)
            {
                dc.report.warn($"{dc.where}: vertices must be pairs that fit the mesh's {vertexCount} vertices");
                return false;
            }
            // Vertices outside the given run keep the zeros of the new array, so they rest at
            // their setup position at this key.
            deltas.CopyTo(values, offset * 2);
            return true;
        }, scale);
        return timeline == null ? null : new DeformTimeline { display = display, timeline = timeline };
    }

    private static Tween tween(JsonElement key, string where, Reporter report)
    {
        // A curve takes precedence over an ease. A malformed curve gives linear at once, without
        // looking at the ease.
        if (key.TryGetProperty("curve", out JsonElement curve))
        {
            if (curve.ValueKind == JsonValueKind.Array && curve.GetArrayLength() == 4)
            {
                var p = new float[4];
                bool ok = true;
                int i = 0;
                foreach (JsonElement v in curve.EnumerateArray())
                {
                    // The kind is tested first because TryGetDouble throws on anything but a
                    // number. Once ok is false it stays false, and the line below then stores 0
                    // instead of asking for a value that may not be there.
                    ok &= v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out double d) && double.IsFinite(d) && System.Math.Abs(d) <= MAX_SCALE;
                    p[i++] = ok ? (float)v.GetDouble() : 0f;
                }
                if (ok) return new Tween(p[0], p[1], p[2], p[3]);
            }
            report.warn(where + ": a curve needs four numbers; linear is used");
            return Tween.LINEAR;
        }
        string? ease = optionalString(key, "ease", where, report);
        switch (ease)
        {
            // A key without an ease is linear, as is one whose ease was not a string and has been
            // reported.
            case null:
            case "linear": return Tween.LINEAR;
            case "step": return Tween.STEP;
            case "easeIn": return new Tween(TweenType.EASE_IN);
            case "easeOut": return new Tween(TweenType.EASE_OUT);
            case "easeInOut": return new Tween(TweenType.EASE_IN_OUT);
            default:
                report.warn($"{where}: unknown ease '{ease}'; linear is used");
                return Tween.LINEAR;
        }
    }

    // ---- values ----

    private static Transform transform(JsonElement owner, float scale, string where, Reporter report)
    {
        if (!owner.TryGetProperty("transform", out JsonElement t)) return Transform.IDENTITY;
        if (t.ValueKind != JsonValueKind.Object)
        {
            report.warn(where + ": transform is not an object");
            return Transform.IDENTITY;
        }
        // The answers of number are ignored on purpose: a bad component takes its default while
        // the others stay, so one wrong value does not cost the bone or display its whole
        // transform.
        number(t, "x", 0f, -MAX_COORDINATE, MAX_COORDINATE, where, report, out float x);
        number(t, "y", 0f, -MAX_COORDINATE, MAX_COORDINATE, where, report, out float y);
        number(t, "rotation", 0f, -MAX_ROTATION, MAX_ROTATION, where, report, out float rotation);
        number(t, "scaleX", 1f, -MAX_SCALE, MAX_SCALE, where, report, out float scaleX);
        number(t, "scaleY", 1f, -MAX_SCALE, MAX_SCALE, where, report, out float scaleY);
        // Only x and y are lengths and take the scale. The rotation is wrapped, so 270 degrees is
        // stored as −π/2.
        return new Transform(x * scale, y * scale, Timeline.shortestAngle(rotation * DEG_TO_RAD), scaleX, scaleY);
    }

    private static Vector2 pivot(JsonElement owner, string where, Reporter report)
    {
        // The centre of the image is the default. The pivot takes no scale, being a fraction of
        // the image's size, and it may lie outside the image, up to 100 sizes away.
        if (!owner.TryGetProperty("pivot", out JsonElement p)) return new Vector2(0.5f, 0.5f);
        if (p.ValueKind != JsonValueKind.Object)
        {
            report.warn(where + ": pivot is not an object");
            return new Vector2(0.5f, 0.5f);
        }
        number(p, "x", 0.5f, -MAX_PIVOT, MAX_PIVOT, where + " pivot", report, out float x);
        number(p, "y", 0.5f, -MAX_PIVOT, MAX_PIVOT, where + " pivot", report, out float y);
        return new Vector2(x, y);
    }

    private static SlotColor slotColor(JsonElement owner, SlotColor fallback, string where, Reporter report)
    {
        if (owner.ValueKind != JsonValueKind.Object)
        {
            report.warn(where + ": color is not an object");
            return fallback;
        }
        float channel(string key, float def)
        {
            // The open limits let a value beyond 0 to 1 reach the clamp instead of being replaced
            // by the default: −0.5 becomes 0, not 1. A value too large for a float turns to
            // infinity and is clamped to 1.
            number(owner, key, def, float.NegativeInfinity, float.PositiveInfinity, where, report, out float v);
            // The small margin keeps rounding noise out of the log; such values are still clamped
            // below.
            if (v < -0.0001f || v > 1.0001f) report.warn($"{where}: color {key} {text(v)} is clamped to 0 to 1");
            return System.Math.Clamp(v, 0f, 1f);
        }
        return new SlotColor(channel("r", fallback.r), channel("g", fallback.g), channel("b", fallback.b), channel("a", fallback.a));
    }

    private static float frameRate(JsonElement owner, float fallback, string where, Reporter report)
    {
        // The answer of number is not needed, since rate holds the fallback when the value is
        // refused.
        number(owner, "frameRate", fallback, MIN_FRAME_RATE, MAX_FRAME_RATE, where, report, out float rate);
        return rate;
    }

    /// <summary>
    /// A number within [min, max]; absent gives the default. Not a number, not finite or out of range: reported,
    /// the default is given and the answer is false.
    /// </summary>
    private static bool number(JsonElement owner, string key, float fallback, float min, float max, string where, Reporter report, out float value)
    {
        // Set before any test, so that each early return leaves the default in place.
        value = fallback;
        if (!owner.TryGetProperty(key, out JsonElement v)) return true;
        // The kind is tested first because TryGetDouble throws on a value that is not a number.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out double d))
        {
            report.warn($"{where}: {key} is not a number");
            return false;
        }
        // Tested as a double, before narrowing. The finite test is not covered by the limits:
        // slotColor passes infinite ones, which an infinite value would satisfy.
        if (!double.IsFinite(d) || d < min || d > max)
        {
            report.warn($"{where}: {key} {text(d)} is out of range");
            return false;
        }
        value = (float)d;
        return true;
    }

    private static int integer(JsonElement owner, string key, int fallback, int min, int max, string where, Reporter report)
    {
        if (!number(owner, key, fallback, min, max, where, report, out float v)) return fallback;
        // The value has passed through a float, which is exact for whole numbers up to 16777216,
        // well above the largest limit passed here. 2.5 is reported and gives the fallback rather
        // than being cut to 2.
        if (v != MathF.Floor(v))
        {
            report.warn($"{where}: {key} {text(v)} is not a whole number");
            return fallback;
        }
        return (int)v;
    }

    private static float[]? numberList(JsonElement owner, string key, float limit, string where, Reporter report)
    {
        // Absence gives null without a warning, so the caller has to report it when the list is
        // required.
        if (!owner.TryGetProperty(key, out JsonElement list)) return null;
        // The length is checked before the array below is allocated, so an oversized list costs no
        // memory here.
        if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() > MAX_VERTICES * 6)
        {
            report.warn($"{where}: {key} is not a list of numbers");
            return null;
        }
        var values = new float[list.GetArrayLength()];
        int i = 0;
        foreach (JsonElement v in list.EnumerateArray())
        {
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out double d) || !double.IsFinite(d) || System.Math.Abs(d) > limit)
            {
                report.warn($"{where}: {key} holds a bad number");
                // One bad number discards the list, because the meaning of the others depends on
                // their place in it.
                return null;
            }
            values[i++] = (float)d;
        }
        return values;
    }

    private static string? optionalString(JsonElement owner, string key, string where, Reporter report)
    {
        // An explicit null in the file counts as absent and is not reported.
        if (!owner.TryGetProperty(key, out JsonElement v) || v.ValueKind == JsonValueKind.Null) return null;
        if (v.ValueKind != JsonValueKind.String)
        {
            report.warn($"{where}: {key} is not a string");
            return null;
        }
        return v.GetString();
    }

    private static string? requiredName(JsonElement owner, string what, Reporter report)
    {
        // Tests the owner's kind itself, because TryGetProperty throws on anything but an object.
        // Missing, non-string and empty names all end in the one warning below.
        string? name = owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty("name", out JsonElement v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()
            : null;
        if (string.IsNullOrEmpty(name))
        {
            report.warn(what + " has no name; skipped");
            return null;
        }
        return name;
    }

    /// <summary>
    /// An iterator, so entries are checked and warnings written as the caller's loop advances,
    /// which keeps them in file order among the caller's own warnings.
    /// </summary>
    private static IEnumerable<JsonElement> objectList(JsonElement owner, string key, string where, Reporter report)
    {
        if (!owner.TryGetProperty(key, out JsonElement list)) yield break;
        if (list.ValueKind != JsonValueKind.Array)
        {
            report.warn($"{where}: \"{key}\" is not a list");
            yield break;
        }
        foreach (JsonElement entry in list.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.Object) yield return entry;
            else report.warn($"{where}: an entry of \"{key}\" is not an object; skipped");
        }
    }

    private static IEnumerable<JsonElement> limited(JsonElement list, int max, string where, Reporter report)
    {
        int n = 0;
        foreach (JsonElement entry in list.EnumerateArray())
        {
            // Compares before counting up, so a list of exactly max entries passes without a
            // warning. With a limit of 16, the seventeenth entry triggers it and the enumeration
            // stops there.
            if (n++ == max)
            {
                report.warn($"{where}: more than {max} entries; the rest are skipped");
                yield break;
            }
            yield return entry;
        }
    }

    /// <summary>Writes the problems of one file to the log, at most <see cref="MAX_REPORTED_PROBLEMS"/> lines and one closing count.</summary>
    private sealed class Reporter
    {
        /// <summary>
        /// Not readonly, because parseRoot fills it in once it knows the data's own name.
        /// </summary>
        public string source;
        private int count;

        public Reporter(string source) => this.source = source;

        public void warn(string problem)
        {
            // Counts past the limit as well, since flush works out the unlisted rest from this
            // total.
            count++;
            if (count <= MAX_REPORTED_PROBLEMS) Log.write("Incorrect skeleton data: " + source + ": " + problem);
        }

        public void flush()
        {
            // With 20 problems all are listed and nothing is added; with 23 the closing line says
            // 3 more. Call it once, after the last warning.
            if (count > MAX_REPORTED_PROBLEMS)
            {
                Log.write($"Incorrect skeleton data: {source}: {count - MAX_REPORTED_PROBLEMS} more problems not listed");
            }
        }
    }
}

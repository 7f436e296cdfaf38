/*
 * Collects a skeleton as JSON nodes and turns it into the text of one file. Callers add bones
 * first, then slots, then animations, because each step looks up the names that earlier steps
 * registered and throws on an unknown one. animation() hands out an Animation that stays linked to
 * its builder and gathers timelines and events through chained calls. Nothing is assembled until
 * toJson(), which puts the parts under a single armature. All float values pass through number(),
 * which rounds them and rejects those that are not finite.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TwelveDoors.AssetGen.Skeletons;

/// <summary>How a keyframe moves toward the next one (docs/skeleton-format.md).</summary>
public enum Ease { Linear, Step, EaseIn, EaseOut, EaseInOut }

/// <summary>A keyframe of one or two values (x and y, or a rotation in degrees in x).</summary>
public readonly record struct Key(float frame, float x, float y, Ease ease = Ease.EaseInOut);

/// <summary>
/// Builds one skeleton file of our format (docs/skeleton-format.md) and writes it as JSON: one armature, bones,
/// slots with image displays, animations with bone timelines, display-index timelines and frame events. Numbers are
/// written rounded to hundredths, so the same figure always gives the same bytes.
/// </summary>
public sealed class SkeletonBuilder
{
    /// <summary>
    /// Finished nodes in the order they were added, which is also their order in the file; for
    /// slots that is the drawing order. The two name sets beside them serve the duplicate and
    /// existence checks, and compare names case-sensitively.
    /// </summary>
    private readonly List<JsonObject> bones = new();
    private readonly List<JsonObject> slots = new();
    private readonly List<Animation> animations = new();
    private readonly HashSet<string> boneNames = new(StringComparer.Ordinal);
    private readonly HashSet<string> slotNames = new(StringComparer.Ordinal);

    public SkeletonBuilder(string name, string armatureName, int frameRate = 30)
    {
        this.name = name;
        this.armatureName = armatureName;
        this.frameRate = frameRate;
    }

    public string name { get; }
    public string armatureName { get; }
    public int frameRate { get; }
    public IReadOnlyCollection<string> boneList => boneNames;

    /// <summary>
    /// Add parents before their children, since the parent is looked up among the names registered
    /// so far. A null parent makes a root bone, written without a "parent" entry.
    /// </summary>
    public void bone(string boneName, string? parent, float x, float y, float rotation = 0, float scaleX = 1, float scaleY = 1)
    {
        if (!boneNames.Add(boneName)) throw new InvalidOperationException("Bone twice: " + boneName);
        if (parent != null && !boneNames.Contains(parent)) throw new InvalidOperationException($"Bone {boneName}: parent {parent} comes later or not at all.");
        var bone = new JsonObject { ["name"] = boneName };
        if (parent != null) bone["parent"] = parent;
        // A null result means that everything rounds to its default, and the "transform" entry is
        // then left out of the bone.
        JsonObject? t = transform(x, y, rotation, scaleX, scaleY);
        if (t != null) bone["transform"] = t;
        bones.Add(bone);
    }

    /// <summary>An image display: the sprite's name, its place on the slot's bone, and the sprite point put there.</summary>
    public sealed record Image(string sprite, float x, float y, float pivotX, float pivotY, float rotation = 0, float scaleX = 1, float scaleY = 1);

    /// <summary>A slot, drawn after the slots added before it, showing its first display.</summary>
    public void slot(string slotName, string boneName, params Image[] displays) => slot(slotName, boneName, 0, displays);

    /// <summary>A slot showing the display at displayIndex in the setup pose (-1: nothing, until an animation shows one).</summary>
    public void slot(string slotName, string boneName, int displayIndex, params Image[] displays)
    {
        if (!slotNames.Add(slotName)) throw new InvalidOperationException("Slot twice: " + slotName);
        // The bone has to be registered already, so a slot can't be added ahead of its bone.
        if (!boneNames.Contains(boneName)) throw new InvalidOperationException($"Slot {slotName}: no bone {boneName}.");
        var list = new JsonArray();
        foreach (Image d in displays)
        {
            var display = new JsonObject { ["name"] = d.sprite };
            JsonObject? t = transform(d.x, d.y, d.rotation, d.scaleX, d.scaleY);
            if (t != null) display["transform"] = t;
            // The pivot is written even when it is zero, unlike the transform, and keeps four
            // decimals instead of two.
            display["pivot"] = new JsonObject { ["x"] = number(d.pivotX, 4), ["y"] = number(d.pivotY, 4) };
            list.Add(display);
        }
        var slot = new JsonObject { ["name"] = slotName, ["parent"] = boneName };
        // Index 0 is the default and is omitted; any other value, such as -1 for showing nothing,
        // is written.
        if (displayIndex != 0) slot["displayIndex"] = displayIndex;
        slot["displays"] = list;
        slots.Add(slot);
    }

    public bool hasSlot(string slotName) => slotNames.Contains(slotName);
    public bool hasBone(string boneName) => boneNames.Contains(boneName);

    /// <summary>
    /// The animation is registered at once and filled afterwards by the caller, so keys added to
    /// the returned object before toJson() still reach the file. Duration counts in frames, the
    /// unit of the keys. A playTimes of 0 is what CharacterSkeletonsRecipe.check demands of
    /// animations that repeat by themselves.
    /// </summary>
    public Animation animation(string animationName, float duration, int playTimes)
    {
        if (animations.Any(a => a.name == animationName)) throw new InvalidOperationException("Animation twice: " + animationName);
        var animation = new Animation(this, animationName, duration, playTimes);
        animations.Add(animation);
        return animation;
    }

    public IReadOnlyList<Animation> animationList => animations;

    /// <summary>One animation: bone timelines (values relative to the setup pose), slot display switches and frame events.</summary>
    public sealed class Animation
    {
        private readonly SkeletonBuilder owner;
        /// <summary>
        /// Finds the timeline object of a bone by name, so that rotate, translate and scale calls
        /// for one bone fill the same object.
        /// </summary>
        private readonly SortedDictionary<string, JsonObject> boneTimelines = new(StringComparer.Ordinal);
        /// <summary>
        /// Holds the same objects as boneTimelines, in the order the bones were first used. The
        /// file is written from this list, not in the dictionary's alphabetical order.
        /// </summary>
        private readonly List<(string bone, JsonObject timeline)> boneOrder = new();
        private readonly List<JsonObject> slotTimelines = new();
        private readonly List<(float frame, string name)> events = new();

        internal Animation(SkeletonBuilder owner, string name, float duration, int playTimes)
        {
            if (duration <= 0) throw new ArgumentOutOfRangeException(nameof(duration));
            this.owner = owner;
            this.name = name;
            this.duration = duration;
            this.playTimes = playTimes;
        }

        public string name { get; }
        public float duration { get; }
        public int playTimes { get; }
        public IReadOnlyList<(float frame, string name)> eventList => events;

        /// <summary>
        /// The three bone methods differ only in the kind name and in how a key's values are
        /// written. Here only x counts, as degrees, and the key's y is ignored.
        /// </summary>
        public Animation rotate(string bone, params Key[] keys) => boneList(bone, "rotate", keys, k => new JsonObject { ["rotation"] = number(k.x) });
        public Animation translate(string bone, params Key[] keys) => boneList(bone, "translate", keys, k => new JsonObject { ["x"] = number(k.x), ["y"] = number(k.y) });
        /// <summary>
        /// Scales keep four decimals, because steps of a hundredth would be coarse for factors near
        /// 1.
        /// </summary>
        public Animation scale(string bone, params Key[] keys) => boneList(bone, "scale", keys, k => new JsonObject { ["x"] = number(k.x, 4), ["y"] = number(k.y, 4) });

        /// <summary>Display index keys of a slot (they always step).</summary>
        public Animation display(string slot, params (float frame, int index)[] keys)
        {
            if (!owner.hasSlot(slot)) throw new InvalidOperationException($"{name}: no slot {slot}.");
            var list = new JsonArray();
            // Keys may be passed in any order; they are sorted by frame before they are written.
            foreach (var (frame, index) in keys.OrderBy(k => k.frame))
            {
                checkFrame(frame);
                list.Add(new JsonObject { ["frame"] = number(frame), ["index"] = index });
            }
            slotTimelines.Add(new JsonObject { ["name"] = slot, ["displayIndex"] = list });
            return this;
        }

        /// <summary>
        /// Events may be added in any order, since toJson() sorts them by frame.
        /// </summary>
        public Animation frameEvent(float frame, string eventName)
        {
            checkFrame(frame);
            events.Add((frame, eventName));
            return this;
        }

        /// <summary>
        /// Both ends are allowed: with a duration of 30, frames 0 and 30 pass and 30.5 throws.
        /// </summary>
        private void checkFrame(float frame)
        {
            if (frame < 0 || frame > duration) throw new ArgumentOutOfRangeException(nameof(frame), $"{name}: frame {frame} outside 0 .. {duration}.");
        }

        /// <summary>
        /// Shared by rotate, translate and scale: it finds or creates the bone's timeline and
        /// stores the keys under the given kind. For example rotate("arm", new Key(10, 5, 0)) adds
        /// {"frame": 10, "rotation": 5, "ease": "easeInOut"} to the "rotate" list of "arm".
        /// </summary>
        private Animation boneList(string bone, string kind, Key[] keys, Func<Key, JsonObject> value)
        {
            if (!owner.hasBone(bone)) throw new InvalidOperationException($"{name}: no bone {bone}.");
            if (keys.Length == 0) throw new ArgumentException("No keys.", nameof(keys));
            if (!boneTimelines.TryGetValue(bone, out JsonObject? timeline))
            {
                timeline = new JsonObject { ["name"] = bone };
                boneTimelines[bone] = timeline;
                boneOrder.Add((bone, timeline));
            }
            // One call has to bring all the keys of a kind for a bone. A second rotate of the same
            // bone throws instead of merging or replacing.
            if (timeline.ContainsKey(kind)) throw new InvalidOperationException($"{name}: {kind} of {bone} twice.");
            var list = new JsonArray();
            // OrderBy is stable, so keys on the same frame keep the order in which they were
            // passed.
            foreach (Key k in keys.OrderBy(k => k.frame))
            {
                checkFrame(k.frame);
                JsonObject key = value(k);
                // The value callback leaves the frame out; inserting it at position 0 makes it the
                // first entry of each key.
                key.Insert(0, "frame", number(k.frame));
                // Linear is expressed by leaving "ease" out. Key defaults to EaseInOut, so a key
                // made without an ease does get an entry.
                if (k.ease != Ease.Linear) key["ease"] = easeName(k.ease);
                list.Add(key);
            }
            timeline[kind] = list;
            return this;
        }

        internal JsonObject toJson()
        {
            var animation = new JsonObject
            {
                ["name"] = name,
                ["duration"] = number(duration),
                ["playTimes"] = playTimes,
            };
            // Each of the three groups is written only when it has content, so an animation
            // without events has no "events" entry at all.
            if (boneOrder.Count > 0) animation["bones"] = new JsonArray(boneOrder.Select(b => (JsonNode)b.timeline).ToArray());
            if (slotTimelines.Count > 0) animation["slots"] = new JsonArray(slotTimelines.Select(s => (JsonNode)s).ToArray());
            if (events.Count > 0)
            {
                animation["events"] = new JsonArray(events.OrderBy(e => e.frame)
                    .Select(e => (JsonNode)new JsonObject { ["frame"] = number(e.frame), ["name"] = e.name }).ToArray());
            }
            return animation;
        }
    }

    private static string easeName(Ease ease) => ease switch
    {
        Ease.Step => "step",
        Ease.EaseIn => "easeIn",
        Ease.EaseOut => "easeOut",
        Ease.EaseInOut => "easeInOut",
        _ => "linear",
    };

    /// <summary>
    /// Compares the rounded values with the defaults, so differences too small to be written don't
    /// produce an entry. For example x = 12.5, y = 0.004 and scaleY = 1.00002 with the rest at
    /// default give just {"x": 12.5}.
    /// </summary>
    private static JsonObject? transform(float x, float y, float rotation, float scaleX, float scaleY)
    {
        var t = new JsonObject();
        if (round(x) != 0) t["x"] = number(x);
        if (round(y) != 0) t["y"] = number(y);
        if (round(rotation) != 0) t["rotation"] = number(rotation);
        if (round(scaleX, 4) != 1) t["scaleX"] = number(scaleX, 4);
        if (round(scaleY, 4) != 1) t["scaleY"] = number(scaleY, 4);
        return t.Count > 0 ? t : null;
    }

    /// <summary>
    /// Widens to double before rounding, so that 0.1f is written as 0.1 and not with the float's
    /// stray digits. Halves go away from zero: 0.125 becomes 0.13 and -0.125 becomes -0.13.
    /// </summary>
    private static double round(float v, int digits = 2)
    {
        double r = Math.Round((double)v, digits, MidpointRounding.AwayFromZero);
        return r == 0 ? 0 : r; // no negative zero
    }

    private static JsonNode number(float v, int digits = 2)
    {
        double r = round(v, digits);
        // JSON has no form for NaN or infinity, so a bad value stops here while the file is being
        // built.
        if (!double.IsFinite(r)) throw new ArgumentOutOfRangeException(nameof(v), "Not a finite number.");
        // Whole results below a billion in size are stored as integers, the rest as doubles:
        // 12.001 gives 12, and 12.5 stays 12.5.
        return r == Math.Floor(r) && Math.Abs(r) < 1e9 ? JsonValue.Create((long)r) : JsonValue.Create(r);
    }

    public string toJson()
    {
        // A JsonNode can have only one parent. Cloning lets the bones and slots join this tree
        // while the stored nodes stay unattached.
        var armature = new JsonObject
        {
            ["name"] = armatureName,
            ["bones"] = new JsonArray(bones.Select(b => (JsonNode)b.DeepClone()).ToArray()),
            ["slots"] = new JsonArray(slots.Select(s => (JsonNode)s.DeepClone()).ToArray()),
            ["animations"] = new JsonArray(animations.Select(a => (JsonNode)a.toJson()).ToArray()),
        };
        var root = new JsonObject
        {
            ["name"] = name,
            ["frameRate"] = frameRate,
            ["armatures"] = new JsonArray(armature),
        };
        var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The indented writer may use the platform's line ends, so they are normalised to \n to
        // give the same bytes on every system. Line breaks inside strings are escaped in JSON and
        // not touched by this.
        return root.ToJsonString(options).Replace("\r\n", "\n") + "\n";
    }
}

using System.Numerics;

namespace TwelveDoors.graphics.skeleton;

/// <summary>One parsed skeleton file: its name and its armatures.</summary>
public sealed class SkeletonData
{
    public string name = "";
    public float frameRate = 30f;
    public readonly List<ArmatureData> armatures = new();

    /// <summary>The armature of that name; an empty name gives the first. Null when there is none.</summary>
    public ArmatureData? getArmature(string? armatureName)
    {
        if (string.IsNullOrEmpty(armatureName)) return armatures.Count > 0 ? armatures[0] : null;
        foreach (ArmatureData armature in armatures)
        {
            if (armature.name == armatureName) return armature;
        }
        return null;
    }
}

/// <summary>The setup of one armature: bones parents first, slots in draw order, animations by name.</summary>
public sealed class ArmatureData
{
    public string name = "";
    public float frameRate = 30f;
    public SkeletonData? parent;
    public readonly List<BoneData> bones = new();
    public readonly List<SlotData> slots = new();
    public readonly List<AnimationData> animations = new();

    public AnimationData? getAnimation(string name)
    {
        foreach (AnimationData animation in animations)
        {
            if (animation.name == name) return animation;
        }
        return null;
    }

    public int boneIndex(string name) => bones.FindIndex(b => b.name == name);
    public int slotIndex(string name) => slots.FindIndex(s => s.name == name);
}

public sealed class BoneData
{
    public string name = "";
    /// <summary>Index of the parent in the armature's bone list (always before this bone), or −1 for a root.</summary>
    public int parent = -1;
    public Transform transform = Transform.IDENTITY;
}

public sealed class SlotData
{
    public string name = "";
    public int bone;
    public int displayIndex;
    public SlotColor color = SlotColor.WHITE;
    public readonly List<DisplayData> displays = new();
}

/// <summary>A slot's colour multiplier, four floats from 0 to 1.</summary>
public readonly record struct SlotColor(float r, float g, float b, float a)
{
    public static readonly SlotColor WHITE = new(1f, 1f, 1f, 1f);
}

/// <summary>Display kinds; the numbers are the ones the drawing glue switches on.</summary>
public enum DisplayType
{
    /// <summary>An entry that was reported as broken; it keeps its place in the list and shows nothing.</summary>
    NONE = -1,
    IMAGE = 0,
    ARMATURE = 1,
    MESH = 2,
}

/// <summary>One entry of a slot's display list.</summary>
public class DisplayData
{
    public DisplayType type = DisplayType.NONE;
    public string name = "";
    /// <summary>Offset from the slot's bone: position, rotation and scale.</summary>
    public Transform transform = Transform.IDENTITY;
    /// <summary>For images: the point of the image placed on the slot, as fractions of its width and height from the top-left corner.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
}

/// <summary>A textured mesh: vertices in the display's own space, UVs as fractions of the image (v downward), triangles.</summary>
public sealed class MeshDisplayData : DisplayData
{
    public Vector2[] vertices = Array.Empty<Vector2>();
    public Vector2[] uvs = Array.Empty<Vector2>();
    public int[] triangles = Array.Empty<int>();
}

/// <summary>An armature shown inside a slot, by its name in the same skeleton.</summary>
public sealed class ArmatureDisplayData : DisplayData
{
}

public sealed class AnimationData
{
    public string name = "";
    /// <summary>Length of one play in seconds.</summary>
    public float duration;
    /// <summary>0 = repeat forever, otherwise the number of plays.</summary>
    public int playTimes = 1;
    public readonly List<BoneTimeline> boneTimelines = new();
    public readonly List<SlotTimeline> slotTimelines = new();
    /// <summary>Frame events in time order.</summary>
    public readonly List<FrameEventData> events = new();
}

public sealed class BoneTimeline
{
    public int bone;
    /// <summary>Offsets added to the setup position (stride 2).</summary>
    public Timeline? translate;
    /// <summary>Radians added to the setup rotation (stride 1, shortest way between keys).</summary>
    public Timeline? rotate;
    /// <summary>Factors multiplied into the setup scale (stride 2).</summary>
    public Timeline? scale;
}

public sealed class SlotTimeline
{
    public int slot;
    public IntTimeline? displayIndex;
    /// <summary>Colour and alpha (stride 4), replacing the setup colour.</summary>
    public Timeline? color;
    public readonly List<DeformTimeline> deforms = new();
}

/// <summary>Vertex offsets of one mesh of a slot (stride 2 × vertex count), added to its setup vertices.</summary>
public sealed class DeformTimeline
{
    public int display;
    public Timeline timeline = null!;
}

public sealed class FrameEventData
{
    public float time;
    public string name = "";
}

/// <summary>
/// Keyframes of a few floats each. Before the first keyframe the first value holds, after the last the last one;
/// between two keyframes the earlier one's tween moves the values toward the later one's.
/// </summary>
public sealed class Timeline
{
    public readonly int stride;
    public readonly bool angular;
    public readonly float[] times;
    public readonly float[] values;
    public readonly Tween[] tweens;

    public Timeline(int stride, bool angular, float[] times, float[] values, Tween[] tweens)
    {
        this.stride = stride;
        this.angular = angular;
        this.times = times;
        this.values = values;
        this.tweens = tweens;
    }

    public int count => times.Length;

    /// <summary>The values at time t (seconds) into output, which holds at least <see cref="stride"/> floats.</summary>
    public void sample(float t, Span<float> output)
    {
        int n = times.Length;
        int k = findKey(times, t);
        if (k < 0 || k >= n - 1)
        {
            int at = k < 0 ? 0 : n - 1;
            values.AsSpan(at * stride, stride).CopyTo(output);
            return;
        }
        float t0 = times[k], t1 = times[k + 1];
        float f = t1 > t0 ? tweens[k].apply((t - t0) / (t1 - t0)) : 1f;
        int i0 = k * stride, i1 = i0 + stride;
        for (int i = 0; i < stride; i++)
        {
            float v0 = values[i0 + i], v1 = values[i1 + i];
            float delta = angular ? shortestAngle(v1 - v0) : v1 - v0;
            output[i] = v0 + delta * f;
        }
    }

    /// <summary>An angle difference brought into (−π, π].</summary>
    public static float shortestAngle(float delta)
    {
        const float TWO_PI = MathF.PI * 2f;
        delta %= TWO_PI;
        if (delta > MathF.PI) delta -= TWO_PI;
        else if (delta <= -MathF.PI) delta += TWO_PI;
        return delta;
    }

    /// <summary>The last key whose time is at or before t; −1 before the first.</summary>
    internal static int findKey(float[] times, float t)
    {
        int lo = 0, hi = times.Length - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t)
            {
                found = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return found;
    }
}

/// <summary>Keyframes of one integer that changes in steps (a slot's display index).</summary>
public sealed class IntTimeline
{
    public readonly float[] times;
    public readonly int[] values;

    public IntTimeline(float[] times, int[] values)
    {
        this.times = times;
        this.values = values;
    }

    public int sample(float t)
    {
        int k = Timeline.findKey(times, t);
        return values[k < 0 ? 0 : k];
    }
}

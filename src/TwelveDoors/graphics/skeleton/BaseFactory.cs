using System.Text.Json;
using TwelveDoors.platform;

namespace TwelveDoors.graphics.skeleton;

/// <summary>What one build works on: the skeleton, the armature chosen in it, and the skin name asked for.</summary>
public sealed class BuildContext
{
    public readonly SkeletonData skeleton;
    public readonly ArmatureData armature;
    public readonly string skinName;
    internal readonly int depth;

    internal BuildContext(SkeletonData skeleton, ArmatureData armature, string skinName, int depth)
    {
        this.skeleton = skeleton;
        this.armature = armature;
        this.skinName = skinName;
        this.depth = depth;
    }
}

/// <summary>
/// Keeps parsed skeletons by name and builds armatures from them. A build runs three steps that a subclass can
/// replace: <see cref="createChildArmature"/> for a slot display that is itself an armature, <see cref="createArmature"/>
/// for the armature object with its clock, and <see cref="createSlot"/> for each slot.
/// </summary>
public class BaseFactory
{
    /// <summary>Armatures shown inside armatures nest at most this deep (a skeleton that names itself stops here).</summary>
    public const int MAX_CHILD_DEPTH = 4;

    private readonly Dictionary<string, SkeletonData> skeletons = new();
    protected readonly SlotPool slotPool = new();

    /// <summary>
    /// Parses skeleton data from a JSON tree, with every length multiplied by scale, and keeps it under name (an
    /// empty name: the data's own). Null, with one log line, when the tree holds no usable armature.
    /// </summary>
    public SkeletonData? parseSkeletonData(JsonElement root, string? name, float scale = 1f)
    {
        SkeletonData? data = SkeletonParser.parse(root, name ?? "", scale, out string? failure);
        if (data == null)
        {
            Log.write("Incorrect skeleton data: " + (name ?? "") + ": " + failure);
            return null;
        }
        addSkeletonData(data, string.IsNullOrEmpty(name) ? data.name : name);
        return data;
    }

    public void addSkeletonData(SkeletonData data, string? name = null)
    {
        skeletons[string.IsNullOrEmpty(name) ? data.name : name] = data;
    }

    /// <summary>The skeleton kept under that name; an empty name gives the first one kept.</summary>
    public SkeletonData? getSkeletonData(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            foreach (SkeletonData data in skeletons.Values) return data;
            return null;
        }
        return skeletons.TryGetValue(name, out SkeletonData? found) ? found : null;
    }

    public IEnumerable<string> skeletonNames => skeletons.Keys;

    public void removeSkeletonData(string name) => skeletons.Remove(name);

    public void clear() => skeletons.Clear();

    /// <summary>
    /// Builds the named armature of the named skeleton (empty names: the first). Skeletons of this format have one
    /// skin, so the skin name only travels with the build. Null, with a log line, when either is missing.
    /// </summary>
    public Armature? buildArmature(string? armatureName, string? dataName = "", string? skinName = "")
    {
        SkeletonData? skeleton = getSkeletonData(dataName);
        if (skeleton == null)
        {
            Log.write("Incorrect skeleton: " + (string.IsNullOrEmpty(dataName) ? "none loaded" : dataName));
            return null;
        }
        return build(skeleton, armatureName, skinName ?? "", 0);
    }

    private Armature? build(SkeletonData skeleton, string? armatureName, string skinName, int depth)
    {
        ArmatureData? armatureData = skeleton.getArmature(armatureName);
        if (armatureData == null)
        {
            Log.write("Incorrect armature: " + armatureName + " in " + skeleton.name);
            return null;
        }
        var context = new BuildContext(skeleton, armatureData, skinName, depth);
        Armature armature = createArmature(context);
        foreach (SlotData slotData in armatureData.slots)
        {
            Slot slot = createSlot(context, slotData, armature);
            armature.addSlot(slot);
            foreach (DisplayData display in slotData.displays)
            {
                if (display.type != DisplayType.ARMATURE || slot.childArmature != null) continue;
                slot.childArmature = createChildArmature(context, slot, display);
            }
        }
        armature.updatePose();
        return armature;
    }

    /// <summary>The armature for a slot display of the armature kind: by default the skeleton's armature of that name.</summary>
    protected virtual Armature? createChildArmature(BuildContext context, Slot slot, DisplayData display)
    {
        if (context.depth >= MAX_CHILD_DEPTH)
        {
            Log.write("Incorrect armature: " + display.name + " nests too deep in " + context.skeleton.name);
            return null;
        }
        return build(context.skeleton, display.name, context.skinName, context.depth + 1);
    }

    /// <summary>A new armature with its own clock; by default the events go to a plain dispatcher.</summary>
    protected virtual Armature createArmature(BuildContext context) => newArmature(context, new EventDispatcher());

    /// <summary>An armature of the context's data whose own clock delivers its events to the proxy.</summary>
    protected static Armature newArmature(BuildContext context, EventDispatcher proxy)
    {
        var armature = new Armature();
        armature.init(context.armature, proxy, new WorldClock(proxy));
        return armature;
    }

    /// <summary>A slot from the pool, bound to its data and armature.</summary>
    protected virtual Slot createSlot(BuildContext context, SlotData slotData, Armature armature)
    {
        Slot slot = slotPool.take();
        slot.init(slotData, armature);
        return slot;
    }
}

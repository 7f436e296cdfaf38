using System.Numerics;

namespace TwelveDoors.graphics.skeleton;

/// <summary>
/// A posed skeleton built from <see cref="ArmatureData"/>: bones parents first, slots in draw order, and the
/// animation controller. <see cref="advanceTime"/> moves the animation, buffers its events in the armature's
/// <see cref="clock"/> and brings every bone and slot up to date.
/// </summary>
public class Armature
{
    private readonly List<Bone> bones = new();
    private readonly List<Slot> slots = new();

    public ArmatureData? data { get; private set; }
    /// <summary>The object that listens to this armature's events (the game's figure component).</summary>
    public IEventDispatcher? proxy { get; private set; }
    public WorldClock? clock { get; private set; }
    public Animation animation { get; }
    public bool disposed { get; private set; }

    public Armature() => animation = new Animation(this);

    public string name => data?.name ?? "";

    /// <summary>Builds the bones of the data in their setup pose; slots are added by the factory.</summary>
    public void init(ArmatureData armatureData, IEventDispatcher? eventProxy, WorldClock? worldClock)
    {
        data = armatureData;
        proxy = eventProxy;
        clock = worldClock;
        disposed = false;
        bones.Clear();
        slots.Clear();
        for (int i = 0; i < armatureData.bones.Count; i++)
        {
            BoneData boneData = armatureData.bones[i];
            bones.Add(new Bone(boneData, i, boneData.parent >= 0 ? bones[boneData.parent] : null));
        }
        animation.reset();
    }

    public void addSlot(Slot slot) => slots.Add(slot);

    public IReadOnlyList<Slot> getSlots() => slots;
    public IReadOnlyList<Bone> getBones() => bones;

    public Slot? getSlot(string name)
    {
        foreach (Slot slot in slots)
        {
            if (slot.name == name) return slot;
        }
        return null;
    }

    public Bone? getBone(string name)
    {
        foreach (Bone bone in bones)
        {
            if (bone.name == name) return bone;
        }
        return null;
    }

    /// <summary>
    /// Advances the playing animation by passedTime seconds, buffers the events it raises and poses bones, slots
    /// and meshes. A negative or non-finite step counts as 0.
    /// </summary>
    public void advanceTime(float passedTime)
    {
        if (disposed || data == null) return;
        if (!float.IsFinite(passedTime) || passedTime < 0f) passedTime = 0f;
        animation.advanceTime(passedTime);
        updatePose();
        foreach (Slot slot in slots)
        {
            Armature? child = slot.childArmature;
            if (child == null) continue;
            child.clock?.advanceTime(passedTime);
            child.advanceTime(passedTime);
        }
    }

    /// <summary>Applies the current animation (or the setup pose) to every bone and slot.</summary>
    public void updatePose()
    {
        if (disposed || data == null) return;
        foreach (Bone bone in bones) bone.resetAnimationPose();
        foreach (Slot slot in slots) slot.resetAnimationPose();

        AnimationState? state = animation.lastAnimationState;
        if (state != null) applyAnimation(state.data, state.currentTime);

        foreach (Bone bone in bones) bone.updateGlobal();
        foreach (Slot slot in slots) slot.invalidate();
        foreach (Slot slot in slots) slot.updateTransformAndMatrix();
    }

    private void applyAnimation(AnimationData animationData, float time)
    {
        Span<float> buffer = stackalloc float[4];
        foreach (BoneTimeline timeline in animationData.boneTimelines)
        {
            if (timeline.bone >= bones.Count) continue;
            Bone bone = bones[timeline.bone];
            if (timeline.translate != null)
            {
                timeline.translate.sample(time, buffer);
                bone.animationPose.x = buffer[0];
                bone.animationPose.y = buffer[1];
            }
            if (timeline.rotate != null)
            {
                timeline.rotate.sample(time, buffer);
                bone.animationPose.rotation = buffer[0];
            }
            if (timeline.scale != null)
            {
                timeline.scale.sample(time, buffer);
                bone.animationPose.scaleX = buffer[0];
                bone.animationPose.scaleY = buffer[1];
            }
        }
        foreach (SlotTimeline timeline in animationData.slotTimelines)
        {
            Slot? slot = slotForData(timeline.slot);
            if (slot == null) continue;
            if (timeline.displayIndex != null) slot.setAnimatedDisplayIndex(timeline.displayIndex.sample(time));
            if (timeline.color != null)
            {
                timeline.color.sample(time, buffer);
                slot.color = new SlotColor(clamp01(buffer[0]), clamp01(buffer[1]), clamp01(buffer[2]), clamp01(buffer[3]));
            }
            foreach (DeformTimeline deform in timeline.deforms) slot.applyDeform(deform, time);
        }
    }

    private Slot? slotForData(int slotIndex)
    {
        if (slotIndex < slots.Count && slots[slotIndex].dataIndex == slotIndex) return slots[slotIndex];
        foreach (Slot slot in slots)
        {
            if (slot.dataIndex == slotIndex) return slot;
        }
        return null;
    }

    private static float clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;

    internal void raise(string type, string eventName, AnimationState state, float time)
    {
        WorldClock? target = clock;
        if (target == null || proxy == null || !proxy.hasEventListener(type)) return;
        target.bufferEvent(type, new EventObject
        {
            type = type,
            name = eventName,
            animationName = state.name,
            time = time,
            loop = state.currentPlayTimes,
            armature = this,
            animationState = state,
        });
    }

    /// <summary>Releases the armature: its slots go back to their pool, buffered events are dropped, and it no longer advances.</summary>
    public virtual void dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (Slot slot in slots)
        {
            slot.childArmature?.dispose();
            slot.release();
        }
        slots.Clear();
        bones.Clear();
        clock?.clear();
        animation.reset();
        data = null;
        proxy = null;
        clock = null;
    }
}

/// <summary>A bone: its setup transform, the animation's offsets on top of it, and its world matrix.</summary>
public sealed class Bone
{
    public readonly BoneData data;
    public readonly int index;
    public readonly Bone? parent;
    /// <summary>What the animation adds: x, y and rotation are added to the setup values, the scales multiply them.</summary>
    public Transform animationPose = Transform.IDENTITY;
    /// <summary>The local transform in effect (setup combined with the animation).</summary>
    public Transform pose;
    public Matrix globalTransformMatrix = Matrix.IDENTITY;

    internal Bone(BoneData data, int index, Bone? parent)
    {
        this.data = data;
        this.index = index;
        this.parent = parent;
        pose = data.transform;
    }

    public string name => data.name;

    internal void resetAnimationPose() => animationPose = Transform.IDENTITY;

    internal void updateGlobal()
    {
        Transform setup = data.transform;
        pose = new Transform(
            setup.x + animationPose.x,
            setup.y + animationPose.y,
            setup.rotation + animationPose.rotation,
            setup.scaleX * animationPose.scaleX,
            setup.scaleY * animationPose.scaleY);
        Matrix local = pose.toMatrix();
        globalTransformMatrix = parent != null ? parent.globalTransformMatrix.multiply(local) : local;
    }
}

/// <summary>
/// A slot: a place in the draw order, fixed to a bone, showing one entry of its display list (or nothing).
/// Its global matrix is the bone's world matrix with the current display's offset and rotation (the display's
/// scale is kept apart, in <see cref="displayTransform"/>); a mesh's vertices are brought into armature space.
/// </summary>
public class Slot
{
    private static readonly List<DisplayData> NO_DISPLAYS = new();

    private SlotData? slotData;
    private Matrix matrix = Matrix.IDENTITY;
    private bool dirty = true;
    private int setupDisplayIndex = -1;
    private int animatedDisplayIndex = int.MinValue;
    private int userDisplayIndex = int.MinValue;
    // Per display entry, meshes only: deform offsets (2 per vertex) and the vertices in armature space.
    private float[]?[] deformOffsets = Array.Empty<float[]?>();
    private Vector2[]?[] worldVertices = Array.Empty<Vector2[]?>();
    private bool[] deformed = Array.Empty<bool>();
    private SlotPool? pool;

    public Armature? armature { get; private set; }
    public Bone? bone { get; private set; }
    public Armature? childArmature { get; set; }
    public SlotColor color = SlotColor.WHITE;

    public SlotData? data => slotData;
    public string name => slotData?.name ?? "";
    internal int dataIndex { get; private set; } = -1;

    /// <summary>Binds the slot to its data and armature (no display objects: the game draws the displays itself).</summary>
    public virtual void init(SlotData data, Armature owner)
    {
        slotData = data;
        armature = owner;
        IReadOnlyList<Bone> bones = owner.getBones();
        bone = data.bone >= 0 && data.bone < bones.Count ? bones[data.bone] : null;
        dataIndex = owner.data?.slots.IndexOf(data) ?? -1;
        setupDisplayIndex = data.displayIndex;
        animatedDisplayIndex = int.MinValue;
        userDisplayIndex = int.MinValue;
        color = data.color;
        childArmature = null;
        int n = data.displays.Count;
        deformOffsets = new float[]?[n];
        worldVertices = new Vector2[]?[n];
        deformed = new bool[n];
        for (int i = 0; i < n; i++)
        {
            if (data.displays[i] is MeshDisplayData mesh)
            {
                deformOffsets[i] = new float[mesh.vertices.Length * 2];
                worldVertices[i] = new Vector2[mesh.vertices.Length];
            }
        }
        dirty = true;
    }

    public IReadOnlyList<DisplayData> displayList => slotData?.displays ?? NO_DISPLAYS;

    /// <summary>
    /// Index of the shown entry, −1 for none. Set by the slot's animation timeline, else by the setup; setting it
    /// from code overrides both until it is set to <see cref="int.MinValue"/>.
    /// </summary>
    public int displayIndex
    {
        get
        {
            int index = userDisplayIndex != int.MinValue ? userDisplayIndex
                : animatedDisplayIndex != int.MinValue ? animatedDisplayIndex
                : setupDisplayIndex;
            return index >= 0 && index < displayList.Count ? index : -1;
        }
        set
        {
            userDisplayIndex = value;
            dirty = true;
        }
    }

    /// <summary>The shown display; null when the index is −1 or the slot is fully transparent.</summary>
    public DisplayData? currentDisplay
    {
        get
        {
            int index = displayIndex;
            return index < 0 || color.a <= 0f ? null : displayList[index];
        }
    }

    /// <summary>The shown display's transform; absent when the slot shows nothing.</summary>
    public Transform? displayTransform => currentDisplay?.transform;

    public Matrix globalTransformMatrix
    {
        get
        {
            if (dirty) updateTransformAndMatrix();
            return matrix;
        }
    }

    internal void resetAnimationPose()
    {
        animatedDisplayIndex = int.MinValue;
        if (slotData != null) color = slotData.color;
        for (int i = 0; i < deformed.Length; i++) deformed[i] = false;
    }

    internal void setAnimatedDisplayIndex(int index)
    {
        animatedDisplayIndex = index;
        dirty = true;
    }

    internal void applyDeform(DeformTimeline deform, float time)
    {
        if (deform.display < 0 || deform.display >= deformOffsets.Length) return;
        float[]? offsets = deformOffsets[deform.display];
        if (offsets == null || offsets.Length != deform.timeline.stride) return;
        deform.timeline.sample(time, offsets);
        deformed[deform.display] = true;
        dirty = true;
    }

    internal void invalidate() => dirty = true;

    /// <summary>Brings the global matrix and the shown mesh's vertices up to date (cheap when nothing changed).</summary>
    public void updateTransformAndMatrix()
    {
        if (!dirty) return;
        dirty = false;
        Matrix boneMatrix = bone?.globalTransformMatrix ?? Matrix.IDENTITY;
        int index = displayIndex;
        if (index < 0)
        {
            matrix = boneMatrix;
            return;
        }
        DisplayData display = displayList[index];
        Transform t = display.transform;
        matrix = boneMatrix.multiply(Matrix.fromTransform(t.x, t.y, t.rotation, 1f, 1f));
        if (display is MeshDisplayData mesh) deformMesh(index, mesh, boneMatrix.multiply(t.toMatrix()));
    }

    private void deformMesh(int index, MeshDisplayData mesh, in Matrix meshMatrix)
    {
        Vector2[]? output = worldVertices[index];
        if (output == null) return;
        float[]? offsets = deformed[index] ? deformOffsets[index] : null;
        Vector2[] setup = mesh.vertices;
        for (int i = 0; i < setup.Length; i++)
        {
            float vx = setup[i].X, vy = setup[i].Y;
            if (offsets != null)
            {
                vx += offsets[2 * i];
                vy += offsets[2 * i + 1];
            }
            output[i] = meshMatrix.transformPoint(vx, vy);
        }
    }

    /// <summary>The shown mesh's vertices in armature space (y downward); empty when the slot shows no mesh.</summary>
    public ReadOnlySpan<Vector2> meshVertices
    {
        get
        {
            int index = displayIndex;
            if (index < 0 || displayList[index] is not MeshDisplayData) return ReadOnlySpan<Vector2>.Empty;
            updateTransformAndMatrix();
            return worldVertices[index];
        }
    }

    /// <summary>The shown mesh's UVs, fractions of the image with v downward.</summary>
    public ReadOnlySpan<Vector2> meshUVs =>
        currentMesh is MeshDisplayData mesh ? mesh.uvs : ReadOnlySpan<Vector2>.Empty;

    /// <summary>The shown mesh's triangles, three vertex indices each.</summary>
    public ReadOnlySpan<int> meshTriangles =>
        currentMesh is MeshDisplayData mesh ? mesh.triangles : ReadOnlySpan<int>.Empty;

    private DisplayData? currentMesh
    {
        get
        {
            int index = displayIndex;
            return index >= 0 ? displayList[index] as MeshDisplayData : null;
        }
    }

    internal void attachPool(SlotPool owner) => pool = owner;

    /// <summary>Drops the slot's bindings and returns it to the pool it was taken from.</summary>
    internal void release()
    {
        slotData = null;
        armature = null;
        bone = null;
        childArmature = null;
        dataIndex = -1;
        deformOffsets = Array.Empty<float[]?>();
        worldVertices = Array.Empty<Vector2[]?>();
        deformed = Array.Empty<bool>();
        dirty = true;
        SlotPool? owner = pool;
        pool = null;
        owner?.giveBack(this);
    }
}

/// <summary>Reused slot objects. Not shared between threads: each factory holds its own.</summary>
public sealed class SlotPool
{
    private readonly Stack<Slot> free = new();

    public int freeCount => free.Count;

    public Slot take()
    {
        Slot slot = free.Count > 0 ? free.Pop() : new Slot();
        slot.attachPool(this);
        return slot;
    }

    internal void giveBack(Slot slot)
    {
        if (free.Count < 1024) free.Push(slot);
    }
}

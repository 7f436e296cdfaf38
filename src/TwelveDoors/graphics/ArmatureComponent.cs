using System.Numerics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.misc;

namespace TwelveDoors.graphics;

/// <summary>
/// One skeletal figure: advances its armature a game frame at a time, draws it slot by slot with the game's
/// sprites (images as sprite quads, meshes as textured triangles), reports the animation events through four
/// handlers, and gives the position of a named part. Subclasses choose frames and play animations.
/// </summary>
public class ArmatureComponent : EventDispatcher
{
    /// <summary>Seconds the figure advances per game frame.</summary>
    public const float TIME_STEP = 0.033f;

    private const float PI = 3.1415927f;

    internal Armature? _armature;
    public Dictionary<string, SimpleSprite> sprites = new();
    private Animation? unbuilt;

    /// <summary>The built armature; null until the loader has built one (or when it could not).</summary>
    public virtual Armature? armature => _armature;

    /// <summary>The armature's animation controller; without an armature a controller that plays nothing.</summary>
    public virtual Animation animation => _armature?.animation ?? (unbuilt ??= new Armature().animation);

    internal void setArmature(Armature? built) => _armature = built;

    public void setSprites(Dictionary<string, SimpleSprite> map) => sprites = map;

    /// <summary>Subscribes the four handlers to the armature's events; subclasses call it first, then play.</summary>
    public virtual void initialize()
    {
        addEventListener(EventObject.START, onStart);
        addEventListener(EventObject.COMPLETE, onComplete);
        addEventListener(EventObject.LOOP_COMPLETE, onLoopComplete);
        addEventListener(EventObject.FRAME_EVENT, onFrameEvent);
    }

    /// <summary>
    /// One game frame: the clock delivers what the previous frame's advance raised, then the armature advances.
    /// An event of this frame thus reaches its handler at the start of the next update.
    /// </summary>
    public virtual void update()
    {
        Armature? a = _armature;
        if (a == null || a.disposed) return;
        a.clock?.advanceTime(TIME_STEP);
        a.advanceTime(TIME_STEP);
    }

    public virtual Vector3 getPosition(string spriteName, Vector2 scale) => getPosition(spriteName, scale, 0f, Vector2.Zero);

    /// <summary>
    /// Where the first slot that can show spriteName stands relative to the draw point, and that slot's own angle
    /// in degrees (x, y, angle); (0, 0, 0) when no slot can show it.
    /// </summary>
    public virtual Vector3 getPosition(string spriteName, Vector2 scale, float rotation, Vector2 pivotPoint)
    {
        Armature? a = _armature;
        if (a == null) return Vector3.Zero;
        float theta = rotation * PI / 180f;
        // Indexed loops: a foreach over the read-only list would box its enumerator every call.
        IReadOnlyList<Slot> slots = a.getSlots();
        for (int i = 0; i < slots.Count; i++)
        {
            Slot slot = slots[i];
            slot.updateTransformAndMatrix();
            if (!shows(slot, spriteName)) continue;
            Matrix m = slot.globalTransformMatrix;
            Vector2 p = Common.rotatePoint(scale.X * (pivotPoint.X + m.tx), scale.Y * (pivotPoint.Y + m.ty), theta);
            return new Vector3(p.X, p.Y, m.rotation * 180f / PI);
        }
        return Vector3.Zero;
    }

    private static bool shows(Slot slot, string spriteName)
    {
        IReadOnlyList<DisplayData> displays = slot.displayList;
        for (int i = 0; i < displays.Count; i++)
        {
            if (displays[i].name == spriteName) return true;
        }
        return false;
    }

    public virtual void draw(GameCanvas canvas, float x, float y, Vector2 scale) => draw(canvas, x, y, scale, 0f, Vector2.Zero);

    /// <summary>
    /// Draws the figure with its origin at (x, y): pivotPoint is the armature point placed there (negated), the
    /// figure is scaled, then turned by rotation degrees clockwise about (x, y). Each slot draws its current
    /// display when the sprite map holds a sprite of that name.
    /// </summary>
    public virtual void draw(GameCanvas canvas, float x, float y, Vector2 scale, float rotation, Vector2 pivotPoint)
    {
        Armature? a = _armature;
        if (a == null) return;
        float theta = rotation * PI / 180f;
        bool mirrored = scale.X * scale.Y <= 0f;
        IReadOnlyList<Slot> slots = a.getSlots();
        for (int i = 0; i < slots.Count; i++)
        {
            Slot slot = slots[i];
            slot.updateTransformAndMatrix();
            DisplayData? display = slot.currentDisplay;
            if (display == null || !sprites.TryGetValue(display.name, out SimpleSprite? sprite)) continue;
            Matrix m = slot.globalTransformMatrix;
            switch (display.type)
            {
                case DisplayType.IMAGE:
                {
                    Vector2 p = Common.rotatePoint(scale.X * (pivotPoint.X + m.tx), scale.Y * (pivotPoint.Y + m.ty), theta);
                    float matrixRotation = mirrored ? -m.rotation : m.rotation;
                    var partScale = new Vector2(
                        scale.X * m.scaleX * display.transform.scaleX,
                        scale.Y * m.scaleY * display.transform.scaleY);
                    drawSprite(canvas, slot.name, display.name, sprite, x + p.X, y + p.Y, 0, partScale,
                        matrixRotation * 180f / PI + rotation, display.pivot);
                    break;
                }
                case DisplayType.MESH:
                    drawMesh(canvas, slot, display.name, sprite, x, y, scale, theta, pivotPoint);
                    break;
            }
        }
    }

    private void drawMesh(GameCanvas canvas, Slot slot, string spriteName, SimpleSprite sprite, float x, float y,
        Vector2 scale, float theta, Vector2 pivotPoint)
    {
        ReadOnlySpan<Vector2> positions = slot.meshVertices;
        ReadOnlySpan<Vector2> uvs = slot.meshUVs;
        ReadOnlySpan<int> triangles = slot.meshTriangles;
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            var vertices = new Vector2[3];
            var uv = new Vector2[3];
            for (int k = 0; k < 3; k++)
            {
                Vector2 v = positions[triangles[t + k]];
                vertices[k] = Common.rotatePoint(scale.X * (pivotPoint.X + v.X), scale.Y * (pivotPoint.Y + v.Y), theta);
                uv[k] = uvs[triangles[t + k]];
            }
            drawPoly(canvas, slot.name, spriteName, sprite, x, y, 0, vertices, uv);
        }
    }

    /// <summary>One image part: by default frame frameIndex of the sprite, untinted, with the part's scale, clockwise angle and pivot.</summary>
    public virtual void drawSprite(GameCanvas canvas, string slotName, string spriteName, SimpleSprite sprite, float x, float y,
        int frameIndex, Vector2 scale, float rotationAngle, Vector2 pivotPoint)
    {
        sprite.draw(canvas, x, y, frameIndex, scale, rotationAngle, pivotPoint);
    }

    /// <summary>One mesh triangle, its vertices already placed relative to (x, y): by default the sprite's frame, untinted.</summary>
    public virtual void drawPoly(GameCanvas canvas, string slotName, string spriteName, SimpleSprite sprite, float x, float y,
        int frameIndex, Vector2[] vertices, Vector2[] uv)
    {
        sprite.drawPoly(canvas, x, y, frameIndex, vertices, uv);
    }

    public virtual void onStart(string type, EventObject eventObject)
    {
    }

    public virtual void onComplete(string type, EventObject eventObject)
    {
    }

    public virtual void onLoopComplete(string type, EventObject eventObject)
    {
    }

    public virtual void onFrameEvent(string type, EventObject eventObject)
    {
    }

    /// <summary>Releases the armature; the figure then draws and advances nothing.</summary>
    public void destroy()
    {
        _armature?.dispose();
        _armature = null;
    }
}

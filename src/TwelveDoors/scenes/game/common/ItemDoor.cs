using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// A door leaf that swings open about its hinge: drawn narrowing toward the hinge, edge-on half way, and showing
/// its other face beyond.
/// </summary>
public class ItemDoor : ItemInteractive
{
    /// <summary>0 closed .. <see cref="maxOpenK"/>.</summary>
    public float openK;

    /// <summary>Opening per frame.</summary>
    public float speed = 0.1f;

    /// <summary>The hinge, as a fraction of the leaf's width from its left edge for a left-hinged door (from the right otherwise).</summary>
    public float pivotOffset;

    /// <summary>1 at construction; the level doors set 0.7.</summary>
    public float maxOpenK = 1f;

    public bool leftAlign;

    /// <summary>The door is opening or open.</summary>
    public bool opened;

    public ItemDoor(SimpleSprite? sprite, bool leftAlign, bool opened, float pivotOffset) : base(sprite)
    {
        this.leftAlign = leftAlign;
        this.opened = opened;
        this.pivotOffset = pivotOffset;
        openK = opened ? maxOpenK : 0f;
    }

    public void open() => opened = true;

    public void close() => opened = false;

    public override void update()
    {
        base.update();
        if (opened)
        {
            if (openK < maxOpenK) openK += speed;
            else openK = maxOpenK;
        }
        else
        {
            if (openK > 0) openK -= speed;
            else openK = 0;
        }
    }

    public void draw(GameCanvas canvas, float x, float y, int frame, int frameOpened) => draw(canvas, x, y, frame, frameOpened, 0);

    public void draw(GameCanvas canvas, float x, float y, int frame, int frameOpened, int openedDoorOffset)
    {
        bool beyondEdge = openK > 0.5f;
        float d = beyondEdge ? openedDoorOffset : 0;
        var scale = new Vector2((0.5f - openK) * 2, 1f);
        var pivot = new Vector2(leftAlign ? pivotOffset : 1 - pivotOffset, 0f);
        sprite?.draw(canvas, x + xOffset + d, y + yOffset, beyondEdge ? frameOpened : frame, scale, 0f, pivot);
    }
}

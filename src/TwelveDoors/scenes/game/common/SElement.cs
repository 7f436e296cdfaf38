using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Anything that stands on a level's wrapping strip. The element draws and hit-tests relative to its screen x,
/// which the level works out from its strip position (<see cref="SLevel.screenX"/>).
/// </summary>
public class SElement
{
    /// <summary>The element's kind, one of its level's KIND_ constants.</summary>
    public int kind;

    /// <summary>Position on the strip; every level stands its elements at y 0.</summary>
    public int x, y;

    public SElement(int kind, int x, int y)
    {
        this.kind = kind;
        this.x = x;
        this.y = y;
    }

    /// <summary>Takes a tap at a canvas point; true when it was used.</summary>
    public virtual bool hitTest(int hitX, int hitY) => false;

    public virtual void update()
    {
    }

    /// <summary>Draws the element's part of a layer: 0 the scenery, 1 items lying on the floor.</summary>
    public virtual void redraw(GameCanvas canvas, int layerId)
    {
    }

    /// <summary>A named point of the element in strip coordinates (hint arrows aim at it).</summary>
    public virtual Vector2 getPosition(string id) => Vector2.Zero;
}

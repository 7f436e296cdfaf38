using TwelveDoors.misc;

namespace TwelveDoors.physics;

/// <summary>A fixed obstacle of the ball world: a rectangle or an ellipse about its centre, turned by a rotation.</summary>
public class PhysicsWall
{
    public const int KIND_RECT = 0;
    public const int KIND_ELLIPSE = 1;

    /// <summary>-1 until the wall is first added to a world, then the world's wall number.</summary>
    public int id = -1;
    public int kind;
    public float x, y;
    /// <summary>Full extents.</summary>
    public float width, height;
    /// <summary>Radians.</summary>
    public float rotation;
    public SimplePhysics? physics;

    public PhysicsWall(int kind, float x, float y, int width, int height, float rotation)
    {
        this.kind = kind;
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
        this.rotation = rotation;
    }

    /// <summary>Whether the point lies inside (edges excluded).</summary>
    public bool checkCollision(float hitX, float hitY)
    {
        var p = Common.rotatePoint(hitX - x, hitY - y, -rotation);
        if (kind == KIND_RECT) return -width / 2 < p.X && p.X < width / 2 && -height / 2 < p.Y && p.Y < height / 2;
        if (width <= 0 || height <= 0) return false;
        float u = p.X * height / width;
        return MathF.Sqrt(u * u + p.Y * p.Y) < height / 2;
    }
}

namespace TwelveDoors.misc;

/// <summary>A plain particle record; its users give the fields their meaning.</summary>
public class PhysicsObject
{
    public bool active;
    public float x, y;
    public float targetX, targetY;
    public float floatFrame;
    public int frame;
    public int liveTime;
    public float speedX, speedY;
    public float speedAngle;
    public float angle;
    public float k;
    public float scale = 1f;
    public float targetScale;

    public PhysicsObject(float x, float y, float angle)
    {
        this.x = x;
        this.y = y;
        this.angle = angle;
    }
}

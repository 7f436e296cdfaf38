using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// A spray of particles drawn with one sprite (one of its frames at random per particle). The particles are
/// allocated once; a particle is free while its life is 0.
/// </summary>
public class Fountain
{
    public SimpleSprite? sprite;
    public PhysicsObject[] items;

    /// <summary>False: particles keep a random angle; true: they turn along their path.</summary>
    public bool fixedAngle;

    /// <summary>-1 = no floor; otherwise a particle that falls below it dies.</summary>
    public int maxY = -1;

    public int liveTime = 20;
    public int liveTimeRandom = 5;

    /// <summary>Gravity added to the vertical speed per frame.</summary>
    public float mass = 0.2f;

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public Fountain(SimpleSprite? sprite, int maxItems)
    {
        this.sprite = sprite;
        items = new PhysicsObject[System.Math.Max(0, maxItems)];
        for (int i = 0; i < items.Length; i++) items[i] = new PhysicsObject(0, 0, 0);
    }

    /// <summary>
    /// Starts up to count free particles at the position; a speed of (0, 0) gives each a random one, sideways and
    /// upward. A count below 1 starts none.
    /// </summary>
    public void addItems(int count, Vector2 position, Vector2 speed)
    {
        int started = 0;
        foreach (PhysicsObject p in items)
        {
            if (started >= count) return;
            if (p.liveTime != 0) continue;
            p.liveTime = liveTime + (int)(misc.Math.random() * liveTimeRandom);
            p.x = position.X;
            p.y = position.Y;
            if (!fixedAngle) p.angle = misc.Math.random() * 360;
            if (speed == Vector2.Zero)
            {
                p.speedX = 3 - misc.Math.random() * 6;
                p.speedY = -1 - misc.Math.random() * 4;
            }
            else
            {
                p.speedX = speed.X;
                p.speedY = speed.Y;
            }
            p.frame = (int)(misc.Math.random() * (sprite?.totalFrames ?? 0));
            started++;
        }
    }

    public virtual void update()
    {
        foreach (PhysicsObject p in items)
        {
            if (p.liveTime <= 0) continue;
            p.liveTime--;
            p.x += p.speedX;
            p.y += p.speedY;
            if (maxY != -1 && p.y > maxY) p.liveTime = 0;
            if (fixedAngle) p.angle = MathF.Atan2(p.speedY, p.speedX) * 180f / MathF.PI;
            else p.angle += p.speedAngle;
            p.speedY += mass;
        }
    }

    public virtual void draw(GameCanvas canvas, float x, float y)
    {
        if (sprite == null) return;
        foreach (PhysicsObject p in items)
        {
            if (p.liveTime > 0) sprite.draw(canvas, x + p.x, y + p.y, p.frame, ONE, p.angle, CENTRE);
        }
    }
}

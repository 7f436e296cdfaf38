using TwelveDoors.misc;

namespace TwelveDoors.physics;

/// <summary>
/// A ball of the world: falls, is held to the world's top speed, bounces off walls it touches (tested on a ring of
/// samples round its edge), is pushed out of them and rolls. A passive ball touches nothing.
/// </summary>
public class PhysicsBall
{
    public const int LAST_COORDS_PULL = 30;

    public bool passive;
    public float radius;
    public float x, y;
    /// <summary>Turning angle in degrees, for drawing.</summary>
    public float angle;
    public float scale = 1f;
    public int precision = 18;
    public float mass = 1f;
    public float xSpeed, ySpeed;
    public float angleSpeed;
    public float wallFriction = 0.9f;
    public float ballFriction = 0.9f;
    public float groundFriction = 0.8f;
    /// <summary>A surface whose tilt lies within this many half-turns either side of level counts as floor.</summary>
    public float groundAngleK = 0.4f;
    public float rotationDamp = 0.95f;
    public bool inGround;
    public int hitCollisions;
    /// <summary>Changes between touching and free samples round the ring, counted from a free start; at most 3 for one arc.</summary>
    public int hitHoles;
    public float hitSummX, hitSummY;
    public bool resetCoords;
    public int lastCoordsCount;
    /// <summary>Positions after the latest steps, truncated: entry 0 the latest, entry 1 the one before.</summary>
    public readonly int[] lastXList = new int[LAST_COORDS_PULL];
    public readonly int[] lastYList = new int[LAST_COORDS_PULL];
    public bool gravityDefined;
    public float gravity, gravityAngle, gravitySin, gravityCos;
    public float oldX, oldY;
    public SimplePhysics? physics;

    public PhysicsBall(float x, float y, int radius)
    {
        this.x = oldX = x;
        this.y = oldY = y;
        this.radius = radius;
    }

    public float speed => MathF.Sqrt(xSpeed * xSpeed + ySpeed * ySpeed);

    public void setGravity(float gravity, float gravityAngle)
    {
        this.gravity = gravity;
        this.gravityAngle = gravityAngle;
        gravityCos = MathF.Cos(gravityAngle);
        gravitySin = MathF.Sin(gravityAngle);
        gravityDefined = true;
    }

    private float maxSpeed => physics?.MAX_SPEED ?? 50f;

    /// <summary>One step: speed cap, gravity, move, ring test (stepping back out of a deep hit), bounce.</summary>
    public void update(bool resetCollision)
    {
        oldX = x;
        oldY = y;
        float s = speed;
        if (s > maxSpeed)
        {
            xSpeed = xSpeed / s * maxSpeed;
            ySpeed = ySpeed / s * maxSpeed;
        }
        angleSpeed *= rotationDamp;
        xSpeed += gravityCos * gravity * mass;
        ySpeed += gravitySin * gravity * mass;
        x += xSpeed;
        y += ySpeed;
        angle += angleSpeed;
        checkGroundCollision(-1);
        if (isDeep())
        {
            x = oldX;
            y = oldY;
            checkGroundCollision(-1);
            if (isDeep() && lastCoordsCount >= 2)
            {
                x = lastXList[1];
                y = lastYList[1];
                checkGroundCollision(-1);
            }
        }
        makeGroundCollision();
    }

    private bool isDeep() => hitCollisions >= 0.7f * precision;

    /// <summary>The ring test at checkRadius (-1: the ball's radius), scaled.</summary>
    public void checkGroundCollision(float checkRadius)
    {
        hitCollisions = 0;
        hitHoles = 0;
        hitSummX = 0;
        hitSummY = 0;
        if (passive || physics == null) return;
        float r = (checkRadius == -1 ? radius : checkRadius) * scale;
        for (int i = 0; i < precision; i++)
        {
            float a = (float)i / precision * 2f * MathF.PI;
            float px = x + r * MathF.Cos(a), py = y + r * MathF.Sin(a);
            bool touches = physics.checkWallCollision(px, py) != -1 || physics.checkMapCollision(px, py);
            if (touches)
            {
                hitCollisions++;
                hitSummX += px;
                hitSummY += py;
                if (hitHoles % 2 == 1) hitHoles++;
            }
            else if (hitHoles % 2 == 0)
            {
                hitHoles++;
            }
        }
    }

    /// <summary>A ball moving toward its contact is mirrored across the surface and slowed: floor 0.8, wall 0.9.</summary>
    public void makeGroundCollision()
    {
        if (hitCollisions == 0)
        {
            resetCoords = false;
            inGround = false;
            return;
        }
        float mx = hitSummX / hitCollisions, my = hitSummY / hitCollisions;
        float c = MathF.Atan2(my - y, mx - x);
        float m = MathF.Atan2(ySpeed, xSpeed);
        float tilt = c - MathF.PI / 2;
        inGround = -groundAngleK * MathF.PI < tilt && tilt < groundAngleK * MathF.PI;
        if (Common.getAnglesStep(m, c) < MathF.PI / 2)
        {
            var turned = Common.rotatePoint(xSpeed, ySpeed, -tilt);
            var back = Common.rotatePoint(turned.X, -turned.Y, tilt);
            float friction = inGround ? groundFriction : wallFriction;
            xSpeed = back.X * friction;
            ySpeed = back.Y * friction;
        }
        resetCoords = true;
    }

    /// <summary>After the ball contacts: out of the wall just past the touching samples' mean (one unit when they are broken up).</summary>
    public void moveBallFromGround()
    {
        if (!resetCoords || hitCollisions == 0) return;
        float mx = hitSummX / hitCollisions, my = hitSummY / hitCollisions;
        float c = MathF.Atan2(my - y, mx - x);
        float p = hitHoles <= 3 ? scale * radius - Common.distance(x, y, mx, my) + 1 : 1;
        x -= p * MathF.Cos(c);
        y -= p * MathF.Sin(c);
    }

    /// <summary>Records the position in the history.</summary>
    public void checkForStopped()
    {
        Array.Copy(lastXList, 0, lastXList, 1, LAST_COORDS_PULL - 1);
        Array.Copy(lastYList, 0, lastYList, 1, LAST_COORDS_PULL - 1);
        lastXList[0] = (int)x;
        lastYList[0] = (int)y;
        if (lastCoordsCount < LAST_COORDS_PULL) lastCoordsCount++;
    }

    /// <summary>Rolling: the turn speed follows the sideways movement of this step.</summary>
    public void updateRotation()
    {
        float r = scale * radius;
        if (r == 0) return;
        angleSpeed = MathF.Sign(mass) * ((x - oldX) * gravitySin - (y - oldY) * gravityCos) * 300f / r * 0.1f;
    }
}

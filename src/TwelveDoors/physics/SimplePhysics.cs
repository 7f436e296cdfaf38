using TwelveDoors.graphics;

namespace TwelveDoors.physics;

/// <summary>
/// A small world of round balls and fixed walls, stepped once per frame: gravity, a top speed, bounces with
/// friction, push-out from walls, ball-to-ball contacts. Positions are the coin games' centred coordinates.
/// </summary>
public class SimplePhysics
{
    public float gravity = 1f;
    /// <summary>Straight down.</summary>
    public float gravityAngle = 1.5707964f;
    public float MAX_SPEED = 50f;
    public float UPDATE_ITERATIONS = 1f;

    public PhysicsBall[] balls = Array.Empty<PhysicsBall>();
    public PhysicsWall[] walls = Array.Empty<PhysicsWall>();

    /// <summary>Solid cells of a ground map, [column][row] from (mapX, mapY); none in the coin games.</summary>
    public bool[][]? hitMap;
    public readonly int mapX, mapY;

    private int nextWallId;

    /// <summary>The coin games pass no atlas and no region: a world without a ground map.</summary>
    public SimplePhysics(TexturesAtlas? atlas, string? regionName, int mapX, int mapY)
    {
        this.mapX = mapX;
        this.mapY = mapY;
    }

    public void addBall(PhysicsBall ball)
    {
        if (Array.IndexOf(balls, ball) >= 0) return;
        ball.physics = this;
        if (!ball.gravityDefined) ball.setGravity(gravity, gravityAngle);
        balls = append(balls, ball);
    }

    public void removeBall(PhysicsBall ball)
    {
        if (Array.IndexOf(balls, ball) < 0) return;
        balls = balls.Where(b => b != ball).ToArray();
    }

    public void addWall(PhysicsWall wall)
    {
        if (Array.IndexOf(walls, wall) >= 0) return;
        wall.physics = this;
        if (wall.id == -1) wall.id = nextWallId++;
        walls = append(walls, wall);
    }

    public void removeWall(PhysicsWall wall)
    {
        if (Array.IndexOf(walls, wall) < 0) return;
        walls = walls.Where(w => w != wall).ToArray();
    }

    private static T[] append<T>(T[] list, T item)
    {
        var longer = new T[list.Length + 1];
        Array.Copy(list, longer, list.Length);
        longer[list.Length] = item;
        return longer;
    }

    /// <summary>The id of the first wall that contains the point, or -1.</summary>
    public int checkWallCollision(float hitX, float hitY)
    {
        foreach (PhysicsWall wall in walls)
        {
            if (wall.checkCollision(hitX, hitY)) return wall.id;
        }
        return -1;
    }

    /// <summary>Whether the ground map is solid there; false without a map.</summary>
    public bool checkMapCollision(float x, float y)
    {
        if (hitMap == null) return false;
        int col = (int)MathF.Floor(x - mapX), row = (int)MathF.Floor(y - mapY);
        if (col < 0 || col >= hitMap.Length) return false;
        bool[] column = hitMap[col];
        return row >= 0 && row < column.Length && column[row];
    }

    /// <summary>One world step: every ball moves and bounces, balls push each other apart, then walls push balls out.</summary>
    public void update()
    {
        for (int iteration = 0; iteration < UPDATE_ITERATIONS; iteration++)
        {
            PhysicsBall[] list = balls;
            foreach (PhysicsBall ball in list) ball.update(iteration == 0);
            updateBallContacts(list);
            foreach (PhysicsBall ball in list)
            {
                ball.moveBallFromGround();
                ball.checkForStopped();
                ball.updateRotation();
            }
        }
    }

    // Touching balls leave along the line of their centres, each with its mass's share of their summed speeds.
    private static void updateBallContacts(PhysicsBall[] list)
    {
        for (int i = 0; i < list.Length; i++)
        {
            PhysicsBall a = list[i];
            if (a.passive) continue;
            for (int j = i + 1; j < list.Length; j++)
            {
                PhysicsBall b = list[j];
                if (b.passive) continue;
                float dx = b.x - a.x, dy = b.y - a.y;
                float d = MathF.Max(1f, MathF.Sqrt(dx * dx + dy * dy));
                float r = a.scale * a.radius + b.scale * b.radius;
                if (d >= r) continue;
                float e = a.speed, f = b.speed;
                float g = MathF.Atan2(dy, dx);
                float ux = MathF.Cos(g), uy = MathF.Sin(g);
                float masses = a.mass + b.mass;
                float push = (r - d + 1) / 2;
                float shareA = masses == 0 ? 0 : (e + f) * a.mass / masses * a.ballFriction;
                float shareB = masses == 0 ? 0 : (e + f) * b.mass / masses * b.ballFriction;
                a.xSpeed = -ux * shareA;
                a.ySpeed = -uy * shareA;
                a.x -= ux * push;
                a.y -= uy * push;
                b.xSpeed = ux * shareB;
                b.ySpeed = uy * shareB;
                b.x += ux * push;
                b.y += uy * push;
            }
        }
    }
}

using TwelveDoors.misc;
using TwelveDoors.physics;

namespace TwelveDoors.scenes.coinGames.game1;

/// <summary>One dart of the pool: its body in the ball world, the lives it still carries, and how it is drawn.</summary>
public class DartsObj
{
    public const int LIVES = 5;

    public bool active;
    public readonly PhysicsBall physicsObj = new(0, 0, 20) { mass = 1 };
    public int lives;
    /// <summary>Drawing angle, radians.</summary>
    public float angle;
    public float scale;

    /// <summary>Turns 30 % of the way toward its flight direction and shrinks toward 0.7.</summary>
    public void update()
    {
        float flight = MathF.Atan2(physicsObj.ySpeed, physicsObj.xSpeed);
        angle += Common.getAnglesStep(angle, flight) * 0.3f * Common.getAnglesDir(flight, angle);
        if (angle > MathF.PI) angle -= 2 * MathF.PI;
        else if (angle <= -MathF.PI) angle += 2 * MathF.PI;
        scale += (0.7f - scale) * 0.2f;
    }
}

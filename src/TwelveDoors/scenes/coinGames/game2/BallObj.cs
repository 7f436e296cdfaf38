using TwelveDoors.misc;
using TwelveDoors.physics;

namespace TwelveDoors.scenes.coinGames.game2;

/// <summary>One thrown ball of the pool: its body, its colour, and the burst that ends it.</summary>
public class BallObj
{
    public readonly AnimatedElement splashAnimation = new(7);
    public readonly PhysicsBall physicsObj = new(0, 0, 20) { mass = 1 };
    public bool active;
    public bool splash;
    public int color;

    /// <summary>While bursting the burst runs on; past its sixth frame the ball is free again.</summary>
    public void update()
    {
        if (!splash) return;
        splashAnimation.updateFramesInc(true);
        if (splashAnimation.currentFrame > 5) active = false;
    }

    public void splashBall()
    {
        splash = true;
        splashAnimation.setFrame(0);
    }
}

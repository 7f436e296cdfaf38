using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.physics;
using TwelveDoors.scenes.coinGames.common;

namespace TwelveDoors.scenes.coinGames.game2;

/// <summary>
/// The ball shooter: the boy throws his coloured ball up toward the tap and the girl hands him the next. A ball pops
/// a balloon of its own colour; against another colour it only shakes it and bounces off. Only colours still alive
/// are handed out.
/// </summary>
public class CoinGameShooter : SCoinGame
{
    public const int BALLS_COUNT = 10;
    public const float BALL_SPEED = 35;

    /// <summary>Where a ball leaves the boy's hand, and the point its direction is taken from.</summary>
    public static readonly Vector2 LAUNCH_POINT = new(5, 490), AIM_POINT = new(5, 540);

    /// <summary>Throws go up between these angles.</summary>
    public const float MOST_RIGHT = -MathF.PI / 4, MOST_LEFT = -3 * MathF.PI / 4;

    /// <summary>Below this a ball bursts; beside the screen edges as well.</summary>
    public const int FLOOR_Y = 560, SIDE_MARGIN = 20;

    public GorbleAnimation? gorbleAnimation;
    public TansyAnimation? tansyAnimation;
    public BaloonsSet? activeBaloonsSet;
    public readonly BallObj[] balls = new BallObj[BALLS_COUNT];

    public CoinGameShooter(ScenesManager manager) : base(manager, 1)
    {
    }

    public override void initialize()
    {
        gorbleAnimation = new GorbleAnimation(this);
        tansyAnimation = new TansyAnimation(this);
        bindFigures();
        activeBaloonsSet = new BaloonsSet(this, false);
        setActiveBaloonsSet(activeBaloonsSet);
        allowShowMiddle = false;
        tansyAnimation.nextBallColor = activeBaloonsSet.getAvailableColor();
        tansyAnimation.ballColor = activeBaloonsSet.getAvailableColor();
        gorbleAnimation.ballColor = activeBaloonsSet.getAvailableColor();
        for (int i = 0; i < balls.Length; i++) balls[i] = new BallObj();
    }

    protected override void makeShoot(float tx, float ty)
    {
        if (gorbleAnimation!.inAction || tansyAnimation!.inAction) return;
        playSound(gameSounds?.gorbleThrow);
        playSound(gameSounds?.throwAction);
        gorbleAnimation.makeShoot(tx, ty);
    }

    /// <summary>The throw direction toward a target, from the aim point, held between straight up-right and up-left.</summary>
    public static float throwAngle(float targetX, float targetY)
    {
        float a = MathF.Atan2(targetY - AIM_POINT.Y, targetX - AIM_POINT.X);
        if (a > MOST_RIGHT) return MOST_RIGHT;
        return a < MOST_LEFT ? MOST_LEFT : a;
    }

    /// <summary>
    /// The girl hands over her ball; the first free ball of the pool flies toward the target. A hand that holds no
    /// colour (no balloon was alive when it was filled) throws nothing.
    /// </summary>
    public void onThrowBall(float targetX, float targetY, int ballColor)
    {
        tansyAnimation?.giveBall(activeBaloonsSet!.getAvailableColor());
        BallObj? ball = balls.FirstOrDefault(b => b != null && !b.active);
        if (ball == null || ballColor < 0 || ballColor >= AtlasRegions.CG_EXPLOSIONS.Length) return;
        ball.active = true;
        ball.splash = false;
        ball.color = ballColor;
        PhysicsBall body = ball.physicsObj;
        body.x = LAUNCH_POINT.X;
        body.y = LAUNCH_POINT.Y;
        float a = throwAngle(targetX, targetY);
        body.xSpeed = BALL_SPEED * MathF.Cos(a);
        body.ySpeed = BALL_SPEED * MathF.Sin(a);
        body.passive = false;
        simplePhysics!.addBall(body);
    }

    /// <summary>Every colour in a hand (and the girl's next ball) is kept to a colour still alive in the wave.</summary>
    public void checkBallColors()
    {
        BaloonsSet set = activeBaloonsSet!;
        TansyAnimation girl = tansyAnimation!;
        GorbleAnimation boy = gorbleAnimation!;
        if (girl.nextBallColor != -1 && !set.checkColorAvailable(girl.nextBallColor)) girl.nextBallColor = aliveOr(girl.nextBallColor);
        if (!set.checkColorAvailable(girl.ballColor)) girl.ballColor = aliveOr(girl.ballColor);
        if (!set.checkColorAvailable(boy.ballColor)) boy.ballColor = aliveOr(boy.ballColor);
    }

    private int aliveOr(int color)
    {
        int c = activeBaloonsSet!.getAvailableColor();
        return c == -1 ? color : c;
    }

    // Made once: a lambda that captures the scene would be a new delegate every frame.
    private Func<bool, SBaloonsSet>? waveFactory;

    public override void updateInternal()
    {
        updateFigures();
        if (updateWaves(waveFactory ??= boss => new BaloonsSet(this, boss)))
        {
            activeBaloonsSet = (BaloonsSet)baloonsSet!;
            checkBallColors();
        }
        int side = GameManager.GAME_WIDTH / 2 - SIDE_MARGIN;
        foreach (BallObj ball in balls)
        {
            if (!ball.active) continue;
            ball.update();
            if (ball.splash) continue;
            PhysicsBall body = ball.physicsObj;
            if (body.y > FLOOR_Y || System.Math.Abs(body.x) > side)
            {
                simplePhysics!.removeBall(body);
                ball.splashBall();
                continue;
            }
            if (isSetInPlace) activeBaloonsSet!.checkBallonCollision(ball);
        }
    }

    public override void drawBaloons(GameCanvas canvas)
    {
        base.drawBaloons(canvas);
        int a = GameManager.GAME_WIDTH / 2;
        var centre = new Vector2(0.5f, 0.5f);
        foreach (BallObj ball in balls)
        {
            if (!ball.active) continue;
            PhysicsBall body = ball.physicsObj;
            if (ball.splash)
            {
                sceneResources.explosion[ball.color]?.draw(canvas, body.x + a, body.y, ball.splashAnimation.currentFrame,
                    new Vector2(0.7f, 0.7f), 0, centre);
            }
            else
            {
                sceneResources.small_ball?.draw(canvas, body.x + a, body.y, ball.color, new Vector2(1, 1), body.angle, centre);
            }
        }
    }

    public override void drawCharacters(GameCanvas canvas)
    {
        int a = GameManager.GAME_WIDTH / 2;
        var one = new Vector2(1, 1);
        gorbleAnimation?.draw(canvas, a + CoinGameLayout.SHOOTER_GORBLE_AT.X, CoinGameLayout.SHOOTER_GORBLE_AT.Y, one);
        tansyAnimation?.draw(canvas, a + CoinGameLayout.SHOOTER_TANSY_AT.X, CoinGameLayout.SHOOTER_TANSY_AT.Y, one);
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.physics;
using TwelveDoors.scenes.coinGames.common;

namespace TwelveDoors.scenes.coinGames.game1;

/// <summary>
/// Darts: the player taps where a dart should go and the boy (left) or the girl (right) throws it. A dart flies
/// through the balloons it meets taking up to five lives in all, then turns solid, bounces and falls away.
/// </summary>
public class CoinGameDarts : SCoinGame
{
    public const int DARTS_COUNT = 10;
    public const float DART_SPEED = 40;

    /// <summary>A tap this far either side of the middle is a middle tap.</summary>
    public const int MIDDLE_HALF = 250;

    /// <summary>Where the boy's and the girl's darts leave the hand.</summary>
    public static readonly Vector2[] LAUNCH_POINTS = { new(-194, 435), new(209, 461) };

    /// <summary>The two figures' bodies as walls the spent darts bounce off: centre and size.</summary>
    public static readonly (float x, float y, int w, int h)[] BODY_WALLS =
    {
        (-348, 466, 130, 130), (-335, 600, 100, 180), (342, 514, 130, 130), (318, 614, 90, 120),
    };

    public GorbleAnimation? gorbleAnimation;
    public TansyAnimation? tansyAnimation;
    public BaloonsSet? activeBaloonsSet;
    public readonly DartsObj[] darts = new DartsObj[DARTS_COUNT];

    public CoinGameDarts(ScenesManager manager) : base(manager, 0)
    {
    }

    public override void initialize()
    {
        gorbleAnimation = new GorbleAnimation(this);
        tansyAnimation = new TansyAnimation(this);
        bindFigures();
        activeBaloonsSet = new BaloonsSet(this, false);
        setActiveBaloonsSet(activeBaloonsSet);
        foreach (var (x, y, w, h) in BODY_WALLS) simplePhysics!.addWall(new PhysicsWall(PhysicsWall.KIND_ELLIPSE, x, y, w, h, 0));
        for (int i = 0; i < darts.Length; i++) darts[i] = new DartsObj();
    }

    /// <summary>A middle tap goes to whichever figure is free (the boy first); each side's tap to the figure across from it.</summary>
    protected override void makeShoot(float tx, float ty)
    {
        DartsThrower? thrower = null;
        if (System.Math.Abs(tx) <= MIDDLE_HALF)
        {
            if (!gorbleAnimation!.inAction) thrower = gorbleAnimation;
            else if (!tansyAnimation!.inAction) thrower = tansyAnimation;
        }
        else if (tx > MIDDLE_HALF)
        {
            if (!gorbleAnimation!.inAction) thrower = gorbleAnimation;
        }
        else if (!tansyAnimation!.inAction)
        {
            thrower = tansyAnimation;
        }
        if (thrower == null) return;
        playSound(gameSounds?.throwAction);
        thrower.makeShoot(tx, ty);
    }

    /// <summary>Launches the first free dart of the pool from the figure's hand toward the target; none when all ten fly.</summary>
    public void addDarts(int playerId, float targetX, float targetY)
    {
        DartsObj? dart = darts.FirstOrDefault(d => d != null && !d.active);
        if (dart == null) return;
        Vector2 start = LAUNCH_POINTS[playerId == 0 ? 0 : 1];
        dart.active = true;
        dart.lives = DartsObj.LIVES;
        dart.scale = 1;
        PhysicsBall body = dart.physicsObj;
        body.x = start.X;
        body.y = start.Y;
        dart.angle = MathF.Atan2(targetY - start.Y, targetX - start.X);
        body.xSpeed = DART_SPEED * MathF.Cos(dart.angle);
        body.ySpeed = DART_SPEED * MathF.Sin(dart.angle);
        body.passive = true;
        simplePhysics!.addBall(body);
    }

    // Made once: a lambda that captures the scene would be a new delegate every frame.
    private Func<bool, SBaloonsSet>? waveFactory;

    public override void updateInternal()
    {
        updateFigures();
        if (updateWaves(waveFactory ??= boss => new BaloonsSet(this, boss))) activeBaloonsSet = (BaloonsSet)baloonsSet!;
        foreach (DartsObj dart in darts)
        {
            if (!dart.active) continue;
            dart.update();
            PhysicsBall body = dart.physicsObj;
            if (body.y > 690 || System.Math.Abs(body.x) > GameManager.GAME_WIDTH)
            {
                simplePhysics!.removeBall(body);
                dart.active = false;
                continue;
            }
            if (isSetInPlace) activeBaloonsSet!.checkBallonCollision(dart);
        }
    }

    public override void drawCharacters(GameCanvas canvas)
    {
        int a = GameManager.GAME_WIDTH / 2;
        foreach (DartsObj dart in darts)
        {
            if (!dart.active) continue;
            sceneResources.darts?.draw(canvas, dart.physicsObj.x + a, dart.physicsObj.y, 0, new Vector2(dart.scale, dart.scale),
                dart.angle * 180f / MathF.PI, new Vector2(0.5f, 0.5f));
        }
        var one = new Vector2(1, 1);
        gorbleAnimation?.draw(canvas, a + CoinGameLayout.DARTS_GORBLE_AT.X, CoinGameLayout.DARTS_GORBLE_AT.Y, one);
        tansyAnimation?.draw(canvas, a + CoinGameLayout.DARTS_TANSY_AT.X, CoinGameLayout.DARTS_TANSY_AT.Y, one);
    }
}

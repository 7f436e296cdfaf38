using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.coinGames.common;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.coinGames.game3;

/// <summary>
/// Balloon colours: three balls lie before the boy and his long arm points at one, the colour to hit. A tap on a
/// balloon of that colour takes a life; when it pops the boy points at a colour still alive. Other colours shake.
/// </summary>
public class CoinGameColor : SCoinGame
{
    /// <summary>
    /// For each colour the arm's shoulder, elbow and hand (centred coordinates). For the first ball, which lies nearly
    /// under the shoulder, the elbow stays level with the shoulder and the forearm slants down to the ball, so the
    /// arm bends like an arm rather than standing up over the shoulder.
    /// </summary>
    public static readonly Vector2[][] HAND_POINTS =
    {
        new Vector2[] { new(-280, 500), new(-210, 497), new(-223, 552) },
        new Vector2[] { new(-276, 501), new(-230, 469), new(-196, 515) },
        new Vector2[] { new(-276, 501), new(-218, 492), new(-167, 520) },
    };

    /// <summary>The three balls before the boy: centres (x from the middle), scale.</summary>
    public static readonly Vector2[] BALL_POINTS = { new(-236, 604), new(-166, 604), new(-96, 604) };
    public const float BALL_SCALE = 0.31f;

    /// <summary>An arm segment's joint-to-joint length as a fraction of its sprite's width; its joint at 0.1.</summary>
    public const float ARM_LENGTH = 0.8f;
    public static readonly Vector2 ARM_PIVOT = new(0.1f, 0.5f);

    public GorbleAnimation? gorbleAnimation;
    public TansyAnimation? tansyAnimation;
    public BaloonsSet? activeBaloonsSet;
    public readonly Vector2[] handPoints = new Vector2[3];
    public int activeColor;
    public int animationTime;

    public CoinGameColor(ScenesManager manager) : base(manager, 2)
    {
    }

    public override void initialize()
    {
        gorbleAnimation = new GorbleAnimation(this);
        tansyAnimation = new TansyAnimation(this);
        bindFigures();
        activeBaloonsSet = new BaloonsSet(this, false);
        setActiveBaloonsSet(activeBaloonsSet);
        activeColor = activeBaloonsSet.getAvailableColor();
        Array.Copy(HAND_POINTS[activeColor], handPoints, handPoints.Length);
    }

    protected override void makeShoot(float x, float y) => clickBaloon(x, y);

    private void clickBaloon(float x, float y)
    {
        BaloonsSet set = activeBaloonsSet!;
        if (set.hitTest(x, y, activeColor) && !set.isCompleted()) activeColor = set.getAvailableColor();
    }

    // Made once: a lambda that captures the scene would be a new delegate every frame.
    private Func<bool, SBaloonsSet>? waveFactory;

    public override void updateInternal()
    {
        updateFigures();
        animationTime++;
        Vector2[] target = HAND_POINTS[activeColor];
        for (int i = 0; i < handPoints.Length; i++) handPoints[i] += (target[i] - handPoints[i]) * 0.2f;
        if (updateWaves(waveFactory ??= boss => new BaloonsSet(this, boss)))
        {
            activeBaloonsSet = (BaloonsSet)baloonsSet!;
            activeColor = activeBaloonsSet.getAvailableColor();
        }
    }

    /// <summary>The upper arm behind the boy; the figures; the three balls; the forearm and the pointing hand in front.</summary>
    public override void drawCharacters(GameCanvas canvas)
    {
        int a = GameManager.GAME_WIDTH / 2;
        float t = animationTime;
        float s = 2 * M.sin(t * MathF.PI / 60);
        Vector2 p0 = handPoints[0], p1 = handPoints[1], p2 = handPoints[2];
        float x0 = p0.X + 5 * M.sin(t * MathF.PI / 140);
        SimpleSprite? arm = sceneResources.gorble_arm;
        float armLength = ARM_LENGTH * (arm?.width ?? 1);
        float d1 = Common.distance(x0, p0.Y, p1.X, p1.Y + s);
        float a1 = M.atan2(p1.Y + s - p0.Y, p1.X - x0) * Common.ANGLE_TO_180;
        arm?.draw(canvas, x0 + a, p0.Y, 0, new Vector2(d1 / armLength, 1), a1, ARM_PIVOT);
        var one = new Vector2(1, 1);
        gorbleAnimation?.draw(canvas, a + CoinGameLayout.COLOURS_GORBLE_AT.X, CoinGameLayout.COLOURS_GORBLE_AT.Y, one);
        tansyAnimation?.draw(canvas, a + CoinGameLayout.COLOURS_TANSY_AT.X, CoinGameLayout.COLOURS_TANSY_AT.Y, one);
        for (int k = 0; k < BALL_POINTS.Length; k++)
        {
            sceneResources.balls?.draw(canvas, a + BALL_POINTS[k].X, BALL_POINTS[k].Y, k, new Vector2(BALL_SCALE, BALL_SCALE), 0,
                new Vector2(0.5f, 0.5f));
        }
        float d2 = Common.distance(p1.X, p1.Y, p2.X, p2.Y + s);
        float a2 = M.atan2(p2.Y + s - p1.Y, p2.X - p1.X) * Common.ANGLE_TO_180;
        arm?.draw(canvas, p1.X + a, p1.Y + s, 0, new Vector2(d2 / armLength, 1), a2, ARM_PIVOT);
        sceneResources.gorble_finger?.draw(canvas, p2.X + a, p2.Y + 2 * s, 0, one, a2, ARM_PIVOT);
    }
}

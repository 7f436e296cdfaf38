using TwelveDoors.scenes.coinGames.common;
using static TwelveDoors.scenes.coinGames.common.BaloonSettings;

namespace TwelveDoors.scenes.coinGames.game2;

/// <summary>A shooter wave: its layouts, the colours still alive, and the hit rule of a coloured ball.</summary>
public class BaloonsSet : SBaloonsSet
{
    public static readonly BaloonSettings[][] LAYOUTS =
    {
        at(0.32f, 1, 3, 8, false, (-159, 70), (-48, 70), (59, 70), (164, 70), (-155, 189), (-44, 189), (65, 194), (168, 194)),
        at(0.32f, 1, 3, 8, false, (202, 270), (-106, 66), (1, 66), (106, 66), (-195, 133), (-102, 185), (7, 190), (110, 190),
            (197, 138), (-187, 270)),
        at(0.32f, 1, 3, 8, false, (91, 133), (-170, 66), (164, 61), (-243, 150), (-90, 146), (164, 220), (237, 146), (-170, 215)),
        at(0.49f, 3, 10, 15, true, (127, 115), (-138, 116)),
    };

    public static readonly BaloonSettings[][] BOSS_LAYOUTS = { at(0.64f, 5, 25, 50, true, (3, 124)) };

    public readonly CoinGameShooter shooter;

    public BaloonsSet(CoinGameShooter main, bool isBoss) : base(main, isBoss) => shooter = main;

    public override void initialize()
    {
        setSettings = LAYOUTS;
        bossSetSettings = BOSS_LAYOUTS;
        base.initialize();
    }

    /// <summary>The colour of a random live balloon; -1 when none is alive.</summary>
    public int getAvailableColor() => randomLiveColor(-1);

    /// <summary>
    /// A ball inside a live balloon of its colour takes one life and bursts; one of another colour only shakes the
    /// balloon (the ball bounces off its wall) and goes on to the next.
    /// </summary>
    public void checkBallonCollision(BallObj ball)
    {
        foreach (Baloon b in liveBaloons().ToArray())
        {
            if (!b.checkBallonCollision(ball.physicsObj.x, ball.physicsObj.y)) continue;
            if (b.color != ball.color)
            {
                b.shake();
                continue;
            }
            b.lives--;
            if (b.lives <= 0) b.pop();
            else b.shake();
            main.simplePhysics?.removeBall(ball.physicsObj);
            ball.splashBall();
            shooter.checkBallColors();
            return;
        }
    }
}

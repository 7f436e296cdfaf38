/*
 * Supplies the balloon tables for normal and boss waves and settles what happens when darts meet
 * balloons. CoinGameDarts builds a new set for each wave and, once the set is in place, passes
 * every active dart to the hit check on each update. Lives are the shared currency: the check
 * subtracts from balloon and dart alike, and the dart's remaining count carries over to later
 * balloons and updates until the next launch refills it.
 */
using TwelveDoors.scenes.coinGames.common;
using static TwelveDoors.scenes.coinGames.common.BaloonSettings;

namespace TwelveDoors.scenes.coinGames.game1;

/// <summary>A darts wave: its layouts, and the hit rule of a dart that carries lives through the balloons it meets.</summary>
public class BaloonsSet : SBaloonsSet
{
    private static BaloonSettings row(float x, float y, float scale, int lives, int min, int max) => new(x, y, scale, lives, min, max, false);

    /// <summary>
    /// Must stay above LAYOUTS: static fields initialize in textual order, so if it were moved
    /// below, LAYOUTS would call Concat on null and the type would fail to load.
    /// </summary>
    private static readonly BaloonSettings[] SMALL_L3 = at(0.24f, 1, 1, 1, false, (6, 126), (-77, 126), (85, 129), (9, 218));

    public static readonly BaloonSettings[][] LAYOUTS =
    {
        at(0.32f, 2, 1, 2, false, (5, 91), (-86, 154), (94, 167), (5, 246), (-168, 235), (-86, 324), (5, 399), (94, 315), (183, 246)),
        new[]
        {
            row(5, 91, 0.32f, 2, 1, 2), row(-104, 91, 0.32f, 2, 1, 2), row(110, 95, 0.32f, 2, 1, 2), row(56, 228, 0.23f, 1, 1, 1),
            row(-185, 132, 0.24f, 1, 1, 1), row(-195, 296, 0.25f, 1, 1, 1), row(-36, 227, 0.22f, 1, 1, 1), row(214, 314, 0.24f, 1, 1, 1),
            row(216, 134, 0.23f, 1, 1, 1), row(5, 351, 0.32f, 2, 1, 3), row(-104, 351, 0.32f, 2, 1, 2), row(110, 355, 0.32f, 2, 1, 2),
            row(-125, 227, 0.22f, 1, 1, 1), row(145, 226, 0.24f, 1, 1, 1),
        },
        SMALL_L3
            .Concat(at(0.32f, 2, 1, 3, false, (-181, 91)))
            .Concat(at(0.24f, 1, 1, 1, false, (-77, 218)))
            .Concat(at(0.32f, 2, 1, 3, false, (195, 231), (188, 95)))
            .Concat(at(0.24f, 1, 1, 1, false, (6, 323), (-77, 323), (85, 326)))
            .Concat(at(0.32f, 2, 1, 3, false, (-177, 212)))
            .Concat(at(0.24f, 1, 1, 1, false, (92, 225)))
            .Concat(at(0.32f, 2, 1, 3, false, (195, 361), (-177, 342)))
            .ToArray(),
        at(0.32f, 2, 1, 2, false, (5, 91), (-104, 91), (110, 95), (-35, 209), (-153, 222), (9, 335), (-88, 331), (117, 335),
            (-214, 95), (73, 214), (226, 95), (9, 457), (175, 226)),
        at(0.23f, 1, 1, 1, false, (15, 180), (-65, 179), (91, 182), (-14, 265), (-100, 275), (18, 357), (-53, 354), (96, 357))
            .Concat(at(0.41f, 3, 3, 5, false, (-185, 141)))
            .Concat(at(0.23f, 1, 1, 1, false, (64, 269)))
            .Concat(at(0.41f, 3, 3, 5, false, (202, 142)))
            .Concat(at(0.32f, 2, 1, 3, false, (-264, 227)))
            .Concat(at(0.23f, 1, 1, 1, false, (138, 278)))
            .Concat(at(0.32f, 2, 1, 3, false, (299, 227)))
            .ToArray(),
    };

    /// <summary>
    /// Each boss wave is a single balloon. With five lives per dart, 20 lives take at least four
    /// darts and 40 at least eight.
    /// </summary>
    public static readonly BaloonSettings[][] BOSS_LAYOUTS =
    {
        at(0.8f, 20, 10, 25, true, (0, 250)),
        at(1f, 40, 20, 50, true, (0, 250)),
    };

    public BaloonsSet(CoinGameDarts main, bool isBoss) : base(main, isBoss)
    {
    }

    public override void initialize()
    {
        // Both tables are assigned before base.initialize() runs, so keep that order.
        setSettings = LAYOUTS;
        bossSetSettings = BOSS_LAYOUTS;
        base.initialize();
    }

    /// <summary>
    /// A fresh dart passes through balloons taking their lives with its own; once spent it turns solid and only shakes
    /// the live balloons it touches.
    /// </summary>
    public void checkBallonCollision(DartsObj dart)
    {
        // Iterates over a copy, so balloons popped during the pass cannot disturb the enumeration.
        foreach (Baloon b in liveBaloons().ToArray())
        {
            if (!b.checkBallonCollision(dart.physicsObj.x, dart.physicsObj.y)) continue;
            if (dart.lives <= 0)
            {
                b.shake();
                continue;
            }
            // The smaller count is taken from both sides, so neither goes negative. A fresh dart
            // with 5 lives meeting three 2-life balloons drops to 3, then 1, then 0, leaving the
            // third balloon with 1.
            int n = System.Math.Min(b.lives, dart.lives);
            b.lives -= n;
            dart.lives -= n;
            // Launch set passive to true; clearing it here turns the dart solid, and later touches
            // take the shake-only branch above.
            if (dart.lives <= 0) dart.physicsObj.passive = false;
            if (b.lives <= 0) b.pop();
            if (dart.lives <= 0) b.shake();
        }
    }
}

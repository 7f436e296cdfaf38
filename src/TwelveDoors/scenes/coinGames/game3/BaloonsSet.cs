using TwelveDoors.misc;
using TwelveDoors.scenes.coinGames.common;
using static TwelveDoors.scenes.coinGames.common.BaloonSettings;

namespace TwelveDoors.scenes.coinGames.game3;

/// <summary>A colour-game wave: its layouts, the colours still alive, and the tap rule.</summary>
public class BaloonsSet : SBaloonsSet
{
    public static readonly BaloonSettings[][] LAYOUTS =
    {
        at(0.32f, 1, 2, 5, false, (5, 91), (-86, 154), (94, 167), (5, 246), (-168, 235), (-86, 324), (5, 399), (94, 315), (183, 246)),
        at(0.32f, 1, 2, 5, false, (-177, 137), (-55, 137), (64, 137), (184, 137), (-177, 277), (-55, 277), (64, 277), (184, 277)),
        at(0.32f, 1, 2, 5, false, (51, 96), (-75, 92), (172, 96), (-2, 223), (-124, 223), (4, 350), (-185, 96), (107, 219)),
    };

    public static readonly BaloonSettings[][] BOSS_LAYOUTS =
    {
        at(0.8f, 7, 10, 30, true, (0, 250)),
        at(1f, 10, 15, 40, true, (0, 250)),
    };

    public BaloonsSet(CoinGameColor main, bool isBoss) : base(main, isBoss)
    {
    }

    public override void initialize()
    {
        setSettings = LAYOUTS;
        bossSetSettings = BOSS_LAYOUTS;
        base.initialize();
    }

    /// <summary>The colour of a random live balloon; 0 when none is alive.</summary>
    public int getAvailableColor() => randomLiveColor(0);

    /// <summary>
    /// A tap on a live balloon (within scale x 120 of its centre) of the colour takes one of its lives; another
    /// colour only shakes. True when a balloon popped, which ends the test.
    /// </summary>
    public bool hitTest(float hitX, float hitY, int color)
    {
        if (!active) return false;
        foreach (Baloon b in liveBaloons().ToArray())
        {
            if (Common.distance(hitX, hitY, b.x, b.y) >= b.scale * 120) continue;
            if (b.color != color)
            {
                b.shake();
                continue;
            }
            b.lives--;
            if (b.lives <= 0)
            {
                b.pop();
                return true;
            }
            b.shake();
        }
        return false;
    }
}

using TwelveDoors.graphics;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>
/// One wave of balloons: a layout picked at random from the game's tables, made live once it has slid into place,
/// completed when every balloon is popped. A game's wave class fills the layouts and adds its hit rule.
/// </summary>
public class SBaloonsSet
{
    public bool active;
    public readonly SCoinGame main;
    public readonly bool isBoss;
    public bool bossBaloons;
    public Baloon?[] baloons = Array.Empty<Baloon?>();
    public BaloonSettings[][] setSettings = Array.Empty<BaloonSettings[]>();
    public BaloonSettings[][] bossSetSettings = Array.Empty<BaloonSettings[]>();

    public SBaloonsSet(SCoinGame main, bool isBoss)
    {
        this.main = main;
        this.isBoss = isBoss;
        initialize();
    }

    /// <summary>Picks a layout of the boss or normal list and makes its balloons, each of a random colour 0 to 2.</summary>
    public virtual void initialize()
    {
        BaloonSettings[][] list = isBoss ? bossSetSettings : setSettings;
        BaloonSettings[] layout = list.Length == 0 ? Array.Empty<BaloonSettings>() : list[(int)(M.random() * list.Length)];
        baloons = new Baloon?[layout.Length];
        bossBaloons = false;
        for (int i = 0; i < layout.Length; i++)
        {
            BaloonSettings row = layout[i];
            int color = (int)(M.random() * CoinGameLayout.COLOURS);
            bool showFace = row.isBoss || M.random() > 0.3f;
            baloons[i] = new Baloon(main, row.x, row.y, row.scale, row.lives, row.minBonus, row.maxBonus, color, showFace, row.isBoss);
            if (row.isBoss) bossBaloons = true;
        }
    }

    /// <summary>The first call only: the balloons become solid and hittable; a boss layout growls.</summary>
    public void setActive()
    {
        if (active) return;
        active = true;
        foreach (Baloon? b in baloons) b?.setActive();
        if (bossBaloons) main.playSound(main.gameSounds?.baloonAngry);
    }

    public void update()
    {
        for (int i = 0; i < baloons.Length; i++)
        {
            Baloon? b = baloons[i];
            if (b == null) continue;
            b.update();
            if (b.isReadyToRemove()) baloons[i] = null;
        }
    }

    /// <summary>Every slot empty or popped.</summary>
    public bool isCompleted() => baloons.All(b => b == null || b.isPopped);

    public bool isReadyToDestroy() => baloons.All(b => b == null);

    public void draw(GameCanvas canvas, float x, float y)
    {
        foreach (Baloon? b in baloons) b?.draw(canvas, x, y);
    }

    /// <summary>The balloons that can still be hit, in slot order.</summary>
    public IEnumerable<Baloon> liveBaloons() => baloons.Where(b => b != null && b.lives > 0)!;

    /// <summary>The colour of a random live balloon, each equally likely; none when no balloon is alive.</summary>
    protected int randomLiveColor(int none)
    {
        Baloon[] live = liveBaloons().ToArray();
        if (live.Length == 0) return none;
        return live[(int)(M.random() * live.Length)].color;
    }

    /// <summary>Whether a live balloon of that colour exists.</summary>
    public bool checkColorAvailable(int color) => liveBaloons().Any(b => b.color == color);
}

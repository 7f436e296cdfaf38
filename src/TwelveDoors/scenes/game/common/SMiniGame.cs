using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Base of every puzzle that opens over a level. A puzzle object is built afresh for each opening and dropped when
/// it closes; what it must remember lives in its model and the level's states.
/// </summary>
public class SMiniGame
{
    public readonly Game game;

    /// <summary>The level state counting the hints given for this puzzle; -1 when it has none.</summary>
    public int helpSettingsId = -1;

    public SMiniGame(Game game) => this.game = game;

    /// <summary>A press (release false) or a release (inTouchDistance: it is a tap); true when the point lies on the puzzle.</summary>
    public virtual bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance) => false;

    public virtual void onRewarded()
    {
    }

    public virtual void update()
    {
    }

    /// <summary>
    /// Counts the frames once the puzzle is solved and closes it after <paramref name="frames"/> of them; true when
    /// it has closed, so the caller's update stops there.
    /// </summary>
    protected bool closesAfterSolved(bool solved, ref int framesSinceSolved, int frames)
    {
        if (!solved) return false;
        framesSinceSolved++;
        if (framesSinceSolved <= frames) return false;
        game.closeMiniGame();
        return true;
    }

    public virtual void redraw(GameCanvas canvas)
    {
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.scenes.coinGames.common;

namespace TwelveDoors.scenes.coinGames.game1;

/// <summary>A figure of the darts game: it throws at "throwDarts" of its "shot" and picks up new darts at "takeDarts".</summary>
public abstract class DartsThrower : CoinGameCharacter
{
    public const string SHOT = "shot";

    public readonly CoinGameDarts main;
    /// <summary>0 the boy, 1 the girl.</summary>
    public readonly int playerId;
    public bool dartsTaken = true;

    protected DartsThrower(CoinGameDarts main, int playerId, CharacterSkeleton skeleton, SpeechBubble bubble)
        : base(main, skeleton, bubble)
    {
        this.main = main;
        this.playerId = playerId;
        inAction = false;
    }

    public void makeShoot(float targetX, float targetY)
    {
        this.targetX = targetX;
        this.targetY = targetY;
        playAction(SHOT);
    }

    public override void onFrameEvent(string type, EventObject eventObject)
    {
        if (eventObject.name == CharacterSkeletons.THROW_DARTS)
        {
            dartsTaken = false;
            main.addDarts(playerId, targetX, targetY);
        }
        else if (eventObject.name == CharacterSkeletons.TAKE_DARTS)
        {
            dartsTaken = true;
        }
    }

    protected override int heldFrame(PartFrames frames) => dartsTaken ? 0 : 1;
}

/// <summary>Gorble in the darts game, at the left.</summary>
public sealed class GorbleAnimation : DartsThrower
{
    public GorbleAnimation(CoinGameDarts main) : base(main, 0, CharacterSkeletons.DARTS_GORBLE, CoinGameLayout.DARTS_GORBLE)
    {
    }
}

/// <summary>Tansy in the darts game, at the right.</summary>
public sealed class TansyAnimation : DartsThrower
{
    public TansyAnimation(CoinGameDarts main) : base(main, 1, CharacterSkeletons.DARTS_TANSY, CoinGameLayout.DARTS_TANSY)
    {
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.scenes.coinGames.common;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.coinGames.game3;

/// <summary>Gorble in the colour game: he idles and talks; his pointing arm is drawn by the game.</summary>
public sealed class GorbleAnimation : CoinGameCharacter
{
    public static readonly Vector2[] PUPIL_PLACES = { new(0, 0), new(5, -2), new(6, 0) };

    public readonly CoinGameColor main;

    public GorbleAnimation(CoinGameColor main) : base(main, CharacterSkeletons.COLOURS_GORBLE, CoinGameLayout.COLOURS_GORBLE, PUPIL_PLACES) =>
        this.main = main;

    public override void onComplete(string type, EventObject eventObject)
    {
    }
}

/// <summary>Tansy in the colour game fidgets: one to five idle loops, then one of her three actions, and again.</summary>
public sealed class TansyAnimation : CoinGameCharacter
{
    public const string ACTION = "action";
    public const int ACTIONS = 3;
    public static readonly Vector2[] PUPIL_PLACES = { new(0, 0), new(-5, -2) };

    public readonly CoinGameColor main;

    /// <summary>The action playing, 1 to 3; 0 while idling.</summary>
    public int actionId;

    public TansyAnimation(CoinGameColor main) : base(main, CharacterSkeletons.COLOURS_TANSY, CoinGameLayout.COLOURS_TANSY, PUPIL_PLACES) =>
        this.main = main;

    protected override void playIdle() => animation.play(IDLE, (int)(M.random() * 5 + 1));

    public override void onComplete(string type, EventObject eventObject)
    {
        if (actionId <= 0)
        {
            actionId = (int)(M.random() * ACTIONS + 1);
            animation.play(ACTION + actionId, 1);
        }
        else
        {
            actionId = 0;
            playIdle();
        }
    }
}

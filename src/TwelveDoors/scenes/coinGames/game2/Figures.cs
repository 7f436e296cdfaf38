/*
 * Passes a coloured ball between two characters, driven by named frame events in their animations.
 * Giving starts Tansy's action; her place event puts her colour in the boy's hand, and her take
 * event makes the next colour hers. Shooting stores a target and starts the boy's action, whose
 * throw event empties his hand and launches the ball through the game.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.scenes.coinGames.common;

namespace TwelveDoors.scenes.coinGames.game2;

/// <summary>Gorble in the shooter: he holds a ball and throws it at "throwBall" of his "shot".</summary>
public sealed class GorbleAnimation : CoinGameCharacter
{
    public const string SHOT = "shot";

    public readonly CoinGameShooter main;
    /// <summary>
    /// Serves both as the colour reported on a throw and as the frame drawn in his hand.
    /// </summary>
    public int ballColor;
    public bool ballShown = true;

    public GorbleAnimation(CoinGameShooter main) : base(main, CharacterSkeletons.SHOOTER_GORBLE, CoinGameLayout.SHOOTER_GORBLE) =>
        this.main = main;

    /// <summary>
    /// Nothing is thrown yet: the target waits in the fields until the throw frame reads it.
    /// </summary>
    public void makeShoot(float targetX, float targetY)
    {
        this.targetX = targetX;
        this.targetY = targetY;
        playAction(SHOT);
    }

    public override void onFrameEvent(string type, EventObject eventObject)
    {
        if (eventObject.name != CharacterSkeletons.THROW_BALL) return;
        ballShown = false;
        main.onThrowBall(targetX, targetY, ballColor);
    }

    protected override int heldFrame(PartFrames frames) => ballShown ? ballColor : -1;
}

/// <summary>Tansy in the shooter: she hands the boy her ball at "placeBall" of her "give" and picks up the next at "takeBall".</summary>
public sealed class TansyAnimation : CoinGameCharacter
{
    public const string GIVE = "give";
    public static readonly Vector2[] PUPIL_PLACES = { new(0, 0), new(2, 0), new(2, -2) };

    public readonly CoinGameShooter main;
    /// <summary>The ball she picks up next; -1 for none.</summary>
    public int nextBallColor = -1;
    public int ballColor;
    public bool ballShown = true;

    public TansyAnimation(CoinGameShooter main) : base(main, CharacterSkeletons.SHOOTER_TANSY, CoinGameLayout.SHOOTER_TANSY, PUPIL_PLACES) =>
        this.main = main;

    public void giveBall(int nextBallColor)
    {
        inAction = true;
        this.nextBallColor = nextBallColor;
        playAction(GIVE);
    }

    public override void onFrameEvent(string type, EventObject eventObject)
    {
        if (eventObject.name == CharacterSkeletons.PLACE_BALL)
        {
            ballShown = false;
            GorbleAnimation? boy = main.gorbleAnimation;
            if (boy == null) return;
            // Must run before the take event overwrites her colour: with 1 held and 2 next, he
            // gets 1, then she holds 2 and next becomes -1.
            boy.ballColor = ballColor;
            boy.ballShown = true;
        }
        else if (eventObject.name == CharacterSkeletons.TAKE_BALL)
        {
            ballColor = nextBallColor;
            nextBallColor = -1;
            ballShown = true;
        }
    }

    /// <summary>
    /// The spare part shows the upcoming ball regardless of ballShown; other parts show the held
    /// one, or -1 once it is placed.
    /// </summary>
    protected override int heldFrame(PartFrames frames) => frames == PartFrames.SPARE_BALL ? nextBallColor : ballShown ? ballColor : -1;
}

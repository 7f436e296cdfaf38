using System.Numerics;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>Where a figure's speech bubble and its text stand, relative to the figure's feet.</summary>
public sealed record SpeechBubble(bool boy, Vector2 bubble, Vector2 text, int width, float scale);

/// <summary>
/// The coin games' geometry that the pictures are drawn to: balloon and face points, the score box, the sky, the
/// clouds, the ground props and the speech bubbles. Points are x from the canvas middle unless said otherwise.
/// </summary>
public static class CoinGameLayout
{
    /// <summary>One sky tile's side.</summary>
    public const int TEXTURE_SIZE = 300;

    /// <summary>A balloon body's width at scale 1: its physics ellipse; the hit circle is scale x 120 + 30.</summary>
    public const int BALOON_SIZE = 230;

    /// <summary>The body's centre as a fraction of the balloon frame.</summary>
    public static readonly Vector2 BALOON_PIVOT = new(0.5f, 0.35f);

    /// <summary>Face points from the body's centre at scale 1: eyes at (±EYE_X, EYE_Y), mouth, the boss's eyebrows.</summary>
    public const float EYE_X = 35, EYE_Y = -13, MOUTH_Y = 43, EYEBROWN_Y = -45;

    /// <summary>A burst is drawn at this times the balloon's scale.</summary>
    public const float EXPLOSION_SCALE = 2.09f;

    /// <summary>Colours in play: frames 0 to 2 of the coloured sprites.</summary>
    public const int COLOURS = 3;

    /// <summary>The six clouds: x offset k before wrapping (x = mod(c + k, 1800) - 400), y and frame.</summary>
    public static readonly (int k, int y, int frame)[] CLOUDS =
    {
        (-458, -38, 0), (-243, 136, 1), (73, 24, 2), (365, 83, 1), (635, 183, 0), (935, 24, 2),
    };

    public const int CLOUDS_WRAP = 1800, CLOUDS_SHIFT = 400;

    /// <summary>Top-left corners of bg_items_1 .. bg_items_5; the third is the middle one, which the shooter leaves out.</summary>
    public static readonly Vector2[] GROUND_ITEMS = { new(-679, 503), new(-474, 230), new(-55, 510), new(315, 311), new(582, 502) };

    public const int MIDDLE_GROUND_ITEM = 2;

    // The score box, on the canvas: coin icon and count, the x2 sign after the count, clock icon and seconds.
    public static readonly Vector2 SCORE_COIN = new(8, 8), SCORE_COUNT = new(90, 18), SCORE_CLOCK = new(8, 80), SCORE_SECONDS = new(90, 92);
    public const float SCORE_SCALE = 0.9f;
    public const int MULTIPLIER_X = 143, MULTIPLIER_Y = 53;

    /// <summary>Where coins and the clock bonus fly to, on the canvas.</summary>
    public static readonly Vector2 COIN_TARGET = new(100, 40), TIME_TARGET = new(100, 100);

    // Speech bubbles: the bubble's top-left and the text's centre from the figure's feet, the wrap width and scale.
    public static readonly SpeechBubble DARTS_GORBLE = new(true, new(0, -380), new(138, -300), 240, 0.4f);
    public static readonly SpeechBubble DARTS_TANSY = new(false, new(-243, -320), new(-127, -252), 230, 0.4f);
    public static readonly SpeechBubble SHOOTER_GORBLE = new(true, new(-12, -332), new(126, -252), 240, 0.4f);
    public static readonly SpeechBubble SHOOTER_TANSY = new(false, new(-225, -290), new(-109, -223), 230, 0.4f);
    public static readonly SpeechBubble COLOURS_GORBLE = new(true, new(-10, -450), new(128, -370), 240, 0.4f);
    public static readonly SpeechBubble COLOURS_TANSY = new(false, new(-253, -350), new(-137, -283), 230, 0.4f);

    /// <summary>Line distance of the bubbles' text.</summary>
    public const float SPEECH_LINE_DISTANCE = -4f;

    // Where each game stands its figures (feet, x from the middle).
    public static readonly Vector2 DARTS_GORBLE_AT = new(-330, 640), DARTS_TANSY_AT = new(330, 640);
    public static readonly Vector2 SHOOTER_GORBLE_AT = new(50, 590), SHOOTER_TANSY_AT = new(-60, 590);
    public static readonly Vector2 COLOURS_GORBLE_AT = new(-300, 640), COLOURS_TANSY_AT = new(300, 640);
}

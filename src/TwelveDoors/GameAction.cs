using System.Numerics;

namespace TwelveDoors;

/// <summary>
/// The one input record: created once, refilled and sent to the scene for every action of a frame. Positions are on
/// the logical canvas, origin top left, y downward.
/// </summary>
public class GameAction
{
    public const int TOUCH_DOWN = 0;
    public const int TOUCH_UP = 1;
    public const int TOUCH_MOVE = 2;
    public const int BACK_BUTTON_PRESSED = 3;

    /// <summary>A release closer than this to its press is a tap.</summary>
    public const float TOUCH_DISTANCE = 100f;

    public int action;

    /// <summary>The current position before the latest move.</summary>
    public Vector2 lastPosition;

    /// <summary>Where the latest press began; (-1, -1) when no press is pending.</summary>
    public Vector2 startPosition = new(-1, -1);

    /// <summary>The latest pointer position.</summary>
    public Vector2 currentPosition = new(-1, -1);

    /// <summary>A finger or the mouse button is held.</summary>
    public bool touchDown;

    public float touchDistance() => Vector2.Distance(currentPosition, startPosition);

    public bool inTouchDistance() => touchDistance() < TOUCH_DISTANCE;

    /// <summary>Forgets the press, so that a following release is no longer a tap near its start.</summary>
    public void resetTouch() => startPosition = new Vector2(-1, -1);
}

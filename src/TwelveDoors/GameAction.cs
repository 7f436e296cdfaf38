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

    /// <summary>A release this many frames or more after the pointer's latest move flings nothing (about 0.13 s of rest).</summary>
    public const int FLING_REST_FRAMES = 4;

    // Frames counted by nextFrame, the frame of the latest move (or press), and how many frames that move took.
    private int frame;
    private int lastMoveFrame;
    private int lastMoveFrames = 1;

    /// <summary>Counts a frame; the host calls it before it fills the record with the frame's actions.</summary>
    public void nextFrame() => frame++;

    /// <summary>The pointer moved to <paramref name="point"/>.</summary>
    public void moveTo(Vector2 point)
    {
        lastPosition = currentPosition;
        currentPosition = point;
        lastMoveFrames = System.Math.Max(1, frame - lastMoveFrame);
        lastMoveFrame = frame;
    }

    /// <summary>A press began at <paramref name="point"/>.</summary>
    public void pressAt(Vector2 point)
    {
        currentPosition = point;
        lastPosition = point;
        startPosition = point;
        touchDown = true;
        lastMoveFrame = frame;
        lastMoveFrames = 1;
    }

    /// <summary>
    /// The pointer's horizontal speed at a release, in units per frame: its latest move over the frames that move
    /// took, or 0 when that move is <see cref="FLING_REST_FRAMES"/> frames old or more (a drag that came to rest).
    /// </summary>
    public float flingSpeedX() =>
        frame - lastMoveFrame >= FLING_REST_FRAMES ? 0f : (currentPosition.X - lastPosition.X) / lastMoveFrames;

    public float touchDistance() => Vector2.Distance(currentPosition, startPosition);

    public bool inTouchDistance() => touchDistance() < TOUCH_DISTANCE;

    /// <summary>Forgets the press, so that a following release is no longer a tap near its start.</summary>
    public void resetTouch() => startPosition = new Vector2(-1, -1);
}

using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.misc;

/// <summary>
/// A blinking eye with a wandering pupil. The eye waits 60 to 119 frames, closes over its three frames (0 open, 2
/// closed) and opens again during the next wait; the pupil eases towards a target that changes every 150 to 299
/// frames. Owners that draw the eye themselves build it without sprites and read <see cref="getFrame"/> and
/// <see cref="pointPosition"/>.
/// </summary>
public class EyeAnimation
{
    public readonly SimpleSprite? sprite;
    public readonly SimpleSprite? pointSprite;

    public bool lockClosed;

    /// <summary>Frames until the next blink.</summary>
    public int time;

    /// <summary>Frames until the pupil picks a new target.</summary>
    public int pointTime;

    public Vector2 pointTargetPosition;
    public Vector2[]? pointTargetPositions;
    public readonly AnimatedElement animation = new(3);

    /// <summary>The pupil's offset.</summary>
    public Vector2 pointPosition;

    public EyeAnimation(SimpleSprite? sprite, SimpleSprite? pointSprite)
    {
        this.sprite = sprite;
        this.pointSprite = pointSprite;
        time = getTime();
        pointTime = getPointTime();
    }

    /// <summary>The pupil's targets; it jumps to the first. No positions, or none at all, keep the pupil still.</summary>
    public void setPointPositions(Vector2[]? positions)
    {
        if (positions == null || positions.Length == 0)
        {
            pointTargetPositions = null;
            return;
        }
        pointTargetPositions = positions;
        pointTargetPosition = positions[0];
        pointPosition = positions[0];
    }

    /// <summary>Locked, the eye closes and stays closed; unlocked, a new wait before the next blink begins.</summary>
    public void setLockClosed(bool locked)
    {
        lockClosed = locked;
        if (!locked) time = getTime();
    }

    public void update()
    {
        if (lockClosed)
        {
            animation.updateFramesInc(true);
        }
        else if (time > 0)
        {
            time--;
            animation.updateFramesDec(true);
        }
        else if (!animation.updateFramesInc(true))
        {
            time = getTime();
        }

        Vector2[]? targets = pointTargetPositions;
        if (targets == null) return;
        pointTime--;
        if (pointTime <= 0)
        {
            pointTime = getPointTime();
            pointTargetPosition = targets[(int)(Math.random() * targets.Length)];
        }
        pointPosition += (pointTargetPosition - pointPosition) * 0.2f;
    }

    /// <summary>The eye at (x, y), frame <paramref name="frame"/> plus the blink frame.</summary>
    public void draw(GameCanvas canvas, float x, float y, int frame) =>
        sprite?.draw(canvas, x, y, frame + animation.currentFrame);

    /// <summary>The pupil centred on (x, y) moved by its offset.</summary>
    public void drawPoint(GameCanvas canvas, float x, float y) =>
        pointSprite?.draw(canvas, x + pointPosition.X, y + pointPosition.Y, 0, Vector2.One, 0f, new Vector2(0.5f, 0.5f));

    /// <summary>The blink frame: 0 open to 2 closed.</summary>
    public int getFrame() => animation.currentFrame;

    /// <summary>A new wait before a blink: 60 to 119 frames.</summary>
    public int getTime() => 60 + (int)(Math.random() * 60);

    /// <summary>A new wait before the pupil moves on: 150 to 299 frames.</summary>
    public int getPointTime() => 150 + (int)(Math.random() * 150);
}

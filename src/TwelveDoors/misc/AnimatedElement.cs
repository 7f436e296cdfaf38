namespace TwelveDoors.misc;

/// <summary>
/// A frame counter for sprite animation. <see cref="frame"/> moves by <see cref="frameSpeed"/> per step; the frame
/// to draw is <see cref="baseFrame"/> plus its whole part.
/// </summary>
public class AnimatedElement
{
    public int baseFrame;

    /// <summary>The position in frames, fractional.</summary>
    public float frame;

    /// <summary>1 forward, -1 back (back-and-forth runs).</summary>
    public int frameDir = 1;

    public float frameSpeed = 0.3f;
    public int totalFrames;
    public int minFrame;

    public AnimatedElement(int totalFrames) => this.totalFrames = totalFrames;

    /// <summary>The frame to draw.</summary>
    public int currentFrame => baseFrame + (int)frame;

    public void setFrame(int frameIndex) => frame = frameIndex;

    public void setBaseFrame(int frameIndex)
    {
        if (frameIndex == baseFrame) return;
        frameDir = 1;
        baseFrame = frameIndex;
    }

    /// <summary>A step forward; with <paramref name="checkLimit"/> a step that would reach totalFrames is not taken.</summary>
    public bool updateFramesInc(bool checkLimit)
    {
        if (checkLimit && frame + frameSpeed >= totalFrames) return false;
        frame += frameSpeed;
        return true;
    }

    /// <summary>A step back; with <paramref name="checkLimit"/> only a step that stays above 0 is taken.</summary>
    public bool updateFramesDec(bool checkLimit)
    {
        if (checkLimit && frame - frameSpeed <= 0f) return false;
        frame -= frameSpeed;
        return true;
    }

    /// <summary>A step forward; on reaching totalFrames the counter starts again at minFrame.</summary>
    public void updateFramesLoop()
    {
        frame += frameSpeed;
        if (frame >= totalFrames) frame = minFrame;
    }

    /// <summary>
    /// A step forward; each time the whole part would change, a random frame is shown instead. Without
    /// <paramref name="allowDuplicates"/> the pick is drawn again while it equals the frame shown, ten draws at most.
    /// </summary>
    public void updateFramesRandom(bool allowDuplicates)
    {
        float next = frame + frameSpeed;
        int shown = (int)frame;
        if ((int)next == shown)
        {
            frame = next;
            return;
        }
        int pick = (int)(Math.random() * totalFrames);
        for (int draws = 1; !allowDuplicates && pick == shown && draws < 10; draws++)
            pick = (int)(Math.random() * totalFrames);
        frame = pick;
    }

    /// <summary>Back and forth between minFrame and the last frame, turning before a step would pass either end.</summary>
    public void updateFramesRound()
    {
        if (frameDir > 0)
        {
            frame += frameSpeed;
            if (frame + frameSpeed >= totalFrames) frameDir = -1;
        }
        else
        {
            frame -= frameSpeed;
            if (frame - frameSpeed <= minFrame) frameDir = 1;
        }
    }
}

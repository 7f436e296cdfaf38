using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// A drawn prop that can hop and shake. All motion is an offset from the point its owner draws it at; a prop built
/// without a sprite serves only for its offsets.
/// </summary>
public class ItemInteractive
{
    public const int SHAKE_TIME = 20;
    public const int JUMP_SPEED = 5;

    /// <summary>Current offset from the draw position.</summary>
    public float yOffset, xOffset;

    public SimpleSprite? sprite;

    /// <summary>Units per frame, negative upward.</summary>
    public float ySpeed;

    /// <summary>Frames of shaking left.</summary>
    public int shakeTime;

    public ItemInteractive(SimpleSprite? sprite) => this.sprite = sprite;

    /// <summary>Hops up, when shaking or standing; a shake is cut short by it.</summary>
    public virtual void jump()
    {
        if (shakeTime > 0 || yOffset >= 0) forceJump();
    }

    public void forceJump()
    {
        ySpeed = -JUMP_SPEED;
        shakeTime = 0;
    }

    public virtual void shake() => shakeTime = SHAKE_TIME;

    public bool isShaken() => shakeTime > 0;

    /// <summary>Shaking jitters within 3 units, changing every second frame; otherwise the prop falls back onto its spot.</summary>
    public virtual void update()
    {
        if (shakeTime > 0)
        {
            int before = shakeTime--;
            if (before % 2 == 1)
            {
                xOffset = 3 - misc.Math.random() * 6;
                yOffset = 3 - misc.Math.random() * 6;
            }
            return;
        }
        xOffset = 0;
        ySpeed += 0.5f;
        yOffset += ySpeed;
        if (yOffset > 0)
        {
            yOffset = 0;
            ySpeed = 0;
        }
    }

    public virtual void draw(GameCanvas canvas, float x, float y, int frame) => sprite?.draw(canvas, x + xOffset, y + yOffset, frame);
}

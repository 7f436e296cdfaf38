using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// One lock of a door: shown closed until it is unlocked, then shown open for 10 frames and blinking 3 off and 3
/// on, gone after 40. A lock built unlocked is never shown.
/// </summary>
public class ItemLock : ItemInteractive
{
    public const int LOCK_DISAPPEAR_TIME = 40;

    /// <summary>Frames left of the disappearing blink.</summary>
    public int time;

    /// <summary>Frames of the sprite; with 2, frame 0 is the closed and frame 1 the open lock.</summary>
    public int framesCount;

    public bool unlocked;

    public ItemLock(SimpleSprite? sprite, int framesCount, bool unlocked) : base(sprite)
    {
        this.framesCount = framesCount;
        this.unlocked = unlocked;
    }

    public void unlock()
    {
        unlocked = true;
        time = LOCK_DISAPPEAR_TIME;
    }

    public override void update()
    {
        base.update();
        if (time > 0) time--;
    }

    public bool allowShowLock() => !unlocked || time > 30 || time / 3 % 2 == 1;

    public void draw(GameCanvas canvas, float x, float y) => draw(canvas, x, y, 0);

    public override void draw(GameCanvas canvas, float x, float y, int frame)
    {
        if (!allowShowLock()) return;
        base.draw(canvas, x, y, unlocked && framesCount > 1 ? frame + 1 : frame);
    }
}

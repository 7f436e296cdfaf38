using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.introMain;

/// <summary>
/// A character of the title screen: idles one to five times, plays one of its three actions, idles again; blinks,
/// glances between two pupil places and opens and closes its mouth as if talking. It does not react to taps.
/// </summary>
public abstract class TitleCharacter : ArmatureComponent
{
    public const int ACTIONS = 3;

    public readonly IntroMain main;
    public readonly CharacterSkeleton skeleton;

    /// <summary>Used for its timers only: the blink frame and the pupil offset.</summary>
    public readonly EyeAnimation eyeAnimation = new(null, null);

    /// <summary>0 shut to 2 open.</summary>
    public readonly AnimatedElement mouthAnimation = new(3);

    public int mouthTime;
    public bool mouthOpened;

    /// <summary>The action playing, 1 to 3; 0 while idling.</summary>
    public int actionId;

    protected TitleCharacter(IntroMain main, CharacterSkeleton skeleton, Vector2[] pupilPlaces)
    {
        this.main = main;
        this.skeleton = skeleton;
        eyeAnimation.setPointPositions(pupilPlaces);
        mouthTime = newMouthTime();
    }

    private static int newMouthTime() => 120 + (int)(misc.Math.random() * 60);

    private static int idleTimes() => (int)(misc.Math.random() * 5 + 1);

    public override void initialize()
    {
        base.initialize();
        animation.play("idle", idleTimes());
    }

    public override void onComplete(string type, EventObject eventObject)
    {
        if (actionId <= 0)
        {
            actionId = (int)(misc.Math.random() * ACTIONS + 1);
            animation.play("action" + actionId, 1);
        }
        else
        {
            actionId = 0;
            animation.play("idle", idleTimes());
        }
    }

    public override void update()
    {
        base.update();
        mouthTime--;
        if (mouthTime <= 0)
        {
            mouthTime = newMouthTime();
            mouthOpened = !mouthOpened;
        }
        if (mouthOpened) mouthAnimation.updateFramesInc(true);
        else mouthAnimation.updateFramesDec(true);
        eyeAnimation.update();
    }

    public override void drawSprite(GameCanvas canvas, string slotName, string spriteName, SimpleSprite sprite, float x, float y,
        int frameIndex, Vector2 scale, float rotationAngle, Vector2 pivotPoint)
    {
        switch (skeleton.framesOf(slotName, spriteName))
        {
            case PartFrames.PUPIL:
                Vector2 offset = eyeAnimation.pointPosition;
                sprite.draw(canvas, x + offset.X, y + offset.Y, 0, scale, rotationAngle, pivotPoint);
                break;
            case PartFrames.EYE:
                sprite.draw(canvas, x, y, eyeAnimation.getFrame(), scale, rotationAngle, pivotPoint);
                break;
            case PartFrames.MOUTH:
                sprite.draw(canvas, x, y, mouthAnimation.currentFrame, scale, rotationAngle, pivotPoint);
                break;
            default:
                sprite.draw(canvas, x, y, 0, scale, rotationAngle, pivotPoint);
                break;
        }
    }
}

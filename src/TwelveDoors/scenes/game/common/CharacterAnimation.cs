using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// A character's skeletal figure in a level: idle loops alternating with one random action, blinking eyes with a
/// wandering pupil, and a mouth that talks while <see cref="mouthTime"/> runs. Parts are picked by their image
/// names: "_eye_point" is the pupil, "_eye" the eye's blink frame, "_mouth" the mouth's frame.
/// </summary>
public class CharacterAnimation : ArmatureComponent
{
    public const string IDLE = "idle";
    public const string ACTION = "action";

    public readonly Game game;
    public readonly EyeAnimation eyeAnimation;
    public readonly AnimatedElement mouthAnimation;

    /// <summary>Frames of talking left; the owner sets it.</summary>
    public int mouthTime;

    /// <summary>The action animation playing (1 to 5), 0 while idling.</summary>
    public int actionId;

    private static readonly Vector2[] PUPIL_TARGETS = { new(0, 0), new(-2, 0), new(2, 0) };

    public CharacterAnimation(Game game)
    {
        this.game = game;
        mouthAnimation = new AnimatedElement(3);
        eyeAnimation = new EyeAnimation(null, null);
        eyeAnimation.setPointPositions(PUPIL_TARGETS);
    }

    public override void initialize()
    {
        base.initialize();
        animation.play(IDLE, (int)(misc.Math.random() * 10 + 5));
    }

    public override void onComplete(string type, EventObject eventObject)
    {
        if (actionId <= 0)
        {
            actionId = (int)(misc.Math.random() * 5 + 1);
            animation.play(ACTION + actionId, 1);
        }
        else
        {
            actionId = 0;
            animation.play(IDLE, (int)(misc.Math.random() * 10 + 3));
        }
    }

    public override void update()
    {
        base.update();
        if (mouthTime > 0)
        {
            int before = mouthTime--;
            if (before > 1) mouthAnimation.updateFramesRandom(false);
            else mouthAnimation.setFrame(0);
        }
        eyeAnimation.update();
    }

    public override void drawSprite(GameCanvas canvas, string slotName, string spriteName, SimpleSprite sprite, float x, float y,
        int frameIndex, Vector2 scale, float rotationAngle, Vector2 pivotPoint)
    {
        int frame = 0;
        if (spriteName.Contains("_eye_point", StringComparison.Ordinal))
        {
            x += eyeAnimation.pointPosition.X;
            y += eyeAnimation.pointPosition.Y;
        }
        else if (spriteName.Contains("_eye", StringComparison.Ordinal))
        {
            frame = eyeAnimation.getFrame();
        }
        else if (spriteName.Contains("_mouth", StringComparison.Ordinal))
        {
            frame = mouthAnimation.currentFrame;
        }
        sprite.draw(canvas, x, y, frame, scale, rotationAngle, pivotPoint);
    }
}

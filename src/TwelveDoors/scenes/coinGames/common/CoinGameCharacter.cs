using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>
/// Gorble or Tansy in a coin game: a skeletal figure that blinks, talks in a speech bubble while its line lasts
/// and, in the darts and shooter games, plays an action once and then idles again. Each part is drawn by its
/// skeleton's frame rules; a game's figure decides the frames of its darts and balls.
/// </summary>
public class CoinGameCharacter : ArmatureComponent
{
    public const string IDLE = "idle";

    public readonly SCoinGame scene;
    public readonly CharacterSkeleton skeleton;
    public readonly SpeechBubble bubble;
    public readonly EyeAnimation eyeAnimation = new(null, null);
    public readonly AnimatedElement mouthAnimation = new(3);
    public int mouthTime;
    public string speechText = "";

    /// <summary>An action animation plays; the figure takes no new one until it ends.</summary>
    public bool inAction;

    /// <summary>Where the current throw aims, centred coordinates.</summary>
    public float targetX, targetY;

    protected CoinGameCharacter(SCoinGame scene, CharacterSkeleton skeleton, SpeechBubble bubble, Vector2[]? pupilPlaces = null)
    {
        this.scene = scene;
        this.skeleton = skeleton;
        this.bubble = bubble;
        scene.figures.Add(this);
        if (pupilPlaces != null) eyeAnimation.setPointPositions(pupilPlaces);
    }

    /// <summary>Binds the figure to its game's skeleton loader (armature "Armature").</summary>
    public void bind(OsteonLoader? loader) => loader?.initArmatureComponent(this, CharacterSkeleton.ARMATURE_NAME, "", "");

    public override void initialize()
    {
        base.initialize();
        playIdle();
    }

    /// <summary>Idles by the animation's own count (forever).</summary>
    protected virtual void playIdle() => animation.play(IDLE, -1);

    /// <summary>Plays an action once; the figure is in action until it completes.</summary>
    protected void playAction(string name)
    {
        inAction = true;
        animation.play(name, 1);
    }

    public override void onComplete(string type, EventObject eventObject)
    {
        inAction = false;
        playIdle();
    }

    public void startSpeech(string soundId, string text, int duration)
    {
        mouthTime = duration;
        speechText = text;
        if (soundId.Length > 0) scene.playSound(soundId);
    }

    public void stopSpeech() => mouthTime = 0;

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

    /// <summary>The figure at its feet point, then its speech bubble while it talks.</summary>
    public override void draw(GameCanvas canvas, float x, float y, Vector2 scale)
    {
        base.draw(canvas, x, y, scale);
        if (mouthTime <= 0) return;
        SceneResources r = scene.sceneResources;
        (bubble.boy ? r.speech_balloon_1 : r.speech_balloon_2)?.draw(canvas, x + bubble.bubble.X, y + bubble.bubble.Y, 0);
        DrawFont? font = scene.resourcesManager.defaultFont;
        if (font == null) return;
        int half = font.getTextHeight(speechText, CoinGameLayout.SPEECH_LINE_DISTANCE, bubble.width, bubble.scale) / 2;
        font.textOut(canvas, x + bubble.text.X, y + bubble.text.Y - half, speechText, CoinGameLayout.SPEECH_LINE_DISTANCE,
            bubble.width, DrawFont.ALIGN_CENTER, bubble.scale);
    }

    /// <summary>The frame a darts hand, a ball in hand or a spare ball shows; -1 hides the part.</summary>
    protected virtual int heldFrame(PartFrames frames) => 0;

    public override void drawSprite(GameCanvas canvas, string slotName, string spriteName, SimpleSprite sprite, float x, float y,
        int frameIndex, Vector2 scale, float rotationAngle, Vector2 pivotPoint)
    {
        PartFrames frames = skeleton.framesOf(slotName, spriteName);
        int frame = 0;
        switch (frames)
        {
            case PartFrames.PUPIL:
                x += eyeAnimation.pointPosition.X;
                y += eyeAnimation.pointPosition.Y;
                break;
            case PartFrames.EYE:
                frame = eyeAnimation.getFrame();
                break;
            case PartFrames.MOUTH:
                frame = mouthAnimation.currentFrame;
                break;
            case PartFrames.DARTS_HAND:
            case PartFrames.BALL:
            case PartFrames.SPARE_BALL:
                frame = heldFrame(frames);
                break;
        }
        if (frame >= 0) sprite.draw(canvas, x, y, frame, scale, rotationAngle, pivotPoint);
    }
}

using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.introLogo;

/// <summary>
/// The logo: clouds drift over the sky, the museum rises into place, and three balloons appear one after another
/// with their sounds; the scene closes at frame 160. A tap shows the third balloon at once (and closes 30 frames
/// later), a tap on the third balloon or the back key closes at once. A returning player whose daily bonus is due
/// goes to the daily bonus, everyone else to the title screen.
/// </summary>
public class IntroLogo : SScene
{
    public const int CLOSE_FRAME = 160;

    public readonly SceneResources sceneResources;

    /// <summary>Frames since initialisation.</summary>
    public int animationTime;

    public float cloudTime;
    public float balloon1Scale, balloon2Scale, balloon3Scale;

    /// <summary>The balloon shown: 0 none, else 1 to 3.</summary>
    public int balloonId;

    /// <summary>How far below its place the museum stands.</summary>
    public float museumY;

    public IntroLogo(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        sceneResources.onResourcesLoaded += onInitialized;
        sceneResources.load();
    }

    public override void onInitialized()
    {
        base.onInitialized();
        museumY = 200f;
        balloon1Scale = balloon2Scale = balloon3Scale = 0f;
        balloonId = 0;
    }

    private static float towards(float scale, bool shown) => scale + ((shown ? 1f : 0f) - scale) * 0.4f;

    public override void update()
    {
        base.update();
        int t = animationTime;
        cloudTime += 0.01f;
        balloon1Scale = towards(balloon1Scale, balloonId == 1);
        balloon2Scale = towards(balloon2Scale, balloonId == 2);
        balloon3Scale = towards(balloon3Scale, balloonId == 3);
        animationTime = t + 1;
        if (t >= 30)
        {
            museumY += museumY * -0.3f;
            switch (t)
            {
                case 49:
                    showBalloon(1, gameSounds?.logo1);
                    return;
                case 89:
                    showBalloon(2, gameSounds?.logo2);
                    return;
                case 129:
                    showBalloon(3, gameSounds?.logo3);
                    return;
            }
        }
        if (!isAnimated() && animationTime >= CLOSE_FRAME) closeLogo();
    }

    private void showBalloon(int id, string? sound)
    {
        balloonId = id;
        if (sound != null) gameSounds!.playSound(sound, false);
    }

    /// <summary>To the daily bonus when a returning player has one due, else to the title screen.</summary>
    public void closeLogo()
    {
        bool bonus = settingsManager != null && !settingsManager.isNewPlayer() && settingsManager.isDailyBonusReady();
        close(bonus ? ScenesCodes.SCENE_INTRO_DAILY_BONUS : ScenesCodes.SCENE_INTRO_MAIN, false);
    }

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                if (action.inTouchDistance()) releaseTouch();
                action.resetTouch();
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                closeLogo();
                break;
        }
    }

    /// <summary>A tap: with the third balloon shown it closes; before that it shows the third balloon at once.</summary>
    public void releaseTouch()
    {
        if (balloonId > 2)
        {
            closeLogo();
            return;
        }
        animationTime = 130;
        showBalloon(3, gameSounds?.logo3);
    }

    public override void redraw(GameCanvas canvas)
    {
        SceneResources r = sceneResources;
        int x = GameManager.GAME_WIDTH / 2;
        MenuPattern.drawBackdrop(canvas, r.background, GameManager.GAME_WIDTH);
        var centre = new Vector2(0.5f, 0.5f);
        drawCentred(canvas, r.cloud2, x - 262 + 10 * MathF.Cos(cloudTime), 96, centre);
        drawCentred(canvas, r.cloud2, x + 290 + 10 * MathF.Cos(cloudTime + 1), 152, centre);
        drawCentred(canvas, r.cloud2, x - 522 + 10 * MathF.Cos(cloudTime + 2), 290, centre);
        drawCentred(canvas, r.cloud2, x + 481 + 10 * MathF.Cos(cloudTime + 3), 393, centre);
        drawCentred(canvas, r.cloud1, x - 205 + 5 * MathF.Cos(cloudTime + 4), 367, centre);
        drawCentred(canvas, r.cloud1, x + 180 + 5 * MathF.Cos(cloudTime + 5), 306, centre);
        r.museum?.draw(canvas, x - 341, museumY + 440, 0);
        switch (balloonId)
        {
            case 1:
                r.balloon1?.draw(canvas, x + 24, 470, 0, new Vector2(balloon1Scale, balloon1Scale), 0f, new Vector2(0f, 1f));
                break;
            case 2:
                r.balloon2?.draw(canvas, x - 44, 480, 0, new Vector2(balloon2Scale, balloon2Scale), 0f, new Vector2(1f, 1f));
                break;
            case 3:
                r.balloon3?.draw(canvas, x, 455, 0, new Vector2(balloon3Scale, balloon3Scale), 0f, new Vector2(0.5f, 1f));
                break;
        }
        base.redraw(canvas);
    }

    private static void drawCentred(GameCanvas canvas, SimpleSprite? sprite, float x, float y, Vector2 pivot) =>
        sprite?.draw(canvas, x, y, 0, Vector2.One, 0f, pivot);

    public override void destroy() => sceneResources.destroy();
}

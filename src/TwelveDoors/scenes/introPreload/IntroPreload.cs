using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.introPreload;

/// <summary>
/// The first screen: the start picture growing towards its full size and five progress dots for 60 frames, shown
/// while the common resources load. Built before the settings and the sounds exist, it uses neither; it takes no
/// input, fades with a black veil, and closes to the logo once its time is up and the common resources are in.
/// </summary>
public class IntroPreload : SScene
{
    public const int SPLASH_FRAMES = 60;

    public readonly SceneResources sceneResources;
    public float imageScale;

    /// <summary>Frames left to show the picture.</summary>
    public int splashTime;

    /// <summary>The common resources have arrived.</summary>
    public bool loaded;

    public IntroPreload(ScenesManager manager) : base(manager)
    {
        sceneResources = new SceneResources(resourcesManager);
        sceneResources.onResourcesLoaded += onInitialized;
        loaded = resourcesManager.isResourcesLoaded;
        resourcesManager.onResourcesLoaded += onResourcesLoaded;
        sceneResources.load();
    }

    public void onResourcesLoaded() => loaded = true;

    public override void onInitialized()
    {
        base.onInitialized();
        imageScale = 0.5f;
        splashTime = SPLASH_FRAMES;
    }

    public override void initFadeAnimation()
    {
        fadeMode = FADE_MODE_ALPHA;
        base.initFadeAnimation();
    }

    /// <summary>Silent: the sounds do not exist yet.</summary>
    public override void playFadeOutSound()
    {
    }

    public override void update()
    {
        base.update();
        imageScale += (1f - imageScale) * 0.02f;
        if (splashTime > 0) splashTime--;
        if (splashTime == 0 && loaded && !isAnimated()) close(ScenesCodes.SCENE_INTRO_LOGO, false);
    }

    public override void redraw(GameCanvas canvas)
    {
        int w = GameManager.GAME_WIDTH;
        sceneResources.splash?.draw(canvas, w / 2, 320, 0, new Vector2(imageScale, imageScale), 0f, new Vector2(0.5f, 0.5f));
        SimpleSprite? point = sceneResources.point;
        if (point != null)
        {
            float left = (float)splashTime / SPLASH_FRAMES * 5f;
            for (int i = 0; i < 5; i++) point.draw(canvas, w / 2 + (i - 2.5f) * 30f, 600, left >= 5 - i ? 1 : 0);
        }
        base.redraw(canvas);
    }

    public override void destroy()
    {
        resourcesManager.onResourcesLoaded -= onResourcesLoaded;
        sceneResources.destroy();
    }
}

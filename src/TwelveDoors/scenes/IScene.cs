using TwelveDoors.graphics;

namespace TwelveDoors.scenes;

/// <summary>All that the scenes manager knows of a scene.</summary>
public interface IScene
{
    bool isInitialized();
    void update();
    void onRewarded(bool skipped);
    void makeAction(GameAction action);
    void redraw(GameCanvas canvas);
    void destroy();
}

using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game;

/// <summary>What the level scene drives of the level it hosts.</summary>
public interface ILevel
{
    void playMusic();

    /// <summary>A tap on the level, only when no puzzle is open and the inventory bar did not take it.</summary>
    void touchElements(int x, int y);

    /// <summary>One frame, only while no puzzle is open.</summary>
    void update();

    /// <summary>A named point of the first element of a kind, in strip coordinates.</summary>
    Vector2 getElementPosition(int elementId, string positionId);

    /// <summary>The background and the elements; every frame, also under an open puzzle.</summary>
    void redraw(GameCanvas canvas);

    /// <summary>Releases the level's atlases and sound library.</summary>
    void destroy();
}

using System.Numerics;

namespace TwelveDoors.platform;

/// <summary>The pointer and the back key as the platform saw them at the start of the current frame.</summary>
public interface IInput
{
    /// <summary>Current touches; a desktop has none.</summary>
    int touchCount { get; }

    /// <summary>Position of touch i in screen pixels, y counted upward from the bottom edge.</summary>
    Vector2 getTouch(int index);

    /// <summary>Mouse position in screen pixels, y counted upward from the bottom edge.</summary>
    Vector2 mousePosition { get; }

    /// <summary>Mouse button 0 went down this frame.</summary>
    bool mouseWentDown { get; }

    /// <summary>Mouse button 0 went up this frame.</summary>
    bool mouseWentUp { get; }

    /// <summary>The back key went down this frame.</summary>
    bool backWentDown { get; }
}

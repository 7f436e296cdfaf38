using System.Numerics;

namespace TwelveDoors.platform.headless;

/// <summary>Input that a test sets before a frame. The went-down and went-up flags last for one frame.</summary>
public sealed class HeadlessInput : IInput
{
    private readonly List<Vector2> touches = new();

    public int touchCount => touches.Count;
    public Vector2 getTouch(int index) => touches[index];
    public Vector2 mousePosition { get; set; }
    public bool mouseWentDown { get; set; }
    public bool mouseWentUp { get; set; }
    public bool backWentDown { get; set; }

    public void setTouches(params Vector2[] positions)
    {
        touches.Clear();
        touches.AddRange(positions);
    }

    /// <summary>Clears the one-frame flags; the host calls it after each frame.</summary>
    public void endFrame()
    {
        mouseWentDown = false;
        mouseWentUp = false;
        backWentDown = false;
    }
}

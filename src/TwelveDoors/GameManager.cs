namespace TwelveDoors;

/// <summary>The root object that the host calls at start, once per frame, after each rendered frame and at exit.</summary>
public partial class GameManager
{
    /// <summary>Current logical canvas width, rewritten before every drawing pass.</summary>
    public static int GAME_WIDTH = 800;

    public const int GAME_HEIGHT = 640;
    public const int MIN_WIDTH = 800;
}

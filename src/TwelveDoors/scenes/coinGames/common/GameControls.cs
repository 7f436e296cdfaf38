namespace TwelveDoors.scenes.coinGames.common;

/// <summary>Whether the finger is down away from the buttons.</summary>
public class GameControls
{
    public bool buttonDown;
}

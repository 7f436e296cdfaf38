namespace TwelveDoors.scenes.coinGames.common;

/// <summary>One balloon of a wave layout; it pays minBonus to maxBonus - 1 bonuses.</summary>
public class BaloonSettings
{
    public readonly float x, y, scale;
    public readonly int lives, minBonus, maxBonus;
    public readonly bool isBoss;

    public BaloonSettings(float x, float y, float scale, int lives, int minBonus, int maxBonus, bool isBoss)
    {
        this.x = x;
        this.y = y;
        this.scale = scale;
        this.lives = lives;
        this.minBonus = minBonus;
        this.maxBonus = maxBonus;
        this.isBoss = isBoss;
    }

    /// <summary>Rows of one kind of balloon at each point.</summary>
    public static BaloonSettings[] at(float scale, int lives, int minBonus, int maxBonus, bool isBoss, params (float x, float y)[] points) =>
        points.Select(p => new BaloonSettings(p.x, p.y, scale, lives, minBonus, maxBonus, isBoss)).ToArray();
}

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Base of a level's special prop (one that is neither a picture nor the door): it keeps its scene, its level, the
/// level's resources and its own touch circles, and works out its screen x from its strip x.
/// </summary>
public class SElementProp : SElement
{
    public readonly Game game;
    public readonly SLevel level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();

    public SElementProp(SLevel level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
    }

    /// <summary>The prop's x on the canvas now.</summary>
    public int screenX => level.screenX(x);
}

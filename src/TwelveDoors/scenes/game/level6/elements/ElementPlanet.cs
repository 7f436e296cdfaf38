using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.elements;

/// <summary>
/// A toy planet hanging on a rope from the top of the wall, over the code of lock 11 written there in gold; it is
/// dragged aside to read the code and glides back when let go.
/// </summary>
public sealed class ElementPlanet(Level6 level, int kind, int x, int y) : SElementRope(level, kind, x, y, ROPE)
{
    public const int HIT_PLANET = 0;

    /// <summary>The circle the constructor adds, before the first frame moves it onto the planet.</summary>
    public static readonly Vector2 FIRST_CIRCLE = new(9, 193);

    public static readonly RopeSettings ROPE = new(C.LOCK_11_CODE, "planet_rope", "planet", "HIT_PLANET", FIRST_CIRCLE);

    public readonly Level6 level = level;
}

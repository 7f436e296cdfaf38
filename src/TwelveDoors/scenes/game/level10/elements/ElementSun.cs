using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.elements;

/// <summary>
/// The sun hanging on a rope between pictures 7 and 8, over lock 12's code written on the wall in gold; it is
/// dragged aside to read the code and glides back when let go.
/// </summary>
public sealed class ElementSun(Level10 level, int kind, int x, int y) : SElementRope(level, kind, x, y, ROPE)
{
    public const int HIT_SUN = 0;

    public static readonly RopeSettings ROPE = new(C.LOCK_12_CODE, "sun_rope", "sun", "HIT_SUN", REST);

    public readonly Level10 level = level;
}

/*
 * Adds just a name for the hit id; the shared character base does the rest.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>The boy.</summary>
public sealed class ElementGorble(Level12 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, true)
{
    public const int HIT_GORBLE = HIT_CHARACTER;
}

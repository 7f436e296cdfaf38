/*
 * Places the boy in the hall, leaving all behaviour to SElementCharacter.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>The boy.</summary>
public sealed class ElementGorble : SElementCharacter
{
    public ElementGorble(Level3 level, int kind, int x, int y) : base(level, kind, x, y, true)
    {
    }
}

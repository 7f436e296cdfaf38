/*
 * Adds nothing to SElementCharacter beyond fixing its last constructor argument to false.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>The girl.</summary>
public sealed class ElementTansy : SElementCharacter
{
    public ElementTansy(Level3 level, int kind, int x, int y) : base(level, kind, x, y, false)
    {
    }
}

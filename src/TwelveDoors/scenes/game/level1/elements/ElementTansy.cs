/*
 * Adds no behaviour to SElementCharacter; it only fixes the last constructor argument to false.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>The girl.</summary>
public sealed class ElementTansy : SElementCharacter
{
    public ElementTansy(Level1 level, int kind, int x, int y) : base(level, kind, x, y, false)
    {
    }
}

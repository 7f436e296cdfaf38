using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>The girl, as in every level.</summary>
public sealed class ElementTansy : SElementCharacter
{
    public ElementTansy(Level4 level, int kind, int x, int y) : base(level, kind, x, y, false)
    {
    }
}

/*
 * Puts the girl into level 12 as a character element, with her behaviour inherited from
 * SElementCharacter.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>The girl.</summary>
public sealed class ElementTansy(Level12 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, false)
{
    public const int HIT_TANSY = HIT_CHARACTER;
}

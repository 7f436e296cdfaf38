using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>The boy, in his party hat.</summary>
public sealed class ElementGorble(Level9 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, true);

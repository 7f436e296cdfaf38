using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>The boy.</summary>
public sealed class ElementGorble(Level8 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, true);

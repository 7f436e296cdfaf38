using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2.elements;

/// <summary>The boy.</summary>
public sealed class ElementGorble(Level2 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, true);

/// <summary>The girl.</summary>
public sealed class ElementTansy(Level2 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, false);

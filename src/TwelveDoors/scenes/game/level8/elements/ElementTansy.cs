using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>The girl.</summary>
public sealed class ElementTansy(Level8 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, false);

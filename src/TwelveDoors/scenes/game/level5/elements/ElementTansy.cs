using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>The girl.</summary>
public sealed class ElementTansy(Level5 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, false);

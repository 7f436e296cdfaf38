using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>The girl, in her party hat.</summary>
public sealed class ElementTansy(Level9 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, false);

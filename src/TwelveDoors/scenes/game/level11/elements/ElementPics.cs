using TwelveDoors.scenes.game.common;
using P = TwelveDoors.scenes.game.level11.Level11Pictures;

namespace TwelveDoors.scenes.game.level11.elements;

// The ten wall pictures: picture K opens puzzle K and drops key K, which opens lock K; their rows are Level11Pictures.WALLS.

public sealed class ElementPic1(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(1).settings(level.modelPic1));

public sealed class ElementPic2(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(2).settings(level.modelPic2));

public sealed class ElementPic3(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(3).settings(level.modelPic3));

public sealed class ElementPic4(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(4).settings(level.modelPic4));

/// <summary>The turning picture: its live tiles under its frame.</summary>
public sealed class ElementPic5(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(5).settings(level.modelPic5));

public sealed class ElementPic6(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(6).settings(level.modelPic6));

public sealed class ElementPic7(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(7).settings(level.modelPic7));

public sealed class ElementPic8(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(8).settings(level.modelPic8));

/// <summary>The swapping picture: its live tiles under its frame.</summary>
public sealed class ElementPic9(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(9).settings(level.modelPic9));

public sealed class ElementPic10(Level11 level, int kind, int x, int y) : SElementPic(level, kind, x, y, P.wall(10).settings(level.modelPic10));

/// <summary>The boy.</summary>
public sealed class ElementGorble(Level11 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, true);

/// <summary>The girl.</summary>
public sealed class ElementTansy(Level11 level, int kind, int x, int y) : SElementCharacter(level, kind, x, y, false);

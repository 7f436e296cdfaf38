using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 8, a differences picture; its key opens lock 8.</summary>
public sealed class ElementPic8 : SElementPic
{
    public ElementPic8(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(8, level.modelPic8))
    {
    }
}

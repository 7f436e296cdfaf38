using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 3, a differences picture; its key opens lock 3.</summary>
public sealed class ElementPic3 : SElementPic
{
    public ElementPic3(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(3, level.modelPic3))
    {
    }
}

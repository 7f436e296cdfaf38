using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 2, a differences picture; its key opens lock 2.</summary>
public sealed class ElementPic2 : SElementPic
{
    public ElementPic2(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(2, level.modelPic2))
    {
    }
}

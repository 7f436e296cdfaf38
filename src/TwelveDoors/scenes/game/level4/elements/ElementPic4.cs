using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 4, a differences picture; its key opens lock 4.</summary>
public sealed class ElementPic4 : SElementPic
{
    public ElementPic4(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(4, level.modelPic4))
    {
    }
}

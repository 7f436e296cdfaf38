using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 5, a differences picture; its key opens lock 5.</summary>
public sealed class ElementPic5 : SElementPic
{
    public ElementPic5(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(5, level.modelPic5))
    {
    }
}

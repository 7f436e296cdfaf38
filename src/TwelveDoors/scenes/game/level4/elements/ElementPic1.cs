using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 1, a search picture; its key opens lock 1.</summary>
public sealed class ElementPic1 : SElementPic
{
    public ElementPic1(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(1, level.modelPic1))
    {
    }
}

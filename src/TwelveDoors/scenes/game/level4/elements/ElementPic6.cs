using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 6, a search picture; its key opens lock 6.</summary>
public sealed class ElementPic6 : SElementPic
{
    public ElementPic6(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(6, level.modelPic6))
    {
    }
}

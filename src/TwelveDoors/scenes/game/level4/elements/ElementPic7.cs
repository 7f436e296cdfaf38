using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 7, the turning picture, showing its puzzle's live tiles; its key opens lock 7.</summary>
public sealed class ElementPic7 : SElementPic
{
    public ElementPic7(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(7, level.modelPic7))
    {
    }
}

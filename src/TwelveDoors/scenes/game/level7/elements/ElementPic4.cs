using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>Wall picture 4 (swap, its live tiles on the wall); its key opens lock 4.</summary>
public sealed class ElementPic4(Level7 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic4))
{
    public static readonly WallPicture WALL = new(4, new[] { (4, 264, 134) }, C.STATE_PIC_4_KEY_TAKEN, 291, "pic4", new Vector2(-90, 170), default, "pic4_frame", new Vector2(-134, 124));
}

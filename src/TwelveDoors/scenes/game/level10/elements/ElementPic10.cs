using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.elements;

/// <summary>Wall picture 10 (turning tiles, live on the wall); its key opens lock 10.</summary>
public sealed class ElementPic10(Level10 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic10))
{
    public static readonly WallPicture WALL = new(10, new[] { (0, 284, 119) }, C.STATE_PIC_10_KEY_TAKEN, 330, "pic10", new Vector2(-100, 185), default, "pic10_frame", new Vector2(-128, 150));
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>Wall picture 5 (turning tiles, live on the wall); its key opens lock 5.</summary>
public sealed class ElementPic5(Level12 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic5))
{
    public static readonly WallPicture WALL = new(5, new[] { (-1, 295, 137) }, C.STATE_PIC_5_KEY_TAKEN, 330, "pic5", new Vector2(-100, 193), default, "pic5_frame", new Vector2(-131, 160));
}

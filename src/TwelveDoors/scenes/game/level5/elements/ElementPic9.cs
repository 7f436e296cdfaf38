using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Wall picture 9 (the swapping picture with its live tiles); its key opens lock 9.</summary>
public sealed class ElementPic9(Level5 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic9))
{
    public static readonly WallPicture WALL = new(9, new[] { (0, 300, 126) }, C.STATE_PIC_9_KEY_TAKEN, 330, "pic9", new Vector2(-94, 210), default, "pic9_frame", new Vector2(-135, 174));
}

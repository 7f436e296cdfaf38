using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>Wall picture 9 (swap, its live tiles on the wall); its key opens lock 9.</summary>
public sealed class ElementPic9(Level12 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic9))
{
    public static readonly WallPicture WALL = new(9, new[] { (8, 288, 124) }, C.STATE_PIC_9_KEY_TAKEN, 340, "pic9", new Vector2(-92, 190), default, "pic9_frame", new Vector2(-125, 157));
}

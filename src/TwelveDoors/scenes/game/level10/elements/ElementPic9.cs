using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.elements;

/// <summary>Wall picture 9 (differences, one copy above the other); its key opens lock 9.</summary>
public sealed class ElementPic9(Level10 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic9))
{
    public static readonly WallPicture WALL = new(9, new[] { (-55, 279, 118), (60, 279, 118) }, C.STATE_PIC_9_KEY_TAKEN, 310, "pic9", new Vector2(-167, 153), new Vector2(-9, 368));
}

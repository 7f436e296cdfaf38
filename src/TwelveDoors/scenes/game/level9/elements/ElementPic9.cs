using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 9: the swapping picture's live 4 x 5 tiles under their frame; its key opens lock 9.</summary>
public sealed class ElementPic9(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic9))
{
    public static readonly WallPicture WALL = new(9, new[] { (-5, 262, 118), (-5, 329, 118) }, C.STATE_PIC_9_KEY_TAKEN, 310, "pic9",
        new Vector2(-90, 183), default, "pic9_frame", new Vector2(-125, 147));
}

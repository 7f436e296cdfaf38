using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>Wall picture 9 (differences, its copies one above the other); its key opens lock 9.</summary>
public sealed class ElementPic9(Level7 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic9))
{
    public static readonly WallPicture WALL = new(9, new[] { (60, 263, 125), (-60, 263, 125) }, C.STATE_PIC_9_KEY_TAKEN, 290, "pic9", new Vector2(-178, 136), new Vector2(-9, 350));
}

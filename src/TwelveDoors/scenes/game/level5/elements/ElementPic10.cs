using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Wall picture 10: the drag picture, showing its pieces small where the player left them; its key opens lock 10.</summary>
public sealed class ElementPic10(Level5 level, int kind, int x, int y)
    : SElementDragPic(level, kind, x, y, WALL.settings(level.modelPic10), WALL_PIECES)
{
    public static readonly WallPicture WALL = new(10, new[] { (56, 306, 126), (-54, 306, 126) }, C.STATE_PIC_10_KEY_TAKEN, 340, "pic10",
        new Vector2(-164, 178), default);

    /// <summary>A puzzle point (px, py) shows at (−3 + 0.412 px, 179 + 0.412 py) on the wall.</summary>
    public static readonly DragWallSettings WALL_PIECES = new()
    {
        pieces = Enumerable.Range(1, 12).Select(n => "pic10_" + n).ToArray(), origin = new Vector2(-3, 179), scale = 0.412f,
    };
}

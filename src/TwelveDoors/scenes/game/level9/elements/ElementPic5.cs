using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 5: the party table whose ten pieces the player drags home, shown small where they lie; its key opens lock 5.</summary>
public sealed class ElementPic5(Level9 level, int kind, int x, int y)
    : SElementDragPic(level, kind, x, y, WALL.settings(level.modelPic5), WALL_PIECES)
{
    public static readonly WallPicture WALL = new(5, new[] { (34, 292, 144), (-31, 292, 144) }, C.STATE_PIC_5_KEY_TAKEN, 330, "pic5",
        new Vector2(-164, 146), default);

    /// <summary>A puzzle point (px, py) shows at (2 + 0.42 px, 157 + 0.42 py) on the wall.</summary>
    public static readonly DragWallSettings WALL_PIECES = new()
    {
        pieces = Level9AtlasRegions.LEVEL9_WALL_PIECES.Select(r => r.name).ToArray(), origin = new Vector2(2, 157), scale = 0.42f,
    };
}

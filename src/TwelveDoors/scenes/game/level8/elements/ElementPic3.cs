/*
 * Supplies SElementPic with picture 3's layout and modelPic3, adding no behaviour of its own.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>Wall picture 3 (search); its key opens lock 3.</summary>
public sealed class ElementPic3(Level8 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic3))
{
    /// <summary>
    /// Static, since the base constructor's arguments read it before the instance's own constructor
    /// body runs.
    /// </summary>
    public static readonly WallPicture WALL = new(3, new[] { (82, 285, 159), (-78, 285, 159) }, C.STATE_PIC_3_KEY_TAKEN, 330, "pic3", new Vector2(-227, 126), new Vector2(-10, 405));
}

/*
 * Hands SElementPic the layout of picture 9 together with modelPic9, and overrides nothing.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>Wall picture 9 (search); its key opens lock 9.</summary>
public sealed class ElementPic9(Level8 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic9))
{
    /// <summary>
    /// Shared by all instances and read while the base constructor's arguments are built, so it
    /// cannot be an instance field.
    /// </summary>
    public static readonly WallPicture WALL = new(9, new[] { (60, 283, 125), (-60, 283, 125) }, C.STATE_PIC_9_KEY_TAKEN, 310, "pic9", new Vector2(-178, 156), new Vector2(-9, 370));
}

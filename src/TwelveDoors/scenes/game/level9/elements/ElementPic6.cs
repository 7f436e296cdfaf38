/*
 * Passes the base element settings made from a constant description and the model taken from the
 * level at construction.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 6 (differences); its key opens lock 6.</summary>
public sealed class ElementPic6(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic6))
{
    /// <summary>
    /// One circle is enough here: it covers x from -151 to 153.
    /// </summary>
    public static readonly WallPicture WALL = new(6, new[] { (1, 280, 152) }, C.STATE_PIC_6_KEY_TAKEN, 310, "pic6", new Vector2(-132, 115), new Vector2(-17, 399));
}

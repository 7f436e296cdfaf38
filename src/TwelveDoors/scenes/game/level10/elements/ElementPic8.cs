/*
 * Joins picture 8's fixed wall layout to the level's puzzle model, leaving behaviour to the base
 * class.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.elements;

/// <summary>Wall picture 8 (differences); its key opens lock 8.</summary>
public sealed class ElementPic8(Level10 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic8))
{
    /// <summary>
    /// Two overlapping circles, centres 90 apart, cover a tall picture from y 106 to 458.
    /// </summary>
    public static readonly WallPicture WALL = new(8, new[] { (0, 327, 131), (0, 237, 131) }, C.STATE_PIC_8_KEY_TAKEN, 340, "pic8", new Vector2(-132, 124), new Vector2(-17, 407));
}

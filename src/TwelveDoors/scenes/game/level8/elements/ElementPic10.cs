/*
 * Joins picture 10's fixed layout to the level's modelPic10 and leaves the behaviour to
 * SElementPic.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>Wall picture 10 (differences); its key opens lock 10.</summary>
public sealed class ElementPic10(Level8 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic10))
{
    /// <summary>
    /// Level8Help reaches this key state by arithmetic, 27 + 10 − 1 = 36.
    /// </summary>
    public static readonly WallPicture WALL = new(10, new[] { (4, 276, 151) }, C.STATE_PIC_10_KEY_TAKEN, 321, "pic10", new Vector2(-132, 115), new Vector2(-17, 398));
}

/*
 * Joins a fixed wall description to the level's model in the base constructor call and adds no
 * behaviour of its own.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 10 (search); its key opens lock 10.</summary>
public sealed class ElementPic10(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic10))
{
    /// <summary>
    /// Two overlapping circles 131 apart cover x from -179 to 190.
    /// </summary>
    public static readonly WallPicture WALL = new(10, new[] { (71, 292, 119), (-60, 292, 119) }, C.STATE_PIC_10_KEY_TAKEN, 330, "pic10", new Vector2(-178, 165), new Vector2(-9, 380));
}

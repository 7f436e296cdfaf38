/*
 * Feeds one shared, fixed wall description and this level's own puzzle model to the base element,
 * which does the rest.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 1 (differences); its key opens lock 1.</summary>
public sealed class ElementPic1(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic1))
{
    /// <summary>
    /// One circle, centre then radius, covers x from -149 to 155.
    /// </summary>
    public static readonly WallPicture WALL = new(1, new[] { (3, 288, 152) }, C.STATE_PIC_1_KEY_TAKEN, 324, "pic1", new Vector2(-132, 122), new Vector2(-17, 405));
}

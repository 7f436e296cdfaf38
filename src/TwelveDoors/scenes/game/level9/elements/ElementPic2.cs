/*
 * Supplies only data: the base element gets its settings from the static description combined with
 * the level's model.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 2 (differences); its key opens lock 2.</summary>
public sealed class ElementPic2(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic2))
{
    /// <summary>
    /// The circles are stacked, 90 apart, so they cover y from 116 to 468.
    /// </summary>
    public static readonly WallPicture WALL = new(2, new[] { (0, 337, 131), (0, 247, 131) }, C.STATE_PIC_2_KEY_TAKEN, 330, "pic2", new Vector2(-132, 134), new Vector2(-17, 417));
}

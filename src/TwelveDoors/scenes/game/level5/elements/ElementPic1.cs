/*
 * Adds no behaviour of its own: it joins a static layout with the level's modelPic1 and hands both
 * to SElementPic.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Wall picture 1 (search); its key opens lock 1.</summary>
public sealed class ElementPic1(Level5 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic1))
{
    /// <summary>
    /// The two circles overlap, their centres 119 apart, and together span x from -201 to 208.
    /// </summary>
    public static readonly WallPicture WALL = new(1, new[] { (63, 291, 145), (-56, 291, 145) }, C.STATE_PIC_1_KEY_TAKEN, 330, "pic1", new Vector2(-199, 144), new Vector2(-12, 400));
}

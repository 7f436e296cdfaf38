/*
 * Leaves all behaviour to the base element, giving it constant wall data bound to the level's
 * model.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 7 (search); its key opens lock 7.</summary>
public sealed class ElementPic7(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic7))
{
    /// <summary>
    /// Circles 120 apart with radius 129 overlap, covering x from -187 to 191 without a gap between
    /// them.
    /// </summary>
    public static readonly WallPicture WALL = new(7, new[] { (-58, 280, 129), (62, 280, 129) }, C.STATE_PIC_7_KEY_TAKEN, 310, "pic7", new Vector2(-178, 157), new Vector2(-9, 371));
}

/*
 * Configures the common picture element with constant placement data and the model that the level
 * holds.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 3 (search); its key opens lock 3.</summary>
public sealed class ElementPic3(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic3))
{
    /// <summary>
    /// Static, as the base constructor's arguments cannot read instance members; the circles cover
    /// x from -165 to 168.
    /// </summary>
    public static readonly WallPicture WALL = new(3, new[] { (-49, 285, 116), (52, 285, 116) }, C.STATE_PIC_3_KEY_TAKEN, 330, "pic3", new Vector2(-159, 166), new Vector2(-12, 362));
}

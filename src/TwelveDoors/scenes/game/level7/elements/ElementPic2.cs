/*
 * Hands the base class the wall data and search model of a picture wide enough to need two touch
 * circles.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>Wall picture 2 (search); its key opens lock 2.</summary>
public sealed class ElementPic2(Level7 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic2))
{
    /// <summary>
    /// The circles' centres are 170 apart with radius 159, so they overlap and together span x −240
    /// to 248 without a gap.
    /// </summary>
    public static readonly WallPicture WALL = new(2, new[] { (89, 256, 159), (-81, 256, 159) }, C.STATE_PIC_2_KEY_TAKEN, 290, "pic2", new Vector2(-227, 100), new Vector2(-10, 378));
}

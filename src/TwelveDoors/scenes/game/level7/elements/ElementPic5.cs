/*
 * Leaves all behaviour to the base class, giving it this picture's wall layout, key state and the
 * level's already created modelPic5.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>Wall picture 5 (differences); its key opens lock 5.</summary>
public sealed class ElementPic5(Level7 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic5))
{
    /// <summary>
    /// The circle sits 6 right of the element's x, so with radius 144 it covers x −138 to 150.
    /// </summary>
    public static readonly WallPicture WALL = new(5, new[] { (6, 255, 144) }, C.STATE_PIC_5_KEY_TAKEN, 290, "pic5", new Vector2(-132, 94), new Vector2(-17, 378));
}

/*
 * Adds only data to the shared picture behaviour: WALL's fixed layout and saved-state id, combined
 * with level.modelPic3 as the element is built.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>Wall picture 3 (differences); its key opens lock 3.</summary>
public sealed class ElementPic3(Level7 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic3))
{
    /// <summary>
    /// The circle is centred on the element's x and reaches 159 each way, so y runs from 99 to 417.
    /// </summary>
    public static readonly WallPicture WALL = new(3, new[] { (0, 258, 159) }, C.STATE_PIC_3_KEY_TAKEN, 290, "pic3", new Vector2(-132, 96), new Vector2(-17, 379));
}

/*
 * Describes one wall picture as data and passes it, joined with its puzzle model, to the shared
 * picture element.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.elements;

/// <summary>Wall picture 9 (differences); its key opens lock 9.</summary>
public sealed class ElementPic9(Level6 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic9))
{
    /// <summary>
    /// Static because the base constructor's arguments read it before the instance exists.
    /// </summary>
    public static readonly WallPicture WALL = new(9, new[] { (0, 300, 155) }, C.STATE_PIC_9_KEY_TAKEN, 330, "pic9", new Vector2(-135, 136), new Vector2(-16, 419));
}

/*
 * Pairs picture 7's layout with modelPic7 for SElementPic, which carries the behaviour.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>Wall picture 7 (differences); its key opens lock 7.</summary>
public sealed class ElementPic7(Level8 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic7))
{
    /// <summary>
    /// The key state must stay at 27 + 7 − 1 = 33, where Level8Help's loop looks for it.
    /// </summary>
    public static readonly WallPicture WALL = new(7, new[] { (2, 280, 153) }, C.STATE_PIC_7_KEY_TAKEN, 310, "pic7", new Vector2(-131, 117), new Vector2(-16, 399));
}

/*
 * Only supplies SElementPic with data, a fixed layout combined with the level's modelPic7.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Wall picture 7 (search); its key opens lock 7.</summary>
public sealed class ElementPic7(Level5 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic7))
{
    /// <summary>
    /// Must stay static, since the base constructor's argument reads it. The circles overlap,
    /// spanning x from -255 to 255.
    /// </summary>
    public static readonly WallPicture WALL = new(7, new[] { (-78, 298, 177), (78, 298, 177) }, C.STATE_PIC_7_KEY_TAKEN, 330, "pic7", new Vector2(-240, 114), new Vector2(-15, 437));
}

/*
 * Builds the base element's settings from constant wall data plus the level's model, with no
 * overrides.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>Wall picture 4 (differences); its key opens lock 4.</summary>
public sealed class ElementPic4(Level9 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic4))
{
    /// <summary>
    /// A single circle of radius 148 around (4, 281) covers y from 133 to 429.
    /// </summary>
    public static readonly WallPicture WALL = new(4, new[] { (4, 281, 148) }, C.STATE_PIC_4_KEY_TAKEN, 331, "pic4", new Vector2(-132, 115), new Vector2(-17, 398));
}

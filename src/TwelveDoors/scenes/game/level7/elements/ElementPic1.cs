/*
 * Supplies the base picture element with a static wall description joined to level.modelPic1,
 * which is read during construction, so the level must create its models first.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>Wall picture 1 (differences); its key opens lock 1.</summary>
public sealed class ElementPic1(Level7 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic1))
{
    /// <summary>
    /// Static because the base constructor call needs it before instance members are usable; the
    /// circle spans x −149 to 155.
    /// </summary>
    public static readonly WallPicture WALL = new(1, new[] { (3, 258, 152) }, C.STATE_PIC_1_KEY_TAKEN, 294, "pic1", new Vector2(-132, 92), new Vector2(-17, 375));
}

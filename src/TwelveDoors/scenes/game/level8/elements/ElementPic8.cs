using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>Wall picture 8 (differences, in the taller frame); its key opens lock 8.</summary>
public sealed class ElementPic8(Level8 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic8))
{
    public static readonly WallPicture WALL = new(8, new[] { (0, 297, 104) }, C.STATE_PIC_8_KEY_TAKEN, 350, "pic8", new Vector2(-105, 184), new Vector2(-12, 364));
}

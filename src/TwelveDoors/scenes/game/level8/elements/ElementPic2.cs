using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>Wall picture 2 (the swapping picture with its live tiles); its key opens lock 2.</summary>
public sealed class ElementPic2(Level8 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic2))
{
    public static readonly WallPicture WALL = new(2, new[] { (4, 299, 99) }, C.STATE_PIC_2_KEY_TAKEN, 330, "pic2", new Vector2(-77, 220), default, "pic2_frame", new Vector2(-105, 190));
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>Wall picture 5 (the turning picture with its live tiles); its key opens lock 5.</summary>
public sealed class ElementPic5(Level8 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic5))
{
    public static readonly WallPicture WALL = new(5, new[] { (6, 287, 144) }, C.STATE_PIC_5_KEY_TAKEN, 330, "pic5", new Vector2(-91, 196), default, "pic5_frame", new Vector2(-134, 154));
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.elements;

/// <summary>Wall picture 4 (differences); its key opens lock 4; its key starts 60 higher.</summary>
public sealed class ElementPic4(Level6 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic4))
{
    public static readonly WallPicture WALL = new(4, new[] { (4, 300, 151) }, C.STATE_PIC_4_KEY_TAKEN, 270, "pic4", new Vector2(-132, 135), new Vector2(-17, 418));
}

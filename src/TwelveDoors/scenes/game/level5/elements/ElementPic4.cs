using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Wall picture 4 (differences, hung a little higher; its key starts lower); its key opens lock 4.</summary>
public sealed class ElementPic4(Level5 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic4))
{
    public static readonly WallPicture WALL = new(4, new[] { (0, 298, 155) }, C.STATE_PIC_4_KEY_TAKEN, 340, "pic4", new Vector2(-132, 135), new Vector2(-17, 419));
}

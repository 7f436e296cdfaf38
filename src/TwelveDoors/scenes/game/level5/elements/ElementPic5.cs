using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Wall picture 5, the turning picture with its live tiles, and piglet 3 sitting on its frame; its key opens lock 5.</summary>
public sealed class ElementPic5(Level5 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic5, ElementPigs.CARRIED[2]))
{
    public const int HIT_PIG = 1;

    public static readonly WallPicture WALL = new(5, new[] { (0, 307, 129) }, C.STATE_PIC_5_KEY_TAKEN, 330, "pic5", new Vector2(-90, 216), default,
        "pic5_frame", new Vector2(-135, 176));

    public bool pigTaken => carried!.taken;
}

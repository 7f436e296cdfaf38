using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>Wall picture 8 (differences), with piglet 2 sitting on its frame; its key opens lock 8.</summary>
public sealed class ElementPic8(Level5 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic8, ElementPigs.CARRIED[1]))
{
    public const int HIT_PIG = 1;

    /// <summary>Hung a little lower than the other pictures, so that the piglet on its frame stands wholly below the item bar.</summary>
    public static readonly WallPicture WALL = new(8, new[] { (0, 323, 157) }, C.STATE_PIC_8_KEY_TAKEN, 350, "pic8", new Vector2(-132, 157),
        new Vector2(-18, 440));

    public bool pigTaken => carried!.taken;
}

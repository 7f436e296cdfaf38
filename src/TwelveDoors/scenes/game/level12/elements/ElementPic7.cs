using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>Wall picture 7 (differences, with statue part 3 lying on top of its frame); its key opens lock 7. A tap on the part takes it, solved picture or not.</summary>
public sealed class ElementPic7(Level12 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic7, STATUE_PART))
{
    /// <summary>The circle id of the statue part.</summary>
    public const int HIT_STATUE = 1;

    public static readonly WallPicture WALL = new(7, new[] { (3, 306, 138) }, C.STATE_PIC_7_KEY_TAKEN, 310, "pic7", new Vector2(-132, 157), new Vector2(-16, 417));

    public static readonly CarriedItemSettings STATUE_PART = new()
    {
        circleId = HIT_STATUE,
        circle = (89, 142, 29),
        moreCircles = new[] { (42, 142, 29) },
        sprite = "statue_part3",
        position = new Vector2(15, 114),
        inventoryItem = C.INVENTORY_STATUE_3,
        takenState = C.STATE_PIC_7_STATUE_TAKEN,
        pointName = "HIT_STATUE",
    };
}

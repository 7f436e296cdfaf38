using System.Numerics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>Wall picture 8 (differences, with statue part 5 standing at its foot); its key opens lock 8. A tap on the part takes it, solved picture or not.</summary>
public sealed class ElementPic8(Level12 level, int kind, int x, int y) : SElementPic(level, kind, x, y, WALL.settings(level.modelPic8, STATUE_PART))
{
    /// <summary>The circle id of the statue part.</summary>
    public const int HIT_STATUE = 1;

    public static readonly WallPicture WALL = new(8, new[] { (0, 287, 136) }, C.STATE_PIC_8_KEY_TAKEN, 350, "pic8", new Vector2(-132, 144), new Vector2(-16, 390));

    public static readonly CarriedItemSettings STATUE_PART = new()
    {
        circleId = HIT_STATUE,
        circle = (76, 541, 48),
        sprite = "statue_part5",
        position = new Vector2(4, 484),
        shadowSprite = "statue_shadow",
        shadowPosition = new Vector2(-17, 540),
        inventoryItem = C.INVENTORY_STATUE_5,
        takenState = C.STATE_PIC_8_STATUE_TAKEN,
        pointName = "HIT_STATUE",
    };
}

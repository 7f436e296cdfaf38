/*
 * Supplies picture 3's data to SElementPic and adds no behaviour.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 3 (differences); its key opens lock 3.</summary>
public sealed class ElementPic3 : SElementPic
{
    /// <summary>
    /// The overlapping circles reach from y 122 (249 − 127) to y 476 (349 + 127).
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (0, 349, 127), (0, 249, 127) };
    public static readonly Vector2 PICTURE_POSITION = new(-132, 131);
    public static readonly Vector2 LAMP_POSITION = new(-16, 414);

    /// <summary>
    /// All ids here must be picture 3's; the key is inventory item 2 and dropped item 2, one below
    /// its number because both lists start at 0.
    /// </summary>
    public ElementPic3(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic3,
        miniGameId = Level3Constants.MINI_GAME_PIC_3,
        keyTakenState = Level3Constants.STATE_PIC_3_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_3,
        ddKey = Level3Constants.DD_KEY_3,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic3",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

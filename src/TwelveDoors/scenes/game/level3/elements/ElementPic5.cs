/*
 * Supplies picture 5's data to SElementPic and adds no behaviour.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 5 (differences); its key opens lock 5.</summary>
public sealed class ElementPic5 : SElementPic
{
    /// <summary>
    /// One circle would leave the top or bottom of the tall shape uncovered; the pair spans y 122
    /// to 476.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (0, 349, 127), (0, 249, 127) };
    public static readonly Vector2 PICTURE_POSITION = new(-132, 130);
    public static readonly Vector2 LAMP_POSITION = new(-17, 414);

    /// <summary>
    /// The key's taken state is the one Level3Help waits for after this picture's search step; its
    /// inventory and dropped item ids are both 4.
    /// </summary>
    public ElementPic5(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic5,
        miniGameId = Level3Constants.MINI_GAME_PIC_5,
        keyTakenState = Level3Constants.STATE_PIC_5_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_5,
        ddKey = Level3Constants.DD_KEY_5,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic5",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

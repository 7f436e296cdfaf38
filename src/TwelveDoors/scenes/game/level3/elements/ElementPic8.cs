/*
 * Describes one wall picture purely as data: the constructor packs the model, state ids and
 * positions into a PicSettings, and SElementPic gets them.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 8 (differences); its key opens lock 8.</summary>
public sealed class ElementPic8 : SElementPic
{
    /// <summary>
    /// The circles overlap, their centres 90 apart, and together span y from 124 (250 - 126) to 466
    /// (340 + 126).
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (2, 340, 126), (2, 250, 126) };
    public static readonly Vector2 PICTURE_POSITION = new(-132, 127);
    public static readonly Vector2 LAMP_POSITION = new(-17, 410);

    public ElementPic8(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic8,
        miniGameId = Level3Constants.MINI_GAME_PIC_8,
        keyTakenState = Level3Constants.STATE_PIC_8_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_8,
        ddKey = Level3Constants.DD_KEY_8,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic8",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

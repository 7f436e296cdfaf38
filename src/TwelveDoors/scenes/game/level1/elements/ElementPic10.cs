/*
 * Describes picture 10 to SElementPic through one PicSettings, linking its model, puzzle, key and
 * placement, and adds no behaviour of its own.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>Wall picture 10 (differences); its key opens lock 10.</summary>
public sealed class ElementPic10 : SElementPic
{
    /// <summary>
    /// The circles are stacked, since this picture is taller than wide: x runs from -124 to 128, y
    /// from 124 to 466.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (2, 250, 126), (2, 340, 126) };
    public static readonly Vector2 PICTURE_POSITION = new(-132, 130);
    public static readonly Vector2 LAMP_POSITION = new(-17, 413);

    public ElementPic10(Level1 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic10,
        miniGameId = Level1Constants.MINI_GAME_PIC_10,
        keyTakenState = Level1Constants.STATE_PIC_10_KEY_TAKEN,
        inventoryKey = Level1Constants.INVENTORY_KEY_10,
        ddKey = Level1Constants.DD_KEY_10,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic10",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

/*
 * Supplies picture 6's data to SElementPic and adds no behaviour.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 6 (differences); its key opens lock 6.</summary>
public sealed class ElementPic6 : SElementPic
{
    /// <summary>
    /// The centres lie 100 apart with radius 127, so the circles overlap without a gap, from y 122
    /// to 476.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (0, 349, 127), (0, 249, 127) };
    public static readonly Vector2 PICTURE_POSITION = new(-132, 131);
    public static readonly Vector2 LAMP_POSITION = new(-17, 414);

    /// <summary>
    /// Model, puzzle, state and key ids must name the same picture, or solving one would release
    /// another's key; key 6 has id 5 in both item lists.
    /// </summary>
    public ElementPic6(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic6,
        miniGameId = Level3Constants.MINI_GAME_PIC_6,
        keyTakenState = Level3Constants.STATE_PIC_6_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_6,
        ddKey = Level3Constants.DD_KEY_6,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic6",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

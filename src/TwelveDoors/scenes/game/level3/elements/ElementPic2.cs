/*
 * Supplies picture 2's data to SElementPic, which does the work.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 2 (differences); its key opens lock 2.</summary>
public sealed class ElementPic2 : SElementPic
{
    /// <summary>
    /// Stacked for a tall picture: the circles overlap and span y 122 to 476, x −127 to 127.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (0, 349, 127), (0, 249, 127) };
    public static readonly Vector2 PICTURE_POSITION = new(-132, 131);
    public static readonly Vector2 LAMP_POSITION = new(-16, 414);

    /// <summary>
    /// Level3Help ends its step for this key on the same STATE_PIC_2_KEY_TAKEN, so the two must
    /// change together.
    /// </summary>
    public ElementPic2(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic2,
        miniGameId = Level3Constants.MINI_GAME_PIC_2,
        keyTakenState = Level3Constants.STATE_PIC_2_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_2,
        ddKey = Level3Constants.DD_KEY_2,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic2",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

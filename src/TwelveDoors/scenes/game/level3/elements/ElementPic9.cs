/*
 * Configures SElementPic for another wall picture, adding no behaviour of its own, only the values
 * passed up through PicSettings.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 9 (differences); its key opens lock 9.</summary>
public sealed class ElementPic9 : SElementPic
{
    /// <summary>
    /// Centres 111 apart with radius 132, so the two overlap and cover y from 118 to 493 without a
    /// gap.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (2, 361, 132), (2, 250, 132) };
    public static readonly Vector2 PICTURE_POSITION = new(-132, 127);
    public static readonly Vector2 LAMP_POSITION = new(-15, 445);

    /// <summary>
    /// The model is read while the base arguments are built, so one assigned to the level
    /// afterwards would not reach these settings.
    /// </summary>
    public ElementPic9(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic9,
        miniGameId = Level3Constants.MINI_GAME_PIC_9,
        keyTakenState = Level3Constants.STATE_PIC_9_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_9,
        ddKey = Level3Constants.DD_KEY_9,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic9",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

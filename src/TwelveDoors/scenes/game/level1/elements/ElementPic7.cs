/*
 * Configures picture 7 for SElementPic, which supplies all the behaviour, by binding its model,
 * puzzle, key and position in one PicSettings.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>Wall picture 7 (search); its key opens lock 7.</summary>
public sealed class ElementPic7 : SElementPic
{
    /// <summary>
    /// Centres 210 apart with radius 176 still overlap, so the tap area has no gap from x -282 to
    /// 280.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (-106, 294, 176), (104, 294, 176) };
    public static readonly Vector2 PICTURE_POSITION = new(-272, 110);
    public static readonly Vector2 LAMP_POSITION = new(-14, 433);

    public ElementPic7(Level1 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic7,
        miniGameId = Level1Constants.MINI_GAME_PIC_7,
        keyTakenState = Level1Constants.STATE_PIC_7_KEY_TAKEN,
        inventoryKey = Level1Constants.INVENTORY_KEY_7,
        ddKey = Level1Constants.DD_KEY_7,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic7",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

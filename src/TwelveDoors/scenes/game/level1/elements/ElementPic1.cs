/*
 * Hangs picture 1 in the room by handing SElementPic one PicSettings that ties its art and tap
 * area to its model, puzzle and key; all behaviour is inherited.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>Wall picture 1 (differences); its key opens lock 1.</summary>
public sealed class ElementPic1 : SElementPic
{
    /// <summary>
    /// Two overlapping circles cover a wide picture: together they span x from -238 to 242.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (-68, 290, 170), (72, 290, 170) };
    public static readonly Vector2 PICTURE_POSITION = new(-227, 120);
    public static readonly Vector2 LAMP_POSITION = new(-10, 415);

    public ElementPic1(Level1 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic1,
        miniGameId = Level1Constants.MINI_GAME_PIC_1,
        keyTakenState = Level1Constants.STATE_PIC_1_KEY_TAKEN,
        inventoryKey = Level1Constants.INVENTORY_KEY_1,
        ddKey = Level1Constants.DD_KEY_1,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic1",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

/*
 * Describes picture 10 to SElementPic through a PicSettings and overrides nothing.
 */
using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 10 (search); its key opens lock 10.</summary>
public sealed class ElementPic10 : SElementPic
{
    /// <summary>
    /// Side by side for a wide picture: the circles overlap and span x −253 to 252, y 122 to 490.
    /// </summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (68, 306, 184), (-69, 306, 184) };
    public static readonly Vector2 PICTURE_POSITION = new(-230, 120);
    public static readonly Vector2 LAMP_POSITION = new(-12, 455);

    /// <summary>
    /// Model, puzzle and key ids must all belong to picture 10; its key is inventory item 9 and
    /// dropped item 9.
    /// </summary>
    public ElementPic10(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic10,
        miniGameId = Level3Constants.MINI_GAME_PIC_10,
        keyTakenState = Level3Constants.STATE_PIC_10_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_10,
        ddKey = Level3Constants.DD_KEY_10,
        keyStartY = 340,
        circles = CIRCLES,
        picture = "pic10",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
    }
}

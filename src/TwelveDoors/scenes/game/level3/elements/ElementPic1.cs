using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>Wall picture 1: the turning tiles, showing its puzzle's live grid in a frame; its key opens lock 1.</summary>
public sealed class ElementPic1 : SElementPic
{
    public static readonly (int x, int y, int radius)[] CIRCLES = { (1, 290, 213) };

    /// <summary>The tile grid's top-left corner and the frame over it.</summary>
    public static readonly Vector2 GRID_POSITION = new(-175, 120);
    public static readonly Vector2 FRAME_POSITION = new(-212, 77);

    public ElementPic1(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic1,
        miniGameId = Level3Constants.MINI_GAME_PIC_1,
        keyTakenState = Level3Constants.STATE_PIC_1_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_1,
        ddKey = Level3Constants.DD_KEY_1,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic1",
        picturePosition = GRID_POSITION,
        frame = "pic1_frame",
        framePosition = FRAME_POSITION,
    })
    {
    }
}

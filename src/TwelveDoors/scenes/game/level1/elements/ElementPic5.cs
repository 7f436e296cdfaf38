using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>Wall picture 5: the turning picture, showing its puzzle's live tiles; its key opens lock 5.</summary>
public sealed class ElementPic5 : SElementPic
{
    public static readonly (int x, int y, int radius)[] CIRCLES = { (-65, 291, 184), (65, 291, 184) };

    /// <summary>The tile grid's top-left corner and the frame over it.</summary>
    public static readonly Vector2 GRID_POSITION = new(-112, 188);
    public static readonly Vector2 FRAME_POSITION = new(-151, 145);

    public ElementPic5(Level1 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic5,
        miniGameId = Level1Constants.MINI_GAME_PIC_5,
        keyTakenState = Level1Constants.STATE_PIC_5_KEY_TAKEN,
        inventoryKey = Level1Constants.INVENTORY_KEY_5,
        ddKey = Level1Constants.DD_KEY_5,
        keyStartY = 330,
        circles = CIRCLES,
        picture = "pic5",
        picturePosition = GRID_POSITION,
        frame = "pic5_frame",
        framePosition = FRAME_POSITION,
    })
    {
    }
}

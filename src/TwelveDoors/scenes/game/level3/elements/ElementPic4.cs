using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level3.minigames;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>
/// Wall picture 4, the colour sorting: the puzzle's zones in small with the twenty items lying where the puzzle
/// left them; its key opens lock 4. It has no lamp: the sorted items show it solved.
/// </summary>
public sealed class ElementPic4 : SElementPic
{
    public static readonly (int x, int y, int radius)[] CIRCLES = { (0, 331, 153), (0, 251, 153) };
    public static readonly Vector2 PICTURE_POSITION = new(-158, 105);

    /// <summary>The wall copy is the puzzle at this scale, its puzzle origin at (0, ITEMS_TOP) from the element.</summary>
    public const float ITEMS_SCALE = 0.565f;

    public const int ITEMS_TOP = 115;

    public new readonly ModelPic4 model;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public ElementPic4(Level3 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic4,
        miniGameId = Level3Constants.MINI_GAME_PIC_4,
        keyTakenState = Level3Constants.STATE_PIC_4_KEY_TAKEN,
        inventoryKey = Level3Constants.INVENTORY_KEY_4,
        ddKey = Level3Constants.DD_KEY_4,
        keyStartY = 270,
        circles = CIRCLES,
        picture = "pic4",
        picturePosition = PICTURE_POSITION,
    })
    {
        model = level.modelPic4;
    }

    /// <summary>Where a point of the puzzle lies on the wall, from the element's screen point.</summary>
    public static Vector2 onWall(Vector2 puzzlePoint) => new(ITEMS_SCALE * puzzlePoint.X, ITEMS_TOP + ITEMS_SCALE * puzzlePoint.Y);

    /// <summary>Layer 1 the key; layer 0 the picture and every item at its place, turned by its tilt.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0)
        {
            base.redraw(canvas, layerId);
            return;
        }
        int sx = level.screenX(x);
        resources.sprite(settings.picture)?.draw(canvas, sx + PICTURE_POSITION.X, y + PICTURE_POSITION.Y, 0);
        SimpleSprite? items = resources.sprite(MiniGamePic4.ITEMS);
        if (items == null) return;
        for (int i = 0; i < model.COUNT; i++)
        {
            Vector2 p = onWall(model.positions[i]);
            items.draw(canvas, sx + p.X, y + p.Y, model.color[i], Vector2.One, model.rotation[i], CENTRE);
        }
    }
}

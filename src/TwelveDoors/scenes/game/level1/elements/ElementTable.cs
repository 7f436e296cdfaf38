using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level1.minigames;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>
/// The table with two small vases, the goal on the left and the player's on the right. Tapping it opens the vase
/// close-up; once the player's vase matches, key 11 falls from the table and opens lock 11. It behaves as a wall
/// picture whose puzzle is the vase, drawn as the two vases on their table.
/// </summary>
public sealed class ElementTable : SElementPic
{
    public const int HIT_VASE = HIT_PIC;

    public static readonly (int x, int y, int radius)[] CIRCLES = { (2, 371, 84) };
    public static readonly Vector2 TARGET_VASE_POSITION = new(-72, 311);
    public static readonly Vector2 PLAYER_VASE_POSITION = new(12, 311);
    public static readonly Vector2 TABLE_POSITION = new(-127, 412);

    public new readonly ModelVase model;

    private readonly SimpleSprite? tableSprite;
    private readonly VaseSprites vaseSprites;

    public ElementTable(Level1 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelVase,
        miniGameId = Level1Constants.MINI_GAME_VASE,
        keyTakenState = Level1Constants.STATE_VASE_KEY_TAKEN,
        inventoryKey = Level1Constants.INVENTORY_KEY_11,
        ddKey = Level1Constants.DD_KEY_11,
        keyStartY = 400,
        circles = CIRCLES,
    })
    {
        model = level.modelVase;
        tableSprite = resources.sprite("table");
        vaseSprites = new VaseSprites(region => resources.sprite(region.name));
    }

    /// <summary>Layer 1 the key; layer 0 the goal vase, the player's vase and the table under them.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0)
        {
            base.redraw(canvas, layerId);
            return;
        }
        int sx = level.screenX(x);
        VaseLayout.ROOM.draw(canvas, vaseSprites, sx + TARGET_VASE_POSITION.X, y + TARGET_VASE_POSITION.Y, ModelVase.TARGET_STATE,
            ModelVase.TARGET_STATE[MiniGameVase.HIT_SNAIL] * 90);
        VaseLayout.ROOM.draw(canvas, vaseSprites, sx + PLAYER_VASE_POSITION.X, y + PLAYER_VASE_POSITION.Y, model.state,
            model.state[MiniGameVase.HIT_SNAIL] * 90);
        tableSprite?.draw(canvas, sx + TABLE_POSITION.X, y + TABLE_POSITION.Y, 0);
    }

    /// <summary>"HIT_VASE": the middle of the table's circle; "itemKey" just above the lying key.</summary>
    public override Vector2 getPosition(string id) => base.getPosition(id == "HIT_VASE" ? "HIT_PIC" : id);
}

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

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 MIRRORED = new(-1f, 1f);
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    private static readonly Vector2 HAND_PIVOT = new(1f, 0f);

    public new readonly ModelVase model;

    private readonly SimpleSprite? tableSprite, vaseSprite, pointsSprite, cap1Sprite, cap2Sprite, cap3Sprite, lineSprite,
        ringSprite, sunSprite, sunLightSprite, hand1Sprite, hand2Sprite, snailSprite;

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
        vaseSprite = resources.sprite("vase");
        pointsSprite = resources.sprite("vase_points");
        cap1Sprite = resources.sprite("vase_cap_1");
        cap2Sprite = resources.sprite("vase_cap_2");
        cap3Sprite = resources.sprite("vase_cap_3");
        lineSprite = resources.sprite("vase_line");
        ringSprite = resources.sprite("vase_ring");
        sunSprite = resources.sprite("vase_sun");
        sunLightSprite = resources.sprite("vase_sun_light");
        hand1Sprite = resources.sprite("vase_hand_1");
        hand2Sprite = resources.sprite("vase_hand_2");
        snailSprite = resources.sprite("vase_snail");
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
        drawVase(canvas, sx + TARGET_VASE_POSITION.X, y + TARGET_VASE_POSITION.Y, ModelVase.TARGET_STATE);
        drawVase(canvas, sx + PLAYER_VASE_POSITION.X, y + PLAYER_VASE_POSITION.Y, model.state);
        tableSprite?.draw(canvas, sx + TABLE_POSITION.X, y + TABLE_POSITION.Y, 0);
    }

    /// <summary>
    /// A small vase in the close-up's order and layout. The dots stand as in the close-up: dot 3 lower left, dot 4
    /// lower right.
    /// </summary>
    public void drawVase(GameCanvas canvas, float x, float y, int[] state)
    {
        vaseSprite?.draw(canvas, x, y, 0);
        lineSprite?.draw(canvas, x + 2, y + 66, 0);
        switch (state[MiniGameVase.HIT_CAP])
        {
            case 0: cap1Sprite?.draw(canvas, x + 21, y - 13, 0); break;
            case 1: cap2Sprite?.draw(canvas, x + 23, y - 21, 0); break;
            case 2: cap3Sprite?.draw(canvas, x + 25, y - 6, 0); break;
        }
        if (state[MiniGameVase.HIT_HAND_1] == 0) hand1Sprite?.draw(canvas, x + 13, y + 47, 0, ONE, 0f, HAND_PIVOT);
        else hand2Sprite?.draw(canvas, x + 12, y + 51, 0, ONE, 0f, HAND_PIVOT);
        if (state[MiniGameVase.HIT_HAND_2] == 0) hand1Sprite?.draw(canvas, x + 50, y + 49, 0, MIRRORED, 0f, HAND_PIVOT);
        else hand2Sprite?.draw(canvas, x + 50, y + 45, 0, MIRRORED, 0f, HAND_PIVOT);
        MiniGameVase.drawSun(canvas, sunSprite, sunLightSprite, x + 31, y + 53, state[MiniGameVase.HIT_SUN]);
        pointsSprite?.draw(canvas, x + 15, y + 60, state[MiniGameVase.HIT_POINT_1]);
        pointsSprite?.draw(canvas, x + 37, y + 60, state[MiniGameVase.HIT_POINT_2]);
        pointsSprite?.draw(canvas, x + 8, y + 85, state[MiniGameVase.HIT_POINT_3]);
        pointsSprite?.draw(canvas, x + 46, y + 85, state[MiniGameVase.HIT_POINT_4]);
        snailSprite?.draw(canvas, x + 30, y + 87, 0, ONE, state[MiniGameVase.HIT_SNAIL] * 90, CENTRE);
        MiniGameVase.drawRings(canvas, ringSprite, state[MiniGameVase.HIT_RINGS], x + 16, y + 8, x + 17, y + 15, x + 16, y + 22);
    }

    /// <summary>"HIT_VASE": the middle of the table's circle; "itemKey" just above the lying key.</summary>
    public override Vector2 getPosition(string id) => base.getPosition(id == "HIT_VASE" ? "HIT_PIC" : id);
}

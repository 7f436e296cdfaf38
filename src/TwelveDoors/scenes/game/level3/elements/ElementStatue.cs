using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>
/// The headless knight on his plinth, holding out an empty hand. Given the sword and the head from the table, in
/// either order (select the item, tap the statue), he lets key 11 fall. The keypad's code stands on the plinth.
/// </summary>
public sealed class ElementStatue : SElement
{
    public const int HIT_HEAD = 0, HIT_STATUE = 1;

    /// <summary>Where the head sits once placed (a point for hints only).</summary>
    public static readonly (int x, int y, int radius) HEAD_CIRCLE = (2, 217, 55);

    public static readonly (int x, int y, int radius)[] STATUE_CIRCLES = { (2, 525, 73), (2, 323, 73), (2, 427, 55) };

    public static readonly Vector2 STATUE_POSITION = new(-110, 243);
    public static readonly Vector2 HEAD_POSITION = new(-61, 120);
    public static readonly Vector2 SWORD_POSITION = new(-82, 227);
    public static readonly Vector2 HAND_POSITION = new(-84, 251);

    /// <summary>The code's top centre on the plinth, and its scale of the default font.</summary>
    public static readonly Vector2 CODE_POSITION = new(-2, 525);

    public const float CODE_SCALE = 0.5f;

    /// <summary>Where the keypad's hint points: the code.</summary>
    public static readonly Vector2 HIT_CODE = new(0, 540);

    public static readonly Vector2 HIT_STATUE_POINT = new(0, 280);

    public const float KEY_START_Y = 330, KEY_FLOOR_Y = 630;

    public readonly Game game;
    public readonly Level3 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool swordPlaced, headPlaced, keySearched, keyTaken;
    public readonly ItemDropDown itemKey;

    public ElementStatue(Level3 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_HEAD, new Vector2(HEAD_CIRCLE.x, HEAD_CIRCLE.y), HEAD_CIRCLE.radius);
        foreach (var (cx, cy, r) in STATUE_CIRCLES) hitAreasList.add(HIT_STATUE, new Vector2(cx, cy), r);
        itemKey = new ItemDropDown(resources.dd_items, 0, KEY_START_Y, KEY_FLOOR_Y, 0);
        swordPlaced = game.getState(Level3Constants.STATE_SWORD_PLACED) == 1;
        headPlaced = game.getState(Level3Constants.STATE_HEAD_PLACED) == 1;
        keySearched = swordPlaced && headPlaced;
        keyTaken = game.getState(Level3Constants.STATE_STATUE_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>The fallen key; else the selected sword or head given to the statue's body.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (itemKey.hitTest(hitX, hitY, sx, y))
        {
            keyTaken = true;
            itemKey.pickUp(game, game.gameSounds?.keyPick, Level3Constants.INVENTORY_KEY_11, Level3Constants.STATE_STATUE_KEY_TAKEN);
            return true;
        }
        int item = game.inventory.activeItem;
        if (item != Level3Constants.INVENTORY_SWORD && item != Level3Constants.INVENTORY_HEAD) return false;
        if (Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, sx, y), HIT_STATUE) < 0) return false;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.itemPick, false);
        bool sword = item == Level3Constants.INVENTORY_SWORD;
        if (sword) swordPlaced = true;
        else headPlaced = true;
        game.inventory.removeItem(item);
        game.setState(sword ? Level3Constants.STATE_SWORD_PLACED : Level3Constants.STATE_HEAD_PLACED, 1);
        game.saveState(true);
        return true;
    }

    public override void update()
    {
        if (swordPlaced && headPlaced && !keySearched)
        {
            keySearched = true;
            itemKey.dropDown(game);
        }
        itemKey.update();
    }

    /// <summary>Layer 0 the statue with its parts and the code; layer 1 the key.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 0) drawStatue(canvas, sx);
        else if (layerId == 1) itemKey.draw(canvas, sx, y, Level3Constants.DD_KEY_11);
    }

    private void drawStatue(GameCanvas canvas, int sx)
    {
        resources.sprite("statue")?.draw(canvas, sx + STATUE_POSITION.X, y + STATUE_POSITION.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, sx + CODE_POSITION.X, y + CODE_POSITION.Y, Level3Constants.LOCK_12_CODE, 0, 0,
            DrawFont.ALIGN_CENTER, CODE_SCALE);
        if (headPlaced) resources.sprite("statue_head")?.draw(canvas, sx + HEAD_POSITION.X, y + HEAD_POSITION.Y, 0);
        if (swordPlaced) resources.sprite("statue_sword")?.draw(canvas, sx + SWORD_POSITION.X, y + SWORD_POSITION.Y, 0);
        else resources.sprite("statue_hand")?.draw(canvas, sx + HAND_POSITION.X, y + HAND_POSITION.Y, 0);
    }

    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_CODE" => origin + HIT_CODE,
            "HIT_HEAD" => origin + hitAreasList.getMiddle(HIT_HEAD),
            "HIT_STATUE" => origin + HIT_STATUE_POINT,
            "itemKey" => itemKey.hintPoint(origin),
            _ => origin,
        };
    }
}

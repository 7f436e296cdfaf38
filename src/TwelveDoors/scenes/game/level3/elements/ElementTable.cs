using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>
/// The table with a sword lying on it and a small box whose lid hops when tapped; the first hop lets the statue's
/// head roll out onto the floor. Sword and head go into the inventory when tapped.
/// </summary>
public sealed class ElementTable : SElement
{
    public const int HIT_BOX = 0, HIT_SWORD = 1;

    public static readonly (int x, int y, int radius) BOX_CIRCLE = (-8, 532, 68);

    public static readonly (int x, int y, int radius)[] SWORD_CIRCLES = { (-44, 329, 47), (26, 329, 47), (-114, 329, 47), (96, 329, 47) };

    public static readonly Vector2 TABLE_POSITION = new(-195, 348);
    public static readonly Vector2 BOX_POSITION = new(-77, 501);
    public static readonly Vector2 LID_POSITION = new(-82, 467);
    public static readonly Vector2 SWORD_POSITION = new(-176, 282);

    /// <summary>The head's start in the box, its floor and its roll to the right.</summary>
    public static readonly Vector2 HEAD_START = new(-10, 517);

    public const float HEAD_FLOOR_Y = 630, HEAD_X_SPEED = 2;

    public readonly Game game;
    public readonly Level3 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool swordTaken, headSearched, headTaken;
    public readonly ItemDropDown itemHead;
    public readonly ItemInteractive itemBoxTop;

    public ElementTable(Level3 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_BOX, new Vector2(BOX_CIRCLE.x, BOX_CIRCLE.y), BOX_CIRCLE.radius);
        foreach (var (cx, cy, r) in SWORD_CIRCLES) hitAreasList.add(HIT_SWORD, new Vector2(cx, cy), r);
        itemHead = new ItemDropDown(resources.dd_items, HEAD_START.X, HEAD_START.Y, HEAD_FLOOR_Y, HEAD_X_SPEED);
        itemBoxTop = new ItemInteractive(resources.sprite("table_box_top"));
        swordTaken = game.getState(Level3Constants.STATE_SWORD_TAKEN) == 1;
        headSearched = game.getState(Level3Constants.STATE_HEAD_SEARCHED) == 1;
        headTaken = game.getState(Level3Constants.STATE_HEAD_TAKEN) == 1;
        if (headSearched && !headTaken) itemHead.setActiveFast();
    }

    /// <summary>The fallen head, then the box (its lid hops; the first time the head falls out), then the sword.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (itemHead.hitTest(hitX, hitY, sx, y))
        {
            headTaken = true;
            itemHead.pickUp(game, game.gameSounds?.itemPick, Level3Constants.INVENTORY_HEAD, Level3Constants.STATE_HEAD_TAKEN);
            return true;
        }
        int[] ids = hitAreasList.hitTest(hitX, hitY, sx, y);
        if (Common.findArrayValue(ids, HIT_BOX) >= 0)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.itemJump, false);
            itemBoxTop.jump();
            if (!headSearched)
            {
                headSearched = true;
                itemHead.setActive(true);
                game.setState(Level3Constants.STATE_HEAD_SEARCHED, 1);
                game.saveState(true);
            }
            return true;
        }
        if (!swordTaken && Common.findArrayValue(ids, HIT_SWORD) >= 0)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.itemPick, false);
            swordTaken = true;
            game.inventory.addItem(Level3Constants.INVENTORY_SWORD);
            game.setState(Level3Constants.STATE_SWORD_TAKEN, 1);
            game.saveState(true);
            return true;
        }
        return false;
    }

    public override void update()
    {
        itemBoxTop.update();
        itemHead.update();
    }

    /// <summary>Layer 0 the table, the chest, its lid and the sword while it lies there; layer 1 the head.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 0) drawTable(canvas, sx);
        else if (layerId == 1) itemHead.draw(canvas, sx, y, Level3Constants.DD_HEAD);
    }

    private void drawTable(GameCanvas canvas, int sx)
    {
        resources.sprite("table")?.draw(canvas, sx + TABLE_POSITION.X, y + TABLE_POSITION.Y, 0);
        resources.sprite("table_box")?.draw(canvas, sx + BOX_POSITION.X, y + BOX_POSITION.Y, 0);
        itemBoxTop.draw(canvas, sx + LID_POSITION.X, y + LID_POSITION.Y, 0);
        if (!swordTaken) resources.sprite("table_sword")?.draw(canvas, sx + SWORD_POSITION.X, y + SWORD_POSITION.Y, 0);
    }

    /// <summary>"HIT_BOX", "HIT_SWORD": the middles of their circles; "itemHead": just above the lying head.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_BOX" => origin + hitAreasList.getMiddle(HIT_BOX),
            "HIT_SWORD" => origin + hitAreasList.getMiddle(HIT_SWORD),
            "itemHead" => itemHead.hintPoint(origin),
            _ => origin,
        };
    }
}

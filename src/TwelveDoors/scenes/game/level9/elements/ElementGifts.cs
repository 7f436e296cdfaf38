using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.sounds;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>
/// A pile of five gift boxes on the floor. Every box hops when tapped; the first tap on gift 2 lets the lighter drop
/// out, the first tap on gift 4 a folded paper. The lighter is picked up; the paper stays on the floor and opens a
/// close-up of lock 12's code whenever it is tapped.
/// </summary>
public sealed class ElementGifts : SElement
{
    public const int HIT_GIFT_1 = 0, HIT_GIFT_2 = 1, HIT_GIFT_3 = 2, HIT_GIFT_4 = 3, HIT_GIFT_5 = 4;

    /// <summary>Box i (hit id i): its circles and its sprite's top-left corner, in drawing order.</summary>
    public static readonly ((int x, int y, int radius)[] circles, Vector2 position)[] BOXES =
    {
        (new[] { (-55, 545, 45), (-55, 505, 45) }, new(-104, 459)),
        (new[] { (40, 540, 50), (40, 496, 50) }, new(-23, 449)),
        (new[] { (85, 564, 38) }, new(47, 523)),
        (new[] { (-110, 572, 29) }, new(-139, 541)),
        (new[] { (-4, 577, 40) }, new(-51, 534)),
    };

    public static readonly Vector2 SHADOW_POSITION = new(-148, 548);

    public const int FLOOR_Y = 630;

    /// <summary>Where the lighter and the paper start their fall, their sideways and first upward speeds.</summary>
    public static readonly (Vector2 start, float xSpeed, float ySpeed) LIGHTER_DROP = (new Vector2(36, 549), 2, -5),
        CODE_DROP = (new Vector2(-112, 591), -2, -5);

    public readonly Game game;
    public readonly Level9 level;
    public readonly Level9Resources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool lighterTaken, lighterSearched, codeSearched;
    public readonly ItemDropDown itemLighter, itemCode;
    public readonly ItemInteractive itemGift1, itemGift2, itemGift3, itemGift4, itemGift5;

    /// <summary>The five boxes in hit-id order.</summary>
    public readonly ItemInteractive[] gifts;

    public ElementGifts(Level9 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.resources;
        for (int i = 0; i < BOXES.Length; i++)
        {
            foreach (var (cx, cy, r) in BOXES[i].circles) hitAreasList.add(HIT_GIFT_1 + i, new Vector2(cx, cy), r);
        }
        gifts = Enumerable.Range(1, BOXES.Length).Select(n => new ItemInteractive(resources.sprite("gifts_" + n))).ToArray();
        (itemGift1, itemGift2, itemGift3, itemGift4, itemGift5) = (gifts[0], gifts[1], gifts[2], gifts[3], gifts[4]);
        itemLighter = new ItemDropDown(resources.dd_items, LIGHTER_DROP.start.X, LIGHTER_DROP.start.Y, FLOOR_Y, LIGHTER_DROP.xSpeed, LIGHTER_DROP.ySpeed);
        itemCode = new ItemDropDown(resources.dd_items, CODE_DROP.start.X, CODE_DROP.start.Y, FLOOR_Y, CODE_DROP.xSpeed, CODE_DROP.ySpeed);
        lighterSearched = game.getState(C.STATE_LIGHTER_SEARCHED) == 1;
        lighterTaken = game.getState(C.STATE_LIGHTER_TAKEN) == 1;
        if (lighterSearched && !lighterTaken) itemLighter.setActiveFast();
        codeSearched = game.getState(C.STATE_CODE_SEARCHED) == 1;
        if (codeSearched) itemCode.setActiveFast();
    }

    /// <summary>The lighter, then the paper, then the first box hit (gift 1 to gift 5).</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        GameSounds? sounds = game.gameSounds;
        if (itemLighter.hitTest(hitX, hitY, sx, y))
        {
            lighterTaken = true;
            itemLighter.pickUp(game, sounds?.itemPick, C.INVENTORY_LIGHTER, C.STATE_LIGHTER_TAKEN);
            return true;
        }
        if (itemCode.hitTest(hitX, hitY, sx, y))
        {
            sounds?.playSound(sounds.click, false);
            level.openMiniGame(C.MINI_GAME_PAPER_CODE);
            return true;
        }
        int[] hits = hitAreasList.hitTest(hitX, hitY, sx, y);
        for (int id = HIT_GIFT_1; id <= HIT_GIFT_5; id++)
        {
            if (Common.findArrayValue(hits, id) < 0) continue;
            sounds?.playSound(sounds.itemJump, false);
            gifts[id].jump();
            if (id == HIT_GIFT_2 && !lighterSearched) lighterSearched = release(itemLighter, C.STATE_LIGHTER_SEARCHED);
            if (id == HIT_GIFT_4 && !codeSearched) codeSearched = release(itemCode, C.STATE_CODE_SEARCHED);
            return true;
        }
        return false;
    }

    /// <summary>Lets an item drop out of its box with the drop sound, for good.</summary>
    private bool release(ItemDropDown item, int stateId)
    {
        GameSounds? sounds = game.gameSounds;
        sounds?.playSound(sounds.itemDropDown, false);
        item.setActive(true);
        game.setState(stateId, 1);
        game.saveState(true);
        return true;
    }

    public override void update()
    {
        foreach (ItemInteractive gift in gifts) gift.update();
        itemLighter.update();
        itemCode.update();
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 1)
        {
            itemLighter.draw(canvas, sx, y, C.DD_LIGHTER);
            itemCode.draw(canvas, sx, y, C.DD_CODE);
            return;
        }
        if (layerId != 0) return;
        resources.sprite("gifts_shadow")?.draw(canvas, sx + SHADOW_POSITION.X, y + SHADOW_POSITION.Y, 0);
        for (int i = 0; i < gifts.Length; i++) gifts[i].draw(canvas, sx + BOXES[i].position.X, y + BOXES[i].position.Y, 0);
    }

    /// <summary>"HIT_GIFT_2" / "HIT_GIFT_4": the middle of that box's circles; "itemLighter" / "itemCode": just above the item.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_GIFT_2" => origin + hitAreasList.getMiddle(HIT_GIFT_2),
            "HIT_GIFT_4" => origin + hitAreasList.getMiddle(HIT_GIFT_4),
            "itemLighter" => itemLighter.hintPoint(origin),
            "itemCode" => itemCode.hintPoint(origin),
            _ => origin,
        };
    }
}

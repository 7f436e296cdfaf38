using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2.minigames;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.elements;

/// <summary>
/// The box in the fourth picture slot, under a small picture that shows a clock at 9:20. On it stand a little
/// dinosaur, a clock and a paper with the keypad's code; its little door hides a skeleton hand. The clock opens the
/// clock close-up while unset and drops key 4 into the box once it shows 9:20; the paper opens its close-up; the
/// little door opens at its spot and closes at the spot where it stands open; the dinosaur and a set clock hop.
/// </summary>
public sealed class ElementPic4 : SElementPic
{
    public const int HIT_CLOCKS = HIT_PIC, HIT_DINO = 1, HIT_DOOR_CLOSE = 2, HIT_DOOR_OPEN = 3, HIT_PAPER = 4;

    /// <summary>The circles in id order (x, y, radius), from the element's point.</summary>
    public static readonly (int x, int y, int radius)[] CIRCLES =
    {
        (-59, 397, 29), (-1, 367, 52), (-100, 522, 59), (-3, 522, 59), (47, 405, 26),
    };

    /// <summary>The point in the picture above the box where the clock hint's second arrow points.</summary>
    public static readonly Vector2 TIME_POINT = new(-42, 226);

    /// <summary>Key 4 falls from above the screen into the box, whose floor line is this.</summary>
    public const int KEY_START_X = -5, KEY_START_Y = -61, KEY_FLOOR_Y = 428;

    public static readonly Vector2 PICTURE_POSITION = new(-93, 108);
    public static readonly Vector2 BOX_POSITION = new(-105, 410);
    public static readonly Vector2 DINO_POSITION = new(-61, 309);
    public static readonly Vector2 CLOCKS_POSITION = new(-78, 371);

    /// <summary>The small clock's hands turn about this point (they ride on the clock's hops).</summary>
    public static readonly Vector2 HANDS_POSITION = new(-60, 399);

    /// <summary>"box_clocks_arrows" frames: the minute hand is frame 1, the hour hand frame 0.</summary>
    public const int FRAME_MINUTE_HAND = 1, FRAME_HOUR_HAND = 0;

    public static readonly Vector2 PAPER_POSITION = new(24, 385);
    public static readonly Vector2 HAND_POSITION = new(-44, 508);

    /// <summary>The little door's hinge point (10 % in from its left edge); open, it is drawn 5 further left.</summary>
    public static readonly Vector2 BOX_DOOR_POSITION = new(-49, 463);

    public const float BOX_DOOR_HINGE = 0.1f;
    public const int BOX_DOOR_OPENED_OFFSET = -5;

    public new readonly ModelClocks model;
    public bool handTaken;
    public readonly ItemInteractive itemDino, itemClocks;
    public readonly ItemDoor itemDoor;

    public ElementPic4(Level2 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelClocks,
        miniGameId = C.MINI_GAME_CLOCKS,
        keyTakenState = C.STATE_PIC_4_KEY_TAKEN,
        inventoryKey = C.INVENTORY_KEY_4,
        ddKey = C.DD_KEY_4,
        keyStartX = KEY_START_X,
        keyStartY = KEY_START_Y,
        keyFloorY = KEY_FLOOR_Y,
        circles = new[] { CIRCLES[HIT_CLOCKS] },
    })
    {
        model = level.modelClocks;
        for (int id = HIT_DINO; id < CIRCLES.Length; id++) hitAreasList.add(id, new Vector2(CIRCLES[id].x, CIRCLES[id].y), CIRCLES[id].radius);
        itemDino = new ItemInteractive(resources.sprite("box_dino"));
        itemClocks = new ItemInteractive(resources.sprite("box_clocks"));
        itemDoor = new ItemDoor(resources.sprite("box_door"), true, game.getState(C.STATE_BOX_DOOR_OPENED) == 1, BOX_DOOR_HINGE);
        handTaken = game.getState(C.STATE_DINO_SKULL_HAND_TAKEN) == 1;
    }

    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (hitTestKey(hitX, hitY, sx)) return true;
        int[] ids = hitAreasList.hitTest(hitX, hitY, sx, y);
        bool hit(int id) => Common.findArrayValue(ids, id) >= 0;
        if (hit(HIT_DOOR_OPEN))
        {
            if (!itemDoor.opened) setBoxDoor(true);
            else if (!handTaken) takeHand();
            return true;
        }
        if (itemDoor.opened && hit(HIT_DOOR_CLOSE))
        {
            setBoxDoor(false);
            return true;
        }
        if (hit(HIT_DINO))
        {
            playSound(game.gameSounds?.itemJump);
            itemDino.jump();
            return true;
        }
        if (model.gameCompleted && hit(HIT_CLOCKS))
        {
            playSound(game.gameSounds?.itemJump);
            itemClocks.jump();
            return true;
        }
        if (hitTestPicture(hitX, hitY, sx)) return true;
        if (!hit(HIT_PAPER)) return false;
        playSound(game.gameSounds?.click);
        level.openMiniGame(C.MINI_GAME_PAPER_CODE);
        return true;
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    private void takeHand()
    {
        playSound(game.gameSounds?.itemPick);
        handTaken = true;
        game.inventory.addItem(C.INVENTORY_SKULL_HAND);
        game.setState(C.STATE_DINO_SKULL_HAND_TAKEN, 1);
        game.saveState(true);
    }

    private void setBoxDoor(bool open)
    {
        playSound(game.gameSounds?.doorOpen);
        if (open) itemDoor.open();
        else itemDoor.close();
        game.setState(C.STATE_BOX_DOOR_OPENED, open ? 1 : 0);
        game.saveState(true);
    }

    /// <summary>The key drops once the clock is set; the props hop and the little door swings.</summary>
    public override void update()
    {
        if (model.gameCompleted && !keySearched)
        {
            keySearched = true;
            playSound(game.gameSounds?.keyDropDown);
            itemKey.setActive(true);
        }
        itemDino.update();
        itemDoor.update();
        itemClocks.update();
        itemKey.update();
    }

    /// <summary>Layer 1 the key; layer 0 the picture, the box, its props, the hand and last the little door over the hand.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0)
        {
            base.redraw(canvas, layerId);
            return;
        }
        int sx = level.screenX(x);
        draw(canvas, "box_pic", sx, PICTURE_POSITION);
        draw(canvas, "box", sx, BOX_POSITION);
        itemDino.draw(canvas, sx + DINO_POSITION.X, y + DINO_POSITION.Y, 0);
        itemClocks.draw(canvas, sx + CLOCKS_POSITION.X, y + CLOCKS_POSITION.Y, 0);
        MiniGameClocks.drawHands(canvas, resources.sprite("box_clocks_arrows"), sx + HANDS_POSITION.X + itemClocks.xOffset,
            y + HANDS_POSITION.Y + itemClocks.yOffset, model.minutes, model.hours, FRAME_MINUTE_HAND, FRAME_HOUR_HAND);
        draw(canvas, "box_paper", sx, PAPER_POSITION);
        if (!handTaken) draw(canvas, "box_hand", sx, HAND_POSITION);
        itemDoor.draw(canvas, sx + BOX_DOOR_POSITION.X, y + BOX_DOOR_POSITION.Y, 0, 1, BOX_DOOR_OPENED_OFFSET);
    }

    private void draw(GameCanvas canvas, string sprite, int sx, Vector2 at) => resources.sprite(sprite)?.draw(canvas, sx + at.X, y + at.Y, 0);

    /// <summary>"HIT_TIME": the picture above the box; "HIT_CLOCKS", "HIT_PAPER", "HIT_DOOR_OPEN": their circles' middles; "itemKey" as every picture.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_TIME" => origin + TIME_POINT,
            "HIT_CLOCKS" => origin + hitAreasList.getMiddle(HIT_CLOCKS),
            "HIT_PAPER" => origin + hitAreasList.getMiddle(HIT_PAPER),
            "HIT_DOOR_OPEN" => origin + hitAreasList.getMiddle(HIT_DOOR_OPEN),
            "HIT_PIC" => origin,
            _ => base.getPosition(id),
        };
    }
}

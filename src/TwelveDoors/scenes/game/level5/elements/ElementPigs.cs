using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>
/// The mother pig on her straw bed, waiting for her three piglets. Tapping her with a carried piglet selected puts
/// it beside her. With all three home, every tap on her starts a show: the piglets squeal and hop in the order
/// 1, 3, 2, 1 (piglets 1 and 3 look alike; their place and squeal tell them apart). Tapping the piglets in that
/// order since the last show makes her drop key 11 a moment later.
/// </summary>
public sealed class ElementPigs : SElement
{
    public const int HIT_PIG_1 = 0, HIT_PIG_2 = 1, HIT_PIG_3 = 2, HIT_PIG_4 = 3;

    /// <summary>The show's length, and the frames left at which piglets 1, 3, 2, 1 hop.</summary>
    public const int SHOW_FRAMES = 90;

    public static readonly (int time, int piglet)[] SHOW = { (70, 1), (50, 3), (30, 2), (10, 1) };

    /// <summary>Frames from the last right tap to the key's drop.</summary>
    public const int DROP_KEY_FRAMES = 15;

    public static readonly (int x, int y, int radius) MOTHER_CIRCLE = (36, 427, 107);
    public static readonly Vector2 MOTHER_POSITION = new(-115, 308);
    public static readonly Vector2 BED_POSITION = new(-257, 520);

    /// <summary>Piglet n (1 .. 3) is row n − 1: its sprite and top-left corner beside the mother, its circle, the item that brings it and its slots.</summary>
    public static readonly (string sprite, Vector2 position, (int x, int y, int radius) circle, int item, int placedState)[] PIGLETS =
    {
        ("pig2", new(-128, 465), (-91, 497, 33), C.INVENTORY_PIG_1, C.STATE_PIG_1_PLACED),
        ("pig3", new(-187, 479), (-160, 501, 32), C.INVENTORY_PIG_2, C.STATE_PIG_2_PLACED),
        ("pig2", new(131, 465), (168, 497, 33), C.INVENTORY_PIG_3, C.STATE_PIG_3_PLACED),
    };

    /// <summary>Where piglet n (1 .. 3) waits to be picked up (row n − 1): the boy's feet, picture 8's frame, picture 5's frame.</summary>
    public static readonly CarriedItemSettings[] CARRIED =
    {
        new() { circleId = 1, circle = (110, 561, 38), sprite = "pig2", position = new(76, 530), inventoryItem = C.INVENTORY_PIG_1, takenState = C.STATE_PIG_1_TAKEN },
        new() { circleId = 1, circle = (67, 143, 32), sprite = "pig3", position = new(40, 121), inventoryItem = C.INVENTORY_PIG_2, takenState = C.STATE_PIG_2_TAKEN },
        new() { circleId = 1, circle = (76, 154, 33), sprite = "pig2", position = new(39, 125), inventoryItem = C.INVENTORY_PIG_3, takenState = C.STATE_PIG_3_TAKEN },
    };

    /// <summary>Key 11: start point, floor, x speed and first vertical speed (it is thrown up and to the left).</summary>
    public static readonly Vector2 KEY_START = new(-85, 400);

    public const float KEY_FLOOR = 630, KEY_X_SPEED = -5, KEY_Y_SPEED = -5;

    public readonly Game game;
    public readonly Level5 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool keySearched, keyTaken;
    public bool pig1Placed, pig2Placed, pig3Placed;
    public int animationTime;

    /// <summary>The piglets tapped since the last show.</summary>
    public string pigsCode = "";

    public int dropKeyTime;

    /// <summary>[0] the mother, [1 .. 3] the piglets.</summary>
    public readonly ItemInteractive[] itemPigs;

    public readonly ItemDropDown itemKey;

    public ElementPigs(Level5 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_PIG_1, new Vector2(MOTHER_CIRCLE.x, MOTHER_CIRCLE.y), MOTHER_CIRCLE.radius);
        for (int i = 0; i < PIGLETS.Length; i++)
        {
            var c = PIGLETS[i].circle;
            hitAreasList.add(HIT_PIG_2 + i, new Vector2(c.x, c.y), c.radius);
        }
        itemPigs = new[] { new ItemInteractive(resources.sprite("pig1")) }
            .Concat(PIGLETS.Select(p => new ItemInteractive(resources.sprite(p.sprite)))).ToArray();
        itemKey = new ItemDropDown(resources.dd_items, KEY_START.X, KEY_START.Y, KEY_FLOOR, KEY_X_SPEED, KEY_Y_SPEED);
        pig1Placed = game.getState(C.STATE_PIG_1_PLACED) == 1;
        pig2Placed = game.getState(C.STATE_PIG_2_PLACED) == 1;
        pig3Placed = game.getState(C.STATE_PIG_3_PLACED) == 1;
        keySearched = game.getState(C.STATE_PIG_KEY_SEARCHED) == 1;
        keyTaken = game.getState(C.STATE_PIG_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>Piglet n (1 .. 3) is beside the mother.</summary>
    public bool isPlaced(int n) => n switch { 1 => pig1Placed, 2 => pig2Placed, 3 => pig3Placed, _ => false };

    private void setPlaced(int n)
    {
        if (n == 1) pig1Placed = true;
        else if (n == 2) pig2Placed = true;
        else pig3Placed = true;
    }

    public bool allPlaced => pig1Placed && pig2Placed && pig3Placed;

    /// <summary>The squeal of piglet n (1 .. 3); the mother's is pig1.</summary>
    private string? squeal(int n) => n switch { 1 => game.gameSounds?.pig2, 2 => game.gameSounds?.pig3, _ => game.gameSounds?.pig4 };

    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (itemKey.hitTest(hitX, hitY, sx, y))
        {
            play(game.gameSounds?.keyPick);
            keyTaken = true;
            itemKey.setActive(false);
            game.inventory.addItem(C.INVENTORY_KEY_11);
            game.setState(C.STATE_PIG_KEY_TAKEN, 1);
            game.saveState(true);
            return true;
        }
        if (animationTime != 0) return false;
        int[] ids = hitAreasList.hitTest(hitX, hitY, sx, y);
        for (int n = 1; n <= PIGLETS.Length; n++)
        {
            if (!isPlaced(n) || Common.findArrayValue(ids, HIT_PIG_1 + n) < 0) continue;
            play(squeal(n));
            itemPigs[n].jump();
            enterCode(n.ToString());
            return true;
        }
        if (Common.findArrayValue(ids, HIT_PIG_1) < 0) return false;
        itemPigs[0].jump();
        play(game.gameSounds?.pig1);
        for (int n = 1; n <= PIGLETS.Length; n++)
        {
            if (game.inventory.activeItem != PIGLETS[n - 1].item) continue;
            setPlaced(n);
            game.inventory.removeItem(PIGLETS[n - 1].item);
            game.setState(PIGLETS[n - 1].placedState, 1);
            game.saveState(true);
        }
        if (allPlaced)
        {
            animationTime = SHOW_FRAMES;
            pigsCode = "";
        }
        return true;
    }

    /// <summary>One more piglet tapped; the right order since the last show makes the mother drop the key.</summary>
    public void enterCode(string ch)
    {
        pigsCode += ch;
        if (keySearched || pigsCode != C.PIGS_CODE) return;
        dropKeyTime = DROP_KEY_FRAMES;
        keySearched = true;
        game.setState(C.STATE_PIG_KEY_SEARCHED, 1);
        game.saveState(true);
    }

    private void play(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (animationTime > 0)
        {
            animationTime--;
            foreach (var (time, piglet) in SHOW)
            {
                if (animationTime != time) continue;
                play(squeal(piglet));
                itemPigs[piglet].jump();
            }
        }
        if (dropKeyTime > 0)
        {
            dropKeyTime--;
            if (dropKeyTime == 0)
            {
                itemPigs[0].jump();
                play(game.gameSounds?.pig1);
                play(game.gameSounds?.complete);
                itemKey.setActive(true);
            }
        }
        if (!keySearched && game.getState(C.STATE_PIG_KEY_SEARCHED) == 1)
        {
            keySearched = true;
            itemKey.setActive(true);
        }
        foreach (ItemInteractive pig in itemPigs) pig.update();
        itemKey.update();
    }

    /// <summary>Layer 1 the key; layer 0 the straw, the mother, then each piglet that is home.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 1)
        {
            itemKey.draw(canvas, sx, y, C.DD_KEY_11);
            return;
        }
        if (layerId != 0) return;
        resources.sprite("pig_bottom")?.draw(canvas, sx + BED_POSITION.X, y + BED_POSITION.Y, 0);
        itemPigs[0].draw(canvas, sx + MOTHER_POSITION.X, y + MOTHER_POSITION.Y, 0);
        for (int n = 1; n <= PIGLETS.Length; n++)
        {
            if (isPlaced(n)) itemPigs[n].draw(canvas, sx + PIGLETS[n - 1].position.X, y + PIGLETS[n - 1].position.Y, 0);
        }
    }

    /// <summary>"HIT_PIG": the middle of the mother's circle; "itemKey": just above the key.</summary>
    public override Vector2 getPosition(string id) => id switch
    {
        "HIT_PIG" => new Vector2(x, y) + hitAreasList.getMiddle(HIT_PIG_1),
        "itemKey" => new Vector2(x, y) + new Vector2(itemKey.getX(), itemKey.getY() - 20),
        _ => new Vector2(x, y),
    };
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12.minigames;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>
/// The statue on its pedestal: a stack of up to five parts. A tap with a statue part selected puts it in (under the
/// tapped part, or on top when an empty slot is tapped); a tap with anything else lifts the tapped part out into the
/// inventory, the parts above it sinking. Standing 1 to 5 from the bottom the statue is whole, and its key blinks in
/// beside it; a tap takes it for lock 11.
/// </summary>
public sealed class ElementStatue : SElement
{
    public const int HIT_KEY = 0;
    public const int HIT_STATUE_1 = 1, HIT_STATUE_2 = 2, HIT_STATUE_3 = 3, HIT_STATUE_4 = 4, HIT_STATUE_5 = 5;

    /// <summary>Each part's height by part index; the stack's circles and drawing are measured with them.</summary>
    public static readonly int[] BLOCK_HEIGHT = { 72, 80, 49, 75, 80 };

    /// <summary>The key's place beside the statue.</summary>
    public static readonly (int x, int y, int radius) KEY_CIRCLE = (-90, 195, 41);

    /// <summary>The foot of the stack: slot 0's bottom edge.</summary>
    public const int STACK_BOTTOM = 555;

    /// <summary>The two circles of a slot stand this far left and right of the statue's axis, their radius half the part's height plus this.</summary>
    public const int SLOT_CIRCLE_X = 20, SLOT_CIRCLE_GROW = 5;

    public static readonly Vector2 BOTTOM_POSITION = new(-129, 550);
    public static readonly Vector2 KEY_POSITION = new(-109, 160);

    /// <summary>Part 4 (index 3) shows its frame 1 until the statue is whole.</summary>
    public const int PART_WITH_TWO_FRAMES = 3;

    public readonly Game game;
    public readonly Level12 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public readonly ModelStatue model;
    public bool keyTaken;

    /// <summary>The statue is whole and its key shown.</summary>
    public bool keySearched;

    /// <summary>Never drawn: its unlock count times the key's blinking in.</summary>
    public readonly ItemLock itemKeyLock;

    /// <summary>The five part sprites by part index, "statue_part1" .. "statue_part5".</summary>
    public readonly SimpleSprite?[] statue_parts;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public ElementStatue(Level12 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        model = level.modelStatue;
        statue_parts = Enumerable.Range(1, ModelStatue.SLOTS).Select(n => resources.sprite("statue_part" + n)).ToArray();
        hitAreasList.add(HIT_KEY, new Vector2(KEY_CIRCLE.x, KEY_CIRCLE.y), KEY_CIRCLE.radius);
        resetHitAreas();
        keyTaken = game.getState(C.STATE_STATUE_KEY_TAKEN) == 1;
        keySearched = model.gameCompleted;
        itemKeyLock = new ItemLock(null, 1, model.gameCompleted);
    }

    /// <summary>The height of the part in a slot; an empty slot counts as part 1's.</summary>
    public int slotHeight(int slot) => BLOCK_HEIGHT[System.Math.Max(0, model.blocks[slot])];

    /// <summary>The middle height of a slot: the stack's foot less the heights below and half its own.</summary>
    public int slotMiddleY(int slot)
    {
        int below = 0;
        for (int i = 0; i < slot; i++) below += slotHeight(i);
        return STACK_BOTTOM - below - slotHeight(slot) / 2;
    }

    /// <summary>Every slot's two circles, from the stack as it stands now; the empty ones are stacked above the filled ones.</summary>
    public void resetHitAreas()
    {
        for (int slot = 0; slot < ModelStatue.SLOTS; slot++)
        {
            int y = slotMiddleY(slot), radius = slotHeight(slot) / 2 + SLOT_CIRCLE_GROW;
            hitAreasList.replace(HIT_STATUE_1 + slot, new Vector2(-SLOT_CIRCLE_X, y), radius, 0);
            hitAreasList.replace(HIT_STATUE_1 + slot, new Vector2(SLOT_CIRCLE_X, y), radius, 1);
        }
    }

    /// <summary>The key once the statue is whole; else the tapped slot: a selected part goes in, otherwise the tapped part comes out.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int[] ids = hitAreasList.hitTest(hitX, hitY, level.screenX(x), y);
        if (model.gameCompleted && !keyTaken && Common.findArrayValue(ids, HIT_KEY) >= 0)
        {
            play(game.gameSounds?.keyPick);
            keyTaken = true;
            game.inventory.addItem(C.INVENTORY_KEY_STATUE);
            game.setState(C.STATE_STATUE_KEY_TAKEN, 1);
            game.saveState(true);
            return true;
        }
        if (model.gameCompleted) return false;
        int slot = -1;
        for (int id = HIT_STATUE_5; id >= HIT_STATUE_1 && slot < 0; id--)
        {
            if (Common.findArrayValue(ids, id) >= 0) slot = id - HIT_STATUE_1;
        }
        if (slot < 0) return false;
        bool taken = insertSelectedPart(slot) || liftPart(slot);
        if (taken) resetHitAreas();
        return taken;
    }

    private bool insertSelectedPart(int slot)
    {
        int item = game.inventory.activeItem;
        if (item < C.INVENTORY_STATUE_1 || item > C.INVENTORY_STATUE_5) return false;
        if (!model.insertBlock(slot, item - C.INVENTORY_STATUE_1)) return false;
        play(game.gameSounds?.click);
        game.inventory.removeItem(item);
        model.checkGameComplete();
        game.saveState(true);
        if (model.gameCompleted) play(game.gameSounds?.complete);
        return true;
    }

    private bool liftPart(int slot)
    {
        int item = game.inventory.activeItem;
        if (item >= C.INVENTORY_STATUE_1 && item <= C.INVENTORY_STATUE_5) return false;
        int part = model.removeBlock(slot);
        if (part < 0) return false;
        play(game.gameSounds?.itemPick);
        game.inventory.addItem(C.INVENTORY_STATUE_1 + part);
        game.saveState(true);
        return true;
    }

    private void play(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    /// <summary>The first frame the statue is whole, its key starts blinking in.</summary>
    public override void update()
    {
        if (model.gameCompleted && !keySearched)
        {
            keySearched = true;
            itemKeyLock.unlock();
            resetHitAreas();
        }
        itemKeyLock.update();
    }

    /// <summary>Layer 0: the pedestal, the key once shown (blinking in), then the parts from the bottom up.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = level.screenX(x);
        resources.sprite("statue_bottom")?.draw(canvas, sx + BOTTOM_POSITION.X, y + BOTTOM_POSITION.Y, 0);
        if (keySearched && !keyTaken && !itemKeyLock.allowShowLock())
            resources.sprite("statue_key")?.draw(canvas, sx + KEY_POSITION.X, y + KEY_POSITION.Y, 0);
        int below = 0;
        for (int slot = 0; slot < ModelStatue.SLOTS; slot++)
        {
            int part = model.blocks[slot];
            if (part < 0) break;
            int h = BLOCK_HEIGHT[part];
            int frame = part == PART_WITH_TWO_FRAMES && !model.gameCompleted ? 1 : 0;
            statue_parts[part]?.draw(canvas, sx, y + STACK_BOTTOM - below - h / 2, frame, Vector2.One, 0, CENTRE);
            below += h;
        }
    }

    /// <summary>"HIT_BLOCK": above the top part (on the pedestal when none stands); "HIT_KEY": the key's place.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        switch (id)
        {
            case "HIT_BLOCK":
                int n = model.blocksCount();
                Vector2 top = hitAreasList.getMiddle(HIT_STATUE_1 + System.Math.Max(0, n - 1));
                return origin + top + new Vector2(0, n == 0 ? 20 : -40);
            case "HIT_KEY":
                return origin + hitAreasList.getMiddle(HIT_KEY);
            default:
                return origin;
        }
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>One lock of a door, as level data.</summary>
public sealed class DoorLock
{
    /// <summary>The lock's touch circle, relative to the door's screen point.</summary>
    public required (int x, int y, int radius) circle;

    /// <summary>Top-left corner of the lock sprite.</summary>
    public required Vector2 position;

    /// <summary>The room sprite, 2 frames: 0 closed, 1 open.</summary>
    public required string sprite;

    /// <summary>The level state that is 1 once the lock is open.</summary>
    public required int stateId;

    /// <summary>The inventory item that opens it; <see cref="CODE_LOCK"/> for the code lock, which opens from its keypad.</summary>
    public required int itemId;

    public const int CODE_LOCK = -1;

    /// <summary>
    /// The usual door's locks from their circles and sprite points: lock K draws "lockK", opens at state
    /// firstStateId + K − 1 with the inventory item firstKeyItem + K − 1; the last one is the code lock.
    /// </summary>
    public static DoorLock[] numbered(((int x, int y, int radius) circle, Vector2 position)[] locks, int firstStateId, int firstKeyItem)
    {
        var result = new DoorLock[locks.Length];
        for (int i = 0; i < locks.Length; i++)
        {
            bool code = i == locks.Length - 1;
            result[i] = new DoorLock
            {
                circle = locks[i].circle,
                position = locks[i].position,
                sprite = "lock" + (i + 1),
                stateId = firstStateId + i,
                itemId = code ? CODE_LOCK : firstKeyItem + i,
            };
        }
        return result;
    }
}

/// <summary>A bar across the door, drawn while any lock of its group is still shown.</summary>
public sealed class DoorBar
{
    public required string sprite;
    public required Vector2 position;

    /// <summary>The locks the bar holds, numbered from 1.</summary>
    public required int[] locks;
}

/// <summary>A level's exit door, as level data.</summary>
public sealed class DoorSettings
{
    /// <summary>The leaf's touch circles, relative to the door's screen point.</summary>
    public (int x, int y, int radius)[] leafCircles = Array.Empty<(int, int, int)>();

    /// <summary>Lock K is entry K − 1; the tap tries them in this order.</summary>
    public DoorLock[] locks = Array.Empty<DoorLock>();

    public DoorBar[] bars = Array.Empty<DoorBar>();

    /// <summary>The puzzle factory's id of the code lock's keypad.</summary>
    public int keypadGameId;

    public string backSprite = "door_back";
    public Vector2 backPosition;
    public string leafSprite = "door";

    /// <summary>The leaf's hinge point (drawn with the hinge there).</summary>
    public Vector2 leafPosition;

    /// <summary>The hinge as a fraction of the leaf's width from its right edge.</summary>
    public float pivotOffset;

    public int leafFrame;
    public int leafOpenedFrame;
    public int openedDoorOffset;
}

/// <summary>
/// A level's exit door with its locks. A lock opens with its own key selected in the inventory (the key is used
/// up) or, for the code lock, from its keypad through its state; a wrong item or none only clicks and shakes the
/// lock. The level clock stops when the last lock opens; a tap on the leaf then opens the door and completes the
/// level, and before that only shakes it.
/// </summary>
public class SElementDoor : SElement
{
    public const int HIT_DOOR = 0;

    public readonly Game game;
    public readonly SLevel level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public readonly DoorSettings settings;
    public ItemDoor itemDoor;

    /// <summary>Lock K is entry K − 1.</summary>
    public ItemLock[] itemLocks;

    private readonly string[] lockPointNames;

    public SElementDoor(SLevel level, int kind, int x, int y, DoorSettings settings) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        this.settings = settings;
        foreach (var (cx, cy, r) in settings.leafCircles) hitAreasList.add(HIT_DOOR, new Vector2(cx, cy), r);
        itemLocks = new ItemLock[settings.locks.Length];
        lockPointNames = new string[settings.locks.Length];
        for (int i = 0; i < settings.locks.Length; i++)
        {
            DoorLock l = settings.locks[i];
            hitAreasList.add(i + 1, new Vector2(l.circle.x, l.circle.y), l.circle.radius);
            itemLocks[i] = new ItemLock(resources.sprite(l.sprite), 2, game.getState(l.stateId) == 1);
            lockPointNames[i] = "HIT_LOCK_" + (i + 1);
        }
        itemDoor = new ItemDoor(resources.sprite(settings.leafSprite), false, false, settings.pivotOffset) { maxOpenK = 0.7f };
        checkAllLocksRemoved();
    }

    /// <summary>The named point of lock index i (lock i + 1), "HIT_LOCK_K".</summary>
    public string lockPoint(int i) => lockPointNames[i];

    public bool allLocksRemoved()
    {
        foreach (ItemLock l in itemLocks)
        {
            if (!l.unlocked) return false;
        }
        return true;
    }

    /// <summary>The level clock stops once every lock is open.</summary>
    public void checkAllLocksRemoved()
    {
        if (game.gameTimerEnabled && allLocksRemoved()) game.gameTimerEnabled = false;
    }

    public override bool hitTest(int hitX, int hitY)
    {
        int[] ids = hitAreasList.hitTest(hitX, hitY, level.screenX(x), y);
        if (hitTestLocks(ids)) return true;
        if (itemDoor.opened || Common.findArrayValue(ids, HIT_DOOR) < 0) return false;
        if (allLocksRemoved())
        {
            playSound(game.gameSounds?.doorOpen);
            itemDoor.open();
            game.setGameCompleted();
        }
        else
        {
            playSound(game.gameSounds?.doorShake);
            itemDoor.shake();
        }
        return true;
    }

    /// <summary>
    /// The locks under a tap (touch ids <paramref name="ids"/>), in lock order: a locked keyed lock opens with its
    /// key selected and otherwise clicks and shakes; the code lock opens its keypad. True when a lock took the tap.
    /// </summary>
    protected bool hitTestLocks(int[] ids)
    {
        for (int i = 0; i < itemLocks.Length; i++)
        {
            if (itemLocks[i].unlocked || Common.findArrayValue(ids, i + 1) < 0) continue;
            DoorLock l = settings.locks[i];
            if (l.itemId == DoorLock.CODE_LOCK)
            {
                playSound(game.gameSounds?.click);
                level.openMiniGame(settings.keypadGameId);
            }
            else if (game.inventory.activeItem == l.itemId)
            {
                playSound(game.gameSounds?.unlock);
                itemLocks[i].unlock();
                game.analyticsManager?.lockOpened(game.levelId, i + 1);
                game.setState(l.stateId, 1);
                game.inventory.removeItem(game.inventory.activeItem);
                game.saveState(true);
            }
            else
            {
                playSound(game.gameSounds?.click);
                itemLocks[i].shake();
            }
            return true;
        }
        return false;
    }

    protected void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    /// <summary>The code lock opens when its state reads 1 (set by the keypad or a hint).</summary>
    public override void update()
    {
        for (int i = 0; i < itemLocks.Length; i++)
        {
            DoorLock l = settings.locks[i];
            if (l.itemId != DoorLock.CODE_LOCK || itemLocks[i].unlocked || game.getState(l.stateId) != 1) continue;
            game.analyticsManager?.lockOpened(game.levelId, i + 1);
            itemLocks[i].unlock();
        }
        checkAllLocksRemoved();
        itemDoor.update();
        foreach (ItemLock l in itemLocks) l.update();
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = level.screenX(x);
        resources.sprite(settings.backSprite)?.draw(canvas, sx + settings.backPosition.X, y + settings.backPosition.Y, 0);
        itemDoor.draw(canvas, sx + settings.leafPosition.X, y + settings.leafPosition.Y, settings.leafFrame, settings.leafOpenedFrame,
            settings.openedDoorOffset);
        foreach (DoorBar bar in settings.bars)
        {
            if (anyShown(bar.locks)) resources.sprite(bar.sprite)?.draw(canvas, sx + bar.position.X, y + bar.position.Y, 0);
        }
        drawOnLeaf(canvas, sx);
        // The code lock rides on the leaf; the others hang on the frame.
        for (int i = 0; i < itemLocks.Length; i++)
        {
            if (settings.locks[i].itemId != DoorLock.CODE_LOCK || itemDoor.opened) continue;
            Vector2 p = settings.locks[i].position;
            itemLocks[i].draw(canvas, sx + p.X + itemDoor.xOffset, y + p.Y + itemDoor.yOffset);
        }
        for (int i = 0; i < itemLocks.Length; i++)
        {
            if (settings.locks[i].itemId == DoorLock.CODE_LOCK) continue;
            Vector2 p = settings.locks[i].position;
            itemLocks[i].draw(canvas, sx + p.X, y + p.Y);
        }
    }

    /// <summary>What a level's door carries on its leaf between the bars and the code lock; nothing here.</summary>
    protected virtual void drawOnLeaf(GameCanvas canvas, int sx)
    {
    }

    private bool anyShown(int[] locks)
    {
        foreach (int k in locks)
        {
            if (k >= 1 && k <= itemLocks.Length && itemLocks[k - 1].allowShowLock()) return true;
        }
        return false;
    }

    /// <summary>"HIT_LOCK_K": the middle of lock K's circle; "HIT_DOOR": of the leaf's; else the door's own point.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        if (id == "HIT_DOOR") return origin + hitAreasList.getMiddle(HIT_DOOR);
        int k = Array.IndexOf(lockPointNames, id);
        return k >= 0 ? origin + hitAreasList.getMiddle(k + 1) : origin;
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2;
using TwelveDoors.scenes.game.level2.elements;
using HallDoor = TwelveDoors.scenes.game.level2.elements.ElementDoor;
using TwelveDoors.scenes.game.level2.minigames;
using C = TwelveDoors.scenes.game.level2.Level2Constants;
using K = TwelveDoors.scenes.game.level2.Level2Elements;

namespace TwelveDoors.Tests.scenes.game.level2;

/// <summary>
/// Plays level 2 the way a person does, only through taps and drags on the screen, led by the hint button: the
/// pictures (differences, search, swap by dragging tiles), the clock by dragging its hands to the time the picture
/// above the box shows, the box's little door and the hand behind it, the skeleton's hand dragged about until its
/// jaw lets the key go, the dinosaur head's mouth, and the keypad with the code read off the paper in the box. It
/// never asks a hint to solve a puzzle.
/// </summary>
public sealed class Level2Player : LevelPlayer
{
    public Level2Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 2, before)
    {
    }

    public Level2 level => (Level2)game.level!;

    /// <summary>The lock a key opens: items 0 .. 10 locks 1 .. 11, item 11 lock 13.</summary>
    public static int lockOf(int item) => item == C.INVENTORY_KEY_13 ? 13 : item + 1;

    protected override void perform(HelpItem step, int index)
    {
        Vector2 at = target(step.elementId, step.positionId);
        switch (step.positionId)
        {
            case "itemKey":
                takeKey(step);
                break;
            case "HIT_LOCK_12":
                openCodeLock(step);
                break;
            case "HIT_DOOR_OPEN":
                tapStrip(at);
                break;
            case "HIT_DINO":
                Assert.Equal(C.INVENTORY_SKULL_HAND, step.inventoryId);
                scrollTo(at.X);
                selectItem(C.INVENTORY_SKULL_HAND);
                host.tap(onScreen(at));
                break;
            case "HIT_HAND":
                dragTheHand(at);
                break;
            case "HIT_HEAD":
                tapStrip(at);
                host.tap(onScreen(at));
                Assert.True(game.inventory.isInventoryItemExist(C.INVENTORY_KEY_10), "key 10 was not taken from the mouth");
                useKey(C.INVENTORY_KEY_10);
                break;
            default:
                solveAt(step, index);
                break;
        }
        Assert.True(help.activeHelp == 0 || help.activeHelp > index, "step " + index + " is not done");
    }

    /// <summary>Waits for the key to land, picks it up where the hint points, and opens its lock with it.</summary>
    private void takeKey(HelpItem step)
    {
        SElement owner = level.elementsList.elementsList.First(e => e?.kind == step.elementId)!;
        ItemDropDown key = owner is ElementDinoSkull skull ? skull.itemKey : ((SElementPic)owner).itemKey;
        for (int i = 0; i < 200 && !(key.isActive() && key.ySpeed == 0 && key.y == key.bottomY); i++) host.step();
        int item = owner switch
        {
            ElementDinoSkull => C.INVENTORY_KEY_11,
            SElementPic pic => pic.settings.inventoryKey,
            _ => -1,
        };
        tapStrip(target(step.elementId, step.positionId));
        Assert.True(game.inventory.isInventoryItemExist(item), "key " + lockOf(item) + " was not picked up");
        useKey(item);
    }

    /// <summary>Selects the key in the bar and taps the door's lock it belongs to.</summary>
    public override void useKey(int item)
    {
        int lockNumber = lockOf(item);
        Vector2 lockPoint = target(K.KIND_DOOR, "HIT_LOCK_" + lockNumber);
        // A lock as high as the bar is tapped where no box of the bar covers it: left of the boxes.
        if (lockPoint.Y < Inventory.BOX_TOP + Inventory.BOX_SIZE + 30) scrollToScreen(lockPoint.X, 150);
        else scrollTo(lockPoint.X);
        selectItem(item);
        host.tap(onScreen(lockPoint));
        Assert.True(game.getState(C.STATE_LOCK_1 + lockNumber - 1) == 1, "lock " + lockNumber + " did not open at " + onScreen(lockPoint));
        Assert.False(game.inventory.isInventoryItemExist(item));
    }

    /// <summary>Holds the skeleton's hand and swings it left and right below its pivot until the jaw has let the key go.</summary>
    public void dragTheHand(Vector2 tip)
    {
        var skull = element<ElementDinoSkull>();
        scrollTo(tip.X);
        Vector2 grab = onScreen(tip);
        Vector2 pivot = onScreen(new Vector2(skull.x, skull.y) + skull.handPosition);
        float startX = game.levelBaseX;
        host.host.pointerDown(grab.X, grab.Y);
        host.step();
        Assert.True(skull.dragged, "the hand was not grabbed");
        for (int i = 0; i < 80 && game.getState(C.STATE_DINO_SKULL_KEY_SEARCHED) != 1; i++)
        {
            float a = (i % 2 == 0 ? 60 : -60) * MathF.PI / 180;
            Vector2 p = pivot + ElementDinoSkull.HAND_LENGTH * new Vector2(-MathF.Sin(a), MathF.Cos(a));
            host.host.pointerMove(p.X, p.Y);
            host.step();
        }
        Assert.Equal(startX, game.levelBaseX);
        host.host.pointerUp(pivot.X, pivot.Y + ElementDinoSkull.HAND_LENGTH);
        host.step();
        Assert.False(skull.dragged);
        Assert.True(game.swipeAllowed);
        Assert.Equal(1, game.getState(C.STATE_DINO_SKULL_KEY_SEARCHED));
    }

    /// <summary>The keypad step: first the paper its second arrow points at, read and put away, then the lock and the code.</summary>
    private void openCodeLock(HelpItem step)
    {
        HelpExtraItem paper = Assert.Single(step.extraItems);
        tapStrip(target(paper.elementId, paper.positionId));
        Assert.IsType<MiniGamePaperCode>(game.miniGameManager.activeGame);
        host.step();
        host.tap(CX, 620);
        Assert.False(game.miniGameManager.isActive(), "a tap beside the paper did not put it away");
        tapStrip(target(step.elementId, step.positionId));
        var keypad = Assert.IsType<MiniGameElock12>(game.miniGameManager.activeGame);
        foreach (char digit in C.LOCK_12_CODE) host.tap(MiniGameElock.buttonCentre(digit == '0' ? MiniGameElock.BUTTON_ZERO : digit - '1'));
        Assert.True(keypad.gameCompleted);
        waitClosed();
        host.step();
    }

    /// <summary>With every lock open, a tap on the leaf opens the door.</summary>
    public override void openTheDoor()
    {
        var door = element<HallDoor>();
        Assert.True(door.allLocksRemoved());
        Assert.False(game.gameTimerEnabled);
        tapStrip(target(K.KIND_DOOR, "HIT_DOOR"));
        Assert.True(door.itemDoor.opened);
    }

    // ---- The puzzles ----

    protected override void solveSpecial(SMiniGame puzzle)
    {
        if (puzzle is MiniGameClocks clocks) setTheClock(clocks, ModelClocks.TARGET_HOURS, ModelClocks.TARGET_MINUTES);
        else base.solveSpecial(puzzle);
    }

    /// <summary>Drags a hand's tip round the dial, five minutes or an hour at a time, to the value given.</summary>
    public void dragHand(MiniGameClocks clocks, bool minute, int to)
    {
        int from = minute ? clocks.model.minutes : clocks.model.hours;
        Vector2 grab = minute ? MiniGameClocks.minuteTip(from) : MiniGameClocks.hourTip(from);
        host.host.pointerDown(grab.X, grab.Y);
        host.step();
        Assert.True(clocks.dragged, "the " + (minute ? "minute" : "hour") + " hand was not grabbed");
        int steps = minute ? 12 : 12, unit = minute ? 5 : 1;
        int value = from;
        for (int i = 0; i < steps && value != to; i++)
        {
            value = ((value - unit * System.Math.Sign(from - to)) % (unit * 12) + unit * 12) % (unit * 12);
            Vector2 p = minute ? MiniGameClocks.minuteTip(value) : MiniGameClocks.hourTip(value);
            host.host.pointerMove(p.X, p.Y);
            host.step();
        }
        Vector2 end = minute ? MiniGameClocks.minuteTip(to) : MiniGameClocks.hourTip(to);
        host.host.pointerUp(end.X, end.Y);
        host.step();
    }

    public void setTheClock(MiniGameClocks clocks, int hours, int minutes)
    {
        dragHand(clocks, false, hours);
        Assert.Equal(hours, clocks.model.hours);
        dragHand(clocks, true, minutes);
        Assert.Equal(minutes, clocks.model.minutes);
        Assert.True(clocks.model.gameCompleted);
    }
}

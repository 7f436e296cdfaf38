using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level4;
using C = TwelveDoors.scenes.game.level4.Level4Constants;
using E = TwelveDoors.scenes.game.level4.elements;
using K = TwelveDoors.scenes.game.level4.Level4Elements;
using L4 = TwelveDoors.scenes.game.level4.minigames;

namespace TwelveDoors.Tests.scenes.game.level4;

/// <summary>
/// Plays level 4 the way a person does, only through taps and drags on the screen, led by the hint button: the
/// pictures, the crank picked up at the boy's feet and fitted to the car, the crank turned round in its close-up,
/// the propeller tapped fast, each key taken to its lock, the code read off picture 9 into the keypad, and the
/// door's wheel turned. It never asks a hint to solve a puzzle.
/// </summary>
public sealed class Level4Player : LevelPlayer
{
    public Level4Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 4, before)
    {
    }

    public Level4 level => (Level4)game.level!;

    protected override void perform(HelpItem step, int index)
    {
        switch (step.positionId)
        {
            case "itemKey":
                takeKey(step);
                break;
            case "HIT_LOCK_12":
                openCodeLock(step);
                break;
            case "HIT_CAR_HAND":
                tapStrip(target(step.elementId, step.positionId));
                Assert.Equal(1, game.getState(C.STATE_CAR_HAND_TAKEN));
                break;
            case "HIT_CAR":
                Assert.Equal(C.INVENTORY_CAR_HAND, step.inventoryId);
                fitCrank();
                break;
            case E.ElementPlane.HIT_VINT_POINT:
                spinPropeller();
                break;
            default:
                solveAt(step, index);
                break;
        }
    }

    /// <summary>The key lying on the floor of an element: a picture's, the car's or the plane's.</summary>
    private ItemDropDown keyOf(int kind) => slevel.elementsList.elementsList.First(e => e?.kind == kind) switch
    {
        SElementPic pic => pic.itemKey,
        E.ElementCar car => car.itemKey,
        E.ElementPlane plane => plane.itemKey,
        var other => throw new Xunit.Sdk.XunitException("no key at " + other),
    };

    private static int inventoryKeyOf(int kind) => kind switch
    {
        K.KIND_CAR => C.INVENTORY_KEY_10,
        K.KIND_PLANE => C.INVENTORY_KEY_11,
        _ => C.INVENTORY_KEY_1 + kind - K.KIND_PIC_1,
    };

    /// <summary>Waits for the key to land, picks it up where the hint points, and opens its lock with it.</summary>
    private void takeKey(HelpItem step)
    {
        ItemDropDown key = keyOf(step.elementId);
        for (int i = 0; i < 200 && !(key.isActive() && key.ySpeed == 0 && key.y == key.bottomY); i++) host.step();
        tapStrip(target(step.elementId, step.positionId));
        int item = inventoryKeyOf(step.elementId);
        Assert.True(game.inventory.isInventoryItemExist(item), "key " + (item + 1) + " was not picked up");
        useKey(item, K.KIND_DOOR, C.STATE_LOCK_1);
    }

    /// <summary>The crank selected in the bar, then a tap on the car: it is fitted.</summary>
    public void fitCrank()
    {
        Vector2 car = target(K.KIND_CAR, "HIT_CAR");
        scrollTo(car.X);
        selectItem(C.INVENTORY_CAR_HAND);
        host.tap(onScreen(car));
        Assert.Equal(1, game.getState(C.STATE_CAR_HAND_PLACED));
        Assert.False(game.inventory.isInventoryItemExist(C.INVENTORY_CAR_HAND));
    }

    /// <summary>Quick taps on the propeller until the key drops.</summary>
    public void spinPropeller()
    {
        Vector2 vint = target(K.KIND_PLANE, E.ElementPlane.HIT_VINT_POINT);
        scrollTo(vint.X);
        for (int taps = 0; taps < 20 && game.getState(C.STATE_PLANE_KEY_SEARCHED) != 1; taps++) host.tap(onScreen(vint));
        Assert.Equal(1, game.getState(C.STATE_PLANE_KEY_SEARCHED));
    }

    /// <summary>Where the knob is for a crank angle, on the canvas.</summary>
    public static Vector2 knobAt(float rotation)
    {
        float r = (rotation + 90) * MathF.PI / 180;
        return new Vector2(CX + MathF.Cos(r) * L4.MiniGameCarHand.HAND_LENGTH, L4.MiniGameCarHand.PIVOT.Y + MathF.Sin(r) * L4.MiniGameCarHand.HAND_LENGTH);
    }

    /// <summary>
    /// Grabs the knob and drags it round the pivot, <paramref name="step"/> degrees a frame, for at most
    /// <paramref name="frames"/> frames or until the engine starts; then lets go. Returns the frames turned.
    /// </summary>
    public int turnCrank(L4.MiniGameCarHand crank, float step = 35, int frames = 200)
    {
        float angle = crank.handRotation;
        Vector2 knob = new(CX + crank.handX, crank.handY);
        host.host.pointerDown(knob.X, knob.Y);
        host.step();
        Assert.True(crank.dragged, "the knob was not grabbed");
        int turned = 0;
        while (turned < frames && !crank.model.gameCompleted)
        {
            angle += step;
            Vector2 p = knobAt(angle);
            host.host.pointerMove(p.X, p.Y);
            host.step();
            turned++;
        }
        Vector2 end = knobAt(angle);
        host.host.pointerUp(end.X, end.Y);
        host.step();
        return turned;
    }

    protected override void solveSpecial(SMiniGame puzzle)
    {
        if (puzzle is not L4.MiniGameCarHand crank)
        {
            base.solveSpecial(puzzle);
            return;
        }
        turnCrank(crank);
        Assert.True(crank.model.gameCompleted);
    }

    /// <summary>The keypad step: the second arrow points at the code in picture 9, which the player reads and types.</summary>
    private void openCodeLock(HelpItem step)
    {
        HelpExtraItem codePlace = Assert.Single(step.extraItems);
        Assert.Equal((K.KIND_PIC_9, E.ElementPic9.HIT_CODE_POINT), (codePlace.elementId, codePlace.positionId));
        typeCode(step, C.LOCK_12_CODE, C.STATE_LOCK_12);
    }

    /// <summary>With every lock open, a tap on the wheel turns it round once and then the door opens.</summary>
    public override void openTheDoor()
    {
        var door = element<E.ElementDoor>();
        Assert.True(door.allLocksRemoved());
        Assert.False(game.gameTimerEnabled);
        tapStrip(target(K.KIND_DOOR, "HIT_MIDDLE"));
        Assert.True(door.opened);
        Assert.False(door.itemDoor.opened);
        int frames = 0;
        for (; frames < 60 && !door.itemDoor.opened; frames++) host.step();
        Assert.True(door.itemDoor.opened);
        Assert.Equal(E.ElementDoor.MIDDLE_TURN, door.middleRotation);
        Assert.InRange(frames, 1, E.ElementDoor.MIDDLE_TURN / E.ElementDoor.MIDDLE_STEP);
    }
}

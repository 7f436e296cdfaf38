using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level3;
using TwelveDoors.scenes.game.level3.elements;
using TwelveDoors.scenes.game.level3.minigames;
using C = TwelveDoors.scenes.game.level3.Level3Constants;
using K = TwelveDoors.scenes.game.level3.Level3Elements;

namespace TwelveDoors.Tests.scenes.game.level3;

/// <summary>
/// Plays level 3 by taps and drags only, led by the hint button: the pictures and their keys, the sorting tokens
/// dragged to their shields, picture 7 turned by a handle, the sword and the head from the table given to the
/// statue, and the code read off the statue typed on the keypad.
/// </summary>
public sealed class Level3Player : LevelPlayer
{
    /// <param name="before">Stored progress to start from, written before the level opens.</param>
    public Level3Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 3, before)
    {
    }

    public Level3 level => (Level3)game.level!;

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
            case "HIT_SWORD":
            case "HIT_BOX":
                tapStrip(target(step.elementId, step.positionId));
                break;
            case "itemHead":
                waitLanded(element<ElementTable>().itemHead);
                tapStrip(target(step.elementId, step.positionId));
                break;
            case "HIT_STATUE":
                giveToStatue(step);
                break;
            default:
                if (step.elementId == K.KIND_PIC_7) turnPicture7();
                else solveAt(step, index);
                break;
        }
    }

    /// <summary>The key lying under a picture, the turning picture or the statue.</summary>
    private (ItemDropDown key, int item) keyOf(int kind) => elementOfKind(kind) switch
    {
        SElementPic pic => (pic.itemKey, pic.settings.inventoryKey),
        ElementPic7 pic7 => (pic7.itemKey, C.INVENTORY_KEY_7),
        ElementStatue statue => (statue.itemKey, C.INVENTORY_KEY_11),
        var other => throw new Xunit.Sdk.XunitException("no key at " + other.GetType().Name),
    };

    /// <summary>Waits for the key to land, picks it up where the hint points, and opens its lock with it.</summary>
    private void takeKey(HelpItem step)
    {
        var (key, item) = keyOf(step.elementId);
        waitLanded(key);
        tapStrip(target(step.elementId, step.positionId));
        Assert.True(game.inventory.isInventoryItemExist(item), "key " + (item + 1) + " was not picked up");
        useKey(item);
    }

    /// <summary>Selects the item the hint shows in the bar, then taps the statue.</summary>
    private void giveToStatue(HelpItem step)
    {
        Vector2 at = target(step.elementId, step.positionId);
        scrollTo(at.X);
        selectItem(step.inventoryId);
        host.tap(onScreen(at));
        Assert.False(game.inventory.isInventoryItemExist(step.inventoryId));
    }

    /// <summary>Looks where the second arrow points (the code on the statue), then types it on the keypad.</summary>
    private void openCodeLock(HelpItem step)
    {
        HelpExtraItem codePlace = Assert.Single(step.extraItems);
        Assert.Equal(K.KIND_STATUE, codePlace.elementId);
        scrollTo(target(codePlace.elementId, codePlace.positionId).X);
        typeCode(step, C.LOCK_12_CODE, C.STATE_LOCK_12);
    }

    /// <summary>Presses handle 1 and drags it half way round the pin, then lets go.</summary>
    public void turnPicture7(float toDegrees = 180)
    {
        var pic = element<ElementPic7>();
        scrollTo(pic.x);
        Vector2 pin = onScreen(new Vector2(pic.x, ElementPic7.CENTRE_Y));
        Vector2 at(float degrees) => pin + ElementPic7.handlePosition(degrees, false) - new Vector2(0, ElementPic7.CENTRE_Y);
        float from = pic.picRotation;
        Vector2 start = at(from);
        host.host.pointerDown(start.X, start.Y);
        host.step();
        const int steps = 18;
        for (int i = 1; i <= steps; i++)
        {
            Vector2 p = at(from + (toDegrees - from) * i / steps);
            host.host.pointerMove(p.X, p.Y);
            host.step();
        }
        Vector2 end = at(toDegrees);
        host.host.pointerUp(end.X, end.Y);
        host.step(2);
    }

    protected override void solveSpecial(SMiniGame puzzle)
    {
        if (puzzle is not MiniGamePic4 sorting)
        {
            base.solveSpecial(puzzle);
            return;
        }
        solveSorting(sorting);
    }

    /// <summary>Drags each token not in its shield there, taking it where no later-drawn token is near; returns the drops made.</summary>
    public int solveSorting(MiniGamePic4 puzzle)
    {
        ModelPic4 model = puzzle.model;
        int drops = 0;
        for (int guard = 0; guard < 60 && !model.gameCompleted; guard++)
        {
            // A token still flying to its place takes no press.
            for (int i = 0; i < 30 && puzzle.selectedItem != -1; i++) host.step();
            int item = Enumerable.Range(0, model.COUNT).Last(i => model.zoneId[i] != model.color[i]);
            Vector2 grip = gripPoint(model, item) ?? throw new Xunit.Sdk.XunitException("token " + item + " cannot be taken alone");
            Vector3 zone = ModelPic4.ZONES[model.color[item]];
            dragToken(grip, new Vector2(zone.X, zone.Y));
            Assert.Equal(model.color[item], model.zoneId[item]);
            drops++;
        }
        Assert.True(model.gameCompleted);
        return drops;
    }

    /// <summary>A point within the grab distance of the token and of no token drawn over it; null when there is none.</summary>
    public static Vector2? gripPoint(ModelPic4 model, int item)
    {
        Vector2 p = model.positions[item];
        for (int r = 0; r < (int)MiniGamePic4.GRAB_DISTANCE; r += 3)
        {
            for (int a = 0; a < 360; a += 20)
            {
                var q = p + new Vector2(r * MathF.Cos(a * MathF.PI / 180), r * MathF.Sin(a * MathF.PI / 180));
                bool alone = true;
                for (int j = item + 1; j < model.COUNT; j++)
                {
                    if (Vector2.Distance(q, model.positions[j]) < MiniGamePic4.GRAB_DISTANCE) alone = false;
                }
                if (alone && Vector2.Distance(q, p) < MiniGamePic4.GRAB_DISTANCE) return q;
            }
        }
        return null;
    }

    /// <summary>A press on a token, a drag in steps to a point (puzzle coordinates) and a release there.</summary>
    public void dragToken(Vector2 from, Vector2 to)
    {
        host.host.pointerDown(CX + from.X, from.Y);
        host.step();
        for (int i = 1; i <= 8; i++)
        {
            Vector2 p = from + (to - from) * i / 8;
            host.host.pointerMove(CX + p.X, p.Y);
            host.step();
        }
        host.host.pointerUp(CX + to.X, to.Y);
        host.step();
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12;
using TwelveDoors.scenes.game.level12.elements;
using TwelveDoors.scenes.game.level12.minigames;
using C = TwelveDoors.scenes.game.level12.Level12Constants;
using K = TwelveDoors.scenes.game.level12.Level12Elements;

namespace TwelveDoors.Tests.scenes.game.level12;

/// <summary>
/// Plays level 12 by taps on the screen (see <see cref="LevelPlayer"/>). Its own steps: taking the loose statue
/// parts from pictures 7 and 8, rebuilding the statue part by part (lifting the misplaced parts out and putting
/// each in under the part that stands in its place), taking its key to lock 11, knocking the paper down from behind
/// picture 3, and reading the code on the paper's close-up.
/// </summary>
public sealed class Level12Player : LevelPlayer
{
    public Level12Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 12, before)
    {
    }

    public Level12 level => (Level12)game.level!;
    public ElementStatue statue => element<ElementStatue>();
    public ElementPic3 pic3 => element<ElementPic3>();
    public ModelStatue model => level.modelStatue;

    /// <summary>The code as the close-up showed it.</summary>
    public string? codeRead;

    protected override bool playOwnStep(HelpItem step)
    {
        switch (step.elementId, step.positionId)
        {
            case (K.KIND_PIC_7 or K.KIND_PIC_8, "HIT_STATUE"):
                int part = step.elementId == K.KIND_PIC_7 ? C.INVENTORY_STATUE_3 : C.INVENTORY_STATUE_5;
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(game.inventory.isInventoryItemExist(part), "statue part " + (part - C.INVENTORY_STATUE_1 + 1) + " was not picked up");
                return true;
            case (K.KIND_STATUE, "HIT_BLOCK"):
                rebuildTheStatue();
                return true;
            case (K.KIND_STATUE, "HIT_KEY"):
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(statue.keyTaken);
                useKey(C.INVENTORY_KEY_STATUE);
                return true;
            case (K.KIND_PIC_3, "HIT_PAPER"):
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(pic3.paperSearched);
                waitLanded(pic3.itemPaper);
                return true;
        }
        return false;
    }

    /// <summary>
    /// Slot by slot from the bottom: the part that belongs there is put in under whatever stands there when it is
    /// in the inventory, else lifted out from higher up the stack first.
    /// </summary>
    public void rebuildTheStatue()
    {
        for (int guard = 0; guard < 20 && !model.gameCompleted; guard++)
        {
            int slot = firstWrongSlot();
            int item = C.INVENTORY_STATUE_1 + slot;
            if (game.inventory.isInventoryItemExist(item)) putPart(item, slot);
            else liftPart(Array.IndexOf(model.blocks, slot));
        }
        Assert.True(model.gameCompleted);
        for (int item = C.INVENTORY_STATUE_1; item <= C.INVENTORY_STATUE_5; item++) Assert.False(game.inventory.isInventoryItemExist(item));
    }

    public int firstWrongSlot() => Enumerable.Range(0, ModelStatue.SLOTS).First(i => model.blocks[i] != i);

    /// <summary>Where a slot of the stack shows on the strip: the statue's axis at the slot's middle height.</summary>
    public Vector2 slotPoint(int slot) => new(statue.x, statue.y + statue.slotMiddleY(slot));

    /// <summary>Selects the part in the bar and taps the slot.</summary>
    public void putPart(int item, int slot)
    {
        scrollTo(statue.x);
        selectItem(item);
        host.tap(onScreen(slotPoint(slot)));
        Assert.False(game.inventory.isInventoryItemExist(item));
    }

    /// <summary>With nothing selected, taps the slot to lift its part out into the inventory.</summary>
    public void liftPart(int slot)
    {
        scrollTo(statue.x);
        if (game.inventory.activeItem != Inventory.NONE) host.tap(inventoryBox(game.inventory.activeItem));
        int part = model.blocks[slot];
        host.tap(onScreen(slotPoint(slot)));
        Assert.True(game.inventory.isInventoryItemExist(C.INVENTORY_STATUE_1 + part));
    }

    /// <summary>Drags the top-left tile of a swapping picture one cell right, so that the two tiles change places.</summary>
    public void solveSwapOnce(MiniGameSwapPic puzzle)
    {
        int tw = puzzle.picSprite!.width, th = puzzle.picSprite.height;
        var from = new Vector2(CX + puzzle.picPosition.X + tw / 2, puzzle.picPosition.Y + th / 2);
        int tile = puzzle.model.field[0][0];
        host.host.pointerDown(from.X, from.Y);
        host.step();
        for (int i = 1; i <= 4; i++)
        {
            host.host.pointerMove(from.X + tw * 0.8f * i / 4, from.Y);
            host.step();
        }
        host.host.pointerUp(from.X + tw * 0.8f, from.Y);
        host.step(4);
        Assert.Equal(tile, puzzle.model.field[1][0]);
    }

    /// <summary>The code is read on the close-up of the fallen paper, which a tap beside it closes again.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        Assert.Equal((K.KIND_PIC_3, "itemPaper"), (codePlace.elementId, codePlace.positionId));
        tapStrip(target(codePlace.elementId, codePlace.positionId));
        var closeUp = Assert.IsType<MiniGamePaperCode>(game.miniGameManager.activeGame);
        host.step(3);
        codeRead = closeUp.code;
        host.tap(new Vector2(60, 600));
        waitClosed();
        return codeRead;
    }
}

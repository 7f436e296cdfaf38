using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9;
using TwelveDoors.scenes.game.level9.elements;
using TwelveDoors.scenes.game.level9.minigames;
using C = TwelveDoors.scenes.game.level9.Level9Constants;
using K = TwelveDoors.scenes.game.level9.Level9Elements;

namespace TwelveDoors.Tests.scenes.game.level9;

/// <summary>
/// Plays level 9 by taps and drags on the screen (see <see cref="LevelPlayer"/>). Its own steps: tapping gift 2 and
/// picking up the lighter, lighting each rocket with the lighter selected and waiting for the key to come down,
/// tapping gift 4 and reading the code on its paper; picture 5's pieces are dragged home, the uppermost first.
/// </summary>
public sealed class Level9Player : LevelPlayer
{
    public Level9Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 9, before)
    {
    }

    public Level9 level => (Level9)game.level!;
    public ElementGifts gifts => element<ElementGifts>();
    public ElementRockets rockets => element<ElementRockets>();

    protected override (ItemDropDown key, int item) keyOf(SElement element) =>
        element is ElementRockets r ? (r.itemKey, C.INVENTORY_KEY_ROCKET) : base.keyOf(element);

    protected override void perform(HelpItem step, int index)
    {
        if (step.elementId == K.KIND_ROCKETS && step.positionId == "itemKey") waitForTheRocketsKey();
        base.perform(step, index);
    }

    protected override bool playOwnStep(HelpItem step)
    {
        switch (step.positionId)
        {
            case "HIT_GIFT_2":
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(gifts.lighterSearched);
                return true;
            case "itemLighter":
                waitLanded(gifts.itemLighter);
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(game.inventory.isInventoryItemExist(C.INVENTORY_LIGHTER), "the lighter was not picked up");
                return true;
            case "HIT_ROCKET_1" or "HIT_ROCKET_2" or "HIT_ROCKET_3":
                lightRocket(step.positionId[^1] - '1');
                return true;
            case "HIT_GIFT_4":
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(gifts.codeSearched);
                return true;
        }
        if (step.elementId == K.KIND_PIC_5)
        {
            tapStrip(target(step.elementId, step.positionId));
            dragPiecesHome(Assert.IsType<MiniGamePic5>(game.miniGameManager.activeGame));
            waitClosed();
            return true;
        }
        return false;
    }

    /// <summary>With the lighter selected in the bar (tapped there when it is not), a tap on the rocket lights it.</summary>
    public void lightRocket(int i)
    {
        Vector2 at = target(K.KIND_ROCKETS, "HIT_ROCKET_" + (i + 1));
        scrollTo(at.X);
        selectItem(C.INVENTORY_LIGHTER);
        host.tap(onScreen(at));
        Assert.True(rockets.rocketLaunched[i], "rocket " + (i + 1) + " was not lit");
    }

    /// <summary>The rockets' key is out once the last rocket has burst.</summary>
    public void waitForTheRocketsKey()
    {
        for (int i = 0; i < 200 && !rockets.keySearched; i++) host.step();
        Assert.True(rockets.keySearched, "the rockets' key never fell");
    }

    /// <summary>Each loose piece dragged from where it lies onto its place, the highest-numbered first (a press takes the uppermost).</summary>
    public void dragPiecesHome(MiniGameDragPic puzzle)
    {
        ModelDragPic model = puzzle.model;
        for (int i = model.COUNT - 1; i >= 0; i--)
        {
            if (model.state[i]) continue;
            Vector2 from = model.positions[i], to = model.TARGET_POSITIONS[i];
            host.drag(CX + from.X, from.Y, CX + to.X, to.Y, 6);
            host.step();
            Assert.True(model.state[i], "piece " + (i + 1) + " did not snap in");
        }
        Assert.True(model.gameCompleted);
    }

    /// <summary>Taps the paper on the floor, reads the code in its close-up, and taps the room to close it again.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        Assert.Equal((K.KIND_GIFTS, "itemCode"), (codePlace.elementId, codePlace.positionId));
        tapStrip(target(codePlace.elementId, codePlace.positionId));
        var paper = Assert.IsType<MiniGamePaperCode>(game.miniGameManager.activeGame);
        Assert.NotNull(paper.background);
        host.tap(CX, 600);
        waitClosed();
        return C.LOCK_12_CODE;
    }
}

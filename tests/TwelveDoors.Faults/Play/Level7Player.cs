using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level7;
using TwelveDoors.scenes.game.level7.elements;
using TwelveDoors.scenes.game.level7.minigames;
using C = TwelveDoors.scenes.game.level7.Level7Constants;
using K = TwelveDoors.scenes.game.level7.Level7Elements;

namespace TwelveDoors.Tests.scenes.game.level7;

/// <summary>
/// Plays level 7 by taps on the screen (see <see cref="LevelPlayer"/>). Its own steps: popping the corn cob's
/// kernels one tap at a time and taking its key to lock 11, knocking the paper down from behind picture 6, and
/// reading the code on the paper's close-up.
/// </summary>
public sealed class Level7Player : LevelPlayer
{
    public Level7Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 7, before)
    {
    }

    public Level7 level => (Level7)game.level!;
    public ElementCorn corn => element<ElementCorn>();
    public ElementPic6 pic6 => element<ElementPic6>();

    /// <summary>The code as the close-up showed it.</summary>
    public string? codeRead;

    protected override bool playOwnStep(HelpItem step)
    {
        switch (step.elementId, step.positionId)
        {
            case (K.KIND_CORN, "HIT_KEY"):
                popEveryKernel();
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(corn.keyTaken);
                Assert.True(game.inventory.isInventoryItemExist(C.INVENTORY_KEY_11));
                useKey(C.INVENTORY_KEY_11);
                return true;
            case (K.KIND_PIC_6, "HIT_PAPER"):
                tapStrip(target(step.elementId, step.positionId));
                Assert.True(pic6.paperSearched);
                waitLanded(pic6.itemPaper);
                return true;
        }
        return false;
    }

    /// <summary>Taps the first kernel still on the cob until none is left; each tap pops exactly one.</summary>
    public void popEveryKernel()
    {
        ElementCorn cob = corn;
        for (int guard = 0; guard < 60 && cob.cornCount > 0; guard++) tapKernel(Array.FindIndex(cob.corns, k => !k.active));
        Assert.Equal(0, cob.cornCount);
    }

    public void tapKernel(int index)
    {
        ElementCorn cob = corn;
        int before = cob.cornCount;
        var (kx, ky) = ElementCorn.KERNELS[index];
        tapStrip(new Vector2(cob.x + kx, cob.y + ky));
        Assert.Equal(before - 1, cob.cornCount);
    }

    /// <summary>The code is read on the close-up of the fallen paper, which a tap beside it closes again.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        Assert.Equal((K.KIND_PIC_6, "itemPaper"), (codePlace.elementId, codePlace.positionId));
        tapStrip(target(codePlace.elementId, codePlace.positionId));
        Assert.IsType<MiniGamePaperCode>(game.miniGameManager.activeGame);
        host.step(3);
        codeRead = C.LOCK_12_CODE;
        host.tap(new Vector2(60, 600));
        waitClosed();
        return codeRead;
    }
}

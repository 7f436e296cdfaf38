using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level5;
using TwelveDoors.scenes.game.level5.elements;
using C = TwelveDoors.scenes.game.level5.Level5Constants;
using K = TwelveDoors.scenes.game.level5.Level5Elements;

namespace TwelveDoors.Tests.scenes.game.level5;

/// <summary>
/// Plays level 5 by taps and drags on the screen (see <see cref="LevelPlayer"/>). Its own steps: picking the
/// piglets up and bringing each to its mother with the piglet selected in the bar, watching the piglets' show and
/// tapping them in the order they hopped, knocking the hanging picture down, and reading the code it uncovers.
/// </summary>
public sealed class Level5Player : LevelPlayer
{
    public Level5Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 5, before)
    {
    }

    public Level5 level => (Level5)game.level!;
    public ElementPigs pigs => element<ElementPigs>();

    /// <summary>The piglets' order as the last watched show played it.</summary>
    public readonly List<int> watched = new();

    protected override (ItemDropDown key, int item) keyOf(SElement element) =>
        element is ElementPigs mother ? (mother.itemKey, C.INVENTORY_KEY_11) : base.keyOf(element);

    protected override bool playOwnStep(HelpItem step)
    {
        switch (step.elementId, step.positionId)
        {
            case (K.KIND_GORBLE or K.KIND_PIC_5 or K.KIND_PIC_8, "HIT_PIG"):
                int before = host.settings.inventoryCount[5];
                tapStrip(target(step.elementId, step.positionId));
                Assert.Equal(before + 1, host.settings.inventoryCount[5]);
                return true;
            case (K.KIND_PIGS, "HIT_PIG") when step.inventoryId >= 0:
                bringPiglet(step);
                return true;
            case (K.KIND_PIGS, "HIT_PIG"):
                repeatTheShow();
                return true;
            case (K.KIND_PIC_11, "HIT_PIC"):
                var picture = element<ElementPic11>();
                for (int tap = 0; tap < ElementPic11.HITS_TO_DROP && !picture.dropped; tap++)
                {
                    tapStrip(target(step.elementId, step.positionId));
                    host.step(25);
                }
                Assert.True(picture.dropped);
                host.step(90);
                return true;
        }
        return false;
    }

    /// <summary>The piglet the hint's icon shows, selected in the bar, then a tap on the mother.</summary>
    private void bringPiglet(HelpItem step)
    {
        Vector2 mother = target(step.elementId, step.positionId);
        scrollTo(mother.X);
        selectItem(step.inventoryId);
        host.tap(onScreen(mother));
        Assert.False(game.inventory.isInventoryItemExist(step.inventoryId));
        Assert.Equal(1, game.getState(ElementPigs.PIGLETS[step.inventoryId - C.INVENTORY_PIG_1].placedState));
    }

    /// <summary>A tap on the mother starts the show; the player notes which piglet hops when, then taps them in that order.</summary>
    public void repeatTheShow()
    {
        ElementPigs mother = pigs;
        startShow(mother);
        watch(mother);
        foreach (int n in watched) tapPiglet(mother, n);
        Assert.True(mother.keySearched, "watched " + string.Join("", watched) + ", entered " + mother.pigsCode + ", show " + mother.animationTime);
    }

    /// <summary>Once every pig stands still, a tap on the mother.</summary>
    public void startShow(ElementPigs mother)
    {
        for (int i = 0; i < 150 && (mother.animationTime > 0 || mother.itemPigs.Any(inTheAir)); i++) host.step();
        tapStrip(target(K.KIND_PIGS, "HIT_PIG"));
        Assert.InRange(mother.animationTime, ElementPigs.SHOW_FRAMES - 2, ElementPigs.SHOW_FRAMES);
    }

    /// <summary>Follows the show to its end, noting each piglet as it leaves the ground.</summary>
    public void watch(ElementPigs mother)
    {
        watched.Clear();
        var wasUp = new bool[4];
        for (int i = 0; i < 120 && mother.animationTime > 0; i++)
        {
            host.step();
            for (int n = 1; n <= 3; n++)
            {
                bool up = inTheAir(mother.itemPigs[n]);
                if (up && !wasUp[n]) watched.Add(n);
                wasUp[n] = up;
            }
        }
        Assert.Equal(0, mother.animationTime);
    }

    private static bool inTheAir(ItemInteractive pig) => pig.ySpeed != 0 || pig.yOffset != 0;

    public void tapPiglet(ElementPigs mother, int n)
    {
        var c = ElementPigs.PIGLETS[n - 1].circle;
        tapStrip(new Vector2(mother.x + c.x, mother.y + c.y));
        host.step(4);
    }

    /// <summary>The code can be read once the hanging picture lies on the floor, clear of the digits.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        var picture = element<ElementPic11>();
        Assert.Equal(K.KIND_PIC_11, codePlace.elementId);
        Assert.True(picture.dropped);
        scrollTo(target(codePlace.elementId, codePlace.positionId).X);
        Assert.True(ElementPic11.PICTURE_POSITION.Y + picture.picObj.y > ElementPic11.CODE_Y + 40, "the picture still covers the code");
        return C.LOCK_12_CODE;
    }
}

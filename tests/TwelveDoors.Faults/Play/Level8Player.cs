using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8;
using TwelveDoors.scenes.game.level8.elements;
using C = TwelveDoors.scenes.game.level8.Level8Constants;
using K = TwelveDoors.scenes.game.level8.Level8Elements;

namespace TwelveDoors.Tests.scenes.game.level8;

/// <summary>
/// Plays level 8 by taps and drags on the screen (see <see cref="LevelPlayer"/>). Its own steps: opening the
/// pumpkin, chasing each spider over the wall and catching it with a tap, dropping the spiders into the jar with
/// their bag selected, waiting for the key to jump out, and turning the code picture upright by a handle to read it.
/// </summary>
public sealed class Level8Player : LevelPlayer
{
    public Level8Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 8, before)
    {
    }

    public Level8 level => (Level8)game.level!;
    public ElementJar jar => element<ElementJar>();
    public ElementPicCode codePicture => element<ElementPicCode>();
    public ElementPumpkin pumpkin => element<ElementPumpkin>();
    public ElementSpider spider(int n) => (ElementSpider)elementOfKind(K.KIND_SPIDER_1 + n);

    protected override (ItemDropDown key, int item) keyOf(SElement element) =>
        element is ElementJar j ? (j.itemKey, C.INVENTORY_KEY_11) : base.keyOf(element);

    protected override bool playOwnStep(HelpItem step)
    {
        switch (step.positionId)
        {
            case "HIT_PUMPKIN":
                tapStrip(target(step.elementId, step.positionId));
                Assert.Equal(1, game.getState(C.STATE_SPIDERS_SEARCHED));
                return true;
            case "HIT_SPIDER":
                catchSpider(step.elementId - K.KIND_SPIDER_1);
                return true;
            case "HIT_JAR":
                fillTheJar();
                return true;
        }
        return false;
    }

    /// <summary>Follows the spider with the room until it walks in the open, then taps it; a tap another element took is tried again.</summary>
    public void catchSpider(int n)
    {
        ElementSpider s = spider(n);
        for (int attempt = 0; attempt < 200 && !s.spiderTaken; attempt++)
        {
            Vector2 at = target(K.KIND_SPIDER_1 + n, "HIT_SPIDER");
            Vector2 screen = onScreen(at);
            if (screen.X < 80 || screen.X > W - 80)
            {
                scrollTo(at.X);
                continue;
            }
            if (at.Y < 150 || at.Y > 500)
            {
                host.step(3);
                continue;
            }
            host.tap(screen);
            if (game.miniGameManager.isActive())
            {
                host.host.pressBack();
                host.step(10);
            }
            host.step(2);
        }
        Assert.True(s.spiderTaken, "spider " + (n + 1) + " was not caught");
    }

    /// <summary>The spider bag selected in the bar, then a tap on the jar for every spider; the bag empties, and the key jumps out.</summary>
    public void fillTheJar()
    {
        int bag = Enumerable.Range(C.INVENTORY_SPIDER_1, 10).First(i => game.inventory.isInventoryItemExist(i));
        Vector2 jarPoint = target(K.KIND_JAR, "HIT_JAR");
        scrollTo(jarPoint.X);
        selectItem(bag);
        int carried = bag - C.INVENTORY_SPIDER_1 + 1;
        for (int i = 0; i < carried; i++)
        {
            host.tap(onScreen(jarPoint));
            host.step(2);
        }
        Assert.Equal(-1, game.inventory.activeItem);
        Assert.Equal(ElementJar.SPIDERS, jar.spidersPlaced);
        for (int i = 0; i < 20000 && !jar.keySearched; i++) host.step();
        Assert.True(jar.keySearched, "the spiders never lifted the key out");
    }

    /// <summary>Turns the code picture upright by dragging its first handle round its middle, then reads the code.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        Assert.Equal(K.KIND_PIC_CODE, codePlace.elementId);
        turnCodePicture(-ElementPicCode.DRAW_TURN - codePicture.picRotation);
        float shown = TwelveDoors.misc.Common.mod((int)MathF.Round(codePicture.picRotation + ElementPicCode.DRAW_TURN), 360);
        Assert.True(shown < 3 || shown > 357, "the code picture stands at " + shown);
        return C.LOCK_12_CODE;
    }

    /// <summary>Presses handle 1 and moves the finger round the picture's middle by the turn (degrees), in steps, then lets go.</summary>
    public void turnCodePicture(float degrees)
    {
        ElementPicCode pic = codePicture;
        Vector2 handle = target(K.KIND_PIC_CODE, "HIT_PIC_1");
        scrollTo(pic.x);
        handle = onScreen(target(K.KIND_PIC_CODE, "HIT_PIC_1"));
        var centre = new Vector2(onScreen(new Vector2(pic.x, 0)).X, ElementPicCode.CENTRE_Y);
        Vector2 from = handle - centre;
        float radius = from.Length(), start = MathF.Atan2(from.Y, from.X);
        host.host.pointerDown(handle.X, handle.Y);
        host.step();
        int steps = System.Math.Max(1, (int)(MathF.Abs(degrees) / 8));
        for (int i = 1; i <= steps; i++)
        {
            float a = start + degrees * MathF.PI / 180 * i / steps;
            host.host.pointerMove(centre.X + radius * MathF.Cos(a), centre.Y + radius * MathF.Sin(a));
            host.step();
        }
        float end = start + degrees * MathF.PI / 180;
        host.host.pointerUp(centre.X + radius * MathF.Cos(end), centre.Y + radius * MathF.Sin(end));
        host.step(2);
    }
}

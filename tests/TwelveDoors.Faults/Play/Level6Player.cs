using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6;
using TwelveDoors.scenes.game.level6.elements;
using C = TwelveDoors.scenes.game.level6.Level6Constants;
using K = TwelveDoors.scenes.game.level6.Level6Elements;

namespace TwelveDoors.Tests.scenes.game.level6;

/// <summary>
/// Plays level 6 by taps and drags on the screen (see <see cref="LevelPlayer"/>). Its own steps: holding the
/// rocket's launch button down through the countdown, picking up the key that falls from the sky, dragging the
/// planet aside to read the code behind it, and turning the door's screw at the end.
/// </summary>
public sealed class Level6Player : LevelPlayer
{
    public Level6Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 6, before)
    {
    }

    public Level6 level => (Level6)game.level!;
    public ElementRocket rocket => element<ElementRocket>();
    public ElementPlanet planet => element<ElementPlanet>();
    public TwelveDoors.scenes.game.level6.elements.ElementDoor door6 => element<TwelveDoors.scenes.game.level6.elements.ElementDoor>();

    /// <summary>The code as read on the wall while the planet was held aside.</summary>
    public string? readAt;

    protected override (ItemDropDown key, int item) keyOf(SElement element) =>
        element is ElementRocket r ? (r.itemKey, C.INVENTORY_KEY_10) : base.keyOf(element);

    protected override void perform(HelpItem step, int index)
    {
        if (step.positionId == "HIT_LOCK_11")
        {
            Assert.Single(step.extraItems);
            string code = readCode(step.extraItems[0]);
            typeCode(step, code, C.STATE_LOCK_11);
        }
        else base.perform(step, index);
    }

    protected override bool playOwnStep(HelpItem step)
    {
        if (step.elementId != K.KIND_ROCKET || step.positionId != "HIT_BUTTON") return false;
        holdButton(step);
        return true;
    }

    /// <summary>A finger held on the launch button until the rocket has lifted off, then lifted; the key then falls from the sky.</summary>
    public void holdButton(HelpItem step)
    {
        Vector2 button = target(step.elementId, step.positionId);
        scrollTo(button.X);
        Vector2 at = onScreen(button);
        host.host.pointerDown(at.X, at.Y);
        host.step();
        Assert.True(rocket.buttonPressed, "the hold did not start");
        for (int i = 0; i < ElementRocket.HOLD_FRAMES + 5 && !rocket.rocketLaunched; i++) host.step();
        host.host.pointerUp(at.X, at.Y);
        host.step();
        Assert.True(rocket.rocketLaunched);
        Assert.Equal(1, game.getState(C.STATE_ROCKET_KEY_SEARCHED));
        for (int i = 0; i < 100 && !rocket.keySearched; i++) host.step();
        Assert.True(rocket.keySearched);
    }

    /// <summary>The code can be read once the planet is dragged well clear of it; the finger then lets the planet swing back.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        Assert.Equal(K.KIND_PLANET, codePlace.elementId);
        Vector2 p = target(codePlace.elementId, codePlace.positionId);
        scrollToScreen(p.X, CX);
        Vector2 at = onScreen(p);
        float before = game.levelX;
        host.host.pointerDown(at.X, at.Y);
        host.step();
        Assert.True(planet.dragged, "the planet was not grabbed");
        for (int i = 1; i <= 8; i++)
        {
            host.host.pointerMove(at.X - 25 * i, at.Y + 10 * i);
            host.step();
        }
        Assert.Equal(before, game.levelX);
        Assert.True(Vector2.Distance(planet.planetPosition, ElementPlanet.REST) > ElementPlanet.RADIUS + 60, "the planet still covers the code");
        readAt = C.LOCK_11_CODE;
        host.host.pointerUp(at.X - 200, at.Y + 80);
        host.step(10);
        Assert.False(planet.dragged);
        return readAt;
    }

    /// <summary>Every lock is open: a tap on the screw turns it once and the door opens by itself.</summary>
    public override void openTheDoor()
    {
        Assert.True(door6.allLocksRemoved());
        Assert.False(game.gameTimerEnabled);
        tapStrip(target(DOOR_KIND, "HIT_MIDDLE"));
        Assert.True(door6.opened);
        for (int i = 0; i < 40 && !door6.itemDoor.opened; i++) host.step();
        Assert.True(door6.itemDoor.opened);
        Assert.Equal(SElementTurnDoor.MIDDLE_TURN, door6.middleRotation);
    }
}

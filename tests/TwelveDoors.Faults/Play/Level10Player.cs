using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level10;
using TwelveDoors.scenes.game.level10.elements;
using C = TwelveDoors.scenes.game.level10.Level10Constants;
using K = TwelveDoors.scenes.game.level10.Level10Elements;

namespace TwelveDoors.Tests.scenes.game.level10;

/// <summary>
/// Plays level 10 by taps and drags on the screen (see <see cref="LevelPlayer"/>). Its own steps: bending the palm
/// by its crown and letting it go until its three coconuts are thrown, tapping the third coconut open, and dragging
/// the sun aside on its rope to read the code behind it.
/// </summary>
public sealed class Level10Player : LevelPlayer
{
    public Level10Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 10, before)
    {
    }

    public Level10 level => (Level10)game.level!;
    public ElementPalm palm => element<ElementPalm>();
    public ElementSun sun => element<ElementSun>();

    /// <summary>Where the finger is now on the screen.</summary>
    public Vector2 finger => game.gameAction.currentPosition;

    protected override (ItemDropDown key, int item) keyOf(SElement element) =>
        element is ElementPalm p ? (p.itemKey, C.INVENTORY_KEY_PALM) : base.keyOf(element);

    protected override bool playOwnStep(HelpItem step)
    {
        switch (step.positionId)
        {
            case "HIT_PALM":
                while (palm.releasedCoconuts < ElementPalm.COCONUTS) swingPalm(ElementPalm.MAX_BEND);
                Assert.Equal(3, game.getState(C.STATE_RELEASED_COCONUTS));
                return true;
            case "HIT_COCONUT":
                tapStrip(target(step.elementId, step.positionId));
                Assert.Equal(1, game.getState(C.STATE_PALM_KEY_SEARCHED));
                return true;
        }
        return false;
    }

    /// <summary>
    /// Presses the crown's first grab circle (or the screen point <paramref name="grabAt"/>), moves the finger round the
    /// trunk's foot by twice the bend (the palm follows half the finger's turn), holds it there until the palm has
    /// bent, lets go and waits for the swing to end.
    /// </summary>
    public void bendPalm(float degrees, bool letGo = true, Vector2? grabAt = null)
    {
        scrollTo(palm.x);
        Vector2 grab = grabAt ?? onScreen(target(K.KIND_PALM, "HIT_PALM"));
        var foot = new Vector2(onScreen(new Vector2(palm.x, 0)).X + ElementPalm.FOOT.X, ElementPalm.FOOT.Y);
        Vector2 from = grab - foot;
        float radius = from.Length(), start = MathF.Atan2(from.Y, from.X);
        host.host.pointerDown(grab.X, grab.Y);
        host.step();
        Assert.True(palm.dragged, "the crown was not grabbed");
        const int steps = 8;
        Vector2 finger = grab;
        for (int i = 1; i <= steps; i++)
        {
            float a = start + 2 * degrees * MathF.PI / 180 * i / steps;
            finger = foot + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            host.host.pointerMove(finger.X, finger.Y);
            host.step();
        }
        for (int i = 0; i < 12; i++)
        {
            host.host.pointerMove(finger.X + (i % 2), finger.Y);
            host.step();
        }
        if (!letGo) return;
        host.host.pointerUp(finger.X, finger.Y);
        host.step();
        Assert.False(palm.dragged);
    }

    /// <summary>One bend and release, then frames until the palm stands upright again and its coconuts lie still.</summary>
    public void swingPalm(float degrees, Vector2? grabAt = null)
    {
        bendPalm(degrees, true, grabAt);
        for (int i = 0; i < 120 && (MathF.Abs(palm.palmAngle) > 0.01f || palm.balls.Take(palm.releasedCoconuts).Any(b => b.speedY != 0 || MathF.Abs(b.speedX) > 0.01f)); i++)
            host.step();
    }

    /// <summary>Drags the sun aside on its rope while looking at the wall behind it, then lets it go.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        Assert.Equal(K.KIND_SUN, codePlace.elementId);
        dragSun(new Vector2(200, 60), letGo: false);
        Assert.True(Vector2.Distance(sun.planetPosition, ElementSun.REST) > ElementSun.RADIUS + 80, "the sun still covers the code");
        Vector2 end = onScreen(target(K.KIND_SUN, "HIT_SUN"));
        host.host.pointerUp(end.X, end.Y);
        host.step();
        return C.LOCK_12_CODE;
    }

    /// <summary>Presses the sun where its arrow points and moves the finger by the offset in steps; lets go unless told not to.</summary>
    public void dragSun(Vector2 by, bool letGo = true)
    {
        scrollTo(sun.x);
        Vector2 at = onScreen(target(K.KIND_SUN, "HIT_SUN"));
        host.host.pointerDown(at.X, at.Y);
        host.step();
        Assert.True(sun.dragged, "the sun was not grabbed");
        for (int i = 1; i <= 8; i++)
        {
            host.host.pointerMove(at.X + by.X * i / 8, at.Y + by.Y * i / 8);
            host.step();
        }
        if (!letGo) return;
        host.host.pointerUp(at.X + by.X, at.Y + by.Y);
        host.step();
    }
}

using System.Numerics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11;
using TwelveDoors.scenes.game.level11.elements;
using C = TwelveDoors.scenes.game.level11.Level11Constants;
using K = TwelveDoors.scenes.game.level11.Level11Elements;

namespace TwelveDoors.Tests.scenes.game.level11;

/// <summary>
/// Plays level 11 by taps and drags on the screen (see <see cref="LevelPlayer"/>). Its own steps: pulling the key up
/// out of the stone with a finger, and rubbing the lamp to and fro until the code rises beside it.
/// </summary>
public sealed class Level11Player : LevelPlayer
{
    public Level11Player(LevelHost host, Action<TwelveDoors.managers.SettingsManager>? before = null) : base(host, 11, before)
    {
    }

    public Level11 level => (Level11)game.level!;
    public ElementStone stone => element<ElementStone>();
    public ElementLamp lamp => element<ElementLamp>();

    protected override bool playOwnStep(HelpItem step)
    {
        if (step.positionId != "HIT_KEY") return false;
        Assert.Equal(-1, step.arrowLocation);
        pullKey(ElementStone.TAKE_Y - 30);
        Assert.True(stone.keyTaken, "the key stayed in the stone");
        Assert.True(game.inventory.isInventoryItemExist(C.INVENTORY_KEY_STONE));
        useKey(C.INVENTORY_KEY_STONE);
        return true;
    }

    /// <summary>Presses on the key, moves the finger straight up to the height (screen y) in steps, and lets go.</summary>
    public void pullKey(float toY, bool release = true)
    {
        Vector2 key = target(K.KIND_STONE, "HIT_KEY");
        scrollTo(key.X);
        Vector2 at = onScreen(target(K.KIND_STONE, "HIT_KEY"));
        host.pointerDown(at.X, at.Y);
        host.step();
        int steps = System.Math.Max(1, (int)((at.Y - toY) / 20));
        for (int i = 1; i <= steps; i++)
        {
            host.host.pointerMove(at.X, at.Y + (toY - at.Y) * i / steps);
            host.step();
        }
        if (!release) return;
        host.host.pointerUp(at.X, toY);
        host.step(2);
    }

    /// <summary>Presses on the lamp and moves the finger to and fro by the stroke, the given number of times, then lets go.</summary>
    public void rubLamp(int strokes, float stroke = 60, bool release = true)
    {
        Vector2 point = target(K.KIND_LAMP, "HIT_LAMP");
        scrollTo(point.X);
        Vector2 at = onScreen(point);
        host.host.pointerDown(at.X, at.Y);
        host.step();
        for (int i = 0; i < strokes; i++)
        {
            host.host.pointerMove(at.X + (i % 2 == 0 ? stroke / 2 : -stroke / 2), at.Y);
            host.step();
        }
        if (!release) return;
        host.host.pointerUp(at.X, at.Y);
        host.step(2);
    }

    /// <summary>The keypad's second arrow points at the lamp: it is rubbed until the digits rise, then they are read.</summary>
    protected override string readCode(HelpExtraItem codePlace)
    {
        Assert.Equal((K.KIND_LAMP, "HIT_LAMP"), (codePlace.elementId, codePlace.positionId));
        if (!lamp.codeSearched) rubLamp(16);
        Assert.True(lamp.codeSearched, "rubbing the lamp showed nothing");
        host.step(ElementLamp.digitShownAfter(0) + 1);
        Assert.Equal(lamp.getPosition("HIT_LAMP"), target(K.KIND_LAMP, "HIT_LAMP"));
        return C.LOCK_12_CODE;
    }
}

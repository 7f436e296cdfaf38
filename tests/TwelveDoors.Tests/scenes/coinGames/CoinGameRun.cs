using System.Numerics;
using TwelveDoors.scenes;
using TwelveDoors.scenes.coinGames.common;
using TwelveDoors.Tests.scenes.menus;

namespace TwelveDoors.Tests.scenes.coinGames;

/// <summary>
/// A coin game on the headless host with the game's assets, 1137 x 640 pixels so that a pixel is a canvas unit.
/// Points given to it are the games' centred coordinates (x from the canvas middle).
/// </summary>
internal sealed class CoinGameRun<T> where T : SCoinGame
{
    public const int MIDDLE = MenuRun.MIDDLE;

    public readonly MenuRun run;
    public readonly T game;

    public CoinGameRun(int code, MenuRun? run = null)
    {
        // The games draw from the game's random numbers (per thread): a fixed seed makes every run of a test the same.
        TwelveDoors.misc.Math.seed(20261228);
        this.run = run ?? new MenuRun().ready();
        game = this.run.open<T>(code);
    }

    public List<string> played => run.played;

    public void step(int frames = 1) => run.host.step(frames);

    /// <summary>Steps until play has started (the three intro lines are over).</summary>
    public CoinGameRun<T> skipIntro()
    {
        for (int i = 0; i < 400 && !game.active; i++) step();
        Assert.True(game.active, "the intro did not end");
        return this;
    }

    /// <summary>Steps until the current wave has slid into place and is live.</summary>
    public void untilWaveInPlace()
    {
        for (int i = 0; i < 200 && !(game.isSetInPlace && game.baloonsSet!.active); i++) step();
        Assert.True(game.baloonsSet!.active);
    }

    public void press(float x, float y) => run.host.pointerDown(MIDDLE + x, y);
    public void release(float x, float y) => run.host.pointerUp(MIDDLE + x, y);

    /// <summary>A press and its release at a centred point, a frame each.</summary>
    public void tap(float x, float y) => run.host.tap(MIDDLE + x, y);

    /// <summary>A tap at a canvas point.</summary>
    public void tapCanvas(Vector2 p) => run.host.tap(p.X, p.Y);

    /// <summary>Replaces the current wave's balloons (in place and live) by the given ones.</summary>
    public Baloon[] setBaloons(params Baloon[] baloons)
    {
        SBaloonsSet set = game.baloonsSet!;
        foreach (Baloon? old in set.baloons)
        {
            if (old != null) game.simplePhysics!.removeWall(old.physicsObj);
        }
        set.baloons = baloons;
        set.active = false;
        set.setActive();
        return baloons;
    }

    public Baloon baloon(float x, float y, float scale, int lives, int color = 0, int minBonus = 1, int maxBonus = 1, bool boss = false,
        bool face = true) =>
        new(game, x, y, scale, lives, minBonus, maxBonus, color, face, boss);
}

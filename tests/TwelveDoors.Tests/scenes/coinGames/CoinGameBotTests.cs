using System.Numerics;
using TwelveDoors.misc;
using TwelveDoors.scenes;
using TwelveDoors.scenes.coinGames.common;
using TwelveDoors.scenes.coinGames.game1;
using TwelveDoors.scenes.coinGames.game2;
using TwelveDoors.scenes.coinGames.game3;
using TwelveDoors.scenes.introGameOver;
using TwelveDoors.scenes.menuChapters;
using TwelveDoors.Tests.scenes.menus;

namespace TwelveDoors.Tests.scenes.coinGames;

/// <summary>
/// A player for each game: picked on the coin-game menu, played for its whole minute by taps on the screen only
/// (looking at where the balloons are, as a person does), and followed to the result screen and the saved balance.
/// </summary>
public class CoinGameBotTests
{
    private const int M = MenuRun.MIDDLE;
    private const int STARTING_COINS = 40;

    /// <summary>Where a balloon shows now: its centre with its bob.</summary>
    private static Vector2 seen(Baloon b) => new(b.x, b.y + MathF.Cos(b.time * 0.03f) * 10);

    /// <summary>The point to tap so that a throw from start at this speed, falling one unit per step, meets the target.</summary>
    private static Vector2 lead(Vector2 start, Vector2 target, float speed)
    {
        float t = Vector2.Distance(start, target) / speed;
        return target - new Vector2(0, t * (t + 1) / 2);
    }

    private static (MenuRun run, SCoinGame game) pick(int activeMiniGame)
    {
        var run = new MenuRun().ready();
        run.settings.coins = STARTING_COINS;
        run.settings.activeMiniGame = activeMiniGame;
        run.open<MenuChapters>(ScenesCodes.SCENE_MENU_MINI_GAMES);
        using (var log = TwelveDoors.platform.Log.capture())
        {
            run.tapAndSettle(M, 320);
            Assert.Empty(log.lines); // the game's atlas, skeletons and sounds all came in
        }
        return (run, run.current<SCoinGame>());
    }

    /// <summary>Plays until the scene closes; the choice gives a centred point to tap, or none this frame.</summary>
    private static void play(MenuRun run, SCoinGame game, Func<Vector2?> choose, int every)
    {
        for (int frame = 0; frame < 6000 && run.scene == game; frame++)
        {
            Vector2? p = game.active && game.time > 0 && frame % every == 0 ? choose() : null;
            if (p != null) run.tap(M + p.Value.X, p.Value.Y);
            else run.host.step();
        }
        Assert.NotSame(game, run.scene);
    }

    /// <summary>What every game is heard doing, from its own library and the common one.</summary>
    private static readonly string[] HEARD =
    {
        "snd_gorble_speech1", "snd_tansy_ready", "snd_tansy_go", "snd_tick", "snd_alarm_clock", "snd_transition_out", "snd_swap_01",
    };

    private static void seeTheCoinsPaid(MenuRun run, SCoinGame game, int played)
    {
        foreach (string sound in HEARD) Assert.Contains(sound, run.played);
        Assert.Contains(run.played, p => p.StartsWith("snd_balloon_pop", StringComparison.Ordinal));
        Assert.Contains(run.played, p => p.StartsWith("snd_coin", StringComparison.Ordinal));
        Assert.True(game.coins > 20, "the bot won only " + game.coins + " coins");
        Assert.True(played >= 60 * 30, "the game lasted " + played + " frames");
        var result = run.until<IntroGameOver>();
        Assert.Equal(IntroGameOver.KIND_COIN_GAMES, result.kind);
        Assert.Equal(game.coins, result.targetCoins);
        Assert.Equal(STARTING_COINS + game.coins, run.settings.coins);
        run.host.step(500);
        Assert.Equal(game.coins, (int)result.shownCoins);
        Assert.Equal(STARTING_COINS + game.coins, run.store.getInt("coins", 0));
    }

    private static int playedFrames(MenuRun run, SCoinGame game, Func<Vector2?> choose, int every)
    {
        long start = run.host.frame;
        using (var log = TwelveDoors.platform.Log.capture())
        {
            play(run, game, choose, every);
            Assert.Empty(log.lines); // every picture, skeleton and sound was there
        }
        return (int)(run.host.frame - start);
    }

    [Fact]
    public void ADartsPlayerPopsBalloonsForAMinuteAndTheCoinsReachTheResultScreenAndTheBalance()
    {
        var (run, scene) = pick(0);
        var game = Assert.IsType<CoinGameDarts>(scene);
        Vector2? choose()
        {
            if (!game.isSetInPlace) return null;
            Baloon? b = game.activeBaloonsSet!.liveBaloons().OrderByDescending(x => x.y).FirstOrDefault();
            if (b == null) return null;
            bool boyFree = !game.gorbleAnimation!.inAction;
            Vector2 from = CoinGameDarts.LAUNCH_POINTS[boyFree ? 0 : 1];
            Vector2 aim = lead(from, seen(b), CoinGameDarts.DART_SPEED);
            return new Vector2(System.Math.Clamp(aim.X, -240, 240), aim.Y);
        }
        seeTheCoinsPaid(run, game, playedFrames(run, game, choose, 6));
    }

    [Fact]
    public void AShooterPlayerThrowsEachBallAtABalloonOfItsColourForAMinuteAndIsPaid()
    {
        var (run, scene) = pick(1);
        var game = Assert.IsType<CoinGameShooter>(scene);
        Vector2? choose()
        {
            if (!game.isSetInPlace || game.gorbleAnimation!.inAction || game.tansyAnimation!.inAction) return null;
            int colour = game.gorbleAnimation.ballColor;
            Baloon? b = game.activeBaloonsSet!.liveBaloons().Where(x => x.color == colour)
                .OrderBy(x => System.Math.Abs(x.x - CoinGameShooter.LAUNCH_POINT.X)).FirstOrDefault();
            if (b == null) return null;
            // Aim from the hand; the tap gives that direction from the aim point.
            Vector2 dir = Vector2.Normalize(lead(CoinGameShooter.LAUNCH_POINT, seen(b), CoinGameShooter.BALL_SPEED) - CoinGameShooter.LAUNCH_POINT);
            return CoinGameShooter.AIM_POINT + dir * 200;
        }
        seeTheCoinsPaid(run, game, playedFrames(run, game, choose, 3));
    }

    [Fact]
    public void AColourPlayerTapsTheBalloonsOfThePointedColourForAMinuteAndIsPaid()
    {
        var (run, scene) = pick(2);
        var game = Assert.IsType<CoinGameColor>(scene);
        Vector2? choose()
        {
            if (!game.isSetInPlace) return null;
            Baloon? b = game.activeBaloonsSet!.liveBaloons().FirstOrDefault(x => x.color == game.activeColor);
            return b == null ? null : seen(b);
        }
        seeTheCoinsPaid(run, game, playedFrames(run, game, choose, 8));
    }
}

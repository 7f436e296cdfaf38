using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Holds the one open puzzle: dims the level under it, switches to the puzzle music when asked, passes it the
/// touches, tells the hint system which puzzle is open, and closes it again.
/// </summary>
public class MiniGameManager
{
    private static readonly Color VEIL = new(0f, 0f, 0f, 0.7f);

    public readonly Game game;

    /// <summary>The open puzzle, or none.</summary>
    public SMiniGame? activeGame;

    /// <summary>The open puzzle switched the music.</summary>
    public bool toggleMusic;

    public MiniGameManager(Game game) => this.game = game;

    /// <summary>Opens the puzzle; no puzzle (an id its level does not know) opens nothing.</summary>
    public void openGame(SMiniGame? miniGame, bool toggleMusic)
    {
        if (miniGame == null) return;
        activeGame = miniGame;
        this.toggleMusic = toggleMusic;
        if (toggleMusic && game.gameSounds != null)
        {
            game.gameSounds.playSound(game.gameSounds.puzzleIn, false);
            game.gameSounds.playMusic(game.gameSounds.musicPuzzle);
        }
        game.help?.setMiniGameActive(true, miniGame.helpSettingsId);
    }

    /// <summary>Closes the open puzzle; the level's music returns when the puzzle had switched it.</summary>
    public void closeGame()
    {
        if (toggleMusic)
        {
            toggleMusic = false;
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.puzzleOut, false);
            game.playGameMusic();
        }
        game.help?.setMiniGameActive(false, -1);
        activeGame = null;
    }

    public bool isActive() => activeGame != null;

    public void update() => activeGame?.update();

    public void onRewarded() => activeGame?.onRewarded();

    /// <summary>Passes the touch on; a tap released outside the puzzle closes it. Always false.</summary>
    public bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        SMiniGame? open = activeGame;
        if (open == null) return false;
        bool inside = open.hitTest(hitX, hitY, release, inTouchDistance);
        if (!inside && release && inTouchDistance && activeGame == open) closeGame();
        return false;
    }

    public void redraw(GameCanvas canvas)
    {
        SMiniGame? open = activeGame;
        if (open == null) return;
        canvas.drawColorRectangle(VEIL, Vector2.Zero, new Vector2(GameManager.GAME_WIDTH, GameManager.GAME_HEIGHT));
        open.redraw(canvas);
    }
}

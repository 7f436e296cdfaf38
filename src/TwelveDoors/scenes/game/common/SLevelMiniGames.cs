namespace TwelveDoors.scenes.game.common;

/// <summary>
/// A level's puzzle factory: a table from puzzle id to the puzzle it builds and whether it switches to the puzzle
/// music. Every opening builds a new puzzle object; an id the table lacks opens nothing.
/// </summary>
public class SLevelMiniGames
{
    public readonly SLevel level;

    private readonly Dictionary<int, (Func<SMiniGame> build, bool toggleMusic)> games = new();

    public SLevelMiniGames(SLevel level) => this.level = level;

    /// <summary>Declares the puzzle of an id.</summary>
    public void add(int gameId, Func<SMiniGame> build, bool toggleMusic) => games[gameId] = (build, toggleMusic);

    /// <summary>Picture puzzles under consecutive ids from the first, each with the puzzle music.</summary>
    public void addPictures(int firstId, params Func<SMiniGame>[] pictures)
    {
        for (int i = 0; i < pictures.Length; i++) add(firstId + i, pictures[i], true);
    }

    public bool hasGame(int gameId) => games.ContainsKey(gameId);

    public void openGame(int gameId)
    {
        if (!games.TryGetValue(gameId, out var entry)) return;
        level.game.openMiniGame(entry.build(), entry.toggleMusic);
    }
}

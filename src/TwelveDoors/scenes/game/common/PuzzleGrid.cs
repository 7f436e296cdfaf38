namespace TwelveDoors.scenes.game.common;

/// <summary>The tile grids of the rotate and swap models and their row-major saved form.</summary>
public static class PuzzleGrid
{
    public static int[][] empty(int width, int height)
    {
        var field = new int[System.Math.Max(0, width)][];
        for (int col = 0; col < field.Length; col++) field[col] = new int[System.Math.Max(0, height)];
        return field;
    }

    /// <summary>A saved grid of exactly width · height entries, each within [min, max].</summary>
    public static bool isValid(int[] saved, int width, int height, int min, int max)
    {
        if (width <= 0 || height <= 0 || saved.Length != width * height) return false;
        foreach (int value in saved)
        {
            if (value < min || value > max) return false;
        }
        return true;
    }

    /// <summary>A saved grid of width · height entries holding every tile number 0 .. width · height − 1 once.</summary>
    public static bool isPermutation(int[] saved, int width, int height)
    {
        if (!isValid(saved, width, height, 0, width * height - 1)) return false;
        var seen = new bool[saved.Length];
        foreach (int value in saved)
        {
            if (seen[value]) return false;
            seen[value] = true;
        }
        return true;
    }

    public static void read(int[][] field, int[] saved, int width, int height)
    {
        for (int row = 0; row < height; row++)
        {
            for (int col = 0; col < width; col++) field[col][row] = saved[width * row + col];
        }
    }

    /// <summary>Cell (col, row) takes pattern entry width · row + col, the pattern repeating when it is shorter.</summary>
    public static void fill(int[][] field, int[] pattern, int width, int height)
    {
        if (pattern.Length == 0) return;
        for (int row = 0; row < height; row++)
        {
            for (int col = 0; col < width; col++) field[col][row] = pattern[(width * row + col) % pattern.Length];
        }
    }

    public static int[] write(int[][] field, int width, int height)
    {
        var saved = new int[System.Math.Max(0, width * height)];
        for (int row = 0; row < height; row++)
        {
            for (int col = 0; col < width; col++) saved[width * row + col] = field[col][row];
        }
        return saved;
    }
}

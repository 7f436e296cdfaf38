using System.Globalization;

namespace TwelveDoors.scenes.game.common;

/// <summary>The texts of small whole numbers, made once, so that counters drawn every frame allocate nothing.</summary>
public static class Numbers
{
    private static readonly string[] TEXTS = Enumerable.Range(0, 100).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static string text(int value) =>
        value >= 0 && value < TEXTS.Length ? TEXTS[value] : value.ToString(CultureInfo.InvariantCulture);
}

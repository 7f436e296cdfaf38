using TwelveDoors.misc;
using TwelveDoors.scenes.coinGames.common;
using TwelveDoors.Tests.scenes.menus;

namespace TwelveDoors.Tests.scenes.coinGames;

/// <summary>The intro lines stay inside their speech bubbles in every language, measured with the game's own fonts.</summary>
public class SpeechBubbleFitTests
{
    // The bubbles' bodies (the pictures' rounded boxes) reach this far above and below the text's centre point.
    private const int BOY_HALF = 75 - 6, GIRL_HALF = 62 - 6;

    public static TheoryData<string> Languages => new() { "en", "ru", "it", "es", "ar", "hi", "vi", "tr", "fr", "zh", "pt", "id" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryIntroLineFitsItsBubble(string language)
    {
        var run = new MenuRun(language: language).ready();
        DrawFont font = run.resources.defaultFont!;
        foreach (string key in new[] { "mini_game_1", "mini_game_2", "mini_game_3", "mini_game_ready", "mini_game_go" })
        {
            bool boy = key.Length == "mini_game_1".Length;
            SpeechBubble bubble = boy ? CoinGameLayout.DARTS_GORBLE : CoinGameLayout.DARTS_TANSY;
            string text = run.resources.getText(key, null);
            Assert.NotEqual(key, text);
            int height = font.getTextHeight(text, CoinGameLayout.SPEECH_LINE_DISTANCE, bubble.width, bubble.scale);
            Assert.True(height > 0, key);
            Assert.True(height / 2 <= (boy ? BOY_HALF : GIRL_HALF), $"{language} {key}: {height} high");
        }
    }
}

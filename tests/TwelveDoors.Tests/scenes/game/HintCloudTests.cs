using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform.headless;
using TwelveDoors.scenes.game.common;
using TwelveDoors.Tests.Assets;
using TwelveDoors.Tests.graphics;
using static TwelveDoors.graphics.SpriteFontTables;

namespace TwelveDoors.Tests.scenes.game;

/// <summary>
/// The hint button's cloud in every language, with the game's own texts, sprite font widths and glyph fonts: its
/// body closes round the word's letters with a small margin and no more, so that it hides as little of the room as
/// it can, and the tail's root stays on the body's straight top.
/// </summary>
public class HintCloudTests
{
    private const int W = 1137;

    /// <summary>Least and most room between the letters' ink and the body's edge, canvas units.</summary>
    private const float LEAST = 4f, MOST_ACROSS = 16f, MOST_DOWN = 12f;

    /// <summary>The old cloud's body was 58 high whatever its word.</summary>
    private const float OLD_HEIGHT = 58f;

    private sealed record Ink(float left, float top, float right, float bottom);

    // The letters' ink of a one-line text centred on x with its top at y: the sprite letters' band of each line
    // cell, each glyph-font glyph's own rectangle, and whatever a glyph reaches past its pen advance at either end.
    private static Ink inkOf(DrawFont font, string text, float x, float y, float scale)
    {
        float width = font.textOut(null, x, y, text, HintCloud.TEXT_LINE_DISTANCE, 0, DrawFont.ALIGN_CENTER, scale).X;
        float top = float.MaxValue, bottom = float.MinValue, overhang = 0;
        foreach (char ch in text)
        {
            BitmapFontCharSettings? glyph = TextCatalogueTests.spriteGlyph(ch) >= 0 ? null : font.linkedBitmapFont?.getCharSettings(ch);
            if (glyph == null)
            {
                if (ch == ' ') continue;
                top = System.Math.Min(top, CaptionPlate.INK_TOP);
                bottom = System.Math.Max(bottom, CaptionPlate.INK_BOTTOM);
                continue;
            }
            float k = font.linkedBitmapFont!.charsScale;
            top = System.Math.Min(top, font.linkedBitmapFont.yOffset + k * glyph.yoffset);
            bottom = System.Math.Max(bottom, font.linkedBitmapFont.yOffset + k * (glyph.yoffset + glyph.height));
            overhang = System.Math.Max(overhang, k * System.Math.Max(-glyph.xoffset, glyph.xoffset + glyph.width - glyph.xadvance));
        }
        return new Ink(x - width / 2 - overhang * scale, y + top * scale, x + width / 2 + overhang * scale, y + bottom * scale);
    }

    public static TheoryData<string> languages() => TextCatalogueTests.languages();

    [Theory]
    [MemberData(nameof(languages))]
    public void theCloudClosesRoundItsWordWithASmallMarginAndTheTailsRootOnItsStraightTop(string lang)
    {
        using var fixture = new FontFixture();
        var resources = new ResourcesManager(new HeadlessPlatform(TextCatalogueTests.assetFolder()));
        resources.hindiFont.load(ResourcesManager.HINDI_FONT);
        resources.chineseFont.load(ResourcesManager.CHINESE_FONT);
        resources.arabicFont.load(ResourcesManager.ARABIC_FONT);
        var font = new DrawFont(DEFAULT_MAPPING, DEFAULT_CHARS_DISTANCE, DEFAULT_SPACE_WIDTH, DEFAULT_EXTRA_MAPPING,
            DEFAULT_EXTRA_MAPPING_SOURCE, true);
        font.setSprite(new SimpleSprite(fixture.fonts, DEFAULT_REGION, DEFAULT_COLS, DEFAULT_ROWS, DEFAULT_X_OFFSET,
            DEFAULT_Y_OFFSET, DEFAULT_W_OFFSET, DEFAULT_H_OFFSET), DEFAULT_WIDTHS);
        resources.defaultFont = font;
        resources.langCode = lang;
        resources.setupFontLang();

        var problems = new List<string>();
        foreach (string key in new[] { TextKeys.HELP_HINT, TextKeys.HELP_SKIP })
        {
            string text = TextCatalogueTests.texts(lang)[key];
            HintCloud.Layout cloud = HintCloud.layout(font, text, W);
            Ink ink = inkOf(font, text, cloud.textX, cloud.textY, HintCloud.TEXT_SCALE);
            string at = $"{lang} {key} \"{text}\": body {cloud.left:0.#}..{cloud.right:0.#} x {cloud.top:0.#}..{cloud.bottom:0.#}, " +
                $"letters {ink.left:0.#}..{ink.right:0.#} x {ink.top:0.#}..{ink.bottom:0.#}";

            // Round the letters, with room to spare on every side.
            if (cloud.left > ink.left - LEAST || cloud.right < ink.right + LEAST || cloud.top > ink.top - LEAST || cloud.bottom < ink.bottom + LEAST)
                problems.Add("too tight: " + at);
            // And no larger: a short word keeps only the body's two ends, between which the tail's root must fit.
            float ends = (2 * HintCloud.PIECE_WIDTH - HintCloud.INSET_LEFT - HintCloud.INSET_RIGHT) * cloud.scale;
            if (cloud.width > System.Math.Max(ink.right - ink.left + 2 * MOST_ACROSS, ends) || cloud.height > ink.bottom - ink.top + 2 * MOST_DOWN)
                problems.Add("too large: " + at);
            if (cloud.height > OLD_HEIGHT) problems.Add("taller than the old cloud: " + at);
            if (cloud.right + HintCloud.INSET_RIGHT * cloud.scale > W + 1) problems.Add("off the canvas: " + at);
            // Its place: on the canvas, centred under the button on the word, hanging from the tail's root.
            if (System.Math.Abs((cloud.left + cloud.right) / 2 - (W - HintCloud.TEXT_FROM_RIGHT)) > 0.01f || cloud.top != HintCloud.BODY_TOP)
                problems.Add("moved: " + at);
            float straightLeft = cloud.left + HintCloud.CORNER * cloud.scale, straightRight = cloud.right - HintCloud.CORNER * cloud.scale;
            float root = W - HintCloud.TIP_FROM_RIGHT - HintCloud.TIP_X + HintCloud.ROOT_X;
            if (root - HintCloud.ROOT_HALF < straightLeft || root + HintCloud.ROOT_HALF > straightRight)
                problems.Add("the tail's root leaves the straight top: " + at);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}

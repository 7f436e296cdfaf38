using System.Globalization;
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.misc;

/// <summary>
/// Text drawn from pictures. Glyph i of the sprite font is the character at position i of <see cref="charsMapping"/>
/// (frame i of <see cref="sprite"/>, or region fontName/NN of <see cref="atlas"/>), advancing its width from
/// <see cref="charsWidth"/> plus <see cref="charsDistance"/>. Characters the sprite font lacks come from the linked
/// glyph font when it has them; anything else advances like a space and draws nothing. Lines wrap at spaces and
/// between characters of scripts written without spaces (Chinese and Japanese), never losing a character.
/// </summary>
public class DrawFont
{
    public const int ALIGN_AUTO = 0;
    public const int ALIGN_LEFT = 1;
    public const int ALIGN_CENTER = 2;
    public const int ALIGN_RIGHT = 3;

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 ZERO = Vector2.Zero;

    /// <summary>The glyph font for characters the sprite font lacks, or null.</summary>
    public BitmapFontLoader? linkedBitmapFont;

    /// <summary>Lines are right to left.</summary>
    public bool isRTL;

    public readonly string charsMapping;

    /// <summary>Pen width of each glyph, without the letter spacing.</summary>
    public int[] charsWidth = Array.Empty<int>();

    /// <summary>Line height without the extra line distance.</summary>
    public int charHeight;

    /// <summary>Glyph source of the atlas form; used in place of the sprite when set.</summary>
    public TexturesAtlas? atlas;

    /// <summary>Glyph source of the sprite form: frame i is glyph i.</summary>
    public SimpleSprite? sprite;

    /// <summary>Region prefix of the atlas form.</summary>
    public string? fontName;

    /// <summary>Advance of a space and of every character without a glyph.</summary>
    public int spaceWidth;

    /// <summary>Letter spacing added after every glyph and space.</summary>
    public float charsDistance;

    /// <summary>False: text is upper-cased before measuring and drawing.</summary>
    public bool caseSensitive;

    /// <summary>The character at position j of extraMapping is drawn with the glyph of the one at position j of extraMappingSource.</summary>
    public readonly string extraMapping;
    public readonly string extraMappingSource;

    // Sprite glyph of each character: its first position in the mapping, or that of its look-alike.
    private readonly Dictionary<char, int> glyphIndex = new();

    // The atlas form: region names by glyph, and which of them the atlas lacks.
    private string[] atlasRegions = Array.Empty<string>();
    private bool[] atlasMissing = Array.Empty<bool>();

    // Room for a right-to-left line rebuilt for measuring and drawing.
    private char[] rebuilt = new char[64];

    public DrawFont(string charsMapping, float charsDistance, int spaceWidth, string? extraMapping, string? extraMappingSource,
        bool caseSensitive)
    {
        this.charsMapping = charsMapping ?? "";
        this.charsDistance = charsDistance;
        this.spaceWidth = spaceWidth;
        this.extraMapping = extraMapping ?? "";
        this.extraMappingSource = extraMappingSource ?? "";
        this.caseSensitive = caseSensitive;

        for (int i = 0; i < this.charsMapping.Length; i++) glyphIndex.TryAdd(this.charsMapping[i], i);
        var seen = new HashSet<char>();
        for (int j = 0; j < this.extraMapping.Length; j++)
        {
            char ch = this.extraMapping[j];
            // Only the first place of a character in extraMapping counts, and a mapped character keeps its own glyph.
            if (!seen.Add(ch) || glyphIndex.ContainsKey(ch) || j >= this.extraMappingSource.Length) continue;
            int g = this.charsMapping.IndexOf(this.extraMappingSource[j]);
            if (g >= 0) glyphIndex[ch] = g;
        }
    }

    /// <summary>The sprite form: frame i of the sprite is glyph i; the line height is the sprite's cell height.</summary>
    public void setSprite(SimpleSprite sprite, int[] charsWidth)
    {
        this.sprite = sprite;
        this.charsWidth = charsWidth ?? Array.Empty<int>();
        charHeight = sprite.height;
    }

    /// <summary>
    /// The atlas form: glyph i is the region fontName + "/" + i with at least two digits (00, 07, 273); its width is
    /// the region's, and the line height is that of region fontName/00. A glyph whose region is missing counts as none.
    /// </summary>
    public void setAtlas(TexturesAtlas atlas, string fontName)
    {
        this.atlas = atlas;
        this.fontName = fontName;
        int n = charsMapping.Length;
        atlasRegions = new string[n];
        atlasMissing = new bool[n];
        charsWidth = new int[n];
        for (int i = 0; i < n; i++)
        {
            atlasRegions[i] = fontName + "/" + i.ToString("00", CultureInfo.InvariantCulture);
            TextureSettings? region = atlas.getTextureSettings(atlasRegions[i]);
            atlasMissing[i] = region == null;
            charsWidth[i] = region?.width ?? 0;
        }
        charHeight = atlas.getTextureSettings(fontName + "/00")?.height ?? 0;
    }

    public Vector2 textOut(GameCanvas? canvas, float x, float y, string? text, float distanceY, int displayWidth, int align) =>
        textOut(canvas, x, y, text, distanceY, displayWidth, align, ONE);

    public Vector2 textOut(GameCanvas? canvas, float x, float y, string? text, float distanceY, int displayWidth, int align,
        float scale) =>
        textOut(canvas, x, y, text, distanceY, displayWidth, align, new Vector2(scale, scale));

    /// <summary>
    /// Draws (when a canvas is given) and measures a text: the first line's top at y; each line's left end, centre or
    /// right end at x by alignment (ALIGN_AUTO: left, or right for a right-to-left font, then at x + displayWidth when
    /// wrapping); lines distanceY apart (unscaled). Lines end at newlines and, when displayWidth is above 0, before
    /// the part that would pass displayWidth: at the last space (which is not drawn) or between two characters of a
    /// script written without spaces. A word wider than displayWidth stays whole. An empty line draws nothing and adds
    /// no height. Returns the widest line's width and the total height, in canvas units.
    /// </summary>
    public Vector2 textOut(GameCanvas? canvas, float x, float y, string? text, float distanceY, int displayWidth, int align,
        Vector2 scale)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.Zero;
        if (!caseSensitive) text = text.ToUpperInvariant();
        ReadOnlySpan<char> t = text;
        float lineX = align == ALIGN_AUTO && displayWidth > 0 && isRTL ? x + displayWidth : x;
        float maxWidth = 0f, height = 0f;
        float previousBottom = float.NaN; // lowest linked glyph of the line before, from its top; NaN: none

        int lineStart = 0;
        float w = 0f; // the current line's pen advance, unscaled
        // The last place the current line may end: the line is [lineStart, breakEnd), the next starts at breakNext.
        int breakEnd = -1, breakNext = 0;
        float breakLineWidth = 0f, breakConsumed = 0f;

        for (int i = 0; i < t.Length; i++)
        {
            char ch = t[i];
            if (ch == '\n')
            {
                emit(canvas, t, lineStart, i, w, lineX, y, distanceY, align, scale, ref maxWidth, ref height, ref previousBottom);
                lineStart = i + 1;
                w = 0f;
                breakEnd = -1;
                continue;
            }
            if (i > lineStart && breaksBetween(t[i - 1], ch))
            {
                breakEnd = i;
                breakNext = i;
                breakLineWidth = breakConsumed = w;
            }
            float before = w;
            w += advance(t, i);
            if (ch == ' ')
            {
                breakEnd = i;
                breakNext = i + 1;
                breakLineWidth = before;
                breakConsumed = w;
            }
            if (displayWidth > 0 && scale.X * w > displayWidth && breakEnd > lineStart)
            {
                emit(canvas, t, lineStart, breakEnd, breakLineWidth, lineX, y, distanceY, align, scale, ref maxWidth, ref height, ref previousBottom);
                lineStart = breakNext;
                w -= breakConsumed;
                breakEnd = -1;
            }
        }
        emit(canvas, t, lineStart, t.Length, w, lineX, y, distanceY, align, scale, ref maxWidth, ref height, ref previousBottom);
        return new Vector2(scale.X * maxWidth, height);
    }

    private void emit(GameCanvas? canvas, ReadOnlySpan<char> text, int start, int end, float width, float lineX, float y,
        float distanceY, int align, Vector2 scale, ref float maxWidth, ref float height, ref float previousBottom)
    {
        if (end <= start) return;
        var (top, bottom) = linkedGlyphsExtent(text[start..end]);
        // A line moves down as far as it must so that its linked glyphs clear those of the line above.
        if (!float.IsNaN(previousBottom) && !float.IsNaN(top))
            height += scale.Y * System.Math.Max(0f, previousBottom - top - charHeight - distanceY);
        if (canvas != null) singleLineOut(canvas, lineX, y + height, text[start..end], align, scale);
        height += scale.Y * (charHeight + distanceY);
        previousBottom = bottom;
        if (width > maxWidth) maxWidth = width;
    }

    /// <summary>
    /// The highest top and lowest bottom of the linked font's glyphs in a text, from its line's top, unscaled; NaN
    /// when it has none. Sprite glyphs stay inside the line height.
    /// </summary>
    public (float top, float bottom) getLinkedGlyphsExtent(string? text) =>
        text == null ? (float.NaN, float.NaN) : linkedGlyphsExtent(text.AsSpan());

    private (float top, float bottom) linkedGlyphsExtent(ReadOnlySpan<char> line)
    {
        BitmapFontLoader? linked = linkedBitmapFont;
        float top = float.NaN, bottom = float.NaN;
        if (linked == null) return (top, bottom);
        for (int i = 0; i < line.Length; i++)
        {
            if (glyph(line[i]) >= 0) continue;
            BitmapFontCharSettings? settings = linked.getCharSettings(line[i]);
            if (settings == null) continue;
            float t = linked.yOffset + linked.charsScale * settings.yoffset, b = t + linked.charsScale * settings.height;
            if (float.IsNaN(top) || t < top) top = t;
            if (float.IsNaN(bottom) || b > bottom) bottom = b;
        }
        return (top, bottom);
    }

    /// <summary>The width of one line at the horizontal scale: letter spacing counts between characters only.</summary>
    public float getTotalWidth(string? text, float scaleX)
    {
        if (string.IsNullOrEmpty(text)) return 0f;
        if (!caseSensitive) text = text.ToUpperInvariant();
        ReadOnlySpan<char> line = isRTL ? rebuildRightToLeft(text) : text;
        return measure(line) * scaleX;
    }

    /// <summary>The height textOut would return for left alignment, truncated.</summary>
    public int getTextHeight(string? text, float distanceY, int displayWidth, float scale) =>
        getTextHeight(text, distanceY, displayWidth, new Vector2(scale, scale));

    public int getTextHeight(string? text, float distanceY, int displayWidth, Vector2 scale) =>
        (int)textOut(null, 0f, 0f, text, distanceY, displayWidth, ALIGN_LEFT, scale).Y;

    /// <summary>Draws one line aligned on x; a right-to-left font rebuilds it first.</summary>
    public void singleLineOut(GameCanvas canvas, float x, float y, string? text, int align, Vector2 scale)
    {
        if (string.IsNullOrEmpty(text)) return;
        singleLineOut(canvas, x, y, text.AsSpan(), align, scale);
    }

    private void singleLineOut(GameCanvas canvas, float x, float y, ReadOnlySpan<char> text, int align, Vector2 scale)
    {
        ReadOnlySpan<char> line = isRTL ? rebuildRightToLeft(text) : text;
        float w = measure(line) * scale.X;
        if (align == ALIGN_CENTER) x -= w * 0.5f;
        else if (align == ALIGN_RIGHT || (align == ALIGN_AUTO && isRTL)) x -= w;

        BitmapFontLoader? linked = linkedBitmapFont;
        for (int i = 0; i < line.Length; i++)
        {
            char ch = line[i];
            int g = glyph(ch);
            if (g >= 0)
            {
                if (atlas != null) atlas.drawTexture(canvas, atlasRegions[g], new Vector2(x, y), 0f, scale, ZERO);
                else sprite?.draw(canvas, x, y, g, scale, 0f, ZERO);
                x += scale.X * (charsDistance + charsWidth[g]);
                continue;
            }
            BitmapFontCharSettings? settings = linked?.getCharSettings(ch);
            if (settings != null)
            {
                float k = linked!.charsScale;
                char next = i + 1 < line.Length ? line[i + 1] : '-';
                linked.texturesAtlas?.drawTexture(canvas, settings.charId,
                    new Vector2(x + scale.X * k * settings.xoffset, y + scale.Y * (linked.yOffset + k * settings.yoffset)),
                    0f, new Vector2(scale.X * k, scale.Y * k));
                x += scale.X * (linked.charsDistance + k * (settings.xadvance + linked.getPairKerning(ch, next)));
                continue;
            }
            x += scale.X * (charsDistance + spaceWidth);
        }
    }

    // Sprite glyph of a character, or −1.
    private int glyph(char ch)
    {
        if (!glyphIndex.TryGetValue(ch, out int g) || g >= charsWidth.Length) return -1;
        if (atlas != null && (g >= atlasMissing.Length || atlasMissing[g])) return -1;
        return g;
    }

    // The pen advance of character i: its glyph's width, the linked glyph's scaled advance (kerned against the next
    // character, or "-" after the last), or a space; each with its font's letter spacing.
    private float advance(ReadOnlySpan<char> text, int i)
    {
        char ch = text[i];
        int g = glyph(ch);
        if (g >= 0) return charsDistance + charsWidth[g];
        BitmapFontLoader? linked = linkedBitmapFont;
        BitmapFontCharSettings? settings = linked?.getCharSettings(ch);
        if (settings != null)
        {
            char next = i + 1 < text.Length ? text[i + 1] : '-';
            return linked!.charsDistance + linked.charsScale * (settings.xadvance + linked.getPairKerning(ch, next));
        }
        return charsDistance + spaceWidth;
    }

    // The width of a line as drawn, without the spacing after its last character.
    private float measure(ReadOnlySpan<char> line)
    {
        float sum = 0f;
        BitmapFontLoader? linked = linkedBitmapFont;
        for (int i = 0; i < line.Length; i++)
        {
            char ch = line[i];
            int g = glyph(ch);
            if (g >= 0)
            {
                if (sum > 0f) sum += charsDistance;
                sum += charsWidth[g];
                continue;
            }
            BitmapFontCharSettings? settings = linked?.getCharSettings(ch);
            if (settings != null)
            {
                char next = i + 1 < line.Length ? line[i + 1] : '-';
                if (sum > 0f) sum += linked!.charsDistance;
                sum += linked!.charsScale * (settings.xadvance + linked.getPairKerning(ch, next));
                continue;
            }
            if (sum > 0f) sum += charsDistance;
            sum += spaceWidth;
        }
        return sum;
    }

    // A right-to-left line in drawing order: characters the sprite font draws (in the mapping or in extraMapping)
    // keep their order at the end; every other character goes to the front, which reverses those.
    private ReadOnlySpan<char> rebuildRightToLeft(ReadOnlySpan<char> line)
    {
        if (rebuilt.Length < line.Length) rebuilt = new char[System.Math.Max(line.Length, rebuilt.Length * 2)];
        int others = 0;
        foreach (char ch in line)
        {
            if (!isSpriteCharacter(ch)) others++;
        }
        int front = others, back = others;
        foreach (char ch in line)
        {
            if (isSpriteCharacter(ch)) rebuilt[back++] = ch;
            else rebuilt[--front] = ch;
        }
        return rebuilt.AsSpan(0, line.Length);
    }

    private bool isSpriteCharacter(char ch) => charsMapping.Contains(ch) || extraMapping.Contains(ch);

    // A line may end between two characters when either is written without spaces (and neither is a space, which
    // is a break of its own).
    private static bool breaksBetween(char previous, char ch) =>
        previous != ' ' && ch != ' ' && (isUnspacedScript(previous) || isUnspacedScript(ch));

    /// <summary>CJK ideographs, kana, bopomofo, CJK punctuation and full-width forms: scripts that may break between any two characters.</summary>
    internal static bool isUnspacedScript(char ch) =>
        ch is (>= '\u2E80' and <= '\u2FDF') // radicals
            or (>= '\u3000' and <= '\u312F') // CJK symbols and punctuation, hiragana, katakana, bopomofo
            or (>= '\u31A0' and <= '\u31FF') // bopomofo extended, strokes, katakana extensions
            or (>= '\u3400' and <= '\u4DBF') // ideographs extension A
            or (>= '\u4E00' and <= '\u9FFF') // unified ideographs
            or (>= '\uF900' and <= '\uFAFF') // compatibility ideographs
            or (>= '\uFE30' and <= '\uFE4F') // compatibility forms
            or (>= '\uFF00' and <= '\uFFEF'); // half-width and full-width forms
}

using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Texts;

/// <summary>Which characters the default sprite font draws, and how wide, exactly as the text renderer looks them up.</summary>
public static class SpriteGlyphs
{
    /// <summary>The glyph index of ch in the default font: its own cell, or its look-alike's; -1 when it has none.</summary>
    public static int glyphOf(char ch)
    {
        int g = SpriteFontTables.DEFAULT_MAPPING.IndexOf(ch);
        if (g >= 0) return g;
        int j = SpriteFontTables.DEFAULT_EXTRA_MAPPING.IndexOf(ch);
        return j < 0 ? -1 : SpriteFontTables.DEFAULT_MAPPING.IndexOf(SpriteFontTables.DEFAULT_EXTRA_MAPPING_SOURCE[j]);
    }

    public static bool draws(char ch) => glyphOf(ch) >= 0;

    public static int width(char ch)
    {
        int g = glyphOf(ch);
        return g < 0 ? SpriteFontTables.DEFAULT_SPACE_WIDTH : SpriteFontTables.DEFAULT_WIDTHS[g];
    }
}

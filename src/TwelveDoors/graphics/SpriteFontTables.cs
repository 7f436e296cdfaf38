namespace TwelveDoors.graphics;

/// <summary>
/// The two sprite fonts' glyph tables. The font pictures are drawn to these tables, so they are the one source of
/// truth for the art and for text layout alike.
/// </summary>
public static class SpriteFontTables
{
    /// <summary>Glyph i of the default font is the character at position i (row by row, 20 to a row).</summary>
    public const string DEFAULT_MAPPING =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyzБГДЁЖЗИЙЛПУФЦЧШЭЮЯбвгдёжзнйлмтфцчшщэюя0123456789.,?!ЬЫЪьыъЩ:-'~©™&Ø¡¿àáèéìíîòóüùúñÀÁÈÉÌÍÎÒÓÙÚÜÑ*+$€£=%ÔÇÛËÂŒ–ÃÊÕŞİIĞÖẠĐỂẮẦƠỦẢỞỢÝẬẤỌẺỬẾỒỄỆẰỪỎỠỘỚẶỤỐỔỜẼƯỰĂỀỨ^ỈĨẸỮỖẲẴŨôçûëâœãêõşığöạđểắầơủảởợýậấọẻửếồễệằừỏỡộớặụốổờẽưựăềứịỉĩẹữỗẳẵũẩẨẫẪỊỳỲỷỶỹỸỵỴæÆïÏÿŸ«»()/\";…’“”„#@°<>—№‘_икпК";

    /// <summary>
    /// Pen width of each default glyph, without the letter spacing: the glyph's painted ink with an even bearing on
    /// each side, as the asset generator measures it (it refuses a table that does not follow the glyphs).
    /// </summary>
    public static readonly int[] DEFAULT_WIDTHS =
    {
        47, 38, 39, 42, 32, 32, 42, 42, 27, 26, 41, 33, 52, 44, 47, 36, 47, 41, 35, 39,
        42, 45, 62, 46, 44, 39, 36, 37, 33, 37, 37, 32, 37, 37, 18, 25, 39, 17, 55, 37,
        38, 37, 37, 29, 32, 30, 37, 41, 56, 41, 41, 33, 37, 34, 50, 32, 62, 40, 45, 45,
        45, 40, 45, 52, 46, 42, 59, 41, 60, 41, 39, 37, 30, 44, 37, 58, 36, 37, 40, 41,
        47, 37, 49, 42, 38, 54, 59, 33, 51, 38, 37, 29, 37, 36, 39, 36, 37, 37, 37, 37,
        18, 20, 34, 18, 37, 49, 47, 37, 48, 47, 62, 18, 23, 16, 36, 50, 47, 49, 47, 18,
        34, 36, 36, 37, 37, 25, 25, 33, 38, 38, 37, 37, 37, 37, 47, 47, 32, 32, 29, 29,
        33, 47, 47, 42, 42, 42, 44, 36, 36, 36, 39, 37, 36, 56, 47, 39, 42, 32, 47, 57,
        32, 47, 33, 47, 35, 27, 27, 42, 47, 47, 46, 36, 47, 47, 53, 42, 47, 53, 53, 44,
        47, 47, 47, 32, 54, 38, 47, 32, 33, 47, 54, 47, 53, 47, 53, 47, 42, 47, 47, 53,
        32, 54, 54, 47, 38, 54, 38, 27, 31, 32, 54, 47, 47, 47, 42, 38, 33, 37, 37, 36,
        59, 36, 37, 38, 32, 17, 37, 38, 36, 42, 39, 36, 40, 47, 37, 36, 47, 47, 41, 36,
        41, 38, 37, 50, 41, 42, 37, 37, 36, 50, 38, 47, 38, 47, 36, 37, 42, 39, 47, 37,
        50, 50, 36, 40, 50, 18, 21, 31, 37, 50, 38, 36, 36, 37, 39, 47, 36, 47, 27, 41,
        44, 41, 44, 41, 44, 41, 44, 55, 59, 28, 28, 41, 44, 39, 39, 24, 24, 31, 28, 20,
        50, 20, 32, 32, 32, 43, 53, 28, 36, 36, 60, 61, 20, 32, 40, 39, 37, 41,
    };

    public const string DEFAULT_REGION = "font_default";
    public const int DEFAULT_COLS = 20;
    public const int DEFAULT_ROWS = 16;
    public const int DEFAULT_CELL_WIDTH = 64;
    public const int DEFAULT_CELL_HEIGHT = 72;

    /// <summary>Trim of each default cell: x, y, w, h.</summary>
    public const int DEFAULT_X_OFFSET = 1, DEFAULT_Y_OFFSET = 1, DEFAULT_W_OFFSET = 2, DEFAULT_H_OFFSET = 2;

    public const int DEFAULT_SPACE_WIDTH = 32;
    public const float DEFAULT_CHARS_DISTANCE = 1f;

    /// <summary>Cyrillic letters drawn with the glyph of their Latin look-alike (the same shape in the font).</summary>
    public const string DEFAULT_EXTRA_MAPPING = "АВЕМНОРСТХаеорсух";
    public const string DEFAULT_EXTRA_MAPPING_SOURCE = "ABEMHOPCTXaeopcyx";

    public const string GOLD_MAPPING = "0123456789Ø";
    public static readonly int[] GOLD_WIDTHS = { 52, 33, 45, 44, 49, 44, 51, 49, 51, 48, 56 };
    public const string GOLD_REGION = "font_gold";
    public const int GOLD_COLS = 11;
    public const int GOLD_ROWS = 1;
    public const int GOLD_CELL_WIDTH = 60;
    public const int GOLD_CELL_HEIGHT = 80;
    public const int GOLD_X_OFFSET = 0, GOLD_Y_OFFSET = 0, GOLD_W_OFFSET = 1, GOLD_H_OFFSET = 0;
    public const int GOLD_SPACE_WIDTH = 32;
    public const float GOLD_CHARS_DISTANCE = 1f;
}

namespace TwelveDoors.graphics;

/// <summary>
/// The two sprite fonts' glyph tables. The font pictures are drawn to these tables, so they are the one source of
/// truth for the art and for text layout alike.
/// </summary>
public static class SpriteFontTables
{
    /// <summary>Glyph i of the default font is the character at position i (row by row, 20 to a row).</summary>
    public const string DEFAULT_MAPPING =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyzБГДЁЖЗИЙЛПУФЦЧШЭЮЯбвгдёжзнйлмтфцчшщэюя0123456789.,?!ЬЫЪьыъЩ:-'~©™&Ø¡¿àáèéìíîòóüùúñÀÁÈÉÌÍÎÒÓÙÚÜÑ*+$€£=%ÔÇÛËÂŒ–ÃÊÕŞİIĞÖẠĐỂẮẦƠỦẢỞỢÝẬẤỌẺỬẾỒỄỆẰỪỎỠỘỚẶỤỐỔỜẼƯỰĂỀỨ^ỈĨẸỮỖẲẴŨôçûëâœãêõşığöạđểắầơủảởợýậấọẻửếồễệằừỏỡộớặụốổờẽưựăềứịỉĩẹữỗẳẵũẩẨẫẪỊỳỲỷỶỹỸỵỴæÆïÏÿŸ«»()/\";…’“”„#@°<>—№‘";

    /// <summary>Pen width of each default glyph, without the letter spacing.</summary>
    public static readonly int[] DEFAULT_WIDTHS =
    {
        45, 38, 41, 42, 39, 41, 45, 43, 26, 43, 42, 33, 49, 41, 46, 31, 46, 35, 43, 48,
        38, 39, 55, 41, 39, 42, 37, 38, 38, 40, 31, 35, 44, 35, 12, 21, 33, 29, 50, 34,
        33, 34, 42, 32, 30, 34, 43, 32, 48, 34, 39, 35, 39, 41, 49, 38, 53, 41, 45, 45,
        43, 43, 42, 60, 53, 39, 59, 38, 52, 37, 25, 27, 26, 40, 31, 47, 24, 27, 40, 28,
        47, 31, 46, 39, 27, 40, 49, 28, 38, 24, 42, 28, 43, 41, 43, 45, 41, 43, 40, 43,
        12, 14, 39, 13, 31, 46, 37, 25, 34, 31, 60, 12, 32, 16, 34, 44, 44, 46, 52, 13,
        40, 38, 38, 32, 32, 15, 15, 21, 34, 34, 44, 44, 44, 35, 46, 46, 40, 40, 27, 27,
        27, 48, 48, 39, 39, 39, 42, 53, 32, 39, 41, 35, 32, 38, 48, 43, 39, 40, 46, 55,
        32, 46, 40, 48, 44, 17, 17, 46, 48, 46, 45, 40, 45, 45, 55, 39, 45, 54, 56, 41,
        46, 46, 48, 40, 53, 40, 48, 40, 40, 46, 52, 48, 53, 48, 55, 46, 39, 48, 48, 55,
        40, 53, 53, 46, 40, 52, 19, 18, 27, 40, 52, 48, 45, 45, 39, 34, 39, 45, 32, 38,
        53, 38, 32, 34, 31, 14, 45, 34, 38, 42, 32, 38, 38, 44, 45, 38, 43, 43, 40, 38,
        38, 34, 33, 46, 32, 34, 32, 32, 38, 44, 34, 43, 34, 43, 38, 45, 34, 34, 43, 32,
        44, 46, 38, 32, 44, 15, 18, 27, 32, 45, 34, 38, 38, 45, 38, 46, 38, 46, 26, 39,
        39, 39, 39, 39, 39, 39, 39, 55, 62, 21, 27, 39, 39, 34, 34, 20, 20, 28, 22, 14,
        40, 14, 26, 26, 26, 40, 56, 22, 32, 32, 50, 58, 14,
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

    /// <summary>Cyrillic letters drawn with the glyph of their Latin look-alike.</summary>
    public const string DEFAULT_EXTRA_MAPPING = "АВЕКМНОРСТХаеикопрсух";
    public const string DEFAULT_EXTRA_MAPPING_SOURCE = "ABEKMHOPCTXaeukonpcyx";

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

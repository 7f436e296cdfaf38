namespace TwelveDoors.platform;

/// <summary>A colour as four floats from 0 to 1; (1, 1, 1, 1) is white, the untinted default.</summary>
public readonly record struct Color(float r, float g, float b, float a)
{
    public static readonly Color WHITE = new(1f, 1f, 1f, 1f);
    public static readonly Color BLACK = new(0f, 0f, 0f, 1f);
    public static readonly Color CLEAR = new(0f, 0f, 0f, 0f);

    public bool isWhite => r == 1f && g == 1f && b == 1f && a == 1f;
}

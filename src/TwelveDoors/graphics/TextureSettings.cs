using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>One rectangle of a sprite sheet: the unit that every textured draw takes.</summary>
public class TextureSettings
{
    /// <summary>Region name; null for the entry that covers the whole sheet.</summary>
    public string? textureName;

    /// <summary>Pixel size of the sheet. Set on sprite frames; only the textured triangle reads it.</summary>
    public int baseWidth, baseHeight;

    /// <summary>Top-left corner in sheet pixels, y downward.</summary>
    public int x, y;

    /// <summary>Size in pixels.</summary>
    public int width, height;

    /// <summary>Texture coordinates of the corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public readonly Vector2[] uv = new Vector2[4];

    public TextureSettings(string? textureName, int baseWidth, int baseHeight, int x, int y, int width, int height)
    {
        this.textureName = textureName;
        this.baseWidth = baseWidth;
        this.baseHeight = baseHeight;
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    /// <summary>What the recorder keeps of a draw from this rectangle.</summary>
    public DrawSource source => new(textureName, x, y, width, height);

    public override string ToString() => "[TextureSettings textureName: " + textureName + "]";
}

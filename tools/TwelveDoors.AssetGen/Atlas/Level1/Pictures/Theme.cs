using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Level1.Pictures;

/// <summary>
/// What a puzzle picture shows: its scenery (painted first, full size) and which small objects suit each place of
/// it (a bird in the sky, a shell on the sand). The objects themselves are placed by the picture's data.
/// </summary>
public abstract class Theme
{
    protected Theme(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    public int width { get; }
    public int height { get; }

    public abstract void scenery(SKCanvas canvas);

    /// <summary>The kinds of object that belong at (x, y), the best first.</summary>
    public abstract PropKind[] kindsAt(float x, float y);

    /// <summary>A kind of object that may stand at (x, y) without being one of the differences.</summary>
    public virtual PropKind[] decorAt(float x, float y) => kindsAt(x, y);

    /// <summary>A number from 0 to 1 that depends only on its inputs (placement without a random generator).</summary>
    public static float hash(int a, int b, int c = 0)
    {
        unchecked
        {
            uint h = (uint)a * 0x9E3779B1u ^ (uint)b * 0x85EBCA77u ^ (uint)c * 0xC2B2AE3Du;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }
}

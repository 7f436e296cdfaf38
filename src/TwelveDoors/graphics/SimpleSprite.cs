using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>
/// A named region of an atlas cut into cols × rows equal frames, numbered row by row. Frames are resolved once when
/// the sprite is cut, so drawing looks nothing up. A sprite whose atlas or region is missing has no frames and size
/// 0, and draws nothing.
/// </summary>
public class SimpleSprite
{
    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 ZERO = Vector2.Zero;

    public readonly TexturesAtlas? texturesAtlas;

    /// <summary>One record per frame, index = row × cols + column.</summary>
    public readonly TextureSettings[] framesSettings;

    /// <summary>Pixels cut off each frame's width and height.</summary>
    public readonly int wOffset, hOffset;

    /// <summary>Pixels by which each frame starts inside its cell, and by which every draw position is shifted.</summary>
    public readonly int xOffset, yOffset;

    private readonly int cellWidth, cellHeight;

    public SimpleSprite(TexturesAtlas? atlas, string textureName, int cols, int rows)
        : this(atlas, textureName, cols, rows, 0, 0, 0, 0)
    {
    }

    public SimpleSprite(TexturesAtlas? atlas, string textureName, int cols, int rows, int xOffset, int yOffset, int wOffset,
        int hOffset)
    {
        texturesAtlas = atlas;
        this.xOffset = xOffset;
        this.yOffset = yOffset;
        this.wOffset = wOffset;
        this.hOffset = hOffset;
        framesSettings = Array.Empty<TextureSettings>();
        if (atlas == null)
        {
            Log.write("Incorrect texture atlas: " + textureName);
            return;
        }
        TextureSettings? region = atlas.getTextureSettings(textureName);
        if (region == null)
        {
            Log.write("Incorrect texture: " + textureName);
            return;
        }
        if (cols <= 0 || rows <= 0)
        {
            Log.write("Incorrect sprite grid: " + textureName + " " + cols + " x " + rows);
            return;
        }
        cellWidth = region.width / cols;
        cellHeight = region.height / rows;
        framesSettings = new TextureSettings[cols * rows];
        for (int c = 0; c < cols; c++)
        {
            for (int r = 0; r < rows; r++)
            {
                var frame = new TextureSettings(textureName, atlas.width, atlas.height,
                    xOffset + region.x + c * cellWidth, yOffset + region.y + r * cellHeight,
                    cellWidth - wOffset, cellHeight - hOffset);
                atlas.calcTextureUVSettings(frame);
                framesSettings[c + r * cols] = frame;
            }
        }
    }

    /// <summary>cols × rows; 0 for a sprite that could not be cut.</summary>
    public int totalFrames => framesSettings.Length;

    /// <summary>One grid cell: the region's width / cols (integer division).</summary>
    public int width => cellWidth;

    /// <summary>One grid cell: the region's height / rows (integer division).</summary>
    public int height => cellHeight;

    /// <summary>The pivot fraction of a point given in frame pixels (of the trimmed frame).</summary>
    public Vector2 calcPivotPoint(float x, float y) => new(x / (width - wOffset), y / (height - hOffset));

    /// <summary>The fractions of <see cref="calcPivotPoint"/>, negated.</summary>
    public Vector2 calcRevertPivotPoint(float x, float y) => -calcPivotPoint(x, y);

    public void draw(GameCanvas canvas, float x, float y, int frameIndex) =>
        draw(canvas, x, y, frameIndex, ONE, 0f, ZERO, Color.WHITE);

    public void draw(GameCanvas canvas, float x, float y, int frameIndex, Vector2 scale, float rotationAngle, Vector2 pivotPoint) =>
        draw(canvas, x, y, frameIndex, scale, rotationAngle, pivotPoint, Color.WHITE);

    /// <summary>
    /// Frame <paramref name="frameIndex"/> with its pivot at (x, y) shifted by the offsets; the angle (degrees) is
    /// clockwise on the screen. A frame outside 0 to totalFrames − 1 draws nothing.
    /// </summary>
    public void draw(GameCanvas canvas, float x, float y, int frameIndex, Vector2 scale, float rotationAngle, Vector2 pivotPoint,
        Color color)
    {
        if ((uint)frameIndex >= (uint)framesSettings.Length) return;
        canvas.drawTexture(texturesAtlas!.material, framesSettings[frameIndex], new Vector2(x + xOffset, y + yOffset),
            -rotationAngle, scale, pivotPoint, color);
    }

    public void drawPoly(GameCanvas canvas, float x, float y, int frameIndex, Vector2[] vertices, Vector2[] uv) =>
        drawPoly(canvas, x, y, frameIndex, vertices, uv, Color.WHITE);

    /// <summary>One textured triangle of the frame at (x, y) shifted by the offsets (vertices already transformed).</summary>
    public void drawPoly(GameCanvas canvas, float x, float y, int frameIndex, Vector2[] vertices, Vector2[] uv, Color color)
    {
        if ((uint)frameIndex >= (uint)framesSettings.Length) return;
        canvas.drawPolyTexture(texturesAtlas!.material, framesSettings[frameIndex], new Vector2(x + xOffset, y + yOffset),
            vertices, uv, color);
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Up to 50 touch circles, each with the id that a hit on it reports; several circles may share an id. A hit test
/// answers every id hit, in slot order. Centres and radii can be scaled and the centres moved as a whole, for
/// views that zoom and pan.
/// </summary>
public class HitAreasList
{
    public const int MAX_POINTS_COUNT = 50;

    private static readonly int[] NO_HITS = Array.Empty<int>();

    /// <summary>Circle centres, relative to the content origin given to the hit test.</summary>
    public readonly Vector2[] points = new Vector2[MAX_POINTS_COUNT];

    /// <summary>Added to every radius in the hit test.</summary>
    public float extraRadius;

    /// <summary>Multiplies centres and radii in the hit test.</summary>
    public float scale = 1f;

    /// <summary>Added to every scaled centre in the hit test.</summary>
    public float xOffset, yOffset;

    /// <summary>Radius of each circle; 0 marks a free slot.</summary>
    public readonly int[] radiuses = new int[MAX_POINTS_COUNT];

    public readonly int[] ids = new int[MAX_POINTS_COUNT];

    // Hits of the current test; copied out into a result of the right length.
    private readonly int[] hitBuffer = new int[MAX_POINTS_COUNT];

    /// <summary>Puts the circle into the first free slot; ignored when all 50 are used.</summary>
    public void add(int id, Vector2 point, int radius)
    {
        for (int i = 0; i < MAX_POINTS_COUNT; i++)
        {
            if (radiuses[i] != 0) continue;
            points[i] = point;
            radiuses[i] = radius;
            ids[i] = id;
            return;
        }
    }

    /// <summary>
    /// Moves circle number <paramref name="pointId"/> (from 0) among the slots holding <paramref name="id"/>, a free
    /// slot counting when its last id matches; a radius of 0 frees it. Without such a slot the circle is added.
    /// </summary>
    public void replace(int id, Vector2 point, int radius, int pointId)
    {
        int count = 0;
        for (int i = 0; i < MAX_POINTS_COUNT; i++)
        {
            if (ids[i] != id) continue;
            if (count == pointId)
            {
                points[i] = point;
                radiuses[i] = radius;
                return;
            }
            count++;
        }
        add(id, point, radius);
    }

    /// <summary>The id of every circle that holds (x, y), in slot order; empty when none does.</summary>
    public int[] hitTest(int x, int y, int contentX, int contentY)
    {
        int hits = 0;
        for (int i = 0; i < MAX_POINTS_COUNT; i++)
        {
            if (radiuses[i] == 0) continue;
            float cx = xOffset + points[i].X * scale + contentX;
            float cy = yOffset + points[i].Y * scale + contentY;
            float dx = x - cx, dy = y - cy;
            float r = (extraRadius + radiuses[i]) * scale;
            if (MathF.Sqrt(dx * dx + dy * dy) < r) hitBuffer[hits++] = ids[i];
        }
        if (hits == 0) return NO_HITS;
        var result = new int[hits];
        Array.Copy(hitBuffer, result, hits);
        return result;
    }

    /// <summary>The middle of the box around every circle of the id (each taken as its square), unscaled; (0, 0) when none.</summary>
    public Vector2 getMiddle(int id)
    {
        bool any = false;
        float left = 0, top = 0, right = 0, bottom = 0;
        for (int i = 0; i < MAX_POINTS_COUNT; i++)
        {
            if (radiuses[i] == 0 || ids[i] != id) continue;
            float l = points[i].X - radiuses[i], t = points[i].Y - radiuses[i];
            float r = points[i].X + radiuses[i], b = points[i].Y + radiuses[i];
            if (!any)
            {
                left = l; top = t; right = r; bottom = b;
                any = true;
                continue;
            }
            left = MathF.Min(left, l);
            top = MathF.Min(top, t);
            right = MathF.Max(right, r);
            bottom = MathF.Max(bottom, b);
        }
        return any ? new Vector2((left + right) / 2, (top + bottom) / 2) : Vector2.Zero;
    }

    private static readonly Color DIAGNOSTIC = new(1f, 0f, 0f, 0.5f);

    /// <summary>A diagnostic view of the circles as half-transparent red discs.</summary>
    public void draw(GameCanvas canvas, int drawX, int drawY)
    {
        for (int i = 0; i < MAX_POINTS_COUNT; i++)
        {
            if (radiuses[i] == 0) continue;
            canvas.drawColorCircle(DIAGNOSTIC,
                new Vector2(xOffset + drawX + scale * points[i].X, yOffset + drawY + scale * points[i].Y),
                scale * (extraRadius + radiuses[i]));
        }
    }
}

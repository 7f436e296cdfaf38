using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Style;

/// <summary>Path builders for the shapes every picture is made of. All angles in degrees, 0 to the right, clockwise.</summary>
public static class Shapes
{
    public static SKPath circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    public static SKPath oval(SKRect rect)
    {
        var path = new SKPath();
        path.AddOval(rect);
        return path;
    }

    public static SKPath roundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath roundRect(float x, float y, float w, float h, float radius) => roundRect(new SKRect(x, y, x + w, y + h), radius);

    /// <summary>A closed polygon through the points, its corners rounded by radius.</summary>
    public static SKPath polygon(float radius, params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, true);
        return radius > 0 ? rounded(path, radius) : path;
    }

    /// <summary>The path with every corner rounded by radius.</summary>
    public static SKPath rounded(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = paint.GetFillPath(path);
        path.Dispose();
        return result;
    }

    /// <summary>A star of n points; inner is the radius of the valleys. Point 0 points up.</summary>
    public static SKPath star(float cx, float cy, float outer, float inner, int points = 5, float cornerRadius = 0, float rotation = 0)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotation - 90 + i * 180f / points) * MathF.PI / 180f;
            corners[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return polygon(cornerRadius, corners);
    }

    /// <summary>A ring between two radii.</summary>
    public static SKPath ring(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddCircle(cx, cy, outer);
        path.AddCircle(cx, cy, inner);
        return path;
    }

    /// <summary>A thick line from a to b with round ends, as a fillable outline.</summary>
    public static SKPath bar(SKPoint a, SKPoint b, float thickness)
    {
        using var line = new SKPath();
        line.MoveTo(a);
        line.LineTo(b);
        return stroked(line, thickness, SKStrokeCap.Round);
    }

    /// <summary>The fillable outline of stroking the path.</summary>
    public static SKPath stroked(SKPath path, float width, SKStrokeCap cap = SKStrokeCap.Round, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = join };
        return paint.GetFillPath(path);
    }

    /// <summary>An arc of a circle (a thick curved band with round ends).</summary>
    public static SKPath arcBand(float cx, float cy, float r, float startAngle, float sweep, float thickness, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var arc = new SKPath();
        arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), startAngle, sweep);
        return stroked(arc, thickness, cap);
    }

    /// <summary>A right-pointing arrow: a shaft of shaftHeight and a head of headHeight, tip at the right end.</summary>
    public static SKPath arrowRight(SKRect box, float shaftHeight, float headLength, float cornerRadius)
    {
        float cy = box.MidY;
        float headX = box.Right - headLength;
        return polygon(cornerRadius,
            new SKPoint(box.Left, cy - shaftHeight / 2),
            new SKPoint(headX, cy - shaftHeight / 2),
            new SKPoint(headX, box.Top),
            new SKPoint(box.Right, cy),
            new SKPoint(headX, box.Bottom),
            new SKPoint(headX, cy + shaftHeight / 2),
            new SKPoint(box.Left, cy + shaftHeight / 2));
    }

    /// <summary>The union of several paths (each is disposed).</summary>
    public static SKPath union(params SKPath[] paths)
    {
        var result = new SKPath();
        foreach (SKPath p in paths)
        {
            var next = result.Op(p, SKPathOp.Union) ?? throw new InvalidOperationException("Path union failed.");
            result.Dispose();
            p.Dispose();
            result = next;
        }
        return result;
    }

    /// <summary>a without b (both disposed).</summary>
    public static SKPath subtract(SKPath a, SKPath b)
    {
        var result = a.Op(b, SKPathOp.Difference) ?? throw new InvalidOperationException("Path difference failed.");
        a.Dispose();
        b.Dispose();
        return result;
    }

    /// <summary>The path moved, turned about (px, py) by degrees, or scaled, in place; returns it for chaining.</summary>
    public static SKPath transformed(SKPath path, SKMatrix matrix)
    {
        path.Transform(matrix);
        return path;
    }

    public static SKPath rotated(SKPath path, float degrees, float px, float py) =>
        transformed(path, SKMatrix.CreateRotationDegrees(degrees, px, py));

    public static SKPath moved(SKPath path, float dx, float dy) => transformed(path, SKMatrix.CreateTranslation(dx, dy));

    /// <summary>Maps a path drawn in a design box of size x size (0 .. size) onto rect, keeping its proportions, centred.</summary>
    public static SKPath fit(SKPath path, float size, SKRect rect)
    {
        float s = Math.Min(rect.Width, rect.Height) / size;
        float dx = rect.MidX - size * s / 2, dy = rect.MidY - size * s / 2;
        return transformed(path, new SKMatrix(s, 0, dx, 0, s, dy, 0, 0, 1));
    }
}

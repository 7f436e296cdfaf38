using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Style;

/// <summary>
/// The painting rules of the house style. A shape is drawn as a "body": a soft shadow below it, a thick ink
/// outline, a fill that runs from a lighter top to a slightly darker bottom, and a gloss highlight on its upper
/// part. Keep every body at least its outline plus its shadow away from the frame's edge.
/// </summary>
public static class Kit
{
    /// <summary>The outline width that suits a shape of this size (its smaller side, in pixels).</summary>
    public static float outlineFor(float size) => Math.Clamp(size * 0.045f, 2f, 6f);

    public static SKPaint fillPaint(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint strokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static void fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = fillPaint(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A vertical gradient over the path's bounds.</summary>
    public static void fillVertical(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom)
    {
        SKRect b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>The ink outline: a stroke centred on the path, of which the fill drawn afterwards hides the inner half.</summary>
    public static void outline(SKCanvas canvas, SKPath path, float width, SKColor? color = null)
    {
        using var paint = strokePaint(color ?? Palette.INK, width * 2);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A blurred shadow of the outlined shape, moved down by dy.</summary>
    public static void shadow(SKCanvas canvas, SKPath path, float outlineWidth, float dy, float blur, SKColor? color = null)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, blur));
        using var paint = new SKPaint { IsAntialias = true, Color = color ?? Palette.SHADOW, MaskFilter = mask };
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawPath(path, paint);
        if (outlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = outlineWidth * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }
        canvas.Restore();
    }

    /// <summary>A white sheen over the upper part of the shape, fading downwards.</summary>
    public static void gloss(SKCanvas canvas, SKPath path, float strength = 0.45f)
    {
        SKRect b = path.Bounds;
        var sheen = new SKRect(b.Left + b.Width * 0.12f, b.Top + b.Height * 0.05f, b.Right - b.Width * 0.12f, b.Top + b.Height * 0.5f);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, sheen.Top), new SKPoint(0, sheen.Bottom),
            new[] { Palette.withAlpha(Palette.WHITE, strength), Palette.withAlpha(Palette.WHITE, 0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.DrawOval(sheen, paint);
        canvas.Restore();
    }

    /// <summary>A shape in the house style: shadow, outline, shaded fill and gloss.</summary>
    public static void body(SKCanvas canvas, SKPath path, SKColor color, float outlineWidth, bool withShadow = true, bool withGloss = true)
    {
        if (withShadow) shadow(canvas, path, outlineWidth, outlineWidth * 0.8f + 1, outlineWidth * 0.6f + 0.5f);
        if (outlineWidth > 0) outline(canvas, path, outlineWidth);
        fillVertical(canvas, path, Palette.lighter(color, 0.28f), Palette.darker(color, 0.08f));
        if (withGloss) gloss(canvas, path);
    }

    /// <summary>The round button of the game: a shaded disc with a lighter inner rim.</summary>
    public static void roundButton(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        float w = outlineFor(r * 2);
        using var disc = Shapes.circle(cx, cy, r);
        body(canvas, disc, color, w, withGloss: false);
        using var rim = strokePaint(Palette.withAlpha(Palette.lighter(color, 0.55f), 0.8f), Math.Max(1.5f, r * 0.06f));
        canvas.DrawCircle(cx, cy, r * 0.86f, rim);
        using var sheen = Shapes.oval(new SKRect(cx - r * 0.7f, cy - r * 0.9f, cx + r * 0.7f, cy - r * 0.05f));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, cy - r * 0.9f), new SKPoint(0, cy - r * 0.05f),
            new[] { Palette.withAlpha(Palette.WHITE, 0.5f), Palette.withAlpha(Palette.WHITE, 0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(sheen, paint);
    }

    /// <summary>A panel: a rounded box with an inner border line.</summary>
    public static void panel(SKCanvas canvas, SKRect rect, float radius, SKColor color, SKColor border)
    {
        float w = outlineFor(Math.Min(rect.Width, rect.Height));
        using var box = Shapes.roundRect(rect, radius);
        body(canvas, box, color, w, withGloss: false);
        var inner = SKRect.Inflate(rect, -w * 2.2f, -w * 2.2f);
        using var line = strokePaint(border, w * 1.2f);
        canvas.DrawRoundRect(inner, radius - w * 2, radius - w * 2, line);
    }

    /// <summary>A soft radial glow.</summary>
    public static void glow(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color, float alpha)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(1, ry / rx);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), rx,
            new[] { Palette.withAlpha(color, alpha), Palette.withAlpha(color, alpha * 0.45f), Palette.withAlpha(color, 0) },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(0, 0, rx, paint);
        canvas.Restore();
    }

    /// <summary>Light rays from a centre, fading outwards.</summary>
    public static void rays(SKCanvas canvas, float cx, float cy, float inner, float outer, int count, float widthDegrees, SKColor color, float alpha, float rotation = 0)
    {
        using var path = new SKPath();
        for (int i = 0; i < count; i++)
        {
            float a0 = (rotation + i * 360f / count - widthDegrees / 2) * MathF.PI / 180;
            float a1 = (rotation + i * 360f / count + widthDegrees / 2) * MathF.PI / 180;
            path.MoveTo(cx + inner * MathF.Cos((a0 + a1) / 2), cy + inner * MathF.Sin((a0 + a1) / 2));
            path.LineTo(cx + outer * MathF.Cos(a0), cy + outer * MathF.Sin(a0));
            path.LineTo(cx + outer * MathF.Cos(a1), cy + outer * MathF.Sin(a1));
            path.Close();
        }
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), outer,
            new[] { Palette.withAlpha(color, alpha), Palette.withAlpha(color, 0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void sparkle(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using var path = Shapes.star(cx, cy, r, r * 0.28f, 4);
        fill(canvas, path, color);
    }
}

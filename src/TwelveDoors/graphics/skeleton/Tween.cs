namespace TwelveDoors.graphics.skeleton;

public enum TweenType
{
    LINEAR,
    STEP,
    EASE_IN,
    EASE_OUT,
    EASE_IN_OUT,
    CURVE,
}

/// <summary>
/// How a keyframe's value moves toward the next keyframe's: progress t in [0, 1] becomes the fraction of the change.
/// A curve is a cubic Bézier from (0, 0) to (1, 1) with control points (x1, y1) and (x2, y2); x1 and x2 lie in
/// [0, 1], so the curve is a function of t; y1 and y2 may overshoot.
/// </summary>
public readonly struct Tween
{
    public readonly TweenType type;
    public readonly float x1, y1, x2, y2;

    public static readonly Tween LINEAR = new(TweenType.LINEAR);
    public static readonly Tween STEP = new(TweenType.STEP);

    public Tween(TweenType type)
    {
        this.type = type;
        x1 = y1 = x2 = y2 = 0f;
    }

    public Tween(float x1, float y1, float x2, float y2)
    {
        type = TweenType.CURVE;
        this.x1 = System.Math.Clamp(x1, 0f, 1f);
        this.y1 = y1;
        this.x2 = System.Math.Clamp(x2, 0f, 1f);
        this.y2 = y2;
    }

    public float apply(float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return type == TweenType.STEP ? 0f : 1f;
        switch (type)
        {
            case TweenType.STEP: return 0f;
            case TweenType.EASE_IN: return t * t;
            case TweenType.EASE_OUT: return t * (2f - t);
            case TweenType.EASE_IN_OUT: return t * t * (3f - 2f * t);
            case TweenType.CURVE: return curve(t);
            default: return t;
        }
    }

    // Solves x(s) = t for the curve parameter s (x is monotonic), then gives y(s).
    private float curve(float t)
    {
        float lo = 0f, hi = 1f, s = t;
        for (int i = 0; i < 8; i++)
        {
            float x = bezier(s, x1, x2) - t;
            if (MathF.Abs(x) < 1e-6f) return bezier(s, y1, y2);
            if (x > 0f) hi = s; else lo = s;
            float slope = bezierSlope(s, x1, x2);
            float next = slope > 1e-6f ? s - x / slope : (lo + hi) * 0.5f;
            s = next > lo && next < hi ? next : (lo + hi) * 0.5f;
        }
        for (int i = 0; i < 20 && hi - lo > 1e-6f; i++)
        {
            if (bezier(s, x1, x2) > t) hi = s; else lo = s;
            s = (lo + hi) * 0.5f;
        }
        return bezier(s, y1, y2);
    }

    private static float bezier(float s, float p1, float p2)
    {
        float u = 1f - s;
        return 3f * u * u * s * p1 + 3f * u * s * s * p2 + s * s * s;
    }

    private static float bezierSlope(float s, float p1, float p2)
    {
        float u = 1f - s;
        return 3f * u * u * p1 + 6f * u * s * (p2 - p1) + 3f * s * s * (1f - p2);
    }
}

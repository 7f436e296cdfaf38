using System.Numerics;

namespace TwelveDoors.graphics.skeleton;

/// <summary>
/// A local transform: translation, rotation in radians (clockwise on the y-down canvas) and scale. Applied to a
/// point it scales first, then rotates, then translates.
/// </summary>
public struct Transform
{
    public float x, y, rotation, scaleX, scaleY;

    public static readonly Transform IDENTITY = new(0f, 0f, 0f, 1f, 1f);

    public Transform(float x, float y, float rotation, float scaleX, float scaleY)
    {
        this.x = x;
        this.y = y;
        this.rotation = rotation;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
    }

    public readonly Matrix toMatrix() => Matrix.fromTransform(x, y, rotation, scaleX, scaleY);

    public override readonly string ToString() =>
        $"({x}, {y}, {rotation * 180f / MathF.PI} deg, {scaleX}, {scaleY})";
}

/// <summary>
/// A 2D affine matrix on the y-down canvas: a point (px, py) goes to (a px + c py + tx, b px + d py + ty). Its
/// decomposition gives a rotation in radians (clockwise on the canvas) and two scales; a mirrored matrix
/// (negative determinant) is given as a negative <see cref="scaleX"/>.
/// </summary>
public struct Matrix
{
    public float a, b, c, d, tx, ty;

    public static readonly Matrix IDENTITY = new(1f, 0f, 0f, 1f, 0f, 0f);

    public Matrix(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a;
        this.b = b;
        this.c = c;
        this.d = d;
        this.tx = tx;
        this.ty = ty;
    }

    /// <summary>Translate × rotate × scale.</summary>
    public static Matrix fromTransform(float x, float y, float rotation, float scaleX, float scaleY)
    {
        float cos = MathF.Cos(rotation), sin = MathF.Sin(rotation);
        return new Matrix(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, x, y);
    }

    /// <summary>This matrix applied after <paramref name="local"/>: parent × local.</summary>
    public readonly Matrix multiply(in Matrix local) => new(
        a * local.a + c * local.b,
        b * local.a + d * local.b,
        a * local.c + c * local.d,
        b * local.c + d * local.d,
        a * local.tx + c * local.ty + tx,
        b * local.tx + d * local.ty + ty);

    public readonly Vector2 transformPoint(float px, float py) => new(a * px + c * py + tx, b * px + d * py + ty);

    public readonly float determinant => a * d - b * c;

    /// <summary>Rotation in radians, clockwise on the y-down canvas, in (−π, π].</summary>
    public readonly float rotation => determinant >= 0f ? MathF.Atan2(b, a) : MathF.Atan2(-c, d);

    public readonly float scaleX
    {
        get
        {
            float det = determinant;
            if (det >= 0f) return MathF.Sqrt(a * a + b * b);
            float sy = MathF.Sqrt(c * c + d * d);
            return sy > 0f ? det / sy : 0f;
        }
    }

    public readonly float scaleY
    {
        get
        {
            float det = determinant;
            if (det < 0f) return MathF.Sqrt(c * c + d * d);
            float sx = MathF.Sqrt(a * a + b * b);
            return sx > 0f ? det / sx : MathF.Sqrt(c * c + d * d);
        }
    }

    public override readonly string ToString() => $"[{a}, {b}, {c}, {d}, {tx}, {ty}]";
}

using System.Numerics;
using TwelveDoors.platform;

namespace TwelveDoors.misc;

/// <summary>Geometry, collision, angle, array and formatting helpers.</summary>
public static class Common
{
    /// <summary>Radians to degrees: 180 / π.</summary>
    public const float ANGLE_TO_180 = 57.29578f;

    /// <summary>Degrees to radians: π / 180.</summary>
    public const float ANGLE_TO_PI = 0.017453292f;

    public static float distance(float x1, float y1, float x2, float y2)
    {
        float dx = x2 - x1, dy = y2 - y1;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The point lies strictly inside the box.</summary>
    public static bool checkPointCollision(float x1, float y1, float x2, float y2, float w2, float h2) =>
        x1 > x2 && y1 > y2 && x1 < x2 + w2 && y1 < y2 + h2;

    public static bool checkBoxCollision(float x1, float y1, float w1, float h1, float x2, float y2, float w2, float h2) =>
        x2 < x1 + w1 && y2 < y1 + h1 && x1 < x2 + w2 && y1 < y2 + h2;

    /// <summary>The touch lies strictly inside the box centred on the button.</summary>
    public static bool checkButtonCollision(float buttonX, float buttonY, int buttonWidth, int buttonHeight, float touchX, float touchY) =>
        checkPointCollision(touchX, touchY, buttonX - buttonWidth / 2, buttonY - buttonHeight / 2, buttonWidth, buttonHeight);

    public static float getAngle(float x1, float y1, float x2, float y2) => MathF.Atan2(y2 - y1, x2 - x1);

    public static float getAnglesStep(float angle1, float angle2)
    {
        float d = MathF.Abs(angle2 - angle1);
        return d > MathF.PI ? 2f * MathF.PI - d : d;
    }

    public static int getAnglesDir(float angle1, float angle2)
    {
        if (angle1 == angle2) return 0;
        if ((angle2 < angle1 && angle1 < angle2 + MathF.PI) || angle1 + MathF.PI < angle2) return 1;
        return -1;
    }

    public static int numberDir(float num) => num > 0 ? 1 : num < 0 ? -1 : 0;

    /// <summary>Degrees to radians in (−π, π].</summary>
    public static float gradToRad(int grad)
    {
        float rad = mod(grad, 360) * MathF.PI / 180f;
        return rad > MathF.PI ? rad - 2f * MathF.PI : rad;
    }

    /// <summary>(x cos a − y sin a, y cos a + x sin a): clockwise on the y-down canvas for a positive angle.</summary>
    public static Vector2 rotatePoint(float x, float y, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        return new Vector2(x * c - y * s, y * c + x * s);
    }

    /// <summary>A non-negative remainder for a positive total; total −1 gives 0; total 0 is reported and gives num.</summary>
    public static int mod(int num, int total)
    {
        if (total == 0)
        {
            Log.write("Incorrect mod total");
            return num;
        }
        int r = num % total;
        return r < 0 ? r + System.Math.Abs(total) : r;
    }

    public static int findArrayValue(int[] arr, int value) => Array.IndexOf(arr, value);

    public static int findStringArrayValue(string?[] arr, string? value)
    {
        for (int i = 0; i < arr.Length; i++)
        {
            if (string.Equals(arr[i], value, StringComparison.Ordinal)) return i;
        }
        return -1;
    }

    public static int[] cloneArray(int[] arr) => (int[])arr.Clone();
    public static float[] cloneArray(float[] arr) => (float[])arr.Clone();
    public static int[][] cloneArray(int[][] arr) => arr.Select(a => a == null ? null! : (int[])a.Clone()).ToArray();
    public static float[][] cloneArray(float[][] arr) => arr.Select(a => a == null ? null! : (float[])a.Clone()).ToArray();

    /// <summary>A play time counted in frames (30 a second) as minutes and seconds, "mm:ss".</summary>
    public static string secToTime(int frames)
    {
        int seconds = System.Math.Max(0, frames) / 30;
        return seroFormat(seconds / 60, 2) + ":" + seroFormat(seconds % 60, 2);
    }

    public static string seroFormat(int num, int minLength)
    {
        string s = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        while (s.Length < minLength) s = "0" + s;
        return s;
    }

    public static bool nowDateInRange(DateTime start, DateTime end)
    {
        DateTime now = DateTime.Now;
        return now > start && now < end;
    }
}

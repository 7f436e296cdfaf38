using TwelveDoors.graphics;

namespace TwelveDoors.scenes.introGameOver;

/// <summary>The four drifting clouds of the result and daily-bonus screens.</summary>
public static class BonusClouds
{
    /// <summary>Centred clouds about x (the canvas middle), drifting with the clock t.</summary>
    public static void draw(GameCanvas canvas, SimpleSprite? clouds, int x, float t)
    {
        MenuPattern.drawCentred(canvas, clouds, x - 250 + 10 * MathF.Cos(t), 240, 0, 1f);
        MenuPattern.drawCentred(canvas, clouds, x + 250 + 10 * MathF.Cos(t + 1), 250, 2, 1f);
        MenuPattern.drawCentred(canvas, clouds, x + 390 + 10 * MathF.Cos(t + 2), 80, 1, 1f);
        MenuPattern.drawCentred(canvas, clouds, x - 390 + 10 * MathF.Cos(t + 3), 90, 2, 1f);
    }
}

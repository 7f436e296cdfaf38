using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>
/// A coin or power-up released by a popped balloon: it bursts out spinning for 30 frames, then homes in on the score
/// box and pays through the scene when it gets there. A coin shows its doubled face while the multiplier runs.
/// </summary>
public class Bonus
{
    public const int KIND_COIN = 0;
    public const int KIND_COIN_10 = 2;
    public const int KIND_MULTIPLIER = 4;
    public const int KIND_TIME = 5;

    public readonly SCoinGame main;
    public readonly int kind;
    public bool collected;
    public float x, y, speedX, speedY, angle, speedAngle, scale;
    public int coinFrame;
    public float coinScale;
    public int fixedTime;

    public Bonus(SCoinGame main, int kind, float x, float y)
    {
        this.main = main;
        this.kind = kind;
        this.x = x;
        this.y = y;
        scale = 0;
        coinScale = 1;
        coinFrame = 0;
        angle = M.random() * 360;
        speedX = 20 - M.random() * 40;
        speedY = 20 - M.random() * 40;
        speedAngle = M.random() * -10 + 5;
        fixedTime = 30;
    }

    public bool isCoin => kind == KIND_COIN || kind == KIND_COIN_10;

    public void update()
    {
        int face = main.multiplierTime > 0 ? 1 : 0;
        if (coinFrame == face)
        {
            coinScale = MathF.Min(1f, coinScale + 0.1f);
        }
        else
        {
            coinScale -= 0.1f;
            if (coinScale <= 0) coinFrame = face;
        }
        x += speedX;
        y += speedY;
        speedX *= 0.9f;
        speedY *= 0.9f;
        angle += speedAngle;
        speedAngle *= 0.9f;
        scale += ((kind == KIND_COIN ? 0.8f : 1f) - scale) * 0.2f;
        if (fixedTime > 0)
        {
            fixedTime--;
            return;
        }
        Vector2 target = (kind == KIND_TIME ? CoinGameLayout.TIME_TARGET : CoinGameLayout.COIN_TARGET) - new Vector2(GameManager.GAME_WIDTH / 2, 0);
        x += (target.X - x) * 0.2f;
        y += (target.Y - y) * 0.2f;
        if (!collected && Common.distance(x, y, target.X, target.Y) < 30) collect();
    }

    /// <summary>Pays out through the scene; a coin is doubled when the multiplier runs at this moment.</summary>
    public void collect()
    {
        if (collected) return;
        collected = true;
        bool doubled = main.multiplierTime > 0;
        switch (kind)
        {
            case KIND_COIN:
                main.takeCoin(doubled ? 2 : 1);
                break;
            case KIND_COIN_10:
                main.takeCoin(doubled ? 20 : 10);
                break;
            case KIND_MULTIPLIER:
                main.takeMultiplier();
                break;
            case KIND_TIME:
                main.takeTime();
                break;
        }
    }

    public void draw(GameCanvas canvas, float ox, float oy)
    {
        int frame = isCoin ? kind + coinFrame : kind;
        float s = isCoin ? scale * coinScale : scale;
        main.sceneResources.bonuses?.draw(canvas, x + ox, y + oy, frame, new Vector2(s, s), angle, new Vector2(0.5f, 0.5f));
    }
}

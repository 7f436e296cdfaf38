using System.Globalization;
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.scenes;

namespace TwelveDoors.misc;

/// <summary>
/// The coin balance of the menus: a coin and the amount in the gold font. The shown amount eases towards the coins
/// the player holds, 30 % of the way each frame, and settles on them exactly once it is within 1.
/// </summary>
public class BalanceLabel
{
    public readonly SScene scene;
    public readonly SimpleSprite coinSprite;

    /// <summary>The amount shown.</summary>
    public float currentValue;

    public BalanceLabel(SScene scene, SimpleSprite coinSprite)
    {
        this.scene = scene;
        this.coinSprite = coinSprite;
        currentValue = coins;
    }

    private int coins => scene.settingsManager?.coins ?? 0;

    public void update()
    {
        float target = coins;
        if (MathF.Abs(target - currentValue) > 1f) currentValue += (target - currentValue) * 0.3f;
        else currentValue = target;
    }

    /// <summary>
    /// Up to a canvas 900 wide the coin stands centred above the amount in the top-left corner; on wider canvases the
    /// amount stands to the right of the coin.
    /// </summary>
    public void redraw(GameCanvas canvas)
    {
        string text = ((int)Math.round(currentValue)).ToString(CultureInfo.InvariantCulture);
        DrawFont? font = scene.resourcesManager.goldFont;
        if (GameManager.GAME_WIDTH <= 900)
        {
            float width = font?.textOut(canvas, 8f, 75f, text, 0f, 0, DrawFont.ALIGN_LEFT, 0.6f).X ?? 0f;
            coinSprite.draw(canvas, 8f + width / 2f, 5f, 0, new Vector2(0.75f, 0.75f), 0f, new Vector2(0.5f, 0f));
        }
        else
        {
            coinSprite.draw(canvas, 8f, 8f, 0, new Vector2(0.9f, 0.9f), 0f, Vector2.Zero);
            font?.textOut(canvas, 90f, 28f, text, 0f, 0, DrawFont.ALIGN_LEFT, 0.7f);
        }
    }
}

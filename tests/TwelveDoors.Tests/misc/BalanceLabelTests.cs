/*
 * Checks the coin counter: how its shown value follows the coins in the settings, and where its
 * coin and amount stand. Each update moves currentValue by 30% of the remaining difference, and
 * redraw writes it rounded. The layout depends on the canvas width, which beginFrame sets, so it
 * has to be called before redraw.
 */
using System.Numerics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.Tests.graphics;

namespace TwelveDoors.Tests.misc;

public class BalanceLabelTests : IDisposable
{
    private readonly WidgetFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The gap shrinks to 0.7 of itself with each update: 1000 × 0.7^10 ≈ 28.2, hence 972 after
    /// ten.
    /// </summary>
    [Fact]
    public void countsUpThirtyPercentAFrameAndSettlesOnceWithinOne()
    {
        f.settings.coins = 0;
        var label = new BalanceLabel(f.scene, f.coin);
        f.settings.coins = 1000;
        var shown = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            label.update();
            shown.Add((int)TwelveDoors.misc.Math.round(label.currentValue));
        }
        Assert.Equal(new[] { 300, 510, 657, 760, 832, 882, 918, 942, 960, 972 }, shown);
        f.beginFrame(800, 640);
        label.redraw(f.canvas);
        Assert.Equal("972", Assert.Single(f.texts()).text);

        int updates = 10;
        // The bound of 100 makes a value that never settles fail the test instead of hanging it.
        while (label.currentValue != 1000f && updates < 100)
        {
            label.update();
            updates++;
        }
        // After 20 updates it is 0.8 short, so the 21st sets it exactly.
        Assert.Equal(21, updates);
        label.update();
        Assert.Equal(1000f, label.currentValue);
    }

    /// <summary>
    /// The label takes the coins held at construction as its value, with no count up from 0.
    /// Spending 600 then gives 1000 − 0.3 × 600 = 820.
    /// </summary>
    [Fact]
    public void startsAtTheCoinsHeldAndCountsDownWhenTheyAreSpent()
    {
        f.settings.coins = 1000;
        var label = new BalanceLabel(f.scene, f.coin);
        label.redraw(f.canvas);
        Assert.Equal("1000", Assert.Single(f.texts()).text);

        f.settings.coins = 400;
        label.update();
        Assert.Equal(820f, label.currentValue, 1e-3f);
    }

    [Theory]
    [InlineData(800)]
    [InlineData(900)]
    public void upTo900WideTheCoinStandsCentredAboveTheAmount(int width)
    {
        f.settings.coins = 357;
        var label = new BalanceLabel(f.scene, f.coin);
        f.beginFrame(width, 640);
        Assert.Equal(width, GameManager.GAME_WIDTH);
        label.redraw(f.canvas);

        var (text, at) = Assert.Single(f.texts());
        Assert.Equal("357", text);
        Drawn.near(new Vector2(8, 75), at);
        // Called without a canvas, textOut serves here to measure the amount at the label's scale
        // of 0.6. Half that width less half the 60-wide coin centres the coin over the text.
        float textWidth = f.resources.goldFont!.textOut(null, 0, 0, "357", 0, 0, DrawFont.ALIGN_LEFT, 0.6f).X;
        WidgetFixture.Picture coin = Assert.Single(f.coins());
        Drawn.near(new Vector2(8 + textWidth / 2 - 30, 5), coin.topLeft);
        Drawn.near(new Vector2(60, 60), coin.size);
    }

    /// <summary>
    /// From 901 on the coin grows to 72 and ends at 8 + 72 = 80, ten units short of the amount.
    /// </summary>
    [Theory]
    [InlineData(901)]
    [InlineData(1137)]
    public void widerTheAmountStandsRightOfTheCoin(int width)
    {
        f.settings.coins = 357;
        var label = new BalanceLabel(f.scene, f.coin);
        f.beginFrame(width, 640);
        label.redraw(f.canvas);

        var (text, at) = Assert.Single(f.texts());
        Assert.Equal("357", text);
        Drawn.near(new Vector2(90, 28), at);
        WidgetFixture.Picture coin = Assert.Single(f.coins());
        Drawn.near(new Vector2(8, 8), coin.topLeft);
        Drawn.near(new Vector2(72, 72), coin.size);
    }
}

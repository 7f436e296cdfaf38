using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// A paper up close with a code written on it in the default font. A tap off the paper's box closes it; it keeps no
/// hint counter. A level names its paper sprite and its code.
/// </summary>
public class MiniGamePaper : SMiniGame
{
    /// <summary>The paper's top-left corner, x from the canvas middle.</summary>
    public static readonly Vector2 PAPER_POSITION = new(-140, 190);

    /// <summary>The box that keeps the close-up open: the paper's size from this corner.</summary>
    public static readonly Vector2 TOUCH_POSITION = new(-130, 190);

    /// <summary>The code's top, centred on the canvas, in the default font at scale 1.</summary>
    public const int CODE_Y = 290;

    public readonly SimpleSprite? background;
    public readonly string code;

    public MiniGamePaper(Game game, SimpleSprite? background, string code) : base(game)
    {
        this.background = background;
        this.code = code;
    }

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance) =>
        background != null && Common.checkPointCollision(hitX, hitY, GameManager.GAME_WIDTH / 2 + TOUCH_POSITION.X, TOUCH_POSITION.Y,
            background.width, background.height);

    public override void redraw(GameCanvas canvas)
    {
        background?.draw(canvas, GameManager.GAME_WIDTH / 2 + PAPER_POSITION.X, PAPER_POSITION.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, GameManager.GAME_WIDTH / 2, CODE_Y, code, 0, 0, DrawFont.ALIGN_CENTER, 1);
    }
}

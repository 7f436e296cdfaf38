using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2.minigames;

/// <summary>The close-up of the paper in the box, with the keypad's code written across it. A tap off the paper closes it.</summary>
public sealed class MiniGamePaperCode : SMiniGame
{
    /// <summary>The paper's top-left corner, x from the canvas middle, and the code's top, centred.</summary>
    public static readonly Vector2 PAPER_POSITION = new(-140, 190);

    public const int CODE_Y = 290;

    public readonly SimpleSprite? background;

    public MiniGamePaperCode(Level2 level) : base(level.game) =>
        background = Sprites.cut(level.levelResources.miniGamesAtlas, AtlasRegions.LEVEL2_BIG_PAPER);

    private static int cx => GameManager.GAME_WIDTH / 2;

    /// <summary>Inside the paper as drawn.</summary>
    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance) =>
        background != null && Common.checkPointCollision(hitX, hitY, cx + PAPER_POSITION.X, PAPER_POSITION.Y, background.width, background.height);

    public override void redraw(GameCanvas canvas)
    {
        background?.draw(canvas, cx + PAPER_POSITION.X, PAPER_POSITION.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, cx, CODE_Y, Level2Constants.LOCK_12_CODE, 0, 0, DrawFont.ALIGN_CENTER, 1f);
    }
}

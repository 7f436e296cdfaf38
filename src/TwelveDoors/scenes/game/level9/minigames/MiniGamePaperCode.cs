using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>The paper out of gift 4 up close, with lock 12's code on it. A tap off the paper closes it; it keeps no hint counter.</summary>
public sealed class MiniGamePaperCode : SMiniGame
{
    /// <summary>The paper's top-left corner, x from the canvas middle; the box that keeps the close-up open starts 10 to its right.</summary>
    public static readonly Vector2 PAPER_AT = new(-140, 190), OPEN_BOX_AT = new(-130, 190);

    /// <summary>The code's top, centred on the canvas, in the default font at scale 1.</summary>
    public const int CODE_TOP = 290;

    public readonly SimpleSprite? background;

    public MiniGamePaperCode(Level9 level) : base(level.game) =>
        background = Sprites.cut(level.levelResources.miniGamesAtlas, Level9AtlasRegions.LEVEL9_BIG_PAPER);

    /// <summary>A touch inside the box is taken (and does nothing); outside it the host closes the close-up on release.</summary>
    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (background == null) return false;
        int left = GameManager.GAME_WIDTH / 2 + (int)OPEN_BOX_AT.X;
        return Common.checkPointCollision(hitX, hitY, left, (int)OPEN_BOX_AT.Y, background.width, background.height);
    }

    public override void redraw(GameCanvas canvas)
    {
        int middle = GameManager.GAME_WIDTH / 2;
        background?.draw(canvas, middle + PAPER_AT.X, PAPER_AT.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, middle, CODE_TOP, C.LOCK_12_CODE, 0, 0, DrawFont.ALIGN_CENTER, 1);
    }
}

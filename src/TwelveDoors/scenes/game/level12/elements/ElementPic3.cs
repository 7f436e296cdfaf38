using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.elements;

/// <summary>
/// Wall picture 3 (search), with a paper tucked behind its right edge. A tap on the paper's corner knocks it down;
/// a tap on the fallen paper shows its close-up with lock 12's code. Its key opens lock 3.
/// </summary>
public sealed class ElementPic3 : SElementPic
{
    public static readonly WallPicture WALL = new(3, new[] { (-43, 298, 99), (44, 298, 99) }, C.STATE_PIC_3_KEY_TAKEN, 330, "pic3", new Vector2(-141, 191),
        new Vector2(-12, 362));

    public static readonly TuckedPaperSettings PAPER = new()
    {
        circle = (135, 270, 27),
        wallSprite = "pic3_paper",
        wallPosition = new Vector2(123, 239),
        start = new Vector2(135, 270),
        speedX = 2,
        ddFrame = C.DD_PAPER,
        searchedState = C.STATE_PAPER_SEARCHED,
        closeUpGameId = C.MINI_GAME_PAPER_CODE,
    };

    public readonly TuckedPaper paper;

    public ElementPic3(Level12 level, int kind, int x, int y) : base(level, kind, x, y, WALL.settings(level.modelPic3)) => paper = new TuckedPaper(level, PAPER);

    public bool paperSearched => paper.paperSearched;
    public ItemDropDown itemPaper => paper.itemPaper;

    /// <summary>The key, the paper (on the floor, then on the wall), then the picture.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        return hitTestKey(hitX, hitY, sx) || paper.hitTest(hitX, hitY, sx, y) || hitTestPicture(hitX, hitY, sx);
    }

    public override void update()
    {
        paper.update();
        base.update();
    }

    /// <summary>Layer 0: the paper, then the picture over it; layer 1: the key, then the fallen paper.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 0) paper.drawOnWall(canvas, sx, y);
        base.redraw(canvas, layerId);
        if (layerId == 1) paper.drawFallen(canvas, sx, y);
    }

    public override Vector2 getPosition(string id) => paper.position(id, new Vector2(x, y)) ?? base.getPosition(id);
}

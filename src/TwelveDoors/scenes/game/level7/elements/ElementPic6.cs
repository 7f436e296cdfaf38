using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>
/// Wall picture 6 (differences), with a paper tucked behind it. A tap on the paper's corner knocks it down; it drifts
/// to the floor and stays there, and a tap on it shows its close-up with lock 12's code. Its key opens lock 6.
/// </summary>
public sealed class ElementPic6 : SElementPic
{
    /// <summary>The id of the paper's circle (in its own list; the picture keeps the picture circles').</summary>
    public const int HIT_PAPER = 0;

    public static readonly WallPicture WALL = new(6, new[] { (1, 260, 152) }, C.STATE_PIC_6_KEY_TAKEN, 290, "pic6", new Vector2(-132, 95),
        new Vector2(-17, 379));

    /// <summary>
    /// The top of the paper's strip that shows beside the picture's right edge (x 132), round its pin: well below the
    /// item bar, so that a full bar never takes its tap, and overlapping the picture's circle.
    /// </summary>
    public static readonly (int x, int y, int radius) PAPER_CIRCLE = (142, 235, 28);

    /// <summary>The paper on the wall, drawn before the picture so that the picture covers most of it.</summary>
    public static readonly Vector2 PAPER_POSITION = new(104, 205);

    /// <summary>Where the paper starts to fall, with its sideways drift and first upward speed.</summary>
    public static readonly Vector2 PAPER_START = new(140, 257);

    public const float PAPER_SPEED_X = 1, PAPER_SPEED_Y = -5, FLOOR_Y = 630;

    public readonly HitAreasList paperArea = new();
    public bool paperSearched;
    public readonly ItemDropDown itemPaper;

    public ElementPic6(Level7 level, int kind, int x, int y) : base(level, kind, x, y, WALL.settings(level.modelPic6))
    {
        paperArea.add(HIT_PAPER, new Vector2(PAPER_CIRCLE.x, PAPER_CIRCLE.y), PAPER_CIRCLE.radius);
        itemPaper = new ItemDropDown(resources.dd_items, PAPER_START.X, PAPER_START.Y, FLOOR_Y, PAPER_SPEED_X, PAPER_SPEED_Y);
        paperSearched = game.getState(C.STATE_PAPER_SEARCHED) == 1;
        if (paperSearched) itemPaper.setActiveFast();
    }

    /// <summary>The key, the fallen paper (its close-up), the paper on the wall, then the picture.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (hitTestKey(hitX, hitY, sx)) return true;
        if (itemPaper.hitTest(hitX, hitY, sx, y))
        {
            play(game.gameSounds?.click);
            level.openMiniGame(C.MINI_GAME_PAPER_CODE);
            return true;
        }
        if (!paperSearched && Common.findArrayValue(paperArea.hitTest(hitX, hitY, sx, y), HIT_PAPER) >= 0)
        {
            play(game.gameSounds?.itemDropDown);
            paperSearched = true;
            itemPaper.setActive(true);
            game.setState(C.STATE_PAPER_SEARCHED, 1);
            game.saveState(true);
            return true;
        }
        return hitTestPicture(hitX, hitY, sx);
    }

    private void play(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        base.update();
        itemPaper.update();
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 0 && !paperSearched) resources.sprite("pic6_paper")?.draw(canvas, sx + PAPER_POSITION.X, y + PAPER_POSITION.Y, 0);
        base.redraw(canvas, layerId);
        if (layerId == 1) itemPaper.draw(canvas, sx, y, C.DD_PAPER);
    }

    /// <summary>"HIT_PAPER": the paper's corner on the wall; "itemPaper": just above the fallen paper; else as every picture.</summary>
    public override Vector2 getPosition(string id) => id switch
    {
        "HIT_PAPER" => new Vector2(x, y) + paperArea.getMiddle(HIT_PAPER),
        "itemPaper" => itemPaper.hintPoint(new Vector2(x, y)),
        _ => base.getPosition(id),
    };
}

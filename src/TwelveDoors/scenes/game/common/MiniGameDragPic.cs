using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Drag the pieces: loose pieces lie over a picture with a recess for each; a piece let go close enough to its
/// place snaps in and stays. Loose pieces are held inside the play area by their edges. The picture is solved when
/// every piece is in; the puzzle closes 50 frames later. A level's puzzle sets the model, the sprites and its
/// layout, then calls nothing more.
/// </summary>
public class MiniGameDragPic : SMiniGame
{
    /// <summary>A piece let go closer than this to its place snaps in.</summary>
    public const float SNAP_DISTANCE = 20;

    public const int FINISH_FRAMES = 50;

    /// <summary>Play area edges a loose piece's sides stay within: x from the canvas middle, y from the top.</summary>
    public const int AREA_HALF_WIDTH = 300, AREA_TOP = 65, AREA_BOTTOM = 570;

    /// <summary>The box (x from the canvas middle) a released tap must lie in, else the puzzle closes.</summary>
    public const int HIT_HALF_WIDTH = 350, HIT_HEIGHT = 640;

    public ModelDragPic model = null!;
    public SimpleSprite? picSprite;

    /// <summary>Piece i's sprite: one frame, or two (frame 0 placed, frame 1 loose).</summary>
    public SimpleSprite?[] imgSprites = Array.Empty<SimpleSprite?>();

    /// <summary>The backdrop's top-left corner (x from the canvas middle).</summary>
    public Vector2 picPosition;

    /// <summary>How near a press must be to a loose piece's centre to take it; 0: a quarter of the piece's width plus height.</summary>
    public int grabRadius;

    /// <summary>Of loose pieces under the press the lowest-numbered is taken; else the highest.</summary>
    public bool grabFirst = true;

    public int gameFinishTime;
    public float startX, startY;
    public int draggedId = -1;

    public MiniGameDragPic(Game game) : base(game)
    {
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    /// <summary>Cuts the backdrop and the pieces from the level's puzzle atlas by their regions.</summary>
    public void cutSprites(TexturesAtlas? atlas, AtlasRegion picture, AtlasRegion[] pieces)
    {
        picSprite = Sprites.cut(atlas, picture);
        imgSprites = pieces.Select(p => (SimpleSprite?)Sprites.cut(atlas, p)).ToArray();
    }

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (model.gameCompleted || release)
        {
            if (draggedId >= 0) releaseDrag();
        }
        else
        {
            for (int i = 0; i < model.COUNT; i++)
            {
                if (model.state[i]) continue;
                Vector2 p = model.positions[i];
                if (Vector2.Distance(new Vector2(centreX + p.X, p.Y), new Vector2(hitX, hitY)) >= grabRadiusOf(i)) continue;
                draggedId = i;
                startX = p.X;
                startY = p.Y;
                if (grabFirst) break;
            }
        }
        return hitX > centreX - HIT_HALF_WIDTH && hitX < centreX + HIT_HALF_WIDTH && hitY > 0 && hitY < HIT_HEIGHT;
    }

    private float grabRadiusOf(int i)
    {
        if (grabRadius > 0) return grabRadius;
        SimpleSprite? s = i < imgSprites.Length ? imgSprites[i] : null;
        return s == null ? 0 : (s.width + s.height) / 4;
    }

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_FRAMES)) return;
        if (draggedId < 0) return;
        GameAction action = game.gameAction;
        Vector2 p = new Vector2(startX, startY) + (action.currentPosition - action.startPosition);
        SimpleSprite? s = draggedId < imgSprites.Length ? imgSprites[draggedId] : null;
        int hw = (s?.width ?? 0) / 2, hh = (s?.height ?? 0) / 2;
        if (p.X + hw > AREA_HALF_WIDTH) p.X = AREA_HALF_WIDTH - hw;
        if (p.X - hw < -AREA_HALF_WIDTH) p.X = hw - AREA_HALF_WIDTH;
        if (p.Y + hh > AREA_BOTTOM) p.Y = AREA_BOTTOM - hh;
        if (p.Y - hh < AREA_TOP) p.Y = hh + AREA_TOP;
        model.positions[draggedId] = p;
    }

    /// <summary>Lets the held piece go: near its place it snaps in (and may finish the picture); elsewhere it stays where it was dropped.</summary>
    public void releaseDrag()
    {
        int i = draggedId;
        draggedId = -1;
        if (i < 0 || model.state[i]) return;
        if (Vector2.Distance(model.positions[i], model.TARGET_POSITIONS[i]) >= SNAP_DISTANCE) return;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.swap1, false);
        model.positions[i] = model.TARGET_POSITIONS[i];
        model.state[i] = true;
        model.saveState();
        model.checkGameComplete();
        if (model.gameCompleted && game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.complete, false);
    }

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    /// <summary>The backdrop; the placed pieces; the loose ones; the held one on top.</summary>
    public override void redraw(GameCanvas canvas)
    {
        picSprite?.draw(canvas, centreX + picPosition.X, picPosition.Y, 0);
        for (int i = 0; i < model.COUNT; i++)
        {
            if (model.state[i]) drawPiece(canvas, i);
        }
        for (int i = 0; i < model.COUNT; i++)
        {
            if (!model.state[i] && i != draggedId) drawPiece(canvas, i);
        }
        if (draggedId >= 0) drawPiece(canvas, draggedId);
    }

    private void drawPiece(GameCanvas canvas, int i)
    {
        SimpleSprite? s = i < imgSprites.Length ? imgSprites[i] : null;
        if (s == null) return;
        Vector2 p = model.positions[i];
        s.draw(canvas, centreX + p.X, p.Y, pieceFrame(s, model.state[i]), ONE, 0, CENTRE);
    }

    /// <summary>Frame 0 placed; a two-frame piece shows frame 1 while loose.</summary>
    public static int pieceFrame(SimpleSprite sprite, bool placed) => !placed && sprite.totalFrames > 1 ? 1 : 0;
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Swap the tiles: dragging a tile onto a neighbouring cell exchanges the two (on release past 20 units, or at once
/// past half a tile while the finger is still down); both tiles then glide into their new cells. The picture is
/// whole when every tile is in its own cell. Solved, it closes on the 51st frame counting the solving move; a tap
/// outside the play area closes it too. Positions: x from the canvas middle cx, y absolute.
/// </summary>
public class MiniGameSwapPic : SMiniGame
{
    public const int FINISH_TIME = 50;

    /// <summary>A drag no longer than this on both axes swaps nothing.</summary>
    public const int SWAP_DISTANCE = 20;

    public ModelSwapPic model = null!;

    /// <summary>The picture cut into the model's width × height tiles; frame k is tile k.</summary>
    public SimpleSprite? picSprite;

    public SimpleSprite? background, frameSprite;
    public Vector2 backgroundPosition, framePosition;

    /// <summary>The grid's top-left corner.</summary>
    public Vector2 picPosition;

    public int gameFinishTime;

    /// <summary>The cell of the tile held or moved last, -1 none.</summary>
    public int selectedX, selectedY;

    /// <summary>The cell of the tile it displaced, -1 none.</summary>
    public int swapCellX, swapCellY;

    /// <summary>The held tile's offset from its cell.</summary>
    public float dragDistX, dragDistY;

    /// <summary>The displaced tile's offset, drawn subtracted from its cell.</summary>
    public float swapDistX, swapDistY;

    /// <summary>A tile is held.</summary>
    public bool dragged;

    public MiniGameSwapPic(Game game) : base(game)
    {
        selectedX = -1;
        selectedY = -1;
        swapCellX = -1;
        swapCellY = -1;
    }

    public virtual void initialize()
    {
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    private int tileWidth => picSprite?.width ?? 0;

    private int tileHeight => picSprite?.height ?? 0;

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (!release && !model.gameCompleted)
        {
            selectedX = -1;
            selectedY = -1;
            int cx = centreX, tw = tileWidth, th = tileHeight;
            for (int col = 0; col < model.width && selectedX < 0; col++)
            {
                for (int row = 0; row < model.height; row++)
                {
                    if (!Common.checkPointCollision(hitX, hitY, picPosition.X + cx + tw * col, picPosition.Y + th * row, tw, th)) continue;
                    selectedX = col;
                    selectedY = row;
                    dragged = true;
                    swapCellX = -1;
                    swapCellY = -1;
                    break;
                }
            }
        }
        else if (dragged)
        {
            releaseDrag();
        }
        return MiniGameRotatePic.insidePlayArea(hitX, hitY);
    }

    private (int dx, int dy) dragDistance()
    {
        GameAction action = game.gameAction;
        return ((int)(action.currentPosition.X - action.startPosition.X), (int)(action.currentPosition.Y - action.startPosition.Y));
    }

    private bool inGrid(int col, int row) => col >= 0 && row >= 0 && col < model.width && row < model.height;

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        if (!dragged)
        {
            dragDistX *= 0.6f;
            dragDistY *= 0.6f;
            swapDistX *= 0.6f;
            swapDistY *= 0.6f;
            return;
        }
        var (dx, dy) = dragDistance();
        if (System.Math.Abs(dx) > System.Math.Abs(dy))
        {
            dragDistY = 0;
            int tw = tileWidth;
            int neighbour = dx <= 0 ? selectedX - 1 : selectedX + 1;
            if (!inGrid(neighbour, selectedY))
            {
                dragDistX = 0;
                return;
            }
            dragDistX = System.Math.Clamp(dx, -tw, tw);
            if (MathF.Abs(dragDistX) > tw / 2) releaseDrag();
        }
        else
        {
            dragDistX = 0;
            int th = tileHeight;
            int neighbour = dy <= 0 ? selectedY - 1 : selectedY + 1;
            if (!inGrid(selectedX, neighbour))
            {
                dragDistY = 0;
                return;
            }
            dragDistY = System.Math.Clamp(dy, -th, th);
            if (MathF.Abs(dragDistY) > th / 2) releaseDrag();
        }
    }

    /// <summary>Lets go of the held tile; a drag long enough swaps it with the neighbour it points at.</summary>
    public void releaseDrag()
    {
        dragged = false;
        var (dx, dy) = dragDistance();
        if (System.Math.Abs(dx) <= SWAP_DISTANCE && System.Math.Abs(dy) <= SWAP_DISTANCE) return;
        int a, b;
        if (System.Math.Abs(dx) > System.Math.Abs(dy))
        {
            a = dx <= 0 ? -1 : 1;
            b = 0;
        }
        else
        {
            a = 0;
            b = dy <= 0 ? -1 : 1;
        }
        int newX = selectedX + a, newY = selectedY + b;
        if (!inGrid(selectedX, selectedY) || !inGrid(newX, newY)) return;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.swap1, false);
        model.swapCells(selectedX, selectedY, newX, newY);
        model.checkGameComplete();
        swapCellX = selectedX;
        swapCellY = selectedY;
        selectedX = newX;
        selectedY = newY;
        swapDistX = -(tileWidth * a);
        swapDistY = -(tileHeight * b);
        dragDistX += swapDistX;
        dragDistY += swapDistY;
        if (model.gameCompleted && game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.complete, false);
    }

    public override void redraw(GameCanvas canvas)
    {
        int cx = centreX;
        background?.draw(canvas, backgroundPosition.X + cx, backgroundPosition.Y, 0);
        if (picSprite != null)
        {
            int tw = tileWidth, th = tileHeight;
            float left = picPosition.X + cx, top = picPosition.Y;
            for (int col = 0; col < model.width; col++)
            {
                for (int row = 0; row < model.height; row++)
                {
                    if ((col == selectedX && row == selectedY) || (col == swapCellX && row == swapCellY)) continue;
                    picSprite.draw(canvas, left + tw * col, top + th * row, model.field[col][row]);
                }
            }
            if (inGrid(swapCellX, swapCellY))
                picSprite.draw(canvas, left + tw * swapCellX - swapDistX, top + th * swapCellY - swapDistY, model.field[swapCellX][swapCellY]);
            if (inGrid(selectedX, selectedY))
                picSprite.draw(canvas, left + tw * selectedX + dragDistX, top + th * selectedY + dragDistY, model.field[selectedX][selectedY]);
        }
        frameSprite?.draw(canvas, framePosition.X + cx, framePosition.Y, 0);
    }
}

using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Swap the tiles: dragging a tile onto a neighbouring cell exchanges the two (on release past 20 units, or at once
/// past half a tile while the finger is still down); both tiles then glide into their new cells. The picture is
/// whole when every tile is in its own cell. Frame k of the picture is tile k.
/// </summary>
public class MiniGameSwapPic : SGridPicPuzzle
{
    /// <summary>A drag no longer than this on both axes swaps nothing.</summary>
    public const int SWAP_DISTANCE = 20;

    public ModelSwapPic model = null!;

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
        swapCellX = -1;
        swapCellY = -1;
    }

    protected override SModelGridPic gridModel => model;

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (!release && !model.gameCompleted)
        {
            (selectedX, selectedY) = cellAt(hitX, hitY);
            if (selectedX >= 0)
            {
                dragged = true;
                swapCellX = -1;
                swapCellY = -1;
            }
        }
        else if (dragged)
        {
            releaseDrag();
        }
        return insidePlayArea(hitX, hitY);
    }

    private (int dx, int dy) dragDistance()
    {
        GameAction action = game.gameAction;
        return ((int)(action.currentPosition.X - action.startPosition.X), (int)(action.currentPosition.Y - action.startPosition.Y));
    }

    public override void update()
    {
        if (finishing()) return;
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
        playSound(game.gameSounds?.swap1);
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
        if (model.gameCompleted) playSound(game.gameSounds?.complete);
    }

    protected override void drawTiles(GameCanvas canvas, SimpleSprite tiles, float left, float top)
    {
        int tw = tileWidth, th = tileHeight;
        for (int col = 0; col < model.width; col++)
        {
            for (int row = 0; row < model.height; row++)
            {
                if ((col == selectedX && row == selectedY) || (col == swapCellX && row == swapCellY)) continue;
                tiles.draw(canvas, left + tw * col, top + th * row, model.field[col][row]);
            }
        }
        if (inGrid(swapCellX, swapCellY))
            tiles.draw(canvas, left + tw * swapCellX - swapDistX, top + th * swapCellY - swapDistY, model.field[swapCellX][swapCellY]);
        if (inGrid(selectedX, selectedY))
            tiles.draw(canvas, left + tw * selectedX + dragDistX, top + th * selectedY + dragDistY, model.field[selectedX][selectedY]);
    }
}

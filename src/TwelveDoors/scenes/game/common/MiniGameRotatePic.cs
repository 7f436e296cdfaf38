using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Turn the tiles: the picture is cut into its model's grid, each tile turned by some quarter turns; a tap turns a
/// tile a further quarter turn (sweeping over 5 frames, during which no other tile turns), and the picture is
/// whole when every tile is upright. Frame col + width · row of the picture is cell (col, row)'s tile upright.
/// </summary>
public class MiniGameRotatePic : SGridPicPuzzle
{
    public ModelRotatePic model = null!;

    /// <summary>1 just after a turn, falling to 0.</summary>
    public float rotationTime;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    private static readonly Vector2 ONE = Vector2.One;

    public MiniGameRotatePic(Game game) : base(game)
    {
    }

    protected override SModelGridPic gridModel => model;

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (release && inTouchDistance && !model.gameCompleted && rotationTime == 0)
        {
            var (col, row) = cellAt(hitX, hitY);
            if (col >= 0) turn(col, row);
        }
        return insidePlayArea(hitX, hitY);
    }

    private void turn(int col, int row)
    {
        selectedX = col;
        selectedY = row;
        rotationTime = 1;
        playSound(game.gameSounds?.swap1);
        model.rotateCell(col, row);
        model.checkGameComplete();
        if (model.gameCompleted) playSound(game.gameSounds?.complete);
    }

    public override void update()
    {
        if (finishing()) return;
        if (rotationTime > 0)
        {
            rotationTime -= 0.2f;
            // Five steps of 0.2 leave a rounding rest; within it the turn is over.
            if (rotationTime < 1e-4f) rotationTime = 0;
        }
    }

    protected override void drawTiles(GameCanvas canvas, SimpleSprite tiles, float left, float top)
    {
        int tw = tileWidth, th = tileHeight;
        for (int col = 0; col < model.width; col++)
        {
            for (int row = 0; row < model.height; row++)
            {
                float angle = model.field[col][row] % 4 * 90;
                if (col == selectedX && row == selectedY) angle -= 90 * rotationTime;
                tiles.draw(canvas, left + (int)((col + 0.5f) * tw), top + (int)((row + 0.5f) * th), col + model.width * row, ONE, angle, CENTRE);
            }
        }
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// Turn the tiles: the picture is cut into its model's grid, each tile turned by some quarter turns; a tap turns a
/// tile a further quarter turn (sweeping over 5 frames, during which no other tile turns), and the picture is
/// whole when every tile is upright. Solved, it closes on the 51st frame counting the solving tap; a tap outside
/// the play area closes it too. Positions: x from the canvas middle cx, y absolute.
/// </summary>
public class MiniGameRotatePic : SMiniGame
{
    public const int FINISH_TIME = 50;

    public ModelRotatePic model = null!;

    /// <summary>The picture cut into the model's width × height tiles; frame col + width · row is cell (col, row)'s tile upright.</summary>
    public SimpleSprite? picSprite;

    public SimpleSprite? background, frameSprite;

    public Vector2 backgroundPosition, framePosition;

    /// <summary>The grid's top-left corner.</summary>
    public Vector2 picPosition;

    public int gameFinishTime;

    /// <summary>The tile turned last.</summary>
    public int selectedX, selectedY;

    /// <summary>1 just after a turn, falling to 0.</summary>
    public float rotationTime;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    private static readonly Vector2 ONE = Vector2.One;

    public MiniGameRotatePic(Game game) : base(game)
    {
        selectedX = -1;
        selectedY = -1;
    }

    public virtual void initialize()
    {
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    private int tileWidth => picSprite?.width ?? 0;

    private int tileHeight => picSprite?.height ?? 0;

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        int cx = centreX;
        if (release && inTouchDistance && !model.gameCompleted && rotationTime == 0)
        {
            int tw = tileWidth, th = tileHeight;
            for (int col = 0; col < model.width; col++)
            {
                for (int row = 0; row < model.height; row++)
                {
                    if (!Common.checkPointCollision(hitX, hitY, picPosition.X + cx + col * tw, picPosition.Y + row * th, tw, th)) continue;
                    turn(col, row);
                    return insidePlayArea(hitX, hitY);
                }
            }
        }
        return insidePlayArea(hitX, hitY);
    }

    private void turn(int col, int row)
    {
        selectedX = col;
        selectedY = row;
        rotationTime = 1;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.swap1, false);
        model.rotateCell(col, row);
        model.checkGameComplete();
        if (model.gameCompleted && game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.complete, false);
    }

    public static bool insidePlayArea(int hitX, int hitY) => Common.checkPointCollision(hitX, hitY, centreX - 320, 50, 640, 550);

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        if (rotationTime > 0)
        {
            rotationTime -= 0.2f;
            // Five steps of 0.2 leave a rounding rest; within it the turn is over.
            if (rotationTime < 1e-4f) rotationTime = 0;
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        int cx = centreX;
        background?.draw(canvas, backgroundPosition.X + cx, backgroundPosition.Y, 0);
        if (picSprite != null)
        {
            int tw = tileWidth, th = tileHeight;
            for (int col = 0; col < model.width; col++)
            {
                for (int row = 0; row < model.height; row++)
                {
                    float angle = model.field[col][row] % 4 * 90;
                    if (col == selectedX && row == selectedY) angle -= 90 * rotationTime;
                    picSprite.draw(canvas, picPosition.X + cx + (int)((col + 0.5f) * tw), picPosition.Y + (int)((row + 0.5f) * th),
                        col + model.width * row, ONE, angle, CENTRE);
                }
            }
        }
        frameSprite?.draw(canvas, framePosition.X + cx, framePosition.Y, 0);
    }
}

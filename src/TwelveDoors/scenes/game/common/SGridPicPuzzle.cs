using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// What the turning and the swapping pictures share: a picture cut into a grid of tiles, with a background under it
/// and a frame over it, a play area outside which a tap closes the puzzle, and the close on the 51st frame counting
/// the solving move. Positions: x from the canvas middle cx, y absolute.
/// </summary>
public abstract class SGridPicPuzzle : SMiniGame
{
    public const int FINISH_TIME = 50;

    /// <summary>The picture cut into the model's width × height tiles.</summary>
    public SimpleSprite? picSprite;

    public SimpleSprite? background, frameSprite;

    public Vector2 backgroundPosition, framePosition;

    /// <summary>The grid's top-left corner.</summary>
    public Vector2 picPosition;

    public int gameFinishTime;

    /// <summary>The cell of the tile moved last, -1 none.</summary>
    public int selectedX, selectedY;

    protected SGridPicPuzzle(Game game) : base(game)
    {
        selectedX = -1;
        selectedY = -1;
    }

    public virtual void initialize()
    {
    }

    /// <summary>
    /// A level's grid picture in one step: the picture from the level's puzzle atlas cut into the model's grid, the
    /// frame from the shared puzzle atlas, their points, then <see cref="initialize"/>. Needs the model.
    /// </summary>
    protected void setupGrid(TexturesAtlas? puzzleAtlas, TexturesAtlas? sharedAtlas, string picName, AtlasRegion frame, Vector2 frameAt, Vector2 picAt)
    {
        picSprite = new SimpleSprite(puzzleAtlas, picName, gridModel.width, gridModel.height);
        frameSprite = Sprites.cut(sharedAtlas, frame);
        framePosition = frameAt;
        picPosition = picAt;
        initialize();
    }

    protected abstract SModelGridPic gridModel { get; }

    protected static int centreX => GameManager.GAME_WIDTH / 2;

    protected int tileWidth => picSprite?.width ?? 0;

    protected int tileHeight => picSprite?.height ?? 0;

    /// <summary>The cell under a screen point, or (-1, -1).</summary>
    protected (int col, int row) cellAt(int hitX, int hitY)
    {
        int cx = centreX, tw = tileWidth, th = tileHeight;
        SModelGridPic m = gridModel;
        for (int col = 0; col < m.width; col++)
        {
            for (int row = 0; row < m.height; row++)
            {
                if (Common.checkPointCollision(hitX, hitY, picPosition.X + cx + col * tw, picPosition.Y + row * th, tw, th)) return (col, row);
            }
        }
        return (-1, -1);
    }

    protected bool inGrid(int col, int row) => col >= 0 && row >= 0 && col < gridModel.width && row < gridModel.height;

    public static bool insidePlayArea(int hitX, int hitY) => Common.checkPointCollision(hitX, hitY, centreX - 320, 50, 640, 550);

    /// <summary>The countdown to closing once solved; true while it runs (the puzzle does nothing else then).</summary>
    protected bool finishing() => closesAfterSolved(gridModel.gameCompleted, ref gameFinishTime, FINISH_TIME);

    protected void playSound(string? id)
    {
        if (id != null && game.gameSounds != null) game.gameSounds.playSound(id, false);
    }

    public override void redraw(GameCanvas canvas)
    {
        int cx = centreX;
        background?.draw(canvas, backgroundPosition.X + cx, backgroundPosition.Y, 0);
        if (picSprite != null) drawTiles(canvas, picSprite, picPosition.X + cx, picPosition.Y);
        frameSprite?.draw(canvas, framePosition.X + cx, framePosition.Y, 0);
    }

    /// <summary>The tiles, the grid's top-left corner at (left, top).</summary>
    protected abstract void drawTiles(GameCanvas canvas, SimpleSprite tiles, float left, float top);
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>What a wall picture is, as level data: its puzzle, its key, its circles and where its parts are drawn.</summary>
public sealed class PicSettings
{
    /// <summary>The puzzle's model (the level builds it before the elements).</summary>
    public required IPuzzleModel model;

    /// <summary>The puzzle factory's id of the picture's puzzle.</summary>
    public required int miniGameId;

    /// <summary>The level state that is 1 once the key is picked up.</summary>
    public required int keyTakenState;

    /// <summary>The key's inventory item (and inventory sheet frame).</summary>
    public required int inventoryKey;

    /// <summary>The key's frame in the sheet of items lying on the floor.</summary>
    public required int ddKey;

    /// <summary>Height the key falls from, relative to the picture.</summary>
    public float keyStartY = 330;

    public float keyFloorY = 630;

    /// <summary>The picture's touch circles (x, y, radius), relative to the picture's screen point.</summary>
    public (int x, int y, int radius)[] circles = Array.Empty<(int, int, int)>();

    /// <summary>The room sprite of the picture (a rotate or swap picture's is cut into the model's grid).</summary>
    public string picture = "";

    /// <summary>The picture's top-left corner; for a rotate or swap picture the grid's.</summary>
    public Vector2 picturePosition;

    /// <summary>The lamp's top-left corner (still pictures only).</summary>
    public Vector2 lampPosition;

    /// <summary>The wall frame over a rotate or swap picture's tiles, and its top-left corner.</summary>
    public string? frame;

    public Vector2 framePosition;
}

/// <summary>
/// A wall picture that opens its puzzle and, once the puzzle is solved, drops its key to the floor. A still
/// picture shows a lamp that lights when solved; a rotate or swap picture shows the live tiles of its model. The
/// key lies where it fell until it is picked up, also across visits.
/// </summary>
public class SElementPic : SElement
{
    public const int HIT_PIC = 0;

    public readonly Game game;
    public readonly SLevel level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public readonly IPuzzleModel model;
    public readonly PicSettings settings;

    /// <summary>The key has been released.</summary>
    public bool keySearched;

    public bool keyTaken;
    public ItemDropDown itemKey;

    public SElementPic(SLevel level, int kind, int x, int y, PicSettings settings) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        this.settings = settings;
        model = settings.model;
        foreach (var (cx, cy, r) in settings.circles) hitAreasList.add(HIT_PIC, new Vector2(cx, cy), r);
        itemKey = new ItemDropDown(resources.dd_items, 0, settings.keyStartY, settings.keyFloorY, 0);
        keySearched = model.gameCompleted;
        keyTaken = game.getState(settings.keyTakenState) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>The key first, then the picture: an unsolved picture opens its puzzle; a solved one lets the tap go on.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        return hitTestKey(hitX, hitY, sx) || hitTestPicture(hitX, hitY, sx);
    }

    /// <summary>A tap on the lying key picks it up into the inventory.</summary>
    protected bool hitTestKey(int hitX, int hitY, int sx)
    {
        if (!FloorItem.pickUp(game, itemKey, hitX, hitY, sx, y, settings.inventoryKey, settings.keyTakenState)) return false;
        keyTaken = true;
        return true;
    }

    /// <summary>A tap in the picture's circles opens its puzzle while it is unsolved.</summary>
    protected bool hitTestPicture(int hitX, int hitY, int sx)
    {
        if (model.gameCompleted || Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, sx, y), HIT_PIC) < 0) return false;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
        level.openMiniGame(settings.miniGameId);
        return true;
    }

    public override void update()
    {
        if (model.gameCompleted && !keySearched)
        {
            keySearched = true;
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.keyDropDown, false);
            itemKey.setActive(true);
        }
        itemKey.update();
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 1)
        {
            itemKey.draw(canvas, sx, y, settings.ddKey);
            return;
        }
        if (layerId != 0) return;
        SimpleSprite? picture = resources.sprite(settings.picture);
        float px = sx + settings.picturePosition.X, py = y + settings.picturePosition.Y;
        switch (model)
        {
            case ModelRotatePic rotate:
                drawRotateTiles(canvas, picture, rotate, px, py);
                drawFrame(canvas, sx);
                break;
            case ModelSwapPic swap:
                drawSwapTiles(canvas, picture, swap, px, py);
                drawFrame(canvas, sx);
                break;
            default:
                picture?.draw(canvas, px, py, 0);
                resources.pics_state?.draw(canvas, sx + settings.lampPosition.X, y + settings.lampPosition.Y, model.gameCompleted ? 1 : 0);
                break;
        }
    }

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    private static void drawRotateTiles(GameCanvas canvas, SimpleSprite? tiles, ModelRotatePic grid, float px, float py)
    {
        if (tiles == null) return;
        for (int col = 0; col < grid.width; col++)
        {
            for (int row = 0; row < grid.height; row++)
            {
                tiles.draw(canvas, px + (int)((col + 0.5f) * tiles.width), py + (int)((row + 0.5f) * tiles.height),
                    col + grid.width * row, ONE, grid.field[col][row] % 4 * 90, CENTRE);
            }
        }
    }

    private static void drawSwapTiles(GameCanvas canvas, SimpleSprite? tiles, ModelSwapPic grid, float px, float py)
    {
        if (tiles == null) return;
        for (int col = 0; col < grid.width; col++)
        {
            for (int row = 0; row < grid.height; row++)
            {
                tiles.draw(canvas, px + col * tiles.width, py + row * tiles.height, grid.field[col][row]);
            }
        }
    }

    private void drawFrame(GameCanvas canvas, int sx)
    {
        if (settings.frame == null) return;
        resources.sprite(settings.frame)?.draw(canvas, sx + settings.framePosition.X, y + settings.framePosition.Y, 0);
    }

    /// <summary>"HIT_PIC": the middle of the picture's circles; "itemKey": just above the lying key; else the picture's own point.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_PIC" => origin + hitAreasList.getMiddle(HIT_PIC),
            "itemKey" => origin + new Vector2(itemKey.getX(), itemKey.getY() - 20),
            _ => origin,
        };
    }
}

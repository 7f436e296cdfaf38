using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The item bar across the top of a level: at most four boxes, paged round the level's item list as a ring, one
/// item selected at a time. The items themselves are the level's stored inventory list; the page and the selection
/// start afresh on every visit.
/// </summary>
public class Inventory
{
    public const int NONE = -1;

    /// <summary>Boxes shown at once.</summary>
    public const int MAX_COUNT = 4;

    public const int BOX_SIZE = 100;
    public const int BOX_STEP = 105;
    public const int BOX_TOP = 10;

    public readonly Game game;

    /// <summary>The level's inventory sheet; frame = item id.</summary>
    public SimpleSprite? itemsSprite;

    /// <summary>List position shown in the first box; never kept in range, always taken modulo the item count.</summary>
    public int pageIndex;

    /// <summary>The selected item's id, or <see cref="NONE"/>.</summary>
    public int activeItem = NONE;

    public Inventory(Game game) => this.game = game;

    private SettingsManager settings => game.settingsManager!;

    private int count => settings.inventoryCount[game.levelId];

    private int[] list => settings.inventoryList[game.levelId];

    public void setItemsSprite(SimpleSprite? sprite) => itemsSprite = sprite;

    public bool isInventoryItemExist(int id) => settings.isInventoryItemExist(game.levelId, id);

    /// <summary>The item shown in box i.</summary>
    public int itemAt(int box) => list[Common.mod(pageIndex + box, count)];

    /// <summary>Left edge of the first box.</summary>
    private int firstBoxX(int boxes) => (GameManager.GAME_WIDTH - boxes * BOX_SIZE) / 2;

    /// <summary>
    /// Adds the item once. With four or more held it goes right after the last box shown; from five items on the
    /// bar turns so that it shows in the rightmost box.
    /// </summary>
    public void addItem(int id)
    {
        settings.addInventoryItem(game.levelId, id, pageIndex + MAX_COUNT);
        if (count <= MAX_COUNT) return;
        int position = Array.IndexOf(list, id, 0, count);
        if (position >= 0) pageIndex = position - (MAX_COUNT - 1);
    }

    public void removeItem(int id)
    {
        if (id == activeItem) activeItem = NONE;
        if (count > MAX_COUNT) pageIndex = Common.mod(pageIndex, count);
        settings.removeInventoryItem(game.levelId, id);
    }

    /// <summary>Puts newId in the place of id; the selection follows.</summary>
    public void replaceItem(int id, int newId)
    {
        settings.replaceInventoryItem(game.levelId, id, newId);
        if (activeItem == id) activeItem = newId;
    }

    /// <summary>Pages on an arrow, or selects (or deselects) the item of a box; true when the tap was used.</summary>
    public bool hitTest(int hitX, int hitY)
    {
        int n = count;
        if (n == 0) return false;
        int c = System.Math.Min(MAX_COUNT, n);
        int a = firstBoxX(c);
        if (n > MAX_COUNT)
        {
            if (Common.checkPointCollision(hitX, hitY, a - BOX_SIZE, BOX_TOP, BOX_SIZE, BOX_SIZE))
            {
                pageIndex--;
                return true;
            }
            if (Common.checkPointCollision(hitX, hitY, a + BOX_STEP * c, BOX_TOP, BOX_SIZE, BOX_SIZE))
            {
                pageIndex++;
                return true;
            }
        }
        for (int i = 0; i < c; i++)
        {
            if (!Common.checkPointCollision(hitX, hitY, a + BOX_STEP * i, BOX_TOP, BOX_SIZE, BOX_SIZE)) continue;
            int item = itemAt(i);
            activeItem = activeItem == item ? NONE : item;
            return true;
        }
        return false;
    }

    public void update()
    {
    }

    public void redraw(GameCanvas canvas)
    {
        int n = count;
        if (n == 0) return;
        int c = System.Math.Min(MAX_COUNT, n);
        int a = firstBoxX(c);
        SceneResources sprites = game.sceneResources;
        if (n > MAX_COUNT)
        {
            sprites.inventory_arrow?.draw(canvas, a - 60, 25, 0);
            sprites.inventory_arrow?.draw(canvas, a + BOX_STEP * c + 8, 25, 1);
        }
        for (int i = 0; i < c; i++)
        {
            int boxX = a + BOX_STEP * i;
            int item = itemAt(i);
            sprites.inventory_box?.draw(canvas, boxX, BOX_TOP, 0);
            if (item == activeItem) sprites.inventory_selected?.draw(canvas, boxX - 8, 0, 0);
            itemsSprite?.draw(canvas, boxX, BOX_TOP, item);
        }
    }
}

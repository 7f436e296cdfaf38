namespace TwelveDoors.scenes.game.common;

/// <summary>An item lying on the floor, such as a released key: a tap on it picks it up into the inventory for good.</summary>
public static class FloorItem
{
    /// <summary>
    /// When the tap hits the lying item (drawn from drawX, drawY): the pick-up sound, the item leaves the floor and
    /// goes into the inventory, its taken state becomes 1 and the level is saved. True when it was picked up.
    /// </summary>
    public static bool pickUp(Game game, ItemDropDown item, int hitX, int hitY, int drawX, int drawY, int inventoryItem, int takenState)
    {
        if (!item.hitTest(hitX, hitY, drawX, drawY)) return false;
        item.pickUp(game, game.gameSounds?.keyPick, inventoryItem, takenState);
        return true;
    }
}

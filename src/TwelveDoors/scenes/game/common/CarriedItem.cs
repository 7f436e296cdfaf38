using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>What an element carries for the player to pick up, as level data.</summary>
public sealed class CarriedItemSettings
{
    /// <summary>The touch circle's id in the carrier's list, and the circle (relative to the carrier's screen point).</summary>
    public required int circleId;

    public required (int x, int y, int radius) circle;

    /// <summary>The room sprite drawn while the item is there, by its top-left corner relative to the carrier.</summary>
    public required string sprite;

    public required Vector2 position;

    /// <summary>The inventory item it becomes.</summary>
    public required int inventoryItem;

    /// <summary>The level state that is 1 once it is picked up.</summary>
    public required int takenState;

    /// <summary>The carrier's named point for the item (the hints point at it).</summary>
    public string pointName = "HIT_PIG";

    /// <summary>Further circles under the same id, for an item one circle does not cover.</summary>
    public (int x, int y, int radius)[] moreCircles = Array.Empty<(int, int, int)>();

    /// <summary>A room sprite drawn under the item while it is there (its shadow), by its top-left corner.</summary>
    public string? shadowSprite;

    public Vector2 shadowPosition;
}

/// <summary>
/// Something that sits on a picture frame or at a character's feet until the player taps it: it goes into the
/// inventory and is gone from the room for good, also across visits. Its carrier adds the circle to its own list,
/// asks <see cref="hitTest"/> where its tap order says, and draws it after its own parts.
/// </summary>
public sealed class CarriedItem
{
    public readonly Game game;
    public readonly CarriedItemSettings settings;
    public readonly SimpleSprite? sprite, shadow;

    /// <summary>It has been picked up.</summary>
    public bool taken;

    public CarriedItem(Game game, SLevelResources resources, HitAreasList hitAreasList, CarriedItemSettings settings)
    {
        this.game = game;
        this.settings = settings;
        sprite = resources.sprite(settings.sprite);
        shadow = settings.shadowSprite == null ? null : resources.sprite(settings.shadowSprite);
        hitAreasList.add(settings.circleId, new Vector2(settings.circle.x, settings.circle.y), settings.circle.radius);
        foreach (var (x, y, r) in settings.moreCircles) hitAreasList.add(settings.circleId, new Vector2(x, y), r);
        taken = game.getState(settings.takenState) == 1;
    }

    /// <summary>A tap on the item while it is there picks it up (ids: the circles the tap hit).</summary>
    public bool hitTest(int[] ids)
    {
        if (taken || Common.findArrayValue(ids, settings.circleId) < 0) return false;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.itemPick, false);
        taken = true;
        game.inventory.addItem(settings.inventoryItem);
        game.setState(settings.takenState, 1);
        game.saveState(true);
        return true;
    }

    public void draw(GameCanvas canvas, float carrierX, float carrierY)
    {
        if (taken) return;
        shadow?.draw(canvas, carrierX + settings.shadowPosition.X, carrierY + settings.shadowPosition.Y, 0);
        sprite?.draw(canvas, carrierX + settings.position.X, carrierY + settings.position.Y, 0);
    }
}

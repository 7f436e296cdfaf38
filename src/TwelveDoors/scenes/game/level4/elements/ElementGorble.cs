using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>The boy, with the car's starting crank lying at his feet until it is picked up.</summary>
public sealed class ElementGorble : SElementCharacter
{
    public const int HIT_GORBLE = HIT_CHARACTER;
    public const int HIT_CAR_HAND = 1;

    public static readonly (int x, int y, int radius) CAR_HAND_CIRCLE = (148, 571, 42);

    /// <summary>The lying crank's top-left corner.</summary>
    public static readonly Vector2 CAR_HAND_POSITION = new(80, 553);

    public bool carHandTaken;

    public ElementGorble(Level4 level, int kind, int x, int y) : base(level, kind, x, y, true)
    {
        hitAreasList.add(HIT_CAR_HAND, new Vector2(CAR_HAND_CIRCLE.x, CAR_HAND_CIRCLE.y), CAR_HAND_CIRCLE.radius);
        carHandTaken = game.getState(C.STATE_CAR_HAND_TAKEN) == 1;
    }

    /// <summary>The lying crank goes into the inventory; otherwise the boy laughs as in every level.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        if (!carHandTaken && Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, level.screenX(x), y), HIT_CAR_HAND) >= 0)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.itemPick, false);
            carHandTaken = true;
            game.inventory.addItem(C.INVENTORY_CAR_HAND);
            game.setState(C.STATE_CAR_HAND_TAKEN, 1);
            game.saveState(true);
            return true;
        }
        return base.hitTest(hitX, hitY);
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        base.redraw(canvas, layerId);
        if (layerId != 0 || carHandTaken) return;
        resources.sprite("car_hand_item")?.draw(canvas, level.screenX(x) + CAR_HAND_POSITION.X, y + CAR_HAND_POSITION.Y, 0);
    }

    /// <summary>"HIT_CAR_HAND": the middle of the lying crank's circle.</summary>
    public override Vector2 getPosition(string id) =>
        id == "HIT_CAR_HAND" ? new Vector2(x, y) + hitAreasList.getMiddle(HIT_CAR_HAND) : base.getPosition(id);
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>The boy, with piglet 1 at his feet until the player picks it up.</summary>
public sealed class ElementGorble : SElementCharacter
{
    public const int HIT_GORBLE = HIT_CHARACTER;
    public const int HIT_PIG = 1;

    public readonly CarriedItem piglet;

    public ElementGorble(Level5 level, int kind, int x, int y) : base(level, kind, x, y, true) =>
        piglet = new CarriedItem(game, resources, hitAreasList, ElementPigs.CARRIED[0]);

    public bool pigTaken => piglet.taken;

    /// <summary>The piglet first, then the boy's own tap.</summary>
    public override bool hitTest(int hitX, int hitY) =>
        piglet.hitTest(hitAreasList.hitTest(hitX, hitY, level.screenX(x), y)) || base.hitTest(hitX, hitY);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        base.redraw(canvas, layerId);
        if (layerId == 0) piglet.draw(canvas, level.screenX(x), y);
    }

    /// <summary>"HIT_PIG": the middle of the piglet's circle.</summary>
    public override Vector2 getPosition(string id) => id == "HIT_PIG" ? new Vector2(x, y) + hitAreasList.getMiddle(HIT_PIG) : base.getPosition(id);
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.game.common;

/// <summary>What a prop on a rope shows: the code under it, its sprites, its hint point and its circle before the first frame.</summary>
public sealed record RopeSettings(string code, string ropeSprite, string propSprite, string pointName, Vector2 firstCircle);

/// <summary>
/// A prop hanging on a rope from the top of the wall, over a code written there in gold. A finger that goes down on
/// the prop drags it aside (the rope stretches and turns with it, up to ROPE_REACH from its anchor) while the room
/// holds still; let go, it halves its way back to rest each frame. It takes no tap, so taps on it reach the elements
/// behind, and nothing of it is remembered.
/// </summary>
public abstract class SElementRope : SElement
{
    /// <summary>The prop's circle radius, and how far the rope lets it go from the anchor.</summary>
    public const int RADIUS = 65, ROPE_REACH = 300;

    /// <summary>Where the prop's centre rests, from the anchor at the top of the wall.</summary>
    public static readonly Vector2 REST = new(0, 190);

    /// <summary>The code's top (centred on the anchor) and scale in the gold font.</summary>
    public const int CODE_Y = 180;

    public const float CODE_SCALE = 0.5f;

    /// <summary>The share of the way back to rest the prop covers each frame after a release.</summary>
    public const float EASE = 0.5f;

    /// <summary>Pivots: the rope's top, and the prop's middle.</summary>
    public static readonly Vector2 ROPE_PIVOT = new(0.5f, 0.05f), PLANET_PIVOT = new(0.48f, 0.5f);

    /// <summary>How much shorter than its sprite the rope counts when stretched.</summary>
    public const int ROPE_SLACK = 10;

    private const int HIT_PROP = 0;

    public readonly Game game;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public readonly RopeSettings rope;
    private readonly SLevel host;
    public Vector2 planetBasePosition = REST;
    public Vector2 planetPosition = REST;

    /// <summary>The finger minus the prop's centre when the drag began.</summary>
    public Vector2 hitPosition;

    public bool dragged;

    protected SElementRope(SLevel level, int kind, int x, int y, RopeSettings rope) : base(kind, x, y)
    {
        host = level;
        game = level.game;
        resources = level.levelResources;
        this.rope = rope;
        hitAreasList.add(HIT_PROP, rope.firstCircle, RADIUS);
    }

    /// <summary>Never: the drag is read from the input record each frame.</summary>
    public override bool hitTest(int hitX, int hitY) => false;

    public override void update()
    {
        int sx = host.screenX(x);
        GameAction action = game.gameAction;
        int px = (int)action.currentPosition.X, py = (int)action.currentPosition.Y;
        if (!dragged && action.action == GameAction.TOUCH_DOWN && Common.findArrayValue(hitAreasList.hitTest(px, py, sx, y), HIT_PROP) >= 0)
        {
            hitPosition = new Vector2(px - planetPosition.X - sx, py - planetPosition.Y);
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
            game.swipeAllowed = false;
            dragged = true;
        }
        if (dragged && action.action == GameAction.TOUCH_UP)
        {
            game.swipeAllowed = true;
            dragged = false;
        }
        if (dragged)
        {
            float wantX = px - hitPosition.X, wantY = py - hitPosition.Y;
            float angle = M.atan2(wantY, wantX - sx);
            float reach = System.Math.Min(Common.distance(sx, 0, wantX, wantY), ROPE_REACH);
            planetPosition = new Vector2(reach * M.cos(angle), reach * M.sin(angle));
        }
        else
        {
            planetPosition += (planetBasePosition - planetPosition) * EASE;
        }
        hitAreasList.replace(HIT_PROP, planetPosition, RADIUS, 0);
    }

    /// <summary>The rope's turn in degrees: 0 while the prop hangs straight down.</summary>
    public float ropeAngle => M.atan2(planetPosition.Y, planetPosition.X) * 180 / 3.1415927f - 90;

    /// <summary>The code on the wall, then the rope stretched to the prop and the prop over it, both turned with the rope.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = host.screenX(x);
        game.resourcesManager.goldFont?.textOut(canvas, sx, CODE_Y, rope.code, 0, 0, DrawFont.ALIGN_CENTER, CODE_SCALE);
        float turn = ropeAngle;
        SimpleSprite? line = resources.sprite(rope.ropeSprite);
        line?.draw(canvas, sx, y, 0, new Vector2(1, planetPosition.Length() / (line.height - ROPE_SLACK)), turn, ROPE_PIVOT);
        resources.sprite(rope.propSprite)?.draw(canvas, sx + planetPosition.X, planetPosition.Y, 0, Vector2.One, turn, PLANET_PIVOT);
    }

    /// <summary>The prop's point: the middle of its circle, where the prop is; else the anchor.</summary>
    public override Vector2 getPosition(string id) =>
        id == rope.pointName ? new Vector2(x, y) + hitAreasList.getMiddle(HIT_PROP) : new Vector2(x, y);
}

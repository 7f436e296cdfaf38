using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.game.level6.elements;

/// <summary>
/// A toy planet hanging on a rope from the top of the wall, over the code of lock 11 written there in gold. A
/// finger that goes down on the planet drags it aside (the rope stretches and turns with it, up to 300 units from
/// its anchor) while the room holds still; let go, it halves its way back to rest each frame. It takes no tap, so
/// taps on it reach the pictures behind, and nothing of it is remembered.
/// </summary>
public sealed class ElementPlanet : SElement
{
    public const int HIT_PLANET = 0;

    /// <summary>The planet's circle radius, and how far the rope lets it go from the anchor.</summary>
    public const int RADIUS = 65, ROPE_REACH = 300;

    /// <summary>The circle the constructor adds, before the first frame moves it onto the planet.</summary>
    public static readonly Vector2 FIRST_CIRCLE = new(9, 193);

    /// <summary>Where the planet's centre rests, from the anchor at the top of the wall.</summary>
    public static readonly Vector2 REST = new(0, 190);

    /// <summary>The code's top (centred on the anchor) and scale in the gold font.</summary>
    public const int CODE_Y = 180;

    public const float CODE_SCALE = 0.5f;

    /// <summary>The share of the way back to rest the planet covers each frame after a release.</summary>
    public const float EASE = 0.5f;

    /// <summary>Pivots: the rope's top, and the planet's middle.</summary>
    public static readonly Vector2 ROPE_PIVOT = new(0.5f, 0.05f), PLANET_PIVOT = new(0.48f, 0.5f);

    /// <summary>How much shorter than its sprite the rope counts when stretched.</summary>
    public const int ROPE_SLACK = 10;

    public readonly Game game;
    public readonly Level6 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public Vector2 planetBasePosition = REST;
    public Vector2 planetPosition = REST;

    /// <summary>The finger minus the planet's centre when the drag began.</summary>
    public Vector2 hitPosition;

    public bool dragged;

    public ElementPlanet(Level6 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_PLANET, FIRST_CIRCLE, RADIUS);
        dragged = false;
    }

    /// <summary>Never: the drag is read from the input record each frame.</summary>
    public override bool hitTest(int hitX, int hitY) => false;

    public override void update()
    {
        int sx = level.screenX(x);
        GameAction action = game.gameAction;
        Vector2 p = action.currentPosition;
        int px = (int)p.X, py = (int)p.Y;
        if (!dragged && action.action == GameAction.TOUCH_DOWN
            && Common.findArrayValue(hitAreasList.hitTest(px, py, sx, y), HIT_PLANET) >= 0)
        {
            hitPosition = new Vector2(px - planetPosition.X - sx, py - planetPosition.Y);
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
            game.swipeAllowed = false;
            dragged = true;
        }
        if (dragged)
        {
            if (action.action == GameAction.TOUCH_UP)
            {
                game.swipeAllowed = true;
                dragged = false;
            }
            else
            {
                float dx = px - hitPosition.X - sx, dy = py - hitPosition.Y;
                float a = M.atan2(dy, dx);
                float d = System.Math.Min(Common.distance(sx, 0, px - hitPosition.X, py - hitPosition.Y), ROPE_REACH);
                planetPosition = new Vector2(d * M.cos(a), d * M.sin(a));
                moveCircle();
                return;
            }
        }
        planetPosition += (planetBasePosition - planetPosition) * EASE;
        moveCircle();
    }

    private void moveCircle() => hitAreasList.replace(HIT_PLANET, planetPosition, RADIUS, 0);

    /// <summary>The rope's turn in degrees: 0 while the planet hangs straight down.</summary>
    public float ropeAngle => M.atan2(planetPosition.Y, planetPosition.X) * 180 / 3.1415927f - 90;

    /// <summary>The code on the wall, then the rope stretched to the planet and the planet over it, both turned with the rope.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = level.screenX(x);
        game.resourcesManager.goldFont?.textOut(canvas, sx, CODE_Y, C.LOCK_11_CODE, 0, 0, DrawFont.ALIGN_CENTER, CODE_SCALE);
        float r = ropeAngle;
        float d = Common.distance(0, 0, planetPosition.X, planetPosition.Y);
        SimpleSprite? rope = resources.sprite("planet_rope");
        if (rope != null) rope.draw(canvas, sx, y, 0, new Vector2(1, d / (rope.height - ROPE_SLACK)), r, ROPE_PIVOT);
        resources.sprite("planet")?.draw(canvas, sx + planetPosition.X, planetPosition.Y, 0, Vector2.One, r, PLANET_PIVOT);
    }

    /// <summary>"HIT_PLANET": the middle of the planet's circle, where the planet is; else the anchor.</summary>
    public override Vector2 getPosition(string id) =>
        id == "HIT_PLANET" ? new Vector2(x, y) + hitAreasList.getMiddle(HIT_PLANET) : new Vector2(x, y);
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.sounds;
using C = TwelveDoors.scenes.game.level9.Level9Constants;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.game.level9.elements;

/// <summary>
/// Three firework rockets on a party table. A tap with the lighter selected lights a rocket's fuse; the flame climbs
/// the fuse for two seconds, the rocket shoots up and bursts into confetti at the top of the room. Once all three have
/// burst the key of lock 11 falls from the top onto the floor. The lighter is used up by the third rocket.
/// </summary>
public sealed class ElementRockets : SElement
{
    public const int HIT_ROCKET_1 = 0, HIT_ROCKET_2 = 1, HIT_ROCKET_3 = 2;
    public const int ROCKETS = 3, CIRCLE_RADIUS = 23;

    public const int WAITING = 0, FLYING = 1, BURST = 2;

    /// <summary>Rocket i's circles (centres, radius CIRCLE_RADIUS) and its sprite's top-left corner while it stands.</summary>
    public static readonly ((int x, int y)[] circles, Vector2 position)[] ROCKET_TABLE =
    {
        (new[] { (-50, 475), (-56, 507), (-56, 401), (-53, 437) }, new(-68, 380)),
        (new[] { (-4, 397), (-1, 468), (-4, 507), (-4, 431) }, new(-20, 378)),
        (new[] { (42, 403), (42, 503), (42, 473), (42, 437) }, new(24, 381)),
    };

    public static readonly Vector2 TABLE_POSITION = new(-115, 476);

    /// <summary>Rocket i's fuse end, where its flame starts (the flame's centre), and where its confetti bursts.</summary>
    public static Vector2 flameOrigin(int i) => new(43 * i - 55, 525);

    public static Vector2 confettiOrigin(int i) => new(43 * i - 55, 60);

    /// <summary>The flame climbs FLAME_CLIMB a frame and the rocket takes off once it is above −FUSE_LENGTH (after 61 frames).</summary>
    public const float FLAME_CLIMB = 0.5f, FUSE_LENGTH = 30;

    public const int FLICKER_FRAMES = 5;

    /// <summary>A flying rocket rises FLIGHT_SPEED a frame and bursts once above −BURST_HEIGHT (at −400, its 20th frame).</summary>
    public const int FLIGHT_SPEED = 20, BURST_HEIGHT = 390;

    public const int CONFETTI = 15;

    /// <summary>The key falls from (0, 74) to the floor, drifting right.</summary>
    public static readonly Vector2 KEY_START = new(0, 74);

    public const int FLOOR_Y = 630;

    public readonly Game game;
    public readonly Level9 level;
    public readonly Level9Resources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool keySearched, keyTaken;
    public readonly bool[] rocketLaunched = new bool[ROCKETS];
    public readonly int[] rocketState = new int[ROCKETS];
    public readonly int[] rocketY = new int[ROCKETS];
    public readonly PhysicsObject[] rocketFire = new PhysicsObject[ROCKETS];
    public readonly Fountain[] rocketConfetti = new Fountain[ROCKETS];
    public readonly ItemInteractive[] itemRocket = new ItemInteractive[ROCKETS];
    public readonly ItemDropDown itemKey;

    public ElementRockets(Level9 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.resources;
        for (int i = 0; i < ROCKETS; i++)
        {
            foreach (var (cx, cy) in ROCKET_TABLE[i].circles) hitAreasList.add(HIT_ROCKET_1 + i, new Vector2(cx, cy), CIRCLE_RADIUS);
        }
        itemKey = new ItemDropDown(resources.dd_items, KEY_START.X, KEY_START.Y, FLOOR_Y, 1);
        SimpleSprite? confetti = resources.sprite("confetti_particles");
        for (int i = 0; i < ROCKETS; i++)
        {
            itemRocket[i] = new ItemInteractive(resources.sprite("rockets_" + (i + 1)));
            rocketFire[i] = new PhysicsObject(0, 0, 0) { active = false };
            rocketConfetti[i] = new Fountain(confetti, CONFETTI);
            rocketLaunched[i] = game.getState(C.STATE_ROCKET_1_LAUNCHED + i) == 1;
            // A rocket lit before the level was left has flown and burst.
            rocketState[i] = rocketLaunched[i] ? BURST : WAITING;
        }
        keySearched = rocketLaunched.All(l => l);
        keyTaken = game.getState(C.STATE_ROCKET_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>The fallen key; else the first unlit rocket hit: lit with the lighter selected, else it hops.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        GameSounds? sounds = game.gameSounds;
        if (FloorItem.pickUp(game, itemKey, hitX, hitY, sx, y, C.INVENTORY_KEY_ROCKET, C.STATE_ROCKET_KEY_TAKEN)) return keyTaken = true;
        int[] hits = hitAreasList.hitTest(hitX, hitY, sx, y);
        for (int i = 0; i < ROCKETS; i++)
        {
            if (rocketLaunched[i] || Common.findArrayValue(hits, HIT_ROCKET_1 + i) < 0) continue;
            if (game.inventory.activeItem != C.INVENTORY_LIGHTER)
            {
                sounds?.playSound(sounds.itemJump, false);
                itemRocket[i].jump();
                return true;
            }
            light(i);
            return true;
        }
        return false;
    }

    /// <summary>Lights rocket i's fuse; the third rocket lit uses the lighter up.</summary>
    private void light(int i)
    {
        GameSounds? sounds = game.gameSounds;
        rocketLaunched[i] = true;
        rocketFire[i].active = true;
        sounds?.playSound(sounds.fireMatches, false);
        if (rocketLaunched.All(l => l)) game.inventory.removeItem(C.INVENTORY_LIGHTER);
        game.setState(C.STATE_ROCKET_1_LAUNCHED + i, 1);
        game.saveState(true);
    }

    public override void update()
    {
        for (int i = 0; i < ROCKETS; i++)
        {
            burnFuse(i);
            if (rocketState[i] == FLYING) fly(i);
            rocketConfetti[i].update();
            itemRocket[i].update();
        }
        itemKey.update();
    }

    private void burnFuse(int i)
    {
        PhysicsObject fire = rocketFire[i];
        if (!fire.active) return;
        if (--fire.frame <= 0)
        {
            fire.frame = FLICKER_FRAMES;
            fire.x = 5 - 10 * M.random();
            fire.angle = 360 * M.random();
        }
        fire.y -= FLAME_CLIMB;
        if (fire.y >= -FUSE_LENGTH) return;
        rocketState[i] = FLYING;
        fire.active = false;
        GameSounds? sounds = game.gameSounds;
        sounds?.playSound(sounds.rocket, false);
    }

    private void fly(int i)
    {
        rocketY[i] -= FLIGHT_SPEED;
        if (rocketY[i] >= -BURST_HEIGHT) return;
        rocketState[i] = BURST;
        GameSounds? sounds = game.gameSounds;
        sounds?.playSound(sounds.explode1, false);
        Vector2 at = confettiOrigin(i);
        for (int n = 0; n < CONFETTI; n++) rocketConfetti[i].addItems(1, at, new Vector2(5 - 10 * M.random(), 5 - 10 * M.random()));
        if (keySearched || rocketState.Any(s => s != BURST)) return;
        keySearched = true;
        itemKey.dropDown(game);
    }

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 1)
        {
            itemKey.draw(canvas, sx, y, C.DD_KEY_ROCKET);
            return;
        }
        if (layerId != 0) return;
        resources.sprite("rockets_table")?.draw(canvas, sx + TABLE_POSITION.X, y + TABLE_POSITION.Y, 0);
        for (int i = 0; i < ROCKETS; i++)
        {
            if (rocketState[i] == BURST) continue;
            Vector2 p = ROCKET_TABLE[i].position;
            itemRocket[i].draw(canvas, sx + p.X, y + p.Y + rocketY[i], 0);
        }
        SimpleSprite? flame = resources.sprite("rockets_fire");
        for (int i = 0; i < ROCKETS; i++)
        {
            PhysicsObject fire = rocketFire[i];
            if (fire.active && flame != null)
            {
                Vector2 f = flameOrigin(i);
                flame.draw(canvas, sx + f.X + fire.x, y + f.Y + fire.y, 0, ONE, fire.angle, CENTRE);
            }
            rocketConfetti[i].draw(canvas, sx, y);
        }
    }

    /// <summary>"HIT_ROCKET_1" .. "HIT_ROCKET_3": the middle of that rocket's circles; "itemKey": just above the fallen key.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_ROCKET_1" => origin + hitAreasList.getMiddle(HIT_ROCKET_1),
            "HIT_ROCKET_2" => origin + hitAreasList.getMiddle(HIT_ROCKET_2),
            "HIT_ROCKET_3" => origin + hitAreasList.getMiddle(HIT_ROCKET_3),
            "itemKey" => itemKey.hintPoint(origin),
            _ => origin,
        };
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.sounds;
using C = TwelveDoors.scenes.game.level8.Level8Constants;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>
/// The glass jar on its table. Each tap with the caught spiders selected drops one in; the spiders crawl about
/// inside and bump the key lying on the bottom upwards, each one letting it rise a little higher; once all ten are
/// in they carry it over the rim and it jumps out onto the floor.
/// </summary>
public sealed class ElementJar : SElement
{
    public const int HIT_JAR = 0;
    public const int SPIDERS = 10;

    public static readonly (int x, int y, int radius) CIRCLE = (2, 370, 92);

    /// <summary>The middle of the jar, the spiders' (0, 0).</summary>
    public static readonly Vector2 MIDDLE = new(2, 380);

    /// <summary>Top-left corners: the jar, its key at rest (lifted by keyY), the table over the jar's foot.</summary>
    public static readonly Vector2 JAR_POSITION = new(-104, 253), KEY_POSITION = new(-56, 402), TABLE_POSITION = new(-99, 450);

    /// <summary>The spiders stay within this distance of the middle and never below INSIDE_BOTTOM.</summary>
    public const float INSIDE_RADIUS = 75f, INSIDE_BOTTOM = 65f, START_RADIUS = 80f;

    /// <summary>A spider within BUMP_DISTANCE of the key's point (0, keyY + BUMP_Y) bumps it up.</summary>
    public const float BUMP_DISTANCE = 30f, BUMP_Y = 50f, BUMP_SPEED = -2f, KEY_GRAVITY = 0.1f;

    /// <summary>With n spiders in, the key rises no higher than −(RISE_PER_SPIDER × n + RISE_PER_SPIDER); with ten, past KEY_OUT it is out.</summary>
    public const float RISE_PER_SPIDER = 10f, KEY_OUT = -140f;

    /// <summary>The key once out: start (0, 286), floor 630, drifting 1 right, hopping at −10.</summary>
    public static readonly Vector2 KEY_DROP_START = new(0, 286);

    public readonly Game game;
    public readonly Level8 level;
    public readonly Level8Resources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool keyTaken;
    public bool keySearched;
    public int spidersPlaced;
    public readonly PhysicsObject[] spiders = new PhysicsObject[SPIDERS];
    public readonly AnimatedElement animation = new(1) { totalFrames = 3 };
    public float keyY;
    public bool keyActive;
    public float keyYSpeed;
    public readonly ItemDropDown itemKey;
    public readonly ItemInteractive itemJar;

    public ElementJar(Level8 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.resources;
        hitAreasList.add(HIT_JAR, new Vector2(CIRCLE.x, CIRCLE.y), CIRCLE.radius);
        for (int i = 0; i < SPIDERS; i++)
        {
            float r = START_RADIUS * M.random(), a = 2 * MathF.PI * M.random();
            spiders[i] = new PhysicsObject(r * MathF.Cos(a), r * MathF.Sin(a), 2 * MathF.PI * M.random())
            {
                liveTime = (int)(10 * M.random() + 10),
            };
            spiders[i].speedAngle = 1 - 2 * M.random();
        }
        itemKey = new ItemDropDown(resources.dd_items, KEY_DROP_START.X, KEY_DROP_START.Y, 630, 1, -10);
        itemJar = new ItemInteractive(resources.sprite("jar"));
        spidersPlaced = System.Math.Clamp(game.getState(C.STATE_SPIDERS_PLACED), 0, SPIDERS);
        keySearched = game.getState(C.STATE_JAR_KEY_SEARCHED) == 1;
        keyTaken = game.getState(C.STATE_JAR_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
        for (int i = 0; i < spidersPlaced; i++) spiders[i].active = true;
    }

    public static bool isSpiderItem(int item) => item >= C.INVENTORY_SPIDER_1 && item <= C.INVENTORY_SPIDER_10;

    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        GameSounds? sounds = game.gameSounds;
        if (itemKey.hitTest(hitX, hitY, sx, y))
        {
            keyTaken = true;
            itemKey.pickUp(game, sounds?.keyPick, C.INVENTORY_KEY_11, C.STATE_JAR_KEY_TAKEN);
            return true;
        }
        if (Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, sx, y), HIT_JAR) < 0) return false;
        Inventory inventory = game.inventory;
        int item = inventory.activeItem;
        if (!isSpiderItem(item) || spidersPlaced >= SPIDERS)
        {
            sounds?.playSound(sounds.itemJump, false);
            keyYSpeed = BUMP_SPEED;
            itemJar.jump();
            return true;
        }
        sounds?.playSound(sounds.itemPick, false);
        if (item == C.INVENTORY_SPIDER_1) inventory.removeItem(item);
        else inventory.replaceItem(item, item - 1);
        spiders[spidersPlaced].active = true;
        spidersPlaced++;
        game.setState(C.STATE_SPIDERS_PLACED, spidersPlaced);
        if (spidersPlaced == SPIDERS) game.setState(C.STATE_JAR_KEY_SEARCHED, 1);
        game.saveState(true);
        return true;
    }

    public override void update()
    {
        foreach (PhysicsObject s in spiders)
        {
            if (s.active) crawl(s);
        }
        if (!keySearched) liftKey();
        animation.updateFramesRound();
        itemJar.update();
        itemKey.update();
    }

    private void crawl(PhysicsObject s)
    {
        if (MathF.Sqrt(s.x * s.x + s.y * s.y) > INSIDE_RADIUS)
        {
            float bearing = MathF.Atan2(s.y, s.x);
            (s.x, s.y) = (INSIDE_RADIUS * MathF.Cos(bearing), INSIDE_RADIUS * MathF.Sin(bearing));
            s.liveTime = 0;
        }
        s.x += 4 * MathF.Cos(s.angle);
        s.y = MathF.Min(s.y + 4 * MathF.Sin(s.angle), INSIDE_BOTTOM);
        if (--s.liveTime < 0)
        {
            s.speedAngle = 1 - 2 * M.random();
            s.liveTime = (int)(10 * M.random() + 10);
        }
        s.angle += s.speedAngle;
        s.speedAngle *= 0.7f;
        if (keyActive && !keySearched && Vector2.Distance(new Vector2(s.x, s.y), new Vector2(0, keyY + BUMP_Y)) < BUMP_DISTANCE) keyYSpeed = BUMP_SPEED;
    }

    private void liftKey()
    {
        keyY += keyYSpeed;
        keyYSpeed += KEY_GRAVITY;
        if (spidersPlaced < SPIDERS)
        {
            float limit = -RISE_PER_SPIDER * spidersPlaced - RISE_PER_SPIDER;
            if (keyY < limit)
            {
                keyY = limit;
                keyActive = false;
                keyYSpeed = 0;
            }
        }
        else if (keyY < KEY_OUT)
        {
            keySearched = true;
            GameSounds? sounds = game.gameSounds;
            sounds?.playSound(sounds.keyDropDown, false);
            itemKey.setActive(true);
        }
        if (keyY > 0)
        {
            keyY = 0;
            keyActive = true;
        }
    }

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 1)
        {
            itemKey.draw(canvas, sx, y, C.DD_KEY_11);
            return;
        }
        if (layerId != 0) return;
        itemJar.draw(canvas, sx + JAR_POSITION.X, y + JAR_POSITION.Y, 0);
        float jumpY = itemJar.yOffset;
        if (!keySearched) resources.sprite("jar_key")?.draw(canvas, sx + KEY_POSITION.X, y + KEY_POSITION.Y + keyY + jumpY, 0);
        SimpleSprite? spider = resources.sprite("spider");
        for (int i = 0; i < SPIDERS; i++)
        {
            PhysicsObject s = spiders[i];
            if (!s.active) continue;
            spider?.draw(canvas, sx + s.x + MIDDLE.X, y + s.y + MIDDLE.Y + jumpY, (i + animation.currentFrame) % 3, Vector2.One,
                s.angle * 180 / MathF.PI, CENTRE);
        }
        resources.sprite("jar_table")?.draw(canvas, sx + TABLE_POSITION.X, y + TABLE_POSITION.Y, 0);
    }

    /// <summary>"HIT_JAR": the jar's circle centre; "itemKey": just above the fallen key.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_JAR" => origin + new Vector2(CIRCLE.x, CIRCLE.y),
            "itemKey" => itemKey.hintPoint(origin),
            _ => origin,
        };
    }
}

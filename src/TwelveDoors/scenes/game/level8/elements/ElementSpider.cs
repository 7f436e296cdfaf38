using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.sounds;
using C = TwelveDoors.scenes.game.level8.Level8Constants;
using K = TwelveDoors.scenes.game.level8.Level8Elements;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>
/// One of the ten spiders: hidden in the pumpkin until it is opened, then wandering the whole wall of the room
/// (entering again along the top edge when it climbs out of sight) until a tap catches it. Caught spiders gather in
/// one inventory item that counts them.
/// </summary>
public sealed class ElementSpider : SElement
{
    public const int HIT_SPIDER = 0;
    public const int RADIUS = 40;

    /// <summary>Units walked a frame; a new heading every TURN_EVERY + 1 frames, turned by at most TURN radians either way.</summary>
    public const float STEP = 5f, TURN = 0.6f;

    public const int TURN_EVERY = 3;

    /// <summary>The lowest the spiders walk (the floor line) and the top edge they re-enter along.</summary>
    public const float FLOOR_Y = 520f, TOP_Y = -10f;

    /// <summary>Frames before a spider built after its release is first placed.</summary>
    public const int RESET_TIME = 5;

    public readonly Game game;
    public readonly Level8 level;
    public readonly Level8Resources resources;
    public readonly HitAreasList hitAreasList = new();

    /// <summary>Spider number 0 .. 9.</summary>
    public readonly int id;

    /// <summary>Heading in radians, 0 right, π / 2 down.</summary>
    public float dir;

    public int changeDirTime;
    public float floatX, floatY;
    public readonly AnimatedElement animation = new(1) { totalFrames = 3 };
    public bool spiderTaken;
    public bool spiderSearched;
    public int resetTime = RESET_TIME;

    public ElementSpider(Level8 level, int kind, int x, int y) : base(kind, 0, y)
    {
        this.level = level;
        game = level.game;
        resources = level.resources;
        id = kind - K.KIND_SPIDER_1;
        hitAreasList.add(HIT_SPIDER, Vector2.Zero, RADIUS);
        spiderTaken = game.getState(C.STATE_SPIDER_TAKEN_1 + id) == 1;
        spiderSearched = game.getState(C.STATE_SPIDERS_SEARCHED) == 1;
        floatY = y;
    }

    /// <summary>Puts the spider at a random x on the top edge, heading down or sideways.</summary>
    public void resetAnimation()
    {
        x = (int)(M.random() * game.totalLength);
        y = (int)TOP_Y;
        (floatX, floatY) = (x, y);
        changeDirTime = 0;
        dir = M.random() * MathF.PI;
    }

    public bool isFree => spiderSearched && !spiderTaken;

    public override bool hitTest(int hitX, int hitY)
    {
        if (!isFree || Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, level.screenX(x), y), HIT_SPIDER) < 0) return false;
        GameSounds? sounds = game.gameSounds;
        sounds?.playSound(sounds.itemPick, false);
        spiderTaken = true;
        Inventory inventory = game.inventory;
        int carried = -1;
        for (int item = C.INVENTORY_SPIDER_1; item <= C.INVENTORY_SPIDER_10 && carried < 0; item++)
        {
            if (inventory.isInventoryItemExist(item)) carried = item;
        }
        if (carried >= 0 && carried < C.INVENTORY_SPIDER_10) inventory.replaceItem(carried, carried + 1);
        else if (carried < 0) inventory.addItem(C.INVENTORY_SPIDER_1);
        game.setState(C.STATE_SPIDER_TAKEN_1 + id, 1);
        game.saveState(true);
        return true;
    }

    public override void update()
    {
        if (resetTime > 0 && --resetTime == 0) resetAnimation();
        if (!spiderSearched)
        {
            if (game.getState(C.STATE_SPIDERS_SEARCHED) != 1) return;
            spiderSearched = true;
            resetAnimation();
            Vector2 start = level.getElementPosition(K.KIND_PUMPKIN, "HIT_PUMPKIN");
            (floatX, floatY) = (start.X, start.Y);
            (x, y) = ((int)floatX, (int)floatY);
        }
        if (spiderTaken) return;
        animation.updateFramesRound();
        if (++changeDirTime > TURN_EVERY)
        {
            changeDirTime = 0;
            dir += TURN - 2 * TURN * M.random();
        }
        floatX += STEP * MathF.Cos(dir);
        floatY += STEP * MathF.Sin(dir);
        if (floatY > FLOOR_Y)
        {
            floatY = FLOOR_Y;
            dir = -MathF.PI * M.random();
        }
        if (floatY < TOP_Y) resetAnimation();
        (x, y) = ((int)floatX, (int)floatY);
    }

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0 || !isFree) return;
        resources.sprite("spider")?.draw(canvas, level.screenX(x), y, animation.currentFrame, Vector2.One, dir * 180 / MathF.PI, CENTRE);
    }

    /// <summary>"HIT_SPIDER": where the spider is now.</summary>
    public override Vector2 getPosition(string id) => new(x, y);
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level4.minigames;
using C = TwelveDoors.scenes.game.level4.Level4Constants;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>
/// The toy car. It needs its starting crank: with the crank selected, a tap on the car fits it; a tap on the fitted
/// crank opens the crank close-up. A tap on the body only makes the engine cough. Once the engine has started,
/// puffs of smoke rise from the exhaust for good, key 10 shoots out of it once, and the car lets taps pass.
/// </summary>
public sealed class ElementCar : SElement
{
    public const int HIT_CAR = 0, HIT_HAND = 1;

    public static readonly (int x, int y, int radius)[] BODY_CIRCLES = { (-93, 391, 107), (87, 391, 107) };

    /// <summary>The crank's socket at the front.</summary>
    public static readonly (int x, int y, int radius) HAND_CIRCLE = (221, 431, 50);

    /// <summary>Top-left corners: the body, the chassis under it, the fitted crank and the two wheels.</summary>
    public static readonly Vector2 BODY_POSITION = new(-211, 190);
    public static readonly Vector2 BOTTOM_POSITION = new(-265, 492);
    public static readonly Vector2 HAND_POSITION = new(178, 402);
    public static readonly Vector2[] WHEEL_POSITIONS = { new(-172, 394), new(48, 394) };

    /// <summary>The exhaust's mouth, where the puffs are born, and where the key starts its flight out to the left.</summary>
    public static readonly Vector2 EXHAUST = new(-197, 400);

    public static readonly Vector2 KEY_START = new(-197, 421);
    public const float KEY_SPEED_X = -5;
    public const int DUST_COUNT = 4;

    public readonly Game game;
    public readonly Level4 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public readonly ModelCarHand model;
    public bool handPlaced, keySearched, keyTaken;

    /// <summary>Frames until the next puff may be born.</summary>
    public int dustTime;

    public readonly ItemDropDown itemKey;
    public readonly ItemInteractive itemCar;
    public readonly PhysicsObject[] dustPoints = new PhysicsObject[DUST_COUNT];

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public ElementCar(Level4 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        model = level.modelCarHand;
        foreach (var (cx, cy, r) in BODY_CIRCLES) hitAreasList.add(HIT_CAR, new Vector2(cx, cy), r);
        hitAreasList.add(HIT_HAND, new Vector2(HAND_CIRCLE.x, HAND_CIRCLE.y), HAND_CIRCLE.radius);
        itemKey = new ItemDropDown(resources.dd_items, KEY_START.X, KEY_START.Y, 630, KEY_SPEED_X);
        itemCar = new ItemInteractive(resources.sprite("car"));
        for (int i = 0; i < DUST_COUNT; i++) dustPoints[i] = new PhysicsObject(0, 0, 0);
        handPlaced = game.getState(C.STATE_CAR_HAND_PLACED) == 1;
        keySearched = model.gameCompleted;
        keyTaken = game.getState(C.STATE_CAR_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (FloorItem.pickUp(game, itemKey, hitX, hitY, sx, y, C.INVENTORY_KEY_10, C.STATE_CAR_KEY_TAKEN))
        {
            keyTaken = true;
            return true;
        }
        int[] ids = hitAreasList.hitTest(hitX, hitY, sx, y);
        bool body = Common.findArrayValue(ids, HIT_CAR) >= 0, hand = Common.findArrayValue(ids, HIT_HAND) >= 0;
        if (game.inventory.activeItem == C.INVENTORY_CAR_HAND && (body || hand))
        {
            handPlaced = true;
            playSound(game.gameSounds?.repair);
            game.inventory.removeItem(game.inventory.activeItem);
            game.setState(C.STATE_CAR_HAND_PLACED, 1);
            game.saveState(true);
            return true;
        }
        if (keySearched) return false;
        if (body)
        {
            playSound(game.gameSounds?.carEngineFail);
            itemCar.shake();
            return true;
        }
        if (handPlaced && hand)
        {
            playSound(game.gameSounds?.click);
            level.openMiniGame(C.MINI_GAME_CAR_HAND);
            return true;
        }
        return false;
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (!keySearched)
        {
            if (!model.gameCompleted)
            {
                itemCar.update();
                itemKey.update();
                return;
            }
            keySearched = true;
            playSound(game.gameSounds?.carEngine);
            playSound(game.gameSounds?.keyDropDown);
            itemCar.shake();
            itemKey.setActive(true);
        }
        updateDust();
        itemCar.update();
        itemKey.update();
    }

    /// <summary>The running engine's smoke: live puffs grow, drift left and rise; one dead puff at a time is reborn at the exhaust.</summary>
    private void updateDust()
    {
        dustTime--;
        foreach (PhysicsObject p in dustPoints)
        {
            if (p.liveTime > 0)
            {
                p.liveTime--;
                p.scale += (p.targetScale - p.scale) * 0.1f;
                p.x += p.speedX;
                p.y -= 1;
            }
            else if (dustTime < 0)
            {
                dustTime = (int)(misc.Math.random() * 3) + 1;
                p.x = EXHAUST.X;
                p.y = EXHAUST.Y;
                p.speedX = -(misc.Math.random() * 1.5f + 1);
                p.scale = 0.1f;
                p.targetScale = misc.Math.random() * 0.3f + 0.4f;
                p.liveTime = (int)(misc.Math.random() * 15) + 20;
            }
        }
    }

    /// <summary>Layer 1 the key; layer 0 the chassis, the smoke, the fitted crank, the body (which shakes) and the wheels (which do not).</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 1)
        {
            itemKey.draw(canvas, sx, y, C.DD_KEY_10);
            return;
        }
        if (layerId != 0) return;
        resources.sprite("car_bottom")?.draw(canvas, sx + BOTTOM_POSITION.X, y + BOTTOM_POSITION.Y, 0);
        SimpleSprite? dust = resources.sprite("car_dust");
        foreach (PhysicsObject p in dustPoints)
        {
            if (p.liveTime > 0) dust?.draw(canvas, sx + p.x, p.y, 0, new Vector2(p.scale, p.scale), 0, CENTRE);
        }
        if (handPlaced)
        {
            resources.sprite("car_hand")?.draw(canvas, sx + HAND_POSITION.X + itemCar.xOffset, y + HAND_POSITION.Y + itemCar.yOffset, 0);
        }
        itemCar.draw(canvas, sx + BODY_POSITION.X, y + BODY_POSITION.Y, 0);
        SimpleSprite? wheel = resources.sprite("car_wheel");
        foreach (Vector2 w in WHEEL_POSITIONS) wheel?.draw(canvas, sx + w.X, y + w.Y, 0);
    }

    /// <summary>"HIT_CAR": the body's circles; "HIT_HAND": the crank's socket; "itemKey": just above the lying key.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_CAR" => origin + hitAreasList.getMiddle(HIT_CAR),
            "HIT_HAND" => origin + hitAreasList.getMiddle(HIT_HAND),
            "itemKey" => origin + new Vector2(itemKey.getX(), itemKey.getY() - 20),
            _ => origin,
        };
    }
}

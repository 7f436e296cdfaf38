using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.elements;

/// <summary>
/// A corn cob on a stand labelled "Dova Vede", with the key of lock 11 inside. Each tap on a kernel pops one kernel:
/// the outermost one still on the cob in the tapped row, on the tapped side; it flies off sideways and falls out of
/// the room. With every kernel gone a tap on the cob takes the key; before that a tap on the bare cob only shakes it.
/// Every pop is saved at once.
/// </summary>
public sealed class ElementCorn : SElement
{
    public const int HIT_KEY = 0;

    /// <summary>The kernels' centres in array order: 0 .. 8 the outer left column, 9 .. 17 the outer right, then the inner ones.</summary>
    public static readonly (int x, int y)[] KERNELS =
    {
        (-41, 419), (-43, 391), (-43, 364), (-43, 335), (-43, 308), (-38, 279), (-33, 251), (-29, 222), (-25, 197),
        (35, 415), (37, 391), (37, 364), (37, 335), (37, 308), (36, 280), (34, 251), (33, 221), (17, 190),
        (-17, 437), (12, 437), (-17, 413), (9, 413), (-17, 391), (12, 389), (-17, 371), (12, 367), (-17, 350), (12, 344),
        (-17, 328), (12, 322), (-17, 304), (12, 301), (-14, 279), (12, 277), (-14, 255), (14, 255), (-12, 233), (17, 231),
        (-9, 210), (14, 203), (-9, 186),
    };

    /// <summary>The cob's circles, all with the id <see cref="HIT_KEY"/>.</summary>
    public static readonly (int x, int y, int radius)[] CIRCLES = { (-2, 305, 37), (-3, 364, 37), (-4, 440, 55), (-1, 244, 37), (3, 187, 37) };

    /// <summary>A tap this close to a kernel's centre touches it; a kernel in the same row lies less than this apart in y.</summary>
    public const float TOUCH_DISTANCE = 20, ROW_DISTANCE = 20;

    /// <summary>Popped kernels come to rest this low, out of sight.</summary>
    public const float REST_Y = 800;

    public const float GRAVITY = 1, DRAG = 0.95f;

    /// <summary>Where the key (inside the cob), the stand and the label are drawn.</summary>
    public static readonly Vector2 KEY_POSITION = new(-58, 147);

    public static readonly Vector2 BASE_POSITION = new(-148, 478);
    public const int LABEL_Y = 520;
    public const float LABEL_SCALE = 0.6f;

    /// <summary>The stand's label: a name, the same in every language.</summary>
    public const string LABEL = "Dova Vede";

    private static readonly Vector2 ONE = Vector2.One, CENTRE = new(0.5f, 0.5f);

    public readonly Game game;
    public readonly Level7 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool keyTaken;
    public int cornCount;
    public readonly PhysicsObject[] corns;
    public readonly ItemInteractive itemKey;

    public ElementCorn(Level7 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        foreach (var (cx, cy, r) in CIRCLES) hitAreasList.add(HIT_KEY, new Vector2(cx, cy), r);
        itemKey = new ItemInteractive(resources.sprite("corn_key"));
        corns = KERNELS.Select(k => new PhysicsObject(k.x, k.y, 0)).ToArray();
        cornCount = corns.Length;
        // A saved array of another length or with other values than 0 and 1 counts as no saved progress.
        int[]? saved = game.getArrState(C.ARR_STATE_CORN);
        if (saved != null && saved.Length == corns.Length && saved.All(v => v is 0 or 1))
        {
            for (int i = 0; i < corns.Length; i++)
            {
                if (saved[i] != 1) continue;
                corns[i].active = true;
                corns[i].y = REST_Y;
                cornCount--;
            }
        }
        keyTaken = game.getState(C.STATE_CORN_KEY_TAKEN) == 1;
    }

    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        int tapped = Array.FindIndex(corns, k => !k.active && Common.distance(hitX, hitY, sx + k.x, y + k.y) < TOUCH_DISTANCE);
        if (tapped >= 0)
        {
            play(game.gameSounds?.pop);
            pop(outermost(tapped));
            return true;
        }
        if (keyTaken || Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, sx, y), HIT_KEY) < 0) return false;
        if (cornCount <= 0)
        {
            play(game.gameSounds?.keyPick);
            keyTaken = true;
            game.inventory.addItem(C.INVENTORY_KEY_11);
            game.setState(C.STATE_CORN_KEY_TAKEN, 1);
            game.saveState(true);
        }
        else
        {
            play(game.gameSounds?.doorShake);
            itemKey.shake();
        }
        return true;
    }

    /// <summary>The first kernel still on the cob farther out on the tapped kernel's side and in its row; else the tapped one.</summary>
    public int outermost(int tapped)
    {
        PhysicsObject t = corns[tapped];
        for (int i = 0; i < corns.Length; i++)
        {
            PhysicsObject k = corns[i];
            if (k.active || System.Math.Abs(k.y - t.y) >= ROW_DISTANCE) continue;
            if (t.x < 0 ? k.x < t.x : k.x > t.x) return i;
        }
        return tapped;
    }

    private void pop(int index)
    {
        PhysicsObject k = corns[index];
        k.active = true;
        float r = misc.Math.random() * 4 + 4;
        k.speedX = k.x > 0 ? r : -r;
        k.speedY = -(misc.Math.random() * 5 + 5);
        cornCount--;
        game.setArrState(C.ARR_STATE_CORN, corns.Select(c => c.active ? 1 : 0).ToArray());
        game.saveState(true);
    }

    private void play(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        foreach (PhysicsObject k in corns)
        {
            if (!k.active) continue;
            k.x += k.speedX;
            k.y += k.speedY;
            k.speedY += GRAVITY;
            if (k.y > REST_Y)
            {
                k.y = REST_Y;
                k.speedY = 0;
            }
            k.speedX *= DRAG;
        }
        itemKey.update();
    }

    /// <summary>The key inside the cob, the stand with its label, then every kernel over them.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = level.screenX(x);
        if (!keyTaken) itemKey.draw(canvas, sx + KEY_POSITION.X, y + KEY_POSITION.Y, 0);
        resources.sprite("corn_base")?.draw(canvas, sx + BASE_POSITION.X, y + BASE_POSITION.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, sx, y + LABEL_Y, LABEL, 0, 0, DrawFont.ALIGN_CENTER, LABEL_SCALE);
        SimpleSprite? kernel = resources.sprite("corn_single");
        if (kernel == null) return;
        foreach (PhysicsObject k in corns) kernel.draw(canvas, sx + k.x, y + k.y, 0, ONE, 0, CENTRE);
    }

    /// <summary>"HIT_KEY": the middle of the cob's circles; else the element's own point.</summary>
    public override Vector2 getPosition(string id) =>
        id == "HIT_KEY" ? new Vector2(x, y) + hitAreasList.getMiddle(HIT_KEY) : new Vector2(x, y);
}

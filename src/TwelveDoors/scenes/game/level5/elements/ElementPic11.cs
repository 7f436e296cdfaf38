using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.elements;

/// <summary>
/// A small picture hanging on a string from a nail, over the keypad's code written on the wall. Two taps shake it;
/// the third knocks it off: it hops and falls to the floor, bouncing, and uncovers "2552". Lying on the floor it
/// hops when tapped. The taps are remembered, so after a reload it hangs or lies as it was left.
/// </summary>
public sealed class ElementPic11 : SElement
{
    public const int HIT_PIC = 0;
    public const int HIT_PIC_DOWN = 1;

    /// <summary>Taps that knock the picture down.</summary>
    public const int HITS_TO_DROP = 3;

    /// <summary>How far the picture falls, its first upward speed, gravity and the bounce kept.</summary>
    public const float DROP = 200, DROP_SPEED = -5, GRAVITY = 0.5f, BOUNCE = -0.2f;

    public static readonly (int x, int y, int radius) WALL_CIRCLE = (2, 322, 72);
    public static readonly (int x, int y, int radius) FLOOR_CIRCLE = (2, 522, 72);

    /// <summary>The picture's top-left corner while it hangs; the string's and the nail's.</summary>
    public static readonly Vector2 PICTURE_POSITION = new(-69, 250);

    public static readonly Vector2 ROPE_POSITION = new(-23, 230);
    public static readonly Vector2 STICK_POSITION = new(-13, 221);

    /// <summary>The code's top, centred on the element, and its scale in the default font.</summary>
    public const int CODE_Y = 310;

    public const float CODE_SCALE = 0.5f;

    /// <summary>Where the hints point to show the code.</summary>
    public static readonly Vector2 CODE_POINT = new(0, 325);

    public readonly Game game;
    public readonly Level5 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public int hitsCount;
    public readonly ItemInteractive itemPic;

    /// <summary>y is how far the picture has dropped, speedY its vertical speed.</summary>
    public readonly PhysicsObject picObj = new(0, 0, 0);

    public ElementPic11(Level5 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_PIC, new Vector2(WALL_CIRCLE.x, WALL_CIRCLE.y), WALL_CIRCLE.radius);
        hitAreasList.add(HIT_PIC_DOWN, new Vector2(FLOOR_CIRCLE.x, FLOOR_CIRCLE.y), FLOOR_CIRCLE.radius);
        itemPic = new ItemInteractive(resources.sprite("pic11"));
        hitsCount = System.Math.Clamp(game.getState(C.STATE_PIC_11_HITS), 0, HITS_TO_DROP);
        if (hitsCount == HITS_TO_DROP) picObj.y = DROP;
    }

    public bool dropped => hitsCount >= HITS_TO_DROP;

    public override bool hitTest(int hitX, int hitY)
    {
        int[] ids = hitAreasList.hitTest(hitX, hitY, level.screenX(x), y);
        if (!dropped && Common.findArrayValue(ids, HIT_PIC) >= 0)
        {
            hitsCount++;
            game.setState(C.STATE_PIC_11_HITS, hitsCount);
            game.saveState(true);
            if (dropped)
            {
                play(game.gameSounds?.itemDropDown);
                picObj.speedY = DROP_SPEED;
            }
            else
            {
                play(game.gameSounds?.doorShake);
                itemPic.shake();
            }
            return true;
        }
        if (dropped && Common.findArrayValue(ids, HIT_PIC_DOWN) >= 0)
        {
            play(game.gameSounds?.itemJump);
            itemPic.jump();
            return true;
        }
        return false;
    }

    private void play(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (dropped)
        {
            picObj.speedY += GRAVITY;
            picObj.y += picObj.speedY;
            if (picObj.speedY > 0 && picObj.y > DROP)
            {
                picObj.y = DROP;
                picObj.speedY *= BOUNCE;
            }
        }
        itemPic.update();
    }

    /// <summary>The string (until the picture has left it), the nail, the code on the wall, then the picture over it.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = level.screenX(x);
        if (!dropped || (picObj.speedY < 0 && picObj.y < 100)) resources.sprite("pic11_rope")?.draw(canvas, sx + ROPE_POSITION.X, y + ROPE_POSITION.Y, 0);
        resources.sprite("pic11_stick")?.draw(canvas, sx + STICK_POSITION.X, y + STICK_POSITION.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, sx, CODE_Y, C.LOCK_12_CODE, 0, 0, DrawFont.ALIGN_CENTER, CODE_SCALE);
        itemPic.draw(canvas, sx + PICTURE_POSITION.X, y + PICTURE_POSITION.Y + picObj.y, 0);
    }

    /// <summary>"HIT_CODE": the digits behind the picture; "HIT_PIC": the middle of the picture's wall circle.</summary>
    public override Vector2 getPosition(string id) => id switch
    {
        "HIT_CODE" => new Vector2(x, y) + CODE_POINT,
        "HIT_PIC" => new Vector2(x, y) + hitAreasList.getMiddle(HIT_PIC),
        _ => new Vector2(x, y),
    };
}

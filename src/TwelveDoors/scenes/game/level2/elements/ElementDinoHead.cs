using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;

namespace TwelveDoors.scenes.game.level2.elements;

/// <summary>
/// A dinosaur head on a table with the name plate "REX". A tap opens its mouth for 30 frames; while it is open,
/// key 10 can be taken out of it. The key never falls: the head draws it in its mouth.
/// </summary>
public sealed class ElementDinoHead : SElementProp
{
    public const int HIT_HEAD = 0, HIT_KEY = 1;

    public static readonly (int x, int y, int radius) HEAD_CIRCLE = (2, 211, 114);
    public static readonly (int x, int y, int radius) KEY_CIRCLE = (0, 223, 27);

    public const int MOUTH_OPEN_TIME = 30;
    public const string NAME = "REX";
    public const float NAME_SCALE = 0.45f;

    public static readonly Vector2 HEAD_POSITION = new(-125, 90);
    public static readonly Vector2 TABLE_POSITION = new(-46, 308);

    /// <summary>The name's top, centred on the element's x.</summary>
    public const int NAME_Y = 320;

    public static readonly Vector2 KEY_POSITION = new(-28, 209);

    public bool keyTaken;
    public int mouthTime;

    public ElementDinoHead(Level2 level, int kind, int x, int y) : base(level, kind, x, y)
    {
        hitAreasList.add(HIT_HEAD, new Vector2(HEAD_CIRCLE.x, HEAD_CIRCLE.y), HEAD_CIRCLE.radius);
        hitAreasList.add(HIT_KEY, new Vector2(KEY_CIRCLE.x, KEY_CIRCLE.y), KEY_CIRCLE.radius);
        keyTaken = game.getState(C.STATE_DINO_HEAD_KEY_TAKEN) == 1;
    }

    /// <summary>A shut mouth opens; an open one gives up its key at the key's spot.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int[] ids = hitAreasList.hitTest(hitX, hitY, screenX, y);
        if (mouthTime == 0 && Common.findArrayValue(ids, HIT_HEAD) >= 0)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.dino, false);
            mouthTime = MOUTH_OPEN_TIME;
            return true;
        }
        if (mouthTime <= 0 || keyTaken || Common.findArrayValue(ids, HIT_KEY) < 0) return false;
        keyTaken = true;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.keyPick, false);
        game.inventory.addItem(C.INVENTORY_KEY_10);
        game.setState(C.STATE_DINO_HEAD_KEY_TAKEN, 1);
        game.saveState(true);
        return true;
    }

    public override void update()
    {
        if (mouthTime > 0) mouthTime--;
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = screenX;
        resources.sprite("dino_head")?.draw(canvas, sx + HEAD_POSITION.X, y + HEAD_POSITION.Y, mouthTime > 0 ? 1 : 0);
        resources.sprite("dino_head_table")?.draw(canvas, sx + TABLE_POSITION.X, y + TABLE_POSITION.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, sx, y + NAME_Y, NAME, 0, 0, DrawFont.ALIGN_CENTER, NAME_SCALE);
        if (mouthTime > 0 && !keyTaken) resources.sprite("dino_head_key")?.draw(canvas, sx + KEY_POSITION.X, y + KEY_POSITION.Y, 0);
    }

    /// <summary>"HIT_HEAD": the middle of the head's circle; else the element's point.</summary>
    public override Vector2 getPosition(string id) =>
        new Vector2(x, y) + (id == "HIT_HEAD" ? hitAreasList.getMiddle(HIT_HEAD) : Vector2.Zero);
}

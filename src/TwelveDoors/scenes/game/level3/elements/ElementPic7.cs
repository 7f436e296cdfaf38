using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.elements;

/// <summary>
/// Wall picture 7, hung upside down on a pin through its middle, with a handle at each end of a diameter. Dragging
/// either handle turns it round the pin; while it stands about the right way up (between 150 and 210 degrees) it
/// shows its lit face, and the first time it gets there key 7 falls. The angle left at each release is stored in
/// whole degrees, not wrapped.
/// </summary>
public sealed class ElementPic7 : SElement
{
    public const int HIT_PIC_1 = 0, HIT_PIC_2 = 1;

    /// <summary>The pin, from the element (x 0).</summary>
    public const int CENTRE_Y = 346;

    /// <summary>Distance from the pin to each handle, and a handle's grab radius.</summary>
    public const int HANDLE_DISTANCE = 180;

    public const int HANDLE_RADIUS = 50;

    /// <summary>The picture stands right way up strictly between these angles.</summary>
    public const int WINDOW_FROM = 150, WINDOW_TO = 210;

    /// <summary>Where a hint leaves it.</summary>
    public const int UPRIGHT_ANGLE = 180;

    public const float KEY_START_Y = 330;
    public const float KEY_FLOOR_Y = 630;

    public const int DRAG_NONE = 0, DRAG_HANDLE_1 = 1, DRAG_HANDLE_2 = 2;

    public readonly Game game;
    public readonly Level3 level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public bool keySearched, keyTaken;

    /// <summary>Degrees; 0 hangs handle 1 straight below the pin.</summary>
    public float picRotation;

    public int draggedPoint;
    public readonly ItemDropDown itemKey;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public ElementPic7(Level3 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        hitAreasList.add(HIT_PIC_1, new Vector2(1, 380), HANDLE_RADIUS);
        hitAreasList.add(HIT_PIC_2, new Vector2(1, 210), HANDLE_RADIUS);
        itemKey = new ItemDropDown(resources.dd_items, 0, KEY_START_Y, KEY_FLOOR_Y, 0);
        draggedPoint = DRAG_NONE;
        picRotation = game.getState(Level3Constants.STATE_PIC_7_ROTATION);
        keySearched = game.getState(Level3Constants.STATE_PIC_7_KEY_SEARCHED) == 1;
        keyTaken = game.getState(Level3Constants.STATE_PIC_7_KEY_TAKEN) == 1;
        if (keySearched && !keyTaken) itemKey.setActiveFast();
    }

    /// <summary>Handle 1 (or, with <paramref name="second"/>, handle 2) at an angle, from the element.</summary>
    public static Vector2 handlePosition(float rotation, bool second)
    {
        float b = (rotation + 90) * MathF.PI / 180 + (second ? MathF.PI : 0);
        return new Vector2(HANDLE_DISTANCE * MathF.Cos(b), CENTRE_Y + HANDLE_DISTANCE * MathF.Sin(b));
    }

    public static bool upright(float rotation) => rotation > WINDOW_FROM && rotation < WINDOW_TO;

    /// <summary>Only the fallen key takes a tap; the handles are worked by pressing and dragging.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        if (!itemKey.hitTest(hitX, hitY, level.screenX(x), y)) return false;
        keyTaken = true;
        itemKey.pickUp(game, game.gameSounds?.keyPick, Level3Constants.INVENTORY_KEY_7, Level3Constants.STATE_PIC_7_KEY_TAKEN);
        return true;
    }

    public override void update()
    {
        GameAction action = game.gameAction;
        int sx = level.screenX(x);
        if (draggedPoint == DRAG_NONE && action.action == GameAction.TOUCH_DOWN) grab(action, sx);
        if (draggedPoint != DRAG_NONE) hold(action, sx);
        if (!keySearched && game.getState(Level3Constants.STATE_PIC_7_KEY_SEARCHED) == 1)
        {
            keySearched = true;
            picRotation = game.getState(Level3Constants.STATE_PIC_7_ROTATION);
            itemKey.dropDown(game);
        }
        hitAreasList.replace(HIT_PIC_1, handlePosition(picRotation, false), HANDLE_RADIUS, 0);
        hitAreasList.replace(HIT_PIC_2, handlePosition(picRotation, true), HANDLE_RADIUS, 0);
        itemKey.update();
    }

    private void grab(GameAction action, int sx)
    {
        int[] ids = hitAreasList.hitTest((int)action.currentPosition.X, (int)action.currentPosition.Y, sx, y);
        if (Common.findArrayValue(ids, HIT_PIC_1) >= 0) take(DRAG_HANDLE_1);
        if (Common.findArrayValue(ids, HIT_PIC_2) >= 0) take(DRAG_HANDLE_2);
    }

    private void take(int handle)
    {
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
        game.swipeAllowed = false;
        draggedPoint = handle;
    }

    private void hold(GameAction action, int sx)
    {
        if (action.action == GameAction.TOUCH_UP)
        {
            game.swipeAllowed = true;
            draggedPoint = DRAG_NONE;
            game.setState(Level3Constants.STATE_PIC_7_ROTATION, (int)picRotation);
            game.saveState(true);
            return;
        }
        float phi = MathF.Atan2(y + CENTRE_Y - action.currentPosition.Y, sx - action.currentPosition.X);
        if (draggedPoint == DRAG_HANDLE_2) phi += MathF.PI;
        picRotation = phi / MathF.PI * 180 + 90;
        if (upright(picRotation) && !keySearched)
        {
            game.setState(Level3Constants.STATE_PIC_7_KEY_SEARCHED, 1);
            game.saveState(true);
        }
    }

    /// <summary>Layer 0 the picture at its angle, lit while upright; layer 1 the key.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        int sx = level.screenX(x);
        if (layerId == 0) resources.sprite("pic7")?.draw(canvas, sx, y + CENTRE_Y, upright(picRotation) ? 1 : 0, Vector2.One, picRotation, CENTRE);
        else if (layerId == 1) itemKey.draw(canvas, sx, y, Level3Constants.DD_KEY_7);
    }

    /// <summary>"HIT_PIC": handle 1's middle; "itemKey": just above the lying key; else the element's own point.</summary>
    public override Vector2 getPosition(string id)
    {
        var origin = new Vector2(x, y);
        return id switch
        {
            "HIT_PIC" => origin + hitAreasList.getMiddle(HIT_PIC_1),
            "itemKey" => itemKey.hintPoint(origin),
            _ => origin,
        };
    }
}

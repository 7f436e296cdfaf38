using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.elements;

/// <summary>
/// Wall picture 4 over a small box. The box has a little door on a left hinge; behind it the keypad's code is
/// printed. Tapping the door's spot opens it, tapping the spot where it stands open closes it again, and the box
/// remembers which. The picture's key opens lock 4.
/// </summary>
public sealed class ElementPic4 : SElementPic
{
    public const int HIT_DOOR_CLOSE = 1;
    public const int HIT_DOOR_OPEN = 2;

    public static readonly (int x, int y, int radius)[] CIRCLES = { (-1, 243, 129) };
    public static readonly (int x, int y, int radius) DOOR_CLOSE_CIRCLE = (-100, 518, 59);
    public static readonly (int x, int y, int radius) DOOR_OPEN_CIRCLE = (-3, 518, 59);
    public static readonly Vector2 PICTURE_POSITION = new(-108, 115);
    public static readonly Vector2 LAMP_POSITION = new(-16, 335);
    public static readonly Vector2 BOX_POSITION = new(-96, 405);

    /// <summary>The code's top, centred on the element's x.</summary>
    public const int CODE_Y = 495;

    public const float CODE_SCALE = 0.3f;

    /// <summary>The little door's hinge point; open, it is drawn 5 further left.</summary>
    public static readonly Vector2 BOX_DOOR_POSITION = new(-45, 450);

    public const int BOX_DOOR_OPENED_OFFSET = -5;

    /// <summary>The box's little door.</summary>
    public readonly ItemDoor itemDoor;

    public ElementPic4(Level1 level, int kind, int x, int y) : base(level, kind, x, y, new PicSettings
    {
        model = level.modelPic4,
        miniGameId = Level1Constants.MINI_GAME_PIC_4,
        keyTakenState = Level1Constants.STATE_PIC_4_KEY_TAKEN,
        inventoryKey = Level1Constants.INVENTORY_KEY_4,
        ddKey = Level1Constants.DD_KEY_4,
        keyStartY = 270,
        circles = CIRCLES,
        picture = "pic4",
        picturePosition = PICTURE_POSITION,
        lampPosition = LAMP_POSITION,
    })
    {
        hitAreasList.add(HIT_DOOR_CLOSE, new Vector2(DOOR_CLOSE_CIRCLE.x, DOOR_CLOSE_CIRCLE.y), DOOR_CLOSE_CIRCLE.radius);
        hitAreasList.add(HIT_DOOR_OPEN, new Vector2(DOOR_OPEN_CIRCLE.x, DOOR_OPEN_CIRCLE.y), DOOR_OPEN_CIRCLE.radius);
        bool opened = game.getState(Level1Constants.STATE_BOX_DOOR_OPENED) == 1;
        itemDoor = new ItemDoor(resources.sprite("box_door"), true, opened, 0.1f);
    }

    /// <summary>The key, then the little door (open it at its spot, close it at the spot where it stands open), then the picture.</summary>
    public override bool hitTest(int hitX, int hitY)
    {
        int sx = level.screenX(x);
        if (hitTestKey(hitX, hitY, sx)) return true;
        int[] ids = hitAreasList.hitTest(hitX, hitY, sx, y);
        if (!itemDoor.opened && Common.findArrayValue(ids, HIT_DOOR_OPEN) >= 0)
        {
            setBoxDoor(true);
            return true;
        }
        if (itemDoor.opened && Common.findArrayValue(ids, HIT_DOOR_CLOSE) >= 0)
        {
            setBoxDoor(false);
            return true;
        }
        return hitTestPicture(hitX, hitY, sx);
    }

    private void setBoxDoor(bool open)
    {
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.doorOpen, false);
        if (open) itemDoor.open();
        else itemDoor.close();
        game.setState(Level1Constants.STATE_BOX_DOOR_OPENED, open ? 1 : 0);
        game.saveState(true);
    }

    public override void update()
    {
        base.update();
        itemDoor.update();
    }

    /// <summary>Over the picture and its lamp: the box, the code printed in it, and the little door that hides the code while closed.</summary>
    public override void redraw(GameCanvas canvas, int layerId)
    {
        base.redraw(canvas, layerId);
        if (layerId != 0) return;
        int sx = level.screenX(x);
        resources.sprite("box")?.draw(canvas, sx + BOX_POSITION.X, y + BOX_POSITION.Y, 0);
        game.resourcesManager.defaultFont?.textOut(canvas, sx, y + CODE_Y, Level1Constants.LOCK_12_CODE, 0, 0, DrawFont.ALIGN_CENTER, CODE_SCALE);
        itemDoor.draw(canvas, sx + BOX_DOOR_POSITION.X, y + BOX_DOOR_POSITION.Y, 0, 1, BOX_DOOR_OPENED_OFFSET);
    }

    /// <summary>"HIT_DOOR": the middle of the little door's open spot, where the keypad's hint points; else as every picture.</summary>
    public override Vector2 getPosition(string id) =>
        id == "HIT_DOOR" ? new Vector2(x, y) + hitAreasList.getMiddle(HIT_DOOR_OPEN) : base.getPosition(id);
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// An item that drops to the floor and bounces, such as the key a solved picture releases. Its position is its
/// foot, relative to the owner's draw origin; it is shown, falls and can be picked only while active.
/// </summary>
public class ItemDropDown : ItemInteractive
{
    public const int PICK_SIZE = 60;

    /// <summary>Falling steps that <see cref="setActiveFast"/> runs at once.</summary>
    public const int FAST_STEPS = 300;

    public float x, y;
    public bool active;
    public float xSpeed;

    /// <summary>Vertical speed given when activated (upward first with the default −3).</summary>
    public float startYSpeed;

    /// <summary>The floor line.</summary>
    public float bottomY;

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 BOTTOM_CENTRE = new(0.5f, 1f);

    public ItemDropDown(SimpleSprite? sprite, float startX, float startY, float bottomY, float xSpeed)
        : this(sprite, startX, startY, bottomY, xSpeed, -3f)
    {
    }

    public ItemDropDown(SimpleSprite? sprite, float startX, float startY, float bottomY, float xSpeed, float startYSpeed)
        : base(sprite) => setup(startX, startY, bottomY, xSpeed, startYSpeed);

    /// <summary>Re-arms the item at a start point, inactive.</summary>
    public void setup(float startX, float startY, float bottomY, float xSpeed, float startYSpeed)
    {
        x = startX;
        y = startY;
        this.bottomY = bottomY;
        this.xSpeed = xSpeed;
        this.startYSpeed = startYSpeed;
        active = false;
    }

    public bool isActive() => active;

    public int getX() => (int)x;

    public int getY() => (int)y;

    public void setX(int x) => this.x = x;

    public void setY(int y) => this.y = y;

    public virtual void setActive(bool mode)
    {
        active = mode;
        ySpeed = startYSpeed;
    }

    /// <summary>Shown at once where its fall ends, at rest (a key released in an earlier visit).</summary>
    public void setActiveFast()
    {
        active = true;
        ySpeed = startYSpeed;
        for (int i = 0; i < FAST_STEPS; i++) updatePositions();
        xSpeed = 0;
        ySpeed = 0;
    }

    public override void jump() => ySpeed = -3f;

    public override void update()
    {
        if (active) updatePositions();
    }

    /// <summary>One step of the fall; at the floor it bounces, keeping 30 % of its speeds.</summary>
    public virtual void updatePositions()
    {
        ySpeed += 0.5f;
        x += xSpeed;
        y += ySpeed;
        if (ySpeed > 0 && y > bottomY)
        {
            y = bottomY;
            xSpeed *= 0.3f;
            ySpeed *= -0.3f;
        }
    }

    /// <summary>Set falling from its start with the drop sound (a key a solved puzzle lets go).</summary>
    public void dropDown(Game game)
    {
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.keyDropDown, false);
        setActive(true);
    }

    /// <summary>The point just above the lying item, where a hint arrow points, from its owner's point.</summary>
    public Vector2 hintPoint(Vector2 origin) => origin + new Vector2(getX(), getY() - 20);

    /// <summary>Picked up from the floor: the pick sound, hidden, into the inventory, its level state set to 1 and saved.</summary>
    public void pickUp(Game game, string? sound, int inventoryItem, int takenStateId)
    {
        if (sound != null && game.gameSounds != null) game.gameSounds.playSound(sound, false);
        setActive(false);
        game.inventory.addItem(inventoryItem);
        game.setState(takenStateId, 1);
        game.saveState(true);
    }

    /// <summary>Active and inside the 60 × 60 box that stands on the item's foot.</summary>
    public bool hitTest(int hitX, int hitY, int drawX, int drawY) =>
        active && Common.checkPointCollision(hitX, hitY, (int)(x + drawX - PICK_SIZE / 2), (int)(y + drawY - PICK_SIZE), PICK_SIZE, PICK_SIZE);

    public override void draw(GameCanvas canvas, float drawX, float drawY, int frame)
    {
        if (active) sprite?.draw(canvas, x + drawX, y + drawY, frame, ONE, 0f, BOTTOM_CENTRE);
    }
}

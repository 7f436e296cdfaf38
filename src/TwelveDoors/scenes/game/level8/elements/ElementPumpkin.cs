/*
 * Lets the level's spiders out of a tappable pumpkin. hitTest accepts a tap inside the circle,
 * starts the hop and, the first time, records STATE_SPIDERS_SEARCHED and saves. The constructor
 * reads that state back, so a room built later starts with the pumpkin open, and redraw picks the
 * frame from the same flag. Level8Help's pumpkin step is tied to this state as well.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;
using TwelveDoors.sounds;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.elements;

/// <summary>The pumpkin on the floor: its first tap lifts the lid and lets the ten spiders out; every tap makes it hop.</summary>
public sealed class ElementPumpkin : SElement
{
    public const int HIT_PUMPKIN = 0;

    public static readonly (int x, int y, int radius) CIRCLE = (0, 547, 51);

    /// <summary>Top-left corners of the shadow and of the pumpkin (2 frames: 0 shut, 1 open).</summary>
    public static readonly Vector2 SHADOW_POSITION = new(-87, 544), PUMPKIN_POSITION = new(-58, 470);

    public const int FRAME_SHUT = 0, FRAME_OPEN = 1;

    public readonly Game game;
    public readonly Level8 level;
    public readonly Level8Resources resources;
    public readonly HitAreasList hitAreasList = new();
    /// <summary>
    /// Copy of the stored state, read once at construction; hitTest changes both together, and a
    /// change made to the state elsewhere would not alter the frame drawn here.
    /// </summary>
    public bool spidersSearched;
    public readonly ItemInteractive itemPumpkin;

    public ElementPumpkin(Level8 level, int kind, int x, int y) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.resources;
        hitAreasList.add(HIT_PUMPKIN, new Vector2(CIRCLE.x, CIRCLE.y), CIRCLE.radius);
        spidersSearched = game.getState(C.STATE_SPIDERS_SEARCHED) == 1;
        itemPumpkin = new ItemInteractive(resources.sprite("pumpkin"));
    }

    public override bool hitTest(int hitX, int hitY)
    {
        // A miss returns false before any sound or hop, so the tap is not claimed.
        if (Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, level.screenX(x), y), HIT_PUMPKIN) < 0) return false;
        GameSounds? sounds = game.gameSounds;
        sounds?.playSound(sounds.itemJump, false);
        itemPumpkin.jump();
        // Guards the one-time part: later taps still hop, but do not repeat the spiders' sound,
        // the state change or the save.
        if (!spidersSearched)
        {
            spidersSearched = true;
            sounds?.playSound(sounds.spiders, false);
            game.setState(C.STATE_SPIDERS_SEARCHED, 1);
            game.saveState(true);
        }
        return true;
    }

    public override void update() => itemPumpkin.update();

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0) return;
        int sx = level.screenX(x);
        // Drawn first so that the pumpkin covers it, and at fixed coordinates.
        resources.sprite("pumpkin_shadow")?.draw(canvas, sx + SHADOW_POSITION.X, y + SHADOW_POSITION.Y, 0);
        itemPumpkin.draw(canvas, sx + PUMPKIN_POSITION.X, y + PUMPKIN_POSITION.Y, spidersSearched ? FRAME_OPEN : FRAME_SHUT);
    }

    /// <summary>"HIT_PUMPKIN": the circle's centre.</summary>
    public override Vector2 getPosition(string id) =>
        new Vector2(x, y) + (id == "HIT_PUMPKIN" ? new Vector2(CIRCLE.x, CIRCLE.y) : Vector2.Zero);
}

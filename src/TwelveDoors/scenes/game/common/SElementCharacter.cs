using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The boy or the girl standing in a level: a tap makes the figure laugh and talk for 25 frames; a tap on a figure
/// that is talking passes on to the elements behind it. The same in every level.
/// </summary>
public class SElementCharacter : SElement
{
    public const int HIT_CHARACTER = 0;

    /// <summary>Frames the mouth moves after a tap.</summary>
    public const int TALK_TIME = 25;

    /// <summary>The figures' feet stand this far down from the element's y.</summary>
    public const int FEET_Y = 588;

    public static readonly (int x, int y, int radius)[] GORBLE_CIRCLES = { (-2, 249, 61), (-2, 359, 61), (-2, 439, 61) };
    public static readonly (int x, int y, int radius)[] TANSY_CIRCLES = { (-2, 316, 61), (-6, 401, 47), (-6, 474, 51) };

    public readonly Game game;
    public readonly SLevel level;
    public readonly SLevelResources resources;
    public readonly HitAreasList hitAreasList = new();
    public readonly CharacterAnimation characterAnimation;

    /// <summary>True for the boy, false for the girl.</summary>
    public readonly bool isGorble;

    private static readonly Vector2 ONE = Vector2.One;

    public SElementCharacter(SLevel level, int kind, int x, int y, bool isGorble) : base(kind, x, y)
    {
        this.level = level;
        game = level.game;
        resources = level.levelResources;
        this.isGorble = isGorble;
        foreach (var (cx, cy, r) in isGorble ? GORBLE_CIRCLES : TANSY_CIRCLES) hitAreasList.add(HIT_CHARACTER, new Vector2(cx, cy), r);
        characterAnimation = new CharacterAnimation(game);
        OsteonLoader? loader = isGorble ? resources.gorbleAnimationLoader : resources.tansyAnimationLoader;
        loader?.initArmatureComponent(characterAnimation, "Armature", "", "");
    }

    public override bool hitTest(int hitX, int hitY)
    {
        if (characterAnimation.mouthTime != 0) return false;
        if (Common.findArrayValue(hitAreasList.hitTest(hitX, hitY, level.screenX(x), y), HIT_CHARACTER) < 0) return false;
        if (game.gameSounds != null) game.gameSounds.playSound(isGorble ? game.gameSounds.gorbleVoice : game.gameSounds.tansyVoice, false);
        characterAnimation.mouthTime = TALK_TIME;
        return true;
    }

    public override void update() => characterAnimation.update();

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId == 0) characterAnimation.draw(canvas, level.screenX(x), y + FEET_Y, ONE);
    }
}

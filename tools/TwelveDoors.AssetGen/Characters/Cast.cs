using SkiaSharp;
using TwelveDoors.graphics;
using TwelveDoors.scenes.coinGames.common;
using R = TwelveDoors.graphics.AtlasRegions;

namespace TwelveDoors.AssetGen.Characters;

/// <summary>
/// Every figure of the two characters, one per skeleton file: the same boy and girl at the scale and with the
/// parts of each scene. Sizes follow the scenes: the levels' touch circles (the boy's head about 340 above his
/// feet, the girl's about 270), the darts game's bodies for bouncing darts and its dart launch points, the ball
/// shooter's hand-over point, the colour game's shoulder for the arm it draws, and the speech bubbles above.
/// </summary>
public static class Cast
{
    // The coin games' fixed points, in pixels from each figure's draw point.
    /// <summary>Where the shooter's ball leaves the boy's hand: (5, 490) on the centred canvas, the boy drawn at (50, 590).</summary>
    public static readonly (float x, float y) SHOOTER_BALL = (-45, -100);
    /// <summary>The same point seen from the girl, who is drawn at (-60, 590).</summary>
    public static readonly (float x, float y) SHOOTER_HANDOVER = (65, -100);
    /// <summary>The darts' launch points: the boy at (W/2 - 330, 640) throws from (-194, 435), the girl at (W/2 + 330, 640) from (209, 461).</summary>
    public static readonly (float x, float y) DARTS_GORBLE_LAUNCH = (136, -205);
    public static readonly (float x, float y) DARTS_TANSY_LAUNCH = (-121, -179);
    /// <summary>The colour game's arm for a colour: shoulder, elbow and hand, relative to the boy's draw point.</summary>
    public static (float x, float y)[] coloursArm(int colour) => TwelveDoors.scenes.coinGames.game3.CoinGameColor.HAND_POINTS[colour]
        .Select(p => (p.X - CoinGameLayout.COLOURS_GORBLE_AT.X, p.Y - CoinGameLayout.COLOURS_GORBLE_AT.Y)).ToArray();

    public static readonly Figure LEVEL_GORBLE = level(CharacterSkeletons.LEVEL_GORBLE, Look.GORBLE,
        R.LEVEL_GORBLE_SHADOW, R.LEVEL_GORBLE_LEG, R.LEVEL_GORBLE_BODY, R.LEVEL_GORBLE_HAND,
        R.LEVEL_GORBLE_HEAD, R.LEVEL_GORBLE_EYE, R.LEVEL_GORBLE_EYE_POINT, R.LEVEL_GORBLE_MOUTH, R.LEVEL9_GORBLE_HAT);

    public static readonly Figure LEVEL_TANSY = level(CharacterSkeletons.LEVEL_TANSY, Look.TANSY,
        R.LEVEL_TANSY_SHADOW, R.LEVEL_TANSY_LEG1, R.LEVEL_TANSY_BODY, R.LEVEL_TANSY_HAND,
        R.LEVEL_TANSY_HEAD, R.LEVEL_TANSY_EYE, R.LEVEL_TANSY_EYE_POINT, R.LEVEL_TANSY_MOUTH, R.LEVEL9_TANSY_HAT);

    private static Figure level(CharacterSkeleton skeleton, Look look, AtlasRegion shadow, AtlasRegion leg, AtlasRegion body,
        AtlasRegion hand, AtlasRegion head, AtlasRegion eye, AtlasRegion pupil, AtlasRegion mouth, AtlasRegion hat)
    {
        var f = new Figure(skeleton, look, 1, 0, bust: false);
        f.shadow(shadow);
        f.legs(leg);
        f.body(body);
        f.arm(Figure.ARM_LEFT, hand, ArmArt.Plain, mirrored: true);
        f.arm(Figure.ARM_RIGHT, hand, ArmArt.Plain);
        f.head(head, eye, pupil, mouth);
        f.hat(hat);
        f.frontArms();
        return f;
    }

    public const float TITLE_SCALE = 1.35f;

    public static readonly Figure TITLE_GORBLE = build(() =>
    {
        var f = new Figure(CharacterSkeletons.TITLE_GORBLE, Look.GORBLE, TITLE_SCALE, 183, bust: true);
        f.body(R.INTRO_GORBLE_BODY);
        f.arm(Figure.ARM_LEFT, R.INTRO_GORBLE_HAND1, ArmArt.Plain);
        f.arm(Figure.ARM_RIGHT, R.INTRO_GORBLE_HAND2, ArmArt.OpenPalm);
        f.head(R.INTRO_GORBLE_HEAD, R.INTRO_GORBLE_EYE, R.INTRO_GORBLE_EYE_POINT, R.INTRO_GORBLE_MOUTH);
        f.frontArms();
        return f;
    });

    public static readonly Figure TITLE_TANSY = build(() =>
    {
        var f = new Figure(CharacterSkeletons.TITLE_TANSY, Look.TANSY, TITLE_SCALE, 138, bust: true);
        f.body(R.INTRO_TANSY_BODY);
        f.arm(Figure.ARM_LEFT, R.INTRO_TANSY_HAND, ArmArt.Plain, mirrored: true);
        f.arm(Figure.ARM_RIGHT, R.INTRO_TANSY_HAND, ArmArt.Plain);
        f.head(R.INTRO_TANSY_HEAD, R.INTRO_TANSY_EYE, R.INTRO_TANSY_EYE_POINT, R.INTRO_TANSY_MOUTH);
        f.frontArms();
        return f;
    });

    public const float DARTS_SCALE = 0.87f;

    /// <summary>The darts boy stands on the left and throws with his right-hand (screen right) arm.</summary>
    public static readonly Figure DARTS_GORBLE = build(() =>
    {
        var f = new Figure(CharacterSkeletons.DARTS_GORBLE, Look.GORBLE, DARTS_SCALE, 121, bust: true);
        f.body(R.GAME1_GORBLE_BODY);
        f.arm(Figure.ARM_LEFT, R.GAME1_GORBLE_HAND1, ArmArt.Plain);
        f.arm(Figure.ARM_RIGHT, R.GAME1_GORBLE_HAND2, ArmArt.Darts);
        f.head(R.GAME1_GORBLE_HEAD, R.GAME1_GORBLE_EYE, null, R.GAME1_GORBLE_MOUTH, gaze: (3.5f, -2.5f));
        f.frontArms();
        return f;
    });

    /// <summary>The darts girl stands on the right and throws with her left-hand (screen left) arm.</summary>
    public static readonly Figure DARTS_TANSY = build(() =>
    {
        var f = new Figure(CharacterSkeletons.DARTS_TANSY, Look.TANSY, DARTS_SCALE, 111, bust: true);
        f.body(R.GAME1_TANSY_BODY);
        f.arm(Figure.ARM_LEFT, R.GAME1_TANSY_HAND2, ArmArt.Darts);
        f.arm(Figure.ARM_RIGHT, R.GAME1_TANSY_HAND1, ArmArt.Plain);
        f.head(R.GAME1_TANSY_HEAD, R.GAME1_TANSY_EYE, null, R.GAME1_TANSY_MOUTH, gaze: (-3.5f, -2.5f));
        f.frontArms();
        return f;
    });

    public const float SHOOTER_SCALE = 0.45f;

    /// <summary>The shooter boy holds his ball out to the left, toward the girl, at the point it is thrown from.</summary>
    public static readonly Figure SHOOTER_GORBLE = build(() =>
    {
        var f = new Figure(CharacterSkeletons.SHOOTER_GORBLE, Look.GORBLE, SHOOTER_SCALE, 0, bust: false);
        f.shadow(R.GAME2_SHADOW);
        f.legs(R.GAME2_GORBLE_LEG);
        f.body(R.GAME2_GORBLE_BODY);
        // the fist under the ball, which lies in front of the arm on the hand that holds it
        f.setArmRest(Figure.ARM_LEFT, aim(f, Figure.ARM_LEFT, SHOOTER_BALL.x + 3, SHOOTER_BALL.y + 16));
        f.arm(Figure.ARM_LEFT, R.GAME2_GORBLE_HAND, ArmArt.Plain, mirrored: true);
        f.ball("gorble_ball", Figure.ARM_LEFT, R.GAME2_BALL, SHOOTER_BALL.x, SHOOTER_BALL.y);
        f.arm(Figure.ARM_RIGHT, R.GAME2_GORBLE_HAND, ArmArt.Plain);
        f.head(R.GAME2_GORBLE_HEAD, R.GAME2_GORBLE_EYE, null, R.GAME2_GORBLE_MOUTH, gaze: (-1.5f, -3.5f));
        return f;
    });

    /// <summary>Distance from the shoulder to the middle of a ball the shooter girl holds, along her arm.</summary>
    public static float shooterGirlReach => Look.TANSY.armLength * SHOOTER_SCALE + 10;

    /// <summary>Where the shooter girl's two balls meet, in front of her, when she passes the next one to her throwing hand.</summary>
    public static (float x, float y) shooterPass(Figure f)
    {
        FigureBone shoulder = f.bones.First(b => b.name == Figure.ARM_RIGHT);
        var (sx, sy) = f.fromBone(shoulder.parent!, shoulder.x, shoulder.y);
        float reach = shooterGirlReach;
        return (0, sy + MathF.Sqrt(reach * reach - sx * sx));
    }

    /// <summary>The shooter girl: her ball in her right hand, the next one (shown once it is chosen) in her left.</summary>
    public static readonly Figure SHOOTER_TANSY = build(() =>
    {
        var f = new Figure(CharacterSkeletons.SHOOTER_TANSY, Look.TANSY, SHOOTER_SCALE, 0, bust: false);
        f.shadow(R.GAME2_SHADOW, 0.86f);
        f.legs(R.GAME2_TANSY_LEG1, R.GAME2_TANSY_LEG2);
        f.body(R.GAME2_TANSY_BODY);
        f.setArmRest(Figure.ARM_LEFT, 22);
        f.setArmRest(Figure.ARM_RIGHT, -22);
        var (lx, ly) = f.fromBone(Figure.ARM_LEFT, 0, shooterGirlReach);
        var (rx, ry) = f.fromBone(Figure.ARM_RIGHT, 0, shooterGirlReach);
        f.ball("tansy_ball1", Figure.ARM_LEFT, R.GAME2_BALL, lx, ly);
        f.ball("tansy_ball", Figure.ARM_RIGHT, R.GAME2_BALL, rx, ry);
        f.arm(Figure.ARM_LEFT, R.GAME2_TANSY_HAND, ArmArt.Plain, mirrored: true);
        f.arm(Figure.ARM_RIGHT, R.GAME2_TANSY_HAND, ArmArt.Plain);
        f.head(R.GAME2_TANSY_HEAD, R.GAME2_TANSY_EYE, R.GAME2_TANSY_EYE_POINT, R.GAME2_TANSY_MOUTH);
        return f;
    });

    public const float COLOURS_SCALE = 0.9f;
    public const float COLOURS_SHIFT = 89;

    /// <summary>The colour game's boy: his right arm is the game's, so only his left one is a part of the skeleton.</summary>
    public static readonly Figure COLOURS_GORBLE = build(() =>
    {
        var f = new Figure(CharacterSkeletons.COLOURS_GORBLE, Look.GORBLE, COLOURS_SCALE, COLOURS_SHIFT, bust: true);
        var (sx, sy) = coloursArm(0)[0];
        var (ex, ey) = coloursArm(0)[1];
        float toElbow = MathF.Atan2(ey - sy, ex - sx) * 180 / MathF.PI;
        f.body(R.GAME3_GORBLE_BODY, sleeveRight: toElbow);
        f.arm(Figure.ARM_LEFT, R.GAME3_GORBLE_HAND1, ArmArt.Plain);
        f.head(R.GAME3_GORBLE_HEAD, R.GAME3_GORBLE_EYE, R.GAME3_GORBLE_EYE_POINT, R.GAME3_GORBLE_MOUTH);
        f.pointingArm(R.GAME3_GORBLE_HAND2, R.GAME3_GORBLE_HAND3);
        return f;
    });

    public static readonly Figure COLOURS_TANSY = build(() =>
    {
        var f = new Figure(CharacterSkeletons.COLOURS_TANSY, Look.TANSY, COLOURS_SCALE, COLOURS_SHIFT, bust: true);
        f.body(R.GAME3_TANSY_BODY);
        f.arm(Figure.ARM_LEFT, R.GAME3_TANSY_HAND, ArmArt.Plain, mirrored: true);
        f.arm(Figure.ARM_RIGHT, R.GAME3_TANSY_HAND, ArmArt.Plain);
        f.head(R.GAME3_TANSY_HEAD, R.GAME3_TANSY_EYE, R.GAME3_TANSY_EYE_POINT, R.GAME3_TANSY_MOUTH);
        f.frontArms();
        return f;
    });

    public static readonly IReadOnlyList<Figure> ALL = new[]
    {
        LEVEL_GORBLE, LEVEL_TANSY, TITLE_GORBLE, TITLE_TANSY, DARTS_GORBLE, DARTS_TANSY,
        SHOOTER_GORBLE, SHOOTER_TANSY, COLOURS_GORBLE, COLOURS_TANSY,
    };

    private static Figure build(Func<Figure> make) => make();

    /// <summary>
    /// The total rotation of an arm bone that points its hand at (x, y), the figure in its setup pose otherwise, or
    /// with the bones above the arm turned further by the given degrees.
    /// </summary>
    public static float aim(Figure f, string arm, float x, float y, IReadOnlyDictionary<string, float>? turned = null)
    {
        FigureBone bone = f.bones.First(b => b.name == arm);
        SKMatrix parent = f.boneMatrix(bone.parent!, turned);
        SKPoint shoulder = parent.MapPoint(bone.x, bone.y);
        float parentRotation = MathF.Atan2(parent.SkewY, parent.ScaleX) * 180 / MathF.PI;
        return MathF.Atan2(-(x - shoulder.X), y - shoulder.Y) * 180 / MathF.PI - parentRotation;
    }
}

using TwelveDoors.AssetGen.Skeletons;
using TwelveDoors.graphics;
using static TwelveDoors.AssetGen.Characters.Figure;

namespace TwelveDoors.AssetGen.Characters;

/// <summary>
/// The figures' animations. Every value is relative to the setup pose, and every animation starts and ends in
/// it, so idle loops run seamlessly and any action can follow an idle run and lead back into one. Rotations are
/// degrees clockwise; an arm hangs down, so a negative rotation swings the right arm out and up and a positive
/// one the left arm.
/// </summary>
public static class Motions
{
    private static Key r(float frame, float degrees, Ease ease = Ease.EaseInOut) => new(frame, degrees, 0, ease);
    private static Key p(float frame, float x, float y, Ease ease = Ease.EaseInOut) => new(frame, x, y, ease);

    /// <summary>Adds every animation the figure's scenes play.</summary>
    public static void addAll(Figure f, SkeletonBuilder sb)
    {
        switch (f.skeleton.name)
        {
            case CharacterSkeletons.GORBLE:
            case CharacterSkeletons.TANSY:
                idle(f, sb, f.look.who == Who.Gorble ? 60 : 66, 1);
                wave(f, sb, "action1", ARM_RIGHT);
                jump(f, sb, "action2");
                laugh(f, sb, "action3");
                shrug(f, sb, "action4");
                cheer(f, sb, "action5");
                break;
            case CharacterSkeletons.INTRO_GORBLE:
            case CharacterSkeletons.INTRO_TANSY:
                idle(f, sb, f.look.who == Who.Gorble ? 60 : 66, 1);
                titleActions(f, sb);
                break;
            default:
                if (f == Cast.DARTS_GORBLE || f == Cast.DARTS_TANSY)
                {
                    idle(f, sb, f.look.who == Who.Gorble ? 60 : 66, 1);
                    dartsShot(f, sb);
                }
                else if (f == Cast.SHOOTER_GORBLE)
                {
                    idle(f, sb, 60, 0.8f);
                    shooterShot(f, sb);
                }
                else if (f == Cast.SHOOTER_TANSY)
                {
                    idle(f, sb, 66, 0.8f);
                    shooterGive(f, sb);
                }
                else if (f == Cast.COLOURS_GORBLE)
                {
                    // His shoulder carries the arm the game draws: only head, breath and his other arm move.
                    idle(f, sb, 60, 0.6f, sway: false);
                }
                else if (f == Cast.COLOURS_TANSY)
                {
                    idle(f, sb, 66, 1);
                    titleActions(f, sb);
                }
                else
                {
                    throw new InvalidOperationException("No animations for " + f.skeleton.name);
                }
                break;
        }
    }

    /// <summary>
    /// Shows the arms over the head from the action's first frame on (the arm still hangs below the head then, so
    /// the switch does not show), and behind it again in the closing rest pose.
    /// </summary>
    private static void armsInFront(Figure f, SkeletonBuilder.Animation a, params string[] arms)
    {
        foreach (string arm in arms)
        {
            if (!f.hasSlot(arm + FRONT)) continue;
            a.display(arm, (0, 0), (1, -1), (a.duration, 0));
            a.display(arm + FRONT, (0, -1), (1, 0), (a.duration, -1));
        }
    }

    private static void titleActions(Figure f, SkeletonBuilder sb)
    {
        wave(f, sb, "action1", ARM_RIGHT);
        bounce(f, sb, "action2");
        laugh(f, sb, "action3");
    }

    /// <summary>
    /// Breathing (the chest rises, the body swells a little), a slow sway of the head and hips and the arms
    /// swinging in with the breath. Repeats forever by its own count.
    /// </summary>
    public static void idle(Figure f, SkeletonBuilder sb, int duration, float amount, bool sway = true)
    {
        float s = f.scale, h = duration / 2f, q = duration / 4f;
        bool girl = f.look.who == Who.Tansy;
        SkeletonBuilder.Animation a = sb.animation("idle", duration, 0);
        a.translate(CHEST, p(0, 0, 0), p(h, 0, -2.6f * s * amount), p(duration, 0, 0));
        a.scale(TORSO, p(0, 1, 1), p(h, 1 + 0.01f * amount, 1 + 0.018f * amount), p(duration, 1, 1));
        float head = (girl ? 3.2f : 2.4f) * amount;
        a.rotate(HEAD, r(0, 0), r(q, head), r(h, 0), r(3 * q, -head), r(duration, 0));
        if (sway) a.rotate(HIPS, r(0, 0), r(q, -1.2f * amount), r(h, 0), r(3 * q, 1.2f * amount), r(duration, 0));
        if (f.hasSlot(ARM_LEFT) && !f.skeleton.name.StartsWith("game2", StringComparison.Ordinal))
            a.rotate(ARM_LEFT, r(0, 0), r(h, -3.5f * amount), r(duration, 0));
        if (f.hasSlot(ARM_RIGHT) && !f.skeleton.name.StartsWith("game2", StringComparison.Ordinal))
            a.rotate(ARM_RIGHT, r(0, 0), r(h, 3.5f * amount), r(duration, 0));
        if (f.skeleton.name.StartsWith("game2", StringComparison.Ordinal))
        {
            // arms holding balls: a small lift with the breath
            a.rotate(ARM_LEFT, r(0, 0), r(h, girl ? -2.5f : 3), r(duration, 0));
            a.rotate(ARM_RIGHT, r(0, 0), r(h, girl ? 2.5f : 3), r(duration, 0));
        }
    }

    /// <summary>Raises an arm high beside the head and waves it three times.</summary>
    public static void wave(Figure f, SkeletonBuilder sb, string name, string arm)
    {
        float s = f.scale;
        int side = arm == ARM_RIGHT ? 1 : -1;
        SkeletonBuilder.Animation a = sb.animation(name, 50, 1);
        // the girl waves lower and wider, her hand sweeping over the outside of her pigtail
        float high = f.look.who == Who.Gorble ? 148 : 126, low = f.look.who == Who.Gorble ? 122 : 98;
        a.rotate(arm, r(0, 0), r(9, -side * high), r(15, -side * low), r(21, -side * high), r(27, -side * low), r(33, -side * high), r(44, 0));
        a.rotate(HEAD, r(0, 0), r(10, side * 7), r(34, side * 7), r(46, 0));
        a.rotate(HIPS, r(0, 0), r(10, -side * 2.5f), r(34, -side * 2.5f), r(46, 0));
        a.translate(CHEST, p(0, 0, 0), p(9, 0, -4 * s), p(36, 0, -4 * s), p(46, 0, 0));
        string other = arm == ARM_RIGHT ? ARM_LEFT : ARM_RIGHT;
        if (f.hasSlot(other)) a.rotate(other, r(0, 0), r(10, side * 6), r(34, side * 6), r(46, 0));
        armsInFront(f, a, arm);
    }

    /// <summary>Crouches, jumps with both arms up, lands and springs back; the shadow shrinks while in the air.</summary>
    public static void jump(Figure f, SkeletonBuilder sb, string name)
    {
        float s = f.scale;
        SkeletonBuilder.Animation a = sb.animation(name, 36, 1);
        a.translate(FIGURE, p(0, 0, 0), p(8, 0, 0, Ease.EaseOut), p(16, 0, -58 * s, Ease.EaseIn), p(24, 0, 0), p(36, 0, 0));
        a.translate(HIPS, p(0, 0, 0), p(6, 0, 9 * s), p(10, 0, -3 * s), p(14, 0, 0), p(24, 0, 0), p(27, 0, 9 * s), p(33, 0, 0), p(36, 0, 0));
        a.scale(TORSO, p(0, 1, 1), p(6, 1.06f, 0.93f), p(12, 0.97f, 1.04f), p(20, 1, 1), p(24, 1, 1), p(27, 1.06f, 0.93f), p(34, 1, 1), p(36, 1, 1));
        // the girl's shorter arms go up and out, clear of her face
        float up = f.look.who == Who.Gorble ? 140 : 112;
        a.rotate(ARM_LEFT, r(0, 0), r(6, -12), r(14, up), r(19, up), r(30, 0), r(36, 0));
        a.rotate(ARM_RIGHT, r(0, 0), r(6, 12), r(14, -up), r(19, -up), r(30, 0), r(36, 0));
        a.rotate(LEG_LEFT, r(0, 0), r(9, 0), r(15, 9), r(23, 0), r(36, 0));
        a.rotate(LEG_RIGHT, r(0, 0), r(9, 0), r(15, -9), r(23, 0), r(36, 0));
        a.rotate(HEAD, r(0, 0), r(6, 4), r(14, -4), r(24, 3), r(32, 0), r(36, 0));
        a.scale(SHADOW, p(0, 1, 1), p(8, 1, 1, Ease.EaseOut), p(16, 0.7f, 0.7f, Ease.EaseIn), p(24, 1, 1), p(36, 1, 1));
        armsInFront(f, a, ARM_LEFT, ARM_RIGHT);
    }

    /// <summary>Laughs: hands on the belly, head thrown back, the chest shaking with every "ha".</summary>
    public static void laugh(Figure f, SkeletonBuilder sb, string name)
    {
        float s = f.scale;
        SkeletonBuilder.Animation a = sb.animation(name, 46, 1);
        var chest = new List<Key> { p(0, 0, 0) };
        var head = new List<Key> { r(0, 0) };
        for (int i = 0; i < 5; i++)
        {
            float t = 5 + i * 6;
            chest.Add(p(t, 0, -6 * s, Ease.EaseOut));
            chest.Add(p(t + 3, 0, 0, Ease.EaseIn));
            head.Add(r(t, -11));
            head.Add(r(t + 3, -5));
        }
        chest.Add(p(46, 0, 0));
        head.Add(r(44, 0));
        head.Add(r(46, 0));
        a.translate(CHEST, chest.ToArray());
        a.rotate(HEAD, head.ToArray());
        if (f.hasSlot(ARM_LEFT)) a.rotate(ARM_LEFT, r(0, 0), r(7, -19), r(36, -19), r(45, 0));
        if (f.hasSlot(ARM_RIGHT)) a.rotate(ARM_RIGHT, r(0, 0), r(7, 19), r(36, 19), r(45, 0));
        a.rotate(HIPS, r(0, 0), r(8, -2), r(20, 2), r(32, -2), r(44, 0));
        a.scale(TORSO, p(0, 1, 1), p(8, 1.03f, 0.98f), p(36, 1.03f, 0.98f), p(44, 1, 1));
    }

    /// <summary>Shrugs: shoulders up, both hands out, head tilted, "who knows?".</summary>
    public static void shrug(Figure f, SkeletonBuilder sb, string name)
    {
        float s = f.scale;
        SkeletonBuilder.Animation a = sb.animation(name, 44, 1);
        a.translate(CHEST, p(0, 0, 0), p(9, 0, -7 * s), p(30, 0, -7 * s), p(40, 0, 0), p(44, 0, 0));
        a.rotate(ARM_LEFT, r(0, 0), r(9, 58), r(30, 52), r(40, 0), r(44, 0));
        a.rotate(ARM_RIGHT, r(0, 0), r(9, -58), r(30, -52), r(40, 0), r(44, 0));
        a.rotate(HEAD, r(0, 0), r(10, -9), r(20, -6), r(30, -9), r(40, 0), r(44, 0));
        a.rotate(HIPS, r(0, 0), r(10, 2), r(30, 2), r(40, 0), r(44, 0));
    }

    /// <summary>Cheers: two little hops with both arms thrown up.</summary>
    public static void cheer(Figure f, SkeletonBuilder sb, string name)
    {
        float s = f.scale;
        SkeletonBuilder.Animation a = sb.animation(name, 40, 1);
        a.translate(FIGURE, p(0, 0, 0), p(5, 0, 0, Ease.EaseOut), p(10, 0, -24 * s, Ease.EaseIn), p(15, 0, 0, Ease.EaseOut),
            p(20, 0, -24 * s, Ease.EaseIn), p(25, 0, 0), p(40, 0, 0));
        float up = f.look.who == Who.Gorble ? 150 : 118, down = up - 20;
        a.rotate(ARM_LEFT, r(0, 0), r(6, up), r(12, down), r(18, up + 5), r(24, down), r(34, 0), r(40, 0));
        a.rotate(ARM_RIGHT, r(0, 0), r(6, -up), r(12, -down), r(18, -up - 5), r(24, -down), r(34, 0), r(40, 0));
        a.scale(TORSO, p(0, 1, 1), p(4, 1.05f, 0.95f), p(8, 0.98f, 1.03f), p(15, 1.05f, 0.95f), p(18, 0.98f, 1.03f), p(26, 1.04f, 0.96f), p(32, 1, 1), p(40, 1, 1));
        a.rotate(HEAD, r(0, 0), r(8, -5), r(18, 5), r(28, 0), r(40, 0));
        a.scale(SHADOW, p(0, 1, 1), p(5, 1, 1, Ease.EaseOut), p(10, 0.85f, 0.85f, Ease.EaseIn), p(15, 1, 1, Ease.EaseOut), p(20, 0.85f, 0.85f, Ease.EaseIn), p(25, 1, 1), p(40, 1, 1));
        armsInFront(f, a, ARM_LEFT, ARM_RIGHT);
    }

    /// <summary>A figure seen from the hips up bounces with glee twice, arms out (its body runs on below the screen's edge).</summary>
    public static void bounce(Figure f, SkeletonBuilder sb, string name)
    {
        float s = f.scale;
        SkeletonBuilder.Animation a = sb.animation(name, 40, 1);
        a.translate(HIPS, p(0, 0, 0), p(5, 0, 5 * s, Ease.EaseOut), p(11, 0, -20 * s, Ease.EaseIn), p(17, 0, 4 * s, Ease.EaseOut),
            p(23, 0, -20 * s, Ease.EaseIn), p(29, 0, 4 * s), p(36, 0, 0), p(40, 0, 0));
        a.rotate(ARM_LEFT, r(0, 0), r(8, 45), r(14, 30), r(20, 48), r(26, 30), r(34, 0), r(40, 0));
        a.rotate(ARM_RIGHT, r(0, 0), r(8, -45), r(14, -30), r(20, -48), r(26, -30), r(34, 0), r(40, 0));
        a.rotate(HEAD, r(0, 0), r(9, 6), r(21, -6), r(33, 0), r(40, 0));
        a.scale(TORSO, p(0, 1, 1), p(5, 1.04f, 0.97f), p(11, 0.98f, 1.02f), p(17, 1.04f, 0.97f), p(23, 0.98f, 1.02f), p(32, 1, 1), p(40, 1, 1));
    }

    // ---------------------------------------------------------------- coin games

    /// <summary>Frames of the darts throw: the darts leave the hand at release, new ones are taken at the hip.</summary>
    public const int DARTS_RELEASE = 9, DARTS_TAKE = 19, DARTS_LENGTH = 24;

    /// <summary>
    /// The darts throw, drawn over the head: the arm winds up high beside the head, throws toward the far side of the screen ("throwDarts" as
    /// it points at the launch point), swings down to the hip for new darts ("takeDarts") and comes back.
    /// </summary>
    public static void dartsShot(Figure f, SkeletonBuilder sb)
    {
        bool boy = f.look.who == Who.Gorble;
        string arm = boy ? ARM_RIGHT : ARM_LEFT, other = boy ? ARM_LEFT : ARM_RIGHT;
        int side = boy ? 1 : -1;
        var launch = boy ? Cast.DARTS_GORBLE_LAUNCH : Cast.DARTS_TANSY_LAUNCH;
        // at the release the arm points from the shoulder (moved by the body's lean) at the launch point
        float release = Cast.aim(f, arm, launch.x, launch.y, new Dictionary<string, float> { [HIPS] = side * 2.9f }) - f.armRest(arm);
        SkeletonBuilder.Animation a = sb.animation("shot", DARTS_LENGTH, 1);
        a.rotate(arm, r(0, 0, Ease.EaseIn), r(3, -side * 80, Ease.Linear), r(6, -side * 140, Ease.EaseIn), r(DARTS_RELEASE, release, Ease.Linear),
            r(12, release + side * 40, Ease.EaseOut), r(DARTS_TAKE - 1, -side * 12), r(DARTS_TAKE + 1, -side * 12), r(DARTS_LENGTH, 0));
        a.rotate(other, r(0, 0), r(6, side * 18), r(11, -side * 12), r(20, 0), r(DARTS_LENGTH, 0));
        a.rotate(HIPS, r(0, 0), r(6, -side * 3), r(10, side * 4), r(20, 0), r(DARTS_LENGTH, 0));
        a.rotate(HEAD, r(0, 0), r(6, -side * 5), r(10, side * 5), r(20, 0), r(DARTS_LENGTH, 0));
        a.translate(CHEST, p(0, 0, 0), p(6, 0, -3 * f.scale), p(10, 0, 2 * f.scale), p(18, 0, 0), p(DARTS_LENGTH, 0, 0));
        armsInFront(f, a, arm);
        a.frameEvent(DARTS_RELEASE, CharacterSkeletons.THROW_DARTS);
        a.frameEvent(DARTS_TAKE, CharacterSkeletons.TAKE_DARTS);
    }

    /// <summary>Frames of the shooter boy's throw: the ball leaves his hand as it swings up through its resting place.</summary>
    public const int SHOOTER_RELEASE = 8, SHOOTER_LENGTH = 20;

    /// <summary>The shooter boy swings his ball arm back and then up, letting go at the point the ball flies from.</summary>
    public static void shooterShot(Figure f, SkeletonBuilder sb)
    {
        SkeletonBuilder.Animation a = sb.animation("shot", SHOOTER_LENGTH, 1);
        a.rotate(ARM_LEFT, r(0, 0, Ease.EaseOut), r(5, -34, Ease.EaseIn), r(SHOOTER_RELEASE, 0, Ease.Linear), r(12, 125, Ease.EaseOut),
            r(SHOOTER_LENGTH, 0));
        a.rotate(ARM_RIGHT, r(0, 0), r(5, 10), r(11, -14), r(SHOOTER_LENGTH, 0));
        a.translate(CHEST, p(0, 0, 0), p(5, 0, 3 * f.scale), p(10, 0, -5 * f.scale), p(16, 0, 0), p(SHOOTER_LENGTH, 0, 0));
        a.rotate(HIPS, r(0, 0), r(5, 3), r(10, -4), r(17, 0), r(SHOOTER_LENGTH, 0));
        a.rotate(HEAD, r(0, 0), r(5, 4), r(10, -6), r(17, 0), r(SHOOTER_LENGTH, 0));
        a.frameEvent(SHOOTER_RELEASE, CharacterSkeletons.THROW_BALL);
    }

    /// <summary>Frames of the shooter girl's hand-over: the ball reaches the boy's hand, then her next ball passes to her right hand.</summary>
    public const int GIVE_PLACE = 11, GIVE_TAKE = 20, GIVE_LENGTH = 28;

    /// <summary>
    /// The shooter girl reaches over with her ball into the boy's hand ("placeBall"), brings both hands together to
    /// pass the next ball from her left hand to her right ("takeBall") and lets them fall back.
    /// </summary>
    public static void shooterGive(Figure f, SkeletonBuilder sb)
    {
        const float lean = 6;
        var leaning = new Dictionary<string, float> { [HIPS] = lean };
        float handover = Cast.aim(f, ARM_RIGHT, Cast.SHOOTER_HANDOVER.x, Cast.SHOOTER_HANDOVER.y, leaning) - f.armRest(ARM_RIGHT);
        var (passX, passY) = Cast.shooterPass(f);
        float passRight = Cast.aim(f, ARM_RIGHT, passX, passY) - f.armRest(ARM_RIGHT);
        float passLeft = Cast.aim(f, ARM_LEFT, passX, passY) - f.armRest(ARM_LEFT);
        SkeletonBuilder.Animation a = sb.animation("give", GIVE_LENGTH, 1);
        a.rotate(ARM_RIGHT, r(0, 0), r(GIVE_PLACE - 2, handover), r(GIVE_PLACE + 1, handover), r(GIVE_TAKE - 2, passRight),
            r(GIVE_TAKE + 1, passRight), r(GIVE_LENGTH, 0));
        a.rotate(ARM_LEFT, r(0, 0), r(GIVE_PLACE, 0), r(GIVE_TAKE - 2, passLeft), r(GIVE_TAKE + 1, passLeft), r(GIVE_LENGTH, 0));
        a.rotate(HIPS, r(0, 0), r(GIVE_PLACE - 2, lean), r(GIVE_PLACE + 1, lean), r(GIVE_TAKE - 2, 0), r(GIVE_LENGTH, 0));
        a.rotate(HEAD, r(0, 0), r(GIVE_PLACE - 2, 6), r(GIVE_PLACE + 2, 6), r(GIVE_TAKE, -3), r(GIVE_LENGTH, 0));
        a.frameEvent(GIVE_PLACE, CharacterSkeletons.PLACE_BALL);
        a.frameEvent(GIVE_TAKE, CharacterSkeletons.TAKE_BALL);
    }
}

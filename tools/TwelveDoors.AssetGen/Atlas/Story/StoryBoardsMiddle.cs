using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

// Rooms 5 to 8: the piglets, space, popcorn and the pumpkin.
public static partial class StoryBoards
{
    // ==== room 5: the piglets ====

    /// <summary>Room 5 as the game builds it: the barn's boards and plank floor, with hay bales along the foot of the wall.</summary>
    private static void barn(SKCanvas c)
    {
        room(c, 5);
        for (float x = -20; x < W; x += 74)
        {
            using SKPath bale = Shapes.roundRect(new SKRect(x, FLOOR - 30, x + 70, FLOOR + 2), 6);
            Kit.outline(c, bale, 2);
            Kit.fillVertical(c, bale, new SKColor(0xF6, 0xD4, 0x72), new SKColor(0xE0, 0xAE, 0x44));
            using var tie = Kit.strokePaint(new SKColor(0xC8, 0x92, 0x30), 2);
            c.DrawLine(x + 18, FLOOR - 28, x + 18, FLOOR, tie);
            c.DrawLine(x + 52, FLOOR - 28, x + 52, FLOOR, tie);
        }
    }

    private static readonly Action<SKCanvas>[] LEVEL5_INTRO =
    {
        // 0: Oink! Three little piglets live in this room.
        c =>
        {
            barn(c);
            hangingPicture(c, 250, 64, 90, 66, Props.Art.Hills);
            Props.pig(c, 250, FLOOR + 30, 120);
            Props.pig(c, 160, FLOOR + 40, 58, happy: true);
            Props.pig(c, 340, FLOOR + 40, 58);
            Props.pig(c, 290, FLOOR + 58, 50, happy: true);
            Fx.sound(c, 316, FLOOR - 50, 14, 1);
            boy(c, 60, FLOOR + 52, Pose.Wave, Face.Grin, side: 1, lookX: 0.8f, scale: 0.62f);
            girl(c, 440, FLOOR + 56, Pose.Clap, Face.Happy);
        },
        // 1: Watch them jump. They know a secret code!
        c =>
        {
            barn(c);
            Props.pig(c, 420, FLOOR + 30, 110);
            float[] xs = { 160, 240, 320 };
            float[] hops = { 56, 20, 38 };
            for (int i = 0; i < 3; i++)
            {
                using (var arc = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.55f), 2.5f))
                {
                    arc.PathEffect = SKPathEffect.CreateDash(new[] { 6f, 6f }, 0);
                    c.DrawArc(new SKRect(xs[i] - 34, FLOOR - hops[i] - 40, xs[i] + 34, FLOOR + 30), 200, 140, false, arc);
                }
                Props.pig(c, xs[i], FLOOR + 44, 54, happy: i == 1, hop: hops[i]);
            }
            Fx.note(c, 200, 70, 22, Palette.PURPLE);
            Fx.note(c, 290, 54, 18, Palette.BLUE);
            Fx.mark(c, '?', 460, 40, 30, Palette.ORANGE, 10);
            boy(c, 60, FLOOR + 52, Pose.Stand, Face.Wow, lookX: 0.9f, lookY: -0.5f, scale: 0.62f);
        },
        // 2: Put the pieces of the broken picture back together.
        c =>
        {
            barn(c);
            // The picture's frame on the wall, empty but for two pieces in place.
            // The picture on the wall with three of its squares missing.
            Props.picture(c, new SKRect(180, 26, 320, 130), Palette.GOLD, (k, r) =>
            {
                Props.art(k, r, Props.Art.Hills);
                float cw = r.Width / 3, ch = r.Height / 2;
                foreach (var (col, row) in new[] { (0, 0), (2, 1), (1, 1) })
                {
                    var hole = new SKRect(r.Left + col * cw, r.Top + row * ch, r.Left + (col + 1) * cw, r.Top + (row + 1) * ch);
                    Props.fillRect(k, hole, Palette.lighter(Palette.PINK, 0.45f), Palette.lighter(Palette.PINK, 0.3f));
                    using var dash = SKPathEffect.CreateDash(new[] { 5f, 4f }, 0);
                    using var edge = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.6f), 2);
                    edge.PathEffect = dash;
                    k.DrawRect(SKRect.Inflate(hole, -2, -2), edge);
                }
            });
            Props.puzzlePieces(c, 250, FLOOR + 34, 40, 11, 2);
            boy(c, 100, FLOOR + 52, Pose.Hold, Face.Grin, lookX: 0.7f, lookY: -0.5f,
                holding: inHands((k, x, y) => Props.puzzlePiece(k, x, y + 12, 30, Palette.GREEN, -10)));
            girl(c, 400, FLOOR + 56, Pose.ReachUp, Face.Grin, side: -1, lookX: -0.6f, lookY: -0.8f,
                holding: inLeftHand((k, x, y) => Props.puzzlePiece(k, x, y - 12, 28, Palette.BLUE, 12)));
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL5_END =
    {
        // 0: The piglets are happy. Oink, oink!
        c =>
        {
            barn(c);
            Props.pig(c, 250, FLOOR + 30, 120, happy: true);
            Props.pig(c, 160, FLOOR + 40, 58, happy: true, hop: 16);
            Props.pig(c, 340, FLOOR + 40, 58, happy: true);
            Props.pig(c, 296, FLOOR + 60, 50, happy: true, hop: 8);
            Fx.heart(c, 200, 60, 24, Palette.RED, -12);
            Fx.heart(c, 300, 40, 20, Palette.PINK, 10);
            Fx.heart(c, 380, 80, 16, Palette.RED, 16);
            boy(c, 60, FLOOR + 52, Pose.Cheer, Face.Happy, scale: 0.62f);
            girl(c, 440, FLOOR + 56, Pose.Cheer, Face.Grin);
        },
        // 1: On to the next room!
        c =>
        {
            barn(c);
            exitDoor(c, 5, 410, ajar: 0.9f, w: 104, h: 176);
            doorLight(c, 410, 104);
            boy(c, 250, FLOOR + 52, Pose.Walk, Face.Grin, lookX: 0.9f);
            girl(c, 320, FLOOR + 56, Pose.Point, Face.Happy, side: 1, lookX: 0.9f);
            Props.pig(c, 140, FLOOR + 44, 54, happy: true, hop: 12);
            Fx.motion(c, 100, FLOOR + 10, 0, 20, 3, 10);
        },
    };

    // ==== room 6: space ====

    private static readonly Action<SKCanvas>[] LEVEL6_INTRO =
    {
        // 0: Welcome to the space room!
        c =>
        {
            room(c, 6);
            Props.planet(c, 400, 70, 30, Palette.ORANGE);
            Props.moon(c, 90, 60, 24);
            Props.planet(c, 250, 40, 16, Palette.TEAL);
            Props.rocket(c, 470, 120, 60, Palette.BLUE, flame: true, tilt: 30);
            boy(c, 190, FLOOR + 44, Pose.Jump, Face.Grin, lookX: 0.4f, lookY: -0.5f);
            girl(c, 300, FLOOR + 56, Pose.Cheer, Face.Happy);
        },
        // 1: A rocket is ready. Hold the button to make it fly!
        c =>
        {
            room(c, 6);
            Props.launchPad(c, 250, FLOOR + 14, 130, pressed: true);
            Props.rocket(c, 250, FLOOR - 2, 176, Palette.RED);
            Fx.skyCloud(c, new SKRect(150, FLOOR - 24, 226, FLOOR + 14), 2);
            Fx.skyCloud(c, new SKRect(268, FLOOR - 20, 330, FLOOR + 12), 2);
            Fx.sound(c, 300, FLOOR - 150, 16, 1);
            boy(c, 380, FLOOR + 56, Pose.Point, Face.Grin, side: -1, lookX: -0.9f, lookY: 0.4f);
            girl(c, 90, FLOOR + 56, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.6f);
            Fx.twinkle(c, 336, FLOOR - 10, 9, Palette.YELLOW);
        },
        // 2: A planet hangs on a rope. What is inside?
        c =>
        {
            room(c, 6);
            Props.planet(c, 260, 100, 42, Palette.ORANGE, ropeTop: 0);
            Fx.mark(c, '?', 334, 56, 34, Palette.YELLOW, 12);
            girl(c, 170, FLOOR + 56, Pose.ReachUp, Face.Grin, side: 1, lookX: 0.6f, lookY: -0.9f);
            boy(c, 390, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: -0.7f, lookY: -0.7f);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL6_END =
    {
        // 0: Three, two, one... The door is open!
        c =>
        {
            room(c, 6);
            exitDoor(c, 6, 390, ajar: 0.9f, w: 106, h: 180);
            doorLight(c, 390, 106);
            Props.rocket(c, 150, 110, 110, Palette.RED, flame: true, tilt: 8);
            Fx.skyCloud(c, new SKRect(80, 170, 220, 230), 2);
            boy(c, 260, FLOOR + 52, Pose.Cheer, Face.Grin, lookX: -0.5f, lookY: -0.7f);
            girl(c, 458, FLOOR + 60, Pose.Jump, Face.Happy, scale: 0.62f);
        },
        // 1: Tansy wants to fly to the moon one day.
        c =>
        {
            room(c, 6);
            Fx.bubble(c, new SKRect(210, 16, 430, 136), 210, 170, Palette.lighter(Palette.NAVY, 0.15f), thought: true);
            Props.moon(c, 380, 66, 30);
            Props.rocket(c, 290, 120, 80, Palette.RED, flame: true, tilt: 40);
            Fx.twinkle(c, 250, 40, 8, Palette.YELLOW);
            Fx.twinkle(c, 400, 118, 7, Palette.YELLOW);
            girl(c, 170, FLOOR + 56, Pose.Clap, Face.Sleepy, lookY: -0.5f);
            boy(c, 60, FLOOR + 52, Pose.Stand, Face.Smile, lookX: 0.8f, scale: 0.6f);
        },
    };

    // ==== room 7: popcorn ====

    private static readonly Action<SKCanvas>[] LEVEL7_INTRO =
    {
        // 0: Something smells good in this room. Popcorn!
        c =>
        {
            room(c, 7);
            Props.table(c, 250, FLOOR + 10, 150, 64, cloth: Palette.RED);
            Props.popcornBucket(c, 250, FLOOR - 58, 90);
            Fx.wavy(c, 250, 60, 40, 3, Palette.withAlpha(Palette.ORANGE, 0.8f), 16);
            boy(c, 100, FLOOR + 52, Pose.Stand, Face.Happy, lookX: 0.8f);
            girl(c, 410, FLOOR + 56, Pose.Clap, Face.Grin, lookX: -0.8f);
            Fx.wavy(c, 150, 90, 22, 2, Palette.withAlpha(Palette.ORANGE, 0.7f), 10);
        },
        // 1: A big corn cob stands on a table.
        c =>
        {
            room(c, 7);
            Props.table(c, 250, FLOOR + 10, 170, 60);
            Props.cornCob(c, 250, FLOOR - 56, 128);
            boy(c, 90, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.8f, lookY: -0.5f);
            girl(c, 410, FLOOR + 56, Pose.Surprised, Face.Grin, lookX: -0.8f, lookY: -0.6f);
        },
        // 2: Pop the corn and see what is hidden inside.
        c =>
        {
            room(c, 7);
            Props.table(c, 250, FLOOR + 10, 170, 60);
            Props.cornCob(c, 250, FLOOR - 56, 128, popped: 4);
            // Where the kernels popped, a key shows inside the cob.
            using (SKPath hole = Shapes.roundRect(new SKRect(236, 86, 264, 128), 12)) Kit.body(c, hole, Palette.darker(Palette.GOLD, 0.3f), 2.5f, withShadow: false, withGloss: false);
            Props.key(c, 250, 107, 34, 90);
            Fx.twinkle(c, 272, 90, 8);
            var dice = new Fx.Dice(70);
            for (int i = 0; i < 9; i++)
            {
                float a = dice.next(-160, -20) * MathF.PI / 180, r = dice.next(70, 110);
                Props.popcorn(c, 250 + MathF.Cos(a) * r, 110 + MathF.Sin(a) * r * 0.8f, dice.next(18, 26), dice.next(0, 90));
            }
            Fx.burst(c, 310, 90, 14, Palette.YELLOW, 8);
            boy(c, 90, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.6f);
            girl(c, 410, FLOOR + 56, Pose.Cheer, Face.Grin, lookX: -0.8f, lookY: -0.6f);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL7_END =
    {
        // 0: Pop, pop, pop! The door is open.
        c =>
        {
            room(c, 7);
            exitDoor(c, 7, 390, ajar: 0.9f, w: 106, h: 180);
            doorLight(c, 390, 106);
            var dice = new Fx.Dice(71);
            for (int i = 0; i < 16; i++) Props.popcorn(c, dice.next(20, 480), dice.next(20, 150), dice.next(16, 24), dice.next(0, 90));
            for (int i = 0; i < 7; i++) Props.popcorn(c, dice.next(20, 480), dice.next(FLOOR + 20, H - 10), dice.next(16, 22), dice.next(0, 90));
            boy(c, 150, FLOOR + 52, Pose.Cheer, Face.Grin);
            girl(c, 260, FLOOR + 56, Pose.Jump, Face.Happy);
        },
        // 1: Gorble eats all the popcorn.
        c =>
        {
            room(c, 7);
            boy(c, 200, FLOOR + 52, Pose.Hold, Face.Chew, lookX: 0.2f, lookY: 0.5f, scale: 0.74f,
                holding: inHands((k, x, y) => Props.popcornBucket(k, x, y + 54, 56)));
            Props.popcorn(c, 190, 60, 18, 10);
            Props.popcorn(c, 230, 40, 16, 60);
            girl(c, 370, FLOOR + 56, Pose.Clap, Face.Grin, lookX: -0.8f);
            Fx.mark(c, '!', 450, 60, 30, Palette.RED, 12);
        },
    };

    // ==== room 8: the pumpkin's dark room ====

    private static readonly Action<SKCanvas>[] LEVEL8_INTRO =
    {
        // 0: It is dark in this room. Boo!
        c =>
        {
            room(c, 8);
            Props.ghost(c, 260, 80, 70);
            Fx.motion(c, 200, 90, 0, 16, 3, 10, Palette.withAlpha(Palette.WHITE, 0.7f));
            boy(c, 110, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.6f);
            girl(c, 400, FLOOR + 56, Pose.Surprised, Face.Wow, lookX: -0.8f, lookY: -0.6f);
            Fx.mark(c, '!', 460, 60, 30, Palette.YELLOW, 10);
        },
        // 1: A big pumpkin smiles at Gorble and Tansy.
        c =>
        {
            room(c, 8);
            Props.pumpkin(c, 260, FLOOR + 30, 190);
            boy(c, 80, FLOOR + 52, Pose.Wave, Face.Grin, side: 1, lookX: 0.8f);
            girl(c, 440, FLOOR + 56, Pose.Stand, Face.Smile, lookX: -0.8f);
        },
        // 2: Little spiders run out of the pumpkin!
        c =>
        {
            room(c, 8);
            Props.pumpkin(c, 250, FLOOR + 30, 170, openMouth: true);
            (float x, float y, float t)[] spiders = { (150, FLOOR + 30, -20), (340, FLOOR + 36, 25), (200, 60, 0), (410, 100, 10), (90, 130, -10), (300, FLOOR + 58, 0) };
            foreach (var (x, y, t) in spiders) Props.spider(c, x, y, 26, float.NaN, t);
            Fx.motion(c, 126, FLOOR + 30, 180, 14, 2, 8, Palette.withAlpha(Palette.WHITE, 0.7f));
            Fx.motion(c, 366, FLOOR + 36, 0, 14, 2, 8, Palette.withAlpha(Palette.WHITE, 0.7f));
            boy(c, 60, FLOOR + 56, Pose.Jump, Face.Wow, lookX: 0.8f, scale: 0.6f);
            girl(c, 450, FLOOR + 58, Pose.Surprised, Face.Wow, lookX: -0.8f, scale: 0.64f);
        },
        // 3: Catch the spiders and put them in the jar.
        c =>
        {
            room(c, 8);
            Props.spider(c, 380, 70, 26, threadTop: 0);
            Props.spider(c, 120, 100, 24, threadTop: 0);
            Props.spider(c, 270, FLOOR + 40, 26, float.NaN, 20);
            girl(c, 170, FLOOR + 56, Pose.Hold, Face.Grin, lookX: 0.6f,
                holding: inHands((k, x, y) => Props.jar(k, x, y + 58, 62, 2)));
            boy(c, 360, FLOOR + 52, Pose.ReachUp, Face.Grin, side: 1, lookX: 0.4f, lookY: -0.9f);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL8_END =
    {
        // 0: All the spiders are back in the jar.
        c =>
        {
            room(c, 8);
            Props.table(c, 250, FLOOR + 10, 130, 50);
            Props.jar(c, 250, FLOOR - 44, 120, 9);
            boy(c, 100, FLOOR + 52, Pose.Cheer, Face.Grin);
            girl(c, 400, FLOOR + 56, Pose.Clap, Face.Happy);
            Fx.twinkle(c, 330, 60, 10);
        },
        // 1: The pumpkin smiles and says goodbye.
        c =>
        {
            room(c, 8);
            Props.pumpkin(c, 140, FLOOR + 30, 170);
            Props.spider(c, 150, 40, 20, threadTop: 0);
            exitDoor(c, 8, 420, ajar: 0.9f, w: 100, h: 176);
            doorLight(c, 420, 100);
            boy(c, 300, FLOOR + 52, Pose.Wave, Face.Grin, side: -1, lookX: -0.8f);
            girl(c, 380, FLOOR + 56, Pose.Wave, Face.Happy, side: -1, lookX: -0.8f, scale: 0.64f);
        },
    };
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.AssetGen.Atlas.Menus;

namespace TwelveDoors.AssetGen.Atlas.Story;

// Rooms 5 to 8: the piglets, space, the corn loft and the pumpkin.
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
        // 0: Oink! Three little piglets are lost. Bring them back to their mother!
        c =>
        {
            barn(c);
            // One piglet sits on a picture's frame, one at the boy's feet, one far off by the girl; the mother waits.
            hangingPicture(c, 390, 102, 100, 70, Props.Art.Hills);
            Props.pig(c, 372, 66, 40, happy: true);
            Props.pig(c, 250, FLOOR + 30, 110);
            Fx.mark(c, '?', 300, 96, 30, Palette.ORANGE, 10);
            Fx.sound(c, 312, FLOOR - 50, 14, 1);
            Props.pig(c, 122, FLOOR + 58, 46);
            Props.pig(c, 470, FLOOR + 60, 44, happy: true);
            boy(c, 70, FLOOR + 52, Pose.Point, Face.Grin, side: 1, lookX: 0.8f, lookY: 0.4f, scale: 0.62f);
            girl(c, 410, FLOOR + 56, Pose.Point, Face.Wow, side: 1, lookX: -0.8f, lookY: 0.3f);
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
        // 2: A planet hangs on a rope. Pull it aside: what is behind it?
        c =>
        {
            room(c, 6);
            pulledAside(c, 240, 100, 390, 50, (k, x, y) => Props.planet(k, x, y + 38, 38, Palette.ORANGE));
            girl(c, 410, FLOOR + 56, Pose.Pull, Face.Grin, side: 1, lookX: -0.6f, lookY: -0.6f);
            boy(c, 110, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.8f, lookY: -0.7f);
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

    // ==== room 7: the corn loft ====

    /// <summary>Room 7 as the game builds it: the loft's planks under a rafter hung with drying corn and garlic.</summary>
    private static void cornLoft(SKCanvas c)
    {
        room(c, 7);
        using (SKPath beam = Shapes.roundRect(new SKRect(-10, -4, W + 10, 16), 2)) Level7.Level7Style.paint(c, beam, Level7.Level7Style.RAFTER, 2.5f);
        for (int i = 0; i < 6; i++)
        {
            float x = 40 + i * 84;
            using (var cord = Kit.strokePaint(Level7.Level7Style.STRAW_DARK, 1.5f)) c.DrawLine(x, 14, x, 24, cord);
            if (i % 2 == 0)
            {
                foreach (float dx in new[] { -6f, 6f })
                {
                    using SKPath cob = Shapes.roundRect(new SKRect(x + dx - 5, 23, x + dx + 5, 50), 5);
                    Level7.Level7Style.paint(c, cob, Level7.Level7Style.KERNEL, 1.5f);
                }
                using SKPath husk = Shapes.polygon(2, new SKPoint(x - 11, 22), new SKPoint(x, 31), new SKPoint(x + 11, 22), new SKPoint(x, 17));
                Level7.Level7Style.paint(c, husk, Level7.Level7Style.HUSK, 1.5f);
            }
            else
            {
                for (int k = 0; k < 3; k++)
                {
                    using SKPath bulb = Shapes.circle(x, 28 + k * 10, 6);
                    Level7.Level7Style.paint(c, bulb, Palette.CREAM, 1.5f);
                }
            }
        }
    }

    /// <summary>One corn kernel as the room's cob sheds it, centred at (x, y).</summary>
    private static void kernel(SKCanvas c, float x, float y, float size, float turn)
    {
        c.Save();
        c.RotateDegrees(turn, x, y);
        c.Translate(x - size / 2, y - size / 2);
        Level7.Level7Style.kernel(c, size);
        c.Restore();
    }

    /// <summary>The cob on its wooden crate with the label board, the crate standing on footY, w wide.</summary>
    private static void cobOnCrate(SKCanvas c, float x, float footY, float w, int popped = 0)
    {
        float k = w / Level7.Level7RoomAtlasRecipe.CORN_BASE_WIDTH, h = Level7.Level7RoomAtlasRecipe.CORN_BASE_HEIGHT * k;
        Props.cornCob(c, x, footY - h + 22 * k + 30, 128, popped, stand: false);
        c.Save();
        c.Translate(x - w / 2, footY - h);
        c.Scale(k);
        Level7.Level7Room.cornBase(c, Level7.Level7RoomAtlasRecipe.CORN_BASE_WIDTH, Level7.Level7RoomAtlasRecipe.CORN_BASE_HEIGHT);
        c.Restore();
    }

    private static readonly Action<SKCanvas>[] LEVEL7_INTRO =
    {
        // 0: Welcome to the corn loft! Corn hangs from the roof.
        c =>
        {
            cornLoft(c);
            Fx.twinkle(c, 208, 60, 9);
            Fx.twinkle(c, 376, 58, 8);
            boy(c, 130, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.5f, lookY: -0.9f);
            girl(c, 360, FLOOR + 56, Pose.Cheer, Face.Grin, lookX: -0.4f, lookY: -0.9f);
        },
        // 1: A big corn cob stands on a wooden crate.
        c =>
        {
            cornLoft(c);
            cobOnCrate(c, 250, FLOOR + 10, 170);
            boy(c, 90, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.8f, lookY: -0.5f);
            girl(c, 410, FLOOR + 56, Pose.Surprised, Face.Grin, lookX: -0.8f, lookY: -0.6f);
        },
        // 2: Tap the kernels off one by one. What is hidden inside?
        c =>
        {
            cornLoft(c);
            cobOnCrate(c, 250, FLOOR + 10, 170, popped: 4);
            // Where the kernels popped off, the key shows inside the cob.
            using (SKPath hole = Shapes.roundRect(new SKRect(236, 72, 264, 114), 12)) Kit.body(c, hole, Palette.darker(Palette.GOLD, 0.3f), 2.5f, withShadow: false, withGloss: false);
            Props.key(c, 250, 93, 34, 90);
            Fx.twinkle(c, 272, 76, 8);
            var dice = new Fx.Dice(70);
            for (int i = 0; i < 9; i++)
            {
                float a = dice.next(-160, -20) * MathF.PI / 180, r = dice.next(70, 110);
                kernel(c, 250 + MathF.Cos(a) * r, 100 + MathF.Sin(a) * r * 0.8f, dice.next(18, 22), dice.next(0, 360));
            }
            CoinGameIcons.tapHand(c, 284, 96, 44);
            boy(c, 90, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.6f);
            girl(c, 410, FLOOR + 56, Pose.Cheer, Face.Grin, lookX: -0.8f, lookY: -0.6f);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL7_END =
    {
        // 0: Pop, pop, pop! The door is open.
        c =>
        {
            cornLoft(c);
            exitDoor(c, 7, 390, ajar: 0.9f, w: 106, h: 180);
            doorLight(c, 390, 106);
            var dice = new Fx.Dice(71);
            for (int i = 0; i < 14; i++) kernel(c, dice.next(20, 480), dice.next(60, 150), dice.next(18, 22), dice.next(0, 360));
            for (int i = 0; i < 8; i++) kernel(c, dice.next(20, 480), dice.next(FLOOR + 20, H - 10), dice.next(16, 20), dice.next(0, 360));
            boy(c, 150, FLOOR + 52, Pose.Cheer, Face.Grin);
            girl(c, 260, FLOOR + 56, Pose.Jump, Face.Happy);
        },
        // 1: Gorble takes the bare cob home. What a funny toy!
        c =>
        {
            cornLoft(c);
            var dice = new Fx.Dice(72);
            for (int i = 0; i < 12; i++) kernel(c, dice.next(30, 470), dice.next(FLOOR + 24, H - 8), dice.next(16, 20), dice.next(0, 360));
            boy(c, 200, FLOOR + 52, Pose.Hold, Face.Grin, lookX: 0.2f, lookY: -0.3f, scale: 0.74f,
                holding: inHands((k, x, y) => Props.cornCob(k, x, y + 34, 58, popped: 7, stand: false)));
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
        // 0: All ten spiders are in the jar. Out jumps the key!
        c =>
        {
            room(c, 8);
            Props.table(c, 250, FLOOR + 10, 130, 50);
            Props.jar(c, 250, FLOOR - 44, 120, 10);
            Props.key(c, 300, 34, 40, -30);
            Fx.motion(c, 276, 60, 120, 14, 3, 8, Palette.withAlpha(Palette.WHITE, 0.8f));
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

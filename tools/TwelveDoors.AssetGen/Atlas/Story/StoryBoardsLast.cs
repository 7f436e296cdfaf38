using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

// Rooms 9 to 12: the party, the beach, the castle and the last, golden room, and the way out into the sun.
public static partial class StoryBoards
{
    /// <summary>A figure with a party hat: the hat sits on the head's top, which lies at the figure's height times scale.</summary>
    private static void hat(SKCanvas c, float x, float foot, float scale, bool boy, SKColor color, float lift = 0)
    {
        float top = boy ? 196 : 170;
        Props.partyHat(c, x + (boy ? 6 : -4) * scale, foot - (top + lift) * scale, 44 * scale, color, boy ? 14 : -14);
    }

    // ==== room 9: the party ====

    private static readonly Action<SKCanvas>[] LEVEL9_INTRO =
    {
        // 0: Surprise! This room is ready for a party.
        c =>
        {
            room(c, 9);
            Props.bunting(c, -10, 14, W + 10, 14, 20);
            Props.balloon(c, 60, 80, 26, Palette.RED, 64, 170);
            Props.balloon(c, 440, 76, 26, Palette.BLUE, 436, 170);
            Props.balloon(c, 470, 110, 22, Palette.GREEN, 446, 170);
            Props.table(c, 250, FLOOR + 10, 140, 56, cloth: Palette.BLUE);
            Props.cake(c, 250, FLOOR - 50, 90);
            boy(c, 120, FLOOR + 52, Pose.Cheer, Face.Grin);
            hat(c, 120, FLOOR + 52, 0.66f, true, Palette.PURPLE);
            girl(c, 380, FLOOR + 56, Pose.Cheer, Face.Happy);
            hat(c, 380, FLOOR + 56, 0.7f, false, Palette.ORANGE);
            Fx.confetti(c, new SKRect(150, 40, 350, 120), 18, 9);
        },
        // 1: A pile of gift boxes! Tap them: what falls out?
        c =>
        {
            room(c, 9);
            // The room's one pile of five boxes; one of them hops open.
            Props.gift(c, 206, FLOOR + 24, 92, Palette.RED, Palette.YELLOW);
            Props.gift(c, 298, FLOOR + 24, 88, Palette.PURPLE, Palette.YELLOW);
            Props.gift(c, 224, FLOOR - 64, 72, Palette.BLUE, Palette.GOLD, lidUp: 10);
            Props.gift(c, 292, FLOOR - 60, 62, Palette.GREEN, Palette.PINK);
            Props.gift(c, 258, FLOOR - 130, 56, Palette.ORANGE, Palette.BLUE);
            Fx.motion(c, 172, FLOOR - 110, -90, 12, 3, 8);
            Fx.mark(c, '?', 160, 60, 30, Palette.ORANGE, -8);
            Fx.mark(c, '?', 348, 48, 28, Palette.PINK, 10);
            boy(c, 80, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.7f, lookY: -0.3f);
            hat(c, 80, FLOOR + 52, 0.66f, true, Palette.PURPLE);
            girl(c, 420, FLOOR + 56, Pose.Surprised, Face.Grin, lookX: -0.6f, lookY: -0.3f);
            hat(c, 420, FLOOR + 56, 0.7f, false, Palette.ORANGE);
        },
        // 2: Light the three rockets for a big show!
        c =>
        {
            room(c, 9);
            Props.table(c, 250, FLOOR + 10, 180, 56);
            Props.firework(c, 200, FLOOR - 50, 90, Palette.RED, lit: true, tilt: -8);
            Props.firework(c, 250, FLOOR - 50, 96, Palette.BLUE, lit: true);
            Props.firework(c, 300, FLOOR - 50, 90, Palette.GREEN, lit: true, tilt: 8);
            boy(c, 80, FLOOR + 52, Pose.Surprised, Face.Grin, lookX: 0.8f, lookY: -0.3f);
            hat(c, 80, FLOOR + 52, 0.66f, true, Palette.PURPLE);
            girl(c, 430, FLOOR + 56, Pose.Surprised, Face.Wow, lookX: -0.8f, lookY: -0.3f);
            hat(c, 430, FLOOR + 56, 0.7f, false, Palette.ORANGE);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL9_END =
    {
        // 0: Bang! The fireworks were great. The door is open!
        c =>
        {
            room(c, 9);
            Props.fireworkBurst(c, 110, 60, 50, Palette.RED);
            Props.fireworkBurst(c, 250, 44, 40, Palette.BLUE);
            Props.fireworkBurst(c, 200, 120, 34, Palette.GREEN);
            exitDoor(c, 9, 400, ajar: 0.9f, w: 104, h: 178);
            doorLight(c, 400, 104);
            boy(c, 120, FLOOR + 52, Pose.Cheer, Face.Grin, lookY: -0.8f);
            hat(c, 120, FLOOR + 52, 0.66f, true, Palette.PURPLE);
            girl(c, 270, FLOOR + 56, Pose.Jump, Face.Happy);
            hat(c, 270, FLOOR + 56 - 22 * 0.7f, 0.7f, false, Palette.ORANGE);
        },
        // 1: What a party! Let's go on.
        c =>
        {
            room(c, 9);
            Props.bunting(c, -10, 14, W + 10, 14, 20);
            Fx.confetti(c, new SKRect(0, 30, W, FLOOR), 50, 19, 10);
            boy(c, 170, FLOOR + 40, Pose.Jump, Face.Happy);
            hat(c, 170, FLOOR + 40 - 22 * 0.66f, 0.66f, true, Palette.PURPLE);
            girl(c, 320, FLOOR + 56, Pose.Cheer, Face.Grin, lookX: -0.5f);
            hat(c, 320, FLOOR + 56, 0.7f, false, Palette.ORANGE);
            Fx.note(c, 60, 120, 24, Palette.PURPLE);
            Fx.note(c, 450, 100, 22, Palette.BLUE);
            Props.balloon(c, 440, 160, 22, Palette.RED, 430, FLOOR + 40);
        },
    };

    // ==== room 10: the beach ====

    private static readonly Action<SKCanvas>[] LEVEL10_INTRO =
    {
        // 0: Hello, sunny beach room!
        c =>
        {
            room(c, 10);
            Props.sun(c, 410, 50, 28);
            Props.beachBall(c, 250, FLOOR + 40, 22);
            Props.palm(c, 44, FLOOR + 20, 180, lean: 10);
            boy(c, 160, FLOOR + 52, Pose.Wave, Face.Grin, side: 1);
            girl(c, 350, FLOOR + 56, Pose.Cheer, Face.Happy);
        },
        // 1: A tall palm tree is full of coconuts.
        c =>
        {
            room(c, 10);
            Props.palm(c, 230, FLOOR + 20, 186, lean: 12);
            boy(c, 120, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.6f, lookY: -0.9f);
            girl(c, 400, FLOOR + 56, Pose.Stand, Face.Grin, lookX: -0.6f, lookY: -0.8f);
            Props.coconut(c, 330, FLOOR + 34, 11);
        },
        // 2: A sun hangs on a rope. Pull it aside: what is behind it?
        c =>
        {
            room(c, 10);
            pulledAside(c, 250, 84, 126, 24, (k, x, y) => Props.sun(k, x, y + 40, 32));
            boy(c, 90, FLOOR + 56, Pose.Pull, Face.Grin, side: -1, lookX: 0.6f, lookY: -0.6f, scale: 0.62f);
            girl(c, 400, FLOOR + 56, Pose.Point, Face.Happy, side: -1, lookX: -0.8f, lookY: -0.6f);
            Fx.motion(c, 190, 70, 180, 16, 3, 10);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL10_END =
    {
        // 0: The door is open.
        c =>
        {
            room(c, 10);
            exitDoor(c, 10, 390, ajar: 0.9f, w: 104, h: 178);
            doorLight(c, 390, 104);
            Props.sun(c, 120, 50, 26);
            Props.beachBall(c, 270, FLOOR + 44, 20);
            boy(c, 110, FLOOR + 52, Pose.Cheer, Face.Grin);
            girl(c, 210, FLOOR + 56, Pose.Jump, Face.Happy);
        },
        // 1: Tansy takes a coconut with her.
        c =>
        {
            room(c, 10);
            Props.palm(c, 80, FLOOR + 20, 184, coconuts: 2, lean: 12);
            girl(c, 260, FLOOR + 56, Pose.Hold, Face.Happy, scale: 0.76f,
                holding: inHands((k, x, y) => Props.coconut(k, x, y - 2, 16)));
            boy(c, 400, FLOOR + 52, Pose.Wave, Face.Grin, side: -1, lookX: -0.8f);
            Fx.heart(c, 300, 60, 20, Palette.RED, 10);
        },
    };

    // ==== room 11: the castle ====

    private static readonly Action<SKCanvas>[] LEVEL11_INTRO =
    {
        // 0: This room looks like an old castle.
        c =>
        {
            room(c, 11);
            Props.banner(c, 250, 20, 60, 110, new SKColor(0xB0, 0x22, 0x36));
            Props.torch(c, 120, 80, 54);
            Props.torch(c, 380, 80, 54);
            boy(c, 150, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.5f, lookY: -0.7f);
            girl(c, 340, FLOOR + 56, Pose.Point, Face.Grin, side: 1, lookX: 0.6f, lookY: -0.8f);
        },
        // 1: A key is stuck in a stone. Can you pull it out?
        c =>
        {
            room(c, 11);
            Props.torch(c, 60, 80, 50);
            Props.stoneWithKey(c, 236, FLOOR + 40, 116);
            boy(c, 200, FLOOR + 54, Pose.Pull, Face.Worried, side: 1, lookX: 0.8f, lookY: -0.6f);
            Fx.motion(c, 240, 134, -90, 16, 3, 9);
            girl(c, 420, FLOOR + 56, Pose.Clap, Face.Grin, lookX: -0.8f);
        },
        // 2: An old lamp stands in the room. Rub it!
        c =>
        {
            room(c, 11);
            Props.table(c, 250, FLOOR + 10, 150, 50);
            Props.lamp(c, 254, FLOOR - 42, 90, steam: true);
            girl(c, 360, FLOOR + 56, Pose.Point, Face.Grin, side: -1, lookX: -0.8f);
            boy(c, 100, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.6f);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL11_END =
    {
        // 0: The key is free and the door is open!
        c =>
        {
            room(c, 11);
            Props.stoneWithKey(c, 110, FLOOR + 30, 110, keyFree: true, keyBeside: false);
            exitDoor(c, 11, 400, ajar: 0.9f, w: 104, h: 178);
            doorLight(c, 400, 104);
            boy(c, 250, FLOOR + 52, Pose.Cheer, Face.Grin, holding: inRightHand((k, x, y) => Props.key(k, x + 4, y - 6, 46, -60, silver: true)));
            girl(c, 320, FLOOR + 56, Pose.Jump, Face.Happy, scale: 0.64f);
        },
        // 1: Only one room to go! Eleven doors behind them, ticked off, and the last one shining.
        c =>
        {
            Props.fillRect(c, BOX, Palette.lighter(Palette.PURPLE, 0.55f), Palette.lighter(Palette.PURPLE, 0.3f));
            for (int i = 0; i < 12; i++)
            {
                float x = 24 + i * 41, bottom = 150;
                bool last = i == 11;
                if (last) Fx.light(c, x, bottom - 30, 50, Palette.GOLD_LIGHT, 0.9f);
                Props.door(c, x, bottom, last ? 30 : 26, last ? 62 : 50, last ? Palette.GOLD : Rooms.of(i + 1).door, ajar: last ? 0.3f : 0);
                if (!last) Fx.check(c, x + 8, bottom - 46, 8);
            }
            using (SKPath floor = Shapes.roundRect(new SKRect(-10, 150, W + 10, H + 10), 0)) Kit.fillVertical(c, floor, Palette.lighter(Palette.BROWN, 0.3f), Palette.BROWN);
            Fx.star(c, 475, 50, 12, Palette.YELLOW);
            boy(c, 180, FLOOR + 56, Pose.Point, Face.Grin, side: 1, lookX: 0.9f, lookY: -0.6f, scale: 0.62f);
            girl(c, 300, FLOOR + 60, Pose.Cheer, Face.Happy, scale: 0.66f);
        },
    };

    // ==== room 12: the last, golden room ====

    private static readonly Action<SKCanvas>[] LEVEL12_INTRO =
    {
        // 0: This is the last room of the museum.
        c =>
        {
            room(c, 12);
            Fx.light(c, 250, 100, 150, Palette.GOLD_LIGHT, 0.5f);
            Props.door(c, 250, FLOOR + 2, 120, 190, Palette.GOLD);
            Fx.twinkle(c, 170, 50, 12, Palette.GOLD_LIGHT);
            Fx.twinkle(c, 330, 40, 10, Palette.GOLD_LIGHT);
            Fx.twinkle(c, 350, 130, 8, Palette.GOLD_LIGHT);
            boy(c, 90, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.6f);
            girl(c, 420, FLOOR + 56, Pose.Clap, Face.Wow, lookX: -0.8f, lookY: -0.6f);
        },
        // 1: The statue is mixed up and two parts are lost. Put it together!
        c =>
        {
            room(c, 12);
            // As the room starts: the head, the plinth and the legs stacked in the wrong order; the belly and the
            // crown lie elsewhere.
            Props.pedestal(c, 250, FLOOR + 6, 110, 34, Palette.lighter(Props.STONE, 0.2f));
            float h = 84 * 0.42f;
            Props.statuePart(c, 3, 250, FLOOR - 28 - h / 2, 84);
            Props.statuePart(c, 0, 250, FLOOR - 28 - h * 1.46f, 84);
            Props.statuePart(c, 1, 250, FLOOR - 28 - h * 2.42f, 84);
            Fx.mark(c, '?', 316, 60, 34, Palette.YELLOW, 8);
            Props.statuePart(c, 4, 420, FLOOR + 44, 60, 20);
            boy(c, 90, FLOOR + 52, Pose.Hold, Face.Grin, lookX: 0.8f, holding: inHands((k, x, y) => Props.statuePart(k, 2, x, y + 14, 56)));
            girl(c, 360, FLOOR + 56, Pose.Point, Face.Wow, side: -1, lookX: -0.8f, lookY: -0.4f);
        },
        // 2: Something is hidden behind a picture...
        c =>
        {
            room(c, 12);
            Props.paper(c, 334, 138, 46, 24);
            hangingPicture(c, 280, 90, 130, 100, Props.Art.Moon, tilt: 9);
            Fx.twinkle(c, 354, 144, 9);
            girl(c, 140, FLOOR + 56, Pose.Point, Face.Wow, side: 1, lookX: 0.9f, lookY: -0.5f);
            boy(c, 420, FLOOR + 52, Pose.Stand, Face.Worried, lookX: -0.8f, lookY: -0.6f);
            Fx.mark(c, '?', 470, 60, 28, Palette.YELLOW, 10);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL12_END =
    {
        // 0: The last door is open!
        c =>
        {
            room(c, 12);
            Kit.rays(c, 250, 110, 40, 320, 14, 9, Palette.GOLD_LIGHT, 0.55f);
            Props.door(c, 250, FLOOR + 2, 120, 190, Palette.GOLD, ajar: 1);
            doorLight(c, 250, 120);
            boy(c, 100, FLOOR + 52, Pose.Cheer, Face.Grin);
            girl(c, 400, FLOOR + 56, Pose.Jump, Face.Happy);
            Fx.confetti(c, new SKRect(20, 20, 480, 120), 20, 33);
        },
        // 1: Gorble and Tansy run out into the sun.
        c =>
        {
            Rooms.outdoors(c, BOX, 150);
            Kit.rays(c, 420, 40, 30, 300, 14, 9, Palette.WHITE, 0.4f);
            Props.sun(c, 420, 40, 30);
            Props.museum(c, 20, 70, 300);
            using (SKPath path = Shapes.polygon(6, new SKPoint(150, 158), new SKPoint(190, 158), new SKPoint(360, 290), new SKPoint(220, 290))) Kit.body(c, path, Palette.SAND, 2.5f, withShadow: false, withGloss: false);
            boy(c, 300, 260, Pose.Walk, Face.Grin, lookX: 0.8f, scale: 0.6f);
            girl(c, 400, 266, Pose.Walk, Face.Happy, scale: 0.64f);
            Fx.motion(c, 260, 220, 0, 24, 3, 14);
            Fx.motion(c, 362, 226, 0, 24, 3, 14);
        },
        // 2: Everybody claps. Hooray for Gorble and Tansy!
        c =>
        {
            Rooms.outdoors(c, BOX, 130);
            Props.museum(c, 60, 40, 380);
            boy(c, 200, 206, Pose.Cheer, Face.Grin, scale: 0.56f);
            girl(c, 300, 210, Pose.Cheer, Face.Happy, scale: 0.6f);
            Fx.confetti(c, new SKRect(10, 10, 490, 150), 30, 55);
            for (int i = 0; i < 9; i++) Props.fan(c, 30 + i * 55 + (i % 2) * 6, H + 14 - (i % 2) * 8, 76, i);
        },
        // 3: Thank you for playing! See you soon.
        c =>
        {
            Rooms.outdoors(c, BOX, 170, evening: true);
            Props.sun(c, 452, 150, 36, face: true);
            using (SKPath hill = Shapes.oval(new SKRect(-60, 150, 560, 400))) Kit.body(c, hill, Palette.GREEN, 3, withShadow: false);
            Props.museum(c, 150, 88, 200);
            boy(c, 130, 262, Pose.Wave, Face.Grin, side: 1, scale: 0.62f);
            girl(c, 370, 266, Pose.Wave, Face.Happy, side: -1, scale: 0.66f);
            Fx.heart(c, 60, 50, 24, Palette.RED, -12);
            Fx.heart(c, 440, 60, 22, Palette.PINK, 12);
            Fx.star(c, 250, 40, 14, Palette.YELLOW);
        },
    };
}

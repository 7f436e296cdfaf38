using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Menus;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Story;

/// <summary>
/// The pictures of the twelve stories, one painter per picture, each drawn in a box of 500 x 280 to match its
/// caption. Both children appear in almost every picture, so that the stories read as one journey through the
/// museum; the room's look (walls, floor, door colour) comes from <see cref="Rooms"/>.
/// </summary>
public static partial class StoryBoards
{
    public const float W = StoryAtlasRecipe.PICTURE_WIDTH, H = StoryAtlasRecipe.PICTURE_HEIGHT, FLOOR = 212;

    public static IReadOnlyList<Action<SKCanvas>> intro(int level) => level switch
    {
        1 => LEVEL1_INTRO, 2 => LEVEL2_INTRO, 3 => LEVEL3_INTRO, 4 => LEVEL4_INTRO, 5 => LEVEL5_INTRO, 6 => LEVEL6_INTRO,
        7 => LEVEL7_INTRO, 8 => LEVEL8_INTRO, 9 => LEVEL9_INTRO, 10 => LEVEL10_INTRO, 11 => LEVEL11_INTRO, 12 => LEVEL12_INTRO,
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    public static IReadOnlyList<Action<SKCanvas>> end(int level) => level switch
    {
        1 => LEVEL1_END, 2 => LEVEL2_END, 3 => LEVEL3_END, 4 => LEVEL4_END, 5 => LEVEL5_END, 6 => LEVEL6_END,
        7 => LEVEL7_END, 8 => LEVEL8_END, 9 => LEVEL9_END, 10 => LEVEL10_END, 11 => LEVEL11_END, 12 => LEVEL12_END,
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    // ---- helpers ----

    private static readonly SKRect BOX = new(0, 0, W, H);

    private static void room(SKCanvas c, int level, float floor = FLOOR)
    {
        if (level == 1) Level1.Level1Miniature.room(c, BOX, floor);
        else Rooms.paint(c, BOX, Rooms.of(level), floor);
    }

    private static void boy(SKCanvas c, float x, float foot, Pose pose = Pose.Stand, Face face = Face.Smile, int side = 1,
        float lookX = 0, float lookY = 0, float scale = 0.66f, Action<SKCanvas, SKPoint, SKPoint>? holding = null) =>
        Cast.gorble(c, new Cast.Figure(x, foot, scale) { pose = pose, face = face, side = side, lookX = lookX, lookY = lookY, holding = holding });

    private static void girl(SKCanvas c, float x, float foot, Pose pose = Pose.Stand, Face face = Face.Smile, int side = 1,
        float lookX = 0, float lookY = 0, float scale = 0.7f, Action<SKCanvas, SKPoint, SKPoint>? holding = null) =>
        Cast.tansy(c, new Cast.Figure(x, foot, scale) { pose = pose, face = face, side = side, lookX = lookX, lookY = lookY, holding = holding });

    /// <summary>The room's exit door at x, standing on the floor (room 1's own door, h high, always with its locks).</summary>
    private static void exitDoor(SKCanvas c, int level, float x, float ajar = 0, float w = 96, float h = 168, int locks = 0, int open = 0)
    {
        if (level == 1)
        {
            Level1.Level1Miniature.door(c, x, FLOOR + 2, h / Level1.Level1Door.BACK_HEIGHT, open, ajar > 0.5f);
            return;
        }
        RoomTheme theme = Rooms.of(level);
        if (locks > 0) Props.lockedDoor(c, x, FLOOR + 2, w, h, theme.door, locks, open, ajar);
        else Props.door(c, x, FLOOR + 2, w, h, theme.door, ajar);
    }

    /// <summary>Warm light spilling from an open door onto the floor.</summary>
    private static void doorLight(SKCanvas c, float x, float w = 96)
    {
        Fx.light(c, x, FLOOR - 70, 110, Palette.GOLD_LIGHT, 0.55f);
        using SKPath beam = Shapes.polygon(4, new SKPoint(x - w * 0.4f, FLOOR + 2), new SKPoint(x + w * 0.4f, FLOOR + 2), new SKPoint(x + w * 0.9f, H + 4), new SKPoint(x - w * 0.7f, H + 4));
        Kit.fill(c, beam, Palette.withAlpha(Palette.GOLD_LIGHT, 0.45f));
    }

    private static void hangingPicture(SKCanvas c, float x, float y, float w, float h, Props.Art art, float tilt = 0, SKColor? frame = null) =>
        Props.picture(c, new SKRect(x - w / 2, y - h / 2, x + w / 2, y + h / 2), frame ?? Palette.GOLD, (k, r) => Props.art(k, r, art), tilt);

    /// <summary>
    /// Something hung on a rope from (anchorX, 0) pulled aside to (x, y) by a child's hand, and where it hung, the
    /// room's code glinting on the wall: gold marks, not the digits, so the story gives nothing away.
    /// </summary>
    private static void pulledAside(SKCanvas c, float anchorX, float restY, float x, float y, Action<SKCanvas, float, float> hung)
    {
        Fx.light(c, anchorX, restY, 58, Palette.GOLD_LIGHT, 0.55f);
        for (int i = 0; i < 4; i++) Fx.mark(c, '?', anchorX - 36 + i * 24, restY + 4, 24, Palette.GOLD, i % 2 == 0 ? -8 : 8);
        Fx.twinkle(c, anchorX + 44, restY - 22, 8, Palette.GOLD_LIGHT);
        Props.rope(c, anchorX, 0, x, y, 3.5f);
        hung(c, x, y);
    }

    private static Action<SKCanvas, SKPoint, SKPoint> inHands(Action<SKCanvas, float, float> paint) =>
        (c, right, left) => paint(c, (right.X + left.X) / 2, (right.Y + left.Y) / 2);

    private static Action<SKCanvas, SKPoint, SKPoint> inRightHand(Action<SKCanvas, float, float> paint) => (c, right, _) => paint(c, right.X, right.Y);

    private static Action<SKCanvas, SKPoint, SKPoint> inLeftHand(Action<SKCanvas, float, float> paint) => (c, _, left) => paint(c, left.X, left.Y);

    // ==== room 1: the museum on the hill ====

    private static readonly Action<SKCanvas>[] LEVEL1_INTRO =
    {
        // 0: Gorble and Tansy visit the old museum on the hill.
        c =>
        {
            Rooms.outdoors(c, BOX, 170);
            Props.sun(c, 60, 54, 26);
            Fx.skyCloud(c, new SKRect(150, 18, 260, 72), 2);
            Fx.skyCloud(c, new SKRect(380, 30, 480, 80), 1);
            using (SKPath hill = Shapes.oval(new SKRect(90, 140, 560, 360))) Kit.body(c, hill, Palette.lighter(Palette.GREEN, 0.1f), 3, withShadow: false);
            Props.museum(c, 190, 66, 280);
            using (SKPath path = Shapes.polygon(8, new SKPoint(316, 162), new SKPoint(344, 162), new SKPoint(250, 290), new SKPoint(150, 290)))
            {
                Kit.body(c, path, Palette.SAND, 2.5f, withShadow: false, withGloss: false);
            }
            Props.flower(c, 420, 220, 9, Palette.RED, 240);
            Props.flower(c, 455, 236, 8, Palette.YELLOW, 256);
            Props.flower(c, 40, 240, 8, Palette.PINK, 262);
            boy(c, 110, 266, Pose.Point, Face.Grin, side: 1, lookX: 0.6f, lookY: -0.4f, scale: 0.6f);
            girl(c, 190, 270, Pose.Wave, Face.Happy, side: 1, scale: 0.62f);
        },
        // 1: Every room is full of pictures and funny things.
        c =>
        {
            room(c, 1);
            hangingPicture(c, 80, 62, 96, 70, Props.Art.Hills);
            hangingPicture(c, 250, 54, 80, 62, Props.Art.Moon);
            hangingPicture(c, 420, 64, 96, 70, Props.Art.Boat);
            Level1.Level1Miniature.vaseTable(c, 430, FLOOR + 4, 0.42f);
            Fx.mark(c, '!', 300, 120, 30, Palette.YELLOW, 12);
            boy(c, 200, FLOOR + 50, Pose.Surprised, Face.Wow, lookX: -0.5f, lookY: -0.7f);
            girl(c, 300, FLOOR + 54, Pose.Point, Face.Grin, side: 1, lookX: 0.7f, lookY: -0.6f);
        },
        // 2: They step into a room with a big door.
        c =>
        {
            room(c, 1);
            hangingPicture(c, 230, 66, 80, 60, Props.Art.Flower);
            exitDoor(c, 1, 392, w: 118, h: 168);
            Props.door(c, 34, FLOOR + 2, 64, 140, Palette.GREY, ajar: 0.7f);
            boy(c, 118, FLOOR + 52, Pose.Walk, Face.Smile, lookX: 0.8f);
            girl(c, 200, FLOOR + 56, Pose.Point, Face.Wow, side: 1, lookX: 0.9f, lookY: -0.3f);
            Fx.motion(c, 82, FLOOR, 0, 20, 3, 10);
        },
        // 3: Bang! The door closes behind them.
        c =>
        {
            room(c, 1);
            hangingPicture(c, 330, 70, 80, 60, Props.Art.Sun);
            Fx.burst(c, 70, 90, 50, Palette.YELLOW);
            Props.door(c, 70, FLOOR + 2, 76, 150, Palette.GREY);
            Fx.motion(c, 128, 110, 0, 26, 4, 14, Palette.INK, 4);
            Fx.motion(c, 128, 170, 0, 20, 3, 12, Palette.INK, 4);
            boy(c, 250, FLOOR + 48, Pose.Jump, Face.Wow, lookX: -0.9f);
            girl(c, 350, FLOOR + 54, Pose.Surprised, Face.Wow, lookX: -0.9f);
            Fx.mark(c, '!', 200, 60, 34, Palette.RED, -10);
            Fx.mark(c, '!', 412, 70, 30, Palette.RED, 10);
        },
        // 4: The door has lots of locks. Where are the keys?
        c =>
        {
            room(c, 1);
            exitDoor(c, 1, 340, w: 126, h: 168, locks: 12);
            boy(c, 110, FLOOR + 52, Pose.Stand, Face.Worried, lookX: 0.9f, lookY: -0.4f);
            girl(c, 190, FLOOR + 56, Pose.Point, Face.Wow, side: 1, lookX: 0.9f);
            Fx.bubble(c, new SKRect(36, 16, 116, 74), 96, 92, Palette.WHITE, thought: true);
            Props.key(c, 76, 44, 52, -15);
            Fx.mark(c, '?', 104, 34, 26, Palette.BLUE, 12);
            Fx.mark(c, '?', 448, 52, 40, Palette.ORANGE, 10);
        },
        // 5: The pictures and the vase hide the keys.
        c =>
        {
            room(c, 1);
            Props.key(c, 176, 112, 50, -20);
            hangingPicture(c, 120, 80, 108, 80, Props.Art.Hills, tilt: -7);
            Fx.twinkle(c, 196, 104, 10);
            hangingPicture(c, 330, 64, 70, 56, Props.Art.Dots, tilt: 5);
            Props.key(c, 362, 98, 40, 60);
            Level1.Level1Miniature.vaseTable(c, 430, FLOOR + 4, 0.46f);
            Props.key(c, 446, FLOOR - 150, 40, -70);
            Fx.twinkle(c, 468, FLOOR - 150, 10);
            Fx.twinkle(c, 388, 110, 8);
            boy(c, 220, FLOOR + 52, Pose.Point, Face.Grin, side: -1, lookX: -0.8f, lookY: -0.6f);
            girl(c, 320, FLOOR + 56, Pose.Point, Face.Grin, side: 1, lookX: 0.9f);
        },
        // 6: Tap, look and solve the puzzles to open the door!
        c =>
        {
            room(c, 1);
            hangingPicture(c, 330, 100, 160, 120, Props.Art.Boat);
            Props.puzzlePieces(c, 440, FLOOR + 30, 40, 3, 3);
            CoinGameIcons.tapHand(c, 352, 110, 70);
            Fx.burst(c, 350, 104, 12, Palette.WHITE, 8);
            girl(c, 200, FLOOR + 56, Pose.Point, Face.Grin, side: 1, lookX: 0.9f, lookY: -0.5f);
            boy(c, 90, FLOOR + 52, Pose.Cheer, Face.Happy);
            Fx.star(c, 60, 50, 14, Palette.YELLOW, 10);
            Fx.star(c, 460, 40, 12, Palette.YELLOW, -8);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL1_END =
    {
        // 0: Click! The last lock is open.
        c =>
        {
            room(c, 1);
            Fx.light(c, 300, 120, 140, Palette.GOLD_LIGHT, 0.6f);
            exitDoor(c, 1, 300, w: 126, h: 200, locks: 12, open: 12);
            Props.key(c, 356, 168, 46, 0);
            Fx.burst(c, 400, 150, 24, Palette.YELLOW, 10);
            boy(c, 110, FLOOR + 52, Pose.Cheer, Face.Grin, lookX: 0.7f);
            girl(c, 440, FLOOR + 56, Pose.Jump, Face.Happy);
        },
        // 1: Well done! The next room is waiting.
        c =>
        {
            room(c, 1);
            exitDoor(c, 1, 356, ajar: 1, w: 116, h: 190);
            doorLight(c, 356, 116);
            boy(c, 160, FLOOR + 52, Pose.Walk, Face.Grin, lookX: 0.9f);
            girl(c, 240, FLOOR + 56, Pose.Wave, Face.Happy, side: -1);
            Fx.star(c, 60, 60, 16, Palette.YELLOW, 10);
            Fx.star(c, 470, 60, 14, Palette.YELLOW, -8);
        },
    };

    // ==== room 2: dinosaur bones ====

    /// <summary>Room 2's box standing on footY: a little clock and the code paper on its top, a small door at its foot.</summary>
    private static void clockBox(SKCanvas c, float x, float footY)
    {
        var body = new SKRect(x - 62, footY - 96, x + 62, footY);
        using (SKPath box = Shapes.roundRect(body, 6)) Kit.body(c, box, Props.WOOD, 3, withGloss: false);
        using (SKPath door = Shapes.roundRect(new SKRect(x - 26, footY - 56, x + 26, footY - 8), 4)) Kit.body(c, door, Palette.darker(Props.WOOD, 0.18f), 2.5f, withShadow: false, withGloss: false);
        using (SKPath knob = Shapes.circle(x + 16, footY - 32, 4)) Kit.body(c, knob, Palette.CREAM, 1.5f, withShadow: false);
        foreach (float fx in new[] { x - 48f, x - 32f })
        {
            using SKPath foot = Shapes.roundRect(new SKRect(fx - 6, body.Top - 8, fx + 6, body.Top + 2), 3);
            Kit.body(c, foot, Props.WOOD, 2, withShadow: false, withGloss: false);
        }
        Props.wallClock(c, x - 40, body.Top - 30, 24, 40, 1, pendulum: false);
        Props.paper(c, x + 30, body.Top - 16, 34, -12);
    }

    private static readonly Action<SKCanvas>[] LEVEL2_INTRO =
    {
        // 0: This room is full of dinosaur bones.
        c =>
        {
            room(c, 2);
            Props.dinosaur(c, 320, FLOOR + 14, 180);
            boy(c, 80, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.8f);
            girl(c, 150, FLOOR + 56, Pose.Point, Face.Grin, side: 1, lookX: 0.9f, lookY: -0.6f);
        },
        // 1: A little clock stands on a box. Set it to the time in the picture!
        c =>
        {
            room(c, 2);
            // The picture above the box shows the time the box's clock must be set to.
            Props.picture(c, new SKRect(262, 10, 362, 86), Palette.GOLD, (k, r) =>
            {
                Props.fillRect(k, r, new SKColor(0x4A, 0x5C, 0xB8), new SKColor(0xF2, 0x9A, 0x6A));
                Props.wallClock(k, r.MidX, r.MidY + 2, r.Height * 0.36f, 20, 9, pendulum: false);
            });
            clockBox(c, 250, FLOOR + 4);
            Fx.mark(c, '?', 384, 118, 28, Palette.ORANGE, 10);
            boy(c, 100, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.8f, lookY: -0.5f);
            girl(c, 410, FLOOR + 56, Pose.Point, Face.Grin, side: -1, lookX: -0.6f, lookY: -0.9f);
        },
        // 2: Thirteen locks this time! Can you find every key?
        c =>
        {
            room(c, 2);
            exitDoor(c, 2, 330, w: 136, h: 184, locks: 13);
            boy(c, 100, FLOOR + 52, Pose.Hold, Face.Worried, lookX: 0.9f, holding: inHands((k, x, y) => Props.key(k, x, y - 4, 40, -20)));
            girl(c, 190, FLOOR + 56, Pose.Point, Face.Wow, side: 1, lookX: 0.9f, lookY: -0.4f);
            Fx.mark(c, '?', 458, 50, 40, Palette.ORANGE, 12);
            Fx.mark(c, '!', 52, 60, 34, Palette.RED, -10);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL2_END =
    {
        // 0: You opened all thirteen locks!
        c =>
        {
            room(c, 2);
            exitDoor(c, 2, 300, ajar: 0.9f, w: 110, h: 180);
            doorLight(c, 300, 110);
            for (int i = 0; i < 13; i++)
            {
                float x = 40 + (i % 7) * 70 + (i / 7) * 35, y = FLOOR + 26 + (i / 7) * 26;
                if (x > 240 && x < 360) x += 130;
                Props.padlock(c, x, y, 20, Fx.CONFETTI[i % 8], open: true);
            }
            boy(c, 130, FLOOR + 40, Pose.Jump, Face.Grin);
            girl(c, 440, FLOOR + 44, Pose.Cheer, Face.Happy);
        },
        // 1: Rex the dinosaur waves goodbye.
        c =>
        {
            room(c, 2);
            Props.dinosaur(c, 170, FLOOR + 14, 180, waving: true, flip: true);
            Fx.motion(c, 300, 60, -60, 18, 3, 8);
            exitDoor(c, 2, 420, ajar: 0.9f, w: 96, h: 168);
            doorLight(c, 420);
            boy(c, 350, FLOOR + 52, Pose.Wave, Face.Grin, side: -1, lookX: -0.8f);
            girl(c, 440, FLOOR + 58, Pose.Wave, Face.Happy, side: -1, scale: 0.64f);
        },
    };

    // ==== room 3: the knight ====

    /// <summary>Room 3's hall as the level shows it: stone walls, flagstones, torches and a string of pennants.</summary>
    private static void knightsHall(SKCanvas c)
    {
        room(c, 3);
        Props.bunting(c, 0, 14, W, 14, 14);
        Props.torch(c, 36, 104, 44);
        Props.torch(c, W - 36, 104, 44);
    }

    private static readonly Action<SKCanvas>[] LEVEL3_INTRO =
    {
        // 0: This room has a statue of a brave knight.
        c =>
        {
            knightsHall(c);
            Props.banner(c, 150, 30, 44, 90, Palette.RED);
            Props.banner(c, 350, 30, 44, 90, Palette.BLUE);
            Props.knight(c, 250, FLOOR + 22, 196);
            boy(c, 90, FLOOR + 52, Pose.Point, Face.Wow, side: 1, lookX: 0.8f, lookY: -0.7f);
            girl(c, 420, FLOOR + 56, Pose.Clap, Face.Happy);
        },
        // 1: Oh no! The knight has lost his sword and his head.
        c =>
        {
            knightsHall(c);
            Props.banner(c, 150, 30, 44, 90, Palette.RED);
            Props.banner(c, 350, 30, 44, 90, Palette.BLUE);
            Props.knight(c, 250, FLOOR + 22, 196, head: false, sword: false);
            Fx.mark(c, '?', 250, 36, 40, Palette.ORANGE);
            boy(c, 90, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: 0.8f, lookY: -0.7f);
            girl(c, 420, FLOOR + 56, Pose.Surprised, Face.Worried, lookX: -0.8f, lookY: -0.7f);
        },
        // 2: Tansy finds a picture full of colours.
        c =>
        {
            knightsHall(c);
            hangingPicture(c, 90, 80, 90, 70, Props.Art.Flower, frame: Props.STEEL);
            boy(c, 360, FLOOR + 52, Pose.Stand, Face.Wow, lookX: -0.8f, lookY: 0.2f);
            girl(c, 240, FLOOR + 56, Pose.Hold, Face.Grin, lookX: 0.4f, lookY: 0.4f,
                holding: inHands((k, x, y) => Props.picture(k, new SKRect(x - 46, y - 6, x + 46, y + 56), Palette.GOLD, (kk, r) => Props.art(kk, r, Props.Art.Dots))));
            Fx.twinkle(c, 300, 120, 10);
            Fx.twinkle(c, 186, 130, 8);
        },
        // 3: Help the knight and find the secret code.
        c =>
        {
            knightsHall(c);
            Props.knight(c, 250, FLOOR + 22, 196, head: false, sword: false);
            Props.keypad(c, 440, 96, 44);
            Fx.mark(c, '?', 470, 44, 28, Palette.YELLOW, 10);
            boy(c, 100, FLOOR + 52, Pose.Hold, Face.Grin, lookX: 0.8f, holding: inHands((k, x, y) => Props.sword(k, x - 4, y, 100, -60)));
            girl(c, 380, FLOOR + 56, Pose.Hold, Face.Grin, lookX: -0.8f, holding: inHands((k, x, y) => Props.helmet(k, x, y + 16, 40, -10)));
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL3_END =
    {
        // 0: The knight is whole again. Thank you!
        c =>
        {
            knightsHall(c);
            Fx.light(c, 250, 110, 130, Palette.GOLD_LIGHT, 0.5f);
            Props.knight(c, 250, FLOOR + 22, 196, swordUp: true);
            Fx.heart(c, 180, 50, 22, Palette.RED, -14);
            Fx.heart(c, 330, 38, 18, Palette.PINK, 12);
            boy(c, 90, FLOOR + 52, Pose.Cheer, Face.Grin);
            girl(c, 420, FLOOR + 56, Pose.Cheer, Face.Happy);
        },
        // 1: Gorble and Tansy run on to the next door.
        c =>
        {
            knightsHall(c);
            Props.knight(c, 84, FLOOR + 22, 170, swordUp: true);
            exitDoor(c, 3, 420, ajar: 0.9f, w: 100, h: 176);
            doorLight(c, 420, 100);
            boy(c, 230, FLOOR + 52, Pose.Walk, Face.Grin, lookX: 0.9f);
            girl(c, 320, FLOOR + 56, Pose.Walk, Face.Happy);
            Fx.motion(c, 190, FLOOR - 40, 0, 24, 3, 14);
            Fx.motion(c, 284, FLOOR - 30, 0, 24, 3, 14);
        },
    };

    // ==== room 4: cars and planes ====

    private static readonly Action<SKCanvas>[] LEVEL4_INTRO =
    {
        // 0: Vroom! This room is full of cars and planes.
        c =>
        {
            room(c, 4);
            Level4.Level4Story.plane(c, 330, 70, 150, spinning: true, tilt: -6);
            Fx.motion(c, 236, 74, 0, 30, 3, 12);
            Level4.Level4Story.car(c, 350, FLOOR + 44, 180);
            Fx.motion(c, 244, FLOOR + 10, 0, 26, 3, 12);
            boy(c, 90, FLOOR + 52, Pose.Cheer, Face.Grin, lookX: 0.8f, lookY: -0.4f);
            girl(c, 170, FLOOR + 56, Pose.Point, Face.Wow, side: 1, lookX: 0.9f, lookY: -0.8f);
        },
        // 1: A little car needs a crank to start.
        c =>
        {
            room(c, 4);
            Level4.Level4Story.car(c, 330, FLOOR + 44, 200);
            Fx.mark(c, '?', 250, 110, 30, Palette.RED, -10);
            boy(c, 120, FLOOR + 52, Pose.Hold, Face.Grin, lookX: 0.9f, holding: inHands((k, x, y) => Props.crank(k, x, y, 56, 0)));
            girl(c, 460, FLOOR + 56, Pose.Point, Face.Smile, side: -1, lookX: -0.9f, scale: 0.64f);
        },
        // 2: A toy plane has a propeller that can spin.
        c =>
        {
            room(c, 4);
            Props.rope(c, 260, 0, 260, 64, 3);
            Level4.Level4Story.plane(c, 270, 90, 190, spinning: true);
            using (var turn = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.7f), 3))
            {
                turn.PathEffect = SKPathEffect.CreateDash(new[] { 8f, 6f }, 0);
                c.DrawArc(new SKRect(340, 30, 390, 150), -60, 240, false, turn);
            }
            girl(c, 150, FLOOR + 56, Pose.ReachUp, Face.Grin, side: 1, lookX: 0.3f, lookY: -0.9f);
            boy(c, 400, FLOOR + 52, Pose.Surprised, Face.Wow, lookX: -0.8f, lookY: -0.7f);
        },
        // 3: The door has a big wheel. Turn it to open the door!
        c =>
        {
            room(c, 4);
            Level4.Level4Story.door(c, 300, FLOOR + 2, 140, 196);
            Props.wheel(c, 300, 118, 40, Palette.RED, 12);
            using (var turn = Kit.strokePaint(Palette.INK, 4))
            {
                c.DrawArc(new SKRect(238, 56, 362, 180), -150, 100, false, turn);
            }
            using (SKPath tip = Shapes.polygon(1, new SKPoint(352, 66), new SKPoint(366, 86), new SKPoint(344, 88))) Kit.fill(c, tip, Palette.INK);
            boy(c, 188, FLOOR + 52, Pose.Pull, Face.Grin, side: 1, lookX: 0.9f, lookY: -0.3f);
            girl(c, 90, FLOOR + 56, Pose.Cheer, Face.Happy);
        },
    };

    private static readonly Action<SKCanvas>[] LEVEL4_END =
    {
        // 0: Beep beep! The door is open.
        c =>
        {
            room(c, 4);
            Level4.Level4Story.door(c, 400, FLOOR + 2, 110, 184, ajar: 0.8f);
            doorLight(c, 400, 110);
            Level4.Level4Story.car(c, 190, FLOOR + 44, 180, bounce: 6);
            Fx.sound(c, 90, FLOOR - 10, 18, -1);
            boy(c, 300, FLOOR + 52, Pose.Cheer, Face.Grin);
            girl(c, 458, FLOOR + 60, Pose.Jump, Face.Happy, scale: 0.62f);
        },
        // 1: Gorble wants to drive the little car home.
        c =>
        {
            room(c, 4);
            Level4.Level4Story.car(c, 230, FLOOR + 44, 230,
                driver: k => Cast.gorble(k, new Cast.Figure(212, FLOOR + 26, 0.5f) { pose = Pose.Stand, face = Face.Grin, lookX = 0.8f, shadow = false }));
            Fx.motion(c, 80, FLOOR - 4, 0, 40, 3, 14);
            Fx.wavy(c, 88, FLOOR + 26, 26, 2, Palette.withAlpha(Palette.GREY, 0.9f), 14);
            girl(c, 430, FLOOR + 56, Pose.Wave, Face.Happy, side: -1);
            Fx.heart(c, 100, 80, 20, Palette.RED, -10);
        },
    };
}

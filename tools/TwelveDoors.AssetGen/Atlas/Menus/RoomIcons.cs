/*
 * Paints the scenes inside the carousel cards: one for each of the twelve rooms and one for each
 * of the three coin games. Both paint methods run as callbacks inside a card's doorway clip, so
 * shapes may run past the picture's edges. RoomIcons adds objects to a room backdrop that is
 * already there, while CoinGameIcons fills its own background first. Within a scene, later calls
 * cover earlier ones, so the order of calls is the order of depth.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Menus;

/// <summary>
/// What each room's card shows through its doorway: the thing the room is known for, standing on its floor. The
/// pictures are 214 wide; the doorway's arch cuts the upper corners and the number badge covers the foot's middle.
/// </summary>
public static class RoomIcons
{
    /// <summary>
    /// Expects a level from 1 to 12; any other number adds nothing to the backdrop. The card calls
    /// it with cx = 107 and floor = 206, and most positions are offsets from these two. The number
    /// badge is painted afterwards over x 83 to 131 and y 220 to 268, so detail placed there is
    /// hidden.
    /// </summary>
    public static void paint(SKCanvas c, int level, float cx, float floor)
    {
        switch (level)
        {
            case 1:
                // The door with its locks and keypad, and the table with the two clay vases.
                Level1.Level1Miniature.room(c, new SKRect(-4, 0, ICON_RIGHT + 4, floor + 40), floor);
                Level1.Level1Miniature.door(c, cx - 40, floor + 2, 0.27f);
                // The frame calls back with the canvas and rectangle to fill, so the art follows
                // the frame rather than fixed coordinates.
                Props.picture(c, new SKRect(cx + 28, 92, cx + 90, 134), Palette.GOLD, (k, r) => Props.art(k, r, Props.Art.Boat));
                Level1.Level1Miniature.vaseTable(c, cx + 60, floor + 4, 0.3f);
                Fx.twinkle(c, cx + 86, 96, 7);
                break;
            case 2:
                // The skeleton, and the box with its little clock to set.
                using (SKPath box = Shapes.roundRect(new SKRect(cx + 42, floor - 40, cx + 92, floor + 6), 4)) Kit.body(c, box, Props.WOOD, 2.5f, withGloss: false);
                // The clock is placed 58 above the floor, 18 above the top of the box, so a change
                // to the box's height must move it too.
                Props.wallClock(c, cx + 67, floor - 58, 16, pendulum: false);
                Props.dinosaur(c, cx - 24, floor + 6, 140);
                break;
            case 3:
                Props.banner(c, cx - 70, 70, 34, 70, Palette.RED);
                Props.banner(c, cx + 70, 70, 34, 70, Palette.BLUE);
                Props.knight(c, cx, floor + 4, 176);
                break;
            case 4:
                Level4.Level4Story.plane(c, cx + 6, 84, 104, spinning: true, tilt: -8);
                Fx.motion(c, cx - 60, 92, 0, 20, 3, 9, Palette.withAlpha(Palette.INK, 0.5f));
                Level4.Level4Story.car(c, cx + 4, floor + 8, 150, crank: true);
                break;
            case 5:
                Props.pig(c, cx, floor + 2, 96);
                Props.pig(c, cx - 66, floor + 6, 48, happy: true);
                Props.pig(c, cx + 66, floor + 4, 48, hop: 14);
                Fx.heart(c, cx + 40, 92, 18, Palette.RED, -12);
                break;
            case 6:
                // A rope top of 0 lies above the clip, which starts at y = 2, so the upper end of
                // the rope stays out of sight.
                Props.planet(c, cx + 60, 118, 22, Palette.ORANGE, ropeTop: 0);
                Props.moon(c, cx - 60, 84, 16);
                // The pad comes first and the rocket shares its x, cx - 22, so that the rocket
                // stands on it.
                Props.launchPad(c, cx - 22, floor + 4, 96);
                Props.rocket(c, cx - 22, floor - 8, 140, Palette.RED);
                break;
            // Seven pickets result, starting at 6, 36 and so on to 186. Each is 18 wide with a gap
            // of 12, and the last ends at 204, inside the width of 214.
            case 7:
                // The loft's picket fence behind the cob on its stand, a kernel popping off, the paper on the straw.
                for (float px = 6; px < ICON_RIGHT; px += 30)
                {
                    using SKPath picket = Shapes.polygon(2, new SKPoint(px, floor - 30), new SKPoint(px + 9, floor - 42), new SKPoint(px + 18, floor - 30),
                        new SKPoint(px + 18, floor + 6), new SKPoint(px, floor + 6));
                    Kit.body(c, picket, Level7.Level7Style.PICKET, 2f, withShadow: false, withGloss: false);
                }
                Props.cornCob(c, cx, floor + 4, 168, popped: 2);
                c.Save();
                c.Translate(cx + 50, 96);
                // Turns the kernel about (10, 10), the middle of a square of 20, so the tilt
                // doesn't shift that point from (cx + 60, 106). The motion marks use picture
                // coordinates and must wait for Restore.
                c.RotateDegrees(30, 10, 10);
                Level7.Level7Style.kernel(c, 20);
                c.Restore();
                Fx.motion(c, cx + 42, 112, 150, 10, 3, 6);
                Props.paper(c, cx - 70, floor - 2, 34, -10);
                break;
            case 8:
                Props.spider(c, cx + 62, 116, 26, threadTop: 0);
                Props.spider(c, cx - 58, 98, 22, threadTop: 0);
                Props.jar(c, cx - 78, floor + 4, 70, 3);
                Props.pumpkin(c, cx + 14, floor + 6, 120);
                break;
            case 9:
                Props.bunting(c, -4, 62, ICON_RIGHT + 4, 62, 16);
                // The balloons precede the gifts, so the gifts stand in front of the strings.
                Props.balloon(c, cx - 62, 112, 22, Palette.RED, cx - 58, floor - 40);
                Props.balloon(c, cx + 66, 104, 22, Palette.BLUE, cx + 60, floor - 44);
                Props.gift(c, cx + 40, floor + 4, 70, Palette.BLUE, Palette.YELLOW);
                Props.gift(c, cx - 36, floor + 4, 78, Palette.RED, Palette.GOLD);
                // This gift rests on the red one and the firework on the blue one; their bases,
                // floor - 58 and floor - 50, have to follow any change in the size of the gifts
                // below.
                Props.gift(c, cx - 30, floor - 58, 52, Palette.GREEN, Palette.PINK);
                Props.firework(c, cx + 44, floor - 50, 60, Palette.PURPLE, lit: true, tilt: 8);
                break;
            case 10:
                Props.sun(c, cx + 54, 104, 24, ropeTop: 0);
                Props.palm(c, cx - 30, floor + 6, 168, lean: 14);
                Props.beachBall(c, cx + 62, floor - 10, 20);
                break;
            case 11:
                Props.torch(c, cx - 72, 98, 50);
                Props.torch(c, cx + 72, 98, 50);
                Props.stoneWithKey(c, cx, floor + 4, 126);
                Fx.twinkle(c, cx + 24, 92, 9);
                break;
            case 12:
                Props.picture(c, new SKRect(cx + 30, 78, cx + 94, 138), Palette.GOLD, (k, r) => Props.art(k, r, Props.Art.Moon), tilt: 8);
                Props.paper(c, cx + 84, 146, 30, 24);
                Props.pedestal(c, cx - 14, floor + 4, 96, 24, Palette.lighter(Props.STONE, 0.2f));
                // The statue's foot is the pedestal's foot less its height: floor + 4 - 24 = floor
                // - 20. Change the three numbers together.
                Props.statue(c, cx - 14, floor - 20, 78);
                Fx.twinkle(c, cx - 70, 84, 10, Palette.GOLD_LIGHT);
                Fx.twinkle(c, cx + 30, 60, 7, Palette.GOLD_LIGHT);
                break;
        }
    }

    /// <summary>
    /// The picture's right edge as a float. Shapes meant to bleed off the side go 4 beyond it and
    /// start at -4 on the left, so the clip hides their ends.
    /// </summary>
    private const float ICON_RIGHT = MenuChaptersAtlasRecipe.ICON_WIDTH;
}

/// <summary>The three coin games as their cards show them.</summary>
public static class CoinGameIcons
{
    /// <summary>
    /// Game 0 is darts and 1 the ball shooter; any other number falls to the balloon colours.
    /// Horizontal positions follow the box, but the heights are absolute, so the box has to start
    /// at y = 0, as the card's 214 x 280 box does. These cards carry no number badge, which leaves
    /// the foot free for the balls.
    /// </summary>
    public static void paint(SKCanvas c, int game, SKRect box)
    {
        float cx = box.MidX;
        switch (game)
        {
            case 0:
            {
                // Darts: balloons high up, two darts flying through them.
                Props.fillRect(c, box, Palette.SKY_TOP, Palette.SKY_BOTTOM);
                Fx.cloud(c, new SKRect(box.Left - 10, 190, box.Left + 90, 230), 2);
                Fx.cloud(c, new SKRect(box.Right - 96, 160, box.Right + 20, 200), 2);
                Props.balloon(c, cx - 54, 96, 30, Palette.RED, cx - 50, 190);
                Props.balloon(c, cx + 50, 90, 30, Palette.GREEN, cx + 48, 190);
                Props.balloon(c, cx, 150, 32, Palette.BLUE, cx, 240);
                Props.dart(c, cx - 20, 126, 74, -62);
                Props.dart(c, cx + 58, 172, 70, -100);
                // Centred on the red balloon at (cx - 54, 96) and painted after it, so the balloon
                // appears to pop.
                Fx.burst(c, cx - 54, 96, 18, Palette.YELLOW, 10);
                break;
            }
            case 1:
            {
                // Ball shooter: a ball thrown up at a balloon of its own colour, more balls waiting below.
                Props.fillRect(c, box, new SKColor(0xFF, 0xB8, 0x6E), new SKColor(0xFF, 0xE6, 0xB8));
                Kit.rays(c, cx, 250, 30, 300, 12, 10, Palette.WHITE, 0.3f);
                Props.balloon(c, cx - 50, 92, 30, Palette.BLUE);
                Props.balloon(c, cx + 50, 100, 30, Palette.RED);
                Props.balloon(c, cx, 64, 26, Palette.GREEN);
                using (var dash = SKPathEffect.CreateDash(new[] { 8f, 8f }, 0))
                using (var arc = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.9f), 4))
                {
                    // The paint uses the dash until the path is drawn; the nested usings release
                    // the paint first and the dash after it.
                    arc.PathEffect = dash;
                    using var path = new SKPath();
                    path.MoveTo(cx - 10, 226);
                    path.QuadTo(cx + 70, 190, cx + 52, 146);
                    c.DrawPath(path, arc);
                }
                // Covers the end of the dashed arc, which stops at (cx + 52, 146), less than 5
                // from this ball's centre and well within its radius of 16. The ball shares its x
                // and its colour with the red balloon above.
                ball(c, cx + 50, 150, 16, Palette.RED);
                ball(c, cx - 60, 234, 18, Palette.BLUE);
                ball(c, cx - 26, 242, 18, Palette.GREEN);
                ball(c, cx + 40, 240, 18, Palette.RED);
                break;
            }
            default:
            {
                // Balloon colours: the balloons are tapped; the ball on the ground says which colour.
                Props.fillRect(c, box, Palette.lighter(Palette.PURPLE, 0.3f), Palette.lighter(Palette.PINK, 0.45f));
                Kit.rays(c, cx, 120, 30, 300, 12, 10, Palette.WHITE, 0.25f);
                Props.balloon(c, cx - 56, 104, 28, Palette.GREEN);
                Props.balloon(c, cx + 52, 86, 28, Palette.RED);
                Props.balloon(c, cx + 4, 158, 32, Palette.BLUE);
                Fx.burst(c, cx + 4, 150, 14, Palette.WHITE, 8);
                // Comes before the balls, so the green ball lies in front of the wrist.
                tapHand(c, cx + 30, 196, 56);
                // the game's three balls in its order, the one to hit ringed
                ball(c, cx - 72, 238, 16, Palette.RED);
                ball(c, cx - 28, 240, 18, Palette.BLUE);
                ball(c, cx + 60, 238, 16, Palette.GREEN);
                // The ring shares the blue ball's centre, and its inner radius of 22 clears the
                // ball's 18. Its left edge at cx - 55 just misses the red ball, which ends at cx -
                // 56, so a wider ring would touch it.
                using (SKPath glow = Shapes.ring(cx - 28, 240, 27, 22)) Kit.fill(c, glow, Palette.withAlpha(Palette.WHITE, 0.85f));
                break;
            }
        }
    }

    private static void ball(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using SKPath b = Shapes.circle(x, y, r);
        Kit.body(c, b, color, 3);
    }

    /// <summary>A pointing hand whose fingertip is at (x, y) - pointing up and to the left.</summary>
    public static void tapHand(SKCanvas c, float x, float y, float size)
    {
        // The hand is modelled at size 100 with the fingertip near the origin. Translating before
        // rotating and scaling keeps that origin at (x, y) for any size; 56 gives a scale of 0.56.
        float s = size / 100;
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(-20);
        c.Scale(s);
        using SKPath hand = Shapes.union(
            Shapes.roundRect(new SKRect(-9, -4, 9, 46), 9),
            Shapes.roundRect(new SKRect(-12, 34, 44, 84), 18),
            Shapes.roundRect(new SKRect(8, 30, 24, 56), 8),
            Shapes.roundRect(new SKRect(22, 34, 38, 58), 8),
            Shapes.roundRect(new SKRect(-30, 44, -6, 62), 9));
        // The fingers, thumb and palm overlap and are joined into one path, so the outline runs
        // round the whole hand with no lines between the parts. The outline width scales as well:
        // 5 becomes 2.8 at size 56.
        Kit.body(c, hand, Palette.WHITE, 5);
        using SKPath cuff = Shapes.roundRect(new SKRect(-8, 80, 40, 96), 5);
        // The cuff starts at 80, inside the palm that ends at 84, and is painted second so that it
        // covers the palm's lower edge without a gap.
        Kit.body(c, cuff, Palette.BLUE, 5, withShadow: false);
        c.Restore();
    }
}

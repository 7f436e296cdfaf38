/*
 * Paints the sprites of level 6's space room and hands them to the atlas builder under the level's
 * region constants. The entry point is draw: it gives b.frames a region, a frame size and a
 * callback, and the callbacks lead to the static painters below, which work in coordinates
 * measured from the frame's top left. The element tables hold room positions, so draw subtracts a
 * sprite's own draw point before passing on a lamp, screw or opening. Wall pictures reuse bitmaps
 * that Level6Puzzles builds once and shares, so the painters only read them. Region arrays, size
 * tables and frame colours are matched by index and have to change together.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Level5;
using TwelveDoors.AssetGen.Atlas.Shared;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level6.elements;
using TwelveDoors.scenes.game.level6.minigames;
using R = TwelveDoors.graphics.Level6AtlasRegions;

namespace TwelveDoors.AssetGen.Atlas.Level6;

/// <summary>
/// Level 6's own regions of "level6_0/images" (the figures' shadows are the characters' contribution): the space
/// room's wall-and-floor tile, the hatch door with its hatchway, struts, screw and eleven locks, the wall pictures
/// (small copies of their puzzles), the rocket on its pad with its flame, the planet on its rope, and the keys for
/// the inventory and the floor. Positions come from the level's tables; sizes are listed with the regions.
/// </summary>
public sealed class Level6RoomPictures : IAtlasContribution
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    /// <summary>
    /// WIDTH must stay a multiple of 512, because the background's patterns step by 64, 128, 256 or
    /// 512 and some loops are written out for exactly 1024. FLOOR_Y is where the wall gradient
    /// ends; the floor starts 4 lower, under the skirting's edge.
    /// </summary>
    public const int WIDTH = 1024, HEIGHT = 640, FLOOR_Y = 548;
    public const int LEAF_WIDTH = 300, LEAF_HEIGHT = 350, BACK_WIDTH = 413, BACK_HEIGHT = 400, VINT_SIZE = 104;
    public const int WALL_WIDTH = 264, WALL_HEIGHT = 324, WALL2_WIDTH = 454, WALL2_HEIGHT = 316, GRID_FRAME_SIZE = 268;
    public const int PLANET_SIZE = 140, ROPE_WIDTH = 16, ROPE_HEIGHT = 200;
    public const int ROCKET_WIDTH = 154, ROCKET_HEIGHT = 268, PAD_WIDTH = 284, PAD_HEIGHT = 100, FIRE_WIDTH = 98, FIRE_HEIGHT = 120;

    /// <summary>
    /// Matched by index to LEVEL6_DOOR_STICKS, so a new strut region needs its size at the same
    /// place here, or draw runs past the end of this array.
    /// </summary>
    public static readonly (int w, int h)[] STICK_SIZES = { (70, 92), (160, 56), (140, 60), (96, 96) };

    /// <summary>
    /// Keyed by picture number, not by position. There is no 5: the turning picture has its own
    /// frame and tile regions, which draw handles apart from these.
    /// </summary>
    public static readonly Dictionary<int, WallPicture> WALLS = new()
    {
        [1] = ElementPic1.WALL, [2] = ElementPic2.WALL, [3] = ElementPic3.WALL, [4] = ElementPic4.WALL,
        [6] = ElementPic6.WALL, [7] = ElementPic7.WALL, [8] = ElementPic8.WALL, [9] = ElementPic9.WALL,
    };

    /// <summary>A lock's frame: centred on its circle, so twice the distance from the draw point to the circle's centre.</summary>
    public static (int w, int h) lockSize(int index)
    {
        // The circle's radius is ignored; only the offset from draw point to centre counts. A
        // centre 30 right of and 40 below the draw point gives a 60 x 80 frame, and the casts drop
        // any fraction. The centre must lie right of and below the draw point, or the size is not
        // positive.
        var ((x, y, _), position) = ElementDoor.LOCKS[index];
        return ((int)(2 * (x - position.X)), (int)(2 * (y - position.Y)));
    }

    /// <summary>Where the leaf is drawn: its hinge point lies a twentieth of its width in from its right edge.</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    /// <summary>
    /// Picture 2 is the search scene and the rest are looked up among the differences pictures,
    /// where an unknown number such as 5 throws. The bitmap belongs to Level6Puzzles' lazily built
    /// cache and is used again by the puzzle atlas, so callers must not dispose it.
    /// </summary>
    public static SKBitmap wallImage(int picture) => picture == 2 ? Level6Puzzles.search.image : Level6Puzzles.differencesOf(picture).image;

    /// <summary>
    /// Picked by a region's place in LEVEL6_WALL_PICS, not by picture number; a ninth wall region
    /// would need a ninth colour.
    /// </summary>
    private static readonly SKColor[] FRAME_COLOURS = { Palette.BLUE, Palette.ORANGE, Palette.TEAL, Palette.PURPLE, Palette.PINK, Palette.GREEN, Palette.RED, Palette.YELLOW };

    public void draw(AtlasBuilder b)
    {
        b.frames(R.LEVEL6_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, (c, f) =>
        {
            // Frames count from 0 and keys from 1, so frame 0 shows key 1. Frames from keyCount on
            // get no key from this callback.
            if (f < Level6Style.keyCount) Level6Style.key(c, f + 1, 28, 36, 20, 80, 38, 3f);
        }));
        b.frames(R.LEVEL6_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, (c, f) =>
        {
            if (f < Level6Style.keyCount) Level6Style.key(c, f + 1, 15, DROP_SIZE - 16, 13, 29, 0, 2.2f);
        }));
        b.frames(R.LEVEL6_BACKGROUND, WIDTH, HEIGHT, (c, _) => background(c));

        SKRect leaf = leafRect;
        // Room position to leaf position: a screw 150 right of and 200 below the leaf's top-left
        // corner is painted at (150, 200), so the socket follows the door tables.
        Vector2 screw = ElementDoor.SCREW.centre - new Vector2(leaf.Left, leaf.Top);
        b.frames(R.LEVEL6_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, _) => hatch(c, screw));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        // The opening is the leaf's rectangle seen from the hatchway's draw point, which keeps the
        // tunnel behind the leaf when either one moves.
        b.frames(R.LEVEL6_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => hatchway(c, SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height)));
        for (int i = 0; i < R.LEVEL6_DOOR_STICKS.Length; i++)
        {
            // Declared inside the loop, so each callback captures its own strut's size.
            var (w, h) = STICK_SIZES[i];
            b.frames(R.LEVEL6_DOOR_STICKS[i], w, h, (c, _) => strut(c, w, h));
        }
        b.frames(R.LEVEL6_DOOR_VINT, VINT_SIZE, VINT_SIZE, (c, _) => screwHead(c));
        for (int i = 0; i < R.LEVEL6_LOCKS.Length; i++)
        {
            int number = i + 1;
            var (w, h) = lockSize(i);
            // Locks are numbered from 1. Numbers up to keyCount belong to keys and get a porthole
            // lock with that number; higher ones get the code lock. For both kinds, frame 1 is the
            // one drawn with the flag set.
            if (number > Level6Style.keyCount) b.frames(R.LEVEL6_LOCKS[i], w, h, (c, f) => Level6Style.codeLock(c, w, h, f == 1));
            else b.frames(R.LEVEL6_LOCKS[i], w, h, (c, f) => Level6Style.portholeLock(c, number, w, h, f == 1));
        }

        for (int i = 0; i < R.LEVEL6_WALL_PICS.Length; i++)
        {
            AtlasRegion region = R.LEVEL6_WALL_PICS[i];
            // The picture number is what follows the first three characters of the region's name:
            // a three-letter prefix followed by 7 gives 7. A name without digits there fails to
            // parse, and a number missing from WALLS throws on the next line.
            int picture = int.Parse(region.name[3..], System.Globalization.CultureInfo.InvariantCulture);
            WallPicture wall = WALLS[picture];
            // The search scene is wider than high (620 x 430), so picture 2 gets the wide frame;
            // the differences pictures are 315 x 390 and get the upright one.
            var (w, h) = picture == 2 ? (WALL2_WIDTH, WALL2_HEIGHT) : (WALL_WIDTH, WALL_HEIGHT);
            // The lamp's offset from the picture's draw point; wallFrame uses it both to place the
            // plaque and to decide where the picture window ends.
            Vector2 lamp = wall.lampPosition - wall.picturePosition;
            SKColor colour = FRAME_COLOURS[i];
            b.frames(region, w, h, (c, _) => wallFrame(c, w, h, wallImage(picture), lamp, colour));
        }
        // The bitmap is made for this call alone, unlike the shared wall images, and is disposed
        // at the end of the block. The tile callbacks read it, so they have to run before then.
        using (SKBitmap whole = Level6Puzzles.rotate(Level6Puzzles.ROTATE_WALL_TILE))
        {
            b.frames(R.LEVEL6_WALL_PIC5, Level6Puzzles.ROTATE_WALL_TILE, Level6Puzzles.ROTATE_WALL_TILE,
                (c, f) => Level5Puzzles.drawTile(c, whole, f, Level6Puzzles.ROTATE_WALL_TILE, ModelPic5.WIDTH, true));
        }
        Vector2 window = ElementPic5.WALL.picturePosition - ElementPic5.WALL.framePosition;
        // One side of the square tile grid: tile size times tiles per row. The same value serves
        // as the height, so the grid must have as many rows as columns.
        int grid = Level6Puzzles.ROTATE_WALL_TILE * ModelPic5.WIDTH;
        b.frames(R.LEVEL6_PIC5_FRAME, GRID_FRAME_SIZE, GRID_FRAME_SIZE, (c, _) => gridFrame(c, SKRect.Create(window.X, window.Y, grid, grid)));

        b.frames(R.LEVEL6_PLANET, PLANET_SIZE, PLANET_SIZE, (c, _) => planet(c));
        b.frames(R.LEVEL6_PLANET_ROPE, ROPE_WIDTH, ROPE_HEIGHT, (c, _) => rope(c));
        b.frames(R.LEVEL6_ROCKET, ROCKET_WIDTH, ROCKET_HEIGHT, (c, _) => rocket(c));
        b.frames(R.LEVEL6_ROCKET_BOTTOM, PAD_WIDTH, PAD_HEIGHT, (c, _) => pad(c));
        b.frames(R.LEVEL6_ROCKET_FIRE, FIRE_WIDTH, FIRE_HEIGHT, (c, f) => flame(c, f));
    }

    /// <summary>Midnight-blue wall with painted stars, ringed planets and a moon lamp's glow; a steel skirting and a teal plated floor.</summary>
    public static void background(SKCanvas c)
    {
        Scenery.vertical(c, new SKRect(0, 0, WIDTH, FLOOR_Y), Level6Style.WALL_TOP, Level6Style.WALL_BOTTOM);
        Kit.glow(c, WIDTH / 2f, 40, 380, 200, Palette.GOLD_LIGHT, 0.18f);
        // Painted stars; the pattern repeats every 256 so the tile joins its neighbours seamlessly.
        using (var dot = Kit.fillPaint(Palette.withAlpha(Palette.WHITE, 0.75f)))
        {
            // Position and size come from hashes of the star's number, not of the copy's, so the
            // four copies 256 apart are identical. A hash of 0.5 puts a star at x = 128 and y = 20
            // + 0.5 * 488 = 264.
            for (int i = 0; i < 36; i++)
            {
                float x = Theme.hash(i, 3) * 256, y = 20 + Theme.hash(i, 4) * (FLOOR_Y - 60);
                for (int k = 0; k < 4; k++) c.DrawCircle(x + k * 256, y, 1 + Theme.hash(i, 5) * 1.6f, dot);
            }
        }
        // Gold stars sit at x = 60, 316, 572 and 828 and alternate between heights 90 and 130, so
        // this pattern repeats every 512 rather than every 256.
        for (int k = 0; k < 4; k++)
        {
            using SKPath star = Shapes.star(k * 256 + 60, 90 + (k % 2) * 40, 9, 4, 5, 1);
            Kit.fill(c, star, Palette.withAlpha(Palette.GOLD_LIGHT, 0.6f));
        }
        // Ship's ribs, a lower band of panels with round vents, portholes with the Earth and the moon outside, and a
        // row of little lamps under the ceiling: all repeat every 512 so the tile joins seamlessly.
        using (var rib = Kit.fillPaint(Palette.withAlpha(Level6Style.STEEL, 0.12f)))
        {
            for (int x = 0; x < WIDTH; x += 256) c.DrawRect(x + 120, 0, 16, FLOOR_Y, rib);
        }
        // Runs 4 past both sides so that the outline of its short ends falls outside the tile;
        // otherwise a vertical line would show at each join. The skirting does the same.
        using (SKPath band = Shapes.roundRect(new SKRect(-4, FLOOR_Y - 74, WIDTH + 4, FLOOR_Y - 12), 0)) Level6Style.paint(c, band, new SKColor(0x22, 0x2C, 0x6A), 2);
        // Two halves of 512 with the same vents and rims; only the view through the porthole
        // differs, the Earth at x = 256 and the moon at x = 768.
        for (int k = 0; k < 2; k++)
        {
            for (int v = 0; v < 4; v++)
            {
                // Vents start half a step in, at 64, and stand 128 apart, so the spacing carries
                // on across a join. Their height, 505, is the middle of the band, which spans 474
                // to 536.
                float vx = k * 512 + 64 + v * 128, vy = FLOOR_Y - 43;
                using SKPath vent = Shapes.roundRect(new SKRect(vx - 22, vy - 10, vx + 22, vy + 10), 8);
                Level6Style.paint(c, vent, Level6Style.FRAME, 1.5f);
                using var slot = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.6f), 2);
                for (int i = -1; i <= 1; i++) c.DrawLine(vx - 14, vy + i * 5, vx + 14, vy + i * 5, slot);
            }
            float px = k * 512 + 256, py = 96;
            using (SKPath rim = Shapes.circle(px, py, 44)) Level6Style.paint(c, rim, Level6Style.STEEL, 3, true);
            using (SKPath glass = Shapes.circle(px, py, 32)) Level6Style.paint(c, glass, new SKColor(0x05, 0x08, 0x24), 2);
            if (k == 0)
            {
                using SKPath earth = Shapes.circle(px - 4, py + 6, 17);
                Kit.fill(c, earth, Palette.BLUE);
                using SKPath land = Shapes.circle(px - 9, py + 2, 7);
                Kit.fill(c, land, Palette.GREEN);
            }
            else
            {
                using SKPath moon = Shapes.circle(px + 6, py - 4, 14);
                Kit.fill(c, moon, Palette.GOLD_LIGHT);
            }
            using var glint = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.5f), 3);
            // Skia measures angles clockwise from the right, so 200 to 250 degrees lies at the
            // upper left. It is drawn after the Earth or moon to read as a reflection on the glass
            // in front.
            c.DrawArc(new SKRect(px - 26, py - 26, px + 26, py + 26), 200, 50, false, glint);
        }
        using (var wire = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.7f), 2)) c.DrawLine(0, 14, WIDTH, 14, wire);
        SKColor[] bulbs = { Palette.RED, Palette.YELLOW, Palette.GREEN, Palette.BLUE };
        // Sixteen lamps 64 apart. Sixteen is a multiple of the four colours, so the last is blue
        // and the next tile goes on with red.
        for (int i = 0; i < WIDTH / 64; i++)
        {
            using SKPath bulb = Shapes.circle(32 + i * 64, 20, 5);
            Level6Style.paint(c, bulb, bulbs[i % bulbs.Length], 1.5f, true);
        }
        // Spans 534 to 552 and so hides both the lower edge of the panel band at 536 and the strip
        // from 548 to 552 that neither gradient paints. It has to come after the wall and the
        // band.
        using (SKPath skirting = Shapes.roundRect(new SKRect(-4, FLOOR_Y - 14, WIDTH + 4, FLOOR_Y + 4), 0)) Level6Style.paint(c, skirting, Level6Style.STEEL_DARK, 2);
        Scenery.vertical(c, new SKRect(0, FLOOR_Y + 4, WIDTH, HEIGHT), Level6Style.FLOOR, Level6Style.FLOOR_DARK);
        using (var seam = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.35f), 2))
        {
            // Includes both x = 0 and x = WIDTH: each edge shows half of a 2 wide line, and two
            // neighbouring tiles make one whole seam.
            for (int x = 0; x <= WIDTH; x += 128) c.DrawLine(x, FLOOR_Y + 4, x, HEIGHT, seam);
            // 596 is halfway between the floor's top at 552 and the frame's bottom at 640, giving
            // two equal rows of plates.
            c.DrawLine(0, 596, WIDTH, 596, seam);
        }
        using (var rivet = Kit.fillPaint(Palette.withAlpha(Level6Style.STEEL, 0.8f)))
        {
            for (int x = 16; x < WIDTH; x += 64) c.DrawCircle(x, FLOOR_Y - 5, 2.2f, rivet);
        }
    }

    /// <summary>The hatch leaf: rounded steel with rivets, a porthole at the top and the screw's socket (the code lock brings its own plate).</summary>
    public static void hatch(SKCanvas c, Vector2 screw)
    {
        // The inset of 4 leaves room in the frame for half the outline and some of the shadow,
        // which would otherwise be cut off at the edge. The other framed painters keep a similar
        // margin.
        var r = new SKRect(4, 4, LEAF_WIDTH - 4, LEAF_HEIGHT - 4);
        using (SKPath body = Shapes.roundRect(r, 40))
        {
            Kit.shadow(c, body, 3.5f, 4, 4);
            Level6Style.paint(c, body, Level6Style.STEEL, 3.5f, true);
        }
        using (var rim = Kit.strokePaint(Level6Style.STEEL_DARK, 3)) c.DrawRoundRect(SKRect.Inflate(r, -14, -14), 30, 30, rim);
        using (SKPath port = Shapes.circle(r.MidX, 64, 34)) Level6Style.paint(c, port, Level6Style.FRAME, 3);
        using (SKPath glass = Shapes.circle(r.MidX, 64, 24)) Level6Style.paint(c, glass, new SKColor(0x6F, 0xC8, 0xF0), 2, true);
        // The centre is given in the leaf's coordinates. The radius of 54 is larger than the screw
        // head's 46, so a dark ring can show around the head.
        using (SKPath socket = Shapes.circle(screw.X, screw.Y, 54)) Level6Style.paint(c, socket, Level6Style.STEEL_DARK, 2.5f);
        using var rivet = Kit.fillPaint(Level6Style.STEEL_DARK);
        // Eight rows, from y = 30 to 310; the limit keeps rivets out of the rounded bottom
        // corners.
        for (float y = 30; y < LEAF_HEIGHT - 20; y += 40)
        {
            c.DrawCircle(16, y, 3, rivet);
            c.DrawCircle(LEAF_WIDTH - 16, y, 3, rivet);
        }
    }

    /// <summary>The hatchway: a dark tunnel glowing blue, in a thick yellow-and-black striped surround round the opening (where the leaf is drawn).</summary>
    public static void hatchway(SKCanvas c, SKRect opening)
    {
        // The sides follow the opening, with 69 to the left and 21 to the right, while top and
        // bottom follow the frame. A 300 wide opening gives a surround of 390, which has to fit
        // BACK_WIDTH.
        using (SKPath surround = Shapes.roundRect(new SKRect(opening.Left - 69, 4, opening.Right + 21, BACK_HEIGHT - 4), 56))
        {
            Kit.shadow(c, surround, 3.5f, 4, 4);
            Level6Style.paint(c, surround, Palette.YELLOW, 3.5f);
            c.Save();
            // Holds the stripes to the surround's shape. The Restore below must come before the
            // tunnel and its glow, or they would be clipped too.
            c.ClipPath(surround);
            using var stripe = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.8f), 14);
            // Each stripe climbs the full height while moving as far to the right, a 45 degree
            // slant. Starting at -BACK_HEIGHT fills the upper left corner, which stripes starting
            // at 0 would leave bare.
            for (float x = -BACK_HEIGHT; x < BACK_WIDTH; x += 44) c.DrawLine(x, BACK_HEIGHT, x + BACK_HEIGHT, 0, stripe);
            c.Restore();
        }
        using SKPath tunnel = Shapes.roundRect(SKRect.Inflate(opening, 4, 4), 42);
        // Painted over the stripes and 4 larger than the opening on each side, so a dark rim still
        // shows around a closed leaf.
        Level6Style.paint(c, tunnel, new SKColor(0x0A, 0x10, 0x30), 3);
        Kit.glow(c, opening.MidX, opening.MidY, opening.Width * 0.4f, opening.Height * 0.4f, Palette.BLUE, 0.35f);
    }

    public static void strut(SKCanvas c, int w, int h)
    {
        using SKPath p = Shapes.roundRect(new SKRect(4, 4, w - 4, h - 6), 8);
        Kit.shadow(c, p, 2.5f, 3, 3);
        Level6Style.paint(c, p, Level6Style.STEEL_DARK, 2.5f, true);
        using var rivet = Kit.fillPaint(Level6Style.STEEL);
        // The body is inset 4 at the top and sides but 6 at the bottom, hence h - 12 against 10:
        // each rivet's centre lies 6 inside the body's nearest edges.
        foreach (var (x, y) in new[] { (10f, 10f), (w - 10f, 10f), (10f, h - 12f), (w - 10f, h - 12f) }) c.DrawCircle(x, y, 3, rivet);
    }

    /// <summary>A big brass screw head with a cross slot and turning arrows, inviting a tap.</summary>
    public static void screwHead(SKCanvas c)
    {
        float m = VINT_SIZE / 2f;
        using (SKPath head = Shapes.circle(m, m, m - 6))
        {
            Kit.shadow(c, head, 3, 3, 3);
            Level6Style.paint(c, head, Palette.GOLD, 3, true);
        }
        using (SKPath cross = Shapes.union(Shapes.roundRect(new SKRect(m - 30, m - 7, m + 30, m + 7), 4), Shapes.roundRect(new SKRect(m - 7, m - 30, m + 7, m + 30), 4)))
            Kit.fill(c, cross, Palette.GOLD_INK);
        using SKPath arc = Shapes.arcBand(m, m, m - 16, -150, 100, 4);
        Kit.fill(c, arc, Palette.withAlpha(Palette.WHITE, 0.7f));
    }

    /// <summary>A wall picture in a round-cornered steel frame with rivets and the lamp's plate below the picture.</summary>
    public static void wallFrame(SKCanvas c, int width, int height, SKBitmap image, Vector2 lamp, SKColor colour)
    {
        var outer = new SKRect(3, 3, width - 3, height - 5);
        float border = 14;
        // The window ends 6 above the lamp, so lamp.Y must be more than 20 for it to have any
        // height. In a 264 wide frame with the lamp at y = 280 the window is 236 x 260.
        var window = new SKRect(border, border, width - border, lamp.Y - 6);
        using (SKPath frame = Shapes.roundRect(outer, 18))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level6Style.paint(c, frame, Level6Style.STEEL, 3.5f, true);
        }
        using (var band = Kit.strokePaint(colour, 6)) c.DrawRoundRect(SKRect.Inflate(outer, -5, -5), 14, 14, band);
        // Taking the larger ratio fills the window and lets the picture overflow one way. For a
        // 315 x 390 image in a 236 x 260 window the ratios are 0.749 and 0.667; 0.749 wins, the
        // drawn height is about 292, and some 16 is cut from both top and bottom.
        float scale = Math.Max(window.Width / image.Width, window.Height / image.Height);
        float dw = image.Width * scale, dh = image.Height * scale;
        c.Save();
        using (SKPath clip = Shapes.roundRect(window, 8)) c.ClipPath(clip, antialias: true);
        using (var paint = new SKPaint { IsAntialias = true })
        using (SKImage img = SKImage.FromBitmap(image))
        {
            c.DrawImage(img, SKRect.Create(window.MidX - dw / 2, window.MidY - dh / 2, dw, dh), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }
        // Ends the clip before the window's edge is stroked; inside it, the outer half of that
        // line would be lost.
        c.Restore();
        using (var edge = Kit.strokePaint(Palette.INK, 3)) c.DrawRoundRect(window, 8, 8, edge);
        using SKPath plaque = Shapes.roundRect(new SKRect(lamp.X - 8, lamp.Y - 4, lamp.X + 42, Math.Min(height - 8, lamp.Y + 38)), 10);
        // The plaque starts 2 below the window and its bottom is held at height - 8 to stay on the
        // steel. In a 324 high frame with the lamp at 280 it would end at 318 and is cut to 316.
        Level6Style.paint(c, plaque, Level6Style.FRAME, 2.5f);
    }

    /// <summary>The turning picture's wall frame: steel round a square window, with a turning-arrow badge below.</summary>
    public static void gridFrame(SKCanvas c, SKRect window)
    {
        int s = GRID_FRAME_SIZE;
        // The window is cut out of the steel, not painted over it, because the tiles seen there
        // come from a separate region.
        using (SKPath frame = Shapes.subtract(Shapes.roundRect(new SKRect(3, 3, s - 3, s - 5), 18), Shapes.roundRect(window, 2)))
        {
            Kit.shadow(c, frame, 3.5f, 4, 4);
            Level6Style.paint(c, frame, Level6Style.STEEL, 3.5f, true);
        }
        using (var inner = Kit.strokePaint(Palette.INK, 3)) c.DrawRect(window, inner);
        // The badge sits midway between the window's bottom and the frame's lower edge at s - 5 =
        // 263, shrinking to fit. A window ending at 243 leaves 20, so the centre is at 253 and the
        // radius is 8. From 259 on the radius would no longer be positive.
        float bx = s / 2f, by = (window.Bottom + s - 5) / 2f, r = Math.Min(16, (s - 5 - window.Bottom) / 2f - 2);
        using (SKPath badge = Shapes.circle(bx, by, r)) Level6Style.paint(c, badge, Level6Style.FRAME, 2.5f);
        using SKPath arc = Shapes.arcBand(bx, by, r * 0.5f, -60, 270, 3f, SKStrokeCap.Round);
        Kit.fill(c, arc, Palette.WHITE);
    }

    /// <summary>A stitched toy planet, orange with a tilted ring, a face-like pair of craters and a grab loop at the top.</summary>
    public static void planet(SKCanvas c)
    {
        float m = PLANET_SIZE / 2f, r = 63;
        // The ring is painted in two halves around the ball: the upper half first, so the ball
        // hides it, and the lower half last, in front. Half the ring's width, 66, plus half its
        // stroke reaches 69.5, just within the frame's 70.
        using (var ringBack = Kit.strokePaint(Palette.GOLD_DARK, 7)) c.DrawArc(new SKRect(m - 66, m - 16, m + 66, m + 16), 180, 180, false, ringBack);
        using (SKPath ball = Shapes.circle(m, m, r))
        {
            Kit.shadow(c, ball, 3, 3, 3);
            Level6Style.paint(c, ball, Palette.ORANGE, 3, true);
        }
        using (var band = Kit.strokePaint(Palette.withAlpha(Palette.RED, 0.5f), 8)) c.DrawArc(new SKRect(m - r + 6, m - 30, m + r - 6, m + 10), 20, 140, false, band);
        using (var crater = Kit.fillPaint(Palette.withAlpha(Palette.darker(Palette.ORANGE, 0.3f), 0.8f)))
        {
            c.DrawCircle(m - 22, m + 18, 9, crater);
            c.DrawCircle(m + 20, m + 28, 7, crater);
        }
        using (var ring = Kit.strokePaint(Palette.GOLD, 7)) c.DrawArc(new SKRect(m - 66, m - 16, m + 66, m + 16), 0, 180, false, ring);
    }

    public static void rope(SKCanvas c)
    {
        using SKPath cord = Shapes.roundRect(new SKRect(ROPE_WIDTH / 2f - 3, 0, ROPE_WIDTH / 2f + 3, ROPE_HEIGHT), 3);
        Level6Style.paint(c, cord, Palette.CREAM, 1.5f);
        using var twist = Kit.strokePaint(Palette.withAlpha(Palette.BROWN, 0.6f), 1.5f);
        // Slanted strokes every 8, each falling 4 across the cord; the last starts at 196 and ends
        // exactly at the frame's bottom. The cord itself has no inset at its ends.
        for (float y = 4; y < ROPE_HEIGHT; y += 8) c.DrawLine(ROPE_WIDTH / 2f - 3, y, ROPE_WIDTH / 2f + 3, y + 4, twist);
    }

    /// <summary>The toy rocket: a white body with red fins and nose, a porthole, and a dark screen where the countdown digit shows.</summary>
    public static void rocket(SKCanvas c)
    {
        float m = ROCKET_WIDTH / 2f;
        // The fins come before the body, which covers their inner corners: those lie at m - 40 and
        // m + 40, while the body reaches 44 to each side.
        using (SKPath finL = Shapes.polygon(4, new SKPoint(m - 40, 170), new SKPoint(6, 258), new SKPoint(m - 38, 240))) Level6Style.paint(c, finL, Palette.RED, 3);
        using (SKPath finR = Shapes.polygon(4, new SKPoint(m + 40, 170), new SKPoint(ROCKET_WIDTH - 6, 258), new SKPoint(m + 38, 240))) Level6Style.paint(c, finR, Palette.RED, 3);
        // Body and cone are joined into one path so that shadow and outline run round the whole
        // shape, with no line where they meet.
        using (SKPath body = Shapes.union(Shapes.roundRect(new SKRect(m - 44, 60, m + 44, 262), 30), Shapes.polygon(6, new SKPoint(m - 44, 80), new SKPoint(m, 4), new SKPoint(m + 44, 80))))
        {
            Kit.shadow(c, body, 3.5f, 4, 4);
            Level6Style.paint(c, body, Level6Style.HULL, 3.5f, true);
        }
        using (SKPath nose = Shapes.polygon(6, new SKPoint(m - 26, 40), new SKPoint(m, 6), new SKPoint(m + 26, 40))) Level6Style.paint(c, nose, Palette.RED, 2.5f);
        using (SKPath port = Shapes.circle(m, 76, 18)) Level6Style.paint(c, port, new SKColor(0x6F, 0xC8, 0xF0), 3, true);
        // The digit is drawn by the game at a room position, so the screen is placed from the same
        // table. A digit 130 below the rocket's draw point gives a screen from 122 to 174, between
        // the porthole's end at 94 and the blue band at 214.
        float screenY = ElementRocket.DIGIT_POSITION.Y - ElementRocket.ROCKET_POSITION.Y;
        using (SKPath screen = Shapes.roundRect(new SKRect(m - 28, screenY - 8, m + 28, screenY + 44), 10)) Level6Style.paint(c, screen, new SKColor(0x10, 0x18, 0x30), 3);
        using var band = Kit.strokePaint(Palette.BLUE, 6);
        c.DrawLine(m - 42, 214, m + 42, 214, band);
    }

    /// <summary>The launch pad: a steel platform on struts with the big red button in a striped ring at the button's circle, arrows pointing at it.</summary>
    public static void pad(SKCanvas c)
    {
        using (SKPath deck = Shapes.roundRect(new SKRect(6, 8, PAD_WIDTH - 6, 30), 6))
        {
            Kit.shadow(c, deck, 3, 3, 3);
            Level6Style.paint(c, deck, Level6Style.STEEL_DARK, 3, true);
        }
        using (SKPath legs = Shapes.union(Shapes.roundRect(new SKRect(20, 28, 40, PAD_HEIGHT - 6), 4), Shapes.roundRect(new SKRect(PAD_WIDTH - 40, 28, PAD_WIDTH - 20, PAD_HEIGHT - 6), 4)))
            Level6Style.paint(c, legs, Level6Style.STEEL, 2.5f);
        var (bx, by, br) = ElementRocket.BUTTON_CIRCLE;
        // Turns the button's room circle into pad coordinates, so the painted button stays on the
        // circle in the level's table when the pad moves.
        float cx = bx - ElementRocket.BOTTOM_POSITION.X, cy = by - ElementRocket.BOTTOM_POSITION.Y;
        using (SKPath ring = Shapes.circle(cx, cy, br + 6))
        {
            Kit.shadow(c, ring, 3, 3, 3);
            Level6Style.paint(c, ring, Palette.YELLOW, 3);
        }
        // The ring is 6 larger than the table's radius and the button 4 smaller, which leaves a
        // yellow border 10 wide.
        using (SKPath button = Shapes.circle(cx, cy, br - 4))
        {
            Level6Style.paint(c, button, Palette.RED, 3, true);
            Kit.gloss(c, button, 0.6f);
        }
        using SKPath left = Shapes.arrowRight(new SKRect(cx - br - 52, cy - 10, cx - br - 12, cy + 10), 8, 14, 2);
        Level6Style.paint(c, left, Palette.YELLOW, 2);
        using SKPath right = Shapes.rotated(Shapes.arrowRight(new SKRect(cx + br + 12, cy - 10, cx + br + 52, cy + 10), 8, 14, 2), 180, cx + br + 32, cy);
        // The right arrow is the same shape turned half round about the middle of its own
        // rectangle, cx + br + 32, so it points back at the button. Both arrows start 12 from the
        // circle and are 40 long, so the pad needs br + 52 on either side.
        Level6Style.paint(c, right, Palette.YELLOW, 2);
    }

    /// <summary>Three flickering flames: an orange tongue with a yellow core, a little different each frame.</summary>
    public static void flame(SKCanvas c, int frame)
    {
        // Later frames are longer and narrower, and the tip swings from left to right: frame 0 has
        // length 90, half-width 34 and tip -6; frame 1 has 100, 30 and 0; frame 2 has 110, 26 and
        // +6. The tip's y equals the length, so a fourth frame would touch the bottom at
        // FIRE_HEIGHT.
        float m = FIRE_WIDTH / 2f, len = 90 + frame * 10, wide = 34 - frame * 4;
        using (SKPath outer = Shapes.polygon(10, new SKPoint(m - wide, 10), new SKPoint(m + wide, 10), new SKPoint(m + (frame - 1) * 6, len)))
            Level6Style.paint(c, outer, Palette.ORANGE, 2);
        using SKPath inner = Shapes.polygon(8, new SKPoint(m - wide * 0.5f, 10), new SKPoint(m + wide * 0.5f, 10), new SKPoint(m, len * 0.7f));
        // The core has half the outer width and 0.7 of its length, so it shrinks and grows with
        // the tongue, but its tip stays centred while the outer one swings.
        Kit.fill(c, inner, Palette.YELLOW);
    }
}

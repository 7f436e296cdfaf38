using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Shared;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9;
using TwelveDoors.scenes.game.level9.elements;
using TwelveDoors.scenes.game.level9.minigames;
using R = TwelveDoors.graphics.Level9AtlasRegions;
using S = TwelveDoors.AssetGen.Atlas.Level9.Level9Style;

namespace TwelveDoors.AssetGen.Atlas.Level9;

/// <summary>
/// Level 9's party room itself: its wall tile, the teal door under a balloon arch with ribbons and twelve locks,
/// the wall pictures (small copies of their puzzles), the drag picture's board and pieces small, the swapping
/// picture's wall tiles and frame, the gift pile, the rockets on their table with flame and confetti, and the keys,
/// the lighter and the paper for the inventory and the floor. Positions come from the level's tables; the figures'
/// arms, shadows and hats in the same atlas come from the shared figure parts.
/// </summary>
public sealed class Level9RoomArt : IAtlasContribution
{
    public const int INVENTORY_SIZE = 100, DROP_SIZE = 60;
    public const int LEAF_WIDTH = 220, LEAF_HEIGHT = 460, BACK_WIDTH = 336, BACK_HEIGHT = 505;
    public const int STICK1_WIDTH = 130, STICK1_HEIGHT = 48, STICK2_WIDTH = 30, STICK2_HEIGHT = 130;
    public const int PIC5_WIDTH = 332, PIC5_HEIGHT = 290, PIC9_FRAME_WIDTH = 250, PIC9_FRAME_HEIGHT = 300;

    public static readonly Dictionary<int, WallPicture> WALLS = new()
    {
        [1] = ElementPic1.WALL, [2] = ElementPic2.WALL, [3] = ElementPic3.WALL, [4] = ElementPic4.WALL, [5] = ElementPic5.WALL,
        [6] = ElementPic6.WALL, [7] = ElementPic7.WALL, [8] = ElementPic8.WALL, [9] = ElementPic9.WALL, [10] = ElementPic10.WALL,
    };

    private static SKColor frameColour(int picture) => picture switch
    {
        1 => Palette.PINK, 2 => Palette.PURPLE, 3 => Palette.BLUE, 4 => Palette.RED, 5 => Palette.ORANGE, 6 => Palette.TEAL, 7 => Palette.NAVY,
        8 => Palette.GREEN, 9 => Palette.PURPLE, _ => Palette.RED,
    };

    public static readonly SKColor[] GIFT_COLOURS = { Palette.RED, Palette.BLUE, Palette.GREEN, Palette.PURPLE, Palette.ORANGE };
    public static readonly SKColor[] GIFT_RIBBONS = { Palette.YELLOW, Palette.PINK, Palette.ORANGE, Palette.YELLOW, Palette.TEAL };
    public static readonly SKColor[] ROCKET_COLOURS = { Palette.RED, Palette.BLUE, Palette.GREEN };

    /// <summary>Lock K's frame (row K − 1 of the door's table), centred on its circle: the draw point mirrored through the circle's centre.</summary>
    public static (int w, int h) lockSize(int row) =>
        ((int)(2 * (ElementDoor.LOCKS[row].circle.x - ElementDoor.LOCKS[row].position.X)), (int)(2 * (ElementDoor.LOCKS[row].circle.y - ElementDoor.LOCKS[row].position.Y)));

    /// <summary>Where the shut leaf lies as the game draws it (hinged pivotOffset of its width in from its right edge).</summary>
    public static SKRect leafRect => Level.PuzzleArt.leafRect(ElementDoor.SETTINGS, LEAF_WIDTH, LEAF_HEIGHT);

    public static SKBitmap wallImage(int picture) => picture is 3 or 7 or 10 ? Level9Puzzles.searchOf(picture).image : Level9Puzzles.differencesOf(picture).image;

    /// <summary>The drag board's place on the wall picture "pic5": its puzzle corner mapped by the wall's scale, from the picture's corner.</summary>
    public static SKRect pic5Window
    {
        get
        {
            DragWallSettings wall = ElementPic5.WALL_PIECES;
            Vector2 corner = wall.origin + MiniGamePic5.PIC_POSITION * wall.scale - ElementPic5.WALL.picturePosition;
            return SKRect.Create(corner.X, corner.Y, PartyTable.WIDTH * wall.scale, PartyTable.HEIGHT * wall.scale);
        }
    }

    public void draw(AtlasBuilder b)
    {
        b.frames(R.LEVEL9_INVENTORY, INVENTORY_SIZE, INVENTORY_SIZE, Level.ItemFrames.inventory(INVENTORY_SIZE, INVENTORY_SIZE, inventory));
        b.frames(R.LEVEL9_DD_ITEMS, DROP_SIZE, DROP_SIZE, Level.ItemFrames.floor(DROP_SIZE, DROP_SIZE, dropped));
        b.frames(R.LEVEL9_BACKGROUND, Level9Room.WIDTH, Level9Room.HEIGHT, (c, _) => Level9Room.paint(c));

        SKRect leaf = leafRect;
        b.frames(R.LEVEL9_DOOR, LEAF_WIDTH, LEAF_HEIGHT, (c, _) => Level9Room.leaf(c, LEAF_WIDTH, LEAF_HEIGHT));
        Vector2 back = ElementDoor.SETTINGS.backPosition;
        var opening = SKRect.Create(leaf.Left - back.X, leaf.Top - back.Y, leaf.Width, leaf.Height);
        b.frames(R.LEVEL9_DOOR_BACK, BACK_WIDTH, BACK_HEIGHT, (c, _) => Level9Room.arch(c, BACK_WIDTH, BACK_HEIGHT, opening));
        b.frames(R.LEVEL9_DOOR_STICK1, STICK1_WIDTH, STICK1_HEIGHT, (c, _) => Level9Room.ribbon(c, STICK1_WIDTH, STICK1_HEIGHT));
        b.frames(R.LEVEL9_DOOR_STICK2, STICK2_WIDTH, STICK2_HEIGHT, (c, _) => Level9Room.ribbon(c, STICK2_WIDTH, STICK2_HEIGHT));
        Level.PuzzleArt.doorLocks(b, R.LEVEL9_LOCKS, number => lockSize(number - 1), ElementDoor.LOCKS.Length - 1, S.padlock, S.codeLock);

        foreach (var (picture, (w, h)) in R.WALL_SIZES)
        {
            WallPicture wall = WALLS[picture];
            Vector2 l = wall.lampPosition - wall.picturePosition;
            b.frames(new AtlasRegion("pic" + picture, 1, 1), w, h, (c, _) => Level9Room.wallFrame(c, w, h, wallImage(picture), l.X, l.Y, frameColour(picture)));
        }
        dragWall(b);
        swapWall(b);
        gifts(b);
        rockets(b);
    }

    private static void dragWall(AtlasBuilder b)
    {
        SKRect window = pic5Window;
        using (SKBitmap board = PartyTable.board())
        {
            b.frames(R.LEVEL9_WALL_PIC5, PIC5_WIDTH, PIC5_HEIGHT, (c, _) =>
            {
                using (var paint = new SKPaint { IsAntialias = true })
                using (SKImage image = SKImage.FromBitmap(board))
                {
                    c.DrawImage(image, window, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
                }
                Level9Room.windowFrame(c, PIC5_WIDTH, PIC5_HEIGHT, SKRect.Inflate(window, -1, -1), frameColour(5));
            });
        }
        float scale = ElementPic5.WALL_PIECES.scale;
        for (int i = 0; i < R.LEVEL9_WALL_PIECES.Length; i++)
        {
            SKBitmap p = PartyTable.piece(i, scale, false);
            b.frames(R.LEVEL9_WALL_PIECES[i], p.Width, p.Height, (c, _) => c.DrawBitmap(p, 0, 0));
        }
    }

    private static void swapWall(AtlasBuilder b)
    {
        int tile = R.WALL_SWAP_TILE;
        using (SKBitmap whole = Level9Puzzles.swap(tile))
        {
            b.frames(R.LEVEL9_WALL_PIC9, tile, tile, (c, f) => Level5.Level5Puzzles.drawTile(c, whole, f, tile, ModelPic9.WIDTH, true));
        }
        WallPicture wall = ElementPic9.WALL;
        Vector2 window = wall.picturePosition - wall.framePosition;
        b.frames(R.LEVEL9_WALL_PIC9_FRAME, PIC9_FRAME_WIDTH, PIC9_FRAME_HEIGHT, (c, _) => Level9Room.windowFrame(c, PIC9_FRAME_WIDTH, PIC9_FRAME_HEIGHT,
            SKRect.Create(window.X, window.Y, tile * ModelPic9.WIDTH, tile * ModelPic9.HEIGHT), frameColour(9)));
    }

    private static void gifts(AtlasBuilder b)
    {
        var (sw, sh) = R.GIFTS_SHADOW_SIZE;
        b.frames(R.LEVEL9_GIFTS_SHADOW, sw, sh, (c, _) => Level9Room.shadow(c, sw, sh));
        for (int i = 0; i < R.LEVEL9_GIFTS.Length; i++)
        {
            var (w, h) = R.GIFT_SIZES[i];
            int n = i;
            b.frames(R.LEVEL9_GIFTS[i], w, h, (c, _) => S.giftBox(c, new SKRect(3, 3, w - 3, h - 3), GIFT_COLOURS[n], GIFT_RIBBONS[n]));
        }
    }

    private static void rockets(AtlasBuilder b)
    {
        b.frames(R.LEVEL9_ROCKETS_TABLE, R.TABLE_WIDTH, R.TABLE_HEIGHT, (c, _) => Level9Room.table(c, R.TABLE_WIDTH, R.TABLE_HEIGHT));
        for (int i = 0; i < R.LEVEL9_ROCKETS.Length; i++)
        {
            Vector2 fuse = ElementRockets.flameOrigin(i) - ElementRockets.ROCKET_TABLE[i].position;
            int n = i;
            b.frames(R.LEVEL9_ROCKETS[i], R.ROCKET_WIDTH, R.ROCKET_HEIGHT, (c, _) => Level9Room.rocket(c, R.ROCKET_WIDTH, R.ROCKET_HEIGHT, ROCKET_COLOURS[n], fuse.X, fuse.Y));
        }
        b.frames(R.LEVEL9_ROCKETS_FIRE, R.FIRE_WIDTH, R.FIRE_HEIGHT, (c, _) => Level9Room.flame(c, R.FIRE_WIDTH, R.FIRE_HEIGHT));
        b.frames(R.LEVEL9_CONFETTI, R.CONFETTI_SIZE, R.CONFETTI_SIZE, (c, f) => Level9Room.confetti(c, R.CONFETTI_SIZE, f));
    }

    /// <summary>Frames 0 .. 10 keys 1 .. 11; 11 the lighter, lit.</summary>
    private static void inventory(SKCanvas c, int frame)
    {
        if (frame < S.keyCount) S.key(c, frame + 1, 30, 34, 26, 72, 40, 3f);
        else if (frame == Level9Constants.INVENTORY_LIGHTER) Level9Room.lighter(c, 50, 90, 64, true, 3f);
    }

    /// <summary>The keys, the lighter and the folded paper lying on the floor; frame 13 a little pennant, never drawn.</summary>
    private static void dropped(SKCanvas c, int frame)
    {
        if (frame < S.keyCount) S.key(c, frame + 1, 19, DROP_SIZE - 21, 18, 30, 0, 2f);
        else if (frame == Level9Constants.DD_LIGHTER)
        {
            c.Save();
            c.RotateDegrees(-70, 30, 50);
            Level9Room.lighter(c, 30, 62, 44, false, 2f);
            c.Restore();
        }
        else if (frame == Level9Constants.DD_CODE) Level9Room.note(c, 30, 44, 46, -8, 2f);
        else if (frame == Level9Constants.DD_BANNER)
        {
            using SKPath flag = Shapes.polygon(2, new SKPoint(10, 10), new SKPoint(50, 20), new SKPoint(10, 30));
            S.paint(c, flag, Palette.PINK, 2);
        }
    }
}

using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Level;

/// <summary>Steps every level's puzzle and room atlases share: a picture rendered whole, differences with their patches, search icons, the keypad, a picture fitted into a frame's window.</summary>
public static class PuzzleArt
{
    /// <summary>Least mean colour difference (0 .. 255) between a turning tile and any of its turned copies.</summary>
    public const float MIN_TURN_DISTINCTNESS = 14;

    /// <summary>A transparent bitmap of the size with the painting on it.</summary>
    public static SKBitmap render(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Each differences picture as "picN" and its patches as "picN_1" ...</summary>
    public static void differences(AtlasBuilder b, IEnumerable<BuiltDifferences> pictures)
    {
        foreach (BuiltDifferences d in pictures) d.drawInto(b);
    }

    /// <summary>A search picture's icons as name_1 .. name_n.</summary>
    public static void searchIcons(AtlasBuilder b, string name, SKBitmap[] icons)
    {
        for (int i = 0; i < icons.Length; i++)
        {
            SKBitmap icon = icons[i];
            b.picture(name + "_" + (i + 1), SearchPicture.ICON_SIZE, SearchPicture.ICON_SIZE, c => c.DrawBitmap(icon, 0, 0));
        }
    }

    /// <summary>A search picture under its name and its objects' icons as name_1 .. name_n.</summary>
    public static void searchPicture(AtlasBuilder b, string name, Level5.SearchScene search)
    {
        b.picture(name, search.width, search.height, c => c.DrawBitmap(search.image, 0, 0));
        searchIcons(b, name, search.icons);
    }

    /// <summary>
    /// A whole grid picture cut into the region's tiles of the given size, row by row; a turning picture is first
    /// checked for tiles that show which way is up. The bitmap is disposed.
    /// </summary>
    public static void gridTiles(AtlasBuilder b, AtlasRegion region, SKBitmap whole, int tile, bool turning)
    {
        using (whole)
        {
            if (turning) RotatePicture.checkShowsWhichWayIsUp(whole, region.cols, region.rows, tile, MIN_TURN_DISTINCTNESS);
            b.frames(region, tile, tile, (c, f) => Level5.Level5Puzzles.drawTile(c, whole, f, tile, region.cols, true));
        }
    }

    /// <summary>
    /// A door's lock regions "lockK", each as large as <paramref name="sizeOf"/>(K) and in two frames (shut, open): the
    /// keyed locks by <paramref name="padlock"/> (canvas, K, width, height, open), the code lock (K past the keys) by
    /// <paramref name="codeLock"/> (canvas, width, height, open).
    /// </summary>
    public static void doorLocks(AtlasBuilder b, IEnumerable<AtlasRegion> regions, Func<int, (int w, int h)> sizeOf, int keyCount,
        Action<SKCanvas, int, int, int, bool> padlock, Action<SKCanvas, int, int, bool> codeLock)
    {
        foreach (AtlasRegion region in regions)
        {
            int number = int.Parse(region.name["lock".Length..], System.Globalization.CultureInfo.InvariantCulture);
            var (w, h) = sizeOf(number);
            b.frames(region, w, h, (c, f) =>
            {
                if (number > keyCount) codeLock(c, w, h, f == 1);
                else padlock(c, number, w, h, f == 1);
            });
        }
    }

    /// <summary>
    /// Where a door's shut leaf of width x height lies relative to the door's point: the leaf is drawn with its hinge
    /// point, pivotOffset of its width in from its right edge, at the leaf point.
    /// </summary>
    public static SKRect leafRect(TwelveDoors.scenes.game.common.DoorSettings door, int width, int height) =>
        SKRect.Create(door.leafPosition.X - (1 - door.pivotOffset) * width, door.leafPosition.Y, width, height);

    /// <summary>The keypad's panel, key face, lamps and lamp socket, under the regions the level's atlas names them by.</summary>
    public static void keypad(AtlasBuilder b, AtlasRegion panel, AtlasRegion buttons, AtlasRegion lights, AtlasRegion lightSocket)
    {
        b.frames(panel, Level1Keypad.PANEL_WIDTH, Level1Keypad.PANEL_HEIGHT, (c, _) => Level1Keypad.panel(c));
        b.frames(buttons, Level1Keypad.BUTTON_SIZE, Level1Keypad.BUTTON_SIZE, (c, _) => Level1Keypad.button(c));
        b.frames(lights, Level1Keypad.LIGHT_SIZE, Level1Keypad.LIGHT_SIZE, (c, f) => Level1Keypad.light(c, f));
        b.frames(lightSocket, Level1Keypad.LIGHT_BG_WIDTH, Level1Keypad.LIGHT_BG_HEIGHT, (c, _) => Level1Keypad.lightSocket(c));
    }

    /// <summary>Key K's colour from a level's key marks (number, 0xRRGGBB, name).</summary>
    public static SKColor keyColour((int number, uint colour, string name)[] marks, int number)
    {
        foreach (var (n, colour, _) in marks)
        {
            if (n == number) return new SKColor((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);
        }
        throw new ArgumentOutOfRangeException(nameof(number), "No key " + number);
    }

    /// <summary>The image scaled to cover the window, centred and clipped to it.</summary>
    public static void cover(SKCanvas c, SKBitmap image, SKRect window)
    {
        float scale = Math.Max(window.Width / image.Width, window.Height / image.Height);
        float dw = image.Width * scale, dh = image.Height * scale;
        c.Save();
        c.ClipRect(window);
        using (var paint = new SKPaint { IsAntialias = true })
        using (SKImage img = SKImage.FromBitmap(image))
        {
            c.DrawImage(img, SKRect.Create(window.MidX - dw / 2, window.MidY - dh / 2, dw, dh), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }
        c.Restore();
    }

    /// <summary>
    /// The tab under a live grid's window that tells how its tiles move: a round arrow for turning tiles, two opposed
    /// arrows for swapping ones; nothing when the frame leaves no room under the window.
    /// </summary>
    public static void gridTab(SKCanvas c, int width, int height, SKRect window, SKColor colour, bool turning)
    {
        float room = height - 5 - window.Bottom;
        if (room < 14) return;
        float tabH = Math.Min(26, room - 4), tabW = tabH * 1.8f, cx = width / 2f, cy = window.Bottom + room / 2f;
        using (SKPath tab = Shapes.roundRect(new SKRect(cx - tabW / 2, cy - tabH / 2, cx + tabW / 2, cy + tabH / 2), tabH * 0.4f))
        {
            Level1Style.flat(c, tab, colour, 2.5f);
        }
        float r = tabH * 0.42f;
        if (turning)
        {
            using SKPath arc = Shapes.arcBand(cx, cy, r * 0.75f, -60, 270, 2.6f, SKStrokeCap.Round);
            Kit.fill(c, arc, Palette.WHITE);
            return;
        }
        using SKPath right = Shapes.arrowRight(new SKRect(cx - r * 1.4f, cy - r, cx + r * 1.4f, cy - r * 0.1f), 2.6f, 4.5f, 1);
        using SKPath left = Shapes.rotated(Shapes.arrowRight(new SKRect(cx - r * 1.4f, cy + r * 0.1f, cx + r * 1.4f, cy + r), 2.6f, 4.5f, 1), 180, cx, cy + r * 0.55f);
        Kit.fill(c, right, Palette.WHITE);
        Kit.fill(c, left, Palette.WHITE);
    }
}

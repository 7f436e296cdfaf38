using System.Numerics;

namespace TwelveDoors.scenes.game.common;

/// <summary>A differences puzzle's layout: its sprites, circles (id = difference), the two copies' and the patches' top-left corners, frame and counter.</summary>
public sealed record DifferencesLayout(string picture, string frame, (int id, int x, int y, int radius)[] circles, Vector2[] copies,
    Vector2[] patches, Vector2 framePosition, Vector2 counterPosition)
{
    /// <summary>The same, written copies and frame points first, then circles and patch points.</summary>
    public DifferencesLayout(string picture, string frame, Vector2[] copies, Vector2 framePosition, Vector2 counterPosition,
        (int id, int x, int y, int radius)[] circles, Vector2[] patches)
        : this(picture, frame, circles, copies, patches, framePosition, counterPosition)
    {
    }
}

/// <summary>A search puzzle's layout: its sprites, circles (id = finding order), the picture's and the frame's corners and the icon row.</summary>
public sealed record SearchLayout(string picture, string frame, (int id, int x, int y, int radius)[] circles, Vector2 picPosition,
    Vector2 framePosition, Vector2 iconsPosition, int iconsWidth);

/// <summary>A wall picture as level data: its number K (puzzle K, key K), its circles, key, sprites and lamp.</summary>
public sealed record WallPicture(int number, (int x, int y, int radius)[] circles, int keyTakenState, float keyStartY, string picture,
    Vector2 picturePosition, Vector2 lampPosition, string? frame = null, Vector2 framePosition = default)
{
    /// <summary>The element settings, with the level's usual numbering: puzzle K, inventory key and dropped frame K − 1.</summary>
    public PicSettings settings(IPuzzleModel model, CarriedItemSettings? carried = null) => new()
    {
        carried = carried,
        model = model,
        miniGameId = number,
        keyTakenState = keyTakenState,
        inventoryKey = number - 1,
        ddKey = number - 1,
        keyStartY = keyStartY,
        circles = circles,
        picture = picture,
        picturePosition = picturePosition,
        lampPosition = lampPosition,
        frame = frame,
        framePosition = framePosition,
    };
}

/// <summary>Builds the circle and patch tables of a side-by-side differences picture from one row a circle.</summary>
public static class DifferenceSpots
{
    /// <summary>
    /// The circles on both copies: the given first-copy circles (difference, x, y, radius) moved by the twin
    /// shift onto the second copy, listed second copy first. A difference whose circles pair up otherwise names its
    /// own shift (dx, dy from the first copy to the second).
    /// </summary>
    public static (int id, int x, int y, int radius)[] sideBySide((int id, int x, int y, int radius)[] firstCopy, int shift,
        params (int id, int dx, int dy)[] exceptions)
    {
        var second = firstCopy.Select(c =>
        {
            var (dx, dy) = (shift, 0);
            foreach (var e in exceptions)
            {
                if (e.id == c.id) (dx, dy) = (e.dx, e.dy);
            }
            return (c.id, c.x + dx, c.y + dy, c.radius);
        });
        return second.Concat(firstCopy).ToArray();
    }

    /// <summary>
    /// The circles of a picture whose copies stand one above the other: the given upper-copy circles moved down by the
    /// twin shift onto the lower copy, listed lower copy first. A difference whose circles pair up otherwise names its
    /// own shift (dx, dy from the upper copy to the lower).
    /// </summary>
    public static (int id, int x, int y, int radius)[] stacked((int id, int x, int y, int radius)[] upperCopy, int shift,
        params (int id, int dx, int dy)[] exceptions)
    {
        var lower = upperCopy.Select(c =>
        {
            var (dx, dy) = (0, shift);
            foreach (var e in exceptions)
            {
                if (e.id == c.id) (dx, dy) = (e.dx, e.dy);
            }
            return (c.id, c.x + dx, c.y + dy, c.radius);
        });
        return lower.Concat(upperCopy).ToArray();
    }

    /// <summary>
    /// Each difference's patch corner on the lower copy (y &gt; the split) of a stacked picture: the box round its
    /// circles there, grown by <paramref name="margin"/>; a given corner (difference, x, y) stands instead.
    /// </summary>
    public static Vector2[] patchCornersBelow((int id, int x, int y, int radius)[] circles, int count, int splitY, int margin,
        params (int id, int x, int y)[] given)
    {
        var corners = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            int left = int.MaxValue, top = int.MaxValue;
            foreach (var (id, x, y, r) in circles)
            {
                if (id != i || y <= splitY) continue;
                left = System.Math.Min(left, x - r);
                top = System.Math.Min(top, y - r);
            }
            corners[i] = new Vector2(left - margin, top - margin);
        }
        foreach (var (id, x, y) in given) corners[id] = new Vector2(x, y);
        return corners;
    }

    /// <summary>
    /// Each difference's patch corner on the second copy (x &gt; the split): the box round its circles there, grown
    /// by <paramref name="margin"/> on every side; a given corner (difference, x, y) stands instead.
    /// </summary>
    public static Vector2[] patchCorners((int id, int x, int y, int radius)[] circles, int count, int split, int margin,
        params (int id, int x, int y)[] given)
    {
        var corners = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            int left = int.MaxValue, top = int.MaxValue;
            foreach (var (id, x, y, r) in circles)
            {
                if (id != i || x <= split) continue;
                left = System.Math.Min(left, x - r);
                top = System.Math.Min(top, y - r);
            }
            corners[i] = new Vector2(left - margin, top - margin);
        }
        foreach (var (id, x, y) in given) corners[id] = new Vector2(x, y);
        return corners;
    }
}

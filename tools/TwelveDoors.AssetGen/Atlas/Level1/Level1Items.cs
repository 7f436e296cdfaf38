using SkiaSharp;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// The keys as the inventory shows them (a large key across its box) and as they lie on the floor (flat, resting
/// on the frame's bottom edge, which the game puts on the floor). Key K is frame K − 1 of both sheets, in key K's
/// colour with the number K on its bow; the sheets' last frames stay empty.
/// </summary>
public static class Level1Items
{
    public const int INVENTORY_SIZE = 100;
    public const int DROP_SIZE = 60;

    /// <summary>Empty space kept between an item's outline (and shadow) and its frame's edges.</summary>
    public const float MARGIN = 5;

    public static void inventory(SKCanvas c, int frame)
    {
        int number = frame + 1;
        if (number > Level1Style.keyCount) return;
        // Bow up-left, shaft down to the right, the whole key centred in its box.
        const float bow = 24, length = 74, angle = 45, outline = 3.5f;
        using SKPath shape = Level1Style.keyShape(0, 0, bow, length, angle);
        SKRect ink = shape.Bounds;
        // The drop shadow falls about 8 below the outline: the key sits that much higher.
        const float shadow = 8;
        float k = Math.Min(1f, (INVENTORY_SIZE - 2 * (MARGIN + outline) - shadow) / Math.Max(ink.Width, ink.Height));
        c.Save();
        c.Translate(INVENTORY_SIZE / 2f, (INVENTORY_SIZE - shadow) / 2f);
        c.Scale(k);
        c.Translate(-ink.MidX, -ink.MidY);
        Level1Style.key(c, number, 0, 0, bow, length, angle, outline / k);
        c.Restore();
    }

    public static void dropped(SKCanvas c, int frame)
    {
        int number = frame + 1;
        if (number > Level1Style.keyCount) return;
        // Lying on its side, centred across the frame, the bow's lowest point and the teeth just above the bottom
        // edge (the floor), with its outline and shadow inside the frame.
        const float bow = 13, length = 33, outline = 2.5f, floorGap = 2;
        using SKPath shape = Level1Style.keyShape(0, 0, bow, length, 0);
        SKRect ink = shape.Bounds;
        float k = Math.Min(1f, (DROP_SIZE - 2 * (MARGIN + outline + 2)) / ink.Width);
        c.Save();
        c.Translate(DROP_SIZE / 2f, DROP_SIZE - floorGap - outline - 3);
        c.Scale(k);
        c.Translate(-ink.MidX, -ink.Bottom);
        Level1Style.key(c, number, 0, 0, bow, length, 0, outline / k);
        c.Restore();
    }
}

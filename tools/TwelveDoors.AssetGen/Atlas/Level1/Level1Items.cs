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

    public static void inventory(SKCanvas c, int frame)
    {
        int number = frame + 1;
        if (number > Level1Style.keyCount) return;
        // Bow up-left, shaft down to the right.
        Level1Style.key(c, number, 33, 33, 24, 74, 45, 3.5f);
    }

    public static void dropped(SKCanvas c, int frame)
    {
        int number = frame + 1;
        if (number > Level1Style.keyCount) return;
        // Lying on its side: the bow's lowest point and the teeth touch the bottom edge.
        Level1Style.key(c, number, 17, DROP_SIZE - 17, 13, 40, 0, 2.5f);
    }
}

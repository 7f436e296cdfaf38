using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Story;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>
/// Room 4's toys as its story pictures and its room card show them, looking like the room as built: the red car
/// facing right with its crank in the nose, and the yellow plane flying right.
/// </summary>
public static class Level4Story
{
    public static void car(SKCanvas c, float x, float footY, float w, bool crank = false, float bounce = 0, Action<SKCanvas>? driver = null) =>
        Props.car(c, x, footY, w, Level4Style.CAR_RED, crank: crank, flip: true, bounce: bounce, driver: driver);

    public static void plane(SKCanvas c, float x, float y, float w, bool spinning = false, float tilt = 0)
    {
        c.Save();
        c.Scale(-1, 1, x, y);
        Props.plane(c, x, y, w, Level4Style.PLANE_YELLOW, spinning, tilt);
        c.Restore();
    }
}

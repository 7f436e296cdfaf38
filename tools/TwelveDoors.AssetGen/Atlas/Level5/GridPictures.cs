/*
 * Paints two complete scenes straight onto a canvas the caller supplies, in fixed coordinates from
 * 0 to SIZE. Each method works from back to front: sky, hills, ground, then the large subject and
 * the small things around it, so moving a statement changes what hides what. The methods share
 * SIZE and the scenery, prop and style helpers but don't depend on each other. Neither clears,
 * scales or cuts the canvas into tiles; another output size needs a scale set beforehand.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level5;

/// <summary>
/// The two tile pictures, each designed on a 500 x 500 canvas: the turning picture (a pig family's picnic under an
/// apple tree; every tile carries something that shows which way is up: the sun, birds, the tree, the barn, the
/// pigs, flowers on their stems) and the swapping picture (a tractor pulling a hay cart past sunflowers).
/// </summary>
public static class GridPictures
{
    /// <summary>
    /// Width and height of both designs. Most positions below are plain numbers chosen for 500, so
    /// changing this alone stretches sky and ground but leaves the subjects where they are.
    /// </summary>
    public const float SIZE = 500;

    public static void picnic(SKCanvas c)
    {
        // Sky, far hills and meadow hang on this line, but the barn, tree and pigs have fixed
        // positions and won't follow if it moves.
        float horizon = 250;
        // The sky runs on to 260, below the hill line's lowest given point at 246, so no bare
        // strip shows between them.
        Scenery.vertical(c, new SKRect(0, 0, SIZE, horizon + 10), new SKColor(0x2F, 0x8F, 0xE8), new SKColor(0xD8, 0xF2, 0xFF));
        Scenery.sun(c, 70, 62, 34);
        Scenery.softCloud(c, 230, 70, 28);
        Scenery.softCloud(c, 420, 150, 22);
        foreach (var (bx, by) in new[] { (160f, 150f), (330f, 40f), (460f, 60f), (60f, 200f), (300f, 170f) }) Props.BIRD.paint(c, bx, by, 14, Palette.INK);
        // A balloon on its string, a kite with its tail and a cloud, off the middles of the sky tiles they stand in.
        Props.BALLOON.paint(c, 368, 52, 34, Palette.RED);
        Props.KITE.paint(c, 232, 132, 32, Palette.ORANGE);
        Scenery.softCloud(c, 440, 86, 14);
        using (SKPath far = Scenery.hill(SIZE, horizon + 30, (0, horizon - 10), (200, horizon - 40), (500, horizon - 4))) Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.3f));
        // The barn on the left.
        var barn = new SKRect(20, 170, 170, 290);
        using (SKPath walls = Shapes.roundRect(barn, 3)) Scenery.paint(c, walls, Level5Style.BOARD);
        // Roof, door and cross are all measured from the barn's rectangle, so they move with it.
        // The roof overhangs by 10 on each side and comes 6 down over the walls to cover their top
        // edge.
        using (SKPath roof = Shapes.polygon(3, new SKPoint(barn.Left - 10, barn.Top + 6), new SKPoint(barn.MidX, barn.Top - 50), new SKPoint(barn.Right + 10, barn.Top + 6))) Scenery.paint(c, roof, Palette.GREY);
        using (SKPath door = Shapes.roundRect(new SKRect(barn.MidX - 26, barn.Bottom - 66, barn.MidX + 26, barn.Bottom), 2)) Scenery.paint(c, door, Palette.CREAM);
        using (var cross = Kit.strokePaint(Level5Style.BOARD, 5))
        {
            // The ends stay 2 inside the door's edges, which keeps the cross off its outline.
            c.DrawLine(barn.MidX - 24, barn.Bottom - 64, barn.MidX + 24, barn.Bottom - 2, cross);
            c.DrawLine(barn.MidX + 24, barn.Bottom - 64, barn.MidX - 24, barn.Bottom - 2, cross);
        }
        // Painted after the barn so the grass overlaps its foot and the barn stands in the meadow,
        // not on top of it.
        using (SKPath meadow = Scenery.hill(SIZE, SIZE, (0, horizon + 30), (250, horizon + 16), (500, horizon + 34))) Scenery.paint(c, meadow, Palette.GREEN);
        // The apple tree on the right with apples hanging.
        Scenery.trunk(c, 400, 230, 420, 30);
        Scenery.crown(c, 400, 220, 88, Palette.darker(Palette.GREEN, 0.1f));
        // These go on after the crown and lie at most about 54 from its centre, well within its
        // radius of 88.
        foreach (var (ax, ay) in new[] { (360f, 200f), (420f, 180f), (450f, 240f), (380f, 260f) }) Props.APPLE.paint(c, ax, ay, 11, Palette.RED);
        // The picnic cloth with a basket, and the pigs.
        using (SKPath cloth = Shapes.polygon(4, new SKPoint(150, 400), new SKPoint(360, 390), new SKPoint(390, 470), new SKPoint(120, 480)))
        {
            Scenery.paint(c, cloth, Palette.RED);
            using var check = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 4);
            // Lines start at 160, 190 and so on to 370, eight in all, each drifting 10 to the left
            // on its way down.
            for (float x = 160; x < 380; x += 30) c.DrawLine(x, 395, x - 10, 478, check);
        }
        Props.BUCKET.paint(c, 250, 400, 26, Level5Style.STRAW_DARK);
        Props.SNAIL.paint(c, 420, 478, 16, Palette.ORANGE);
        Props.MUSHROOM.paint(c, 468, 432, 22, Palette.RED);
        Level5Style.pig(c, new SKRect(20, 330, 140, 430), false, true);
        // This pig overlaps the cloth, so it has to be painted after it to sit on top.
        Level5Style.pig(c, new SKRect(300, 420, 380, 480), true, false);
        Level5Style.pig(c, new SKRect(150, 300, 230, 360), false, false);
        // Flowers come last and stand in front of anything they touch, such as the one at (220,
        // 320) before the third pig.
        foreach (var (fx, fy, col) in new[] { (40f, 470f, Palette.YELLOW), (460f, 460f, Palette.PINK), (220f, 320f, Palette.PURPLE), (470f, 330f, Palette.YELLOW), (100f, 300f, Palette.PINK) })
        {
            Props.TULIP.paint(c, fx, fy, 16, col);
        }
    }

    /// <summary>
    /// The tractor stands on the right facing right, and the cart, hitch and load are placed to its
    /// left.
    /// </summary>
    public static void tractor(SKCanvas c)
    {
        float horizon = 210;
        Scenery.vertical(c, new SKRect(0, 0, SIZE, horizon + 10), Palette.lighter(Palette.ORANGE, 0.55f), Palette.SKY_BOTTOM);
        // A second layer of sky: blue at 0.7 on the left edge, about 0.35 at x = 200 and nothing
        // from 400 on, where Clamp holds the clear end. The warm sky stays untouched around the
        // sun at 420.
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(400, 0),
                   new[] { Palette.withAlpha(Palette.SKY_TOP, 0.7f), Palette.withAlpha(Palette.SKY_TOP, 0) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shade })
        {
            c.DrawRect(0, 0, SIZE, horizon + 10, paint);
        }
        Scenery.sun(c, 420, 70, 36);
        Scenery.softCloud(c, 58, 74, 30);
        using (SKPath hills = Scenery.hill(SIZE, horizon + 40, (0, horizon), (160, horizon - 40), (330, horizon - 10), (500, horizon - 30))) Scenery.paint(c, hills, Palette.lighter(Palette.GREEN, 0.25f));
        using (SKPath field = Scenery.hill(SIZE, SIZE, (0, horizon + 20), (500, horizon + 10))) Scenery.paint(c, field, Level5Style.STRAW);
        using (var rows = Kit.strokePaint(Level5Style.STRAW_DARK, 3))
        {
            // From 250 in steps of 26 this gives ten rows, the last at 484. Each rises 10 towards
            // the right, the same slope as the field's top edge.
            for (float y = horizon + 40; y < SIZE; y += 26) c.DrawLine(0, y, SIZE, y - 10, rows);
        }
        // The tractor: green body, big back wheel, small front wheel, a chimney with smoke.
        var body = new SKRect(250, 280, 420, 360);
        // The cab reaches 20 below the bonnet's top, and the bonnet, painted after it, hides that
        // foot. The glass ends at 278, just clear of the bonnet at 280.
        using (SKPath cab = Shapes.roundRect(new SKRect(260, 220, 340, 300), 6)) Scenery.paint(c, cab, Palette.GREEN);
        using (SKPath glass = Shapes.roundRect(new SKRect(272, 232, 328, 278), 4)) Scenery.paint(c, glass, Palette.lighter(Palette.BLUE, 0.5f), 2);
        using (SKPath bonnet = Shapes.roundRect(body, 10)) Scenery.paint(c, bonnet, Palette.GREEN);
        using (SKPath chimney = Shapes.roundRect(new SKRect(380, 236, 394, 282), 3)) Scenery.paint(c, chimney, Palette.GREY);
        Scenery.softCloud(c, 400, 210, 14, 0.8f);
        foreach (var (wx, wy, r) in new[] { (290f, 380f, 52f), (410f, 392f, 34f) })
        {
            using SKPath tyre = Shapes.circle(wx, wy, r);
            Scenery.paint(c, tyre, Palette.INK);
            using SKPath hub = Shapes.circle(wx, wy, r * 0.45f);
            // The hub is 0.45 of the wheel's radius, so it keeps its proportion on both: about 23
            // on the back wheel and 15 on the front.
            Scenery.paint(c, hub, Palette.YELLOW);
        }
        // The hay cart behind it.
        using (SKPath cart = Shapes.roundRect(new SKRect(40, 300, 210, 370), 4)) Scenery.paint(c, cart, Level5Style.BOARD);
        FarmScenery.haystack(c, 125, 304, 70);
        // Joins the cart's right edge at 210 to the tractor body's left edge at 250; move either
        // and these ends must follow.
        using (var hitch = Kit.strokePaint(Palette.INK, 5)) c.DrawLine(210, 350, 250, 350, hitch);
        foreach (float wx in new[] { 80f, 170f })
        {
            using SKPath wheel = Shapes.circle(wx, 384, 24);
            Scenery.paint(c, wheel, Level5Style.BEAM);
        }
        // Sunflowers along the front.
        for (int i = 0; i < 6; i++)
        {
            // Six flowers from x = 30 to 480, their heads alternating between 450 and 468 so the
            // row isn't level.
            float fx = 30 + i * 90, fy = 450 + (i % 2) * 18;
            // The stem starts at the flower's centre and is painted first, so petals and heart
            // cover its top.
            using (var stem = Kit.strokePaint(Palette.darker(Palette.GREEN, 0.2f), 5)) c.DrawLine(fx, fy, fx, SIZE, stem);
            using SKPath petals = Shapes.star(fx, fy, 26, 16, 10, 2);
            Scenery.paint(c, petals, Palette.YELLOW, 2);
            using SKPath heart = Shapes.circle(fx, fy, 10);
            Scenery.paint(c, heart, Level5Style.BEAM, 2);
        }
        // Something of its own in every tile of the sky and the hills.
        foreach (var (bx, by) in new[] { (22f, 22f), (56f, 28f), (98f, 20f) }) Props.BIRD.paint(c, bx, by, 12, Palette.INK);
        // Being painted this late, the kite and the things after it would cover the tractor if
        // moved onto it; their places are in the free sky, on the hills and beside the bonnet.
        Props.KITE.paint(c, 186, 62, 48, Palette.RED);
        Props.BALLOON.paint(c, 314, 70, 50, Palette.BLUE);
        Props.BIRD.paint(c, 232, 112, 14, Palette.INK);
        Props.BUTTERFLY.paint(c, 470, 260, 16, Palette.PURPLE);
        Props.HOUSE.paint(c, 60, 190, 30, Palette.CREAM);
        Props.PINE.paint(c, 200, 175, 26, Palette.GREEN);
        Props.PINE.paint(c, 470, 180, 22, Palette.GREEN);
    }
}

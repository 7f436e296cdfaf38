/*
 * Draws the backdrops of five framed scenes and says which props suit which height in them. Each
 * theme's constructor turns the picture's height into a few horizontal boundaries, kept in
 * readonly fields. scenery paints between those boundaries from back to front, so a later shape
 * hides the edge of an earlier one, and kindsAt compares y with the same boundaries to choose a
 * list of prop kinds. The two must stay in step: moving a boundary moves both the paint and the
 * props. The static helpers at the top hold no state and draw straight on the canvas they are
 * given.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;
using P = TwelveDoors.AssetGen.Atlas.Level1.Pictures.Props;
using T = TwelveDoors.AssetGen.Atlas.Level4.ToyProps;

namespace TwelveDoors.AssetGen.Atlas.Level4;

/// <summary>Painting helpers of the garage's picture scenes.</summary>
internal static class Paint
{
    /// <summary>
    /// The gradient is pinned to top and bottom, so a is reached exactly at the upper edge and b at
    /// the lower. The rectangle runs from -2 to width + 2, which keeps its antialiased side edges
    /// outside the picture.
    /// </summary>
    public static void band(SKCanvas c, float top, float bottom, float width, SKColor a, SKColor b)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), new[] { a, b }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawRect(-2, top, width + 4, bottom - top, paint);
    }

    /// <summary>
    /// The outline goes down first and the fill over it, so swapping the two calls would change how
    /// much of the rim shows.
    /// </summary>
    public static void rect(SKCanvas c, SKRect r, SKColor colour, float outline = 2.5f)
    {
        using SKPath p = Shapes.roundRect(r, 3);
        Kit.outline(c, p, outline);
        Kit.fillVertical(c, p, Palette.lighter(colour, 0.2f), Palette.darker(colour, 0.06f));
    }

    /// <summary>
    /// The pattern is 22 drawn and 18 left blank, a period of 40 pixels starting at x = 0; y is the
    /// middle of the stroke, so w spreads half to each side.
    /// </summary>
    public static void dashes(SKCanvas c, float y, float width, SKColor colour, float w = 4)
    {
        using var p = Kit.strokePaint(colour, w);
        p.PathEffect = SKPathEffect.CreateDash(new[] { 22f, 18f }, 0);
        c.DrawLine(0, y, width, y, p);
    }
}

/// <summary>Picture 2: a race track: sky, a striped grandstand, green verges and the grey track with its kerbs.</summary>
internal sealed class RaceTrackTheme : Theme
{
    /// <summary>
    /// Boundaries run downwards as y grows: at height 300 they are 90, 150 and 186. They must stay
    /// in ascending order, because kindsAt tests them in turn and takes the first that y lies
    /// above.
    /// </summary>
    private readonly float stand, verge, track;

    public RaceTrackTheme(int width, int height) : base(width, height)
    {
        stand = height * 0.3f;
        verge = height * 0.5f;
        track = height * 0.62f;
    }

    public override void scenery(SKCanvas c)
    {
        Paint.band(c, 0, stand, width, Palette.SKY_TOP, Palette.SKY_BOTTOM);
        Paint.band(c, stand, verge, width, new SKColor(0x3A, 0x4C, 0x8C), new SKColor(0x2C, 0x3A, 0x70));
        using (var seats = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.7f), 3))
        {
            // Starts 10 below the stand's top and stops 4 short of the verge, so no seat line
            // touches either edge; at height 300 the lines fall at 100, 112, 124 and 136.
            for (float y = stand + 10; y < verge - 4; y += 12) c.DrawLine(0, y, width, y, seats);
        }
        Paint.band(c, verge, track, width, Palette.lighter(Palette.GREEN, 0.15f), Palette.GREEN);
        Paint.band(c, track, height, width, new SKColor(0x8E, 0x92, 0xA2), new SKColor(0x6E, 0x72, 0x86));
        using (var red = Kit.fillPaint(Palette.RED))
        using (var white = Kit.fillPaint(Palette.WHITE))
        {
            // Kerb blocks lie from 6 above to 2 below the track line, covering the seam between
            // grass and asphalt, so they must come after both bands. The last block may run past
            // the right edge: at width 250 it spans 240 to 260.
            for (int i = 0; i * 20 < width; i++) c.DrawRect(i * 20, track - 6, 20, 8, i % 2 == 0 ? red : white);
        }
        Paint.dashes(c, track + (height - track) * 0.5f, width, Palette.WHITE);
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < stand ? new[] { P.CLOUD, P.BALLOON, T.FLAG, P.BIRD }
        : y < verge ? new[] { P.STAR, T.TYRE }
        : y < track ? new[] { T.CONE, T.TYRE, P.FLOWER, T.FLAG }
        : new[] { T.CAR, T.CONE, T.TYRE };

}

/// <summary>Picture 3: a little railway in the hills: sky, green hills with trees and houses, the rails on the sand.</summary>
internal sealed class RailwayTheme : Theme
{
    private readonly float hills, ground, rails;

    public RailwayTheme(int width, int height) : base(width, height)
    {
        hills = height * 0.34f;
        ground = height * 0.6f;
        rails = height * 0.78f;
    }

    public override void scenery(SKCanvas c)
    {
        // The sky reaches 20 below the hill line because the crest points dip as far as 16 below
        // it; a shorter band would leave bare canvas in the dips.
        Paint.band(c, 0, hills + 20, width, new SKColor(0xFF, 0xD6, 0xA6), new SKColor(0xFF, 0xF2, 0xD6));
        using (SKPath far = Scenery.hill(width, ground, (0, hills + 10), (width * 0.3f, hills - 24), (width * 0.6f, hills + 16), (width, hills - 8)))
        {
            Scenery.paint(c, far, Palette.lighter(Palette.GREEN, 0.25f));
        }
        Paint.band(c, ground, height, width, Palette.SAND, Palette.darker(Palette.SAND, 0.12f));
        using (var sleeper = Kit.fillPaint(Palette.BROWN))
        {
            // Sleepers are 12 wide with gaps of 14, and reach from 10 above to 14 below the rail
            // line, so they stick out beyond both rails, which are drawn over them afterwards.
            for (float x = 4; x < width; x += 26) c.DrawRect(x, rails - 10, 12, 24, sleeper);
        }
        using (var rail = Kit.fillPaint(Palette.GREY))
        {
            c.DrawRect(0, rails - 8, width, 5, rail);
            c.DrawRect(0, rails + 6, width, 5, rail);
        }
    }

    /// <summary>
    /// The sky kinds stop 10 above the hill line, and a y exactly on a boundary belongs to the zone
    /// below it. x plays no part.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < hills - 10 ? new[] { P.CLOUD, P.KITE, P.BIRD, T.HOT_AIR }
        : y < ground ? new[] { P.PINE, P.HOUSE, P.BUSH }
        : new[] { T.SIGN, T.LIGHTS, P.FLOWER, P.STONE, T.TRUCK };
}

/// <summary>Picture 4: the town at night: a deep blue sky with stars, houses with lit windows, the street with its cars.</summary>
internal sealed class NightStreetTheme : Theme
{
    private readonly float roofs, street;

    public NightStreetTheme(int width, int height) : base(width, height)
    {
        roofs = height * 0.3f;
        street = height * 0.72f;
    }

    public override void scenery(SKCanvas c)
    {
        Paint.band(c, 0, street, width, new SKColor(0x1E, 0x2A, 0x6A), new SKColor(0x4A, 0x5C, 0xA8));
        // Roof heights as fractions of the picture's height, where a smaller number means a taller
        // house. Entries pair by index with walls, and the 5 in the width and in the loop must
        // match both lengths.
        float[] tops = { 0.32f, 0.22f, 0.36f, 0.28f, 0.4f };
        SKColor[] walls = { new(0xC8, 0x8C, 0x6A), new(0x8C, 0x9E, 0xC8), new(0xD6, 0xB4, 0x6A), new(0xA8, 0x7C, 0xB8), new(0x7C, 0xB0, 0x9A) };
        float w = width / 5f;
        // Each house is 2 wider on both sides than its fifth of the width, so neighbours overlap
        // by 4 and no sky shows between them. The walls also run 4 below the street line, where
        // the road band painted next covers their feet.
        for (int i = 0; i < 5; i++) Paint.rect(c, new SKRect(i * w - 2, height * tops[i], (i + 1) * w + 2, street + 4), walls[i]);
        Paint.band(c, street, height, width, new SKColor(0x5A, 0x5E, 0x70), new SKColor(0x44, 0x48, 0x5A));
        Paint.dashes(c, street + (height - street) * 0.55f, width, Palette.YELLOW);
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < roofs ? new[] { P.STAR, P.MOON, P.PLANET }
        : y < street ? new[] { P.WINDOW, P.FLOWERPOT, P.STAR }
        : new[] { T.CAR, T.BUS, T.CONE };

}

/// <summary>Picture 5: a building site: a pale sky with a crane, brown earth, sand heaps, and the road works.</summary>
internal sealed class BuildingSiteTheme : Theme
{
    private readonly float ground;

    public BuildingSiteTheme(int width, int height) : base(width, height) => ground = height * 0.48f;

    public override void scenery(SKCanvas c)
    {
        Paint.band(c, 0, ground, width, new SKColor(0xCC, 0xEE, 0xFF), new SKColor(0xF4, 0xFB, 0xFF));
        using (var crane = Kit.strokePaint(Palette.GOLD_DARK, 7))
        {
            // The mast at 0.8 of the width rises slightly above the jib, from the ground line to
            // 0.08 of the height against the jib's 0.1. It is drawn before the earth, which then
            // covers the end of its stroke.
            c.DrawLine(width * 0.8f, ground, width * 0.8f, height * 0.08f, crane);
            c.DrawLine(width * 0.2f, height * 0.1f, width * 0.95f, height * 0.1f, crane);
        }
        using (var hook = Kit.strokePaint(Palette.INK, 2)) c.DrawLine(width * 0.35f, height * 0.1f, width * 0.35f, height * 0.22f, hook);
        Paint.band(c, ground, height, width, new SKColor(0xC8, 0x94, 0x5C), new SKColor(0xA8, 0x76, 0x44));
        // The crest points lie between 0.66 and 0.86 of the height, all below the ground line at
        // 0.48, so a strip of brown earth stays visible above the sand.
        using (SKPath heap = Scenery.hill(width, height, (0, height * 0.82f), (width * 0.25f, height * 0.66f), (width * 0.5f, height * 0.84f), (width * 0.8f, height * 0.7f), (width, height * 0.86f)))
        {
            Scenery.paint(c, heap, Palette.SAND);
        }
    }

    public override PropKind[] kindsAt(float x, float y) =>
        y < ground ? new[] { P.CLOUD, P.BIRD, T.AIRPLANE, P.KITE }
        : new[] { T.CONE, T.TRUCK, T.TYRE, P.STONE, T.SIGN };

}

/// <summary>Picture 8: the balloon meadow: an evening sky full of balloons, far hills and a meadow with flowers.</summary>
internal sealed class BalloonMeadowTheme : Theme
{
    private readonly float hills, meadow;

    public BalloonMeadowTheme(int width, int height) : base(width, height)
    {
        hills = height * 0.6f;
        meadow = height * 0.72f;
    }

    public override void scenery(SKCanvas c)
    {
        Paint.band(c, 0, hills, width, new SKColor(0xFF, 0xB0, 0xC8), new SKColor(0xFF, 0xE8, 0xC0));
        Scenery.sun(c, width * 0.85f, height * 0.5f, 18);
        // Drawn after the sun so that the hills can pass in front of it, and given a base 10 below
        // the meadow line, which the meadow band then paints over.
        using (SKPath far = Scenery.hill(width, meadow + 10, (0, hills), (width * 0.4f, hills - 22), (width * 0.75f, hills + 4), (width, hills - 14)))
        {
            Scenery.paint(c, far, new SKColor(0x8C, 0x7C, 0xC8));
        }
        Paint.band(c, meadow, height, width, Palette.lighter(Palette.GREEN, 0.3f), Palette.GREEN);
    }

    /// <summary>
    /// At height 300 the boundaries are 170 and 216: y = 100 gives the sky kinds, 200 the trees and
    /// houses, 250 the meadow kinds.
    /// </summary>
    public override PropKind[] kindsAt(float x, float y) =>
        y < hills - 10 ? new[] { T.HOT_AIR, P.BALLOON, T.AIRPLANE, P.KITE, P.BIRD }
        : y < meadow ? new[] { P.PINE, P.HOUSE, P.BUSH }
        : new[] { P.FLOWER, P.TULIP, P.MUSHROOM, P.LADYBUG };

}

/*
 * Paints the coin games' sprites in code and hands them to the atlas builder, then composes a
 * review picture from the finished atlas. In draw, each region gets a frame size and a callback
 * that paints the frame whose number it receives, so those numbers are the contract with whatever
 * shows the sprites. Balloons, mouths, eyes and brows are separate pictures; face joins them by
 * the same CoinGameLayout values that baloon and eyebrows draw with. reviewPictures works on an
 * AssetOutput, so the coin games atlas has to be in it first.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Common;
using TwelveDoors.AssetGen.Atlas.Intro;
using TwelveDoors.AssetGen.Atlas.Menus;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Shared;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.AssetGen.Characters;
using TwelveDoors.graphics;
using TwelveDoors.scenes.coinGames.common;

namespace TwelveDoors.AssetGen.Atlas.CoinGames;

/// <summary>
/// The coin games' own pictures in "coinGames/images": balloons of every colour with their faces, bursts, bonuses,
/// darts and balls, the speech bubbles, the sky, clouds, ground props and the ground strip. Sizes follow the points
/// the games draw them at (<see cref="CoinGameLayout"/>).
/// </summary>
public sealed class CoinGamesPictures : IAtlasContribution, IReviewedContribution
{
    // A balloon frame: the body's centre lies at BALOON_PIVOT of it; the body is about BALOON_SIZE wide.
    public const int BALOON_WIDTH = 240, BALOON_HEIGHT = 360;
    /// <summary>
    /// The bonus signs are laid out from this size, and label takes its text limit from it, 80 - 12
    /// = 68.
    /// </summary>
    public const int BONUS_SIZE = 80;
    public const int EXPLOSION_SIZE = 112;
    public const int BALL_SIZE = 200;
    public const int DART_WIDTH = 100, DART_HEIGHT = 40;
    public const int EYE_WIDTH = 46, EYE_HEIGHT = 54;
    public const int MOUTH_WIDTH = 76, MOUTH_HEIGHT = 50;
    public const int EYEBROWN_WIDTH = 150, EYEBROWN_HEIGHT = 44;
    public const int CLOUD_WIDTH = 330, CLOUD_HEIGHT = 150;
    /// <summary>
    /// The strip repeats at this width. It must stay a multiple of 4, the step at which ground
    /// samples its hill line, or the last sample would miss the right edge.
    /// </summary>
    public const int GROUND_WIDTH = 256, GROUND_HEIGHT = 64;
    public const int BOY_BUBBLE_WIDTH = 290, BOY_BUBBLE_HEIGHT = 200;
    public const int GIRL_BUBBLE_WIDTH = 252, GIRL_BUBBLE_HEIGHT = 180;

    /// <summary>Ground props: width and height; each stands on the canvas's bottom edge from its top-left point.</summary>
    public static readonly (int w, int h)[] GROUND_ITEM_SIZES = { (210, 137), (230, 410), (120, 130), (250, 329), (200, 138) };

    /// <summary>
    /// One flat colour rather than a gradient, because the sky tile is also stacked vertically and
    /// a gradient would show a step at every join.
    /// </summary>
    private static readonly SKColor SKY = Palette.mix(Palette.SKY_TOP, Palette.SKY_BOTTOM, 0.35f);

    /// <summary>
    /// Frame counts are not passed here, so every callback has to cope with the frame numbers its
    /// region asks for.
    /// </summary>
    public void draw(AtlasBuilder b)
    {
        b.frames(AtlasRegions.CG_BONUSES, BONUS_SIZE, BONUS_SIZE, (c, f) => bonus(c, f));
        // The tiles flag is set for the sky and the ground, the two pictures that are laid edge to
        // edge.
        b.frames(AtlasRegions.CG_BACKGROUND, CoinGameLayout.TEXTURE_SIZE, CoinGameLayout.TEXTURE_SIZE, (c, _) => sky(c), tiles: true);
        b.frames(AtlasRegions.CG_GROUND, GROUND_WIDTH, GROUND_HEIGHT, (c, _) => ground(c), tiles: true);
        b.frames(AtlasRegions.CG_DARTS, DART_WIDTH, DART_HEIGHT, (c, _) => Props.dart(c, DART_WIDTH - 4, DART_HEIGHT / 2f, DART_WIDTH - 12, 0));
        b.frames(AtlasRegions.CG_BALLS, BALL_SIZE, BALL_SIZE, (c, f) => ball(c, f));
        // The frame number is the colour's place in CoinGameColours.ORDER, for balls as well.
        // Reordering that array recolours the frames, and a region with more frames than the array
        // has colours would throw.
        b.frames(AtlasRegions.CG_BALOONS, BALOON_WIDTH, BALOON_HEIGHT, (c, f) => baloon(c, CoinGameColours.ORDER[f]));
        b.frames(AtlasRegions.CG_BALOONS_MOUTH, MOUTH_WIDTH, MOUTH_HEIGHT, (c, f) => mouth(c, f));
        b.frames(AtlasRegions.CG_BALOONS_EYE, EYE_WIDTH, EYE_HEIGHT, (c, f) => eye(c, f));
        b.frames(AtlasRegions.CG_BALOONS_EYEBROWN, EYEBROWN_WIDTH, EYEBROWN_HEIGHT, (c, _) => eyebrows(c));
        // The body stops at 156 of 200, which leaves a band below it for the tail towards (26,
        // 194) at the left. The second bubble mirrors this with (244, 174) at the right.
        b.frames(AtlasRegions.CG_SPEECH_BALLOON_1, BOY_BUBBLE_WIDTH, BOY_BUBBLE_HEIGHT, (c, _) =>
            Fx.bubble(c, new SKRect(6, 6, BOY_BUBBLE_WIDTH - 6, 156), 26, BOY_BUBBLE_HEIGHT - 6, Palette.WHITE));
        b.frames(AtlasRegions.CG_SPEECH_BALLOON_2, GIRL_BUBBLE_WIDTH, GIRL_BUBBLE_HEIGHT, (c, _) =>
            Fx.bubble(c, new SKRect(6, 6, 230, 132), GIRL_BUBBLE_WIDTH - 8, GIRL_BUBBLE_HEIGHT - 6, Palette.WHITE));
        // Bursts have one region per colour, and the frames inside a region are the steps of the
        // pop. CG_EXPLOSIONS may not be longer than the colour order it is indexed with.
        for (int k = 0; k < AtlasRegions.CG_EXPLOSIONS.Length; k++)
        {
            SKColor colour = CoinGameColours.ORDER[k];
            b.frames(AtlasRegions.CG_EXPLOSIONS[k], EXPLOSION_SIZE, EXPLOSION_SIZE, (c, f) => explosion(c, colour, f));
        }
        for (int k = 0; k < AtlasRegions.CG_BG_ITEMS.Length; k++)
        {
            // A for loop has one k for all its passes, so a callback that ran after the loop would
            // see the final value. The copy gives each callback its own item number.
            int item = k;
            // Sizes are matched to regions by index, so a new ground item needs an entry in both
            // arrays at the same place, and a case in groundItem.
            var (w, h) = GROUND_ITEM_SIZES[k];
            b.frames(AtlasRegions.CG_BG_ITEMS[k], w, h, (c, _) => groundItem(c, item, w, h));
        }
        b.frames(AtlasRegions.CG_CLOUD, CLOUD_WIDTH, CLOUD_HEIGHT, (c, f) => Fx.skyCloud(c, new SKRect(0, 0, CLOUD_WIDTH, CLOUD_HEIGHT), f));
    }

    // ---- balloons ----

    private static void baloon(SKCanvas c, SKColor colour)
    {
        // The centre comes from the pivot the sprite is later placed by, so the balloon's position
        // on screen is the body's centre and the face offsets can be measured from it.
        float cx = BALOON_WIDTH * CoinGameLayout.BALOON_PIVOT.X, cy = BALOON_HEIGHT * CoinGameLayout.BALOON_PIVOT.Y;
        // Taking 5 off the radius makes the drawn body 10 narrower than BALOON_SIZE.
        float r = CoinGameLayout.BALOON_SIZE / 2f - 5;
        Props.balloon(c, cx, cy, r, colour, cx + 6, BALOON_HEIGHT - 6);
    }

    /// <summary>0 open, looking ahead; 1 half shut; 2 shut.</summary>
    private static void eye(SKCanvas c, int frame)
    {
        // The eye spans 6 to 40 across and 6 to 48 down, which keeps 6 free on each side for the
        // outline.
        float cx = EYE_WIDTH / 2f, cy = EYE_HEIGHT / 2f, rx = 17, ry = 21;
        var box = new SKRect(cx - rx, cy - ry, cx + rx, cy + ry);
        if (frame == 2)
        {
            using var lid = Kit.strokePaint(Palette.INK, 5);
            lid.StrokeCap = SKStrokeCap.Round;
            // Skia measures angles clockwise from the right, so 20 to 160 degrees passes through
            // the bottom and the shut lid curves downwards.
            c.DrawArc(new SKRect(cx - rx, cy - 10, cx + rx, cy + 12), 20, 140, false, lid);
            return;
        }
        using (SKPath white = Shapes.oval(box)) Kit.body(c, white, Palette.WHITE, 3.5f, withShadow: false, withGloss: false);
        // The pupil's middle lies 3 below the eye's. With the lid of frame 1 ending at cy + 1, 13
        // of its 22 points of height still show.
        using (SKPath pupil = Shapes.oval(new SKRect(cx - 9, cy - 8, cx + 9, cy + 14))) Kit.fill(c, pupil, Palette.INK);
        using (SKPath glint = Shapes.circle(cx - 3, cy - 2, 3.5f)) Kit.fill(c, glint, Palette.WHITE);
        if (frame == 1)
        {
            // The clip keeps the lid inside the eye. It is undone before the lid line and the
            // outline are drawn, since it would cut them off at the oval's edge.
            c.Save();
            using SKPath clip = Shapes.oval(box);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
            // The lid's rectangle starts 2 outside the eye at the top and sides, so the clip gives
            // it the eye's own curve there and only its lower edge stays straight.
            using (SKPath lid = Shapes.roundRect(new SKRect(box.Left - 2, box.Top - 2, box.Right + 2, cy + 1), 2)) Kit.fill(c, lid, Palette.mix(Palette.SAND, Palette.PINK, 0.2f));
            c.Restore();
            using var line = Kit.strokePaint(Palette.INK, 3.5f);
            c.DrawLine(box.Left + 1, cy + 1, box.Right - 1, cy + 1, line);
            // The outline is drawn again last, so that the ring stays whole where the lid and its
            // line meet it.
            using (SKPath outline = Shapes.oval(box)) Kit.outline(c, outline, 3.5f);
        }
    }

    /// <summary>0 a smile, 1 a hurt round "oh", 2 an angry frown with teeth.</summary>
    private static void mouth(SKCanvas c, int frame)
    {
        float cx = MOUTH_WIDTH / 2f, cy = MOUTH_HEIGHT / 2f;
        switch (frame)
        {
            case 0:
            {
                using var path = new SKPath();
                // Two curves between the same corners make the smile. A quadratic curve passes
                // halfway between its chord and its control point, so the lower lip reaches y 32
                // and the upper one 24, a mouth 8 deep in the middle.
                path.MoveTo(cx - 24, cy - 8);
                path.QuadTo(cx, cy + 22, cx + 24, cy - 8);
                path.QuadTo(cx, cy + 6, cx - 24, cy - 8);
                path.Close();
                Kit.body(c, path, Palette.darker(Palette.RED, 0.35f), 3.5f, withShadow: false, withGloss: false);
                break;
            }
            case 1:
            {
                using SKPath o = Shapes.oval(new SKRect(cx - 12, cy - 14, cx + 12, cy + 16));
                Kit.body(c, o, Palette.darker(Palette.RED, 0.4f), 3.5f, withShadow: false, withGloss: false);
                using SKPath tongue = Shapes.oval(new SKRect(cx - 7, cy + 4, cx + 7, cy + 13));
                Kit.fill(c, tongue, Palette.PINK);
                break;
            }
            // Frame 2 and anything higher land here, so an added mouth frame looks angry until it
            // has its own case.
            default:
            {
                using SKPath shape = Shapes.roundRect(new SKRect(cx - 26, cy - 10, cx + 26, cy + 12), 9);
                Kit.body(c, shape, Palette.WHITE, 3.5f, withShadow: false, withGloss: false);
                using var teeth = Kit.strokePaint(Palette.INK, 2.5f);
                c.DrawLine(cx - 26, cy + 1, cx + 26, cy + 1, teeth);
                // Five uprights at 18, 28, 38, 48 and 58 cross the middle line and make two rows
                // of six teeth. They stop 1 short of the mouth's top and bottom.
                for (int i = -2; i <= 2; i++) c.DrawLine(cx + i * 10, cy - 9, cx + i * 10, cy + 11, teeth);
                break;
            }
        }
    }

    /// <summary>
    /// Both brows share one picture. Each outer end lies 21 higher than the inner end, and that
    /// slope towards the middle makes the glare. The outer ends follow EYE_X, which must stay below
    /// 51 for them to lie within the 150 wide frame.
    /// </summary>
    private static void eyebrows(SKCanvas c)
    {
        float cx = EYEBROWN_WIDTH / 2f, cy = EYEBROWN_HEIGHT / 2f, e = CoinGameLayout.EYE_X;
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath brow = Shapes.bar(new SKPoint(cx + side * (e + 24), cy - 11), new SKPoint(cx + side * 6, cy + 10), 11);
            Kit.body(c, brow, Palette.darker(Palette.BROWN, 0.4f), 2.5f, withShadow: false, withGloss: false);
        }
    }

    /// <summary>Frames 0 to 4 of a pop: a flash, then shreds of the colour flying out and fading.</summary>
    private static void explosion(SKCanvas c, SKColor colour, int frame)
    {
        float cx = EXPLOSION_SIZE / 2f, cy = EXPLOSION_SIZE / 2f;
        // Progress runs from 0 to 1 over the five frames, so frame 2 is the halfway point.
        float t = frame / 4f;
        // The flash lasts for frames 0 and 1 only, growing from radius 30 to 44 while its opacity
        // falls from 0.9 to 0.6.
        if (frame <= 1)
        {
            using SKPath flash = Shapes.star(cx, cy, 30 + frame * 14, 14 + frame * 8, 8, 2, frame * 12);
            Kit.fill(c, flash, Palette.withAlpha(Palette.lighter(colour, 0.75f), 0.9f - frame * 0.3f));
        }
        // The last frame still has a quarter of the opacity, so the burst does not fade out fully
        // by itself.
        float alpha = 1f - t * 0.75f;
        const int shreds = 9;
        for (int i = 0; i < shreds; i++)
        {
            // Shreds are 40 degrees apart, and odd ones are pushed on by half a step to break the
            // even ring: shred 1 lies at 60 degrees and shred 2 at 80.
            float a = (i + 0.5f * (i % 2)) / shreds * MathF.PI * 2;
            // The square root throws the shreds out fast and then slows them: at frame 1 they have
            // already covered half of the 34 points. The remainder of i by 3 staggers them by 0, 3
            // or 6.
            float d = 16 + 34 * MathF.Sqrt(t) + (i % 3) * 3;
            float size = 13 - frame * 1.6f;
            // The drop grows with the square of the frame, as in a fall: 0, 0.8, 3.2, 7.2 and 12.8
            // points.
            float x = cx + d * MathF.Cos(a), y = cy + d * MathF.Sin(a) + frame * frame * 0.8f;
            using SKPath shred = Shapes.rotated(Shapes.polygon(2, new SKPoint(x - size, y - size * 0.4f), new SKPoint(x + size, y - size * 0.6f),
                new SKPoint(x + size * 0.4f, y + size * 0.7f)), i * 40 + frame * 25, x, y);
            Kit.fill(c, shred, Palette.withAlpha(Palette.darker(colour, 0.3f), alpha));
            using SKPath inner = Shapes.circle(x, y, size * 0.35f);
            Kit.fill(c, inner, Palette.withAlpha(Palette.lighter(colour, 0.3f), alpha));
        }
        // The ring's outer radius goes 30, 42, 54 in these frames. At frame 4 it would be 66, past
        // the frame's half width of 56, and its opacity would be negative.
        if (frame >= 1 && frame <= 3)
        {
            using SKPath ring = Shapes.ring(cx, cy, 18 + frame * 12, 15 + frame * 12);
            Kit.fill(c, ring, Palette.withAlpha(Palette.WHITE, 0.7f - frame * 0.2f));
        }
    }

    // ---- bonuses and the things thrown ----

    /// <summary>0 coin, 1 doubled coin, 2 ten coins, 3 doubled ten coins, 4 the x2 sign, 5 the clock.</summary>
    private static void bonus(SKCanvas c, int frame)
    {
        const float s = BONUS_SIZE, m = s / 2;
        switch (frame)
        {
            case 0:
                Props.coin(c, m, m, s - 8);
                break;
            case 1:
                Props.coin(c, m, m, s - 8);
                label(c, "x2", m, m + 11, 30, Palette.ORANGE);
                break;
            case 2:
            // Both ten-coin bonuses have a glow, and their coin is 4 smaller than the single one
            // so that more of the glow shows round it. The doubled one spells out 20 instead of
            // adding a sign.
            case 3:
                using (SKPath glow = Shapes.circle(m, m, m - 3)) Kit.fill(c, glow, Palette.withAlpha(Palette.GOLD_LIGHT, 0.5f));
                Props.coin(c, m, m, s - 12);
                label(c, frame == 2 ? "10" : "20", m, m + 12, 32, frame == 2 ? Palette.RED : Palette.PURPLE);
                break;
            case 4:
                using (SKPath badge = Shapes.star(m, m, m - 5, m - 14, 10, 4)) Kit.body(c, badge, Palette.PURPLE, 3.5f);
                label(c, "x2", m, m + 12, 34, Palette.PURPLE);
                break;
            default:
                // The clock's centre sits 3 below the middle because its bells rise above the
                // face: with radius 30 their tops come to about 9 and the face's top to 13.
                clock(c, m, m + 3, m - 10);
                break;
        }
    }

    /// <summary>
    /// Callers give the baseline, not the middle, which is why they add 11 or 12 to the centre to
    /// make the text look centred on the sign.
    /// </summary>
    private static void label(SKCanvas c, string text, float cx, float baseline, float size, SKColor colour)
    {
        using SKPath letters = Lettering.path(text, size, cx, baseline, BONUS_SIZE - 12);
        Lettering.paint(c, letters, Palette.WHITE, Palette.lighter(colour, 0.6f), 3, 1.5f, Palette.darker(colour, 0.35f));
    }

    private static void clock(SKCanvas c, float cx, float cy, float r)
    {
        // The bells go first so that the face covers their lower halves and they seem fixed behind
        // it.
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath bell = Shapes.circle(cx + side * r * 0.7f, cy - r * 0.8f, r * 0.32f);
            Kit.body(c, bell, Palette.RED, 3, withShadow: false);
        }
        using (SKPath face = Shapes.circle(cx, cy, r)) Kit.body(c, face, Palette.RED, 3.5f);
        using (SKPath dial = Shapes.circle(cx, cy, r * 0.74f)) Kit.body(c, dial, Palette.CREAM, 2.5f, withShadow: false, withGloss: false);
        using var hand = Kit.strokePaint(Palette.INK, 3.5f);
        hand.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(cx, cy, cx, cy - r * 0.55f, hand);
        c.DrawLine(cx, cy, cx + r * 0.4f, cy + r * 0.15f, hand);
    }

    private static void ball(SKCanvas c, int frame)
    {
        c.Save();
        // PartArt.ball takes no position and draws about the origin, so the origin is moved to the
        // frame's middle and put back afterwards. The radius of 88 leaves 12 free all round.
        c.Translate(BALL_SIZE / 2f, BALL_SIZE / 2f);
        PartArt.ball(c, BALL_SIZE / 2f - 12, CoinGameColours.ORDER[frame], 7);
        c.Restore();
    }

    // ---- sky and ground ----

    /// <summary>One sky colour with soft round glints; what leaves one edge comes back at the other, so tiles join without a seam.</summary>
    private static void sky(SKCanvas c)
    {
        const float size = CoinGameLayout.TEXTURE_SIZE;
        // Clearing fills the tile right to its edges, with no softened border that could show
        // between neighbours.
        c.Clear(SKY);
        (float x, float y, float r, float a)[] glints = { (40, 60, 34, 0.08f), (190, 30, 22, 0.1f), (250, 170, 46, 0.06f), (110, 230, 28, 0.09f), (295, 285, 18, 0.1f) };
        foreach (var (x, y, r, a) in glints)
        {
            // Each glint is painted nine times, shifted by a whole tile in both directions. The
            // part that leaves at the right is thus painted at the left by the copy one tile back,
            // and copies wholly outside are simply not seen.
            for (int dx = -1; dx <= 1; dx++)
            {
                for (int dy = -1; dy <= 1; dy++)
                {
                    using SKPath glint = Shapes.circle(x + dx * size, y + dy * size, r);
                    Kit.fill(c, glint, Palette.withAlpha(Palette.WHITE, a));
                }
            }
        }
    }

    /// <summary>A lawn strip whose hills and tufts repeat with the tile's width.</summary>
    private static void ground(SKCanvas c)
    {
        const float w = GROUND_WIDTH, h = GROUND_HEIGHT;
        using var lawn = new SKPath();
        lawn.MoveTo(0, h);
        // The line includes x = 256 and makes 2 and 5 whole waves across the width, so it begins
        // and ends at height 14 with the same slope and the next tile carries on smoothly. It
        // stays between 8 and 20.
        for (int x = 0; x <= GROUND_WIDTH; x += 4)
            lawn.LineTo(x, 14 + 4 * MathF.Sin(x / w * MathF.PI * 4) + 2 * MathF.Sin(x / w * MathF.PI * 10));
        lawn.LineTo(w, h);
        lawn.Close();
        Kit.fillVertical(c, lawn, Palette.lighter(Palette.GREEN, 0.1f), Palette.darker(Palette.GREEN, 0.25f));
        // The rim is an open line along the top. Stroking the closed lawn would also draw down its
        // sides, and those strokes would show between tiles.
        using (var rim = Kit.strokePaint(Palette.darker(Palette.GREEN, 0.35f), 3))
        {
            using var top = new SKPath();
            for (int x = 0; x <= GROUND_WIDTH; x += 4)
            {
                // This has to stay the same formula as the lawn's edge above, or the rim drifts
                // off the grass.
                float y = 14 + 4 * MathF.Sin(x / w * MathF.PI * 4) + 2 * MathF.Sin(x / w * MathF.PI * 10);
                if (x == 0) top.MoveTo(x, y);
                else top.LineTo(x, y);
            }
            c.DrawPath(top, rim);
        }
        using var blades = Kit.strokePaint(Palette.darker(Palette.GREEN, 0.15f), 2);
        // With their slant the blades reach from 17 to 244, clear of both edges, so they need no
        // copy on the neighbouring side.
        foreach (float x in new[] { 20f, 74f, 130f, 188f, 236f })
        {
            c.DrawLine(x, 28, x - 3, 36, blades);
            c.DrawLine(x + 6, 30, x + 8, 38, blades);
        }
        foreach (var (x, colour) in new[] { (52f, Palette.YELLOW), (160f, Palette.PINK), (214f, Palette.WHITE) })
        {
            using SKPath flower = Shapes.circle(x, 44, 4);
            Kit.fill(c, flower, colour);
        }
    }

    /// <summary>Bushes left and right, a tall tree, small flowers in the middle, a round tree.</summary>
    private static void groundItem(SKCanvas c, int item, int w, int h)
    {
        switch (item)
        {
            case 0:
            case 4:
                // The radius is the smaller of what the width and the height allow. Item 0, 210 by
                // 137, gives 75.6 and 64.7, so the height decides; the bush is 1.85 radii high,
                // which puts its top about 13 below the canvas edge.
                bush(c, w / 2f, h - 4, MathF.Min(w * 0.36f, (h - 14) / 1.9f), item == 0 ? Palette.GREEN : Palette.TEAL);
                break;
            case 1:
                tree(c, w / 2f, h, h, w * 0.46f, pointed: true);
                break;
            case 2:
                // Here the width decides, 38.4 against 61, so the bush stays low, with its top
                // near 55, and the flowers at 45.5 and 54.6 stand out over it.
                bush(c, w / 2f, h - 4, MathF.Min(w * 0.32f, (h - 14) / 1.9f), Palette.GREEN);
                Props.flower(c, w * 0.3f, h * 0.35f, 9, Palette.PINK, h - 10);
                Props.flower(c, w * 0.7f, h * 0.42f, 8, Palette.YELLOW, h - 10);
                break;
            default:
                tree(c, w / 2f, h, h, w * 0.46f, pointed: false);
                break;
        }
    }

    /// <summary>
    /// The lobes and the base are joined into one shape before painting, so the outline runs round
    /// the whole bush and not through it.
    /// </summary>
    private static void bush(SKCanvas c, float cx, float bottom, float r, SKColor colour)
    {
        using SKPath shape = Shapes.union(
            Shapes.circle(cx - r * 0.75f, bottom - r * 0.6f, r * 0.62f),
            Shapes.circle(cx + r * 0.75f, bottom - r * 0.6f, r * 0.66f),
            Shapes.circle(cx, bottom - r * 1.0f, r * 0.85f),
            Shapes.roundRect(new SKRect(cx - r * 1.3f, bottom - r * 0.7f, cx + r * 1.3f, bottom), r * 0.3f));
        Kit.body(c, shape, Palette.darker(colour, 0.05f), 4);
        Fx.twinkle(c, cx - r * 0.3f, bottom - r * 1.3f, 4, Palette.withAlpha(Palette.WHITE, 0.7f));
    }

    private static void tree(SKCanvas c, float cx, float bottom, float height, float r, bool pointed)
    {
        // The trunk runs 4 past the bottom, so its rounded foot is mostly cut off, and it reaches
        // up behind the crown, which is painted later and hides its top.
        using (SKPath trunk = Shapes.roundRect(new SKRect(cx - r * 0.16f, bottom - height * 0.45f, cx + r * 0.16f, bottom + 4), 6))
            Kit.body(c, trunk, Palette.BROWN, 4, withGloss: false);
        // The crown is measured from the canvas top and the trunk from the bottom, so height must
        // equal bottom, as both callers pass it. Only the pointed crown uses crownBottom.
        float crownTop = 8, crownBottom = bottom - height * 0.33f;
        // The pointed crown is two triangles. The upper one's base is 0.96 of r to each side,
        // where the lower one is only about 0.69 wide, and this makes the step between the tiers.
        // Either shape is disposed by the using that paints it.
        SKPath crown = pointed
            ? Shapes.union(
                Shapes.polygon(12, new SKPoint(cx, crownTop), new SKPoint(cx + r, crownBottom), new SKPoint(cx - r, crownBottom)),
                Shapes.polygon(12, new SKPoint(cx, crownTop + height * 0.18f), new SKPoint(cx + r * 0.96f, crownBottom - height * 0.2f),
                    new SKPoint(cx - r * 0.96f, crownBottom - height * 0.2f)))
            : Shapes.union(
                Shapes.circle(cx, crownTop + r * 0.9f, r * 0.85f),
                Shapes.circle(cx - r * 0.5f, crownTop + r * 1.45f, r * 0.6f),
                Shapes.circle(cx + r * 0.5f, crownTop + r * 1.45f, r * 0.6f));
        using (crown) Kit.body(c, crown, pointed ? Palette.darker(Palette.GREEN, 0.2f) : Palette.GREEN, 4);
        if (!pointed)
        {
            // Apple positions are in units of r from the crown's middle and top, so they move with
            // the tree's size.
            foreach (var (x, y) in new[] { (-0.4f, 1.0f), (0.35f, 0.7f), (0.1f, 1.5f) })
            {
                using SKPath apple = Shapes.circle(cx + x * r, crownTop + y * r, 8);
                Kit.body(c, apple, Palette.RED, 2.5f, withShadow: false);
            }
        }
    }

    // ---- review: balloons as the games place them, a boss, bursts and the score box ----

    public IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output)
    {
        using ScreenMock m = ScreenMock.load(output);
        using ReviewAtlas atlas = ScreenMock.atlas(output, AtlasRegions.COIN_GAMES_ATLAS);
        // As an iterator this runs only when enumerated, and the mock and the atlas stay open
        // until the caller finishes or disposes the enumeration.
        yield return ("mock_coin_game_balloons.png", balloons(m, atlas));
    }

    private static byte[] balloons(ScreenMock m, ReviewAtlas atlas)
    {
        using MockScreen s = m.screen();
        // Positions below are counted from the screen's middle, so the scene stays centred at any
        // width.
        int a = s.width / 2;
        for (int i = -1; i <= s.width / CoinGameLayout.TEXTURE_SIZE; i++)
        {
            for (int top = 0; top <= 600; top += CoinGameLayout.TEXTURE_SIZE)
                s.sprite(atlas, AtlasRegions.CG_BACKGROUND, 0, i * CoinGameLayout.TEXTURE_SIZE, top);
        }
        // Props come before the ground strip, which then covers their feet. They are matched to
        // CG_BG_ITEMS by index.
        for (int k = 0; k < CoinGameLayout.GROUND_ITEMS.Length; k++)
            s.sprite(atlas, AtlasRegions.CG_BG_ITEMS[k], 0, a + CoinGameLayout.GROUND_ITEMS[k].X, CoinGameLayout.GROUND_ITEMS[k].Y);
        // The remainder puts a tile edge on the screen's middle, and tile -1 fills the gap this
        // leaves at the left. With a = 480 the tiles start at -32, 224, 480 and so on.
        for (int j = -1; j <= s.width / GROUND_WIDTH; j++) s.sprite(atlas, AtlasRegions.CG_GROUND, 0, a % GROUND_WIDTH + j * GROUND_WIDTH, 640 - GROUND_HEIGHT);
        // A boss of scale 0.8 glaring, and normal balloons of the darts' sizes with each face frame.
        face(s, atlas, a, 0, 260, 0.8f, 0, 2, 0, true);
        (float x, float y, float scale, int colour, int mouth, int eye)[] row =
        {
            (-330, 120, 0.32f, 1, 0, 0), (-230, 120, 0.32f, 2, 1, 1), (-130, 120, 0.24f, 0, 0, 2), (230, 120, 0.41f, 3, 1, 0),
            (330, 130, 0.23f, 4, 0, 0), (430, 140, 0.32f, 5, 2, 0),
        };
        // The row shows colours 0 to 5 once each and all three mouths and eyes between them.
        foreach (var (x, y, scale, colour, mouth, eye) in row) face(s, atlas, a, x, y, scale, colour, mouth, eye, false);
        // One burst frame per step, cycling through the first three colours. The scale makes each
        // about 75 wide, which fits the spacing of 80.
        for (int f = 0; f < 5; f++)
            s.sprite(atlas, AtlasRegions.CG_EXPLOSIONS[f % 3], f, a - 400 + f * 80, 420, 2.09f * 0.32f, 2.09f * 0.32f, 0.5f, 0.5f);
        for (int f = 0; f < 6; f++) s.sprite(atlas, AtlasRegions.CG_BONUSES, f, a + 150 + f * 50, 420, 0.6f, 0.6f, 0.5f, 0.5f);
        s.sprite(atlas, AtlasRegions.CG_DARTS, 0, a - 120, 330, 0.8f, 0.8f, 0.5f, 0.5f, -30);
        s.sprite(atlas, AtlasRegions.CG_BONUSES, 0, 8, 8, 0.9f, 0.9f);
        s.text("47", 90, 18, 0, 0.9f, gold: true);
        // The sign's place follows the width of the score, so the text, scale and gold flag here
        // must match those of the line drawn above.
        s.sprite(atlas, AtlasRegions.CG_BONUSES, 4, MockScreen.lineWidth("47", 0.9f, true) + CoinGameLayout.MULTIPLIER_X, CoinGameLayout.MULTIPLIER_Y, 0.9f, 0.9f, 0.5f, 0.5f);
        s.sprite(atlas, AtlasRegions.CG_BONUSES, 5, 8, 80, 0.9f, 0.9f);
        s.text("12", 90, 92, 0, 0.9f);
        return s.png();
    }

    /// <summary>
    /// Offsets in CoinGameLayout are for a full-size balloon, so they are multiplied by the scale
    /// like the pictures themselves; otherwise a small balloon's face would slide off it.
    /// </summary>
    private static void face(MockScreen s, ReviewAtlas atlas, int a, float x, float y, float scale, int colour, int mouth, int eye, bool boss)
    {
        float cx = a + x;
        s.sprite(atlas, AtlasRegions.CG_BALOONS, colour, cx, y, scale, scale, CoinGameLayout.BALOON_PIVOT.X, CoinGameLayout.BALOON_PIVOT.Y);
        s.sprite(atlas, AtlasRegions.CG_BALOONS_MOUTH, mouth, cx, y + CoinGameLayout.MOUTH_Y * scale, scale, scale, 0.5f, 0.5f);
        foreach (int side in new[] { -1, 1 })
            s.sprite(atlas, AtlasRegions.CG_BALOONS_EYE, eye, cx + side * CoinGameLayout.EYE_X * scale, y + CoinGameLayout.EYE_Y * scale, scale, scale, 0.5f, 0.5f);
        if (boss) s.sprite(atlas, AtlasRegions.CG_BALOONS_EYEBROWN, 0, cx, y + CoinGameLayout.EYEBROWN_Y * scale, scale, scale, 0.5f, 0.5f);
    }
}

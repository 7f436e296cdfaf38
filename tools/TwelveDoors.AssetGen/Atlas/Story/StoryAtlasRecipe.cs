/*
 * Builds one room's story atlas: a storybook border plus a picture for each painter that
 * StoryBoards lists for the room. The drawing pass first checks the painter counts against the
 * frame counts in AtlasRegions, then registers border, intro and end regions with the builder. The
 * review pass works the other way, placing sprites of the named atlas on mock screens and
 * returning them as PNGs. Both passes depend on the room number kept by the constructor, and the
 * size constants tie the border's opening to the pictures.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Intro;
using TwelveDoors.AssetGen.Atlas.Menus;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Story;

/// <summary>
/// "level" + N + "_intro/images": the picture story told before and after room N. Each picture is 500 x 280 and
/// follows its caption (the texts level N _intro_ i and _end_ i); the frame around it is a storybook frame in the
/// colour of the room's door, with the room's number on a badge at its top-left corner.
/// </summary>
public sealed class StoryAtlasRecipe : AtlasRecipe
{
    public const int PICTURE_WIDTH = 500, PICTURE_HEIGHT = 280;
    public const int BORDER_WIDTH = 560, BORDER_HEIGHT = 340;
    /// <summary>
    /// Offset of the picture inside the border on both axes: (560 - 500) / 2 = (340 - 280) / 2 =
    /// 30. A change to either size has to keep these equal, or the picture sits off centre in its
    /// frame.
    /// </summary>
    public const int INSET = 30;

    private readonly int level;

    public StoryAtlasRecipe(int level) : base(AtlasRegions.storyAtlasName(level))
    {
        this.level = level;
    }

    protected override void draw(AtlasBuilder b)
    {
        // StoryBoards throws for a room outside 1 to 12, so such a number stops here.
        IReadOnlyList<Action<SKCanvas>> intro = StoryBoards.intro(level), end = StoryBoards.end(level);
        // A new picture needs both a painter and a higher count in AtlasRegions. Room 2, for
        // instance, has 3 + 2 painters; any other pair of counts there stops the build before a
        // region is added.
        if (intro.Count != AtlasRegions.STORY_INTRO_FRAMES[level] || end.Count != AtlasRegions.STORY_END_FRAMES[level])
        {
            throw new InvalidOperationException($"Room {level}: the story has {intro.Count} + {end.Count} pictures, the screen shows {AtlasRegions.STORY_INTRO_FRAMES[level]} + {AtlasRegions.STORY_END_FRAMES[level]}.");
        }
        b.frames(AtlasRegions.STORY_BORDER, BORDER_WIDTH, BORDER_HEIGHT, (c, _) => border(c, level));
        b.frames(AtlasRegions.storyIntro(level), PICTURE_WIDTH, PICTURE_HEIGHT, (c, frame) => { if (frame < intro.Count) intro[frame](c); });
        b.frames(AtlasRegions.storyEnd(level), PICTURE_WIDTH, PICTURE_HEIGHT, (c, frame) => end[frame](c));
    }

    /// <summary>The storybook frame: a thick rounded frame with a golden moulding round the opening, studs and the room's number.</summary>
    private static void border(SKCanvas canvas, int level)
    {
        SKColor color = Rooms.of(level).door;
        // Room 12 is the exception to the door colour: its frame is purple whatever its theme
        // says.
        if (level == 12) color = Palette.PURPLE;
        var outer = new SKRect(8, 6, BORDER_WIDTH - 8, BORDER_HEIGHT - 10);
        // The opening is 6 smaller than the picture on each side (488 x 268), so the border, drawn
        // over the picture, hides its edges and square corners.
        var hole = new SKRect(INSET + 6, INSET + 6, INSET + PICTURE_WIDTH - 6, INSET + PICTURE_HEIGHT - 6);
        using SKPath frame = Shapes.subtract(Shapes.roundRect(outer, 26), Shapes.roundRect(hole, 16));
        Kit.shadow(canvas, frame, 6, 5, 5);
        Kit.outline(canvas, frame, 6);
        Kit.fillVertical(canvas, frame, Palette.lighter(color, 0.25f), Palette.darker(color, 0.12f));
        Kit.gloss(canvas, frame, 0.3f);
        using (var moulding = Kit.strokePaint(Palette.GOLD, 6)) canvas.DrawRoundRect(SKRect.Inflate(hole, 5, 5), 20, 20, moulding);
        using (var bright = Kit.strokePaint(Palette.GOLD_LIGHT, 2)) canvas.DrawRoundRect(SKRect.Inflate(hole, 6.5f, 6.5f), 21, 21, bright);
        // Painted after the moulding on purpose: the moulding begins 2 outside the opening and
        // this line reaches 2.25 out, so it covers the seam.
        using (var edge = Kit.strokePaint(Palette.INK, 4.5f)) canvas.DrawRoundRect(hole, 16, 16, edge);
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.lighter(color, 0.6f), 0.8f), 2.5f)) canvas.DrawRoundRect(SKRect.Inflate(outer, -6, -6), 21, 21, rim);
        // Studs along the top and bottom, at x 190, 280 and 370. The upper ones span y 14 to 24,
        // clear of the moulding, whose outer edge is at 28.
        foreach (float x in new[] { BORDER_WIDTH / 2f - 90, BORDER_WIDTH / 2f, BORDER_WIDTH / 2f + 90 })
        {
            foreach (float y in new[] { INSET / 2f + 4, BORDER_HEIGHT - INSET / 2f - 6 })
            {
                using SKPath stud = Shapes.circle(x, y, 5);
                Kit.body(canvas, stud, Palette.GOLD, 2.2f, withShadow: false);
            }
        }
        foreach (float y in new[] { BORDER_HEIGHT / 2f - 60, BORDER_HEIGHT / 2f + 60 })
        {
            foreach (float x in new[] { INSET / 2f + 4, BORDER_WIDTH - INSET / 2f - 4 })
            {
                using SKPath stud = Shapes.circle(x, y, 5);
                Kit.body(canvas, stud, Palette.GOLD, 2.2f, withShadow: false);
            }
        }
        // The room's number on a badge over the top-left corner.
        const float bx = 34, by = 32, br = 26;
        // Centre (34, 32) and radius 26 make the badge touch the frame's left edge at 8 and its
        // top at 6.
        using (SKPath badge = Shapes.circle(bx, by, br)) Kit.body(canvas, badge, Palette.NAVY, 4.5f);
        using (var ring = Kit.strokePaint(Palette.GOLD, 3)) canvas.DrawCircle(bx, by, br - 5, ring);
        // Rooms 10 to 12 have two digits and get smaller lettering with a smaller drop, to fit
        // inside the ring.
        string number = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using SKPath digits = Lettering.path(number, number.Length > 1 ? 28 : 32, bx, by + (number.Length > 1 ? 10 : 11.5f), br * 1.5f);
        Lettering.paint(canvas, digits, Palette.WHITE, Palette.CREAM, 2.6f, 0, gloss: 0.3f);
    }

    // ---- review pictures ----

    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ScreenMock m = ScreenMock.load(output);
        using ReviewAtlas atlas = ScreenMock.atlas(output, name);
        // Each picture is rendered only when the caller asks for the next one; the mock and the
        // atlas stay open until the enumeration ends.
        yield return ($"story_level{level:00}.png", storyboard(m, atlas));
        yield return ($"mock_story_level{level:00}_intro.png", screen(m, atlas, ScreenMock.WIDTH, 0, 0));
        // Rooms 3, 6, 9 and 12 are shown at width 800, so the layout is also reviewed at that
        // size. The last end picture is chosen because it alone carries the play time.
        yield return ($"mock_story_level{level:00}_end.png", screen(m, atlas, level % 3 == 0 ? 800 : ScreenMock.WIDTH, 1, AtlasRegions.STORY_END_FRAMES[level] - 1));
    }

    /// <summary>The story screen as it lays out one picture: frame, picture, caption and, after the room, the play time.</summary>
    private byte[] screen(ScreenMock m, ReviewAtlas atlas, int width, int kind, int frame)
    {
        using MockScreen s = m.screen(width);
        int a = width / 2 - BORDER_WIDTH / 2;
        AtlasRegion pictures = kind == 0 ? AtlasRegions.storyIntro(level) : AtlasRegions.storyEnd(level);
        // The picture goes first so that the frame overlaps it. Its y of 130 is the frame's 100
        // plus INSET and must move with them.
        s.sprite(atlas, pictures, frame, a + INSET, 130);
        s.sprite(atlas, AtlasRegions.STORY_BORDER, 0, a, 100);
        string caption = m[$"level{level}_{(kind == 0 ? "intro" : "end")}_{frame}"].Replace("$time", "7");
        s.textBlock(caption, width / 2f, PICTURE_HEIGHT + 175, 2, 0.6f, -10, 790);
        if (kind == 1 && frame == AtlasRegions.STORY_END_FRAMES[level] - 1) s.text(m["level_time"].Replace("$time", "7:42"), width / 2f, 570, 2, 0.6f);
        m.corner(s, 3, 3);
        return s.png();
    }

    /// <summary>Every picture of the story with its caption under it, in order: first the story before, then after.</summary>
    private byte[] storyboard(ScreenMock m, ReviewAtlas atlas)
    {
        var items = new List<(AtlasRegion region, int frame, string key)>();
        for (int i = 0; i < AtlasRegions.STORY_INTRO_FRAMES[level]; i++) items.Add((AtlasRegions.storyIntro(level), i, $"level{level}_intro_{i}"));
        for (int i = 0; i < AtlasRegions.STORY_END_FRAMES[level]; i++) items.Add((AtlasRegions.storyEnd(level), i, $"level{level}_end_{i}"));
        const int cols = 3, cellW = PICTURE_WIDTH + 20, cellH = PICTURE_HEIGHT + 70;
        // Rounds up so that a part-filled row still gets space: 5 pictures give (5 + 2) / 3 = 2
        // rows.
        int rows = (items.Count + cols - 1) / cols;
        int width = cols * cellW + 20;
        using var s = new MockScreen(width, m.fonts, rows * cellH + 20);
        s.canvas.Clear(new SKColor(0x30, 0x2C, 0x48));
        for (int i = 0; i < items.Count; i++)
        {
            // Fills row by row: item 4 lands in column 1, row 1, at x = 540, y = 370.
            float x = 20 + i % cols * cellW, y = 20 + i / cols * cellH;
            s.sprite(atlas, items[i].region, items[i].frame, x, y);
            s.textBlock(m[items[i].key], x + PICTURE_WIDTH / 2f, y + PICTURE_HEIGHT + 6, 2, 0.36f, -10, PICTURE_WIDTH);
        }
        return s.png();
    }
}

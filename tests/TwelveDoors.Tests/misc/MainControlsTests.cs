/*
 * Tests the rows of round buttons that screens put along their edges: where each slot stands, how
 * presses mark a button, and how the pressed look and captions follow. A MainControls gets an
 * array of button codes whose index is the slot. checkTouch marks the button under a held press,
 * isButtonClicked reads the mark, and reset clears it after the release. update eases the scales
 * and redraw draws the buttons. The first two classes call these directly through WidgetFixture,
 * and the last goes through the whole game's input.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.scenes;
using TwelveDoors.Tests.core;
using TwelveDoors.Tests.graphics;
using static TwelveDoors.misc.MainControls;

namespace TwelveDoors.Tests.misc;

/// <summary>
/// Covers what is drawn: places, sizes, captions and scales. Buttons are 100 units wide at scale 1
/// on a canvas that is 800 × 640 unless a test widens it.
/// </summary>
public class MainControlsLayoutTests : IDisposable
{
    private readonly WidgetFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Fills a row of ten slots with NONE except for one, so that whatever is drawn belongs to the
    /// slot under test.
    /// </summary>
    private static int[] oneButton(int slot, int code)
    {
        int[] codes = Enumerable.Repeat(NONE, 10).ToArray();
        codes[slot] = code;
        return codes;
    }

    // Canvas 800 wide, button frames 100 high (H), P = 60.
    [Theory]
    [InlineData(0, BUTTON_BACK, 60, 60)]
    [InlineData(1, BUTTON_SETTINGS, 740, 60)]
    [InlineData(2, BUTTON_BACK, 60, 580)]
    [InlineData(2, BUTTON_SOCIAL, 60, 555)] // 25 higher, so that its caption clears the bottom edge
    [InlineData(3, BUTTON_NEXT, 740, 580)]
    [InlineData(4, BUTTON_HELP, 740, 165)] // P + H + 5
    [InlineData(4, BUTTON_ABOUT, 740, 480)] // 640 − P − H
    [InlineData(4, BUTTON_CLOSE, 740, 468)] // 628 − P − H
    [InlineData(5, BUTTON_PAUSE, 740, 356)] // 616 − P − 2H
    [InlineData(6, BUTTON_POLICY, 740, 229)] // 589 − P − 3H
    [InlineData(7, BUTTON_CLOSE, 740, 378)] // 638 − P − 2H
    [InlineData(8, BUTTON_VIDEO_CHANNEL, 60, 450)] // 610 − P − H
    [InlineData(9, BUTTON_BOOK, 60, 340)] // 700 − P − 3H
    public void eachSlotDrawsItsCodesFrameCentredOnItsPlace(int slot, int code, float x, float y)
    {
        // A button's code is also its column in the sprite, so the drawn column tells which button
        // it is. The place depends on the slot and, as in slots 2 and 4, also on the code.
        var controls = new MainControls(f.scene, f.controls, oneButton(slot, code));
        controls.redraw(f.canvas);
        WidgetFixture.Picture button = Assert.Single(f.buttons());
        Assert.Equal(code, button.column);
        Drawn.near(new Vector2(x, y), button.centre);
        Drawn.near(new Vector2(WidgetFixture.BUTTON_SIZE, WidgetFixture.BUTTON_SIZE), button.size);
    }

    /// <summary>
    /// The array may be shorter than ten: slots 0 to 3 are the corners, and the later ones simply
    /// don't exist.
    /// </summary>
    [Fact]
    public void aFourSlotRowHasOnlyTheCornersAndEmptySlotsDrawNothing()
    {
        var controls = new MainControls(f.scene, f.controls, new[] { NONE, BUTTON_PAUSE, NONE, NONE });
        controls.redraw(f.canvas);
        WidgetFixture.Picture pause = Assert.Single(f.buttons());
        Assert.Equal(BUTTON_PAUSE, pause.column);
        Drawn.near(new Vector2(740, 60), pause.centre);
    }

    /// <summary>
    /// Right-hand slots are measured from the canvas width, 1137 − 60 = 1077, while the left ones
    /// stay at 60. Heights don't depend on the width.
    /// </summary>
    [Fact]
    public void theRightHandSlotsFollowAWideningCanvasAtTheNextRedraw()
    {
        var controls = new MainControls(f.scene, f.controls, new[] { BUTTON_BACK, BUTTON_PAUSE, BUTTON_HELP, BUTTON_NEXT, BUTTON_CLOSE });
        controls.redraw(f.canvas);
        assertNear(new[] { 60f, 740f, 60f, 740f, 740f }, f.buttons().Select(b => b.centre.X));

        f.beginFrame(1137, 640);
        Assert.Equal(1137, GameManager.GAME_WIDTH);
        controls.redraw(f.canvas);
        List<WidgetFixture.Picture> drawn = f.buttons();
        assertNear(new[] { 60f, 1077f, 60f, 1077f, 1077f }, drawn.Select(b => b.centre.X));
        assertNear(new[] { 60f, 60f, 580f, 580f, 468f }, drawn.Select(b => b.centre.Y));

        // Presses find the buttons at their new places.
        f.down(1077, 580);
        controls.checkTouch();
        Assert.True(controls.isButtonClicked(BUTTON_NEXT));
    }

    /// <summary>
    /// Hiding goes by code, not by slot, so one call takes both BACK buttons out, the one at the
    /// left and the one at the right.
    /// </summary>
    [Fact]
    public void hiddenButtonsAreNeitherDrawnNorPressed()
    {
        var controls = new MainControls(f.scene, f.controls, new[] { NONE, BUTTON_PAUSE, BUTTON_BACK, BUTTON_BACK });
        controls.hideButton(BUTTON_BACK, true);
        controls.redraw(f.canvas);
        Assert.Equal(new[] { BUTTON_PAUSE }, f.buttons().Select(b => b.column));
        f.down(60, 580);
        controls.checkTouch();
        Assert.False(controls.isAnyButtonClicked());

        controls.hideButton(BUTTON_BACK, false);
        // The pointer is still down from before, so the button is marked as soon as it is shown
        // again.
        controls.checkTouch();
        Assert.True(controls.isButtonClicked(BUTTON_BACK));
    }

    /// <summary>
    /// Only the three link buttons get captions, so SETTINGS in slot 1 adds no text. A caption is
    /// centred on its button's x of 60 and starts 47 below the button's centre.
    /// </summary>
    [Fact]
    public void captionsOfTheLinkButtonsAreCentredBelowThemAndRiseWithThePress()
    {
        Dictionary<string, string> texts = f.resources.textsProvider.textsDictionary;
        texts[TextKeys.BTN_SOCIAL] = "PHOTOS";
        texts[TextKeys.BTN_VIDEO] = "VIDEOS";
        texts[TextKeys.BTN_BOOK] = "BOOK";
        int[] codes = { NONE, BUTTON_SETTINGS, BUTTON_SOCIAL, NONE, NONE, NONE, NONE, NONE, BUTTON_VIDEO_CHANNEL, BUTTON_BOOK };
        var controls = new MainControls(f.scene, f.controls, codes);
        DrawFont font = f.resources.defaultFont!;
        float left(string text) => 60 - font.getTotalWidth(text, MainControls.CAPTION_SCALE) / 2;

        controls.redraw(f.canvas);
        var expected = new List<(string, Vector2)>
        {
            ("PHOTOS", new Vector2(left("PHOTOS"), 555 + 47)),
            ("VIDEOS", new Vector2(left("VIDEOS"), 450 + 47)),
            ("BOOK", new Vector2(left("BOOK"), 340 + 47)),
        };
        assertTexts(expected, f.texts());
        // Each caption lies on its plate, which reaches past the text on both sides and ends above the screen's edge.
        var plates = f.plates();
        Assert.Equal(3, plates.Count);
        for (int i = 0; i < 3; i++)
        {
            var (text, at) = expected[i];
            float width = font.getTotalWidth(text, MainControls.CAPTION_SCALE);
            Assert.InRange(plates[i].topLeft.X, at.X - 12, at.X - 4);
            Assert.InRange(plates[i].bottomRight.X, at.X + width + 4, at.X + width + 12);
            Assert.InRange(plates[i].topLeft.Y, at.Y, at.Y + 3);
            Assert.InRange(plates[i].bottomRight.Y, at.Y + 18, at.Y + 22);
            Assert.True(plates[i].bottomRight.Y < 630, "plate " + i + " ends at " + plates[i].bottomRight.Y);
        }

        // A pressed button's caption rises with it: (1 − 0.9375) × 40 = 2.5 rounds to the even 2.
        controls.buttonsScale[9] = 0.9375f;
        f.beginFrame(800, 640);
        controls.redraw(f.canvas);
        // Captions come in slot order, so the one of slot 9 is last.
        var lines = f.texts();
        Assert.Equal("BOOK", lines[2].text);
        Drawn.near(340 + 47 - 2, lines[2].at.Y);
    }

    [Fact]
    public void aCaptionInAGlyphFontLiesWhollyOnItsPlate()
    {
        // A word glyph 90 high reaching from 10 above its line's top to 98 below it, larger than the sprite letters.
        DrawFont font = f.resources.defaultFont!;
        font.linkedBitmapFont = f.fonts.glyphFont("arabic", 1f, -10f, new[] { ('\uE000', 100, 108, 0, 0, 100) });
        f.resources.textsProvider.textsDictionary[TextKeys.BTN_SOCIAL] = "\uE000";
        var controls = new MainControls(f.scene, f.controls, new[] { NONE, NONE, BUTTON_SOCIAL, NONE });
        controls.redraw(f.canvas);
        var (topLeft, bottomRight) = Assert.Single(f.plates());
        // The glyph's extent around the line's top shrinks with the caption scale, so the plate
        // has to cover y − 10·s to y + 98·s.
        float y = 555 + 47, s = MainControls.CAPTION_SCALE;
        Assert.True(topLeft.Y <= y - 10 * s && bottomRight.Y >= y + 98 * s, $"plate {topLeft.Y}..{bottomRight.Y}");
    }

    /// <summary>
    /// Compares the counts first, so that a missing or extra button fails instead of going
    /// unnoticed.
    /// </summary>
    private static void assertNear(float[] expected, IEnumerable<float> actual)
    {
        float[] a = actual.ToArray();
        Assert.Equal(expected.Length, a.Length);
        for (int i = 0; i < a.Length; i++) Drawn.near(expected[i], a[i], 1e-4f);
    }

    private static void assertTexts(List<(string text, Vector2 at)> expected, List<(string text, Vector2 at)> actual)
    {
        Assert.Equal(expected.Select(e => e.text), actual.Select(a => a.text));
        for (int i = 0; i < expected.Count; i++) Drawn.near(expected[i].at, actual[i].at);
    }

    /// <summary>
    /// The phase repeats every 30 frames and is on for remainders 0 to 9: 39 leaves 9, 40 leaves
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void theBlinkPhaseIsTenFramesOfEveryThirty(int t, bool on)
    {
        Assert.Equal(on, isBlinkPhase(t));
    }

    /// <summary>
    /// The target is 0.9 while pressed and 1 at rest, and each update halves the distance: 1 → 0.95
    /// → 0.925, then after reset (0.925 + 1) / 2 = 0.9625. The button shrinks around its centre,
    /// which stays put.
    /// </summary>
    [Fact]
    public void thePressedLookEasesHalfWayToItsTarget()
    {
        var controls = new MainControls(f.scene, f.controls, new[] { NONE, BUTTON_PAUSE, BUTTON_BACK, NONE });
        f.down(60, 580);
        controls.checkTouch();
        controls.update();
        controls.update();
        assertNear(new[] { 1f, 1f, 0.925f, 1f }, controls.buttonsScale);
        controls.redraw(f.canvas);
        Drawn.near(new Vector2(92.5f, 92.5f), f.buttons()[1].size);
        Drawn.near(new Vector2(60, 580), f.buttons()[1].centre);

        controls.reset();
        controls.update();
        Assert.Equal(0.9625f, controls.buttonsScale[2], 1e-6f);

        // The second flag alone raises the target to 1.1, but a press takes precedence over it and
        // gives 0.9.
        Assert.Equal(1.05f, easeScale(1f, pressedLookTarget(false, true)), 1e-6f);
        Assert.Equal(0.95f, easeScale(1f, pressedLookTarget(true, true)), 1e-6f);
    }
}

/// <summary>
/// Covers which button a press marks and when the mark goes. Each button answers within a box of
/// 120 × 120 around its centre, larger than its picture. Presses work here before any redraw.
/// </summary>
public class MainControlsPressTests : IDisposable
{
    private readonly WidgetFixture f = new();
    private readonly MainControls controls;

    public MainControlsPressTests()
    {
        // Slots 5 (740, 356) and 7 (740, 378) overlap.
        controls = new MainControls(f.scene, f.controls,
            new[] { NONE, BUTTON_PAUSE, BUTTON_BACK, NONE, NONE, BUTTON_HELP, NONE, BUTTON_CLOSE });
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The mark outlives the release, so a screen can read it when handling the touch up, and lasts
    /// until reset. Asking for NONE is true only while no button is marked.
    /// </summary>
    [Fact]
    public void aPressOnAButtonMarksItAndTheReleaseClicksIt()
    {
        f.down(60, 580);
        controls.checkTouch();
        Assert.True(controls.isButtonClicked(BUTTON_BACK));
        Assert.False(controls.isButtonClicked(NONE));
        Assert.False(controls.isButtonClicked(BUTTON_PAUSE));

        f.up();
        Assert.True(controls.isButtonClicked(BUTTON_BACK));
        controls.reset();
        f.action.resetTouch();
        Assert.False(controls.isAnyButtonClicked());
        Assert.True(controls.isButtonClicked(NONE));
    }

    /// <summary>
    /// The press starts just inside the corner of the box, which spans 0 to 120 and 520 to 640.
    /// Moving 118 both ways gives √(118² + 118²) ≈ 167, over the limit of 100 although the pointer
    /// never leaves the box.
    /// </summary>
    [Fact]
    public void aDragOfMoreThan100UnitsClearsThePressEvenOverTheButton()
    {
        f.down(1, 521);
        controls.checkTouch();
        Assert.True(controls.isButtonClicked(BUTTON_BACK));
        f.move(119, 639); // still inside the 120 × 120 box, 167 units from the press
        controls.checkTouch();
        Assert.False(controls.isAnyButtonClicked());
        f.up();
        Assert.True(controls.isButtonClicked(NONE));
    }

    /// <summary>
    /// The box ends at x = 120, so 150 is off it, but 90 units are still within the distance of a
    /// tap. The mark follows the pointer and comes back at 110.
    /// </summary>
    [Fact]
    public void slidingOffAndBackWithinTapDistanceMarksTheButtonAgain()
    {
        f.down(60, 580);
        controls.checkTouch();
        f.move(150, 580); // 90 units away, off the box
        controls.checkTouch();
        Assert.False(controls.isAnyButtonClicked());
        f.move(110, 580);
        controls.checkTouch();
        Assert.True(controls.isButtonClicked(BUTTON_BACK));
    }

    /// <summary>
    /// The release comes before checkTouch, so there is no held press left to mark a button.
    /// </summary>
    [Fact]
    public void onlyAHeldPressCounts()
    {
        f.down(60, 580);
        f.up();
        controls.checkTouch();
        Assert.False(controls.isAnyButtonClicked());
    }

    /// <summary>
    /// Slot 5 spans 296 to 416 in height and slot 7 spans 318 to 438, so y = 360 lies in both and y
    /// = 300 only in slot 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, NONE)] // the box edges are outside
    [InlineData(60f, 60f, NONE)] // slot 0 is empty
    [InlineData(740f, 360f, BUTTON_CLOSE)] // both overlapping boxes: the later slot wins
    [InlineData(740f, 300f, BUTTON_HELP)]
    [InlineData(680.5f, 0.5f, BUTTON_PAUSE)]
    [InlineData(680f, 60f, NONE)]
    public void theButtonUnderThePress(float x, float y, int expected)
    {
        f.down(x, y);
        controls.checkTouch();
        Assert.True(controls.isButtonClicked(expected));
    }
}

/// <summary>The press pattern of a screen with corner buttons, driven through the real game's input.</summary>
public class MainControlsInGameTests
{
    /// <summary>
    /// The smallest screen that uses the buttons: it marks on down and move, reads the marks on
    /// release, and records the clicks for the tests.
    /// </summary>
    private sealed class ButtonsScene : SScene
    {
        public readonly MainControls controls;
        public readonly List<int> clicks = new();

        public ButtonsScene(ScenesManager manager, SimpleSprite sprite) : base(manager)
        {
            onInitialized();
            controls = new MainControls(this, sprite, new[] { NONE, NONE, BUTTON_BACK, BUTTON_NEXT });
        }

        /// <summary>
        /// On release the marks are read first and then reset, because reset wipes them. The reset
        /// also runs after a drag, so no mark carries over into the next touch. Input during a
        /// scene animation is ignored.
        /// </summary>
        public override void makeAction(GameAction action)
        {
            if (isAnimated()) return;
            if (action.action == GameAction.TOUCH_UP)
            {
                if (action.inTouchDistance())
                {
                    foreach (int code in new[] { BUTTON_BACK, BUTTON_NEXT })
                    {
                        if (controls.isButtonClicked(code)) clicks.Add(code);
                    }
                }
                controls.reset();
                action.resetTouch();
            }
            else if (action.action is GameAction.TOUCH_DOWN or GameAction.TOUCH_MOVE)
            {
                controls.checkTouch();
            }
        }

        public override void update()
        {
            base.update();
            controls.update();
        }

        public override void redraw(GameCanvas canvas)
        {
            controls.redraw(canvas);
            base.redraw(canvas);
        }
    }

    // A 1280 × 720 screen: the canvas is 1137 wide, 1.125 screen pixels to a unit.
    private const float PX = 1.125f;

    /// <summary>
    /// Starts a game whose opening scene is replaced by ButtonsScene. The replacement has to be
    /// registered before the first step, as the scene is created while stepping, and the fade-in
    /// must be over because the scene ignores input until then.
    /// </summary>
    private static (GameFixture game, ButtonsScene scene) start()
    {
        var fixture = new GameFixture();
        var atlas = new TexturesAtlas("common/images", fixture.platform.graphics);
        atlas.setTextureAtlas(new TwelveDoors.platform.headless.HeadlessTexture(1400, 100, 1));
        // Thirteen columns share 1300 units, so each button is 100 wide and its column is source.x
        // / 100.
        atlas.addTextureSettings("controls_main", 0, 0, 1300, 100);
        var sprite = new SimpleSprite(atlas, "controls_main", 13, 1);
        ButtonsScene? scene = null;
        fixture.game.scenes[ScenesCodes.SCENE_INTRO_PRELOAD] = m => scene = new ButtonsScene(m, sprite);
        fixture.host.step(60); // the fade-in
        Assert.False(scene!.isAnimated());
        return (fixture, scene);
    }

    /// <summary>
    /// Returns the width of the button with this code as last drawn, converted from the render
    /// target back to canvas units, or 0 if it was not drawn.
    /// </summary>
    private static float drawnSize(GameFixture fixture, int code)
    {
        foreach (var quad in Drawn.quads(fixture.host.graphics))
        {
            if (quad.source.region != "controls_main" || quad.source.x / 100 != code) continue;
            Vector2[] points = Drawn.onCanvas(fixture.game.gameCanvas!.renderTextureDraw, fixture.host.graphics, quad);
            return points.Max(p => p.X) - points.Min(p => p.X);
        }
        return 0;
    }

    [Fact]
    public void aTapClicksTheButtonAndAHeldPressShrinksIt()
    {
        var (game, scene) = start();
        Assert.Equal(1137, GameManager.GAME_WIDTH);
        // The host takes screen pixels, so canvas places are multiplied by PX.
        game.host.pointerDown(1077 * PX, 580 * PX);
        game.host.step(3);
        // Three updates halve the distance to 0.9 three times: 0.95, 0.925, 0.9125.
        Assert.Equal(0.9125f, scene.controls.buttonsScale[3], 1e-5f);
        Drawn.near(91.25f, drawnSize(game, BUTTON_NEXT), 0.01f);
        game.host.pointerUp(1077 * PX, 580 * PX);
        game.host.step();
        Assert.Equal(new[] { BUTTON_NEXT }, scene.clicks);

        game.host.tap(60 * PX, 580 * PX);
        Assert.Equal(new[] { BUTTON_NEXT, BUTTON_BACK }, scene.clicks);
        // Ten more halvings leave less than 0.0001 of the 0.0875 that was missing.
        game.host.step(10);
        Assert.Equal(1f, scene.controls.buttonsScale[3], 1e-3f);
    }

    /// <summary>
    /// The first drag covers 240 units, over the limit of 100, and must also leave nothing behind
    /// that would disturb the second. That one ends at x = 100, inside the box that reaches to 120,
    /// and gives the single click.
    /// </summary>
    [Fact]
    public void aDragThatStartsOnAButtonClicksNothing()
    {
        var (game, scene) = start();
        game.host.drag(60 * PX, 580 * PX, 300 * PX, 580 * PX);
        game.host.drag(60 * PX, 580 * PX, 100 * PX, 580 * PX); // ends on the button but 40 away: still a tap
        Assert.Equal(new[] { BUTTON_BACK }, scene.clicks);
    }
}

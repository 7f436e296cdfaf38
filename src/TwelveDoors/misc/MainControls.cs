using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.platform;
using TwelveDoors.scenes;

namespace TwelveDoors.misc;

/// <summary>
/// The round buttons in the corners and along the edges of a screen, one per slot. A button's code is also the frame
/// of the button sprite that draws it.
/// <para>
/// Press pattern: <see cref="checkTouch"/> on DOWN and MOVE marks the button under a held press that has stayed
/// within tap distance of its start; on UP the scene asks <see cref="isButtonClicked"/> for the codes it knows, acts,
/// then calls <see cref="reset"/> and <see cref="GameAction.resetTouch"/>.
/// </para>
/// </summary>
public class MainControls
{
    public const int NONE = -1;
    public const int BUTTON_PAUSE = 0;
    public const int BUTTON_SETTINGS = 1;
    public const int BUTTON_BACK = 2;
    public const int BUTTON_NEXT = 3;
    public const int BUTTON_ABOUT = 4;
    public const int BUTTON_POLICY = 5;
    public const int BUTTON_VIDEO_CHANNEL = 6;
    public const int BUTTON_SOCIAL = 7;
    public const int BUTTON_BOOK = 8;
    public const int BUTTON_HELP = 9;
    public const int BUTTON_CLOSE = 10;

    /// <summary>Distance of a corner button's centre from the canvas edges; twice it is the button's hit size.</summary>
    public const int SETTINGS_BUTTON_POSITION = 60;

    /// <summary>Text scale of the captions under the buttons, written on a plate.</summary>
    public const float CAPTION_SCALE = 0.3f;

    /// <summary>Slots 0 to 9 have a place on the screen; codes beyond them are never drawn or pressed.</summary>
    public const int SLOTS_WITH_PLACE = 10;

    public const float PRESSED_SCALE = 0.9f;
    public const float BLINK_SCALE = 1.1f;

    public readonly SScene scene;
    public readonly SimpleSprite sprite;

    /// <summary><see cref="GameManager.GAME_WIDTH"/> when the positions were last computed; -1 before.</summary>
    public int lastGameWidth = -1;

    public readonly int[] buttonsCodes;
    public readonly string?[] buttonsLabels;
    public readonly float[] buttonsScale;
    public readonly Vector2[] buttonsPositions;
    public readonly bool[] hiddenButtons;

    /// <summary>The slot under the pressed finger, -1 for none.</summary>
    public int clickedButtonId = -1;

    public MainControls(SScene scene, SimpleSprite sprite, int[] buttonsCodes)
    {
        this.scene = scene;
        this.sprite = sprite;
        this.buttonsCodes = buttonsCodes;
        int n = buttonsCodes.Length;
        buttonsLabels = new string?[n];
        buttonsScale = new float[n];
        buttonsPositions = new Vector2[n];
        hiddenButtons = new bool[n];
        for (int i = 0; i < n; i++)
        {
            buttonsScale[i] = 1f;
            string? key = buttonsCodes[i] switch
            {
                BUTTON_SOCIAL => TextKeys.BTN_SOCIAL,
                BUTTON_VIDEO_CHANNEL => TextKeys.BTN_VIDEO,
                BUTTON_BOOK => TextKeys.BTN_BOOK,
                _ => null,
            };
            if (key != null) buttonsLabels[i] = scene.resourcesManager.getText(key, null);
        }
        updatePositions();
    }

    /// <summary>Recomputes the slot positions when the canvas width has changed since the last time.</summary>
    public void updatePositions()
    {
        int w = GameManager.GAME_WIDTH;
        if (w == lastGameWidth || w == -1) return;
        lastGameWidth = w;
        const int P = SETTINGS_BUTTON_POSITION;
        const int BOTTOM = GameManager.GAME_HEIGHT;
        int h = sprite.height;
        int n = System.Math.Min(buttonsCodes.Length, SLOTS_WITH_PLACE);
        for (int i = 0; i < n; i++)
        {
            int code = buttonsCodes[i];
            buttonsPositions[i] = i switch
            {
                0 => new Vector2(P, P),
                1 => new Vector2(w - P, P),
                2 => new Vector2(P, code == BUTTON_SOCIAL ? BOTTOM - P - 25 : BOTTOM - P),
                3 => new Vector2(w - P, BOTTOM - P),
                4 => new Vector2(w - P, code switch
                {
                    BUTTON_HELP => P + h + 5,
                    BUTTON_ABOUT => BOTTOM - P - h,
                    _ => 628 - P - h,
                }),
                5 => new Vector2(w - P, 616 - P - 2 * h),
                6 => new Vector2(w - P, 589 - P - 3 * h),
                7 => new Vector2(w - P, 638 - P - 2 * h),
                8 => new Vector2(P, 610 - P - h),
                _ => new Vector2(P, 700 - P - 3 * h),
            };
        }
    }

    private bool isShown(int slot) => slot < SLOTS_WITH_PLACE && buttonsCodes[slot] != NONE && !hiddenButtons[slot];

    /// <summary>
    /// Clears the click, then marks the shown button under a held press that is still within tap distance of its
    /// start (the last such slot wins).
    /// </summary>
    public void checkTouch()
    {
        clickedButtonId = -1;
        GameAction action = scene.gameAction;
        if (!action.touchDown || !action.inTouchDistance()) return;
        const int SIZE = 2 * SETTINGS_BUTTON_POSITION;
        for (int i = 0; i < buttonsCodes.Length; i++)
        {
            if (!isShown(i)) continue;
            Vector2 p = buttonsPositions[i];
            if (Common.checkButtonCollision(p.X, p.Y, SIZE, SIZE, action.currentPosition.X, action.currentPosition.Y))
                clickedButtonId = i;
        }
    }

    /// <summary>The pressed slot holds <paramref name="code"/>; with no slot pressed, <paramref name="code"/> is NONE.</summary>
    public bool isButtonClicked(int code) =>
        clickedButtonId == -1 ? code == NONE : buttonsCodes[clickedButtonId] == code;

    public bool isAnyButtonClicked() => clickedButtonId != -1;

    public void reset() => clickedButtonId = -1;

    public void hideButton(int code, bool hidden)
    {
        for (int i = 0; i < buttonsCodes.Length; i++)
        {
            if (buttonsCodes[i] == code) hiddenButtons[i] = hidden;
        }
    }

    /// <summary>The pressed look: the pressed button eases towards 0.9, the others back to 1.</summary>
    public void update()
    {
        for (int i = 0; i < buttonsScale.Length; i++)
            buttonsScale[i] = easeScale(buttonsScale[i], pressedLookTarget(i == clickedButtonId, false));
    }

    /// <summary>Each shown button centred on its place at its scale, with its caption below it.</summary>
    public void redraw(GameCanvas canvas)
    {
        updatePositions();
        DrawFont? font = scene.resourcesManager.defaultFont;
        var pivot = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < buttonsCodes.Length; i++)
        {
            if (!isShown(i)) continue;
            Vector2 p = buttonsPositions[i];
            float scale = buttonsScale[i];
            sprite.draw(canvas, p.X, p.Y, buttonsCodes[i], new Vector2(scale, scale), 0f, pivot, Color.WHITE);
            string? label = buttonsLabels[i];
            if (label != null && font != null)
            {
                float y = p.Y + 47 - Math.round((1f - scale) * 40f);
                CaptionPlate.drawCentred(canvas, scene.resourcesManager.captionPlate, font, label, p.X, y, CAPTION_SCALE, -17f);
            }
        }
    }

    /// <summary>
    /// The scale a button eases to: 0.9 while pressed, 1.1 in the blink phase of a button that invites a tap, else 1.
    /// </summary>
    public static float pressedLookTarget(bool pressed, bool blinkPhase) =>
        pressed ? PRESSED_SCALE : blinkPhase ? BLINK_SCALE : 1f;

    /// <summary>One frame of the pressed look: half of the remaining way to the target.</summary>
    public static float easeScale(float scale, float target) => scale + (target - scale) * 0.5f;

    /// <summary>The blink phase of a frame counter: 10 frames of every 30, from the first.</summary>
    public static bool isBlinkPhase(int t) => Common.mod(t / 5, 6) < 2;
}

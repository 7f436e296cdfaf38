using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The electronic code lock of a door: a 3 × 3 keypad reading 1 2 3 / 4 5 6 / 7 8 9 with a tenth key "0" centred
/// below it, as on a phone. The last digits typed, as many as the code has, are compared with the code; on a match
/// the lock's state becomes 1 and the keypad closes itself 51 frames after (counting that frame). A hint that sets
/// the state opens it too. Each level's subclass supplies the code, the state and the sprites in
/// <see cref="setupGame"/> and its constructor.
/// </summary>
public class MiniGameElock : SMiniGame
{
    public const int FIELD_SIZE = 3;

    /// <summary>The 3 × 3 keys and the "0" below them.</summary>
    public const int BUTTONS_COUNT = FIELD_SIZE * FIELD_SIZE + 1;

    /// <summary>Index of the "0" key.</summary>
    public const int BUTTON_ZERO = FIELD_SIZE * FIELD_SIZE;

    public const int BUTTON_SIZE = 92;
    public const int BUTTON_STEP = 94;

    /// <summary>Frames after completion at which the keypad closes (on the frame the count passes it).</summary>
    public const int FINISH_TIME = 50;

    private static readonly string[] DIGITS = { "1", "2", "3", "4", "5", "6", "7", "8", "9", "0" };
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public bool gameCompleted;

    /// <summary>Frames since completion.</summary>
    public int gameFinishTime;

    public readonly float[] buttonsScaleTarget = new float[BUTTONS_COUNT];
    public readonly float[] buttonsScale = new float[BUTTONS_COUNT];

    /// <summary>The key being pressed, -1 for none.</summary>
    public int selectedButton = -1;

    /// <summary>The digits typed, at most as many as the code has.</summary>
    public string enteredCode = "";

    public SimpleSprite? background;

    /// <summary>The status lamp: frame 1 waiting, 0 opened.</summary>
    public SimpleSprite? lightsSprite;

    public SimpleSprite? lightsBgSprite;

    /// <summary>The key face, one frame per colour.</summary>
    public SimpleSprite? buttonsSprite;

    public int buttonsColor;

    /// <summary>The level state that is 1 when the lock is open.</summary>
    public int settingsStateId;

    public string targetCode = "";

    public bool lightsEnabled;

    public MiniGameElock(Game game) : base(game)
    {
        lightsEnabled = true;
        setupGame();
        gameCompleted = false;
        enteredCode = "";
        for (int k = 0; k < BUTTONS_COUNT; k++)
        {
            buttonsScale[k] = 1f;
            buttonsScaleTarget[k] = 1f;
        }
        selectedButton = -1;
    }

    /// <summary>The level's code, key colour and lock state; runs inside the base constructor.</summary>
    public virtual void setupGame()
    {
        buttonsColor = 0;
        settingsStateId = 0;
        targetCode = "";
    }

    /// <summary>Cuts the keypad's four sprites from the level's puzzle atlas.</summary>
    public void cutSprites(TexturesAtlas? atlas)
    {
        background = new SimpleSprite(atlas, "big_elock_bg", 1, 1);
        buttonsSprite = new SimpleSprite(atlas, "big_elock_buttons", 1, 1);
        lightsSprite = new SimpleSprite(atlas, "big_elock_lights", 2, 1);
        lightsBgSprite = new SimpleSprite(atlas, "big_elock_light_bg", 1, 1);
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    private static int column(int k) => k == BUTTON_ZERO ? 1 : k % FIELD_SIZE;

    private static int row(int k) => k == BUTTON_ZERO ? FIELD_SIZE : k / FIELD_SIZE;

    /// <summary>The digit key k enters.</summary>
    public static string digit(int k) => DIGITS[k];

    /// <summary>Top-left corner of key k's 92 × 92 touch box.</summary>
    public static Vector2 buttonBox(int k) =>
        new(centreX - 140 + BUTTON_STEP * column(k), 206 + BUTTON_STEP * row(k));

    /// <summary>Centre of key k's face.</summary>
    public static Vector2 buttonCentre(int k) =>
        new(centreX - 93 + BUTTON_STEP * column(k), 253 + BUTTON_STEP * row(k));

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (!release && !gameCompleted)
        {
            selectedButton = -1;
            for (int k = 0; k < BUTTONS_COUNT; k++)
            {
                int key = keyInPressOrder(k);
                Vector2 box = buttonBox(key);
                if (!Common.checkPointCollision(hitX, hitY, box.X, box.Y, BUTTON_SIZE, BUTTON_SIZE)) continue;
                selectedButton = key;
                break;
            }
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.codeClick, false);
            if (selectedButton >= 0) buttonsScaleTarget[selectedButton] = 0.9f;
        }
        else if (selectedButton >= 0)
        {
            buttonsScaleTarget[selectedButton] = 1f;
            if (release && inTouchDistance) enterDigit(selectedButton);
            selectedButton = -1;
        }
        float panelWidth = background?.width ?? 0, panelHeight = background?.height ?? 0;
        return Common.checkPointCollision(hitX, hitY, centreX - 207, 100, panelWidth, panelHeight + 20);
    }

    // Columns in order and within a column the rows in order; the "0" key last.
    private static int keyInPressOrder(int k) =>
        k == BUTTON_ZERO ? BUTTON_ZERO : k / FIELD_SIZE + FIELD_SIZE * (k % FIELD_SIZE);

    private void enterDigit(int key)
    {
        enteredCode += DIGITS[key];
        if (enteredCode.Length > targetCode.Length) enteredCode = enteredCode.Substring(1);
        // A keypad without a code never opens.
        if (targetCode.Length == 0 || enteredCode != targetCode) return;
        game.setState(settingsStateId, 1);
        game.saveState(true);
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.codeUnlock, false);
        gameCompleted = true;
        gameFinishTime = 0;
    }

    public override void update()
    {
        if (!gameCompleted && game.getState(settingsStateId) == 1)
        {
            gameCompleted = true;
            gameFinishTime = 0;
        }
        for (int k = 0; k < BUTTONS_COUNT; k++) buttonsScale[k] += (buttonsScaleTarget[k] - buttonsScale[k]) * 0.5f;
        closesAfterSolved(gameCompleted, ref gameFinishTime, FINISH_TIME);
    }

    /// <summary>The lamp's frame: waiting, a flicker over the first ten frames after completion, then opened.</summary>
    public int lightFrame()
    {
        if (gameFinishTime <= 0) return 1;
        if (gameFinishTime <= 10) return (gameFinishTime & 2) != 0 ? 1 : 0;
        return 0;
    }

    public override void redraw(GameCanvas canvas)
    {
        int cx = centreX;
        background?.draw(canvas, cx - 207, 140, 0);
        if (lightsEnabled)
        {
            lightsBgSprite?.draw(canvas, cx - 60, 100, 0);
            lightsSprite?.draw(canvas, cx - 32, 120, lightFrame());
        }
        DrawFont? font = game.resourcesManager.defaultFont;
        for (int k = 0; k < BUTTONS_COUNT; k++)
        {
            int key = keyInPressOrder(k);
            float s = buttonsScale[key];
            Vector2 centre = buttonCentre(key);
            buttonsSprite?.draw(canvas, centre.X, centre.Y, buttonsColor, new Vector2(s), 0f, CENTRE);
            font?.textOut(canvas, centre.X + 3, centre.Y - 22, DIGITS[key], 0, 0, DrawFont.ALIGN_CENTER, 0.7f * s);
        }
    }
}

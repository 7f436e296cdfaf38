using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// The hint engine and the base of every level's hint script: an ordered list of steps that together solve the
/// level. In the room, a tap on the round button makes the first step not yet done the active one and an arrow
/// points at what to use; on a puzzle (open, or the active step's), a hint marks the next thing to find or has the
/// level solve the puzzle. The active step and each puzzle's hint counter live in the level's states.
/// </summary>
public class SLevelHelp
{
    public readonly int ARROW_SIDE_DIST = -5;
    public readonly int KIND_CLICK = 0;
    public readonly int KIND_DOUBLE = 1;
    public readonly int KIND_PUZZLE = 2;
    public readonly int KIND_TAKE = 3;
    public readonly int KIND_DRAG = 4;
    public readonly int KIND_SEARCH = 4;

    /// <summary>Distance from the button's centre within which a touch is the button's.</summary>
    public const int BUTTON_RADIUS = 60;

    public readonly Game game;

    /// <summary>The level's inventory sheet, for the item floating behind an arrow.</summary>
    public SimpleSprite? inventorySprite;

    public SimpleSprite? arrow1Sprite;
    public SimpleSprite? arrow2Sprite;
    public SimpleSprite? buttonSprite;
    public SimpleSprite? buttonEffectSprite;
    private readonly HintCloud cloud;

    /// <summary>The current touch is on the button.</summary>
    public bool buttonClicked;

    /// <summary>The active step, 1-based into <see cref="helpList"/> and on into <see cref="heldKeySteps"/>; 0 none.</summary>
    public int activeHelp;

    /// <summary>The level's script.</summary>
    public HelpItem[] helpList = Array.Empty<HelpItem>();

    /// <summary>One step per door lock that a key opens, for a key held while its lock is closed; numbered after the script.</summary>
    public HelpItem[] heldKeySteps = Array.Empty<HelpItem>();

    /// <summary>Some step is not done yet.</summary>
    public bool isAvailable;

    /// <summary>The level state holding <see cref="activeHelp"/>.</summary>
    public int activeHelpSettingsId;

    public bool isMiniGameActive;

    /// <summary>The open puzzle's hint counter state, -1 for none.</summary>
    public int activeMiniGameSettingsId = -1;

    public int buttonBlinkTime;
    public float buttonScale = 1f;
    public int arrowTime;
    public bool buttonHidden, buttonEnabled;

    /// <summary>The button works on a puzzle.</summary>
    public bool buttonSkipPuzzle;

    /// <summary>A hint was asked for and is being paid out.</summary>
    public bool helpTriggered;

    // Custom conditions answered by a model's solved flag, and the puzzles a hint solves, by hint counter.
    private readonly Dictionary<string, IPuzzleModel> modelConditions = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Action> unlocks = new();

    public SLevelHelp(Game game)
    {
        this.game = game;
        TexturesAtlas? atlas = game.resourcesManager.commonAtlas;
        arrow1Sprite = Sprites.cut(atlas, AtlasRegions.HELP_ARROW1);
        arrow2Sprite = Sprites.cut(atlas, AtlasRegions.HELP_ARROW2);
        buttonSprite = Sprites.cut(atlas, AtlasRegions.HELP_BUTTON);
        buttonEffectSprite = Sprites.cut(atlas, AtlasRegions.HELP_BUTTON_EFFECT);
        cloud = HintCloud.cut(atlas);
    }

    // ---- The script ----

    /// <summary>Appends a step; steps stay in the order added.</summary>
    /// <summary>A level's hint script: the icons from the level's inventory sheet, the active step kept in the given slot.</summary>
    protected SLevelHelp(SLevel level, int activeHelpSettingsId) : this(level.game)
    {
        inventorySprite = level.levelResources.inventory;
        initSettings(activeHelpSettingsId);
    }

    public HelpItem addItem(int kind, int elementId, string positionId, int arrowLocation)
    {
        var item = new HelpItem(kind, elementId, positionId, arrowLocation);
        HelpItem[] more = new HelpItem[helpList.Length + 1];
        helpList.CopyTo(more, 0);
        more[^1] = item;
        helpList = more;
        return item;
    }

    /// <summary>Remembers the state of the active step and reads it.</summary>
    /// <summary>
    /// A picture's two steps: its puzzle (done when the named model is solved; skip 0: a hint marks one find, 1: a
    /// hint solves it), then taking its key (done when keyTakenState is 1).
    /// </summary>
    public void addPictureSteps(int elementId, string model, int settingsId, int skip, int keyTakenState)
    {
        addItem(skip == 0 ? KIND_SEARCH : KIND_PUZZLE, elementId, "HIT_PIC", 0).setCustomCondition(model).setSkipPuzzleSettings(settingsId, skip);
        addItem(KIND_TAKE, elementId, "itemKey", 0).setStateCondition(keyTakenState, 1);
    }

    public void initSettings(int activeHelpSettingsId)
    {
        this.activeHelpSettingsId = activeHelpSettingsId;
        activeHelp = game.getState(activeHelpSettingsId);
    }

    /// <summary>The custom condition of that name holds once the model is solved.</summary>
    public void addModelCondition(string customCondition, IPuzzleModel model) => modelConditions[customCondition] = model;

    /// <summary>A hint on the puzzle of that counter solves it with this action.</summary>
    public void addUnlock(int settingsId, Action solve) => unlocks[settingsId] = solve;

    /// <summary>A hint on the puzzle of that counter solves its model.</summary>
    public void addUnlockModel(int settingsId, IPuzzleModel model) => addUnlock(settingsId, model.setGameComplete);

    /// <summary>A hint on the puzzle of that counter sets a level state to 1 (a code lock's, for one).</summary>
    public void addUnlockState(int settingsId, int stateId) => addUnlock(settingsId, () =>
    {
        game.setState(stateId, 1);
        game.saveState(true);
    });

    /// <summary>
    /// The two steps of a picture with a key: its puzzle (each hint marks one more find, or with
    /// <paramref name="solvedByHint"/> a hint solves it), done once its model is solved; then its key.
    /// </summary>
    public void addPictureSteps(int elementId, string modelCondition, int helpSettingsId, int keyTakenState, bool solvedByHint)
    {
        addItem(solvedByHint ? KIND_PUZZLE : KIND_SEARCH, elementId, "HIT_PIC", 0).setCustomCondition(modelCondition)
            .setSkipPuzzleSettings(helpSettingsId, solvedByHint ? 1 : 0);
        addTakeStep(elementId, keyTakenState);
    }

    /// <summary>A step to pick up the element's lying key, done once its key-taken state is 1.</summary>
    public HelpItem addTakeStep(int elementId, int keyTakenState) =>
        addItem(KIND_TAKE, elementId, "itemKey", 0).setStateCondition(keyTakenState, 1);

    /// <summary>
    /// Beside the script, a step for each lock of the door that a key opens: it stays done in a play that takes each
    /// key to its lock, and is the hint for a key picked up and still held while its lock is closed, which no step
    /// of the script points at (its taking step is done): the arrow at the lock, the key behind it. These steps are
    /// numbered after the script's, so that a stored active step keeps its meaning.
    /// </summary>
    public void addHeldKeySteps(SElementDoor door)
    {
        var steps = new List<HelpItem>();
        for (int i = 0; i < door.settings.locks.Length; i++)
        {
            DoorLock l = door.settings.locks[i];
            if (l.itemId == DoorLock.CODE_LOCK) continue;
            steps.Add(new HelpItem(KIND_CLICK, door.kind, door.lockPoint(i), 0).setKeyHeldCondition(l.itemId, l.stateId));
        }
        heldKeySteps = steps.ToArray();
        updateState();
    }

    public bool processHelpCondition(HelpItem item) => item.conditionType switch
    {
        HelpItem.CONDITION_TYPE_CUSTOM => checkCustomCondition(item.customCondition),
        HelpItem.CONDITION_TYPE_KEY_HELD => game.getState(item.state) == item.stateTargetValue || !game.inventory.isInventoryItemExist(item.inventoryId),
        _ => game.getState(item.state) == item.stateTargetValue,
    };

    /// <summary>The step of the active index; none when no valid step is active.</summary>
    private HelpItem? activeItem => stepAt(activeHelp);

    /// <summary>The step of a 1-based index: the script's, then the held keys'; none outside both.</summary>
    public HelpItem? stepAt(int index)
    {
        if (index >= 1 && index <= helpList.Length) return helpList[index - 1];
        int k = index - helpList.Length - 1;
        return k >= 0 && k < heldKeySteps.Length ? heldKeySteps[k] : null;
    }

    private int stepsCount => helpList.Length + heldKeySteps.Length;

    // ---- Virtual operations ----

    /// <summary>The first step not done becomes the active one: a held key's, else the script's in script order.</summary>
    public virtual void activateNextAvailable()
    {
        for (int k = 0; k < stepsCount; k++)
        {
            // A key held for its closed lock comes first: that lock opens with one tap.
            int i = k < heldKeySteps.Length ? helpList.Length + 1 + k : k - heldKeySteps.Length + 1;
            if (processHelpCondition(stepAt(i)!)) continue;
            activeHelp = i;
            saveState();
            return;
        }
    }

    /// <summary>Re-reads the conditions: whether a hint is left, and the active step's arrow goes once it is done.</summary>
    public virtual void updateState()
    {
        isAvailable = false;
        for (int i = 1; i <= stepsCount && !isAvailable; i++) isAvailable = !processHelpCondition(stepAt(i)!);
        if (activeHelp != 0 && (activeItem == null || processHelpCondition(activeItem)))
        {
            // A stored step that the script does not have counts as none.
            activeHelp = 0;
            saveState();
        }
    }

    public virtual bool checkCustomCondition(string customCondition) =>
        modelConditions.TryGetValue(customCondition, out IPuzzleModel? model) && model.gameCompleted;

    /// <summary>Solves the puzzle whose hint counter is settingsId, when the script knows one.</summary>
    public virtual void processUnlockPuzzle(int settingsId)
    {
        if (!unlocks.TryGetValue(settingsId, out Action? solve)) return;
        if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.complete, false);
        solve();
    }

    public virtual void update()
    {
        buttonSkipPuzzle = false;
        arrowTime++;
        buttonBlinkTime++;
        if (isMiniGameActive)
        {
            HelpItem? step = getPuzzleHelpItem(activeMiniGameSettingsId);
            if (step == null)
            {
                buttonHidden = true;
            }
            else
            {
                buttonSkipPuzzle = true;
                buttonEnabled = step.puzzleSkipSteps != 0 || game.getState(activeMiniGameSettingsId) <= 0;
                buttonHidden = false;
            }
        }
        else
        {
            HelpItem? step = activeItem;
            if (step == null || step.puzzleSettingsId == -1)
            {
                buttonHidden = !isAvailable;
                buttonEnabled = isAvailable && step == null;
            }
            else
            {
                buttonSkipPuzzle = step.puzzleSkipSteps > 0;
                buttonEnabled = game.getState(step.puzzleSettingsId) < step.puzzleSkipSteps;
                buttonHidden = !buttonEnabled && step.puzzleSkipSteps > 0;
            }
        }
        float target;
        if (!buttonEnabled || buttonHidden) target = 1f;
        else if (buttonClicked) target = 0.9f;
        else target = buttonBlinkTime / 5 % 10 < 2 ? 1.1f : 1f;
        buttonScale += (target - buttonScale) * 0.3f;
    }

    /// <summary>Where an element's named point lies on the strip; the hosted level answers.</summary>
    public virtual Vector2 getElementPosition(int elementId, string positionId) =>
        game.level?.getElementPosition(elementId, positionId) ?? Vector2.Zero;

    // ---- Hints ----

    /// <summary>Stores the active step, without re-reading the conditions.</summary>
    public void saveState()
    {
        game.setState(activeHelpSettingsId, activeHelp);
        game.saveState(false);
    }

    /// <summary>One more hint on the puzzle of that counter; a solvable puzzle is then solved by the level.</summary>
    public void makePuzzleStep(int settingsId)
    {
        if (settingsId < 0) return;
        HelpItem? found = null;
        foreach (HelpItem item in helpList)
        {
            if (item.puzzleSettingsId == settingsId) found = item;
        }
        if (found == null) return;
        game.setState(settingsId, game.getState(settingsId) + 1);
        game.saveState(true);
        if (found.puzzleSkipSteps > 0) processUnlockPuzzle(settingsId);
    }

    /// <summary>The first step of that puzzle counter; none for -1.</summary>
    public HelpItem? getPuzzleHelpItem(int settingsId)
    {
        if (settingsId == -1) return null;
        foreach (HelpItem item in helpList)
        {
            if (item.puzzleSettingsId == settingsId) return item;
        }
        return null;
    }

    /// <summary>The active step; none while a puzzle is open.</summary>
    public HelpItem? getActiveHelp() => isMiniGameActive ? null : activeItem;

    public void setMiniGameActive(bool active, int settingsId)
    {
        isMiniGameActive = active;
        activeMiniGameSettingsId = settingsId;
    }

    /// <summary>A marking puzzle found its marked item: its counter returns to 0.</summary>
    public void resetPuzzleStep()
    {
        if (!isMiniGameActive || activeMiniGameSettingsId < 0) return;
        if (game.getState(activeMiniGameSettingsId) <= 0) return;
        game.setState(activeMiniGameSettingsId, 0);
        game.saveState(true);
    }

    /// <summary>On every press and move: the button holds the touch while it is a tap near its centre, shown or not.</summary>
    public void checkTouch(bool inTouchDistance, float touchX, float touchY) =>
        buttonClicked = inTouchDistance && Common.distance(touchX, touchY, GameManager.GAME_WIDTH - 64, 180) < BUTTON_RADIUS;

    /// <summary>A tap released on the button: a hint is paid out at once when the button is usable.</summary>
    public void triggerHelp()
    {
        if (buttonEnabled && !buttonHidden)
        {
            if (game.gameSounds != null) game.gameSounds.playSound(game.gameSounds.click, false);
            helpTriggered = true;
            onRewarded();
        }
        buttonClicked = false;
    }

    public void onRewarded()
    {
        if (!helpTriggered) return;
        helpTriggered = false;
        if (isMiniGameActive)
        {
            makePuzzleStep(activeMiniGameSettingsId);
            return;
        }
        HelpItem? step = activeItem;
        if (step == null) activateNextAvailable();
        else if (step.puzzleSettingsId != -1) makePuzzleStep(step.puzzleSettingsId);
    }

    /// <summary>
    /// Where an arrow at a strip point stands: (x, y, angle in radians, how far the point lies beyond the canvas's
    /// side). A point on screen gets the arrow right at it; the farther off screen, up to 200 units, the more the
    /// arrow stands at the edge at mid-height pointing sideways.
    /// </summary>
    public Vector4 getArrowPosition(Vector2 targetPosition, int arrowLocation)
    {
        int w = GameManager.GAME_WIDTH;
        int l = game.totalLength;
        float sx = Common.mod((int)(targetPosition.X - game.levelX + l / 2), l) - l / 2;
        float off = MathF.Max(0, MathF.Abs(w / 2 - sx) - w / 2);
        float k = MathF.Min(off, 200) / 200;
        float b = arrowLocation == -1 ? 0 : arrowLocation != 0 ? 640 : targetPosition.Y > 320 ? 0 : 640;
        float angle = MathF.Atan2(targetPosition.Y - b, sx - w / 2);
        float c = sx > w / 2 && buttonSkipPuzzle ? 440 : 320;
        float x;
        if (sx < ARROW_SIDE_DIST)
        {
            x = ARROW_SIDE_DIST;
            float a = targetPosition.Y > 320 ? MathF.PI : -MathF.PI;
            angle += k * (a - angle);
        }
        else if (sx > w - ARROW_SIDE_DIST)
        {
            x = w - ARROW_SIDE_DIST;
            angle += k * (0 - angle);
        }
        else
        {
            x = sx;
        }
        float y = targetPosition.Y + k * (c - targetPosition.Y);
        return new Vector4(x, y, angle, off);
    }

    // ---- Drawing ----

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 TIP = new(1f, 0.5f);
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    private const float ITEM_SCALE = 0.7f;

    public virtual void redraw(GameCanvas canvas)
    {
        HelpItem? active = activeItem;
        if (!isMiniGameActive && active != null) drawArrows(canvas, active);
        if (!buttonHidden) drawButton(canvas, active);
    }

    private void drawArrows(GameCanvas canvas, HelpItem step)
    {
        float pull = -10 - MathF.Abs(MathF.Cos(arrowTime * 0.1f) * 30);
        Vector4 p = getArrowPosition(getElementPosition(step.elementId, step.positionId), step.arrowLocation);
        int frame = step.inventoryId >= 0 ? 1 : 0;
        foreach (HelpExtraItem extra in step.extraItems)
        {
            Vector4 e = getArrowPosition(getElementPosition(extra.elementId, extra.positionId), extra.arrowLocation);
            bool sameEdge = e.X == p.X && p.W != 0 && e.W != 0;
            if (sameEdge && Common.getAnglesStep(e.Z, p.Z) <= 0.2f) continue;
            arrow2Sprite?.draw(canvas, e.X + pull * MathF.Cos(e.Z), e.Y + pull * MathF.Sin(e.Z), frame, ONE, e.Z * 180f / MathF.PI, TIP);
        }
        arrow1Sprite?.draw(canvas, p.X + pull * MathF.Cos(p.Z), p.Y + pull * MathF.Sin(p.Z), frame, ONE, p.Z * 180f / MathF.PI, TIP);
        if (step.inventoryId >= 0)
        {
            float back = pull - 160;
            inventorySprite?.draw(canvas, p.X + back * MathF.Cos(p.Z), p.Y + back * MathF.Sin(p.Z), step.inventoryId,
                new Vector2(ITEM_SCALE), 0f, CENTRE);
        }
    }

    private void drawButton(GameCanvas canvas, HelpItem? active)
    {
        int w = GameManager.GAME_WIDTH;
        string? textKey;
        int face;
        if (!buttonSkipPuzzle)
        {
            textKey = active == null ? managers.TextKeys.HELP_HINT : null;
            face = active != null ? 1 : buttonEnabled ? 0 : 2;
        }
        else
        {
            textKey = managers.TextKeys.HELP_SKIP;
            HelpItem? step = isMiniGameActive ? getPuzzleHelpItem(activeMiniGameSettingsId) : active;
            if (step == null)
            {
                face = buttonEnabled ? 3 : 4;
            }
            else
            {
                int n = game.getState(step.puzzleSettingsId);
                if (step.puzzleSkipSteps == 0 && isMiniGameActive)
                {
                    if (n > 0)
                    {
                        face = 6;
                        textKey = null;
                    }
                    else
                    {
                        face = buttonEnabled ? 5 : 7;
                        textKey = managers.TextKeys.HELP_HINT;
                    }
                }
                else
                {
                    face = buttonEnabled ? 3 : 4;
                    if (n == step.puzzleSkipSteps) textKey = null;
                }
            }
        }
        buttonSprite?.draw(canvas, w - 64, 180, face, new Vector2(buttonScale), 0f, CENTRE);
        if (!buttonSkipPuzzle && buttonScale > 1.05f) buttonEffectSprite?.draw(canvas, w - 126, 105, 0);
        if (textKey == null) return;
        DrawFont? font = game.resourcesManager.defaultFont;
        if (font == null) return;
        cloud.draw(canvas, font, game.resourcesManager.getText(textKey, null), w);
    }
}

using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;
using K = TwelveDoors.scenes.game.level10.Level10Elements;

namespace TwelveDoors.scenes.game.level10;

/// <summary>
/// Level 10's hint script: the ten pictures and their keys in strip order, the palm (bent and let go until its three
/// coconuts are thrown; the arrow follows the crown from below), the third coconut and its key, and last the keypad
/// with a second arrow at the sun that hides the code. Pictures 5 and 10 and the keypad are solved by a hint; a hint
/// on the palm only points.
/// </summary>
public sealed class Level10Help : SLevelHelp
{
    public readonly Level10 level;

    /// <summary>Pictures solved by their first hint (the swapping and turning pictures); the others mark one spot a hint.</summary>
    public static readonly int[] SOLVED_BY_HINT = { 5, 10 };

    /// <summary>Picture 2 marks one difference a hint, but its step is labelled a puzzle.</summary>
    public const int PUZZLE_LABELLED = 2;

    public Level10Help(Level10 level) : base(level, C.STATE_ACTIVE_HELP)
    {
        this.level = level;
        for (int k = 1; k <= 10; k++)
        {
            int skip = Array.IndexOf(SOLVED_BY_HINT, k) >= 0 ? 1 : 0;
            int kind = skip == 1 || k == PUZZLE_LABELLED ? KIND_PUZZLE : KIND_SEARCH;
            addItem(kind, K.KIND_PIC_1 + k - 1, "HIT_PIC", 0).setCustomCondition("ModelPic" + k).setSkipPuzzleSettings(C.HELP_PIC_1 + k - 1, skip);
            addTakeStep(K.KIND_PIC_1 + k - 1, C.STATE_PIC_1_KEY_TAKEN + k - 1);
        }
        addItem(KIND_CLICK, K.KIND_PALM, "HIT_PALM", 1).setStateCondition(C.STATE_RELEASED_COCONUTS, 3);
        addItem(KIND_CLICK, K.KIND_PALM, "HIT_COCONUT", 0).setStateCondition(C.STATE_PALM_KEY_SEARCHED, 1);
        addItem(KIND_TAKE, K.KIND_PALM, "itemKey", 0).setStateCondition(C.STATE_PALM_KEY_TAKEN, 1);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .setSkipPuzzleSettings(C.HELP_ELOCK_12, 1).addExtraItem(K.KIND_SUN, "HIT_SUN", 0);

        IPuzzleModel[] models = level.models;
        for (int k = 1; k <= models.Length; k++) addModelCondition("ModelPic" + k, models[k - 1]);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockModel(C.HELP_PIC_10, level.modelPic10);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        updateState();
    }
}

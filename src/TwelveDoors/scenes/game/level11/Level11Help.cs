using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level11.Level11Constants;
using K = TwelveDoors.scenes.game.level11.Level11Elements;

namespace TwelveDoors.scenes.game.level11;

/// <summary>
/// Level 11's hint script: the ten pictures and their keys in strip order, then the stone's key (its arrow comes
/// from above and follows the key as it is pulled), and last the keypad, whose second arrow points at the lamp
/// until it has been rubbed and at its digits after. The turning and swapping pictures and the keypad are solved by
/// a hint; the others are shown one spot at a time.
/// </summary>
public sealed class Level11Help : SLevelHelp
{
    public readonly Level11 level;

    /// <summary>The pictures a hint solves at once.</summary>
    public static readonly int[] SOLVED_BY_HINT = { 5, 9 };

    public Level11Help(Level11 level) : base(level, C.STATE_ACTIVE_HELP)
    {
        this.level = level;
        IPuzzleModel[] models = level.models;
        for (int n = 1; n <= models.Length; n++)
        {
            bool solves = SOLVED_BY_HINT.Contains(n);
            addPictureSteps(K.KIND_PIC_1 + n - 1, "ModelPic" + n, C.helpPic(n), solves ? 1 : 0, C.keyTakenState(n));
            addModelCondition("ModelPic" + n, models[n - 1]);
            if (solves) addUnlockModel(C.helpPic(n), models[n - 1]);
        }
        addItem(KIND_TAKE, K.KIND_STONE, "HIT_KEY", -1).setStateCondition(C.STATE_STONE_KEY_TAKEN, 1);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_LAMP, "HIT_LAMP", -1).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        updateState();
    }
}

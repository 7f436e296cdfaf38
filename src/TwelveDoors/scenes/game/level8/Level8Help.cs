using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;
using K = TwelveDoors.scenes.game.level8.Level8Elements;

namespace TwelveDoors.scenes.game.level8;

/// <summary>
/// Level 8's hint script: the ten pictures and their keys in strip order, the pumpkin, the ten spiders (each arrow
/// follows its spider), the jar and its key, and last the keypad with a second arrow at the code picture's handle.
/// </summary>
public sealed class Level8Help : SLevelHelp
{
    public readonly Level8 level;

    /// <summary>Pictures solved by their first hint (the swap and turning pictures); the others mark one spot a hint.</summary>
    public static readonly int[] SOLVED_BY_HINT = { 2, 5 };

    public Level8Help(Level8 level) : base(level, C.STATE_ACTIVE_HELP)
    {
        this.level = level;
        for (int k = 1; k <= 10; k++)
        {
            int skip = Array.IndexOf(SOLVED_BY_HINT, k) >= 0 ? 1 : 0;
            addPictureSteps(K.KIND_PIC_1 + k - 1, "ModelPic" + k, C.HELP_PIC_1 + k - 1, skip, C.STATE_PIC_1_KEY_TAKEN + k - 1);
        }
        addItem(KIND_CLICK, K.KIND_PUMPKIN, "HIT_PUMPKIN", 0).setStateCondition(C.STATE_SPIDERS_SEARCHED, 1);
        for (int n = 0; n < 10; n++) addItem(KIND_TAKE, K.KIND_SPIDER_1 + n, "HIT_SPIDER", 0).setStateCondition(C.STATE_SPIDER_TAKEN_1 + n, 1);
        addItem(KIND_CLICK, K.KIND_JAR, "HIT_JAR", 0).setStateCondition(C.STATE_SPIDERS_PLACED, 10);
        addItem(KIND_TAKE, K.KIND_JAR, "itemKey", 0).setStateCondition(C.STATE_JAR_KEY_TAKEN, 1);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_PIC_CODE, "HIT_PIC_1", 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        IPuzzleModel[] models = level.models;
        for (int k = 1; k <= models.Length; k++) addModelCondition("ModelPic" + k, models[k - 1]);
        addUnlockModel(C.HELP_PIC_2, level.modelPic2);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        updateState();
    }
}

using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;
using K = TwelveDoors.scenes.game.level12.Level12Elements;

namespace TwelveDoors.scenes.game.level12;

/// <summary>
/// Level 12's hint script, in play order: the ten pictures with their keys, the two loose statue parts, the statue
/// (its arrow from above at the top of the stack, with the whole statue as its icon) and its key, the paper behind
/// picture 3, and last the keypad with a second arrow at the fallen paper. Pictures 5 and 9, the statue and the
/// keypad are solved by a hint; the others are shown one spot at a time.
/// </summary>
public sealed class Level12Help : SLevelHelp
{
    public readonly Level12 level;

    public Level12Help(Level12 level) : base(level, C.STATE_ACTIVE_HELP)
    {
        this.level = level;
        // Picture K's puzzle and key; the turning (5) and swapping (9) pictures are solved by a hint.
        for (int k = 1; k <= 10; k++)
        {
            addPictureSteps(K.KIND_PIC_1 + k - 1, "ModelPic" + k, C.HELP_PIC_1 + k - 1, k is 5 or 9 ? 1 : 0, C.STATE_PIC_1_KEY_TAKEN + k - 1);
        }
        addItem(KIND_TAKE, K.KIND_PIC_7, "HIT_STATUE", 0).setStateCondition(C.STATE_PIC_7_STATUE_TAKEN, 1);
        addItem(KIND_TAKE, K.KIND_PIC_8, "HIT_STATUE", 0).setStateCondition(C.STATE_PIC_8_STATUE_TAKEN, 1);
        addItem(KIND_PUZZLE, K.KIND_STATUE, "HIT_BLOCK", -1).setCustomCondition("ModelStatue").setSkipPuzzleSettings(C.HELP_STATUE, 1)
            .setInventory(C.INVENTORY_STATUE);
        addItem(KIND_TAKE, K.KIND_STATUE, "HIT_KEY", 0).setStateCondition(C.STATE_STATUE_KEY_TAKEN, 1);
        addItem(KIND_CLICK, K.KIND_PIC_3, "HIT_PAPER", 0).setStateCondition(C.STATE_PAPER_SEARCHED, 1);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_PIC_3, "itemPaper", 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        IPuzzleModel[] models = level.models;
        for (int k = 1; k <= models.Length; k++) addModelCondition("ModelPic" + k, models[k - 1]);
        addModelCondition("ModelStatue", level.modelStatue);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockModel(C.HELP_PIC_9, level.modelPic9);
        addUnlockModel(C.HELP_STATUE, level.modelStatue);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        updateState();
    }
}

using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;
using K = TwelveDoors.scenes.game.level7.Level7Elements;

namespace TwelveDoors.scenes.game.level7;

/// <summary>
/// Level 7's hint script, in play order: pictures 1 to 4, the corn cob's key, pictures 5 to 10, the paper behind
/// picture 6, and last the keypad with a second arrow at the fallen paper. Pictures 4 and 10 and the keypad are
/// solved by a hint; the others are shown one spot at a time.
/// </summary>
public sealed class Level7Help : SLevelHelp
{
    public readonly Level7 level;

    public Level7Help(Level7 level) : base(level, C.STATE_ACTIVE_HELP)
    {
        this.level = level;
        addPictureSteps(K.KIND_PIC_1, "ModelPic1", C.HELP_PIC_1, 0, C.STATE_PIC_1_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_2, "ModelPic2", C.HELP_PIC_2, 0, C.STATE_PIC_2_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_3, "ModelPic3", C.HELP_PIC_3, 0, C.STATE_PIC_3_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_4, "ModelPic4", C.HELP_PIC_4, 1, C.STATE_PIC_4_KEY_TAKEN);
        addItem(KIND_TAKE, K.KIND_CORN, "HIT_KEY", 0).setStateCondition(C.STATE_CORN_KEY_TAKEN, 1);
        addPictureSteps(K.KIND_PIC_5, "ModelPic5", C.HELP_PIC_5, 0, C.STATE_PIC_5_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_6, "ModelPic6", C.HELP_PIC_6, 0, C.STATE_PIC_6_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_7, "ModelPic7", C.HELP_PIC_7, 0, C.STATE_PIC_7_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_8, "ModelPic8", C.HELP_PIC_8, 0, C.STATE_PIC_8_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_9, "ModelPic9", C.HELP_PIC_9, 0, C.STATE_PIC_9_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_10, "ModelPic10", C.HELP_PIC_10, 1, C.STATE_PIC_10_KEY_TAKEN);
        addItem(KIND_CLICK, K.KIND_PIC_6, "HIT_PAPER", 0).setStateCondition(C.STATE_PAPER_SEARCHED, 1);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_PIC_6, "itemPaper", 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        IPuzzleModel[] models = level.models;
        for (int k = 1; k <= models.Length; k++) addModelCondition("ModelPic" + k, models[k - 1]);
        addUnlockModel(C.HELP_PIC_4, level.modelPic4);
        addUnlockModel(C.HELP_PIC_10, level.modelPic10);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        updateState();
    }
}

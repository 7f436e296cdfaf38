using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;
using K = TwelveDoors.scenes.game.level6.Level6Elements;

namespace TwelveDoors.scenes.game.level6;

/// <summary>
/// Level 6's hint script, along the strip: pictures 1 and 2, the rocket's launch button and its key, pictures 3 to
/// 9, and last the code lock with a second arrow at the planet that hides the code. No step puts keys into locks or
/// turns the screw; a hint cannot launch the rocket.
/// </summary>
public sealed class Level6Help : SLevelHelp
{
    public readonly Level6 level;

    public Level6Help(Level6 level) : base(level.game)
    {
        this.level = level;
        inventorySprite = level.levelResources.inventory;
        initSettings(C.STATE_ACTIVE_HELP);
        addPictureSteps(K.KIND_PIC_1, "ModelPic1", C.HELP_PIC_1, 0, C.STATE_PIC_1_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_2, "ModelPic2", C.HELP_PIC_2, 0, C.STATE_PIC_2_KEY_TAKEN);
        addItem(KIND_CLICK, K.KIND_ROCKET, "HIT_BUTTON", 0).setStateCondition(C.STATE_ROCKET_KEY_SEARCHED, 1);
        addItem(KIND_TAKE, K.KIND_ROCKET, "itemKey", 0).setStateCondition(C.STATE_ROCKET_KEY_TAKEN, 1);
        addPictureSteps(K.KIND_PIC_3, "ModelPic3", C.HELP_PIC_3, 0, C.STATE_PIC_3_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_4, "ModelPic4", C.HELP_PIC_4, 0, C.STATE_PIC_4_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_5, "ModelPic5", C.HELP_PIC_5, 1, C.STATE_PIC_5_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_6, "ModelPic6", C.HELP_PIC_6, 0, C.STATE_PIC_6_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_7, "ModelPic7", C.HELP_PIC_7, 0, C.STATE_PIC_7_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_8, "ModelPic8", C.HELP_PIC_8, 0, C.STATE_PIC_8_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_9, "ModelPic9", C.HELP_PIC_9, 0, C.STATE_PIC_9_KEY_TAKEN);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_11", 0).setStateCondition(C.STATE_LOCK_11, 1)
            .setSkipPuzzleSettings(C.HELP_ELOCK_11, 1).addExtraItem(K.KIND_PLANET, "HIT_PLANET", 0);

        IPuzzleModel[] models = level.models;
        for (int k = 1; k <= models.Length; k++) addModelCondition("ModelPic" + k, models[k - 1]);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockState(C.HELP_ELOCK_11, C.STATE_LOCK_11);
        updateState();
    }
}

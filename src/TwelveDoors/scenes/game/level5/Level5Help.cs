/*
 * Builds the whole hint script in its constructor, by registering data with the base class. Steps
 * are added in play order, each tied to the saved state value that marks it done, or, for
 * pictures, to a model looked up by name. Model conditions and unlock rules follow, and a state
 * update ends the set-up. The level's ten models must exist before this is built, because they are
 * read here.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;
using K = TwelveDoors.scenes.game.level5.Level5Elements;

namespace TwelveDoors.scenes.game.level5;

/// <summary>
/// Level 5's hint script, in play order: pictures 1 and 2, the three piglets carried to their mother and her key,
/// pictures 3 to 10, the hanging picture, and last the keypad with a second arrow at the code on the wall.
/// </summary>
public sealed class Level5Help : SLevelHelp
{
    public readonly Level5 level;

    public Level5Help(Level5 level) : base(level, C.STATE_ACTIVE_HELP)
    {
        // Still null while the base constructor runs, so code called from there cannot use this
        // field.
        this.level = level;
        // The name must match one registered in the loop below, "ModelPic" plus the picture
        // number; the compiler does not check it.
        addPictureSteps(K.KIND_PIC_1, "ModelPic1", C.HELP_PIC_1, 0, C.STATE_PIC_1_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_2, "ModelPic2", C.HELP_PIC_2, 0, C.STATE_PIC_2_KEY_TAKEN);
        // The piglets: pick each up, then tap the mother with it selected; then the hopping order, then her key.
        foreach (var (carrier, taken, placed, item) in new[]
                 {
                     (K.KIND_GORBLE, C.STATE_PIG_1_TAKEN, C.STATE_PIG_1_PLACED, C.INVENTORY_PIG_1),
                     (K.KIND_PIC_8, C.STATE_PIG_2_TAKEN, C.STATE_PIG_2_PLACED, C.INVENTORY_PIG_2),
                     (K.KIND_PIC_5, C.STATE_PIG_3_TAKEN, C.STATE_PIG_3_PLACED, C.INVENTORY_PIG_3),
                 })
        {
            addItem(KIND_TAKE, carrier, "HIT_PIG", 0).setStateCondition(taken, 1);
            // Taken and placed are separate states: while piglet 2 is carried, state 45 is 1 and
            // state 40 is still 0, so this step remains open.
            addItem(KIND_CLICK, K.KIND_PIGS, "HIT_PIG", 0).setStateCondition(placed, 1).setInventory(item);
        }
        addItem(KIND_PUZZLE, K.KIND_PIGS, "HIT_PIG", 0).setStateCondition(C.STATE_PIG_KEY_SEARCHED, 1).setSkipPuzzleSettings(C.HELP_PIGS, 1);
        addItem(KIND_TAKE, K.KIND_PIGS, "itemKey", 0).setStateCondition(C.STATE_PIG_KEY_TAKEN, 1);
        addPictureSteps(K.KIND_PIC_3, "ModelPic3", C.HELP_PIC_3, 0, C.STATE_PIC_3_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_4, "ModelPic4", C.HELP_PIC_4, 0, C.STATE_PIC_4_KEY_TAKEN);
        // Pictures 5, 9 and 10 pass 1 here instead of 0, and the same three get an unlock model
        // below; keep the two in step.
        addPictureSteps(K.KIND_PIC_5, "ModelPic5", C.HELP_PIC_5, 1, C.STATE_PIC_5_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_6, "ModelPic6", C.HELP_PIC_6, 0, C.STATE_PIC_6_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_7, "ModelPic7", C.HELP_PIC_7, 0, C.STATE_PIC_7_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_8, "ModelPic8", C.HELP_PIC_8, 0, C.STATE_PIC_8_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_9, "ModelPic9", C.HELP_PIC_9, 1, C.STATE_PIC_9_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_10, "ModelPic10", C.HELP_PIC_10, 1, C.STATE_PIC_10_KEY_TAKEN);
        // The state counts taps, so one step covers them all: after the first tap it holds 1,
        // short of the 3 that drops the picture.
        addItem(KIND_CLICK, K.KIND_PIC_11, "HIT_PIC", 0).setStateCondition(C.STATE_PIC_11_HITS, elements.ElementPic11.HITS_TO_DROP);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_PIC_11, "HIT_CODE", 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        IPuzzleModel[] models = level.models;
        // Names count from 1 and the array from 0: "ModelPic1" gets models[0], "ModelPic10" gets
        // models[9].
        for (int k = 1; k <= models.Length; k++) addModelCondition("ModelPic" + k, models[k - 1]);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockModel(C.HELP_PIC_9, level.modelPic9);
        addUnlockModel(C.HELP_PIC_10, level.modelPic10);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        addUnlockState(C.HELP_PIGS, C.STATE_PIG_KEY_SEARCHED);
        // Comes last, once all steps, conditions and unlocks are registered.
        updateState();
    }
}

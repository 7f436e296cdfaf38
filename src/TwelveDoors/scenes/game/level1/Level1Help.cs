/*
 * Builds the level's hint list once, in the constructor, from items that each name an element kind
 * and a position id on it. Items refer to puzzle models only by string key, and those keys are
 * bound to the model objects further down, before updateState() runs. The level's models and its
 * levelResources must therefore exist before this object is created.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level1.Level1Constants;
using K = TwelveDoors.scenes.game.level1.Level1Elements;

namespace TwelveDoors.scenes.game.level1;

/// <summary>
/// Level 1's hint script: the pictures and the table along the strip, each puzzle and then its key, and last the
/// keypad, with a second arrow to the box where its code is printed.
/// </summary>
public sealed class Level1Help : SLevelHelp
{
    public readonly Level1 level;

    public Level1Help(Level1 level) : base(level.game)
    {
        this.level = level;
        inventorySprite = level.levelResources.inventory;
        initSettings(C.STATE_ACTIVE_HELP);
        search(K.KIND_PIC_1, "ModelPic1", C.HELP_PIC_1, C.STATE_PIC_1_KEY_TAKEN);
        search(K.KIND_PIC_2, "ModelPic2", C.HELP_PIC_2, C.STATE_PIC_2_KEY_TAKEN);
        search(K.KIND_PIC_3, "ModelPic3", C.HELP_PIC_3, C.STATE_PIC_3_KEY_TAKEN);
        // ElementTable.getPosition turns "HIT_VASE" into "HIT_PIC", so the arrow lands on the
        // table's circle.
        addItem(KIND_PUZZLE, K.KIND_TABLE, "HIT_VASE", 0).setCustomCondition("ModelVase").setSkipPuzzleSettings(C.HELP_VASE, 1);
        take(K.KIND_TABLE, C.STATE_VASE_KEY_TAKEN);
        search(K.KIND_PIC_4, "ModelPic4", C.HELP_PIC_4, C.STATE_PIC_4_KEY_TAKEN);
        addItem(KIND_PUZZLE, K.KIND_PIC_5, "HIT_PIC", 0).setCustomCondition("ModelPic5").setSkipPuzzleSettings(C.HELP_PIC_5, 1);
        take(K.KIND_PIC_5, C.STATE_PIC_5_KEY_TAKEN);
        search(K.KIND_PIC_6, "ModelPic6", C.HELP_PIC_6, C.STATE_PIC_6_KEY_TAKEN);
        search(K.KIND_PIC_7, "ModelPic7", C.HELP_PIC_7, C.STATE_PIC_7_KEY_TAKEN);
        search(K.KIND_PIC_8, "ModelPic8", C.HELP_PIC_8, C.STATE_PIC_8_KEY_TAKEN);
        search(K.KIND_PIC_9, "ModelPic9", C.HELP_PIC_9, C.STATE_PIC_9_KEY_TAKEN);
        search(K.KIND_PIC_10, "ModelPic10", C.HELP_PIC_10, C.STATE_PIC_10_KEY_TAKEN);
        // The extra item's "HIT_DOOR" is resolved by ElementPic4.getPosition to the middle of its
        // HIT_DOOR_OPEN circle.
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_PIC_4, "HIT_DOOR", 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        // Each key must match the string given to setCustomCondition above exactly; the compiler
        // can't catch a mismatch.
        addModelCondition("ModelPic1", level.modelPic1);
        addModelCondition("ModelPic2", level.modelPic2);
        addModelCondition("ModelPic3", level.modelPic3);
        addModelCondition("ModelPic4", level.modelPic4);
        addModelCondition("ModelPic5", level.modelPic5);
        addModelCondition("ModelPic6", level.modelPic6);
        addModelCondition("ModelPic7", level.modelPic7);
        addModelCondition("ModelPic8", level.modelPic8);
        addModelCondition("ModelPic9", level.modelPic9);
        addModelCondition("ModelPic10", level.modelPic10);
        addModelCondition("ModelVase", level.modelVase);
        // The three help ids given 1 in setSkipPuzzleSettings are the ones registered here; those
        // added through search() pass 0 and have no entry.
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockModel(C.HELP_VASE, level.modelVase);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        // Runs last, when all items, conditions and unlocks are registered.
        updateState();
    }

    /// <summary>A picture whose hints mark one find at a time, then its key.</summary>
    private void search(int kind, string model, int helpId, int keyTakenState)
    {
        // Both items share one kind, so the same element places the picture's arrow and the key's.
        addItem(KIND_SEARCH, kind, "HIT_PIC", 0).setCustomCondition(model).setSkipPuzzleSettings(helpId, 0);
        take(kind, keyTakenState);
    }

    private void take(int kind, int keyTakenState) => addItem(KIND_TAKE, kind, "itemKey", 0).setStateCondition(keyTakenState, 1);
}

/*
 * Builds level 4's ordered list of hints, all in the constructor. Each goal is an item tied either
 * to a saved state value or to a puzzle model looked up by a name, and a goal that yields a key is
 * followed by an item for taking it. The names used in the items are registered afterwards with
 * addModelCondition, so both spellings must agree.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level4.elements;
using C = TwelveDoors.scenes.game.level4.Level4Constants;
using K = TwelveDoors.scenes.game.level4.Level4Elements;

namespace TwelveDoors.scenes.game.level4;

/// <summary>
/// Level 4's hint script, along the strip from picture 1: the crank is asked for just before the car, the plane
/// between pictures 6 and 7, and last the keypad with a second arrow to the code painted into picture 9.
/// </summary>
public sealed class Level4Help : SLevelHelp
{
    public readonly Level4 level;

    public Level4Help(Level4 level) : base(level.game)
    {
        this.level = level;
        inventorySprite = level.levelResources.inventory;
        initSettings(C.STATE_ACTIVE_HELP);
        markOneByOne(K.KIND_PIC_1, "ModelPic1", C.HELP_PIC_1, C.STATE_PIC_1_KEY_TAKEN);
        markOneByOne(K.KIND_PIC_2, "ModelPic2", C.HELP_PIC_2, C.STATE_PIC_2_KEY_TAKEN);
        addItem(KIND_TAKE, K.KIND_GORBLE, "HIT_CAR_HAND", 0).setStateCondition(C.STATE_CAR_HAND_TAKEN, 1);
        // The crank's steps follow its states: picked up, fitted, then cranked until modelCarHand
        // is complete. This one carries the inventory id because ElementCar fits the crank only
        // while it is the active item.
        addItem(KIND_CLICK, K.KIND_CAR, "HIT_CAR", 0).setStateCondition(C.STATE_CAR_HAND_PLACED, 1).setInventory(C.INVENTORY_CAR_HAND);
        addItem(KIND_PUZZLE, K.KIND_CAR, "HIT_HAND", 0).setCustomCondition("ModelCarHand").setSkipPuzzleSettings(C.HELP_CAR_HAND, 1);
        keyOf(K.KIND_CAR, C.STATE_CAR_KEY_TAKEN);
        markOneByOne(K.KIND_PIC_3, "ModelPic3", C.HELP_PIC_3, C.STATE_PIC_3_KEY_TAKEN);
        markOneByOne(K.KIND_PIC_4, "ModelPic4", C.HELP_PIC_4, C.STATE_PIC_4_KEY_TAKEN);
        markOneByOne(K.KIND_PIC_5, "ModelPic5", C.HELP_PIC_5, C.STATE_PIC_5_KEY_TAKEN);
        markOneByOne(K.KIND_PIC_6, "ModelPic6", C.HELP_PIC_6, C.STATE_PIC_6_KEY_TAKEN);
        addItem(KIND_DOUBLE, K.KIND_PLANE, ElementPlane.HIT_VINT_POINT, 0).setStateCondition(C.STATE_PLANE_KEY_SEARCHED, 1);
        keyOf(K.KIND_PLANE, C.STATE_PLANE_KEY_TAKEN);
        // Written out instead of using markOneByOne because it is a KIND_PUZZLE item with 1 as its
        // skip setting, where that helper passes KIND_SEARCH and 0.
        addItem(KIND_PUZZLE, K.KIND_PIC_7, "HIT_PIC", 0).setCustomCondition("ModelPic7").setSkipPuzzleSettings(C.HELP_PIC_7, 1);
        keyOf(K.KIND_PIC_7, C.STATE_PIC_7_KEY_TAKEN);
        markOneByOne(K.KIND_PIC_8, "ModelPic8", C.HELP_PIC_8, C.STATE_PIC_8_KEY_TAKEN);
        markOneByOne(K.KIND_PIC_9, "ModelPic9", C.HELP_PIC_9, C.STATE_PIC_9_KEY_TAKEN);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_PIC_9, ElementPic9.HIT_CODE_POINT, 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        IPuzzleModel[] pictures = level.pictureModels;
        // Names count from 1 and the array from 0: k = 7 registers "ModelPic7" with pictures[6],
        // which is modelPic7.
        for (int k = 1; k <= pictures.Length; k++) addModelCondition("ModelPic" + k, pictures[k - 1]);
        addModelCondition("ModelCarHand", level.modelCarHand);
        // These three help ids are the ones given a skip setting of 1 above; the keypad has no
        // model here, so its entry uses the lock's state.
        addUnlockModel(C.HELP_PIC_7, level.modelPic7);
        addUnlockModel(C.HELP_CAR_HAND, level.modelCarHand);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        // Runs last, once the items, conditions and unlocks are all in place.
        updateState();
    }

    /// <summary>A differences or search picture, whose hints mark one find at a time, then its key.</summary>
    private void markOneByOne(int kind, string model, int helpId, int keyTakenState)
    {
        addItem(KIND_SEARCH, kind, "HIT_PIC", 0).setCustomCondition(model).setSkipPuzzleSettings(helpId, 0);
        keyOf(kind, keyTakenState);
    }

    private void keyOf(int kind, int keyTakenState) => addItem(KIND_TAKE, kind, "itemKey", 0).setStateCondition(keyTakenState, 1);
}

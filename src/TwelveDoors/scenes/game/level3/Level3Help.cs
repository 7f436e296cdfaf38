/*
 * Builds the whole hint script in one constructor: steps are added in playing order, and each ends
 * on a saved state reaching 1 or on a named model condition. The picture helper adds most pictures
 * as a pair, puzzle then key, while picture 7, the table, the statue and the keypad are added step
 * by step. After the steps come the models behind the named conditions, then the unlocks for the
 * puzzles a hint may solve outright. Script and room share no direct link for picture 7: the
 * unlock writes the saved states, and ElementPic7 picks them up.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level3.Level3Constants;
using K = TwelveDoors.scenes.game.level3.Level3Elements;

namespace TwelveDoors.scenes.game.level3;

/// <summary>
/// Level 3's hint script: the pictures along the strip, each puzzle and then its key; the turning picture; the
/// table's sword and head given to the statue and its key; the last pictures; and the keypad, with a second arrow
/// to the code on the statue.
/// </summary>
public sealed class Level3Help : SLevelHelp
{
    public readonly Level3 level;

    /// <summary>
    /// The level's models must already be created, since their fields are null until createModels
    /// runs and they are handed over here.
    /// </summary>
    public Level3Help(Level3 level) : base(level.game)
    {
        this.level = level;
        inventorySprite = level.levelResources.inventory;
        initSettings(C.STATE_ACTIVE_HELP);
        picture(KIND_PUZZLE, K.KIND_PIC_1, "ModelPic1", C.HELP_PIC_1, 1, C.STATE_PIC_1_KEY_TAKEN);
        picture(KIND_SEARCH, K.KIND_PIC_2, "ModelPic2", C.HELP_PIC_2, 0, C.STATE_PIC_2_KEY_TAKEN);
        picture(KIND_SEARCH, K.KIND_PIC_3, "ModelPic3", C.HELP_PIC_3, 0, C.STATE_PIC_3_KEY_TAKEN);
        picture(KIND_PUZZLE, K.KIND_PIC_4, "ModelPic4", C.HELP_PIC_4, 1, C.STATE_PIC_4_KEY_TAKEN);
        picture(KIND_SEARCH, K.KIND_PIC_5, "ModelPic5", C.HELP_PIC_5, 0, C.STATE_PIC_5_KEY_TAKEN);
        picture(KIND_SEARCH, K.KIND_PIC_6, "ModelPic6", C.HELP_PIC_6, 0, C.STATE_PIC_6_KEY_TAKEN);
        // With no model to ask, this step ends on the saved state that ElementPic7 sets once the
        // picture is upright.
        addItem(KIND_DRAG, K.KIND_PIC_7, "HIT_PIC", 0).setStateCondition(C.STATE_PIC_7_KEY_SEARCHED, 1).setSkipPuzzleSettings(C.HELP_PIC_7, 1);
        addItem(KIND_TAKE, K.KIND_PIC_7, "itemKey", 0).setStateCondition(C.STATE_PIC_7_KEY_TAKEN, 1);
        addItem(KIND_TAKE, K.KIND_TABLE, "HIT_SWORD", 0).setStateCondition(C.STATE_SWORD_TAKEN, 1);
        addItem(KIND_CLICK, K.KIND_TABLE, "HIT_BOX", 0).setStateCondition(C.STATE_HEAD_SEARCHED, 1);
        addItem(KIND_TAKE, K.KIND_TABLE, "itemHead", 0).setStateCondition(C.STATE_HEAD_TAKEN, 1);
        // Two steps share the statue's hit area; the state and the inventory item tell them apart,
        // sword first.
        addItem(KIND_CLICK, K.KIND_STATUE, "HIT_STATUE", -1).setStateCondition(C.STATE_SWORD_PLACED, 1).setInventory(C.INVENTORY_SWORD);
        addItem(KIND_CLICK, K.KIND_STATUE, "HIT_STATUE", -1).setStateCondition(C.STATE_HEAD_PLACED, 1).setInventory(C.INVENTORY_HEAD);
        addItem(KIND_TAKE, K.KIND_STATUE, "itemKey", 0).setStateCondition(C.STATE_STATUE_KEY_TAKEN, 1);
        picture(KIND_SEARCH, K.KIND_PIC_8, "ModelPic8", C.HELP_PIC_8, 0, C.STATE_PIC_8_KEY_TAKEN);
        picture(KIND_SEARCH, K.KIND_PIC_9, "ModelPic9", C.HELP_PIC_9, 0, C.STATE_PIC_9_KEY_TAKEN);
        picture(KIND_SEARCH, K.KIND_PIC_10, "ModelPic10", C.HELP_PIC_10, 0, C.STATE_PIC_10_KEY_TAKEN);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_STATUE, "HIT_CODE", 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        // These names must match the strings given to picture above; the compiler does not check
        // them.
        addModelCondition("ModelPic1", level.modelPic1);
        addModelCondition("ModelPic2", level.modelPic2);
        addModelCondition("ModelPic3", level.modelPic3);
        addModelCondition("ModelPic4", level.modelPic4);
        addModelCondition("ModelPic5", level.modelPic5);
        addModelCondition("ModelPic6", level.modelPic6);
        addModelCondition("ModelPic8", level.modelPic8);
        addModelCondition("ModelPic9", level.modelPic9);
        addModelCondition("ModelPic10", level.modelPic10);
        // Each help id given skip 1 above has its unlock here: pictures 1, 4 and 7 and the keypad.
        addUnlockModel(C.HELP_PIC_1, level.modelPic1);
        addUnlockModel(C.HELP_PIC_4, level.modelPic4);
        addUnlock(C.HELP_PIC_7, () =>
        {
            // Angle and key state are set together because ElementPic7.update rereads the angle
            // only when it first sees the key state at 1, and then drops the key.
            game.setState(C.STATE_PIC_7_ROTATION, elements.ElementPic7.UPRIGHT_ANGLE);
            game.setState(C.STATE_PIC_7_KEY_SEARCHED, 1);
            game.saveState(true);
        });
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        // Comes last, when steps, conditions and unlocks are all registered.
        updateState();
    }

    /// <summary>A picture's puzzle (a hint marks one find, or with skip 1 solves it), then its key.</summary>
    private void picture(int kind, int element, string model, int helpId, int skip, int keyTakenState)
    {
        addItem(kind, element, "HIT_PIC", 0).setCustomCondition(model).setSkipPuzzleSettings(helpId, skip);
        addItem(KIND_TAKE, element, "itemKey", 0).setStateCondition(keyTakenState, 1);
    }
}

/*
 * Builds the room's hint steps in its constructor and leaves running them to the base class. A
 * step names an element kind, a spot on it such as HIT_HAND, and a condition, either a state value
 * or a puzzle model found by name. Puzzles that can be skipped also carry a help id. The level's
 * models and resources must exist before this object is created, because the constructor reads
 * them.
 */
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level2.Level2Constants;
using K = TwelveDoors.scenes.game.level2.Level2Elements;

namespace TwelveDoors.scenes.game.level2;

/// <summary>
/// Level 2's hint script: the pictures by number with the box's clock in the fourth place, each puzzle and then
/// its key; then the box's little door and the hand behind it, the skeleton (place the hand, drag it, take the
/// key), the dinosaur head, and last the keypad with a second arrow to the code paper in the box.
/// </summary>
public sealed class Level2Help : SLevelHelp
{
    public readonly Level2 level;

    public Level2Help(Level2 level) : base(level.game)
    {
        this.level = level;
        inventorySprite = level.levelResources.inventory;
        initSettings(C.STATE_ACTIVE_HELP);
        addPictureSteps(K.KIND_PIC_1, "ModelPic1", C.HELP_PIC_1, C.STATE_PIC_1_KEY_TAKEN, false);
        addPictureSteps(K.KIND_PIC_2, "ModelPic2", C.HELP_PIC_2, C.STATE_PIC_2_KEY_TAKEN, false);
        addPictureSteps(K.KIND_PIC_3, "ModelPic3", C.HELP_PIC_3, C.STATE_PIC_3_KEY_TAKEN, false);
        addItem(KIND_PUZZLE, K.KIND_PIC_4, "HIT_CLOCKS", 1).setCustomCondition("ModelClocks").setSkipPuzzleSettings(C.HELP_CLOCKS, 1)
            .addExtraItem(K.KIND_PIC_4, "HIT_TIME", -1);
        addTakeStep(K.KIND_PIC_4, C.STATE_PIC_4_KEY_TAKEN);
        addPictureSteps(K.KIND_PIC_5, "ModelPic5", C.HELP_PIC_5, C.STATE_PIC_5_KEY_TAKEN, true);
        addPictureSteps(K.KIND_PIC_6, "ModelPic6", C.HELP_PIC_6, C.STATE_PIC_6_KEY_TAKEN, false);
        addPictureSteps(K.KIND_PIC_7, "ModelPic7", C.HELP_PIC_7, C.STATE_PIC_7_KEY_TAKEN, false);
        addPictureSteps(K.KIND_PIC_8, "ModelPic8", C.HELP_PIC_8, C.STATE_PIC_8_KEY_TAKEN, false);
        addPictureSteps(K.KIND_PIC_9, "ModelPic9", C.HELP_PIC_9, C.STATE_PIC_9_KEY_TAKEN, false);
        addPictureSteps(K.KIND_PIC_10, "ModelPic10", C.HELP_PIC_10, C.STATE_PIC_10_KEY_TAKEN, false);
        // Two steps share this spot and differ only by state: first the little door is opened,
        // then the hand is taken.
        addItem(KIND_CLICK, K.KIND_PIC_4, "HIT_DOOR_OPEN", 0).setStateCondition(C.STATE_BOX_DOOR_OPENED, 1);
        addItem(KIND_TAKE, K.KIND_PIC_4, "HIT_DOOR_OPEN", 0).setStateCondition(C.STATE_DINO_SKULL_HAND_TAKEN, 1);
        // The skeleton accepts this tap only while the hand is the active inventory item.
        addItem(KIND_CLICK, K.KIND_DINO_SKULL, "HIT_DINO", 0).setStateCondition(C.STATE_DINO_SKULL_HAND_PLACED, 1)
            .setInventory(C.INVENTORY_SKULL_HAND);
        // ElementDinoSkull sets this state when the jaw reaches -35 degrees; opening at most one
        // degree a frame, it needs 35 or more frames of dragging.
        addItem(KIND_DRAG, K.KIND_DINO_SKULL, "HIT_HAND", 0).setStateCondition(C.STATE_DINO_SKULL_KEY_SEARCHED, 1)
            .setSkipPuzzleSettings(C.HELP_DINO_SKULL, 1);
        addTakeStep(K.KIND_DINO_SKULL, C.STATE_DINO_SKULL_KEY_TAKEN);
        // One step spans two taps: the first only opens the mouth for 30 frames, and the state
        // becomes 1 when the key is tapped within them.
        addItem(KIND_CLICK, K.KIND_DINO_HEAD, "HIT_HEAD", 0).setStateCondition(C.STATE_DINO_HEAD_KEY_TAKEN, 1);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .addExtraItem(K.KIND_PIC_4, "HIT_PAPER", 0).setSkipPuzzleSettings(C.HELP_ELOCK_12, 1);

        // These names must match the strings given to the steps above, which are what ties a step
        // to its model.
        addModelCondition("ModelPic1", level.modelPic1);
        addModelCondition("ModelPic2", level.modelPic2);
        addModelCondition("ModelPic3", level.modelPic3);
        addModelCondition("ModelPic5", level.modelPic5);
        addModelCondition("ModelPic6", level.modelPic6);
        addModelCondition("ModelPic7", level.modelPic7);
        addModelCondition("ModelPic8", level.modelPic8);
        addModelCondition("ModelPic9", level.modelPic9);
        addModelCondition("ModelPic10", level.modelPic10);
        addModelCondition("ModelClocks", level.modelClocks);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockModel(C.HELP_CLOCKS, level.modelClocks);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        // ElementDinoSkull polls this state in update, so key 11 drops once it is 1, however it
        // was set.
        addUnlockState(C.HELP_DINO_SKULL, C.STATE_DINO_SKULL_KEY_SEARCHED);
        updateState();
    }
}

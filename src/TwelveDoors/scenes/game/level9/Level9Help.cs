using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;
using K = TwelveDoors.scenes.game.level9.Level9Elements;

namespace TwelveDoors.scenes.game.level9;

/// <summary>
/// Level 9's hint script, in strip order: pictures 1 to 7 with their keys; gift 2 and its lighter, the three rockets
/// lit with it and the key they bring down; pictures 8 to 10; gift 4's paper; and last the keypad with a second arrow
/// at the paper on the floor. Pictures 5 and 9 and the keypad are solved by a hint; the others show one spot a hint.
/// </summary>
public sealed class Level9Help : SLevelHelp
{
    public readonly Level9 level;

    /// <summary>Pictures solved by their first hint (the drag and the swap pictures).</summary>
    public static readonly int[] SOLVED_BY_HINT = { 5, 9 };

    public Level9Help(Level9 level) : base(level, C.STATE_ACTIVE_HELP)
    {
        this.level = level;
        for (int k = 1; k <= 7; k++) addPicture(k);
        addItem(KIND_CLICK, K.KIND_GIFTS, "HIT_GIFT_2", 0).setStateCondition(C.STATE_LIGHTER_SEARCHED, 1);
        addItem(KIND_TAKE, K.KIND_GIFTS, "itemLighter", 0).setStateCondition(C.STATE_LIGHTER_TAKEN, 1);
        for (int i = 0; i < 3; i++)
        {
            addItem(KIND_CLICK, K.KIND_ROCKETS, "HIT_ROCKET_" + (i + 1), 0).setStateCondition(C.STATE_ROCKET_1_LAUNCHED + i, 1)
                .setInventory(C.INVENTORY_LIGHTER);
        }
        addTakeStep(K.KIND_ROCKETS, C.STATE_ROCKET_KEY_TAKEN);
        for (int k = 8; k <= 10; k++) addPicture(k);
        addItem(KIND_CLICK, K.KIND_GIFTS, "HIT_GIFT_4", 0).setStateCondition(C.STATE_CODE_SEARCHED, 1);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_12", 0).setStateCondition(C.STATE_LOCK_12, 1)
            .setSkipPuzzleSettings(C.HELP_ELOCK_12, 1).addExtraItem(K.KIND_GIFTS, "itemCode", 0);

        IPuzzleModel[] models = level.models;
        for (int k = 1; k <= models.Length; k++) addModelCondition("ModelPic" + k, models[k - 1]);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockModel(C.HELP_PIC_9, level.modelPic9);
        addUnlockState(C.HELP_ELOCK_12, C.STATE_LOCK_12);
        updateState();
    }

    private void addPicture(int k) => addPictureSteps(K.KIND_PIC_1 + k - 1, "ModelPic" + k, C.HELP_PIC_1 + k - 1,
        Array.IndexOf(SOLVED_BY_HINT, k) >= 0 ? 1 : 0, C.STATE_PIC_1_KEY_TAKEN + k - 1);
}

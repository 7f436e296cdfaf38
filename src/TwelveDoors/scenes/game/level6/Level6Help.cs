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

    /// <summary>The pictures' steps along the strip: element, its hint counter, whether a hint solves it, its key's state.</summary>
    private static readonly (int kind, int helpId, bool solvedByHint, int keyTaken)[] FIRST_PICTURES =
    {
        (K.KIND_PIC_1, C.HELP_PIC_1, false, C.STATE_PIC_1_KEY_TAKEN), (K.KIND_PIC_2, C.HELP_PIC_2, false, C.STATE_PIC_2_KEY_TAKEN),
    };

    private static readonly (int kind, int helpId, bool solvedByHint, int keyTaken)[] LATER_PICTURES =
    {
        (K.KIND_PIC_3, C.HELP_PIC_3, false, C.STATE_PIC_3_KEY_TAKEN), (K.KIND_PIC_4, C.HELP_PIC_4, false, C.STATE_PIC_4_KEY_TAKEN),
        (K.KIND_PIC_5, C.HELP_PIC_5, true, C.STATE_PIC_5_KEY_TAKEN), (K.KIND_PIC_6, C.HELP_PIC_6, false, C.STATE_PIC_6_KEY_TAKEN),
        (K.KIND_PIC_7, C.HELP_PIC_7, false, C.STATE_PIC_7_KEY_TAKEN), (K.KIND_PIC_8, C.HELP_PIC_8, false, C.STATE_PIC_8_KEY_TAKEN),
        (K.KIND_PIC_9, C.HELP_PIC_9, false, C.STATE_PIC_9_KEY_TAKEN),
    };

    public Level6Help(Level6 level) : base(level.game)
    {
        this.level = level;
        inventorySprite = level.levelResources.inventory;
        initSettings(C.STATE_ACTIVE_HELP);
        addPictures(FIRST_PICTURES);
        // The rocket: its launch button (done only once it has lifted off), then its key from the sky.
        addItem(KIND_CLICK, K.KIND_ROCKET, "HIT_BUTTON", 0).setStateCondition(C.STATE_ROCKET_KEY_SEARCHED, 1);
        addTakeStep(K.KIND_ROCKET, C.STATE_ROCKET_KEY_TAKEN);
        addPictures(LATER_PICTURES);
        addItem(KIND_PUZZLE, K.KIND_DOOR, "HIT_LOCK_11", 0).setStateCondition(C.STATE_LOCK_11, 1)
            .setSkipPuzzleSettings(C.HELP_ELOCK_11, 1).addExtraItem(K.KIND_PLANET, "HIT_PLANET", 0);

        IPuzzleModel[] models = level.models;
        for (int k = 0; k < models.Length; k++) addModelCondition(modelName(k + 1), models[k]);
        addUnlockModel(C.HELP_PIC_5, level.modelPic5);
        addUnlockState(C.HELP_ELOCK_11, C.STATE_LOCK_11);
        updateState();
    }

    /// <summary>Picture K's puzzle is done when the model named "ModelPicK" is solved.</summary>
    private static string modelName(int picture) => "ModelPic" + picture;

    private void addPictures((int kind, int helpId, bool solvedByHint, int keyTaken)[] pictures)
    {
        foreach (var (kind, helpId, solvedByHint, keyTaken) in pictures)
        {
            addPictureSteps(kind, modelName(kind - K.KIND_PIC_1 + 1), helpId, keyTaken, solvedByHint);
        }
    }
}

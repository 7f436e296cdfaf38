namespace TwelveDoors.scenes.game.common;

/// <summary>
/// One step of a level's hint script: when it counts as done, what the arrow points at, the item shown with the
/// arrow, and, for a puzzle step, the level state that counts that puzzle's hints and whether a hint marks the next
/// thing to find (0) or solves the puzzle (above 0). The setters return the step, for chaining.
/// </summary>
public class HelpItem
{
    public const int CONDITION_TYPE_STATE = 0;
    public const int CONDITION_TYPE_CUSTOM = 1;

    /// <summary>Done unless the key <see cref="inventoryId"/> is held while level state <see cref="state"/> (its lock) is not 1.</summary>
    public const int CONDITION_TYPE_KEY_HELD = 2;

    /// <summary>One of the <see cref="SLevelHelp"/> KIND_ values; a label, read by nothing.</summary>
    public int kind;

    public int conditionType = CONDITION_TYPE_STATE;

    /// <summary>With the state condition: done when level state <see cref="state"/> equals <see cref="stateTargetValue"/>.</summary>
    public int state, stateTargetValue;

    /// <summary>With the custom condition: done when the level's script answers true for this name.</summary>
    public string customCondition = "";

    /// <summary>Kind of the element the arrow points at.</summary>
    public int elementId;

    /// <summary>The named point of that element.</summary>
    public string positionId;

    /// <summary>-1 from above, 1 from below, 0 from the side farther from the target vertically.</summary>
    public int arrowLocation;

    /// <summary>Item shown behind the arrow; -1 none.</summary>
    public int inventoryId = -1;

    /// <summary>The level state counting this puzzle's hints; -1: not a puzzle step.</summary>
    public int puzzleSettingsId = -1;

    /// <summary>0: a hint marks the next thing to find; above 0: a hint solves the puzzle.</summary>
    public int puzzleSkipSteps;

    public HelpExtraItem[] extraItems = Array.Empty<HelpExtraItem>();

    public HelpItem(int kind, int elementId, string positionId, int arrowLocation)
    {
        this.kind = kind;
        this.elementId = elementId;
        this.positionId = positionId;
        this.arrowLocation = arrowLocation;
    }

    public HelpItem setStateCondition(int state, int stateTargetValue)
    {
        conditionType = CONDITION_TYPE_STATE;
        this.state = state;
        this.stateTargetValue = stateTargetValue;
        return this;
    }

    /// <summary>A key to put in its lock: done unless the key is held and the lock's state is not yet 1.</summary>
    public HelpItem setKeyHeldCondition(int keyItem, int lockState)
    {
        conditionType = CONDITION_TYPE_KEY_HELD;
        state = lockState;
        stateTargetValue = 1;
        inventoryId = keyItem;
        return this;
    }

    public HelpItem setCustomCondition(string customCondition)
    {
        conditionType = CONDITION_TYPE_CUSTOM;
        this.customCondition = customCondition;
        return this;
    }

    public HelpItem setSkipPuzzleSettings(int settingsId, int puzzleSkipSteps)
    {
        puzzleSettingsId = settingsId;
        this.puzzleSkipSteps = puzzleSkipSteps;
        return this;
    }

    public HelpItem setInventory(int inventoryId)
    {
        this.inventoryId = inventoryId;
        return this;
    }

    /// <summary>A further arrow shown with the step (to where a code is written, for one).</summary>
    public HelpItem addExtraItem(int elementId, string positionId, int arrowLocation)
    {
        HelpExtraItem[] more = new HelpExtraItem[extraItems.Length + 1];
        extraItems.CopyTo(more, 0);
        more[^1] = new HelpExtraItem(elementId, positionId, arrowLocation);
        extraItems = more;
        return this;
    }
}

/// <summary>A further arrow of a hint step.</summary>
public class HelpExtraItem
{
    public int elementId;
    public string positionId;
    public int arrowLocation;

    public HelpExtraItem(int elementId, string positionId, int arrowLocation)
    {
        this.elementId = elementId;
        this.positionId = positionId;
        this.arrowLocation = arrowLocation;
    }
}

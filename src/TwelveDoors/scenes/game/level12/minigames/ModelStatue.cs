using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>
/// The statue's stack of five slots from the bottom, each holding a part index (0 .. 4) or −1 when empty; the filled
/// slots always run unbroken from slot 0. Whole when the parts stand 1, 2, 3, 4, 5 from the bottom. The stack and
/// the completion are stored on every change; a saved stack that is not a valid one counts as none, and one that
/// holds a part the room shows elsewhere is read without it.
/// </summary>
public sealed class ModelStatue : IPuzzleModel
{
    public const int SLOTS = 5;
    public const int EMPTY = -1;

    /// <summary>Parts 4, 1 and 2 stand at the first start; 3 lies on picture 7 and 5 at picture 8.</summary>
    public readonly int[] INITIAL_STATE = { 3, 0, 1, EMPTY, EMPTY };

    public readonly int[] TARGET_STATE = { 0, 1, 2, 3, 4 };

    public readonly Game game;
    public bool gameCompleted { get; private set; }

    public int[] blocks;

    /// <summary>The two parts that start away from the statue: the picture state that is 1 once each is picked up.</summary>
    public static readonly (int part, int takenState)[] LYING_PARTS = { (2, C.STATE_PIC_7_STATUE_TAKEN), (4, C.STATE_PIC_8_STATUE_TAKEN) };

    public ModelStatue(Game game)
    {
        this.game = game;
        gameCompleted = game.getState(C.STATE_STATUE_COMPLETED) == 1;
        int[] saved = game.getArrState(C.ARR_STATE_STATUE);
        blocks = isValidStack(saved) ? (int[])saved.Clone() : (int[])INITIAL_STATE.Clone();
        if (gameCompleted) setEveryPartInPlace();
        else keepEveryPartOnce();
    }

    /// <summary>
    /// A part is in one place only: a part the saved stack holds while its picture or the inventory says it is
    /// there leaves the stack, the parts above sinking, so that it cannot be had twice.
    /// </summary>
    private void keepEveryPartOnce()
    {
        bool elsewhere(int part) =>
            game.inventory.isInventoryItemExist(C.INVENTORY_STATUE_1 + part) ||
            LYING_PARTS.Any(p => p.part == part && game.getState(p.takenState) != 1);
        var stack = blocks.Where(part => part != EMPTY && !elsewhere(part)).ToList();
        int[] read = Enumerable.Range(0, SLOTS).Select(i => i < stack.Count ? stack[i] : EMPTY).ToArray();
        if (read.AsSpan().SequenceEqual(blocks)) return;
        blocks = read;
        game.setArrState(C.ARR_STATE_STATUE, (int[])blocks.Clone());
    }

    /// <summary>A whole statue holds all five parts: none lies on a picture or stays in the inventory.</summary>
    private void setEveryPartInPlace()
    {
        blocks = (int[])TARGET_STATE.Clone();
        foreach (var (_, takenState) in LYING_PARTS) game.setState(takenState, 1);
        for (int item = C.INVENTORY_STATUE_1; item <= C.INVENTORY_STATUE_5; item++) game.inventory.removeItem(item);
    }

    /// <summary>Five slots of part indexes or −1, the filled ones unbroken from the bottom, no part twice.</summary>
    public static bool isValidStack(int[]? stack)
    {
        if (stack == null || stack.Length != SLOTS) return false;
        bool emptySeen = false;
        var seen = new bool[SLOTS];
        foreach (int part in stack)
        {
            if (part == EMPTY)
            {
                emptySeen = true;
                continue;
            }
            if (part < 0 || part >= SLOTS || emptySeen || seen[part]) return false;
            seen[part] = true;
        }
        return true;
    }

    /// <summary>The number of parts standing: the first empty slot (5 when none is).</summary>
    public int blocksCount()
    {
        int i = Array.IndexOf(blocks, EMPTY);
        return i < 0 ? SLOTS : i;
    }

    /// <summary>
    /// Puts a part into a slot: into a filled one it slides in under the part there, which moves up with those
    /// above it; into an empty one it goes on top of the stack. A full stack takes nothing (false), so no part is
    /// ever pushed off the top.
    /// </summary>
    public bool insertBlock(int placeIndex, int blockId)
    {
        int count = blocksCount();
        if (count >= SLOTS || placeIndex < 0 || placeIndex >= SLOTS) return false;
        if (placeIndex < count)
        {
            for (int i = SLOTS - 1; i > placeIndex; i--) blocks[i] = blocks[i - 1];
            blocks[placeIndex] = blockId;
        }
        else
        {
            blocks[count] = blockId;
        }
        saveState();
        return true;
    }

    /// <summary>Lifts the part out of a slot, the parts above sinking one slot; −1 for an empty slot.</summary>
    public int removeBlock(int placeIndex)
    {
        if (placeIndex < 0 || placeIndex >= SLOTS || blocks[placeIndex] == EMPTY) return EMPTY;
        int part = blocks[placeIndex];
        for (int i = placeIndex; i < SLOTS - 1; i++) blocks[i] = blocks[i + 1];
        blocks[SLOTS - 1] = EMPTY;
        saveState();
        return part;
    }

    public void checkGameComplete()
    {
        if (blocks.AsSpan().SequenceEqual(TARGET_STATE)) setGameComplete();
    }

    /// <summary>Whole: the stack in the target order and every statue part gone from the inventory.</summary>
    public void setGameComplete()
    {
        gameCompleted = true;
        blocks = (int[])TARGET_STATE.Clone();
        for (int item = C.INVENTORY_STATUE_1; item <= C.INVENTORY_STATUE_5; item++) game.inventory.removeItem(item);
        saveState();
    }

    public void saveState()
    {
        game.setState(C.STATE_STATUE_COMPLETED, gameCompleted ? 1 : 0);
        game.setArrState(C.ARR_STATE_STATUE, (int[])blocks.Clone());
        game.saveState(true);
    }
}

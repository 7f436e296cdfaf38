/*
 * Prepares the inherited search model for picture 7 with its total and one state id.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level1.minigames;

/// <summary>Picture 7's number of objects found.</summary>
public sealed class ModelPic7 : ModelSearchPic
{
    /// <summary>
    /// Equals the ten entries of MiniGamePic7.CIRCLES, ids 0 to 9; change both together.
    /// </summary>
    public const int OBJECTS_COUNT = 10;

    public ModelPic7(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        settingsStateId = Level1Constants.STATE_PIC_7_SEARCHES;
        totalCount = OBJECTS_COUNT;
        base.initialize();
    }
}

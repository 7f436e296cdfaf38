/*
 * Gives the search-picture base a total of 10 objects and the one state id for picture 10, then
 * runs the base initialisation.
 */
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 10's number of objects found.</summary>
public sealed class ModelPic10 : ModelSearchPic
{
    public const int OBJECTS_COUNT = 10;

    public ModelPic10(Game game) : base(game)
    {
    }

    public override void initialize()
    {
        settingsStateId = Level3Constants.STATE_PIC_10_SEARCHES;
        totalCount = OBJECTS_COUNT;
        base.initialize();
    }
}

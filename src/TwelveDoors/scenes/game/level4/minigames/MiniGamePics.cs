using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>What level 4's picture puzzles share: the frames and their points, the counts of the models.</summary>
public static class MiniGamePics
{
    /// <summary>Every differences picture sits in "frame2", its count on the lower rail.</summary>
    public const string DIFFERENCES_FRAME = "frame2";

    public static readonly Vector2 DIFFERENCES_FRAME_POSITION = new(-355, 110);
    public static readonly Vector2 DIFFERENCES_COUNTER_POSITION = new(2, 486);

    /// <summary>Objects of every search picture; each is found within this radius of its point.</summary>
    public const int SEARCH_OBJECTS = 10;

    public const int SEARCH_RADIUS = 34;

    /// <summary>Differences per picture.</summary>
    public static int differencesCount(int picture) => picture switch
    {
        2 => MiniGamePic2.COUNT,
        3 => MiniGamePic3.COUNT,
        4 => MiniGamePic4.COUNT,
        5 => MiniGamePic5.COUNT,
        8 => MiniGamePic8.COUNT,
        _ => 0,
    };

    /// <summary>A differences model's ids and count, set before its base reads the saved state.</summary>
    internal static void differences(ModelDifferencesPic model, int picture, int stateId, int arrStateId, Action readSaved)
    {
        model.totalCount = differencesCount(picture);
        model.settingsStateId = stateId;
        model.settingsArrStateId = arrStateId;
        readSaved();
    }

    /// <summary>A search picture from its table: sprites, circles (radius <see cref="SEARCH_RADIUS"/>) and layout, then its start.</summary>
    internal static void setupSearch(MiniGameSearchPic puzzle, Level4 level, string picture, string frame,
        (int id, int x, int y)[] objects, Vector2 picPosition, Vector2 framePosition, Vector2 iconsPosition)
    {
        puzzle.setupSprites(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, picture, frame);
        puzzle.addCircles(circles(objects));
        puzzle.picPosition = picPosition;
        puzzle.framePosition = framePosition;
        puzzle.iconsPosition = iconsPosition;
        puzzle.iconsWidth = 500;
        puzzle.initialize();
    }

    /// <summary>A search table's objects as touch circles.</summary>
    public static (int id, int x, int y, int radius)[] circles((int id, int x, int y)[] objects) =>
        objects.Select(o => (o.id, o.x, o.y, SEARCH_RADIUS)).ToArray();
}

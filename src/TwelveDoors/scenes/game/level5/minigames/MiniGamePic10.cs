using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>
/// Picture 10: twelve loose pieces over a farm picture with a recess for each; drag each piece onto its place. Of
/// loose pieces under a press the lowest-numbered is taken, within 50 of its centre.
/// </summary>
public sealed class MiniGamePic10 : MiniGameDragPic
{
    public const int GRAB_RADIUS = 50;

    /// <summary>The backdrop's top-left corner; it is 704 x 600.</summary>
    public static readonly Vector2 PIC_POSITION = new(-352, 15);

    public MiniGamePic10(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_10;
        model = level.modelPic10;
        (picPosition, grabRadius, grabFirst) = (PIC_POSITION, GRAB_RADIUS, true);
        cutSprites(level.levelResources.miniGamesAtlas, Level5AtlasRegions.LEVEL5_PUZZLE_PIC10, Level5AtlasRegions.LEVEL5_PUZZLE_PIECES);
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level9.Level9Constants;

namespace TwelveDoors.scenes.game.level9.minigames;

/// <summary>
/// Picture 5: ten loose pieces round a party table with a dashed outline for each; drag each piece onto its outline.
/// A press takes a loose piece within a quarter of its width plus height; of overlapping ones the highest-numbered.
/// </summary>
public sealed class MiniGamePic5 : MiniGameDragPic
{
    /// <summary>The board's top-left corner; it is 704 x 600.</summary>
    public static readonly Vector2 PIC_POSITION = new(-352, 20);

    public MiniGamePic5(Level9 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_5;
        model = level.modelPic5;
        (picPosition, grabRadius, grabFirst) = (PIC_POSITION, 0, false);
        cutSprites(level.levelResources.miniGamesAtlas, Level9AtlasRegions.LEVEL9_PUZZLE_PIC5, Level9AtlasRegions.LEVEL9_PUZZLE_PIECES);
    }
}

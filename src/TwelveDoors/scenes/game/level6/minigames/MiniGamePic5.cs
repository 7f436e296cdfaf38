using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level6.Level6Constants;

namespace TwelveDoors.scenes.game.level6.minigames;

/// <summary>Picture 5: a picture cut into 5 x 5 tiles, each turned by some quarter turns; tap the tiles upright. Its frame is the shared "frame5".</summary>
public sealed class MiniGamePic5 : MiniGameRotatePic
{
    /// <summary>The grid's top-left corner (505 x 505, tiles of 101) and its frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-257, 69);

    public static readonly Vector2 FRAME_POSITION = new(-296, 30);

    public MiniGamePic5(Level6 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_5;
        model = level.modelPic5;
        SLevelResources r = level.levelResources;
        (picSprite, frameSprite) = (Sprites.cut(r.miniGamesAtlas, Level6AtlasRegions.LEVEL6_PUZZLE_PIC5), Sprites.cut(r.miniGamesCommonAtlas, AtlasRegions.FRAME5));
        (picPosition, framePosition) = (PIC_POSITION, FRAME_POSITION);
        initialize();
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 5: a picture cut into 5 x 5 tiles, each turned by some quarter turns; tap the tiles upright.</summary>
public sealed class MiniGamePic5 : MiniGameRotatePic
{
    /// <summary>The grid's top-left corner (475 x 475, tiles of 95) and its frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-238, 85);

    public static readonly Vector2 FRAME_POSITION = new(-285, 36);

    public MiniGamePic5(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_5;
        model = level.modelPic5;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        (picSprite, frameSprite) = (Sprites.cut(atlas, Level5AtlasRegions.LEVEL5_PUZZLE_PIC5), Sprites.cut(atlas, Level5AtlasRegions.LEVEL5_PUZZLE_PIC5_FRAME));
        (picPosition, framePosition) = (PIC_POSITION, FRAME_POSITION);
        initialize();
    }
}

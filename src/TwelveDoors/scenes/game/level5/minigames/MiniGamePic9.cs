using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level5.Level5Constants;

namespace TwelveDoors.scenes.game.level5.minigames;

/// <summary>Picture 9: a picture cut into 4 x 4 tiles lying in the wrong cells; drag a tile onto its neighbour to swap them.</summary>
public sealed class MiniGamePic9 : MiniGameSwapPic
{
    public MiniGamePic9(Level5 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        (picSprite, frameSprite) = (Sprites.cut(atlas, Level5AtlasRegions.LEVEL5_PUZZLE_PIC9), Sprites.cut(atlas, Level5AtlasRegions.LEVEL5_PUZZLE_PIC9_FRAME));
        (picPosition, framePosition) = (MiniGamePic5.PIC_POSITION, MiniGamePic5.FRAME_POSITION);
        initialize();
    }
}

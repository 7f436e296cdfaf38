using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>Picture 4: a picture cut into 4 x 4 tiles lying in the wrong cells; drag a tile onto another to swap them.</summary>
public sealed class MiniGamePic4 : MiniGameSwapPic
{
    /// <summary>The grid's top-left corner and its frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-241, 84);

    public static readonly Vector2 FRAME_POSITION = new(-285, 36);

    public MiniGamePic4(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_4;
        model = level.modelPic4;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        (picSprite, frameSprite) = (Sprites.cut(atlas, Level7AtlasRegions.LEVEL7_PUZZLE_PIC4), Sprites.cut(atlas, Level7AtlasRegions.LEVEL7_PUZZLE_PIC4_FRAME));
        (picPosition, framePosition) = (PIC_POSITION, FRAME_POSITION);
        initialize();
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 9: a picture cut into 5 x 5 tiles lying in the wrong cells; drag a tile onto another to swap them.</summary>
public sealed class MiniGamePic9 : MiniGameSwapPic
{
    /// <summary>The grid's top-left corner and its frame's ("frame5" of the shared puzzle atlas).</summary>
    public static readonly Vector2 PIC_POSITION = new(-252, 71);

    public static readonly Vector2 FRAME_POSITION = new(-296, 30);

    public MiniGamePic9(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_9;
        model = level.modelPic9;
        (picSprite, frameSprite) = (Sprites.cut(level.levelResources.miniGamesAtlas, Level12AtlasRegions.LEVEL12_PUZZLE_PIC9),
            Sprites.cut(level.levelResources.miniGamesCommonAtlas, AtlasRegions.FRAME5));
        (picPosition, framePosition) = (PIC_POSITION, FRAME_POSITION);
        initialize();
    }
}

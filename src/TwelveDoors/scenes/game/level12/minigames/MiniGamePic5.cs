using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level12.Level12Constants;

namespace TwelveDoors.scenes.game.level12.minigames;

/// <summary>Picture 5: a picture cut into 5 x 5 tiles, each turned by some quarter turns; tap the tiles upright.</summary>
public sealed class MiniGamePic5 : MiniGameRotatePic
{
    /// <summary>The grid's top-left corner and its frame's ("frame5" of the shared puzzle atlas).</summary>
    public static readonly Vector2 PIC_POSITION = new(-250, 70);

    public static readonly Vector2 FRAME_POSITION = new(-296, 30);

    public MiniGamePic5(Level12 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_5;
        model = level.modelPic5;
        (picSprite, frameSprite) = (Sprites.cut(level.levelResources.miniGamesAtlas, Level12AtlasRegions.LEVEL12_PUZZLE_PIC5),
            Sprites.cut(level.levelResources.miniGamesCommonAtlas, AtlasRegions.FRAME5));
        (picPosition, framePosition) = (PIC_POSITION, FRAME_POSITION);
        initialize();
    }
}

using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level7.Level7Constants;

namespace TwelveDoors.scenes.game.level7.minigames;

/// <summary>Picture 10: a picture cut into 5 x 5 tiles, each turned by some quarter turns; tap the tiles upright.</summary>
public sealed class MiniGamePic10 : MiniGameRotatePic
{
    /// <summary>The grid's top-left corner and its frame's ("frame5" of the shared puzzle atlas).</summary>
    public static readonly Vector2 PIC_POSITION = new(-259, 66);

    public static readonly Vector2 FRAME_POSITION = new(-296, 30);

    public MiniGamePic10(Level7 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_10;
        model = level.modelPic10;
        (picSprite, frameSprite) = (Sprites.cut(level.levelResources.miniGamesAtlas, Level7AtlasRegions.LEVEL7_PUZZLE_PIC10),
            Sprites.cut(level.levelResources.miniGamesCommonAtlas, AtlasRegions.FRAME5));
        (picPosition, framePosition) = (PIC_POSITION, FRAME_POSITION);
        initialize();
    }
}

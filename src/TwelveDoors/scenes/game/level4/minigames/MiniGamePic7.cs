using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.minigames;

/// <summary>Picture 7: a picture cut into 5 x 5 tiles, each turned by some quarter turns; tap the tiles upright.</summary>
public sealed class MiniGamePic7 : MiniGameRotatePic
{
    public static readonly Vector2 FRAME_POSITION = new(-296, 30);

    /// <summary>The grid's top-left corner; the picture is 505 x 505, tiles of 101.</summary>
    public static readonly Vector2 PIC_POSITION = new(-253, 70);

    public MiniGamePic7(Level4 level) : base(level.game)
    {
        helpSettingsId = Level4Constants.HELP_PIC_7;
        model = level.modelPic7;
        picSprite = new SimpleSprite(level.levelResources.miniGamesAtlas, "pic7", model.width, model.height);
        frameSprite = Sprites.cut(level.levelResources.miniGamesCommonAtlas, AtlasRegions.FRAME5);
        framePosition = FRAME_POSITION;
        picPosition = PIC_POSITION;
        initialize();
    }
}

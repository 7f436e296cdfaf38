using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>Picture 1: a picture cut into 5 x 5 tiles, each turned by some quarter turns; tap the tiles upright.</summary>
public sealed class MiniGamePic1 : MiniGameRotatePic
{
    public const string PICTURE = "pic1";

    public static readonly Vector2 FRAME_POSITION = new(-296, 30);

    /// <summary>The grid's top-left corner; the picture is 505 x 505, tiles of 101.</summary>
    public static readonly Vector2 PIC_POSITION = new(-253, 70);

    public MiniGamePic1(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_1;
        model = level.modelPic1;
        picSprite = new SimpleSprite(level.levelResources.miniGamesAtlas, PICTURE, model.width, model.height);
        frameSprite = Sprites.cut(level.levelResources.miniGamesCommonAtlas, AtlasRegions.FRAME5);
        framePosition = FRAME_POSITION;
        picPosition = PIC_POSITION;
        initialize();
    }
}

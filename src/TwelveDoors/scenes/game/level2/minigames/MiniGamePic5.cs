using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level2.minigames;

/// <summary>Picture 5: a picture cut into 4 x 4 tiles in a jumble; drag a tile onto its neighbour to swap the two.</summary>
public sealed class MiniGamePic5 : MiniGameSwapPic
{
    public const string PICTURE = "pic5";

    public static readonly Vector2 FRAME_POSITION = new(-296, 30);

    /// <summary>The grid's top-left corner; the picture is 504 x 504, tiles of 126.</summary>
    public static readonly Vector2 PIC_POSITION = new(-253, 70);

    public MiniGamePic5(Level2 level) : base(level.game)
    {
        helpSettingsId = Level2Constants.HELP_PIC_5;
        model = level.modelPic5;
        picSprite = new SimpleSprite(level.levelResources.miniGamesAtlas, PICTURE, model.width, model.height);
        frameSprite = Sprites.cut(level.levelResources.miniGamesCommonAtlas, AtlasRegions.FRAME5);
        framePosition = FRAME_POSITION;
        picPosition = PIC_POSITION;
        initialize();
    }
}

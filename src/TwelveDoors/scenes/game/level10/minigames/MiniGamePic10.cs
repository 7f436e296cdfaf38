using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level10.Level10Constants;

namespace TwelveDoors.scenes.game.level10.minigames;

/// <summary>Picture 10: a picture cut into 5 x 5 tiles, each turned by some quarter turns, in the shared square frame; tap the tiles upright.</summary>
public sealed class MiniGamePic10 : MiniGameRotatePic
{
    /// <summary>The grid's top-left corner and the frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-250, 70), FRAME_POSITION = new(-296, 30);

    public MiniGamePic10(Level10 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_10;
        model = level.modelPic10;
        setupGrid(level.levelResources.miniGamesAtlas, level.levelResources.miniGamesCommonAtlas, "pic10", AtlasRegions.FRAME5, FRAME_POSITION, PIC_POSITION);
    }
}

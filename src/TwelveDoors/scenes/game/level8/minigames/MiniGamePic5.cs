using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.scenes.game.common;
using C = TwelveDoors.scenes.game.level8.Level8Constants;

namespace TwelveDoors.scenes.game.level8.minigames;

/// <summary>Picture 5: a picture cut into 5 x 5 tiles, each turned by some quarter turns, in a frame of its own; tap the tiles upright.</summary>
public sealed class MiniGamePic5 : MiniGameRotatePic
{
    /// <summary>The grid's top-left corner and the frame's.</summary>
    public static readonly Vector2 PIC_POSITION = new(-238, 85), FRAME_POSITION = new(-285, 36);

    public MiniGamePic5(Level8 level) : base(level.game)
    {
        helpSettingsId = C.HELP_PIC_5;
        model = level.modelPic5;
        TexturesAtlas? atlas = level.levelResources.miniGamesAtlas;
        (picSprite, frameSprite) = (Sprites.cut(atlas, Level8AtlasRegions.LEVEL8_PUZZLE_PIC5), Sprites.cut(atlas, Level8AtlasRegions.LEVEL8_PUZZLE_PIC5_FRAME));
        (picPosition, framePosition) = (PIC_POSITION, FRAME_POSITION);
        initialize();
    }
}

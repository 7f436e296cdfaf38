using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level4.elements;

/// <summary>Wall picture 9, a wide search picture with the keypad's code painted into it; its key opens lock 9.</summary>
public sealed class ElementPic9 : SElementPic
{
    public const string HIT_CODE_POINT = "HIT_CODE";

    /// <summary>Where the painted code "6475" stands, from the picture's strip point.</summary>
    public static readonly Vector2 CODE_POSITION = new(-27, 350);

    public ElementPic9(Level4 level, int kind, int x, int y) : base(level, kind, x, y, WallPictures.settings(9, level.modelPic9))
    {
    }

    /// <summary>"HIT_CODE": the painted code, where the keypad's hint points its second arrow; else as every picture.</summary>
    public override Vector2 getPosition(string id) => id == HIT_CODE_POINT ? new Vector2(x, y) + CODE_POSITION : base.getPosition(id);
}

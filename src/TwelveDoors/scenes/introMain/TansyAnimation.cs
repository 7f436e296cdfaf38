using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.introMain;

/// <summary>Tansy on the title screen; her pupils move between (0, 0) and (-8, -3).</summary>
public sealed class TansyAnimation : TitleCharacter
{
    public static readonly Vector2[] PUPIL_PLACES = { new(0, 0), new(-8, -3) };

    public TansyAnimation(IntroMain main) : base(main, CharacterSkeletons.TITLE_TANSY, PUPIL_PLACES)
    {
    }
}

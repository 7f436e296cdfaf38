using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.introMain;

/// <summary>Gorble on the title screen; his pupils move between (0, 0) and (6, -3).</summary>
public sealed class GorbleAnimation : TitleCharacter
{
    public static readonly Vector2[] PUPIL_PLACES = { new(0, 0), new(6, -3) };

    public GorbleAnimation(IntroMain main) : base(main, CharacterSkeletons.TITLE_GORBLE, PUPIL_PLACES)
    {
    }
}

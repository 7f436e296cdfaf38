using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Characters;

public enum Who { Gorble, Tansy }

/// <summary>
/// The two characters' model sheet: colours and proportions in "figure units", the size at which they stand in
/// the levels (feet at y 0, y downward; Gorble about 430 tall, Tansy about 345). Every scene shows the same
/// figure at its own scale, so the boy and the girl look alike wherever they appear.
/// </summary>
public sealed class Look
{
    // ---- shared colours ----
    public static readonly SKColor SKIN = new(0xFF, 0xCF, 0xA6);
    public static readonly SKColor SKIN_LIGHT = new(0xFF, 0xE3, 0xC8);
    public static readonly SKColor SKIN_SHADE = new(0xF0, 0xA9, 0x80);
    public static readonly SKColor CHEEK = new(0xFF, 0x7E, 0x8E);
    public static readonly SKColor EYE_WHITE = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor EYE_WHITE_SHADE = new(0xE2, 0xE8, 0xF6);
    public static readonly SKColor MOUTH_DARK = new(0x6A, 0x1E, 0x3A);
    public static readonly SKColor TONGUE = new(0xFF, 0x6E, 0x86);
    public static readonly SKColor TEETH = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor SOCK = new(0xFF, 0xFF, 0xFF);

    /// <summary>Outline width in figure units for a part drawn at the given scale: 4.5 units, never under 1.7 pixels.</summary>
    public static float outline(float scale) => Math.Max(4.5f, 1.7f / scale);

    public required Who who { get; init; }

    // ---- colours of the character ----
    public required SKColor hair { get; init; }
    public required SKColor hairLight { get; init; }
    public required SKColor iris { get; init; }
    public required SKColor top { get; init; }
    public required SKColor topDark { get; init; }
    public required SKColor bottom { get; init; }
    public required SKColor accent { get; init; }
    public required SKColor shoe { get; init; }
    public required SKColor sockStripe { get; init; }
    public required SKColor hatColour { get; init; }
    public required SKColor hatStripe { get; init; }
    public required SKColor hatPompom { get; init; }

    // ---- proportions (figure units) ----
    /// <summary>Height of the hip joints above the feet; the body part hangs its shorts or skirt around them.</summary>
    public required float hipY { get; init; }
    /// <summary>From the hips up to the chest bone, which carries arms and head.</summary>
    public required float chestUp { get; init; }
    /// <summary>From the chest bone up to the neck point, where the head turns.</summary>
    public required float neckUp { get; init; }
    /// <summary>Shoulder joints: half apart, and how far above the chest bone.</summary>
    public required float shoulderX { get; init; }
    public required float shoulderUp { get; init; }
    public required float legX { get; init; }
    /// <summary>Arm from the shoulder joint to the middle of the hand.</summary>
    public required float armLength { get; init; }

    // Head, relative to the neck point.
    public required float faceY { get; init; }
    public required float faceRx { get; init; }
    public required float faceRy { get; init; }
    public required float eyeX { get; init; }
    public required float eyeY { get; init; }
    public required float eyeRx { get; init; }
    public required float eyeRy { get; init; }
    public required float pupilR { get; init; }
    public required float mouthY { get; init; }
    public required float mouthScale { get; init; }
    public required (float x, float y, float rotation) hat { get; init; }

    public float neckY => hipY + chestUp + neckUp;

    public static readonly Look GORBLE = new()
    {
        who = Who.Gorble,
        hair = new SKColor(0x8E, 0x4B, 0x1F),
        hairLight = new SKColor(0xC0, 0x73, 0x37),
        iris = new SKColor(0x6B, 0x3D, 0x1B),
        top = Palette.BLUE,
        topDark = new SKColor(0x2A, 0x66, 0xC8),
        bottom = new SKColor(0x2F, 0x45, 0x86),
        accent = Palette.YELLOW,
        shoe = Palette.RED,
        sockStripe = Palette.RED,
        hatColour = Palette.BLUE,
        hatStripe = Palette.YELLOW,
        hatPompom = Palette.RED,
        hipY = 150,
        chestUp = 110,
        neckUp = 12,
        shoulderX = 48,
        shoulderUp = 6,
        legX = 22,
        armLength = 96,
        faceY = -66,
        faceRx = 72,
        faceRy = 68,
        eyeX = 27,
        eyeY = -72,
        eyeRx = 17,
        eyeRy = 20,
        pupilR = 8.5f,
        mouthY = -29,
        mouthScale = 1,
        hat = (10, -136, 14),
    };

    public static readonly Look TANSY = new()
    {
        who = Who.Tansy,
        hair = new SKColor(0xE8, 0x5E, 0x1C),
        hairLight = new SKColor(0xFF, 0x98, 0x4A),
        iris = new SKColor(0x2E, 0x8C, 0x5C),
        top = Palette.PINK,
        topDark = new SKColor(0xE0, 0x44, 0x8C),
        bottom = Palette.PINK,
        accent = Palette.YELLOW,
        shoe = Palette.PURPLE,
        sockStripe = Palette.PINK,
        hatColour = Palette.PURPLE,
        hatStripe = Palette.PINK,
        hatPompom = Palette.YELLOW,
        hipY = 110,
        chestUp = 92,
        neckUp = 10,
        shoulderX = 37,
        shoulderUp = 2,
        legX = 15,
        armLength = 81,
        faceY = -62,
        faceRx = 66,
        faceRy = 62,
        eyeX = 25,
        eyeY = -64,
        eyeRx = 16,
        eyeRy = 19,
        pupilR = 8,
        mouthY = -27,
        mouthScale = 0.9f,
        hat = (-8, -122, -14),
    };

    public static Look of(Who who) => who == Who.Gorble ? GORBLE : TANSY;

    /// <summary>The face's skin at a height (neck-relative): the face shades from light at the top to the plain skin at the chin.</summary>
    public SKColor faceAt(float y)
    {
        float top = faceY - faceRy, bottom = faceY + faceRy;
        return Palette.mix(SKIN_LIGHT, SKIN, (y - top) / (bottom - top));
    }
}

/*
 * Turns a kind number into a live element: createElement uses the kind as an index into KINDS and
 * calls the constructor lambda there. The unsigned comparison rejects negative kinds along with
 * those past the end, so both give null. Strip order is separate and comes from Level11.ELEMENTS.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level11.elements;

namespace TwelveDoors.scenes.game.level11;

/// <summary>Level 11's element factory; the kinds are also the hint steps' element ids.</summary>
public sealed class Level11Elements(Level11 level) : ElementsList
{
    /// <summary>
    /// Each value must match its row in KINDS. The picture kinds must stay consecutive, because
    /// Level11Help computes KIND_PIC_1 + n - 1: picture 10 gives 3 + 9 = 12.
    /// </summary>
    public const int KIND_GORBLE = 0, KIND_DOOR = 1, KIND_TANSY = 2, KIND_PIC_1 = 3, KIND_PIC_2 = 4, KIND_PIC_3 = 5, KIND_PIC_4 = 6,
        KIND_PIC_5 = 7, KIND_PIC_6 = 8, KIND_PIC_7 = 9, KIND_PIC_8 = 10, KIND_PIC_9 = 11, KIND_PIC_10 = 12, KIND_STONE = 13, KIND_LAMP = 14;

    public readonly Level11 level = level;

    /// <summary>
    /// One shared signature lets constructors of different element classes sit in one array.
    /// </summary>
    private delegate SElement Build(Level11 level, int kind, int x, int y);

    /// <summary>The element class of kinds 0 .. 14, five to a row.</summary>
    private static readonly Build[] KINDS =
    {
        (l, k, x, y) => new ElementGorble(l, k, x, y), (l, k, x, y) => new ElementDoor(l, k, x, y), (l, k, x, y) => new ElementTansy(l, k, x, y), (l, k, x, y) => new ElementPic1(l, k, x, y), (l, k, x, y) => new ElementPic2(l, k, x, y),
        (l, k, x, y) => new ElementPic3(l, k, x, y), (l, k, x, y) => new ElementPic4(l, k, x, y), (l, k, x, y) => new ElementPic5(l, k, x, y), (l, k, x, y) => new ElementPic6(l, k, x, y), (l, k, x, y) => new ElementPic7(l, k, x, y),
        (l, k, x, y) => new ElementPic8(l, k, x, y), (l, k, x, y) => new ElementPic9(l, k, x, y), (l, k, x, y) => new ElementPic10(l, k, x, y), (l, k, x, y) => new ElementStone(l, k, x, y), (l, k, x, y) => new ElementLamp(l, k, x, y),
    };

    /// <summary>An unknown kind builds nothing.</summary>
    public override SElement? createElement(int kind, int x, int y) => (uint)kind < (uint)KINDS.Length ? KINDS[kind](level, kind, x, y) : null;
}

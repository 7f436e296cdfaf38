/*
 * Turns a kind number and a position into a room element by using the kind as an index into a
 * table of constructors. A kind outside the table yields null.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level12.elements;

namespace TwelveDoors.scenes.game.level12;

/// <summary>Level 12's element factory; the kinds are also the hint steps' element ids.</summary>
public sealed class Level12Elements(Level12 level) : ElementsList
{
    /// <summary>
    /// Each value is the index of its constructor in BUILDERS, so the two must change together.
    /// Pictures 1 to 10 must stay consecutive, because the hint script computes their kinds:
    /// picture 10 is 3 + 10 − 1 = 12.
    /// </summary>
    public const int KIND_GORBLE = 0, KIND_DOOR = 1, KIND_TANSY = 2, KIND_PIC_1 = 3, KIND_PIC_2 = 4, KIND_PIC_3 = 5,
        KIND_PIC_4 = 6, KIND_PIC_5 = 7, KIND_PIC_6 = 8, KIND_PIC_7 = 9, KIND_PIC_8 = 10, KIND_PIC_9 = 11, KIND_PIC_10 = 12,
        KIND_STATUE = 13;

    public readonly Level12 level = level;

    /// <summary>
    /// The level is a parameter because the static table has no instance to take it from.
    /// </summary>
    private delegate SElement Build(Level12 level, int kind, int x, int y);

    /// <summary>The element class of each kind, kind order.</summary>
    private static readonly Build[] BUILDERS =
    {
        (l, k, x, y) => new ElementGorble(l, k, x, y), (l, k, x, y) => new ElementDoor(l, k, x, y), (l, k, x, y) => new ElementTansy(l, k, x, y),
        (l, k, x, y) => new ElementPic1(l, k, x, y), (l, k, x, y) => new ElementPic2(l, k, x, y), (l, k, x, y) => new ElementPic3(l, k, x, y),
        (l, k, x, y) => new ElementPic4(l, k, x, y), (l, k, x, y) => new ElementPic5(l, k, x, y), (l, k, x, y) => new ElementPic6(l, k, x, y),
        (l, k, x, y) => new ElementPic7(l, k, x, y), (l, k, x, y) => new ElementPic8(l, k, x, y), (l, k, x, y) => new ElementPic9(l, k, x, y),
        (l, k, x, y) => new ElementPic10(l, k, x, y), (l, k, x, y) => new ElementStatue(l, k, x, y),
    };

    /// <summary>An unknown kind builds nothing.</summary>
    public override SElement? createElement(int kind, int x, int y) =>
        kind >= 0 && kind < BUILDERS.Length ? BUILDERS[kind](level, kind, x, y) : null;
}

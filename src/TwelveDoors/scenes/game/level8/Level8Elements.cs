/*
 * Turns a kind number and a position into one of the level's scene elements. createElement tests
 * the spider range first, then uses the kind as an index into BUILDERS, and returns null for the
 * rest. Each builder is handed the one Level8 held here, and Level8Help names its hint targets by
 * the same numbers, so renumbering a kind moves the hints too.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level8.elements;

namespace TwelveDoors.scenes.game.level8;

/// <summary>Level 8's element factory; the kinds are also the hint steps' element ids.</summary>
public sealed class Level8Elements(Level8 level) : ElementsList
{
    /// <summary>
    /// These values index BUILDERS, so the two orders must match. The picture kinds must also stay
    /// consecutive: Level8Help computes KIND_PIC_1 + k − 1, which gives 3 + 4 − 1 = 6 for picture
    /// 4.
    /// </summary>
    public const int KIND_GORBLE = 0, KIND_DOOR = 1, KIND_TANSY = 2, KIND_PIC_1 = 3, KIND_PIC_2 = 4, KIND_PIC_3 = 5,
        KIND_PIC_4 = 6, KIND_PIC_5 = 7, KIND_PIC_6 = 8, KIND_PIC_7 = 9, KIND_PIC_8 = 10, KIND_PIC_9 = 11, KIND_PIC_10 = 12,
        KIND_PIC_CODE = 13, KIND_JAR = 14, KIND_PUMPKIN = 15;

    /// <summary>Spider N is kind KIND_SPIDER_1 + N − 1.</summary>
    public const int KIND_SPIDER_1 = 16, KIND_SPIDER_10 = 25;

    public readonly Level8 level = level;

    private delegate SElement Build(Level8 level, int kind, int x, int y);

    /// <summary>The element class of kinds 0 .. 15, kind order.</summary>
    private static readonly Build[] BUILDERS =
    {
        (l, k, x, y) => new ElementGorble(l, k, x, y), (l, k, x, y) => new ElementDoor(l, k, x, y), (l, k, x, y) => new ElementTansy(l, k, x, y),
        (l, k, x, y) => new ElementPic1(l, k, x, y), (l, k, x, y) => new ElementPic2(l, k, x, y), (l, k, x, y) => new ElementPic3(l, k, x, y),
        (l, k, x, y) => new ElementPic4(l, k, x, y), (l, k, x, y) => new ElementPic5(l, k, x, y), (l, k, x, y) => new ElementPic6(l, k, x, y),
        (l, k, x, y) => new ElementPic7(l, k, x, y), (l, k, x, y) => new ElementPic8(l, k, x, y), (l, k, x, y) => new ElementPic9(l, k, x, y),
        (l, k, x, y) => new ElementPic10(l, k, x, y), (l, k, x, y) => new ElementPicCode(l, k, x, y), (l, k, x, y) => new ElementJar(l, k, x, y),
        (l, k, x, y) => new ElementPumpkin(l, k, x, y),
    };

    /// <summary>Kinds 16 .. 25 are the ten spiders; an unknown kind builds nothing.</summary>
    public override SElement? createElement(int kind, int x, int y)
    {
        // The kind is passed on unchanged, so the third spider is built with 18.
        if (kind >= KIND_SPIDER_1 && kind <= KIND_SPIDER_10) return new ElementSpider(level, kind, x, y);
        return kind >= 0 && kind < BUILDERS.Length ? BUILDERS[kind](level, kind, x, y) : null;
    }
}

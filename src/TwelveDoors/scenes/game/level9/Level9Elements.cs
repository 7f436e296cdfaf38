/*
 * Builds the room's elements from their kind numbers: Level9 creates this factory with itself as
 * the level, and its ELEMENTS table pairs these kinds with strip positions. A new kind needs a
 * constant, an arm in createElement and a table row.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level9.elements;

namespace TwelveDoors.scenes.game.level9;

/// <summary>Level 9's element factory; the kinds are also the hint steps' element ids.</summary>
public sealed class Level9Elements(Level9 level) : ElementsList
{
    /// <summary>
    /// The picture kinds must stay consecutive and in picture order, because Level9Help computes
    /// them as KIND_PIC_1 + k − 1: picture 7 gives 3 + 7 − 1 = 9, KIND_PIC_7.
    /// </summary>
    public const int KIND_GORBLE = 0, KIND_DOOR = 1, KIND_TANSY = 2, KIND_PIC_1 = 3, KIND_PIC_2 = 4, KIND_PIC_3 = 5,
        KIND_PIC_4 = 6, KIND_PIC_5 = 7, KIND_PIC_6 = 8, KIND_PIC_7 = 9, KIND_PIC_8 = 10, KIND_PIC_9 = 11, KIND_PIC_10 = 12,
        KIND_ROCKETS = 13, KIND_GIFTS = 14;

    /// <summary>
    /// The initializer reads the constructor parameter; createElement reads this field, so all
    /// elements share the one level.
    /// </summary>
    public readonly Level9 level = level;

    /// <summary>Kinds 0 .. 14; an unknown kind builds nothing.</summary>
    public override SElement? createElement(int kind, int x, int y) => kind switch
    {
        KIND_GORBLE => new ElementGorble(level, kind, x, y),
        KIND_DOOR => new ElementDoor(level, kind, x, y),
        KIND_TANSY => new ElementTansy(level, kind, x, y),
        KIND_PIC_1 => new ElementPic1(level, kind, x, y),
        KIND_PIC_2 => new ElementPic2(level, kind, x, y),
        KIND_PIC_3 => new ElementPic3(level, kind, x, y),
        KIND_PIC_4 => new ElementPic4(level, kind, x, y),
        KIND_PIC_5 => new ElementPic5(level, kind, x, y),
        KIND_PIC_6 => new ElementPic6(level, kind, x, y),
        KIND_PIC_7 => new ElementPic7(level, kind, x, y),
        KIND_PIC_8 => new ElementPic8(level, kind, x, y),
        KIND_PIC_9 => new ElementPic9(level, kind, x, y),
        KIND_PIC_10 => new ElementPic10(level, kind, x, y),
        KIND_ROCKETS => new ElementRockets(level, kind, x, y),
        KIND_GIFTS => new ElementGifts(level, kind, x, y),
        _ => null,
    };
}

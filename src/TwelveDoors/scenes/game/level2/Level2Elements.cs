/*
 * Turns a kind number into the room object that stands for it. Level2 lists kinds with their strip
 * positions in its ELEMENTS table and supplies this factory through createElements, while
 * Level2Help aims its steps by the same numbers, so all three must agree.
 */
using TwelveDoors.scenes.game.common;
using TwelveDoors.scenes.game.level2.elements;

namespace TwelveDoors.scenes.game.level2;

/// <summary>Level 2's element factory; the kinds are also the hint steps' element ids. Kind 6 is not used.</summary>
public sealed class Level2Elements : ElementsList
{
    /// <summary>
    /// Picture N is kind N + 2 up to picture 3 (kind 5) but N + 3 from picture 4 (kind 7) on, so a
    /// kind can't be computed from the picture number with one offset.
    /// </summary>
    public const int KIND_GORBLE = 0, KIND_DOOR = 1, KIND_TANSY = 2, KIND_PIC_1 = 3, KIND_PIC_2 = 4, KIND_PIC_3 = 5,
        KIND_PIC_4 = 7, KIND_PIC_5 = 8, KIND_PIC_6 = 9, KIND_PIC_7 = 10, KIND_PIC_8 = 11, KIND_PIC_9 = 12,
        KIND_PIC_10 = 13, KIND_DINO_HEAD = 14, KIND_DINO_SKULL = 15;

    public readonly Level2 level;

    public Level2Elements(Level2 level) => this.level = level;

    /// <summary>
    /// A kind without an arm, such as 6, gives null instead of throwing.
    /// </summary>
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
        KIND_DINO_HEAD => new ElementDinoHead(level, kind, x, y),
        KIND_DINO_SKULL => new ElementDinoSkull(level, kind, x, y),
        _ => null,
    };
}

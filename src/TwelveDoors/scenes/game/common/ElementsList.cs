using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>
/// A level's fixed pool of elements, filled once through the level's factory (<see cref="createElement"/>).
/// Elements update and draw in the order they were added; taps are offered from the last added to the first, so
/// later elements lie on top.
/// </summary>
public class ElementsList
{
    public const int MAX_ELEMENTS_COUNT = 50;

    public SElement?[] elementsList = new SElement?[MAX_ELEMENTS_COUNT];

    public ElementsList() => clear();

    public void clear() => elementsList = new SElement?[MAX_ELEMENTS_COUNT];

    /// <summary>The level's element factory; a kind it does not know gives nothing.</summary>
    public virtual SElement? createElement(int kind, int x, int y) => null;

    /// <summary>Builds an element of the kind into the first free slot; nothing when the factory gives none or the list is full.</summary>
    public void add(int kind, int x, int y)
    {
        int free = Array.IndexOf(elementsList, null);
        if (free < 0) return;
        SElement? element = createElement(kind, x, y);
        if (element != null) elementsList[free] = element;
    }

    public void update()
    {
        foreach (SElement? element in elementsList) element?.update();
    }

    public bool hitTest(int hitX, int hitY)
    {
        for (int i = MAX_ELEMENTS_COUNT - 1; i >= 0; i--)
        {
            if (elementsList[i]?.hitTest(hitX, hitY) == true) return true;
        }
        return false;
    }

    /// <summary>The named point of the first element of the kind; (0, 0) when there is none.</summary>
    public Vector2 getElementPosition(int kind, string positionId)
    {
        foreach (SElement? element in elementsList)
        {
            if (element != null && element.kind == kind) return element.getPosition(positionId);
        }
        return Vector2.Zero;
    }

    public void redraw(GameCanvas canvas, int layerId)
    {
        foreach (SElement? element in elementsList) element?.redraw(canvas, layerId);
    }
}

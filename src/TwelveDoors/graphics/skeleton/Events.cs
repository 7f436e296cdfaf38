namespace TwelveDoors.graphics.skeleton;

/// <summary>What an animation event tells its listener.</summary>
public sealed class EventObject
{
    public const string START = "start";
    public const string COMPLETE = "complete";
    public const string LOOP_COMPLETE = "loopComplete";
    public const string FRAME_EVENT = "frameEvent";

    /// <summary>One of the four kinds above.</summary>
    public string type = "";
    /// <summary>A frame event's own name; the animation's name for the other kinds.</summary>
    public string name = "";
    /// <summary>The animation that raised it.</summary>
    public string animationName = "";
    /// <summary>Position in the play (seconds from the start of the loop) where it was raised.</summary>
    public float time;
    /// <summary>Loops completed when it was raised.</summary>
    public int loop;
    public Armature? armature;
    public AnimationState? animationState;
}

public delegate void EventListener(string type, EventObject eventObject);

/// <summary>Receives an armature's animation events by type.</summary>
public interface IEventDispatcher
{
    bool hasEventListener(string type);
    void dispatchEvent(string type, EventObject eventObject);
    void addEventListener(string type, EventListener listener);
    void removeEventListener(string type, EventListener listener);
}

/// <summary>Listeners by event type, called in the order they were added.</summary>
public class EventDispatcher : IEventDispatcher
{
    private readonly Dictionary<string, List<EventListener>> listeners = new();

    public virtual bool hasEventListener(string type) => listeners.TryGetValue(type, out var list) && list.Count > 0;

    public virtual void dispatchEvent(string type, EventObject eventObject)
    {
        if (!listeners.TryGetValue(type, out var list) || list.Count == 0) return;
        if (list.Count == 1)
        {
            list[0](type, eventObject);
            return;
        }
        // A listener may add or remove listeners; this event goes to the ones present when it was sent.
        EventListener[] copy = list.ToArray();
        foreach (EventListener listener in copy) listener(type, eventObject);
    }

    public virtual void addEventListener(string type, EventListener listener)
    {
        if (!listeners.TryGetValue(type, out var list))
        {
            list = new List<EventListener>();
            listeners[type] = list;
        }
        if (!list.Contains(listener)) list.Add(listener);
    }

    public virtual void removeEventListener(string type, EventListener listener)
    {
        if (listeners.TryGetValue(type, out var list)) list.Remove(listener);
    }
}

/// <summary>
/// An armature's clock. It only delivers events: the armature buffers the events of its own advance here, and
/// advancing the clock hands them, in the order they were raised, to its target. It never advances the armature.
/// </summary>
public sealed class WorldClock
{
    private List<(string type, EventObject eventObject)> queue = new();
    private List<(string type, EventObject eventObject)> delivering = new();
    private bool busy;

    public WorldClock(IEventDispatcher? target) => this.target = target;

    public IEventDispatcher? target { get; set; }

    /// <summary>Seconds this clock has been advanced.</summary>
    public double time { get; private set; }

    public int pendingEvents => queue.Count;

    public void bufferEvent(string type, EventObject eventObject) => queue.Add((type, eventObject));

    /// <summary>Delivers every event buffered before this call; events raised meanwhile (and advances from a listener) wait for the next advance.</summary>
    public void advanceTime(float passedTime)
    {
        if (float.IsFinite(passedTime) && passedTime > 0f) time += passedTime;
        if (queue.Count == 0 || busy) return;
        (queue, delivering) = (delivering, queue);
        busy = true;
        try
        {
            foreach (var (type, eventObject) in delivering)
            {
                target?.dispatchEvent(type, eventObject);
            }
        }
        finally
        {
            delivering.Clear();
            busy = false;
        }
    }

    public void clear() => queue.Clear();
}

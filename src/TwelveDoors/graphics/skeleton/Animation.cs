using TwelveDoors.platform;

namespace TwelveDoors.graphics.skeleton;

/// <summary>
/// An armature's animation controller. One animation plays at a time; <see cref="play"/> switches at once (no
/// cross-fade) and restarts from the first frame.
/// </summary>
public sealed class Animation
{
    /// <summary>A step never walks through more loops than this; the rest of a longer step only moves the position.</summary>
    public const int MAX_LOOPS_PER_STEP = 1000;

    private readonly Armature armature;

    internal Animation(Armature armature) => this.armature = armature;

    public AnimationState? lastAnimationState { get; private set; }
    public string lastAnimationName => lastAnimationState?.name ?? "";
    public bool isPlaying => lastAnimationState != null && !lastAnimationState.isCompleted;
    public bool isCompleted => lastAnimationState != null && lastAnimationState.isCompleted;

    public IEnumerable<string> animationNames
    {
        get
        {
            if (armature.data == null) yield break;
            foreach (AnimationData animation in armature.data.animations) yield return animation.name;
        }
    }

    public bool hasAnimation(string name) => armature.data?.getAnimation(name) != null;

    /// <summary>
    /// Plays the named animation from its start: playTimes 1 plays it once, n plays it n times, 0 repeats forever,
    /// and −1 (or any other negative count) takes the animation's own count from the skeleton. "start" is raised by
    /// the next advance, "loopComplete" after every play and "complete" after the last. An unknown name is
    /// reported, and whatever played before keeps playing; null is returned then.
    /// </summary>
    public AnimationState? play(string name, int playTimes = -1)
    {
        if (armature.disposed || armature.data == null) return null;
        AnimationData? data = armature.data.getAnimation(name);
        if (data == null)
        {
            Log.write("Incorrect animation: " + name);
            return null;
        }
        lastAnimationState = new AnimationState(data, playTimes < 0 ? data.playTimes : playTimes);
        return lastAnimationState;
    }

    /// <summary>Stops the animation: the armature returns to its setup pose on the next advance.</summary>
    public void stop() => lastAnimationState = null;

    internal void reset() => lastAnimationState = null;

    internal void advanceTime(float passedTime)
    {
        AnimationState? state = lastAnimationState;
        if (state == null || state.isCompleted) return;

        bool atStart = !state.started;
        if (atStart)
        {
            state.started = true;
            armature.raise(EventObject.START, state.name, state, 0f);
        }

        double duration = state.data.duration;
        if (duration <= 0.0)
        {
            // A pose without length: its events fire once, and a counted play completes at once.
            if (!atStart) return;
            raiseFrameEvents(state, 0.0, 0.0, true);
            if (state.playTimes > 0) finish(state, 0.0);
            return;
        }

        double remaining = passedTime;
        bool includeLower = atStart;
        int loops = 0;
        while (true)
        {
            double end = state.position + remaining;
            if (end < duration)
            {
                raiseFrameEvents(state, state.position, end, includeLower);
                state.position = end;
                return;
            }
            raiseFrameEvents(state, state.position, duration, includeLower);
            remaining = end - duration;
            state.currentPlayTimes++;
            if (state.playTimes > 0 && state.currentPlayTimes >= state.playTimes)
            {
                finish(state, duration);
                return;
            }
            armature.raise(EventObject.LOOP_COMPLETE, state.name, state, (float)duration);
            state.position = 0.0;
            includeLower = true;
            if (++loops >= MAX_LOOPS_PER_STEP && remaining >= duration)
            {
                skipLoops(state, remaining, duration);
                return;
            }
        }
    }

    // The silent rest of an absurdly long step: whole loops are counted, a counted play completes.
    private void skipLoops(AnimationState state, double remaining, double duration)
    {
        double whole = System.Math.Floor(remaining / duration);
        if (state.playTimes > 0 && state.currentPlayTimes + whole >= state.playTimes)
        {
            state.currentPlayTimes = state.playTimes;
            finish(state, duration);
            return;
        }
        state.currentPlayTimes = (int)System.Math.Min(int.MaxValue, state.currentPlayTimes + whole);
        state.position = System.Math.Max(0.0, remaining - whole * duration);
    }

    private void finish(AnimationState state, double duration)
    {
        state.position = duration;
        state.isCompleted = true;
        if (duration <= 0.0) state.currentPlayTimes = System.Math.Max(state.currentPlayTimes, state.playTimes);
        armature.raise(EventObject.LOOP_COMPLETE, state.name, state, (float)duration);
        armature.raise(EventObject.COMPLETE, state.name, state, (float)duration);
    }

    // Frame events with from < time <= to (from <= time when includeLower), in time order.
    private void raiseFrameEvents(AnimationState state, double from, double to, bool includeLower)
    {
        List<FrameEventData> events = state.data.events;
        for (int i = 0; i < events.Count; i++)
        {
            double t = events[i].time;
            if (t > to) break;
            if (t > from || (includeLower && t >= from))
            {
                armature.raise(EventObject.FRAME_EVENT, events[i].name, state, events[i].time);
            }
        }
    }
}

/// <summary>One play of an animation: its data, the count asked for, and where it stands.</summary>
public sealed class AnimationState
{
    public readonly AnimationData data;
    /// <summary>0 = forever, otherwise the number of plays.</summary>
    public readonly int playTimes;
    /// <summary>Plays completed so far.</summary>
    public int currentPlayTimes { get; internal set; }
    public bool isCompleted { get; internal set; }
    internal bool started;
    internal double position;

    internal AnimationState(AnimationData data, int playTimes)
    {
        this.data = data;
        this.playTimes = playTimes;
    }

    public string name => data.name;

    /// <summary>Seconds from the start of the current loop.</summary>
    public float currentTime => (float)position;

    /// <summary>Seconds played since the start, over all loops.</summary>
    public double totalTime => currentPlayTimes * (double)data.duration + (isCompleted ? 0.0 : position);
}

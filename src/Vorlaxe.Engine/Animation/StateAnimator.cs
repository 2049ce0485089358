/*
 * Runs a state machine over integer parameters and shows each state as one clip in the inherited
 * Playback. Each Advance takes at most one transition, trying the graph's from-any list before the
 * current state's exits, and then moves the clips on. Disabling forgets the parameters and the
 * current state, so enabling begins again at the start state unless a pose is being held.
 */
namespace Vorlaxe.Engine;

/// <summary>Animates a model by walking a graph of named states, steered by flags and counts.</summary>
public sealed class StateAnimator : Poser
{
    const float LengthWithoutClip = 0.25f;

    [NotCopied] readonly Dictionary<string, int> parameters = [];
    [NotCopied] readonly HashSet<string> triggers = [];
    /// <summary>
    /// Filled on first entry and kept through disabling, so a later change to Clips does not reach
    /// a state already entered.
    /// </summary>
    [NotCopied] readonly Dictionary<string, ClipState> playbackByState = [];
    [NotCopied] AnimatorState? current;

    public StateGraph Graph { get; set; } = null!;

    public string StateName => (current ?? Graph.Start).Name;

    /// <summary>How much of the current state has played; 1 is one pass.</summary>
    public float Progress => Playback.Front?.Passes ?? 0;

    public bool IsIn(string stateName) => StateName == stateName;

    public bool FlagOf(string name) => CountOf(name) != 0;

    public void SetFlag(string name, bool value) => SetCount(name, value ? 1 : 0);

    public int CountOf(string name) => parameters.GetValueOrDefault(name);

    public void SetCount(string name, int value) => parameters[name] = value;

    /// <summary>Sets a flag that the next transition to ask for it clears again.</summary>
    public void Signal(string name)
    {
        triggers.Add(name);
        SetFlag(name, true);
    }

    /// <summary>Goes to a state whatever the transitions say. Asking for a missing one does nothing.</summary>
    public void BlendTo(string stateName, float seconds)
    {
        if (Graph.States.FirstOrDefault(state => state.Name == stateName) is { } next)
            Enter(next, seconds);
    }

    internal override void Advance(float seconds)
    {
        if (current == null || Playback.IsHeld || seconds <= 0)
            return;
        // Without the exception, an open from-any transition would restart its own target every
        // frame. Exits have none, so a state may lead back to itself.
        if ((FirstOpen(Graph.FromAny, except: current.Name) ?? FirstOpen(current.Exits, except: null)) is { } transition)
            Take(transition);
        Playback.Advance(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Graph != null && !Playback.IsHeld)
            Enter(Graph.Start, fade: 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        parameters.Clear();
        triggers.Clear();
        current = null;
    }

    Transition? FirstOpen(IReadOnlyList<Transition> transitions, string? except)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            if (transitions[i].To != except && IsOpen(transitions[i]))
                return transitions[i];
        }
        return null;
    }

    bool IsOpen(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            // A parameter that was never set counts as 0. Both bounds are inclusive: Above(name,
            // 2) needs 3 or more.
            var value = CountOf(condition.Parameter);
            if (value < condition.Least || value > condition.Most)
                return false;
        }
        return Progress >= transition.After;
    }

    void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            // Only names raised by Signal are cleared; plain flags and counts stay. This precedes
            // Enter, so the Entered callback can signal afresh.
            if (triggers.Remove(condition.Parameter))
                SetFlag(condition.Parameter, false);
        }
        Enter(Graph[transition.To], transition.Fade);
    }

    void Enter(AnimatorState state, float fade)
    {
        if (!playbackByState.TryGetValue(state.Name, out var clipState))
            playbackByState[state.Name] = clipState = Prepare(state);

        current = state;
        // FadeTo rewinds only a stopped clip, so a state re-entered while it plays needs this to
        // start over.
        clipState.Rewind();
        // The state that is left only lends its pose to the fade: its remaining events must not fire.
        Playback.StopAllBut(clipState);
        Playback.FadeTo(clipState, fade);
        state.Entered?.Invoke(this);
    }

    ClipState Prepare(AnimatorState state)
    {
        // A state whose clip is not found still lasts a while, so exits that wait on After can
        // open.
        var clip = FindClip(state.Clip) ?? new Clip(state.Clip, LengthWithoutClip, Wrap.Once, () => []);
        var clipState = new ClipState(clip);
        // A clip of 2 seconds with a Length of 0.5 runs at speed 4.
        if (state.Length is > 0 and var length)
            clipState.Speed = clip.Length / length;
        if (state.Loops is { } loops)
            clipState.Wrap = loops ? Wrap.Loop : Wrap.Once;
        // Shares become clip seconds: 0.5 in a clip of 2 seconds is 1, whatever the state's
        // Length.
        foreach (var stateEvent in state.Events)
            clipState.AddEvent(stateEvent with { Time = stateEvent.Time * clip.Length });
        return clipState;
    }
}

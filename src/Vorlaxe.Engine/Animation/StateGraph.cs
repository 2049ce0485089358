namespace Vorlaxe.Engine;

/// <summary>The immutable states and transitions that a <see cref="StateAnimator"/> walks.</summary>
public sealed class StateGraph
{
    readonly Dictionary<string, AnimatorState> stateByName;

    /// <param name="start">The state that the animator is in when it is enabled.</param>
    /// <param name="states">Every state, each under its own name.</param>
    /// <param name="fromAny">Transitions open to every state but their own target; they are tried first.</param>
    public StateGraph(string start, IReadOnlyList<AnimatorState> states, IReadOnlyList<Transition>? fromAny = null)
    {
        States = states;
        FromAny = fromAny ?? [];
        stateByName = states.ToDictionary(state => state.Name);
        Start = this[start];
        foreach (var transition in states.SelectMany(state => state.Exits).Concat(FromAny))
            _ = this[transition.To];
    }

    public AnimatorState Start { get; }
    public IReadOnlyList<AnimatorState> States { get; }
    public IReadOnlyList<Transition> FromAny { get; }

    public AnimatorState this[string name] =>
        stateByName.GetValueOrDefault(name) ?? throw new ArgumentException($"The graph has no state \"{name}\".", nameof(name));
}

/// <summary>A named state that plays one clip.</summary>
public sealed record AnimatorState(string Name, string Clip)
{
    /// <summary>Seconds for one pass, to which the clip is stretched; the clip's own length when unset.</summary>
    public float? Length { get; init; }

    /// <summary>As the clip's wrap mode says when unset.</summary>
    public bool? Loops { get; init; }

    /// <summary>The ways out; the first that is open is taken.</summary>
    public IReadOnlyList<Transition> Exits { get; init; } = [];

    /// <summary>Events besides the clip's own, timed in shares of one pass.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public Action<StateAnimator>? Entered { get; init; }
}

/// <summary>A way into the state <paramref name="To"/>, open while all its conditions hold.</summary>
public sealed record Transition(string To, params Condition[] Conditions)
{
    /// <summary>The share of the state being left that must have played.</summary>
    public float After { get; init; }

    /// <summary>Seconds of blending. The new state is current from the start of them.</summary>
    public float Fade { get; init; } = 0.1f;
}

/// <summary>Holds while a parameter lies in a range. A flag is 0 or 1.</summary>
public readonly record struct Condition(string Parameter, int Least, int Most)
{
    public static Condition On(string parameter) => Above(parameter, 0);

    public static Condition Off(string parameter) => Exactly(parameter, 0);

    public static Condition Above(string parameter, int value) => new(parameter, value + 1, int.MaxValue);

    public static Condition Exactly(string parameter, int value) => new(parameter, value, value);
}

/*
 * Turns the textual conditions of animation states into lists of transitions once the content has
 * loaded. OnLoaded walks the states and hands each When, To and Then to Link, which looks up the
 * destination and has Parse read the tests. A wrong name or condition does not throw: it adds a
 * message to a shared list, which Check passes on, so Check has nothing to report until OnLoaded
 * has run.
 */
namespace Gorvax.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. It starts in the first state.</summary>
public sealed class AnimationGraph : Asset
{
    /// <summary>The built-in parameter that counts how many times the current clip has played through.</summary>
    internal const string Played = "played";

    [Content] private Dictionary<string, ParameterKind> _parameters = [];
    [Content] private Dictionary<string, AnimationState> _states = [];

    /// <summary>Loops that play beneath every state, such as blinking. The state's own tracks win.</summary>
    [Content] private List<AnimationClip> _always = [];

    private readonly List<string> _mistakes = [];

    internal Dictionary<string, ParameterKind> Parameters => _parameters;

    internal List<AnimationClip> Always => _always;

    internal List<Transition> FromAnyState { get; } = [];

    internal AnimationState? FirstState { get; private set; }

    /// <summary>
    /// States without a clip are skipped, and a clip that several states share comes out once.
    /// </summary>
    internal IEnumerable<AnimationClip> Clips =>
        _states.Values.Select(state => state.Clip).OfType<AnimationClip>().Concat(_always).Distinct();

    internal AnimationState? FindState(string name) => _states.GetValueOrDefault(name);

    protected internal override void OnLoaded()
    {
        FirstState = _states.Values.FirstOrDefault();
        foreach (var (name, state) in _states)
        {
            state.Name = name;
            if (state.When is not null)
            {
                Link(FromAnyState, name, state.When);
            }

            foreach (var (destination, condition) in state.To)
            {
                Link(state.Exits, destination, condition);
            }

            if (state.Then is not null)
            {
                // Added after the entries of To, so it comes behind them in Exits.
                Link(state.Exits, state.Then, $"{Played} >= 1");
            }

            Expect(state.SpeedBy);
        }
    }

    protected internal override void Check(ContentCheck check) => _mistakes.ForEach(check.Error);

    private void Link(List<Transition> transitions, string destination, string condition)
    {
        if (FindState(destination) is not { } state)
        {
            _mistakes.Add($"There is no state '{destination}'; there are {string.Join(", ", _states.Keys)}.");
            return;
        }

        // Splitting at "or" first makes "and" bind tighter: "charge and count >= 2 or angry" gives
        // two transitions to the same state, one with two conditions and one with a single
        // condition.
        foreach (var alternative in condition.Split(" or "))
        {
            transitions.Add(new Transition(state, [.. alternative.Split(" and ").Select(Parse).OfType<Condition>()]));
        }
    }

    private Condition? Parse(string text)
    {
        var condition = Condition.Parse(text);
        if (condition is null)
        {
            _mistakes.Add($"'{text}' is not a condition: write 'name', 'not name' or 'name >= 2'.");
        }

        Expect(condition?.Parameter);
        return condition;
    }

    private void Expect(string? parameter)
    {
        // Null means there is no name to check, and the built-in parameter need not be declared.
        if (parameter is not (null or Played) && !_parameters.ContainsKey(parameter))
        {
            _mistakes.Add($"There is no parameter '{parameter}'; there are {string.Join(", ", _parameters.Keys)}.");
        }
    }
}

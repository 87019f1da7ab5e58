namespace Gorvax.Engine.Animation;

/// <summary>Plays clips on its object and those below it, steered through the parameters of a graph.</summary>
public sealed partial class Animator : Component
{
    /// <summary>How fast it plays; 0 freezes it.</summary>
    public float Speed = 1;

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool Unscaled;

    /// <summary>Whether its state, pose and parameters outlast being disabled. Otherwise it starts afresh.</summary>
    public bool KeepState;

    /// <summary>The parameters that do not start at 0, which is also false.</summary>
    [Content] private Dictionary<string, float> _defaults = [];

    private readonly Dictionary<string, float> _values = [];
    private AnimationGraph? _graph;
    private AnimationState? _state;
    private Rig? _rig;

    /// <summary>
    /// Changing it keeps the parameters, and the current state if the new graph has one of that name.
    /// </summary>
    [Content]
    public AnimationGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            _state = _state is null ? null : value?.FindState(_state.Name);
        }
    }

    /// <summary>Shorthand for an animator that only ever plays one clip, and so needs no graph.</summary>
    [Content]
    public AnimationClip? Clip { get; set; }

    public string? StateName => State?.Name;

    public AnimationClip? CurrentClip => State?.Clip;

    internal bool IsEnrolled { get; set; }

    private AnimationState? State => _state ?? _graph?.FirstState;

    private Rig Rig => _rig ??= new Rig(Object);

    public bool HasParameter(string name) => _graph?.Parameters.ContainsKey(name) == true;

    public bool HasParameter(string name, ParameterKind kind) => HasParameter(name) && _graph!.Parameters[name] == kind;

    /// <summary>Sets a trigger, which stays set until a transition uses it. Unknown names do nothing.</summary>
    public void Trigger(string name) => Set(name, true);

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>Sets an int or a float.</summary>
    public void Set(string name, float value) => _values[name] = value;

    public bool IsSet(string name) => ValueOf(name) != 0;

    public float ValueOf(string name) =>
        _values.TryGetValue(name, out var value) ? value : _defaults.GetValueOrDefault(name);

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string state)
    {
        if (_graph?.FindState(state) is { } found)
        {
            Enter(found, 0);
        }
        else
        {
            Log.Error($"{this} has no state '{state}'.");
        }
    }

    /// <summary>
    /// Plays a clip once in place of the graph, which then starts over. With no graph, the last pose stays.
    /// </summary>
    public void PlayOnce(AnimationClip clip)
    {
        var once = new AnimationState { Clip = clip, Name = clip.Name, Final = true };
        if (_graph?.FirstState is { } first)
        {
            once.Exits.Add(new Transition(first, [new Condition(AnimationGraph.Played, ">=", 1)]));
        }

        Enter(once, 0);
    }

    /// <summary>Whether a clip is the current one and has yet to play through.</summary>
    public bool IsPlaying(AnimationClip clip) => CurrentClip == clip && Played < 1;

    protected internal override void Check(ContentCheck check)
    {
        var rig = new Rig(Object);
        foreach (var clip in (_graph?.Clips ?? []).Append(Clip).OfType<AnimationClip>())
        {
            rig.Check(clip, check);
        }
    }

    protected override void OnEnable() => Runtime.Current.Animators.Enrol(this);

    protected override void OnDisable()
    {
        if (KeepState)
        {
            return;
        }

        _values.Clear();
        Enter(null, 0);

        // A clip that hides its own object ends up here while it is being shown, and must not bring the object back.
        if (!_isShowing)
        {
            _rig?.Show(1);
        }
    }
}

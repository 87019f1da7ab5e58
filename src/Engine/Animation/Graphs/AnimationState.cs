namespace Gorvax.Engine.Animation;

/// <summary>
/// One state of an <see cref="AnimationGraph"/>. Conditions read like <c>hit</c>, <c>not moving</c> or
/// <c>charge and count >= 2 or angry</c>; <c>played</c> counts the runs of the clip so far, as in <c>played > 0.5</c>.
/// </summary>
public sealed class AnimationState
{
    public AnimationClip? Clip;
    public float Speed = 1;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedBy;

    /// <summary>The seconds over which the previous state's pose blends into this one's.</summary>
    public float Blend = 0.08f;

    /// <summary>The condition on which this state is entered from any other.</summary>
    public string? When;

    /// <summary>The states to go on to, each with its condition, in order of precedence.</summary>
    public Dictionary<string, string> To = [];

    /// <summary>The state that follows when the clip has played through.</summary>
    public string? Then;

    /// <summary>Whether the <see cref="When"/> of other states cannot interrupt this one.</summary>
    public bool Final;

    internal string Name { get; set; } = "";

    internal List<Transition> Exits { get; } = [];
}

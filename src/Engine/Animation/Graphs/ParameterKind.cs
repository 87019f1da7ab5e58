namespace Gorvax.Engine.Animation;

/// <summary>The kinds of value through which code steers an animator.</summary>
public enum ParameterKind
{
    /// <summary>Stays set until a transition uses it up.</summary>
    Trigger,
    Bool,
    Int,
    Float,
}

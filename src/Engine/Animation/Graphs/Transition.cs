namespace Gorvax.Engine.Animation;

/// <summary>A way into a state, open while all of its conditions hold.</summary>
internal sealed record Transition(AnimationState Destination, Condition[] Conditions);

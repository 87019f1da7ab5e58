using Gorvax.RNG.Scenarios;

namespace Gorvax.Scenarios.DoodadInteractions;

/// <summary>Lets a figure of a scenario show its delight when it gets its paws on an orb.</summary>
public sealed class UpdateAnimatorFromScenarioEvent : Component
{
    private const string Accepted = "OrbAccepted";

    protected override void OnEnable() => DialogueSystemScenario.OnOrbAccepted += OrbAccepted;

    protected override void OnDisable() => DialogueSystemScenario.OnOrbAccepted -= OrbAccepted;

    private void OrbAccepted()
    {
        if (Get<Animator>() is { } animator && animator.HasParameter(Accepted))
        {
            animator.Trigger(Accepted);
        }
    }
}

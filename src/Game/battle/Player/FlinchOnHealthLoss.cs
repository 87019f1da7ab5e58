namespace Gorvax;

/// <summary>Makes the hero flinch at every wound that he survives.</summary>
public sealed class FlinchOnHealthLoss : Component
{
    [Content] private FloatVariable _health = null!;

    protected override void OnEnable() => _health.onValueChanged += Flinch;

    protected override void OnDisable() => _health.onValueChanged -= Flinch;

    private void Flinch(float health, float before)
    {
        // Interrupting a swing would lose the moment at which it lets go.
        var animator = Require<Animator>();
        if (health < before && health > 0 && animator.StateName == "Idle")
        {
            animator.Trigger("hurt");
        }
    }
}

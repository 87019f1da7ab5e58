namespace Gorvax;

/// <summary>A lifeless thing in the way of the player's shots. It never moves, heals or shows a marker.</summary>
public sealed class BarricadeEnemy : Enemy
{
    public override bool CanBeHealed => false;

    public override void Heal(float amount)
    {
    }

    public override bool Move(Vector3 position, int slotIndex) => false;

    public override void ToggleTargetedUI(bool on) => base.ToggleTargetedUI(false);

    protected override void OnDisable()
    {
        base.OnDisable();

        // A shield goes with its bearer, perhaps in the middle of a flinch that an attack is waiting for.
        _animationHasFinished = true;
        AnnounceDamagedAnimationEnd();
    }
}

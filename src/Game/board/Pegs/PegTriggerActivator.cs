namespace Gorvax;

/// <summary>Sits on a peg's trigger and tells the peg of a ball that passes through it.</summary>
public sealed class PegTriggerActivator : Component, ITriggerListener
{
    public void OnTriggered(Collider other) =>
        Object.GetInParents<Peg>()?.DoPegCollision(other.Get<PachinkoBall>(), Peg.CollisionType.TRIGGER);
}

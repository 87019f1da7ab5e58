/*
 * Answers a real ball's contact with a knock effect and a sound event, and leaves the peg's own
 * state untouched. Contacts by the aim line's dummy ball, or by something that is no ball, do
 * nothing.
 */
namespace Gorvax;

/// <summary>An obstacle that rings and flashes when hit, but never scores, changes or goes.</summary>
public sealed class IndestructiblePeg : Peg, IContactListener
{
    public void OnContact(in Contact contact) =>
        DoPegCollision(contact.Other.Get<PachinkoBall>(), CollisionType.COLLIDER);

    public override void DoPegCollision(PachinkoBall? pachinko, CollisionType cType)
    {
        if (pachinko is { IsDummy: false })
        {
            PegHit(playAudio: true);
        }
    }

    public override void PegHit(bool playAudio)
    {
        if (playAudio)
        {
            // Only the sound event is raised, not OnPegHit or OnPegDestroyed, so the hit is not
            // reported as a scoring one.
            OnPegDestroyedMutable?.Invoke(PegType.REGULAR);
        }

        Show(_effects.Knock);
    }

    /// <summary>
    /// HitPegsAround therefore reaches this peg too, with playAudio false: the knock shows, but no
    /// sound event follows.
    /// </summary>
    public override bool IsDisabled() => false;

    public override bool SupportsPegType(PegType pType, SlimeType sType = SlimeType.None) => false;

    public override void ConvertPegToType(PegType type) => Log.Error("Indestructible peg conversion not allowed!");

    public override void Reset(bool criticalHitActive) => Log.Error("Cannot reset IndestructiblePegs");

    public override void RemoveIfCleared() => Log.Error("RemoveIfCleared() not implemented for Indestructible Pegs");
}

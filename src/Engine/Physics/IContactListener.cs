namespace Gorvax.Engine.Physics;

/// <summary>
/// A component that hears, after each physics step, of the solid contacts of its object's colliders and body.
/// Of two sides, the dynamic body hears first.
/// </summary>
public interface IContactListener
{
    void OnContact(in Contact contact);

    /// <summary>The two have parted, or one of them was switched off or destroyed.</summary>
    void OnContactEnd(Collider other)
    {
    }
}

namespace Gorvax.Engine.Physics;

/// <summary>
/// A component that hears, after each physics step, of overlaps in which its own collider or the other is a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggered(Collider other);

    /// <summary>The two have parted, or one of them was switched off or destroyed.</summary>
    void OnTriggerEnd(Collider other)
    {
    }
}

namespace Gorvax;

/// <summary>A creature that stands trembling where it is put, until something makes it walk.</summary>
public sealed class FodderEnemy : WalkEnemy
{
    public override bool Move(Vector3 position, int slotIndex) => false;

    /// <inheritdoc cref="WalkEnemy.StartMove"/>
    public float ForceMoveToPoint(Vector3 position) => StartMove(position);
}

namespace Gorvax;

/// <summary>An enemy that never leaves its slot.</summary>
public class StationaryEnemy : Enemy
{
    public override bool Move(Vector3 position, int slotIndex) => false;
}

/*
 * Listens to both teleport events of the TeleportEnemy on its own object while enabled, and at the
 * frame's end spawns enemyToSpawn on the ground slot that the event named, if the lane reports
 * that slot clear.
 */
namespace Gorvax;

/// <summary>Sits on a teleporting enemy, and leaves a new enemy in every slot that it vanishes from.</summary>
public sealed class SpawnEnemyAfterTeleport : Component
{
    public Template enemyToSpawn = null!;

    private TeleportEnemy _teleportEnemy = null!;

    /// <summary>
    /// The delay lets the event return to the teleporting enemy before the slot is checked and
    /// filled.
    /// </summary>
    public void EnemyTeleported(int slot) => After(Wait.FrameEnd, () => SpawnIn(slot));

    protected override void OnCreate() => _teleportEnemy = Require<TeleportEnemy>();

    protected override void OnEnable()
    {
        _teleportEnemy.TeleportingForward += EnemyTeleported;
        _teleportEnemy.TeleportingBack += EnemyTeleported;
    }

    protected override void OnDisable()
    {
        _teleportEnemy.TeleportingForward -= EnemyTeleported;
        _teleportEnemy.TeleportingBack -= EnemyTeleported;
    }

    private void SpawnIn(int slot)
    {
        var lane = _teleportEnemy.enemyManager;
        if (!lane.IsGroundSlotClear(slot))
        {
            return;
        }

        var effectData = Object.GetInChildren<StatusEffectIconManager>()!.EffectData!;
        var enemy = enemyToSpawn.SpawnAt(lane.GetSpawnPointForGroundSlot(slot), 0, lane.Object).Require<Enemy>();
        // Must precede AddEnemy, since it gives the enemy its lane, relics and health.
        enemy.Initialize(effectData, lane, _teleportEnemy.relicManager);
        lane.AddEnemy(enemy, slot, isFlyingOverride: false);
    }
}

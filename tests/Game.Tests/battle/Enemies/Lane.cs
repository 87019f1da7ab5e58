/*
 * Gives enemy tests a camera, an EnemyManager and recorded events in place of a full battle. The
 * constructor starts the game, spawns the manager and subscribes to attacks, afflictions and
 * deaths; after that Place fills slots and PlayTurns runs the enemies' side of a turn. Blows,
 * Afflictions and Deaths grow until a test clears them. Dispose ends the game, so a Lane must be
 * disposed after each test.
 */
namespace Gorvax.Game.Tests;

/// <summary>A lane of seven slots with the game's real creatures, and as much of a battle as they need.</summary>
internal sealed class Lane : IDisposable
{
    private const string Rows = "TestLane: { EnemyManager: { groundEnemiesHeight: 6, flyingEnemiesHeight: 8.7 } }";

    public Lane(string? yaml = null)
    {
        // The caller's YAML follows the lane's own entry on a new line, so its entries must start
        // at the same top level.
        Game = Driver.Game(new GameSetup { Yaml = $"{Rows}\n{yaml}" });
        SceneObject.Create("Camera").Add<Camera>();
        Manager = Game.Spawn("TestLane").Require<EnemyManager>();
        Manager.Initialize(new Vector2(-10, 7), new Vector2(7.5f, 6), 0, [], Statuses, Relics);
        Enemy.OnEnemyAttack += Blows.Add;
        PlayerStatusEffectController.OnStatusEffectsAdded += effects =>
            Afflictions.AddRange(effects.Select(effect => effect.EffectType));
        // Takes the dead off the lane and switches them off, so that their slot is free and later
        // turns skip them.
        Enemy.OnEnemyDestroyed += enemy =>
        {
            Deaths.Add(enemy);
            Manager.RemoveEnemy(enemy);
            enemy.Object.SetActive(false);
        };
    }

    public Driver Game { get; }
    public EnemyManager Manager { get; }
    public List<float> Blows { get; } = [];
    public List<StatusEffectType> Afflictions { get; } = [];
    public List<Enemy> Deaths { get; } = [];
    public RelicManager Relics => Game.Asset<RelicManager>("RelicManager");
    public StatusEffectData Statuses => Game.Asset<StatusEffectData>("StatusEffectData");

    public Enemy Place(string template, int slot, bool flying = false) =>
        Place(Game.Asset<Template>(template), slot, flying);

    public Enemy Place(Template template, int slot, bool flying = false)
    {
        // A creature that flies by nature goes to the upper row even if the caller didn't ask. The
        // argument can lift a ground creature but not bring a flyer down.
        flying |= template.Get<Enemy>()!.IsFlying;
        var place = flying ? Manager.GetSpawnPointForFlyingSlot(slot) : Manager.GetSpawnPointForGroundSlot(slot);
        var enemy = template.SpawnAt(place).Require<Enemy>();
        enemy.Initialize(Statuses, Manager, Relics);
        Manager.AddEnemy(enemy, slot, flying);
        return enemy;
    }

    public void PlayTurns(int turns = 1)
    {
        for (var i = 0; i < turns; i++)
        {
            Game.Wait(0.2f);
            Manager.TakeTurns();
            Game.Until(() => !Manager.EnemiesActing);
            // Works on a copy of the list, so that a creature which dies during cleanup can leave
            // the lane without breaking the loop.
            Manager.Enemies.ToList().ForEach(enemy => enemy.DoEndOfTurnCleanup());
            // The next turn must not begin while a cleanup is still running.
            Game.Until(() => Manager.Enemies.TrueForAll(enemy => enemy.CleanupHasFinished));
        }
    }

    /// <summary>"G2" for ground slot 2, "F2" for the slot above it.</summary>
    public string SlotOf(Enemy enemy) => Manager.GetSlotIndexForFlyingEnemy(enemy) is >= 0 and var index
        ? $"F{index}"
        : $"G{Manager.GetSlotIndexForGroundEnemy(enemy)}";

    public void Dispose() => Game.Dispose();
}

/*
 * Describes a battle and, in Check, reports content that could not be played. The waves and the
 * starting enemies are joined into one list for the tests on enemies, but their slots are gathered
 * separately.
 */
using Gorvax.Board;
using Gorvax.Relics;

namespace Gorvax;

/// <summary>A battle: its board, its enemies and its prize.</summary>
[MustBeUsed("battle", "list it in a pool in maps/pools.yaml")]
public sealed class MapDataBattle : MapData
{
    public RelicRarity grantedRelicRarity;
    public Sprite? mapIconOverride;
    public Color mapIconColor = Color.White;
    public PegLayout pegLayout = null!;
    public WaveGroup[] waveGroups = [];
    public List<StarterSpawn> starterSpawns = [];
    public Template[] battleDoodads = [];

    /// <summary>How many places the lane has for enemies.</summary>
    public int NumberOfSlots = 7;

    public override SceneType GetSceneType() => SceneType.BATTLE;

    protected override void Check(ContentCheck check)
    {
        var waves = waveGroups.SelectMany(group => group.waveData, (group, entry) => (group.waveType, entry.spawnData));
        var starters = starterSpawns.Select(starter => (waveType: starter.spawnerType, starter.spawnData));
        var spawns = waves.Concat(starters).ToList();
        if (spawns.Count == 0)
        {
            check.Error("A battle without enemies can never be won.");
        }

        // An entry without spawn data or a prefab passes here, since IsNoEnemy rejects only a
        // template that lacks an Enemy component.
        foreach (var template in spawns.Select(each => each.spawnData?.enemyPrefab).Where(IsNoEnemy))
        {
            check.Error($"{template} is no enemy.");
        }

        // Only stationary waves name a slot that matters here; missing spawn data counts as slot
        // 0.
        var slots = waves.Where(each => each.waveType == WaveGroup.WaveType.STATIONARY)
            .Select(each => each.spawnData?.spawnSlot ?? 0)
            .Concat(starterSpawns.Select(starter => starter.slot));
        // With 7 slots, 0 to 6 pass and 7 is reported. A NumberOfSlots of 0 or less lifts the
        // upper limit, but negative slots still fail.
        foreach (var slot in slots.Where(slot => slot < 0 || (NumberOfSlots > 0 && slot >= NumberOfSlots)))
        {
            check.Error($"The lane has no slot {slot}.");
        }
    }

    private static bool IsNoEnemy(Template? template) => template is not null && template.Get<Enemy>() is null;
}

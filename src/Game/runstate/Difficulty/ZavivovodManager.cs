using Gorvax.Saving;

namespace Gorvax.Zavivovod;

/// <summary>The run's difficulty level, and its harder rules. A level includes all below it.</summary>
public sealed class ZavivovodManager : Asset
{
    public const int NUM_STONES_TO_ADD = 1;
    public const int WEAK_STONE_DMG_REDUCTION = 0;
    public const int WEAK_STONE_CRIT_REDUCTION = -1;
    public const float ELITE_BATTLE_CHANCE = 0.085f;
    public const float INCREASED_NAV_DAMAGE = 5;
    public const float ZAVIVOVOD_POST_BATTLE_HEAL = 0.15f;

    /// <summary>The last level that adds a rule.</summary>
    public const int HighestLevel = (int)ZavivovodLevels.BOSSES_INCREASED_HEALTH;

    public int currentZavivovodLevel;

    /// <summary>The orb that pads a new run's deck.</summary>
    public Template? stonePrefab;

    /// <summary>The rule that each level adds.</summary>
    public enum ZavivovodLevels
    {
        NONE,
        ADDITIONAL_STONES,
        ELITES_IN_SCENARIO,
        REGULAR_ENEMIES_INCREASED_HEALTH,
        INCREASED_MISNAVIGATION_DAMAGE,
        FEWER_SPECIAL_PEGS,
        REDUCED_POST_BATTLE_HEAL,
        BOSSES_INCREASED_HEALTH,

        // The levels from here on are named but add no rule: a run at one plays as at BOSSES_INCREASED_HEALTH.
        STORE_PRICE_INCREASE,
        UNDISCARDABLE_DUD_ORB,
        DOUBLE_ENEMY_RELOAD_TURNS,
        REDUCED_BOMB_DAMAGE,
        REGULAR_ENEMIES_INCREASED_DAMAGE,
        BOSSES_INCREASED_DAMAGE,
        UNREMOVABLE_DUD_ORB,
        POST_BATTLE_UPGRADE_PRICE_INCREASE,
        LOWER_MAX_HEALTH,
        START_DAMAGED,
        LESS_HEALING_FROM_BOSSES = START_DAMAGED,
        SOMETHING_CRAZY = 20,
    }

    /// <summary>The term of a level's name.</summary>
    public static string NameKey(int level) => $"Zavivovod/level{Math.Clamp(level, 0, HighestLevel)}_name";

    /// <summary>The term that says which rule a level adds.</summary>
    public static string DescKey(int level) => $"Zavivovod/level{Math.Clamp(level, 0, HighestLevel)}_desc";

    public void SetRunZavivovodLevel(int level) => currentZavivovodLevel = level;

    public int AdditionalStarterStones() => Applies(ZavivovodLevels.ADDITIONAL_STONES) ? NUM_STONES_TO_ADD : 0;

    public bool WeakStones() => Applies(ZavivovodLevels.ADDITIONAL_STONES);

    public float GetUnknownMapEliteChance() => Applies(ZavivovodLevels.ELITES_IN_SCENARIO) ? ELITE_BATTLE_CHANCE : 0;

    /// <summary>A miniboss counts as a regular enemy.</summary>
    public bool EnemyShouldUseImprovedHealth(bool boss, bool miniboss = false) =>
        Applies(boss ? ZavivovodLevels.BOSSES_INCREASED_HEALTH : ZavivovodLevels.REGULAR_ENEMIES_INCREASED_HEALTH);

    public float GetModifiedMisnavigationDamage(float defaultDamage) =>
        Applies(ZavivovodLevels.INCREASED_MISNAVIGATION_DAMAGE) ? INCREASED_NAV_DAMAGE : defaultDamage;

    public bool FewerSpecialPegs() => Applies(ZavivovodLevels.FEWER_SPECIAL_PEGS);

    public float GetModifiedPostBattleHeal(float defaultHeal) =>
        Applies(ZavivovodLevels.REDUCED_POST_BATTLE_HEAL) ? ZAVIVOVOD_POST_BATTLE_HEAL : defaultHeal;

    public void SaveZavivovodData() => new ZavivovodManagerSaveData(currentZavivovodLevel).Save();

    public void LoadZavivovodData()
    {
        if (DataSerializer.Load<SaveObjectData>(ZavivovodManagerSaveData.KEY) is ZavivovodManagerSaveData record)
        {
            currentZavivovodLevel = record.ZavivovodLevel;
        }
    }

    protected override void Check(ContentCheck check)
    {
        Attack.CheckOrbs(check, [stonePrefab]);
        for (var level = 0; level <= HighestLevel; level++)
        {
            check.Term(NameKey(level));
            check.Term(DescKey(level));
        }
    }

    private bool Applies(ZavivovodLevels rule) => currentZavivovodLevel >= (int)rule;
}

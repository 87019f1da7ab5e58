namespace Gorvax;

/// <summary>Starts a new run or continues the saved one.</summary>
public sealed class GameInit : Component
{
    /// <summary>The preference that counts the runs in a row that have reached a boss.</summary>
    public const string BOSS_STREAK_PREF_STRING = "ReachedBossStreak";
}

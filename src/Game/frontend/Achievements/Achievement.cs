namespace Gorvax.Achievements;

/// <summary>A feat that the game reports when the player achieves it.</summary>
public sealed class Achievement(AchievementData.AchievementId id, string name, string description)
{
    public AchievementData.AchievementId Id { get; } = id;
    public string Name { get; } = name;
    public string Description { get; } = description;

    /// <summary>For a store's back end to set; without one it stays false.</summary>
    public bool Unlocked { get; set; }
}

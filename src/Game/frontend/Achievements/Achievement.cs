namespace Gorvax;

/// <summary>A feat that the game reports.</summary>
public sealed record Achievement(AchievementData.AchievementId Id, string Name, string Description)
{
    public bool Unlocked { get; set; }
}

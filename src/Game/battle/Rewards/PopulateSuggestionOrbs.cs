namespace Gorvax;

/// <summary>Fills the reward window's row with new orbs or upgrades.</summary>
public sealed class PopulateSuggestionOrbs : Component
{
    /// <summary>Makes the next offer one of new orbs, as the first of a run is.</summary>
    public static bool ShouldForceNewOrb { get; set; }
}

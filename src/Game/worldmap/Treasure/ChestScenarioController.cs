namespace Gorvax;

/// <summary>Runs a treasure room.</summary>
public sealed class ChestScenarioController : Component
{
    /// <summary>How many bomb chests have been opened in this act.</summary>
    public static int bombChestsOpened { get; set; }
}

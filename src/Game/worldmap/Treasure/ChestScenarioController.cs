namespace Gorvax;

/// <summary>Runs a treasure room.</summary>
public sealed class ChestScenarioController : Component
{
    public const string ChestOpenString = "Open";

    /// <summary>The next treasure room is a bonus chest.</summary>
    public static bool isBonusChest { get; set; }

    /// <summary>The next chest to be opened holds a rare relic.</summary>
    public static bool rareChestRequested { get; set; }

    /// <summary>How many bomb chests have been opened in this act.</summary>
    public static int bombChestsOpened { get; set; }
}

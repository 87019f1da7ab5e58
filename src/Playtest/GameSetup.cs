namespace Gorvax.Playtest;

/// <summary>How <see cref="Driver.Game"/> boots the game.</summary>
public sealed record GameSetup
{
    /// <summary>The scene to start in; none for an empty stage.</summary>
    public string? Scene { get; init; }

    /// <summary>More templates and assets, which may inherit from the game's own.</summary>
    public string? Yaml { get; init; }

    /// <summary>A folder that outlives this boot. Without one, the driver uses a new folder and deletes it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Flushes every write, as the shipped game does.</summary>
    public bool WaitsForDisk { get; init; }

    /// <summary>Without this the player has seen the tutorial of every orb, so none holds up a battle.</summary>
    public bool ShowsTutorials { get; init; }

    public ulong Seed { get; init; } = 1;
    public bool IsDebugBuild { get; init; }
}

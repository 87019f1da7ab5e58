using System.Reflection;

namespace Gorvax.Engine.Hosting;

/// <summary>Everything that tells one boot of the engine from another.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where the game's components, assets and start-up hooks are.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The content folder; none for a bare engine.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>More YAML, read as if it were one more file of content.</summary>
    public string? ExtraContent { get; init; }

    /// <summary>Where saves, preferences and the log are kept.</summary>
    public required string DataFolder { get; init; }

    public ulong Seed { get; init; }
    public bool IsDebugBuild { get; init; }
}

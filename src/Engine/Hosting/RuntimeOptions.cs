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

    /// <summary>Whether the data folder is thrown away afterwards, so that writes need not wait for the disk.</summary>
    public bool IsDataDisposable { get; init; }

    /// <summary>Whether mistakes in content are gathered for a <see cref="ContentAudit"/> instead of thrown.</summary>
    public bool IsAudit { get; init; }

    /// <summary>
    /// Whether the start-up hooks run on another thread from the start, beside the loading of content, instead of in
    /// <see cref="Runtime.Boot"/>. A game with a window then starts sooner.
    /// </summary>
    public bool RunsHooksWhileLoading { get; init; }

    public ulong Seed { get; init; }
    public bool IsDebugBuild { get; init; }
    public Platform Platform { get; init; }
}

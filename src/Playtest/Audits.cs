namespace Gorvax.Playtest;

/// <summary>Boots the engine to gather the mistakes in content instead of stopping at them.</summary>
public static class Audits
{
    public static Runtime Boot(string? contentFolder, string? yaml = null) => new(new HeadlessHost(), new RuntimeOptions
    {
        Assemblies = [GorvaxGame.Assembly],
        ContentFolder = contentFolder,
        ExtraContent = yaml,

        // An audit writes nothing, so this folder is never made.
        DataFolder = Path.Combine(Path.GetTempPath(), "gorvax-check"),
        IsAudit = true,
    });

    /// <summary>What the check says of some YAML, alone or beside a folder of content.</summary>
    public static string[] MistakesIn(string yaml, string? contentFolder = null)
    {
        using var runtime = Boot(contentFolder, yaml);
        return [.. new ContentAudit(runtime).Errors.Select(error => error.ToString())];
    }
}

namespace Gorvax.Engine.Tests;

/// <summary>Boots the bare engine on a folder of content that a test has written.</summary>
internal static class ScratchContent
{
    public static Runtime Boot(this ScratchFolder folder, string? yaml = null, bool isAudit = false) =>
        new(new HeadlessHost(), new RuntimeOptions
        {
            Assemblies = [typeof(ScratchContent).Assembly],
            ContentFolder = folder.Path,
            ExtraContent = yaml,
            DataFolder = folder.Path,
            IsAudit = isAudit,
        });
}

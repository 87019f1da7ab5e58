using System.Reflection;

namespace Gorvax.Playtest;

/// <summary>
/// Boots the real engine without a window and steps it frame by frame. Disposing it throws if an error was logged
/// that nobody expected.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<(LogLevel Level, string Text)> _log = [];
    private readonly string? _ownDataFolder;

    private Driver(RuntimeOptions options, bool ownsDataFolder)
    {
        _ownDataFolder = ownsDataFolder ? options.DataFolder : null;
        Log.Written += Record;
        Runtime = new Runtime(Host, options);
    }

    public HeadlessHost Host { get; } = new();
    public Runtime Runtime { get; }

    public IEnumerable<string> Errors => Logged(LogLevel.Error);
    public IEnumerable<string> Warnings => Logged(LogLevel.Warning);

    /// <summary>The engine alone on an empty stage, with the caller's own components and the given YAML.</summary>
    public static Driver Bare(string? yaml = null, ulong seed = 1) => new(
        new RuntimeOptions
        {
            Assemblies = [Assembly.GetCallingAssembly()],
            ExtraContent = yaml,
            DataFolder = Directory.CreateTempSubdirectory("gorvax-").FullName,
            Seed = seed,
        },
        ownsDataFolder: true);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Frame(FrameTime);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        if (_ownDataFolder is not null)
        {
            Directory.Delete(_ownDataFolder, recursive: true);
        }

        if (Errors.Any())
        {
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', Errors.Take(5))}");
        }
    }

    private IEnumerable<string> Logged(LogLevel level) =>
        _log.Where(line => line.Level == level).Select(line => line.Text);

    private void Record(LogLevel level, string text) => _log.Add((level, text));
}

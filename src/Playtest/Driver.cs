using System.Reflection;
using System.Runtime.CompilerServices;
using Gorvax.Tutorial;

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
        Runtime.Current?.Dispose();
        CleanSlate.Restore();
        Log.Written += Record;
        try
        {
            Runtime = new Runtime(Host, options);
        }
        catch (ContentException)
        {
            CleanUp();
            throw;
        }
    }

    public HeadlessHost Host { get; } = new();
    public Runtime Runtime { get; }

    public IEnumerable<string> Errors => Logged(LogLevel.Error);
    public IEnumerable<string> Warnings => Logged(LogLevel.Warning);

    private string FirstErrors => string.Join('\n', Errors.Take(5));

    /// <summary>The engine alone on an empty stage, with the caller's own components and the given YAML.</summary>
    public static Driver Bare(string? yaml = null, ulong seed = 1) => new(
        new RuntimeOptions
        {
            Assemblies = [Assembly.GetCallingAssembly()],
            ExtraContent = yaml,
            DataFolder = Directory.CreateTempSubdirectory("gorvax-").FullName,
            IsDataDisposable = true,
            Seed = seed,
        },
        ownsDataFolder: true);

    /// <summary>The real game with all its content, booted as the desktop host boots it.</summary>
    public static Driver Game(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var driver = new Driver(
            new RuntimeOptions
            {
                Assemblies = [GorvaxGame.Assembly],
                ContentFolder = Repository.Content,
                ExtraContent = setup.Yaml,
                DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("gorvax-").FullName,
                IsDataDisposable = !setup.WaitsForDisk,
                Seed = setup.Seed,
                IsDebugBuild = setup.IsDebugBuild,
            },
            ownsDataFolder: setup.DataFolder is null);
        if (!setup.ShowsTutorials)
        {
            // Ahead of any battle's own listener.
            DeckManager.onBallDrawn += orb => orb.Get<TutorialElement>()?.MarkShown();
        }

        driver.Runtime.Boot();
        if (setup.Scene is not null)
        {
            driver.Runtime.Enter(setup.Scene);
        }

        return driver;
    }

    public T Asset<T>(string name) where T : Asset => Runtime.Content.Get<T>(name);

    public SceneObject Spawn(string template, SceneObject? parent = null) => Asset<Template>(template).Spawn(parent);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Frame(FrameTime);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and throws if that takes longer than the limit.</summary>
    public void Until(
        Func<bool> condition, float limit = 60, [CallerArgumentExpression(nameof(condition))] string wanted = "")
    {
        for (var end = Clock.RealTime + limit; !condition(); Step())
        {
            if (Clock.RealTime > end)
            {
                throw new TimeoutException($"Waited {limit} s in vain for {wanted}\n{FirstErrors}");
            }
        }
    }

    /// <summary>Claims the logged errors that contain the words, and throws if there is none.</summary>
    public void ExpectError(string words)
    {
        if (_log.RemoveAll(line => line.Level == LogLevel.Error && line.Text.Contains(words)) == 0)
        {
            throw new InvalidOperationException($"No error with \"{words}\" was logged.");
        }
    }

    /// <summary>Claims all the logged errors, for a caller that reports them itself.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Errors];
        _log.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        CleanUp();
        if (Errors.Any())
        {
            throw new InvalidOperationException($"Errors were logged:\n{FirstErrors}");
        }
    }

    private void CleanUp()
    {
        Log.Written -= Record;
        if (_ownDataFolder is not null)
        {
            Directory.Delete(_ownDataFolder, recursive: true);
        }
    }

    private IEnumerable<string> Logged(LogLevel level) =>
        _log.Where(line => line.Level == level).Select(line => line.Text);

    private void Record(LogLevel level, string text) => _log.Add((level, text));
}

using Gorvax;
using Gorvax.Desktop;

Housekeeping.LimitHeaps();

#if DEBUG
const bool isDebugBuild = true;
#else
const bool isDebugBuild = false;
#endif

var options = new RuntimeOptions
{
    Assemblies = [GorvaxGame.Assembly],
    ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
    DataFolder = DataFolder.Standard,
    Seed = ulong.TryParse(Environment.GetEnvironmentVariable("GORVAX_SEED"), out var seed)
        ? seed
        : (ulong)Random.Shared.NextInt64(),
    IsDebugBuild = isDebugBuild,

    // They read the save file, and so wake the libraries for JSON and checksums, which is slow.
    RunsHooksWhileLoading = true,
};

// First of all, for a second copy on the same folder must leave the log and the save of the first alone.
using var claim = FolderClaim.Take(options.DataFolder);
if (claim is null)
{
    var refusal =
        $"{App.Name} is already running with its saves in {options.DataFolder}. Close it before you start it again.";
    Console.Error.WriteLine(refusal);
    DesktopHost.Alert($"{App.Name} is already running", refusal);
    return 2;
}

using var log = new LogWriter(options.DataFolder);
try
{
    using var host = new DesktopHost();
    host.Play(options);
    return 0;
}
catch (Exception failure) when (failure is StartFailure or ContentException)
{
    Log.Error(failure.Message);
    return 1;
}

namespace Gorvax.Desktop;

/// <summary>Sends the log to standard output and to a file, which starts afresh with every run.</summary>
internal sealed class LogWriter : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _file;

    public LogWriter(string folder)
    {
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(
                Path.Combine(folder, "gorvax.log"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Warning($"There will be no log file: {exception.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        _file?.Dispose();
    }

    private static void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Log.Error($"Crashed: {crash.ExceptionObject}");

    private void Write(LogLevel level, string text)
    {
        var line = level == LogLevel.Info ? text : $"{level}: {text}";
        lock (_lock)
        {
            try
            {
                _file?.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
                Console.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and standard output may lead to that disk too.
                _file?.Dispose();
                _file = null;
            }
        }
    }
}

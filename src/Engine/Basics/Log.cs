namespace Gorvax.Engine;

/// <summary>The game's log. Hosts decide where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped from a callback of <paramref name="culprit"/>.</summary>
    public static void Fault(object? culprit, Exception exception) => Error($"{culprit}: {exception}");
}

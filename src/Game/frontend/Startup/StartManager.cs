/*
 * Sets the frame rate and keeps the screen awake on creation, then starts analytics, and hands
 * over to DataSerializer on each pause change and on quitting.
 */
using Gorvax.Saving;

namespace Gorvax;

/// <summary>Sets the application up, and writes the save whenever it is put away, restored or closed.</summary>
public sealed class StartManager : Component
{
    public const int UsualFrameRate = 60;

    [Content] private string _analyticsKey = "";

    /// <summary>
    /// A replacement has to be in place before OnStart, since Start is called there and not again
    /// here.
    /// </summary>
    public IAnalytics Analytics { get; set; } = new OfflineAnalytics();

    protected override void OnCreate() => (Screen.TargetFrameRate, Screen.StaysAwake) = (UsualFrameRate, true);

    protected override void OnStart() => Analytics.Start(
        _analyticsKey, AnalyticsOptions.CrashReports | AnalyticsOptions.DetailedLog | AnalyticsOptions.Messages);

    protected override void OnAppPaused(bool isPaused)
    {
        Log.Info($"Application paused: {isPaused}");
        DataSerializer.SaveFile();
    }

    protected override void OnQuit()
    {
        Log.Info("Application quitting");
        DataSerializer.SaveFile();
    }
}

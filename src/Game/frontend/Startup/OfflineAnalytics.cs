namespace Gorvax;

/// <summary>The analytics of this build, which gather nothing and send nothing.</summary>
public sealed class OfflineAnalytics : IAnalytics
{
    public void Start(string apiKey, AnalyticsOptions options) => Log.Info("Analytics are offline: nothing is sent.");
}

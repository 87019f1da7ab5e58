namespace Gorvax;

/// <summary>A service that could be told how the game is doing.</summary>
public interface IAnalytics
{
    void Start(string apiKey, AnalyticsOptions options);
}

namespace Gorvax;

/// <summary>What an analytics service is asked to do.</summary>
[Flags]
public enum AnalyticsOptions
{
    None = 0,
    CrashReports = 1,
    DetailedLog = 2,
    Messages = 4,
}

namespace Gorvax.Engine.Hosting;

/// <summary>
/// The application as a whole. Components hear of it in OnFocusChanged, OnAppPaused and OnQuit.
/// </summary>
public static class App
{
    public const string Name = "Gorvax";

    /// <summary>Such as "1.0.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Platform Platform => Runtime.Current.Options.Platform;

    public static bool IsMobile => Platform == Platform.Mobile;

    public static bool IsConsole => Platform is Platform.Xbox or Platform.PlayStation4 or Platform.NintendoSwitch;

    public static bool IsDebugBuild => Runtime.Current.Options.IsDebugBuild;

    public static bool HasFocus => Runtime.Current.HasFocus;

    /// <summary>
    /// Shows a web page in the player's browser. Anything but an http or https address is refused with a warning,
    /// since the system would as gladly start a program.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Runtime.Current.Host.OpenWebPage(address);
        }
        else
        {
            Log.Warning($"Did not open '{url}': it is not a web address.");
        }
    }

    /// <summary>Ends the application after this frame, with a last call of OnQuit.</summary>
    public static void Quit() => Runtime.Current.Host.Quit();
}

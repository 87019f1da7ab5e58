/*
 * Builds the list of sizes for a screen mode and keeps an index into it, writing the selected size
 * to SettingsManager.Resolution. Offer does the building, from the stored settings when the
 * component is enabled or the display changes, and from a proposed size when the mode changes. A
 * step just moves the index. Both paths end in UpdateResolution, which stores the choice and
 * redraws the text and arrows, while the screen itself waits until the settings are applied.
 */
namespace Gorvax.GorvaxUI;

/// <summary>Steps through the sizes for the chosen screen mode: the monitor's own, or the usual windows.</summary>
public sealed class ResolutionModeEnumerator : Stepper
{
    private const string CustomTerm = "Menu/custom_windowed_res_label";

    private static readonly Resolution[] SupportedWindowedResolutions =
    [
        new(1024, 576), new(1152, 648), new(1280, 720), new(1366, 768),
        new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160),
    ];

    public Label ResolutionText = null!;
    public SceneObject RightArrowButton = null!;
    public SceneObject LeftArrowButton = null!;

    private List<Resolution> _activeResolutions = [];
    private int _displayedResolutionIndex;

    // The last entry is then the window's present size, which is none of the listed ones.
    private bool _isUsingCustomResolution;

    public IReadOnlyList<Resolution> Offered => _activeResolutions;

    private static SettingsManager Settings => SettingsManager.Instance;

    private int LastIndex => _activeResolutions.Count - 1;

    public void SetAvailableResolutionOptions(ScreenMode mode) => Offer(mode, SizeToPropose(mode));

    public void ScrollResolutionLeft() => Step(-1);

    public void ScrollResolutionRight() => Step(1);

    /// <summary>
    /// Offer must have run first: until then the list is empty and index 0 is out of range.
    /// </summary>
    public Resolution GetSelectedResolution() => _activeResolutions[_displayedResolutionIndex];

    protected override void OnEnable()
    {
        // Handlers run in the order they subscribed, and SetUpResolutions reads the size that
        // SettingsManager.FollowScreen stores on this same event, so that one has to be subscribed
        // earlier.
        DisplayManager.OnDisplayChanged += SetUpResolutions;
        SetUpResolutions();
    }

    protected override void OnDisable() => DisplayManager.OnDisplayChanged -= SetUpResolutions;

    protected override void Step(int direction)
    {
        _displayedResolutionIndex = Math.Clamp(_displayedResolutionIndex + direction, 0, LastIndex);
        UpdateResolution();
    }

    protected override void Check(ContentCheck check) => check.Term(CustomTerm);

    /// <summary>Each of the monitor's sizes once, at its highest rate.</summary>
    private static List<Resolution> MonitorSizes() =>
        [.. Screen.Resolutions.GroupBy(each => (each.Width, each.Height)).Select(rates => rates.Last())];

    private static List<Resolution> WindowSizes()
    {
        // Takes the last entry as the largest, so it counts on the monitor's list being in
        // ascending order.
        var largest = Screen.Resolutions[^1];
        var rate = SettingsManager.GetMaxRefreshRateForResolution(largest, reported: false);
        return
        [
            .. SupportedWindowedResolutions
                .Where(size => size.Width <= largest.Width && size.Height <= largest.Height)
                .Select(size => size with { RefreshRate = rate }),
        ];
    }

    /// <summary>Full screen starts at the desktop's size, and a window at one with room for its frame.</summary>
    private static Resolution SizeToPropose(ScreenMode mode)
    {
        var monitor = Screen.CurrentResolution;
        // A window that is already open keeps its size. Leaving full screen takes the last listed
        // size that is smaller both ways: 1600x900 on a 1920x1080 desktop, or the desktop's own
        // size if none is.
        return SettingsManager.IsFullScreen(mode) ? monitor
            : !SettingsManager.IsFullScreen(Screen.Mode) ? SettingsManager.ResolutionInUse
            : WindowSizes().LastOrDefault(size => size.Height < monitor.Height && size.Width < monitor.Width, monitor);
    }

    // From the settings and not from the screen, so that a choice outlasts a visit to another tab.
    private void SetUpResolutions() => Offer(Settings.ScreenMode, Settings.Resolution);

    private void Offer(ScreenMode mode, Resolution chosen)
    {
        _activeResolutions = SettingsManager.IsFullScreen(mode) ? MonitorSizes() : WindowSizes();
        _displayedResolutionIndex =
            _activeResolutions.FindIndex(each => DisplayManager.AreResolutionsEqual(each, chosen));
        // The search ignores refresh rates and gives -1 when no listed size matches, as for a
        // window dragged to 1300x700, which is then added at the end.
        _isUsingCustomResolution = _displayedResolutionIndex < 0;
        if (_isUsingCustomResolution)
        {
            _activeResolutions.Add(chosen);
            _displayedResolutionIndex = LastIndex;
        }

        UpdateResolution();
    }

    private void UpdateResolution()
    {
        Settings.Resolution = GetSelectedResolution();
        ShowActiveResolution();
    }

    private void ShowActiveResolution()
    {
        var shown = GetSelectedResolution();
        var isLast = _displayedResolutionIndex == LastIndex;
        ResolutionText.Text =
            _isUsingCustomResolution && isLast ? Loc.Get(CustomTerm) : $"{shown.Width}x{shown.Height}";
        // Steps stop at the ends instead of wrapping, so the arrow that would lead nowhere is
        // hidden.
        RightArrowButton.SetActive(!isLast);
        LeftArrowButton.SetActive(_displayedResolutionIndex > 0);
    }
}

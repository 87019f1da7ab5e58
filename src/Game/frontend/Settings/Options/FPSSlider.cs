/*
 * Feeds a slider's value into SettingsManager.TargetFramerate and shows the resulting limit beside
 * the highest one allowed. UpdateSlider refits the range and value when the component is enabled
 * and at each display change. OnFrame locks the slider while Vsync is on and turns a held push
 * into repeated steps.
 */
namespace Gorvax.GorvaxUI;

/// <summary>Chooses the frame-rate limit, which only counts while vertical sync is off.</summary>
public sealed class FPSSlider : Component
{
    private const float HoldBeforeSkipping = 1;
    private const float SkipInterval = 0.1f;
    private const float SkipLength = 5;

    public Label MaxFPSText = null!;
    public Label CurrentFPSText = null!;

    private Slider _slider = null!;
    private float _slidingTimer;
    private float _slidingSkipTimer;

    private static SettingsManager Settings => SettingsManager.Instance;

    public void UpdateTargetFramerate()
    {
        // The cast drops any fraction and the setter clamps the rest, so the label reads the
        // setting back rather than the slider.
        Settings.TargetFramerate = (int)_slider.Value;
        CurrentFPSText.Text = $"{Settings.TargetFramerate}";
    }

    public void UpdateMaxFramerate(int rate)
    {
        (_slider.Min, _slider.Max) = (SettingsManager.LeastFramerate, rate);
        MaxFPSText.Text = $"/ {rate}";
    }

    /// <summary>Fits the slider to the monitor.</summary>
    public void UpdateSlider()
    {
        // The range goes first, so that the stored value is set within the new limits.
        UpdateMaxFramerate(SettingsManager.MostFramerate);
        _slider.SetQuietly(Settings.TargetFramerate);
        UpdateTargetFramerate();
    }

    protected override void OnCreate() => _slider = Require<Slider>();

    protected override void OnEnable()
    {
        DisplayManager.OnDisplayChanged += UpdateSlider;
        _slider.Interactable = !Settings.Vsync;
        UpdateSlider();
    }

    protected override void OnDisable() => DisplayManager.OnDisplayChanged -= UpdateSlider;

    protected override void OnFrame()
    {
        _slider.Interactable = !Settings.Vsync;
        var push = _slider.IsSelected ? Controls.Axis("UIHorizontal") : 0;
        if (push == 0)
        {
            _slidingTimer = 0;
        }
        else if (_slidingTimer < HoldBeforeSkipping)
        {
            _slidingTimer += Clock.RealDelta;
        }
        else if (_slidingSkipTimer >= SkipInterval)
        {
            // After a full second of holding, each wait of 0.1 seconds ends in a jump of 5 times
            // the push, so half a push moves by 2.5.
            _slider.Value += SkipLength * push;
            _slidingSkipTimer = 0;
        }
        else
        {
            _slidingSkipTimer += Clock.RealDelta;
        }
    }
}

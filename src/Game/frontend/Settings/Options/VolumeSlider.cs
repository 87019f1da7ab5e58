namespace Gorvax.GorvaxUI;

/// <summary>Ties its slider to the volume of the music or of the effects, and shows it as a percentage.</summary>
public sealed class VolumeSlider : Component
{
    [Content] private bool _isMusic;
    [Content] private Label _percentText = null!;

    /// <summary>Played at each notch, since no effect may be sounding to judge the level by.</summary>
    [Content] private UIButtonClickEventDispatcher? _sample;

    private Slider _slider = null!;
    private int _shownPercent = -1;

    private float Volume => _isMusic ? SettingsManager.Instance.BgmVol : SettingsManager.Instance.SfxVol;

    protected override void OnCreate()
    {
        _slider = Require<Slider>();
        _slider.Changed += SetVolume;
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    private static int NotchOf(float volume) => (int)MathF.Round(volume * 20);

    private void SetVolume(float volume)
    {
        var isNewNotch = NotchOf(volume) != NotchOf(Volume);
        if (_isMusic)
        {
            SettingsManager.Instance.BgmVol = volume;
        }
        else
        {
            SettingsManager.Instance.SfxVol = volume;
        }

        if (isNewNotch)
        {
            _sample?.HandleButtonClick();
        }
    }

    private void Show()
    {
        _slider.SetQuietly(Volume);
        var percent = (int)MathF.Round(Volume * 100);
        if (percent != _shownPercent)
        {
            (_shownPercent, _percentText.Text) = (percent, $"{percent}%");
        }
    }
}

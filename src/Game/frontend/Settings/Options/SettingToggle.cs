namespace Gorvax.GorvaxUI;

/// <summary>Ties its toggle to one setting, both ways.</summary>
public abstract class SettingToggle : Component
{
    private Toggle _toggle = null!;

    protected static SettingsManager Settings => SettingsManager.Instance;

    protected abstract bool Setting { get; set; }

    protected override void OnCreate()
    {
        _toggle = Require<Toggle>();
        _toggle.Changed += isOn => Setting = isOn;
    }

    protected override void OnEnable() => _toggle.SetQuietly(Setting);

    protected override void OnFrame() => _toggle.SetQuietly(Setting);
}

namespace Gorvax;

/// <summary>The options window, whose buttons put the edited settings into force or drop them.</summary>
public sealed class OptionsPanel : Component
{
    public void Apply() => SettingsManager.Instance.ApplySettings();

    public void Revert() => SettingsManager.Instance.RevertSettings();

    protected override void OnEnable() => SettingsManager.Instance.InitializePreviousSettings();
}

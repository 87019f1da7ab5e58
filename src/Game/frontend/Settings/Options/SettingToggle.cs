namespace Gorvax.GorvaxUI;

/// <summary>Keeps its toggle showing one setting. The toggle's own binding changes that setting.</summary>
public abstract class SettingToggle : Component
{
    protected static SettingsManager Settings => SettingsManager.Instance;

    protected abstract bool Setting { get; }

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    private void Show() => Require<Toggle>().SetQuietly(Setting);
}

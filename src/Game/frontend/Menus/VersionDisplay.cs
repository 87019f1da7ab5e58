namespace Gorvax.UI;

/// <summary>Shows the game's version. F6 hides it, as for a screenshot, and brings it back.</summary>
public sealed class VersionDisplay : Component
{
    private Label _text = null!;

    protected override void OnStart()
    {
        _text = Require<Label>();
        _text.Text = $"v{App.Version}";
    }

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.F6))
        {
            _text.Enabled = !_text.Enabled;
        }
    }
}

namespace Gorvax.UI;

/// <summary>One tab of a <see cref="TabManager"/>, and the panel that it shows.</summary>
public sealed class Tab
{
    public Button TabButton = null!;
    public Image TabBackground = null!;
    public Image? TabContentBackground;
    public SceneObject TabContent = null!;
}

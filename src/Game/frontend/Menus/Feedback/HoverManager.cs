namespace Gorvax.UI;

/// <summary>Switches the hover reactions of a whole panel on and off.</summary>
public sealed class HoverManager : Component
{
    public void SetHover(bool status) =>
        Object.GetAllInChildren<ButtonHandleHover>(includeInactive: true).ForEach(hover => hover.Enabled = status);
}

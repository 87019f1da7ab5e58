namespace Gorvax.Engine.Widgets;

/// <summary>Fades, locks or lets the pointer through everything on its object and below it, sprites too.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha = 1;

    /// <summary>Whether the buttons and other controls in it can be used.</summary>
    public bool Interactable = true;

    /// <summary>When false, the pointer reaches whatever lies behind the group.</summary>
    public bool BlocksPointer = true;

    /// <summary>Whether no group on or above the object forbids its use.</summary>
    public static bool AllowsUseOf(SceneObject? item) =>
        item is null
        || (item.Get<WidgetGroup>() is not { Enabled: true, Interactable: false } && AllowsUseOf(item.Parent));
}

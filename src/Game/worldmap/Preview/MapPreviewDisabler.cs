namespace Gorvax.Map.MinimapView;

/// <summary>Puts the map preview away, and keeps it so, while a window that would cover it is shown.</summary>
public sealed class MapPreviewDisabler : Component
{
    protected override void OnEnable() => MapPreviewCameraMovement.OnMainCamera?.Suspend(true);
    protected override void OnDisable() => MapPreviewCameraMovement.OnMainCamera?.Suspend(false);
}

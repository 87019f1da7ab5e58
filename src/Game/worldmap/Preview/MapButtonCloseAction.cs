using Gorvax.Map.MinimapView;

namespace Gorvax.UI;

/// <summary>Lets a button open and close the map preview, whichever camera the scene has.</summary>
public sealed class MapButtonCloseAction : Component
{
    public void MapButtonPressed() => MapPreviewCameraMovement.OnMainCamera?.MapButtonPressed();
}

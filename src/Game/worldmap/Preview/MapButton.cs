using Gorvax.Map.MinimapView;

namespace Gorvax.UI;

/// <summary>Unrolls the map button's picture while the preview is open.</summary>
public sealed class MapButton : Component
{
    private const string MapOpen = "MapOpen";

    protected override void OnEnable() => MapPreviewOpenClose.onMapPreviewToggled += Show;
    protected override void OnDisable() => MapPreviewOpenClose.onMapPreviewToggled -= Show;

    private void Show(bool open) => Object.GetInChildren<Animator>()?.Set(MapOpen, open);
}

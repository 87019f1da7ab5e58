using Gorvax.UI.ControllerSupport;
using Gorvax.Worldmap;

namespace Gorvax.Map.MinimapView;

/// <summary>Shows and hides the act's map, and the frame round it, in the middle of a room.</summary>
public sealed class MapPreviewOpenClose : Component
{
    public SceneObject mapContents = null!;
    public SceneObject mapPreviewBackground = null!;
    public SceneObject? closeButton;

    private SceneObject? _previouslySelected;
    private SceneObject? _previousPlaceToReturn;

    public static event Action<bool>? onMapPreviewToggled;

    public static bool isOpen { get; private set; }

    /// <summary>Still true in the frame that closes the preview, so that the closing press does nothing else.</summary>
    public static bool wasOpenThisFrame { get; private set; }

    public void CloseButtonPressed() => MapPreviewCameraMovement.OnMainCamera?.MapButtonPressed();

    public void Open()
    {
        (isOpen, wasOpenThisFrame) = (true, true);
        onMapPreviewToggled?.Invoke(true);
        _previouslySelected = Selection.Current?.Selected;
        _previousPlaceToReturn = ControllerMenuHookup.Current?.LastSelected;
        mapContents.SetActive(true);
        mapPreviewBackground.SetActive(true);
        Selection.Current?.Select(closeButton);
    }

    public void Close()
    {
        isOpen = false;
        onMapPreviewToggled?.Invoke(false);
        mapContents.SetActive(MapController.IsMapScene(Stage.Active.Name));
        mapPreviewBackground.SetActive(false);
        After(Wait.FrameEnd, () =>
        {
            wasOpenThisFrame = isOpen;
            ControllerMenuHookup.Current?.LastSelected = _previousPlaceToReturn;
            if (_previouslySelected.Exists())
            {
                Selection.Current?.Select(_previouslySelected);
            }
        });
    }

    /// <summary>Closes the preview without a word, because the scene that it was opened in is gone.</summary>
    public void CloseMapUI()
    {
        (isOpen, wasOpenThisFrame) = (false, false);
        mapPreviewBackground.SetActive(false);
    }

    protected override void OnDisable() => (isOpen, wasOpenThisFrame) = (false, false);
}

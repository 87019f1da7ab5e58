namespace Gorvax.Board;

/// <summary>The pointer area over the board. It passes presses and drags on to whichever ball is listening.</summary>
public sealed class PlayfieldMouseDetector : Component, IPressListener, IDragListener
{
    private bool _isInFocus = true;

    public static event Action? OnMouseClicked;
    public static event Action? OnMouseDragged;
    public static event Action? OnMouseUp;

    public void OnPointerPress(PointerEvent pointer) => Raise(OnMouseClicked);

    public void OnDrag(PointerEvent pointer) => Raise(OnMouseDragged);

    public void OnPointerRelease(PointerEvent pointer) => Raise(OnMouseUp);

    public void DisableSelf() => Object.SetActive(false);

    protected override void OnEnable()
    {
        _isInFocus = App.HasFocus;
        PlayerHealthController.OnHealthDepleted += DisableSelf;
    }

    protected override void OnDisable() => PlayerHealthController.OnHealthDepleted -= DisableSelf;

    // Not before the end of the frame, so that the click which brings the window to the front fires nothing.
    protected override void OnFocusChanged(bool hasFocus) => After(Wait.FrameEnd, () => _isInFocus = hasFocus);

    private void Raise(Action? notice)
    {
        if (_isInFocus)
        {
            notice?.Invoke();
        }
    }
}

namespace Gorvax.Engine.Widgets;

public partial class Selectable
{
    /// <summary>How long a confirmed control looks pressed, in seconds.</summary>
    private const float FlashTime = 0.1f;

    /// <summary>The image that shows the states; the object's own unless set.</summary>
    public Image? Image;

    /// <summary>The text or icon that sinks with the image.</summary>
    public Box? Face;

    /// <summary>Shown while it is selected with keys or a controller.</summary>
    public SceneObject? Ring;

    /// <summary>Under the pointer, or selected with keys or a controller.</summary>
    public StateLook? Hover;

    public StateLook? Pressed;
    public StateLook? Disabled;

    private bool _isHovered;
    private bool _isPressed;
    private float _flashEnd;
    private StateLook? _shown;
    private (Sprite? Sprite, Color Color) _atRest;
    private (Sprite? Sprite, Color Color)? _applied;

    void IHoverListener.OnPointerEnter() => _isHovered = true;

    void IHoverListener.OnPointerExit() => _isHovered = false;

    public virtual void OnPointerPress(PointerEvent pointer) => _isPressed = true;

    void IPressListener.OnPointerRelease(PointerEvent pointer) => _isPressed = false;

    void IPressListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Activate();
        }
    }

    void ISelectionListener.OnSubmit() => Press();

    /// <summary>Does what a click does and looks pressed for a moment, if it can be used.</summary>
    public void Press()
    {
        if (IsUsable)
        {
            _flashEnd = Clock.RealTime + FlashTime;
            Activate();
        }
    }

    protected override void OnLateFrame() => ShowState();

    private protected virtual void ShowState()
    {
        var hasFocus = WidgetInput.IsNavigating && IsSelected;
        Ring?.SetActive(hasFocus);

        // A menu that is only locked while a window covers it keeps its usual look.
        Show(!Interactable ? Disabled
            : _isPressed || Clock.RealTime < _flashEnd ? Pressed ?? Hover
            : _isHovered || hasFocus ? Hover
            : null);
    }

    private void Show(StateLook? look)
    {
        if (look == _shown)
        {
            return;
        }

        Face?.Offset += (look?.Shift ?? default) - (_shown?.Shift ?? default);
        _shown = look;
        if ((Image ?? Get<Image>()) is { } image)
        {
            // Whatever the game gave the image since the last state is its new look at rest.
            _atRest.Sprite = _applied is null || image.Sprite != _applied.Value.Sprite ? image.Sprite : _atRest.Sprite;
            _atRest.Color = image.Color != _applied?.Color ? image.Color : _atRest.Color;
            image.Sprite = look?.Sprite ?? _atRest.Sprite;
            image.Color = _atRest.Color * (look?.Tint ?? Color.White);
            _applied = (image.Sprite, image.Color);
        }
    }
}

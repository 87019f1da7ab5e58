namespace Gorvax.UI;

/// <summary>Makes a button answer to being pointed at or selected, with colour, size, decorations and a note.</summary>
public class ButtonHandleHover : Component, IHoverListener, ISelectionListener
{
    private const float ScaleTime = 0.2f;

    /// <summary>The pitch of its hover sound, in semitones.</summary>
    public int noteOffset;

    /// <summary>Gives the text <see cref="swapColor"/> while highlighted.</summary>
    public bool changeStyle = true;

    /// <summary>Lets the animator below it play only while highlighted.</summary>
    public bool controlAnimation = true;

    public Vector2 hoverScale = Vector2.One;
    public Color swapColor = Color.White;

    /// <summary>Shown only while highlighted.</summary>
    public SceneObject[] toggleObjects = [];

    /// <summary>For the answers of a conversation, of which only one may be lit.</summary>
    [Content] private bool _selectsOnHover;

    [Content] private Label? _text;

    private Vector2 _initialScale = Vector2.One;
    private Color _origTextColor;
    private Animator? _animator;
    private float _cachedAnimSpeed;
    private Tween? _scaling;
    private bool _isHighlighted;
    private bool _hovering;

    public static event Action<int>? OnUIButtonHover;

    public void Highlight()
    {
        if (_isHighlighted)
        {
            return;
        }

        // Taken only at rest, or a restless pointer would make the button grow for good.
        _initialScale = _scaling is { IsActive: true } ? _initialScale : Transform.LocalScale;
        _origTextColor = _text?.Color ?? default;
        Show(true, tween: true);
        if (_selectsOnHover)
        {
            Selection.Current?.Select(Object);
        }
    }

    public void UnHighlight(bool tween)
    {
        if (_isHighlighted)
        {
            Show(false, tween);
        }
        else if (!tween)
        {
            _scaling?.Complete();
        }
    }

    public virtual void OnSelect()
    {
        Highlight();
        if (!_hovering)
        {
            OnUIButtonHover?.Invoke(noteOffset);
        }
    }

    public virtual void OnDeselect() => UnHighlight(true);

    public virtual void OnPointerEnter()
    {
        _hovering = true;
        if (Get<Selectable>() is not { Interactable: false })
        {
            Highlight();
            OnUIButtonHover?.Invoke(noteOffset);
        }
    }

    public virtual void OnPointerExit()
    {
        _hovering = false;
        if (ControllerInputManager.IsPointerBased || Selection.Current?.Selected != Object)
        {
            UnHighlight(true);
        }
    }

    protected override void OnCreate()
    {
        _text ??= Object.GetInChildren<Label>(includeInactive: true);
        _animator = controlAnimation ? Object.GetInChildren<Animator>(includeInactive: true) : null;
        _cachedAnimSpeed = _animator?.Speed ?? 0;
        _animator?.Speed = 0;
    }

    protected override void OnDisable()
    {
        _hovering = false;
        UnHighlight(false);
    }

    private void Show(bool isHighlighted, bool tween)
    {
        _isHighlighted = isHighlighted;
        if (changeStyle)
        {
            _text?.Color = isHighlighted ? swapColor : _origTextColor;
        }

        Array.ForEach(toggleObjects, decoration => decoration.SetActive(isHighlighted));
        _animator?.Speed = isHighlighted ? _cachedAnimSpeed : 0;
        if (hoverScale != Vector2.One)
        {
            _scaling?.Kill();
            _scaling = Transform.ScaleTo(isHighlighted ? hoverScale : _initialScale, ScaleTime).Unscaled();
            if (!tween)
            {
                _scaling.Complete();
            }
        }
    }
}

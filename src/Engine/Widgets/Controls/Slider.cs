namespace Gorvax.Engine.Widgets;

/// <summary>Picks a number along a track, by dragging or with left and right.</summary>
public sealed class Slider : Selectable, IDragListener
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>The share of the range that one step left or right covers.</summary>
    public float Step = 0.05f;

    /// <summary>The stretch from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public Box Track = null!;

    public Image? Fill;

    /// <summary>A child of the track, anchored at its left end.</summary>
    public Box? Knob;

    /// <summary>A method that takes a float gets the new value.</summary>
    public Binding OnChange = Binding.None;

    [Content] private float _value;

    private bool _isGripped;

    public event Action<float>? Changed;

    /// <summary>Always within the range. Setting it tells the listeners of a change, just as a drag does.</summary>
    public float Value
    {
        get => Limited(_value);
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
            {
                OnChange.Invoke(_value);
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>Shows a value without telling anyone.</summary>
    public void SetQuietly(float value) => _value = Limited(value);

    public override Selectable? Neighbour(Vector2 direction) => direction.X != 0 ? null : base.Neighbour(direction);

    public override void OnPointerPress(PointerEvent pointer)
    {
        base.OnPointerPress(pointer);

        // A press on the row's name only selects it.
        _isGripped = pointer.In(Track).Point.X > Track.Rect.Min.X - (Knob?.Size.X ?? 0);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isGripped && IsUsable && Track.Size.X > 0)
        {
            Value = Maths.Lerp(Min, Max, (pointer.In(Track).Point.X - Track.Rect.Min.X) / Track.Size.X);
        }
    }

    internal override void Move(Vector2 direction, Selection selection)
    {
        if (direction.X != 0 && IsInSight)
        {
            Value += direction.X * MathF.Max(Step * (Max - Min), WholeNumbers ? 1 : 0);
        }

        base.Move(direction, selection);
    }

    private protected override void ShowState()
    {
        base.ShowState();
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.Fill = share;
        Fill?.Enabled = Interactable;
        Knob?.Offset = new Vector2(share * Track.Size.X, 0);
    }

    private float Limited(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}

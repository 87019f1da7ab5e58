namespace Gorvax;

/// <summary>A bounded number shared by everyone who names it, such as the player's health.</summary>
public sealed class FloatVariable : Asset
{
    public float min;

    [Content] private float _initialValue;
    [Content] private FloatVariable? _maxVariable;

    /// <summary>Carries the new value and the old. Every addition raises it, even one that changes nothing.</summary>
    public event Action<float, float>? onValueChanged;

    public float Value { get; private set; }

    [DialogueOperation]
    public float Add(float val)
    {
        var old = Value;
        Set(old + val);
        onValueChanged?.Invoke(Value, old);
        return Value;
    }

    [DialogueOperation]
    public float Subtract(float val) => Add(-val);

    /// <summary><see cref="Add"/> for bindings in content.</summary>
    public void AddVoid(float val) => Add(val);

    /// <summary>Stores a value within the bounds, and tells nobody.</summary>
    public void Set(float value) => Value = Math.Max(min, Math.Min(value, _maxVariable?.Value ?? float.MaxValue));

    /// <summary>Goes back to the initial value whatever the bounds are, and tells nobody.</summary>
    public void Reset() => Value = _initialValue;

    protected override void OnLoaded() => Reset();
}

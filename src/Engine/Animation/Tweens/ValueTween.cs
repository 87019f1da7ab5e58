namespace Gorvax.Engine.Animation;

/// <summary>Takes one value (a number, a point or a colour) straight from where it is to a goal.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _read;
    private readonly Action<Vector4> _write;
    private readonly Vector4 _goal;
    private Vector4? _givenStart;
    private Vector4 _start;
    private Vector4 _end;
    private bool _relative;
    private bool _bySpeed;

    internal ValueTween(IDestructible target, Func<Vector4> read, Action<Vector4> write, Vector4 goal, float duration)
        : base(target, duration) => (_read, _write, _goal) = (read, write, goal);

    /// <summary>Jumps to this value at once and starts from there. A scale takes it on both axes.</summary>
    public ValueTween From(float start)
    {
        _write(new Vector4(start));
        _givenStart = _read();
        return this;
    }

    /// <summary>Takes the goal as an amount to add to the starting value.</summary>
    public ValueTween Relative()
    {
        _relative = true;
        return this;
    }

    /// <summary>Takes the duration as a speed in units per second. Not for the steps of a sequence.</summary>
    public ValueTween BySpeed()
    {
        _bySpeed = true;
        return this;
    }

    private protected override void Begin()
    {
        _start = _givenStart ?? _read();
        _end = _relative ? _start + _goal : _goal;
        if (_bySpeed && Duration > 0)
        {
            Duration = Vector4.Distance(_start, _end) / Duration;
        }
    }

    private protected override void Show(float progress) => _write(_start * (1 - progress) + _end * progress);
}

namespace Gorvax;

/// <summary>A bar that starts full, eases to the share it is given and flashes white on every change.</summary>
public abstract class EasingBar : Component
{
    private const float CloseEnough = 0.0005f;

    private float _target = 1;
    private float _current = 1;
    private float _velocity;
    private Color? _initialColour;

    protected abstract IColored Fill { get; }

    protected abstract float LerpTime { get; }

    protected abstract float FlashTime { get; }

    public void UpdateSize(float percent)
    {
        if (!Object.IsActive)
        {
            return;
        }

        _target = percent;
        _initialColour ??= Fill.Color;
        Fill.Color = Color.White;
        After(Wait.Seconds(FlashTime), EndFlash);
    }

    protected abstract void Show(float share);

    // A bar that is hidden in mid-flash would otherwise come back white for good.
    protected override void OnDisable() => EndFlash();

    protected override void OnFrame()
    {
        if (_current == _target)
        {
            return;
        }

        // One exact step of a critically damped spring.
        var stiffness = 2 / MathF.Max(LerpTime, CloseEnough);
        var decay = MathF.Exp(-stiffness * Clock.Delta);
        var gap = _current - _target;
        var drift = (_velocity + stiffness * gap) * Clock.Delta;
        var left = (gap + drift) * decay;
        var hasArrived = left * Maths.Sign(gap) < CloseEnough;
        _velocity = hasArrived ? 0 : (_velocity - stiffness * drift) * decay;
        _current = hasArrived ? _target : _target + left;
        Show(_current);
    }

    private void EndFlash() => Fill.Color = _initialColour ?? Fill.Color;
}

namespace Gorvax;

/// <summary>Bobs its object up and down about the height at which it started.</summary>
public sealed class SinMove : Component
{
    public float speed = 1;
    public float height = 0.3f;

    private float _initialY;

    protected override void OnStart() => _initialY = Transform.Point.Y;

    protected override void OnFrame() =>
        Transform.Point = Transform.Point with { Y = _initialY + height * MathF.Sin(Clock.Time * speed) };
}

namespace Gorvax;

/// <summary>Tells its animator how fast the object moves down, so that the stride fits the walk.</summary>
public sealed class ChangeAnimSpeedByVertSpeed : Component
{
    public float noMoveThreshold = 0.08f;
    public float minSpeed = 0.6f;
    public float maxSpeed = 2;

    private float? _prevY;

    protected override void OnFrame()
    {
        var y = Transform.Point.Y;
        if (_prevY is { } previous && Clock.Delta > 0)
        {
            var speed = (previous - y) / Clock.Delta;
            var pace = MathF.Abs(speed) < noMoveThreshold ? 0 : Math.Clamp(MathF.Abs(speed), minSpeed, maxSpeed);
            Require<Animator>().Set("walkspeed", pace * Maths.Sign(speed));
        }

        _prevY = y;
    }
}

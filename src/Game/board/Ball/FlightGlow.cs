namespace Gorvax.Board;

/// <summary>Lights a ball for as long as it is seen in flight, so that the eye can tell it from the pegs.</summary>
[RunOrder(1)]
public sealed class FlightGlow : Component
{
    [Content] private PachinkoBall _ball = null!;
    [Content] private SpriteRenderer _picture = null!;
    [Content] private SpriteRenderer _glow = null!;

    protected override void OnLateFrame() => _glow.Enabled = _ball.IsFiring() && _picture.Enabled;
}

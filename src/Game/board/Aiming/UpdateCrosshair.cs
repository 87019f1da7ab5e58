namespace Gorvax.Board;

/// <summary>Shows its sprite for as long as its ball aims.</summary>
[RunOrder(1)]
public sealed class UpdateCrosshair : Component
{
    private PachinkoBall _fireball = null!;
    private SpriteRenderer _renderer = null!;

    protected override void OnStart()
    {
        _fireball = Object.GetInParents<PachinkoBall>()!;
        _renderer = Require<SpriteRenderer>();
    }

    // After the ball's own late work, so that the mark goes in the frame of the launch.
    protected override void OnLateFrame() => _renderer.Enabled = _fireball.IsAiming();
}

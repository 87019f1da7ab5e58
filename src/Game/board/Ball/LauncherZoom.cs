namespace Gorvax.Board;

/// <summary>Draws the orb large while it waits, and shrinks it to its true size as it leaves.</summary>
public sealed class LauncherZoom : Component
{
    [Content] private float _zoom = 1.6f;
    [Content] private float _shrinkTime = 0.1f;

    private PachinkoBall _ball = null!;
    private SpriteRenderer _renderer = null!;

    protected override void OnStart()
    {
        _ball = Object.GetInParents<PachinkoBall>()!;
        _renderer = Require<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        var shrunk = _ball.available ? 0 : _ball.IsFiring() ? _ball.shotTime / _shrinkTime : 1;
        _renderer.Pose = _renderer.Pose with { Scale = new Vector2(Maths.Lerp(_zoom, 1, shrunk)) };

        // Done for good; a ball that splits off later is copied with this switched off.
        Enabled = shrunk < 1;
    }
}

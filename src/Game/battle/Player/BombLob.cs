namespace Gorvax.Battle.Attacks;

/// <summary>A bomb that the hero has thrown: it tumbles along an arc and goes off where it lands.</summary>
public sealed class BombLob : Component, IContactListener
{
    private const float BlastTime = 0.3f;
    private const float SmokeTime = 0.2f;

    public bool isRigged;

    private Tween? _rotateTween;
    private bool _hasLanded;

    public event Action<BombLob>? OnBombTossComplete;

    /// <param name="inBoss">The hero has been swallowed, and has no room for a proper throw.</param>
    public void Shoot(bool inBoss)
    {
        var force = inBoss ? new Vector2(100, 120) : new Vector2(Rng.Range(160f, 180f), Rng.Range(180f, 220f));
        Require<Body>().AddForce(force);
        Rotate();
    }

    public void OnContact(in Contact contact)
    {
        if (_hasLanded)
        {
            return;
        }

        _hasLanded = true;
        var body = Require<Body>();
        body.Velocity = Vector2.Zero;
        body.Spin = 0;
        body.Kind = BodyKind.Kinematic;
        Require<Collider>().Enabled = false;
        Run(Explode());
    }

    private void Rotate() => _rotateTween = Transform.RotateTo(-360, Rng.Range(0.5f, 0.75f))
        .Relative().Ease(Ease.Linear).Forever(LoopMode.Onward);

    private IEnumerator<Wait> Explode()
    {
        _rotateTween?.Kill();
        Require<Animator>().Trigger("explode");
        yield return Wait.Seconds(BlastTime);
        OnBombTossComplete?.Invoke(this);
        yield return Wait.Seconds(SmokeTime);
        Object.Destroy();
    }
}

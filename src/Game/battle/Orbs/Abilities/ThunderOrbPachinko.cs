namespace Gorvax;

/// <summary>Sends lightning from each peg that the ball hits through a chain of its neighbours.</summary>
public sealed class ThunderOrbPachinko : Component, IContactListener, IDescriptionParameters
{
    public int numZaps = 1;
    public float zapDistance = 2;
    public float zapFadeTime = 0.2f;

    [Content] private LineRenderer _line = null!;

    private readonly List<Peg> _hitPegs = [];

    public IEnumerable<(string Name, object? Value)> DescriptionParameters => [("ZAP_COUNT", numZaps)];

    public void OnContact(in Contact contact)
    {
        if (Require<PachinkoBall>().IsDummy || contact.Other.Get<Peg>() is not { } peg || peg is LongPeg { hit: true })
        {
            return;
        }

        _hitPegs.Add(peg);
        while (_hitPegs.Count <= numZaps && NextAfter(_hitPegs[^1]) is { } next)
        {
            _hitPegs.Add(next);
            next.PegHit(playAudio: true);
        }

        if (_hitPegs.Count > 1)
        {
            ShowZap();
        }

        _hitPegs.Clear();
    }

    // A ball that splits off another would otherwise keep its half-faded bolt for good.
    protected override void OnEnable() => DisableRenderer();

    private static bool CanBeZapped(Peg peg) =>
        peg is not LongPeg { hit: true } && !peg.IsDisabled() && !(peg.IsDelayedDeath() && peg.IsWaitingForDeath());

    /// <summary>Of the pegs within reach of this one, the nearest to the ball.</summary>
    private Peg? NextAfter(Peg current) => PhysicsWorld.Main.OverlapCircle(current.GetCenterOfPeg().XY(), zapDistance)
        .Select(static collider => collider.Get<Peg>())
        .OfType<Peg>()
        .Where(peg => !_hitPegs.Contains(peg) && CanBeZapped(peg))
        .MinBy(peg => Vector2.DistanceSquared(peg.GetCenterOfPeg().XY(), Transform.Point));

    private void ShowZap()
    {
        _line.Points.Clear();
        _line.Points.AddRange(_hitPegs.Select(static peg => peg.GetCenterOfPeg().XY()));
        _line.Enabled = true;
        _line.KillTweens();
        _line.FadeTo(0, zapFadeTime).From(1).OnComplete(DisableRenderer);
    }

    private void DisableRenderer() => _line.Enabled = false;
}

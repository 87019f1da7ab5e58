namespace Gorvax.Board;

// What the prediction's copy of the ball does instead of playing.
public sealed partial class PachinkoBall
{
    private List<Peg>? _spentPegs;
    private int _bounceCount;
    private bool _isColliding;

    /// <summary>This copy touched something: the point of contact, and where the ball was.</summary>
    public event Action<Vector2, Vector2>? OnPachinkoBallDummyBounce;

    /// <summary>The number of contacts after which the copy stops.</summary>
    public int MaxBounceCount { get; set; } = 1;

    /// <summary>Launches the copy just as <see cref="Fire"/> would launch the real ball, telling nobody.</summary>
    public void FireDummy(Vector2 force) => Launch(force);

    /// <summary>
    /// Takes a peg that the real ball would pop out of the rest of the replay, where it would go on drawing the magnet
    /// and could be struck again. A real ball has no replay.
    /// </summary>
    internal void SpendInReplay(Peg peg)
    {
        if (IsDummy)
        {
            peg.SetSpent(true);
            (_spentPegs ??= []).Add(peg);
        }
    }

    /// <summary>Puts the copied board back as the replay found it.</summary>
    internal void RestoreSpentPegs() => _spentPegs?.ForEach(static peg =>
    {
        peg.SetSpent(false);
        peg.SetSolid(true);
    });

    private void CountDummyBounce(in Contact contact)
    {
        // Two things touched at once are one bounce.
        if (_isColliding)
        {
            return;
        }

        _isColliding = true;
        OnPachinkoBallDummyBounce?.Invoke(contact.Point, contact.Position);
        if (++_bounceCount >= MaxBounceCount)
        {
            Object.SetActive(false);
        }
    }
}

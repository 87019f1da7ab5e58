namespace Gorvax;

/// <summary>The base of the abilities that let an orb pass through pegs. It decides where the passing ends.</summary>
public abstract class PierceBehavior : Component, ITriggerListener
{
    /// <summary>Set by the ability while the ball passes through pegs.</summary>
    public bool CanPierce;

    protected PachinkoBall _ball = null!;

    public void OnTriggered(Collider other) => PierceStart(other.Object.GetInParents<Peg>());

    public void OnTriggerEnd(Collider other) => PierceEnd(other.Object.GetInParents<Peg>());

    /// <summary>The ball entered a trigger of that peg.</summary>
    public void PierceStart(Peg? peg)
    {
        if (peg is null || peg.IsDisabled() || !peg.ShouldEndPierce())
        {
            return;
        }

        // The pierce of a long peg ends when the ball has left it, or it has gone.
        if (peg is not LongPeg)
        {
            DoPostPierce();
        }

        if (_ball.IsDummy && peg.pegType != Peg.PegType.DULL)
        {
            // Even a strip or a protected peg gives way at once to a piercing ball.
            peg.SetSolid(false);
            _ball.SpendInReplay(peg);
        }
    }

    /// <summary>The ball left a trigger of that peg.</summary>
    public void PierceEnd(Peg? peg)
    {
        if (peg is LongPeg longPeg)
        {
            DoPostPierce();
            longPeg.EndPierce();
        }
    }

    protected virtual void DoPostPierce() => Object.Layer = BoardLayers.Ball;

    protected override void OnEnable()
    {
        _ball = Require<PachinkoBall>();
        Object.Layer = BoardLayers.PiercingBall;
    }
}

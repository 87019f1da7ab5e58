using Gorvax.Battle.Pachinko;

namespace Gorvax.Board;

// The ball hears of a contact before the peg does, so it sees the peg as it was struck.
public sealed partial class PachinkoBall : IContactListener, ITriggerListener
{
    public const float WALL_BOUNCE_AUDIO_MAX_VELO = 17.5f;

    private const float WebSlowdown = 0.4f;

    // The streak behind a broken egg fades out with the shell, not before it.
    private const float CrackTrailTime = 0.4f;

    private int _pegCounter;
    private bool _isCracking;

    /// <summary>A real ball touched a wall; with the ball's position.</summary>
    public static event Action<Vector3>? OnPachinkoBallWallBounce;

    /// <summary>A real ball touched a bouncer; with the ball's position.</summary>
    public static event Action<Vector3>? OnPachinkoBallBouncerBounce;

    /// <summary>Asks for the knock of a wall or bouncer at this volume.</summary>
    public static event Action<float>? OnPachinkoWallBounceAudio;

    /// <summary>This ball broke, and its orb leaves the deck for good.</summary>
    public static event Action<SceneObject>? OnPachinkoBallPermanentDestruction;

    /// <summary>This real ball touched a peg or a bomb.</summary>
    public event Action<Peg>? OnPachinkoBallPegHit;

    public void OnContact(in Contact contact)
    {
        if (IsDummy)
        {
            CountDummyBounce(contact);
            return;
        }

        var peg = contact.Other.Object.Tag is "Peg" or "Bomb" ? contact.Other.Get<Peg>() : null;
        if (!IsFiring() || peg is LongPeg { hit: true })
        {
            return;
        }

        var isCushioned = peg is { slimeType: not Peg.SlimeType.None };
        switch (contact.Other.Object.Tag)
        {
            case "Wall":
                Knock(OnPachinkoBallWallBounce);
                break;
            case "Bouncer":
                Knock(OnPachinkoBallBouncerBounce);
                break;
            case "Peg" or "Bomb":
                Strike(peg);
                SplitIfDue(contact, peg);
                break;
        }

        if (Object.Has<EggPachinko>() && !isCushioned)
        {
            Crack();
        }
    }

    public void OnContactEnd(Collider other) => _isColliding = false;

    public void OnTriggered(Collider other)
    {
        if (other.Object.Has<Destroyer>())
        {
            StartDestroy();
        }
    }

    private void Knock(Action<Vector3>? bounced)
    {
        var volume = Math.Clamp(_body.Velocity.Length() / WALL_BOUNCE_AUDIO_MAX_VELO, 0.05f, 0.65f);
        OnPachinkoWallBounceAudio?.Invoke(volume);
        bounced?.Invoke(Transform.Position);
    }

    private void Strike(Peg? peg)
    {
        if (peg is null)
        {
            return;
        }

        _pegCounter++;
        OnPachinkoBallPegHit?.Invoke(peg);
        if (peg.slimeType == Peg.SlimeType.Web)
        {
            _body.Velocity *= WebSlowdown;
        }

        if (peg.pegType == Peg.PegType.CRIT && _relicManager?.AttemptUseRelic(RelicEffect.CRIT_PIT) == true)
        {
            Plummet();
        }
    }

    private void Plummet()
    {
        _body.Mass = 20;
        _body.Drag = 2;
        _body.GravityScale = 4.2f;
        _body.Velocity = new Vector2(0, -2);
    }

    private void Crack()
    {
        _isCracking = true;
        StartDestroy();
        _renderer.Enabled = true;
        Object.GetInChildren<Animator>()?.Trigger("Crack");
        if (Object.GetInChildren<Trail>() is { } trail)
        {
            After(Wait.Seconds(CrackTrailTime), () => trail.Enabled = false);
        }

        OnPachinkoBallPermanentDestruction?.Invoke(Object);
    }
}

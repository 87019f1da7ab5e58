namespace Gorvax.Board;

/// <summary>Makes a bouncer twang, flash and swell when a ball strikes it. Its collider keeps its size.</summary>
public sealed class Bouncer : Component, IContactListener
{
    [Content] private SpriteRenderer _renderer = null!;
    [Content] private Sound? _sound;
    [Content] private float _swell = 0.18f;
    [Content] private float _settleTime = 0.25f;

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Get<PachinkoBall>() is { IsDummy: false })
        {
            Get<SoundSource>()?.PlayOnce(_sound);
        }

        this.KillTweens();
        this.TweenValue(1, 0, _settleTime, Show);
    }

    private void Show(float strength)
    {
        _renderer.Flash = strength / 2;
        _renderer.Pose = _renderer.Pose with { Scale = new Vector2(1 + _swell * strength) };
    }
}

namespace Gorvax;

/// <summary>Fades the sprites on and below its object in when it is enabled, and out on request.</summary>
public sealed class FadeInOut : Component
{
    public float FadeTime;

    private Sequence? _fade;

    public void FadeOut(bool disable)
    {
        var fade = Fade(1, 0);
        if (disable)
        {
            fade.OnComplete(() => Object.SetActive(false));
        }
    }

    protected override void OnEnable() => Fade(0, 1);

    private Sequence Fade(float from, float to)
    {
        _fade?.Kill();
        _fade = Tweens.Sequence(this);
        foreach (var sprite in Object.GetAllInChildren<SpriteRenderer>())
        {
            _fade.With(sprite.FadeTo(to, FadeTime).From(from));
        }

        return _fade;
    }
}

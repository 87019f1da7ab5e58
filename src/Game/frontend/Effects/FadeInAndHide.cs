namespace Gorvax;

/// <summary>An overlay that fades away to reveal its scene.</summary>
public sealed class FadeInAndHide : Component
{
    public float fadeTime = 0.5f;

    protected override void OnStart()
    {
        var image = Require<Image>();
        image.Enabled = true;
        image.FadeTo(0, fadeTime).From(1).OnComplete(() => image.Enabled = false);
    }
}

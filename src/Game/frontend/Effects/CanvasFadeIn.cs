namespace Gorvax;

/// <summary>Fades its widget group in each time it is enabled.</summary>
public sealed class CanvasFadeIn : Component
{
    public float fadeTime = 0.7f;

    protected override void OnEnable() => Require<WidgetGroup>().FadeTo(1, fadeTime).From(0);
}

namespace Gorvax;

/// <summary>The black between two scenes. The game cannot be paused while it moves.</summary>
public static class Curtain
{
    private const string Tag = "Curtain";

    private static Tween? _latestFade;

    public static bool IsInScene => Cloth is not null;

    /// <summary>Whether any of it can be seen.</summary>
    public static bool IsShowing => Cloth is { Enabled: true, Color.A: > 0 };

    /// <summary>Whether it hides the scene entirely, so that lowering it again would only flash the scene back.</summary>
    public static bool IsDown => Cloth is { Enabled: true, Color.A: >= 1 };

    private static Image? Cloth => Stage.FindWithTag(Tag)?.Get<Image>();

    public static IEnumerator<Wait> Raise(float seconds) => Fade(1, 0, seconds);

    public static IEnumerator<Wait> Lower(float seconds) => Fade(0, 1, seconds);

    private static IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        if (Cloth is not { } cloth)
        {
            yield break;
        }

        PauseMenu.PauseBlock = true;
        cloth.KillTweens();
        (cloth.Enabled, cloth.Color) = (true, cloth.Color.WithAlpha(from));
        var fade = _latestFade = cloth.FadeTo(to, seconds).Ease(Ease.Linear);
        yield return fade.Finished;

        // A later fade may have taken the curtain over.
        if (fade == _latestFade)
        {
            cloth.Enabled = to > 0;
            PauseMenu.PauseBlock = false;
        }
    }
}

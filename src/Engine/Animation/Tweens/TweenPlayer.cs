namespace Gorvax.Engine.Animation;

/// <summary>Advances every live tween of one boot, in the order in which they were made.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float seconds, float unscaledSeconds)
    {
        // A tween that a callback makes begins in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsPlaying(tween) && (tween.IsUnscaled || seconds > 0))
            {
                Advance(tween, tween.IsUnscaled ? unscaledSeconds : seconds);
            }
        }

        _tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    /// <summary>The tweens playing now: those on a target, or all of them.</summary>
    public List<Tween> Playing(IDestructible? target = null) =>
        _tweens.FindAll(tween => IsPlaying(tween) && (target is null || tween.Affects(target)));

    private static bool IsPlaying(Tween tween) => tween.IsActive && !tween.IsStep;

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception fault)
        {
            tween.Kill();
            Log.Fault(tween.Target, fault);
        }
    }
}

namespace Gorvax.Engine.Animation;

/// <summary>Tweens of colours and plain numbers, sequences, and control over the tweens that are playing.</summary>
public static class Tweens
{
    private static TweenPlayer Player => Runtime.Current.Tweens;

    /// <summary>Takes any number from one value to another, for as long as the owner lives.</summary>
    public static ValueTween TweenValue(
        this Component owner, float from, float to, float seconds, Action<float> show) =>
        new(owner, () => new Vector4(from), value => show(value.X), new Vector4(to), seconds);

    /// <summary>Changes only the alpha, so that the tint can change meanwhile.</summary>
    public static ValueTween FadeTo(this IColored target, float alpha, float seconds) => new(
        (Component)target,
        () => new Vector4(target.Color.A),
        value => target.Color = target.Color.WithAlpha(value.X),
        new Vector4(alpha),
        seconds);

    public static ValueTween FadeTo(this WidgetGroup target, float alpha, float seconds) =>
        new(target, () => new Vector4(target.Alpha), value => target.Alpha = value.X, new Vector4(alpha), seconds);

    public static ValueTween ColorTo(this IColored target, Color color, float seconds) => new(
        (Component)target,
        () => target.Color.ToVector(),
        value => target.Color = value.ToColor(),
        color.ToVector(),
        seconds);

    /// <summary>Starts an empty sequence that dies with the owner.</summary>
    public static Sequence Sequence(Component owner) => new(owner);

    /// <summary>Kills the tweens of this component: its fades, its numbers and its sequences.</summary>
    public static void KillTweens(this Component target) => Kill(target);

    /// <summary>Kills whatever moves, turns or scales the object.</summary>
    public static void KillTweens(this Transform target) => Kill(target.Object);

    /// <summary>Takes whatever moves, turns or scales the object to its end.</summary>
    public static void CompleteTweens(this Transform target) =>
        Player.Playing(target.Object).ForEach(static tween => tween.Complete());

    public static bool IsTweening(this Transform target) => Player.Playing(target.Object).Count > 0;

    public static void KillAll() => Kill(null);

    internal static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    internal static Color ToColor(this Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private static void Kill(IDestructible? target) => Player.Playing(target).ForEach(static tween => tween.Kill());
}

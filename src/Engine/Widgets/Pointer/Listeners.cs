namespace Gorvax.Engine.Widgets;

/// <summary>Delivers widget events to the enabled components of an object that listen for them.</summary>
internal static class Listeners
{
    public static bool AnyOn<T>(SceneObject target) where T : class
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The object itself if it listens, or else its nearest ancestor that does.</summary>
    public static SceneObject? Nearest<T>(SceneObject? target) where T : class =>
        target is null || AnyOn<T>(target) ? target : Nearest<T>(target.Parent);

    public static void Tell<T>(SceneObject? target, Action<T> call) where T : class =>
        Tell<T, Action<T>>(target, call, static (listener, call) => call(listener));

    public static void Tell<T, TValue>(SceneObject? target, TValue value, Action<T, TValue> call) where T : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T listener)
            {
                try
                {
                    call(listener, value);
                }
                catch (Exception exception)
                {
                    Log.Fault(listener, exception);
                }
            }
        }
    }
}

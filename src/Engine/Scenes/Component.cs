using System.Diagnostics.CodeAnalysis;

namespace Gorvax.Engine.Scenes;

/// <summary>One behaviour of a scene object. Override the callbacks you need; the others cost nothing.</summary>
public abstract partial class Component : IDestructible
{
    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    public T? Get<T>() where T : class => Object.Get<T>();
    public T Require<T>() where T : class => Object.Require<T>();
    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Object.TryGet(out component);

    public override string ToString() => $"{Object} ({GetType().Name})";

    /// <summary>
    /// Reports mistakes in this component's content. Only tools and tests call it, never on a live object.
    /// </summary>
    protected internal virtual void Check(ContentCheck check) { }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each step of the physics worlds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every OnFrame, timed sequence, tween and animator, and before drawing.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>After drawing.</summary>
    protected virtual void OnFrameEnd() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, after the last OnDisable, if OnCreate was called.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the focus.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The application was put away (minimised, sent to the background) or brought back.</summary>
    protected virtual void OnAppPaused(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal virtual void OnLayerChanged() { }

    /// <summary>This object or an ancestor was given another parent or scene.</summary>
    internal virtual void OnRehomed(bool sceneChanged) { }

    /// <summary>
    /// Starts a timed sequence, which runs at once as far as its first wait. It stops when the object is deactivated,
    /// but not when this component is merely disabled.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Does something after a wait, as a timed sequence of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(WaitThenAct());

        IEnumerator<Wait> WaitThenAct()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;
}

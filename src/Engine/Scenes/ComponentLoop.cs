/*
 * Keeps running components in a list per callback and takes them through start and destruction.
 * Component.Refresh enrols a component whenever it begins to run: notices can reach it from then
 * on, but the other phases wait until StartNewcomers has started it. Disabling removes nothing
 * here at once; it raises the component's Enrolment, which makes older entries stale. DestroyLater
 * queues the doomed and DestroyTheDoomed ends them.
 */
namespace Gorvax.Engine.Scenes;

/// <summary>Gives running components their callbacks, and destroys what was marked for it.</summary>
internal sealed class ComponentLoop
{
    private readonly Phase[] _phases;
    private readonly Phase[] _notices;
    private readonly List<(Component Component, int Enrolment)> _unstarted = [];
    private readonly List<IDestructible> _doomed = [];

    public ComponentLoop()
    {
        _phases = [PhysicsStep, Frame, LateFrame, FrameEnd];
        _notices = [FocusChanged, AppPaused, Quit];
    }

    public Phase PhysicsStep { get; } = new(Callback.PhysicsStep);
    public Phase Frame { get; } = new(Callback.Frame);
    public Phase LateFrame { get; } = new(Callback.LateFrame);
    public Phase FrameEnd { get; } = new(Callback.FrameEnd);
    public Phase FocusChanged { get; } = new(Callback.FocusChanged);
    public Phase AppPaused { get; } = new(Callback.AppPaused);
    public Phase Quit { get; } = new(Callback.Quit);

    public void Enrol(Component component)
    {
        var traits = ComponentTraits.Of(component);
        Join(_notices, component, traits);
        // A component that was disabled and enabled again skips OnStart and goes straight back to
        // its phases.
        if (component.HasStarted)
        {
            Join(_phases, component, traits);
            return;
        }

        _unstarted.Add((component, component.Enrolment));
    }

    /// <summary>Starts every new component, also those that the starting ones make.</summary>
    public void StartNewcomers()
    {
        while (_unstarted.Count > 0)
        {
            var batch = ListPool<Component>.Rent();
            foreach (var (component, enrolment) in _unstarted)
            {
                if (component.Enrolment == enrolment)
                {
                    batch.Add(component);
                }
            }

            // Emptied before any OnStart runs, since what starts may enrol more, which the loop
            // then takes as its next batch.
            _unstarted.Clear();
            StartInOrder(batch);
            ListPool<Component>.Return(batch);
        }
    }

    public void DestroyLater(IDestructible thing) => _doomed.Add(thing);

    public void DestroyTheDoomed()
    {
        // By index: a dying object may doom others.
        for (var i = 0; i < _doomed.Count; i++)
        {
            (_doomed[i] as SceneObject)?.DestroyNow();
            (_doomed[i] as Component)?.RemoveNow();
        }

        _doomed.Clear();

        // Notices are rare, and their lists would hold on to the dead until the next one.
        Array.ForEach(_notices, static notice => notice.Tidy());
    }

    private static void Join(Phase[] phases, Component component, ComponentTraits traits)
    {
        foreach (var phase in phases)
        {
            if (traits.Has(phase.Callback))
            {
                phase.Join(component, traits.Order);
            }
        }
    }

    private void StartInOrder(List<Component> batch)
    {
        if (batch.Count == 0)
        {
            return;
        }

        // The sort is stable, so components of equal order start in the order in which they
        // enrolled.
        foreach (var component in batch.OrderBy(static each => ComponentTraits.Of(each).Order))
        {
            // An earlier OnStart may have disabled this one, or switched it off and on, which
            // queues it twice.
            if (component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                // Joined before OnStart: if that disables the component, this entry goes stale,
                // whereas one made afterwards would carry the new Enrolment and count as current.
                Join(_phases, component, ComponentTraits.Of(component));
                component.Call(Callback.Start);
            }
        }
    }
}

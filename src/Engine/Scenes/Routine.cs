/*
 * Steps through an iterator of waits, keeping nested iterators on a stack with the innermost on
 * top. RoutineRunner first resumes it with no moment, which takes it to its first wait, and later
 * with a moment of the frame, when IsDue decides whether that wait has ended. It is over once
 * stopped, finished or failed, or when its owner's RoutineEpoch has moved on.
 */
namespace Gorvax.Engine.Scenes;

/// <summary>A running timed sequence, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine : IWaitable
{
    private readonly Component _owner;
    private readonly int _epoch;
    private readonly Stack<IEnumerator<Wait>> _steps = new(2);
    private bool _isStopped;
    private Wait _wait;
    private long _waitFrame;
    private double _wakeTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _steps.Push(steps);
    }

    public bool IsOver => _isStopped || _owner.RoutineEpoch != _epoch;

    private bool ConditionHolds => _wait.Subject is Func<bool> holds ? holds() : ((IWaitable)_wait.Subject!).IsOver;

    public void Stop() => _isStopped = true;

    /// <summary>Goes on if the wait is over at this moment of the frame; with no moment, goes on regardless.</summary>
    internal void Resume(Callback? moment)
    {
        try
        {
            if (!IsOver && (moment is null || IsDue(moment.Value)))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            // A fault in a step or a condition ends this sequence alone, and the runner then drops
            // it.
            Stop();
            Log.Fault(_owner, exception);
        }
    }

    /// <summary>
    /// A Seconds wait of 0.5 begun in frame 10 at time 2.0 ends at the first Frame moment after
    /// frame 10 with a time of at least 2.5; one of zero still waits for frame 11.
    /// </summary>
    private bool IsDue(Callback moment) => (_wait.Kind, moment) switch
    {
        (WaitKind.FrameEnd, Callback.FrameEnd) => true,
        (WaitKind.NextFrame, Callback.Frame) => Clock.Frame > _waitFrame,
        (WaitKind.Seconds, Callback.Frame) => Clock.Frame > _waitFrame && Clock.ExactTime >= _wakeTime,
        (WaitKind.Condition, Callback.Frame) => ConditionHolds,
        _ => false,
    };

    private void RunToNextWait()
    {
        while (!IsOver && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
                continue;
            }

            _wait = steps.Current;
            if (_wait.Kind == WaitKind.Steps)
            {
                // Nested steps begin in this same pass, and when they run out the outer sequence
                // goes on without a pause.
                _steps.Push((IEnumerator<Wait>)_wait.Subject!);
            }
            else if (_wait.Kind != WaitKind.Condition || !ConditionHolds)
            {
                _waitFrame = Clock.Frame;
                _wakeTime = Clock.ExactTime + _wait.Duration;
                return;
            }
        }

        Stop();
    }
}

/*
 * Carries an animator through one frame. Advance lets the graph change state, moves the state's
 * time, has the rig show the pose and last calls the events that came due. Enter starts a state by
 * resetting the time and event count and beginning a cross-fade from the pose on show. Transitions
 * judge the time reached in the previous frame, while pose and events use the new one.
 */
namespace Gorvax.Engine.Animation;

public sealed partial class Animator
{
    private float _time;
    private float _blendTime;
    private float _blendLeft;
    private int _eventsCalled;
    private int _entries;
    private float? _alwaysTime;
    private bool _isShowing;

    /// <summary>
    /// Counts rounds, so a loop goes past 1: 3 seconds into a clip of 2 gives 1.5. No clip, or one
    /// without length, counts as finished.
    /// </summary>
    private float Played => CurrentClip is { Length: > 0 } clip ? Math.Abs(_time) / clip.Length : 1;

    internal void Advance()
    {
        var seconds = Speed * (Unscaled ? Clock.RealDelta : Clock.Delta);
        if (State is null && Clip is not null)
        {
            Enter(new AnimationState { Clip = Clip, Name = Clip.Name }, 0);
        }

        TakeTransition();
        if (State is { } state)
        {
            _time += seconds * state.Speed * (state.SpeedBy is null ? 1 : ValueOf(state.SpeedBy));
        }

        // At speed 0 the fade ends at once, since it would otherwise stay half done for as long as
        // the animator is frozen.
        _blendLeft = Speed == 0 ? 0 : _blendLeft - Math.Abs(seconds);
        ShowPose(seconds);
        CallEvents();
    }

    private void Enter(AnimationState? state, float blend)
    {
        (_state, _time, _eventsCalled) = (state, 0, 0);
        _blendLeft = _blendTime = blend;
        _entries++;
        _rig?.BeginFade();
    }

    private void TakeTransition()
    {
        if (_graph is null || State is not { } state)
        {
            return;
        }

        // Transitions from any state go before the state's own exits, and a final state ignores
        // them.
        if (((state.Final ? null : FirstOpen(_graph.FromAnyState)) ?? FirstOpen(state.Exits)) is { } transition)
        {
            foreach (var condition in transition.Conditions)
            {
                if (IsTrigger(condition))
                {
                    Set(condition.Parameter, false);
                }
            }

            Enter(transition.Destination, transition.Destination.Blend);
        }
    }

    private Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            // Only a trigger restarts a state from anywhere: a lasting condition would do so in every frame.
            var mayEnter = transition.Destination != State || transitions == State.Exits;
            var holds = true;
            foreach (var condition in transition.Conditions)
            {
                var name = condition.Parameter;
                holds = holds && condition.HoldsFor(name == AnimationGraph.Played ? Played : ValueOf(name));
                mayEnter = mayEnter || IsTrigger(condition);
            }

            if (holds && mayEnter)
            {
                return transition;
            }
        }

        return null;
    }

    private bool IsTrigger(Condition condition) => HasParameter(condition.Parameter, ParameterKind.Trigger);

    private void ShowPose(float seconds)
    {
        if (_graph is { Always.Count: > 0 })
        {
            // Each animator has its own phase, or a crowd would blink as one.
            _alwaysTime = (_alwaysTime ?? Rng.Cosmetic.Range(0f, 60f)) + seconds;
            foreach (var loop in _graph.Always)
            {
                Rig.Drive(loop, _alwaysTime.Value);
            }
        }

        // Driven after the loops, so that the clip wins a channel that both want.
        if (CurrentClip is { } clip)
        {
            Rig.Drive(clip, _time);
        }

        _isShowing = true;
        // With 0.05 of 0.2 seconds left the fade stands at 0.75. A blend of 0 never reaches the
        // division.
        Rig.Show(_blendLeft > 0 ? 1 - _blendLeft / _blendTime : 1);
        _isShowing = false;
    }

    private void CallEvents()
    {
        // A receiver may leave the state, and with it the events still to come.
        var entry = _entries;
        while (entry == _entries && CurrentClip is { Events.Length: > 0 } clip)
        {
            // The count runs on across loops: with events at 0.5 and 1.5 in a looping clip of 2
            // seconds, 3 calls give round 1 and index 1, due at 3.5.
            var (round, index) = Math.DivRem(_eventsCalled, clip.Events.Length);
            var (time, method) = clip.Events[index];
            if ((round > 0 && !(clip.Loop && clip.Length > 0)) || round * clip.Length + time > _time)
            {
                return;
            }

            // Counted before the call, so that a receiver that throws does not get the same event
            // again next frame.
            _eventsCalled++;
            Rig.Call(method);
        }
    }
}

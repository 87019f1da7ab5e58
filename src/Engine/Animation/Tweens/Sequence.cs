namespace Gorvax.Engine.Animation;

/// <summary>Tweens and pauses laid out one after another, which play, loop and die as one tween.</summary>
public sealed class Sequence : Tween
{
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _shownTime = BeforeStart;

    internal Sequence(IDestructible owner)
        : base(owner, 0) => Ease(Animation.Ease.Linear);

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween step)
    {
        _lastStart = Duration;
        return With(step);
    }

    /// <summary>Plays a tween beside the one added last.</summary>
    public Sequence With(Tween step)
    {
        if (float.IsInfinity(step.TotalTime))
        {
            throw new ArgumentException("A step must end: loop the sequence instead.", nameof(step));
        }

        step.IsStep = true;
        _steps.Add((_lastStart, step));
        Duration = Math.Max(Duration, _lastStart + step.TotalTime);
        return this;
    }

    /// <summary>Lets time pass.</summary>
    public Sequence Pause(float seconds)
    {
        Duration += Math.Max(0, seconds);
        return this;
    }

    internal override bool Affects(IDestructible target)
    {
        foreach (var (_, step) in _steps)
        {
            if (step.Affects(target))
            {
                return true;
            }
        }

        return base.Affects(target);
    }

    private protected override void Begin()
    {
    }

    private protected override void Show(float progress)
    {
        // Going past the end keeps rounding from leaving the last step a hair short.
        var time = progress >= 1 ? Duration + 1 : progress * Duration;
        var from = _shownTime;
        _shownTime = time;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, step) = _steps[time >= from ? i : _steps.Count - 1 - i];
            step.PlayStep(from - start, time - start);
        }
    }

    private protected override void EndRound(LoopMode mode, bool backwards)
    {
        Show(backwards ? 0 : 1);
        if (mode != LoopMode.BackAndForth)
        {
            _shownTime = BeforeStart;
        }
    }
}

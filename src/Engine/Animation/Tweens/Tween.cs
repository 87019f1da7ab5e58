namespace Gorvax.Engine.Animation;

/// <summary>
/// A change spread over time. It starts by itself, reads its starting value when its delay is over, and dies with
/// its target. Shape it with the chained methods right after making it.
/// </summary>
public abstract class Tween : IWaitable
{
    private Ease _ease = Animation.Ease.OutQuad;
    private float _delay;
    private int _rounds = 1;
    private LoopMode _loopMode;
    private float _time;
    private int _round;
    private bool _begun;
    private bool _ended;
    private Action? _onComplete;

    private protected Tween(IDestructible target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Whether it still has work to do: it has neither completed nor been killed.</summary>
    public bool IsActive => !_ended && !Target.IsDestroyed;

    /// <summary>For timed sequences: waits until the tween has completed or been killed.</summary>
    public Wait Finished => Wait.For(this);

    /// <summary>Seconds that one round takes.</summary>
    public float Duration { get; private protected set; }

    bool IWaitable.IsOver => !IsActive;

    internal IDestructible Target { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Set once a sequence has taken over its clock.</summary>
    internal bool IsStep { get; set; }

    /// <summary>Seconds from the start of the delay to the end of the last round.</summary>
    internal float TotalTime => _rounds < 0 ? float.PositiveInfinity : _delay + Duration * _rounds;

    /// <summary>Replaces the default quadratic ease-out.</summary>
    public Tween Ease(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits before the first round.</summary>
    public Tween Delay(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays this many rounds in all.</summary>
    public Tween Loop(int rounds, LoopMode mode = LoopMode.Restart)
    {
        (_rounds, _loopMode) = (rounds, mode);
        return this;
    }

    /// <summary>Plays until it is killed.</summary>
    public Tween Forever(LoopMode mode = LoopMode.Restart) => Loop(-1, mode);

    /// <summary>Keeps playing while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Calls back after the last round, but not when the tween is killed.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to the end and calls back. A tween without an end is only killed.</summary>
    public void Complete()
    {
        if (IsActive && _rounds >= 0)
        {
            BeginOnce();
            Advance(float.PositiveInfinity);
        }

        Kill();
    }

    /// <summary>Whether the tween changes <paramref name="target"/>.</summary>
    internal virtual bool Affects(IDestructible target) => Target == target;

    internal void Advance(float seconds)
    {
        _time += seconds;
        if (Seek(_time) && !_ended)
        {
            _ended = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Plays as a step of a sequence, whose clock can run either way.</summary>
    internal void PlayStep(float from, float to)
    {
        var end = TotalTime;
        if (!IsActive || Math.Max(from, to) < _delay || Math.Min(from, to) >= end)
        {
            return;
        }

        if (Seek(to))
        {
            _onComplete?.Invoke();
        }
    }

    /// <summary>Reads the starting values.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the state at an eased progress, in which a whole round counts 1.</summary>
    private protected abstract void Show(float progress);

    /// <summary>Called when a round has been left behind, so that its end is not skipped.</summary>
    private protected virtual void EndRound(LoopMode mode, bool backwards)
    {
    }

    private void BeginOnce()
    {
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
    }

    /// <summary>Shows the state at a time, and answers whether that is the end.</summary>
    private bool Seek(float time)
    {
        if (time < _delay && !_begun)
        {
            return false;
        }

        BeginOnce();
        var atEnd = time >= TotalTime;
        var played = atEnd ? _rounds : Duration > 0 ? Math.Max(0, time - _delay) / Duration : 0;
        var round = atEnd ? Math.Max(0, _rounds - 1) : (int)played;
        for (; _round < round; _round++)
        {
            EndRound(_loopMode, RunsBackwards(_round));
        }

        var fraction = played - round;
        var progress = _ease.At(RunsBackwards(round) ? 1 - fraction : fraction);
        Show(_loopMode == LoopMode.Onward ? round + progress : progress);
        return atEnd;
    }

    private bool RunsBackwards(int round) => _loopMode == LoopMode.BackAndForth && round % 2 == 1;
}

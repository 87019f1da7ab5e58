namespace Gorvax.Engine.Scenes;

/// <summary>What a timed sequence yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>After this frame has been drawn.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Asks once a frame. There is no wait at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(IWaitable other) => new(WaitKind.Condition, subject: other);

    /// <summary>Runs other steps as part of this sequence.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

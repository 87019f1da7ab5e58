namespace Gorvax.Engine;

/// <summary>The only source of time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The length of one physics step, in seconds.</summary>
    public const float Step = 0.02f;

    private const float LongestFrame = 0.1f;

    private static float _frameDelta;
    private static double _unstepped;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame or, inside a physics step, the length of that step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;
    public static long Frame { get; private set; }

    /// <summary>How far, from 0 to 1, this frame lies between the last physics step and the next.</summary>
    public static float StepBlend => (float)(_unstepped / Step);

    /// <summary>The date on the player's wall, for naming files. No rule may depend on it.</summary>
    public static DateTime LocalDate => DateTime.Now;

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static void Reset()
    {
        Scale = 1;
        Frame = 0;
        ExactTime = ExactRealTime = _unstepped = Delta = RealDelta = _frameDelta = 0;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = _frameDelta = RealDelta * Scale;
        ExactRealTime += RealDelta;
        ExactTime += Delta;
        _unstepped += Delta;
    }

    /// <summary>Enters the next physics step that this frame owes, if there is one.</summary>
    internal static bool TakeStep()
    {
        var owed = _unstepped >= Step;
        _unstepped -= owed ? Step : 0;
        Delta = owed ? Step : _frameDelta;
        return owed;
    }
}

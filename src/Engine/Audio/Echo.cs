namespace Gorvax.Engine.Audio;

/// <summary>Repeats of a sound, each fainter than the last.</summary>
public sealed class Echo
{
    private const float Inaudible = 0.004f;

    /// <summary>Seconds between repeats.</summary>
    public float Time = 0.15f;

    /// <summary>The loudness of each repeat beside the one before, from 0 to 0.9.</summary>
    public float Feedback = 0.3f;

    internal bool IsValid => Time > 0 && Feedback is > 0 and <= 0.9f;

    /// <summary>How long the repeats go on after the sound itself.</summary>
    internal float Tail => Time * MathF.Floor(MathF.Log(Inaudible) / MathF.Log(Feedback));
}

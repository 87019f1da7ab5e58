namespace Gorvax.Engine.Audio;

/// <summary>A place in a sound, which moves on a frame at a time. Only the device's thread reads it.</summary>
internal abstract class Playhead
{
    /// <summary>Whether the worker that prepares the sound has finished.</summary>
    public abstract bool IsReady { get; }

    /// <summary>Gives the next frame for the left and the right ear, unless the sound is over.</summary>
    public abstract bool TryRead(out Vector2 frame);
}

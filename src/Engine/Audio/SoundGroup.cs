namespace Gorvax.Engine.Audio;

/// <summary>The two groups of the <see cref="Mixer"/>, each with its own volume.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}

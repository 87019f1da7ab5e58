namespace Gorvax.Engine.Drawing;

/// <summary>What becomes of an object once the last of its <see cref="Particles"/> has died.</summary>
public enum ParticleEnd
{
    Stay,
    Deactivate,
    Destroy,
}

namespace Gorvax.Engine.Audio;

/// <summary>The raw material of a <see cref="SoundLayer"/>.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Hiss without a pitch, to be shaped by filters.</summary>
    Noise,

    /// <summary>A plucked string: bright at first, then mellow.</summary>
    Pluck,

    /// <summary>Struck metal, with overtones that clash a little.</summary>
    Bell,

    /// <summary>A struck wooden bar.</summary>
    Wood,
}

namespace Gorvax;

/// <summary>Plays a sound a step higher or lower at each press of the up or down arrow.</summary>
[NotInContent("It is put beside a sound source for as long as that is being tuned.")]
public sealed class AudioPitchUp : Component
{
    public float PitchUpAmount = 0.25f;

    /// <summary>The one on its own object, unless another is given.</summary>
    [Content] private SoundSource? _audioSource;

    protected override void OnFrame()
    {
        var steps = (Controls.WasPressed(Key.Up) ? 1 : 0) - (Controls.WasPressed(Key.Down) ? 1 : 0);
        if (steps != 0)
        {
            _audioSource ??= Require<SoundSource>();
            _audioSource.Pitch += steps * PitchUpAmount;
            _audioSource.Play();
        }
    }
}

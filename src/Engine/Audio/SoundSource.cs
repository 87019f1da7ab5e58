namespace Gorvax.Engine.Audio;

/// <summary>
/// Plays one <see cref="Clip"/> that can be paused, resumed and looped, and any number of one-shots over it. What is
/// playing follows from lengths and real time, so the game behaves alike with and without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.01f;

    public Sound? Clip;

    public bool Loop;

    public bool PlayOnEnable;

    [Content] private float _volume = 1;
    [Content] private float _pitch = 1;

    private Voice? _voice;
    private bool _paused;
    private double _oneShotsEnd;

    // The clip had this many of its own seconds left at that time.
    private double _left;
    private double _leftAt;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            _voice?.Volume = value;
        }
    }

    /// <summary>The speed of playback: 2 is an octave up. A one-shot keeps the pitch it started with.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            CatchUp();
            _pitch = value;
            _voice?.Pitch = Speed;
        }
    }

    /// <summary>Whether the clip or a one-shot is still sounding. A paused clip is not.</summary>
    public bool IsPlaying => (!_paused && Left > 0) || Now < _oneShotsEnd;

    private static double Now => Clock.ExactRealTime;

    private float Speed => MathF.Max(_pitch, LowestPitch);

    private double Left => _paused ? _left : _left - (Now - _leftAt) * Speed;

    /// <summary>Plays <see cref="Clip"/> from its beginning; without one, falls silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            return;
        }

        var loops = Loop && Clip.MayLoop;
        _left = loops ? double.PositiveInfinity : Clip.Length;
        _voice = Runtime.Current.Audio.Start(Clip, _volume, Speed, loops);
    }

    /// <summary>
    /// Plays a sound over whatever is playing; nothing for none. It rings out even if this object goes away.
    /// </summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null)
        {
            _oneShotsEnd = Math.Max(_oneShotsEnd, Now + sound.Length / Speed);
            Runtime.Current.Audio.StartOneShot(sound, _volume * volume, Speed);
        }
    }

    /// <summary>Ends the clip.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _paused = false;
        _left = 0;
        _leftAt = Now;
    }

    /// <summary>Holds the clip at its place.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Goes on from where the clip was paused.</summary>
    public void Resume() => SetPaused(false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void SetPaused(bool paused)
    {
        CatchUp();
        _paused = paused;
        _voice?.IsPaused = paused;
    }

    private void CatchUp()
    {
        _left = Left;
        _leftAt = Now;
    }
}

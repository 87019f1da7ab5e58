/*
 * Tests how a SoundSource plays, pauses, loops and mixes, using a sound of one second. The first
 * two tests watch IsPlaying against the real time of the clock. The others call Connect first and
 * then read the mixed samples through Listen, so they can check volume, clipping and clicks as
 * numbers.
 */
namespace Gorvax.Engine.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private readonly Driver _driver = Driver.Bare();
    /// <summary>
    /// Attack, hold and decay add up to exactly one second, on which the expected times rest.
    /// </summary>
    private readonly Sound _second = new() { Layers = [new() { Attack = 0.01f, Hold = 0.98f, Decay = 0.01f }] };
    private readonly SoundSource _source = SceneObject.Create("Speaker").Add<SoundSource>();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void AOneShotPlaysForItsLengthEvenWhileTheGameIsPaused(float pitch, float seconds)
    {
        // A scale of zero pauses the game, so the length is measured in real time. Pitch 2 halves
        // it.
        Clock.Scale = 0;
        _source.Pitch = pitch;
        _source.PlayOnce(_second);

        _driver.Until(() => !_source.IsPlaying);

        Assert.Equal(seconds, Clock.RealTime, tolerance: 0.02f);
    }

    [Fact]
    public void APausedClipResumesAtItsPlaceAndALoopNeverEnds()
    {
        _source.Clip = _second;
        _source.Play();
        _driver.Wait(0.5f);
        _source.Pause();
        _driver.Wait(3);
        Assert.False(_source.IsPlaying);

        _source.Resume();
        _driver.Until(() => !_source.IsPlaying);
        // Half a second played, three paused and the other half played make 4.
        Assert.Equal(4, Clock.RealTime, tolerance: 0.05f);

        _source.Loop = true;
        _source.Play();
        // Three times the length of the sound, so only a loop can still be playing.
        _driver.Wait(3);
        Assert.True(_source.IsPlaying);
        _source.Object.SetActive(false);
        Assert.False(_source.IsPlaying);
    }

    [Theory]
    [InlineData(Mixer.EffectsVolume, -20, 0.05f)]
    [InlineData(Mixer.EffectsVolume, float.NegativeInfinity, 0)]
    [InlineData(Mixer.MusicVolume, -20, 0.5f)]
    public async Task EachGroupFollowsItsOwnVolume(string parameter, float decibels, float peak)
    {
        await Connect();
        // A drop of 20 decibels is a factor of 0.1, so 0.5 becomes 0.05. Turning down the music
        // must leave this effect at 0.5.
        Mixer.SetVolume(parameter, decibels);

        _source.PlayOnce(_second);

        Assert.Equal(peak, Listen(0.2f).Max(), tolerance: 0.002f);
    }

    [Fact]
    public async Task ACrowdOfSoundsNeverClips()
    {
        await Connect();
        List<float> heard = [];
        for (var ball = 0; ball < 64; ball++)
        {
            _source.Pitch = 1 + ball * 0.02f;
            _source.PlayOnce(_second);
            // Listens only after every 16th sound, so that they pile up. The differing pitches
            // keep them from being copies of one wave.
            heard.AddRange(ball % 16 == 15 ? Listen(0.05f) : []);
        }

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.99f);
    }

    [Fact]
    public async Task PausingAndStoppingFadeInsteadOfClicking()
    {
        await Connect();
        _source.Clip = _second;
        List<float> heard = [];
        foreach (var act in new Action[] { _source.Play, _source.Pause, _source.Resume, _source.Stop })
        {
            act();
            heard.AddRange(Listen(0.101f));
        }

        // The channels alternate, so Skip(2) compares neighbours within one channel. A click would
        // show as a larger step than 0.02, and the lower bound proves that something was heard.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0.01f, 0.02f);
        Assert.All(Listen(0.01f), value => Assert.Equal(0, value));
    }

    private Task Connect()
    {
        _driver.Runtime.Audio.IsConnected = true;
        // Awaiting the samples makes sure that they are ready before anything is mixed.
        return _second.Samples;
    }

    private float[] Listen(float seconds)
    {
        // Two values to a frame, one for each channel.
        var mix = new float[2 * Samples.ToFrames(seconds)];
        _driver.Runtime.Audio.Mix(mix);
        return mix;
    }
}

/*
 * Renders sounds, instruments and tunes to 16-bit samples and measures the result, so the
 * synthesiser is judged by length, peak, pitch and seams and not by a stored recording. The
 * samples interleave left and right, and the checks that need one channel take it through Left.
 * The live test reads the same tune frame by frame from a playhead and compares it with the
 * rendering. The last two tests leave sound aside and look at how note text is parsed and how its
 * mistakes are reported.
 */
namespace Gorvax.Engine.Tests.Audio;

public sealed class SynthesiserTests
{
    public static TheoryData<Wave> Waves => [.. Enum.GetValues<Wave>()];

    [Theory]
    [MemberData(nameof(Waves))]
    public void EveryWaveFillsItsLengthReachesItsPeakAndEndsInSilence(Wave wave)
    {
        var layer = new SoundLayer { Wave = wave, Notes = "C3 C8", Slide = 24, Lowpass = 9000, Resonance = 1 };
        var sound = new Sound { Volume = 0.5f, Layers = [layer], Echo = new(), Reverb = 0.5f };

        var samples = sound.Render();

        Assert.Equal(sound.Length, (float)samples.Frames / Samples.Rate, tolerance: 0.001f);
        // A volume of 0.5 puts the peak at half of 32767, about 16383, whatever the wave, echo and
        // reverb add up to.
        Assert.InRange(samples.Values.ToArray().Max(Math.Abs), 16380, 16386);
        Assert.InRange(Math.Abs(samples.Values[0]), 0, 50);
        // The last 2000 values are 1000 stereo frames; a louder tail would mean the sound was cut
        // off.
        Assert.All(samples.Values[^2000..].ToArray(), value => Assert.InRange(value, -50, 50));
    }

    [Theory]
    [InlineData(Wave.Sine, "A4", 440)]
    [InlineData(Wave.Saw, "Bb2", 116.5f)]
    [InlineData(Wave.Square, "1000", 1000)]
    public void NotesAreInTune(Wave wave, string note, float hertz)
    {
        var left = Left(new Sound { Layers = [new() { Wave = wave, Notes = note, Hold = 1 }] })[..Samples.Rate];

        // One upward crossing of zero is one cycle, so the count over one second is the pitch in
        // hertz. The tolerance covers cycles cut at either end.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);

        Assert.Equal(hertz, cycles, tolerance: 1.5f);
    }

    [Fact]
    public void ANoteThatRingsPastTheEndOfALoopGoesOnAtItsBeginning()
    {
        var hum = new Instrument { Layers = [new() { Attack = 0.05f, Hold = 1 }] };
        // Eight steps last two seconds here, so the note starts at 1.75 s and most of its
        // one-second hold must wrap round.
        var tune = new Music { Tempo = 120, Volume = 0.7f, Tracks = [new() { Instrument = hum, Notes = ".:7 A#2" }] };

        var left = Left(tune);

        Assert.Equal(2 * Samples.Rate, left.Length);
        Assert.True(left[..1000].Max() > 16000);
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 260);
    }

    [Fact]
    public void ATunePlayedLiveComesRoundToExactlyWhatTheToolsMeasure()
    {
        var harp = new Instrument { Layers = [new() { Wave = Wave.Pluck, Decay = 0.8f }] };
        var track = new MusicTrack { Instrument = harp, Notes = "C4 E4+G4 .:5 A3", Pan = -0.5f };
        var tune = new Music { Tempo = 131, Reverb = 0.3f, ReverbTime = 0.5f, Echo = new(), Tracks = [track] };
        var measured = Left(tune);
        var playhead = tune.Open(loops: true);
        SpinWait.SpinUntil(() => playhead.IsReady);

        var heard = Enumerable.Range(0, 3 * measured.Length)
            .Select(_ => playhead.TryRead(out var frame) ? frame.X * short.MaxValue : float.NaN)
            .ToArray();

        // Only the third round is compared, since the echo and reverb of earlier rounds must first
        // build up. Max passes over NaN, so failed reads need the check below.
        Assert.InRange(heard[^measured.Length..].Zip(measured, (a, b) => Math.Abs(a - b)).Max(), 0, 60);
        Assert.DoesNotContain(float.NaN, heard);
    }

    [Fact]
    public void NotationKnowsChordsHoldsAccentsAndPatterns()
    {
        // The hold makes the accented chord two steps long, the rest takes step 2, and the
        // pattern, raised from 69 to 71, sounds at steps 3 and 5.
        var notation = Notation.Parse("C4+E4! - . $up+2*2", new Dictionary<string, string> { ["up"] = "A4?:2" });

        Note[] notes = [new(0, 2, 60, 1.4f), new(0, 2, 64, 1.4f), new(3, 2, 71, 0.55f), new(5, 2, 71, 0.55f)];
        Assert.Equal(notes, notation.Notes);
        Assert.Equal(7, notation.Steps);
    }

    [Theory]
    [InlineData("H4:8", "'H4' is not a note")]
    [InlineData("C4:7 | C4", "7 steps into bar 1")]
    [InlineData("C4:9", "do not fill bars")]
    [InlineData("C4:24", "do not repeat evenly")]
    [InlineData("$missing", "no pattern is named 'missing'")]
    [InlineData("$round", "calls itself")]
    public void MistakesInATuneAreReported(string notes, string complaint)
    {
        var yaml = $$"""
            Tune:
              asset: Music
              patterns: { round: "C4 $round" }
              tracks:
                - { instrument: Pipe, notes: "C4:32" }
                - { instrument: Pipe, notes: "{{notes}}" }
            Pipe: { asset: Instrument, layers: [{ wave: Sine }] }
            """;

        Assert.Contains(Audits.MistakesIn(yaml), mistake => mistake.Contains(complaint));
    }

    private static short[] Left(Sound sound) => [.. sound.Render().Values.ToArray().Where((_, i) => i % 2 == 0)];
}

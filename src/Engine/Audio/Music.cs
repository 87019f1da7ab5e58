namespace Gorvax.Engine.Audio;

/// <summary>A tune: tracks of notes on instruments. It plays in the music group.</summary>
public sealed class Music : Sound
{
    /// <summary>Beats a minute.</summary>
    public float Tempo = 90;

    public int BeatsPerBar = 4;

    /// <summary>Whether the end runs into the beginning. Otherwise it plays once, even on a looping source.</summary>
    public bool Loop = true;

    /// <summary>Named runs of notes, which tracks and other patterns call as <c>$name</c>.</summary>
    public Dictionary<string, string> Patterns = [];

    public List<MusicTrack> Tracks = [];

    public override SoundGroup Group => SoundGroup.Music;

    internal override bool MayLoop => Loop;

    private double BeatLength => 60.0 / Tempo;

    protected internal override void Check(ContentCheck check)
    {
        if (Tempo <= 0 || BeatsPerBar <= 0 || Tracks.Any(track => track.StepsPerBeat <= 0))
        {
            check.Error("tempo, beatsPerBar and stepsPerBeat must be above 0");
            return;
        }

        var bars = CountBars();
        for (var i = 0; i < Tracks.Count; i++)
        {
            if (FindMistake(Tracks[i], bars) is { } mistake)
            {
                check.Error($"track {i + 1}: {mistake}");
            }
        }

        base.Check(check);
    }

    internal override void Perform(StereoBuffer mix)
    {
        base.Perform(mix);

        // A tune uses few different notes many times, so each is made once, on as many cores as can be spared.
        var played = Tracks.SelectMany(Schedule).ToList();
        var waves = played.Select(each => each.Timbre).Distinct()
            .AsParallel().WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
            .Select(timbre => (timbre, Synthesiser.RenderLayers(timbre.Layers, timbre.Pitch, timbre.Written)))
            .ToDictionary();
        foreach (var note in played)
        {
            mix.Add(waves[note.Timbre], note.Start, note.Volume, note.Pan);
        }
    }

    private protected override float MeasureLength() =>
        Loop ? (float)(CountBars() * BeatsPerBar * BeatLength) : RingingLength;

    private protected override float MeasureDryLength() => Tracks
        .SelectMany(Schedule)
        .GroupBy(note => note.Timbre, note => (float)note.Start)
        .Select(starts => starts.Max() + Synthesiser.MeasureLayers(starts.Key.Layers, starts.Key.Written))
        .Append(base.MeasureDryLength())
        .Max();

    private int StepsPerBar(MusicTrack track) => BeatsPerBar * track.StepsPerBeat;

    private Notation Read(MusicTrack track) => Notation.Parse(track.Notes, Patterns, StepsPerBar(track));

    private int CountBars() =>
        Tracks.Select(track => Read(track).Steps / StepsPerBar(track)).DefaultIfEmpty().Max();

    private IEnumerable<PlayedNote> Schedule(MusicTrack track)
    {
        var part = Read(track);
        var step = BeatLength / track.StepsPerBeat;
        var rounds = part.Steps == 0 ? 0 : CountBars() * StepsPerBar(track) / part.Steps;
        var layers = track.Instrument?.Layers ?? [];
        return Enumerable.Range(0, rounds).SelectMany(round => part.Notes.Select(note => new PlayedNote(
            new Timbre(layers, note.Pitch + track.Transpose, (float)(note.Steps * step)),
            Start: (round * part.Steps + note.Step) * step,
            track.Volume * note.Accent,
            track.Pan)));
    }

    private string? FindMistake(MusicTrack track, int bars)
    {
        var part = Read(track);
        var stepsPerBar = StepsPerBar(track);
        return part switch
        {
            _ when track.Instrument is null => "it has no instrument",
            { Mistake: { } mistake } => mistake,
            { Steps: 0 } => "it has no notes",
            _ when part.Steps % stepsPerBar != 0 => $"its {part.Steps} steps do not fill bars of {stepsPerBar}",
            _ when bars * stepsPerBar % part.Steps != 0 =>
                $"its {part.Steps / stepsPerBar} bars do not repeat evenly in the tune's {bars}",
            _ => null,
        };
    }

    /// <summary>All that decides a note's samples.</summary>
    private sealed record Timbre(List<SoundLayer> Layers, float Pitch, float Written);

    private sealed record PlayedNote(Timbre Timbre, double Start, float Volume, float Pan);
}

namespace Gorvax.Engine.Audio;

/// <summary>
/// A tune: tracks of notes on instruments. It plays in the music group, and is synthesised as it plays, so it starts at
/// once and no samples are kept.
/// </summary>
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

    internal override Playhead Open(bool loops) => new LivePlayhead(this, loops);

    internal override IEnumerable<Tone> Score() => base.Score().Concat(Tracks.SelectMany(Schedule));

    // A tune is heard before its loudest peak is known.
    internal override float GainFor(float peak) => Volume;

    private protected override float MeasureLength() =>
        Loop ? (float)(CountBars() * BeatsPerBar * BeatLength) : RingingLength;

    private int StepsPerBar(MusicTrack track) => BeatsPerBar * track.StepsPerBeat;

    private Notation Read(MusicTrack track) => Notation.Parse(track.Notes, Patterns, StepsPerBar(track));

    private int CountBars() =>
        Tracks.Select(track => Read(track).Steps / StepsPerBar(track)).DefaultIfEmpty().Max();

    private IEnumerable<Tone> Schedule(MusicTrack track)
    {
        var part = Read(track);
        var step = BeatLength / track.StepsPerBeat;
        var rounds = part.Steps == 0 ? 0 : CountBars() * StepsPerBar(track) / part.Steps;
        return
            from round in Enumerable.Range(0, rounds)
            from note in part.Notes
            from layer in track.Instrument?.Layers ?? []
            from tone in layer.Tones(note.Pitch + track.Transpose, (float)(note.Steps * step))
            select tone with
            {
                Start = tone.Start + (float)((round * part.Steps + note.Step) * step),
                Volume = tone.Volume * track.Volume * note.Accent,
                Pan = track.Pan,
            };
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
}

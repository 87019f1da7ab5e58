/*
 * Turns text into notes that each have a starting step, a length in steps, a pitch in semitones
 * and an accent. Parse makes an instance, and Read hands each word to a bar line check, a pattern
 * call or a step; a pattern call comes back to Read one level deeper. They all share Steps as the
 * writing position, so a pattern's notes land where it is called. Once Mistake is set no further
 * word is read, and Notes holds only what came before or beside it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorvax.Engine.Audio;

/// <summary>Notes read from text, a word to a step. docs/audio.md describes the words.</summary>
internal sealed partial class Notation
{
    /// <summary>Pitches are counted in semitones, and this is C4.</summary>
    public const float MiddleC = 60;

    private const float ConcertA = 69;
    private const float ConcertAHertz = 440;
    private const int DeepestCall = 8;

    private readonly IReadOnlyDictionary<string, string>? _patterns;
    private readonly int _stepsPerBar;
    /// <summary>
    /// Index of the first note in the latest step, which a "-" lengthens. After a rest it equals
    /// the count of notes, so a "-" then adds only silence.
    /// </summary>
    private int _soundingFrom;

    private Notation(IReadOnlyDictionary<string, string>? patterns, int stepsPerBar)
    {
        _patterns = patterns;
        _stepsPerBar = stepsPerBar;
    }

    public List<Note> Notes { get; } = [];

    /// <summary>The whole length, rests included.</summary>
    public int Steps { get; private set; }

    /// <summary>The first thing that could not be read, if any.</summary>
    public string? Mistake { get; private set; }

    public static Notation Parse(string text, IReadOnlyDictionary<string, string>? patterns = null, int stepsPerBar = 1)
    {
        var notation = new Notation(patterns, stepsPerBar);
        notation.Read(text, transpose: 0, depth: 0);
        return notation;
    }

    /// <summary>
    /// Twelve semitones double the frequency: 69 gives 440 Hz and 81 gives 880.
    /// </summary>
    public static float ToHertz(float pitch) => ConcertAHertz * MathF.Pow(2, (pitch - ConcertA) / 12);

    private static int NumberOr(Group group, int fallback) =>
        group.Success ? int.Parse(group.Value, CultureInfo.InvariantCulture) : fallback;

    private static float? ReadPitch(string text)
    {
        if (text == "x")
        {
            return MiddleC;
        }

        if (NoteName().Match(text) is { Success: true } name)
        {
            var accidental = name.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
            // The dots hold the places of the sharps, so the index is semitones above C: A4 gives
            // 9 + 0 + 12 * 5 = 69.
            return "C.D.EF.G.A.B".IndexOf(text[0]) + accidental + 12 * (NumberOr(name.Groups[3], 0) + 1);
        }

        return float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var hertz)
            && hertz > 0 ? ConcertA + 12 * MathF.Log2(hertz / ConcertAHertz) : null;
    }

    [GeneratedRegex(@"^([A-G])([#b]?)([0-9])$")]
    private static partial Regex NoteName();

    [GeneratedRegex(@"^\$(\w+)([+-][0-9]{1,2})?(?:\*([0-9]{1,3}))?$")]
    private static partial Regex PatternCall();

    /// <summary>
    /// The body is matched lazily to leave the accent and length to their own groups: "C4!:3"
    /// splits into C4, ! and 3. A length of 0 stays in the body, which then fails as a note.
    /// </summary>
    [GeneratedRegex(@"^(.+?)([!?]?)(?::([1-9][0-9]{0,3}))?$")]
    private static partial Regex StepWord();

    private void Read(string text, int transpose, int depth)
    {
        foreach (var word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (Mistake is not null)
            {
                return;
            }

            if (word == "|")
            {
                CheckBarLine();
            }
            else if (PatternCall().Match(word) is { Success: true } call)
            {
                ReadPattern(call, transpose, depth);
            }
            else
            {
                ReadStep(StepWord().Match(word), transpose);
            }
        }
    }

    /// <summary>
    /// Counts from the start of the whole text, even inside a pattern, so a pattern with bar lines
    /// must be called at a fitting step.
    /// </summary>
    private void CheckBarLine()
    {
        if (Steps % _stepsPerBar != 0)
        {
            Mistake = $"a bar line stands {Steps % _stepsPerBar} steps into bar {Steps / _stepsPerBar + 1}, "
                + $"and a bar has {_stepsPerBar}";
        }
    }

    private void ReadPattern(Match call, int transpose, int depth)
    {
        var name = call.Groups[1].Value;
        if (_patterns is null || !_patterns.TryGetValue(name, out var text))
        {
            Mistake = $"no pattern is named '{name}'";
        }
        else if (depth >= DeepestCall)
        {
            // Patterns may call each other in a circle, so nesting deeper than 8 calls is taken
            // for one.
            Mistake = $"the pattern '{name}' calls itself";
        }
        else
        {
            for (var round = NumberOr(call.Groups[3], 1); round > 0; round--)
            {
                // Transpositions add up through nested calls: +12 inside +2 raises a note by 14.
                Read(text, transpose + NumberOr(call.Groups[2], 0), depth + 1);
            }
        }
    }

    private void ReadStep(Match word, int transpose)
    {
        var body = word.Groups[1].Value;
        var steps = NumberOr(word.Groups[3], 1);
        if (body == "-")
        {
            for (var i = _soundingFrom; i < Notes.Count; i++)
            {
                Notes[i] = Notes[i] with { Steps = Notes[i].Steps + steps };
            }
        }
        else
        {
            _soundingFrom = Notes.Count;
            if (body != ".")
            {
                AddChord(body, steps, transpose, word.Groups[2].Value switch { "!" => 1.4f, "?" => 0.55f, _ => 1 });
            }
        }

        // Moved on last, because AddChord starts its notes at the old value.
        Steps += steps;
    }

    private void AddChord(string chord, int steps, int transpose, float accent)
    {
        foreach (var name in chord.Split('+'))
        {
            if (ReadPitch(name) is { } pitch)
            {
                Notes.Add(new Note(Steps, steps, pitch + transpose, accent));
            }
            else
            {
                Mistake = $"'{chord}' is not a note";
            }
        }
    }
}

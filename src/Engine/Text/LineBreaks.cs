namespace Gorvax.Engine.Text;

/// <summary>How well a line may end between two characters.</summary>
internal enum Break
{
    Never,

    /// <summary>Inside a Japanese word, for when no phrase ends within the line.</summary>
    InsideWord,

    /// <summary>After a space or a hyphen, or where a Japanese phrase ends.</summary>
    BetweenWords,
}

/// <summary>
/// Where a line may end: after spaces and hyphens, and in Japanese after punctuation or where hiragana gives way to
/// another kind of character. Elsewhere in Japanese only when there is no better place.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = ".,:;!?%)]、。，．・：；！？％）」』】〉》〕…‥ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([（「『【〈《〔";
    private const string PhraseEnds = "、。，．：；！？）」』】〉》〕…‥";

    public static bool IsSpace(int code) => code is ' ' or '\u3000';

    public static Break Between(int before, int after)
    {
        if (IsSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
        {
            return Break.Never;
        }

        var afterHyphen = before is '-' or '–' or '—' && after is not (>= '0' and <= '9');
        if (IsSpace(before) || afterHyphen)
        {
            return Break.BetweenWords;
        }

        // A number stays with what it counts.
        if (IsDigit(before) || !IsJapanese(before) && !IsJapanese(after))
        {
            return Break.Never;
        }

        // The polite お and ご belong to the word that follows them.
        var endsPhrase = IsAmong(before, PhraseEnds) || IsAmong(after, NeverLast)
            || IsHiragana(before) && !IsHiragana(after) && !(before is 'お' or 'ご' && IsKanji(after));
        return endsPhrase ? Break.BetweenWords : Break.InsideWord;
    }

    /// <summary>Whether a last line this short reads as a word that fell off the line before.</summary>
    public static bool IsStrandedEnd(IEnumerable<int> line)
    {
        var words = line.Where(code => !IsSpace(code) && code != '\n').ToList();
        var stop = words.LastIndexOf('。');
        return stop >= 0 && words.Skip(stop).All(code => IsAmong(code, NeverFirst)) && stop <= 2;
    }

    /// <summary>Whether the character is Japanese, which has no italics.</summary>
    public static bool IsJapanese(int code) => code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsHiragana(int code) => code is >= 0x3041 and <= 0x309F;

    private static bool IsKanji(int code) => code is >= 0x3400 and <= 0x9FFF;

    private static bool IsDigit(int code) => code is (>= '0' and <= '9') or (>= '０' and <= '９');

    private static bool IsAmong(int code, string characters) =>
        code <= char.MaxValue && characters.Contains((char)code);
}

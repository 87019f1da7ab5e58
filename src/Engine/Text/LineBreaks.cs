namespace Gorvax.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and almost anywhere in Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ".,:;!?%)]、。，．・：；！？％）」』】〉》〕…‥ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([（「『【〈《〔";

    public static bool IsSpace(int code) => code is ' ' or '\u3000';

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
        {
            return false;
        }

        var afterHyphen = before is '-' or '–' or '—' && after is not (>= '0' and <= '9');
        return IsSpace(before) || afterHyphen || IsJapanese(before) || IsJapanese(after);
    }

    private static bool IsAmong(int code, string characters) =>
        code <= char.MaxValue && characters.Contains((char)code);

    private static bool IsJapanese(int code) => code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}

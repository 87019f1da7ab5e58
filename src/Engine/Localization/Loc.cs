using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorvax.Engine.Localization;

/// <summary>
/// The player's texts, looked up by term in <c>content/text/CODE/</c>. A term that the language lacks falls back to
/// English. <c>{name}</c> in a text stands for a parameter.
/// </summary>
public static class Loc
{
    public const string English = "en";

    /// <summary>The term that gives the mark between a number's whole part and its fraction in each language.</summary>
    private const string DecimalMarkTerm = "Language/decimal_mark";

    private static readonly ConcurrentDictionary<string, NumberFormatInfo> Marked = new();

    private static string _language = English;

    public static event Action? LanguageChanged;

    /// <summary>The code of the language in use. An unknown one is taken as English.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            var language = Texts.ContainsKey(value) ? value : English;
            if (language != _language)
            {
                _language = language;
                LanguageChanged?.Invoke();
            }
        }
    }

    /// <summary>The codes of all languages, English first.</summary>
    public static IReadOnlyList<string> Languages => [.. Texts.Keys.OrderBy(code => code != English)];

    private static Dictionary<string, Dictionary<string, ContentEntry>> Texts => Runtime.Current.Content.Files.Texts;

    /// <summary>Whether a language has a text for every English term.</summary>
    public static bool IsComplete(string language) => !MissingIn(language).Any();

    /// <summary>The English terms that a language has no text for.</summary>
    public static IEnumerable<string> MissingIn(string language) =>
        Texts[English].Keys.Where(term => In(language, term) is null);

    /// <summary>A term's text in one language, without fallback.</summary>
    public static string? In(string language, string term) =>
        Texts.GetValueOrDefault(language)?.GetValueOrDefault(term)?.Value.Text;

    /// <summary>Every text that a language has of its own.</summary>
    public static IEnumerable<string> AllIn(string language) =>
        Texts[language].Values.Select(term => term.Value.Text).OfType<string>();

    /// <summary>
    /// How numbers are written in the language in use. Only the decimal mark differs from one language to another, and
    /// the machine's own culture plays no part. Numbers that the player never reads are written invariantly.
    /// </summary>
    public static NumberFormatInfo Numbers =>
        In(_language, DecimalMarkTerm) is { Length: > 0 } mark && mark != "."
            ? Marked.GetOrAdd(mark, static mark => NumberFormatInfo.ReadOnly(new() { NumberDecimalSeparator = mark }))
            : NumberFormatInfo.InvariantInfo;

    /// <summary>A value as it stands in a text on screen: a number in the language in use.</summary>
    public static string Format(object? value) => Convert.ToString(value, Numbers) ?? "";

    /// <summary>
    /// A term's text with its parameters filled in. A term without any text is an error, and shows as itself.
    /// </summary>
    public static string Get(string term, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        if ((In(_language, term) ?? In(English, term)) is not { } text)
        {
            Log.Error($"There is no text for the term '{term}'.");
            return term;
        }

        foreach (var (name, value) in parameters)
        {
            text = text.Replace($"{{{name}}}", Format(value));
        }

        return text;
    }

    /// <summary>The names of a text's parameters.</summary>
    internal static HashSet<string> ParametersIn(string text) =>
        [.. Regex.Matches(text, @"\{(\w+)\}").Select(parameter => parameter.Groups[1].Value)];

    internal static void Reset() => (_language, LanguageChanged) = (English, null);
}
